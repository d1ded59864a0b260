namespace Orvane.Game.Monetization;

/// <summary>Short messages that the device shows over the game.</summary>
public static class MobileToast
{
    /// <summary>Shows a toast; one that cannot be made is dropped.</summary>
    public static void Show(string message, bool isLong)
    {
        try
        {
            Sdk.Device?.ShowToast(message, isLong);
        }
        catch (Exception e)
        {
            Log.Info($"A toast was dropped: {e.Message}");
        }
    }
}
