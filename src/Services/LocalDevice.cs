namespace Orvane.Services;

/// <summary>The computer as the monetization layer sees it, under the conditions that the settings name.</summary>
sealed class LocalDevice(ServiceOptions options, Courier courier) : IDevice
{
    const string OnlineSetting = "providers.device.online";
    const string AdvertisingIdKey = "AdvertisingId";
    const int UsualMegabytes = 8192;

    readonly string? settingsPath = options.PathOf("settings.json");
    DateTime settingsWritten = WrittenAt(options.PathOf("settings.json"));
    bool isOnline = App.Settings.Flag(OnlineSetting, true);
    Node? toast;

    /// <summary>The one setting that is read again when the file changes, so that the connection can come and go.</summary>
    public bool IsOnline
    {
        get
        {
            if (WrittenAt(settingsPath) is var written && written != settingsWritten)
            {
                settingsWritten = written;
                isOnline = Settings.Load(settingsPath!, new Journal()).Flag(OnlineSetting, true);
            }
            return isOnline;
        }
    }

    public int MemoryMegabytes { get; } = (int)App.Settings.Number("providers.device.memoryMb",
        options.Repeatable ? UsualMegabytes : GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20, min: 1, max: int.MaxValue);

    public string Language { get; } = App.Settings.Text("providers.device.language", "English");

    public string GetAdvertisingId()
    {
        if (!Store.Has(AdvertisingIdKey))
            Store.SetText(AdvertisingIdKey, $"{(options.Repeatable ? Guid.AllBitsSet : Guid.NewGuid())}");
        return Store.GetText(AdvertisingIdKey);
    }

    public void ShowToast(string message, bool isLong)
    {
        toast?.Destroy();
        var sheet = toast = Sheet.Open("Toast", SheetOrder.Toast);
        var plate = sheet.Add(Art.Panels.Card).At(0, -380).Tinted(Color.Hex(0x47436A));
        plate.Sized(plate.Words(message, 34, Color.White).At(0, 5).Require<Label>().Width + 120, 116);
        courier.Later(isLong ? 3.5f : 2, () =>
        {
            if (sheet.Exists())
                sheet.Dismiss();
        });
    }

    public void OpenWifiPicker() => throw new PlatformNotSupportedException("There is no Wi-Fi picker on the desktop.");

    public void LogMessage(string message) => Log.Info(message);

    // A consent time-out and the like are trouble with a service, not a fault of the game.
    public void LogError(string message) => Log.Warn(message);

    static DateTime WrittenAt(string? path)
    {
        try
        {
            return path is null ? default : File.GetLastWriteTimeUtc(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unseen, as if the file had not changed; its settings were said when it was read.
            return default;
        }
    }
}
