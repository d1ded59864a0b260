using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace Orvane.Baker.Packaging;

/// <summary>The game's icon as a Mac application icon: one PNG for each size the Finder and the Dock ask for.</summary>
internal static class AppleIcon
{
    public const string FileName = "OrvaneTrucks.icns";

    /// <summary>The drawing whose group <c>picture</c> is the icon.</summary>
    public const string Source = "art/icon/app-icon.svg";

    /// <summary>Each entry's type and its width in pixels: 16 to 512 points, at one and two pixels a point.</summary>
    public static readonly (string Type, int Size)[] Entries =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    // A Mac icon leaves a margin round its tile, so that it stands as large as its neighbours in the Dock.
    private const float Tile = 824f / 1024;

    public static void Bake(string assets, string folder)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(File.ReadAllText(Path.Combine(assets, Source)))
            ?? throw new InvalidDataException($"{Source} cannot be read");
        var drawn = picture.CullRect;

        using var file = new MemoryStream();
        file.Write("icns"u8);
        file.Write(new byte[4]);
        Span<byte> header = stackalloc byte[8];
        foreach (var (type, size) in Entries)
        {
            var png = Render(picture, drawn, size);
            System.Text.Encoding.ASCII.GetBytes(type, header);
            BinaryPrimitives.WriteInt32BigEndian(header[4..], png.Length + 8);
            file.Write(header);
            file.Write(png);
        }

        var bytes = file.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), bytes.Length);
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            File.WriteAllBytes(path, bytes);
        }
    }

    private static byte[] Render(SKPicture picture, SKRect drawn, int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        float scale = size * Tile / Math.Max(drawn.Width, drawn.Height);
        canvas.Translate(size / 2f, size / 2f);
        canvas.Scale(scale);
        canvas.Translate(-drawn.MidX, -drawn.MidY);
        canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
