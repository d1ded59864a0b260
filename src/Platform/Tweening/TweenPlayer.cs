namespace Orvane.Platform.Tweening;

/// <summary>A tween that scene data puts on a node, for the rules to restart, play and pause.</summary>
public sealed class TweenPlayer(string id, Func<Node, Tween> make) : Component
{
    Tween? tween;

    public string Id => id;

    /// <summary>Restarts whenever the node becomes active.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Puts the property back to where the last run began, and runs again.</summary>
    public void Restart()
    {
        Rewind();
        tween = make(Node);
    }

    /// <summary>Restarts the players on this one's node that have an id.</summary>
    public void Restart(string playerId) => Node.RestartTween(playerId);

    /// <summary>Stops, and puts the property back to where the last run began.</summary>
    public void Rewind()
    {
        tween?.Kill();
        tween?.Rewind();
        tween = null;
    }

    /// <summary>Starts, or goes on after a pause.</summary>
    public void Play() => (tween ??= make(Node)).IsPaused = false;

    public void Pause() => tween?.IsPaused = true;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDestroy() => tween?.Kill();
}
