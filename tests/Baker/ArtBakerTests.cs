/*
 * Checks the art baker from the cutting of one drawing to the files it leaves on disk. Draw writes
 * an SVG into a temporary folder and returns its path; a test then cuts that drawing with
 * SheetCutter, or calls Bake and reads the pages and C# files that come out. Packing is tested by
 * itself, without files. xUnit makes a new instance for each test case, so no case sees another's
 * folder.
 */
using System.IO.Compression;
using Orvane.Baker.Pictures;

namespace Orvane.Tests.Baker;

public sealed class ArtBakerTests : IDisposable
{
    private const string Ball = """<g id="ball"><circle cx="50" cy="50" r="20" fill="#f00"/></g>""";

    private readonly string folder = Directory.CreateTempSubdirectory("orvane-art").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void PiecesKeepTheirPlaceInTheDrawing()
    {
        var sheet = SheetCutter.Cut(Draw("yard/toy-box", """
            <defs><circle id="round" r="20" fill="#f00"/></defs>
            <g id="far-ball" data-pivot="-320 500" data-scale="2" data-slot="true"><use href="#round" x="-300" y="500"/></g>
            <g id="2nd-wall" display="none" data-crop="0 0 40 10"><rect x="-5" y="-5" width="99" height="99"/></g>
            <circle id="hose-end" class="point" cx="110" cy="20" r="0"/>
            """));

        // Ids turn into C# names, so a leading digit gets an underscore, and data-slot yields a
        // second, hidden piece of the same shape.
        Assert.Equal(["FarBall", "FarBallSlot", "_2ndWall"], sheet.Pieces.Select(piece => piece.Name));
        Assert.Equal([true, false, false], sheet.Pieces.Select(piece => piece.IsShown));
        Assert.Equal([false, false, true], sheet.Pieces.Select(piece => piece.IsOpaque));
        Assert.All(sheet.Pieces[..2], ball =>
        {
            // The circle is 40 units wide and gets half a unit of padding on each side: 41 units,
            // or 82 pixels at scale 2. Its pivot, (-320, 500), is measured from the drawing's
            // centre, (100, 50), with y turned upwards: (-420, -450). The pivot lies on the
            // circle's left edge, half a unit inside the padded picture.
            Assert.Equal((82, new Vector2(41, 41), new Vector2(-420, -450)), (ball.Width, ball.Size, ball.Place));
            Assert.Equal(new Vector2(0.5f / 41, 0.5f), ball.Pivot);
        });
        Assert.Equal(new Vector2(40, 10), sheet.Pieces[2].Size);
        Assert.Equal(new NamedPoint("HoseEnd", new Vector2(10, 30)), Assert.Single(sheet.Points));
    }

    [Fact]
    public void ATileFillsItsPaddingInEveryMipmap()
    {
        Draw("yard/tile", """<g id="tile" data-crop="0 0 10 10"><rect width="10" height="10" fill="#f00"/></g>""");
        Bake();

        using var page = new DeflateStream(File.OpenRead(At("content/art/ArtYard-0.page")), CompressionMode.Decompress);
        var pixels = new MemoryStream();
        page.CopyTo(pixels);
        // Three levels of 20, 10 and 5 pixels square at four bytes a pixel make 2100 bytes.
        Assert.Equal(4 * (20 * 20 + 10 * 10 + 5 * 5), pixels.Length);
        Assert.All(pixels.ToArray().Chunk(4), pixel => Assert.Equal([255, 0, 0, 255], pixel));
    }

    [Fact]
    public void PackedPiecesNeverOverlap()
    {
        var random = new Random(1);
        var pages = Packer.Pack(Enumerable.Range(0, 120)
            .Select(i => new Piece($"P{i}", random.Next(1, 700), random.Next(1, 700), default, default, default)));

        // The total shows that no piece was dropped. Below, the single cell that each one may
        // intersect is itself.
        Assert.Equal(120, pages.Sum(page => page.Cells.Count));
        Assert.All(pages, page => Assert.All(page.Cells, cell =>
            Assert.Single(page.Cells, other => other.Bounds.IntersectsWith(cell.Bounds))));
    }

    [Fact]
    public void OnlyWhatChangedIsWrittenAgain()
    {
        string[] outputs = ["content/art/ArtYard-0.page", "code/ArtYard.art.cs", "content/art/ArtShed-0.page"];
        var longAgo = new DateTime(2001, 1, 1);
        Draw("yard/toy", Ball);
        var shed = Draw("shed/tool", Ball);
        Bake();
        Array.ForEach(outputs, output => File.SetLastWriteTime(At(output), longAgo));

        Draw("yard/toy", Ball.Replace("#f00", "#0f0"));
        Bake();
        // A new colour changes the pixels but no name, size or place, so the page is written again
        // and the code is not.
        Assert.Equal([true, false, false], outputs.Select(output => File.GetLastWriteTime(At(output)) != longAgo));

        File.Delete(shed);
        Bake();
        Assert.Empty(Directory.GetFiles(folder, "*Shed*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("yard/bad", "<g id='a'>", "does not match")]
    [InlineData("yard/bad", "<g id='a'/>", "A draws nothing")]
    [InlineData("yard/bad", Ball + Ball, "Ball is already taken")]
    [InlineData("yard/bad", "<g id='a' data-pivot='1'/>", "must be 2 numbers")]
    [InlineData("yard/bad", "<g id='a'><use href='#gone'/></g>", "#gone is used but not defined")]
    [InlineData("yard/bad", "<g id='a'><rect width='2100' height='9'/></g>", "2100x9")]
    [InlineData("zoo/toy", Ball, "sheet name Toy is already taken")]
    public void AFaultIsOneLineThatNamesItsFile(string name, string body, string fault)
    {
        Draw("yard/toy", Ball);
        var file = Draw(name, body);

        // The sound drawing, yard/toy, is baked along with the bad one, so a single inner
        // exception also shows that it adds no complaint.
        var message = Assert.Single(Assert.Throws<AggregateException>(Bake).InnerExceptions).Message;
        Assert.StartsWith(file, message);
        Assert.Contains(fault, message);
        Assert.DoesNotContain('\n', message);
    }

    private void Bake() => ArtBaker.Bake(At("assets"), At("content"), At("code"));

    private string At(string path) => Path.GetFullPath(path, folder);

    private string Draw(string name, string body)
    {
        var file = At($"assets/art/{name}.svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100">{body}</svg>""");
        return file;
    }
}
