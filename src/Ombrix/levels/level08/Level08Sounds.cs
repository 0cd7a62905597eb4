/*
 * Builds the level's sounds in the constructor and files each under the name that views and the
 * train pass to PlaySound. That name is the only link between a sound and its caller, so renaming
 * an entry means changing the string at the call too. Richer sounds are layered with And, whose
 * offset delays the added part, or chained with Then.
 */
using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of the station and its train.</summary>
public sealed class Level08Sounds : SoundSheet
{
    public Level08Sounds() : base("Level08")
    {
        // Rain on the waiting room's window, heard through the glass.
        AddBed(Foley.Trickle(4f, perSecond: 45f).And(Foley.Wind(4f, 300f).Quieter(8f)).Muffled(2500f).Quieter(9f).Looped());
        Add("disc2-rotate-stop", Foley.Latch(Brass, 0.05f));
        Add("disc2-clasp-open", Foley.Unlock(Brass, 0.05f));
        Add("disc2-openlid", Foley.Open(Brass, 0.2f, 1.25f));
        Add("insert-disk", Foley.Seat(Brass, 0.05f));
        Add("disc3-pin-slide", Foley.Slide(Steel, 0.04f, 0.25f));
        Add("disc3-unlock", Foley.Unlock(Steel).And(Foley.Slide(Steel, 0.06f, 0.9f), at: 0.2f));
        // The thud's offset repeats the 1.8 given to the creak, so the door lands as the creak
        // ends; change both together.
        Add("disc3-door-open", Foley.Creak(Timber, 0.3f, 1.8f).And(Foley.Thud(Timber, 0.3f), at: 1.8f));
        Add("sidewall-open", Foley.Slide(Timber, 0.25f, 0.9f));
        Add("disc1-rotate-stop", Foley.Latch(Steel, 0.04f));
        Add("disc1-rotate-unlock", Foley.Unlock(Steel, 0.04f));
        Add("disc1-pin-slide", Foley.Slide(Brass, 0.04f, 0.3f));
        Add("disc1-door-open", Foley.Open(Brass, 0.15f, 1.2f));
        Add("insert-mechanicalwheel", Foley.Seat(Brass, 0.06f));
        Add("insert-screwdriver", Foley.Seat(Steel, 0.04f));
        Add("screwdriver-rotate", Foley.Ratchet(Steel, 0.03f, 0.8f, perSecond: 10f));
        // SidePlateView plays this 1.85 seconds into the unscrewing, so the drop at 0.4 falls at
        // 2.25, before the badge can be taken at 2.6.
        Add("screwdriver-unscrew", Foley.Rattle(Steel, 0.03f, 0.3f).And(Foley.Drop(Brass, 0.04f), at: 0.4f));
        Add("cap-slide", Foley.Slide(Brass, 0.06f, 0.5f));
        Add("capbutton-press", Foley.Press(Brass, 0.03f));
        Add("captube-slide", Foley.Slide(Brass, 0.08f, 1.4f));
        Add("window-move", Foley.Slide(Timber, 0.08f, 0.3f));
        // The latch comes in at 0.45, just inside the slide's 0.5, so no gap is heard between
        // them.
        Add("window-open", Foley.Slide(Timber, 0.1f, 0.5f).And(Foley.Latch(Brass, 0.04f), at: 0.45f));
        Add("insert-badge", Foley.Seat(Brass, 0.04f));
        Add("rods-slidedown", Foley.Slide(Iron, 0.12f, 1.6f).And(Foley.Clang(Iron, 0.1f).Quieter(3f), at: 1.6f));
        Add("facadedoor-open", Foley.Creak(Timber, 0.2f, 1.6f));
        Add("facadelever-pull", Foley.Unlock(Iron).And(Foley.Machine(Iron, 0.15f, 1.5f), at: 0.2f));
        Add("trainboiler-slider", Foley.Slide(Iron, 0.08f, 0.4f).And(Foley.Latch(Iron, 0.06f), at: 0.35f));
        Add("trainboiler-slider-scrape", Foley.Slide(Iron, 0.06f, 0.3f));
        // The 0.75 matches the time the locomotive's first front door takes to turn.
        Add("trainboiler-lid-open", Foley.Open(Iron, 0.15f, 0.75f));
        Add("trainpipes-rotate-stop", Foley.Latch(Steel, 0.05f));
        Add("trainpipes-pieceslidedown", Foley.Slide(Brass, 0.06f, 0.8f).And(Foley.Chime("D5 A5 D6"), at: 0.7f));
        Add("train-hornA", Foley.Whine(1.1f, 520f, 560f).And(Foley.Steam(1.2f), at: 0f));
        Add("train-hornB", Foley.Whine(1.4f, 480f, 520f).And(Foley.Steam(1.4f), at: 0f));
        Add("3discs-pressbutton", Foley.Press(Brass, 0.03f));
        Add("pressbutton-spinrings", Foley.Gears(Brass, 0.06f, 0.35f));
        Add("standslider-moveleft", Foley.Slide(Brass, 0.05f, 0.4f));
        Add("puzzle-unlock", Foley.Unlock(Brass).Then(Foley.Open(Timber, 0.25f, 1.5f), after: 0.2f));
    }
}
