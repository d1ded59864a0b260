using System.Diagnostics.CodeAnalysis;

namespace Orvane.Scenes.Kits;

/// <summary>The pictures and the background sound of the country that a road runs through.</summary>
public sealed record Country
{
    public Country() { }

    /// <summary>Takes the pictures from a land's two sheets, which name their pieces alike.</summary>
    [SetsRequiredMembers]
    public Country(Type land, Type props, SoundClip ambience)
    {
        Sky = Piece<Sprite>(land, nameof(Sky));
        Far = Piece<Sprite>(land, nameof(Far));
        Middle = Piece<Sprite>(land, nameof(Middle));
        Road = Piece<Sprite>(land, nameof(Road));
        Garage = Piece<Sprite>(props, nameof(Garage));
        Mill = Piece<Sprite>(props, nameof(Mill));
        MillSails = Piece<Sprite>(props, nameof(MillSails));
        MillHub = Piece<Vector2>(props, nameof(MillHub));
        Bird = Piece<Sprite>(props, nameof(Bird));
        BirdWing = Piece<Sprite>(props, nameof(BirdWing));
        Bump = Piece<Sprite>(props, nameof(Bump));
        PropShadow = Piece<Sprite>(props, nameof(PropShadow));
        Clouds = Numbered(props, "Cloud");
        Tall = Numbered(props, nameof(Tall));
        Low = Numbered(props, nameof(Low));
        Sights = Numbered(props, "Sight");
        Friends = Numbered(props, "Friend");
        Front = Numbered(props, nameof(Front));
        Props = Numbered(props, "Prop");
        Ambience = ambience;
    }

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

    /// <summary>
    /// The set pieces, in the order a drive meets them: a sight, a friend and something else in turn, the mill halfway.
    /// </summary>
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

    static T Piece<T>(Type sheet, string name) =>
        (T)(sheet.GetField(name)?.GetValue(null) ?? throw new ArgumentException($"{sheet.Name} has no {name}"));

    /// <summary>The pieces named <paramref name="stem"/>1, 2, … for as long as the sheet has them.</summary>
    static Sprite[] Numbered(Type sheet, string stem) =>
        [.. Enumerable.Range(1, 99).Select(i => sheet.GetField(stem + i)?.GetValue(null))
            .TakeWhile(piece => piece is not null).Cast<Sprite>()];
}
