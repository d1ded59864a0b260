/*
 * Stops the quarry's vehicles at their work markers and offers the player the matching buttons and
 * hints of diggingStonesGameplay. The contact table calls these methods, and they reach the
 * controller through Quarry, which throws with the vehicle's name when none is set.
 */
namespace Orvane.Game.Vehicles;

// The contacts that hand the play over to the quarry.
public sealed partial class CarController
{
    public diggingStonesGameplay? diggingStonesGameplayOBJ;

    diggingStonesGameplay Quarry =>
        diggingStonesGameplayOBJ ?? throw new InvalidOperationException($"\"{Node}\" belongs to no quarry.");

    void StopToBeLoaded(Node marker)
    {
        HoldAt(marker);
        Quarry.brakeSound.Play();
        Quarry.showPickerTruckFun();
    }

    void StopToDig(Node marker)
    {
        // The crane stays braked until something calls dissableApplyInstantBrake, which also sets
        // it moving.
        HoldAt(marker);
        Quarry.brakeSound.Play();
        Quarry.showTheIndicator(diggingStonesGameplay.DigHint);
        Quarry.diggedCraneBtn.Show();
    }

    void StopToPick(Node marker)
    {
        HoldAt(marker);
        Quarry.pickerTruckBtn.Show();
        Quarry.showTheIndicator(diggingStonesGameplay.PickHint);
        Quarry.diggedCraneBtn.Show();
    }

    void LeaveAfterDigging(Node marker)
    {
        // The ad is asked for while the crane is still in view; Vanish then hides marker and crane
        // together.
        Quarry.show_loading_ad();
        Vanish(marker);
    }
}
