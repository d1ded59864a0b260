/*
 * Builds a jointed puppet from a Look's sprites and poses it by code instead of recorded
 * keyframes. The constructor hangs the pieces on one another, then adds an Animator with two
 * looping clips: walk comes first, and idle holds while IdleParameter is true. The clips pass
 * their own time to Walk and Stand, which turn the same limbs. StoryScene fills Lines after
 * construction, and Stand polls it to see whether this person is talking.
 */
namespace Orvane.Scenes.Story;

/// <summary>A person of the story, drawn facing right, who walks, stands, blinks and talks.</summary>
sealed class Actor
{
    const float StrideSeconds = 0.6f;

    readonly Node[] legs;
    readonly Node[] arms;
    readonly Node trunk;
    readonly Node head;
    readonly Node eyes;
    readonly Node smile;
    readonly Node mouth;

    public Actor(Node stage, string name, Look look)
    {
        Node = stage.Add(name);
        // StoryScene scales Node by CharacterScale, so this inverse cancels it and the sprites
        // keep their own size.
        var figure = Node.Add("Figure").Scaled(1 / cutSceneScript.CharacterScale);
        figure.Add(Art.Hud.Shadow).At(6, -4).Scaled(0.7f);
        var farArm = figure.Add(look.FarArm);
        legs = [figure.Add(look.FarLeg), figure.Add(look.NearLeg)];
        trunk = figure.Add("Trunk");
        trunk.Add(look.Body);
        head = trunk.Add(look.Head);
        (eyes, smile, mouth) = (OnFace(look.Eyes), OnFace(look.Smile), OnFace(look.Mouth).Hidden());
        // The near arm and the head hang on the trunk and bob with it; the far arm and the legs
        // hang on the figure and don't.
        arms = [farArm, trunk.Add(look.NearArm)];

        var walk = new AnimationClip(StrideSeconds, loops: true).Drive(Walk);
        var idle = new AnimationClip(3, loops: true).Drive(Stand);
        const string IsIdle = cutSceneScript.IdleParameter;
        Node.Add(new Animator(new AnimatorController(walk).When(IsIdle, true, idle).When(IsIdle, false, walk)));

        // Face pieces are children of the head, so the head's place is taken off: a head at (10,
        // 300) and eyes at (25, 320) give (15, 20).
        Node OnFace(Sprite piece) => head.Add(piece).At(piece.Place - look.Head.Place);
    }

    public Node Node { get; }

    /// <summary>The mouth moves while one of these plays.</summary>
    public List<AudioSource> Lines { get; } = [];

    /// <summary>
    /// Each arm swings against the leg of its own side. At 0.15 s swing is 1, so the legs stand at
    /// 24 and -24 and the arms at -28 and 28; the absolute value makes the trunk dip twice in a
    /// stride.
    /// </summary>
    void Walk(float time)
    {
        float swing = MathF.Sin(time / StrideSeconds * MathF.Tau);
        (legs[0].LocalAngle, legs[1].LocalAngle) = (24 * swing, -24 * swing);
        (arms[0].LocalAngle, arms[1].LocalAngle) = (-28 * swing, 28 * swing);
        trunk.LocalY = -8 * MathF.Abs(swing);
        Speak(false);
    }

    /// <summary>
    /// A breath lasts 1.5 s, so two fit the 3 s clip and it loops without a jump.
    /// </summary>
    void Stand(float time)
    {
        bool talks = Lines.Exists(static line => line.IsPlaying);
        float breath = MathF.Sin(time / 1.5f * MathF.Tau);
        Settle(legs[0], 0);
        Settle(legs[1], 0);
        Settle(arms[0], talks ? 78 + 16 * breath : 10);
        Settle(arms[1], -8);
        Settle(head, breath * (talks ? 4 : 1));
        trunk.LocalY = 2 * breath - 2;
        eyes.Scaled(1, time is > 2 and < 2.12f ? 0.15f : 1);
        Speak(talks && time % 0.25f < 0.15f);
    }

    /// <summary>
    /// Turns at no more than 260 degrees a second, so limbs caught in mid-stride ease into the
    /// standing pose.
    /// </summary>
    static void Settle(Node limb, float angle) => limb.LocalAngle = Maths.MoveTowards(limb.LocalAngle, angle, 260 * Time.Delta);

    void Speak(bool isOpen) => (mouth.Active, smile.Active) = (isOpen, !isOpen);

    public sealed record Look(
        Sprite FarArm, Sprite FarLeg, Sprite NearLeg, Sprite Body,
        Sprite Head, Sprite Eyes, Sprite Smile, Sprite Mouth, Sprite NearArm);
}
