using System.Text.Json;

namespace Orvane.Platform.Storage;

/// <summary>
/// Reading JSON that a person or a damaged disk may have written. A text escaped as half a surrogate pair parses, but
/// throws when it is read; here it is simply not a text.
/// </summary>
public static class Json
{
    /// <summary>The most that a file of ours is read to hold; a larger one is not ours, and would take the memory.</summary>
    public const long MostBytes = 16 << 20;

    /// <summary>The text of a regular file that is not beyond <see cref="MostBytes"/>; throws as reading it would.</summary>
    public static string ReadFile(string path) => RegularFile.ReadText(path, MostBytes);

    /// <summary>The text of a string element, or null for any other element or for one that holds no valid text.</summary>
    public static string? TextOf(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.String)
            return null;
        try
        {
            return element.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Finds a member by name, the last of several, passing over members whose names hold no valid text.</summary>
    public static bool TryGetMember(JsonElement element, string name, out JsonElement member)
    {
        bool isFound = false;
        member = default;
        foreach (var each in element.EnumerateObject())
        {
            if (NameOf(each) == name)
                (member, isFound) = (each.Value, true);
        }
        return isFound;
    }

    /// <summary>A member's name, or null for one that holds no valid text.</summary>
    public static string? NameOf(JsonProperty member)
    {
        try
        {
            return member.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
