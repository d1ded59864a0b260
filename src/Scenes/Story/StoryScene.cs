/*
 * Builds the set, the two actors, their speech bubbles and the buttons, and hands them to
 * cutSceneScript, which holds the references. Each actor walks in on a tween that switches it to
 * idle at its mark. The worker's trigger meets the one that AddMark lays down, whose
 * collisionScript refers to the story. Lines and bubbles start hidden; activating a line inside a
 * visible bubble pops it in and plays its voice, which in turn moves the speaker's mouth. The
 * actors must exist before AddMark, and each bubble before its lines.
 */
using Orvane.Scenes.Menus;
using Lines = Orvane.Assets.Voices.Story;
using Owner = Orvane.Assets.Art.Owner;
using Worker = Orvane.Assets.Art.Worker;

namespace Orvane.Scenes.Story;

/// <summary>The cut scene: the worker and the owner meet in front of the garage.</summary>
static class StoryScene
{
    const float Ground = -440;
    /// <summary>
    /// Like Offstage, a distance from the middle of the stage; a side of -1 or 1 turns it into an x
    /// on the left or right.
    /// </summary>
    const float Mark = 470;
    const float Offstage = 1120;
    /// <summary>
    /// Covers 650 pixels at about 271 a second. The walk off covers 950 in 3.5 s, nearly the same
    /// pace, so one stride clip suits both.
    /// </summary>
    const float WalkSeconds = 2.4f;

    public static void Build(Scene scene)
    {
        var story = scene.Add("Controller").Add<cutSceneScript>();
        story.footStepsSound = story.Node.Add("Footsteps").Add(new AudioSource(Sounds.Footsteps) { PlayOnEnable = true });
        var stage = scene.Stage(Art.Yard.Backdrop).WithSky();

        var worker = Enter(stage, "chr", "char_1", side: -1, new(
            Worker.FarArm, Worker.FarLeg, Worker.NearLeg, Worker.Body,
            Worker.Head, Worker.Eyes, Worker.Smile, Worker.Mouth, Worker.NearArm));
        var owner = Enter(stage, "Owner", "char_2", side: 1, new(
            Owner.FarArm, Owner.FarLeg, Owner.NearLeg, Owner.Body,
            Owner.Head, Owner.Eyes, Owner.Smile, Owner.Mouth, Owner.NearArm));
        (story.chr1, story.chr2) = (worker.Node, owner.Node);
        // Reads story.chr1, so it has to follow the assignment above.
        AddMark(stage, story);

        (story.dialog_1, var left) = Bubble(stage, side: -1);
        (story.dialog_2, var right) = Bubble(stage, side: 1);
        // The worker's lines go into the left bubble and the owner's into the right, each with the
        // matching actor, or the wrong mouth would move.
        story.P1_workerDialog = Line(left, worker, Lines.TownNeedsOil, Lines.TownNeedsOilText, Topic(Art.Topics.Oil));
        story.P1_ownerDialog_1 = Line(right, owner, Lines.BuildATruck, Lines.BuildATruckText, Truck(0, speed: 0));
        story.P1_ownerDialog_2 = Line(right, owner, Lines.DriveToTheWell, Lines.DriveToTheWellText, Truck(1, speed: 160));
        story.workerText_2 = Line(left, worker, Lines.FoundStones, Lines.FoundStonesText, Topic(Art.Topics.Digger));
        story.ownerText_P2 = Line(right, owner, Lines.DigAndCrush, Lines.DigAndCrushText, Topic(Art.Topics.Crusher));
        story.ownerText_1_P2 = Line(right, owner, Lines.FilterTheOil, Lines.FilterTheOilText, Topic(Art.Topics.Oil));

        var hud = scene.Hud();
        story.homeBtn = hud.HomeButton(story.homeBtnFun);
        story.backBtn = hud.BackButton(story.backBtnFun);
        story.skipBtn = hud.TopButton(Art.Buttons.Next, "Skip", PlayFrames.Corner, story.skipOptionFun);
        story.transitionLayerStart = hud.StartOverlay();
        story.transitionScreen = hud.ExitOverlay();
    }

