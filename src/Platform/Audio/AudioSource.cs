namespace Orvane.Platform.Audio;

/// <summary>Plays one clip at a time, on real time. It falls silent when it is disabled or its node goes inactive.</summary>
public sealed class AudioSource(SoundClip? clip = null) : Component
{
    SoundClip? playing;
    IAudioVoice? voice;
    float sounding;
    float fadeIn;
    float share = 1;
    float under = 1;
    bool hasBegun;
    bool isHeld;
    bool? loop;
    float position;

    public SoundClip? Clip { get; set; } = clip;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool PlayOnEnable { get; set; }

    /// <summary>It follows the clip until it is set.</summary>
    public bool Loop
    {
        get => loop ?? Clip?.Loops == true;
        set => loop = value;
    }

    public bool IsPlaying => playing is not null;

    /// <summary>A heard sound effect that plays once and has begun: a crowd of these is turned down together.</summary>
    internal bool IsShortEffect => playing?.Kind == SoundKind.Effect && !Loop && position >= 0 && Volume > 0;

    internal bool IsSpeaking => playing?.Kind == SoundKind.Speech && position >= 0 && Volume > 0;

    internal bool IsMusic => playing?.Kind == SoundKind.Music;

    internal bool IsSpeech => playing?.Kind == SoundKind.Speech;

    /// <summary>Plays from the start, after a delay in seconds. A disabled or inactive source does nothing.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;
        (playing, position) = (Clip, -delay);
        Engine.Current.Mixer.Add(this);
        if (IsSpeaking)
            Engine.Current.Mixer.SilenceSpeechBut(this);
    }

    public void PlayUnlessPlaying()
    {
        if (!IsPlaying)
            Play();
    }

    /// <summary>Changes to another clip and plays it.</summary>
    public void Play(SoundClip other)
    {
        Clip = other;
        Play();
    }

    /// <summary>
    /// Stops at once for the game; what is heard fades out within <see cref="Mixer.FadeSeconds"/>, without a click.
    /// </summary>
    public void Stop() => Stop(Engine.Current.Mixer);

    internal void Stop(Mixer fader)
    {
        if (voice is not null)
            fader.FadeOut(voice, sounding, Pitch);
        (voice, playing, hasBegun) = (null, null, false);
    }

    /// <summary>Waits until the next <see cref="Advance"/>, so that a spoken line is not lost.</summary>
    internal void Hold()
    {
        isHeld = true;
        voice?.SetPaused(true);
    }

    /// <summary>
    /// Moves on one step at <paramref name="level"/>, turned down to <paramref name="crowdShare"/> in a crowd of short
    /// effects and to <paramref name="underVoice"/> under a spoken line.
    /// </summary>
    internal void Advance(IAudioDevice? device, float level, float crowdShare = 1, float underVoice = 1)
    {
        if (playing is null)
            return;
        if (isHeld)
            voice?.SetPaused(false);
        isHeld = false;
        bool begins = position >= 0 && !hasBegun;
        if (begins)
        {
            hasBegun = true;
            if (IsSpeaking)
                Engine.Current.Mixer.SilenceSpeechBut(this);

            // A loop is cut from the middle of its sound, so it fades in; a sound brings its own soft attack.
            fadeIn = Loop ? 0 : 1;
            (share, under) = (crowdShare, underVoice);
        }

        // A newcomer takes its share at once, where its attack is; those already sounding glide to theirs.
        share = IsShortEffect ? Maths.MoveTowards(share, crowdShare, Time.RealDelta / Mixer.FadeSeconds) : 1;
        under = Mixer.Duck(under, underVoice);
        sounding = Maths.Clamp01(Volume) * level * Mixer.Heard(fadeIn) * share * under;
        if (begins)
            voice = device?.Play(playing, Loop, sounding, Pitch);
        voice?.Set(sounding, Pitch);
        if (hasBegun)
            fadeIn = Maths.MoveTowards(fadeIn, 1, Mixer.FaderStep);
        position += Time.RealDelta * (hasBegun ? Pitch : 1);
        if (!Loop && position >= playing.Seconds)
            (voice, playing, hasBegun) = (null, null, false);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
