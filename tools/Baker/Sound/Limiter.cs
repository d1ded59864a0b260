using static Orvane.Baker.Sound.Synthesiser;

namespace Orvane.Baker.Sound;

/// <summary>
/// Holds a sound under a ceiling by turning it down smoothly around its peaks, rather than by turning all of it down
/// for the sake of one knock: sharp sounds then reach the loudness of the others.
/// </summary>
internal static class Limiter
{
    private const double LookAhead = 0.0015;
    private const double Release = 0.06;

    public static void Apply(float[] samples, float ceiling, bool loops)
    {
        var n = samples.Length;
        var reach = Samples(LookAhead);
        if (n == 0 || samples.Max(Math.Abs) <= ceiling)
        {
            return;
        }

        var wanted = samples.Select(sample => Math.Min(1, ceiling / Math.Max(Math.Abs((double)sample), 1e-9))).ToArray();
        var lowest = Lowest(wanted, reach, loops);

        // The gain falls at once and recovers slowly; a loop is run round once first so that it ends as it began.
        var held = new double[n];
        var rise = 1 - Math.Exp(-1 / (Release * Rate));
        var gain = 1.0;
        for (var k = loops ? -n : 0; k < n; k++)
        {
            var i = k < 0 ? k + n : k;
            gain = Math.Min(lowest[i], gain + (1 - gain) * rise);
            held[i] = gain;
        }

        // Each sample's gain is the mean over the look-ahead either side, every term of which is at most its own need.
        var smooth = Mean(held, reach, loops);
        for (var i = 0; i < n; i++)
        {
            samples[i] = (float)(samples[i] * smooth[i]);
        }
    }

    private static double[] Lowest(double[] values, int reach, bool loops)
    {
        // A window of the values in order, each kept only while nothing after it is lower.
        var n = values.Length;
        var result = new double[n];
        var window = new LinkedList<(int At, double Value)>();
        for (var j = -reach; j < n + reach; j++)
        {
            var value = At(values, j, loops);
            while (window.Last is { } last && last.Value.Value >= value)
            {
                window.RemoveLast();
            }

            window.AddLast((j, value));
            var i = j - reach;
            while (window.First!.Value.At < i - reach)
            {
                window.RemoveFirst();
            }

            if (i >= 0)
            {
                result[i] = window.First.Value.Value;
            }
        }

        return result;
    }

    private static double[] Mean(double[] values, int reach, bool loops)
    {
        var n = values.Length;
        var result = new double[n];
        var sum = 0.0;
        for (var j = -reach; j < n + reach; j++)
        {
            sum += At(values, j, loops) - (j - 2 * reach - 1 >= -reach ? At(values, j - 2 * reach - 1, loops) : 0);
            if (j - reach >= 0)
            {
                result[j - reach] = sum / (2 * reach + 1);
            }
        }

        return result;
    }

    private static double At(double[] values, int j, bool loops) =>
        loops ? values[((j % values.Length) + values.Length) % values.Length] : values[Math.Clamp(j, 0, values.Length - 1)];
}
