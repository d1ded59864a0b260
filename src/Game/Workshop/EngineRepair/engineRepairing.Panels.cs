/*
 * Leads the player through two panels of tools, one tool at a time. StartPanel shows a panel's
 * items and offers tool 0; disableTheTool then retires the tool at activeTool and offers the one
 * after it. showNextGrid_FUN moves from the first panel to the second on two timers that run side
 * by side, SwapPanels and the delayed show_next_grid. The flags isPart_1 and isPart_2 decide which
 * list activeTool points into.
 */
namespace Orvane.Game.Workshop;

// The two tool panels: which tool is offered, how one is retired, and the swap between them.
public sealed partial class engineRepairing
{
    public const float HiddenPanelX = -500;

    /// <summary>The alpha of a tool that is not the one to use.</summary>
    public const float IdleToolAlpha = 0.3f;

    /// <summary>
    /// Hints are numbered through both panels: tool 2 of the second panel has hint SecondPanelHints
    /// + 2.
    /// </summary>
    const int SecondPanelHints = (int)EngineTool.SteelGrinder;

    public Node grid_1 = null!;
    public Node grid_2 = null!;
    public Node[] part_1_Items = [];
    public Node[] part_2_Items = [];
    public List<DragScript?> repairingItems = [];
    public List<DragScript?> repairingItems_part2 = [];
    public int activeTool;

    /// <summary>A panel's tool, or null if it has been retired or the panel is empty.</summary>
    public static DragScript? ToolAt(List<DragScript?> panel, int index) =>
        index < panel.Count && panel[index].Exists() ? panel[index] : null;

    /// <summary>Slides a panel out with its sound, and switches it off.</summary>
    public static Tween SlideAway(Node panel)
    {
        panel.Get<AudioSource>()?.Play();
        return panel.LocalMoveXTo(HiddenPanelX, 0.5f).Then(panel.Hide);
    }

    /// <summary>Swaps the first panel for the second, around the ad break.</summary>
    public void showNextGrid_FUN()
    {
        // SwapPanels sets isPart_2 after about 1 second and the new panel is in place at about
        // 1.5, so the first tool is offered only then, or later if an ad break comes between.
        After(AdBreak.IsDue ? 5.25f : 1.5f, show_next_grid);
        repairingItems.Clear();
        var grinder = repairingItems_part2[0]!.collisionScriptOBJ.Require<collisionScript>();
        if (grinder.partsToBeCollide_dummyObjects.Exists())
        {
            grinder.partsToBeCollide_dummyObjects.Hide();
            grinder.partsToBeCollide_actualObjects?.Show();
        }
        Run(SwapPanels());
    }

    /// <summary>Retires the tool in use and offers the next.</summary>
    public void disableTheTool()
    {
        if (isPart_1)
        {
            Retire(repairingItems[activeTool]!, activeTool);
            // The slot is emptied and not removed, so the later tools keep their index.
            repairingItems[activeTool] = null;
            showTheTool(activeTool + 1);
        }
        if (isPart_2)
        {
            var tool = repairingItems_part2[activeTool]!;
            Retire(tool, activeTool + SecondPanelHints);
            tool.tool_Collider.Hide();
            if (activeTool == 1)
                tool.tool_Collider.Get<collisionScript>()?.partsToBeCollide_actualObjects?.Hide();
            Shelve(tool);
            showTheTool(activeTool + 1);
        }
    }

    /// <summary>
    /// Retire has only switched the box collider off; here it goes for good, with the rigid body if
    /// there is one.
    /// </summary>
    static void Shelve(DragScript tool)
    {
        tool.Node.Require<CanvasGroup>().FadeTo(IdleToolAlpha, 0.5f);
        tool.Node.Get<RigidBody>()?.Destroy();
        tool.Node.Require<BoxCollider>().Destroy();
    }

    void show_next_grid() => StartPanel(part_2_Items);

    void StartPanel(Node[] items)
    {
        foreach (var item in items)
            item.Show();
        showTheTool(0);
    }

    void showTheTool(int index)
    {
        // The first list is cleared about a second before isPart_1 turns false, so an empty list
        // has to be passed over here.
        if (isPart_1 && repairingItems.Count > 0)
            Offer(repairingItems, index, hint: index);
        if (isPart_2)
            Offer(repairingItems_part2, index, hint: index + SecondPanelHints);
    }

    /// <summary>
    /// The index must be inside the panel and its tool not yet retired. The box collider is enabled
    /// at once, but the collision object and the hint wait for the one-second fade.
    /// </summary>
    void Offer(List<DragScript?> panel, int index, int hint)
    {
        activeTool = index;
        var tool = panel[index]!;
        tool.Node.Require<BoxCollider>().Enabled = true;
        tool.Node.Require<CanvasGroup>().FadeTo(1, 1).Then(() =>
        {
            tool.collisionScriptOBJ.Show();
            indicatorsController.showTheIndicator(hint);
        });
        // Tool 0 has no forerunner in its own panel whose hint would need hiding.
        if (index != 0)
            indicatorsController.hideTheIndicator(hint - 1);
    }

    void Retire(DragScript tool, int hint)
    {
        indicatorsController.Retire(hint);
        tool.tool_Collider.Get<CircleCollider>()?.Destroy();
        tool.Node.Require<BoxCollider>().Enabled = false;
        tool.ps?.Stop();
        tool.handle?.Pause();
        tool.Enabled = false;
        tool.Node.ScaleTo(tool.DropScale, 0.5f);
        tool.goBackToDefPos(0);
        // Only the script is destroyed; its node stays, and in the second panel Shelve still fades
        // it afterwards.
        tool.Destroy();
    }

    IEnumerator<Wait> SwapPanels()
    {
        yield return Wait.Seconds(0.5f);
        SlideAway(grid_1);
        yield return Wait.Seconds(0.5f);
        grid_1.Get<AudioSource>()?.Play();
        grid_2.Show();
        grid_2.LocalMoveXTo(0, 0.5f).Then(() => activeTool = 0);
        foreach (var item in part_1_Items)
            item.Hide();
        grid_1.Hide();
        (isPart_1, isPart_2) = (false, true);
        yield return AdBreak.Take();
    }
}
