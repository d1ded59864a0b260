namespace Orvane.Scenes.Kits;

/// <summary>Drag groups, and the objects and panels that belong to them.</summary>
public static class DragKit
{
    /// <summary>An empty drag group whose objects follow the finger on the parent's canvas.</summary>
    public static DragDropManager PartGroup(this Node parent)
    {
        var canvas = parent.GetInParents<Canvas>()!;
        return parent.Add("Drag group").Add(new DragDropManager
        {
            TargetPlatform = Platforms.Mobile,
            DraggingModes = DragModes.DoNotChange,
            FirstCanvas = canvas,
            SecondCanvas = canvas,
        });
    }

    /// <summary>Makes a picture draggable within a group. Given a panel's Id, it fits that panel alone.</summary>
    public static ObjectSettings AsDraggable(this Node node, DragDropManager group, string? fits = null) =>
        node.With(new ObjectEvents()).AsGroupObject(group, fits);

    /// <summary>Enters a picture among a group's objects, without letting it be dragged.</summary>
    public static ObjectSettings AsGroupObject(this Node node, DragDropManager group, string? fits = null)
    {
        var item = node.Add(new ObjectSettings { DDM = group, Id = node.Name, movementDuration = 0.3f });
        if (fits is not null)
            item.Fits(fits);
        group.AllObjects = [.. group.AllObjects, item];
        return item;
    }

    /// <summary>Lets only the panels of these Ids take the object; let go on another, it shakes its head.</summary>
    public static ObjectSettings Fits(this ObjectSettings item, params string[] panels)
    {
        (item.FilterPanels, item.AllowedPanels) = (true, panels);
        item.Node.Add(new TweenPlayer(ObjectSettings.WrongSelection, node => node.Shake(12, 0.45f)));
        return item;
    }

    /// <summary>Makes a picture one of a group's places to drop things.</summary>
    public static PanelSettings AsDropPanel(this Node node, DragDropManager group, string id)
    {
        var panel = node.Add(new PanelSettings { DDM = group, Id = id });
        group.AllPanels = [.. group.AllPanels, panel];
        return panel;
    }
}
