using System.Text.RegularExpressions;

namespace Orvane.Baker.Pictures;

/// <summary>The C# names of sheets and pieces.</summary>
internal static partial class Names
{
    /// <summary>"front-wheel" is FrontWheel; a name that starts with a digit gets an underscore.</summary>
    public static string Of(string id)
    {
        var name = string.Concat(Word().Matches(id).Select(word => char.ToUpperInvariant(word.Value[0]) + word.Value[1..]));
        return name.Length > 0 && char.IsLetter(name[0]) ? name : "_" + name;
    }

    public static string OfFile(string file) => Of(Path.GetFileNameWithoutExtension(file));

    public static string Face(char character) => $"Face{(int)character}";

    public static string Outline(char character) => $"Outline{(int)character}";

    [GeneratedRegex("[A-Za-z0-9]+")]
    private static partial Regex Word();
}
