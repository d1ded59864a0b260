/*
 * Tests the mixer through a fake audio device that records each volume a voice is given, so that
 * fades, pauses and loudness can be checked as lists of numbers. A test starts an engine with the
 * fake device and a nearly empty scene, plays sources, steps the engine and then reads the
 * recorded voices. Voices are listed in the order they were started, and several tests pick them
 * by that position. The speech test goes further: it weighs the recorded volumes with the samples
 * of the real sound files to compare energies.
 */
using System.Buffers.Binary;
using Orvane.Assets;
using Orvane.Scenes;

namespace Orvane.Tests.Platform;

public sealed class MixerTests
{
    // Largest change of volume from one step to the next that is still a fade, not a step.
    const float Gentlest = 0.35f;

    /// <summary>
    /// A loop has to fade in from nothing, while a one-shot begins at full volume so that its
    /// attack is not lost.
    /// </summary>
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
        // The source counts as stopped at once, while its voice lives on to play out the fade.
        Assert.False(source.IsPlaying);
        Assert.False(voice.IsStopped);
        Step(Mixer.FadeSeconds + 2 * Time.RealDelta);
        Assert.True(voice.IsStopped);
        // The voice may be let go a little above nothing, as long as that last drop is itself
        // within the limit.
        Assert.InRange(voice.Volumes[^1], 0, Gentlest);
        // A one-shot's opening volume is left out, so the change from it to the next is not held
        // to the limit; a loop is judged from its first volume.
        var volumes = voice.Volumes.Skip(loops ? 0 : 1).ToList();
        Assert.All(volumes.Zip(volumes.Skip(1), (a, b) => Math.Abs(b - a)), change => Assert.InRange(change, 0, Gentlest));

        source.Play();
        Step(0.5f);
        // Disposing the engine in the middle of a sound must stop the voice without waiting for a
        // fade.
        engine.Dispose();
        Assert.True(speakers.Voices[^1].IsStopped);

