namespace Orvane.Scenes.Kits;

/// <summary>Endless little motions that keep a picture alive. Each starts when its node is shown.</summary>
public static class Motions
{
    public static Node Pulsing(this Node node, float size = 1.08f, float seconds = 0.5f) =>
        node.Playing("pulse", n => n.SquashTo(size, seconds).From(1).Eased(Ease.InOutSine).Forever());

    public static Node Bobbing(this Node node, float height, float seconds = 1) =>
        node.Playing("bob", n => n.LocalMoveYTo(n.LocalY + height, seconds).Eased(Ease.InOutSine).Forever());

    public static Node Swaying(this Node node, float degrees, float seconds = 1) =>
        node.Playing("sway", n =>
            n.LocalRotateTo(degrees, seconds).From(new Vector3(0, 0, -degrees)).Eased(Ease.InOutSine).Forever());

    /// <summary>Turns counter-clockwise, or clockwise for a negative speed.</summary>
    public static Node Spinning(this Node node, float degreesPerSecond) =>
        node.Playing("spin", n => n.SpinBy(degreesPerSecond, 1).Linear().Forever(LoopKind.Incremental));

    /// <summary>A wobble about the node's own angle that dies away: a "no" that needs no words.</summary>
    public static Tween Shake(this Node node, float degrees, float seconds)
    {
        float rest = node.LocalAngle;
        return node.TweenValue(0, 1, seconds, t => node.LocalAngle = rest + degrees * (1 - t) * MathF.Sin(t * 5 * MathF.PI))
            .Linear();
    }

    /// <summary>Gives the node a tween that starts over whenever the node is shown.</summary>
    public static Node Playing(this Node node, string id, Func<Node, Tween> make) =>
        node.With(new TweenPlayer(id, make) { PlayOnEnable = true });

    /// <summary>Makes a branch fade with a picture that the rules fade on its own.</summary>
    public static Node FadingWith(this Node node, Image leader) =>
        node.With(new AlphaFollower(leader, node.Add(new CanvasGroup { Alpha = leader.Alpha })));

    sealed class AlphaFollower(Image leader, CanvasGroup group) : Behaviour
    {
        protected override void OnLateUpdate() => group.Alpha = leader.IsActiveAndEnabled ? leader.Alpha : 0;
    }
}
