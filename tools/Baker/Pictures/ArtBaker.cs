/*
 * Turns the SVG drawings under the art folder into atlas pages and generated C# code, one atlas
 * for each folder. Bake first cuts every drawing without a cached sheet, then packs the sheets of
 * each atlas, and at last deletes what no longer belongs. Every path in use goes through Keep into
 * the shared bag named current, and whatever is missing from it at the end is removed.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Orvane.Baker.Pictures;

/// <summary>Bakes each folder of drawings to atlas pages and typed names, doing again only what has changed.</summary>
internal sealed class ArtBaker
{
    /// <summary>
    /// Goes into every hash, so a baker built from changed code finds none of its old sheets or
    /// receipts valid.
    /// </summary>
    private static readonly byte[] BakerVersion = typeof(ArtBaker).Module.ModuleVersionId.ToByteArray();

    private readonly string pageFolder;
    private readonly string codeFolder;
    private readonly string cacheFolder;
    /// <summary>
    /// A concurrent bag, because atlases add their paths from several threads.
    /// </summary>
    private readonly ConcurrentBag<string> current = [];

    private ArtBaker(string content, string code)
    {
        pageFolder = Directory.CreateDirectory(Path.Combine(content, "art")).FullName;
        codeFolder = Directory.CreateDirectory(code).FullName;
        cacheFolder = Directory.CreateDirectory(Path.Combine(code, "art-cache")).FullName;
    }

    /// <summary>Faults in drawings come out together, in an <see cref="AggregateException"/>.</summary>
    public static void Bake(string assets, string content, string code)
    {
        var art = Path.GetFullPath(Path.Combine(assets, "art"));
        var files = Directory.Exists(art) ? Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories) : [];
        // A fixed order keeps an atlas's list of sheets, and so its hash, the same from run to
        // run.
        Array.Sort(files, StringComparer.Ordinal);
        RefuseNameClashes(files);

        var baker = new ArtBaker(content, code);
        var atlases = files.GroupBy(file => Names.Of(Path.GetRelativePath(assets, Path.GetDirectoryName(file)!)));
        var sheets = files.ToDictionary(file => file, baker.CacheFileOf);
        // All sheets must be on disk before the next step, which loads them.
        InParallel(files.Where(file => !File.Exists(sheets[file])), file => SheetCutter.Cut(file).Save(sheets[file]));
        InParallel(atlases, atlas => baker.BakeAtlas(atlas.Key, [.. atlas.Select(file => sheets[file])]));
        baker.RemoveLeftovers();
    }

    private static void RefuseNameClashes(string[] files)
    {
        var owners = new Dictionary<string, string> { ["Art"] = "the class of all sheets" };
        // The filter adds names as the loop asks for them, so the first file whose name is taken
        // gets here and ends the bake.
        foreach (var file in files.Where(file => !owners.TryAdd(Names.OfFile(file), file)))
        {
            var name = Names.OfFile(file);
            throw new AggregateException(new SheetException(file, $"the sheet name {name} is already taken by {owners[name]}"));
        }
    }

    /// <summary>
    /// Without buffering a thread takes one item at a time, so a slow drawing does not hold up
    /// others queued behind it.
    /// </summary>
    private static void InParallel<T>(IEnumerable<T> items, Action<T> work) => Parallel.ForEach(
        Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
        work);

    /// <summary>
    /// Twelve bytes of the digest, which makes 24 hex digits.
    /// </summary>
    private static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData([.. BakerVersion, .. bytes]), 0, 12);

    private string CacheFileOf(string file) =>
        Keep(cacheFolder, $"{Names.OfFile(file)}-{Hash(File.ReadAllBytes(file))}.sheet");

    private void BakeAtlas(string atlas, string[] sheetFiles)
    {
        // The receipt is written last and lists what was made from exactly these sheets.
        var hash = Hash(Encoding.UTF8.GetBytes(string.Concat(sheetFiles.Select(Path.GetFileName))));
        var receipt = Keep(cacheFolder, atlas + ".atlas");
        var lines = File.Exists(receipt) ? File.ReadAllLines(receipt) : [];
        if (lines is [var baked, .. var made] && baked == hash && made.All(File.Exists))
        {
            // Files that are still good must be marked too, or the clean-up would delete them.
            Array.ForEach(made, current.Add);
            return;
        }

        // Removed before any output is touched, so that a bake broken off halfway is not taken for
        // a finished one.
        File.Delete(receipt);
        var sheets = Array.ConvertAll(sheetFiles, BakedSheet.Load);
        var pages = Packer.Pack(sheets.SelectMany(sheet => sheet.Pieces));
        var pageFiles = pages.Select((_, index) => Keep(pageFolder, $"{atlas}-{index}.page")).ToArray();
        Parallel.For(0, pages.Count, index => PageFile.Write(pages[index], pageFiles[index]));

        var codeFile = Keep(codeFolder, atlas + ".art.cs");
        var text = new AtlasCode(pages, index => "art/" + Path.GetFileName(pageFiles[index])).Write(sheets);
        // Unchanged code is not written again, which leaves its file time alone.
        if (!File.Exists(codeFile) || File.ReadAllText(codeFile) != text)
        {
            File.WriteAllText(codeFile, text);
        }

        File.WriteAllLines(receipt, [hash, codeFile, .. pageFiles]);
    }

    private string Keep(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        current.Add(path);
        return path;
    }

    private void RemoveLeftovers()
    {
        // Only .art.cs files are looked at in the code folder, but every file in the page and
        // cache folders, so nothing else may be stored in those two.
        var present = Directory.GetFiles(codeFolder, "*.art.cs")
            .Concat(Directory.GetFiles(pageFolder))
            .Concat(Directory.GetFiles(cacheFolder));
        foreach (var leftover in present.Except(current))
        {
            File.Delete(leftover);
        }
    }
}
