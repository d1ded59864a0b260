/*
 * Builds the two racks and connects their six draggable tools to the repair controller and to the
 * truck. Build is the entry: each tool's method gets a dimmed, locked tool from AddTool, sets the
 * flag that tells the controller which one it is, adds its jets, moving pieces and working end,
 * and returns it for the controller's arrays. The controller's indicatorsController, progressBar
 * and clonesObj are copied on the way, so they must be set before Build is called. The second rack
 * starts hidden at the side, and its later hiding starts the mended engine.
 */
using Bay = Orvane.Assets.Art.EngineBay;
using Pieces = Orvane.Assets.Art.EngineTools;

namespace Orvane.Scenes.EngineRepair;

/// <summary>The two racks and their six tools.</summary>
sealed class EngineToolRacks(Node stage, engineRepairing repair, EngineBay bay)
{
    const float RackScale = 0.74f;

    /// <summary>From the middle of the wires to a clamp's jaws, and from the middle of the tipped bottle to its spout.</summary>
    static readonly Vector2 ToJaws = new(60, -80);
    static readonly Vector2 ToSpout = new(146, -42);

    /// <summary>
    /// Where the middle of the wires stands, in the truck's coordinates, when both clamps are on.
    /// The jaws lie 60 to either side, which cancels out, and 80 below, so the middle is 80 above
    /// the midpoint of the posts.
    /// </summary>
    static Vector2 ClampedPlace => (Bay.RedPost + Bay.BluePost) / 2 - ToJaws with { X = 0 };

    public void Build()
    {
        var first = repair.grid_1 = AddRack("First rack");
        repair.repairingItems = [Extinguisher(first), Blower(first), BatteryWires(first)];
        repair.part_1_Items = [repair.repairingItems[0]!.Node, repair.repairingItems[1]!.Node];

        var second = repair.grid_2 = AddRack("Second rack").At(engineRepairing.HiddenPanelX, 0).Hidden();
        repair.repairingItems_part2 = [Grinder(second), PaintGun(second), OilBottle(second)];
        repair.part_2_Items = [.. repair.repairingItems_part2.Select(tool => tool!.Node)];
        // Added after the rack was first hidden, so that hiding does not start the engine; the one
        // that ends its use does.
        second.Add<Hooks>().Hidden = bay.Start;
    }

    /// <summary>
    /// Both places are measured in the same drawing, so their difference is the piece's offset on
    /// the tool: a piece at (120, 40) on a body at (100, 50) goes to (20, -10).
    /// </summary>
    static Node AddPiece(DragScript tool, Sprite piece, Sprite body) => tool.Node.Add(piece).At(piece.Place - body.Place);

    /// <summary>
    /// Linear and incremental, so that each turn carries on from the last without a pause or a
    /// jump.
    /// </summary>
    static TweenPlayer Spinning(Node node) =>
        node.Add(new TweenPlayer("spin", n => n.SpinBy(-360, 0.35f).Linear().Forever(LoopKind.Incremental)));

    static ParticleEmitter AddJet(Node parent, Vector2 place, ParticleStyle style) =>
        parent.Add("Jet").At(place).Add(new ParticleEmitter(style));

    Node AddRack(string name)
    {
        var rack = stage.Add(name).Ordered(Layers.Stage + 2).With(new AudioSource(Sounds.Whoosh));
        rack.Add(Pieces.Rack);
        return rack;
    }

    DragScript AddTool(Node node, Vector2 place, SoundClip? sound = null, float heldScale = 1.1f)
    {
        node.At(place).Scaled(RackScale).With(new CanvasGroup { Alpha = engineRepairing.IdleToolAlpha });
        // Growth is relative to the size on the rack: 1.1 / 0.74 is about 1.49, which brings a
        // tool scaled to 0.74 up to 1.1 in the hand.
        var tool = node.AsTool(grab: new(340, 340), sound, growth: heldScale / RackScale);
        // AsTool provides the collider, so this has to follow it. The tool cannot be grabbed until
        // the collider is enabled.
        node.Require<BoxCollider>().Enabled = false;
        tool.engineRepairSceneObj = repair;
        tool.indicatorsController = repair.indicatorsController;

        // The tool in the hand passes over its neighbours.
        tool.ActionDownEvent += node.BringToFront;
        return tool;
    }

