/*
 * Plays at random for a stretch of game time, through the Hands of an Autoplayer. Romp picks one
 * antic after another; each gets its points from Spot or Anywhere and its durations from Range,
 * and steps the game until it is over. They share one Random, so an added or reordered draw
 * changes everything that follows it for a given seed.
 */
namespace Orvane.Playtest.Autoplay;

/// <summary>Does what a small child might, at random. A tame one keeps off the buttons that leave the scene.</summary>
public sealed class Monkey(Autoplayer player, Random random, bool isTame)
{
    Hands Hands => player.Hands;

    public void Romp(float seconds)
    {
        // Repeated entries are weights: Drag comes up 3 times in 14, Rest once.
        Action[] antics = [Tap, Tap, Hammer, Drag, Drag, Drag, Hold, Hold, TwoFingers, Arrow, Pause, BackKey, LoseFocus, Rest];
        // The time is checked only between antics, so a romp can overrun by the length of its last
        // one.
        for (double end = Time.RealNow + seconds; Time.RealNow < end;)
        {
            // A tame monkey would spend its whole time under the first dialog.
            for (int i = 0; (isTame || random.Next(4) == 0) && i < 5 && player.DismissInterruption(); i++)
                Hands.Wait(Range(0, 0.7f));
            antics[random.Next(antics.Length)]();
        }
    }

    void Tap() => Hands.Tap(Spot());

    void Hammer()
    {
        var spot = Spot();
        for (int i = random.Next(2, 8); i > 0; i--)
            Hands.Hold(spot, static () => false, Range(0, 0.1f));
    }

    void Drag()
    {
        Hands.Down(Spot());
        Wander();
        Hands.Up();
    }

    void Hold() => Hands.Hold(Spot(), static () => false, Range(0.1f, 4));

    void TwoFingers()
    {
        Hands.Down(Spot());
        Hands.Wait(Range(0, 0.5f));
        Hands.Post(new(InputKind.Down, Finger: 1, Spot()));
        Wander();
        // Hands tracks only the first finger, so the second needs its own lift event. Shuffling
        // the two lifts lets either finger leave first.
        InputEvent lift = new(InputKind.Up, Finger: 1, Anywhere());
        Action[] lifts = [Hands.Up, () => Hands.Post(lift)];
        random.Shuffle(lifts);
        lifts[0]();
        Hands.Wait(Range(0, 0.5f));
        lifts[1]();
    }

    void Arrow() => Hands.PressKey(random.Next(2) == 0 ? Key.Left : Key.Right, Range(0.1f, 6));

    void Pause()
    {
        Hands.Tap(Hands.Targets.Find(target => target.Node.Name.Contains("pause", StringComparison.OrdinalIgnoreCase)));
        Rest();
    }

    /// <summary>Half of the time the key comes in the middle of a press.</summary>
    void BackKey()
    {
        if (random.Next(2) == 0)
            Hands.Down(Spot());
        Hands.PressKey(Key.Escape, Range(0, 0.3f));
        Wander();
        Hands.Up();
    }

    void LoseFocus()
    {
        Hands.Down(Spot());
        Wander();
        // The cancel comes while the finger is down. Up still follows, to clear IsDown in Hands
        // and to send the game a late lift.
        Hands.Post(new(InputKind.Cancel));
        Hands.Up();
    }

    void Rest() => Hands.Wait(Range(0, 1.5f));

    void Wander()
    {
        for (int i = random.Next(4); i > 0; i--)
            Hands.MoveTo(Anywhere(), Range(0, 0.6f));
    }

    Vector2 Spot()
    {
        // Three times in four this picks a target, if there is one; otherwise any point will do. A
        // tame monkey moves to the centre when that point would hit chrome.
        var targets = Hands.Targets.FindAll(target => !isTame || !target.Node.IsChrome);
        if (targets.Count > 0 && random.Next(4) != 0)
            return targets[random.Next(targets.Count)].Point;
        var spot = Anywhere();
        return isTame && HitTest.HandlerAt(spot)?.IsChrome == true ? Box.Screen.Center : spot;
    }

    Vector2 Anywhere() => Box.Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    float Range(float min, float max) => min + (max - min) * random.NextSingle();
}
