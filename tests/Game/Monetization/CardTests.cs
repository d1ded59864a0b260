/*
 * Checks what a full-screen card may do to the game beneath it: taps that close it must not fall
 * through, and scene sounds must pause until it goes. The first test plays through an AdsFolder
 * run; the second steps an engine by hand and reads a recording audio device.
 */
using Orvane.Assets;
using Orvane.Scenes;
using Orvane.Services;
using static Orvane.Tests.Game.Monetization.AdsFolder;

namespace Orvane.Tests.Game.Monetization;

public class CardTests
{
    [Fact]
    public void ADoubleTapOnACardsCloseButtonDoesNotReachTheGame()
    {
        using var folder = new AdsFolder(remote: "{'isEnableIdleAds':1,'IdleAdsTimerThreshold':60}");
        using var run = folder.Warm(SceneNames.Env1);
        // Found before the card covers it, so both taps land on one spot: the first closes the
        // card, and the second, 0.1 s later, must leave Time.Scale at 1.
        var pause = run.Hands.Target("Pause")!;
        run.Engine.SetForeground(true);
        run.Hands.Wait(1);
        run.Hands.Tap(pause);
        Assert.Equal((false, false), (App.IsCovered, Shows("Countdown")));
        run.Hands.Wait(0.1f);
        run.Hands.Tap(pause);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void SoundsWaitUnderACard()
    {
        var speakers = new SpySpeakers();
        using var engine = Launch.Start(new LaunchOptions
        {
            Scene = SceneNames.AdsTest,
            Audio = speakers,
            Prepare = starting => LocalServices.Install(starting, new ServiceOptions(null) { Repeatable = true }),
        });
        Step(5);
        var line = Scene.Active.Add("Line").Add(new AudioSource(Voices.Common.TapTheButton));
        line.Play();
        Step(0.1f);
        AdsManager.Instance!.ShowInterstitial("Test");
        Step(2.9f);

        // The music belongs to no scene, and plays on under the card.
        Assert.Equal([SoundKind.Music], speakers.Voices.Where(voice => voice.Sounds).Select(voice => voice.Kind));
        // The card lasts about 3 s: at 2.9 s the line is still held, and by 3.1 s it sounds again.
        Step(0.2f);
        Assert.True(line.IsPlaying && speakers.Voices[^1].Sounds);

        void Step(float seconds)
        {
            for (int i = 0; i < seconds / Time.RealDelta; i++)
                engine.Step();
        }
    }

    sealed class SpySpeakers : IAudioDevice
    {
        /// <summary>
        /// Voices stay here in starting order even once stopped, so the last is the newest.
        /// </summary>
        public List<Voice> Voices { get; } = [];

        public IAudioVoice Play(SoundClip clip, bool loop, float volume, float pitch)
        {
            Voices.Add(new Voice(clip.Kind));
            return Voices[^1];
        }
    }

    sealed record Voice(SoundKind Kind) : IAudioVoice
    {
        public bool Sounds { get; private set; } = true;

        public void Set(float volume, float pitch) { }
        public void SetPaused(bool paused) => Sounds = !paused;
        public void Stop() => Sounds = false;
    }
}
