namespace Orvane.Game.Shell;

/// <summary>The ad break that a level takes when one of its tasks is done.</summary>
public static class AdBreak
{
    /// <summary>An interstitial is ready and the remote settings allow one inside a level.</summary>
    public static bool IsDue => AdsManager.Instance is { HasInterstitial: true } && AdsManager.RemoteSettings.SegmentAds_2p3 == 1;

    /// <summary>Takes the break if it is due, and no time if it is not: <c>yield return AdBreak.Take();</c></summary>
    public static Wait Take() => Wait.For(Steps());

    /// <summary>Hands over to the scene's task-complete counter, if it has one.</summary>
    public static void ShowCounter()
    {
        if (throughOutAdCounter.instance is not { } counter)
            return;
        GameManager.isInGame = true;
        counter.showTaskCompleteCounter_InGame();
    }

    static IEnumerator<Wait> Steps()
    {
        if (!IsDue)
            yield break;
        yield return Wait.Seconds(0.1f);
        ShowCounter();
    }
}
