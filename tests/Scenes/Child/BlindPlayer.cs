/*
 * Plays by sight alone: each turn of PlayUntil waits for a hand that points at something
 * pressable, records its movement and repeats it as a press or a drag. When no hand comes, it
 * presses a random toy instead. All choices draw on one seeded Random, so adding or reordering a
 * draw changes every later choice of a run.
 */
namespace Orvane.Tests.Scenes.Child;

/// <summary>Knows nothing of the scenes: it copies the hand, and without one it tries whatever takes a press.</summary>
sealed class BlindPlayer(GameRun run, int seed)
{
    const float Glance = 0.05f;

    /// <summary>Seconds in one scene after which a child has given up.</summary>
    const float Patience = 420;

    readonly Random random = new(seed);
    readonly Hands hands = run.Hands;

    public void PlayUntil(Func<bool> done)
    {
        // The patience clock restarts with each new scene, while the limit of 60 visits covers the
        // whole call and so catches endless loops between scenes.
        var (scene, entered, scenesAtStart) = (Scene.Active, Time.RealNow, run.Visited.Count);
        while (!done())
        {
            if (scene != Scene.Active)
                (scene, entered) = (Scene.Active, Time.RealNow);
            if (Time.RealNow - entered > Patience || run.Visited.Count - scenesAtStart > 60)
                throw new PlayFailure($"stuck at {Senses.ToyNames} after {string.Join(" ", run.Visited)}");
            if (WaitForAHand() is { } hand)
                Copy(Watch(hand));
            else if (Senses.Toys is [_, ..] toys && scene == Scene.Active)
                Try(toys[random.Next(toys.Count)].Point);
            hands.Wait(0.3f);
        }
    }

    Node? WaitForAHand()
    {
        var scene = Scene.Active;
        for (float waited = 0; waited < 12 && scene == Scene.Active; waited += Glance)
        {
            Node[] pointing = [.. Senses.VisibleHands.Where(hand => HitTest.HandlerAt(hand.ScreenPosition) is not null)];
            if (pointing.Length > 0)
                return pointing[random.Next(pointing.Length)];
            hands.Wait(Glance);
        }
        // Also reached when the scene changes during the wait; the caller then tries no toy and
        // starts over in the new scene.
        return null;
    }

    List<Vector2> Watch(Node hand)
    {
        List<Vector2> path = [];
        // Stops after 2 s, which is 40 samples at 0.05 s. The hand was visible just before, so the
        // path holds at least one point, which Copy relies on.
        while (path.Count * Glance < 2 && Senses.VisibleHands.Contains(hand))
        {
            path.Add(hand.ScreenPosition);
            hands.Wait(Glance);
        }
        return path;
    }

    void Copy(List<Vector2> path)
    {
        // The hand may have carried the thing off to show the way.
        if (!hands.WaitUntil(() => HitTest.HandlerAt(path[0]) is not null, 2.5f))
            return;
        hands.Down(path[0]);
        // Only the two ends are compared, so a hand that circles back to its start is copied as a
        // short press or a 6 s hold, not as a drag.
        if (Vector2.Distance(path[0], path[^1]) < 60)
        {
            hands.Wait(random.Next(2) == 0 ? 0.05f : 6);
        }
        else
        {
            path.ForEach(point => hands.MoveTo(point, Glance));
            if (random.Next(2) == 0)
                Wiggle(path[^1]);
        }
        hands.Up();
    }

    void Try(Vector2 point)
    {
        hands.Down(point);
        switch (random.Next(3))
        {
            case 0:
                hands.Wait(4);
                break;
            case 1:
                Wiggle(Box.Screen.Center);
                break;
        }
        hands.Up();
    }

    void Wiggle(Vector2 middle)
    {
        for (int stroke = 0; stroke < 12; stroke++)
            hands.MoveTo(middle + new Vector2(random.Next(-260, 260), random.Next(-160, 160)), 0.4f);
    }
}
