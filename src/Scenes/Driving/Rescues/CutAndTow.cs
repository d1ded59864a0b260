namespace Orvane.Scenes.Driving;

/// <summary>The truck burns out at a rockfall; the steel crane cuts the stones away, and then the hook crane tows.</summary>
sealed class CutAndTow : IRescue
{
    const float TruckX = -1190;
    const float CameraX = -6.81f;
    const float HeapX = -650;
    const float SteelCraneX = -30;

    /// <summary>Where the level puts the hook crane's stop line within its parent.</summary>
    const float HookLineLocalX = -1100;

    const int HeapRows = 4;
    const int StonesInGroup = 6;

    static readonly ParticleStyle Smoke = Effects.Smoke with { Rate = 5, Direction = 75, Speed = (150, 200), Size = (30, 46) };

    /// <summary>The fire leaves soot, which the engine repair blows away, and breaks nothing.</summary>
    public IReadOnlyList<Breakage> Breaks { get; } = [];

    public void Build(DriveFrame frame, Tanker truck)
    {
        frame.Road.Pave(Garage.RoadStart, Garage.RoadEnd);
        frame.Road.Stage.Add(Art.RoadHole.Warning).At(TruckX - 900, Roadway.Verge - 14).Ordered(Roadway.FixturesOrder);
        AddBurn(frame, truck);
        var hook = new HookCrane(frame, truck, TruckX, CameraX);
        hook.StopLine.Parent!.At(hook.StopLine.LocalX - HookLineLocalX, 0);
        frame.Level.CraneStopBoundry = hook.StopLine.Hidden();
        hook.Handle.steelCraneDrag = SteelCrane.Add(frame, SteelCraneX, AddHeap(frame.Road.Stage), new(HeapX - 60, -170));
    }

    static void AddBurn(DriveFrame frame, Tanker truck)
    {
        truck.Vehicle.StopLine(frame.Road.Stage, "Burn", TruckX, "applyBreakToBurn");
        var bonnet = truck.Vehicle.Look.Add("Fire").At(truck.Art.Headlight.Place + new Vector2(10, -20)).Ordered(Layers.Effects);
        var smoke = bonnet.Add(new ParticleEmitter(Smoke));
        var crackle = bonnet.Add(new AudioSource(Sounds.Fire) { Volume = 0.5f });
        var flames = bonnet.Add("Flames").Add(new ParticleEmitter(Effects.Flames with { Area = new(40, 14), Size = (40, 64) }));

        // On the tow the fire dies down to smoke, which would otherwise trail flames over the driver.
        bonnet.Add(new Cue(() => frame.Level.dragScriptOBJ.isHooked, () =>
        {
            flames.Stop();
            crackle.FadeTo(0, 1);
        }));
        var voice = frame.Sound(Voices.Driving.OnFire);
        bonnet.Add(new Cue(() => smoke.IsPlaying, () =>
        {
            truck.Soot.FadeTo(0.8f, 2);
            voice.Play(delay: 0.6f);
        }));
        frame.Level.burntParticles = smoke;
        frame.Level.digHoleSound = frame.Sound(Sounds.EngineStall);
    }

    /// <summary>Piles the stones up, and returns the groups in which they crumble.</summary>
    static List<Node> AddHeap(Node stage)
    {
        Sprite[] stones = [Art.Rockfall.Round, Art.Rockfall.Wedge, Art.Rockfall.Block, Art.Rockfall.Lump, Art.Rockfall.Wedge];
        var heap = stage.Add("Rockfall").At(HeapX, Roadway.Surface + 26).Ordered(Roadway.FrontOrder);
        var places = Enumerable.Range(0, HeapRows)
            .SelectMany(row => Enumerable.Range(0, 6 - row).Select(i => new Vector2((i - (5 - row) / 2f) * 72, row * 56)));
        List<Node> groups = [];
        foreach (var chunk in places.Index().Chunk(StonesInGroup))
        {
            groups.Add(heap.Add("Stones"));
            foreach (var (i, place) in chunk)
            {
                groups[^1].Add(stones[i % stones.Length], "stoneSmaalPieces").At(place).Scaled(0.85f).Turned(i * 37 % 50 - 25)
                    .Add(new CircleCollider(40) { IsTrigger = true, Layers = SteelCrane.SawLayer, Meets = SteelCrane.SawLayer });
            }
        }
        return groups;
    }
}
