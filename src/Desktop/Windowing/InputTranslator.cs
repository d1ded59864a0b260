/*
 * Maps window events to logical positions and posts at most one input event for each to the queue.
 * Mouse and fingers share one table of holders: a press claims a slot, moves and the release look
 * it up, and the release or ReleaseAll frees it. A press that was refused therefore has its later
 * moves and release dropped too, except that mouse motion may still count as hovering.
 */
namespace Orvane.Desktop.Windowing;

/// <summary>Turns the window's events into the engine's. Each one is passed on, so even an instant click arrives.</summary>
sealed class InputTranslator
{
    const int MostFingers = 10;
    /// <summary>
    /// Sits in the same table as the finger ids, so it must differ from all of them.
    /// </summary>
    const long Mouse = long.MinValue;

    /// <summary>Who holds each finger number. Whoever presses first, mouse or finger, is finger 0.</summary>
    readonly long?[] holders = new long?[MostFingers];

    public void Translate(in SdlEvent next, int width, int height, InputQueue queue)
    {
        var screen = Letterbox.Fit(width, height);
        // Half a pixel is added to aim at the pixel's centre: pixel 0 becomes 0.5.
        var mouse = screen.ToLogical(new Vector2(next.MouseX + 0.5f, next.MouseY + 0.5f));
        var finger = screen.ToLogical(next.FingerPlace * new Vector2(width, height));
        // Backspace comes before the repeat test, so holding it keeps typing, while other keys
        // report only their first press.
        var input = next.Type switch
        {
            SdlEventType.MouseDown when next.Button == SdlEvent.LeftButton => Press(Mouse, mouse),
            SdlEventType.MouseUp when next.Button == SdlEvent.LeftButton => Follow(Mouse, InputKind.Up, mouse),
            SdlEventType.MouseMotion => Follow(Mouse, InputKind.Move, mouse) ?? Hover(mouse),
            SdlEventType.FingerDown => Press(next.Finger, finger),
            SdlEventType.FingerUp => Follow(next.Finger, InputKind.Up, finger),
            SdlEventType.FingerMotion => Follow(next.Finger, InputKind.Move, finger),
            SdlEventType.TextInput when next.Text < 127 => new InputEvent(InputKind.Typed, Character: (char)next.Text),
            SdlEventType.KeyDown when next.Scancode == SdlScancode.Backspace => new InputEvent(InputKind.Typed, Character: '\b'),
            SdlEventType.KeyDown when next.KeyRepeat == 0 => Keystroke(InputKind.KeyDown, next.Scancode),
            SdlEventType.KeyUp => Keystroke(InputKind.KeyUp, next.Scancode),
            _ => null,
        };
        if (input is { } known)
            queue.Post(known);
    }

    /// <summary>Lifts every finger and key: their releases would go to another window.</summary>
    public void ReleaseAll(InputQueue queue)
    {
        for (int finger = 0; finger < MostFingers; finger++)
        {
            if (holders[finger] is not null)
                queue.Post(new InputEvent(InputKind.Cancel, finger));
            holders[finger] = null;
        }
        // Held keys are not tracked here, so each key gets a KeyUp, pressed or not.
        foreach (var key in Enum.GetValues<Key>())
            queue.Post(new InputEvent(InputKind.KeyUp, Key: key));
    }

    InputEvent? Press(long holder, Vector2 position)
    {
        // Searching for null gives the lowest free slot, or -1 when all are taken. If the mouse
        // holds 0 and a finger 1, lifting the mouse leaves 0 for the next press.
        int finger = NumberOf(null);
        if (finger < 0 || NumberOf(holder) >= 0 || !Box.Screen.Contains(position))
            return null;
        holders[finger] = holder;
        return new InputEvent(InputKind.Down, finger, position);
    }

    /// <summary>A drag that leaves the picture stays at its edge, so that nothing is carried out of sight.</summary>
    InputEvent? Follow(long holder, InputKind kind, Vector2 position)
    {
        int finger = NumberOf(holder);
        if (finger < 0)
            return null;
        if (kind == InputKind.Up)
            holders[finger] = null;
        return new InputEvent(kind, finger, Vector2.Clamp(position, Box.Screen.Min, Box.Screen.Max));
    }

    /// <summary>
    /// While a finger holds number 0, a hovering mouse must stay silent or it would drag that
    /// finger's position.
    /// </summary>
    InputEvent? Hover(Vector2 position) => holders[0] is null ? new InputEvent(InputKind.Move, 0, position) : null;

    int NumberOf(long? holder) => Array.IndexOf(holders, holder);

    static InputEvent? Keystroke(InputKind kind, SdlScancode code) => code switch
    {
        SdlScancode.Escape => new InputEvent(kind, Key: Key.Escape),
        SdlScancode.Left => new InputEvent(kind, Key: Key.Left),
        SdlScancode.Right => new InputEvent(kind, Key: Key.Right),
        _ => null,
    };
}
