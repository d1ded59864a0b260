/*
 * Ties each finger to the node it came down on, and sends that node's handlers the rest of the
 * press wherever the finger goes. Route runs once a step, after the input queue has advanced. A
 * new touch is hit-tested and gets its down call; then each touch with a press gets a drag, and a
 * lifted one an up as well, which ends the press.
 */
namespace Orvane.Platform.Input;

/// <summary>Gives each finger to the handlers it came down on, until it lifts.</summary>
sealed class PointerRouter
{
    readonly List<Press> presses = [];

    public void Route(InputQueue input)
    {
        foreach (var touch in input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                Begin(touch);
            for (int i = 0; i < presses.Count; i++)
            {
                if (presses[i].Finger != touch.Finger)
                    continue;
                Send(presses[i], touch, static (handler, t) => handler.OnPointerDrag(t));
                if (touch.IsLifted)
                {
                    Send(presses[i], touch, static (handler, t) => handler.OnPointerUp(t), evenIfHidden: true);
                    presses.RemoveAt(i);
                }
                // A finger has one press at most, so the search can end here, before the removal
                // above upsets the index.
                break;
            }
        }
    }

    static void Send(Press press, Touch touch, Action<IPointerHandler, Touch> send, bool evenIfHidden = false)
    {
        foreach (var handler in press.Handlers)
        {
            bool hears = evenIfHidden
                ? handler.Enabled && !handler.IsDestroyed
                : handler.IsRunning && Engine.Current.Clock.Runs(press.Node);
            if (!hears)
                continue;
            try
            {
                send((IPointerHandler)handler, touch);
            }
            catch (Exception e)
            {
                Log.Error(e);
            }
        }
    }

    void Begin(Touch touch)
    {
        // A node takes one press at a time: a second finger on it gets none, so its lift can't
        // release the first.
        if (HitTest.HandlerAt(touch.Position) is not { } node || presses.Exists(press => press.Node == node))
            return;
        // The handlers are fixed for the whole press; a component added to the node meanwhile
        // hears nothing of it.
        presses.Add(new Press(touch.Finger, node, [.. node.Components.Where(c => c is IPointerHandler && c.IsRunning)]));
        Send(presses[^1], touch, static (handler, t) => handler.OnPointerDown(t));
    }

    sealed record Press(int Finger, Node Node, Component[] Handlers);
}
