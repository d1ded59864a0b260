using Orvane.Scenes;
using Orvane.Services;
using Orvane.Playtest.Players;
using Orvane.Tests.Game.Shell;
using static Orvane.Tests.Game.Monetization.AdsFolder;

namespace Orvane.Tests.Game.Monetization;

public class StartUpTests
{
    const string European = "{'providers':{'consent':{'region':'eea'}}}";

    [Theory]
    [InlineData("{}", null, true, true, true, true)]
    [InlineData("{'providers':{'device':{'online':false}}}", null, true, false, false, false)]
    [InlineData(European, "Accept", true, true, true, false)]
    [InlineData(European, "Refuse", false, true, true, false)]
    [InlineData("{'providers':{'consent':{'behaviour':'silent'}}}", null, false, true, true, true)]
    [InlineData("{'providers':{'consent':{'region':'eea','behaviour':'formFails'}}}", null, true, true, true, false)]
    [InlineData("{'ads':{'family':true}}", null, true, true, true, false)]
    [InlineData("{'providers':{'device':{'memoryMb':2048}}}", null, true, false, true, true)]
    [InlineData("{'providers':{'analytics':{'dependencies':'missing'}}}", null, true, true, true, true)]
    [InlineData("{'ads':{'on':false},'providers':{'consent':{'region':'eea'}}}", null, true, false, false, false)]
    public void EveryLaunchReachesTheMenu(
        string settings, string? answer, bool personalized, bool mediation, bool direct, bool launchAd)
    {
        using var folder = new AdsFolder(settings, "{'ShowMediationOn2GB':false}");
        using (var first = folder.Launch())
        {
            first.Hands.Wait(6);
            Assert.False(AdsManager.Instance!.Initialized);
            first.Press("Accept");
            if (answer is not null)
            {
                first.Hands.Wait(3);
                Assert.Equal((SceneNames.PolicySplash, 0f), (Scene.Active.Name, Time.Scale));
                first.Press(answer);
            }
            Assert.Equal(launchAd, first.Hands.WaitUntil(() => App.IsCovered, 12));
            if (launchAd)
            {
                Assert.Equal(SceneNames.Splash, Scene.Active.Name);
                first.Hands.WaitUntil(() => !App.IsCovered, 4);
            }
            first.ExpectScene(SceneNames.Selection, within: 1);
            Assert.Equal([SceneNames.PolicySplash, SceneNames.Splash, SceneNames.Selection], first.Visited);
            Assert.Equal((personalized, answer is not null),
                (AdmobConsentController.isPersonalized, AdmobConsentController.isEurArea));
            Assert.Equal((mediation, direct),
                (AdsManager.Instance.Applovin.isInitialized, AdsManager.Instance.Admob.isInitialized));
        }
        using var later = folder.Launch();
        if (later.Hands.WaitUntil(() => App.IsCovered, 6))
        {
            Assert.Equal(SceneNames.Splash, Scene.Active.Name);
            Assert.True(new ServiceScreens().Dismiss(later.Hands));
        }
        later.ExpectScene(SceneNames.Selection, within: 6);
    }

    [Theory]
    [InlineData("{'providers':{'direct':{'fill':0}}}", false)]
    [InlineData("{'ads':{'direct':{'appOpen':''}}}", false)]
    [InlineData("{}", true)]
    public void TheSplashWaitsOnlyForALaunchAdThatMayStillCome(string settings, bool tapsTheStandby)
    {
        using var folder = new AdsFolder(settings);
        using var run = folder.Launch(stored: (AdKeys.PrivacyPolicy, 1));
        run.ExpectScene(SceneNames.Splash, within: 2);
        if (tapsTheStandby)
        {
            // A tap in its first second may be the last one's end, and is let go.
            run.Hands.Tap(new Vector2(960, 540));
            Assert.True(AppOpenStandby.flag);
            run.Hands.Wait(1.2f);
            Assert.NotNull(Scene.Find<AppOpenStandby>());
            run.Hands.Tap(new Vector2(960, 540));
        }
        run.ExpectScene(SceneNames.Selection, within: 4);
        Assert.False(App.IsCovered);
        run.Hands.Wait(3);
        Assert.False(App.IsCovered);
    }

    public enum Answer { Given, Refused, Partial, Silent }

