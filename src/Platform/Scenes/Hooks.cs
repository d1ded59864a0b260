namespace Orvane.Platform.Scenes;

/// <summary>Lets scene data bind actions to a node's life without a class of its own.</summary>
public sealed class Hooks : Behaviour
{
    public Action? Started { get; set; }
    public Action? Shown { get; set; }
    public Action? Hidden { get; set; }

    /// <summary>Runs late in each step, when everything has moved.</summary>
    public Action? EachStep { get; set; }

    /// <summary>Runs when a trigger contact begins.</summary>
    public Action<Collider>? Entered { get; set; }

    protected override void OnStart() => Started?.Invoke();

    protected override void OnEnable() => Shown?.Invoke();

    protected override void OnDisable()
    {
        if (!IsDestroyed)
            Hidden?.Invoke();
    }

    protected override void OnLateUpdate() => EachStep?.Invoke();

    protected override void OnTriggerEnter(Collider other) => Entered?.Invoke(other);
}
