using Pieces = Orvane.Assets.Art.Machine;

namespace Orvane.Scenes.PartsRepair;

/// <summary>The tray with the machine's four parts and its oil bottle.</summary>
sealed class PartsGrid(Node stage, Node play, repairingScene repair)
{
    const float TopY = 270;
    const float Pitch = 173;

    /// <summary>Further left than the bottle ever is until it leaves; it only comes here when it is empty.</summary>
    const float LeavingX = -1200;

    /// <summary>The space that an item may fill in its cell.</summary>
    static readonly Vector2 Room = new(204, 152);

    Node panel = null!;
    DragDropManager group = null!;

    public void Build(Node bottleSlot)
    {
        // The tray stays at full size while the hall is shrunk for the truck.
        var tray = repair.GridObj = stage.Add(Art.PartsTray.Tray).Hidden();
        panel = tray.Add("Parts").At(-repairingScene.GridItemX, -tray.LocalY);
        group = Scene.Active.AddCanvas("Dragged part", CanvasMode.World, Layers.Controls).PartGroup();
        repair.gridPanels = [panel];
        repair.DragDropManager = [group];
        repair.dragDrop_1stPart = repair.dragDrop_orvane = group.Node;

        var slots = repair.partsToAssemble;
        AddItem("yellow_grari", Pieces.YellowGear, slots[0]);
        AddItem("green_grari", Pieces.GreenGear, slots[2]);
        var piston = AddItem("piston", Pieces.Piston, slots[1], isTurned: true).Turned(-90);
        piston.Require<ObjectSettings>().OnBeginDragging += () => piston.LocalRotateTo(0, 0.2f);
        AddItem("orangeBox", Pieces.OrangeBox, slots[3]);
        AddBottle(bottleSlot);
        panel.Add("End of the parts");
        tray.Add(new Cue(() => repair.gridItems.Count == 0, () => tray.Image.FadeTo(0, 0.5f)));

        repair.particlesList = [play.Effect(Effects.SparkleBurst), play.Effect(Effects.StarBurst)];
        repair.tutoHand_1 = play.HintHand(Vector2.Zero).Faded().Hidden();
    }

    Node AddItem(string name, Sprite picture, Node slot, bool isTurned = false)
    {
        var item = panel.Add(picture, name).At(repairingScene.GridItemX, TopY - Pitch * (panel.Children.Length - 1)).Pressable();
        var fit = Room / (isTurned ? new Vector2(picture.Size.Y, picture.Size.X) : picture.Size);
        item.Scaled(MathF.Min(fit.X, fit.Y));
        var settings = group.Pair(item, slot, n => n.Image.FadeTo(0.3f, 0.3f).Forever());
        settings.repairingSceneController = repair;
        settings.ScaleOnDrag = true;
        settings.DragScale = settings.DropScale = new(repairingScene.MachineScale * RepairTruck.HallScale);
        return item;
    }

    void AddBottle(Node slot)
    {
        slot.Add(new TweenPlayer("appear", n => n.ScaleTo(1, 0.4f).From(0)) { PlayOnEnable = true });
        var bottle = AddItem("orvaneBottle", Pieces.Bottle, slot, isTurned: true).Turned(repairingScene.UprightBottleAngle);
        var stream = bottle.Add(Pieces.OilStream).At(Pieces.OilStream.Place - Pieces.Bottle.Place);
        stream.Add(new TweenPlayer("ripple", n => n.ScaleXTo(0.85f, 0.15f).Forever()));
        (stream.Image.FillMethod, stream.Image.FillOrigin, stream.Image.Fill) = (FillMethod.Vertical, 1, 0);
        repair.orvane_oilLayer = stream.Image;
        // The emptied bottle slides away to the left, over the truck, and would stop in view in the shrunk hall.
        bool isLeaving = false;
        bottle.Add<Hooks>().EachStep = () =>
        {
            if (isLeaving || bottle.LocalX >= LeavingX)
                return;
            isLeaving = true;
            bottle.Image.FadeTo(0, 0.2f);
        };
        repair.petrolTankPlaceParticles = slot.Parent!.Effect(Effects.SparkleBurst, sound: Sounds.Glug);

        // The bottle stands in the tray like any part, so its own shelf stays out of play.
        repair.orvane = panel;
        repair.orvaneShelf = play.Add("Bottle shelf").With(new Image()).Hidden();

        var place = slot.Require<PanelSettings>();
        slot.Add<Hooks>().EachStep = () => slot.Image.Enabled = place.Id != PanelSettings.Used;
    }
}
