namespace Orvane.Scenes.PartsRepair;

/// <summary>
/// The machine hall as it stands in each land: its own walls, floor, windows and things, and the light of its hour. Each
/// room is one opaque piece in a folder of its own, so that only the land being played is in memory.
/// </summary>
static class RepairHallLand
{
    /// <summary>A land's hall: its room, and where it has one, a light that breathes over it, as a stove's or the lamps' at dusk.</summary>
    public sealed record Look(Sprite Room, Sprite? Glow);

    static readonly Look[] ByLevel =
    [
        new(Art.RepairOrchard.Room, null),
        new(Art.RepairCanyon.Room, null),
        new(Art.RepairSnow.Room, Art.RepairSnow.StoveGlow),
        new(Art.RepairDusk.Room, Art.RepairDusk.LampGlow),
    ];

    public static Look Of(int level) => ByLevel[Math.Clamp(level, 0, ByLevel.Length - 1)];

    /// <summary>Lights the room's glow over its wall, beneath everything in the hall.</summary>
    public static void Dress(Node stage, int level)
    {
        if (Of(level).Glow is not { } glow)
            return;
        var light = stage.Add(glow).Ordered(Layers.Backdrop + 1);
        light.Image.FadeTo(0.7f, 1.6f).Eased(Ease.InOutSine).Forever();
    }
}
