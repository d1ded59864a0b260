/*
 * Builds a scene in which a nozzle is dragged to spray mud off a car. Build sets up the nozzle
 * first, because the hose and the car both need its WaterGun, and then adds hints, praise and
 * buttons. After that, callbacks carry the play: the nozzle's animator turns the water on and off,
 * a looping clip moves the hinting hand, and coroutines poll the gun and the stains to start
 * sparkles and praise.
 */
namespace Orvane.Scenes.HoseYard;

/// <summary>A muddy car in a garden, and a hose to spray it with.</summary>
static class HoseScene
{
    const float PixelsPerUnit = 100;

    /// <summary>The nozzle rests at the world's origin, so the camera stands to the right of it.</summary>
    static readonly Vector2 CameraPlace = -Art.HoseYard.Nozzle.Place / PixelsPerUnit;
    /// <summary>
    /// Offset from the nozzle, in world units, where splash2 sits. Point subtracts it from a
    /// stain's position to find where the nozzle itself has to go.
    /// </summary>
    static readonly Vector2 SprayPoint = new(3.1f, -0.1f);

    static readonly ParticleStyle Jet = Effects.Splash with
    {
        Burst = 0,
        Rate = 170,
        Direction = 3,
        Spread = 20,
        Speed = (600, 900),
        Life = (0.2f, 0.3f),
        Size = (16, 30),
    };

    static readonly Sprite[] Stains =
        [Art.HoseYard.Stain1, Art.HoseYard.Stain2, Art.HoseYard.Stain3, Art.HoseYard.Stain4, Art.HoseYard.Stain5];

    public static void Build(Scene scene)
    {
        scene.Camera.Node.At(CameraPlace);
        var stage = scene.Stage(Art.HoseYard.Garden);
        stage.Add("Ground").At(0, -540).Add(new BoxCollider(4000, 240));
        var tool = scene.Add("Tool").Ordered(Layers.Stage + 1);
        var gun = AddNozzle(tool);
        // The tap belongs to the stage canvas but the hose hangs from the tool outside it, so the
        // tap's world position is passed on.
        GardenHose.Add(tool, gun, stage.Add(Art.HoseYard.Tap).Ordered(Layers.Stage + 2).Position.XY());
        AddCar(stage, gun);

        // Voice, hand, ring and their animator hang from this node, so one Hide ends the
        // prompting. Confetti and praise go on the stage, out of its reach.
        var hint = stage.Add("Hints");
        gun.Hand_Indication_Quarvel = hint.Add("Resting hint");
        gun.Tutorial_Hand = hint.HintHand(default);
        gun.Tutorial_Circle = hint.Add(Art.Hud.Ring).Ordered(Layers.Hints - 1).Pulsing(1.25f);
        var voice = hint.Sound(Voices.Farm.SprayTheMud);
        hint.Add(new Animator(new AnimationClip(6, loops: true).Event(1, Remind).Drive(Point)));
        var (confetti, praise) = (stage.Effect(Effects.Confetti, new(0, 580), Sounds.Fanfare), stage.Sound(Voices.Farm.AllClean));
        var director = stage.Add<Hooks>();

        var hud = scene.Hud();
        var overlay = hud.ExitOverlay();
        var home = hud.HomeButton(() => director.Run(SceneChange.To(SceneNames.Selection, overlay, exitAd: false)));
        var wayOn = home.BlinkingHint(new(20, -20), Voices.Common.TapTheButton);
        wayOn.initialTimeToShow = 5;
        wayOn.Node.Order = Layers.Hud + 2;
        director.Started = () => director.Run(PraiseWhenClean());
        hud.StartOverlay().Show();

        void Remind()
        {
            if (!gun.bDrag)
                voice.Play();
        }

        // The hand shows the way from the nozzle to where its spray would reach the next stain.
        void Point(float time)
        {
            gun.Tutorial_Circle.Position = gun.Node.Position;
            // Subtraction binds tighter than ??, so when there is no next stain the difference is
            // null and the goal falls back to the nozzle.
            var goal = gun.NextStain?.Position - SprayPoint.WithZ() ?? gun.Node.Position;
            // In a three-second cycle the hand waits 0.6 seconds, travels for 1.5 and then rests
            // at the goal. At second 1.35 it is halfway: (1.35 - 0.6) / 1.5 = 0.5.
            gun.Tutorial_Hand.Position = Maths.Lerp(gun.Node.Position, goal, Maths.SmoothStep((time % 3 - 0.6f) / 1.5f));
        }

        IEnumerator<Wait> PraiseWhenClean()
        {
            yield return Wait.Until(() => gun.LeftToBeCleaned == "");
            hint.Hide();
            confetti.PlayWithSound();
            praise.Play();
            wayOn.Node.Show();
            // The nozzle may still be held when the praise starts, and a move home during the drag
            // would compete with it.
            yield return Wait.Until(() => !gun.bDrag);
            gun.Node.LocalMoveTo(0, 0, 0.8f).Eased(Ease.InOutSine);
        }
    }

