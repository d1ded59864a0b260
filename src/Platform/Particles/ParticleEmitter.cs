/*
 * Simulates and draws short-lived pictures in the space of the nearest canvas, so that moving the
 * emitter doesn't drag along those already thrown. The engine advances it each step while it runs:
 * living particles move, expired ones go, and then new ones are thrown if it is playing. Drawing
 * works out size and fade from each particle's age. Play and Stop switch only the throwing, for
 * every emitter in the node's subtree.
 */
using System.Runtime.InteropServices;

namespace Orvane.Platform.Particles;

/// <summary>A particle effect. Particles stay where they were thrown on their canvas while the emitter moves on.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic, IAnimated
{
    const float FadeInSeconds = 0.05f;

    readonly List<Particle> particles = [];
    /// <summary>
    /// Particles due but not yet thrown; the fraction carries over. At full quality, a Rate of 30
    /// with steps of 1/60 second adds 0.5 a step, so one is thrown every second step.
    /// </summary>
    float owed;
    float age;
    bool burstIsDue;

    public ParticleStyle Style { get; set; } = style;
    public bool PlayOnEnable { get; set; }

    /// <summary>While false it throws nothing, playing or not.</summary>
    public bool Emits { get; set; } = true;

    /// <summary>
    /// True from <see cref="Play"/> until it is stopped or has run its course; particles may still be in the air.
    /// </summary>
    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    public override IEnumerable<Sprite> Sprites => Style.Sprites;

    /// <summary>From the space the particles fly in to the world.</summary>
    Matrix3x2 Space => Node.GetInParents<Canvas>()?.Node.Matrix ?? Matrix3x2.CreateScale(Canvas.BareUnitsPerPixel);

    /// <summary>Plays this effect and those on the nodes below it.</summary>
    public void Play() => Switch(Node, play: true);

    public void PlayUnlessPlaying()
    {
        if (!IsPlaying)
            Play();
    }

    /// <summary>Plays together with the sound on its node, if there is one.</summary>
    public void PlayWithSound()
    {
        Play();
        Node.Get<AudioSource>()?.Play();
    }

    /// <summary>Stops this effect and those below it; what is in the air lives on.</summary>
    public void Stop() => Switch(Node, play: false);

    public void Clear() => particles.Clear();

    void IAnimated.Advance()
    {
        float dt = Time.Delta;
        if (dt <= 0)
            return;
        // Particles are structs, changed in place through the span, so the list must not grow or
        // shrink until the loop ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += dt;
            // The floor of 0 keeps a strong drag from reversing the flight.
            particle.Velocity = (particle.Velocity + Style.Gravity * dt) * MathF.Max(0, 1 - Style.Drag * dt);
            particle.Position += particle.Velocity * dt;
            particle.Angle += particle.Spin * dt;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (!IsPlaying)
            return;
        // The lowest quality throws half: a burst of 5 makes 2.5 owed, so 2 fly at once.
        owed += (Style.Rate * dt + (burstIsDue ? Style.Burst : 0)) * (App.QualityLevel > 0 ? 1 : 0.5f);
        burstIsDue = false;
        // What is owed is used up even while Emits is false, so that no backlog bursts out later.
        for (; owed >= 1; owed--)
        {
            if (Emits)
                Throw();
        }
        age += dt;
        // Without a Rate the effect ends in its first step, once the burst is thrown.
        IsPlaying = Style.Rate > 0 && age < Style.Seconds;
    }

    internal override void Draw(DrawList list, in Matrix3x2 view, float opacity)
    {
        if (particles.Count == 0)
            return;
        var toScreen = Space * view;
        foreach (var particle in particles)
        {
            float t = particle.Age / particle.Life;
            float zoom = particle.Size * Maths.Lerp(1, Style.Growth, t) / particle.Sprite.Size.X;
            // An unturned picture's bottom points to -90 degrees, so adding 90 lines it up with
            // the flight.
            float angle = Style.FacesMotion ? Maths.AngleOf(particle.Velocity) + 90 : particle.Angle;
            // With a FadeOut of 0.4, a particle at 0.8 of its life shows at (1 - 0.8) / 0.4, or
            // half its opacity.
            float fade = Maths.Clamp01(particle.Age / FadeInSeconds) * Maths.Clamp01((1 - t) / Style.FadeOut);
            var pose = Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateRotation(angle * Maths.ToRadians);
            pose.Translation = particle.Position;
            list.AddSprite(particle.Sprite, pose * toScreen, particle.Color.Pack(fade * opacity));
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Switch(play: true);
    }

    protected override void OnDisable()
    {
        // A disabled emitter isn't advanced, so particles kept here would reappear at their old
        // places and ages when it is enabled again.
        IsPlaying = false;
        particles.Clear();
    }

    static void Switch(Node node, bool play)
    {
        foreach (var component in node.Components)
            (component as ParticleEmitter)?.Switch(play);
        foreach (var child in node.Children)
            Switch(child, play);
    }

    void Switch(bool play)
    {
        // Playing again while it still plays restarts neither the age nor the burst.
        if (play && !IsPlaying)
            (age, owed, burstIsDue) = (0, 0, true);
        IsPlaying = play && IsActiveAndEnabled;
    }

    void Throw()
    {
        Matrix3x2.Invert(Space, out var fromWorld);
        var pose = Node.Matrix * fromWorld;
        // Only the angle of this vector is used below, so the emitter's rotation steers the spray
        // but its scale doesn't change the speed.
        var way = Vector2.TransformNormal(Maths.Direction(Style.Direction), pose);
        var scatter = Style.Area * new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));
        // The graphic's own colour is mixed in at birth; changing it later leaves particles in the
        // air as they are.
        var tint = Rng.Pick(Style.Colors).ToVector() * Color.ToVector();
        particles.Add(new Particle
        {
            Sprite = Rng.Pick(Style.Sprites),
            Color = new Color(tint.X, tint.Y, tint.Z, tint.W),
            Position = pose.Translation + scatter,
            Velocity = Maths.Direction(Maths.AngleOf(way) + Style.Spread * Rng.Range(-0.5f, 0.5f)) * Style.Speed.Draw(),
            Life = Style.Life.Draw(),
            Size = Style.Size.Draw(),
            Spin = Style.Spin.Draw(),
            Angle = Style.Spin == default ? 0 : Rng.Range(0, 360),
        });
    }

    struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
