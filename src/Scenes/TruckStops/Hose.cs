namespace Orvane.Scenes.TruckStops;

/// <summary>Keeps the line on its node between an outlet and a tool, sagging more the further it is pulled.</summary>
sealed class Hose(Node outlet, Node tail, float slack) : Behaviour
{
    const float DeepestSag = 170;

    Line line = null!;

    /// <summary>Something that travels straight between the ends, and is to be seen on the curve.</summary>
    public Node? Rider { get; set; }

    /// <summary>How many pixels the tool is from hanging under its outlet.</summary>
    public float Pull => MathF.Abs(tail.Position.X - outlet.Position.X) / Canvas.UnitsPerPixelAt(Node);

    public static Hose Add(Node parent, Node outlet, Node tail, Color color, float slack)
    {
        var line = new Line { Width = 16, Color = color, OutlineWidth = 6, OutlineColor = Palette.Ink };
        return parent.Add("Hose").With(line).Add(new Hose(outlet, tail, slack) { line = line });
    }

    protected override void OnLateUpdate()
    {
        (line.Points[0], line.Points[1]) = (outlet.Position, tail.Position);
        line.Sag = MathF.Min(Pull * slack, DeepestSag);
        if (Rider is not { Image.Enabled: true })
            return;
        float t = Maths.Clamp01((Rider.Position.X - outlet.Position.X) / (tail.Position.X - outlet.Position.X));
        Rider.Position -= new Vector3(0, line.Sag * 4 * t * (1 - t) * Canvas.UnitsPerPixelAt(Node), 0);
    }
}
