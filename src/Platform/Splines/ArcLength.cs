namespace Orvane.Platform.Splines;

/// <summary>Finds places on a spline by the distance along it.</summary>
public sealed class ArcLength
{
    const int Samples = 128;

    readonly float[] distances = new float[Samples + 1];

    public ArcLength(Spline spline)
    {
        Spline = spline;
        Init();
    }

    public Spline Spline { get; }
    public float Length => distances[Samples];

    /// <summary>Measures the spline anew, after its control points have changed.</summary>
    public void Init()
    {
        for (int i = 1; i <= Samples; i++)
        {
            var step = Spline.PointAt((float)i / Samples) - Spline.PointAt((i - 1f) / Samples);
            distances[i] = distances[i - 1] + step.Length();
        }
    }

    /// <summary>The spline's parameter at a distance from its start.</summary>
    public float ParameterAt(float distance)
    {
        int found = Array.BinarySearch(distances, Math.Clamp(distance, 0, Length));
        if (found >= 0)
            return (float)found / Samples;
        int before = ~found - 1;
        return (before + (distance - distances[before]) / (distances[before + 1] - distances[before])) / Samples;
    }

    /// <summary>How far along the spline a parameter lies.</summary>
    public float DistanceAt(float t)
    {
        float along = Maths.Clamp01(t) * Samples;
        int before = Math.Min((int)along, Samples - 1);
        return Maths.Lerp(distances[before], distances[before + 1], along - before);
    }
}
