namespace Orvane.Playtest.Autoplay;

/// <summary>
/// A sound device that plays one kind of clip and drops the rest, so that a recording can hold one part of the mix.
/// </summary>
sealed class OneKind(IAudioDevice device, SoundKind kind) : IAudioDevice
{
    public IAudioVoice? Play(SoundClip clip, bool loop, float volume, float pitch) =>
        clip.Kind == kind ? device.Play(clip, loop, volume, pitch) : null;

    public void Prepare(SoundClip clip)
    {
        if (clip.Kind == kind)
            device.Prepare(clip);
    }
}
