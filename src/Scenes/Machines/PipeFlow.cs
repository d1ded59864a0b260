/*
 * Draws oil in a pipe from a single number, the fill of the image that Add returns. The
 * constructor rounds the corners into a path and measures it once; OnLateUpdate then turns the
 * fill into a tail and a head along that path, and lays the line and the bubbles between them
 * through PointAt.
 */
namespace Orvane.Scenes.Machines;

/// <summary>
/// Shows the fill of its node's image as oil in a winding pipe. The oil always moves downstream: its head advances while
/// the fill rises, and its tail follows while the fill falls.
/// </summary>
sealed class PipeFlow : Behaviour
{
    const float Bore = 44;
    const float Bend = 50;
    const int BendPieces = 6;
    const float BubbleGap = 56;
    const float BubbleSpeed = 170;

    readonly Vector2[] path;
    /// <summary>
    /// The distance along the path to each point, from 0 up to the full length of the pipe.
    /// </summary>
    readonly float[] reach;
    readonly Line oil;
    readonly Node[] bubbles;
    readonly Func<bool> isPouring;
    float lastFill;
    float drift;
    bool isDraining;

    PipeFlow(Node pipe, Vector2[] corners, Color color, Func<bool> isPouring)
    {
        this.isPouring = isPouring;
        path = [.. Rounded(corners)];
        reach = new float[path.Length];
        for (int i = 1; i < path.Length; i++)
            reach[i] = reach[i - 1] + Vector2.Distance(path[i - 1], path[i]);
        oil = pipe.Add("Oil").Add(new Line { Points = new Vector3[path.Length], Width = Bore, Color = color, Enabled = false });
        // One bubble per gap and one more: a pipe of 1000 gets 17 + 1 = 18, enough to reach the
        // end at any drift.
        bubbles = new Node[(int)(reach[^1] / BubbleGap) + 1];
        for (int i = 0; i < bubbles.Length; i++)
            bubbles[i] = pipe.Add(Art.Particles.Dot).Sized(15, 15).Tinted(Color.Lerp(color, Color.White, 0.45f)).Hidden();
    }

    /// <summary>An empty pipe through some corners; returns the image whose fill drives it.</summary>
    public static Image Add(Node parent, Vector2[] corners, Color color, Func<bool> isPouring)
    {
        var pipe = parent.Add("Pipe").Ordered(MachineLayers.Oil);
        pipe.Add(new PipeFlow(pipe, corners, color, isPouring));
        return pipe.Add(new Image { Fill = 0 });
    }

    protected override void OnLateUpdate()
    {
        float fill = Node.Image.Fill;
        // An unchanged fill keeps the last direction, so a pause while draining leaves the oil at
        // the far end.
        if (fill != lastFill)
            isDraining = fill < lastFill;
        // Drift wraps at one gap, where each bubble takes the place of the next, so the jump does
        // not show.
        if (fill != lastFill || isPouring())
            drift = Maths.Repeat(drift + BubbleSpeed * Time.Delta, BubbleGap);
        lastFill = fill;

        float length = reach[^1];
        // In a pipe of 1000, a fill of 0.3 covers 0 to 300 while rising, but 700 to 1000 while
        // falling.
        var (tail, head) = isDraining ? ((1 - fill) * length, length) : (0, fill * length);
        oil.Enabled = fill > 0;
        // Points outside the oil gather at its tail or head, so the line keeps its number of
        // points.
        for (int i = 0; i < path.Length; i++)
            oil.Points[i] = Node.ToWorld(PointAt(Math.Clamp(reach[i], tail, head))).WithZ();
        for (int i = 0; i < bubbles.Length; i++)
        {
            float along = i * BubbleGap + drift;
            bubbles[i].At(PointAt(along) + 7 * Maths.Direction(along * 2)).Active = along > tail && along < head;
        }
    }

    /// <summary>The same bends as the pipes are drawn with.</summary>
    static IEnumerable<Vector2> Rounded(Vector2[] corners)
    {
        yield return corners[0];
        for (int i = 1; i < corners.Length - 1; i++)
        {
            // Neighbouring inner corners need at least 100 between them, or their bends overlap.
            var from = corners[i] + Vector2.Normalize(corners[i - 1] - corners[i]) * Bend;
            var to = corners[i] + Vector2.Normalize(corners[i + 1] - corners[i]) * Bend;
            for (int piece = 0; piece <= BendPieces; piece++)
            {
                float t = (float)piece / BendPieces;
                yield return Vector2.Lerp(Vector2.Lerp(from, corners[i], t), Vector2.Lerp(corners[i], to, t), t);
            }
        }
        yield return corners[^1];
    }

    Vector2 PointAt(float along)
    {
        for (int i = 1; i < path.Length; i++)
        {
            // The strict comparison passes over a segment of no length, which would otherwise
            // divide by zero.
            if (along < reach[i])
                return Vector2.Lerp(path[i - 1], path[i], (along - reach[i - 1]) / (reach[i] - reach[i - 1]));
        }
        return path[^1];
    }
}
