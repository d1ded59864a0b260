namespace Orvane.Scenes.Driving;

/// <summary>A drive in one go, or one of the two legs of an environment level, which a child drives one after another.</summary>
public enum Leg { Whole, First, Second }

/// <summary>The things to see and to run into along a road.</summary>
public static class Roadside
{
    const float Gap = 40;
    const float PropSide = 96;

    /// <summary>How far into the first stretch the first set piece stands, so that the first screen of a drive has one.</summary>
    const float FirstSetPiece = 500;

    static readonly ParticleStyle Puff = Effects.Poof with { Burst = 7, Size = (44, 70), Speed = (220, 420) };

    /// <summary>Fills stretches of the far verge of a drive in one go.</summary>
    public static void Plant(this Roadway road, params (float From, float To)[] stretches) => road.Plant(Leg.Whole, stretches);

    /// <summary>Fills stretches of the far verge. Each set piece of the leg stands once at most, spread evenly over all the
    /// stretches together; plain trees and bushes stand between them.</summary>
    public static void Plant(this Roadway road, Leg leg, params (float From, float To)[] stretches)
    {
        var land = road.Country;
        var due = new Queue<Sprite>(land.SetPieces(leg).Except(road.Standing));
        float length = stretches.Sum(stretch => stretch.To - stretch.From);
        float spacing = (length - FirstSetPiece) / Math.Max(1, due.Count);
        float walked = 0, next = FirstSetPiece;
        var plain = new Filler(land);
        var scenery = road.Stage.Add("Scenery").Ordered(Roadway.SceneryOrder);
        int count = 0;
        foreach (var (from, to) in stretches)
        {
            for (float x = from; x < to;)
            {
                bool setPiece = due.Count > 0 && walked + x - from >= next;
                var sprite = setPiece ? due.Peek() : plain.Next;
                if (setPiece && x + sprite!.Size.X > to)
                    (setPiece, sprite) = (false, plain.Next);
                if (sprite is null || x + sprite.Size.X > to)
                {
                    plain.Skip();
                    x += Gap;
                    continue;
                }
                var thing = scenery.Add(sprite).At(x + sprite.Size.X * sprite.Pivot.X, Roadway.Verge);
                if (setPiece)
                {
                    due.Dequeue();
                    road.Standing.Add(sprite);
                    next += spacing;
                    Enliven(thing, land);
                }
                else
                {
                    plain.Placed(thing);
                }
                x += sprite.Size.X + Gap * (1 + count++ % 4);
            }
            walked += to - from;
        }
    }

    /// <summary>
    /// The set pieces that a leg passes. The two legs of a level take every other one, so that the second shows none of
    /// the first's and each has some of every kind.
    /// </summary>
    public static Sprite[] SetPieces(this Country land, Leg leg) =>
        leg == Leg.Whole ? land.SetPieces : [.. land.SetPieces.Where((_, i) => i % 2 == (leg == Leg.First ? 0 : 1))];

    /// <summary>Only plain low things, behind a place where there is work to do.</summary>
    public static void Hedge(this Roadway road, float from, float to)
    {
        var lows = road.Country.Plain.Intersect(road.Country.Low).ToArray();
        var scenery = road.Stage.Add("Scenery").Ordered(Roadway.SceneryOrder);
        for (int i = 0; lows.Length > 0; i++)
        {
            var sprite = lows[i % lows.Length];
            if (from + sprite.Size.X > to)
                break;
            scenery.Add(sprite).At(from + sprite.Size.X * sprite.Pivot.X, Roadway.Verge);
            from += sprite.Size.X + Gap * 3 * (1 + i % 4);
        }
    }

    static void Enliven(Node thing, Country land)
    {
        if (thing.Image.Sprite == land.Mill)
            thing.Add(land.MillSails).At(land.MillHub - land.Mill.Place).Add(new AutoRotateScript { speed = -40 });
        if (land.Friends.Contains(thing.Image.Sprite))
            thing.ScaleYTo(1.05f, 0.7f).Eased(Ease.InOutSine).Forever();
    }