    /// <summary>
    /// The art faces right, so -side as the horizontal scale turns each actor inwards: the worker,
    /// at side -1, stays as drawn and the owner is mirrored. The walk off is kept under its own
    /// name, walkOff, apart from the walk in.
    /// </summary>
    static Actor Enter(Node stage, string name, string walkOff, int side, Actor.Look look)
    {
        const float Size = cutSceneScript.CharacterScale;
        var actor = new Actor(stage, name, look);
        var animator = actor.Node.Require<Animator>();
        // Idle is set only when the tween ends; until then the Animator stays in its first state,
        // the walk.
        actor.Node.At(side * Offstage, Ground).Scaled(-side * Size, Size)
            .Playing("walk in", n => n.LocalMoveXTo(side * Mark, WalkSeconds).Linear()
                .Then(() => animator.SetBool(cutSceneScript.IdleParameter, true)))
            .Add(new TweenPlayer(walkOff, n => n.LocalMoveXTo(side * (Offstage + 300), 3.5f).Linear()));
        return actor;
    }

    /// <summary>The worker touches this just before he stops, and that starts the talk.</summary>
    static void AddMark(Node stage, cutSceneScript story)
    {
        const float Reach = 20;
        // The radius is divided by the node's scale, so that it measures Reach on the stage.
        story.chr1.With(new RigidBody(BodyKind.Kinematic))
            .Add(new CircleCollider(Reach / cutSceneScript.CharacterScale) { IsTrigger = true });
        // The mark lies at -470 + 40 - 8 = -438. Two circles of radius 20 touch at a distance of
        // 40, so contact comes with the worker at -478, 8 pixels short of his stop at -470.
        // Without those 8 pixels they would barely meet.
        stage.Add("chrBoundry").At(-Mark + 2 * Reach - 8, Ground)
            .With(new CircleCollider(Reach) { IsTrigger = true })
            .Add(new collisionScript { cutSceneScript_OBJ = story });
    }

    /// <summary>
    /// Only the balloon is mirrored. Inside is its sibling, not its child, so words and pictures
    /// are never reversed. It sits towards the middle of the stage: for the left bubble at -360 +
    /// 220 = -140.
    /// </summary>
    static (Node Bubble, Node Inside) Bubble(Node stage, int side)
    {
        var bubble = stage.Add("Bubble").At(side * (Mark - 110), 50).Hidden()
            .Playing("pop", n => n.ScaleTo(1, 0.3f).From(0).Eased(Ease.OutBack));
        bubble.Add(Art.Bubble.Balloon).At(0, 0).Scaled(-side, 1);
        return (bubble, bubble.Add("Inside").At(-side * 220, 232));
    }

    /// <summary>A hidden line: a picture for the child, the words for whoever reads, and the voice.</summary>
    static Node Line(Node inside, Actor speaker, SoundClip voice, string text, Action<Node> illustrate)
    {
        var line = inside.Add("Line").Hidden().Playing("pop", n => n.ScaleTo(1, 0.25f).From(0.7f).Eased(Ease.OutBack));
        illustrate(line.Add("Picture").At(-236, 0));
        line.Text(text, 37, maxWidth: 440).At(160, 0);
        // PlayOnEnable ties the voice to the line's appearance, and adding the source to the
        // speaker's Lines is what makes that actor talk while it plays.
        speaker.Lines.Add(line.Add(new AudioSource(voice) { PlayOnEnable = true }));
        return line;
    }

    /// <summary>
    /// Returns an action because the node that will hold the picture doesn't exist until Line
    /// creates it; Truck does the same.
    /// </summary>
    static Action<Node> Topic(Sprite picture) => parent => parent.Add(picture).At(0, -4).Scaled(0.85f);

    static Action<Node> Truck(int index, float speed) => parent => parent.ShowTruck(index, 0.31f, speed).At(0, -84);
}
