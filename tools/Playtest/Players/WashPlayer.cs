namespace Orvane.Playtest.Players;

/// <summary>Scrubs the truck with whichever tool is on offer.</summary>
public sealed class WashPlayer : IScenePlayer
{
    public IEnumerable<string> Scenes => [SceneNames.Washing];

    public void Act(Hands hands, Destination destination)
    {
        if (washingScene.instance is not { } wash)
            return;
        if ((hands.Target(wash.soapMachine) ?? hands.Target(wash.shower_Nozel) ?? hands.Target(wash.drySpinner)) is not { } tool)
            return;
        var middle = wash.carMainBody.ScreenPosition + new Vector2(60, 340);
        Vector2[] path = [middle + new Vector2(460, 90), middle + new Vector2(-460, 90), middle + new Vector2(-460, -90), middle + new Vector2(460, -90)];
        hands.Scrub(tool.Point, path, () => tool.Node.Get<IPointerHandler>() is null, speed: 900);
    }
}
