using System.Buffers.Binary;

namespace Orvane.Baker.Sound;

/// <summary>The little that the baker needs of the WAV and Ogg Vorbis formats.</summary>
internal static class AudioFiles
{
    public const int WavHeaderSize = 44;

    /// <summary>Writes 16-bit mono PCM, each sample rounded and held within full scale.</summary>
    public static void WriteWav(string path, float[] samples, int rate = Synthesiser.Rate)
    {
        using var wav = new BinaryWriter(File.Create(path));
        wav.Write("RIFF"u8);
        wav.Write(WavHeaderSize - 8 + samples.Length * sizeof(short));
        wav.Write("WAVEfmt "u8);
        wav.Write(16); // size of the format chunk
        wav.Write((short)1); // PCM
        wav.Write((short)1); // channels
        wav.Write(rate);
        wav.Write(rate * sizeof(short));
        wav.Write((short)sizeof(short));
        wav.Write((short)16); // bits a sample
        wav.Write("data"u8);
        wav.Write(samples.Length * sizeof(short));
        foreach (var sample in samples)
        {
            wav.Write((short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue));
        }
    }

    /// <summary>The length of a file made by <see cref="WriteWav"/>.</summary>
    public static double WavSeconds(string path) =>
        (new FileInfo(path).Length - WavHeaderSize) / (double)(sizeof(short) * Synthesiser.Rate);

    /// <summary>The length of an Ogg Vorbis file, or null when it is not a whole one.</summary>
    public static double? OggSeconds(ReadOnlySpan<byte> ogg)
    {
        const int rateOffset = 12, positionOffset = 6, lacingOffset = 27;
        var identification = ogg.IndexOf("\u0001vorbis"u8);
        var lastPage = ogg.LastIndexOf("OggS\0"u8);
        if (identification < 0 || lastPage <= identification || lastPage + lacingOffset > ogg.Length)
        {
            return null;
        }

        var page = ogg[lastPage..];
        var endsStream = (page[5] & 4) != 0;
        var rate = BinaryPrimitives.ReadInt32LittleEndian(ogg[(identification + rateOffset)..]);
        return endsStream && rate > 0 ? BinaryPrimitives.ReadInt64LittleEndian(page[positionOffset..]) / (double)rate : null;
    }
}
