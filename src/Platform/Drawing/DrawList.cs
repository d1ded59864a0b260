using System.Runtime.InteropServices;

namespace Orvane.Platform.Drawing;

/// <summary>A corner of a triangle: logical pixels with y up, premultiplied RGBA bytes, texture coordinates.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);

/// <summary>One frame as triangles, back to front: all that a renderer needs.</summary>
public sealed class DrawList
{
    /// <summary>Below this many square pixels, sparing the blending is not worth breaking a batch.</summary>
    const float LargeArea = 150_000;

    readonly List<Vertex> vertices = [];
    readonly Batcher batcher = new();

    public Color Background { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => batcher.Indices;
    public ReadOnlySpan<Batch> Batches => batcher.Batches;

    internal (StencilUse Use, int Number) Stencil { get; set; }

    internal void Clear(Color background)
    {
        Background = background;
        Stencil = default;
        vertices.Clear();
        batcher.Clear();
    }

    /// <summary>Makes the batches, once all has been added.</summary>
    internal void Finish() => batcher.Finish();

    /// <summary>Adds a whole sprite at its own size, pivoting at the origin of <paramref name="toScreen"/>.</summary>
    internal void AddSprite(Sprite sprite, in Matrix3x2 toScreen, uint color) =>
        AddPatch(sprite, new Box(-sprite.Pivot * sprite.Size, (Vector2.One - sprite.Pivot) * sprite.Size),
            new Box(default, Vector2.One),
            toScreen, color);

    /// <summary>Adds the <paramref name="part"/> of a sprite (0..1, y up) stretched over a local rectangle.</summary>
    internal void AddPatch(Sprite? sprite, Box local, Box part, in Matrix3x2 toScreen, uint color)
    {
        var bounds = local.Transformed(toScreen);
        if (!bounds.Overlaps(Box.Screen))
            return;
        bool isOpaque = sprite?.IsOpaque != false && color >> 24 == 255 && bounds.Size.X * bounds.Size.Y > LargeArea;
        bool isUpright = toScreen.M12 == 0 && toScreen.M21 == 0;
        if (isOpaque && isUpright && Stencil == default && bounds.Grown(0.01f).Intersection(Box.Screen) == Box.Screen)
            batcher.DropAllPaint();
        AddFan(sprite?.Page, isOpaque,
        [
            Corner(sprite, local.Min, part.Min, toScreen, color),
            Corner(sprite, new(local.Max.X, local.Min.Y), new(part.Max.X, part.Min.Y), toScreen, color),
            Corner(sprite, local.Max, part.Max, toScreen, color),
            Corner(sprite, new(local.Min.X, local.Max.Y), new(part.Min.X, part.Max.Y), toScreen, color),
        ], sprite?.ZoomOver(local.Size / part.Size, toScreen) ?? 0);
    }

    internal static Vertex Corner(Sprite? sprite, Vector2 local, Vector2 part, in Matrix3x2 toScreen, uint color) =>
        new(Vector2.Transform(local, toScreen), color,
            sprite is null ? default : sprite.UvMin + (sprite.UvMax - sprite.UvMin) * new Vector2(part.X, 1 - part.Y));

    /// <summary>Adds the triangles that join the first corner to each following edge.</summary>
    internal void AddFan(AtlasPage? page, bool isOpaque, ReadOnlySpan<Vertex> corners, float zoom = 0)
    {
        var bounds = new Box(corners[0].Position, corners[0].Position);
        foreach (var corner in corners)
            bounds = bounds.Union(new(corner.Position, corner.Position));
        batcher.Add(new Batch(page, isOpaque, Stencil.Use, Stencil.Number, 0, 0), vertices.Count, corners.Length, bounds, zoom);
        vertices.AddRange(corners);
    }
}
