using System.Diagnostics;
using Orvane.Desktop;
using Orvane.Playtest.Pictures;
using Orvane.Scenes;
using Orvane.Services;

namespace Orvane.Playtest.Autoplay;

/// <summary>The game did not get where it should have, or logged an error on the way.</summary>
public sealed class PlayFailure(string message, bool isError = false) : Exception(message)
{
    public bool IsError => isError;
}

/// <summary>The system asked the program to end: the run ends as the game's exit dialog ends it.</summary>
public sealed class SessionEnded() : Exception("The system asked the program to end.");

/// <summary>One launch of the game, stepped by its caller, with or without the window.</summary>
public sealed class GameRun : IDisposable, IHost
{
    readonly RunOptions options;
    readonly ShotTaker? shots;
    readonly Stopwatch wall = Stopwatch.StartNew();
    string? firstError;

    public GameRun(RunOptions options)
    {
        this.options = options;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("orvane-").FullName;
        shots = options.Shots is null ? null : new ShotTaker(options.Shots, options.ShotSeconds);
        Engine = Launch.Start(new LaunchOptions
        {
            DataFolder = DataFolder,
            Scene = options.Scene,
            Seed = options.Seed,
            Host = this,
            Audio = options.Sound ? Audio(options.Only) : null,
            Catalog = options.Catalog ?? SceneList.Catalog,
            Prepare = Prepare,
        });
        Hands = new Hands(this);
    }

    /// <summary>The signals that end every run of this process at its next step.</summary>
    public static EndingSignals? Ending { get; set; }

    public Engine Engine { get; }
    public Hands Hands { get; }
    public string DataFolder { get; }

    /// <summary>The scenes entered so far, in order.</summary>
    public List<string> Visited { get; } = [];

    /// <summary>The addresses that the game asked to have opened.</summary>
    public List<string> Opened { get; } = [];

    /// <summary>Whether the next step after a logged error throws.</summary>
    public bool StopsOnError { get; set; } = true;

    /// <summary>Takes the place of the plain step, for a caller that wants to time it and so sets the pace.</summary>
    public Action? Stepper { get; set; }

    public event Action? Stepped;

    public void Step()
    {
        if (Ending?.IsAsked == true)
            throw new SessionEnded();
        if (Stepper is null)
            Engine.Step();
        else
            Stepper();
        if (options.Window)
            Display.Viewer.Draw(Engine);
        while (options.Sound && Stepper is null && wall.Elapsed.TotalSeconds < Time.RealNow)
            Thread.Sleep(1);
        shots?.Consider(Engine, Visited.Count);
        if (StopsOnError && firstError is not null)
            throw new PlayFailure(
                $"error in {Scene.Active.Name} at {Time.RealNow:0.0} s: {firstError.Split('\n')[0]}", isError: true);
        Stepped?.Invoke();
    }

    public void OpenAddress(string address) => Opened.Add(address);

    public void Dispose()
    {
        shots?.Dispose();
        Engine.Dispose();
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    static IAudioDevice? Audio(SoundKind? only) =>
        Display.Viewer.OpenAudio() is { } device && only is { } kind ? new OneKind(device, kind) : Display.Viewer.OpenAudio();

    void Prepare(Engine engine)
    {
        engine.Options.Journal.Written += (level, message) => firstError ??= level == LogLevel.Error ? message : null;
        engine.Tree.SceneLoaded += scene => Visited.Add(scene.Name);
        LocalServices.Install(engine, new ServiceOptions(DataFolder) { Repeatable = true, NoAds = options.NoAds });
        foreach (var (key, value) in options.Stored)
            Store.SetInt(key, value);
        if (options.Scene is null)
            return;
        var scene = PlayScenes.Find(options.Scene);
        GameManager.isPhase1Selected = scene?.Phase != 2;
        GameManager.clickedLevel = GameManager.currentLevelClicked = options.Level ?? scene?.Levels[0] ?? 0;
        GameManager.isTruckRepairGame = options.SecondHalf
            || options.Scene is SceneNames.TruckRepair or SceneNames.EngineRepair or SceneNames.PartsRepair;
    }
}
