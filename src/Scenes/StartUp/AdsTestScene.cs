using Orvane.Scenes.Menus;

namespace Orvane.Scenes.StartUp;

/// <summary>A button for each call of the ads facade. No menu leads here.</summary>
static class AdsTestScene
{
    public static void Build(Scene scene)
    {
        var test = scene.Add("Controller").Add<TestAds>();
        var stage = scene.Depot();
        stage.Title("Ads test", 70).At(190, 440);
        test.RewardCounter = stage.Title("Reward Count : 0", 44).At(-120, -330).Require<Label>();
        (string Text, Action Call)[] calls =
        [
            ("Show banner", test.ShowBanner), ("Destroy banner", test.DestroyBanner),
            ("Show rectangle", test.ShowMREC), ("Hide rectangle", test.HideMREC),
            ("Destroy rectangle", test.DestroyMREC), ("Interstitial", test.ShowInterstitial),
            ("Rewarded", test.ShowRewarded), ("Privacy page", test.VisitPrivacyPolicy),
        ];
        foreach (var (i, (text, call)) in calls.Index())
            stage.WideButton(Art.Panels.WideBlue, text, 600, call).At(-120 + i % 2 * 630, 280 - i / 2 * 150);
        stage.WideButton(Art.Panels.WideGreen, "Reload", 460, test.Reload).At(510, -330);
        stage.PrivacyOptions().At(-680, 430);
    }
}
