/*
 * Manages the parts grid: which panel is in use, what the slots show, how items leave and when the
 * drag hint speaks. BeginWithParts sets the shared repair state first, since GridInUse depends on
 * it, then records the items and their heights. There are two separate tests for the end:
 * isAllGridEmpty counts the first panel's children and also needs the oil, while
 * areAllPartsAssembled counts gridItems and ends the scene.
 */
namespace Orvane.Game.Workshop;

// The grid of parts, the slots they go into, and the hint that shows the way.
public sealed partial class repairingScene
{
    /// <summary>Where the items stand across their grid.</summary>
    public const float GridItemX = 116;

    const float HintPeriod = 7;
    const int PistonSlot = 1;

    public Node[] gridPanels = [];
    public DragDropManager[] DragDropManager = [];
    public Node GridObj = null!;
    public List<Node> gridItems = [];
    /// <summary>
    /// The heights of the grid's places from GetTheItemPos, by index. It is not shortened when an
    /// item goes, so entry i stays the height of place i.
    /// </summary>
    public List<float> assemblingOBJs_yAxis = [];
    public Node[] partsToAssemble = [];
    public Sprite[] partsToAssemble_sprites = [];
    public ParticleEmitter[] particlesList = [];
    public ParticleEmitter? assembleParticles;
    public Node dragDrop_1stPart = null!;
    public Node tutoHand_1 = null!;
    public bool isPistonIntegrate;
    public bool isFirstGrariIntegrate;
    public bool isSecondGrariIntegrate;
    public bool isOrangeBox;
    public AudioSource assembledSound = null!;
    public AudioSource itemPlaceSound = null!;
    public AudioSource letsAssembleThepart = null!;
    public AudioSource dragThePart = null!;

    /// <summary>
    /// The selection index counts from 1: 1 gives gridPanels[0], 2 gives gridPanels[1], and 0 would
    /// throw.
    /// </summary>
    Node GridInUse => gridPanels[GameManager.repairingSelectionIndex - 1];

    public void startTheTutoInvoke() => Every(2, HintPeriod, showTutoFast);

    public void cancelTheTutoInvoke() => Cancel(showTutoFast);

    public void playTheAssembleParticles(Node pos)
    {
        assembleParticles = Rng.Pick(particlesList);
        assembleParticles.Node.Position = pos.Position;
        assembleParticles.PlayUnlessPlaying();
        assembledSound.Play();
        itemPlaceSound.Play();
    }

    /// <summary>Takes an item off the grid and slides those below it up.</summary>
    public void rearrangeGridItems(Node itemToRemove)
    {
        itemToRemove.Hide();
        // Moves each later item to the height one place up. With heights 90, 30, -30 and the first
        // item removed, the second goes to 90 and the third to 30. An item not in the list gives
        // -1, which skips the loop.
        for (int i = gridItems.IndexOf(itemToRemove); i >= 0 && i < gridItems.Count - 1; i++)
            gridItems[i + 1].Require<ObjectSettings>().MoveUpTo(new(GridItemX, assemblingOBJs_yAxis[i]), 0.3f);
        // Removed only after the loop, which needs the old positions.
        gridItems.Remove(itemToRemove);
    }

    /// <summary>True once the grid is empty and the oil is in, which fades the grid; otherwise the hint starts again.</summary>
    public bool isAllGridEmpty()
    {
        // The one child left over is not an item; GetTheItemPos leaves the panel's last child out
        // too.
        bool hasNoItems = gridPanels[0].Children.Length == 1;
        if (hasNoItems)
            dragThePart.FadeTo(0, 0.3f);
        if (hasNoItems && isOilFilled)
        {
            gridPanels[0].Parent!.Image.FadeTo(0, 0.5f);
            return true;
        }
        // Asking has this side effect, so a call made while parts or oil are missing brings the
        // hint back.
        startTheTutoInvoke();
        return false;
    }

    public void areAllPartsAssembled()
    {
        if (gridItems.Count == 0)
            SHOW_NEXT_SCENE();
    }

    public void deactivateAllGridItems()
    {
        // Children without ObjectEvents are passed over.
        foreach (var item in gridPanels[0].Children)
            item.Get<ObjectEvents>()?.Enabled = false;
    }

    /// <summary>Despite its name, this switches the items off too.</summary>
    public void enableAllGridItems() => deactivateAllGridItems();

    public void showNextTwoPartsForAssemble()
    {
        ShowConnectedWires();
        // Slots 0 and 1 keep the sprites they have.
        DressSlots(first: 2);
    }

    void BeginWithParts()
    {
        GameManager.tutoHand = tutoHand_1;
        // With both flags set, AdvanceRepairStep clears the first and leaves the second, because
        // it tests the first one first.
        GameManager.IsRepairThe1stScene = GameManager.IsRepairThe2ndScene = true;
        GameManager.repairingSelectionIndex = 1;
        letsAssembleThepart.Play();
        dragDrop_1stPart.Show();
        // The index was just set to 1, so this passes 0 and dresses the slots from the beginning.
        showFirstTwoPartsForAssemble(GameManager.repairingSelectionIndex - 1);
        GridObj.Show();
        GridInUse.Show();
        DragDropManager[GameManager.repairingSelectionIndex - 1].Node.Show();
        // Has to read the heights before any item slides up.
        GetTheItemPos();
        startTheTutoInvoke();
    }

    void showFirstTwoPartsForAssemble(int which)
    {
        machineOilLayer.Fill = 0;
        disConnectWires_1.Hide();
        DressSlots(first: which == 0 ? 0 : 2);
        if (which == 0)
        {
            partsToAssemble[PistonSlot].SetParent(machineObject);
            partsToAssemble[PistonSlot].BringToFront();
        }
        else
            RemoveHighlights(partsToAssemble[..2]);
    }

    /// <summary>
    /// Gives each slot from first onwards the sprite of the same index, so the sprite array must be
    /// at least as long as the slot array.
    /// </summary>
    void DressSlots(int first)
    {
        for (int i = first; i < partsToAssemble.Length; i++)
            partsToAssemble[i].Image.Sprite = partsToAssemble_sprites[i];
    }

    static void RemoveHighlights(Node[] slots)
    {
        // The highlight is the slot's second TweenPlayer; a slot with fewer than two loses
        // nothing.
        foreach (var slot in slots)
            slot.GetAll<TweenPlayer>().ElementAtOrDefault(1)?.Destroy();
    }

    void GetTheItemPos()
    {
        // Drops the last child, which is not an item; the panel must have at least one child or
        // the range throws.
        gridItems = [.. GridInUse.Children[..^1]];
        assemblingOBJs_yAxis = [.. gridItems.Select(item => item.LocalY)];
    }

    void showTutoFast()
    {
        // While the bottle's shelf is showing, the hint is about the bottle; otherwise it is about
        // the panel's first part.
        var (voice, holder) = orvaneShelf.Active ? (dragTheBottle, orvane) : (dragThePart, GridInUse);
        if (holder.Children.FirstOrDefault()?.Get<ObjectSettings>() is not { } item)
            return;
        voice.Play();
        item.showTutorialContent();
    }
}
