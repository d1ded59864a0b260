/*
 * Holds ready-made particle styles and the Effect method that puts one on a node. Many styles are
 * copies of an earlier one with some values replaced, so an edit to a base style reaches those
 * built on it, here and in scenes. Static fields are set from top to bottom: the colour arrays and
 * each base style must stay above their users, which would otherwise copy values not yet set.
 */
namespace Orvane.Scenes.Kits;

/// <summary>The stock particle effects. Adjust one with <c>with</c>.</summary>
public static class Effects
{
    static readonly Color[] Party = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue, Color.Hex(0x9B6BE8), Color.White];
    /// <summary>
    /// Shared by reference between the sparkles, the stars, the twinkle and the sparks, so changing
    /// an element would recolour them together.
    /// </summary>
    static readonly Color[] Gold = [Color.White, Color.Hex(0xFFEC8F), Palette.Yellow];
    static readonly Color[] Soot = [Palette.Road, Color.Hex(0x8A8DA6)];

    /// <summary>Rains over the whole screen from just above its top edge.</summary>
    public static readonly ParticleStyle Confetti = new(Art.Particles.Confetti, Art.Particles.Confetti, Art.Particles.Star)
    {
        Burst = 30,
        Rate = 60,
        Seconds = 3,
        Area = new(1920, 40),
        Direction = -90,
        Spread = 50,
        Speed = (200, 520),
        Gravity = new(0, -140),
        Life = (2, 2.8f),
        Size = (24, 42),
        Spin = (-400, 400),
        Colors = Party,
        FadeOut = 0.2f,
    };

    /// <summary>
    /// Turns the rain into one upward burst from a point. Rate has to be zeroed, or the copy would
    /// go on raining at Confetti's 60, and the default Area removes the screen-wide strip.
    /// </summary>
    public static readonly ParticleStyle ConfettiBurst = Confetti with
    {
        Burst = 70,
        Rate = 0,
        Area = default,
        Direction = 90,
        Spread = 130,
        Speed = (500, 1500),
        Drag = 2,
        Gravity = new(0, -800),
    };

    /// <summary>
    /// Base of StarBurst and Twinkle, which both take their size, drag, growth and colours from
    /// here.
    /// </summary>
    public static readonly ParticleStyle SparkleBurst = new(Art.Particles.Sparkle)
    {
        Burst = 16,
        Speed = (200, 560),
        Drag = 3,
        Life = (0.5f, 0.9f),
        Size = (36, 76),
        Growth = 0.3f,
        Colors = Gold,
    };

    public static readonly ParticleStyle StarBurst = SparkleBurst with
    {
        Sprites = [Art.Particles.Star],
        Burst = 22,
        Speed = (400, 900),
        Life = (0.7f, 1.2f),
        Spin = (-300, 300),
    };

    /// <summary>Glints over an area for as long as it plays.</summary>
    public static readonly ParticleStyle Twinkle = SparkleBurst with { Burst = 0, Rate = 12, Speed = 20, Area = new(600, 320) };

    /// <summary>The cloud that something appears or vanishes in.</summary>
    public static readonly ParticleStyle Poof = new(Art.Particles.Puff)
    {
        Burst = 12,
        Speed = (140, 380),
        Drag = 4,
        Life = (0.45f, 0.75f),
        Size = (60, 110),
        Growth = 1.5f,
        Spin = (-60, 60),
        FadeOut = 0.6f,
    };

    /// <summary>
    /// Replaces Poof's single cloud with a thin stream: at a rate of 4 and a life of up to 1.3
    /// seconds, about five puffs are alive at once. Smoke and Dust build on it.
    /// </summary>
    public static readonly ParticleStyle Exhaust = Poof with
    {
        Burst = 0,
        Rate = 4,
        Direction = 115,
        Spread = 24,
        Speed = (90, 130),
        Drag = 0.3f,
        Life = (0.9f, 1.3f),
        Size = (22, 32),
        Growth = 2.8f,
    };

    public static readonly ParticleStyle Smoke =
        Exhaust with { Rate = 9, Direction = 90, Size = (44, 66), Life = (1.2f, 1.8f), Colors = Soot };

    /// <summary>
    /// Angles run anticlockwise from the right, so 155 sends the dust to the left and slightly up,
    /// 25 degrees above level.
    /// </summary>
    public static readonly ParticleStyle Dust =
        Exhaust with { Rate = 12, Direction = 155, Spread = 40, Life = (0.5f, 0.8f), Colors = [Color.Hex(0xEBD5AE, 0.85f)] };

    public static readonly ParticleStyle Flames = new(Art.Particles.Flame)
    {
        Rate = 22,
        Area = new(70, 14),
        Spread = 20,
        Speed = (90, 180),
        Life = (0.45f, 0.75f),
        Size = (50, 84),
        Growth = 0.3f,
        Colors = [Palette.Red, Color.Hex(0xFF8A3D), Palette.Yellow],
    };

    /// <summary>
    /// Gravity is positive here, so bubbles speed up as they rise instead of falling back.
    /// </summary>
    public static readonly ParticleStyle Bubbles = new(Art.Particles.Bubble)
    {
        Rate = 12,
        Area = new(80, 40),
        Spread = 100,
        Speed = (50, 160),
        Gravity = new(0, 60),
        Life = (1, 1.8f),
        Size = (24, 66),
        FadeOut = 0.15f,
    };

    /// <summary>
    /// The strong gravity makes a short arc: drag aside, it takes 750 off the upward speed in 0.5
    /// seconds, more than the fastest start of 620, so drops are falling before they vanish. The
    /// hose's jet copies this style too.
    /// </summary>
    public static readonly ParticleStyle Splash = new(Art.Particles.Drop)
    {
        Burst = 18,
        Spread = 120,
        Speed = (280, 620),
        Gravity = new(0, -1500),
        Life = (0.5f, 0.8f),
        Size = (14, 28),
        FacesMotion = true,
        Colors = [Palette.Sky, Color.Hex(0xCDF1FF)],
    };

    public static readonly ParticleStyle Sparks =
        Splash with { Burst = 0, Rate = 60, Spread = 200, Life = (0.25f, 0.5f), Size = (8, 15), Colors = Gold };

    /// <summary>
    /// Chips tumble by Spin, so the turning along the path that they would inherit from Splash is
    /// switched off.
    /// </summary>
    public static readonly ParticleStyle Chips = Splash with
    {
        Sprites = [Art.Particles.Chip],
        FacesMotion = false,
        Spin = (-400, 400),
        Colors = [Color.Hex(0x9A93AB), Color.Hex(0xBDB7C9)],
    };

    /// <summary>An effect that waits to be played, above the stage. A sound goes on the same node.</summary>
    public static ParticleEmitter Effect(this Node parent, ParticleStyle style, Vector2 at = default, SoundClip? sound = null)
    {
        var node = parent.Add("Effect").At(at).Ordered(Layers.Effects);
        // With no sound given the node has no audio source, so a caller that wants one played
        // along must pass it here.
        if (sound is not null)
            node.Add(new AudioSource(sound));
        return node.Add(new ParticleEmitter(style));
    }
}
