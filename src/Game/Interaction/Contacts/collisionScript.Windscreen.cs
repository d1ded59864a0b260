/*
 * Runs the windscreen job in two halves, soaping and then wiping. Each spot touched adds the
 * station's progressAmount to p_amount, which drives the bar. Past WindscreenDone, EndSoaping puts
 * the bottle away and its chain of fades leads to BeginWiping, which turns the wiper on. Wiping
 * ends the same way, but the wiper is retired only after the bar's last fill has finished.
 */
namespace Orvane.Game.Interaction;

// The fuelling scene's windscreen: soap spots pop up under the bottle, then go under the wiper.
public sealed partial class collisionScript
{
    /// <summary>
    /// Below 1, so that a sum of rounded steps still counts as complete. With steps of 0.1, nine
    /// spots give about 0.9 and the tenth passes.
    /// </summary>
    const float WindscreenDone = 0.98f;
    const int SoapHint = 0;
    const int WiperHint = 1;

    public FuelScene? fuelSceneController;
    public TruckItems? truckItems_OBJ;

    /// <summary>The share of the windscreen that is soaped, or wiped.</summary>
    public float p_amount;

    FuelScene Station => fuelSceneController!;
    Image WindscreenBar => Station.progressBar.Image;
    Node WindscreenFrame => Station.progressBar.Parent!;

    void SoapWindscreen(Node spot)
    {
        // The truck wash uses the same tags, so a bottle without a fuel scene leaves the contact
        // to SoapTruck.
        if (!fuelSceneController.Exists())
            return;
        Station.soapParticlesSound.PlayUnlessPlaying();
        ShowWindscreenFrame();
        p_amount += Station.progressAmount;
        if (p_amount > WindscreenDone)
            EndSoaping();
        WindscreenBar.FillTo(p_amount, 0.3f);
        Disable<CircleCollider>(spot);
        spot.Image.FadeTo(1, 0.01f);
        spot.LocalScale = Vector3.Zero;
        spot.ScaleTo(1, 0.3f);
    }

    void EndSoaping()
    {
        // Without its tag the bottle matches no more soap rules, so this runs once.
        Node.Tag = Node.Untagged;
        indicatorsController_OBJ.hideTheIndicator(SoapHint);
        indicatorsController_OBJ.hideTheIndicatorTotally(SoapHint);
        Station.clearDirtFromTruck();
        foreach (var relay in Node.GetAll<PointerEvents>())
            relay.Destroy();
        var bottle = Node.Require<ObjectSettings>();
        bottle.Enabled = false;
        bottle.GoBackToDefaultPos();
        WindscreenFrame.Image.FadeTo(0, 0.5f).Then(WindscreenFrame.Hide);
        WindscreenBar.FadeTo(0, 0.5f).Then(() => WindscreenBar.Fill = 0);
        // Two fades of half a second follow each other, so wiping begins about a second after the
        // last soap spot.
        Node.Children[0].Image.FadeTo(0.3f, 0.5f).Then(() => Station.wiperWinder.Image.FadeTo(1, 0.5f).Then(BeginWiping));
    }

    void BeginWiping()
    {
        p_amount = 0;
        // Soaping switched off the collider of each spot it touched, and the wiper needs them to
        // make contact again.
        Station.enableSoapColliders();
        SwitchWiper(Station.wiperWinder.Parent!, on: true);
        Station.starParticles.Node.Show();
        Station.showTheWiperIndicator();
    }

    void WipeWindscreen(Node spot)
    {
        Disable<CircleCollider>(spot);
        spot.Image.FadeTo(0, 0.3f).Then(spot.Hide);
        Station.wiperSound.PlayUnlessPlaying();
        // True on the first wipe, when the frame is still hidden from EndSoaping; the bar was
        // faded out there too and must be brought back.
        if (ShowWindscreenFrame())
            WindscreenBar.FadeTo(1, 0.5f);
        p_amount += Station.progressAmount;
        if (p_amount > WindscreenDone)
        {
            Node.Tag = Node.Untagged;
            Disable<BoxCollider>(Node);
            Run(Station.clearAllSoapColliders());
        }
        WindscreenBar.FillTo(p_amount, 0.3f).Then(RetireWiperIfDone);
    }

    /// <summary>
    /// Every wipe's bar animation ends here, so the total is tested again and earlier wipes change
    /// nothing.
    /// </summary>
    void RetireWiperIfDone()
    {
        if (p_amount <= WindscreenDone)
            return;
        Station.hideTheWiperIndicator();
        indicatorsController_OBJ.hideTheIndicatorTotally(WiperHint);
        var wiper = SwitchWiper(Node.Parent!, on: false);
        wiper.isCollided = true;
        wiper.GoBackToDefaultPos();
    }

    /// <summary>
    /// Turns the wiper's events, settings and user control on or off together, and returns the
    /// settings for further steps.
    /// </summary>
    static ObjectSettings SwitchWiper(Node wiper, bool on)
    {
        var settings = wiper.Require<ObjectSettings>();
        wiper.Get<ObjectEvents>()?.Enabled = on;
        settings.Enabled = settings.UserControl = on;
        return settings;
    }

    /// <summary>
    /// Returns true only if the frame was hidden and this call showed it.
    /// </summary>
    bool ShowWindscreenFrame()
    {
        if (WindscreenFrame.Active)
            return false;
        WindscreenFrame.Show();
        WindscreenFrame.Image.FadeTo(1, 0.5f);
        return true;
    }
}
