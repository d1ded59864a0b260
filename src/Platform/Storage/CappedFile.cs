namespace Orvane.Platform.Storage;

/// <summary>A file of lines that drops its older half when it grows past a size. Any thread may append.</summary>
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
                writer.WriteLine(line);
                writer.Flush();
                if (writer.BaseStream.Position > capBytes)
                    DropOlderHalf();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The store tells the player about a folder that cannot be written; a log is not worth a second message.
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
        return new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite));
    }

    void DropOlderHalf()
    {
        writer!.Dispose();
        writer = null;
        string[] lines = File.ReadAllLines(path);
        File.WriteAllLines(path, lines[((lines.Length + 1) / 2)..]);
    }
}
