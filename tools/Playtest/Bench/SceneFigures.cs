namespace Orvane.Playtest.Bench;

/// <summary>
/// What was measured in one scene in one run. Times are milliseconds; work is the processor time of all threads.
/// </summary>
sealed record SceneFigures(string Name)
{
    public Samples Step { get; } = new();
    public Samples Frame { get; } = new();
    public Samples Bare { get; } = new();
    public Samples FrameWork { get; } = new();
    public Samples BareWork { get; } = new();
    public Samples DrawCalls { get; } = new();

    /// <summary>
    /// Of each step, from its start to the next step's, in every thread, the autoplayer's and the bench's own aside.
    /// </summary>
    public Samples Bytes { get; } = new();

    public Samples Load { get; } = new();
    public Samples Megabytes { get; } = new();

    /// <summary>From one picture to the next while the scene is played in real time, every step drawn.</summary>
    public Samples Interval { get; } = new();

    /// <summary>The same for bare frames drawn at the same pace just after.</summary>
    public Samples BareInterval { get; } = new();

    /// <summary>Real-time pictures that came later than a player forgives, the launch's first ones included.</summary>
    public int Over33 { get; set; }

    /// <summary>Steps later than 50 ms after the one before, in real time or not, the scene's load aside.</summary>
    public int Over50 { get; set; }

    /// <summary>The longest of those intervals.</summary>
    public double Slowest { get; set; }

    /// <summary>Milliseconds that the game's thread spent compiling code in the scene's steps, its load aside.</summary>
    public double Compiling { get; set; }

    /// <summary>Pages that had to be loaded when first drawn, in the middle of the scene.</summary>
    public int LateLoads { get; set; }
}

/// <summary>A step that came late, outside a load.</summary>
sealed record SlowStep(string Scene, int Step, double Milliseconds, bool InRealTime);

/// <summary>A scene's line of the table: its figures in the order of <see cref="Columns"/>.</summary>
sealed record SceneRow(string Name, double[] Values)
{
    /// <summary>A column's heading, width, format, whether its spread between runs is shown, and its figure.</summary>
    public static readonly (string Heading, int Width, string Format, bool Spread, Func<SceneFigures, double> Of)[] Columns =
    [
        ("floor", 7, "0.00", false, f => f.Bare.Median),
        ("p99 x", 7, "0.00", false, f => f.Bare.Percentile(99) / f.Bare.Median),
        ("step", 7, "0.000", false, f => f.Step.Median),
        ("x", 7, "0.000", false, f => f.Step.Median / f.Bare.Median),
        ("frame", 7, "0.00", false, f => f.Frame.Median),
        ("x", 7, "0.00", true, f => f.Frame.Median / f.Bare.Median),
        ("p99 x", 7, "0.00", false, f => f.Frame.Percentile(99) / f.Bare.Median),
        ("work x", 7, "0.00", false, f => f.FrameWork.Median / f.BareWork.Median),
        ("n", 5, "0", false, f => f.Frame.Count),
        ("calls", 6, "0", false, f => f.DrawCalls.Most),
        ("bytes", 7, "0", true, f => f.Bytes.Mean),
        ("load", 6, "0", false, f => f.Load.Most),
        ("x", 6, "0.0", false, f => f.Load.Most / f.Bare.Median),
        ("MB", 6, "0", false, f => f.Megabytes.Most),
        ("rt p99", 7, "0.0", false, f => f.Interval.Percentile(99)),
        ("floor", 6, "0.0", false, f => f.BareInterval.Percentile(99)),
        ("x", 6, "0.00", true, f => f.Interval.Percentile(99) / f.BareInterval.Percentile(99)),
        ("n", 5, "0", false, f => f.Interval.Count),
        (">33", 5, "0", false, f => f.Over33),
        (">50", 5, "0", true, f => f.Over50),
        ("slowest", 8, "0", true, f => f.Slowest),
        ("late", 5, "0", false, f => f.LateLoads),
        ("jit", 5, "0", false, f => f.Compiling),
    ];

    public static SceneRow Of(SceneFigures figures) => new(figures.Name, [.. Columns.Select(column => column.Of(figures))]);
}