    public static TheoryData<bool, bool, Answer> EveryFamilyRegionAndAnswer()
    {
        var cases = new TheoryData<bool, bool, Answer>();
        foreach (bool family in new[] { false, true })
            foreach (bool european in new[] { false, true })
                foreach (var answer in Enum.GetValues<Answer>())
                    cases.Add(family, european, answer);
        return cases;
    }

    /// <summary>
    /// What each provider was told, over a first launch, two restores and a later launch. A child is never asked for
    /// consent, never sees an app-open ad, and is age-restricted everywhere; a European's answer reaches every service.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryFamilyRegionAndAnswer))]
    public void EveryStartAndLoadCarriesTheConsentAndTheFamilyMode(bool family, bool european, Answer answer)
    {
        string behaviour = answer == Answer.Silent ? "silent" : "answers";
        // The partial answer grants every purpose but the seventh, one of those that personalised ads need.
        string accepted = answer == Answer.Partial ? "11111101111" : "11111111111";
        using var folder = new AdsFolder($"{{'ads':{{'family':{(family ? "true" : "false")}}},'providers':{{'consent':"
            + $"{{'region':'{(european ? "eea" : "other")}','behaviour':'{behaviour}','accepted':'{accepted}'}}}}}}");
        bool asked = european && !family && answer != Answer.Silent;
        bool consent = asked ? answer == Answer.Given : answer != Answer.Silent;
        string status = asked ? "Obtained" : answer == Answer.Silent ? "Unknown" : "NotRequired";
        // A form cancels the launch ad, so as not to put an ad straight after it.
        bool launchAd = !family && !asked;

        using (var run = folder.Launch())
        {
            bool standby = false;
            run.Stepped += () => standby |= Scene.Find<AppOpenStandby>() is { Node.ActiveInHierarchy: true };
            run.Press("Accept");
            // One who gives consent reads the form for longer than the consent service takes to answer.
            run.Hands.Wait(answer == Answer.Given ? 7 : 3);
            Assert.Equal(asked, Shows("Consent form"));
            if (asked)
                run.Press(answer == Answer.Refused ? "Refuse" : "Accept");
            Assert.Equal(launchAd, run.Hands.WaitUntil(() => App.IsCovered, 10));
            run.ExpectScene(SceneNames.Selection, within: 6);
            Assert.Equal(launchAd, standby);
            Assert.Equal((consent, asked, 1), (AdmobConsentController.isPersonalized, AdmobConsentController.isEurArea,
                Store.GetInt(AdKeys.ConsentGathered)));
            // Each restore finds an app-open ad loaded, for all but a child.
            for (int restore = 0; restore < 2; restore++)
            {
                run.Hands.Wait(2);
                run.Engine.SetForeground(true);
                run.Hands.Wait(0.5f);
                Assert.Equal(!family, App.IsCovered);
                if (!family)
                    run.Press("Close ad");
            }
        }
        using (var later = folder.Launch())
        {
            if (later.Hands.WaitUntil(() => App.IsCovered, 6))
                new ServiceScreens().Dismiss(later.Hands);
            later.ExpectScene(SceneNames.Selection, within: 6);
            Assert.False(Shows("Consent form"));
            // Only one who was asked has a choice to take back.
            later.Press("Privacy");
            Assert.Equal(asked, later.Hands.Target("Ad choices") is not null);
        }

        var lines = folder.Log.Split('\n', StringSplitOptions.TrimEntries);
        string npa = consent ? "npa: 0" : "npa: 1";
        Carry("Consent is asked for;", $"under age: {family}, debug: False.", times: 2);
        // A consent service that keeps silent costs one warning, in the first launch alone.
        Assert.Equal(answer == Answer.Silent ? 1 : 0,
            lines.Count(line => line.EndsWith("Warning: Consent Timeout : Failed to get consent info within 5 seconds.")));
        Carry("Direct network starts;", $"under age: {family}.", times: 2);
        Carry("Direct network loads", $"{npa}, under age: {family}.");
        Carry("Mediation starts", $"age-restricted: {family}, consent: {consent}.", times: 2);
        Carry("Mediation loads", $"age-restricted: {family}, consent: {consent}.");
        Assert.Equal(!family, lines.Any(line => line.Contains("Direct network loads AppOpen;")));

        string Bit(bool on) => on ? "1" : "0";
        string granted = consent ? "true" : "false";
        var analytics = folder.Analytics.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Reported("'sharing'", $"{{'enabled':null,'options':[{{'partner':'google_dma','key':'eea','value':'{Bit(asked)}'}},"
            + $"{{'partner':'google_dma','key':'ad_personalization','value':'{Bit(consent)}'}},"
            + $"{{'partner':'google_dma','key':'ad_user_data','value':'{Bit(consent)}'}}]}}");
        Reported("'consent'", $"{{'AdStorage':{granted},'AnalyticsStorage':{granted},'AdUserData':{granted},"
            + $"'AdPersonalization':{granted}}}");
        Reported("'AllowAdPersonalizationSignals'",
            $"{{'property':'AllowAdPersonalizationSignals','value':'{(family ? "false" : "true")}'}}");
        Reported(
            "'PersonalizedAds'",
            $"{{'name':'Extras','body':{{'Monetization':{{'PersonalizedAds':{{'{consent}':'{status}'}}}}}}}}");
        // The version is told once, and the later launch knows that it has been.
        Reported("'Version'", "{'name':'Extras','body':{'Monetization':{'Version':'3.0.0'}}}", times: 1);

        void Carry(string kind, string carried, int? times = null)
        {
            var carriers = lines.Where(line => line.Contains(kind)).ToList();
            Assert.True(times is null ? carriers.Count > 0 : carriers.Count == times, $"{carriers.Count} lines of {kind}");
            Assert.All(carriers, line => Assert.EndsWith(carried, line));
        }

        // Single quotes stand for double ones.
        void Reported(string marker, string data, int times = 2)
        {
            var reports = analytics.Where(line => line.Contains(marker.Replace('\'', '"'))).ToList();
            Assert.Equal(times, reports.Count);
            Assert.All(reports, line => Assert.EndsWith($"'data':{data}}}".Replace('\'', '"'), line));
        }
    }