    collisionScript AddEnd(DragScript tool, string tag, Vector2 place, float radius)
    {
        var end = tool.AddWorkingEnd(tag, place, radius);
        end.engineRepairingController = repair;
        // What hangs on the end is hidden with it, as the grinder's sparks and the gun's mist are;
        // the foam and air jets hang on the tool itself.
        end.Node.Hide();
        return end;
    }

    DragScript Extinguisher(Node rack)
    {
        var place = Pieces.TopPlace - new Vector2(18, 0);
        var tool = AddTool(rack.Add(Pieces.Extinguisher, "Extinguisher"), place, Sounds.Extinguisher);
        tool.isFireExtinguisher = true;
        tool.ps = AddJet(tool.Node, new(150, 86), EngineEffects.Foam);
        AddEnd(tool, "fireRemover", new(190, 60), 130).progressBar = repair.progressBar;
        return tool;
    }

    DragScript Blower(Node rack)
    {
        var tool = AddTool(rack.Add(Pieces.Blower, "Blower"), Pieces.MiddlePlace - new Vector2(4, 0), Sounds.Blower);
        tool.isAirBlore = true;
        tool.handle = Spinning(AddPiece(tool, Pieces.BlowerFan, Pieces.Blower));
        tool.ps = AddJet(tool.Node, new(175, 0), EngineEffects.Air);
        AddEnd(tool, "airBlower", new(190, 0), 130).progressBar = repair.progressBar;
        return tool;
    }

    DragScript BatteryWires(Node rack)
    {
        // Adding Aside turns the truck's coordinates into the stage's. Taking off
        // ConnectedWiresPlace sets this parent so that wires put at that place within it have
        // their clamps on the posts.
        var origin = ClampedPlace + EngineBay.Aside - collisionScript.ConnectedWiresPlace;
        repair.connectingWires = rack.Add("Connecting wires").At(origin);
        // Taking off the parent's origin puts the wires at their place on the rack all the same.
        var tool = AddTool(repair.connectingWires.Add("Battery wires"), Pieces.BottomPlace - origin, heldScale: 1);
        tool.isBatteryWires = true;
        tool.collisionScriptOBJ = tool.Node.Add("Clamps").Hidden();
        var picture = tool.Node.Add(Pieces.Wires).At(0, 0).Add(new Animator());

        var battery = bay.Truck.Add("Battery");
        Node[] glows = [battery.Add(Bay.RedPostGlow).Faded().Pulsing(0.6f), battery.Add(Bay.BluePostGlow).Faded().Pulsing(0.6f)];
        // The posts begin to glow when the clamps are shown, marking where they go.
        tool.collisionScriptOBJ.Add<Hooks>().Shown = () => Array.ForEach(glows, glow => glow.Image.FadeTo(1, 0.3f));
        var (lead, charge) = (AddWhenConnected(battery, Bay.Lead), AddWhenConnected(battery, Bay.Charged));
        tool.batteryTerminal_1 = AddPole("batteryWires_red", "redTerminal", Bay.RedPost, side: -1);
        tool.batteryTerminal_2 = AddPole("batteryWires_blue", "blueTerminal", Bay.BluePost, side: 1);
        return tool;

        // Makes one clamp and the post it belongs to, mirrored by side: the clamps sit at (-60,
        // -80) and (60, -80) on the wires. The post's collider starts disabled and is returned for
        // the tool to hold. Mind the names: batteryTerminal_1 and batteryTerminal_2 are these
        // colliders on the tool, but the lead and charge pictures on a clamp.
        BoxCollider AddPole(string clampTag, string terminalTag, Vector2 post, int side)
        {
            var clamp = tool.collisionScriptOBJ.AddToolTarget(clampTag, ToJaws * new Vector2(side, 1), new(70, 110));
            clamp.Add(new collisionScript
            {
                engineRepairingController = repair,
                indicatorsController_OBJ = repair.indicatorsController,
                animatorTool = picture,
                boxColliderTool = clamp.Require<BoxCollider>(),
                batteryTerminal_1 = lead,
                batteryTerminal_2 = charge,
            });
            var terminal = battery.AddToolTarget(terminalTag, post + new Vector2(30 * side, -30), new(170, 260));
            var reach = terminal.Require<BoxCollider>();
            reach.Enabled = false;
            return reach;
        }
    }

