namespace Orvane.Platform.Input;

/// <summary>A component that hears presses on its node's collider, or on a pressable picture at or below its node.</summary>
public interface IPointerHandler
{
    /// <summary>False while a press would do nothing, which keeps it off the list of targets.</summary>
    bool IsListening => true;

    void OnPointerDown(Touch touch);

    /// <summary>Each step of the press, its first and its last included.</summary>
    void OnPointerDrag(Touch touch) { }

    /// <summary>Comes even if the node was hidden meanwhile, so that nothing stays held; a disabled handler gets none.</summary>
    void OnPointerUp(Touch touch);
}
