/*
 * Makes one move a call, preferring the push button, then the nozzle, then the soap or the wiper.
 * Nothing happens while FuelScene has no instance, and the truck is looked up only when the push
 * button was not tapped.
 */
namespace Orvane.Playtest.Players;

/// <summary>Fuels the truck, then soaps and wipes its window.</summary>
public sealed class FuelPlayer : IScenePlayer
{
    /// <summary>
    /// Offsets from the window, in stroke order: across at 20, diagonally back, then across at
    /// -180.
    /// </summary>
    static readonly Vector2[] Strokes = [new(-420, 20), new(200, 20), new(-420, -180), new(200, -180)];

    public IEnumerable<string> Scenes => [SceneNames.Fuel];

    public void Act(Hands hands, Destination destination)
    {
        if (FuelScene.instance is not { } fuel || hands.Tap(hands.Target(fuel.fuelPushBtn)))
            return;
        var truck = fuel.F_T_S.myTrucks[0];
        if (hands.Target(fuel.fuelNozel.Node) is { } nozzle)
        {
            hands.Drag(nozzle.Point, truck.fuelNozelPoint.Node.ScreenPosition);
        }
        else if ((hands.Target("soapBottleWinder") ?? hands.Target("wipeWinder")) is { } tool && !fuel.isCleaningDone)
        {
            var window = truck.soapParts.ScreenPosition;
            Vector2[] path = [.. Strokes.Select(offset => window + offset)];
            hands.Scrub(tool.Point, path, () => fuel.isCleaningDone || !tool.Node.Get<ObjectEvents>().Exists(), speed: 700);
        }
    }
}
