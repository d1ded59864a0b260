using Pieces = Orvane.Assets.Art.WireBox;

namespace Orvane.Scenes.PartsRepair;

/// <summary>
/// The machine's wire box. The wires that are dragged lie in a close-up that waits, unseen, where the zoom ends; until
/// then the machine shows a copy of them.
/// </summary>
sealed class WireBox(Node play, repairingScene repair, WireCloseUp look)
{
    const float LidLift = 1100;
    static readonly Vector2 PlugBack = new(-30, 0);

    /// <summary>The halo's parent and its own pivot in the machine: with these it follows the box through the zoom.</summary>
    static readonly Vector2 HaloParent = new(-2.3f, -74.4f);
    static readonly Vector2 HaloPivot = new(-12.8f, -7.1f);

    static readonly ParticleStyle Spark = Effects.SparkleBurst with { Size = (14, 28), Speed = (80, 220) };

    readonly Node machine = repair.machineObject;
    Node closeUp = null!;
    DragDropManager group = null!;

    public void Build()
    {
        var dimmer = repair.blackLayer =
            machine.Add("Dimmer").With(new Image()).Sized(3200, 1500).Tinted(look.Shade).Faded().Hidden().Image;
        // The land's things around the box come and go with the dimmer, which the zoom fades in and out: they are all there
        // once it is dimmed.
        var surround = dimmer.Node.Add(look.Surround).Faded().Image;
        surround.Node.Add<Hooks>().EachStep = () => surround.Alpha = Math.Min(dimmer.Alpha / repairingScene.Dimmed, 1);
        machine.Add(look.Case);
        machine.Add(Pieces.RedSocket);
        machine.Add(Pieces.BlueSocket);
        repair.disConnectWires = machine.Add("Loose wires");
        repair.ConnectedWires = machine.Add("Connected wires").Hidden();
        repair.boxBorderDummy = machine.Add(Pieces.Halo).Tinted(Palette.Green).Faded().Hidden()
            .Playing("glow", n => n.Image.FadeTo(1, 0.5f));

        AddCloseUp();
        (repair.bones_RedWire, repair.boneRedWire, repair.actualRedWire) =
            AddWire("Red", Palette.Red, Pieces.RedGland, Pieces.RedPlug, Pieces.RedSocket, Pieces.RedWire);
        (repair.bones_BlueWire, repair.boneBlueWire, repair.actualBlueWire) =
            AddWire("Blue", Palette.Blue, Pieces.BlueGland, Pieces.BluePlug, Pieces.BlueSocket, Pieces.BlueWire);
        AddHalo();
        AddLid();
        repair.wireBox_coonectWireHand = play.HintHand(Vector2.Zero).Hidden().Playing("show", ShowTheWay);
    }

    /// <summary>Where a point of the machine lies on the stage when it is not zoomed.</summary>
    static Vector2 OnStage(Vector2 point) => repairingScene.MachinePlace + point * repairingScene.MachineScale;

