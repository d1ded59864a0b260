namespace Orvane.Platform.Ui;

public enum TextAlign { Left, Center, Right }

/// <summary>
/// Text, centred on its node from top to bottom. It breaks at "\n", and between words at <see cref="MaxWidth"/>.
/// </summary>
public sealed class Label(Font font, string text = "") : Graphic
{
    /// <summary>Outlined letters stand further apart, to make room for their ink.</summary>
    const float TitleSpacing = 5;

    (string Text, float Limit, bool Outlined) laidOut;
    List<string> lines = [];

    public string Text { get; set; } = text;

    /// <summary>The height of a capital letter in local units.</summary>
    public float Height { get; set; } = 40;

    public float MaxWidth { get; set; } = float.PositiveInfinity;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Draws the ink outline of titles.</summary>
    public bool Outlined { get; set; }

    /// <summary>The width of the longest line in local units.</summary>
    public float Width => Lines().Max(Measure) * Zoom;

    public override IEnumerable<Sprite> Sprites => [font['A'].Face!];

    float Zoom => Height / font.CapHeight;

    internal override void Draw(DrawList list, in Matrix3x2 view, float opacity)
    {
        var toScreen = Matrix3x2.CreateScale(Zoom) * Node.Matrix * view;
        if (Outlined)
            DrawGlyphs(list, toScreen, Color.White.Pack(opacity * Alpha), outlines: true);
        DrawGlyphs(list, toScreen, Color.Pack(opacity), outlines: false);
    }

    void DrawGlyphs(DrawList list, in Matrix3x2 toScreen, uint color, bool outlines)
    {
        float y = ((Lines().Count - 1) * font.LineHeight - font.CapHeight) / 2;
        foreach (string line in lines)
        {
            float x = -Measure(line) * (int)Align / 2;
            foreach (char c in line)
            {
                if ((outlines ? font[c].Outline : font[c].Face) is { } sprite)
                    list.AddSprite(sprite, Matrix3x2.CreateTranslation(x, y) * toScreen, color);
                x += Advance(c);
            }
            y -= font.LineHeight;
        }
    }

    float Advance(char c) => font[c].Advance + (Outlined ? TitleSpacing : 0);

    float Measure(string line)
    {
        float width = 0;
        foreach (char c in line)
            width += Advance(c);
        return width;
    }

    List<string> Lines()
    {
        var wanted = (Text, MaxWidth / Zoom, Outlined);
        if (laidOut != wanted)
            (laidOut, lines) = (wanted, [.. Text.Split('\n').SelectMany(Wrap)]);
        return lines;
    }

    IEnumerable<string> Wrap(string paragraph)
    {
        string? line = null;
        foreach (string word in paragraph.Split(' '))
        {
            if (line is not null && Measure($"{line} {word}") > MaxWidth / Zoom)
            {
                yield return line;
                line = null;
            }
            line = line is null ? word : $"{line} {word}";
        }
        yield return line ?? "";
    }
}
