/*
 * Loads one SVG, refuses what cannot be baked, and reads attributes as checked numbers. The
 * constructor indexes elements by id, and Isolate follows references through that index to build a
 * small document for one piece. Most faults go out through Fault, which adds the file and line to
 * a SheetException.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Orvane.Baker.Pictures;

/// <summary>An SVG file: its settings, and each piece as a document of its own.</summary>
internal sealed partial class Drawing
{
    private static readonly string[] Unsupported = ["text", "filter", "image"];

    private readonly string file;
    private readonly Dictionary<string, XElement> byId = [];

    public Drawing(string file)
    {
        this.file = file;
        try
        {
            // Without SetLineInfo the elements would carry no line numbers for Fault to print.
            Root = XDocument.Load(file, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException failure)
        {
            throw new SheetException(file, failure.Message);
        }

        if (Root.Name.NamespaceName != "http://www.w3.org/2000/svg")
        {
            throw Fault(Root, "the root needs xmlns=\"http://www.w3.org/2000/svg\"");
        }

        foreach (var element in Root.Descendants())
        {
            if (Unsupported.Contains(element.Name.LocalName))
            {
                throw Fault(element, $"<{element.Name.LocalName}> cannot be baked");
            }

            if (element.Attribute("id") is { } id)
            {
                // The first element in document order keeps a duplicated id.
                byId.TryAdd(id.Value, element);
            }
        }
    }

    public XElement Root { get; }

    public SheetException Fault(XElement element, string fault) => new($"{file}({((IXmlLineInfo)element).LineNumber})", fault);

    public float? Number(XElement element, string attribute) => Numbers(element, attribute, 1)?[0];

    public Vector2? Pair(XElement element, string attribute) => Numbers(element, attribute, 2) is { } pair ? new(pair) : null;

    /// <summary>
    /// Numbers has already thrown for a wrong count or a number that is not finite, so the last arm
    /// is left with sizes of 0 or below.
    /// </summary>
    public Area? Area(XElement element, string attribute) => Numbers(element, attribute, 4) switch
    {
        null => null,
        [var x, var y, > 0 and var width, > 0 and var height] => new Area(x, y, width, height),
        _ => throw Fault(element, $"{attribute} needs a width and a height above 0"),
    };

    /// <summary>
    /// A missing attribute gives null, so callers can choose a default, while one that is present
    /// but malformed throws.
    /// </summary>
    public float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value is not { } text)
        {
            return null;
        }

        // A word that does not parse, such as "10px", becomes NaN, so the one finite check below
        // catches it along with infinities. The invariant culture reads "0.5" alike on every
        // machine.
        var numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault(element, $"{attribute}=\"{text}\" must be {count} number{(count > 1 ? "s" : "")}");
    }

    /// <summary>A document that draws <paramref name="content"/> alone, unclipped, with just the definitions it needs.</summary>
    public string Isolate(XElement content, Area view)
    {
        var needed = new HashSet<XElement>();
        CollectReferences(content, needed);
        // A definition inside another needed one comes along with its ancestor; adding it again
        // would duplicate its id.
        var definitions = needed.Where(element => !element.Ancestors().Any(needed.Contains));
        var svg = Root.Name.Namespace;
        // LINQ to XML copies nodes and attributes that already have a parent, so the loaded tree
        // stays whole. The root's attributes come along because the content may inherit from them.
        var alone = new XElement(Root.Name, Root.Attributes(), Root.Descendants(svg + "style"));
        alone.Add(new XElement(svg + "defs", definitions), content);
        alone.SetAttributeValue("width", view.Width);
        alone.SetAttributeValue("height", view.Height);
        // Null removes the viewBox, so that a drawing unit stays one unit of the picture, as the
        // areas given to Rasteriser assume.
        alone.SetAttributeValue("viewBox", null);
        alone.SetAttributeValue("overflow", "visible");
        return alone.ToString(SaveOptions.DisableFormatting);
    }

    private void CollectReferences(XElement user, HashSet<XElement> needed)
    {
        foreach (var attribute in user.DescendantsAndSelf().Attributes())
        {
            // LocalName ignores the prefix, so xlink:href counts too. "#sky" in an href and
            // "url(#sky)" in any other attribute both give "sky".
            var ids = attribute.Name.LocalName == "href"
                ? [attribute.Value.TrimStart('#')]
                : PaintReference().Matches(attribute.Value).Select(match => match.Groups[1].Value);
            foreach (var id in ids)
            {
                if (!byId.TryGetValue(id, out var target))
                {
                    throw new SheetException(file, $"#{id} is used but not defined");
                }

                // Add is false for a target already seen, which ends circular references. The
                // recursion finds what the target itself uses, such as a gradient that refers to
                // another gradient.
                if (needed.Add(target))
                {
                    CollectReferences(target, needed);
                }
            }
        }
    }

    [GeneratedRegex("""url\(['"]?#([^)'"]+)""")]
    private static partial Regex PaintReference();
}