    void AddCloseUp()
    {
        var origin = (repairingScene.LooseWiresPlace - repairingScene.MachinePlace) / repairingScene.MachineScale;
        var frame = play.Add("Close-up").At(repairingScene.ZoomedPlace + origin * repairingScene.ZoomedScale)
            .Scaled(repairingScene.ZoomedScale);
        repair.disConnectWires_1 = frame;
        var input = frame.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });

        // A plug is sent to its socket's local position, so it has to be dragged on the canvas that the socket is on.
        closeUp = frame.Add("Wires").With(new Canvas(CanvasMode.World)).At(-origin).Scaled(1);
        group = closeUp.PartGroup();
        repair.dragDrop_wiring = group.Node;
        repair.wireBoxBG = closeUp.Add("Sockets").Hidden();
        repair.wireBoxBG.Add<Hooks>().Shown = () =>
        {
            input.BlocksRaycasts = true;
            repair.disConnectWires.Hide();
            repair.wireBox_area.FadeTo(0, 0.5f);
        };
    }

    (Node Bones, Node Plug, Node Fixed) AddWire(
        string name, Color color, Vector2 gland, Sprite plugArt, Sprite socketArt, Sprite fixedArt)
    {
        var socket = repair.wireBoxBG.Add(socketArt).Playing("appear", n => n.Image.FadeTo(1, 0.2f).From(0));
        var bones = closeUp.Add($"{name} segments");
        var plug = closeUp.Add($"{name} plug").At(plugArt.Place);
        var picture = plug.Add(plugArt).At(0, 0).Pressable();
        var chain = HangingWire.AddChain(bones, gland, picture, PlugBack);
        AddLine(bones);

        var copy = repair.disConnectWires.Add($"{name} wire");
        AddLine(copy);
        var plugCopy = copy.Add(plugArt);
        plugCopy.Add<Hooks>().EachStep = () => plugCopy.At(closeUp.ToLocal(picture.Position.XY())).Turned(picture.Angle);
        repair.ConnectedWires.Add(fixedArt);

        var settings = group.Pair(plug, socket, n => n.SquashTo(1.1f, 0.3f).Forever());
        settings.repairingSceneController = repair;
        var beyondSocket = closeUp.Add("Aim").At(socketArt.Place + new Vector2(200, 0));
        settings.wire_lookAt_OBJ = picture.Add(new wire_lookAt { player = beyondSocket, speed = 8 });
        settings.toolParticles = closeUp.Effect(Spark, socketArt.Place);
        settings.OnBeginDragging += () =>
        {
            repair.wireBox_coonectWireHand.Hide();
            bones.BringToFront();
            plug.BringToFront();
        };

        var fixedWire = closeUp.Add(fixedArt).Hidden();
        fixedWire.Add<Hooks>().Shown = () =>
        {
            socket.Hide();
            fixedWire.BringToFront();
            if (repair.wirePluggedCount == 1)
                repair.CancelTheDragHandTuto();
        };
        return (bones, plug, fixedWire);

        void AddLine(Node node)
        {
            var line = node.Add(HangingWire.NewLine(color));
            node.Add(new HangingWire { Chain = chain, Frame = closeUp, Gland = gland, Plug = plug, Line = line });
        }
    }

    void AddHalo()
    {
        repair.wiresFrame = play.Add("Halo frame").At(HaloParent);
        var halo = repair.wiresFrame.Add(Pieces.Halo).At(repairingScene.WireBoxAreaPlace).Scaled(repairingScene.MachineScale);
        halo.Faded();
        halo.Image.Pivot += (HaloPivot - Pieces.Halo.Place) / Pieces.Halo.Size;
        repair.wireBox_area = halo.Image;
    }

    void AddLid()
    {
        var lid = repair.wireBox = play.Add("Lid").At(repairingScene.WireBoxPlace);
        lid.Add(new TweenPlayer("Move_out", n => n.LocalMoveYTo(LidLift, 0.8f).Eased(Ease.InBack)));
        lid.Add(new TweenPlayer("Move_In", n => n.LocalMoveYTo(repairingScene.WireBoxPlace.Y, 0.45f)));
        var middle = OnStage(Pieces.Lid.Place);
        lid.Add(Pieces.Lid).At(middle - repairingScene.WireBoxPlace).Scaled(repairingScene.MachineScale);

        var opening = play.Sound(Sounds.Clank);

        // Outside the play area, which takes no presses yet when the scene begins at the wire box.
        repair.tapBtn_wireBox = play.Parent!.Add(Pieces.Lid, "Open the wire box").At(middle).Scaled(repairingScene.MachineScale)
            .Pressable().Hidden().With(new Button(Open)).Playing("call", n => n.ScaleTo(0.85f, 0.45f).Forever());
        repair.tapBtn_wireBox.Add<Hooks>().Shown = () => repair.wireBox_area.FadeTo(1, 0.5f);
        repair.wireBox_tutoHand = play.HintHand(middle, tapping: true).Faded();

        void Open()
        {
            opening.Play();
            repair.TapBtn_wireBox();
        }
    }

    /// <summary>The hand goes from the first loose plug to its socket.</summary>
    Tween ShowTheWay(Node hand)
    {
        int wire = repair.boneRedWire.Active ? 0 : 1;
        var plug = wire == 0 ? repair.boneRedWire : repair.boneBlueWire;
        return hand.MoveTo(group.AllPanels[wire].Node.Position, 1.4f).From(plug.Position).Delay(0.4f).Eased(Ease.InOutSine);
    }
}
