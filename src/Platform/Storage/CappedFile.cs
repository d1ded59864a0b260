namespace Orvane.Platform.Storage;

/// <summary>
/// A file of lines that drops its older half when it grows past a size, whatever size it was found at: only the half
/// that is kept is ever read. Any thread may append.
/// </summary>
public sealed class CappedFile(string path, int capBytes = 1 << 20) : IDisposable
{
    readonly Lock gate = new();
    StreamWriter? writer;
    bool isClosed;

    public void Append(string line)
    {
        lock (gate)
        {
            if (isClosed)
                return;
            try
            {
                writer ??= Open();
                if (writer.BaseStream.Length + writer.Encoding.GetByteCount(line) + 2 > capBytes)
                    DropOlderHalf(writer.BaseStream);
                writer.WriteLine(line);
                writer.Flush();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The store tells the player about a folder that cannot be written; a log is not worth a second message.
                writer?.Dispose();
                (isClosed, writer) = (true, null);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            writer?.Dispose();
        }
    }

    StreamWriter Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        stream.Seek(0, SeekOrigin.End);
        return new StreamWriter(stream);
    }

    /// <summary>Keeps the whole lines of the newest half of the cap, moved to the start of the file.</summary>
    void DropOlderHalf(Stream stream)
    {
        int keep = capBytes / 2;
        if (stream.Length <= keep)
            return;
        byte[] tail = new byte[keep];
        stream.Position = stream.Length - keep;
        stream.ReadExactly(tail);
        // The line that the seam cuts goes, and so does a tail with no line end at all, such as the zeros of a hole.
        int start = Array.IndexOf(tail, (byte)'\n') + 1 is > 0 and var next ? next : keep;
        stream.Position = 0;
        stream.Write(tail, start, keep - start);
        stream.SetLength(keep - start);
        stream.Flush();
    }
}
