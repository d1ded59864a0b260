/*
 * Drives the ad facade through a running game and judges it by what a player and the analytics
 * services would see. Each test writes settings, and sometimes remote settings, into an AdsFolder,
 * launches from it, presses buttons by name and then reads the screen, the log or the analytics
 * file. Warm launches have waited eight seconds for ads to load; tests of the first launch,
 * consent and the review prompt use Launch and do without. Rewriting settings.json during a run
 * changes the device's state, such as its connection.
 */
using Orvane.Tests.Game.Shell;
using static Orvane.Tests.Game.Monetization.AdsFolder;

namespace Orvane.Tests.Game.Monetization;

public class AdsTests
{
    static AdsManager Ads => AdsManager.Instance!;

    /// <summary>
    /// The rows show the fallback order: the mediated ad if it fills, the house ad if it does not,
    /// and the sample ad with test and family set and mediated loads failing.
    /// </summary>
    [Theory]
    [InlineData("{}", "mediated-interstitial")]
    [InlineData("{'providers':{'mediation':{'fill':0}}}", "house-interstitial")]
    [InlineData("{'ads':{'test':true,'family':true},'providers':{'mediation':{'loadsFail':true}}}", "sample-interstitial")]
    public void InterstitialsHoldTheGameAndArePacedOnGameTime(string settings, string unit)
    {
        using var folder = new AdsFolder(settings);
        using var run = folder.Warm();
        Assert.Single(run.Engine.Tree.Root.Children, node => node is { Name: "Banner ad", Active: true });
        run.Press("Interstitial");
        // Game time stands still under the ad, so Time.Now still equals this value 2.9 seconds of
        // waiting later.
        double shownAt = Time.Now;
        run.Hands.Wait(2.9f);
        Assert.Equal((true, shownAt), (App.IsCovered, Time.Now));

        // About eleven seconds after the first press no new ad is ready, yet two more bring one:
        // the seconds spent under the ad do not count towards the pause.
        run.Hands.Wait(8);
        run.Press("Interstitial");
        Assert.Equal((false, false), (App.IsCovered, Ads.HasInterstitial));
        run.Hands.Wait(2);
        Assert.True(Ads.HasInterstitial);
        // The placement is reported as written in the Placements event, but in lower case with the
        // revenue.
        Assert.Contains("""{"name":"Placements","body":{"Interstitial":"TestAds"}}""", folder.Analytics);
        Assert.Contains($"\"unit\":\"{unit}\",\"placement\":\"testads\"", folder.Analytics);
    }

    /// <summary>
    /// Closing a rewarded video early gives no skip, whichever network supplied it. In the last row
    /// the rewarded unit is empty, an interstitial stands in, and closing that early still skips.
    /// </summary>
    [Theory]
    [InlineData("{}", true, true)]
    [InlineData("{}", false, false)]
    [InlineData("{'providers':{'mediation':{'fill':0}}}", true, true)]
    [InlineData("{'providers':{'mediation':{'fill':0}}}", false, false)]
    [InlineData("{'ads':{'mediation':{'rewarded':''}}}", false, true)]
    public void TheSkipButtonSkipsOnlyForAWatchedVideoOrItsStandIn(string settings, bool watches, bool skips)
    {
        using var folder = new AdsFolder(settings);
        using var run = folder.Warm(SceneNames.Env1, (SceneNames.Env1 + "Played", 1));
        run.Press("Skip");
        if (!watches)
            run.Press("Close ad");
        run.Hands.Wait(12);
        // Another ad is shown and ended so that a reward refused earlier would be noticed if it
        // were paid out with the next ad.
        Ads.ShowInterstitial("Later");
        run.Hands.Wait(7);
        Assert.Equal(skips, Scene.Active.Name != SceneNames.Env1);
    }

    [Fact]
    public void WithAdsOffNoneIsOfferedOrAnnounced()
    {
        // The remote settings ask for idle ads, so it is the local switch that has to keep the
        // countdown away.
        using var folder = new AdsFolder("{'ads':{'on':false}}", "{'isEnableIdleAds':1}");
        using var run = folder.Warm(SceneNames.Env1, (SceneNames.Env1 + "Played", 1));
        // The scene is stored as played, just as in the skip test, so the missing button is down
        // to the ads being off.
        Assert.Null(run.Hands.Target("Skip"));
        Assert.False(run.Hands.WaitUntil(() => Shows("Countdown") || Shows("Banner ad"), 5));
    }

