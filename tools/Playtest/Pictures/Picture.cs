/*
 * Holds a picture's pixels and turns them into contact sheets, smaller copies and PNG files. Of
 * captures a frame through the shared Display, Sheet and Shrunk build new pictures and leave their
 * sources as they were, and Save packs the rows and writes them through WriteChunk. Pixels take
 * four bytes each, row after row without padding, and all the index sums rely on that.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Orvane.Playtest.Pictures;

/// <summary>RGBA pixels, top row first.</summary>
sealed record Picture(int Width, int Height, byte[] Pixels)
{
    /// <summary>
    /// The table of the standard reflected CRC-32 that PNG uses: entry n is the byte n after eight
    /// shift steps.
    /// </summary>
    static readonly uint[] CrcTable =
        [.. Enumerable.Range(0, 256)
            .Select(n => Enumerable.Range(0, 8).Aggregate((uint)n, (c, _) => c >> 1 ^ (c & 1) * 0xEDB88320))];

    /// <summary>The game as the real renderer draws it now.</summary>
    public static Picture Of(Engine engine) => new(1920, 1080, Display.Viewer.Capture(engine, 1920, 1080));

    /// <summary>Pictures of one size side by side, with a dark seam between them.</summary>
    public static Picture Sheet(IReadOnlyList<Picture> cells, int columns)
    {
        const int Seam = 4;
        // The first cell sets the grid for all, so the list must not be empty and no cell may be
        // larger.
        var (across, down) = (cells[0].Width + Seam, cells[0].Height + Seam);
        // The row count rounds up: five cells in four columns take (5 + 3) / 4 = 2 rows. Places
        // left unfilled stay zero, which Save writes as black.
        var (width, height) = (across * columns, down * ((cells.Count + columns - 1) / columns));
        byte[] pixels = new byte[width * height * 4];
        foreach (var (i, cell) in cells.Index())
        {
            for (int y = 0; y < cell.Height; y++)
                Array.Copy(cell.Pixels, y * cell.Width * 4, pixels, ((i / columns * down + y) * width + i % columns * across) * 4,
                    cell.Width * 4);
        }
        return new(width, height, pixels);
    }

    public Picture Shrunk(int factor)
    {
        // Columns and rows beyond a whole multiple of the factor are dropped: a width of 10 shrunk
        // by 4 gives 2 and ignores the last two.
        var (width, height) = (Width / factor, Height / factor);
        byte[] pixels = new byte[width * height * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            // The byte's channel in the top left source pixel of its block. With 1920 shrunk by 4
            // to 480, pixel 481 is row 1, column 1, and (1920 + 1) * 4 is source row 4, column 4.
            int corner = (i / 4 / width * Width + i / 4 % width) * factor * 4 + i % 4, sum = 0;
            for (int y = 0; y < factor; y++)
            {
                for (int x = 0; x < factor; x++)
                    sum += Pixels[corner + (y * Width + x) * 4];
            }
            pixels[i] = (byte)(sum / (factor * factor));
        }
        return new(width, height, pixels);
    }

    /// <summary>Writes a PNG without alpha.</summary>
    public void Save(string path)
    {
        byte[] rows = new byte[Height * (Width * 3 + 1)];
        for (int from = 0, to = 0; from < Pixels.Length; from += 4)
        {
            // Each PNG row opens with a filter byte; skipping it leaves the zero that means no
            // filter.
            to += from % (Width * 4) == 0 ? 1 : 0;
            (rows[to++], rows[to++], rows[to++]) = (Pixels[from], Pixels[from + 1], Pixels[from + 2]);
        }
        using var packed = new MemoryStream();
        // The stream must be closed before packed is read, as closing writes the last of the
        // compressed data.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest))
            zlib.Write(rows);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        file.Write([0x89, .. "PNG\r\n\x1a\n"u8]);
        WriteChunk(file, [.. "IHDR"u8, .. BigEndian((uint)Width), .. BigEndian((uint)Height), 8, 2, 0, 0, 0]);
        WriteChunk(file, [.. "IDAT"u8, .. packed.ToArray()]);
        WriteChunk(file, [.. "IEND"u8]);
    }

    static void WriteChunk(Stream file, byte[] chunk)
    {
        // The checksum covers the chunk's type and data but not its length, and the length leaves
        // out the four bytes of the type.
        uint crc = uint.MaxValue;
        foreach (byte b in chunk)
            crc = CrcTable[(crc ^ b) & 255] ^ crc >> 8;
        file.Write(BigEndian((uint)chunk.Length - 4));
        file.Write(chunk);
        file.Write(BigEndian(~crc));
    }

    static byte[] BigEndian(uint value)
    {
        byte[] bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
