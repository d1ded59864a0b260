namespace Orvane.Scenes.Driving;

/// <summary>The things to see and to run into along a road.</summary>
public static class Roadside
{
    /// <summary>The order of things: tall, low, friend, sight, mill. Each kind takes its pictures in turn.</summary>
    const string Lively = "TLFSLTTFMLSFTLSTL";

    /// <summary>Only low things, behind a place where there is work to do.</summary>
    public const string Quiet = "L";

    const float Gap = 40;
    const float PropSide = 96;

    static readonly ParticleStyle Puff = Effects.Poof with { Burst = 7, Size = (44, 70), Speed = (220, 420) };

    /// <summary>Fills the far verge of a stretch with trees, houses and animals.</summary>
    public static void Plant(this Roadway road, float from, float to, string pattern = Lively)
    {
        var land = road.Land;
        var scenery = road.Stage.Add("Scenery").Ordered(Roadway.SceneryOrder);
        Dictionary<char, Sprite[]> kinds = new()
        {
            ['T'] = land.Tall,
            ['L'] = land.Low,
            ['F'] = land.Friends,
            ['S'] = land.Sights,
            ['M'] = [land.Mill],
        };
        int first = (int)MathF.Abs(from) / 1000;
        var turns = kinds.Keys.ToDictionary(kind => kind, _ => first);
        for (int i = first; from < to; i++)
        {
            char kind = pattern[i % pattern.Length];
            var sprite = kinds[kind][turns[kind]++ % kinds[kind].Length];
            if (from + sprite.Size.X > to)
            {
                from += Gap;
                continue;
            }
            var thing = scenery.Add(sprite).At(from + sprite.Size.X * sprite.Pivot.X, Roadway.Verge);
            if (kind == 'M')
                thing.Add(land.MillSails).At(land.MillHub - land.Mill.Place).Add(new AutoRotateScript { speed = -40 });
            if (kind == 'F')
                thing.ScaleYTo(1.05f, 0.7f).Eased(Ease.InOutSine).Forever();
            from += sprite.Size.X + Gap * (1 + i % 4) * (pattern == Quiet ? 3 : 1);
        }
    }

    /// <summary>Scatters small plants over the near verge.</summary>
    public static void Sow(this Roadway road, float from, float to)
    {
        var front = road.Stage.Add("Front").Ordered(Roadway.FrontOrder);
        for (int i = 0; from < to; i++, from += 260 + i * 137 % 330)
            front.Add(road.Land.Front[i % road.Land.Front.Length]).At(from, -445 - i * 53 % 75);
    }

    /// <summary>Birds that flutter along above the road; child 0 of each is its body.</summary>
    public static Node[] Birds(this Roadway road, params float[] places) => [.. places.Select((x, i) =>
    {
        var bird = road.Stage.Add("Bird").At(x, 250 + i % 3 * 35).Ordered(Roadway.SceneryOrder);
        var body = AddFlapping(bird, road.Land, beat: 0.2f);
        body.LocalMoveYTo(30, 0.9f + i % 3 * 0.2f).Eased(Ease.InOutSine).Forever();
        bird.Add<Flight>();
        if (i % 3 == 0)
            AddChick(bird, body, road.Land);
        return bird;
    })];

    public static void Bumps(this Roadway road, params float[] places)
    {
        foreach (float x in places)
        {
            var bump = road.Stage.Add(road.Land.Bump, "speedBreaker").At(x, Roadway.Surface - 10).Ordered(Roadway.FixturesOrder);
            bump.Add(new PolygonCollider(new(-110, 0), new(110, 0), new(58, 24), new(0, 31), new(-58, 24)) { Friction = 1 });
        }
    }

    /// <summary>Light things on the road, which the player's truck sends flying and which then burst.</summary>
    public static void Props(this Roadway road, params float[] places)
    {
        foreach (var (i, x) in places.Index())
        {
            var shadow = road.Stage.Add(road.Land.PropShadow).At(x, Roadway.Surface).Ordered(Roadway.FixturesOrder);
            var prop = road.Stage.Add("Prop").At(x, Roadway.Surface + PropSide / 2).Tagged("propes");
            prop.Add(road.Land.Props[i % road.Land.Props.Length]).At(0, -PropSide / 2 - 3);
            prop.Add(new RigidBody { Mass = 0.05f, GravityScale = 2 });
            prop.Add(new BoxCollider(PropSide, PropSide));
            prop.Add(new KnockedProp(shadow));
            prop.Effect(Puff).Node.Effect(Effects.StarBurst);
            shadow.Add(new shadowScript { targetPosition = prop });
        }
    }

    /// <summary>An unseen line across the road that vehicles report crossing; <paramref name="x"/> is its middle.</summary>
    public static Node Marker(this Node parent, string name, float x, string tag = Node.Untagged) =>
        parent.Add(name).At(x, 0).Tagged(tag).With(new BoxCollider(20, 1200) { IsTrigger = true });

    static Node AddFlapping(Node parent, Land land, float beat)
    {
        var body = parent.Add(land.Bird).At(0, 0);
        body.Add(land.BirdWing).At(0, 0).ScaleYTo(-0.6f, beat).Eased(Ease.InOutSine).Forever();
        return body;
    }

    /// <summary>A chick that bobs along behind a bird. The trailing link turns edge-on, so the picture only follows it.</summary>
    static void AddChick(Node bird, Node leader, Land land)
    {
        var trail = bird.Add("Trail").With(new boneRopeEffect { target = leader, offset_Xvalue = -1.25f, followSpeed_y = 3 });
        AddFlapping(bird, land, beat: 0.13f).Scaled(0.55f).Add(new shadowScript { targetPosition = trail, isControl_y = true });
    }
}
