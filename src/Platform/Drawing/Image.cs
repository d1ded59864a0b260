namespace Orvane.Platform.Drawing;

/// <summary>A picture, on a canvas or in the world. Without a sprite it is a rectangle of plain colour.</summary>
public sealed partial class Image(Sprite? sprite = null) : Graphic, IHitArea
{
    /// <summary>Whatever takes presses is at least this many logical pixels each way.</summary>
    const float SmallestTarget = 120;
    const float HitMargin = 10;

    Vector2? size;
    Vector2? pivot;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Art pixels to one local unit: 1 on a canvas, about 100 for things modelled in world units.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>Width and height in local units. It follows the sprite until it is set.</summary>
    public Vector2 Size
    {
        get => size ?? (Sprite?.Size ?? default) / PixelsPerUnit;
        set => size = value;
    }

    /// <summary>The point that lies at the node, from (0, 0) to (1, 1). It follows the sprite until it is set.</summary>
    public Vector2 Pivot
    {
        get => pivot ?? Sprite?.Pivot ?? new(0.5f);
        set => pivot = value;
    }

    /// <summary>
    /// Whether it takes presses, whatever its alpha. They go to the nearest node at or above it with a handler.
    /// </summary>
    public bool RaycastTarget { get; set; }

    /// <summary>The rectangle in local units.</summary>
    public Box Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public override IEnumerable<Sprite> Sprites => Sprite is null ? [] : [Sprite];

    public override float TexelZoom => Sprite?.ZoomOver(Size, Node.Matrix * Node.View) ?? 0;

    bool IHitArea.TakesPresses => RaycastTarget;

    Box IHitArea.HitBounds
    {
        get
        {
            var pixels = (Node.Matrix * Node.View).AxisLengths();
            return Box.Around(Rect.Center, Vector2.Max(Size * pixels + new Vector2(2 * HitMargin), new(SmallestTarget)) / pixels);
        }
    }

    /// <summary>Whether a point in logical pixels lies in the rectangle, on any kind of canvas.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => Rect.Contains(Node.ToLocal(Node.ScreenToWorld(screen)));

    bool IHitArea.IsHit(Vector2 local) => ((IHitArea)this).HitBounds.Contains(local);

    internal override void Draw(DrawList list, in Matrix3x2 view, float opacity) => Draw(list, view, Color.Pack(opacity));

    internal void Draw(DrawList list, in Matrix3x2 view, uint color)
    {
        var toScreen = Node.Matrix * view;
        if (FillMethod >= FillMethod.Radial90 && Fill < 1)
        {
            DrawRadial(list, toScreen, color);
            return;
        }
        var (rect, shown) = (Rect, FilledRect());
        if (Sprite is null || Sprite.Slice == default)
        {
            DrawPatch(list, rect, new Box(default, Vector2.One), shown, toScreen, color);
            return;
        }
        var (low, high) =
            (new Vector2(Sprite.Slice.Left, Sprite.Slice.Bottom), new Vector2(Sprite.Slice.Right, Sprite.Slice.Top));
        var squeeze = Vector2.MinNumber(new(1 / PixelsPerUnit), Size / (low + high));
        ReadOnlySpan<Vector2> edges = [rect.Min, rect.Min + low * squeeze, rect.Max - high * squeeze, rect.Max];
        ReadOnlySpan<Vector2> parts = [default, low / Sprite.Size, Vector2.One - high / Sprite.Size, Vector2.One];
        for (int cell = 0; cell < 9; cell++)
            DrawPatch(list, Cell(edges, cell), Cell(parts, cell), shown, toScreen, color);
    }

    static Box Cell(ReadOnlySpan<Vector2> edges, int cell) =>
        new(new(edges[cell % 3].X, edges[cell / 3].Y), new(edges[cell % 3 + 1].X, edges[cell / 3 + 1].Y));

    void DrawPatch(DrawList list, Box local, Box part, Box shown, in Matrix3x2 toScreen, uint color)
    {
        var cut = local.Intersection(shown);
        if (cut.Size.X <= 0 || cut.Size.Y <= 0)
            return;
        var rate = part.Size / local.Size;
        list.AddPatch(Sprite, cut, new Box(part.Min + (cut.Min - local.Min) * rate, part.Min + (cut.Max - local.Min) * rate),
            toScreen, color);
    }
}
