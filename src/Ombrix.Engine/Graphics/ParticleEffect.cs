using System.Runtime.InteropServices;

namespace Cavorin.Engine.Graphics;

/// <summary>Sparks, smoke, dust or flames, thrown out around its node's up axis. Sizes and speeds are in metres, whatever the node's scale.</summary>
/// <remarks>Particles are born only when the effect is drawn, and have their own dice, so a game plays the same with and without a display.</remarks>
public sealed class ParticleEffect : Effect
{
    private const int MostParticles = 2000;
    private const float Variation = 0.35f;

    private List<Particle>? particles;
    private Random? dice;
    private double emittedUntil, startTime = double.NegativeInfinity, stopTime = double.NegativeInfinity, owed;
    private bool burstDue;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 20f;

    /// <summary>Particles thrown at once when it starts.</summary>
    public int Burst { get; set; }

    /// <summary>How long it emits after it starts.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public float Lifetime { get; set; } = 1f;

    public float StartSize { get; set; } = 0.01f;

    /// <summary>The size at the end of a life, as a multiple of that at its start.</summary>
    public float Growth { get; set; } = 1f;

    public float Speed { get; set; } = 0.1f;

    /// <summary>The widest angle from the up axis; 180 throws in every direction.</summary>
    public float Spread { get; set; } = 25f;

    /// <summary>The size of the box, in the node's space, in which particles are born.</summary>
    public Vector3 Volume { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>How quickly particles lose the speed they were thrown with, per second.</summary>
    public float Drag { get; set; }

    /// <summary>How far particles stray from their path.</summary>
    public float Wander { get; set; }

    /// <summary>Draws each particle out over the way it goes in this many seconds.</summary>
    public float Streak { get; set; }

    public Color Color { get; set; } = Color.White;

    public Color? EndColor { get; set; }

    public SpriteShape Shape { get; set; }

    /// <summary>Adds light; otherwise it hides what is behind, as smoke does.</summary>
    public bool Additive { get; set; } = true;

    public bool PlayOnWake { get; set; } = true;

    /// <summary>Starts as if it had been running for a while.</summary>
    public bool Prewarm { get; set; }

    public bool IsPlaying => World.Time < stopTime;

    public void Play()
    {
        if (IsPlaying)
            return;
        startTime = World.Time;
        stopTime = startTime + Duration;
        emittedUntil = Prewarm ? double.NegativeInfinity : startTime;
        burstDue = true;
    }

    /// <summary>Ends the emission; the particles in the air live on.</summary>
    public void Stop() => stopTime = Math.Min(stopTime, World.Time);

    public override void Draw(SpriteBatch sprites)
    {
        double now = World.Time;
        particles ??= [];
        particles.RemoveAll(particle => now - particle.Birth >= particle.Life);
        Emit(now);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float age = (float)(now - particle.Birth), share = age / particle.Life;
            var color = Color.Lerp(Color, EndColor ?? Color, share);
            color = color.WithAlpha(color.A * MathF.Min(1f, share * 8f) * MathF.Min(1f, (1f - share) * 2f));
            var position = PositionAt(particle, age);
            var streak = Streak > 0f ? PositionAt(particle, age + Streak) - position : default;
            sprites.AddSpot(position, particle.Size * float.Lerp(1f, Growth, share), streak, color, Shape, Additive, particle.Seed);
        }
    }

    protected override void OnWake()
    {
        if (PlayOnWake)
            Play();
    }

    protected override void OnSleep()
    {
        Stop();
        particles = null;
    }

    private void Emit(double now)
    {
        for (var i = 0; burstDue && i < Burst; i++)
            Bear(startTime, now);
        burstDue = false;

        double from = Math.Max(emittedUntil, now - Lifetime * (1f + Variation)), to = Math.Min(now, stopTime);
        emittedUntil = now;
        if (to <= from || Rate <= 0f)
            return;
        for (owed += (to - from) * Rate; owed >= 1d; owed--)
            Bear(to - (owed - 1d) / Rate, now);
    }

    private void Bear(double birth, double now)
    {
        float life = Varied(Lifetime);
        if (now - birth >= life || particles!.Count >= MostParticles)
            return;
        float rise = float.Lerp(1f, MathF.Cos(float.DegreesToRadians(Spread)), Roll()), ring = MathF.Sqrt(1f - rise * rise);
        var (sin, cos) = MathF.SinCos(Roll() * MathF.Tau);
        var direction = Vector3.Transform(new Vector3(cos * ring, rise, sin * ring), Node.Rotation);
        var origin = Vector3.Transform(Volume * (new Vector3(Roll(), Roll(), Roll()) - new Vector3(0.5f)), Node.LocalToWorld);
        particles.Add(new(birth, life, origin, direction * Varied(Speed), Varied(StartSize), Roll()));
    }

    private Vector3 PositionAt(in Particle particle, float age)
    {
        float coasted = Drag > 0f ? (1f - MathF.Exp(-Drag * age)) / Drag : age;
        var position = particle.Origin + particle.Velocity * coasted + Gravity * (age * age / 2f);
        if (Wander == 0f)
            return position;
        var phase = new Vector3(37f, 59f, 83f) * particle.Seed;
        return position + (Vector3.Sin(phase + new Vector3(5f, 3.7f, 4.3f) * (age / particle.Life)) - Vector3.Sin(phase)) * (Wander / 2f);
    }

    /// <summary>Dice seeded by where the effect stands, the same in every run: a vector's own hash differs from one process to the next.</summary>
    private float Roll() => (dice ??= new Random(Seed(Node.Position))).NextSingle();

    private static int Seed(Vector3 at) =>
        unchecked(BitConverter.SingleToInt32Bits(at.X) * 73856093 ^ BitConverter.SingleToInt32Bits(at.Y) * 19349663 ^ BitConverter.SingleToInt32Bits(at.Z) * 83492791);

    private float Varied(float value) => value * (1f + Variation * (2f * Roll() - 1f));

    private readonly record struct Particle(double Birth, float Life, Vector3 Origin, Vector3 Velocity, float Size, float Seed);
}
