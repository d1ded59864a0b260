/*
 * Keeps time since the last press and brings the countdown panel in when it passes the remote
 * threshold; a press resets the time and can send the panel away. Separately, AdBreak calls
 * showTaskCompleteCounter_InGame after a finished task, which freezes the game under an overlay.
 * The inGameAd countdown calls resetInGameValues when it ends, so idle time starts afresh.
 */
namespace Orvane.Game.Shell;

/// <summary>A scene's two ad counters: the overlay after a finished task, and the countdown after idle time.</summary>
public sealed class throughOutAdCounter : Behaviour
{
    public Node mainObject = null!;
    public Node counterObject = null!;
    public Node inGameLoadingObj = null!;

    /// <summary>Game seconds since the last press.</summary>
    public float t;

    public float t_inGame;
    public bool isidleCounter;
    public string activeScene = "";

    public static throughOutAdCounter? instance => Sole<throughOutAdCounter>.Instance;

    static bool HasInterstitial => AdsManager.Instance is { HasInterstitial: true };

    public void showTaskCompleteCounter_InGame()
    {
        // AdBreak checks a different setting and may wait 0.1 seconds before it calls, so
        // readiness is tested again here. Otherwise time could stop for an ad that is gone.
        if (AdsManager.RemoteSettings.isEnableInGameAds != 1 || !HasInterstitial)
            return;
        ResetIdleTime();
        // Time stays at 0 until ShowInGameAd.HideLoading sets it back to 1.
        Time.Scale = 0;
        inGameLoadingObj.Show();
    }

    public void resetInGameValues()
    {
        ResetIdleTime();
        t_inGame = 0;
    }

    public void call_hide_big_banner() => After(1, () => AdsManager.Instance?.HideMREC());

    /// <summary>
    /// The first instance is kept; a later one does not replace it.
    /// </summary>
    protected override void OnCreate() => Sole<throughOutAdCounter>.Instance ??= this;

    protected override void OnUpdate()
    {
        // With idle ads off, presses are not handled either, and t keeps its value.
        if (AdsManager.RemoteSettings.isEnableIdleAds != 1 || !AdsManager.AreAdsOn)
            return;
        t += Time.Delta;
        // The flag makes the panel come in once per idle spell. With a threshold of 30, it comes
        // in on the first frame where t exceeds 30, and not again until ResetIdleTime clears the
        // flag.
        if (t > AdsManager.RemoteSettings.IdleAdsTimerThreshold && !isidleCounter)
        {
            isidleCounter = true;
            BringPanelIn();
        }
        if (Controls.PressBegan)
        {
            resetInGameValues();
            if (mainObject.Active && HasInterstitial)
                SendPanelOut();
        }
        if (Controls.PressEnded)
        {
            ResetIdleTime();
            if (HasInterstitial)
                BringPanelIn();
        }
    }

    void ResetIdleTime() => (isidleCounter, t) = (false, 0);

    void BringPanelIn()
    {
        mainObject.Show();
        inGameAd.Slide(counterObject, inGameAd.ShownY);
    }

    void SendPanelOut()
    {
        // The instance cannot be null here, as the caller has just seen HasInterstitial true. The
        // main object is hidden only when the slide is over, so that the movement stays visible.
        AdsManager.Instance!.ShowBanner();
        activeScene = Scene.Active.Name;
        inGameAd.Slide(counterObject, inGameAd.HiddenY).Then(mainObject.Hide);
    }
}
