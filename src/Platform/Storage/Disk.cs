using System.Runtime.InteropServices;

namespace Orvane.Platform.Storage;

/// <summary>The file operations that the save makes, apart so that a test can make them fail the way a full disk does.</summary>
public partial class Disk
{
    public static Disk Real { get; } = new();

    /// <summary>Writes a whole file and waits until it is on the disk.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> content)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Renames a file, or a folder, which is never put over anything.</summary>
    public virtual void Move(string source, string target, bool overwrite = true)
    {
        if (Directory.Exists(source) && new FileInfo(source).LinkTarget is null)
            Directory.Move(source, target);
        else
            File.Move(source, target, overwrite);
    }

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Opens a file for this launch alone; throws while another launch holds it.</summary>
    public virtual FileStream Hold(string path) => new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    /// <summary>
    /// Puts the names in a folder on the disk, so that a rename into it survives a power cut. Windows keeps its folders
    /// in a journal of its own and has no such call. A file system that cannot do it still has the file in place.
    /// </summary>
    public virtual void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            int handle = Open(folder, 0);
            if (handle < 0)
                return;
            Sync(handle);
            Close(handle);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the call the save is as safe as it was before there was one.
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
