namespace Orvane.Platform.Storage;

/// <summary>
/// Numbers and texts by key. With a file, changes are written soon after, off the game's thread, and a write that
/// fails is tried again every second until it lands; nothing changed meanwhile is lost.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    static readonly TimeSpan SaveDelay = TimeSpan.FromMilliseconds(200);
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    readonly Dictionary<string, object> values;

    /// <summary>What has changed since the last write that landed, with null for a deleted key.</summary>
    readonly Dictionary<string, object?> changes = [];

    readonly SaveFile? file;
    readonly Timer timer;
    readonly Lock writing = new();
    bool isDisposed;

    public KeyValueStore(SaveFile? file = null)
    {
        this.file = file;
        values = file?.Read() ?? [];
        timer = new Timer(_ => Flush(isLast: false));
    }

    /// <summary>A double, a string, or null for an absent key.</summary>
    public object? this[string key]
    {
        get
        {
            lock (values)
                return values.GetValueOrDefault(key);
        }
        set
        {
            lock (values)
            {
                if (Equals(values.GetValueOrDefault(key), value))
                    return;
                if (value is null)
                    values.Remove(key);
                else
                    values[key] = value;
                if (file is null)
                    return;
                if (changes.Count == 0)
                    Schedule(SaveDelay);
                changes[key] = value;
            }
        }
    }

    /// <summary>Writes what has changed now; false if it could not be, and it is then tried again in a second.</summary>
    public bool Flush() => Flush(isLast: false);

    public void Dispose()
    {
        lock (values)
            isDisposed = true;
        timer.Dispose();
        Flush(isLast: true);
        file?.Close();
    }

    bool Flush(bool isLast)
    {
        lock (writing)
        {
            Dictionary<string, object?> batch;
            Dictionary<string, object> all;
            lock (values)
            {
                if (changes.Count == 0)
                    return true;
                (batch, all) = (new(changes), new(values));
            }
            bool landed = file!.Write(batch, all, isLast);
            lock (values)
            {
                if (landed)
                {
                    foreach (var (key, value) in batch)
                    {
                        if (changes.TryGetValue(key, out var now) && Equals(now, value))
                            changes.Remove(key);
                    }
                }
                if (changes.Count > 0)
                    Schedule(landed ? SaveDelay : RetryDelay);
            }
            return landed;
        }
    }

    void Schedule(TimeSpan delay)
    {
        if (!isDisposed)
            timer.Change(delay, Timeout.InfiniteTimeSpan);
    }
}
