/*
 * Cuts one SVG file into a baked sheet of pieces and named points. Cut makes a cutter for the file
 * and chooses between CutPieces and CutLettering; both bake through Render, which isolates the
 * content, rasterises it and works out its pivot and place. Names are claimed from one set across
 * the pieces and points of an ordinary sheet. Places are measured from the origin with y pointing
 * up, while the SVG's own y points down.
 */
using System.Xml.Linq;

namespace Orvane.Baker.Pictures;

/// <summary>Cuts a drawing into its pieces and points.</summary>
internal sealed partial class SheetCutter
{
    private readonly Drawing drawing;
    private readonly Area view;
    private readonly Vector2 origin;
    /// <summary>
    /// "All" is taken from the start, so an element with the id "all" is refused.
    /// </summary>
    private readonly HashSet<string> names = ["All"];

    private SheetCutter(string file)
    {
        drawing = new Drawing(file);
        view = drawing.Area(drawing.Root, "viewBox") ?? throw drawing.Fault(drawing.Root, "the root needs a viewBox");
        origin = drawing.Pair(drawing.Root, "data-origin") ?? Centre(view);
    }

    public static BakedSheet Cut(string file)
    {
        var cutter = new SheetCutter(file);
        var name = Names.OfFile(file);
        return cutter.drawing.Root.Attribute("data-cap-height") is null ? cutter.CutPieces(name) : cutter.CutLettering(name);
    }

    private BakedSheet CutPieces(string sheetName)
    {
        var sheet = new BakedSheet(sheetName, [], []);
        // Only direct children of the root count; an element with an id deeper in a group is drawn
        // as part of that group's piece.
        foreach (var element in drawing.Root.Elements().Where(element => element.Attribute("id") is not null))
        {
            var name = Names.Of(element.Attribute("id")!.Value);
            if (element.Name.LocalName == "g")
            {
                AddPiece(sheet, element, Claim(element, name));
            }
            else if (element.Name.LocalName == "circle" && (string?)element.Attribute("class") == "point")
            {
                var at = new Vector2(drawing.Number(element, "cx") ?? 0, drawing.Number(element, "cy") ?? 0);
                sheet.Points.Add(new NamedPoint(Claim(element, name), PlaceOf(at)));
            }
        }

        return sheet;
    }

    private void AddPiece(BakedSheet sheet, XElement group, string name)
    {
        // The display attribute is removed from a copy, because the group itself is still read for
        // IsShown below and gives faults their line number.
        var visible = new XElement(group);
        visible.SetAttributeValue("display", null);
        var scale = ScaleOf(group, "data-scale");
        var piece = Render(name, group, visible, scale, drawing.Pair(group, "data-pivot"));
        // A hidden group is baked all the same and only marked as not shown.
        sheet.Pieces.Add(piece with { IsShown = (string?)group.Attribute("display") != "none" });
        if ((string?)group.Attribute("data-slot") == "true")
        {
            // The silhouette has the size of the piece, so the slot can keep its pivot and place.
            // It derives from the piece before IsShown is set, so the group's display does not
            // reach it.
            var silhouette = Silhouette.Of(piece.Pixels, scale);
            sheet.Pieces.Add(
                piece with { Name = Claim(group, name + "Slot"), Pixels = silhouette, IsOpaque = false, IsSlot = true });
        }
    }

    /// <summary>
    /// The source supplies settings and line numbers, and the content is what gets drawn. The pivot
    /// is in drawing units, and null means the centre of the baked area.
    /// </summary>
    private Piece Render(string name, XElement source, XElement content, float scale, Vector2? pivot)
    {
        var crop = drawing.Area(source, "data-crop");
        var slice = drawing.Numbers(source, "data-slice", 4);
        Bitmap pixels;
        Area area;
        try
        {
            using var rasteriser = new Rasteriser(drawing.Isolate(content, view));
            (pixels, area) = crop is { } exact
                ? (rasteriser.Render(exact, scale), exact)
                : rasteriser.RenderTrimmed(scale, margin: slice is null);
        }
        catch (Exception failure) when (failure is not SheetException)
        {
            // Other failures get the piece's name and line here; a SheetException is already
            // worded and passes through.
            throw drawing.Fault(source, $"{name} {failure.Message}");
        }

        // With 4 pixels of padding on each side, 2040 makes a cell of 2048, which fits even the
        // widest page, 4096 by 2048.
        if (Math.Max(pixels.Width, pixels.Height) > Packer.LargestPiece)
        {
            throw drawing.Fault(source, $"{name} bakes to {pixels.Width}x{pixels.Height}, over {Packer.LargestPiece} pixels");
        }

        var at = pivot ?? Centre(area);
        // The pivot becomes a share of the area, counted from its lower left. In an area at (10,
        // 20) of 40 by 20, the point (20, 25) gives (0.25, 0.75).
        var share = new Vector2((at.X - area.X) / area.Width, 1 - (at.Y - area.Y) / area.Height);
        return new Piece(name, pixels.Width, pixels.Height, new Vector2(area.Width, area.Height), share, PlaceOf(at))
        {
            Pixels = pixels,
            Slice = slice,
            IsOpaque = pixels.IsOpaque,
            IsExtruded = crop is not null || pixels.IsOpaque,
        };
    }

    private float ScaleOf(XElement element, string attribute)
    {
        // The element's own scale wins over the root's, and 1 is the default. Zero must be
        // refused, since Rasteriser divides by the scale.
        var scale = drawing.Number(element, attribute) ?? drawing.Number(drawing.Root, attribute) ?? 1;
        return scale > 0 ? scale : throw drawing.Fault(element, $"{attribute} must be above 0");
    }

    /// <summary>
    /// Different ids can meet in one name: "front-wheel" and "frontWheel" both become FrontWheel,
    /// and the second is refused.
    /// </summary>
    private string Claim(XElement element, string name) =>
        names.Add(name) ? name : throw drawing.Fault(element, $"the name {name} is already taken in this sheet");

    /// <summary>
    /// With the origin at (50, 50), the point (60, 30) lands at (10, 20).
    /// </summary>
    private Vector2 PlaceOf(Vector2 point) => new(point.X - origin.X, origin.Y - point.Y);

    private static Vector2 Centre(Area area) => new(area.X + area.Width / 2, area.Y + area.Height / 2);
}
