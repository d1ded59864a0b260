/*
 * Scrubs round the truck's body with the first tool on offer, in the order soap, shower, dryer,
 * until that tool's node has no IPointerHandler left.
 */
namespace Orvane.Playtest.Players;

/// <summary>Scrubs the truck with whichever tool is on offer.</summary>
public sealed class WashPlayer : IScenePlayer
{
    static readonly Vector2[] Strokes = [new(560, 90), new(-400, 90), new(-400, -90), new(560, -90)];

    public IEnumerable<string> Scenes => [SceneNames.Washing];

    public void Act(Hands hands, Destination destination)
    {
        if (washingScene.instance is not { } wash)
            return;
        if ((hands.Target(wash.soapMachine) ?? hands.Target(wash.shower_Nozel) ?? hands.Target(wash.drySpinner)) is not { } tool)
            return;
        // With the body at (500, 300) the middle is (560, 640), and the first stroke starts at
        // (1120, 730).
        var middle = wash.carMainBody.ScreenPosition + new Vector2(60, 340);
        Vector2[] path = [.. Strokes.Select(offset => middle + offset)];
        hands.Scrub(tool.Point, path, () => tool.Node.Get<IPointerHandler>() is null, speed: 900);
    }
}
