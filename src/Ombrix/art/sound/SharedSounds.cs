/*
 * Declares the sounds common to several scenes, with the constructor handing the work to one
 * method for each group. A recipe is either a whole action from Foley, such as Seat, Machine or
 * Open, or such an action with further layers timed against its inner steps. Those offsets are
 * plain numbers that do not follow the action's length, so a changed length means working out the
 * offsets again.
 */
using static Cavorin.Art.Matter;

namespace Cavorin.Art;

/// <summary>The sounds that several scenes play. A scene that declares one of these ids itself gets its own version.</summary>
public sealed class SharedSounds : SoundSheet
{
    /// <summary>
    /// A group is declared only if it is called from here. No id occurs in two of the groups.
    /// </summary>
    public SharedSounds()
    {
        AddHubs();
        AddItems();
        AddMechanisms();
    }

    private void AddHubs()
    {
        // The chain is nested inside the machine's And, so the one offset of 0.4 s moves both, and
        // with equal lengths they end together at 2.8 s.
        Add("stagedoor-open", Foley.Unlock(Iron, 0.12f)
            .And(Foley.Machine(Iron, 0.4f, 2.4f).And(Foley.Chain(Iron, 0.06f, 2.4f).Quieter(5f)), at: 0.4f));
        // The boom's offset equals the machine's length, which lands it on the closing thud that
        // Machine places 0.03 s before its end. The short version keeps the same pairing at 0.9 s.
        Add("stagedoor-close", Foley.Machine(Iron, 0.4f, 2f).And(Foley.Boom(1.2f).Quieter(4f), at: 2f));
        Add("stagedoor-close-short", Foley.Machine(Iron, 0.4f, 0.9f).And(Foley.Boom(1f).Quieter(5f), at: 0.9f));
        Add("level-enter", Foley.Drone("D2+D3+A3", 2.2f).Louder(2f).And(Foley.Whoosh(2f, 120f, 900f).Louder(2f)));
        // Seat lands the item after its length, so the bell at 1 s rings on the landing.
        Add("use-token", Foley.Seat(Brass, 0.1f, length: 1f).And(Foley.Note(Instrument.Bell, "D5").Quieter(5f), at: 1f));
        Add("move-token", Foley.Machine(Brass, 0.14f, 2.5f).And(Foley.Drone("D3+A3", 3f).Quieter(4f)));
        Add("close-board", Foley.Machine(Brass, 0.12f, 1f));
        // All three layers last 4 s, so none drops out before the loop comes round.
        Add("elevator-loop", Foley.Gears(Iron, 0.5f, 4f).And(Foley.Chain(Iron, 0.07f, 4f).Quieter(4f)).And(Foley.Rumble(4f)).Looped());
        // The negative gap starts the boom 0.2 s before the whoosh ends, at 0.7 s.
        Add("elevator-blackscreenCLOSE", Foley.Whoosh(0.9f, 700f, 140f).Then(Foley.Boom(2.2f).Quieter(2f), after: -0.2f).In(Acoustics.Hall));
        Add("elevator-blackscreenOPEN", Foley.Whoosh(1.6f, 140f, 900f).And(Foley.Drone("D3+A3+D4", 2f).Quieter(2f)).In(Acoustics.Hall));
    }

    private void AddItems()
    {
        // At the default length of 0.65 s the key slides from 0.26 s. The ratchet runs from 0.33
        // to 0.58 s, inside that slide and before the landing knock.
        Add("use-key", Foley.Seat(Steel, 0.05f).And(Foley.Ratchet(Brass, 0.015f, 0.25f, perSecond: 20f).Quieter(4f), at: 0.33f));
        Add("use-gear", Foley.Seat(Brass, 0.08f).Then(Foley.Ratchet(Brass, 0.05f, 0.2f, perSecond: 14f).Quieter(3f)));
        Add("use-handle", Foley.Seat(Iron, 0.09f));
        Add("use-puzzlepiece", Foley.Seat(Timber, 0.07f));
        Add("use-ornamentpiece", Foley.Seat(Brass, 0.06f));
        Add("use-roll", Foley.Seat(Brass, 0.11f));
        Add("insert-screwdriver", Foley.Seat(Steel, 0.03f).Quieter(3f));
        // Each turn lasts 0.3 s and they start at 0, 0.4 and 0.8 s, which leaves a gap of 0.1 s
        // between them.
        Add("screwdriver-rotate", Foley.Creak(Steel, 0.04f, 0.3f).Quieter(4f)
            .And(Foley.Slide(Steel, 0.04f, 0.3f).Quieter(4f)).Times(3, every: 0.4f));
    }

    private void AddMechanisms()
    {
        // The key that turns it unlocks with a sound of its own; these are the bolts behind, a moment later.
        Add("rotate-key-unlock", Foley.Unlock(Steel, 0.05f).After(0.12f));
        Add("drawer-open", Foley.Drawer(Timber, 0.22f, 0.7f));
        Add("boxlid-open", Foley.Open(Timber, 0.3f, 1.2f));
        Add("halflid-open", Foley.Open(Brass, 0.2f));
        Add("open-mechcontainer", Foley.Latch(Brass, 0.035f).Then(Foley.Machine(Brass, 0.05f, 0.9f)));
        Add("gearswork-loop", Foley.Gears(Brass, 0.14f, 3f).And(Foley.Clockwork(0.08f, 3f).Quieter(3f)).Looped());
        // The thud waits for the longer layer, the rustle of 0.4 s, and not for the slide of 0.3
        // s.
        Add("book-swipefall1", Foley.Slide(Hide, 0.08f, 0.3f).And(Foley.Rustle(0.4f)).Then(Foley.Thud(Hide, 0.2f)));
        Add("break-figure2", Foley.Shatter(Rock, 0.1f));
        Add("board-rotateslide", Foley.Ratchet(Timber, 0.06f, 0.5f, perSecond: 12f).Then(Foley.Drawer(Timber, 0.25f)));
        Add("standslider-moveleft", Foley.Drawer(Brass, 0.2f, 0.8f));
        // The four clicks fall at 0.6, 0.67, 0.74 and 0.81 s, all before the machine locks at
        // about 0.87 s.
        Add("owllever-movefouratonce", Foley.Machine(Brass, 0.1f, 0.9f)
            .And(Foley.Click(Brass, 0.04f).Quieter(3f).Times(4, every: 0.07f), at: 0.6f));
        Add("disc-latchslidedown-openlid", Foley.Drawer(Brass, 0.07f, 0.35f).Then(Foley.Open(Brass, 0.18f), after: 0.1f));
        Add("lever-slideright-unlocklidopen", Foley.Unlock(Brass).Then(Foley.Open(Timber, 0.3f, 1.2f), after: 0.15f));
        Add("press-button-hiddensigns", Foley.Press(Brass, 0.035f));
        // The gears start before the button's return tick at 0.15 s and run to 0.56 s, where the
        // last click closes the action.
        Add("press-button-rotateelements", Foley.Press(Brass).And(Foley.Gears(Brass, 0.05f, 0.5f), at: 0.06f).Then(Foley.Click(Brass)));
        Add("singlelamp-lightsup", Foley.Click(Steel, 0.02f).And(Foley.Hum(0.6f, 147f).Quieter(2f))
            .And(Foley.Note(Instrument.Glass, "A5").Quieter(9f)));
        Add("beam-focusreflection", Foley.Drone("D4+A4+D5", 1.6f).And(Foley.Shimmer(1.2f)));
    }
}
