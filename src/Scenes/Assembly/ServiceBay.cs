namespace Orvane.Scenes.Assembly;

/// <summary>The truck repair: new parts for the broken ones, and air for the flat tyre.</summary>
public static class ServiceBay
{
    public static void Build(Scene scene)
    {
        var node = scene.Add("Controller");
        var controller = node.Add<assembleScene>();
        var pumping = node.Add(new truckRepairingScript { assembleSceneController = controller });
        var onRamp = controller.Furnish(scene, Art.ServiceBay.Room, Art.ServiceBay.Floor, Voices.Garage.LetsMend);
        controller.Controls(scene, pumping.backBtnFun);
        pumping.transitionLayer = controller.transitionLayer;

        var grid = new assemblingTruckData.assembleObj { dragDropManagerOBJ = onRamp.PartGroup() };
        controller.A_T_D = node.Add(new assemblingTruckData { assembleSceneOBJ = controller, assemblingOBJs = [grid] });
        var truck = grid.Park(onRamp, Lands.Current.Truck);
        grid.carControllerOBJ = truck.Car;

        // It broke down on its way from the filling station, and has the fuel it got there.
        truck.Fuelled();

        var art = truck.Pieces;

        // Clear glass would hardly show in the rack, so the part carries a tinted pane.
        Replace(art.Glass, nameof(art.Glass), art.GlassBroken).Add(art.Pane).At(0, 0).SiblingIndex = 0;
        Replace(art.Exhaust, nameof(art.Exhaust), art.ExhaustBroken);
        Replace(art.Bumper, nameof(art.Bumper), art.BumperBroken);
        Replace(art.Beacon, nameof(art.Beacon), null);
        pumping.Deflate(truck);
        pumping.AddPump(onRamp, grid, truck.Root.LocalScale.X / Rig.PixelsPerUnit);
        controller.progressAmount = 1f / grid.assemblingOBJs.Count;

        Node Replace(Sprite picture, string piece, Sprite? broken)
        {
            var slot = truck[picture].AsSlot(grid.dragDropManagerOBJ, art.Slot(piece));
            var part = grid.Grid.Node.AddPart(picture, slot, controller.cancelTheTutoInvoke);
            grid.assemblingOBJs.Add(part);
            part.imageToDisappear = broken is null ? null : truck.Look.Add(broken);
            part.imageToDisappear?.SiblingIndex = slot.Node.SiblingIndex + 1;
            return part.Node;
        }
    }
}
