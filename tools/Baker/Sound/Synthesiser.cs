/*
 * Expands each layer of a recipe into strikes, adds their samples into one mix, then applies the
 * room, the speeding up of loops and the mastering, in that order. Randomness comes from
 * generators with fixed seeds, so the number and order of the draws are part of the sound.
 */
namespace Orvane.Baker.Sound;

/// <summary>Turns a recipe into samples. The same recipe always gives the same sound.</summary>
internal static class Synthesiser
{
    public const int Rate = 44100;

    // After six time constants a decay is 52 dB down.
    private const double DecaysToSilence = 6;

    public static float[] Render(Recipe recipe)
    {
        // Each layer has its own generator, seeded by its position, so editing one layer leaves
        // the random draws of the others as they were.
        var strikes = recipe.Layers.SelectMany((layer, index) => Strikes(recipe, layer, new Random(index + 1))).ToList();
        var seconds = recipe.Loops ? recipe.Length : strikes.Max(strike => strike.Start + strike.Seconds) + Room.Tail(recipe);
        var mix = new float[Samples(seconds)];
        foreach (var strike in strikes)
        {
            var samples = strike.Render();
            var start = Samples(strike.Start);
            for (var i = 0; i < samples.Length; i++)
            {
                // What rings past the end of a loop is heard at its start.
                mix[(start + i) % mix.Length] += samples[i];
            }
        }

        Room.Add(mix, recipe);
        return Mastering.Finish(recipe.Top == 1 ? mix : SpedUp(mix, recipe.Top), recipe);
    }

    /// <summary>A loop played <paramref name="factor"/> times faster, still seamless: it is read round its seam.</summary>
    public static float[] SpedUp(float[] loop, double factor)
    {
        var faster = new float[Math.Max(1, (int)Math.Round(loop.Length / factor))];
        // The step comes from the rounded length, not from the factor, so that the reads end
        // evenly at the seam. Ten samples at a factor of 3 become three, read at 0, 3.33 and 6.67;
        // the next would fall on 10, the start again.
        var step = (double)loop.Length / faster.Length;
        for (var i = 0; i < faster.Length; i++)
        {
            var at = i * step;
            var from = (int)at;
            var part = (float)(at - from);
            faster[i] = loop[from % loop.Length] * (1 - part) + loop[(from + 1) % loop.Length] * part;
        }

        return faster;
    }

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    private static IEnumerable<Strike> Strikes(Recipe recipe, Layer layer, Random random)
    {
        if (layer.IsHeld)
        {
            yield return new Strike(layer, layer.Pitch, layer.At, recipe.Length, layer.Gain, random.Next());
            yield break;
        }

        // Without every=, rounds follow each other by the length of the tune. A layer without
        // notes then has all its rounds at one time, spread only by Scatter.
        var every = layer.Every > 0 ? layer.Every : layer.Steps.Count * layer.Step;
        for (var round = 0; round < layer.Repeat; round++)
        {
            var start = layer.At + round * every + random.NextDouble() * layer.Scatter;
            var detune = Math.Pow(2, (random.NextDouble() * 2 - 1) * layer.Spread / 12);
            // The gain runs from full at the first round to Fade at the last: with five rounds and
            // a Fade of 0.25, the third has 0.5. The Max avoids dividing by zero for a single
            // round.
            var gain = layer.Gain * Math.Pow(layer.Fade, round / Math.Max(1.0, layer.Repeat - 1));
            gain *= layer.Scatter > 0 ? 0.5 + random.NextDouble() / 2 : 1;
            foreach (var (step, held, hertz) in Notes(layer))
            {
                var pitch = hertz == RecipeValues.OwnPitch ? layer.Pitch : new Sweep([hertz]);
                // Length wins, then the decay, then the steps held. A Decay of 0.2 with an Attack
                // of 0.004 lasts 1.204 seconds; without a Decay the middle term is null.
                var seconds = layer.Length ?? layer.Decay * DecaysToSilence + layer.Attack ?? held * layer.Step;
                yield return new Strike(layer, pitch, start + step * layer.Step, seconds, gain, random.Next(), detune);
            }
        }
    }

    /// <summary>
    /// Rests and holds make no strike of their own, but a hold lengthens the chord before it. "C4 -
    /// - . E4" gives C4 at step 0 for three steps and E4 at step 4 for one.
    /// </summary>
    private static IEnumerable<(int Step, int Held, double Hertz)> Notes(Layer layer) => layer.Steps.Count == 0
        ? [(0, 1, RecipeValues.OwnPitch)]
        : layer.Steps.SelectMany((chord, step) => (chord ?? []).Select(hertz =>
            (step, 1 + layer.Steps.Skip(step + 1).TakeWhile(next => next is null).Count(), hertz)));
}
