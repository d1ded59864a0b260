/*
 * Turns the host's stream of events into one settled state a step: the fingers down, the keys held
 * or just changed, and the text typed. Post only queues. Advance, which the engine calls in each
 * step before presses are routed, takes events from the front until one would change a finger or
 * key a second time. That event and those behind it wait for the next step, so their order is
 * kept.
 */
namespace Orvane.Platform.Input;

/// <summary>Takes the host's events and deals them out to steps, so that a press and its release get a step each.</summary>
public sealed class InputQueue
{
    readonly Queue<InputEvent> events = new();
    readonly List<Touch> touches = [];
    /// <summary>
    /// Bit n of both masks stands for the key whose enum value is n; keysChanged covers the present
    /// step only.
    /// </summary>
    int keysHeld;
    int keysChanged;

    internal List<Touch> Touches => touches;
    internal Vector2 LastPosition { get; private set; }
    internal bool MultiTouch { get; set; } = true;
    internal string Typed { get; private set; } = "";

    public void Post(InputEvent input) => events.Enqueue(input);

    internal bool IsHeld(Key key) => (keysHeld & 1 << (int)key) != 0;

    internal bool WentDown(Key key) => (keysHeld & keysChanged & 1 << (int)key) != 0;

    internal void ForgetLifted() => touches.RemoveAll(static touch => touch.IsLifted);

    internal void Advance()
    {
        (keysChanged, Typed) = (0, "");
        ForgetLifted();
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary };
        while (events.TryPeek(out var input) && (input.Kind >= InputKind.KeyDown ? TakeKey(input) : TakeTouch(input)))
            events.Dequeue();
        if (touches.Count > 0)
            LastPosition = touches[0].Position;
    }

    bool TakeKey(InputEvent input)
    {
        if (input.Kind == InputKind.Typed)
        {
            Typed += input.Character;
            return true;
        }
        int bit = 1 << (int)input.Key;
        // A key flips once a step at most, so a quick down and up can't cancel out before WentDown
        // is read.
        if ((keysChanged & bit) != 0)
            return false;
        // A repeated KeyDown for a held key flips nothing, so WentDown isn't raised again.
        if (IsHeld(input.Key) != (input.Kind == InputKind.KeyDown))
            (keysHeld, keysChanged) = (keysHeld ^ bit, keysChanged | bit);
        return true;
    }

    /// <summary>False when the event has to wait for the next step.</summary>
    bool TakeTouch(InputEvent input)
    {
        int i = touches.Count - 1;
        while (i >= 0 && touches[i].Finger != input.Finger)
            i--;
        if (i < 0)
        {
            // A Down refused here leaves the finger untracked, so its Up is dropped as well.
            if (input.Kind == InputKind.Down && (MultiTouch || touches.Count == 0))
                touches.Add(new Touch(input.Finger, input.Position, TouchPhase.Began));
            else if (input.Kind == InputKind.Move && touches.Count == 0)
                LastPosition = input.Position;
            return true;
        }
        var touch = touches[i];
        // Moves merge within a step, but any other second change waits. A Down and an Up posted
        // together give Began in this step and Ended in the next.
        if (touch.Phase != TouchPhase.Stationary && (touch.Phase, input.Kind) != (TouchPhase.Moved, InputKind.Move))
            return false;
        touches[i] = input.Kind switch
        {
            InputKind.Up => new(touch.Finger, input.Position, TouchPhase.Ended),
            InputKind.Cancel => touch with { Phase = TouchPhase.Canceled },
            _ => input.Position == touch.Position ? touch : new(touch.Finger, input.Position, TouchPhase.Moved),
        };
        return true;
    }
}
