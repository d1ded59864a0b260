namespace Orvane.Platform.Drawing;

/// <summary>How a partly filled picture is cut. Each line lists its origins, from 0.</summary>
public enum FillMethod
{
    /// <summary>Always whole.</summary>
    None,

    /// <summary>Left, right.</summary>
    Horizontal,

    /// <summary>Bottom, top.</summary>
    Vertical,

    /// <summary>About a corner: bottom left, top left, top right, bottom right.</summary>
    Radial90,

    /// <summary>About the middle of a side: bottom, left, top, right.</summary>
    Radial180,

    /// <summary>About the centre, starting at: bottom, right, top, left.</summary>
    Radial360,
}

public sealed partial class Image
{
    static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    public FillMethod FillMethod { get; set; }
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;

    /// <summary>The share that shows, kept within 0..1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Where a ray from a point of the unit square leaves it.</summary>
    static Vector2 Exit(Vector2 center, float angle)
    {
        var way = Maths.Direction(angle);
        return center + way * MathF.Min(Reach(center.X, way.X), Reach(center.Y, way.Y));

        static float Reach(float from, float rate) =>
            MathF.Abs(rate) < 1e-4f ? float.MaxValue : ((rate > 0 ? 1 : 0) - from) / rate;
    }

    Box FilledRect()
    {
        var rect = Rect;
        var missing = rect.Size * (1 - Fill) * FillMethod switch
        {
            FillMethod.Horizontal => Vector2.UnitX,
            FillMethod.Vertical => Vector2.UnitY,
            _ => Vector2.Zero,
        };
        return FillOrigin == 1 ? rect with { Min = rect.Min + missing } : rect with { Max = rect.Max - missing };
    }

    void DrawRadial(DrawList list, in Matrix3x2 toScreen, uint color)
    {
        int origin = FillOrigin & 3;
        var (center, start, whole) = FillMethod switch
        {
            FillMethod.Radial90 => (Corners[origin], 90f - 90 * origin, 90f),
            FillMethod.Radial180 => ((Corners[origin] + Corners[(origin + 3) & 3]) / 2, 180f - 90 * origin, 180f),
            _ => (new Vector2(0.5f), 90f * origin - 90, 360f),
        };
        float sweep = whole * Fill;
        if (!FillClockwise)
            start -= whole - sweep;

        Span<float> turns = [0, sweep, 0, 0, 0, 0];
        int count = 2;
        foreach (var corner in Corners)
        {
            float turn = Maths.Repeat(start - Maths.AngleOf(corner - center), 360);
            if (corner != center && turn < sweep)
                turns[count++] = turn;
        }
        turns[..count].Sort();

        Span<Vertex> fan = stackalloc Vertex[count + 1];
        var rect = Rect;
        for (int i = 0; i <= count; i++)
        {
            var part = i == 0 ? center : Exit(center, start - turns[i - 1]);
            fan[i] = DrawList.Corner(Sprite, rect.Min + rect.Size * part, part, toScreen, color);
        }
        list.AddFan(Sprite?.Page, isOpaque: false, fan, TexelZoom);
    }
}
