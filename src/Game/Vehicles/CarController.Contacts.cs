/*
 * Turns a vehicle's contacts with scene markers into calls on the scene's controllers. Trigger
 * contacts go through Rows, where the first test is for this vehicle, the second for the marker,
 * and the action is a method of this class. Solid collisions are handled apart, by tag, and count
 * for the player's vehicle alone. Most stops end in HoldAt or Vanish, which take the marker out of
 * play so that the same stop does not start again.
 */
using static Orvane.Game.Interaction.ContactRules;

namespace Orvane.Game.Vehicles;

// What a vehicle does at the markers of its scene.
public sealed partial class CarController
{
    public const string PlayerTag = "Player";
    const string DriveStopTag = "stopDriveBoundry";

    /// <summary>
    /// Has to stay above Rows: static fields are initialised in the order of the text, and below it
    /// the rows would be built with a null test.
    /// </summary>
    static readonly Predicate<Node> IsPlayer = Tagged(PlayerTag);

    /// <summary>Every row that matches runs, in this order.</summary>
    static readonly ContactRule<CarController>[] Rows =
    [
        new(NameHas("Main_StonesLoaderTruck"), NameHas("loadedTruckStopBoundry"), (car, marker) => car.StopToUnload(marker)),
        new(NameHas("Main_StonesLoaderTruck"), NameHas("levelCompleteBoundryStonesCarry"),
            (car, marker) => car.EndStonesDrive(marker)),
        new(NameHas("Main_StonesCarryTruck"), NameHas("stonesCarryBoundry"), (car, marker) => car.StopToBeLoaded(marker)),
        new(NameHas("Main_diggingCrane"), NameHas("digCraneStopBoundry"), (car, marker) => car.StopToDig(marker)),
        new(NameHas("Main_stonesPickerCrane"), NameHas("pickerTruckBoundry"), (car, marker) => car.StopToPick(marker)),
        new(NameHas("Main_diggingCrane"), NameHas("destroyTruckBoundry"), (car, marker) => car.LeaveAfterDigging(marker)),
        new(Named("Main_Body_crane"), Named("destroyMudTruck"), (car, marker) => car.LeaveAfterTowing(marker)),
        new(Named("Main_Body_steelCrane"), Named("steelcraneStopAndCraneStart"), (car, _) => car.MakeWayForCrane()),
        new(IsPlayer, Tagged("applyBreakToBurn"), (car, marker) => car.StopToBurn(marker)),
        new(IsPlayer, Tagged("stopBoundryForOil"), (car, marker) => car.StopForOil(marker)),
        new(Named("Main_Body_crane"), Tagged("craneStopForService"), (car, marker) => car.StopAtService(marker)),
        new(Named("Main_Body_steelCrane"), Named("steelcraneStopBoundry"), (car, marker) => car.StopSteelCrane(marker)),
        new(Named("Main_Body_crane"), Tagged("craneStopBoundry"), (car, marker) => car.StopCrane(marker)),
        new(NameHas("checkingTruck_Body"), Tagged("destroyCheckTruck"), (car, marker) => car.Vanish(marker)),
        new(Named("lastTruck"), Tagged("destroyTruckBoundry"), (car, _) => car.balloonPopSceneObj?.stopAllTheTrucks()),
        new(IsPlayer, Tagged("stopBoundryForFuel"), (car, marker) => car.StopForFuel(marker)),
        new(IsPlayer, Tagged("stopBoundryForWashing"), (car, marker) => car.StopForWashing(marker)),
        new(IsPlayer, Tagged("readyToStartBoundry"), (car, marker) => car.StopAtStart(marker)),
        new(IsPlayer, Tagged("driveEndCollider"), (car, marker) => car.EndDrive(marker)),
        new(IsPlayer, Tagged("cornFillerTruckStopBoundry"), (car, marker) => car.StopAtSilo(marker)),
        new(IsPlayer, Tagged("packetTruckStopBoundry"), (car, marker) => car.StopForSacks(marker)),
    ];

    /// <summary>
    /// Null in a scene without washing, as fuelSceneObj is in one without fuelling. The stop then
    /// still removes its collider but calls nobody.
    /// </summary>
    public washingScene? washingSceneObj;
    public FuelScene? fuelSceneObj;

    protected override void OnTriggerEnter(Collider other) => Rows.Apply(this, other);

    protected override void OnCollisionEnter(Collider other)
    {
        if (Node.Tag != PlayerTag)
            return;
        switch (other.Node.Tag)
        {
            // The guard is needed because BumpIntoDriveStop goes through Level, which throws when
            // there is no driving level.
            case DriveStopTag when gameplaySceneObj.Exists():
                BumpIntoDriveStop();
                break;
            case "solidBoundry":
                other.Node.Hide();
                break;
            case "propes":
                // The tag goes before the routine starts. BurstProp waits half a second, and a
                // second bump in that time would otherwise start another burst of the same prop.
                other.Node.Tag = Node.Untagged;
                Run(BurstProp(other.Node));
                break;
        }
    }

    protected override void OnCollisionExit(Collider other)
    {
        // Ends what BumpIntoDriveStop began: the flag is true from the first touch until the
        // vehicle leaves the boundary.
        if (Node.Tag == PlayerTag && other.Node.Tag == DriveStopTag)
            gameplaySceneObj?.isDriveStopBoundryCollide = false;
    }

    /// <summary>
    /// Stops the motor and keeps it stopped: OnUpdate clears isAutoMove and zeroes the motor speed
    /// in each frame until dissableApplyInstantBrake is called.
    /// </summary>
    void HoldAt(Node marker)
    {
        marker.Hide();
        applyInstantBrake = true;
    }

    /// <summary>
    /// The touching node is a part of the vehicle, so its parent is hidden to take the whole
    /// vehicle away. A node without a parent fails here.
    /// </summary>
    void Vanish(Node marker)
    {
        marker.Hide();
        Node.Parent!.Hide();
    }

    void StopForFuel(Node marker)
    {
        // Removing the collider keeps the stop from firing twice while the marker itself stays in
        // view. The braking is left to the fuel scene, and likewise to the washing scene below.
        marker.Get<BoxCollider>()?.Destroy();
        fuelSceneObj?.stopTheTruckForFueling();
    }

    void StopForWashing(Node marker)
    {
        marker.Get<BoxCollider>()?.Destroy();
        washingSceneObj?.stopTheTruckForWashing();
    }
}
