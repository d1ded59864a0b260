namespace Orvane.Baker.Pictures;

/// <summary>The empty slot of a piece: its shape in translucent ink blue, with a light edge just inside its outline.</summary>
internal static class Silhouette
{
    private const float EdgeWidth = 5;
    private const int Directions = 24;

    // Cast shadows and glows are fainter than this, and are no part of the shape.
    private const float Faint = 0.35f;

    private static readonly Vector4 Body = new Vector4(0.17f, 0.22f, 0.42f, 1) * 0.5f;
    private static readonly Vector4 Edge = new Vector4(0.93f, 0.97f, 1, 1) * 0.9f;

    public static Bitmap Of(Bitmap piece, float scale)
    {
        var ring = Enumerable.Range(0, Directions)
            .Select(step => MathF.SinCos(step * MathF.Tau / Directions))
            .Select(turn => Vector2.Round(new Vector2(turn.Cos, turn.Sin) * EdgeWidth * scale))
            .Select(offset => (X: (int)offset.X, Y: (int)offset.Y))
            .ToArray();
        var slot = new Bitmap(piece.Width, piece.Height);
        for (var y = 0; y < piece.Height; y++)
        {
            for (var x = 0; x < piece.Width; x++)
            {
                var cover = Cover(piece.Alpha(x, y));
                var inside = cover;
                for (var i = 0; i < ring.Length && inside > 0; i++)
                {
                    inside = Math.Min(inside, Cover(piece.Alpha(x + ring[i].X, y + ring[i].Y)));
                }

                var colour = (Body * inside + Edge * (cover - inside)) * 255 + new Vector4(0.5f);
                slot.Row(y)[x] = (uint)colour.X | (uint)colour.Y << 8 | (uint)colour.Z << 16 | (uint)colour.W << 24;
            }
        }

        return slot;
    }

    private static float Cover(float alpha) => Math.Max(0, (alpha - Faint) / (1 - Faint));
}
