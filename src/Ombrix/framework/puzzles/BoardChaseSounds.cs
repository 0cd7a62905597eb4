/*
 * Registers a built sound under each id, and GoFigure plays the turn and move sounds through these
 * constants. The two move sounds are loops, so whoever starts one must also stop it, as GoFigure
 * does when a move completes or is cut short.
 */
using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of a chase board, in whichever scene it stands.</summary>
public sealed class BoardChaseSounds : SoundSheet
{
    public const string Place = "use-smallfigure";
    public const string Turn = "use-smallfigure2";
    public const string PlayerMove = "metalring-rotate-loop";
    /// <summary>
    /// Loops are stopped by id, so an id apart from the player's lets one figure finish without
    /// silencing the other.
    /// </summary>
    public const string EnemyMove = "metalring-rotate-loop2";
    public const string PlatformDown = "onelight-cardsslideout2";
    public const string PlatformUp = "handle-slide";
    public const string Won = "smallfigure-unlockopen";

    public BoardChaseSounds()
    {
        Add(Place, Foley.Seat(Timber, 0.05f));
        Add(Turn, Foley.Ratchet(Brass, 0.015f, 0.18f, perSecond: 26f).Quieter(5f));
        Add(PlayerMove, Foley.Roll(Brass, 0.03f, 2f).Quieter(3f).Looped());
        Add(EnemyMove, Foley.Roll(Iron, 0.07f, 2f).Quieter(2f).Looped());
        Add(PlatformDown, Foley.Machine(Brass, 0.05f, 1f).Quieter(3f));
        Add(PlatformUp, Foley.Drawer(Brass, 0.06f, 0.45f).Quieter(2f));
        Add(Won, Foley.Unlock(Brass).And(Foley.Chime().Quieter(3f), at: 0.4f));
    }
}
