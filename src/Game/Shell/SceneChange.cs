namespace Orvane.Game.Shell;

/// <summary>The direct way from one scene to the next: overlay, half a second, perhaps an ad, load.</summary>
public static class SceneChange
{
    public const string OverlayTween = "showTransitionLayer";
    public const float OverlaySeconds = 0.5f;

    /// <summary>Brings an exit overlay in over everything else.</summary>
    public static void ShowOverlay(Node? overlay)
    {
        if (!overlay.Exists())
            return;
        overlay.BringToFront();
        overlay.Show();
        overlay.RestartTween(OverlayTween);
    }

    /// <summary>The whole change, to be run as a routine.</summary>
    public static IEnumerator<Wait> To(string target, Node? overlay, bool exitAd = true)
    {
        loadingScene.sceneToBeLoad = target;
        ShowOverlay(overlay);
        yield return Wait.Seconds(OverlaySeconds);
        yield return Wait.For(Finish(exitAd));
    }

    /// <summary>The end of a change: the exit ad if one is wanted and ready, then the load of the written target.</summary>
    public static IEnumerator<Wait> Finish(bool exitAd = true)
    {
        if (exitAd && AdsManager.Instance is { HasInterstitial: true } ads)
        {
            ads.ShowInterstitial(loadingScene.sceneToBeLoad);
            yield return Wait.Seconds(1);
        }
        Scene.Load(loadingScene.sceneToBeLoad);
    }
}
