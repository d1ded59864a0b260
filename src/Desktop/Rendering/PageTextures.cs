using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Orvane.Desktop.Rendering;

/// <summary>The atlas pages that are in graphics memory.</summary>
sealed class PageTextures(GraphicsDevice device) : IDisposable
{
    readonly Dictionary<AtlasPage, Texture2D> textures = new(ReferenceEqualityComparer.Instance);

    /// <summary>Pages go up a strip at a time, so that loading leaves no garbage the size of a page.</summary>
    readonly byte[] strip = new byte[1 << 20];

    public int Count => textures.Count;

    /// <summary>A page that the scene did not announce is loaded when it is first drawn.</summary>
    public Texture2D this[AtlasPage page] => textures.GetValueOrDefault(page) ?? (textures[page] = Load(page));

    /// <summary>Loads what the tree may draw, hidden nodes included, and frees the rest.</summary>
    public void KeepFor(SceneTree tree)
    {
        var needed = tree.Root.GetInSubtree<Graphic>().SelectMany(graphic => graphic.Sprites).Select(s => s.Page).ToHashSet();
        foreach (var page in textures.Keys.Except(needed).ToArray())
        {
            textures[page].Dispose();
            textures.Remove(page);
        }
        foreach (var page in needed.Except(textures.Keys).ToArray())
            textures[page] = Load(page);
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            texture.Dispose();
        textures.Clear();
    }

    Texture2D Load(AtlasPage page)
    {
        var texture = new Texture2D(device, page.Width, page.Height, mipmap: true, SurfaceFormat.Color);
        using var file = PageFile.Open(page);
        for (int level = 0; level < PageFile.Levels; level++)
        {
            int width = page.Width >> level;
            int height = page.Height >> level;
            int rowBytes = width * PageFile.BytesPerPixel;
            for (int top = 0, rows; top < height; top += rows)
            {
                rows = Math.Min(strip.Length / rowBytes, height - top);
                file.ReadExactly(strip, 0, rows * rowBytes);
                texture.SetData(level, new Rectangle(0, top, width, rows), strip, 0, rows * rowBytes);
            }
        }
        return texture;
    }
}
