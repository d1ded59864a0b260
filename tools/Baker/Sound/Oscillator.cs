/*
 * Computes a tone one sample at a time and keeps no state: Strike counts the cycles and passes in
 * the phase, the speed and the time. The square is two saws half a cycle apart, and the bell,
 * mallet and metal waves are sums of sines that fade with time.
 */
namespace Orvane.Baker.Sound;

/// <summary>The wave shapes.</summary>
internal static class Oscillator
{
    private const double HighestAdvance = 0.35;

    private static readonly Overtone[] Bell = [new(1, 1, 0), new(2, 0.3, 4), new(3, 0.12, 9), new(4.2, 0.1, 18)];
    private static readonly Overtone[] Mallet = [new(1, 1, 0), new(2, 0.12, 10), new(4, 0.35, 28), new(9.2, 0.08, 80)];
    private static readonly Overtone[] Metal =
        [new(1, 0.7, 0), new(1.59, 0.5, 3), new(2.32, 0.45, 6), new(3.17, 0.3, 11), new(4.61, 0.2, 20)];

    /// <summary>The wave after so many <paramref name="cycles"/>, moving <paramref name="advance"/> cycles a sample.</summary>
    public static double Sample(Wave wave, double cycles, double advance, double seconds) => wave switch
    {
        Wave.Triangle => 4 * Math.Abs((cycles + 0.75) % 1 - 0.5) - 1,
        Wave.Saw => Saw(cycles, advance),
        Wave.Square => Saw(cycles, advance) - Saw(cycles + 0.5, advance),
        Wave.Bell => Ring(Bell, cycles, advance, seconds),
        Wave.Mallet => Ring(Mallet, cycles, advance, seconds),
        Wave.Metal => Ring(Metal, cycles, advance, seconds),
        _ => Math.Sin(Math.Tau * cycles),
    };

    // The jump is rounded over two samples; a sharp one would alias into a whistle.
    private static double Saw(double cycles, double advance)
    {
        var phase = cycles % 1;
        // The advance must be above zero. At an advance of 0.1, a phase of 0.05 gives an after of
        // 0.5, so the wave reads -0.9 + 0.25 = -0.65; at the jump itself both sides meet at 0.
        var after = Math.Max(0, 1 - phase / advance);
        var before = Math.Max(0, 1 - (1 - phase) / advance);
        return 2 * phase - 1 + after * after - before * before;
    }

    private static double Ring(Overtone[] overtones, double cycles, double advance, double seconds)
    {
        var sum = 0.0;
        foreach (var (ratio, gain, damping) in overtones)
        {
            // At 44100 samples a second the limit is 15435 Hz. Overtones at or above it are left
            // out, as those beyond half a cycle a sample would fold back as false pitches.
            if (advance * ratio < HighestAdvance)
            {
                sum += gain * Math.Exp(-damping * seconds) * Math.Sin(Math.Tau * cycles * ratio);
            }
        }

        return sum;
    }

    private readonly record struct Overtone(double Ratio, double Gain, double Damping);
}