    [Theory]
    [InlineData("available", true)]
    [InlineData("missing", false)]
    public void WithoutItsDependenciesUsageAnalyticsStaysOffAndOnlyTheOthersHearOfRevenue(string dependencies, bool isOn)
    {
        using var folder = new AdsFolder($"{{'providers':{{'analytics':{{'dependencies':'{dependencies}'}}}}}}");
        using var run = folder.Warm();
        // Revenue is reported only once an ad has been shown. The attribution line is expected in
        // both rows, ad_impression only in the first.
        run.Press("Interstitial");
        run.Press("Close ad");
        Assert.Equal((isOn, isOn), (FirebaseManager.hasInitialized, folder.Analytics.Contains("ad_impression")));
        Assert.Contains("\"provider\":\"attribution\",\"call\":\"revenue\"", folder.Analytics);
    }

    [Theory]
    [InlineData("remote", "New settings loaded this session")]
    [InlineData("cached", "using cached values from a previous session")]
    public void TheRemoteSettingsSayWhereTheyCameFromAndAreUsed(string origin, string line)
    {
        using var folder = new AdsFolder($"{{'providers':{{'remote':{{'origin':'{origin}'}}}}}}", "{'NextInterstitialDelay':7}");
        using var run = folder.Warm();
        Assert.Contains(line, folder.Log);
        // The value 7 is expected in both rows: cached settings must be applied just as fresh ones
        // are.
        Assert.Equal(7, AdsManager.RemoteSettings.NextInterstitialDelay);
    }

    [Fact]
    public void ALaunchAdThatFailsToShowLetsTheSplashGoOn()
    {
        using var folder = new AdsFolder("{'providers':{'direct':{'appOpenShowFails':true}}}");
        using var run = folder.Launch();
        run.Press("Accept");
        // The six seconds serve twice: no ad may cover the game in that time, and the splash must
        // have moved on to the selection scene by its end.
        Assert.False(run.Hands.WaitUntil(() => App.IsCovered, 6));
        Assert.Equal(SceneNames.Selection, Scene.Active.Name);
        Assert.Contains("AppOpen Ads Failed to load The ad could not be shown.", folder.Log);
    }

    [Fact]
    public void RestoringTheWindowShowsACardAndTheBannersComeBack()
    {
        using var folder = new AdsFolder();
        using var run = folder.Warm();
        run.Press("Show rectangle");
        run.Hands.Wait(1);
        run.Engine.SetForeground(true);
        run.Step();
        Assert.Equal((true, false, false), (App.IsCovered, Shows("Banner ad"), Shows("Rectangle ad")));
        run.Press("Close ad");
        // A second restore straight after the card was closed must bring no new card, so the
        // banner and the rectangle are visible again.
        run.Engine.SetForeground(true);
        run.Hands.Wait(0.5f);
        Assert.Equal((false, true, true), (App.IsCovered, Shows("Banner ad"), Shows("Rectangle ad")));
    }

    [Theory]
    [InlineData("English", false)]
    [InlineData("French", true)]
    public void TheNoInternetPopupComesAndGoes(string language, bool triesThePicker)
    {
        using var folder = new AdsFolder(
            $"{{'providers':{{'device':{{'language':'{language}'}}}}}}", "{'ShowInternetPopup':true}");
        using var run = folder.Warm();
        // Write replaces the whole file, so the language has to be given again or the French row
        // would lose it.
        folder.Write("settings.json", $"{{'providers':{{'device':{{'online':false,'language':'{language}'}}}}}}");
        // With its time set back to the epoch, the file is sure to differ in write time from the
        // version before and the one after.
        File.SetLastWriteTimeUtc(Path.Combine(folder.Location, "settings.json"), DateTime.UnixEpoch);
        run.Press("Rewarded");
        Assert.Equal((true, false), (Shows("Toast"), App.IsCovered));
        // Being offline gives just a toast at first; the popup comes with the reloaded scene.
        run.Press("Reload");
        run.Hands.Wait(4);
        // A retry while still offline must leave the game held, with time at 0 and the mixer
        // paused.
        run.Press("Retry");
        Assert.Equal((0f, true, true, false), (Time.Scale, Mixer.IsPaused, Shows("Toast"), Shows("Banner ad")));
        Assert.Equal(triesThePicker, folder.Log.Contains("The Wi-Fi picker cannot be opened"));

        folder.Write("settings.json", "{}");
        run.Press("Retry");
        Assert.Equal((1f, false, false, true), (Time.Scale, Mixer.IsPaused, Shows("Internet panel"), Shows("Banner ad")));
        // The pattern demands Show before Hide; (.|\n)* is needed because a plain dot does not
        // cross the line ends between events.
        Assert.Matches("""{"Monetization":{"InternetPopup":"Show"}}(.|\n)*{"Monetization":{"InternetPopup":"Hide"}}""",
            folder.Analytics);
    }

