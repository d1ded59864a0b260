namespace Orvane.Platform.Audio;

/// <summary>The host's sound output. The engine keeps time itself, so the game runs the same without one.</summary>
public interface IAudioDevice
{
    /// <summary>
    /// Starts a clip, or returns null if it cannot. A voice that plays to its end is never stopped: free it then.
    /// </summary>
    IAudioVoice? Play(SoundClip clip, bool loop, float volume, float pitch);

    /// <summary>Makes ready what a clip's first play would load, while the shutter is closed rather than in play.</summary>
    void Prepare(SoundClip clip) { }
}

/// <summary>A clip that is sounding.</summary>
public interface IAudioVoice
{
    /// <summary>Volume from 0 to 1; pitch as a rate, 1 being the clip's own.</summary>
    void Set(float volume, float pitch);

    /// <summary>Holds the clip where it is, or lets it go on.</summary>
    void SetPaused(bool paused);

    void Stop();
}
