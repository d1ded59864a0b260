namespace Orvane.Platform.Scheduling;

/// <summary>Counts steps, and with them scaled and real seconds.</summary>
sealed class Clock
{
    public const double StepSeconds = 1.0 / 60;

    /// <summary>Absorbs rounding, so that a wait of half a second is exactly thirty steps.</summary>
    public const double Tolerance = 1e-5;

    public float Scale { get; set; } = 1;
    public bool IsCovered { get; set; }
    public float Delta { get; private set; }
    public double Now { get; private set; }
    public long Frame { get; private set; }
    public double RealNow => Frame * StepSeconds;

    public void Advance()
    {
        double delta = IsCovered ? 0 : StepSeconds * Scale;
        Frame++;
        Delta = (float)delta;
        Now += delta;
    }

    public bool Runs(Node node) => !IsCovered || node.IsSystem;
}
