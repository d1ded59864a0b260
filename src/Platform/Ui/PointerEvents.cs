namespace Orvane.Platform.Ui;

/// <summary>The event trigger: runs what scene data binds to the press, the hold and the release of its node.</summary>
public class PointerEvents : Behaviour, IPointerHandler
{
    public Action? Down { get; set; }

    /// <summary>Runs in each step of a press.</summary>
    public Action? Held { get; set; }

    public Action? Up { get; set; }

    public virtual void OnPointerDown(Touch touch) => Down?.Invoke();

    public virtual void OnPointerDrag(Touch touch) => Held?.Invoke();

    public virtual void OnPointerUp(Touch touch) => Up?.Invoke();
}
