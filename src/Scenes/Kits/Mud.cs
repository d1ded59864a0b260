namespace Orvane.Scenes.Kits;

/// <summary>Muddy puddles on a road, and the mud that a truck picks up from them.</summary>
public static class Mud
{
    public const string PuddleTag = "mudPuddle";

    /// <summary>How far either way from its middle a puddle takes a wheel in, in its own pixels.</summary>
    public const float PuddleReach = 250;

    static readonly Color[] Browns = [Color.Hex(0x8A5A3A), Color.Hex(0x744829), Color.Hex(0xA9744C)];

    /// <summary>Thrown up and back by a wheel, some of it as high as a cab's window.</summary>
    static readonly ParticleStyle Splash = Effects.Splash with
    {
        Sprites = [Art.Particles.Drop, Art.Particles.Dot],
        Burst = 30,
        Direction = 110,
        Spread = 70,
        Speed = (500, 1150),
        Size = (18, 40),
        Life = (0.5f, 0.9f),
        Colors = Browns,
    };

    /// <summary>Lays a puddle on a road with its middle at <paramref name="at"/>, where the wheels touch.</summary>
    public static Node Puddle(this Node road, Vector2 at, int order, int splashOrder)
    {
        var puddle = road.Add(Art.Mud.Puddle).At(at).Ordered(order).Tagged(PuddleTag);
        var spray = puddle.Add("Splash").Ordered(splashOrder);
        spray.Add(new AudioSource(Sounds.Splash));
        puddle.Add(new Puddle(spray.Add(new ParticleEmitter(Splash))));
        return puddle;
    }

    /// <summary>The splats of mud that stick to a truck, in the places of its own drawing where they go.</summary>
    public static readonly (Sprite Splat, Vector2 Place)[] Splats =
    [
        (Art.Mud.SplatA, new(-385, 320)), (Art.Mud.SplatB, new(-290, 380)), (Art.Mud.SplatC, new(-30, 290)),
        (Art.Mud.SplatA, new(330, 250)), (Art.Mud.SplatB, new(-260, 250)), (Art.Mud.SplatC, new(170, 220)),
    ];
}

/// <summary>A puddle that wheels splash through.</summary>
public sealed class Puddle(ParticleEmitter spray) : Behaviour
{
    /// <summary>Whether a point of the world is over the puddle.</summary>
    public bool Takes(Vector2 world) => MathF.Abs(Node.ToLocal(world).X) < Mud.PuddleReach;

    /// <summary>Throws up mud where a wheel has run in.</summary>
    public void Splash(Vector2 world)
    {
        spray.Node.Position = spray.Node.Position with { X = world.X };
        spray.PlayWithSound();
    }
}

/// <summary>
/// On a truck: its wheels throw up mud from the puddles they run through, and the first puddle puts on the truck's dirt,
/// which is faded out until then.
/// </summary>
public sealed class MudCatcher : Behaviour
{
    const float Settle = 0.35f;

    readonly HashSet<(Puddle, Node)> splashed = [];
    Puddle[] puddles = [];

    public required IReadOnlyList<Node> Wheels { get; init; }
    public required IReadOnlyList<Image> Dirt { get; init; }

    protected override void OnStart() =>
        puddles = [.. Scene.FindAllTagged(Mud.PuddleTag).Select(node => node.Require<Puddle>())];

    protected override void OnUpdate()
    {
        foreach (var puddle in puddles)
        {
            foreach (var wheel in Wheels)
            {
                var contact = wheel.Position.XY();
                if (!puddle.Takes(contact) || !splashed.Add((puddle, wheel)))
                    continue;
                puddle.Splash(contact);
                if (splashed.Count == 1)
                    foreach (var image in Dirt)
                        image.FadeTo(1, Settle).Delay(0.15f);
            }
        }
    }
}
