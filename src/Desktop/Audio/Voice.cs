using Microsoft.Xna.Framework.Audio;

namespace Orvane.Desktop.Audio;

/// <summary>One sounding clip. A recording starts with the first step after it has been decoded.</summary>
sealed class Voice : IAudioVoice
{
    const float LowestRate = 1 / 16f;

    // A clip sped up by a quarter or more makes the sound library write past its memory as it mixes, and the process
    // dies later, anywhere, of a corrupted heap; how far is safe depends on the device. So a clip is never sped up:
    // one that must rise, the engine, is baked at its highest pitch and slowed.
    const float HighestRate = 1;
    const int PatienceMilliseconds = 2000;

    readonly bool loop;
    readonly float top;
    readonly long createdAt = Environment.TickCount64;
    SpokenLine? line;
    SoundEffectInstance? instance;
    (float Volume, float Pitch)? setting;

    public Voice(SoundEffect sound, bool loop, float top = 1) =>
        (instance, this.loop, this.top) = (sound.CreateInstance(), loop, top);

    public Voice(SpokenLine line, bool loop) => (this.line, this.loop, top) = (line, loop, 1);

    public void Set(float volume, float pitch)
    {
        if (line is { IsDecoded: true })
            TakeLine(line);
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
        bool isOver = line is null ? instance?.State is null or SoundState.Stopped : HasMissedItsTurn();
        if (isOver)
            Free();
        return isOver;
    }

    public void Free()
    {
        instance?.Stop();
        instance?.Dispose();
        (instance, line) = (null, null);
    }

    // An engine that runs faster than real time can be done with a line before it is decoded, and never asks again.
    bool HasMissedItsTurn() => line!.IsDecoded && Environment.TickCount64 - createdAt > PatienceMilliseconds;

    void TakeLine(SpokenLine done)
    {
        line = null;
        if (done.Failure is { } failure)
        {
            Log.Error(failure);
            return;
        }
        instance = done.Sound?.CreateInstance();
    }
}
