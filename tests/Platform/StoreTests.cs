/*
 * Tests how progress, settings and logs survive on disk, mostly by damaging or blocking real files
 * in a temporary folder and opening them again. Open builds a store over SavePath, and Listening
 * gives it a journal whose lines collect in said, so a test can check both the values and what was
 * reported. Closing a store saves its pending changes, which is why many tests end a using block
 * before they look at the file. FullDisk replaces the disk to make writes or moves fail, and
 * WriteForEver runs in a process of its own, to be killed.
 */
using System.Diagnostics;
using System.Text.Json;
using Orvane.Playtest.Verbs;
using Orvane.Tests.Game.Shell;

namespace Orvane.Tests.Platform;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own folder, and Dispose
    /// deletes it with whatever the case left inside.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("orvane-").FullName;
    /// <summary>
    /// Lines from each journal that Listening makes, in order. Stores opened one after another in a
    /// test share this list, so a count covers them together unless it is cleared.
    /// </summary>
    readonly List<string> said = [];

    string SavePath => Path.Combine(folder, "save.json");

    /// <summary>
    /// Runs until its process is killed. The same round goes in before and after 50,000 characters
    /// of padding, so the two ends of the save can be compared. Rounds continue from the stored
    /// value, or from 0 in an empty store.
    /// </summary>
    internal static void WriteForEver(string path)
    {
        var store = new KeyValueStore(new SaveFile(path, new Journal()));
        for (double round = store["first"] as double? ?? 0; ; round++)
        {
            (store["first"], store["padding"], store["last"]) = (round, new string('x', 50_000), round);
            store.Flush();
            // Printed after Flush has returned, so whoever reads a round here may expect to find
            // it, or a later one, on the disk.
            Console.WriteLine(round);
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AKilledWriterLeavesAStoreThatLoads()
    {
        // The fixed seed repeats the same pauses of 0 to 29 ms, though where in a save the kill
        // lands still varies.
        var random = new Random(1);
        for (int kill = 0; kill < 15; kill++)
        {
            using var writer = Process.Start(
                new ProcessStartInfo(
                    "dotnet", [typeof(StoreTests).Assembly.Location, SavePath])
                {
                    RedirectStandardOutput = true,
                    // A killed runtime leaves its debugging pipes in the temporary folder.
                    Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
                })!;
            double confirmed = double.Parse(writer.StandardOutput.ReadLine()!);
            Thread.Sleep(random.Next(30));
            writer.Kill();
            writer.WaitForExit();

            using var store = Open();
            // The writer sets first before last, so a save taken between the two may hold a first
            // that is one ahead. With 7 confirmed, a last of 7 and a first of 8 pass; a last of 6
            // means a confirmed save was lost.
            Assert.InRange((double)store["last"]!, confirmed, (double)store["first"]!);
            Assert.Empty(said);
        }
    }

    /// <summary>
    /// The texts are nothing at all, an object cut short, an array, and well-formed JSON with an
    /// object where a plain value belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 4")]
    [InlineData("[1, 2]")]
    [InlineData("{\"level\": {\"deep\": 1}}")]
    public void ADamagedFileIsSetAsideAndTheCopyUsed(string damage)
    {
        // Closing this store leaves both the save and its copy; the copy is what must bring back 3
        // once the save is overwritten below.
        using (var first = Open())
            first["level"] = 3.0;
        File.WriteAllText(SavePath, damage);

        using var store = Open();

        Assert.Equal(3.0, store["level"]);
        Assert.Single(said);
        // The damaged text is kept unchanged under a numbered name, so nothing of it is lost.
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void AChangeReachesTheDiskWithoutBeingAskedTo()
    {
        using var store = Open();
        store["name"] = "a \"quoted\" text";

        // Nobody calls Flush, and the store is still open when the file is read again, so neither
        // a request nor the save on closing can explain the value.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath + ".bak"), TimeSpan.FromSeconds(5)));
        using var reread = Open();
        Assert.Equal(store["name"], reread["name"]);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsMentionedOnce()
    {
        // A plain file stands where the path needs a folder, so no save below it can succeed,
        // whatever rights the user has.
        File.WriteAllText(SavePath, "a file where the folder should be");
        using var store = Open(Path.Combine(SavePath, "save.json"));
        for (double level = 0; level < 3; level++)
        {
            store["level"] = level;
            store.Flush();
        }

        // Three failed saves leave the newest value in memory and a single line in the journal.
        Assert.Equal(2.0, store["level"]);
        Assert.StartsWith("Progress is not being saved", Assert.Single(said));
    }

    [Fact]
    public void ABadSettingIsNamedOnceAndGivesItsDefault()
    {
        File.WriteAllText(SavePath, """{"pages": {"privacy": "file:///etc/passwd", "store": "https://example.org"}, "ads": 7}""");
        var settings = Settings.Load(SavePath, Listening());

        // privacy is asked for twice to show that its bad address is reported once; each time the
        // answer is the empty default.
        Assert.Equal(["", "", "https://example.org"],
            new[] { "privacy", "privacy", "store" }.Select(page => settings.Address($"pages.{page}")));
        // ads is a number here, so there is no ads.on inside it to read: the default comes back
        // and a second line names the setting.
        Assert.True(settings.Flag("ads.on", true));
        Assert.Collection(said, line => Assert.Contains("pages.privacy", line), line => Assert.Contains("ads.on", line));
    }

    [Fact]
    public void AMemberThatIsNoSettingIsNamed()
    {
        File.WriteAllText(SavePath,
            """{"ads": {"on": false, "of": 1, "direct": {"banner": "b", "baner": "c"}}, "pages": 3, "Ads": {}, "extra": [1]}""");
        var settings = Settings.Load(SavePath, Listening());
        // Know must come before NameTheUnknown, which reports whatever is in the file and was not
        // declared here.
        settings.Know(["ads.on", "ads.direct.banner", "pages.privacy"]);
        settings.NameTheUnknown();

        // One line lists all the unknown names. Ads is among them because case counts, while pages
        // is not, since a known name begins with it; its wrong kind is reported when pages.privacy
        // is read, which makes the second line.
        Assert.EndsWith("\"ads.of\", \"ads.direct.baner\", \"Ads\", \"extra\".", Assert.Single(said));
        Assert.Equal(("", false), (settings.Address("pages.privacy"), settings.Flag("ads.on", true)));
        Assert.Equal(2, said.Count);
    }

    /// <summary>
    /// The same two settings are written nested, with dots, and half and half in either direction.
    /// The last two cases add a misspelt name, which must be named by its full dotted path.
    /// </summary>
    [Theory]
    [InlineData("""{"ads": {"on": false, "direct": {"banner": "b"}}}""", null)]
    [InlineData("""{"ads.on": false, "ads.direct.banner": "b"}""", null)]
    [InlineData("""{"ads": {"direct.banner": "b"}, "ads.on": false}""", null)]
    [InlineData("""{"ads.direct": {"banner": "b"}, "ads": {"on": false}, "ads.onn": true}""", "\"ads.onn\"")]
    [InlineData("""{"ads": {"direct.banner": "b", "on": false, "direct.baner": 1}}""", "\"ads.direct.baner\"")]
    public void ASettingIsReadNestedOrWithDotsAndAnyOtherIsNamed(string json, string? unknown)
    {
        File.WriteAllText(SavePath, json);
        var settings = Settings.Load(SavePath, Listening());
        settings.Know(["ads.on", "ads.direct.banner"]);
        settings.NameTheUnknown();

        Assert.Equal((false, "b"), (settings.Flag("ads.on", true), settings.Text("ads.direct.banner", "")));
        if (unknown is null)
            Assert.Empty(said);
        else
            Assert.EndsWith($"{unknown}.", Assert.Single(said));
    }

    [Fact]
    public void ACappedFileKeepsItsNewestLines()
    {
        // The 500 lines come to about 4,400 bytes, far more than the cap of 200, so older lines
        // have to go while the file is being written.
        using (var file = new CappedFile(SavePath, capBytes: 200))
            Enumerable.Range(0, 500).ToList().ForEach(n => file.Append($"line {n}"));

        Assert.InRange(new FileInfo(SavePath).Length, 1, 200);
        Assert.Equal("line 499", File.ReadLines(SavePath).Last());
    }

    /// <summary>
    /// The last two are less plain: half of a surrogate pair, which is no valid text, and a number
    /// too large for a double.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("[1, 2]")]
    [InlineData("\"\\ud800\"")]
    [InlineData("1e400")]
    public void AValueOfTheWrongKindIsLeftOutAlone(string bad)
    {
        File.WriteAllText(SavePath, $$"""{"orvaneerCurrentLevel": 3, "isSoundOff": {{bad}}, "name": "Ana"}""");

        using (var store = Open())
        {
            Assert.Equal((3.0, "Ana", null), (store["orvaneerCurrentLevel"], store["name"], store["isSoundOff"]));
            // A change makes the store write the file again, so that the check at the end can see
            // the bad member gone.
            store["name"] = "Bo";
        }

        Assert.Contains("\"isSoundOff\"", Assert.Single(said));
        // One bad value does not make the file damaged: it is not set aside, and its other members
        // are used.
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
        Assert.DoesNotContain("isSoundOff", File.ReadAllText(SavePath));
    }

    [Fact]
    public void ASaveThatFailsIsTriedAgainUntilItLandsAndLosesNothing()
    {
        // The two flushes below use up a failure each, so the store's own retry meets a full disk
        // as well before a write succeeds.
        var disk = new FullDisk { FailuresLeft = 3 };
        using (var store = new KeyValueStore(new SaveFile(SavePath, Listening(), disk)))
        {
            store["level"] = 1.0;
            Assert.False(store.Flush());
            store["coins"] = 5.0;
            Assert.False(store.Flush());
            // FullDisk leaves half a file behind when it fails, so this shows that the leftover is
            // removed.
            Assert.False(File.Exists(SavePath + ".new"));

            // Room comes back with nobody asking for a save: the retry alone brings both changes to the disk.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath + ".bak"), TimeSpan.FromSeconds(5)));
        }
        using (var reread = Open())
            Assert.Equal((1.0, 5.0), (reread["level"], reread["coins"]));

        Assert.Collection(said,
            line => Assert.StartsWith("Progress is not being saved", line),
            line => Assert.StartsWith("Progress is being saved again", line));
        // The calls of the save that succeeded: two files, each written first and then moved into
        // place, and the folder synced once after both.
        Assert.Equal(["write", "move", "write", "move", "sync"], disk.Calls.TakeLast(5));
        Assert.Empty(Directory.GetFiles(folder, "*.new"));
    }

    [Theory]
    [InlineData(".lock", "folder", 1)]
    [InlineData(".lock", "looping link", 1)]
    [InlineData(".lock", "link into no folder", 1)]
    [InlineData(".lock", "link to a name too long", 1)]
    [InlineData(".bak", "folder", 1)]
    [InlineData("", "giant", 1)]
    [InlineData("", "looping link", 1)]
    [InlineData("", "folder", 0)]
    [InlineData(".new", "folder", 0)]
    [InlineData(".new", "looping link", 0)]
    [InlineData(".new", "link into no folder", 0)]
    [InlineData(".bak.new", "folder", 0)]
    public void AnythingInTheWayCostsAtMostALineAndNoProgress(string file, string kind, int lines)
    {
        using (var first = Open())
            first["level"] = 2.0;
        // From here on the count covers what the second store says about the obstacle.
        said.Clear();
        string path = SavePath + file;
        // The name must be free before a folder or a link can take it. File.Delete does nothing
        // where there is no such file.
        File.Delete(path);
        if (kind == "giant")
        {
            using var giant = new FileStream(path, FileMode.Create);
            // Sets the length to 1200 MiB without writing any content.
            giant.SetLength(1200L << 20);
        }
        else if (kind == "folder")
        {
            // Something inside keeps the folder from being removed as an empty one.
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        }
        else
        {
            // A link to itself can never be resolved, one into a missing folder has no place to
            // create its target, and a name of 300 characters is longer than the 255 that common
            // file systems allow.
            File.CreateSymbolicLink(path, kind switch
            {
                "looping link" => path,
                "link into no folder" => Path.Combine(folder, "gone", "x"),
                _ => new string('a', 300),
            });
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        using (var store = Open())
        {
            // At most 16 MiB may be allocated on this thread while opening, so the giant file
            // cannot have been read into memory here.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 << 20);
            Assert.Equal(2.0, store["level"]);
            store["level"] = 3.0;
        }

        // The save is parsed directly, because a store might answer from the copy and hide that
        // the save itself was not written.
        Assert.Equal(3.0, JsonDocument.Parse(File.ReadAllText(SavePath)).RootElement.GetProperty("level").GetDouble());
        Assert.Equal(lines, said.Count);
        Assert.DoesNotContain(said, line => line.Contains("not being saved"));
    }

    [Fact]
    public void TwoLaunchesOnOneFolderKeepTheProgressOfBoth()
    {
        // Left by a launch that was killed, whose process number now belongs to a process that started long ago.
        File.WriteAllText(SavePath + ".lock", "1 5 killed\n");
        using (var first = Open())
        {
            first["shared"] = 1.0;
            first.Flush();
            using (var second = Open())
            {
                Assert.Contains("Another copy of the game", Assert.Single(said));
                first["level"] = 2.0;
                second["coins"] = 7.0;
                // The second store saves between a change in the first and the first's own save,
                // so the first must add its level to what is on the disk and not write its older
                // view over coins.
                second.Flush();
                first.Flush();
                // Saved when the second store closes. The first still holds 1 for shared and
                // closes later; as it has not changed that value since its last save, it must not
                // put the 1 back.
                second["shared"] = 3.0;
            }
        }
        using var third = Open();

        Assert.Equal((2.0, 7.0, 3.0), (third["level"], third["coins"], third["shared"]));
        // Still one line: the third store finds no other copy running, since both have closed.
        Assert.Single(said);
    }

    [Fact]
    public void ADamagedFileThatCannotBeMovedIsNeitherSaidToBeMovedNorWrittenOver()
    {
        File.WriteAllText(SavePath, "{\"level\": 4");
        // The damaged save cannot be moved aside, so writing level would destroy the only text
        // there is; the store must give up its own change instead.
        using (var store = new KeyValueStore(new SaveFile(SavePath, Listening(), new FullDisk { MovesAsideFail = true })))
            store["level"] = 1.0;

        Assert.DoesNotContain("kept as", said[0]);
        Assert.Contains("cannot be moved aside", said[0]);
        Assert.Equal("{\"level\": 4", File.ReadAllText(SavePath));
    }

    [Fact]
    public void AnyTextThatCannotBeReadIsABadSetting()
    {
        // Half a surrogate pair appears once as a value and once as a member's name; neither may
        // spoil the reading of store.
        File.WriteAllText(SavePath, """{"pages": {"privacy": "\ud800", "\udfff": "x", "store": "https://example.org"}}""");
        var settings = Settings.Load(SavePath, Listening());
        Assert.Equal(
            ("fallback", "https://example.org"),
            (settings.Address("pages.privacy", "fallback"), settings.Address("pages.store")));
        // The one line is about the value that was asked for; the unreadable name adds none.
        Assert.Contains("pages.privacy", Assert.Single(said));

        string asFolder = Path.Combine(folder, "settings.json");
        Directory.CreateDirectory(asFolder);
        // A folder in place of the file gives defaults as well, and a line of its own.
        Assert.True(Settings.Load(asFolder, Listening()).Flag("ads.on", true));
        Assert.Contains("settings.json", said[1]);
    }

    [Fact]
    public void ACappedFileOfAnySizeIsTrimmedWithoutBeingReadWhole()
    {
        using (var big = File.CreateText(SavePath))
        {
            for (int n = 0; n < 400_000; n++)
                big.WriteLine($"an old line {n}");
        }
        // Taken after the file of about 7.5 MB is written, so the strings made for it do not count
        // against the limit of 1 MiB below.
        long before = GC.GetAllocatedBytesForCurrentThread();
        using (var file = new CappedFile(SavePath, capBytes: 64 << 10))
            file.Append("the newest line");

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        Assert.InRange(new FileInfo(SavePath).Length, 1, 64 << 10);
        // The cut falls between lines: the oldest line kept still has its beginning.
        Assert.StartsWith("an old line", File.ReadLines(SavePath).First());
        Assert.Equal("the newest line", File.ReadLines(SavePath).Last());
    }

    [Fact]
    public void AStoredNumberBeyondAFloatIsAnswered()
    {
        // 1e308 fits a double but is far beyond the largest float, about 3.4e38; narrowing it
        // would give infinity, which JSON has no number for.
        File.WriteAllText(SavePath, """{"far": 1e308}""");
        using var run = new GameRun(new RunOptions { DataFolder = folder });

        Assert.Contains("\"value\":1E+308", ScriptVerb.Answer(run, "get far"));
    }

    [Fact]
    public void AFullDiskCostsTheLogItsLinesAndNothingElse()
    {
        // On Linux each write to /dev/full fails for lack of space. Where there is no such device
        // the test ends here.
        if (!File.Exists("/dev/full"))
            return;
        string log = Path.Combine(folder, "log.txt");
        foreach (string file in new[] { log, Path.Combine(folder, "analytics.jsonl") })
            File.CreateSymbolicLink(file, "/dev/full");
        using (var run = new GameRun(new RunOptions { DataFolder = folder }))
        {
            run.Hands.Wait(3);
            Store.SetInt("level", 2);

            // Room comes back: the next line is written, and so is the next save, which was never in doubt.
            File.Delete(log);
            Log.Info("There is room again.");
            Assert.EndsWith("Info: There is room again.", File.ReadAllText(log).TrimEnd());
        }
        using var store = Open();
        // The save had room all along, so the failing log must not have cost it the change.
        Assert.Equal(2.0, store["level"]);

        // A save that fails says so in a log that has no room either.
        File.Delete(log);
        File.CreateSymbolicLink(log, "/dev/full");
        var journal = new Journal(new CappedFile(log));
        using var full = new KeyValueStore(new SaveFile(SavePath, journal, new FullDisk { FailuresLeft = 1 }));
        full["level"] = 3.0;
        Assert.False(full.Flush());
        // With FailuresLeft at 1 the second write goes through. The failure before it was reported
        // to a log that could not be written either, and that must not break out of Flush.
        Assert.True(full.Flush());
    }

    /// <summary>
    /// Each case gives the obstacle and the warning expected in the log; null means that there must
    /// be no warning.
    /// </summary>
    [Theory]
    [InlineData("settings.json", "pipe", "settings.json cannot be read")]
    [InlineData("settings.json", "/dev/zero", "settings.json cannot be read")]
    [InlineData("remote-config.json", "pipe", "remote-config.json cannot be read")]
    [InlineData("save.json", "pipe", "save.json is damaged")]
    [InlineData("save.json", "/dev/zero", "save.json is damaged")]
    [InlineData("save.json.bak", "/dev/zero", "save.json is damaged")]
    [InlineData("save.json.lock", "pipe", "save.json.lock cannot be held")]
    [InlineData("save.json.lock", "/dev/zero", null)]
    [InlineData("log.txt", "pipe", null)]
    public void APipeOrADeviceInTheFolderIsNotWaitedOnNorReadWithoutEnd(string file, string kind, string? line)
    {
        if (OperatingSystem.IsWindows())
            return;
        string path = Path.Combine(folder, file);
        // Opening a pipe for reading normally waits for a writer, and /dev/zero never comes to an
        // end, so careless reading of either would hang the launch.
        if (kind == "pipe")
            Process.Start("mkfifo", path).WaitForExit();
        else
            File.CreateSymbolicLink(path, kind);

        // An exception left unhandled on the launch thread would end the whole test process, so it
        // is carried over and checked after the join.
        Exception? failure = null;
        var launch = new Thread(() =>
        {
            try
            {
                using var run = new GameRun(new RunOptions { DataFolder = folder, Stored = [(AdKeys.PrivacyPolicy, 1)] });
                run.ExpectScene(SceneNames.Selection, within: 8);
                Store.SetInt("level", 2);
            }
            catch (Exception e)
            {
                failure = e;
            }
        })
        {
            // A launch that hangs must not keep the process alive after the test has failed.
            IsBackground = true,
        };
        launch.Start();

        Assert.True(launch.Join(TimeSpan.FromSeconds(60)), $"the launch waits on {file}");
        Assert.Null(failure?.ToString());
        using var store = Open();
        Assert.Equal(2.0, store["level"]);
        // Here log.txt is the pipe itself, and reading it below would wait for a writer.
        if (file == "log.txt")
            return;
        string[] warnings = [.. File.ReadLines(Path.Combine(folder, "log.txt")).Where(each => each.Contains("Warning:"))];
        if (line is null)
            Assert.Empty(warnings);
        else
            Assert.Contains(line, Assert.Single(warnings));
    }

    [Theory]
    [InlineData("one text of <", 1)]
    [InlineData("one text of faces", 1)]
    [InlineData("many small numbers", 1_100_000)]
    [InlineData("numbers written longer", 1_050_000)]
    [InlineData("a text of its own beyond reading", 0)]
    public void WhatTheStoreWritesItReadsAgain(string kind, int members)
    {
        // Each file is read whole, below the size at which a file is set aside; what the store writes back must be too.
        using (var file = new StreamWriter(SavePath))
        {
            file.Write('{');
            if (kind == "one text of <")
                file.Write($"\"text\":\"{new string('<', 3 << 20)}\"");
            else if (kind == "one text of faces")
                file.Write($"\"text\":\"{string.Concat(Enumerable.Repeat("\U0001F600", 1_500_000))}\"");
            // Kinds without numbers start at members and so write none. For numbers, 1e15 comes
            // back as 1E+15, a byte longer, which over 1,050,000 members adds about a megabyte to
            // the file.
            for (int n = kind.Contains("numbers") ? 0 : members; n < members; n++)
                file.Write($"{(n == 0 ? "" : ",")}\"k{n:d6}\":{(kind == "many small numbers" ? "1" : "1e15")}");
            file.Write('}');
        }
        long read = new FileInfo(SavePath).Length;
        // Guards the test's own premise: the file must be small enough to be read in the first
        // place.
        Assert.InRange(read, 1, Json.MostBytes);

        using (var store = Open())
        {
            store["level"] = 4.0;
            // As long as the whole limit, so with its name and quotes it cannot fit; it must be
            // left out without taking level along.
            if (kind.Contains("its own"))
                store["huge"] = new string('x', (int)Json.MostBytes);
        }
        using (var again = Open())
        {
            Assert.Equal(4.0, again["level"]);
            Assert.Equal(kind.StartsWith("one text"), again["text"] is string);
        }

        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
        Assert.InRange(new FileInfo(SavePath).Length, 1, Json.MostBytes);
        if (kind is not "numbers written longer" and not "a text of its own beyond reading")
            Assert.Empty(said);
        else
            Assert.Contains("leaving out", Assert.Single(said));
    }

    /// <summary>
    /// With 1.5 the lock is released while the store is closing; with -1 it stays held until after
    /// the store has closed, which must then end by itself with one line.
    /// </summary>
    [Theory]
    [InlineData(1.5, 0)]
    [InlineData(-1, 1)]
    public void ABusyLockIsWaitedForQuietlyAndLongestAtExitButNotForEver(double heldSeconds, int lines)
    {
        var held = new FileStream(SavePath + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        using (var store = Open())
        {
            store["level"] = 1.0;
            // The flush fails at once in the caller's eyes, yet it adds no line when the lock
            // comes free later.
            Assert.False(store.Flush());
            if (heldSeconds > 0)
                _ = Task.Delay(TimeSpan.FromSeconds(heldSeconds)).ContinueWith(_ => held.Dispose());
        }
        // Releases the lock in the second case; in the first it is already closed, and disposing a
        // FileStream again does nothing.
        held.Dispose();
        Assert.Equal(lines, said.Count);
        using var reread = Open();

        Assert.Equal(1.0, reread["level"]);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    [InlineData("INT")]
    public void ASignalToEndSavesTheLastChangeAsTheExitDialogDoes(string signal)
    {
        if (OperatingSystem.IsWindows())
            return;
        string[] host = ["dotnet", typeof(Orvane.Playtest.Arguments).Assembly.Location, "script", "--data", folder];
        // A program started in the background ignores Ctrl+C, and one started under nohup a hang-up; so would this one.
        var start = OperatingSystem.IsLinux() ? new ProcessStartInfo("env", ["--default-signal=HUP,INT,TERM", .. host])
            : new ProcessStartInfo(host[0], host[1..]);
        start.RedirectStandardInput = start.RedirectStandardOutput = true;
        using var game = Process.Start(start)!;
        game.StandardInput.WriteLine("set level 3");
        // The answer shows that the command has been carried out, so the signal cannot arrive
        // before the change.
        Assert.Contains("\"errors\":0", game.StandardOutput.ReadLine());
        Thread.Sleep(20);
        // Process.Kill sends a signal that no program can handle, so the kill command is used to
        // send one that can be.
        Process.Start("kill", [$"-{signal}", $"{game.Id}"])!.WaitForExit();

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
        // Exit code 0 and an emptied lock file show an orderly end, not a process cut off by the
        // signal.
        Assert.Equal((0, ""), (game.ExitCode, File.ReadAllText(SavePath + ".lock")));
        using var store = Open();
        Assert.Equal(3.0, store["level"]);
    }

    /// <summary>A disk that is full for a number of writes, or on which nothing can be moved aside.</summary>
    sealed class FullDisk : Disk
    {
        public int FailuresLeft;
        public bool MovesAsideFail;
        public List<string> Calls { get; } = [];

        public override void Write(string path, ReadOnlySpan<byte> content)
        {
            Calls.Add("write");
            // Atomic, as a store also saves on its own in the background. With FailuresLeft at 1
            // the first write brings it to 0 and fails, the second to -1 and passes; at the
            // default of 0 each write passes.
            if (Interlocked.Decrement(ref FailuresLeft) < 0)
            {
                base.Write(path, content);
                return;
            }
            // Half of the content stays behind, as on a disk that fills up midway, so callers have
            // a leftover to clear away.
            File.WriteAllBytes(path, content[..(content.Length / 2)].ToArray());
            throw new IOException("No space left on device.");
        }

        public override void Move(string source, string target, bool overwrite = true)
        {
            Calls.Add("move");
            // Moving aside is told apart by its refusal to overwrite; moves that put a new save in
            // place still work.
            if (MovesAsideFail && !overwrite)
                throw new UnauthorizedAccessException("The folder is read-only.");
            base.Move(source, target, overwrite);
        }

        public override void SyncFolder(string folder) => Calls.Add("sync");
    }

    /// <summary>
    /// Each call reads the disk afresh, so a second store proves what was really saved. The caller
    /// must dispose it.
    /// </summary>
    KeyValueStore Open(string? path = null) => new(new SaveFile(path ?? SavePath, Listening()));

    Journal Listening()
    {
        var journal = new Journal();
        journal.Written += (_, line) => said.Add(line);
        return journal;
    }
}