        // A part of a step counts as a whole one, so at least the asked time goes by.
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
        // One step is too short for the fade, so a voice held already would have been cut off.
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
        // The list covers the start, the pause and the resume, so one check holds for all three
        // fades.
        Assert.All(volumes.Zip(volumes.Skip(1), (a, b) => Math.Abs(b - a)), change => Assert.InRange(change, 0, Gentlest));
    }

    /// <summary>
    /// The ways a sound can fall silent: its source stops, the whole mix pauses, a card covers the
    /// game, or the master volume goes to nothing.
    /// </summary>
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
        // The last volume before the quieting is kept in the range, so that the first drop is
        // measured too.
        int from = humVoice.Volumes.Count - 1;

        switch (how)
        {
            case Quieting.Stop: hum.Stop(); break;
            case Quieting.Pause: Mixer.IsPaused = true; break;
            case Quieting.Card: App.IsCovered = true; break;
            case Quieting.MasterOff: Mixer.MasterVolume = 0; break;
        }
        Step(Mixer.FadeSeconds + 0.5f);

        // With the master volume off, the voice is neither stopped nor held: it runs on at
        // nothing.
        Assert.Equal((how == Quieting.Stop, how is Quieting.Pause or Quieting.Card), (humVoice.IsStopped, humVoice.IsPaused));
        var fade = humVoice.Volumes[from..];
        // Each fall must be at least zero, so the volume may not rise again on its way down
        // either.
        Assert.All(fade.Zip(fade.Skip(1), (a, b) => a - b), fall => Assert.InRange(fall, 0, Gentlest));

        // The device takes a volume only every so often, so it may skip one of ours: the last two levels above nothing
        // are far below hearing, and the device has been at nothing for a while before the voice is let go. Then no
        // step is left to hear.
        int silent = fade.FindIndex(volume => volume == 0);
        // If the volume never reached zero, the index is -1 and taking the range throws, so the
        // test fails here.
        Assert.All(fade[Math.Max(0, silent - 2)..silent], volume => Assert.InRange(volume, 0, 0.01f));
        // Counts the volumes after the last one above zero: with 40 volumes and the last audible
        // one at index 20, 19 remain. The small allowance below takes up rounding in the product.
        int resting = fade.Count - 1 - fade.FindLastIndex(volume => volume > 0);
        Assert.InRange(resting * Time.RealDelta, Mixer.SettleSeconds - 0.001f, float.MaxValue);

        // A card holds the scene's sounds, but the music plays on under it.
        var tuneHeard = how switch { Quieting.Pause or Quieting.MasterOff => 0f, _ => 1f };
        // Only a pause holds the music; with the master volume off it goes on unheard.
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
        // All are played before a step is taken, so none of them may start at a volume that
        // ignores the others.
        knocks.ForEach(knock => knock.Play());
        engine.Step();

        // Eight at once sound together like two, from their first sample.
        Assert.All(speakers.Voices, voice => Assert.Equal(0.5f, voice.Volumes[0], 3));
        for (int i = 0; i < 10; i++)
            engine.Step();
        // Energy goes with the square of the volume: eight at 0.5 give 8 × 0.25 = 2, as much as
        // two at full volume. With six stopped, the two left can rise to 1, and the last voice is
        // one of them.
        knocks[..6].ForEach(knock => knock.Stop());
        for (int i = 0; i < 10; i++)
            engine.Step();
        Assert.Equal(1, speakers.Voices[^1].Volumes[^1]);
    }

    /// <summary>
    /// The clip sits on an inactive node, so its preparation can come only from loading the scene,
    /// and no voice may start.
    /// </summary>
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

    /// <summary>
    /// Each moment names the spoken line, the effects that begin together with it, and those
    /// already running when it comes.
    /// </summary>
    static readonly Dictionary<string, (SoundClip Line, SoundClip[] With, SoundClip[] Under)> Moments = new()
    {
        ["the praise over the fanfare and the cheer"] = (Voices.Common.GreatJob, [Sounds.Fanfare, Sounds.Cheer], []),
        ["the end of a drive"] = (Voices.Common.YouDidIt, [Sounds.Fanfare], [Sounds.EngineIdle]),
        ["the end of a repair"] = (Voices.Common.LevelComplete, [Sounds.Fanfare, Sounds.Sparkle], []),
        ["a hint over a running shower"] = (Voices.Wash.RinseItOff, [], [Sounds.Shower]),
        ["a hint over a grinder and a tap"] = (Voices.Repairs.GrindTheRust, [Sounds.Tap], [Sounds.Grinder]),
    };

    /// <summary>
    /// Passes only the keys to the test, which looks up the clips itself, so each case is reported
    /// under a readable name.
    /// </summary>
    public static TheoryData<string> Moment => [.. Moments.Keys];

    // The recordings are measured step by step as the mix turns them up and down: the line is heard at least 6 dB over
    // the effects that sound with it, whether they begin with it or were there before, and far over the music.
    [Theory]
    [MemberData(nameof(Moment))]
    public void ASpokenLineIsHeardWellOverWhatTheMixPlaysUnderIt(string moment)
    {
        var (line, with, under) = Moments[moment];
        var speakers = new SpySpeakers();
        using var engine = Launch.Start(new LaunchOptions
        {
            Audio = speakers,
            Catalog = new([new("Test", _ => { })], new Dictionary<string, Template>()),
        });
        AudioSource Source(SoundClip clip) => Scene.Active.Add(clip.Name).Add(new AudioSource(clip));
        var music = Source(Sounds.Music);
        music.Volume = GameSound.MusicVolume;
        music.Play();
        under.Select(Source).ToList().ForEach(source => source.Play());
        // Gives the music and the running effects time to fade in, so that the line meets them at
        // their settled volume.
        Step(1);

        int begins = speakers.Steps;
        // The line is started last, so the effects that begin with it have asked to play before
        // the mix knows of any speech.
        foreach (var clip in with.Append(line))
            Source(clip).Play();
        Step(line.Seconds);

        // Adds the energies of all voices of one kind in one step, which treats the sounds as
        // unrelated to each other.
        double Heard(int step, SoundKind kind) =>
            speakers.Voices.Where(voice => voice.Clip.Kind == kind).Sum(voice => voice.EnergyAt(step));

        // As a recording is measured: only where the line is heard at all.
        var said = Enumerable.Range(begins, speakers.Steps - begins).Where(step => Heard(step, SoundKind.Speech) > 1e-5).ToList();
        // Sums energy over the spoken steps before taking the ratio, so loud steps weigh more than
        // quiet ones. 6 dB is about four times the energy and 15 dB about 32 times.
        double Over(SoundKind kind) =>
            10 * Math.Log10(said.Sum(step => Heard(step, SoundKind.Speech)) / said.Sum(step => Heard(step, kind)));
        // Guards the ratios: with hardly any spoken steps they would mean little, and with none
        // they would be no number at all. A line of 2 s must be heard in more than 60 steps.
        Assert.True(said.Count > line.Seconds / Time.RealDelta / 2, $"heard in {said.Count} steps");
        Assert.True(Over(SoundKind.Effect) >= 6, $"{Over(SoundKind.Effect):0.0} dB over the effects");
        Assert.True(Over(SoundKind.Music) >= 15, $"{Over(SoundKind.Music):0.0} dB over the music");
        // Each clip, the line and the music must have exactly one voice, so nothing was dropped or
        // started twice to reach the levels.
        Assert.Equal(under.Length + with.Length + 2, speakers.Voices.Count);

        // Unlike the other tests' helper, this one also advances the device's step count, which
        // dates each voice and which the energies are looked up by. It goes up after the engine's
        // step, so a voice started during a step carries that step's number.
        void Step(float seconds)
        {
            for (int i = 0; i < seconds / Time.RealDelta; i++, speakers.Steps++)
                engine.Step();
        }
    }

    /// <summary>
    /// Stands in for the sound device: it plays nothing, but keeps each prepared clip and each
    /// voice for the tests to read.
    /// </summary>
    sealed class SpySpeakers : IAudioDevice
    {
        public List<Voice> Voices { get; } = [];
        public List<SoundClip> Prepared { get; } = [];

        /// <summary>The game steps taken so far, for a test that counts them.</summary>
        public int Steps { get; set; }

        public void Prepare(SoundClip clip) => Prepared.Add(clip);

        /// <summary>
        /// The opening volume goes through the same recording as later ones, so the first entry in
        /// a voice's list is the volume it started with.
        /// </summary>
        public IAudioVoice Play(SoundClip clip, bool loop, float volume, float pitch)
        {
            Voices.Add(new Voice(clip, Steps));
            Voices[^1].Set(volume, pitch);
            return Voices[^1];
        }
    }

    /// <summary>
    /// Records what the mixer does to one sound; the second argument is the step count at which it
    /// started, from which its position in the clip is worked out.
    /// </summary>
    sealed class Voice(SoundClip clip, int began) : IAudioVoice
    {
        float[]? samples;
        int rate;

        public SoundClip Clip => clip;
        public List<float> Volumes { get; } = [];
        public bool IsStopped { get; private set; }
        public bool IsPaused { get; private set; }

        /// <summary>
        /// A volume set after the stop fails the test at once, so the mixer must let go of a voice
        /// it has stopped. The pitch is not recorded, so energies are reckoned at normal speed.
        /// </summary>
        public void Set(float volume, float pitch)
        {
            Assert.False(IsStopped);
            Volumes.Add(volume);
        }

        public void SetPaused(bool paused) => IsPaused = paused;
        public void Stop() => IsStopped = true;

        /// <summary>
        /// The energy heard in a game step: the baked clip's mean square over that step of it, at the volume it was then
        /// given. The first volume is the one it began with, and each step sets one more.
        /// </summary>
        public double EnergyAt(int gameStep)
        {
            int step = gameStep - began;
            // Silent before the voice began and after its last recorded volume. A voice begun at
            // step 60 answers for step 60 with its second volume, as the first is the opening one.
            if (step < 0 || step + 1 >= Volumes.Count)
                return 0;
            // The file is read only when an energy is first asked for, so the tests that use
            // made-up clip names need no file.
            if (samples is null)
            {
                var wave = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", clip.Name)).AsSpan();
                // In a WAV file with the plain 44-byte header, the sample rate stands at byte 24
                // and the samples follow the header. The cast takes them as 16-bit, and dividing
                // by 32768 brings them to between -1 and 1.
                rate = BinaryPrimitives.ReadInt32LittleEndian(wave[24..]);
                samples = [.. System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(wave[44..]).ToArray()
                    .Select(sample => sample / 32768f)];
            }
            // At 48000 samples a second and 60 steps a second, a step covers 800 samples, and step
            // 3 starts at sample 2400.
            int length = (int)(rate * Time.RealDelta), start = step * length;
            if (!clip.Loops && start >= samples.Length)
                return 0;
            double sum = 0;
            // The index wraps round, so a loop goes on from its start for as long as it is played.
            for (int i = start; i < start + length; i++)
                sum += Math.Pow(samples[i % samples.Length], 2);
            // The mean square is scaled by the volume squared: half the volume leaves a quarter of
            // the energy.
            return sum / length * Volumes[step + 1] * Volumes[step + 1];
        }
    }
}