    [Theory]
    [InlineData("1111111111", true)]
    [InlineData("11110010110", true)]
    [InlineData("111111111", false)]
    [InlineData("11111101111", false)]
    [InlineData("11111111101", false)]
    [InlineData("", false)]
    public void OnlyTheNeededPurposesMakeTheAdsPersonalised(string accepted, bool personalized)
    {
        using var folder = new AdsFolder($"{{'providers':{{'consent':{{'region':'eea','accepted':'{accepted}'}}}}}}");
        using var run = folder.Launch();
        run.Press("Accept");
        run.Hands.Wait(3);
        run.Press("Accept");
        run.Hands.Wait(1);
        Assert.Equal((personalized, true), (AdmobConsentController.isPersonalized, AdmobConsentController.isEurArea));
    }

    [Fact]
    public void AFormThatLoadsAfterItsShowErrorDoesNotStopTime()
    {
        using var folder = new AdsFolder();
        using var run = folder.Launch();
        var consent = new LateForm();
        run.Engine.Provide<IConsentService>(consent);
        run.Press("Accept");
        run.Hands.Wait(0.1f);
        consent.Loaded!(null);
        run.ExpectScene(SceneNames.Selection, within: 5);
    }

    [Theory]
    [InlineData("{\"NextInterstitialDelay\":", null, 10)]
    [InlineData("{\"NextInterstitialDelay\":7}", "{'NextInterstitialDelay':'soon'}", 7)]
    [InlineData("{\"NextInterstitialDelay\":7}", "{'IdleAdsTimerThreshold':1e99}", 7)]
    public void DamagedRemoteSettingsCostOneLine(string stored, string? remote, int delay)
    {
        using var folder = new AdsFolder(remote: remote);
        File.WriteAllText(Path.Combine(folder.Location, "save.json"),
            System.Text.Json.JsonSerializer.Serialize(new { RemoteValues = stored }));
        using var run = folder.Warm();
        Assert.Equal(delay, AdsManager.RemoteSettings.NextInterstitialDelay);
        Assert.Single(folder.Log.Split('\n'), line => line.Contains("Warning"));
    }

