namespace Orvane.Tests.Game.Shell;

/// <summary>An ads facade that always has an ad ready, and notes what the scenes ask of it.</summary>
sealed class RecordingAds : AdsManager
{
    public List<string> Interstitials { get; } = [];
    public Action? Reward { get; private set; }
    public bool ShowsRectangle => MrecStatus;
    public override bool HasInterstitial => true;
    protected override bool HasNetworks => true;

    /// <summary>Takes the place of the launch's own facade, and takes over its companions.</summary>
    public static RecordingAds Install()
    {
        var real = Instance!;
        Sole<AdsManager>.Instance = null;
        return real.Node.Add(
            new RecordingAds { Admob = real.Admob, Applovin = real.Applovin, ConsentSettings = real.ConsentSettings });
    }

    public void CloseAppOpenAd() => Admob.AppOpenClosed();

    public override void ShowInterstitial(string placementName) => Interstitials.Add(placementName);
    public override void ShowRewarded(Action UserReward, string placementName) => Reward = UserReward;
}