    /// <summary>
    /// Hidden and transparent at first, so showing the node is not enough: the tween waits 0.4
    /// seconds and fades for 0.3, giving the full picture after 0.7.
    /// </summary>
    static Node AddWhenConnected(Node battery, Sprite picture) =>
        battery.Add(picture).Faded().Hidden().Playing("appear", n => n.Image.FadeTo(1, 0.3f).Delay(0.4f));

    DragScript Grinder(Node rack)
    {
        var tool = AddTool(rack.Add(Pieces.Grinder, "Grinder"), Pieces.TopPlace, Sounds.Drill);
        tool.isSteelGrinder = true;
        var disc = AddPiece(tool, Pieces.GrinderDisc, Pieces.Grinder);
        AddPiece(tool, Pieces.GrinderGuard, Pieces.Grinder);
        tool.handle = Spinning(disc);
        // Centred on the disc, wherever the drawing has it, so that the part that grinds is the
        // part seen turning.
        var blade = AddEnd(tool, "bladeCollider", disc.LocalPosition.XY(), 80);
        blade.toolParticles = AddJet(blade.Node, new(40, -55), EngineEffects.Sparks);
        blade.partsToBeCollide_dummyObjects = bay.RustPictures;
        blade.partsToBeCollide_actualObjects = bay.RustedParts;
        return tool;
    }

    DragScript PaintGun(Node rack)
    {
        var tool = AddTool(rack.Add(Pieces.PaintGun, "Paint gun"), Pieces.MiddlePlace);
        tool.isPaitingGun = true;
        var spray = AddEnd(tool, "paintCollider", new(170, 0), 70);
        spray.isPaiting = true;
        spray.SpriteIMG = spray.Node.Add(Pieces.Mist).At(50, 0).Faded().Image;
        spray.toolParticles = AddJet(spray.Node, new(-44, -2), EngineEffects.Paint);
        spray.spraySpot = spray.SpriteIMG.Node;
        spray.paintSpot = EngineEffects.PaintSpot;
        // The spots' parent is on the truck, so they stay there while the gun moves on.
        spray.clones = repair.clonesObj;
        return tool;
    }

    DragScript OilBottle(Node rack)
    {
        var tool = AddTool(rack.Add(Pieces.OilBottle, "Oil bottle"), Pieces.BottomPlace, heldScale: 1);
        tool.isOilBottle = tool.isEngineOilBottle = true;
        AddPiece(tool, Pieces.OilLevel, Pieces.OilBottle);
        tool.DropScale = Vector3.One;
        // The bottle's middle goes 146 to the left of the radiator's spout and 42 above it.
        // ToSpout is not scaled, so this fits only a bottle at full size, which heldScale and
        // DropScale both give.
        tool.oilDropPos = bay.Truck.Add("Pouring place").At(Bay.Spout - ToSpout);
        tool.collisionScriptOBJ = tool.Node.Add("Spout");
        tool.radiaterCap = bay.RadiatorCap;
        tool.oilFuild = bay.OilStream;
        tool.radiaterFillingLayer = bay.RadiatorOil;
        tool.raditorOilSound = tool.Node.Add(new AudioSource(Sounds.Pour));
        return tool;
    }
}
