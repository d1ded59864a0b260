namespace Orvane.Platform;

/// <summary>What the game asks of the program around it.</summary>
public interface IHost
{
    /// <summary>Opens a web address, or <see cref="App.ShippedPrivacyPage"/>, in the system browser.</summary>
    void OpenAddress(string address);
}

/// <summary>The running application.</summary>
public static class App
{
    /// <summary>The address of the privacy page that comes with the game, relative to the executable.</summary>
    public const string ShippedPrivacyPage = "privacy.html";

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    public static Settings Settings => Engine.Current.Options.Settings;

    /// <summary>Asks the host to keep the screen saver away.</summary>
    public static bool KeepAwake
    {
        get => Engine.State<Wishes>().KeepAwake;
        set => Engine.State<Wishes>().KeepAwake = value;
    }

    /// <summary>The picture quality that the player asked for; at 0 effects throw half their particles.</summary>
    public static int QualityLevel
    {
        get => Engine.State<Wishes>().QualityLevel;
        set => Engine.State<Wishes>().QualityLevel = value;
    }

    /// <summary>While set, the game stands still and is silent; only nodes marked <see cref="Node.IsSystem"/> run.</summary>
    public static bool IsCovered
    {
        get => Engine.Current.Clock.IsCovered;
        set => Engine.Current.Clock.IsCovered = value;
    }

    /// <summary>True for the only addresses that are ever opened: http, https and the shipped privacy page.</summary>
    public static bool CanOpen(string address) =>
        address == ShippedPrivacyPage
            || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https");

    public static void OpenAddress(string address)
    {
        if (CanOpen(address))
            Engine.Current.Options.Host?.OpenAddress(address);
        else
            Log.Warn($"Not opening \"{address}\": only http and https addresses are opened.");
    }

    public static void Quit() => Engine.Current.HasQuit = true;

    sealed class Wishes
    {
        public bool KeepAwake { get; set; }
        public int QualityLevel { get; set; } = 5;
    }
}
