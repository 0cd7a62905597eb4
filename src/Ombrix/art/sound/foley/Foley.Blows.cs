namespace Cavorin.Art;

/// <summary>The recipes that sounds are declared with. Sizes are metres across, lengths are seconds; see docs/sound.md.</summary>
public static partial class Foley
{
    /// <summary>The lightest touch: a detent, a tooth, a fingertip.</summary>
    public static Recipe Tick(Matter matter, float size = 0.02f) => Blows(new Body(matter, size), 0.03f, -32f, _ => [(0f, 1f)]);

    /// <summary>A catch that rides up and snaps over.</summary>
    public static Recipe Click(Matter matter, float size = 0.03f) =>
        Blows(new Body(matter, size), 0.07f, -26f, take => [(0f, 0.4f), (take.Between(0.018f, 0.034f), 1f)]);

    /// <summary>A part that meets its stop.</summary>
    public static Recipe Knock(Matter matter, float size = 0.12f) =>
        Blows(new Body(matter, size), 0.08f, -23f, take => [(0f, 1f), (take.Between(0.025f, 0.05f), 0.15f)]);

    /// <summary>Something heavy that comes to rest.</summary>
    public static Recipe Thud(Matter matter, float size = 0.4f) =>
        Blows(new Body(matter, size), 0.12f, -21f, take => [(0f, 1f), (take.Between(0.05f, 0.08f), 0.2f)], softness: 1.6f)
            .And(Thump(size).Quieter(4f));

    /// <summary>A piece that is struck and left to ring: a bell, a bar, a goblet.</summary>
    public static Recipe Clang(Matter matter, float size = 0.2f) => Blows(new Body(matter, size, Freedom: 1f), 0.1f, -22f, _ => [(0f, 1f)]);

    /// <summary>A piece that falls and bounces ever faster until it lies still.</summary>
    public static Recipe Drop(Matter matter, float size = 0.05f, float length = 0.6f) =>
        Blows(new Body(matter, size, Freedom: 0.35f), length, -23f, take => Enumerable.Range(0, 9)
            .Select(bounce => MathF.Pow(0.64f, bounce))
            .Select(height => (length * (1f - height) * take.Between(0.96f, 1f), height * take.Between(0.7f, 1f))));

    /// <summary>A loose piece that is shaken: a handle that will not give, coins, a tray of pins.</summary>
    public static Recipe Rattle(Matter matter, float size = 0.05f, float length = 0.3f, float perSecond = 22f) =>
        Blows(new Body(matter, size, Freedom: 0.18f), length, -26f, take => take.Beats(perSecond, looseness: 0.9f)
            .Select(at => (at, take.Between(0.25f, 1f) * (take.Steady ? 1f : 1f - 0.7f * at / length))));

    /// <summary>A thing that breaks, and its pieces falling.</summary>
    public static Recipe Shatter(Matter matter, float size = 0.15f, float length = 1.1f) => Knock(matter, size).Louder(4f)
        .And(Burst(length * 0.3f, new Body(matter, size * 0.1f).Pitch))
        .And(Rattle(matter, size * 0.3f, length * 0.4f, perSecond: 60f).Louder(3f))
        .And(Drop(matter, size * 0.45f, length * 0.6f).Quieter(2f), at: length * 0.15f)
        .And(Drop(matter, size * 0.2f, length * 0.7f).Quieter(5f), at: length * 0.22f)
        .And(Drop(matter, size * 0.12f, length * 0.65f).Quieter(8f), at: length * 0.35f);

    /// <summary>A blow that is felt as much as heard: a gate, a shot, a floor that settles.</summary>
    public static Recipe Boom(float length = 1.6f) =>
        new Recipe(0.2f, length, -19f, take => Signal.Noise(length, take.Random)
                .Shape(time => MathF.Exp(-5f * time / length)).LowPass(170f).LowPass(260f).HighPass(35f))
            .And(Thump(2f)).And(Burst(0.3f, 400f).Quieter(5f));

    private static Recipe Thump(float size)
    {
        var (pitch, length) = (MathF.Max(46f, 62f * MathF.Pow(size, -0.3f)), 0.15f + 0.3f * MathF.Sqrt(size));
        return new Recipe(0.1f, length, -21f, _ => Signal.Tone(length, time => pitch * (1f + 0.7f * MathF.Exp(-45f * time)))
            .Shape(time => MathF.Exp(-7f * time / length)));
    }

    private static Recipe Burst(float length, float hertz) =>
        new(length, 0.05f, -23f, take => take.Noise().Shape(time => MathF.Exp(-7f * time / length)).BandPass(hertz, 0.6f));

    private static Recipe Blows(Body body, float length, float loudness, Func<Take, IEnumerable<(float, float)>> blows, float softness = 1f) =>
        new(length, body.Decay + 0.08f, loudness, take => body.Struck(take, blows(take), softness));
}
