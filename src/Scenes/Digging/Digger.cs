/*
 * Builds the excavator from nested nodes, boom, stick and bucket, and moves it by one clip. The
 * clip's tracks write a target into pose, and BendArm turns that target into joint angles, so the
 * keys describe where the bucket goes and not how the joints bend. Dig starts the clip; until then
 * the arm rests.
 */
namespace Orvane.Scenes.Digging;

/// <summary>The excavator. Its arm scoops, lifts and throws in time with the hole and the heaps that the rules grow.</summary>
sealed class Digger : Rig
{
    const float WheelRadius = 62;
    const float Cycle = 2.3f;
    const string DigState = "dig";

    /// <summary>
    /// The lengths are taken from x alone, so the art must show the arm stretched out level.
    /// </summary>
    static readonly float BoomLength = Art.Digger.Stick.Place.X - Art.Digger.Boom.Place.X;
    static readonly float StickLength = Art.Digger.Bucket.Place.X - Art.Digger.Stick.Place.X;

    /// <summary>The bucket's pin from the shoulder, and the bucket's own tilt, while the arm rests.</summary>
    static readonly Vector3 Rest = new(400, 60, -100);

    static readonly ParticleStyle FlyingEarth = Effects.Chips with
    {
        Sprites = [Art.Quarry.Clod],
        Colors = [Color.White],
        Burst = 10,
        Direction = -25,
        Spread = 30,
        Speed = (600, 900),
        Life = (0.25f, 0.33f),
        Size = (30, 52),
    };

    static readonly RigPlan Plan = new("Digger", "Main_diggingCrane", new Box(new(-236, 60), new(236, 380)),
        new Axle(Art.Digger.Wheel, Art.Digger.RearAxle, WheelRadius),
        new Axle(Art.Digger.Wheel, Art.Digger.FrontAxle, WheelRadius))
    {
        ExhaustTip = Art.Digger.ExhaustTip,
        Scale = PixelsPerUnit,
    };

    readonly Node boom;
    readonly Node stick;
    readonly Node bucket;
    readonly Animator arm;
    /// <summary>
    /// X and Y are the bucket's pin measured from the shoulder, and Z is the bucket's tilt in the
    /// body's frame.
    /// </summary>
    Vector3 pose = Rest;

    public Digger(Node parent) : base(parent, Plan)
    {
        boom = Look.Add(Art.Digger.Boom);
        stick = boom.Add(Art.Digger.Stick).At(BoomLength, 0);
        bucket = stick.Add("Bucket").At(StickLength, 0);
        // The earth hangs on the same pivot as the bucket and goes in first, so it turns with the
        // bucket and lies behind it.
        var earth = bucket.Add(Art.Quarry.Mud).At(66, -44).Turned(155).Scaled(0);
        bucket.Add(Art.Digger.Bucket).At(0, 0);
        Look.Add(Art.Digger.Body);
        var throwing = Look.Effect(FlyingEarth, new(900, 240));
        // The pose tracks start and end at Rest, so the arm comes back to where it began. The load
        // grows from 0.85 to 1.1 seconds and vanishes between 1.55 and 1.65; the clods fly at 1.58
        // to hide that, so these times must move together.
        var dig = new AnimationClip(Cycle)
            .Track(x => pose.X = x,
                (0, Rest.X), (0.4f, 560), (0.7f, 550), (1.05f, 450), (1.55f, 720), (1.8f, 730), (Cycle, Rest.X))
            .Track(y => pose.Y = y,
                (0, Rest.Y), (0.3f, 40), (0.8f, -200), (1.05f, -210), (1.45f, 90), (1.8f, 110), (Cycle, Rest.Y))
            .Track(a => pose.Z = a,
                (0, Rest.Z), (0.4f, -25), (0.7f, -50), (1.15f, -155), (1.45f, -155), (1.7f, -5), (Cycle, Rest.Z))
            .Track(size => earth.Scaled(size), (0.85f, 0), (1.1f, 0.36f), (1.55f, 0.36f), (1.65f, 0))
            .Drive(_ => BendArm())
            .Event(1.58f, throwing.Play);
        // The empty first clip keeps the arm still until the dig state is asked for.
        arm = Look.Add(new Animator(new AnimatorController(new AnimationClip(1)).State(DigState, dig)));
        BendArm();
    }

    public void Dig() => arm.Play(DigState);

    /// <summary>The angle, in a triangle, between its first two sides.</summary>
    static float Corner(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)) * Maths.ToDegrees;

    /// <summary>
    /// Solves the arm as a triangle of boom, stick and reach. With lengths 400 and 300 and a target
    /// 500 straight ahead, the boom rises 37 degrees and the stick folds by -90. Taking both angles
    /// off pose.Z keeps the bucket's tilt independent of them. Beyond full stretch, Corner's clamp
    /// leaves the arm straight and pointing at the target.
    /// </summary>
    void BendArm()
    {
        float reach = pose.XY().Length();
        boom.LocalAngle = Maths.AngleOf(pose.XY()) + Corner(BoomLength, reach, StickLength);
        stick.LocalAngle = Corner(BoomLength, StickLength, reach) - 180;
        bucket.LocalAngle = pose.Z - boom.LocalAngle - stick.LocalAngle;
    }
}
