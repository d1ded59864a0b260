namespace Orvane.Scenes.TruckStops;

/// <summary>Runs a draggable tool's spray and sound for as long as it is held.</summary>
sealed class InHand(ObjectSettings tool) : Behaviour
{
    const float WideningSeconds = 4;

    bool isHeld;
    float secondsHeld;

    public ParticleEmitter? Spray { get; init; }
    public AudioSource? Sound { get; init; }
    public Action? Taken { get; init; }

    /// <summary>Runs when the player lets go, but not when the rules take the tool away.</summary>
    public Action? LetGo { get; init; }

    /// <summary>
    /// Takes a share that rises from 0 to 1 with use, to widen the tool's reach by: the first strokes work where they are
    /// aimed, and the last spots need no hunting.
    /// </summary>
    public Action<float>? Widen { get; init; }

    bool IsUsable => tool.Enabled && Node.Get<ObjectEvents>() is { Enabled: true };

    protected override void OnUpdate()
    {
        if (isHeld && secondsHeld < WideningSeconds)
        {
            secondsHeld += Time.Delta;
            Widen?.Invoke(Ease.InQuad.At(Maths.Clamp01(secondsHeld / WideningSeconds)));
        }
        if (isHeld == (tool.PDown && IsUsable))
            return;
        isHeld = !isHeld;
        Node.SquashTo(isHeld ? 1.1f : 1, 0.15f);
        if (isHeld)
        {
            Spray?.Play();
            Sound?.Play();
            Taken?.Invoke();
            return;
        }
        Spray?.Stop();
        Sound?.Stop();
        if (IsUsable)
            LetGo?.Invoke();
    }
}
