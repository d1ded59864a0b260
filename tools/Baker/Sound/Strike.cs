/*
 * Renders one strike into its own buffer, which Synthesiser then mixes in at Start. Noise or a
 * tone fills the buffer, the filters colour it, and the volume is shaped last, so that the fades
 * also cover what the filters add. A held layer gets no fades; its tone and wobbles are fitted to
 * the loop instead, so that its end meets its start.
 */
using static Orvane.Baker.Sound.Synthesiser;

namespace Orvane.Baker.Sound;

/// <summary>One sounding of a layer: a note, a knock, or the whole round of a held layer.</summary>
internal sealed record Strike(Layer Layer, Sweep? Pitch, double Start, double Seconds, double Gain, int Seed, double Detune = 1)
{
    public float[] Render()
    {
        var samples = new float[Samples(Seconds)];
        if (Layer.Wave == Wave.Noise)
        {
            FillWithNoise(samples);
        }
        else
        {
            // RecipeParser accepts a layer with notes and no pitch, so an "x" step on one is found
            // out only here.
            FillWithTone(samples, Pitch ?? throw Layer.Source.Error("an 'x' step needs a pitch on its layer"));
        }

        Filter.Apply(samples, FilterKind.Low, Layer.Low, Layer.Q, Detune, Layer.IsHeld);
        Filter.Apply(samples, FilterKind.High, Layer.High, Layer.Q, Detune, Layer.IsHeld);
        Filter.Apply(samples, FilterKind.Band, Layer.Band, Layer.Q, Detune, Layer.IsHeld);
        Shape(samples);
        return samples;
    }

    private void FillWithNoise(float[] samples)
    {
        var random = new Random(Seed);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = random.NextSingle() * 2 - 1;
        }
    }

    private void FillWithTone(float[] samples, Sweep pitch)
    {
        var vibrato = Fitted(Layer.Vibrato);
        var advances = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            // The vibrato's depth is in semitones: at 12 the pitch swings an octave either way.
            var bend = vibrato.Depth == 0 ? 1 : Math.Pow(2, vibrato.At((double)i / Rate) * vibrato.Depth / 12);
            advances[i] = pitch.At((double)i / samples.Length) * Detune * bend / Rate;
        }

        // A held tone is tuned to a whole number of cycles, so that the loop has no seam.
        var total = advances.Sum();
        // The whole length must be summed before any sample is made. A total of 880.6 cycles
        // becomes 881, which speeds each step up by about 0.05%.
        var tuning = Layer.IsHeld ? Math.Max(1, Math.Round(total)) / total : 1;
        var cycles = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)Oscillator.Sample(Layer.Wave, cycles, advances[i], (double)i / Rate);
            cycles += advances[i] * tuning;
        }
    }

    private void Shape(float[] samples)
    {
        var tremolo = Fitted(Layer.Tremolo);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Rate;
            // The volume swings between 1 - Depth and 1, so tremolo only ever makes a layer
            // quieter.
            var swing = 1 - tremolo.Depth * (1 - tremolo.At(time)) / 2;
            samples[i] *= (float)(Gain * swing * (Layer.IsHeld ? 1 : Envelope(time)));
        }
    }

    private double Envelope(double time)
    {
        var decay = Layer.Decay is { } constant ? Math.Exp(-Math.Max(0, time - Layer.Attack) / constant) : 1;
        // The release is cut to the strike's length; otherwise a strike of 0.01 seconds with a
        // release of 0.02 would start at half volume.
        return Ease(time / Layer.Attack) * decay * Ease((Seconds - time) / Math.Min(Layer.Release, Seconds));
    }

    private Wobble Fitted(Wobble wobble) => Layer.IsHeld ? wobble.FittedTo(Seconds) : wobble;

    private static double Ease(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
