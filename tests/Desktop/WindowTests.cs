/*
 * Runs the game in real windows and checks what reaches it and what it draws. Window code goes
 * through WindowThread.Run, and Begin supplies an engine with a built scene and an empty one to
 * change to. In the click test the game loop and the test body run side by side on different
 * threads and share only a Watcher: the loop writes what it saw, the test polls that through
 * Until, and IsDone goes the other way to end the loop. The other two tests stay on the window
 * thread and compare captured pixels.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Orvane.Assets;
using Orvane.Desktop;
using Orvane.Desktop.Windowing;

namespace Orvane.Tests.Desktop;

public sealed class WindowTests
{
    const int Clicks = 20;

    [WindowFact]
    public async Task InstantClicksAllArriveAndNothingRunsWhileMinimised()
    {
        var seen = new Watcher();
        // Not awaited here, because the loop keeps the window thread until the game quits; the
        // finally block below awaits it.
        var playing = WindowThread.Run(() =>
        {
            using var window = new GameWindow(1280, 720, waitForDisplay: true);
            using var engine = Begin(scene =>
            {
                var canvas = scene.AddCanvas("Canvas", CanvasMode.Overlay, 0).With(seen);
                canvas.Add(Art.Buttons.Home).At(-720, 420).Pressable().With(new Button(() => seen.Clicks++));
            });
            engine.ForegroundChanged += foreground => seen.IsInBackground = !foreground;
            new GameLoop(engine, window, speakers: null).Run();
        });
        try
        {
            // The second condition ends the wait early if the window thread's work has already
            // stopped, for instance on an exception.
            await Until(() => seen.Steps > 0 || playing.IsCompleted);
            string id = Xdotool($"search --sync --onlyvisible --name \"{GameWindow.Title}\"");
            Assert.Contains("1280x720", Xdotool($"getwindowgeometry {id}"));

            // The second size has bars above and below, so the button is somewhere else in the window.
            foreach (var (size, button) in new[] { ("1280 720", "160 80"), ("800 900", "100 275") })
            {
                // The button is 240 from the left and 120 from the top of a 1920 by 1080 picture.
                // At 1280x720 the scale is 2/3, giving 160, 80. At 800x900 it is 800/1920, giving
                // 100, 50, and the bar above adds (900 - 450) / 2 = 225, so y is 275.
                seen.Clicks = 0;
                Xdotool($"windowsize {id} {size} sleep 0.5 mousemove --window {id} {button} click --repeat {Clicks} --delay 0 1");
                await Until(() => seen.Clicks >= Clicks);
                Assert.Equal(Clicks, seen.Clicks);
            }

            Xdotool("key Escape mousedown 1");
            // The finger must be seen held before the window goes, so that minimising interrupts a
            // touch already under way.
            await Until(() => seen.Phases.LastOrDefault() == TouchPhase.Stationary);
            Xdotool($"windowminimize {id}");
            await Until(() => seen.IsInBackground);
            int steps = seen.Steps;
            await Task.Delay(300);
            Assert.Equal((1, steps), (seen.Escapes, seen.Steps));

            Xdotool($"mouseup 1 windowactivate {id}");
            await Until(() => seen.Steps > steps + 5);
            // The pattern binds tighter than &&, so the touch must be over and the game must also
            // be back in the foreground.
            Assert.True(seen.Phases.Last() is TouchPhase.Canceled or TouchPhase.Ended && !seen.IsInBackground);
        }
        finally
        {
            // Set even when an assertion has failed: a loop left running would hold the one window
            // thread and block every later window test.
            seen.IsDone = true;
            await playing.WaitAsync(TimeSpan.FromSeconds(10));
        }
    }

    [WindowFact]
    public Task MasksClipAndPagesLastAsLongAsTheirScene() => WindowThread.Run(() =>
    {
        using var viewer = new Viewer(640, 360);
        using var engine = Begin(scene =>
        {
            scene.Camera.Background = new Color(0, 0, 1);
            var canvas = scene.AddCanvas("Canvas", CanvasMode.Overlay, 0);
            canvas.Add(Art.AppIcon.Picture).Hidden();
            var round = canvas.Add(Art.Buttons.Home).At(0, 270).Sized(400, 400).With(new Mask());
            round.Add("Paint").With(new Image()).Sized(900, 900).Tinted(new Color(1, 0, 0));
        });

        uint[] picture = [.. viewer.Capture(engine, 192, 128).Chunk(4).Select(pixel => BitConverter.ToUInt32(pixel))];
        // A 16:9 picture in 192x128 is 108 high with bars of 10, so row 5 is bar. Row 37 is the
        // mask's centre. Column 78, row 20 lies 180 and 170 units from that centre: inside the 400
        // square but outside its circle, so the background shows.
        var (bar, inside, corner) = (picture[5 * 192 + 96], picture[37 * 192 + 96], picture[20 * 192 + 78]);
        Assert.Equal((0xFF000000, 0xFF0000FF, 0xFFFF0000), (bar, inside, corner));
        Assert.Equal(2, viewer.LoadedPages);

        Scene.Load("Empty");
        engine.Step();
        viewer.Draw(engine);
        Assert.Equal(0, viewer.LoadedPages);
    });

    /// <summary>The benchmark's floor is only fair if it fills what the game fills: same pictures, blending and masks.</summary>
    [WindowFact]
    public Task APlainSpriteBatchReplaysTheGamesOwnPicture() => WindowThread.Run(() =>
    {
        const int Width = 320, Height = 180;
        using var viewer = new Viewer(640, 360);
        using var engine = Begin(scene =>
        {
            scene.Camera.Background = new Color(0, 0, 1);
            var canvas = scene.AddCanvas("Canvas", CanvasMode.Overlay, 0);
            canvas.Add(Art.Garage.DoorPost).At(-500, 0).Sized(700, 900).Turned(20);
            canvas.Add(Art.AppIcon.Picture).At(400, -150).Scaled(1.5f, -0.8f).Turned(-35).Faded(0.6f);
            canvas.Add("Plain").With(new Image()).At(0, -400).Sized(1600, 120).Turned(5).Tinted(new Color(0, 1, 0));
            var round = canvas.Add(Art.Buttons.Home).At(0, 270).Sized(400, 400).With(new Mask());
            round.Add("Paint").With(new Image()).Sized(900, 900).Tinted(new Color(1, 0, 0));
        });

        var game = viewer.Capture(engine, Width, Height);
        viewer.RecordPlain(engine.Draw());
        var plain = viewer.CapturePlain(Width, Height);
        // Counts pixels where red, green or blue is off by more than 40; alpha is ignored. One
        // pixel in a hundred may differ, here 576 of 57600.
        int differing = Enumerable.Range(0, game.Length / 4)
            .Count(pixel => Enumerable.Range(4 * pixel, 3).Any(i => Math.Abs(game[i] - plain[i]) > 40));
        Assert.InRange(differing, 0, Width * Height / 100);
    });

    static Engine Begin(Action<Scene> build)
    {
        var catalog = new SceneCatalog([new("Test", build), new("Empty", _ => { })], new Dictionary<string, Template>());
        var engine = new Engine(new EngineOptions(catalog));
        engine.Tree.Begin(catalog.Scenes[0]);
        return engine;
    }

    static string Xdotool(string arguments)
    {
        // The time limit ends a search that never finds its window, which would otherwise block
        // ReadToEnd.
        var command = new ProcessStartInfo("timeout", $"20 xdotool {arguments}") { RedirectStandardOutput = true };
        using var process = Process.Start(command)!;
        return process.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>
    /// Returns quietly after 15 seconds even if the condition never held, so callers assert the
    /// outcome themselves.
    /// </summary>
    static async Task Until(Func<bool> holds)
    {
        for (var waited = Stopwatch.StartNew(); !holds() && waited.Elapsed.TotalSeconds < 15;)
            await Task.Delay(20);
    }

    sealed class Watcher : Behaviour
    {
        /// <summary>
        /// Volatile because the test thread polls these while the window thread changes them.
        /// </summary>
        public volatile int Steps, Clicks, Escapes;
        public volatile bool IsInBackground, IsDone;

        public ConcurrentQueue<TouchPhase> Phases { get; } = [];

        protected override void OnUpdate()
        {
            Steps++;
            Escapes += Controls.WentDown(Key.Escape) ? 1 : 0;
            if (Controls.Touches is [var touch, ..])
                Phases.Enqueue(touch.Phase);
            if (IsDone)
                App.Quit();
        }
    }
}
