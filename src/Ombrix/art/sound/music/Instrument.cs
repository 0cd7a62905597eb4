namespace Cavorin.Art;

/// <summary>Something that is struck or plucked to give a note, described by its partials.</summary>
/// <param name="Sustain">Seconds for which the A above middle C rings; lower notes ring longer.</param>
/// <param name="Contact">Seconds that the hammer or the pin touches it.</param>
/// <param name="Partials">Each with its frequency as a multiple of the note's, and its decay as a share of the note's.</param>
public sealed record Instrument(float Sustain, float Contact, Mode[] Partials)
{
    /// <summary>A steel comb: the overtones of a clamped bar, and a second tooth a hair out of tune.</summary>
    public static readonly Instrument MusicBox = new(3.6f, 0.00008f,
    [
        new(1f, 1f, 1f), new(1.0016f, 0.8f, 0.35f), new(2f, 0.4f, 0.1f),
        new(3f, 0.2f, 0.03f), new(6.27f, 0.14f, 0.3f), new(17.5f, 0.03f, 0.16f),
    ]);

    public static readonly Instrument Bell = new(5f, 0.0002f,
    [
        new(0.5f, 1f, 0.3f), new(1f, 0.8f, 1f), new(1.003f, 0.7f, 0.4f), new(2f, 0.55f, 0.55f),
        new(2.4f, 0.25f, 0.16f), new(3.01f, 0.3f, 0.3f), new(4.17f, 0.18f, 0.2f), new(5.43f, 0.1f, 0.14f),
    ]);

    public static readonly Instrument Glass = new(4.5f, 0.0003f,
        [new(1f, 1f, 1f), new(1.0035f, 0.9f, 0.6f), new(2.32f, 0.35f, 0.16f), new(4.25f, 0.15f, 0.08f), new(6.63f, 0.06f, 0.05f)]);

    public static readonly Instrument Harp = new(2.8f, 0.0003f, Strung(pluckedAt: 0.3f, stiffness: 0f));

    public static readonly Instrument Piano = new(4.5f, 0.0009f, Strung(pluckedAt: 0.125f, stiffness: 0.0003f));

    /// <summary>A wooden bar over a resonator.</summary>
    public static readonly Instrument Marimba = new(0.9f, 0.0005f, [new(1f, 1f, 1f), new(3.98f, 0.3f, 0.4f), new(9.2f, 0.1f, 0.2f)]);

    public static readonly Instrument Gong = new(4.5f, 0.0011f,
    [
        new(1f, 1f, 1f), new(1.009f, 0.9f, 0.5f), new(2f, 0.7f, 0.5f), new(2.015f, 0.6f, 0.3f),
        new(2.96f, 0.45f, 0.3f), new(3.62f, 0.3f, 0.2f), new(4.77f, 0.25f, 0.2f), new(6.4f, 0.15f, 0.15f),
    ]);

    public float Decay(float hertz) => Sustain * Math.Clamp(MathF.Pow(440f / hertz, 0.4f), 0.4f, 1.7f);

    public Signal Play(float hertz)
    {
        // No blow outlasts half a period, or the note itself would be smothered.
        var blow = new Signal().Blow(at: 0f, strength: 1f, MathF.Min(Contact, 0.5f / hertz));
        var decay = Decay(hertz);
        return blow.Ring([.. Partials.Select(partial => new Mode(partial.Hertz * hertz, partial.Decay * decay, partial.Gain))]);
    }

    private static Mode[] Strung(float pluckedAt, float stiffness) =>
    [
        new(1.0012f, 1f, 0.3f),
        .. Enumerable.Range(1, 15).Select(n =>
            new Mode(n * MathF.Sqrt(1f + stiffness * (n * n - 1)), MathF.Pow(n, -0.65f), float.SinPi(n * pluckedAt) / MathF.Pow(n, 1.4f))),
    ];
}
