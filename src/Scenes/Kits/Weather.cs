namespace Orvane.Scenes.Kits;

/// <summary>Weather that a land brings to a scene: snow that falls, fireflies at dusk, clouds that drift.</summary>
public static class Weather
{
    static readonly ParticleStyle Snow = new(Art.Particles.Dot)
    {
        Rate = 18,
        Area = new(1920, 30),
        Direction = -90,
        Spread = 40,
        Speed = (110, 170),
        Gravity = new(0, -8),
        Life = (7, 9),
        Size = (9, 20),
        Colors = [Color.White, Color.Hex(0xEAF4FF)],
        FadeOut = 0.15f,
    };

    static readonly ParticleStyle Fireflies = new(Art.Particles.Dot)
    {
        Rate = 3,
        Area = new(1920, 220),
        Speed = (10, 35),
        Life = (2.5f, 4),
        Size = (8, 13),
        Colors = [Color.Hex(0xFFF6A8), Color.Hex(0xDDFF9E)],
        FadeOut = 0.5f,
    };

    /// <summary>Snow falling from above the top of the screen, at a sorting order of its own.</summary>
    public static ParticleEmitter Snowfall(this Node parent, int order) => Emit(parent, Snow, new(0, 570), order);

    /// <summary>Fireflies blinking low over the ground.</summary>
    public static ParticleEmitter Glowworms(this Node parent, float y, int order) => Emit(parent, Fireflies, new(0, y), order);

    /// <summary>The weather of a clime: snow at one sorting order, or fireflies at a height and an order of their own.</summary>
    public static void Outdoors(this Node parent, Clime clime, int snowOrder, float firefliesY, int firefliesOrder)
    {
        if (clime == Clime.Snow)
            parent.Snowfall(snowOrder);
        else if (clime == Clime.Dusk)
            parent.Glowworms(firefliesY, firefliesOrder);
    }

    /// <summary>Lets a cloud drift to and fro.</summary>
    public static Node Drifting(this Node cloud, float distance, float seconds) =>
        cloud.Playing("drift", n => n.LocalMoveXTo(n.LocalX + distance, seconds).Eased(Ease.InOutSine).Forever());

    static ParticleEmitter Emit(Node parent, ParticleStyle style, Vector2 at, int order)
    {
        var emitter = parent.Effect(style, at);
        emitter.Node.Ordered(order);
        emitter.PlayOnEnable = true;
        return emitter;
    }
}
