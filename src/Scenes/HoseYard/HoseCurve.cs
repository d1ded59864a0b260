namespace Orvane.Scenes.HoseYard;

/// <summary>Draws a chain as one supple hose: its links can fold flat on each other, which rubber does not.</summary>
sealed class HoseCurve(Line line, Node reel, Node chain, Node coupling, int links) : Behaviour
{
    const int EasingPasses = 9;
    const int PiecesPerLink = 3;
    const float LoopDepth = 1.15f;

    /// <summary>The hose leaves the coupling straight down.</summary>
    static readonly Vector3 Lead = new(0, -0.45f, 0);

    readonly Vector3[] knots = new Vector3[links + 2];

    protected override void OnCreate() => line.Points = new Vector3[links * PiecesPerLink + 3];

    protected override void OnLateUpdate()
    {
        (knots[0], knots[^2], knots[^1]) = (reel.Position, coupling.Position + Lead, coupling.Position);
        for (int i = 1; i < links; i++)
            knots[i] = chain.Children[Math.Min(i, chain.Children.Length) - 1].Position;
        OpenLoops();
        for (int pass = 0; pass < EasingPasses; pass++)
            EaseFolds();
        Trace(line.Points);
    }

    /// <summary>Where the chain doubles back it is drawn further up the paving, so that the fold reads as a loop.</summary>
    void OpenLoops()
    {
        for (int i = 1; i < links; i++)
            knots[i].Y += LoopDepth * Maths.Clamp01((knots[i].X - knots[i + 1].X) / GardenHose.SegmentLength);
    }

    void EaseFolds()
    {
        var before = knots[0];
        for (int i = 1; i < links; i++)
            (before, knots[i]) = (knots[i], (before + 2 * knots[i] + knots[i + 1]) / 4);
    }

    /// <summary>Rounds each knot with an arc between the middles of its two links.</summary>
    void Trace(Vector3[] points)
    {
        int next = 0;
        points[next++] = knots[0];
        for (int i = 1; i <= links; i++)
        {
            Vector3 from = (knots[i - 1] + knots[i]) / 2, to = (knots[i] + knots[i + 1]) / 2;
            for (int piece = 0; piece < PiecesPerLink; piece++)
            {
                float t = piece / (float)PiecesPerLink;
                points[next++] = Vector3.Lerp(Vector3.Lerp(from, knots[i], t), Vector3.Lerp(knots[i], to, t), t);
            }
        }
        (points[^2], points[^1]) = ((knots[^2] + knots[^1]) / 2, knots[^1]);
    }
}
