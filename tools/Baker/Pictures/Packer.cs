using System.Drawing;

namespace Orvane.Baker.Pictures;

/// <summary>A piece and the part of a page that it has to itself, padding included.</summary>
internal sealed record Cell(Piece Piece, Rectangle Bounds)
{
    public Rectangle Picture => new(Bounds.X + Packer.Padding, Bounds.Y + Packer.Padding, Piece.Width, Piece.Height);
}

internal sealed record Page(List<Cell> Cells)
{
    public int Width { get; } = Cells.Max(cell => cell.Bounds.Right);

    public int Height { get; } = Cells.Max(cell => cell.Bounds.Bottom);
}

/// <summary>Lays pieces out on as little texture as it can.</summary>
internal static class Packer
{
    /// <summary>One texel of the smallest mipmap. Cells lie on a grid of this size, so no mipmap mixes two pieces.</summary>
    public const int Padding = 1 << (PageFile.Levels - 1);

    public const int LargestPiece = 2040;

    private const int LargestPage = 4096;
    private const int MostPixels = 4096 * 2048;
    private const int BackdropPixels = 1_000_000;
    private const int WidthStep = 128;

    public static List<Page> Pack(IEnumerable<Piece> pieces)
    {
        var waiting = pieces.OrderByDescending(piece => piece.Height).ThenByDescending(piece => piece.Width).ToList();

        // A backdrop is drawn by itself in any case, and on its own page only the scenes that show it load it.
        var pages = waiting.Where(IsBackdrop).Select(piece => Fill([piece], CellSize(piece).Width)).ToList();
        waiting.RemoveAll(IsBackdrop);

        // Most scenes that show a truck never show its empty slots.
        var slotsApart = waiting.Where(piece => piece.IsSlot).Sum(piece => piece.Width * piece.Height) >= BackdropPixels;
        return [.. pages, .. waiting.GroupBy(piece => slotsApart && piece.IsSlot).SelectMany(group => PackTogether([.. group]))];
    }

    private static List<Page> PackTogether(List<Piece> waiting)
    {
        var pages = new List<Page>();
        while (waiting.Count > 0)
        {
            var narrowest = waiting.Max(piece => CellSize(piece).Width);
            var page = Enumerable.Range(0, (LargestPage - narrowest) / WidthStep + 1)
                .Select(step => Fill(waiting, narrowest + step * WidthStep))
                .MinBy(trial => (-trial.Cells.Sum(cell => cell.Piece.Width * cell.Piece.Height), trial.Width * trial.Height))!;
            pages.Add(page);
            waiting.RemoveAll(piece => page.Cells.Exists(cell => ReferenceEquals(cell.Piece, piece)));
        }

        return pages;
    }

    private static bool IsBackdrop(Piece piece) => piece.IsOpaque && piece.Width * piece.Height >= BackdropPixels;

    private static Size CellSize(Piece piece) => new(OnGrid(piece.Width + 2 * Padding), OnGrid(piece.Height + 2 * Padding));

    private static int OnGrid(int length) => (length + Padding - 1) / Padding * Padding;

    // Each piece takes the highest free rectangle that holds it; free rectangles overlap, so no gap is lost.
    private static Page Fill(List<Piece> pieces, int width)
    {
        var cells = new List<Cell>();
        var free = new List<Rectangle> { new(0, 0, width, Math.Min(LargestPage, MostPixels / width)) };
        foreach (var piece in pieces)
        {
            var size = CellSize(piece);
            var room = free.Where(room => room.Width >= size.Width && room.Height >= size.Height)
                .DefaultIfEmpty()
                .MinBy(room => (room.Y, room.X));
            if (!room.IsEmpty)
            {
                cells.Add(new Cell(piece, new Rectangle(room.Location, size)));
                Occupy(free, cells[^1].Bounds);
            }
        }

        return new Page(cells);
    }

    private static void Occupy(List<Rectangle> free, Rectangle taken)
    {
        var remains = free.Where(taken.IntersectsWith)
            .SelectMany(room => new[]
            {
                Rectangle.FromLTRB(room.Left, room.Top, taken.Left, room.Bottom),
                Rectangle.FromLTRB(taken.Right, room.Top, room.Right, room.Bottom),
                Rectangle.FromLTRB(room.Left, room.Top, room.Right, taken.Top),
                Rectangle.FromLTRB(room.Left, taken.Bottom, room.Right, room.Bottom),
            })
            .Where(room => room.Width > 2 * Padding && room.Height > 2 * Padding)
            .OrderByDescending(room => room.Width * room.Height)
            .ToList();
        free.RemoveAll(taken.IntersectsWith);
        foreach (var room in remains.Where(room => !free.Exists(other => other.Contains(room))))
        {
            free.Add(room);
        }
    }
}
