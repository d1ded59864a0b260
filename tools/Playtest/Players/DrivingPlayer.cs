/*
 * Makes one gesture for whatever the driving level offers at the moment of the call. Each helper
 * returns false when its control has no press target, which hands the turn to the next one in the
 * chain that Act builds. Drive is shared with StonesDrivePlayer, which passes the pedals of its
 * own level.
 */
namespace Orvane.Playtest.Players;

/// <summary>Plays both halves of the four driving levels.</summary>
sealed class DrivingPlayer : IScenePlayer
{
    public IEnumerable<string> Scenes => SceneNames.DrivingLevels;

    /// <summary>Holds the gas pedal of a group for as long as the group takes presses; false if it takes none.</summary>
    public static bool Drive(Hands hands, Node? pedals)
    {
        if (!pedals.Exists() || hands.Target(pedals.Find("Gas")) is not { } gas)
            return false;
        var group = pedals.Require<CanvasGroup>();
        // The hold ends when the pedals' CanvasGroup stops blocking raycasts, so that flag, not
        // the truck's position, marks the end of a drive.
        hands.Hold(gas.Point, () => !group.BlocksRaycasts, 30);
        return true;
    }

    public void Act(Hands hands, Destination destination)
    {
        var level = Gameplay_1_Script.instance!;
        // The chain stops at the first gesture made: the order is the priority, and the hook is
        // dragged only when nothing before it is on offer.
        _ = Drive(hands, level.driveButtons) || Drive(hands, level.driveButtons_crane)
            || hands.Tap(hands.Target(level.cementThrowBtn))
            || hands.Tap(hands.Target(level.stopBoundryForOil_BTN)) || hands.Tap(hands.Target(level.stopBoundryOUTOil_BTN))
            || Pump(hands, level.oilSteeringBtn?.Node) || Pump(hands, level.oilSteeringBtn_OUT)
            || Saw(hands, level) || Hook(hands, level);
    }

    static bool Pump(Hands hands, Node? valve)
    {
        if (hands.Target(valve) is not { } target)
            return false;
        hands.Hold(target.Point, () => !valve!.Active, 10);
        return true;
    }

    static bool Hook(Hands hands, Gameplay_1_Script level)
    {
        if (hands.Target(level.craneToolDrag) is not { } hook)
            return false;
        hands.Drag(hook.Point, level.dragScriptOBJ.hookPos.ScreenPosition, 1.2f);
        return true;
    }

    static bool Saw(Hands hands, Gameplay_1_Script level)
    {
        if (hands.Target(level.steelCraneTool) is not { } saw)
            return false;
        var pieces = Scene.Find("Rockfall")!.Subtree().Where(node => node.Name == "stoneSmaalPieces");
        Vector2[] stones = [.. pieces.Reverse().Select(piece => piece.ScreenPosition)];
        // With no stones left the saw stays put, but the method still returns true, so the hook is
        // not tried in this turn.
        if (stones.Length > 0)
            hands.Scrub(saw.Point, stones, () => !level.steelCraneToolDrag.Exists(), speed: 400);
        return true;
    }
}
