namespace Orvane.Playtest.Autoplay;

/// <summary>
/// All that a player can do to the game: touches and keys, posted as the window posts them. Each gesture steps the game
/// until it is over. Points are logical pixels and times are real seconds.
/// </summary>
public sealed class Hands(GameRun run)
{
    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }

    /// <summary>Presses and keys so far.</summary>
    public int Gestures { get; private set; }

    /// <summary>Runs before each press of the first finger.</summary>
    public Action? BeforePress { get; set; }

    /// <summary>What would take a press now.</summary>
    public List<PressTarget> Targets => run.Engine.Targets();

    /// <summary>Where a node, or something on it, can be pressed now; null while it is hidden, blocked or covered.</summary>
    public PressTarget? Target(Node? node) => node.Exists() ? Targets.Find(target => target.Node.IsWithin(node)) : null;

    public PressTarget? Target(string name) => Targets.Find(target => target.Node.Name == name);

    public void Wait(float seconds) => WaitUntil(static () => false, seconds);

    /// <summary>Waits for a condition; false if the time ran out first.</summary>
    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (int left = Steps(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            run.Step();
        }
        return true;
    }

    public void Down(Vector2 point)
    {
        BeforePress?.Invoke();
        Gestures++;
        (Position, IsDown) = (point, true);
        Post(new(InputKind.Down, Position: point));
    }

    public void MoveTo(Vector2 point, float seconds)
    {
        var from = Position;
        for (int i = 1, count = Math.Max(Steps(seconds), 1); i <= count; i++)
        {
            Position = Vector2.Lerp(from, point, (float)i / count);
            Post(new(InputKind.Move, Position: Position));
        }
    }

    public void Up()
    {
        IsDown = false;
        Post(new(InputKind.Up, Position: Position));
    }

    public void Tap(Vector2 point) => Hold(point, static () => false, 0.05f);

    /// <summary>Taps a target if there is one, and says whether there was.</summary>
    public bool Tap(PressTarget? target)
    {
        if (target is not null)
            Tap(target.Point);
        return target is not null;
    }

    /// <summary>Presses until a condition holds, the scene changes or the time is up.</summary>
    public void Hold(Vector2 point, Func<bool> until, float seconds)
    {
        var scene = Scene.Active;
        Down(point);
        WaitUntil(() => Scene.Active != scene || until(), seconds);
        Up();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.7f)
    {
        Down(from);
        MoveTo(to, seconds);
        Wait(0.1f);
        Up();
    }

    /// <summary>
    /// Grabs a tool and goes round a path at a speed in pixels a second, until a condition holds or the time is up.
    /// </summary>
    public void Scrub(Vector2 grab, IReadOnlyList<Vector2> path, Func<bool> until, float speed = 1400, float seconds = 20)
    {
        var scene = Scene.Active;
        Down(grab);
        for (int left = Steps(seconds), next = 0; left > 0 && Scene.Active == scene && !until(); left--)
        {
            var way = path[next] - Position;
            float stride = speed * Time.RealDelta;
            bool arrives = way.Length() <= stride;
            MoveTo(arrives ? path[next] : Position + Vector2.Normalize(way) * stride, 0);
            next = (next + (arrives ? 1 : 0)) % path.Count;
        }
        Up();
    }

    public void PressKey(Key key, float seconds)
    {
        Gestures++;
        Post(new(InputKind.KeyDown, Key: key));
        Wait(seconds);
        Post(new(InputKind.KeyUp, Key: key));
    }

    /// <summary>Posts one event and gives it its step.</summary>
    public void Post(InputEvent input)
    {
        run.Engine.Input.Post(input);
        run.Step();
    }

    static int Steps(float seconds) => (int)MathF.Round(seconds / Time.RealDelta);
}
