/*
 * Prints the bench's figures to the console: a legend, a table with a row per scene, then launch,
 * memory and slow-step lines. Print pools the rows of the runs by scene name and gathers each
 * column's numbers through Values into a Samples, from which it takes the median and, with several
 * runs, the largest less the smallest. Compare treats the game's launch and memory figures the
 * same way, as ratios to the bare launch.
 */
namespace Orvane.Playtest.Bench;

/// <summary>
/// The table of one or more runs: for each figure the median of the runs, and for some the spread between them.
/// </summary>
static class BenchReport
{
    /// <summary>
    /// The wording leans on the headings in SceneRow.Columns and on limits such as the 50 ms in
    /// SceneMeter, so a change there needs one here.
    /// </summary>
    static readonly string[] Legend =
    [
        "Times are milliseconds and x is a ratio to the scene's floor: one of its own frames, the same quads from the same",
        "pages, blended, sampled and masked alike, replayed through a plain SpriteBatch beside each sampled frame; n counts",
        "the pairs. A busy machine shows in the floor's own p99; work, the processor time of a frame, is steadier. Bytes are",
        "the mean of a step's, from its start to the next step's, in every thread but the autoplayer's and the bench's own",
        "work. In real time (rt), every step drawn: the p99 of the time between pictures, the floor's at the same pace, and",
        "their ratio, of n intervals; pictures later than 33 ms. >50 counts the steps later than 50 ms after the one before,",
        "in real time or not, its load aside, and slowest is the latest of them; late is pages loaded in the middle of play;",
        "jit is the milliseconds of compiling on the game's thread in the steps of a scene, its load aside.",
    ];

    public static void Print(IReadOnlyList<RunFigures> runs)
    {
        // There must be at least one run, as runs[0] is read below. A single run's spread could
        // only be zero, so its sp columns are left out.
        bool spreads = runs.Count > 1;
        Console.WriteLine(spreads
            ? $"The {runs[0].Build}: the medians of {runs.Count} runs, each in a fresh process; sp is the spread of a figure, "
                + "the largest run's less the smallest's."
            : $"The {runs[0].Build}; load average {runs[0].LoadAtStart} at the start, {runs[0].LoadAtEnd} at the end.");
        foreach (string line in Legend)
            Console.WriteLine(line);

        var columns = SceneRow.Columns;
        string heading = $"{"scene",-22}";
        // The sp heading is six characters wide to match the PadLeft(6) of the spreads below;
        // change both together or the columns shift.
        foreach (var column in columns)
            heading += column.Heading.PadLeft(column.Width) + (spreads && column.Spread ? "    sp" : "");
        Console.WriteLine(heading);
        // Distinct yields names in the order first met, so the first run sets the order of the
        // rows and scenes met only in later runs follow.
        foreach (string scene in runs.SelectMany(run => run.Scenes).Select(row => row.Name).Distinct())
        {
            // A run that never reached the scene adds no row, so the medians cover fewer runs, and
            // the end of the line says how many.
            var rows = runs.SelectMany(run => run.Scenes).Where(row => row.Name == scene).ToArray();
            string line = $"{scene,-22}";
            for (int i = 0; i < columns.Length; i++)
            {
                // Position i means the same figure in a row's Values as in Columns, because
                // SceneRow.Of fills one from the other.
                var values = Values(rows.Select(row => row.Values[i]));
                line += values.Median.ToString(columns[i].Format).PadLeft(columns[i].Width);
                if (spreads && columns[i].Spread)
                    line += (values.Most - values.Percentile(0)).ToString(columns[i].Format).PadLeft(6);
            }
            Console.WriteLine(rows.Length < runs.Count ? $"{line}  (in {rows.Length} of {runs.Count} runs)" : line);
        }

        Compare("launch", runs, run => run.LaunchMilliseconds, run => run.BareLaunchMilliseconds, "ms");
        Compare("game launch memory", runs, run => run.LaunchMegabytes, run => run.BareMegabytes, "MB");
        Compare("peak memory of the bench's process, the autoplayer in it,", runs, run => run.PeakMegabytes,
            run => run.BareMegabytes, "MB");
        // Runs are numbered from 1 for the reader, and the eight latest steps are picked across
        // all runs together, not per run.
        var slowest = runs.SelectMany((run, i) => run.Slowest.Select(step => (Run: i + 1, Step: step)))
            .OrderByDescending(late => late.Step.Milliseconds).Take(8).ToArray();
        Console.WriteLine(slowest.Length == 0
            ? "No step outside a load came later than 50 ms after the one before."
            : "The latest steps outside a load: " + string.Join("; ", slowest.Select(late =>
                $"{late.Step.Milliseconds:0} ms in {late.Step.Scene} at its step {late.Step.Step}"
                + (late.Step.InRealTime ? " in real time" : "") + (spreads ? $" (run {late.Run})" : ""))) + ".");
    }

    static Samples Values(IEnumerable<double> values)
    {
        var samples = new Samples();
        foreach (double value in values)
            samples.Add(value);
        return samples;
    }

    static void Compare(string what, IReadOnlyList<RunFigures> runs, Func<RunFigures, double> game,
        Func<RunFigures, double> bare, string unit)
    {
        // Each run is divided by its own bare figure before the median is taken, so the ratio can
        // differ from that of the two printed medians. Games of 200, 300 and 330 over bares of
        // 100, 100 and 300 print 300 and 100, but 2.00 x.
        var ratios = Values(runs.Select(run => game(run) / bare(run)));
        string spread = runs.Count > 1 ? $", spread {ratios.Most - ratios.Percentile(0):0.00}" : "";
        Console.WriteLine($"{what} {Values(runs.Select(game)).Median:0} {unit}, "
            + $"bare {Values(runs.Select(bare)).Median:0} {unit}: {ratios.Median:0.00} x{spread}");
    }
}
