/*
 * Holds an image as packed 32-bit pixels, with the operations that baking needs on them: finding
 * the drawn part, cutting, pasting with repeated edges and halving. They work through Row, which
 * hands out a live view into Pixels, so writing to a row changes the bitmap. Alpha sits in the top
 * byte of each pixel, and both Alpha and IsOpaque rely on that.
 */
using System.Drawing;
using System.Runtime.InteropServices;

namespace Orvane.Baker.Pictures;

/// <summary>Premultiplied RGBA pixels, top row first.</summary>
internal sealed class Bitmap(int width, int height)
{
    private const uint Solid = 0xFF000000;

    public int Width => width;

    public int Height => height;

    public uint[] Pixels { get; } = new uint[width * height];

    public Span<byte> Bytes => MemoryMarshal.AsBytes(Pixels.AsSpan());

    /// <summary>
    /// With alpha in the top byte, a pixel is opaque exactly when its value is 0xFF000000 or more,
    /// so a single 0xFE123456 makes this false.
    /// </summary>
    public bool IsOpaque => !Pixels.AsSpan().ContainsAnyInRange(0u, Solid - 1);

    public Span<uint> Row(int y) => Pixels.AsSpan(y * width, width);

    /// <summary>The cover of a pixel from 0 to 1; nothing covers what lies outside.</summary>
    public float Alpha(int x, int y) => (uint)x < width && (uint)y < height ? (Pixels[y * width + x] >> 24) / 255f : 0;

    /// <summary>The smallest rectangle that holds all that was drawn.</summary>
    public Rectangle Drawn()
    {
        // The bounds start inside out, so the first drawn row replaces them. Any hit sets bottom
        // to at least 1, so 0 at the end means that nothing was drawn.
        int left = width, top = height, right = 0, bottom = 0;
        for (var y = 0; y < height; y++)
        {
            var first = Row(y).IndexOfAnyExcept(0u);
            if (first >= 0)
            {
                left = Math.Min(left, first);
                // Right and bottom are exclusive: pixels 2 to 5 give left 2, right 6 and a width
                // of 4.
                right = Math.Max(right, Row(y).LastIndexOfAnyExcept(0u) + 1);
                top = Math.Min(top, y);
                bottom = y + 1;
            }
        }

        return bottom == 0 ? Rectangle.Empty : Rectangle.FromLTRB(left, top, right, bottom);
    }

    /// <summary>
    /// The part must lie within the bitmap, or taking a slice throws.
    /// </summary>
    public Bitmap Cut(Rectangle part)
    {
        var cut = new Bitmap(part.Width, part.Height);
        for (var y = 0; y < part.Height; y++)
        {
            Row(part.Y + y).Slice(part.X, part.Width).CopyTo(cut.Row(y));
        }

        return cut;
    }

    /// <summary>Copies a picture in, and repeats its edge pixels out to the bounds of <paramref name="spread"/>.</summary>
    public void Paste(Bitmap picture, Point at, Rectangle spread)
    {
        for (var y = spread.Top; y < spread.Bottom; y++)
        {
            // Rows above the picture repeat its first row and rows below repeat its last, so the
            // picture needs at least one row.
            var from = picture.Row(Math.Clamp(y - at.Y, 0, picture.Height - 1));
            var to = Row(y);
            // The spread must enclose the picture from side to side, or this range throws. When
            // both have the same bounds, the two fills are empty.
            to[spread.Left..at.X].Fill(from[0]);
            from.CopyTo(to[at.X..]);
            to[(at.X + from.Length)..spread.Right].Fill(from[^1]);
        }
    }

    /// <summary>The next mipmap. Averaging premultiplied pixels is what keeps edges free of dark fringes.</summary>
    public Bitmap Halve()
    {
        // An odd last row or column would be dropped. Packer's grid of 4 keeps page sizes even
        // through both halvings.
        var half = new Bitmap(width / 2, height / 2);
        for (var y = 0; y < half.Height; y++)
        {
            var upper = Row(2 * y);
            var lower = Row(2 * y + 1);
            var to = half.Row(y);
            for (var x = 0; x < to.Length; x++)
            {
                uint a = upper[2 * x], b = upper[2 * x + 1], c = lower[2 * x], d = lower[2 * x + 1];
                // The shift by 8 brings the odd bytes into the even places, and their means are
                // shifted back.
                to[x] = MeanOfEvenBytes(a, b, c, d) | MeanOfEvenBytes(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        return half;
    }

    private static uint MeanOfEvenBytes(uint a, uint b, uint c, uint d)
    {
        const uint even = 0x00FF00FF;
        // Each byte has 16 bits to itself, and a sum is at most 4 * 255 + 2 = 1022, so none
        // carries into its neighbour. Adding 2 rounds to nearest: 255, 255, 0, 0 gives 512 / 4 =
        // 128. The last mask drops bits shifted down from the upper half.
        return ((a & even) + (b & even) + (c & even) + (d & even) + 0x00020002) >> 2 & even;
    }
}
