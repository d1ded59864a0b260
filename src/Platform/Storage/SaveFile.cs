using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Orvane.Platform.Storage;

/// <summary>
/// The store on disk: one flat JSON object, replaced whole, with the last good copy beside it. Each write lays this
/// launch's changes over what the file holds then, under a lock, so that a second launch on the folder loses nothing.
/// </summary>
public sealed class SaveFile(string path, Journal journal, Disk? disk = null)
{
    static readonly TimeSpan HoldPatience = TimeSpan.FromSeconds(0.5);

    /// <summary>How long the last write of a launch waits for the lock: nothing tries again after it.</summary>
    static readonly TimeSpan LastHoldPatience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// How long a lock may stay busy before the save is said to be failing: a write of another launch is brief.
    /// </summary>
    static readonly TimeSpan BusyPatience = TimeSpan.FromSeconds(10);

    /// <summary>The launches of this process that have a save open, so that two of them in one process see each other.</summary>
    static readonly ConcurrentDictionary<string, bool> OpenHere = new();

    readonly Disk disk = disk ?? Disk.Real;
    readonly HashSet<string> reportedKeys = [];
    /// <summary>This launch on the list: its process, when that process started, and a name of its own.</summary>
    readonly string launch = $"{Environment.ProcessId} {StartOfThisProcess()} {Guid.NewGuid():N}";
    bool isFailing;
    long busySince;
    bool hasComplainedOfCopy;
    bool hasComplainedOfLock;

    /// <summary>Set when a file that may hold progress could be neither read nor moved out of harm's way.</summary>
    bool isOffLimits;

    string Name => Path.GetFileName(path);
    string CopyPath => path + ".bak";
    string LockPath => path + ".lock";
    string Folder => Path.GetDirectoryName(Path.GetFullPath(path))!;

    public Dictionary<string, object> Read()
    {
        OpenHere[launch] = true;
        Announce();
        if (TryRead(path) is { } values)
            return values;
        var copy = TryRead(CopyPath);
        string[] damaged = [.. (copy is null ? [path, CopyPath] : new[] { path }).Where(File.Exists)];
        if (damaged.Length > 0)
        {
            var asides = damaged.Select(SetAside).ToArray();
            string kept = string.Join(" and ", asides.OfType<string>());
            string stuck = string.Join(" and ", damaged.Where((_, i) => asides[i] is null).Select(Path.GetFileName));
            string fate = (kept, stuck) switch
            {
                ("", _) when stuck == Name => " and cannot be moved aside, so nothing will be saved over it",
                ("", _) => $"; {stuck} cannot be moved aside, so nothing will be saved over them",
                (_, "") => $" and was kept as {kept}",
                _ => $" and was kept as {kept}; {stuck} cannot be moved aside, so nothing will be saved over it",
            };
            journal.Write(LogLevel.Warning,
                $"{Name} is damaged{fate}" + (copy is null ? "; starting afresh." : "; using the last good copy."));
        }
        return copy ?? [];
    }

    /// <summary>
    /// Lays the changes (null for a deleted key) over the file as it is now, or over all of this launch's values where
    /// there is no readable file. False if it failed; the first of a run of failures is said, and so is the end of it.
    /// A lock that another launch holds for a moment is no failure, except for the last write, which waits longest.
    /// </summary>
    public bool Write(IReadOnlyDictionary<string, object?> changes, IReadOnlyDictionary<string, object> all, bool isLast = false)
    {
        try
        {
            if (isOffLimits)
                throw new IOException("the damaged file could not be set aside.");
            Directory.CreateDirectory(Folder);
            using (var held = HoldToWrite(isLast))
            {
                if (held is not null)
                    busySince = 0;
                if (TryRead(path) is not { } values)
                {
                    if (Path.Exists(path) && SetAside(path) is null)
                        throw new IOException($"{Name} is damaged and cannot be set aside.");
                    values = new(all);
                }
                foreach (var (key, value) in changes)
                {
                    if (value is null)
                        values.Remove(key);
                    else
                        values[key] = value;
                }
                byte[] content = Serialise(values, changes);
                Replace(path, content);
                ReplaceCopy(content);
                disk.SyncFolder(Folder);
            }
            if (isFailing)
                journal.Write(LogLevel.Info, "Progress is being saved again.");
            isFailing = false;
            return true;
        }
        catch (IOException e) when (!isLast && IsBusy(e) && BusyFor() < BusyPatience)
        {
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            busySince = 0;
            string reason = e.Message.TrimEnd('.', ' ');
            if (isLast)
                journal.Write(LogLevel.Warning, $"The last changes to the progress are not saved: {reason}.");
            else if (!isFailing)
                journal.Write(LogLevel.Warning, $"Progress is not being saved: {reason}; trying again every second.");
            isFailing = true;
            return false;
        }
    }

