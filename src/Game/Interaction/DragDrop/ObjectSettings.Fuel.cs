/*
 * Handles the release of an object at the fuel pump. PointerUpActions calls ReleaseAtThePump,
 * which hands an object with a target to WorkDone_Fuel and sends any other home. WorkDone_Fuel
 * moves the nozzle under the panel's parent and glides it into place, and only then starts the
 * filling and marks the panel used. While isBeingPlaced is true, ObjectEvents does not accept
 * presses.
 */
namespace Orvane.Game.Interaction;

// The right nozzle goes into the tank wherever it is let go; a wrong one goes home.
public sealed partial class ObjectSettings
{
    public TruckItems? truckItemsScene;

    public void isMatchedNozel()
    {
        if (draggedObj is null || fuelScene is null || truckItemsScene is null)
            return;
        truckItemsScene.openTankCap();
        fuelScene.dissbaleTheHand();
    }

    public void rotateFuelNozel() => Node.RotateTo(90, 0.5f);

    public void WorkDone_Fuel(Node obj_1, Node obj_2)
    {
        Log.Info("WorkDone_Fuel");
        var station = fuelScene!;
        station.deactivateAllNozels();
        // Physics is switched off so that it does not work against the tween.
        if (obj_1.Get<RigidBody>() is { } body)
            (body.Kind, body.Simulated) = (BodyKind.Kinematic, false);
        // The move below uses local coordinates, so the new parent must be set first.
        obj_1.SetParent(obj_2.Parent);
        if (station.isStaticPipeOption)
            obj_1.RotateTo(90, FlightSeconds);
        isBeingPlaced = true;
        obj_1.LocalMoveTo(-55.57f, -1.63f, FlightSeconds).Then(() =>
        {
            station.enableAssembledSound();
            station.enablePumpBtnForFuel();
            if (station.workDoneParticles is { } sparkle)
            {
                sparkle.Node.Position = Node.Position;
                sparkle.Play();
                station.startFuelPumpTuto();
            }
            // The flight is over, but with UserControl off PointerDown refuses the user a new
            // drag.
            UserControl = isBeingPlaced = false;
            obj_2.Require<PanelSettings>().Id = PanelSettings.Used;
            RopeBridge_OBJ?.startFillTheTank();
            CanvasGroup_OBJ?.BlocksRaycasts = true;
        });
    }

    void ReleaseAtThePump(FuelScene station)
    {
        if (draggedObj is not null)
        {
            station.dissableAllFuelNozels();
            WorkDone_Fuel(Node, draggedObj);
            return;
        }
        // An object on the tool shelf goes home without the wrong sound or picture.
        if (!IsOnToolShelf)
        {
            station.wrongSoundEffect.Play();
            station.showWrongImage.RestartTween("showWrongImage");
            // The first nozzle may be the very one that was carried off, in which case its own rack is the place.
            var first = station.fuelNozzels[0];
            Node.SetParent(first == Node ? thisParent : first.Parent);
            Node.SiblingIndex = first.SiblingIndex + 1;
        }
        GoBackToDefaultPos();
    }
}
