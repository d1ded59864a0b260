using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Orvane.Desktop.Rendering;

/// <summary>
/// The atlas pages that are in graphics memory. A large one that is only drawn small goes without its largest level.
/// </summary>
sealed class PageTextures(GraphicsDevice device) : IDisposable
{
    const float HalfSize = 0.5f;

    /// <summary>In pixels. Halving a smaller page saves too little to risk loading it again in the middle of a zoom.</summary>
    const int LargePage = 3_000_000;

    /// <summary>
    /// Pictures pulse and bounce, and cameras zoom in on them (the filling station's, from 0.45 to 0.76 of full size):
    /// this spares loading their page a second time, in the middle of the scene.
    /// </summary>
    const float RoomToGrow = 2f;

    readonly Dictionary<AtlasPage, Texture2D> textures = new(ReferenceEqualityComparer.Instance);

    /// <summary>Pages go up a strip at a time, so that loading leaves no garbage the size of a page.</summary>
    readonly byte[] strip = new byte[1 << 20];

    public int Count => textures.Count;

    /// <summary>How many pages have been loaded in the middle of a scene, where a player would feel it.</summary>
    public int LateLoads { get; private set; }

    /// <summary>
    /// A page fit for a zoom in window pixels a texel. What the scene did not announce is loaded when first drawn.
    /// </summary>
    public bool Has(AtlasPage page) => textures.ContainsKey(page);

    public Texture2D Get(AtlasPage page, float zoom) => Get(page, zoom, isLate: true);

    Texture2D Get(AtlasPage page, float zoom, bool isLate)
    {
        int firstLevel = zoom <= HalfSize && page.Width * page.Height > LargePage ? 1 : 0;
        if (textures.TryGetValue(page, out var texture) && texture.Width >= page.Width >> firstLevel)
            return texture;
        texture?.Dispose();
        LateLoads += isLate ? 1 : 0;
        return textures[page] = Load(page, firstLevel);
    }

    /// <summary>Frees the pages that nothing in the tree may draw, nor any resident; false if there were none.</summary>
    public bool FreeUnused(SceneTree tree, IReadOnlyList<Sprite> residents)
    {
        var unused = textures.Keys.Except(ZoomsIn(tree, residents).Select(uses => uses.Key)).ToArray();
        foreach (var page in unused)
        {
            textures[page].Dispose();
            textures.Remove(page);
        }
        return unused.Length > 0;
    }

    /// <summary>Loads what the tree may draw, hidden nodes included, and the residents; frees the rest.</summary>
    public void KeepFor(SceneTree tree, IReadOnlyList<Sprite> residents, float windowScale)
    {
        FreeUnused(tree, residents);
        foreach (var uses in ZoomsIn(tree, residents))
            Get(uses.Key, uses.Max() * windowScale * RoomToGrow, isLate: false);
        NativeHeap.Trim();
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            texture.Dispose();
        textures.Clear();
    }

    /// <summary>Residents count as drawn at full size: they come over any scene, at any size.</summary>
    static ILookup<AtlasPage, float> ZoomsIn(SceneTree tree, IReadOnlyList<Sprite> residents) => tree.Root
        .GetInSubtree<Graphic>()
        .SelectMany(graphic => graphic.Sprites.Select(sprite => (sprite.Page, graphic.TexelZoom)))
        .Concat(residents.Select(sprite => (sprite.Page, TexelZoom: 1f)))
        .ToLookup(use => use.Page, use => use.TexelZoom);

    Texture2D Load(AtlasPage page, int firstLevel)
    {
        var texture =
            new Texture2D(device, page.Width >> firstLevel, page.Height >> firstLevel, mipmap: true, SurfaceFormat.Color);
        using var file = PageFile.Open(page);
        for (int level = PageFile.Levels - 1; level >= firstLevel; level--)
        {
            int width = page.Width >> level;
            int height = page.Height >> level;
            int rowBytes = width * PageFile.BytesPerPixel;
            for (int top = 0, rows; top < height; top += rows)
            {
                rows = Math.Min(strip.Length / rowBytes, height - top);
                file.ReadExactly(strip, 0, rows * rowBytes);
                texture.SetData(level - firstLevel, new Rectangle(0, top, width, rows), strip, 0, rows * rowBytes);
            }
        }
        return texture;
    }
}
