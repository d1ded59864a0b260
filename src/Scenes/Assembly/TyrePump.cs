/*
 * Adds the pump to the repair twice: as a draggable item in the part rack and as a hidden, working
 * copy beside the truck. AddPump builds the copy through AddPlacedPump, then makes the slot and
 * the rack item and hands both pumps to the drag tool. Pressing the tool takes the item out of the
 * lists and starts ClearUpForPumping, which fades the rack once one part is left. The handlers
 * find the pump by its last place in those lists, so nothing may be added after it.
 */
namespace Orvane.Scenes.Assembly;

/// <summary>The air pump: last in the rack, then beside the flat tyre with its hose on the valve.</summary>
static class TyrePump
{
    const float EmptyNeedle = 78;

    /// <summary>Turns the needle's picture so that the rules' angles sweep the dial from red to green.</summary>
    const float DialTurn = 63;
    const float Stroke = 44;

    public static void AddPump(this truckRepairingScript pumping, Node onRamp, assemblingTruckData.assembleObj grid, float scale)
    {
        var controller = pumping.assembleSceneController;
        var deck = onRamp.Add("Beside the truck").At(GarageFrame.Deck).Scaled(scale);
        var placed = AddPlacedPump(pumping, deck);
        var slot = deck.Add(Art.AirPump.Whole).AsSlot(grid.dragDropManagerOBJ, Art.AirPump.WholeSlot);
        var item = grid.Grid.Node.AddItem(Art.AirPump.Whole, slot, "Air pump");
        // Counted before the bay works out its progress step: four parts and the pump make five,
        // so each is worth 0.2.
        grid.assemblingOBJs.Add(item);

        var tool = pumping.DragScriptOBJ = item.Node.AsTool(grab: new(320, 300));
        (tool.isAirPump, tool.pumpDropPos, tool.GlobalCanvas) = (true, placed, onRamp);
        (tool.DragScale, tool.DropScale) = (item.DropScale, item.DropScale);
        (tool.truckRepairingScript_OBJ, tool.assembleScene_OBJ) = (pumping, controller);
        tool.assembledSound = deck.Sound(Sounds.Place);

        // The repair counts as done with one thing left in the rack. Once the pump is taken, that is this empty cell.
        var emptyCell = grid.Grid.Node.Children[0].Add("Empty cell").Add(new ObjectSettings { DDM = item.DDM });
        // From the second press on, the last entry of AllObjects is already null, hence the null
        // check in the loop. The list entry is replaced, not removed, so the number of things in
        // the rack stays the same.
        tool.ActionDownEvent += () =>
        {
            foreach (var other in item.DDM.AllObjects)
                other?.StopDemonstration(putBack: other != item);
            item.Node.KillTweens();
            item.Node.Ordered(Layers.Controls).ScaleTo(tool.DragScale, 0.2f);
            item.DDM.AllObjects[^1] = null;
            grid.assemblingOBJs[^1] = emptyCell;
            controller.cancelTheTutoInvoke();
            controller.Run(ClearUpForPumping(controller, grid.Grid));
        };
        tool.ActionUpEvent += () => slot.Node.Add<CanvasGroup>().FadeTo(0, 0.3f);
    }

    static IEnumerator<Wait> ClearUpForPumping(assembleScene controller, Image rack)
    {
        yield return Wait.Until(() => controller.Parts.Count == 1);
        controller.cancelTheTutoInvoke();
        rack.FadeTo(0, 0.5f);
    }

    static Node AddPlacedPump(truckRepairingScript pumping, Node deck)
    {
        var middle = Art.AirPump.Whole.Place;
        var placed = deck.Add("Placed pump").At(middle).With(new CanvasGroup { Alpha = 0 }).Hidden();
        // Cancels the offset of the parent, so that each piece can stand at its own Place,
        // measured from the deck.
        var pieces = placed.Add("Pieces").At(-middle);
        pieces.Add(Art.AirPump.Hose);
        var handle = pumping.airPumpHandle = pieces.Add(Art.AirPump.Handle, "Pump handle")
            .AsButton(pumping.airPumpHandleBtn, clicks: false);
        // Two yoyo loops take the handle down 44 and back up to where it began.
        handle.Add(new TweenPlayer("AirPumpHandle", node =>
            node.LocalMoveYTo(node.LocalY - Stroke, 0.28f).Loops(2, LoopKind.Yoyo)));

        // A tap anywhere on the pump works its handle.
        handle.Add("Reach").At(0, -110).With(new Image { Size = new(200, 300), Alpha = 0 }).Pressable();
        pieces.Add(Art.AirPump.Body);
        // The rules turn this outer node, while the picture inside keeps its own turn: 78 + 63 =
        // 141 at the start.
        pumping.guageNeedle = pieces.Add("Needle").At(Art.AirPump.Needle.Place).Turned(EmptyNeedle);
        pumping.guageNeedle.Add(Art.AirPump.Needle).At(0, 0).Turned(DialTurn);
        pumping.airParticle = pieces.Add("Air").At(Art.AirPump.Tyre0.Place + new Vector2(40, -30)).Scaled(0);
        pumping.airParticle.Add(Art.Particles.Puff).At(0, 0).Sized(340, 300);
        pumping.pumpIndicator = deck.HintHand(Art.AirPump.Handle.Place, tapping: true).Faded();
        pumping.pumpIndicator.Add(new AudioSource(Voices.Garage.TapThePump));
        pumping.airPumpSound = deck.Sound(Sounds.AirPump);
        pumping.shrilSound = deck.Sound(Sounds.Whistle);
        return placed;
    }
}
