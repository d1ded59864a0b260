namespace Orvane.Platform.Scheduling;

/// <summary>Game time, which the time scale stops, and real time, which it does not. Both advance by fixed steps.</summary>
public static class Time
{
    /// <summary>The length of a step in real seconds.</summary>
    public const float RealDelta = (float)Clock.StepSeconds;

    public static float Scale
    {
        get => Engine.Current.Clock.Scale;
        set => Engine.Current.Clock.Scale = value;
    }

    /// <summary>The length of this step in game seconds.</summary>
    public static float Delta => Engine.Current.Clock.Delta;

    /// <summary>Game seconds since launch.</summary>
    public static double Now => Engine.Current.Clock.Now;

    /// <summary>Real seconds since launch.</summary>
    public static double RealNow => Engine.Current.Clock.RealNow;

    public static long Frame => Engine.Current.Clock.Frame;
}