    /// <summary>Takes this launch off the list of those that have the folder open.</summary>
    public void Close()
    {
        OpenHere.TryRemove(launch, out _);
        try
        {
            using var held = Hold(HoldPatience);
            if (held is not null)
                WriteLaunches(held, ReadLaunches(held).Where(IsOpen));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next launch finds this one gone all the same.
        }
    }

    /// <summary>Says in one line that another launch has this folder open, and puts this launch on the list.</summary>
    void Announce()
    {
        try
        {
            if (!Directory.Exists(Folder))
                return;
            using var held = Hold(HoldPatience);
            if (held is null)
                return;
            var others = ReadLaunches(held).Where(IsOpen).ToList();
            if (others.Count > 0)
                journal.Write(
                    LogLevel.Warning, "Another copy of the game is open on this data folder; the progress of both is kept.");
            WriteLaunches(held, [.. others, launch]);
            // A draft is only ever left by a launch that was stopped while writing it.
            foreach (string draft in new[] { path, CopyPath }.Select(name => name + ".new"))
                ClearTheWay(draft);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written is said when the first save fails.
        }
    }

    static bool IsOpen(string entry)
    {
        string[] parts = entry.Split(' ');
        if (parts.Length != 3 || !int.TryParse(parts[0], out int process))
            return false;
        if (process == Environment.ProcessId)
            return OpenHere.ContainsKey(entry);
        try
        {
            using var running = Process.GetProcessById(process);
            if (running.HasExited)
                return false;
            // A process that started at another time has only been given the number of one that ended.
            return StartOf(running) is not { } started || !long.TryParse(parts[1], out long listed) || listed == 0
                || Math.Abs(started - listed) < TimeSpan.TicksPerSecond;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    static string StartOfThisProcess()
    {
        using var self = Process.GetCurrentProcess();
        return $"{StartOf(self) ?? 0}";
    }

    /// <summary>When a process started, in ticks, or null where that cannot be known.</summary>
    static long? StartOf(Process process)
    {
        try
        {
            return process.StartTime.ToUniversalTime().Ticks;
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    static List<string> ReadLaunches(FileStream held)
    {
        // A list of launches is a few lines; anything much longer was not written by one, whatever length it gives.
        byte[] text = new byte[(1 << 16) + 1];
        held.Position = 0;
        int length = held.ReadAtLeast(text, text.Length, throwOnEndOfStream: false);
        return length == text.Length ? []
            : [.. Encoding.UTF8.GetString(text, 0, length)
                .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
    }

    static void WriteLaunches(FileStream held, IEnumerable<string> launches)
    {
        byte[] text = Encoding.UTF8.GetBytes(string.Concat(launches.Select(entry => entry + "\n")));
        held.Position = 0;
        held.Write(text);
        held.SetLength(text.Length);
        held.Flush();
    }

    /// <summary>
    /// The lock that one write at a time holds, waiting a while for another launch's write to end, and throwing if that
    /// does not end. Null where no lock can be had for any other reason (a folder, a pipe, a broken or looping link in its
    /// place, no right to it): that must not stop the save, which is whole either way.
    /// </summary>
    FileStream? Hold(TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                var held = disk.Hold(LockPath);
                if (held.CanSeek)
                    return held;
                held.Dispose();
                return Unheld("it is not a regular file");
            }
            catch (IOException e) when (IsBusy(e))
            {
                if (waited.Elapsed >= patience)
                    throw;
                Thread.Sleep(10);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return Unheld(e.Message.TrimEnd('.', ' '));
            }
        }
    }

    /// <summary>
    /// The lock for a write, or null where a write goes on without it: a holder that never lets go, another program say,
    /// costs the last write its wait and the others the time that no launch's write takes, but not the change.
    /// </summary>
    FileStream? HoldToWrite(bool isLast)
    {
        try
        {
            return Hold(isLast ? LastHoldPatience : HoldPatience);
        }
        catch (IOException e) when (IsBusy(e) && (isLast || BusyFor() >= BusyPatience))
        {
            return Unheld("another program keeps it");
        }
    }

    /// <summary>Says once that the saves go on without the lock.</summary>
    FileStream? Unheld(string reason)
    {
        if (!hasComplainedOfLock)
            journal.Write(LogLevel.Warning, $"{Path.GetFileName(LockPath)} cannot be held ({reason}); saving without it.");
        hasComplainedOfLock = true;
        return null;
    }

    TimeSpan BusyFor()
    {
        if (busySince == 0)
            busySince = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(busySince);
    }

    /// <summary>Whether a file could not be opened only because another program has it open.</summary>
    static bool IsBusy(IOException e) => e.GetType() == typeof(IOException) && (OperatingSystem.IsWindows()
        ? (e.HResult & 0xFFFF) is 32 or 33
        : e.HResult == (OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 35 : 11));

    /// <summary>
    /// The file's content, read back whole however it grew: one member a line while that fits under the size that is
    /// read, else all on one line, else without the largest values, those that this launch did not change first, with a
    /// line.
    /// </summary>
    byte[] Serialise(Dictionary<string, object> values, IReadOnlyDictionary<string, object?> changes)
    {
        var members = values.Select(pair => (
            pair.Key,
            Name: Encoding.UTF8.GetBytes(Text(pair.Key)),
            Value: Encoding.UTF8.GetBytes(
                pair.Value is double number ? number.ToString("R", CultureInfo.InvariantCulture) : Text((string)pair.Value))))
            .ToList();
        // Braces, and a colon and a comma for each member.
        long compact = 2 + members.Sum(member => member.Name.Length + member.Value.Length + 2L);
        if (compact > Json.MostBytes)
        {
            var largest = members.OrderBy(member => changes.ContainsKey(member.Key))
                .ThenByDescending(member => member.Name.Length + member.Value.Length).ToList();
            int left = 0;
            for (; left < largest.Count && compact > Json.MostBytes; left++)
                compact -= largest[left].Name.Length + largest[left].Value.Length + 2L;
            var leftOut = largest.Take(left).Select(member => member.Key).ToHashSet();
            members.RemoveAll(member => leftOut.Contains(member.Key));
            journal.Write(LogLevel.Warning,
                $"{Name} would be too large to read again; leaving out {(left == 1 ? "" : $"{left} values, the largest first: ")}"
                + $"\"{largest[0].Key}\".");
        }
        // Its own line gives each member an indent, a space after its colon and a line end.
        bool isLaidOut = compact + 4L * members.Count <= Json.MostBytes;
        using var buffer = new MemoryStream();
        buffer.WriteByte((byte)'{');
        foreach (var (index, member) in members.Index())
        {
            buffer.Write(index == 0 ? [] : ","u8);
            buffer.Write(isLaidOut ? "\n  "u8 : []);
            buffer.Write(member.Name);
            buffer.Write(isLaidOut ? ": "u8 : ":"u8);
            buffer.Write(member.Value);
        }
        buffer.Write(isLaidOut ? "\n}"u8 : "}"u8);
        return buffer.ToArray();
    }

    /// <summary>A JSON text escaped only where JSON requires it, so that it is never longer than it was in any file.</summary>
    static string Text(string text)
    {
        var json = new StringBuilder(text.Length + 2).Append('"');
        foreach (char each in text)
        {
            _ = each switch
            {
                '"' or '\\' => json.Append('\\').Append(each),
                '\n' => json.Append("\\n"),
                '\r' => json.Append("\\r"),
                '\t' => json.Append("\\t"),
                '\b' => json.Append("\\b"),
                '\f' => json.Append("\\f"),
                < ' ' => json.Append($"\\u{(int)each:x4}"),
                _ => json.Append(each),
            };
        }
        return json.Append('"').ToString();
    }

    /// <summary>The progress is saved once the file itself is; a copy that cannot be written costs one line.</summary>
    void ReplaceCopy(byte[] content)
    {
        try
        {
            Replace(CopyPath, content);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!hasComplainedOfCopy)
                journal.Write(LogLevel.Warning, $"The last good copy of {Name} cannot be written: {e.Message}");
            hasComplainedOfCopy = true;
        }
    }

    void Replace(string target, byte[] content)
    {
        string draft = target + ".new";
        try
        {
            ClearTheWay(draft);
            disk.Write(draft, content);
            disk.Move(draft, target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A draft that a full disk cut short is of no use to anyone, and would take the room that the next try needs.
            try
            {
                if (File.Exists(draft))
                    disk.Delete(draft);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // It is overwritten by the next try.
            }
            throw;
        }
    }

    /// <summary>
    /// Empties a draft's name of what a launch that was stopped, or anybody else, left there. A file or a link of any kind
    /// is only ever a draft, and goes; a folder may hold what is not ours, and is moved aside.
    /// </summary>
    void ClearTheWay(string draft)
    {
        var info = new FileInfo(draft);
        if (info.LinkTarget is not null || info.Exists)
            disk.Delete(draft);
        else if (Directory.Exists(draft))
            disk.Move(draft, FreeName(draft), overwrite: false);
    }

    /// <summary>
    /// The values of a file, leaving out, with a line each, those of a kind that the store never writes; null for a file
    /// that is missing or cannot be read as one flat object.
    /// </summary>
    Dictionary<string, object>? TryRead(string source)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(source))
                return null;
            bytes = RegularFile.Read(source, Json.MostBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        try
        {
            var reader = new Utf8JsonReader(bytes.AsSpan(bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0));
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;
            Dictionary<string, object> values = [];
            List<string> unreadable = [];
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string? key = TextOf(ref reader);
                string named = key ?? Encoding.UTF8.GetString(reader.ValueSpan);
                reader.Read();
                object? value = null;
                if (reader.TokenType == JsonTokenType.String)
                    value = TextOf(ref reader);
                else if (reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out double number)
                    && double.IsFinite(number))
                    value = number;
                else if (reader.TokenType == JsonTokenType.StartObject)
                    return null;
                else
                    reader.Skip();
                if (key is not null && value is not null)
                    values[key] = value;
                else
                    unreadable.Add(named);
            }
            if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
                return null;
            foreach (string key in unreadable.Where(reportedKeys.Add))
                journal.Write(
                    LogLevel.Warning, $"{Path.GetFileName(source)}: the value of \"{key}\" cannot be read; leaving it out.");
            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static string? TextOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The first name for a file set aside at which nothing stands, not even a link that leads nowhere.</summary>
    static string FreeName(string source) => Enumerable.Range(1, int.MaxValue).Select(n => $"{source}.damaged-{n}")
        .First(name => !Path.Exists(name) && new FileInfo(name).LinkTarget is null);

    /// <summary>Moves a damaged file out of the way under a new name, or answers null where it cannot be moved.</summary>
    string? SetAside(string source)
    {
        string aside = FreeName(source);
        try
        {
            disk.Move(source, aside, overwrite: false);
            return Path.GetFileName(aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            isOffLimits = true;
            return null;
        }
    }
}
