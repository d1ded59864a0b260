/*
 * Decodes a whole Ogg Vorbis file into one array, sized up front and filled block by block through
 * a view of it as shorts.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Orvane.Desktop.Audio;

/// <summary>An Ogg file as 16-bit samples.</summary>
sealed record Recording(byte[] Samples, int Rate, AudioChannels Channels)
{
    public static Recording Decode(string path)
    {
        using var reader = new VorbisReader(path);
        // TotalSamples counts per channel: a second of 44,100 Hz stereo takes 44100 * 2 * 2 =
        // 176,400 bytes.
        var bytes = new byte[reader.TotalSamples * reader.Channels * sizeof(short)];
        var rest = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        var block = new float[4096];
        while (reader.ReadSamples(block, 0, Math.Min(block.Length, rest.Length)) is > 0 and int count)
        {
            for (int i = 0; i < count; i++)
                rest[i] = (short)(block[i] * short.MaxValue);
            rest = rest[count..];
        }
        return new Recording(bytes, reader.SampleRate, (AudioChannels)reader.Channels);
    }
}
