namespace Orvane.Platform.Drawing;

/// <summary>One letter. Its pictures pivot at the pen position on the baseline; a space has none.</summary>
/// <param name="Face">The white stroke, tinted by the label.</param>
/// <param name="Outline">The ink outline and drop that titles draw behind the faces.</param>
/// <param name="Advance">How far the pen moves on, in art pixels.</param>
public readonly record struct Glyph(Sprite? Face, Sprite? Outline, float Advance);

/// <summary>The lettering: printable ASCII from the space onwards.</summary>
public sealed record Font(float CapHeight, float LineHeight, Glyph[] Glyphs)
{
    /// <summary>The glyph of a character, or the question mark for one that has none.</summary>
    public Glyph this[char c] => Glyphs[(c >= ' ' && c - ' ' < Glyphs.Length ? c : '?') - ' '];
}
