namespace Orvane.Platform.Storage;

/// <summary>Numbers and texts by key. With a file, changes are written soon after, off the game's thread.</summary>
public sealed class KeyValueStore : IDisposable
{
    static readonly TimeSpan SaveDelay = TimeSpan.FromMilliseconds(200);

    readonly Dictionary<string, object> values;
    readonly SaveFile? file;
    readonly Timer timer;
    readonly Lock writing = new();
    bool isDirty;

    public KeyValueStore(SaveFile? file = null)
    {
        this.file = file;
        values = file?.Read() ?? [];
        timer = new Timer(_ => Flush());
    }

    /// <summary>A double, a string, or null for an absent key.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value))
                return;
            lock (values)
            {
                if (value is null)
                    values.Remove(key);
                else
                    values[key] = value;
                MarkChanged();
            }
        }
    }

    public void Flush()
    {
        lock (writing)
        {
            KeyValuePair<string, object>[] snapshot;
            lock (values)
            {
                if (!isDirty)
                    return;
                isDirty = false;
                snapshot = [.. values];
            }
            file?.Write(snapshot);
        }
    }

    public void Dispose()
    {
        timer.Dispose();
        Flush();
    }

    void MarkChanged()
    {
        if (!isDirty && file is not null)
            timer.Change(SaveDelay, Timeout.InfiniteTimeSpan);
        isDirty = true;
    }
}
