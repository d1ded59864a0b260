using System.Runtime.InteropServices;

namespace Orvane.Platform.Drawing;

/// <summary>A corner of a triangle: logical pixels with y up, premultiplied RGBA bytes, texture coordinates.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);

/// <summary>What a batch does with the stencil buffer, which starts a frame at 0.</summary>
public enum StencilUse
{
    None,

    /// <summary>Draws nothing, and stores the batch's number wherever the picture is at least half opaque.</summary>
    Write,

    /// <summary>Draws only where the stored number is the batch's.</summary>
    Inside,

    /// <summary>Draws only where it is not.</summary>
    Outside,
}

/// <summary>A run of triangles for one draw call. Without a page they are plain colour; winding is not significant.</summary>
public record struct Batch(AtlasPage? Page, bool IsOpaque, StencilUse Stencil, int StencilNumber, int FirstIndex, int IndexCount);

/// <summary>One frame as triangles, back to front: all that a renderer needs.</summary>
public sealed class DrawList
{
    /// <summary>Below this many square pixels, sparing the blending is not worth breaking a batch.</summary>
    const float LargeArea = 150_000;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<Batch> batches = [];

    public Color Background { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    internal (StencilUse Use, int Number) Stencil { get; set; }

    internal void Clear(Color background)
    {
        Background = background;
        Stencil = default;
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    /// <summary>Adds a whole sprite at its own size, pivoting at the origin of <paramref name="toScreen"/>.</summary>
    internal void AddSprite(Sprite sprite, in Matrix3x2 toScreen, uint color) =>
        AddPatch(sprite, new Box(-sprite.Pivot * sprite.Size, (Vector2.One - sprite.Pivot) * sprite.Size), new Box(default, Vector2.One),
            toScreen, color);

    /// <summary>Adds the <paramref name="part"/> of a sprite (0..1, y up) stretched over a local rectangle.</summary>
    internal void AddPatch(Sprite? sprite, Box local, Box part, in Matrix3x2 toScreen, uint color)
    {
        var bounds = local.Transformed(toScreen);
        if (!bounds.Overlaps(Box.Screen))
            return;
        bool isOpaque = sprite?.IsOpaque != false && color >> 24 == 255 && bounds.Size.X * bounds.Size.Y > LargeArea;
        AddFan(sprite?.Page, isOpaque,
        [
            Corner(sprite, local.Min, part.Min, toScreen, color),
            Corner(sprite, new(local.Max.X, local.Min.Y), new(part.Max.X, part.Min.Y), toScreen, color),
            Corner(sprite, local.Max, part.Max, toScreen, color),
            Corner(sprite, new(local.Min.X, local.Max.Y), new(part.Min.X, part.Max.Y), toScreen, color),
        ]);
    }

    internal static Vertex Corner(Sprite? sprite, Vector2 local, Vector2 part, in Matrix3x2 toScreen, uint color) =>
        new(Vector2.Transform(local, toScreen), color,
            sprite is null ? default : sprite.UvMin + (sprite.UvMax - sprite.UvMin) * new Vector2(part.X, 1 - part.Y));

    /// <summary>Adds the triangles that join the first corner to each following edge.</summary>
    internal void AddFan(AtlasPage? page, bool isOpaque, ReadOnlySpan<Vertex> corners)
    {
        if (batches.Count == 0 || batches[^1] is var last
            && (!ReferenceEquals(last.Page, page) || last.IsOpaque != isOpaque || (last.Stencil, last.StencilNumber) != Stencil))
        {
            batches.Add(new Batch(page, isOpaque, Stencil.Use, Stencil.Number, indices.Count, 0));
        }
        int first = vertices.Count;
        vertices.AddRange(corners);
        for (int i = 2; i < corners.Length; i++)
            indices.AddRange((ReadOnlySpan<int>)[first, first + i - 1, first + i]);
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch.IndexCount = indices.Count - batch.FirstIndex;
    }
}
