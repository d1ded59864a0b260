using System.Diagnostics;
using Orvane.Desktop.Audio;
using Orvane.Desktop.Rendering;
using Orvane.Desktop.Windowing;

namespace Orvane.Desktop;

/// <summary>Runs an engine in a window, in real time, until either of them ends or the system asks the program to.</summary>
sealed class GameLoop(Engine engine, GameWindow window, Speakers? speakers, EndingSignals? signals = null)
{
    static readonly TimeSpan Doze = TimeSpan.FromSeconds(1);

    readonly StepPacer pacer = new();
    long lastTime;

    public void Run()
    {
        using var renderer = new Renderer(window.Device);
        int steps = 0;
        while (!IsEnding && !engine.HasQuit)
        {
            var scene = engine.Tree.ActiveScene;
            for (int i = 0; i < steps; i++)
                engine.Step();
            renderer.Show(engine, window.Width, window.Height);
            window.KeepsAwake = App.KeepAwake;

            // The time that a load took is not caught up on: the new scene is seen from its start.
            if (lastTime == 0 || scene != engine.Tree.ActiveScene)
                lastTime = Stopwatch.GetTimestamp();
            steps = AwaitSteps();
            window.ReadEvents(engine.Input);
            if (window.IsMinimised)
                RestInBackground();
        }
    }

    bool IsEnding => window.IsClosed || signals?.IsAsked == true;

    int AwaitSteps()
    {
        while (true)
        {
            long now = Stopwatch.GetTimestamp();
            int steps = pacer.StepsFor(Stopwatch.GetElapsedTime(lastTime, now));
            lastTime = now;
            if (steps > 0)
                return steps;
            Thread.Sleep(Math.Max(1, (int)pacer.Rest.TotalMilliseconds));
        }
    }

    void RestInBackground()
    {
        engine.SetForeground(false);
        speakers?.SetPaused(true);
        window.KeepsAwake = false;
        while (window.IsMinimised && !IsEnding)
        {
            GameWindow.AwaitEvent(Doze);
            window.ReadEvents(engine.Input);
        }
        if (IsEnding)
            return;
        speakers?.SetPaused(false);
        engine.SetForeground(true);
        lastTime = Stopwatch.GetTimestamp();
    }
}
