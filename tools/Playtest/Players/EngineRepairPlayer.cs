/*
 * Takes the first press target that carries a DragScript and makes one gesture with it: an oil
 * bottle is dragged to its drop position, and another tool is scrubbed along the points from Path
 * until its DragScript is gone. Without such a target the turn passes with no gesture.
 */
namespace Orvane.Playtest.Players;

/// <summary>Works whichever tool is on offer over what it is meant for.</summary>
public sealed class EngineRepairPlayer : IScenePlayer
{
    public IEnumerable<string> Scenes => [SceneNames.EngineRepair];

    /// <summary>How fast it scrubs, in pixels a second.</summary>
    public float Speed { get; init; } = 1400;

    /// <summary>The tool that can be picked up now, if any.</summary>
    public static PressTarget? OfferedTool(Hands hands) =>
        hands.Targets.Find(target => target.Node.Get<DragScript>() is not null);

    public void Act(Hands hands, Destination destination)
    {
        if (OfferedTool(hands) is not { } target)
            return;
        var tool = target.Node.Require<DragScript>();
        if (tool.isOilBottle)
            hands.Drag(target.Point, tool.oilDropPos.ScreenPosition);
        else
            hands.Scrub(target.Point, Path(tool), () => !tool.Exists(), Speed);
    }

    static Vector2[] Path(DragScript tool)
    {
        var repair = tool.engineRepairSceneObj;
        if (tool.isBatteryWires)
        {
            var battery = (tool.batteryTerminal_1!.Node.ScreenPosition + tool.batteryTerminal_2!.Node.ScreenPosition) / 2;
            return [battery + new Vector2(-80, 80), battery + new Vector2(80, 80)];
        }
        // The collider has to cross the part, not the tool's own position, so its scaled offset is
        // subtracted. A collider at x 100 with a drag scale of 1.5 gives 150; for a part at x 600
        // and a reach of 50, the path runs from 400 to 500.
        var reach = tool.tool_Collider.LocalPosition.XY() * tool.DragScale.XY();
        // DefaultIfEmpty keeps the path from being empty when no rusted parts are listed: it then
        // holds the single point (0, 0).
        if (tool.isSteelGrinder || tool.isPaitingGun)
            return [.. repair.rustedParts_ForPaint.SelectMany(part => Across(part.ScreenPosition - reach, 50)).DefaultIfEmpty()];
        return Across(repair.enginePart.ScreenPosition - reach, 250);
    }

    static Vector2[] Across(Vector2 middle, float reach) => [middle - new Vector2(reach, 0), middle + new Vector2(reach, 0)];
}
