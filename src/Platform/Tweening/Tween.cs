namespace Orvane.Platform.Tweening;

/// <summary>
/// Moves one property to an end value. It takes its start value when it starts, lands exactly, dies quietly with its
/// target and outlives the target's deactivation. One of no duration completes in the step it was made in.
/// </summary>
public sealed class Tween : IAwaited
{
    readonly TweenProperty property;
    readonly Vector4 end;
    readonly float duration;
    readonly Lanes givenLanes;
    Lanes lanes;
    Vector4 start;
    bool hasStartValue;
    double elapsed;
    float delay;
    Ease ease;
    int loops = 1;
    LoopKind loopKind;
    bool isUnscaled;
    Action? completion;

    internal Tween(Entity target, TweenProperty property, Vector4 end, float duration, Lanes lanes = Lanes.All)
    {
        (Target, this.property, this.end, this.duration) = (target, property, end, duration);
        this.lanes = givenLanes = lanes;
        Engine.Current.Tweens.Add(this);
    }

    /// <summary>Completed or killed.</summary>
    public bool IsOver { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>Yield this to wait until the tween is over.</summary>
    public Wait Done => new(WaitKind.Awaited, subject: this);

    internal Entity Target { get; }
    internal bool HasStarted { get; private set; }
    internal bool IsInstant => duration <= 0 && delay <= 0;
    internal bool TurnsShortestWay { get; init; }
    internal (float Height, int Count) Hops { get; init; }

    public Tween Delay(float seconds) => Set(ref delay, seconds);

    public Tween Eased(Ease kind) => Set(ref ease, kind);

    public Tween Linear() => Eased(Ease.Linear);

    /// <summary>Runs on real time, for dialogs and ads that move while the time scale is 0.</summary>
    public Tween Unscaled() => Set(ref isUnscaled, true);

    /// <summary>Plays a number of rounds; a negative number plays for ever.</summary>
    public Tween Loops(int count, LoopKind kind) => Set(ref loops, count).Set(ref loopKind, kind);

    public Tween Forever(LoopKind kind = LoopKind.Yoyo) => Loops(-1, kind);

    /// <summary>Adds what runs on completion. A killed tween does not complete.</summary>
    public Tween Then(Action action) => Set(ref completion, completion + action);

    /// <summary>Gives the start value, and sets the property to it at once.</summary>
    public Tween From(float value) => From(new Vector4(value));

    public Tween From(Vector3 value) => From(new Vector4(value, 0));

    public void Kill() => IsOver = true;

    /// <summary>Puts the property back to where this tween took it from.</summary>
    internal void Rewind()
    {
        lanes = givenLanes;
        if (hasStartValue)
            Write(start);
    }

    /// <summary>Leaves to a later tween what both would write. This one still runs its course and completes.</summary>
    internal void YieldTo(Tween later)
    {
        if (Target == later.Target && property.Channel is not null && property.Channel == later.property.Channel)
            lanes &= ~later.lanes;
    }

    internal void Advance(Clock clock)
    {
        IsOver |= Target.IsDestroyed;
        if (IsOver || IsPaused || !clock.Runs(Target.Home))
            return;
        elapsed += isUnscaled ? Time.RealDelta : clock.Delta;
        double time = elapsed - delay + Clock.Tolerance;
        if (time < 0)
            return;
        if (!HasStarted)
            Begin();
        if (duration > 0 && (loops < 0 || time < duration * loops))
        {
            Write(ValueAt(time / duration));
            return;
        }
        Write(loopKind switch
        {
            LoopKind.Yoyo when loops % 2 == 0 => start,
            LoopKind.Incremental when loops > 1 => start + (end - start) * loops,
            _ => end,
        });
        IsOver = true;
        Log.Guard(completion);
    }

    Tween From(Vector4 value)
    {
        (start, hasStartValue) = (value, true);
        Write(value);
        return this;
    }

    Tween Set<T>(ref T slot, T value)
    {
        slot = value;
        return this;
    }

    void Begin()
    {
        if (!hasStartValue)
            (start, hasStartValue) = (property.Get(Target), true);
        for (int i = 0; TurnsShortestWay && i < 3; i++)
            start[i] = end[i] - Maths.DeltaAngle(start[i], end[i]);
        Engine.Current.Tweens.TakeOver(this);
        HasStarted = true;
    }

    Vector4 ValueAt(double rounds)
    {
        int round = (int)rounds;
        float t = (float)(rounds - round);
        float share = ease.At(loopKind == LoopKind.Yoyo && round % 2 == 1 ? 1 - t : t);
        var value = start + (end - start) * (loopKind == LoopKind.Incremental ? share + round : share);
        float hop = t * Hops.Count % 1;
        value.Y += Hops.Height * 4 * hop * (1 - hop);
        return value;
    }

    void Write(Vector4 value)
    {
        if (lanes == Lanes.None)
            return;
        if (lanes != Lanes.All)
        {
            var current = property.Get(Target);
            for (int i = 0; i < 4; i++)
                value[i] = ((int)lanes & (1 << i)) == 0 ? current[i] : value[i];
        }
        property.Set(Target, value);
    }
}