    [Fact]
    public void ThePollingPopupNeedsNoSceneChangeAndNoRetry()
    {
        using var folder = new AdsFolder("{'ads':{'offlineCheck':'OnUpdateLoop'}}", "{'ShowInternetPopup':true}");
        using var run = folder.Warm();
        folder.Write("settings.json", "{'providers':{'device':{'online':false}}}");
        File.SetLastWriteTimeUtc(Path.Combine(folder.Location, "settings.json"), DateTime.UnixEpoch);
        // In this mode the popup must come and go within 1.1 seconds of each change to the file,
        // with no press and no scene load.
        Assert.True(run.Hands.WaitUntil(() => Time.Scale == 0, 1.1f));
        folder.Write("settings.json", "{}");
        Assert.True(run.Hands.WaitUntil(() => Time.Scale == 1 && !Shows("Internet panel"), 1.1f));
    }

    [Fact]
    public void TheReadyMadeButtonsReachTheFacade()
    {
        using var folder = new AdsFolder();
        using var run = folder.Warm();
        run.Press("Policy link");
        Assert.Equal([App.ShippedPrivacyPage], run.Opened);
        run.Press("Video for a star");
        // The video is left to run to its end, since closing it early would earn nothing.
        Assert.True(run.Hands.WaitUntil(() => Shows("Earned star"), 6));
    }

    [Fact]
    public void ConsentCanBeWithdrawnFromThePrivacyDialog()
    {
        using var folder = new AdsFolder("{'providers':{'consent':{'region':'eea'}}}");
        using var run = folder.Launch(SceneNames.Selection);
        run.Hands.Wait(0.5f);
        // The order matters: consent is first given, then withdrawn through the privacy dialog, so
        // the refusal has to overrule a stored yes.
        foreach (string button in new[] { "Accept", "Privacy", "Ad choices", "Refuse" })
            run.Press(button);
        Assert.False(AdmobConsentController.isPersonalized);
        Assert.Contains("\"AdStorage\":false", folder.Analytics);
        run.Press("Accept");
    }

    [Fact]
    public void TheReviewPromptAppearsOnceAndOnlyAfterSomeProgress()
    {
        // The three launches share one folder, so what the second saves is there for the third,
        // which has the same progress but must show no prompt.
        using var folder = new AdsFolder();
        foreach (var (progress, appears) in new[] { (0, false), (1, true), (1, false) })
        {
            // The run is disposed at the end of each round, before the next launch opens the same
            // folder.
            using var run = folder.Launch(SceneNames.Phase1List, (Keys.Phase1Progress, progress));
            Assert.Equal(appears, run.Hands.WaitUntil(() => Shows("Review prompt"), 3));
            if (appears)
                run.Press("4 stars");
            Assert.False(App.IsCovered);
        }
    }

    /// <summary>A dollar amount in millionths, as the direct network's revenue goes out: single precision, widened.</summary>
    static string Widened(long micros) => System.Text.Json.JsonSerializer.Serialize((double)(micros / 1000000f));

