using Microsoft.Xna.Framework.Audio;

namespace Orvane.Desktop.Audio;

/// <summary>One sounding clip.</summary>
sealed class Voice : IAudioVoice
{
    const float LowestRate = 1 / 16f;

    // A clip sped up by a quarter or more makes the sound library write past its memory as it mixes, and the process
    // dies later, anywhere, of a corrupted heap; how far is safe depends on the device. So a clip is never sped up:
    // one that must rise, the engine, is baked at its highest pitch and slowed.
    const float HighestRate = 1;

    readonly bool loop;
    readonly float top;
    SoundEffectInstance? instance;
    (float Volume, float Pitch)? setting;

    public Voice(SoundEffect sound, bool loop, float top = 1) =>
        (instance, this.loop, this.top) = (sound.CreateInstance(), loop, top);

    public void Set(float volume, float pitch)
    {
        if (instance is null || setting == (volume, pitch))
            return;
        instance.Volume = Math.Clamp(volume, 0, 1);
        instance.Pitch = PitchOf(pitch, top);
        if (setting is null)
        {
            instance.IsLooped = loop;
            instance.Play();
        }
        setting = (volume, pitch);
    }

    public void Stop() => Free();

    /// <summary>The library's pitch, in octaves, for a rate of a clip baked at <paramref name="top"/>, kept where the
    /// library is safe.</summary>
    internal static float PitchOf(float rate, float top = 1) =>
        MathF.Log2(Math.Clamp((float.IsNaN(rate) ? 1 : rate) / top, LowestRate, HighestRate));

    /// <summary>True while the clip plays.</summary>
    public bool IsSounding => instance?.State == SoundState.Playing;

    public void SetPaused(bool paused)
    {
        if (paused && instance?.State == SoundState.Playing)
            instance.Pause();
        else if (!paused && instance?.State == SoundState.Paused)
            instance.Resume();
    }

    /// <summary>True when the voice has ended, and so has been freed.</summary>
    public bool FreeIfOver()
    {
        bool isOver = instance?.State is null or SoundState.Stopped;
        if (isOver)
            Free();
        return isOver;
    }

    public void Free()
    {
        instance?.Stop();
        instance?.Dispose();
        instance = null;
    }
}
