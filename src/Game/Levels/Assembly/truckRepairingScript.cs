/*
 * Each press of the pump handle plays its effects, locks the handle and runs Pump, which takes the
 * next entry of Strokes. That entry starts a tyre tween, turns the gauge needle and sets a new
 * anchor target, while OnUpdate separately moves the front wheel's joint towards that target.
 * pumpIteration carries the count from press to press. The first three strokes start the hint
 * again; the fourth fades in the finished tyre and then hands the level back to assembleScene.
 */
namespace Orvane.Game.Levels;

/// <summary>The air pump of the truck repair: four strokes bring the flat tyre up.</summary>
public sealed class truckRepairingScript : Behaviour
{
    /// <summary>
    /// One entry per press, in order; Needle is an absolute angle and Anchor an absolute Y for the
    /// wheel joint, so nothing adds up from stroke to stroke.
    /// </summary>
    static readonly (string Tween, float Needle, float Anchor)[] Strokes =
        [("pump_1", 20, -0.9f), ("pump_2", -48, -1), ("pump_3", -115, -1.1f), ("pump_4", -204, -1.2f)];

    public assembleScene assembleSceneController = null!;
    public Node truckBody = null!;
    public WheelJoint? frontWheel;
    public float targetAnchor_y;
    public Node airPumpHandle = null!;
    public Node guageNeedle = null!;
    public Node tyreBone = null!;
    public Node boneTyre = null!;
    public Node actualTyre = null!;
    public Node airParticle = null!;
    public int pumpIteration;
    public Node pumpIndicator = null!;
    public AudioSource? pumpIndicatorSound;
    public float liftingSpeed;
    public ParticleEmitter tyreReadyParticles = null!;
    public AudioSource airPumpSound = null!;
    public AudioSource shrilSound = null!;
    public Node transitionLayer = null!;
    public DragScript DragScriptOBJ = null!;

    Button Handle => airPumpHandle.Require<Button>();

    /// <summary>
    /// Repeats the method itself rather than a lambda, so that airPumpHandleBtn can name it to
    /// Cancel.
    /// </summary>
    public void startThePumpTuto() => Every(3, 10, showPumpIndicator);

    public void showPumpIndicator()
    {
        pumpIndicatorSound?.Play();
        pumpIndicator.Image.FadeTo(1, 0.5f);
        After(2, hidePumpIndicator);
    }

    public void hidePumpIndicator() => pumpIndicator.Image.FadeTo(0, 0.5f);

    public void hidePumpIndicatorInst() => pumpIndicator.Image.FadeTo(0, 0.2f);

    public void airPumpHandleBtn()
    {
        airPumpSound.Play();
        Cancel(showPumpIndicator);
        hidePumpIndicatorInst();
        // OnUpdate multiplies this by the frame time to get the Lerp factor: a frame of 0.005 s
        // gives 0.5, half of the way left to the target.
        liftingSpeed = 100;
        // One after the other: at once, the later would take the puff over before it was seen.
        airParticle.ScaleTo(0.3f, 0.15f).Then(() => airParticle.ScaleTo(0, 0.15f));
        // Stays off until Pump ends, about 0.6 s later, so a second tap cannot start an
        // overlapping stroke.
        Handle.Enabled = false;
        airPumpHandle.RestartTween("AirPumpHandle");
        Run(Pump());
    }

    public void backBtnFun()
    {
        GameSound.Click();
        GameManager.adsPlacement = PlayController.BackPlacement;
        Run(SceneChange.To(SceneNames.ChosenDrivingLevel, transitionLayer));
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        GameManager.isTruckRepairGame = true;
        AnalyticsManager.ReportCustomEvent(
            AnalyticsType.GameData, Scene.Active.Name, GameManager.eventString + "TruckRepairing", "Start");
        App.KeepAwake = true;
        pumpIndicatorSound = pumpIndicator.Get<AudioSource>();
        frontWheel = truckBody.Get<WheelJoint>();
    }

    protected override void OnUpdate()
    {
        if (frontWheel.Exists())
            frontWheel.Anchor =
                frontWheel.Anchor with { Y = Maths.Lerp(frontWheel.Anchor.Y, targetAnchor_y, Time.Delta * liftingSpeed) };
    }

    IEnumerator<Wait> Pump()
    {
        yield return Wait.Seconds(0.3f);
        if (pumpIteration < Strokes.Length)
        {
            // The index moves on as the stroke is read: the fourth press reads entry 3 and leaves
            // 4, which equals Strokes.Length and selects the finish.
            var stroke = Strokes[pumpIteration++];
            tyreBone.RestartTween(stroke.Tween);
            guageNeedle.RotateTo(stroke.Needle, 0.5f);
            targetAnchor_y = stroke.Anchor;
            if (pumpIteration < Strokes.Length)
                startThePumpTuto();
            else
                FinishTheTyre();
        }
        yield return Wait.Seconds(0.3f);
        Handle.Enabled = true;
    }

    void FinishTheTyre()
    {
        tyreReadyParticles.Play();
        shrilSound.Play();
        // Pump sets Enabled back to true after this returns, so Interactable is what keeps the
        // handle from a fifth press.
        Handle.Interactable = false;
        boneTyre.Image.FadeTo(0, 0.5f);
        // The scene is told only once the good tyre is fully visible, so the ramp does not start
        // down during the cross-fade.
        actualTyre.Image.FadeTo(1, 0.5f).Then(() =>
        {
            assembleSceneController.isAirPumDone = true;
            DragScriptOBJ.GetBackAirPumpToDefPos();
            assembleSceneController.GetDownTheHydrolicRamp();
            assembleSceneController.increaseTheProgressAmount();
            assembleSceneController.startTheTutoInvoke();
        });
    }
}