    /// <summary>The defaults are stored at once, and fetched values outlast a launch whose fetch brings nothing.</summary>
    [Fact]
    public void TheLastFetchedSettingsStayInForce()
    {
        using var folder = new AdsFolder();
        using (folder.Warm())
        {
            Assert.Equal(10, AdsManager.RemoteSettings.NextInterstitialDelay);
            Assert.Equal(new AdsRemoteSettings().ToJson(), Store.GetText(AdKeys.RemoteValues));
        }
        folder.Write("remote-config.json", "{'AdsSettings':{'NextInterstitialDelay':7}}");
        using (folder.Warm())
            Assert.Equal(7, AdsManager.RemoteSettings.NextInterstitialDelay);
        File.Delete(Path.Combine(folder.Location, "remote-config.json"));
        using (folder.Warm())
            Assert.Equal(7, AdsManager.RemoteSettings.NextInterstitialDelay);
    }

    [Fact]
    public void AnUnreadableRemoteMemberIsLeftOutAndTheRestServed()
    {
        using var folder = new AdsFolder();
        folder.Write("remote-config.json", """{"\udfff": 1, "Note": "\ud800", "AdsSettings": {"NextInterstitialDelay": 7}}""");
        using var run = folder.Warm();
        Assert.Equal(7, AdsManager.RemoteSettings.NextInterstitialDelay);
        Assert.Equal(2, folder.Log.Split('\n').Count(line => line.Contains("Warning")));
    }

    [Fact]
    public void FivePressesSwitchLogsOnAndEvenThenNoKeyOrIdIsLogged()
    {
        using var folder = new AdsFolder("{'ads':{'test':true,'family':true,'mediation':{'key':'hush'}}}");
        using var run = folder.Launch();
        for (int presses = 1; presses <= 5; presses++)
        {
            run.Hands.Tap(new Vector2(1800, 60));
            Assert.Equal(presses == 5, AdConstants.UseLogs);
        }
        run.Press("Accept");
        run.Hands.Wait(8);
        Assert.Contains("1 test devices", folder.Log);
        Assert.DoesNotContain("hush", folder.Log);
        Assert.DoesNotContain(AdsManager.GetAdvertisingID()!, folder.Log);
    }

    [Fact]
    public void EventsFromTheProvidersThreadReachTheGameOnItsOwn()
    {
        using var engine = Launch.Start(new LaunchOptions
        {
            Scene = SceneNames.AdsTest,
            Prepare = starting => LocalServices.Install(starting, new ServiceOptions(null)),
        });
        int? rewardedOn = null;
        StepUntil(() => AdsManager.Instance!.HasRewarded);
        AdsManager.Instance!.ShowRewarded(() => rewardedOn = Environment.CurrentManagedThreadId, "Test");
        StepUntil(() => rewardedOn is not null);
        Assert.Equal((Environment.CurrentManagedThreadId, 0), (rewardedOn, engine.Options.Journal.ErrorCount));

        void StepUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
        {
            engine.Step();
            return done();
        }, TimeSpan.FromSeconds(30)));
    }

    /// <summary>With the logs on, the device's log tells of it; else the error service hears of it, and only it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ACallbackThatThrowsFailsThePlayWithLogsOnOrOff(int useLogs)
    {
        using var folder = new AdsFolder();
        using (var run = folder.Launch(SceneNames.AdsTest, (AdKeys.UseLogs, useLogs)))
        {
            run.Step();
            bool wentOn = false;
            ThreadDispatcher.Enqueue(() => throw new InvalidOperationException("A callback went wrong."));
            ThreadDispatcher.Enqueue(() => wentOn = true);
            Assert.Throws<PlayFailure>(run.Step);
            Assert.True(wentOn);
        }
        Assert.Equal((useLogs == 1, useLogs == 0), (folder.Log.Contains("Dispatcher : Message = A callback went wrong."),
            folder.Analytics.Contains(
                """{"provider":"events","call":"error","data":{"tag":"Dispatcher","message":"A callback went wrong."}}""")));
    }

    sealed class LateForm : IConsentService
    {
        public Action<string?>? Loaded { get; private set; }
        public ConsentStatus Status => ConsentStatus.Required;
        public bool CanRequestAds => false;
        public bool PrivacyOptionsRequired => true;

        public void Update(ConsentRequest request, Action<string?> updated) => updated(null);
        public void LoadForm(Action<string?> loaded) => Loaded = loaded;
        public void ShowFormIfRequired(Action<string?> dismissed) => dismissed("No form.");
        public void ShowPrivacyOptions(Action<string?> dismissed) => dismissed("No form.");
        public string GetText(string key) => "";
        public int GetInt(string key) => 0;
    }
}
