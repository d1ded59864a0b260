using System.Diagnostics;

namespace Orvane.Playtest.Bench;

/// <summary>
/// Runs the benchmark on the code that players run: a copy of this tool beside the game's assemblies from a published
/// folder, which are compiled ahead of time.
/// </summary>
static class PublishedBuild
{
    /// <summary>Whether the game's code in this process was compiled ahead of time, as a published build is.</summary>
    public static bool IsRunning => IsAheadOfTime(typeof(Engine).Assembly.Location);

    public static string Kind => IsRunning ? "published build (compiled ahead of time)" : "ordinary build";

    /// <summary>Plays the same command line again in the copy; its exit code.</summary>
    public static int Run(string folder)
    {
        if (!IsAheadOfTime(Path.Combine(folder, Path.GetFileName(typeof(Engine).Assembly.Location))))
            throw new UsageException($"{folder} holds no published build of the game: publish it there first.");
        string own = AppContext.BaseDirectory, copy = Directory.CreateTempSubdirectory("orvane-bench-").FullName;
        try
        {
            foreach (string directory in Directory.GetDirectories(own))
                Directory.CreateSymbolicLink(Path.Combine(copy, Path.GetFileName(directory)), directory);
            foreach (string file in Directory.GetFiles(own))
            {
                // The published assemblies take the place of the ordinary ones; the runtime stays the tool's own.
                string published = Path.Combine(folder, Path.GetFileName(file));
                File.Copy(file.EndsWith(".dll") && File.Exists(published) ? published : file,
                    Path.Combine(copy, Path.GetFileName(file)));
            }
            using var child = Process.Start(new ProcessStartInfo("dotnet",
                [
                    Path.Combine(copy, Path.GetFileName(typeof(PublishedBuild).Assembly.Location)),
                    .. Environment.GetCommandLineArgs()[1..],
                ]))!;
            child.WaitForExit();
            return child.ExitCode;
        }
        finally
        {
            // The links go first, so that nothing of the tool's own is followed and deleted.
            foreach (string link in Directory.GetDirectories(copy))
                Directory.Delete(link);
            Directory.Delete(copy, recursive: true);
        }
    }

    static bool IsAheadOfTime(string assembly) => Orvane.Desktop.CodeWarmUp.IsCompiledAhead(assembly);
}
