namespace Orvane.Platform.Audio;

/// <summary>Keeps the playing sources and the device in step.</summary>
public sealed class Mixer(IAudioDevice? device)
{
    /// <summary>How far the music steps back while a line is spoken; it lies far under the voice already.</summary>
    const float MusicUnderVoice = 0.55f;

    /// <summary>
    /// How far effects and loops step back while a line is spoken: the praise is said over the fanfare, and each is as
    /// loud as the other when baked.
    /// </summary>
    const float EffectsUnderVoice = 0.4f;

    /// <summary>
    /// How long the mix stays stepped back after a line, so that it does not rise and fall again between two lines.
    /// </summary>
    const float DuckHoldSeconds = 0.6f;

    /// <summary>How long the effects take to step back as a line begins, and to come back after it.</summary>
    const float DuckSeconds = 0.1f;
    const float ReturnSeconds = 0.4f;

    /// <summary>How long a loop takes to come in, and anything stopped early, paused or covered to go.</summary>
    public const float FadeSeconds = 0.25f;

    /// <summary>
    /// How long the last of a fade rests at nothing before the voice is stopped or held. The device takes a new volume
    /// only every few hundredths of a second, and a voice stopped in the same turn as its zero is cut where it was.
    /// </summary>
    public const float SettleSeconds = 0.05f;

    const float RampSeconds = FadeSeconds - SettleSeconds;

    /// <summary>
    /// So many short effects at once are each heard whole; beyond them each is turned down so that together they are
    /// as loud as that many, and their knocks do not pile up into a peak.
    /// </summary>
    const int CrowdHeardWhole = 2;

    readonly List<AudioSource> sources = [];
    readonly List<Fading> fading = [];
    float sinceSpoken = DuckHoldSeconds;
    float openness = 1;
    float closedFor;
    float masterFader = 1;

    /// <summary>The listener's volume, over every source. The mix glides to a new value rather than jumping.</summary>
    public static float MasterVolume
    {
        get => Engine.Current.Mixer.master;
        set => Engine.Current.Mixer.master = value;
    }

    /// <summary>Holds every source where it is.</summary>
    public static bool IsPaused
    {
        get => Engine.Current.Mixer.isPaused;
        set => Engine.Current.Mixer.isPaused = value;
    }

    float master = 1;
    bool isPaused;

    /// <summary>The sources that are playing or about to.</summary>
    public IReadOnlyList<AudioSource> Sources => sources;

    /// <summary>
    /// The level heard at a fader's place from 0 to 1. A fader moves evenly, but the ear hears a level fall by its ratio:
    /// a cube keeps the first steps small and lets the last ones end far below hearing, so that a fade ends in silence
    /// rather than with a step down to it.
    /// </summary>
    internal static float Heard(float fader) => fader * fader * fader;

    /// <summary>The fader's place at which <see cref="Heard"/> gives a level.</summary>
    static float FaderFor(float level) => MathF.Cbrt(Maths.Clamp01(level));

    /// <summary>The step of a fader in one game step, for a fade that takes the ramp's time.</summary>
    internal static float FaderStep => Time.RealDelta / RampSeconds;

    /// <summary>One game step of a sounding source on its way to its level under a voice: down fast, up slowly.</summary>
    internal static float Duck(float from, float to) =>
        Maths.MoveTowards(from, to, Time.RealDelta * (1 - EffectsUnderVoice) / (to < from ? DuckSeconds : ReturnSeconds));

    internal void Add(AudioSource source)
    {
        if (!sources.Contains(source))
            sources.Add(source);
    }

    /// <summary>Stops every sound for good; nothing steps after this, so the last fade is waited for here.</summary>
    internal void StopAll()
    {
        sources.ForEach(source => source.Stop(this));
        while (fading.Count > 0)
        {
            AdvanceFades();
            Thread.Sleep(TimeSpan.FromSeconds(Time.RealDelta));
        }
    }

    internal void FadeOut(IAudioVoice voice, float volume, float pitch) => fading.Add(new(voice, volume, pitch));

    /// <summary>Two voices at once are noise to a child: the newer line silences the older.</summary>
    internal void SilenceSpeechBut(AudioSource speaker)
    {
        foreach (var source in sources)
        {
            if (source != speaker && source.IsSpeaking)
                source.Stop();
        }
    }

    internal void Advance()
    {
        AdvanceFades();

        // A pause or a card silences the game through a fade, and holds its sounds once they have rested at nothing.
        // Under a card the music plays on: it belongs to no scene, and a change of scene with an ad in it would
        // otherwise fall silent for as long as the ad is up.
        bool isCovered = App.IsCovered || isPaused;
        openness = Maths.MoveTowards(openness, isCovered ? 0 : 1, FaderStep);
        bool holds = isCovered && HasRested(ref closedFor, openness == 0);
        masterFader = Maths.MoveTowards(masterFader, FaderFor(master), FaderStep);
        float heardMaster = Heard(masterFader);
        bool isSpeaking = !isCovered && sources.Exists(static source => source.IsSpeaking);
        sinceSpoken = isSpeaking ? 0 : sinceSpoken + Time.RealDelta;
        bool isUnderVoice = sinceSpoken < DuckHoldSeconds;
        int crowd = sources.Count(static source => source.IsShortEffect);
        float share = crowd > CrowdHeardWhole ? MathF.Sqrt(CrowdHeardWhole / (float)crowd) : 1;
        foreach (var source in sources)
        {
            bool playsOn = source.IsMusic && !isPaused;
            if (holds && !playsOn)
            {
                source.Hold();
                continue;
            }
            float under = !isUnderVoice || source.IsSpeech ? 1 : source.IsMusic ? MusicUnderVoice : EffectsUnderVoice;
            source.Advance(device, (playsOn ? 1 : Heard(openness)) * heardMaster, share, under);
        }
        sources.RemoveAll(static source => !source.IsPlaying);
    }

    /// <summary>Makes ready every clip that the scene's sources hold, so that none is loaded in the middle of play.</summary>
    internal void Prepare(Node root)
    {
        if (device is null)
            return;
        foreach (var source in root.GetInSubtree<AudioSource>())
        {
            if (source.Clip is { } clip)
                device.Prepare(clip);
        }
    }

    /// <summary>True once a fader has stood at nothing for <see cref="SettleSeconds"/> of earlier steps.</summary>
    static bool HasRested(ref float restedFor, bool isAtNothing)
    {
        if (!isAtNothing)
        {
            restedFor = 0;
            return false;
        }
        bool hasRested = restedFor + Time.RealDelta / 2 >= SettleSeconds;
        restedFor += Time.RealDelta;
        return hasRested;
    }

    void AdvanceFades()
    {
        for (int i = fading.Count - 1; i >= 0; i--)
        {
            var fade = fading[i];
            if (fade.Advance())
                fading.RemoveAt(i);
        }
    }

    /// <summary>A voice that was stopped for the game, on its way out.</summary>
    sealed class Fading(IAudioVoice voice, float volume, float pitch)
    {
        float fader = 1;
        float silentFor;

        /// <summary>True once the voice has been stopped.</summary>
        public bool Advance()
        {
            fader = Maths.MoveTowards(fader, 0, FaderStep);
            if (HasRested(ref silentFor, fader == 0))
            {
                voice.Stop();
                return true;
            }
            voice.Set(volume * Heard(fader), pitch);
            return false;
        }
    }
}
