namespace Orvane.Game.Shell;

/// <summary>The direct way from one scene to the next: overlay, half a second, perhaps an ad, load.</summary>
public static class SceneChange
{
    public const string OverlayTween = "showTransitionLayer";
    public const float OverlaySeconds = 0.5f;

    static string? Chosen => Engine.State<Choice>() is var choice && choice.MadeIn == Scene.Active ? choice.Target : null;

    /// <summary>Names the target for good: the scene runs on behind its overlay, and may come to an ending of its own.</summary>
    public static void Choose(string target)
    {
        var choice = Engine.State<Choice>();
        (choice.MadeIn, choice.Target, loadingScene.sceneToBeLoad) = (Scene.Active, target, target);
    }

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
        Choose(Chosen ?? target);
        ShowOverlay(overlay);
        yield return Wait.Seconds(OverlaySeconds);
        yield return Wait.For(Finish(exitAd));
    }

    /// <summary>The end of a change: the exit ad if one is wanted and ready, then the load of the written target.</summary>
    public static IEnumerator<Wait> Finish(bool exitAd = true)
    {
        string target = Chosen ?? loadingScene.sceneToBeLoad;
        if (exitAd && AdsManager.Instance is { HasInterstitial: true } ads)
        {
            ads.ShowInterstitial(target);
            yield return Wait.Seconds(1);
        }
        Scene.Load(loadingScene.sceneToBeLoad = Chosen ?? target);
    }

    sealed class Choice
    {
        public Scene? MadeIn { get; set; }
        public string? Target { get; set; }
    }
}
