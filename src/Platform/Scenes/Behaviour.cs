namespace Orvane.Platform.Scenes;

enum Callback { Start, PhysicsStep, Update, LateUpdate }

/// <summary>A component with rules: per-step and contact callbacks, routines and timed calls.</summary>
public abstract class Behaviour : Component
{
    internal bool HasStarted { get; set; }

    static Scheduler Scheduler => Engine.Current.Scheduler;

    /// <summary>Starts a routine on this behaviour and runs it to its first wait. An inactive node starts none.</summary>
    public Routine Run(IEnumerator<Wait> routine) => Scheduler.Start(this, routine);

    public void StopRoutines() => Scheduler.StopRoutines(this);

    /// <summary>Calls a method once after game seconds, even while the node is inactive.</summary>
    public void After(float seconds, Action method) => Scheduler.Schedule(this, method, seconds, period: 0);

    /// <summary>Calls a method again and again, in addition to any repeat of it that is already pending.</summary>
    public void Every(float first, float period, Action method) => Scheduler.Schedule(this, method, first, period);

    /// <summary>Cancels every pending call of a method, or every pending call.</summary>
    public void Cancel(Action? method = null) => Scheduler.Cancel(this, method);

    public bool IsScheduled(Action method) => Scheduler.IsScheduled(this, method);

    internal override void Suspend() => StopRoutines();

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Start: OnStart(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
            }
        }
        catch (Exception e)
        {
            Log.Error(e);
        }
    }

    internal void Call(ContactKind kind, Collider other)
    {
        try
        {
            switch (kind)
            {
                case ContactKind.TriggerEnter: OnTriggerEnter(other); break;
                case ContactKind.TriggerExit: OnTriggerExit(other); break;
                case ContactKind.CollisionEnter: OnCollisionEnter(other); break;
                case ContactKind.CollisionExit: OnCollisionExit(other); break;
            }
        }
        catch (Exception e)
        {
            Log.Error(e);
        }
    }

    /// <summary>The first frame: once, before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step; not while time stands still.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>Each step, also while the time scale is 0.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Each step, after tweens and animators.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collider other) { }

    protected virtual void OnCollisionExit(Collider other) { }
}
