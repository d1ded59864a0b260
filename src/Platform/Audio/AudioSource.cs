namespace Orvane.Platform.Audio;

/// <summary>Plays one clip at a time, on real time. It falls silent when it is disabled or its node goes inactive.</summary>
public sealed class AudioSource(SoundClip? clip = null) : Component
{
    SoundClip? playing;
    IAudioVoice? voice;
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

    internal bool IsSpeaking => playing?.Kind == SoundKind.Speech && position >= 0 && Volume > 0;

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

    public void Stop()
    {
        voice?.Stop();
        (voice, playing, hasBegun) = (null, null, false);
    }

    /// <summary>Waits until the next <see cref="Advance"/>, so that a spoken line is not lost.</summary>
    internal void Hold()
    {
        isHeld = true;
        voice?.SetPaused(true);
    }

    internal void Advance(IAudioDevice? device, float level)
    {
        if (playing is null)
            return;
        if (isHeld)
            voice?.SetPaused(false);
        isHeld = false;
        if (position >= 0 && !hasBegun)
        {
            hasBegun = true;
            if (IsSpeaking)
                Engine.Current.Mixer.SilenceSpeechBut(this);
            voice = device?.Play(playing, Loop, Maths.Clamp01(Volume) * level, Pitch);
        }
        voice?.Set(Maths.Clamp01(Volume) * level, Pitch);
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
