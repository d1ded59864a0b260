using System.Text;

namespace Orvane.Scenes;

/// <summary>How to start the game.</summary>
public sealed record LaunchOptions
{
    /// <summary>Where progress, settings and logs are; without one nothing is read or written.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A scene to begin with in place of the first.</summary>
    public string? Scene { get; init; }

    public int Seed { get; init; } = 1;
    public IAudioDevice? Audio { get; init; }
    public IHost? Host { get; init; }

    /// <summary>Where warnings and errors are said.</summary>
    public TextWriter? Console { get; init; } = System.Console.Error;

    public SceneCatalog Catalog { get; init; } = SceneList.Catalog;

    /// <summary>Runs before the first scene is built: the place to provide services and to preset state.</summary>
    public Action<Engine>? Prepare { get; init; }
}

/// <summary>The one way a game begins, in the window, the playtest tool and the tests.</summary>
public static class Launch
{
    public static string DefaultDataFolder => Path.Combine(ApplicationData, "OrvaneTrucks");

    /// <summary>The runtime gives a Mac the Linux folder; a Mac program keeps its data in Application Support.</summary>
    static string ApplicationData => OperatingSystem.IsMacOS()
        ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support")
        : Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>The line to print for a scene name that the build does not have, or null for one it has.</summary>
    public static string? ComplainAboutScene(string name) => SceneList.Catalog.Find(name) is null
        ? $"Unknown scene \"{name}\". Scenes: {string.Join(", ", SceneList.Catalog.Scenes.Select(scene => scene.Name))}."
        : null;

    /// <summary>
    /// The line to print for a data folder whose name no file of the game can be given, or null for a good one.
    /// </summary>
    public static string? ComplainAboutDataFolder(string folder)
    {
        const string TooLong = "The data folder's name is too long for this system.";
        try
        {
            string full = Path.GetFullPath(folder);
            // A name that is too long is only found out where the folders before it exist, unless it is looked for.
            if (full.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar).Any(name => NameLength(name) > 255))
                return TooLong;
            // With room for the longest name of a file of the game's own.
            _ = File.GetLastWriteTimeUtc(Path.Combine(full, "save.json.bak.damaged-1000000"));
            return null;
        }
        catch (PathTooLongException)
        {
            return TooLong;
        }
        catch (ArgumentException e)
        {
            return $"\"{folder}\" cannot be a data folder: {e.Message}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be read or written by its name is said by the store, and the game is played all the same.
            return null;
        }

        static int NameLength(string name) => OperatingSystem.IsWindows() ? name.Length : Encoding.UTF8.GetByteCount(name);
    }

    /// <summary>Makes a new engine, which is all of the process-wide state anew, and enters the first scene.</summary>
    public static Engine Start(LaunchOptions options)
    {
        string? folder = options.DataFolder;
        var journal = new Journal(folder is null ? null : new CappedFile(Path.Combine(folder, "log.txt")), options.Console);
        var engine = new Engine(new EngineOptions(options.Catalog)
        {
            Journal = journal,
            Store = new KeyValueStore(folder is null ? null : new SaveFile(Path.Combine(folder, "save.json"), journal)),
            Settings = folder is null ? Settings.Empty : Settings.Load(Path.Combine(folder, "settings.json"), journal),
            Audio = options.Audio,
            Host = options.Host,
            Seed = options.Seed,
        });
        GameManager.Reset();
        engine.Options.Settings.Know(SettingNames.All);
        options.Prepare?.Invoke(engine);
        engine.Options.Settings.NameTheUnknown();
        var first = options.Scene is null ? options.Catalog.Scenes[0] : options.Catalog.Find(options.Scene)
            ?? throw new ArgumentException(ComplainAboutScene(options.Scene), nameof(options));
        engine.Tree.Begin(first, first == options.Catalog.Scenes[0] ? null : SceneList.AddPersistentObjects);
        return engine;
    }
}
