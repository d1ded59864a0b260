namespace Orvane.Platform.Drawing;

/// <summary>One texture of an atlas; <paramref name="Name"/> is its file in the content folder.</summary>
public sealed record AtlasPage(string Name, int Width, int Height);

/// <summary>The border widths of a nine-slice picture, in art pixels.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

/// <summary>A baked picture. Lengths are art pixels (the units of its drawing), with y up.</summary>
/// <param name="Name">Sheet and piece, for messages.</param>
/// <param name="Page">The texture that holds it.</param>
/// <param name="UvMin">Texture coordinates of its top left corner.</param>
/// <param name="UvMax">Texture coordinates of its bottom right corner.</param>
/// <param name="Size">Width and height.</param>
/// <param name="Pivot">The point it turns about, from (0, 0) at bottom left to (1, 1) at top right.</param>
/// <param name="Place">Where the pivot lies in the drawing, measured from the sheet's origin.</param>
public sealed record Sprite(string Name, AtlasPage Page, Vector2 UvMin, Vector2 UvMax, Vector2 Size, Vector2 Pivot, Vector2 Place)
{
    /// <summary>Borders that keep their size when the picture is stretched; all zero for a plain picture.</summary>
    public Borders Slice { get; init; }

    /// <summary>True when no pixel lets anything through, so it can be drawn without blending.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>
    /// Logical pixels to a texel, at a local size. What was baked coarsely is soft, and counts as if baked at 1.
    /// </summary>
    public float ZoomOver(Vector2 size, in Matrix3x2 toScreen)
    {
        var texels = Vector2.Max(Size, (UvMax - UvMin) * new Vector2(Page.Width, Page.Height));
        var zoom = size * toScreen.AxisLengths() / texels;
        return Math.Max(zoom.X, zoom.Y);
    }
}
