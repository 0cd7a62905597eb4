namespace Cavorin;

/// <summary>
/// How a held part meets the ends of its range, so that a turn or slide that goes no further is seen and heard: it knocks as it comes
/// up against an end, and again each time the hand, having eased off, pushes on past it; with each knock it gives back a little.
/// A part found at an end when it is gripped has not come up against it.
/// </summary>
/// <remarks>Distances are in the part's own measure (degrees, or shares of a track); the family gives the thresholds in it.</remarks>
public sealed class StopFeel(float arrive, float leave, float push)
{
    public const string Sound = Art.Stock.Stop;

    /// <summary>The end that the part sits against: -1 the lower, 1 the upper, 0 neither.</summary>
    private int against;

    /// <summary>The hand has pushed past <see cref="against"/> since the last knock, and not yet eased off.</summary>
    private bool pushing;

    /// <summary>How many knocks it has given, for whoever wants to know that it answered.</summary>
    public int Knocks { get; private set; }

    /// <summary>Takes the part as it is gripped.</summary>
    public void Take(float fromLower, float fromUpper) => (against, pushing) = (At(fromLower, fromUpper), false);

    /// <param name="fromLower">How far the part is seen from its lower end; <paramref name="fromUpper"/> from its upper one.</param>
    /// <param name="past">How far past an end the hand asks: below 0 before the lower, above 0 beyond the upper, else 0.</param>
    /// <returns>The end to give back from, -1 or 1, or 0 where the part does not knock.</returns>
    public int Follow(float fromLower, float fromUpper, float past)
    {
        if (against != 0 && (against < 0 ? fromLower : fromUpper) > leave)
            against = 0;

        var at = At(fromLower, fromUpper);
        var pressed = at != 0 && past * at > push;
        if (pushing && past * against <= push / 3f)
            pushing = false;

        var knock = 0;
        if (at != 0 && at != against)
            (knock, against, pushing) = (at, at, pressed);
        else if (against != 0 && at == against && pressed && !pushing)
            (knock, pushing) = (at, true);

        if (knock != 0)
        {
            Knocks++;
            Sounds.PlaySound(Sound);
        }
        return knock;
    }

    private int At(float fromLower, float fromUpper) => fromLower <= arrive ? -1 : fromUpper <= arrive ? 1 : 0;
}
