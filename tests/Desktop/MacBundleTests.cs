/*
 * Reads published Mac bundles as plain files, so that no part of them has to run. Contents finds
 * the bundle of one runtime under the folder named by ORVANE_MAC_BUNDLES, and BundleTheory skips
 * the tests that need it when that variable is unset. The property list is converted to JSON by
 * Python, while the native files are examined by MachO, which picks the part for one processor and
 * walks its load commands. The last test needs no bundle, because it passes its own answer to
 * whether a folder exists.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text.Json;
using Orvane.Desktop;
using Orvane.Desktop.Audio;
using Orvane.Desktop.Windowing;

namespace Orvane.Tests.Desktop;

/// <summary>
/// What can be checked of a Mac bundle without a Mac, on the bundles that mac-bundle-tests.sh publishes: that the Finder
/// would open it as a program, and that the program finds inside it all that it loads.
/// </summary>
public sealed class MacBundleTests
{
    /// <summary>
    /// Processor types as Mach-O headers store them; the high byte, 01, marks the 64-bit kinds.
    /// </summary>
    const int Arm64 = 0x0100000C, X64 = 0x01000007;

    [BundleTheory]
    [InlineData("osx-arm64", Arm64)]
    [InlineData("osx-x64", X64)]
    public void TheInfoListNamesTheGameItsProgramAndItsIcon(string runtime, int cpu)
    {
        var contents = Contents(runtime);
        var info = ReadPropertyList(Path.Combine(contents, "Info.plist"));

        Assert.Equal("Orvane Trucks", info["CFBundleName"].GetString());
        Assert.Equal("Orvane Trucks", info["CFBundleDisplayName"].GetString());
        Assert.Matches(@"^[a-z0-9-]+(\.[a-z0-9-]+)+$", info["CFBundleIdentifier"].GetString());
        Assert.Equal("APPL", info["CFBundlePackageType"].GetString());
        Assert.Equal("public.app-category.kids-games", info["LSApplicationCategoryType"].GetString());
        Assert.True(info["NSHighResolutionCapable"].GetBoolean());
        // The runtime's debugging pipes, which a killed game would leave in the temporary folder, are not opened.
        Assert.Equal("0", info["LSEnvironment"].GetProperty("DOTNET_EnableDiagnostics").GetString());

        string program = Path.Combine(contents, "MacOS", info["CFBundleExecutable"].GetString()!);
        // Windows has no Unix file modes and the call would throw there, so the system is checked
        // first.
        Assert.True(
            OperatingSystem.IsWindows() || File.GetUnixFileMode(program).HasFlag(UnixFileMode.UserExecute), "it can be run");
        // The version is read from the managed assembly, because the native program beside it
        // carries no Windows version resource.
        Assert.Equal(FileVersionInfo.GetVersionInfo(program + ".dll").ProductVersion, info["CFBundleVersion"].GetString());
        Assert.Equal(info["CFBundleVersion"].GetString(), info["CFBundleShortVersionString"].GetString());

        // Every piece of native code in the bundle runs on the lowest system the list names.
        var lowest = Version.Parse(info["LSMinimumSystemVersion"].GetString()!);
        var natives = Directory.GetFiles(Path.Combine(contents, "MacOS")).Where(IsMachO).ToArray();
        // This also keeps the checks below from passing on an empty list.
        Assert.Contains(program, natives);
        Assert.All(natives, file => Assert.True(MachO.Slice(file, cpu).LowestSystem <= lowest,
            $"{Path.GetFileName(file)} needs macOS {MachO.Slice(file, cpu).LowestSystem}"));
        // A Mac with an Arm processor runs no code without a signature, if only the builder's own.
        if (cpu == Arm64)
            Assert.All(natives, file => Assert.True(MachO.Slice(file, cpu).Signed, $"{Path.GetFileName(file)} is signed"));

        // The list gives the icon's name without its extension.
        Assert.True(File.Exists(Path.Combine(contents, "Resources", info["CFBundleIconFile"].GetString() + ".icns")));
    }

    [BundleTheory]
    [InlineData("osx-arm64", Arm64)]
    [InlineData("osx-x64", X64)]
    public void TheProgramFindsItsCodeLibrariesContentAndPrivacyPageInTheBundle(string runtime, int cpu)
    {
        var contents = Contents(runtime);
        string code = Path.Combine(contents, "MacOS");

        Assert.Equal(MachO.Executable, MachO.Slice(Path.Combine(code, "Orvane.Desktop"), cpu).FileType);
        foreach (var library in new[] { Sdl.MacFileName, OpenAl.MacFileName, "libcoreclr.dylib", "libhostfxr.dylib",
                     "libhostpolicy.dylib", "libclrjit.dylib", "libSystem.Native.dylib" })
            Assert.Equal(MachO.Library, MachO.Slice(Path.Combine(code, library), cpu).FileType);

        // Each assembly that the game's code reaches, beside the program.
        var seen = new HashSet<string>();
        // A walk over assembly references that starts at the game's own. Assemblies can be reached
        // by several ways, and may refer to each other in a circle, so a name that was seen before
        // is skipped; without that the walk might not end.
        var reach = new Queue<string>(["Orvane.Desktop"]);
        while (reach.TryDequeue(out var name))
        {
            if (!seen.Add(name))
                continue;
            string file = Path.Combine(code, name + ".dll");
            // The runtime's own assemblies are reached too, so this fails for a bundle that counts
            // on an installed runtime.
            Assert.True(File.Exists(file), $"{name}.dll is missing from the bundle");
            using var reader = new PEReader(File.OpenRead(file));
            var metadata = reader.GetMetadataReader();
            foreach (var handle in metadata.AssemblyReferences)
                reach.Enqueue(metadata.GetString(metadata.GetAssemblyReference(handle).Name));
        }

        // The content is found where the program looks for it, whole.
        string shipped = ContentFolder.RootFor(code, Directory.Exists);
        Assert.Equal(Path.Combine(contents, "Resources"), shipped);
        var built = Path.Combine(AppContext.BaseDirectory, "content");
        var expected = Directory.GetFiles(built, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(built, file));
        // Files are compared by length, not byte by byte. One that is missing from the bundle
        // fails as well, since asking for its length throws.
        Assert.All(expected, name =>
            Assert.Equal(
                new FileInfo(Path.Combine(built, name)).Length, new FileInfo(Path.Combine(shipped, "content", name)).Length));
        Assert.True(File.Exists(Path.Combine(shipped, App.ShippedPrivacyPage)));
        // The content belongs in Resources alone, with no second copy or link beside the code.
        Assert.Empty(Directory.GetFileSystemEntries(code, "content"));
    }

    [BundleTheory]
    [InlineData("osx-arm64")]
    [InlineData("osx-x64")]
    public void TheIconHoldsEverySizeTheFinderAndTheDockAskFor(string runtime)
    {
        var icon = File.ReadAllBytes(Path.Combine(Contents(runtime), "Resources", "OrvaneTrucks.icns"));
        Assert.Equal("icns"u8.ToArray(), icon[..4]);
        // The header is the four letters and then the length of the whole file, header included,
        // with the high byte first.
        Assert.Equal(icon.Length, BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4)));

        var sizes = new List<KeyValuePair<string, int>>();
        for (int at = 8; at < icon.Length;)
        {
            string type = System.Text.Encoding.ASCII.GetString(icon, at, 4);
            // An entry's length includes its own eight bytes of type and length. An entry at 8
            // with a length of 1000 holds 992 bytes of picture, and the next one starts at 1008. A
            // length below eight makes the slice throw, so the loop cannot stand still.
            int length = BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(at + 4));
            var png = icon.AsSpan(at + 8, length - 8);
            Assert.True(png.StartsWith(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10 }), $"{type} is a PNG");
            // A PNG has eight bytes of signature, then the header chunk's length and type, so the
            // width is at byte 16 and the height at byte 20.
            int width = BinaryPrimitives.ReadInt32BigEndian(png[16..]), height = BinaryPrimitives.ReadInt32BigEndian(png[20..]);
            Assert.Equal(width, height);
            sizes.Add(new(type, width));
            at += length;
        }

        // 16 to 512 points, at one and two pixels a point.
        Assert.Equal(
            "icp4 16, ic11 32, icp5 32, ic12 64, ic07 128, ic13 256, ic08 256, ic14 512, ic09 512, ic10 1024",
            string.Join(", ", sizes.Select(entry => $"{entry.Key} {entry.Value}")));
    }

    [Fact]
    public void TheContentIsBesideTheProgramUnlessItIsInABundle()
    {
        string bundle = Path.Combine("Games", "Orvane Trucks.app", "Contents");
        // The four cases: a bundle with Resources, the same place without it, a MacOS folder whose
        // parent is not Contents, and an ordinary folder. A slash at the end must make no
        // difference. The function passed in stands for the disk, so none of these folders has to
        // exist.
        Assert.Equal(Path.Combine(bundle, "Resources"), ContentFolder.RootFor(Path.Combine(bundle, "MacOS") + "/", _ => true));
        Assert.Equal(Path.Combine(bundle, "MacOS"), ContentFolder.RootFor(Path.Combine(bundle, "MacOS"), _ => false));
        Assert.Equal(Path.Combine("out", "MacOS"), ContentFolder.RootFor(Path.Combine("out", "MacOS"), _ => true));
        Assert.Equal("out", ContentFolder.RootFor("out/", _ => true));
    }

    static string Contents(string runtime)
    {
        // The variable is set whenever this runs, as BundleTheory has skipped the test otherwise.
        // Under it lies one folder for each runtime.
        var contents = Path.Combine(
            Environment.GetEnvironmentVariable("ORVANE_MAC_BUNDLES")!, runtime, "Orvane Trucks.app", "Contents");
        Assert.True(Directory.Exists(contents), $"no bundle at {contents}");
        return contents;
    }

    /// <summary>Read by the standard library's own reader of property lists.</summary>
    static Dictionary<string, JsonElement> ReadPropertyList(string file)
    {
        var reader = Process.Start(new ProcessStartInfo("python3")
        {
            ArgumentList =
            {
                "-c", "import json, plistlib, sys; print(json.dumps(plistlib.load(open(sys.argv[1], 'rb'))))", file,
            },
            RedirectStandardOutput = true,
        })!;
        // The output is read to its end before the wait; the other way round, Python could block
        // on a full pipe while this waits for it to exit.
        string json = reader.StandardOutput.ReadToEnd();
        reader.WaitForExit();
        // A list that Python cannot parse, or that holds a value JSON has no form for, ends it
        // with an error code.
        Assert.Equal(0, reader.ExitCode);
        return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)!;
    }

    static bool IsMachO(string file)
    {
        using var stream = File.OpenRead(file);
        Span<byte> magic = stackalloc byte[4];
        // The first number is how the bytes of a 64-bit little-endian file look when read high
        // byte first; the second opens a universal file. A file shorter than four bytes is
        // neither.
        return stream.Read(magic) == 4 && BinaryPrimitives.ReadUInt32BigEndian(magic) is 0xCFFAEDFE or 0xCAFEBABE;
    }

    /// <summary>The few facts of a Mach-O file that a bundle depends on.</summary>
    sealed record MachO(uint FileType, Version LowestSystem, bool Signed)
    {
        public const uint Executable = 2, Library = 6;

        /// <summary>The part of a thin or universal file that runs on this processor; fails if there is none.</summary>
        public static MachO Slice(string file, int cpu)
        {
            var bytes = File.ReadAllBytes(file);
            if (BinaryPrimitives.ReadUInt32BigEndian(bytes) == 0xCAFEBABE)
            {
                // The table of a universal file is big-endian, unlike the images inside it. Its
                // entries of 20 bytes start at byte 8, so the second is at 28; each begins with
                // the processor and has the image's offset at its own byte 8.
                int count = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(4));
                for (int i = 0; i < count; i++)
                {
                    var entry = bytes.AsSpan(8 + 20 * i);
                    if (BinaryPrimitives.ReadInt32BigEndian(entry) == cpu)
                        return Read(bytes.AsSpan(BinaryPrimitives.ReadInt32BigEndian(entry[8..])), cpu, file);
                }

                Assert.Fail($"{Path.GetFileName(file)} has no part for processor {cpu:x}");
            }

            return Read(bytes, cpu, file);
        }

        static MachO Read(ReadOnlySpan<byte> image, int cpu, string file)
        {
            // The image's own header is checked even when the table has already named the
            // processor, so an entry that points to the wrong place fails here.
            Assert.True(
                BinaryPrimitives.ReadUInt32LittleEndian(image) == 0xFEEDFACF, $"{Path.GetFileName(file)} is 64-bit Mach-O");
            Assert.True(
                BinaryPrimitives.ReadInt32LittleEndian(image[4..]) == cpu, $"{Path.GetFileName(file)} is for processor {cpu:x}");
            uint type = BinaryPrimitives.ReadUInt32LittleEndian(image[12..]);
            int commands = BinaryPrimitives.ReadInt32LittleEndian(image[16..]);
            var lowest = new Version(0, 0);
            bool signed = false;
            // Load commands follow the 32-byte header. Each starts with its kind and its size, and
            // the size covers the whole command, so adding it leads to the next. Without a version
            // command the lowest system stays 0.0.
            for (int i = 0, at = 32; i < commands; i++)
            {
                uint command = BinaryPrimitives.ReadUInt32LittleEndian(image[at..]);
                // The build version (with the platform before the version) or the older minimum-version command.
                uint? packed = command switch
                {
                    0x32 => BinaryPrimitives.ReadUInt32LittleEndian(image[(at + 12)..]),
                    0x24 => BinaryPrimitives.ReadUInt32LittleEndian(image[(at + 8)..]),
                    _ => null,
                };
                signed |= command == 0x1D;
                // The major version is in the upper 16 bits and the minor in the next eight:
                // 0x000C0300 gives 12.3. The last eight bits, the patch, are dropped.
                if (packed is { } version)
                    lowest = new Version((int)(version >> 16), (int)(version >> 8) & 0xFF);
                at += BinaryPrimitives.ReadInt32LittleEndian(image[(at + 4)..]);
            }

            return new MachO(type, lowest, signed);
        }
    }
}

/// <summary>A test of a published Mac bundle; it runs only where mac-bundle-tests.sh has published them.</summary>
sealed class BundleTheoryAttribute : TheoryAttribute
{
    public BundleTheoryAttribute()
    {
        // xUnit reports a test as skipped when Skip has a text, so an ordinary test run shows
        // these without failing.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("ORVANE_MAC_BUNDLES")))
            Skip = "Run by tests/mac-bundle-tests.sh.";
    }
}
