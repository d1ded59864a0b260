namespace Orvane.Platform.Sdks;

/// <summary>An ad network that hands out an object for each ad. Its callbacks and events may come on any thread.</summary>
public interface IDirectNetwork
{
    /// <summary>True on the return to the foreground, false on leaving it.</summary>
    event Action<bool>? AppStateChanged;

    /// <summary>Whether the game counts as being in the background, and so stands still, under this network's cards.</summary>
    bool PausesGame { get; set; }

    bool IsUnderAge { get; set; }
    bool RaisesEventsOnMainThread { get; set; }

    void Initialize(Action completed);

    /// <summary>The unit that always serves a sample, for test mode.</summary>
    string SampleUnit(AdKind kind);

    /// <summary>A banner of a width in ad points, or of the screen's.</summary>
    IAdView CreateBanner(string unit, int? width, AdPosition position);

    /// <summary>A view of 300 by 250 ad points.</summary>
    IAdView CreateRectangle(string unit, AdPosition position);

    /// <summary>Loads a full-screen ad; the callback gets null if there is none.</summary>
    void Load(AdKind kind, string unit, AdRequest request, Action<IFullScreenAd?> loaded);
}

/// <summary>A banner or rectangle. It appears as soon as it has loaded, unless it was hidden.</summary>
public interface IAdView
{
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action<AdValue>? Paid;

    void Load(AdRequest request);
    void Show();
    void Hide();
    void Destroy();
}

/// <summary>A loaded ad that can cover the screen once.</summary>
public interface IFullScreenAd
{
    event Action? Opened;
    event Action? Impression;
    event Action<AdValue>? Paid;
    event Action? Closed;
    event Action<string>? ShowFailed;

    bool CanShow { get; }

    void Show(Action? rewarded = null);
    void Destroy();
}