    /// <summary>
    /// Each row holds the settings, the button to press, or null for a restore of the window, and
    /// the bodies that must be reported. Widened is needed for the direct network because 12000
    /// millionths in single precision becomes about 0.0120000001, not 0.012; the mediated 0.006 is
    /// written as it stands.
    /// </summary>
    public static TheoryData<string, string?, string[]> FullScreenAds => new()
    {
        // Without a rewarded ad of its own, the mediation network's interstitial stands in and is reported as such.
        {
            "{'ads':{'mediation':{'rewarded':''}}}", "Rewarded",
            [
                "{'name':'Placements','body':{'RewardedInt':'TestAds_Count'}}",
                "{'revenue':0.006,'currency':'USD','type':'Interstitial','network':'House','unit':'mediated-interstitial',"
                    + "'placement':'testads_count'}",
                "{'name':'ad_impression','parameters':{'ad_platform':'AppLovin','ad_source':'House',"
                    + "'ad_unit_name':'Interstitial_mediated-interstitial','ad_format':'Applovin_Interstitial',"
                    + "'value':0.006,'currency':'USD'}}",
                "{'source':'applovin_max_sdk','revenue':0.006,'currency':'USD','network':'House',"
                    + "'unit':'Interstitial_mediated-interstitial'}",
            ]
        },
        {
            "{'providers':{'mediation':{'fill':0}}}", "Rewarded",
            [
                "{'name':'Placements','body':{'Rewarded':'TestAds_Count'}}",
                $"{{'revenue':{Widened(12000)},'currency':'USD','type':'Rewarded','network':'Admob_Native',"
                    + "'unit':'house-rewarded',"
                    + "'placement':'testads_count'}",
                "{'name':'ad_impression','parameters':{'ad_platform':'Admob','ad_source':'Admob_Native',"
                    + "'ad_unit_name':'Rewarded_house-rewarded','ad_format':'Admob_Rewarded',"
                    + $"'value':{Widened(12000)},'currency':'USD'}}}}",
                $"{{'source':'admob_sdk','revenue':{Widened(12000)},'currency':'USD','network':null,'unit':null}}",
            ]
        },
        // An app-open ad, on a restore, has no placement.
        {
            "{}", null,
            [
                $"{{'revenue':{Widened(4000)},'currency':'USD','type':'Other','network':'Admob_Native','unit':'house-app-open',"
                    + "'placement':null}",
                "{'name':'ad_impression','parameters':{'ad_platform':'Admob','ad_source':'Admob_Native',"
                    + "'ad_unit_name':'AppOpen_house-app-open','ad_format':'Admob_AppOpen',"
                    + $"'value':{Widened(4000)},'currency':'USD'}}}}",
            ]
        },
    };

    /// <summary>What the analytics services hear of a full-screen ad: its format, unit, placement and value.</summary>
    [Theory]
    [MemberData(nameof(FullScreenAds))]
    public void EachFullScreenAdIsReportedWithItsFormatPlacementAndValue(string settings, string? button, string[] reports)
    {
        using var folder = new AdsFolder(settings);
        // The inner block ends the run before the analytics file is searched.
        using (var run = folder.Warm())
        {
            if (button is null)
                run.Engine.SetForeground(true);
            else
                run.Press(button);
            run.Hands.Wait(6);
        }
        // Each report is searched for between 'data': and the brace that closes its line, so a
        // body with an extra or missing field does not match.
        foreach (string data in reports)
            Assert.Contains($"'data':{data}}}".Replace('\'', '"'), folder.Analytics);
    }

    /// <summary>
    /// The last text is the value and each one before it wraps another object around it, so four
    /// texts give three levels and one gives a bare string. Apostrophes, angle brackets and
    /// accented letters stay as they are; quotes, backslashes and the newline are escaped.
    /// </summary>
    [Theory]
    [InlineData("\"a\"", "a")]
    [InlineData("""{"a":{"b":{"c's <é>":"d"}}}""", "a", "b", "c's <é>", "d")]
    [InlineData("""{"say \"hi\"":"a\\b\u000a"}""", "say \"hi\"", "a\\b\n")]
    public void AnEventBodyNestsItsTextsAndEscapesOnlyWhatItMust(string body, params string[] texts)
    {
        using var run = Runs.Of(_ => { });
        Assert.Equal(body, AnalyticsManager.GetJsonFromParams(texts));
    }
}
