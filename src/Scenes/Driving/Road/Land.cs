namespace Orvane.Scenes.Driving;

/// <summary>The pictures and the background sound of one land.</summary>
public sealed record Land
{
    public required Sprite Sky { get; init; }
    public required Sprite Far { get; init; }
    public required Sprite Middle { get; init; }
    public required Sprite Road { get; init; }
    public required Sprite Garage { get; init; }
    public required Sprite Mill { get; init; }
    public required Sprite MillSails { get; init; }
    public required Sprite Bird { get; init; }
    public required Sprite BirdWing { get; init; }
    public required Sprite Bump { get; init; }
    public required Sprite PropShadow { get; init; }
    public required Sprite[] Clouds { get; init; }
    public required Sprite[] Tall { get; init; }
    public required Sprite[] Low { get; init; }
    public required Sprite[] Sights { get; init; }
    public required Sprite[] Friends { get; init; }
    public required Sprite[] Front { get; init; }
    public required Sprite[] Props { get; init; }
    public required Vector2 MillHub { get; init; }
    public required SoundClip Ambience { get; init; }

    /// <summary>Trees, bushes and fences of <see cref="Tall"/> and <see cref="Low"/>, which may stand along a road again and
    /// again. Everything else is a set piece, which a child would know again, and stands along a road once.</summary>
    public Sprite[] Plain { get; init; } = [];

    /// <summary>The set pieces, in the order a drive meets them: a sight, a friend and something else in turn, the mill halfway.</summary>
    public Sprite[] SetPieces
    {
        get
        {
            Sprite[][] kinds = [Sights, Friends, [.. Tall.Concat(Low).Except(Plain)]];
            var order = Enumerable.Range(0, kinds.Max(kind => kind.Length))
                .SelectMany(turn => kinds.Where(kind => turn < kind.Length).Select(kind => kind[turn]))
                .ToList();
            order.Insert(order.Count / 2, Mill);
            return [.. order.Distinct()];
        }
    }
}
