/*
 * Places a part that is let go over its target panel in the assembly scene. ReleaseInAssembly
 * clears the highlights and passes the part to WorkDone, which starts the flight, and
 * LandInAssembly runs once the flight ends. The scene canvas ignores raycasts from WorkDone until
 * the last step of LandInAssembly, and isBeingPlaced is true from Fly until Consume. The panel
 * stays and shows the part's sprite, while the part is hidden and loses its drag components.
 */
namespace Orvane.Game.Interaction;

// A part that is let go in an assembly flies to its panel and becomes that panel's picture.
public sealed partial class ObjectSettings
{
    const float FlightSeconds = 0.5f;

    /// <summary>The children of a panel that appear with its part, by a word in the panel's name.</summary>
    static readonly (string Word, int[] Children)[] Reveals = [("crudeOilPipe", [0]), ("heatingTank", [1, 2])];

    public Node? imageToDisappear;

    public void resetAllHighligtedobjs()
    {
        foreach (var panel in DDM.AllPanels.Where(panel => panel.Exists()))
        {
            if (panel.Node.Get<TweenPlayer>() is not { } highlight)
                continue;
            // Pausing freezes the tween wherever it is, so the picture is then eased back to
            // white.
            highlight.Pause();
            panel.Node.Image.ColorTo(Color.White, FlightSeconds);
        }
    }

    public void WorkDone(Node obj_1, Node obj_2)
    {
        Log.Info("work-Done_now");
        assembleScene?.canvasGroup.BlocksRaycasts = false;
        imageToDisappear?.Image.FadeTo(0, 1);
        Fly(obj_1, obj_2).Then(() => LandInAssembly(obj_1, obj_2));
    }

    static void DropCircleCollider(Node part)
    {
        if (part.Get<CircleCollider>() is not { } collider)
            return;
        // Without its tag the node no longer passes the wheel test in
        // PanelSettings.OnTriggerEnter, so contact cannot change draggedObj any more.
        part.Tag = Node.Untagged;
        collider.Destroy();
    }

    static void TakeThePlaceOf(Node panel, Node part)
    {
        part.SetParent(panel.Parent);
        part.SiblingIndex = panel.SiblingIndex;
    }

    static void BecomeThePanel(Node part, Node panel)
    {
        TakeThePlaceOf(panel, part);
        panel.Image.Sprite = part.Image.Sprite;
        part.Hide();
        StopBeingDraggable(part);
    }

    static void StopBeingDraggable(Node part)
    {
        part.Get<ObjectEvents>()?.Destroy();
        part.Get<ObjectSettings>()?.Destroy();
    }

    Tween Fly(Node part, Node panel)
    {
        isBeingPlaced = true;
        part.ScaleTo(DropScale, FlightSeconds);
        return part.MoveTo(panel.Position, FlightSeconds);
    }

    void ReleaseInAssembly()
    {
        resetAllHighligtedobjs();
        DropCircleCollider(Node);
        // PointerUpActions sends an object without a target home, so draggedObj is set here.
        WorkDone(Node, draggedObj!);
    }

    void LandInAssembly(Node part, Node panel)
    {
        if (panel.Name.Contains("lowerBody"))
            panel.Parent!.Children[0].Show();
        foreach (int child in Reveals.Where(reveal => panel.Name.Contains(reveal.Word)).SelectMany(reveal => reveal.Children))
            panel.Children.ElementAtOrDefault(child)?.Show();
        // This has to precede BecomeThePanel, which copies the panel's sibling index to the part.
        if (imageToDisappear is not null)
            panel.SiblingIndex = imageToDisappear.SiblingIndex;
        assembleScene?.enableAssembledSound();
        assembleScene?.startTheTutoInvoke();
        BecomeThePanel(part, panel);
        Consume(part, panel.Require<PanelSettings>());
        DropCircleCollider(part);
        assembleScene?.playTheAssembleParticles(panel);
        assembleScene?.rearrangeGridItems(part);
        assembleScene?.increaseTheProgressAmount();
        assembleScene?.canvasGroup.BlocksRaycasts = true;
    }

    /// <summary>Takes a placed part out of its group, and its panel out of use.</summary>
    void Consume(Node part, PanelSettings panel)
    {
        int index = Array.FindIndex(DDM.AllObjects, item => item?.Node.Name == part.Name);
        if (index >= 0)
        {
            // The swap is made in place and needs the old panel.Id, so it comes before that is
            // overwritten: ["a", "b"] with panel "a" becomes ["used", "b"].
            DDM.AllObjects[index]!.AllowedPanels.AsSpan().Replace(panel.Id, PanelSettings.Used);
            // The slot is emptied, not removed, so the other objects keep their indexes.
            DDM.AllObjects[index] = null;
        }
        panel.Id = PanelSettings.Used;
        isBeingPlaced = false;
    }
}
