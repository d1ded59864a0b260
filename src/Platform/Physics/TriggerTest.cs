using nkast.Aether.Physics2D.Collision;

namespace Orvane.Platform.Physics;

/// <summary>Triggers are tested here rather than by the library, whose sensors see nothing unless one side is dynamic.</summary>
static class TriggerTest
{
    /// <summary>World units between the samples of a sweep.</summary>
    const float Stride = 0.2f;
    const int MostSamples = 100;

    /// <summary>World units apart at which two shapes count as touching.</summary>
    const float Touching = 10 * 1.1920929e-7f;

    public static bool Overlap(Collider a, Collider b, bool sweep)
    {
        int samples = sweep ? Math.Min((int)((a.Travel - b.Travel).Length() / Stride) + 1, MostSamples) : 1;
        for (int i = 0; i < samples; i++)
        {
            if (OverlapAt(a, b, back: (float)i / samples))
                return true;
        }
        return false;
    }

    static bool OverlapAt(Collider a, Collider b, float back)
    {
        var poseA = (a.Pose with { Position = a.Pose.Position - a.Travel * back }).ToAether();
        var poseB = (b.Pose with { Position = b.Pose.Position - b.Travel * back }).ToAether();
        var input = new DistanceInput { TransformA = poseA, TransformB = poseB, UseRadii = true };
        foreach (var pieceA in a.Pieces)
        {
            foreach (var pieceB in b.Pieces)
            {
                (input.ProxyA, input.ProxyB) = (pieceA, pieceB);
                Distance.ComputeDistance(out var output, out _, input);
                if (output.Distance < Touching)
                    return true;
            }
        }
        return false;
    }
}
