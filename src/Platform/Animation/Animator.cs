namespace Orvane.Platform.Animation;

/// <summary>Plays clips. Disabling it holds the pose; deactivating its node starts it over.</summary>
public sealed class Animator(AnimatorController? controller = null) : Component, IAnimated
{
    const float NotBegun = -1;

    AnimationClip? clip = controller?.Entry;
    float time = NotBegun;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    } = controller;

    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Goes back to the start of the controller's first clip.</summary>
    public void Rebind() => Switch(Controller?.Entry);

    /// <summary>Plays a named state from its start.</summary>
    public void Play(string state) => Switch(Controller!.Named(state));

    public void SetBool(string parameter, bool value)
    {
        if (Controller?.For(parameter, value) is { } chosen && chosen != clip)
            Switch(chosen);
    }

    void IAnimated.Advance()
    {
        if (clip is not { } current || time >= current.Seconds)
            return;
        float before = time;
        float after = MathF.Max(time, 0) + Speed * (Unscaled ? Time.RealDelta : Time.Delta);
        bool wraps = current.Loops && after >= current.Seconds;
        float now = time = wraps ? after % current.Seconds : MathF.Min(after, current.Seconds);
        current.Pose(now);
        current.RaiseEvents(before, after);
        if (wraps)
            current.RaiseEvents(NotBegun, now);
    }

    internal override void Suspend() => Rebind();

    void Switch(AnimationClip? next) => (clip, time) = (next, NotBegun);
}
