namespace Orvane.Scenes.Kits;

/// <summary>A piece of a truck that a mishap on the road breaks, and its picture broken.</summary>
public sealed record Breakage(Func<TruckArt, Sprite> Whole, Func<TruckArt, Sprite> Broken)
{
    public static Breakage Exhaust { get; } = new(art => art.Exhaust, art => art.ExhaustBroken);
    public static Breakage Bumper { get; } = new(art => art.Bumper, art => art.BumperBroken);
    public static Breakage Glass { get; } = new(art => art.Glass, art => art.GlassBroken);
}
