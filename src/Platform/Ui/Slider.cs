namespace Orvane.Platform.Ui;

/// <summary>A value from 0 to 1, set by pressing or dragging along its node's picture.</summary>
public sealed class Slider(Node knob) : Component, IPointerHandler
{
    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            knob.LocalX = Maths.Lerp(Track.Min.X, Track.Max.X, field);
        }
    }

    /// <summary>Runs when the player has moved the knob.</summary>
    public Action? Changed { get; set; }

    Box Track => Node.Image.Rect;

    public void OnPointerDown(Touch touch) => knob.SquashTo(1.15f, 0.1f).Unscaled();

    public void OnPointerDrag(Touch touch)
    {
        Value = (Node.ToLocal(Node.ScreenToWorld(touch.Position)).X - Track.Min.X) / Track.Size.X;
        Changed?.Invoke();
    }

    public void OnPointerUp(Touch touch) => knob.SquashTo(1, 0.1f).Unscaled();
}
