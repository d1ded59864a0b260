using System.IO.Compression;

namespace Orvane.Baker.Pictures;

/// <summary>A page on disk: one deflate stream of premultiplied RGBA, the full size first and then each mipmap.</summary>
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
        stream.Write(level.Bytes);
        for (var i = 1; i < Levels; i++)
        {
            level = level.Halve();
            stream.Write(level.Bytes);
        }
    }
}
