namespace Orvane.Playtest.Players;

/// <summary>Builds the grinder and the filter plant, and works whichever control is on offer.</summary>
public sealed class MachinePlayer : IScenePlayer
{
    public IEnumerable<string> Scenes => [SceneNames.Grinding, SceneNames.Filtration];

    public void Act(Hands hands, Destination destination)
    {
        if (Scene.Find<assembleScene>() is not { } machine)
            return;
        if (machine.Parts.FirstOrDefault() is { } part)
        {
            if (hands.Target(part.Node) is { } grip && part.DDM.AllPanels.LastOrDefault(p => part.AllowedPanels.Contains(p.Id)) is { } panel)
                hands.Drag(grip.Point, panel.Node.ScreenPosition);
        }
        else if (machine.isFilterationProcess)
        {
            Filter(hands, machine);
        }
        else
        {
            Grind(hands, machine);
        }
    }

    static void Grind(Hands hands, assembleScene machine)
    {
        if (!machine.isAllStonesBreak && hands.Target(machine.startMachineBtn) is { } crush)
            hands.Hold(crush.Point, () => machine.isAllStonesBreak, 6);
        else if (hands.Target(machine.startFluidBtn) is { } mix && machine.bodyFluid.Fill < 1)
            hands.Hold(mix.Point, () => machine.bodyFluid.Fill == 1, 6);
        else
            hands.Tap(hands.Target(machine.spinnerBtn));
    }

    static void Filter(Hands hands, assembleScene plant)
    {
        if (hands.Target(plant.lighter) is { } lighter)
            hands.Drag(lighter.Point, plant.heatingTankFireParticle.ScreenPosition);
        else
            hands.Tap(hands.Target(plant.crudeOilPipeSpinner) ?? hands.Target(plant.heatingTankSpinnerBtn) ?? hands.Target(plant.spinnerBtn_TankBtn));
    }
}
