namespace Orvane.Platform.Particles;

/// <summary>A number drawn anew for each particle.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Rng.Range(Min, Max);
}

/// <summary>How an effect looks. Lengths are logical pixels of the emitter's canvas, whatever the emitter's own scale.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>Particles thrown at the moment of playing.</summary>
    public int Burst { get; init; }

    /// <summary>How long it emits at its rate before stopping by itself.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    public Between Life { get; init; } = 1;
    public Between Speed { get; init; } = 100;

    /// <summary>Degrees from the emitter's own x axis; 90 is up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The whole opening angle of the spray.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The width and height of the region where particles appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Pixels a second squared; negative y falls.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth.</summary>
    public Between Size { get; init; } = 30;

    /// <summary>The size at death, as a share of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second. A spinning particle starts at any angle.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns each picture's bottom towards where it is flying, as a drop or a spark does.</summary>
    public bool FacesMotion { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The last share of its life over which a particle fades away.</summary>
    public float FadeOut { get; init; } = 0.4f;
}
