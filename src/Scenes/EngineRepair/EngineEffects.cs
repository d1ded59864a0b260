/*
 * Holds the particle looks of the engine repair as shared read-only styles, and makes the paint
 * splash, which is a fading picture and not a particle. EngineBay gives the flames, smoke, steam
 * and soot to emitters on the truck, while EngineToolRacks hangs the foam, air, sparks and paint
 * on the tools. Some styles are copies of an earlier one with a few values changed. Static fields
 * are set from top to bottom, so a base must stand above its copies.
 */
using Pieces = Orvane.Assets.Art.EngineTools;

namespace Orvane.Scenes.EngineRepair;

/// <summary>What comes out of the engine, and out of the tools.</summary>
static class EngineEffects
{
    const float PaintSpotSeconds = 0.8f;

    public static readonly ParticleStyle Flames = new(Pieces.Flame)
    {
        Rate = 24,
        Burst = 14,
        Life = (0.6f, 0.9f),
        Speed = (110, 230),
        Spread = 16,
        Area = new(430, 190),
        Size = (90, 160),
        Growth = 0.45f,
    };

    public static readonly ParticleStyle BlackSmoke = new(Art.Particles.Puff)
    {
        Rate = 6,
        Life = 1.8f,
        Speed = (220, 300),
        Spread = 30,
        Area = new(320, 40),
        Size = (70, 110),
        Growth = 1.8f,
        Spin = (-40, 40),
        Colors = [Color.Hex(0x55526E, 0.8f), Color.Hex(0x6C6F8A, 0.8f)],
    };

    /// <summary>
    /// Whatever is not named here comes from BlackSmoke, such as Speed, Area and Growth, so tuning
    /// the smoke tunes this too.
    /// </summary>
    public static readonly ParticleStyle Steam = BlackSmoke with { Rate = 10, Life = 1.1f, Colors = [Color.Hex(0xFFFFFF, 0.7f)] };

    public static readonly ParticleStyle Soot = BlackSmoke with
    {
        Rate = 30,
        Life = 0.8f,
        Speed = (450, 800),
        Direction = 25,
        Spread = 50,
        Area = new(380, 280),
        Size = (24, 76),
    };

    public static readonly ParticleStyle Foam = new(Art.Particles.Puff)
    {
        Rate = 50,
        Life = 0.35f,
        Speed = (1200, 1700),
        Direction = -8,
        Spread = 28,
        Drag = 4,
        Size = (30, 50),
        Growth = 2.6f,
        Spin = (-120, 120),
    };

    public static readonly ParticleStyle Air = new(Pieces.Gust)
    {
        Rate = 14,
        Life = 0.4f,
        Speed = (600, 800),
        Direction = 0,
        Spread = 30,
        Area = new(0, 50),
        Size = (50, 80),
        Growth = 1.8f,
    };

    public static readonly ParticleStyle Sparks = new(Pieces.Spark)
    {
        Rate = 70,
        Life = (0.3f, 0.55f),
        Speed = (450, 900),
        Direction = 20,
        Spread = 90,
        Gravity = new(0, -1800),
        Size = (22, 48),
        Growth = 0.3f,
        Colors = [Color.White, Color.Hex(0xFFB070)],
    };

    /// <summary>
    /// Speed, Spread, Drag, Growth and Spin still come from Foam.
    /// </summary>
    public static readonly ParticleStyle Paint = Foam with
    {
        Rate = 60,
        Life = 0.35f,
        Direction = 0,
        Size = (10, 20),
        Colors = [Palette.Red, Palette.Yellow, Palette.Blue],
    };

    /// <summary>A splash of paint that dries away by itself.</summary>
    public static Node PaintSpot(Node parent)
    {
        var spot = parent.Add(Pieces.PaintSpot).Turned(Rng.Range(0, 360));
        // Destroying the faded spot keeps unseen nodes from piling up under the parent; the node
        // returned is therefore good for only 0.8 seconds.
        spot.Image.FadeTo(0, PaintSpotSeconds).Then(spot.Destroy);
        return spot;
    }
}
