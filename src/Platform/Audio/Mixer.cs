namespace Orvane.Platform.Audio;

/// <summary>Keeps the playing sources and the device in step.</summary>
public sealed class Mixer(IAudioDevice? device)
{
    /// <summary>How far music and loops step back while a line is spoken.</summary>
    const float Ducked = 0.55f;

    /// <summary>How long a loop takes to come in, and anything stopped early to go.</summary>
    public const float FadeSeconds = 0.06f;

    /// <summary>
    /// So many short effects at once are each heard whole; beyond them each is turned down so that together they are
    /// as loud as that many, and their knocks do not pile up into a peak.
    /// </summary>
    const int CrowdHeardWhole = 2;

    readonly List<AudioSource> sources = [];
    readonly List<(IAudioVoice Voice, float From, float Volume, float Pitch)> fading = [];
    float duck = 1;
    float openness = 1;

    /// <summary>The listener's volume, over every source.</summary>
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

    internal void FadeOut(IAudioVoice voice, float volume, float pitch) => fading.Add((voice, volume, volume, pitch));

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

        // A pause or a card silences the game, but through a fade: the sounds are held only once they are quiet.
        bool holds = App.IsCovered || isPaused;
        if (holds && openness == 0)
        {
            sources.ForEach(static source => source.Hold());
            return;
        }
        openness = Maths.MoveTowards(openness, holds ? 0 : 1, Time.RealDelta / FadeSeconds);
        bool isSpeaking = sources.Exists(static source => source.IsSpeaking);
        duck = Maths.MoveTowards(duck, isSpeaking ? Ducked : 1, 2 * Time.RealDelta);
        int crowd = sources.Count(static source => source.IsShortEffect);
        float share = crowd > CrowdHeardWhole ? MathF.Sqrt(CrowdHeardWhole / (float)crowd) : 1;
        foreach (var source in sources)
            source.Advance(device, openness * (source.Loop ? master * duck : master), share);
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

    void AdvanceFades()
    {
        for (int i = fading.Count - 1; i >= 0; i--)
        {
            var (voice, from, volume, pitch) = fading[i];
            volume -= from * Time.RealDelta / FadeSeconds;
            if (volume > 0)
            {
                voice.Set(volume, pitch);
                fading[i] = (voice, from, volume, pitch);
            }
            else
            {
                voice.Stop();
                fading.RemoveAt(i);
            }
        }
    }
}
