/*
 * Zooms in on the windscreen, lets it be soaped and wiped, and zooms out again. zoomTheScreen is
 * entered when the tank cap closes, or at the stop itself when isScreenClean is set. It freezes
 * the truck's bodies for the close-up, and clearAllSoapColliders must run afterwards to free them
 * and start the ending. isCleaningDone, shared with OnUpdate, keeps the stars from coming back
 * after that.
 */
namespace Orvane.Game.Workshop;

// The close-up in which the windscreen is soaped and wiped.
public sealed partial class FuelScene
{
    public const float CloseUpScale = 3.5f;
    public const int SoapHint = 0;
    public const int WiperHint = 1;
    const float ZoomSeconds = 1.5f;

    /// <summary>Where <see cref="zoomObject"/> lies in the whole view, and where in the close-up.</summary>
    public static readonly Vector2 WholeView = new(0, -148), CloseUp = new(2173.9f, -910);

    public indicatorsController indicatorsController = null!;
    public Node zoomObject = null!;
    public Node gridItems = null!;
    public Node wiperWinder = null!;
    public Node? wiperCleaningClones;
    public ParticleEmitter fuelDoneParticles = null!;
    public ParticleEmitter starParticles = null!;
    public AudioSource zoomSound = null!;
    public AudioSource soapParticlesSound = null!;
    public AudioSource wiperSound = null!;
    public bool isCleaningDone;

    public void showTheScreenIndicator() => indicatorsController.showTheIndicator(SoapHint);

    public void hideTheScreenIndicator() => indicatorsController.hideTheIndicator(SoapHint);

    public void showTheWiperIndicator() => indicatorsController.showTheIndicator(WiperHint);

    public void hideTheWiperIndicator() => indicatorsController.hideTheIndicator(WiperHint);

    public IEnumerator<Wait> zoomTheScreen()
    {
        fuelDoneParticles.PlayWithSound();
        // As a child of the truck model the nozzle stays in place on the truck when the truck
        // moves.
        fuelNozel.Node.SetParent(Truck.truckModel);
        // The bar served the fuelling and starts from empty for the cleaning.
        Bar.Fill = 0;
        yield return AdBreak.Take();
        firstCleanTheWindow.Play();
        yield return Wait.Seconds(1);
        Truck.startTruckAnim.Pause();
        Truck.skidmark?.Hide();
        Truck.soapParts.SetParent(Truck.truckModel);
        // The bodies are taken out of the physics before the zoom, so that forces cannot shift the
        // truck while it is being scaled and cleaned.
        SimulateTruck(false);
        yield return Zoom(CloseUpScale, CloseUp).Done;
        gridItems.Show();
        showTheScreenIndicator();
        // The dragging is set up half a second after the tools are shown, when the zoom has
        // already finished.
        After(0.5f, callDragDropInitFun);
    }

    public void clearDirtFromTruck() => FadeChildren(Truck.dirtParts);

    public void enableSoapColliders()
    {
        // The spots are direct children of soapParts, and a CircleCollider is required on each.
        foreach (var spot in Truck.soapParts.Children)
            spot.Require<CircleCollider>().Enabled = true;
    }

    /// <summary>Puts the tools away, draws back to the whole view and starts the ending.</summary>
    public IEnumerator<Wait> clearAllSoapColliders()
    {
        starParticles.Stop();
        // Set before the first wait; otherwise a press during the fade would start the stars
        // again.
        isCleaningDone = true;
        BarFrame.FadeTo(0, FadeSeconds).Then(BarFrame.Node.Hide);
        Bar.FadeTo(0, FadeSeconds).Then(() => Bar.Fill = 0);
        FadeChildren(Truck.soapParts);
        yield return Wait.Seconds(1);
        wiperCleaningClones?.Destroy();
        gridItems.LocalMoveTo(-1800, 0, 0.5f);
        yield return Wait.Seconds(1);
        // The reverse of the crossfade in OnStart: the close-up's pump picture goes first, and the
        // other returns when it is gone.
        pump_spr.FadeTo(0, FadeSeconds).Then(() => pump_img.FadeTo(1, FadeSeconds));
        yield return Zoom(1, WholeView).Done;
        RetireTopButtons();
        // Physics comes back only at full view and before showNextBtn, since the truck has to be
        // able to drive off.
        SimulateTruck(true);
        Store.SetInt(Keys.Played, 1);
        Run(showNextBtn());
    }

    protected override void OnUpdate()
    {
        // The stars follow the finger: a new press starts them, and a release or the end of the
        // cleaning stops them.
        if (starParticles.IsPlaying && (isCleaningDone || !Controls.IsPressed))
            starParticles.Stop();
        else if (!isCleaningDone && Controls.PressBegan)
            starParticles.Play();
    }

    static void FadeChildren(Node parent)
    {
        foreach (var child in parent.Children)
            child.Image.FadeTo(0, FadeSeconds);
    }

    Tween Zoom(float scale, Vector2 place)
    {
        zoomSound.Play();
        zoomObject.ScaleTo(scale, ZoomSeconds);
        // Scaling and moving take the same 1.5 seconds, so a caller waiting on the returned move
        // has waited for both.
        return zoomObject.LocalMoveTo(place, ZoomSeconds);
    }

    void SimulateTruck(bool simulated)
    {
        foreach (var body in Truck.rigidBodies)
            (body.Kind, body.Simulated) = (simulated ? BodyKind.Dynamic : BodyKind.Kinematic, simulated);
    }

    void callDragDropInitFun() => dragDropManagerOBJ.Init();
}
