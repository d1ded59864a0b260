namespace Orvane.Playtest.Players;

/// <summary>Builds and mends trucks: drags each part of the rack to its slot, then the pump to the tyre, and works it.</summary>
public sealed class GaragePlayer : IScenePlayer
{
    public IEnumerable<string> Scenes => [SceneNames.Assemble, SceneNames.TruckRepair];

    public void Act(Hands hands, Destination destination)
    {
        if (Scene.Find<assembleScene>() is not { A_T_D: not null } controller)
            return;
        if (!PlaceAPart(hands, controller) && hands.Tap(hands.Target(Scene.Find<truckRepairingScript>()?.airPumpHandle)))
            hands.Wait(0.7f);
    }

    /// <summary>Drags the rack's first part to its slot; false if there is none to take.</summary>
    internal static bool PlaceAPart(Hands hands, assembleScene controller)
    {
        if (controller.Parts is not [var part, ..] || hands.Target(part.Node) is not { } grip)
            return false;
        var slot = part.DDM.AllPanels.First(panel => part.AllowedPanels.Contains(panel.Id));
        hands.Drag(grip.Point, slot.Node.ScreenPosition);
        hands.Wait(0.9f);
        return true;
    }
}
