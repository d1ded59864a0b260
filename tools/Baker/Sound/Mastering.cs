using static Orvane.Baker.Sound.Synthesiser;

namespace Orvane.Baker.Sound;

/// <summary>Brings every sound to the loudness of its kind, leaving room for several at once under a voice.</summary>
internal static class Mastering
{
    /// <summary>No baked sample is larger than this.</summary>
    public const float Ceiling = 0.5f;

    // A sharp sound is limited by at most this much to reach its loudness; beyond it, it stays quieter.
    private const double DeepestLimiting = 2.5;

    private const double LoudnessWindow = 0.15;
    private const float Silence = 0.002f;

    // How far into a loop its start may move to find a quiet place.
    private const double StartSearch = 0.05;

    public static float[] Finish(float[] mix, Recipe recipe)
    {
        Filter.Apply(mix, FilterKind.High, new Sweep([35]), 0.707, 1, recipe.Loops);
        Filter.Apply(mix, FilterKind.Low, new Sweep([11000]), 0.707, 1, recipe.Loops);
        var decibels = recipe.Level + recipe.Kind switch { RecipeKind.Sound => -22, RecipeKind.Loop => -27, _ => -21 };
        var peak = mix.Max(Math.Abs);
        if (peak == 0)
        {
            throw recipe.Source.Error($"'{recipe.Name}' is silent");
        }

        var gain = (float)Math.Min(Math.Pow(10, decibels / 20) / Loudness(mix), DeepestLimiting * Ceiling / peak);
        for (var i = 0; i < mix.Length; i++)
        {
            mix[i] *= gain;
        }

        Limiter.Apply(mix, Ceiling, recipe.Loops);
        if (recipe.Loops)
        {
            return QuietStart(mix);
        }

        var length = Array.FindLastIndex(mix, sample => Math.Abs(sample) > peak * gain * Silence) + 1;
        var fade = Samples(0.005);
        return [.. mix.Take(length).Select((sample, i) => sample * Math.Min(1, (length - i) / (float)fade))];
    }

    // A loop is heard from its first sample: begin it where it crosses zero most gently, so that it starts without a step.
    private static float[] QuietStart(float[] loop)
    {
        var best = 0;
        var quietest = double.MaxValue;
        for (var i = 0; i < Math.Min(loop.Length, Samples(StartSearch)); i++)
        {
            var before = loop[(i + loop.Length - 1) % loop.Length];
            var roughness = Math.Abs(loop[i]) + Math.Abs(loop[i] - before);
            if ((before <= 0) != (loop[i] <= 0) && roughness < quietest)
            {
                (best, quietest) = (i, roughness);
            }
        }

        return [.. loop[best..], .. loop[..best]];
    }

    // The root mean square of the loudest moment, without the deep bass that ears and small speakers miss.
    private static double Loudness(float[] mix)
    {
        var heard = (float[])mix.Clone();
        Filter.Apply(heard, FilterKind.High, new Sweep([90]), 0.5, 1, loops: false);
        var window = Samples(LoudnessWindow);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i >= window ? heard[i - window] * heard[i - window] : 0);
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
