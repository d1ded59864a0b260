namespace Orvane.Baker.Sound;

/// <summary>Whether a recipe plays once, loops as an effect, or loops as music.</summary>
internal enum RecipeKind { Sound, Loop, Music }

/// <summary>The raw tone of a layer.</summary>
internal enum Wave { Sine, Triangle, Square, Saw, Noise, Bell, Mallet, Metal }

/// <summary>One sound as its recipe describes it; the fields are explained in assets/README.md.</summary>
internal sealed record Recipe(SourceLine Source, RecipeKind Kind, string Name, string Purpose)
{
    public double Length { get; init; }
    public double Level { get; init; }
    public double Room { get; init; }

    /// <summary>The highest pitch a loop bears: it is baked that much faster, so that it only ever needs slowing.</summary>
    public double Top { get; init; } = 1;

    public List<Layer> Layers { get; } = [];

    /// <summary>The lines it was read from, which decide whether it must be baked again.</summary>
    public List<string> Text { get; } = [];

    public bool Loops => Kind != RecipeKind.Sound;
}

/// <summary>One oscillator or noise with its envelope, filters and rhythm.</summary>
internal sealed record Layer(SourceLine Source, Wave Wave)
{
    public Sweep? Pitch { get; init; }
    public double At { get; init; }
    public double? Length { get; init; }
    public double Gain { get; init; } = 1;
    public double Attack { get; init; } = 0.004;
    public double? Decay { get; init; }
    public double Release { get; init; } = 0.02;
    public Sweep? Low { get; init; }
    public Sweep? High { get; init; }
    public Sweep? Band { get; init; }
    public double Q { get; init; } = 0.707;
    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }
    public int Repeat { get; init; } = 1;
    public double Every { get; init; }
    public double Scatter { get; init; }
    public double Spread { get; init; }
    public double Fade { get; init; } = 1;
    public double Step { get; init; } = 0.125;

    /// <summary>The steps of its note sequence: a chord in hertz, empty for a rest, null to hold the step before.</summary>
    public List<double[]?> Steps { get; init; } = [];

    /// <summary>True when it sounds without a break all the way round a loop.</summary>
    public bool IsHeld => Length is null && Decay is null && Steps.Count == 0;
}

/// <summary>A frequency that glides through evenly spaced points.</summary>
internal sealed record Sweep(double[] Points)
{
    public double At(double progress)
    {
        if (Points.Length == 1)
        {
            return Points[0];
        }

        var position = progress * (Points.Length - 1);
        var index = Math.Min((int)position, Points.Length - 2);
        return Points[index] * Math.Pow(Points[index + 1] / Points[index], position - index);
    }
}

/// <summary>A slow swing of pitch or volume.</summary>
internal readonly record struct Wobble(double Rate, double Depth)
{
    public double At(double seconds) => Depth == 0 ? 0 : Math.Sin(Math.Tau * Rate * seconds);

    /// <summary>The nearest wobble that ends a loop where it began.</summary>
    public Wobble FittedTo(double seconds) => this with { Rate = Math.Max(1, Math.Round(Rate * seconds)) / seconds };
}
