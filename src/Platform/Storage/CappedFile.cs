using System.Text;

namespace Orvane.Platform.Storage;

/// <summary>
/// A file of lines that drops its older half when it grows past a size, whatever size it was found at: only the half
/// that is kept is ever read. Any thread may append. A line that cannot be written, on a full disk for instance, is
/// lost, and the next line tries again.
/// </summary>
public sealed class CappedFile(string path, int capBytes = 1 << 20) : IDisposable
{
    readonly Lock gate = new();
    FileStream? stream;
    bool isClosed;

    public void Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        lock (gate)
        {
            if (isClosed)
                return;
            long end = -1;
            try
            {
                stream ??= Open();
                // Another launch on the folder may have written since.
                end = stream.Seek(0, SeekOrigin.End);
                if (end + bytes.Length > capBytes)
                    end = DropOlderHalf(stream);
                stream.Write(bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                // The store tells the player about a folder that cannot be written; a log is not worth a second message.
                Abandon(end);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            stream?.Dispose();
        }
    }

    FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Unbuffered, so that nothing is left over to be written again when a write fails.
        var opened = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        if (opened.CanSeek)
            return opened;
        // A pipe would take lines until it is full, and then stop the game.
        opened.Dispose();
        throw new IOException($"{Path.GetFileName(path)} is not a regular file.");
    }

    /// <summary>
    /// Takes back what a failed write left of its line, and closes the file, to be opened again by the next line.
    /// </summary>
    void Abandon(long end)
    {
        try
        {
            if (end >= 0)
                stream?.SetLength(end);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // A line cut short is still better than no log.
        }
        stream?.Dispose();
        stream = null;
    }

    /// <summary>
    /// Keeps the whole lines of the newest half of the cap, moved to the start of the file; answers the new end.
    /// </summary>
    long DropOlderHalf(FileStream file)
    {
        int keep = capBytes / 2;
        if (file.Length <= keep)
            return file.Length;
        byte[] tail = new byte[keep];
        file.Position = file.Length - keep;
        file.ReadExactly(tail);
        // The line that the seam cuts goes, and so does a tail with no line end at all, such as the zeros of a hole.
        int start = Array.IndexOf(tail, (byte)'\n') + 1 is > 0 and var next ? next : keep;
        file.Position = 0;
        file.Write(tail, start, keep - start);
        file.SetLength(keep - start);
        return file.Position;
    }
}
