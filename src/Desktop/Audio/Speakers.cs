using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;

namespace Orvane.Desktop.Audio;

/// <summary>
/// The sound output. Effects stay loaded; a spoken line is decoded at its first play, off the game's thread, and kept.
/// </summary>
sealed class Speakers : IAudioDevice, IDisposable
{
    const int MostVoices = 64;

    /// <summary>
    /// The whole mix, raised so that its peaks come near full scale: each baked sound keeps room for a few at once,
    /// and a mono clip reaches each speaker 4.5 dB down.
    /// </summary>
    public const float MixGainDecibels = 5.5f;

    readonly Dictionary<string, SoundEffect> effects = [];
    readonly Dictionary<string, SpokenLine> lines = [];
    readonly List<Voice> voices = [];

    bool isGainSet;

    Speakers() { }

    /// <summary>Null when there is no sound device.</summary>
    public static Speakers? Open()
    {
        try
        {
            SoundEffect.Initialize();

            // Without a device the library can still start, and fail only at the first sound.
            new SoundEffect(new byte[2], 44100, AudioChannels.Mono).Dispose();
            return new Speakers { isGainSet = OpenAl.SetListenerGain(MathF.Pow(10, MixGainDecibels / 20)) };
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    public IAudioVoice? Play(SoundClip clip, bool loop, float volume, float pitch)
    {
        if (!isGainSet)
        {
            Log.Warn("The sound library takes no listener gain; the mix plays quieter than it should.");
            isGainSet = true;
        }
        voices.RemoveAll(static voice => voice.FreeIfOver());
        FrameworkDispatcher.Update();
        if (voices.Count >= MostVoices)
            return null;
        string path = ContentFolder.PathOf(clip.Name);
        try
        {
            var voice = Path.GetExtension(path) == ".ogg"
                ? new Voice(lines.GetValueOrDefault(path) ?? (lines[path] = new SpokenLine(path)), loop)
                : new Voice(effects.GetValueOrDefault(path) ?? (effects[path] = SoundEffect.FromFile(path)), loop, clip.Top);
            voice.Set(volume, pitch);
            voices.Add(voice);
            return voice;
        }
        catch (Exception e) when (e is IOException or ArgumentException or InstancePlayLimitException)
        {
            Log.Error($"Cannot play {clip.Name}: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Loads an effect before its first play; a spoken line is decoded at its first play, off the game's thread.
    /// </summary>
    public void Prepare(SoundClip clip)
    {
        string path = ContentFolder.PathOf(clip.Name);
        if (Path.GetExtension(path) == ".ogg" || effects.ContainsKey(path))
            return;
        try
        {
            effects[path] = SoundEffect.FromFile(path);
        }
        catch (Exception e) when (e is IOException or ArgumentException)
        {
            Log.Error($"Cannot load {clip.Name}: {e.Message}");
        }
    }

    /// <summary>Holds every sound where it is, or lets it go on.</summary>
    public void SetPaused(bool paused)
    {
        foreach (var voice in voices)
            voice.SetPaused(paused);
    }

    public void Dispose()
    {
        voices.ForEach(static voice => voice.Free());
        foreach (var effect in effects.Values)
            effect.Dispose();
        foreach (var line in lines.Values)
            line.Dispose();
    }
}
