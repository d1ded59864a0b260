/*
 * Bakes a lettering sheet: a face and a wider outline for each printable ASCII character that has
 * a path to draw, and the metrics to set them by. CutLettering runs instead of CutPieces when the
 * root has data-cap-height. It builds plain strokes with Stroke and passes them to the shared
 * Render, which turns them into pieces.
 */
using System.Xml.Linq;

namespace Orvane.Baker.Pictures;

// The lettering is a sheet of bare strokes, a path for each character, with the pen at (0, 0) on the baseline.
internal sealed partial class SheetCutter
{
    private const string Ink = "#33304A";

    private BakedSheet CutLettering(string sheetName)
    {
        var root = drawing.Root;
        var paths = root.Elements().Where(element => element.Attribute("data-char") is not null).ToList();
        // A stroke is centred on its path, so the outline adds its width on both sides: 6 with an
        // outline of 2 gives 10.
        var outlineWidth = Required(root, "stroke-width") + 2 * Required(root, "data-outline");
        var pieces = new List<Piece>();
        var advances = new List<float>();
        // Going in code order puts the advance of a character at its code minus 32, so 'A' is at
        // 33.
        for (var character = ' '; character <= '~'; character++)
        {
            var path = paths.Find(element => element.Attribute("data-char")!.Value == character.ToString())
                ?? throw drawing.Fault(root, $"the lettering has no '{character}'");
            advances.Add(Required(path, "data-advance"));
            // A character without strokes, as a space may be, has no pieces, but its advance is
            // already added, which keeps the later ones in place.
            if (path.Attribute("d") is null)
            {
                continue;
            }

            var face = Stroke(path, "#fff", Required(root, "stroke-width"), drop: 0);
            // The outline is stroked twice, in place and moved down by data-drop, and baked as one
            // piece.
            var outline = new XElement(
                root.Name.Namespace + "g",
                Stroke(path, Ink, outlineWidth, drop: 0),
                Stroke(path, Ink, outlineWidth, Required(root, "data-drop")));
            // The zero pivot is the pen position, so the piece is held by the pen and not by its
            // centre.
            pieces.Add(Render(Names.Face(character), path, face, ScaleOf(root, "data-scale"), Vector2.Zero));
            pieces.Add(Render(Names.Outline(character), path, outline, ScaleOf(root, "data-outline-scale"), Vector2.Zero));
        }

        var metrics = new FontMetrics(Required(root, "data-cap-height"), Required(root, "data-line-height"), [.. advances]);
        return new BakedSheet(sheetName, pieces.ConvertAll(piece => piece with { Place = Vector2.Zero }), [], metrics);
    }

    /// <summary>
    /// Only the path's "d" is carried over; inherited settings such as line caps come from the
    /// root's attributes, which Isolate keeps.
    /// </summary>
    private XElement Stroke(XElement path, string colour, float width, float drop) => new(
        path.Name,
        path.Attribute("d"),
        new XAttribute("stroke", colour),
        new XAttribute("stroke-width", width - (drawing.Number(path, "data-thinner") ?? 0)),
        new XAttribute("transform", FormattableString.Invariant($"translate(0 {drop})")));

    private float Required(XElement element, string attribute) =>
        drawing.Number(element, attribute) ?? throw drawing.Fault(element, $"the lettering needs {attribute} here");
}
