namespace Orvane.Platform.Storage;

public enum LogLevel { Info, Warning, Error }

/// <summary>Where the log goes: every line to the file, warnings and errors to the console as well.</summary>
public sealed class Journal(CappedFile? file = null, TextWriter? console = null) : IDisposable
{
    int errorCount;

    public int ErrorCount => errorCount;

    /// <summary>Raised for each line, on the thread that wrote it.</summary>
    public event Action<LogLevel, string>? Written;

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Interlocked.Increment(ref errorCount);
        if (level != LogLevel.Info)
            console?.WriteLine(message);
        file?.Append($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss} {level}: {message}");
        Written?.Invoke(level, message);
    }

    public void Dispose() => file?.Dispose();
}
