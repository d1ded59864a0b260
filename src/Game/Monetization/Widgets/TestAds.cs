/*
 * Forwards the scene's buttons to AdsManager, and does nothing where no instance exists. The
 * banner is requested at the start.
 */
namespace Orvane.Game.Monetization;

/// <summary>The ads test scene: a button for each call of the facade.</summary>
public sealed class TestAds : Behaviour
{
    public Label RewardCounter = null!;

    int rewardCount;
    bool flag;

    static AdsManager? Ads => AdsManager.Instance;

    public void ShowBanner() => Ads?.ShowBanner();

    public void DestroyBanner() => Ads?.DestroyBanner();

    public void ShowMREC() => Ads?.ShowMREC();

    public void HideMREC() => Ads?.HideMREC();

    public void DestroyMREC() => Ads?.DestroyMREC();

    public void ShowInterstitial() => Ads?.ShowInterstitial("TestAds");

    /// <summary>
    /// The callback raises the count before it is printed, so the first reward shows 1. The count
    /// lives in this component, and Reload starts it again from 0.
    /// </summary>
    public void ShowRewarded() =>
        Ads?.ShowRewarded(() => RewardCounter.Text = $"Reward Count : {++rewardCount}", "TestAds_Count");

    public void VisitPrivacyPolicy() => Ads?.VisitPrivacyPolicy();

    public void Reload() => Scene.Load(Scene.Active.BuildIndex);

    protected override void OnStart() => ShowBanner();

    protected override void OnUpdate()
    {
        // The flag latches, so holding three fingers down turns the app-open ad off once and not
        // in every frame.
        if (flag || Controls.Touches.Length < 3)
            return;
        flag = true;
        Ads?.SetAppOpenAutoShow(false);
    }
}
