using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Orvane.Desktop.Audio;

/// <summary>
/// Sends what the sound device plays to a wave file in place of the speakers, through OpenAL's own wave driver, so that
/// the file holds the real mix. Begin it before the device opens.
/// </summary>
public sealed partial class MixRecording : IDisposable
{
    readonly string file;
    readonly string settings;

    MixRecording(string file, string settings) => (this.file, this.settings) = (file, settings);

    /// <summary>Chooses the wave driver for the device that opens next, writing to <paramref name="file"/>.</summary>
    public static MixRecording Begin(string file)
    {
        file = Path.GetFullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.Delete(file);
        string settings = Path.Combine(Path.GetTempPath(), $"orvane-record-{Environment.ProcessId}.conf");
        File.WriteAllText(settings, string.Join('\n',
            "[general]", "drivers=wave", "channels=stereo", "sample-type=int16", "frequency=44100",
            "[wave]", $"file={file}", ""));
        SetVariable("ALSOFT_CONF", settings);
        SetVariable("ALSOFT_DRIVERS", "wave");
        return new MixRecording(file, settings);
    }

    /// <summary>
    /// The driver writes its sizes when the device closes, which the game leaves to the end of the process: write them
    /// now from what is on disk, so that any reader takes the file as it stands.
    /// </summary>
    public void Dispose()
    {
        File.Delete(settings);
        if (!File.Exists(file))
            return;
        using var wave = File.Open(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        var head = new byte[Math.Min(wave.Length, 256)];
        wave.ReadExactly(head);
        int data = head.AsSpan().IndexOf("data"u8);
        if (!head.AsSpan().StartsWith("RIFF"u8) || data < 0)
            return;
        Write(wave, 4, wave.Length - 8);
        Write(wave, data + 4, wave.Length - data - 8);
    }

    static void Write(FileStream wave, long at, long size)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, (uint)Math.Min(size, uint.MaxValue));
        wave.Position = at;
        wave.Write(bytes);
    }

    // The sound library reads the process's own environment, which the runtime's copy does not reach on Unix.
    static void SetVariable(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (!OperatingSystem.IsWindows() && SetNative(name, value, 1) != 0)
            throw new IOException($"cannot set {name}");
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNative(string name, string value, int overwrite);
}
