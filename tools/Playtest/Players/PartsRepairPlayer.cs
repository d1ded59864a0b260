namespace Orvane.Playtest.Players;

/// <summary>Drags each part, the bottle and each plug to its place, and opens the wire box in between.</summary>
public sealed class PartsRepairPlayer : IScenePlayer
{
    public IEnumerable<string> Scenes => [SceneNames.PartsRepair];

    /// <summary>Drags a part or a plug to the panel that takes it.</summary>
    public static void Place(Hands hands, PressTarget target)
    {
        var item = target.Node.Require<ObjectSettings>();
        var panel = item.DDM!.AllPanels.First(panel => item.AllowedPanels.Contains(panel!.Id))!;
        hands.Drag(target.Point, panel.Node.ScreenPosition + target.Point - target.Node.ScreenPosition);
        hands.Wait(0.6f);
    }

    public void Act(Hands hands, Destination destination)
    {
        if (hands.Targets.Find(target => target.Node.Get<ObjectEvents>() is not null) is { } item)
            Place(hands, item);
        else
            hands.Tap(hands.Target(Scene.Find<repairingScene>()?.tapBtn_wireBox));
    }
}
