namespace Orvane.Baker.Sound;

/// <summary>Which frequencies a filter lets through.</summary>
internal enum FilterKind { Low, High, Band }

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal static class Filter
{
    private const int SamplesPerTuning = 16;
    private const double HighestCutoff = 18000;

    public static void Apply(float[] samples, FilterKind kind, Sweep? cutoff, double q, double detune, bool loops)
    {
        if (cutoff is null)
        {
            return;
        }

        double bandState = 0, lowState = 0, slope = 0;

        // A loop is run through once beforehand, so that it starts in the state in which it ends.
        for (var n = loops ? -samples.Length : 0; n < samples.Length; n++)
        {
            var i = n < 0 ? n + samples.Length : n;
            if (i % SamplesPerTuning == 0)
            {
                var hertz = Math.Min(cutoff.At((double)i / samples.Length) * detune, HighestCutoff);
                slope = Math.Tan(Math.PI * hertz / Synthesiser.Rate);
            }

            var band = (bandState + slope * (samples[i] - lowState)) / (1 + slope * (slope + 1 / q));
            var low = lowState + slope * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            if (n >= 0)
            {
                samples[i] = (float)(kind switch
                {
                    FilterKind.Low => low,
                    FilterKind.Band => band / q,
                    _ => samples[i] - band / q - low,
                });
            }
        }
    }
}
