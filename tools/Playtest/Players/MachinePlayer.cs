/*
 * Plays two scenes that are both run by an assembleScene. Parts go first, through
 * GaragePlayer.PlaceAPart; only when none can be taken does isFilterationProcess decide between
 * Filter and Grind.
 */
namespace Orvane.Playtest.Players;

/// <summary>Builds the grinder and the filter plant, and works whichever control is on offer.</summary>
public sealed class MachinePlayer : IScenePlayer
{
    public IEnumerable<string> Scenes => [SceneNames.Grinding, SceneNames.Filtration];

    public void Act(Hands hands, Destination destination)
    {
        if (Scene.Find<assembleScene>() is not { } machine)
            return;
        if (GaragePlayer.PlaceAPart(hands, machine))
            return;
        if (machine.isFilterationProcess)
            Filter(hands, machine);
        else
            Grind(hands, machine);
    }

    static void Grind(Hands hands, assembleScene machine)
    {
        // The order is crushing, mixing, then the spinner. The Fill test matters even while the
        // mixing button is still on offer: at a Fill of 1 it lets the turn fall through to the
        // spinner.
        if (!machine.isAllStonesBreak && hands.Target(machine.startMachineBtn) is { } crush)
            hands.Hold(crush.Point, () => machine.isAllStonesBreak, 6);
        else if (hands.Target(machine.startFluidBtn) is { } mix && machine.bodyFluid.Fill < 1)
            hands.Hold(mix.Point, () => machine.bodyFluid.Fill == 1, 6);
        else
            hands.Tap(hands.Target(machine.spinnerBtn));
    }

    static void Filter(Hands hands, assembleScene plant)
    {
        // The array's order is the priority: the first valve with a press target is tapped, and
        // the rest wait for later calls.
        Node[] valves = [plant.crudeOilPipeSpinner, plant.heatingTankSpinnerBtn, plant.spinnerBtn_TankBtn];
        if (hands.Target(plant.lighter) is { } lighter)
            hands.Drag(lighter.Point, plant.heatingTankFireParticle.ScreenPosition);
        else
            hands.Tap(valves.Select(hands.Target).FirstOrDefault(valve => valve is not null));
    }
}
