using System.IO.Compression;

namespace Orvane.Desktop.Rendering;

/// <summary>A baked page: one deflate stream of premultiplied RGBA, from the smallest mipmap up to the full size.</summary>
static class PageFile
{
    public const int Levels = 3;
    public const int BytesPerPixel = 4;

    public static Stream Open(AtlasPage page) =>
        new DeflateStream(File.OpenRead(ContentFolder.PathOf(page.Name)), CompressionMode.Decompress);
}
