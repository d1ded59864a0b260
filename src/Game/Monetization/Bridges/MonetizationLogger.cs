namespace Orvane.Game.Monetization;

/// <summary>The monetization layer's lines for the device's own log.</summary>
public static class MonetizationLogger
{
    public static void Log(string message) => Sdk.Device?.LogMessage(message);

    public static void LogError(string message) => Sdk.Device?.LogError(message);

    public static void LogException(string message, Exception e)
    {
        LogError(message);
        LogError(e.StackTrace ?? "");
    }
}
