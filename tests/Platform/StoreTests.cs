using System.Diagnostics;

namespace Orvane.Tests.Platform;

public sealed class StoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("orvane-").FullName;
    readonly List<string> said = [];

    string SavePath => Path.Combine(folder, "save.json");

    internal static void WriteForEver(string path)
    {
        var store = new KeyValueStore(new SaveFile(path, new Journal()));
        for (double round = store["first"] as double? ?? 0; ; round++)
        {
            (store["first"], store["padding"], store["last"]) = (round, new string('x', 50_000), round);
            store.Flush();
            Console.WriteLine(round);
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AKilledWriterLeavesAStoreThatLoads()
    {
        var random = new Random(1);
        for (int kill = 0; kill < 15; kill++)
        {
            using var writer = Process.Start(
                new ProcessStartInfo(
                    "dotnet", [typeof(StoreTests).Assembly.Location, SavePath])
                { RedirectStandardOutput = true })!;
            double confirmed = double.Parse(writer.StandardOutput.ReadLine()!);
            Thread.Sleep(random.Next(30));
            writer.Kill();
            writer.WaitForExit();

            using var store = Open();
            Assert.InRange((double)store["last"]!, confirmed, (double)store["first"]!);
            Assert.Empty(said);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 4")]
    [InlineData("[1, 2]")]
    [InlineData("{\"level\": {\"deep\": 1}}")]
    public void ADamagedFileIsSetAsideAndTheCopyUsed(string damage)
    {
        using (var first = Open())
            first["level"] = 3.0;
        File.WriteAllText(SavePath, damage);

        using var store = Open();

        Assert.Equal(3.0, store["level"]);
        Assert.Single(said);
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void AChangeReachesTheDiskWithoutBeingAskedTo()
    {
        using var store = Open();
        store["name"] = "a \"quoted\" text";

        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath + ".bak"), TimeSpan.FromSeconds(5)));
        using var reread = Open();
        Assert.Equal(store["name"], reread["name"]);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsMentionedOnce()
    {
        File.WriteAllText(SavePath, "a file where the folder should be");
        using var store = Open(Path.Combine(SavePath, "save.json"));
        for (double level = 0; level < 3; level++)
        {
            store["level"] = level;
            store.Flush();
        }

        Assert.Equal(2.0, store["level"]);
        Assert.StartsWith("Progress is not being saved", Assert.Single(said));
    }

    [Fact]
    public void ABadSettingIsNamedOnceAndGivesItsDefault()
    {
        File.WriteAllText(SavePath, """{"pages": {"privacy": "file:///etc/passwd", "store": "https://example.org"}, "ads": 7}""");
        var settings = Settings.Load(SavePath, Listening());

        Assert.Equal(["", "", "https://example.org"],
            new[] { "privacy", "privacy", "store" }.Select(page => settings.Address($"pages.{page}")));
        Assert.True(settings.Flag("ads.on", true));
        Assert.Collection(said, line => Assert.Contains("pages.privacy", line), line => Assert.Contains("ads.on", line));
    }

    [Fact]
    public void ACappedFileKeepsItsNewestLines()
    {
        using (var file = new CappedFile(SavePath, capBytes: 200))
            Enumerable.Range(0, 500).ToList().ForEach(n => file.Append($"line {n}"));

        Assert.InRange(new FileInfo(SavePath).Length, 1, 200);
        Assert.Equal("line 499", File.ReadLines(SavePath).Last());
    }

    KeyValueStore Open(string? path = null) => new(new SaveFile(path ?? SavePath, Listening()));

    Journal Listening()
    {
        var journal = new Journal();
        journal.Written += (_, line) => said.Add(line);
        return journal;
    }
}
