/*
 * Pauses the game, mutes it and hides the banners when the popup starts, and undoes all three when
 * it is destroyed. The retry button closes the popup through InternetPanelManager if the device is
 * online; otherwise ShowToast offers the Wi-Fi picker or a message.
 */
namespace Orvane.Game.Monetization;

/// <summary>The no-internet popup, under which the game stands still and is silent.</summary>
public sealed class NoInternetPanel : Behaviour
{
    public bool PauseTimeScale = true;
    public bool MuteAudioListner = true;

    public void Panel_RetryBtn()
    {
        // The manager owns the popup: its Hide destroys the node and clears the reference, and the
        // destruction brings the game back through OnDestroy.
        if (Sdk.IsOnline)
            AdsManager.Instance?.InternetPanel.Hide(true);
        else
            ShowToast();
    }

    public void ShowToast()
    {
        // The test short-circuits: with English the toast shows and the picker is not tried, while
        // with another language the toast shows only if opening the picker throws.
        if (Sdk.Device?.Language == "English" || !TryOpenWifiSettings())
            MobileToast.Show("No Internet Connection!", isLong: false);
    }

    public void OpenWifiSettings() => Sdk.Device?.OpenWifiPicker();

    /// <summary>
    /// The two switches are read at each call, so changing one while the popup is up would leave
    /// its effect in place. Release sets the time scale to 1, whatever it was before.
    /// </summary>
    public void PauseBackground(bool value)
    {
        if (PauseTimeScale)
            Time.Scale = value ? 0 : 1;
        if (MuteAudioListner)
            Mixer.IsPaused = value;
    }

    protected override void OnStart()
    {
        PauseBackground(true);
        AdsManager.Instance?.HideAllBanners();
        Report("Show");
    }

    protected override void OnDestroy()
    {
        PauseBackground(false);
        AdsManager.Instance?.ResumeAllBanners();
        Report("Hide");
    }

    static void Report(string state) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "Monetization", "InternetPopup", state);

    bool TryOpenWifiSettings()
    {
        try
        {
            OpenWifiSettings();
            return true;
        }
        catch (Exception e)
        {
            // Whatever stops the picker, the toast says the same.
            Log.Info($"The Wi-Fi picker cannot be opened: {e.Message}");
            return false;
        }
    }
}
