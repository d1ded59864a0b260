namespace Orvane.Scenes.Kits;

/// <summary>Parts that wait in a column and are dragged to the empty slots of a picture.</summary>
public static class PartKit
{
    const float TopCell = 244;
    const float CellPitch = 220;
    static readonly Vector2 Cell = new(232, 200), Room = new(196, 166);

    /// <summary>The rack at the left of the screen. Its only child holds the parts, of which four show at a time.</summary>
    public static Node PartRack(this Node parent)
    {
        var rack = parent.Add(Art.Garage.Rack, "Rack").Ordered(Layers.Stage + 10);
        rack.Add("GridForItems");
        return rack;
    }

    /// <summary>Turns a finished picture into its empty slot, in which the picture glimmers while its part is held.</summary>
    public static PanelSettings AsSlot(this Node node, DragDropManager group, Sprite slot)
    {
        var image = node.Image;
        var ghost = node.Add("Ghost").Add(new Image(image.Sprite) { PixelsPerUnit = image.PixelsPerUnit, Alpha = 0 });
        var panel = node.AsDropPanel(group, image.Sprite!.Name);
        image.Sprite = slot;
        node.Add(new TweenPlayer("highlight", n => n.Image.FadeTo(0.3f, 0.4f).Eased(Ease.InOutSine).Forever()));
        node.Add(new Glimmer(image, ghost));
        return panel;
    }

    /// <summary>Puts a part in the rack's next cell. Picking it up calls <paramref name="pickedUp"/>.</summary>
    public static ObjectSettings AddPart(
        this Node rack, Sprite picture, PanelSettings panel, Action pickedUp, string? name = null)
    {
        var part = rack.AddItem(picture, panel, name);
        part.Node.LeanIfSlender();
        var pickUp = rack.Parent!.Sound(Sounds.PickUp);

        // The whole cell takes the press. The hint fades the picture of a part's first child, so this lies a level deeper.
        part.Node.Add("Grip").Turned(-part.Node.Angle).Add("Cell")
            .With(new Image { Size = Cell / part.Node.LocalScale.X, Alpha = 0 }).Pressable();
        part.Node.Pressable().Add(new ObjectEvents());
        part.OnBeginDragging = () =>
        {
            part.destroyTweener(part.Node);
            part.Node.Ordered(Layers.Controls).ScaleTo(part.DragScale, 0.2f);
            part.Node.LocalRotateTo(0, 0.2f);
            pickUp.Play();
            pickedUp();
        };
        return part;
    }

    /// <summary>Fills the rack's next cell with something that the hint carries, but that is not dragged as a part.</summary>
    public static ObjectSettings AddItem(this Node rack, Sprite picture, PanelSettings panel, string? name = null)
    {
        var column = rack.Children[0];
        var fit = Room / picture.Size;
        var fullSize = new Vector3(panel.Node.Scale.Y / panel.Node.Image.PixelsPerUnit / column.Scale.Y);
        float y = TopCell - column.Children.Length * CellPitch;
        var node = column.Add(picture, name).At(assembleScene.ColumnX, y).Scaled(MathF.Min(MathF.Min(fit.X, fit.Y), 1.6f));
        var item = node.AsGroupObject(panel.DDM, fits: panel.Id);
        item.DragScale = item.DropScale = fullSize;
        return item;
    }

    /// <summary>Lays a tall, thin part across its cell, where it can be shown larger.</summary>
    static void LeanIfSlender(this Node part)
    {
        var size = part.Image.Sprite!.Size;
        if (size.Y > 3 * size.X)
            part.Turned(-55).Scaled(part.LocalScale.X * 1.35f);
    }

    /// <summary>Keeps a branch unseen until a panel has received its part.</summary>
    public static Node AppearingWith(this Node node, PanelSettings panel) =>
        node.With(new Fitting(panel, node.Add(new CanvasGroup { Alpha = 0 })));

    sealed class Glimmer(Image slot, Image ghost) : Behaviour
    {
        protected override void OnLateUpdate() => ghost.Alpha = 1 - slot.Alpha;
    }

    sealed class Fitting(PanelSettings panel, CanvasGroup group) : Behaviour
    {
        protected override void OnUpdate()
        {
            if (panel.Id != PanelSettings.Used)
                return;
            group.FadeTo(1, 0.25f);
            Enabled = false;
        }
    }
}
