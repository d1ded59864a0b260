/*
 * Plays scenes with ads laid over them and checks that they can still be finished. Enter starts a
 * scene from its first frame, without the eight seconds of loading that AdsFolder.Warm gives, and
 * can start at the second half. Several tests hook run.Stepped, so their checks or interruptions
 * happen while the Autoplayer works through the scene. The folder is declared before the run and
 * so is disposed after it, which keeps the data files in place until the game has ended.
 */
using Orvane.Tests.Game.Shell;
using static Orvane.Tests.Game.Monetization.AdsFolder;

namespace Orvane.Tests.Game.Monetization;

/// <summary>Ads that lie over a level, or break into it, must leave it playable.</summary>
public class AdsOverPlayTests
{
    /// <summary>
    /// The short thresholds make the idle and in-game ads fall due while a scene is still being
    /// played.
    /// </summary>
    const string EveryAd = "{'isEnableIdleAds':1,'IdleAdsTimerThreshold':2,'isEnableInGameAds':1,'NextInterstitialDelay':4}";

    /// <summary>
    /// A scene with two halves is listed twice, so its second half is also tested from a fresh
    /// start.
    /// </summary>
    public static IEnumerable<object[]> Scenes =>
    [
        .. PlayScenes.All.Select(scene => new object[] { scene.Name, false }),
        .. PlayScenes.All.Where(scene => scene.HasTwoHalves).Select(scene => new object[] { scene.Name, true }),
    ];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheBannerAndTheCountdownCoverNoTargetAndNoHint(string scene, bool secondHalf)
    {
        using var folder = new AdsFolder(remote: EveryAd);
        using var run = Enter(folder, scene, secondHalf);
        // The banner stays from the menus, also in a scene that does not ask for it.
        run.Step();
        AdsManager.Instance!.ShowBanner();
        run.Hands.Wait(2.5f);
        HashSet<(Node, Vector2)> before = [];
        HashSet<string> covered = [];
        HashSet<Box> ads = [];
        run.Stepped += () =>
        {
            // Sampling every fifteenth frame gives moving targets time to change place between two
            // samples; frames after the scene has been left are ignored.
            if (Time.Frame % 15 != 0 || Scene.Active.Name != scene)
                return;
            // Plates are collected over the whole run, so a target counts as covered even if the
            // ad lay there at another moment.
            ads.UnionWith(new[] { Scene.Find("Banner ad"), throughOutAdCounter.instance?.counterObject }
                .Where(ad => ad is { Active: true }).Select(ad => Plate(ad!)));
            var hints = run.Engine.Tree.Root.Subtree()
                .Where(node => node is { Name: "Hint", ActiveInHierarchy: true } && node.Get<Image>() is { Alpha: > 0.5f });
            // The ad's own close button is left out, since it lies on the ad by design.
            var now = run.Hands.Targets.Where(target => target.Node.Name != "Close ad")
                .Select(target => (target.Node, target.Point))
                .Concat(hints.Select(hint => (hint, hint.ScreenPosition))).ToHashSet();
            // What only passes behind an ad, as a tool does that slides in, is not held against it.
            foreach (var (node, point) in now.Intersect(before).Where(each => ads.Any(ad => ad.Grown(30).Contains(each.Item2))))
                covered.Add($"{node} at {point}");
            // A target is reported only if the same node stands at the same point in two
            // successive samples, within an ad's plate grown by 30.
            before = now;
        };
        new Autoplayer(run) { Dawdle = 1 }.FinishScene();
        // Without this the test would pass when no ad had appeared at all.
        Assert.NotEmpty(ads);
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ACardInTheMiddleOfAnyPressLeavesTheScenePlayable(string scene, bool secondHalf)
    {
        using var folder = new AdsFolder();
        using var run = Enter(folder, scene, secondHalf);
        // Game time in seconds before which no card is sent; each card moves it five seconds on,
        // so the scene can progress in between.
        double next = 5;
        run.Stepped += () =>
        {
            // A card comes only while a press is held and nothing covers the game, which puts it
            // in the middle of a gesture.
            if (!run.Hands.IsDown || Time.Now < next || App.IsCovered)
                return;
            next = Time.Now + 5;
            run.Engine.SetForeground(true);
        };
        run.Hands.Wait(5);
        new Autoplayer(run).FinishScene();
        Assert.Contains("house-app-open", folder.Analytics);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheNoInternetPopupHoldsASceneFromItsStartAndLetsItGo(string scene, bool secondHalf)
    {
        using var folder = new AdsFolder("{'providers':{'device':{'online':false}}}");
        // The old write time makes sure that the later write of this file shows a different one,
        // however soon it follows.
        File.SetLastWriteTimeUtc(Path.Combine(folder.Location, "settings.json"), DateTime.UnixEpoch);
        // The saved value is JSON inside a JSON string. Write turns each \' into \", which leaves
        // the inner quotes escaped.
        folder.Write("save.json", @"{'RemoteValues':'{\'ShowInternetPopup\':true}'}");
        using var run = Enter(folder, scene, secondHalf);
        run.Hands.Wait(4);
        Assert.Equal((true, 0f), (Shows("Internet panel"), Time.Scale));
        folder.Write("settings.json", "{}");
        new Autoplayer(run).FinishScene();
    }

    [Fact]
    public void TheNoInternetPopupGivesBackTheBannerItHidAndNothingElse()
    {
        using var folder = new AdsFolder();
        folder.Write("save.json", @"{'RemoteValues':'{\'ShowInternetPopup\':true}'}");
        using var run = folder.Warm(SceneNames.Env1);
        Assert.Equal((true, false), (Shows("Banner ad"), Shows("Rectangle ad")));

        // The connection drops in the drive, and the popup comes with the next scene.
        folder.Write("settings.json", "{'providers':{'device':{'online':false}}}");
        run.Hands.Wait(1.5f);
        Scene.Load(SceneNames.Env1);
        run.Hands.Wait(1);
        Assert.Equal((true, false, false), (Shows("Internet panel"), Shows("Banner ad"), Shows("Rectangle ad")));
        folder.Write("settings.json", "{}");
        run.Hands.Wait(1.5f);
        run.Press("Retry");
        run.Hands.Wait(1);
        Assert.Equal((false, true, false), (Shows("Internet panel"), Shows("Banner ad"), Shows("Rectangle ad")));
    }

    [Theory]
    [InlineData(false, "Resume")]
    [InlineData(true, "Stay")]
    public void ADialogIsClearOfTheRectangleAndOutlastsACard(bool exit, string answer)
    {
        using var folder = new AdsFolder(remote: "{'SegmentAds_2p3':0}");
        using var run = folder.Warm(SceneNames.Env1);
        if (exit)
            run.Hands.PressKey(Key.Escape, 0.1f);
        else
            run.Press("Pause");
        run.Hands.Wait(1);
        // The card arrives while the dialog is open; once it is closed, time and volume must still
        // be 0, as the dialog has not been answered.
        run.Engine.SetForeground(true);
        run.Press("Close ad");
        run.Hands.Wait(1);
        var rectangle = Plate(Scene.Find("Rectangle ad")!);
        Assert.DoesNotContain(run.Hands.Targets, target => rectangle.Overlaps(Box.Around(target.Point, target.Size)));
        Assert.Equal((0f, 0f), (Time.Scale, Mixer.MasterVolume));

        run.Press(answer);
        run.Hands.Wait(1);
        // Answering swaps the rectangle back for the banner and restores time and sound.
        Assert.Equal((1f, 1f, false, true), (Time.Scale, Mixer.MasterVolume, Shows("Rectangle ad"), Shows("Banner ad")));
    }

    static GameRun Enter(AdsFolder folder, string scene, bool secondHalf) =>
        new(new RunOptions { DataFolder = folder.Location, Scene = scene, SecondHalf = secondHalf });

    /// <summary>Where an ad's backing picture lies on screen.</summary>
    static Box Plate(Node ad)
    {
        // The box is built around the origin at the picture's own size, then carried through the
        // node's matrix and the view to the screen.
        var plate = ad.GetInSubtree<Image>().First();
        return Box.Around(Vector2.Zero, plate.Size).Transformed(plate.Node.Matrix * plate.Node.View);
    }
}
