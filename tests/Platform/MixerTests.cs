using Orvane.Scenes;

namespace Orvane.Tests.Platform;

public sealed class MixerTests
{
    // Largest change of volume from one step to the next that is still a fade, not a step.
    const float Gentlest = 0.35f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingIsHeardToStartOrStopWithAStep(bool loops)
    {
        var speakers = new SpySpeakers();
        using var engine = Launch.Start(new LaunchOptions
        {
            Audio = speakers,
            Catalog = new([new("Test", _ => { })], new Dictionary<string, Template>()),
        });
        var source = Scene.Active.Add("Source").Add(new AudioSource(new SoundClip("hum", 10, SoundKind.Effect, loops)));
        source.Play();
        Step(1);
        var voice = speakers.Voices.Single();
        Assert.Equal(loops ? 0 : 1, voice.Volumes[0]);
        Assert.Equal(1, voice.Volumes[^1]);

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.False(voice.IsStopped);
        Step(Mixer.FadeSeconds + 2 * Time.RealDelta);
        Assert.True(voice.IsStopped);
        Assert.InRange(voice.Volumes[^1], 0, Gentlest);
        var volumes = voice.Volumes.Skip(loops ? 0 : 1).ToList();
        Assert.All(volumes.Zip(volumes.Skip(1), (a, b) => Math.Abs(b - a)), change => Assert.InRange(change, 0, Gentlest));

        source.Play();
        Step(0.5f);
        engine.Dispose();
        Assert.True(speakers.Voices[^1].IsStopped);

        void Step(float seconds)
        {
            for (int i = 0; i < seconds / Time.RealDelta; i++)
                engine.Step();
        }
    }

    [Fact]
    public void APauseFadesTheSoundsBeforeItHoldsThemAndAResumeFadesThemBackIn()
    {
        var speakers = new SpySpeakers();
        using var engine = Launch.Start(new LaunchOptions
        {
            Audio = speakers,
            Catalog = new([new("Test", _ => { })], new Dictionary<string, Template>()),
        });
        Scene.Active.Add("Source").Add(new AudioSource(new SoundClip("hum", 10, SoundKind.Effect, true))).Play();
        for (int i = 0; i < 10; i++)
            engine.Step();
        var voice = speakers.Voices.Single();

        Mixer.IsPaused = true;
        engine.Step();
        Assert.False(voice.IsPaused);
        for (int i = 0; i < Mixer.FadeSeconds / Time.RealDelta + 1; i++)
            engine.Step();
        Assert.True(voice.IsPaused);
        Assert.Equal(0, voice.Volumes[^1]);

        Mixer.IsPaused = false;
        for (int i = 0; i < 10; i++)
            engine.Step();
        Assert.False(voice.IsPaused);
        var volumes = voice.Volumes;
        Assert.All(volumes.Zip(volumes.Skip(1), (a, b) => Math.Abs(b - a)), change => Assert.InRange(change, 0, Gentlest));
    }

    public enum Quieting { Stop, Pause, Card, MasterOff }

