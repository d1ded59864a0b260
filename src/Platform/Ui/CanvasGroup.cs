namespace Orvane.Platform.Ui;

/// <summary>Fades a branch as one, and switches its input.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, presses pass through the branch's pictures (its colliders still take them).</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false, the branch's buttons swallow presses without clicking.</summary>
    public bool Interactable { get; set; } = true;
}
