/*
 * Sets up the rescue in which a mixer fills the hole under the truck's front wheel. Build digs the
 * hole first, because the cement and the puddle hang on the pit that comes back, and then adds the
 * mixer and dresses it with chute, drum and body. The moving pieces are handed over through the
 * level's fields: the chute's animator is created disabled, and the puddle waits for the level's
 * isMudding.
 */
namespace Orvane.Scenes.Driving;

/// <summary>The truck falls into a hole, which breaks its bumper, and the cement truck fills it until the wheel is out.</summary>
sealed class CementFill : IRescue
{
    /// <summary>
    /// The mixer stops 553 to the right of the hole's middle: RoadHole.X is -890 + 195 = -695, and
    /// -142 + 695 = 553. The chute has to reach across that gap.
    /// </summary>
    const float MixerX = -142;
    const float DrumTilt = -12;
    const float TurnSeconds = 1.6f;
    const int Stripes = 3;

    static readonly ParticleStyle Cement = new(Art.CementTruck.Blob)
    {
        Rate = 60,
        Life = 0.28f,
        Speed = (190, 240),
        Direction = 172,
        Spread = 12,
        Gravity = new(0, -1400),
        Size = (24, 36),
        Growth = 1.5f,
        FadeOut = 0.15f,
    };

    public IReadOnlyList<Breakage> Breaks { get; } = [Breakage.Bumper];

    public void Build(DriveFrame frame, Tanker truck)
    {
        var level = frame.Level;
        var pit = RoadHole.Dig(frame, truck, fallen: truck.Breaking(Breaks));
        // The plug's top starts 48 below the road and ends 4 below it once its offset reaches
        // digHoleValue.Y, so it must be built from that same number.
        level.digHole = RoadHole.Plug(frame, level.digHoleValue.Y);
        level.timeToLift = 0.6f;
        level.holeMudLayer = pit.Add(Art.RoadHole.Cement).At(0, 0).Faded();
        level.craneliftSound = frame.Sound(Sounds.Pour, volume: 0);

        var mixer = Rescuers.AddFreeing(
            frame, truck, Gameplay_1_Script.Freeing.Cement, Art.CementTruck.Wheel, MixerX, Art.LevelButtons.Pour,
            Voices.Driving.PourTheCement);
        var chute = mixer.Look.Add(Art.CementTruck.Chute).Turned(-70);
        level.cementMixtureItems = AddDrum(mixer.Look);
        mixer.Look.Add(Art.CementTruck.Body);
        // Placed relative to the chute, the spout swings with it and the stream leaves from its
        // end.
        var spout = chute.Add("Spout").At(Art.CementTruck.Spout - Art.CementTruck.Chute.Place).Ordered(Roadway.FrontOrder - 1);
        level.mudParticles = spout.Add(new ParticleEmitter(Cement));

        // The chute swings down for the pour, and up again before the truck leaves.
        var swing = new AnimationClip(9.5f)
            .Track(angle => chute.LocalAngle = angle, (0, -70), (1.6f, 32), (7.8f, 32), (9.2f, -70));
        level.cementThrowAnim = chute.Add(new Animator(swing) { Enabled = false });
        var puddle = pit.Add(Art.RoadHole.Cement, "Puddle").At(0, 16).Scaled(0);
        puddle.SiblingIndex = 0;
        pit.Add(new Cue(() => level.isMudding, () => puddle.ScaleTo(0.85f, 4).Delay(0.3f)));
    }

    /// <summary>Stripes that sweep over the drum from top to bottom, one after another, make it turn.</summary>
    static Cement_Mixture_Animation[] AddDrum(Node look)
    {
        look.Add(Art.CementTruck.Drum);
        var axis = look.Add("DrumAxis").At(Art.CementTruck.Drum.Place).Turned(DrumTilt);
        // This query is lazy and adds a node for each item it yields, so it must be run just once,
        // which the ToArray below does.
        var pictures = Enumerable.Range(0, Stripes).Select(_ => axis.Add(Art.CementTruck.Stripe).At(0, 0));
        var stripes = pictures.Select(picture => picture.Add(new Cement_Mixture_Animation
        {
            isScale_Enable_Y = true,
            Ending_Animation_Scale = new(1, -1, 1),
            Animation_Time_Scale_Y = TurnSeconds,
            LoopType_Scale_Y = LoopKind.Restart,
        })).ToArray();
        var start = new AnimationClip(TurnSeconds);
        // Three stripes at 1.6 seconds a turn start at 0, 0.53 and 1.07 seconds, and so stay a
        // third of a turn apart as they repeat.
        foreach (var (i, stripe) in stripes.Index())
            start.Event(i * TurnSeconds / Stripes, stripe.Start_Animate);
        axis.Add(new Animator(start));
        return stripes;
    }
}
