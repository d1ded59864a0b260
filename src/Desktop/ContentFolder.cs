namespace Orvane.Desktop;

/// <summary>The baked files and the privacy page that ship beside the executable.</summary>
static class ContentFolder
{
    /// <summary>Beside the program, or in the Resources of the Mac bundle whose MacOS folder holds it.</summary>
    public static string Root { get; } = RootFor(AppContext.BaseDirectory, Directory.Exists);

    public static string PathOf(string name) => Path.Combine(Root, "content", name);

    /// <summary>Where a file that ships with the game is, by its name.</summary>
    public static string Shipped(string name) => Path.Combine(Root, name);

    public static string RootFor(string programFolder, Func<string, bool> exists)
    {
        var program = Path.TrimEndingDirectorySeparator(programFolder);
        if (Path.GetFileName(program) == "MacOS" && Path.GetDirectoryName(program) is { } contents
            && Path.GetFileName(contents) == "Contents")
        {
            var resources = Path.Combine(contents, "Resources");
            if (exists(Path.Combine(resources, "content")))
                return resources;
        }

        return program;
    }
}
