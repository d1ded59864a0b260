namespace Orvane.Platform.Ui;

/// <summary>A switch that shows a mark while it is on. Bind a button to <see cref="Flip"/>.</summary>
public sealed class Toggle(Node mark) : Component
{
    public bool IsOn
    {
        get => mark.Active;
        set => mark.Active = value;
    }

    /// <summary>Runs when the player has switched it.</summary>
    public Action? Changed { get; set; }

    public void Flip()
    {
        IsOn = !IsOn;
        Changed?.Invoke();
    }
}
