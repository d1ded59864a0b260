namespace Orvane.Baker.Sound;

/// <summary>
/// Smooths the lone sharp steps that the speech synthesiser's pulses leave where a voiced sound is quiet, as in the
/// closure of a "b", "d" or "g": each is a single sample many times steeper than the voice around it, heard as a click.
/// Only a few milliseconds about each are touched, and only their highest frequencies are taken away.
/// </summary>
internal static class Declicker
{
    // Stricter than a click has to be to be heard, so that what is left stays well clear of one.
    private const float SmallestStep = 2000f / 32768;
    private const float Steepness = 6;

    // The steepness of a step is measured against the mean step this far either side of it, leaving out its neighbours.
    private const double Around = 0.002;
    private const int Neighbours = 3;

    // About each click the smoothed voice is taken whole for so long, and faded into the voice as it was over so long.
    private const double Whole = 0.0006;
    private const double Blend = 0.0012;

    // Each pass that still finds a click smooths a little lower.
    private static readonly double[] Cutoffs = [4000, 3000, 2200, 1600];

    public static void Apply(float[] samples, int rate)
    {
        foreach (var cutoff in Cutoffs)
        {
            var clicks = Find(samples, rate);
            if (clicks.Count == 0)
            {
                return;
            }

            var smooth = LowPassed(samples, cutoff, rate);
            var weight = Weights(clicks, samples.Length, rate);
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] += weight[i] * (smooth[i] - samples[i]);
            }
        }
    }

    /// <summary>Where the steps are that end in a click: index i is the step from sample i - 1 to i.</summary>
    private static List<int> Find(float[] samples, int rate)
    {
        var reach = (int)(Around * rate);
        var sums = new double[samples.Length];
        for (var i = 1; i < samples.Length; i++)
        {
            sums[i] = sums[i - 1] + Math.Abs(samples[i] - samples[i - 1]);
        }

        var clicks = new List<int>();
        for (var i = reach + 1; i < samples.Length - reach; i++)
        {
            var step = Math.Abs(samples[i] - samples[i - 1]);
            if (step < SmallestStep)
            {
                continue;
            }

            var around = (sums[i - Neighbours] - sums[i - reach] + sums[i + reach - 1] - sums[i + Neighbours - 1])
                / (2 * (reach - Neighbours));
            if (step > Steepness * around)
            {
                clicks.Add(i);
            }
        }

        return clicks;
    }

    private static float[] Weights(List<int> clicks, int length, int rate)
    {
        var (whole, blend) = ((int)(Whole * rate), (int)(Blend * rate));
        var weight = new float[length];
        foreach (var click in clicks)
        {
            for (var i = Math.Max(0, click - whole - blend); i < Math.Min(length, click + whole + blend); i++)
            {
                var fade = MathF.Cos(MathF.PI / 2 * Math.Max(0, Math.Abs(i - click) - whole) / blend);
                weight[i] = Math.Max(weight[i], fade * fade);
            }
        }

        return weight;
    }

    // Run forwards and then backwards, so that the smoothed voice keeps its timing and fades into the voice as it was.
    private static float[] LowPassed(float[] samples, double cutoff, int rate)
    {
        var w = 2 * Math.PI * cutoff / rate;
        var alpha = Math.Sin(w) / (2 * Math.Sqrt(0.5));
        var a0 = 1 + alpha;
        var (b0, b1) = ((1 - Math.Cos(w)) / 2 / a0, (1 - Math.Cos(w)) / a0);
        var (a1, a2) = (-2 * Math.Cos(w) / a0, (1 - alpha) / a0);
        var output = (float[])samples.Clone();
        for (var pass = 0; pass < 2; pass++)
        {
            double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            for (var n = 0; n < output.Length; n++)
            {
                var i = pass == 0 ? n : output.Length - 1 - n;
                var x = output[i];
                var y = b0 * x + b1 * x1 + b0 * x2 - a1 * y1 - a2 * y2;
                (x2, x1, y2, y1) = (x1, x, y1, y);
                output[i] = (float)y;
            }
        }

        return output;
    }
}
