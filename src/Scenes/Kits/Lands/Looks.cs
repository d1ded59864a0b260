using Orvane.Scenes.Driving;

namespace Orvane.Scenes.Kits;

/// <summary>What falls or glows outdoors in a land.</summary>
public enum Clime { Fair, Snow, Dusk }

/// <summary>A land's card: its name, its picture, and the colour of its road, which tints the window under the picture.</summary>
public sealed record Postcard(string Name, Sprite Picture, Color Road);

/// <summary>
/// The assembly hall in a land: the light that falls in, the tree beyond the door, a poster on the wall and a thing on
/// the floor.
/// </summary>
public sealed record HallLook(Color Light, Sprite BeyondTheDoor, Sprite Poster, Sprite OnTheFloor)
{
    /// <summary>What the weather leaves on the window sills.</summary>
    public Sprite? OnTheWindows { get; init; }

    /// <summary>More on the walls and the floor's edge, in front of the room.</summary>
    public Sprite[] Things { get; init; } = [];

    /// <summary>A lamp that hangs twice from the ceiling, lit.</summary>
    public Sprite? Lamp { get; init; }
}

/// <summary>
/// The filling station in a land: the land's sky, hills and road around it in one opaque piece, the hills behind the
/// shop as the close-up sees them, the shop and its trim, and a tree beside the shop.
/// </summary>
public sealed record StationLook(Sprite Backdrop, Sprite BehindTheShop, Sprite Shop, Sprite Trim, Sprite Tree)
{
    /// <summary>How the land builds the station's own pump, canopy, pillar and forecourt.</summary>
    public required StationBuild Build { get; init; }

    /// <summary>What lies on the canopy, or hangs from it.</summary>
    public Sprite? OnTheCanopy { get; init; }

    /// <summary>The colour of the station's own pieces, where the land's light is not daylight.</summary>
    public Color? Light { get; init; }
}

/// <summary>
/// The station's own pieces as a land builds them. The pump is drawn over the same outline in every land, so that its
/// counter, plunger, glass and holsters sit where they always do.
/// </summary>
public sealed record StationBuild(Sprite Pump, Sprite Canopy, Sprite Pillar, Sprite Ground);

/// <summary>
/// The wash bay in a land: its hall, built as the land builds, in one opaque piece with openings for its windows; the
/// weather on its sills and a few things on its wall; at dusk the glow of its lamps.
/// </summary>
public sealed record WashBayLook(Sprite Hall, Sprite Dressing)
{
    /// <summary>What the windows look out on, where the land's own sky, raised, would show the wrong hour.</summary>
    public Sprite? View { get; init; }

    public Sprite? Glow { get; init; }
}

/// <summary>How a land builds its oil well and storage tank, and how its weather has touched them.</summary>
public sealed record OilStopLook
{
    public required OilStopBuild Build { get; init; }

    public Sprite? Well { get; init; }
    public Sprite? Tank { get; init; }

    /// <summary>On the head that slides down the rod, where a stop has one.</summary>
    public Sprite? Head { get; init; }

    /// <summary>The colour of the fittings, where the land's light is not daylight.</summary>
    public Color? Light { get; init; }

    public Sprite? WellGlow { get; init; }
    public Sprite? TankGlow { get; init; }
}

/// <summary>
/// The repair halls in a land: the machine hall's room, with a light that breathes over it where it has one, as a
/// stove's or the lamps' at dusk; and what the engine garage's window shows.
/// </summary>
public sealed record RepairLook(Sprite MachineHall, Sprite? MachineHallGlow, Sprite EngineGarageView)
{
    /// <summary>The machine's wire box as the land builds it, and what the close-up shows around it.</summary>
    public required WireCloseUp WireBox { get; init; }
}

/// <summary>
/// A land's wire box: its case and board, drawn over the same places for the plugs, the clips, the meter and the fuses;
/// the land's things around the box, which come with the close-up; and the shade that dims the machine behind them.
/// </summary>
public sealed record WireCloseUp(Sprite Case, Sprite Surround, Color Shade);