    static void AddCar(Node stage, WaterGun gun)
    {
        var car = stage.Add("CAR");
        var body = car.Add(Art.HoseYard.Car).Tagged("T1");
        var stains = car.Add("Mask").With(new Mask { Shape = body.Image }).Add("Stains");
        foreach (var (i, picture) in Stains.Index())
        {
            var stain = stains.Add(picture, $"stain{i + 1}");
            var wet = stain.Add(Art.HoseYard.Wet).At(0, 0);
            wet.Image.Enabled = false;
            var trickle = new AnimationClip(0.7f, loops: true).Track(Ease.InQuad, y => wet.LocalY = y, (0, 10), (0.7f, -40));
            wet.Add(new Animator(new AnimatorController(trickle).State("StainAnim", trickle)) { Enabled = false });
            var sparkle = stage.Effect(Effects.SparkleBurst, picture.Place, Sounds.Sparkle);
            // The gun runs this wait, so it does not depend on the stain's own node to keep going.
            stain.Add(new Hooks { Started = () => gun.Run(SparkleWhenGone(stain, sparkle)) });
        }

        static IEnumerator<Wait> SparkleWhenGone(Node stain, ParticleEmitter sparkle)
        {
            // Fires as soon as alpha drops below 1, so the sparkle comes when the fading starts,
            // not when it ends.
            yield return Wait.Until(() => stain.Image.Alpha < 1);
            sparkle.PlayWithSound();
        }
    }

    static WaterGun AddNozzle(Node tool)
    {
        var nozzle = tool.Add("Nozzle").Ordered(Layers.Effects + 1)
            .With(new Image(Art.HoseYard.Nozzle) { PixelsPerUnit = PixelsPerUnit });
        nozzle.Add(new BoxCollider(2.8f, 2.6f) { Offset = new(0.2f, -0.4f), IsTrigger = true });
        var gun = nozzle.Add(new WaterGun { distance = 1.1f, minSpeed = 7, offset = new(GardenHose.SegmentLength, 0, 0) });
        nozzle.Add("splash2").At(SprayPoint).Effect(Effects.Splash with { Burst = 0, Rate = 30, Speed = (150, 380) });
        nozzle.Effect(Jet, Local(Art.HoseYard.Mouth));
        var hiss = nozzle.Sound(Sounds.Shower);
        // Water follows the animator: its "clean" parameter picks one of these two clips, and the
        // event at the clip's start calls Spray.
        var idle = new AnimationClip(0.1f).Event(0, () => Spray(false));
        var spraying = new AnimationClip(0.1f).Event(0, () => Spray(true));
        nozzle.Add(new Animator(new AnimatorController(idle).When("clean", false, idle).When("clean", true, spraying)));
        return gun;

        // Finds the emitters through the nozzle's subtree, so the jet and splash2 switch together,
        // and an emitter added below the nozzle would join them.
        void Spray(bool on)
        {
            nozzle.SquashTo(on ? 1.08f : 1, 0.15f);
            foreach (var water in nozzle.GetInSubtree<ParticleEmitter>())
                (on ? (Action)water.Play : water.Stop)();
            (on ? (Action)hiss.PlayUnlessPlaying : hiss.Stop)();
        }
    }

    /// <summary>A point of the drawing, in world units from the nozzle.</summary>
    public static Vector2 Local(Vector2 drawn) => (drawn - Art.HoseYard.Nozzle.Place) / PixelsPerUnit;
}
