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
}
