using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Orvane.Platform.Storage;

/// <summary>
/// Reads a file of the data folder, where anybody may have put a pipe, a device or a link to one in its place: it is
/// never waited on, and never read past what a regular file of that length holds.
/// </summary>
public static partial class RegularFile
{
    /// <summary>
    /// The bytes of a regular file of at most <paramref name="most"/> bytes; throws as reading a damaged disk would.
    /// </summary>
    public static byte[] Read(string path, long most)
    {
        using var stream = Open(path);
        // A pipe cannot seek; a device says it is empty, and no more than that is read, though it may never end.
        long length = stream.CanSeek ? stream.Length : throw new IOException($"{Path.GetFileName(path)} is not a regular file.");
        if (length > most)
            throw new IOException($"{Path.GetFileName(path)} is too large.");
        byte[] bytes = new byte[length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// The text of a regular file of at most <paramref name="most"/> bytes, in the encoding its first bytes name.
    /// </summary>
    public static string ReadText(string path, long most)
    {
        using var reader = new StreamReader(new MemoryStream(Read(path, most)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>Opens for reading; on Unix without waiting for a pipe's writer, which may never come.</summary>
    static FileStream Open(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        int flags = OperatingSystem.IsMacOS() ? 0x0004 | 0x0100_0000 : 0x0800 | 0x0008_0000;
        int handle = OpenFile(path, flags);
        if (handle < 0)
        {
            string reason = Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
            throw new IOException($"{Path.GetFileName(path)} cannot be opened: {reason}.");
        }
        return new FileStream(new SafeFileHandle(handle, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags);
}
