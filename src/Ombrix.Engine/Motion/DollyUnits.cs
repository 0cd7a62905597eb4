namespace Cavorin.Engine.Motion;

/// <summary>What a dolly cart's position counts.</summary>
public enum DollyUnits
{
    /// <summary>The share of the track's length, from 0 to 1, and round again on a closed track.</summary>
    Share,

    /// <summary>The track's points: 0 is the first, 2.5 halfway from the third to the fourth; a closed track of n points comes round at n.</summary>
    Points,
}
