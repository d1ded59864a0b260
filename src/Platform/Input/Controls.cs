using System.Runtime.InteropServices;

namespace Orvane.Platform.Input;

/// <summary>The fingers and keys of this step. The mouse is a finger.</summary>
public static class Controls
{
    /// <summary>In the order they came down; a lifted finger stays for the step in which it lifts.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Queue.Touches);

    /// <summary>The first finger, or where the pointer was last, in logical pixels.</summary>
    public static Vector2 Pointer => Queue.LastPosition;

    public static bool PressBegan => Touches is [{ Phase: TouchPhase.Began }, ..];
    public static bool PressEnded => Touches is [{ IsLifted: true }, ..];
    public static bool IsPressed => Touches is [{ IsLifted: false }, ..];

    /// <summary>While false, a finger that comes down beside another is ignored.</summary>
    public static bool MultiTouch
    {
        get => Queue.MultiTouch;
        set => Queue.MultiTouch = value;
    }

    /// <summary>The arrow keys: -1, 0 or 1.</summary>
    public static float Horizontal => (IsHeld(Key.Right) ? 1 : 0) - (IsHeld(Key.Left) ? 1 : 0);

    /// <summary>The characters typed in this step, with '\b' for a backspace.</summary>
    public static string Typed => Queue.Typed;

    static InputQueue Queue => Engine.Current.Input;

    public static bool IsHeld(Key key) => Queue.IsHeld(key);

    public static bool WentDown(Key key) => Queue.WentDown(key);
}
