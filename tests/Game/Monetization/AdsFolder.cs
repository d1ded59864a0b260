namespace Orvane.Tests.Game.Monetization;

/// <summary>A data folder with settings in it, for one launch or several.</summary>
sealed class AdsFolder : IDisposable
{
    public AdsFolder(string settings = "{}", string? remote = null)
    {
        Write("settings.json", settings);
        if (remote is not null)
            Write("remote-config.json", $"{{'AdsSettings':{remote}}}");
    }

    public string Location { get; } = Directory.CreateTempSubdirectory("orvane-").FullName;
    public string Analytics => Read("analytics.jsonl");
    public string Log => Read("log.txt");

    public static bool Shows(string name) => Scene.Find(name) is not null;

    /// <summary>Writes a file, with single quotes standing for double ones.</summary>
    public void Write(string file, string json) => File.WriteAllText(Path.Combine(Location, file), json.Replace('\'', '"'));

    public GameRun Launch(string? scene = null, params (string, int)[] stored) =>
        new(new RunOptions { DataFolder = Location, Scene = scene, Stored = stored });

    /// <summary>A launch in which both networks have had time to load everything.</summary>
    public GameRun Warm(string scene = SceneNames.AdsTest, params (string, int)[] stored)
    {
        var run = Launch(scene, stored);
        run.Hands.Wait(8);
        return run;
    }

    public void Dispose() => Directory.Delete(Location, recursive: true);

    /// <summary>A file that was never written is read as empty: nothing was sent to it.</summary>
    string Read(string file)
    {
        if (!File.Exists(Path.Combine(Location, file)))
            return "";
        using var reader = new StreamReader(
            File.Open(Path.Combine(Location, file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
