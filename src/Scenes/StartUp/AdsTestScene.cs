/*
 * Lays out a test page for the ads facade as a two-column grid of wide buttons. Most cells call a
 * TestAds controller directly; the last two, built by AddWidgets, go through components attached
 * to the buttons themselves. Place turns a running index into a cell, so the widgets follow on
 * from the controller's calls.
 */
using Orvane.Scenes.Menus;

namespace Orvane.Scenes.StartUp;

/// <summary>A button for each call of the ads facade. No menu leads here.</summary>
static class AdsTestScene
{
    const float Width = 660;

    public static void Build(Scene scene)
    {
        var test = scene.Add("Controller").Add<TestAds>();
        var stage = scene.Depot();
        stage.Title("Ads test", 70).At(-140, 450);
        test.RewardCounter = stage.Title("Reward Count : 0", 44).At(530, 450).Require<Label>();
        (string Text, Action Call)[] calls =
        [
            ("Show banner", test.ShowBanner), ("Destroy banner", test.DestroyBanner),
            ("Show rectangle", test.ShowMREC), ("Hide rectangle", test.HideMREC),
            ("Destroy rectangle", test.DestroyMREC), ("Interstitial", test.ShowInterstitial),
            ("Rewarded", test.ShowRewarded), ("Privacy page", test.VisitPrivacyPolicy),
        ];
        foreach (var (i, (text, call)) in calls.Index())
            stage.WideButton(Art.Panels.WideBlue, text, Width, call).At(Place(i));
        // With eight calls these are cells 8 and 9, which share the fifth row. An odd number of
        // calls would split the two widgets over two rows.
        AddWidgets(stage, Place(calls.Length), Place(calls.Length + 1));
        stage.WideButton(Art.Panels.WideGreen, "Reload", 440, test.Reload).At(-700, -300);
        stage.PrivacyOptions().At(-695, 300);
    }

    /// <summary>
    /// Even indexes fall in the left column and odd ones in the right, 690 further on; each pair
    /// moves down 150. Index 7 gives x = -110 + 690 = 580 and y = 300 - 3 * 150 = -150.
    /// </summary>
    static Vector2 Place(int index) => new(-110 + index % 2 * (Width + 30), 300 - index / 2 * 150);

    /// <summary>Two buttons that reach the facade through the ready-made components, without a controller.</summary>
    static void AddWidgets(Node stage, Vector2 videoPlace, Vector2 policyPlace)
    {
        // Created before its button because the button's press handler is a method of this same
        // instance, which is then attached to the button.
        var adapter = new RewardedAdAdapter { PlacementName = "TestAds_Widget" };
        var video = stage.WideButton(Art.Panels.WideOrange, "Video for a star", Width, adapter.CallRewardedAd).At(videoPlace);
        var star = video.With(adapter).Add(Art.Buttons.Star, "Earned star").At(-Width / 2 + 20, 40).Hidden()
            .Playing("pop", n => n.ScaleTo(0.8f, 0.4f).From(0).Eased(Ease.OutBack));
        // The star stays hidden until the adapter reports a completed reward, so pressing the
        // button alone does not show it.
        adapter.OnRewardComplete += star.Show;

        var link = new PrivacyPolicyBtn();
        var policy = stage.WideButton(Art.Panels.WideOrange, "Policy link", Width, link.VisitWebsite).At(policyPlace).With(link);
        var button = policy.Require<Button>();
        // The button and its picture both start disabled and are handed to the enabler on a child
        // node.
        button.Enabled = policy.Image.Enabled = false;
        policy.Add(new EventSystemEnabler { m_EventSystem = button, m_InputModule = policy.Image });
    }
}
