namespace Orvane.Platform.Scenes;

/// <summary>The words that scene data is written in. Each returns its node, so that they chain.</summary>
public static class NodeBuilding
{
    /// <summary>Adds a child that shows a picture, at the place the picture has in its drawing.</summary>
    public static Node Add(this Node parent, Sprite sprite, string? name = null) =>
        parent.Add(name ?? sprite.Name).At(sprite.Place).With(new Image(sprite));

    public static Node At(this Node node, float x, float y) => node.At(new Vector2(x, y));

    public static Node At(this Node node, Vector2 local)
    {
        node.LocalPosition = new(local, node.LocalPosition.Z);
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y)
    {
        node.LocalScale = new(x, y, x == y ? x : 1);
        return node;
    }

    public static Node Turned(this Node node, float degrees)
    {
        node.LocalAngle = degrees;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static Node Ordered(this Node node, int order)
    {
        node.Order = order;
        return node;
    }

    /// <summary>Starts the node inactive.</summary>
    public static Node Hidden(this Node node)
    {
        node.Hide();
        return node;
    }

    /// <summary>Sets the alpha of the node's picture.</summary>
    public static Node Faded(this Node node, float alpha = 0)
    {
        node.Image.Alpha = alpha;
        return node;
    }

    public static Node Tinted(this Node node, Color color)
    {
        node.Image.Color = color;
        return node;
    }

    /// <summary>Stretches the node's picture to a size in local units.</summary>
    public static Node Sized(this Node node, float width, float height)
    {
        node.Image.Size = new(width, height);
        return node;
    }

    /// <summary>Lets the node's picture take presses.</summary>
    public static Node Pressable(this Node node)
    {
        node.Image.RaycastTarget = true;
        return node;
    }

    public static Node With(this Node node, Component component)
    {
        node.Add(component);
        return node;
    }
}
