using System.IO.Compression;

namespace Orvane.Baker.Pictures;

/// <summary>A page on disk: one deflate stream of premultiplied RGBA, from the smallest mipmap up to the full size.</summary>
internal static class PageFile
{
    public const int Levels = 3;

    public static void Write(Page page, string path)
    {
        var level = new Bitmap(page.Width, page.Height);
        foreach (var cell in page.Cells)
        {
            level.Paste(cell.Piece.Pixels, cell.Picture.Location, cell.Piece.IsExtruded ? cell.Bounds : cell.Picture);
        }

        using var stream = new DeflateStream(File.Create(path), new ZLibCompressionOptions { CompressionLevel = 4 });
        WriteLevels(level, Levels, stream);
    }

    private static void WriteLevels(Bitmap largest, int count, Stream stream)
    {
        if (count > 1)
        {
            WriteLevels(largest.Halve(), count - 1, stream);
        }

        stream.Write(largest.Bytes);
    }
}