    [Theory]
    [InlineData(Quieting.Stop)]
    [InlineData(Quieting.Pause)]
    [InlineData(Quieting.Card)]
    [InlineData(Quieting.MasterOff)]
    public void AFadeEndsInSilenceThatTheDeviceHasTakenBeforeTheVoiceStopsOrWaits(Quieting how)
    {
        var speakers = new SpySpeakers();
        using var engine = Launch.Start(new LaunchOptions
        {
            Audio = speakers,
            Catalog = new([new("Test", _ => { })], new Dictionary<string, Template>()),
        });
        var hum = Scene.Active.Add("Hum").Add(new AudioSource(new SoundClip("hum", 10, SoundKind.Effect, true)));
        var tune = Scene.Active.Add("Tune").Add(new AudioSource(new SoundClip("tune", 10, SoundKind.Music, true)));
        hum.Play();
        tune.Play();
        Step(1);
        var (humVoice, tuneVoice) = (speakers.Voices[0], speakers.Voices[1]);
        int from = humVoice.Volumes.Count - 1;

        switch (how)
        {
            case Quieting.Stop: hum.Stop(); break;
            case Quieting.Pause: Mixer.IsPaused = true; break;
            case Quieting.Card: App.IsCovered = true; break;
            case Quieting.MasterOff: Mixer.MasterVolume = 0; break;
        }
        Step(Mixer.FadeSeconds + 0.5f);

        Assert.Equal((how == Quieting.Stop, how is Quieting.Pause or Quieting.Card), (humVoice.IsStopped, humVoice.IsPaused));
        var fade = humVoice.Volumes[from..];
        Assert.All(fade.Zip(fade.Skip(1), (a, b) => a - b), fall => Assert.InRange(fall, 0, Gentlest));

        // The device takes a volume only every so often, so it may skip one of ours: the last two levels above nothing
        // are far below hearing, and the device has been at nothing for a while before the voice is let go. Then no
        // step is left to hear.
        int silent = fade.FindIndex(volume => volume == 0);
        Assert.All(fade[Math.Max(0, silent - 2)..silent], volume => Assert.InRange(volume, 0, 0.01f));
        int resting = fade.Count - 1 - fade.FindLastIndex(volume => volume > 0);
        Assert.InRange(resting * Time.RealDelta, Mixer.SettleSeconds - 0.001f, float.MaxValue);

        // A card holds the scene's sounds, but the music plays on under it.
        var tuneHeard = how switch { Quieting.Pause or Quieting.MasterOff => 0f, _ => 1f };
        Assert.Equal((tuneHeard, how == Quieting.Pause), (tuneVoice.Volumes[^1], tuneVoice.IsPaused));

        void Step(float seconds)
        {
            for (int i = 0; i < seconds / Time.RealDelta; i++)
                engine.Step();
        }
    }

    [Fact]
    public void ACrowdOfShortEffectsIsNoLouderThanAFew()
    {
        var speakers = new SpySpeakers();
        using var engine = Launch.Start(new LaunchOptions
        {
            Audio = speakers,
            Catalog = new([new("Test", _ => { })], new Dictionary<string, Template>()),
        });
        var knocks = Enumerable.Range(0, 8)
            .Select(i => Scene.Active.Add($"Knock {i}").Add(new AudioSource(new SoundClip("knock", 1, SoundKind.Effect, false))))
            .ToList();
        knocks.ForEach(knock => knock.Play());
        engine.Step();

        // Eight at once sound together like two, from their first sample.
        Assert.All(speakers.Voices, voice => Assert.Equal(0.5f, voice.Volumes[0], 3));
        for (int i = 0; i < 10; i++)
            engine.Step();
        knocks[..6].ForEach(knock => knock.Stop());
        for (int i = 0; i < 10; i++)
            engine.Step();
        Assert.Equal(1, speakers.Voices[^1].Volumes[^1]);
    }

    [Fact]
    public void AScenesClipsAreMadeReadyAsItLoadsRatherThanAtTheirFirstPlay()
    {
        var speakers = new SpySpeakers();
        var hum = new SoundClip("hum", 10, SoundKind.Effect, false);
        using var engine = Launch.Start(new LaunchOptions
        {
            Audio = speakers,
            Catalog = new(
                [new("Test", _ => { }), new("Next", scene => scene.Add("Quiet").Add(new AudioSource(hum)).Node.Active = false)],
                new Dictionary<string, Template>()),
        });
        Assert.Empty(speakers.Prepared);
        Scene.Load("Next");
        engine.Step();
        Assert.Equal("Next", Scene.Active.Name);
        Assert.Equal([hum], speakers.Prepared);
        Assert.Empty(speakers.Voices);
    }

    sealed class SpySpeakers : IAudioDevice
    {
        public List<Voice> Voices { get; } = [];
        public List<SoundClip> Prepared { get; } = [];

        public void Prepare(SoundClip clip) => Prepared.Add(clip);

        public IAudioVoice Play(SoundClip clip, bool loop, float volume, float pitch)
        {
            Voices.Add(new Voice());
            Voices[^1].Set(volume, pitch);
            return Voices[^1];
        }
    }

    sealed class Voice : IAudioVoice
    {
        public List<float> Volumes { get; } = [];
        public bool IsStopped { get; private set; }
        public bool IsPaused { get; private set; }

        public void Set(float volume, float pitch)
        {
            Assert.False(IsStopped);
            Volumes.Add(volume);
        }

        public void SetPaused(bool paused) => IsPaused = paused;
        public void Stop() => IsStopped = true;
    }
}
