namespace Orvane.Platform.Scheduling;

/// <summary>Something that a routine can wait for.</summary>
interface IAwaited
{
    bool IsOver { get; }
}

enum WaitKind { Frame, Seconds, RealSeconds, EndOfFrame, Condition, Awaited }

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    internal Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Length, Subject) = (kind, seconds, subject);

    /// <summary>The next step, whatever the time scale.</summary>
    public static Wait Frame => default;

    /// <summary>The end of this step, after the late callbacks.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Length { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs another routine as part of this one. One that never waits costs no step.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Frame, subject: steps);
}
