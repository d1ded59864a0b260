namespace Orvane.Playtest.Autoplay;

/// <summary>How one launch of the game under test is set up.</summary>
public sealed record RunOptions
{
    /// <summary>Without one, a fresh temporary folder that goes with the run.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;
    public bool NoAds { get; init; }

    /// <summary>Draws every step in the real window.</summary>
    public bool Window { get; init; }

    /// <summary>Plays through the real sound device, and so at the pace of the clock.</summary>
    public bool Sound { get; init; }

    /// <summary>A wave file that receives the real mix in place of the speakers.</summary>
    public string? Record { get; init; }

    /// <summary>Plays only clips of this kind, to hear or record one part of the mix.</summary>
    public SoundKind? Only { get; init; }

    /// <summary>The folder for pictures, if any are wanted.</summary>
    public string? Shots { get; init; }

    public float ShotSeconds { get; init; } = 2;

    /// <summary>A scene to begin with, entered as if by the menus.</summary>
    public string? Scene { get; init; }

    /// <summary>The chosen level; without one, the first that leads to the scene.</summary>
    public int? Level { get; init; }

    public bool SecondHalf { get; init; }

    /// <summary>Keys stored before the launch.</summary>
    public (string Key, int Value)[] Stored { get; init; } = [];

    /// <summary>Other scenes than the game's own, for tests of the engine.</summary>
    public SceneCatalog? Catalog { get; init; }
}