    /// <summary>Plain things in turn, tall and low by turns, every other tall one turned the other way.</summary>
    sealed class Filler(Country land)
    {
        readonly Sprite[] tall = [.. land.Plain.Intersect(land.Tall)];
        readonly Sprite[] low = [.. land.Plain.Intersect(land.Low)];
        int count;

        /// <summary>None when the land has nothing plain.</summary>
        public Sprite? Next => tall.Length + low.Length == 0 ? null : Pick(count);

        public void Skip() => count++;

        public void Placed(Node thing)
        {
            if (tall.Contains(thing.Image.Sprite) && count / 2 % 2 == 1)
                thing.LocalScale = thing.LocalScale with { X = -thing.LocalScale.X };
            count++;
        }

        Sprite Pick(int n)
        {
            bool isTall = n % 3 != 1 && tall.Length > 0 || low.Length == 0;
            var kind = isTall ? tall : low;
            return kind[(isTall ? n - (n + 1) / 3 : n / 3) % kind.Length];
        }
    }

    /// <summary>Scatters small plants over the near verge.</summary>
    public static void Sow(this Roadway road, float from, float to)
    {
        var front = road.Stage.Add("Front").Ordered(Roadway.FrontOrder);
        for (int i = 0; from < to; i++, from += 260 + i * 137 % 330)
            front.Add(road.Country.Front[i % road.Country.Front.Length]).At(from, -445 - i * 53 % 75);
    }

    /// <summary>Birds that flutter along above the road; child 0 of each is its body.</summary>
    public static Node[] Birds(this Roadway road, params float[] places) => [.. places.Select((x, i) =>
    {
        // In front of the stops' tanks and towers, which a bird behind would seem to perch on.
        var bird = road.Stage.Add("Bird").At(x, 250 + i % 3 * 35).Ordered(Roadway.FixturesOrder + 5);
        var body = AddFlapping(bird, road.Country, beat: 0.2f);
        body.LocalMoveYTo(30, 0.9f + i % 3 * 0.2f).Eased(Ease.InOutSine).Forever();
        bird.Add<Flight>();
        if (i % 3 == 0)
            AddChick(bird, body, road.Country);
        return bird;
    })];

    public static void Bumps(this Roadway road, params float[] places)
    {
        foreach (float x in places)
        {
            var bump = road.Stage.Add(road.Country.Bump, "speedBreaker")
                .At(x, Roadway.Surface - 10).Ordered(Roadway.FixturesOrder);
            bump.Add(new PolygonCollider(new(-110, 0), new(110, 0), new(58, 24), new(0, 31), new(-58, 24)) { Friction = 1 });
        }
    }

    /// <summary>Light things on the road, which the player's truck sends flying and which then burst.</summary>
    public static void Props(this Roadway road, params float[] places)
    {
        foreach (var (i, x) in places.Index())
        {
            var shadow = road.Stage.Add(road.Country.PropShadow).At(x, Roadway.Surface).Ordered(Roadway.FixturesOrder);
            var prop = road.Stage.Add("Prop").At(x, Roadway.Surface + PropSide / 2).Tagged("propes");
            prop.Add(road.Country.Props[i % road.Country.Props.Length]).At(0, -PropSide / 2 - 3);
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

    static Node AddFlapping(Node parent, Country land, float beat)
    {
        var body = parent.Add(land.Bird).At(0, 0);
        body.Add(land.BirdWing).At(0, 0).ScaleYTo(-0.6f, beat).Eased(Ease.InOutSine).Forever();
        return body;
    }

    /// <summary>A chick that bobs along behind a bird. The trailing link turns edge-on, so the picture only follows it.</summary>
    static void AddChick(Node bird, Node leader, Country land)
    {
        var trail = bird.Add("Trail").With(new boneRopeEffect { target = leader, offset_Xvalue = -1.25f, followSpeed_y = 3 });
        AddFlapping(bird, land, beat: 0.13f).Scaled(0.55f).Add(new shadowScript { targetPosition = trail, isControl_y = true });
    }
}
