/*
 * Turns a call into a live tween: a method picks the property, packs the end value into four
 * numbers and builds a Tween, whose constructor enters it with the engine's runner. The returned
 * tween can still be delayed, eased or looped, since it first advances when the runner does. Its
 * start value is read only as it begins, after any delay, but SpinBy fixes its end from the angle
 * at the call. RestartTween makes no tween itself and goes through the node's players.
 */
namespace Orvane.Platform.Tweening;

/// <summary>Starts tweens. Each takes the end value, then the seconds.</summary>
public static class Tweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tween MoveTo(this Node node, Vector3 to, float seconds) =>
        new(node, TweenProperty.Position, new(to, 0), seconds);

    /// <summary>
    /// The x fills all four numbers, but Lanes.X lets only the first through; the others are read
    /// back from the node at each write. A move in y can run beside it: as that begins, X (1) &amp;
    /// ~Y (2) leaves 1.
    /// </summary>
    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        new(node, TweenProperty.Position, new(x), seconds, Lanes.X);

    public static Tween LocalMoveTo(this Node node, Vector3 to, float seconds) =>
        new(node, TweenProperty.LocalPosition, new(to, 0), seconds);

    public static Tween LocalMoveTo(this Node node, Vector2 to, float seconds) => node.LocalMoveTo(to.WithZ(), seconds);

    public static Tween LocalMoveTo(this Node node, float x, float y, float seconds) =>
        node.LocalMoveTo(new Vector2(x, y), seconds);

    public static Tween LocalMoveXTo(this Node node, float x, float seconds) =>
        new(node, TweenProperty.LocalPosition, new(x), seconds, Lanes.X);

    public static Tween LocalMoveYTo(this Node node, float y, float seconds) =>
        new(node, TweenProperty.LocalPosition, new(y), seconds, Lanes.Y);

    /// <summary>Moves to a local position in a number of arcs.</summary>
    public static Tween LocalJumpTo(this Node node, Vector3 to, float height, int jumps, float seconds) =>
        new(node, TweenProperty.LocalPosition, new(to, 0), seconds) { Hops = (height, jumps) };

    public static Tween ScaleTo(this Node node, Vector3 to, float seconds) => new(node, TweenProperty.Scale, new(to, 0), seconds);

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

    public static Tween ScaleXTo(this Node node, float x, float seconds) =>
        new(node, TweenProperty.Scale, new(x), seconds, Lanes.X);

    /// <summary>
    /// A ScaleTo that begins later takes this axis over; this tween then writes nothing more but
    /// still runs out and completes.
    /// </summary>
    public static Tween ScaleYTo(this Node node, float y, float seconds) =>
        new(node, TweenProperty.Scale, new(y), seconds, Lanes.Y);

    /// <summary>Tweens <see cref="Node.Squash"/>.</summary>
    public static Tween SquashTo(this Node node, float to, float seconds) => new(node, TweenProperty.Squash, new(to), seconds);

    /// <summary>Turns the shortest way to a world angle.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        new(node, TweenProperty.Rotation, new(0, 0, degrees, 0), seconds) { TurnsShortestWay = true };

    /// <summary>Turns the shortest way to a local angle.</summary>
    public static Tween LocalRotateTo(this Node node, float degrees, float seconds) =>
        node.LocalRotateTo(new Vector3(0, 0, degrees), seconds);

    /// <summary>
    /// From 350 to 10, the shortest way shifts the start to 10 - 20 = -10 and turns 20 degrees
    /// forward. With shortestWay false the numbers are blended as they stand, 340 degrees back.
    /// </summary>
    public static Tween LocalRotateTo(this Node node, Vector3 degrees, float seconds, bool shortestWay = true) =>
        new(node, TweenProperty.LocalRotation, new(degrees, 0), seconds) { TurnsShortestWay = shortestWay };

    /// <summary>Turns on from the present local angle, by more than a full circle if asked.</summary>
    public static Tween SpinBy(this Node node, float degrees, float seconds) =>
        new(node, TweenProperty.LocalRotation, new(node.LocalAngle + degrees), seconds, Lanes.Z);

    /// <summary>
    /// Writes only alpha, which is in W. Begun during a ColorTo, it takes the alpha and leaves red,
    /// green and blue to the other.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        new(graphic, TweenProperty.Tint, new(alpha), seconds, Lanes.W);

    public static Tween ColorTo(this Graphic graphic, Color to, float seconds) =>
        new(graphic, TweenProperty.Tint, to.ToVector(), seconds);

    public static Tween FillTo(this Image image, float fill, float seconds) => new(image, TweenProperty.Fill, new(fill), seconds);

    /// <summary>
    /// Works on the group's own Alpha, so it does not compete with a fade of a graphic inside the
    /// group.
    /// </summary>
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        new(group, TweenProperty.GroupAlpha, new(alpha), seconds);

    public static Tween FadeTo(this AudioSource source, float volume, float seconds) =>
        new(source, TweenProperty.Volume, new(volume), seconds);

    /// <summary>Tweens the camera's half height.</summary>
    public static Tween ZoomTo(this Camera camera, float halfHeight, float seconds) =>
        new(camera, TweenProperty.Zoom, new(halfHeight), seconds);

    /// <summary>Tweens any number for as long as <paramref name="owner"/> exists.</summary>
    public static Tween TweenValue(this Entity owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, TweenProperty.Of<Entity>(null, _ => from, (_, value) => set(value)), new(to), seconds);

    /// <summary>Restarts the node's <see cref="TweenPlayer"/>s that have an id.</summary>
    public static void RestartTween(this Node node, string id)
    {
        foreach (var component in node.Components)
        {
            // Several players may share an id, and all of them restart; with no match nothing
            // happens. Each first puts back the start value of its last run, so repeated calls do
            // not drift.
            if (component is TweenPlayer player && player.Id == id)
                player.Restart();
        }
    }
}
