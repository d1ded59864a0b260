/*
 * Leads from the offer of the wire box to the close-up in which the wires are dragged.
 * showWiringContent makes the offer once, after the ad break, and moveMachineToCenter makes it
 * directly. The tap ends the hint and runs startConnectTheWires, which blocks input, zooms in and
 * then starts the wire hint. ZoomOut later returns the machine to MachinePlace and MachineScale,
 * so these must match its layout before the zoom.
 */
namespace Orvane.Game.Workshop;

// Opening the wire box: the tap, its hint and the zoom in.
public sealed partial class repairingScene
{
    public const float MachineScale = 0.8f;
    public const float ZoomedScale = 3.5f;
    public static readonly Vector2 MachinePlace = new(262.2125f, -10.7f);
    public static readonly Vector2 ZoomedPlace = new(35.2f, -74.42f);
    public static readonly Vector2 WireBoxPlace = new(296, -14.98747f);
    public static readonly Vector2 WireBoxAreaPlace = new(254.3f, 58);

    /// <summary>How far the dimming layer fades in over the machine for the close-up.</summary>
    public const float Dimmed = 0.7f;

    const float ZoomSeconds = 1.5f;

    public Node machineObject = null!;
    public Node dragDrop_wiring = null!;
    public Node wireBox = null!;
    public Image wireBox_area = null!;
    public Node wireBoxBG = null!;
    public Node blackLayerBG = null!;
    public Image blackLayer = null!;
    public Image[] wireSprites = [];
    public Image[] wireSprites_otherMachine = [];
    public Node[] dummyObjs = [];
    public Node tapBtn_wireBox = null!;
    public Node wireBox_tutoHand = null!;
    public AudioSource zoomingSound = null!;
    public AudioSource tapToOpenWireBox = null!;
    public AudioSource letsConnectTheWires = null!;

    /// <summary>The last part and the end of the oil may both ask for the wire box, and a second offer would reopen it.</summary>
    bool isWireBoxOffered;

    /// <summary>Offers the wire box, after the ad break.</summary>
    public IEnumerator<Wait> showWiringContent()
    {
        if (isWireBoxOffered)
            yield break;
        // Set before the ad break, so a second request arriving during it is turned away.
        isWireBoxOffered = true;
        yield return AdBreak.Take();
        OfferWireBox();
    }

    public void TapBtn_wireBox()
    {
        tapBtn_wireBox.FadeOut();
        // The hand may still be fading in, and the end of that fade plays this voice; at volume 0
        // it stays unheard after the tap.
        tapToOpenWireBox.Volume = 0;
        Cancel(tutorialToOpenWireBox);
        wireBox_tutoHand.Hide();
        Run(startConnectTheWires());
    }

    /// <summary>Cross-fades to the wiring, without a zoom.</summary>
    public void showWiringArea()
    {
        foreach (var layer in new[] { wireBoxBG, blackLayerBG })
        {
            layer.Show();
            layer.Require<CanvasGroup>().FadeTo(1, 1);
        }
        wireBox_area.FadeTo(0, 0.5f);
        foreach (var wire in wireSprites_otherMachine)
        {
            // The third child is hidden at once, while the wire itself fades.
            wire.Node.Children[2].Hide();
            wire.FadeTo(0, 0.5f);
        }
        foreach (var wire in wireSprites)
            wire.FadeTo(1, 1);
    }

    void moveMachineToCenter()
    {
        GameManager.IsRepairTheWires = true;
        dragDrop_wiring.Show();
        // Stays blocked until startConnectTheWires has finished its zoom.
        actualCanvas?.BlocksRaycasts = false;
        RemoveHighlights(partsToAssemble);
        machineOilLayer.Fill = 0;
        machineObject.At(MachinePlace);
        wireBox.At(WireBoxPlace);
        wireBox_area.Node.At(WireBoxAreaPlace);
        ConnectedWires.Hide();
        disConnectWires.Show();
        // Takes the direct way: no ad break, and isWireBoxOffered is left untouched.
        OfferWireBox();
    }

    void OfferWireBox()
    {
        tapBtn_wireBox.Show();
        disConnectWires_1.Show();
        Every(0.5f, HintPeriod, tutorialToOpenWireBox);
    }

    void tutorialToOpenWireBox()
    {
        wireBox_tutoHand.Image.FadeTo(1, 0.5f).Then(() => tapToOpenWireBox.Play());
        // Counted from the start of the fade-in, so the hand is gone at 3.5 seconds, well before
        // the next round at HintPeriod.
        After(3, dissableHand);
    }

    void dissableHand() => wireBox_tutoHand.Image.FadeTo(0, 0.5f);

    IEnumerator<Wait> startConnectTheWires()
    {
        // Keeps touches out until the zoom is over, about 2.5 seconds: 1 for the box to move and
        // 1.5 for the zoom.
        mainCanvasGroup.BlocksRaycasts = false;
        blackLayer.Node.Show();
        wireBox.RestartTween("Move_out");
        yield return Wait.Seconds(1);

        blackLayer.FadeTo(Dimmed, ZoomSeconds);
        zoomingSound.Play();
        showDummyObjs();
        machineObject.ScaleTo(ZoomedScale, ZoomSeconds);
        machineObject.LocalMoveTo(ZoomedPlace, ZoomSeconds);
        // The area is scaled and moved separately from the machine, with the same duration so that
        // they arrive together.
        wireBox_area.Node.ScaleTo(new Vector3(3.43f, 3.43f, 1), ZoomSeconds);
        // Waiting for this one tween is enough, because the others of the zoom last ZoomSeconds
        // too.
        yield return wireBox_area.Node.LocalMoveTo(-7.3f, -25, ZoomSeconds).Done;

        actualCanvas?.BlocksRaycasts = true;
        mainCanvasGroup.BlocksRaycasts = true;
        wireBoxBG.Show();
        disConnectWires_1.Require<CanvasGroup>().Alpha = 1;
        letsConnectTheWires.Play();
        // The first hint comes at once; each is over after 3.3 seconds, before the next at 5.
        Every(0, 5, tutorialToConnect);
    }

    void showDummyObjs() => Array.ForEach(dummyObjs, dummy => dummy.Show());

    void hideDummyObjs() => Array.ForEach(dummyObjs, dummy => dummy.Hide());
}
