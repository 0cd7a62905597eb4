namespace Cavorin;

/// <summary>
/// A part that knocks once each time it comes up against its stop, so that the hand hears it has gone all the way, also when it runs
/// there by itself once it has completed; a held part knocks by itself.
/// </summary>
internal sealed class StopKnock
{
    /// <summary>Within this many degrees of an end the part has come up against it.</summary>
    public const float Within = 0.75f;

    private bool atStop;

    /// <summary>Knocks if the part has just come to its stop, unless it is held: then it has knocked by itself.</summary>
    public void Follow(bool reached, bool held)
    {
        if (reached && !atStop && !held)
            Sounds.PlaySound(StopFeel.Sound);
        atStop = reached;
    }

    /// <summary>Takes the part as it is found, with no knock: one found at its stop has nothing to knock against.</summary>
    public void Found(bool reached) => atStop = reached;
}
