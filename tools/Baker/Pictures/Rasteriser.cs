/*
 * Turns SVG text into a Bitmap through Skia, over a given area or over whatever the document
 * draws. The text is parsed once into a picture, which each render plays back. RenderTrimmed takes
 * rough bounds from a recording, renders a trial over them, and cuts it down to the drawn pixels.
 * An Area is in drawing units and a Rectangle in pixels, and InDrawing leads from the second to
 * the first.
 */
using System.Drawing;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Orvane.Baker.Pictures;

/// <summary>Turns an SVG document into pixels.</summary>
internal sealed class Rasteriser : IDisposable
{
    private const float Reach = 100_000;
    private const int LargestTrial = 8192;

    private readonly SKSvg svg = new();
    private readonly SKPicture picture;

    /// <summary>
    /// The messages thrown here lack a subject, because SheetCutter puts the name of the piece in
    /// front.
    /// </summary>
    public Rasteriser(string document) => picture = svg.FromSvg(document) ?? throw new InvalidDataException("cannot be read");

    /// <summary>Renders exactly this area, stretched by less than a pixel to fill whole pixels.</summary>
    public Bitmap Render(Area area, float scale)
    {
        // Each side rounds to the nearest pixel but is at least 1: 10.3 by 0.2 at scale 2 gives 21
        // by 1.
        var size = Vector2.Max(Vector2.One, Vector2.Round(new Vector2(area.Width, area.Height) * scale));
        var bitmap = new Bitmap((int)size.X, (int)size.Y);
        // Skia writes straight into the managed array, which must not move meanwhile. The surface
        // is disposed at the end of the try block, before the pin is freed.
        var pin = GCHandle.Alloc(bitmap.Pixels, GCHandleType.Pinned);
        try
        {
            var format = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, pin.AddrOfPinnedObject());
            // The scale comes from the rounded size, so the area fills the bitmap exactly.
            // Translate is called second but acts on the points first, and so works in drawing
            // units.
            surface.Canvas.Scale(bitmap.Width / area.Width, bitmap.Height / area.Height);
            surface.Canvas.Translate(-area.X, -area.Y);
            picture.Playback(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }

        return bitmap;
    }

    /// <summary>Renders all that is drawn. A clear margin of a pixel keeps the edges smooth when the sprite turns.</summary>
    public (Bitmap Pixels, Area Area) RenderTrimmed(float scale, bool margin)
    {
        var rough = RoughBounds();
        var trial = Rectangle.Round(
            new RectangleF(rough.Left * scale, rough.Top * scale, rough.Width * scale, rough.Height * scale));
        // The extra pixels hold edges that rounding would cut off, and leave room for the margin.
        // They also give empty bounds a size that can be rendered.
        trial.Inflate(4, 4);
        // The cast to long keeps the product from overflowing. The limit is on the pixel count,
        // not on either side.
        if ((long)trial.Width * trial.Height > LargestTrial * LargestTrial)
        {
            throw new InvalidDataException("is far too large; split it, crop it or lower its data-scale");
        }

        var all = Render(InDrawing(trial, scale), scale);
        var drawn = all.Drawn();
        if (drawn.IsEmpty)
        {
            throw new InvalidDataException("draws nothing");
        }

        if (margin && !all.Cut(drawn).IsOpaque)
        {
            // The intersection keeps the widened rectangle inside the trial, as Cut requires.
            drawn = Rectangle.Intersect(Rectangle.Inflate(drawn, 1, 1), new Rectangle(Point.Empty, trial.Size));
        }

        var pixels = all.Cut(drawn);
        // Until here drawn counts from the trial's corner, as Cut needs; the offset makes it count
        // from the drawing's zero point. With the trial at -4 and drawn at 4, the area starts at
        // 0.
        drawn.Offset(trial.Location);
        return (pixels, InDrawing(drawn, scale));
    }

    public void Dispose() => svg.Dispose();

    private static Area InDrawing(Rectangle pixels, float scale) =>
        new(pixels.X / scale, pixels.Y / scale, pixels.Width / scale, pixels.Height / scale);

    // A recording with a spatial index shrinks its bounds to what was drawn, erring on the large side.
    private SKRect RoughBounds()
    {
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true));
        using var recording = recorder.EndRecording();
        return recording.CullRect;
    }
}
