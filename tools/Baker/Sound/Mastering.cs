using static Orvane.Baker.Sound.Synthesiser;

namespace Orvane.Baker.Sound;

/// <summary>Brings every sound to the loudness of its kind, leaving room for several at once under a voice.</summary>
internal static class Mastering
{
    /// <summary>No baked sample is larger than this.</summary>
    public const float Ceiling = 0.28f;

    private const double LoudnessWindow = 0.15;
    private const float Silence = 0.002f;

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

        var gain = (float)Math.Min(Math.Pow(10, decibels / 20) / Loudness(mix), Ceiling / peak);
        var length = recipe.Loops ? mix.Length : Array.FindLastIndex(mix, sample => Math.Abs(sample) > peak * Silence) + 1;
        var fade = recipe.Loops ? 1f : Samples(0.005);
        return [.. mix.Take(length).Select((sample, i) => sample * gain * Math.Min(1, (length - i) / fade))];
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
