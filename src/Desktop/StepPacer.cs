namespace Orvane.Desktop;

/// <summary>Turns the time that passes into whole steps, whatever the display's rate.</summary>
sealed class StepPacer
{
    /// <summary>After a stall the game slows down rather than leaps.</summary>
    public const int MostSteps = 4;

    /// <summary>A frame this close to one step counts as one, or a 60 Hz display would see none and then two.</summary>
    const double Jitter = 0.03;

    double owed;

    /// <summary>How long it is until the next step.</summary>
    public TimeSpan Rest => TimeSpan.FromSeconds((1 - owed) * Time.RealDelta);

    public int StepsFor(TimeSpan elapsed)
    {
        double steps = elapsed.TotalSeconds / Time.RealDelta;
        owed += Math.Abs(steps - 1) < Jitter ? 1 : steps;
        int due = (int)Math.Min(owed, MostSteps);
        owed %= 1;
        return due;
    }
}
