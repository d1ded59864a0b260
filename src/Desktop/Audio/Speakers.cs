using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;

namespace Orvane.Desktop.Audio;

/// <summary>
/// The sound output. Every clip, a spoken line too, is baked as plain samples that the sound library takes as they are,
/// so a clip's first play waits for no decoding and leaves no garbage; each is loaded once, as its scene loads where it
/// can be, and kept.
/// </summary>
sealed class Speakers : IAudioDevice, IDisposable
{
    const int MostVoices = 64;

    /// <summary>The baked files' header: 16-bit PCM, its channels at 22, its rate at 24, the samples' size at 40.</summary>
    const int HeaderSize = 44;

    /// <summary>
    /// The whole mix, raised so that its peaks come near full scale: each baked sound keeps room for a few at once,
    /// and a mono clip reaches each speaker 4.5 dB down.
    /// </summary>
    public const float MixGainDecibels = 5.5f;

    readonly Dictionary<string, SoundEffect> sounds = [];
    readonly List<Voice> voices = [];

    /// <summary>
    /// Holds a file while the sound library copies its samples. It is as long as the longest spoken line, so that a line
    /// loaded at its first play leaves nothing behind; a longer sound is loaded as its scene loads, into an array of its own.
    /// </summary>
    readonly byte[] reading = new byte[LongestLine()];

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
        try
        {
            var voice = new Voice(Load(clip), loop, clip.Top);
            voice.Set(volume, pitch);
            voices.Add(voice);
            return voice;
        }
        catch (Exception e) when (e is IOException or ArgumentException or InvalidDataException or InstancePlayLimitException)
        {
            Log.Error($"Cannot play {clip.Name}: {e.Message}");
            return null;
        }
    }

    /// <summary>Loads a clip before its first play.</summary>
    public void Prepare(SoundClip clip)
    {
        try
        {
            Load(clip);
        }
        catch (Exception e) when (e is IOException or ArgumentException or InvalidDataException)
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
        foreach (var sound in sounds.Values)
            sound.Dispose();
    }

    SoundEffect Load(SoundClip clip)
    {
        if (!sounds.TryGetValue(clip.Name, out var sound))
            sounds[clip.Name] = sound = Read(ContentFolder.PathOf(clip.Name));
        return sound;
    }

    /// <summary>
    /// The sound library copies the samples, so the array they are read into can be used again. It takes them from the
    /// array's start whatever offset it is given, so the header is read apart.
    /// </summary>
    SoundEffect Read(string path)
    {
        using var file = File.OpenHandle(path);
        Span<byte> header = stackalloc byte[HeaderSize];
        ReadAll(file, header, 0, path);
        int channels = BinaryPrimitives.ReadInt16LittleEndian(header[22..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(header[24..]);
        int size = BinaryPrimitives.ReadInt32LittleEndian(header[40..]);
        if (!header.StartsWith("RIFF"u8) || !header[36..].StartsWith("data"u8) || channels is < 1 or > 2
            || size < 0 || size > RandomAccess.GetLength(file) - HeaderSize)
            throw new InvalidDataException($"{path} is not a baked sound");
        var samples = size <= reading.Length ? reading : new byte[size];
        ReadAll(file, samples.AsSpan(0, size), HeaderSize, path);
        return new SoundEffect(samples, 0, size, rate, (AudioChannels)channels, 0, size / (sizeof(short) * channels));
    }

    static void ReadAll(SafeFileHandle file, Span<byte> into, long from, string path)
    {
        for (int read = 0; read < into.Length;)
        {
            int count = RandomAccess.Read(file, into[read..], from + read);
            read += count > 0 ? count : throw new EndOfStreamException($"{path} ends early");
        }
    }

    static int LongestLine()
    {
        var folder = new DirectoryInfo(ContentFolder.PathOf("voice"));
        var lines = folder.Exists ? folder.EnumerateFiles("*.wav", SearchOption.AllDirectories) : [];
        return (int)lines.Select(static file => file.Length).DefaultIfEmpty().Max();
    }
}
