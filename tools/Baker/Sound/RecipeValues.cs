/*
 * Extends SourceLine with readers that turn one word of a recipe into a value, or throw an error
 * that points at the line. Sweep and Step split their word and pass each piece to Hertz, which
 * takes either a note name or a plain frequency.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvane.Baker.Sound;

/// <summary>Reads the numbers, pitches and notes of a recipe line.</summary>
internal static partial class RecipeValues
{
    /// <summary>The pitch of an "x" step, which strikes the layer as it is written.</summary>
    public const double OwnPitch = 0;

    /// <summary>
    /// The range test also refuses NaN, for which every comparison is false.
    /// </summary>
    public static double Amount(this SourceLine line, string text, double least, double most) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw line.Error($"'{text}' is not a number from {least} to {most}");

    public static Sweep Sweep(this SourceLine line, string text) => new([.. text.Split('>').Select(line.Hertz)]);

    public static Wobble Wobble(this SourceLine line, string text, double deepest) => text.Split(':') is [var rate, var depth]
        ? new Wobble(line.Amount(rate, 0.01, 1000), line.Amount(depth, 0, deepest))
        : throw line.Error($"'{text}' is not rate:depth");

    /// <summary>
    /// Hertz never returns 0, so a written pitch cannot be mistaken for OwnPitch.
    /// </summary>
    public static double[]? Step(this SourceLine line, string text) => text switch
    {
        "-" => null,
        "." => [],
        "x" => [OwnPitch],
        _ => [.. text.Split('+').Select(line.Hertz)],
    };

    private static double Hertz(this SourceLine line, string text)
    {
        var note = Note().Match(text);
        if (!note.Success)
        {
            return text is [>= '0' and <= '9', ..] ? line.Amount(text, 1, 16000) : throw line.Error($"'{text}' is not a pitch");
        }

        var accidental = note.Groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // The place in the string is the number of semitones above C, with blanks for the sharps.
        // A4 gives 9 and so 440 Hz; C4 gives 0 and so about 261.6 Hz.
        var aboveC = "C D EF G A B".IndexOf(text[0]) + accidental;
        var octave = text[^1] - '0';
        return 440 * Math.Pow(2, octave - 4 + (aboveC - 9) / 12.0);
    }

    [GeneratedRegex("^([A-G])([#b]?)[0-8]$")]
    private static partial Regex Note();
}
