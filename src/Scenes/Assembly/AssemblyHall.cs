/*
 * Builds the assembly scene and, through Kit, the trucks in pieces for it. Build adds the
 * controller, furnishes and dresses the room and then adds the controls. Kit returns a template
 * that parks a truck, pairs each loose part on the rack with a slot on the truck, and leaves the
 * result in the assemblingTruckData on its root.
 */
namespace Orvane.Scenes.Assembly;

/// <summary>The first scene of every environment: its truck is put together on the lift.</summary>
public static class AssemblyHall
{
    /// <summary>The stands that hold the bare chassis up, in the truck's pixels.</summary>
    static readonly float[] Stands = [-410, 180];

    public static void Build(Scene scene)
    {
        var controller = scene.Add("Controller").Add<assembleScene>();
        controller.truckParentOBJ =
            controller.Furnish(scene, Art.AssemblyHall.Room, Art.AssemblyHall.Floor, Voices.Garage.LetsBuild);
        // The ramp must have a parent by now, so this stays after Furnish.
        HallDressing.Dress(controller.hydrolicRamp.Parent!, Lands.Current);
        controller.Controls(scene, controller.backBtnFun).SkipButton(controller, SceneNames.Fuel);
    }

    /// <summary>A truck in pieces, with its rack.</summary>
    public static Template Kit(string name, int index) => parent =>
    {
        var root = parent.Add(name);
        var data = root.Add<assemblingTruckData>();
        var record = new assemblingTruckData.truck_RB { dragController = root.PartGroup() };
        var truck = record.Park(root, index);
        var (art, rack) = (truck.Pieces, record.Grid.Node);
        (record.truckModel, record.gridItems, record.truckItems) = (truck.Root, rack.Children[0], truck.Bodies);
        // Keeps physics from moving the truck while it is in pieces; nothing here turns it on
        // again.
        foreach (var body in truck.Bodies)
            body.Simulated = false;
        foreach (float x in Stands)
            truck.Look.Add(Art.Garage.Stand).At(x, 0).FadingWith(record.Grid).SiblingIndex = 0;

        List<ObjectSettings> parts = [];
        // The member's name is the key for art.Slot, so renaming a member changes the lookup.
        var cab = Part(art.Cab, nameof(art.Cab));
        Part(art.Tank, nameof(art.Tank));
        Part(art.WheelFront, nameof(art.WheelFront));
        Part(art.Exhaust, nameof(art.Exhaust));
        Part(art.WheelRear, nameof(art.WheelRear));
        var fuelTank = Part(art.FuelTank, nameof(art.FuelTank));
        Part(art.WheelMiddle, nameof(art.WheelMiddle));
        Part(art.Bumper, nameof(art.Bumper));
        Part(art.Beacon, nameof(art.Beacon));
        // Glass, headlight and fuel cap are no parts of their own: they show up with the slot they
        // belong to.
        truck[art.Glass].AppearingWith(cab);
        truck[art.Headlight].AppearingWith(cab);
        truck[art.FuelCap].AppearingWith(fuelTank);

        data.truckItems = [record];
        data.assemblingOBJs = [new() { assemblingOBJs = parts }];
        return root;

        // Makes the slot first, because the rack's part needs it as its goal. Parts are listed in
        // the order of the calls.
        PanelSettings Part(Sprite picture, string piece)
        {
            var slot = truck[picture].AsSlot(record.dragController, art.Slot(piece));
            parts.Add(rack.AddPart(picture, slot, data.cancelTheTutoInvoke));
            return slot;
        }
    };
}
