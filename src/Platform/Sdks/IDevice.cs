namespace Orvane.Platform.Sdks;

/// <summary>What the monetization layer asks of the device itself.</summary>
public interface IDevice
{
    bool IsOnline { get; }
    int MemoryMegabytes { get; }

    /// <summary>The system language's name in English.</summary>
    string Language { get; }

    string GetAdvertisingId();
    void ShowToast(string message, bool isLong);

    /// <summary>Throws where there is no such picker.</summary>
    void OpenWifiPicker();

    void LogMessage(string message);
    void LogError(string message);
}
