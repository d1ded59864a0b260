using nkast.Aether.Physics2D.Collision;

namespace Orvane.Platform.Physics;

/// <summary>Triggers are tested here rather than by the library, whose sensors see nothing unless one side is dynamic.</summary>
static class TriggerTest
{
    /// <summary>World units between the samples of a sweep.</summary>
    const float Stride = 0.2f;
    const int MostSamples = 100;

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
        foreach (var shapeA in a.Shapes)
        {
            foreach (var shapeB in b.Shapes)
            {
                for (int i = 0; i < shapeA.ChildCount * shapeB.ChildCount; i++)
                {
                    if (Collision.TestOverlap(shapeA, i / shapeB.ChildCount, shapeB, i % shapeB.ChildCount, ref poseA, ref poseB))
                        return true;
                }
            }
        }
        return false;
    }
}
