/*
 * Touches each new toy that play offers and checks its size, its place on the screen and its
 * answer in movement and sound. A turn either tests one untried toy or, when none is left, lets
 * the Autoplayer make a gesture that moves play on. Faults are collected over the whole scene and
 * asserted at the end.
 */
namespace Orvane.Tests.Scenes.Child;

public class TouchTests
{
    const float Smallest = 120;
    const float AtOnce = 0.15f;

    static readonly Box Banner = new(new(660, 0), new(1260, 90));

    [Theory]
    [MemberData(nameof(Ways.All), MemberType = typeof(Ways))]
    public void WhatPlayOffersIsLargeInReachAndAnswersAtOnce(string scene, int level, bool secondHalf)
    {
        using var run = new GameRun(Ways.Into(scene, level, secondHalf));
        var (player, hands) = (new Autoplayer(run), run.Hands);
        HashSet<Node> tried = [];
        SortedSet<string> faults = [];
        for (int turn = 0; Scene.Active.Name == scene; turn++)
        {
            Assert.True(turn < 200, "stuck");
            hands.WaitUntil(() => Time.Frame % 12 == 0 && Senses.Toys.Count > 0 || Scene.Active.Name != scene, 60);
            hands.Wait(2.5f);
            if (Scene.Active.Name != scene)
                break;
            // Balloons come from below the screen, and there is no end to them.
            if (Senses.Toys.Find(toy => toy.Node.Name != "Balloon" && tried.Add(toy.Node)) is { } toy)
                faults.UnionWith(Faults(hands, toy).Select(fault => $"{toy.Node} {fault}"));
            else
                player.Gesture();
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// An iterator that presses the toy while it is being read, so it must be enumerated once and
    /// to its end; UnionWith in the caller does that.
    /// </summary>
    static IEnumerable<string> Faults(Hands hands, PressTarget toy)
    {
        var area = Box.Around(toy.Point, toy.Size);
        if (MathF.Min(toy.Size.X, toy.Size.Y) < Smallest - 0.5f)
            yield return $"is only {toy.Size}";
        if (area.Overlaps(Banner))
            yield return $"lies under the banner: {area}";
        // Touching the edge already counts as cut off.
        if (area.Min.X <= 0 || area.Min.Y <= 0 || area.Max.X >= Box.Screen.Max.X || area.Max.Y >= Box.Screen.Max.Y)
            yield return $"is cut off by the screen: {area}";

        // Both are taken before the press, so that sounds already playing are not mistaken for an
        // answer.
        var (look, heard) = (Look(toy.Node), Senses.Playing.ToHashSet());
        bool moved = false, sounded = false;
        hands.Down(toy.Point);
        // The answer may come on the press or on the release, with 0.15 s for each.
        hands.WaitUntil(Answered, AtOnce);
        hands.Up();
        hands.WaitUntil(Answered, AtOnce);
        if (!moved)
            yield return "does not move when touched";
        if (!sounded)
            yield return "makes no sound when touched";

        bool Answered()
        {
            // Both flags stay set once true, so movement and sound need not coincide. A toy that
            // vanishes counts as moved.
            moved |= !toy.Node.Exists() || !Look(toy.Node).SequenceEqual(look);
            sounded |= Senses.Playing.Any(source => source.Clip!.Kind == SoundKind.Effect && !heard.Contains(source));
            return moved && sounded;
        }
    }

    static (Matrix3x2, float, bool)[] Look(Node node) =>
        [.. node.Subtree().Select(part => (part.Matrix, part.Squash, part.Active))];
}
