using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Orvane.Desktop.Rendering;

/// <summary>
/// The benchmark's yardstick for a scene: one of its frames, replayed through the library's plain SpriteBatch. The
/// same quads from the same pages, with the same blending, sampling and stencil passes, so that what the game's own
/// renderer costs beyond the pixels it fills shows as a ratio to it.
/// </summary>
sealed class PlainFrame(GraphicsDevice device, Renderer renderer) : IDisposable
{
    readonly SpriteBatch batch = new(device);
    readonly List<Run> runs = [];
    readonly List<Quad> quads = [];
    Color background;

    /// <summary>How many quads the recorded frame has.</summary>
    public int Count => quads.Count;

    /// <summary>Keeps a frame as sprites. A fan that is not a quad goes as a quad for each of its triangles, of the
    /// triangle's area.</summary>
    public void Record(DrawList list, float windowScale)
    {
        background = list.Background;
        runs.Clear();
        quads.Clear();
        var vertices = list.Vertices;
        var indices = list.Indices;
        foreach (var one in list.Batches)
        {
            var state = renderer.StateOf(one, windowScale);
            int first = quads.Count;
            var size = new Vector2(state.Texture.Width, state.Texture.Height);
            bool isPlain = one.Page is null;
            for (int at = one.FirstIndex, end = one.FirstIndex + one.IndexCount; at < end;)
            {
                // A fan's triangles share its first corner and follow each other.
                int fan = indices[at], corners = 2;
                while (at < end && indices[at] == fan)
                    (at, corners) = (at + 3, corners + 1);
                var fanVertices = vertices.Slice(fan, corners);
                if (corners == 4)
                    quads.Add(QuadOf(fanVertices[0], fanVertices[1], fanVertices[2], fanVertices[3], size, isPlain, 1));
                else
                {
                    for (int corner = 2; corner < corners; corner++)
                        quads.Add(QuadOf(
                            fanVertices[0], fanVertices[corner - 1], fanVertices[corner], null, size, isPlain, 0.5f));
                }
            }
            runs.Add(new Run(state, first, quads.Count - first));
        }
    }

    /// <summary>Draws the recorded frame into the current target, which has the given size.</summary>
    public void Draw(int width, int height)
    {
        var transform = renderer.Begin(width, height, background);
        foreach (var run in runs)
        {
            var state = run.State;
            if (state.Texture.IsDisposed)
                continue;
            batch.Begin(SpriteSortMode.Deferred, state.Blend, state.Sampler, state.Stencil, state.Rasterizer, state.Mask,
                state.Mask is null ? transform : null);
            for (int i = run.First; i < run.First + run.Count; i++)
            {
                var quad = quads[i];
                batch.Draw(state.Texture, quad.Position, quad.Source, quad.Color, quad.Rotation, Xna.Vector2.Zero, quad.Scale,
                    SpriteEffects.None, 0);
            }
            batch.End();
        }
    }

    public void Dispose() => batch.Dispose();

    /// <summary>
    /// The sprite that maps the texels of corners a, b and c where they are drawn. A plain colour is the whole white
    /// texel, stretched from a to b and from b to c.
    /// </summary>
    static Quad QuadOf(in Vertex a, in Vertex b, in Vertex c, Vertex? d, Vector2 size, bool isPlain, float share)
    {
        var (ta, tb, tc) = isPlain ? (Vector2.Zero, Vector2.UnitX, Vector2.One) : (a.Uv * size, b.Uv * size, c.Uv * size);
        var (tu, tv) = (tb - ta, tc - ta);
        float determinant = tu.X * tv.Y - tu.Y * tv.X;
        if (MathF.Abs(determinant) < 1e-6f)
            return new Quad(default, default, 0, default, default);
        var (eu, ev) = (b.Position - a.Position, c.Position - a.Position);
        // The screen's step for one texel across and one down.
        var across = (eu * tv.Y - ev * tu.Y) / determinant;
        var down = (ev * tu.X - eu * tv.X) / determinant;
        var min = Vector2.Min(Vector2.Min(ta, tb), tc);
        var max = Vector2.Max(Vector2.Max(ta, tb), tc);
        if (d is { } fourth && !isPlain)
            (min, max) = (Vector2.Min(min, fourth.Uv * size), Vector2.Max(max, fourth.Uv * size));
        var source = new Xna.Rectangle((int)MathF.Round(min.X), (int)MathF.Round(min.Y),
            Math.Max(1, (int)MathF.Round(max.X - min.X)), Math.Max(1, (int)MathF.Round(max.Y - min.Y)));
        var position = a.Position + across * (source.X - ta.X) + down * (source.Y - ta.Y);
        float length = across.Length();
        float height = (across.X * down.Y - across.Y * down.X) / length;
        return new Quad(new(position.X, position.Y), source, MathF.Atan2(across.Y, across.X),
            new(length, height * share), new Xna.Color(a.Color));
    }

    readonly record struct Run(BatchState State, int First, int Count);

    readonly record struct Quad(Xna.Vector2 Position, Xna.Rectangle Source, float Rotation, Xna.Vector2 Scale, Xna.Color Color);
}
