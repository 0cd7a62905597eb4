namespace Cavorin.Art;

/// <summary>A piece of some matter and size (in metres) that answers blows and rubbing with its own decaying modes.</summary>
/// <param name="Freedom">1 for a piece that hangs free; a piece that is screwed down or held rings for this share of the time.</param>
public readonly record struct Body(Matter Matter, float Size, float Freedom = 0.12f)
{
    private const int ModeCount = 32;

    /// <summary>The wooden case that a mechanism is mounted in, which gives a small part's click its weight.</summary>
    private static readonly Body Case = new(Matter.Timber, 0.28f);

    public float Pitch => Math.Clamp(Matter.Pitch * MathF.Pow(Size, -0.75f), 38f, 6000f);

    /// <summary>Seconds that its lowest mode rings. Holding a piece cannot deaden it further than wood is by nature.</summary>
    public float Decay => MathF.Max(Matter.Ring * Freedom, MathF.Min(Matter.Ring, 0.1f)) * MathF.Sqrt(Size / 0.1f);

    public float Contact => Matter.Contact * MathF.Pow(Size / 0.1f, 0.7f);

    /// <summary>The sound of a series of blows, with the snap of the contact itself and the thump of the case.</summary>
    public Signal Struck(Take take, IEnumerable<(float At, float Strength)> blows, float softness = 1f)
    {
        var hammer = new Signal();
        var snap = new Signal();
        foreach (var (at, strength) in blows)
        {
            var contact = Contact * softness * take.Between(0.8f, 1.25f);
            hammer.Blow(at, strength, contact);

            // No two surfaces meet just once: the chatter is what keeps a run of clicks from sounding like a buzzer.
            hammer.Blow(at + take.Between(0.0006f, 0.004f), strength * take.Between(-0.5f, 0.5f), contact);
            var fading = 1f / (0.0012f + 3f * contact);
            snap.Mix(Signal.Noise(6f / fading, take.Random).Shape(time => MathF.Exp(-time * fading)), strength, at);
        }

        var sound = Answer(take, hammer).Level();
        sound.Mix(snap.HighPass(Pitch).LowPass(0.9f / (Contact * softness)).Level(-11f));
        return Size < Case.Size ? sound.Mix(Case.Answer(take, hammer.LowPass(700f)).Level(-14f + 30f * Size)) : sound;
    }

    /// <summary>What it gives off when driven. The modes are the piece's own; only their balance depends on the take.</summary>
    public Signal Answer(Take take, Signal drive)
    {
        var shape = new Random((int)(Matter.Pitch * 1000f + Size * 9973f));
        var lowest = Pitch * take.Between(0.98f, 1.02f);
        var range = MathF.Min(15000f / lowest, 60f);
        Span<Mode> modes = stackalloc Mode[ModeCount];
        for (var i = 0; i < ModeCount; i++)
        {
            var ratio = i == 0 ? 1f : MathF.Pow(range, MathF.Pow((i + shape.NextSingle() - 0.5f) / ModeCount, 0.65f));
            var decay = Decay * MathF.Pow(ratio, -Matter.Dullness) * (0.6f + 0.4f * shape.NextSingle());
            var gain = take.Between(0.35f, 1f) * MathF.Pow(ratio, -0.4f) * (shape.Next(2) * 2 - 1);
            modes[i] = new Mode(lowest * ratio, decay, gain);
        }
        return drive.Ring(modes);
    }
}
