/*
 * Captures the game at intervals during each visit and hands saving and shrinking to background
 * tasks. Consider decides whether a picture is due, and SaveSheet joins the shrunken results into
 * a sheet when it is full, when the visit changes or on Dispose, which must be called to keep the
 * last one.
 */
namespace Orvane.Playtest.Pictures;

/// <summary>Saves a picture at an interval, and contact sheets of each scene visited.</summary>
sealed class ShotTaker(string folder, float seconds) : IDisposable
{
    const int Columns = 4;
    const int CellsPerSheet = 24;

    /// <summary>Counts on across runs, so that those of one process can share a folder.</summary>
    static int visitsSoFar;

    readonly List<Task<Picture>> cells = [];
    string stem = "";
    int visit;
    int taken;
    double due;

    public void Consider(Engine engine, int currentVisit)
    {
        if (currentVisit != visit)
        {
            // Goes first, since the sheet is named by the old visit's stem and count.
            SaveSheet();
            (visit, stem, taken) = (currentVisit, $"{++visitsSoFar:00}-{Scene.Active.Name.Trim('_')}", 0);
            due = Time.RealNow + Math.Min(seconds, 1);
        }
        if (Time.RealNow < due - 1e-4)
            return;
        // Adding to the due time, not to the present, keeps late pictures from shifting the
        // rhythm.
        due += seconds;
        var picture = Picture.Of(engine);
        string path = Path.Combine(folder, $"{stem}-{taken++:000}.png");
        cells.Add(Task.Run(() =>
        {
            picture.Save(path);
            return picture.Shrunk(4);
        }));
        if (cells.Count == CellsPerSheet)
            SaveSheet();
    }

    public void Dispose() => SaveSheet();

    void SaveSheet()
    {
        // Result waits for each picture's task, and a failed save surfaces here. The number is
        // that of the sheet's first picture: 30 taken with 6 waiting gives 024.
        if (cells.Count > 0)
            Picture.Sheet([.. cells.Select(cell => cell.Result)], Columns)
                .Save(Path.Combine(folder, $"sheet-{stem}-{taken - cells.Count:000}.png"));
        cells.Clear();
    }
}
