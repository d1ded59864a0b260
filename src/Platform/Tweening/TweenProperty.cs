/*
 * Lets a tween move any property through one shape: a getter and a setter that both deal in four
 * numbers. A tween calls Get when it begins, unless it was given a start value, and again at each
 * partial write to fill the lanes it leaves alone; all four then go to Set. When a tween begins,
 * running ones with the same target and channel give up the lanes it writes.
 */
namespace Orvane.Platform.Tweening;

/// <summary>Which components of a property a tween writes.</summary>
[Flags]
enum Lanes { None = 0, X = 1, Y = 2, Z = 4, W = 8, All = 15 }

/// <summary>Something tweenable, as up to four numbers. Properties with one <paramref name="Channel"/> compete.</summary>
sealed record TweenProperty(string? Channel, Func<Entity, Vector4> Get, Action<Entity, Vector4> Set)
{
    public static readonly TweenProperty Position = OfNode("position", n => n.Position, (n, v) => n.Position = v);
    /// <summary>
    /// Shares its channel with Position, so a local move that begins takes over from a world move
    /// already running on the node.
    /// </summary>
    public static readonly TweenProperty LocalPosition = OfNode("position", n => n.LocalPosition, (n, v) => n.LocalPosition = v);
    public static readonly TweenProperty Rotation = OfNode("rotation", n => n.Rotation, (n, v) => n.Rotation = v);
    public static readonly TweenProperty LocalRotation = OfNode("rotation", n => n.LocalRotation, (n, v) => n.LocalRotation = v);
    public static readonly TweenProperty Scale = OfNode("scale", n => n.LocalScale, (n, v) => n.LocalScale = v);
    public static readonly TweenProperty Squash = Of<Node>("squash", n => n.Squash, (n, v) => n.Squash = v);
    public static readonly TweenProperty Fill = Of<Image>("fill", i => i.Fill, (i, v) => i.Fill = v);
    public static readonly TweenProperty GroupAlpha = Of<CanvasGroup>("alpha", g => g.Alpha, (g, v) => g.Alpha = v);
    public static readonly TweenProperty Volume = Of<AudioSource>("volume", s => s.Volume, (s, v) => s.Volume = v);
    public static readonly TweenProperty Zoom = Of<Camera>("zoom", c => c.HalfHeight, (c, v) => c.HalfHeight = v);

    public static readonly TweenProperty Tint =
        new("tint", e => ((Graphic)e).Color.ToVector(), (e, v) => ((Graphic)e).Color = new Color(v.X, v.Y, v.Z, v.W));

    /// <summary>
    /// Get repeats the number in all four lanes but Set reads only X, so a tween's lanes must
    /// include X to have any effect. With a null channel it competes with nothing.
    /// </summary>
    public static TweenProperty Of<T>(string? channel, Func<T, float> get, Action<T, float> set) where T : Entity =>
        new(channel, e => new Vector4(get((T)e)), (e, v) => set((T)e, v.X));

    static TweenProperty OfNode(string channel, Func<Node, Vector3> get, Action<Node, Vector3> set) =>
        new(channel, e => new Vector4(get((Node)e), 0), (e, v) => set((Node)e, v.AsVector3()));
}
