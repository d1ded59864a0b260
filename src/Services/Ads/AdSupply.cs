namespace Orvane.Services;

/// <summary>One network's stock of posters, and the conditions under which its loads succeed.</summary>
sealed class AdSupply(string network, int firstPoster, IDevice device, Courier courier)
{
    public const float StartSeconds = 0.3f;
    const float LoadSeconds = 0.6f;

    readonly double fill = App.Settings.Number($"providers.{network}.fill", 1, min: 0, max: 1);
    readonly bool loadsFail = App.Settings.Flag($"providers.{network}.loadsFail", false);

    // Not the game's random source: ads must not change how a level plays.
    readonly Random chance = new(Engine.Current.Options.Seed + firstPoster);
    int next = firstPoster;

    public Courier Courier => courier;

    /// <summary>What showing an ad earns, in millionths of a dollar.</summary>
    public static long Price(AdKind kind) => kind switch
    {
        AdKind.Rewarded => 12000,
        AdKind.Interstitial => 6000,
        AdKind.AppOpen => 4000,
        _ => 300,
    };

    /// <summary>Ends, on the main thread and after a short delay, with a poster or with the reason why there is none.</summary>
    public void Load(string unit, Action<Poster> loaded, Action<string> failed) => courier.Later(LoadSeconds, () =>
    {
        if (Refusal(unit) is { } reason)
            failed(reason);
        else
            loaded(Poster.All[next++ % Poster.All.Length]);
    });

    string? Refusal(string unit) =>
        unit == "" ? "There is no ad unit."
        : !device.IsOnline ? "There is no connection."
        : loadsFail ? "The load failed."
        : chance.NextDouble() >= fill ? "There is no ad to serve."
        : null;
}
