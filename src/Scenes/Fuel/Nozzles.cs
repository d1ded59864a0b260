/*
 * Hangs three nozzles at the pump, each with a holster and a hose, and connects the one that fits
 * the truck. Build picks the colours, Add makes a nozzle and its hose, and Connect runs for the
 * fitting one alone, giving the controller the hose line, the rope bridge and the drop that rides
 * it. The controller's drag group and canvas group must be set before Build is called.
 */
using Orvane.Scenes.TruckStops;

namespace Orvane.Scenes.Fuel;

/// <summary>The pump's three nozzles. The one in the colour of the truck's cab fits.</summary>
static class Nozzles
{
    public const string Filler = "filler";

    const int HangingOrder = FuelPump.Order + 2;
    /// <summary>
    /// In use the hose is drawn at 500, the drop at 501 and the nozzle at 502. A pull above 8 keeps
    /// hose and nozzle in front even when the nozzle is not pressed.
    /// </summary>
    const int PulledOrder = 500;

    /// <summary>By truck. The last two share the right-hand place.</summary>
    static readonly (Sprite Nozzle, Sprite Holster, Vector2 Outlet, Color Hose)[] Colours =
    [
        (Art.Pump.NozzleRed, Art.Pump.HolsterRed, Art.Pump.OutletLeft, Palette.Red),
        (Art.Pump.NozzleBlue, Art.Pump.HolsterBlue, Art.Pump.OutletMiddle, Palette.Blue),
        (Art.Pump.NozzleGreen, Art.Pump.HolsterGreen, Art.Pump.OutletRight, Palette.Green),
        (Art.Pump.NozzlePurple, Art.Pump.HolsterPurple, Art.Pump.OutletRight, Color.Hex(0xA673E8)),
    ];

    /// <summary>Where the hose joins a hanging nozzle.</summary>
    static readonly Vector2 Tail = new(14, 112);

    /// <summary>
    /// The index is not clamped here, so it must be 0 to 3. The ghost at the truck's filler uses
    /// this picture, which keeps it matched to the fitting nozzle.
    /// </summary>
    public static Sprite For(int truck) => Colours[truck].Nozzle;

    public static void Build(FuelScene fuel, Node forecourt, int truck)
    {
        fuel.isStaticPipeOption = true;
        fuel.tutoHand = forecourt.HintHand(default).Faded().Hidden();
        fuel.dragThePumpVoice = forecourt.Sound(Voices.Fuel.DragTheNozzle);
        fuel.assembleSound = forecourt.Sound(Sounds.Snap);
        fuel.wrongSoundEffect = forecourt.Sound(Sounds.Wrong);
        fuel.workDoneParticles = forecourt.Effect(Effects.SparkleBurst);
        fuel.showWrongImage = forecourt.Add(Art.Filling.Wrong).At(FuelStation.TruckX + 76, -200).Scaled(0).Ordered(Layers.Effects)
            .With(new TweenPlayer("showWrongImage", PopInAndOut));
        var rack = forecourt.Add("Nozzles");
        int fitting = Math.Clamp(truck, 0, Colours.Length - 1);
        // Truck 0 gives 0, 1, 2 and truck 3 gives 0, 1, 3. The two colours that share the
        // right-hand outlet therefore never hang together, and the fitting one is always among the
        // three.
        int[] offered = [0, 1, Math.Max(fitting, 2)];
        fuel.fuelNozzels = [.. offered.Select(colour => Add(fuel, rack, colour, colour == fitting))];
    }

    /// <summary>
    /// Two yoyo loops grow the mark to 1 and shrink it back to 0 in 1.1 seconds, so it ends unseen.
    /// </summary>
    static Tween PopInAndOut(Node node) => node.ScaleTo(1, 0.55f).From(0).Eased(Ease.OutBack).Loops(2, LoopKind.Yoyo);

    static Node Add(FuelScene fuel, Node rack, int colour, bool fits)
    {
        var (picture, holster, outlet, hoseColour) = Colours[colour];
        rack.Add(holster).Ordered(FuelPump.Order);
        var nozzle = rack.Add(picture, $"fuelNozel_{colour}").Ordered(HangingOrder).Pressable()
            .With(new RigidBody(BodyKind.Kinematic));
        var settings = nozzle.AsDraggable(fuel.dragDropManagerOBJ);
        settings.fuelScene = fuel;
        settings.Fits(fits ? [Filler] : []);
        nozzle.Add(new InHand(settings) { Sound = rack.Sound(Sounds.PickUp) });
        // The tail is the nozzle's child, so the hose's end follows the nozzle.
        var (start, end) = (rack.Add("Outlet").At(outlet), nozzle.Add("Tail").At(Tail));
        var hose = Hose.Add(rack, start, end, hoseColour, slack: 0.22f);
        var line = hose.Node.Require<Line>();

        // On the rack they are behind the passing truck; in use, in front of it.
        hose.Node.Add(new Hooks
        {
            EachStep = () => (line.Order, nozzle.Order) = settings.PDown || hose.Pull > 8
                ? (PulledOrder, PulledOrder + 2)
                : (HangingOrder - 1, HangingOrder),
        });
        if (fits)
            Connect(fuel, settings, hose, start, end);
        return nozzle;
    }

    static void Connect(FuelScene fuel, ObjectSettings nozzle, Hose hose, Node start, Node end)
    {
        var rack = start.Parent!;
        hose.Rider = rack.Add(Art.Filling.Drop).Scaled(0).Ordered(PulledOrder + 1);
        hose.Rider.Image.Enabled = false;
        fuel.fuelNozel = nozzle;
        fuel.fuelNozelLine = hose.Node.Require<Line>();
        fuel.RBridge = nozzle.RopeBridge_OBJ = hose.Node.Add(new RopeBridge
        {
            StartPoint = start,
            EndPoint = end,
            fuelSceneOBJ = fuel,
            fuelParticle = rack.Add("Flow").With(new Image { Enabled = false, Alpha = 0 }),
            actualParticle = hose.Rider,
            actualPArticleSize = Vector3.One,
        });
        nozzle.CanvasGroup_OBJ = fuel.canvasGroup;
        // Added to any handlers already there instead of replacing them. Only the fitting nozzle
        // gets this one, so lifting a wrong nozzle does not cancel the pending hint here.
        nozzle.OnBeginDragging += () =>
        {
            fuel.Cancel(fuel.showTutoFast);
            fuel.enableNozelPickedBool();
            nozzle.rotateFuelNozel();
            nozzle.isMatchedNozel();
        };
    }
}
