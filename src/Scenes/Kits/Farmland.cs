namespace Orvane.Scenes.Kits;

/// <summary>The orchard country that the side scenes stand in.</summary>
static class Farmland
{
    public const float RoadY = -290;
    public const float VergeY = -192;

    /// <summary>One screen of sky, hills and road, with props standing on the far verge.</summary>
    public static Node Farm(this Node parent, params (Sprite Prop, float X)[] props)
    {
        var land = parent.Add("Land");
        foreach (var layer in new[] { Art.Land1.Sky, Art.Land1.Far, Art.Land1.Middle, Art.Land1.Road })
            land.Add(layer);
        land.Add(Art.Land1Props.Cloud1).At(-640, 240);
        land.Add(Art.Land1Props.Cloud2).At(120, 390);
        land.Props(props);
        land.Flowers(-800, -560, 480, 700);
        return land;
    }

    public static void Props(this Node land, params (Sprite Prop, float X)[] props)
    {
        foreach (var (prop, x) in props)
            land.Add(prop).At(x, VergeY);
    }

    public static void Flowers(this Node land, params float[] places)
    {
        Sprite[] kinds = [Art.Land1Props.Front1, Art.Land1Props.Front2, Art.Land1Props.Front3];
        foreach (var (i, x) in places.Index())
            land.Add(kinds[i % kinds.Length]).At(x, i % 2 == 0 ? -470 : -510);
    }

    /// <summary>A row of screen-wide tiles, centred on the parent.</summary>
    public static void Tiles(this Node parent, Sprite tile, int count)
    {
        for (int i = 0; i < count; i++)
            parent.Add(tile).LocalX = (i - (count - 1) / 2f) * (tile.Size.X - 1);
    }

    public static Image Filling(this Node node, FillMethod method = FillMethod.Vertical)
    {
        (node.Image.FillMethod, node.Image.Fill) = (method, 0);
        return node.Image;
    }

    /// <summary>Pops up whenever it is shown.</summary>
    public static Node PoppingUp(this Node node) =>
        node.Playing("pop", n => n.ScaleTo(n.LocalScale, 0.35f).From(0).Eased(Ease.OutBack));
}
