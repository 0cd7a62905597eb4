/*
 * Builds the level's sounds out of layered Foley parts and registers each under the name by which
 * the views play it. The constructor fills the sheet in three groups: compartments, locks and
 * press. Offsets given with at are counted from the start of the sound they are added to, and
 * several are matched to tweens and delays in the views, so a change of timing there needs one
 * here as well.
 */
using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of the safe and the press.</summary>
public sealed class Level03Sounds : SoundSheet
{
    /// <summary>
    /// Most names below are plain strings repeated where they are played, so renaming one means
    /// changing both places.
    /// </summary>
    public const string WreckFalls = "vise-wreck-falls";
    public const string BoxSeated = "vise-box-seated";
    public const string BoxBursts = "vise-box-bursts";

    public Level03Sounds() : base("Level03")
    {
        AddCompartments();
        AddLocks();
        AddPress();
    }

    private void AddCompartments()
    {
        Add("pull-drawer", Foley.Drawer(Steel, 0.16f, 0.3f));
        Add("open-door-mechanicalcontainer", Foley.Open(Iron, 0.15f, 0.5f));
        Add("pull-lever-rotatebarrel",
            Foley.Latch(Steel).And(Foley.Ratchet(Brass, 0.08f, 0.45f), at: 0.15f).And(Foley.Spring().Quieter(5f), at: 0.25f));
        // The unlock at 2.15 comes 1.1 after the gears begin at 1.05.
        Add("use-gear", Foley.Seat(Brass, 0.05f).And(Foley.Gears(Brass, 0.05f, 1.4f), at: 1.05f).And(Foley.Unlock(Steel), at: 2.15f));
        Add("open-boxlid", Foley.Open(Steel, 0.25f, 0.6f));
        Add("slide-unscrewedpin", Foley.Drawer(Steel, 0.05f, 0.35f));
        Add("unlock-tobrellid-open", Foley.Drawer(Iron, 0.18f, 0.25f).And(Foley.Drop(Iron, 0.18f, 0.7f), at: 1.12f));
        Add("unlock-innerdoor", Foley.Latch(Steel).And(Foley.Spring(0.04f).Quieter(4f), at: 0.05f));
        Add("open-innerdoor", Foley.Open(Steel, 0.14f, 0.5f));
        Add(WreckFalls, Foley.Slide(Timber, 0.1f, 0.12f).And(Foley.Drop(Timber, 0.12f), at: 0.18f));
        Add(BoxSeated, Foley.Seat(Iron, 0.1f, 0.25f));
        Add(BoxBursts, Foley.Clang(Steel, 0.08f).And(Foley.Knock(Iron), at: 0.4f).And(Foley.Drop(Steel, 0.04f, 0.8f), at: 0.3f));
    }

    private void AddLocks()
    {
        Add("use-smallhandle", Foley.Seat(Brass, 0.04f));
        Add("open-mechcontainer2", Foley.Ratchet(Steel, 0.02f, 0.2f, perSecond: 24f).Quieter(2f));
        Add("click-handle-positionfalse", Foley.Refuse(Steel).And(Foley.Ratchet(Steel, 0.03f, 0.8f, perSecond: 30f).Quieter(3f), at: 0.1f));
        // PinsPuzzle starts this 1.5 seconds before OpenDoor. The opening at 1.5 therefore falls
        // on the door's first movement, and the drawer at 3.5 on the knob holder, which slides out
        // 2 seconds after that.
        Add("unlock-handle-openslide",
            Foley.Unlock(Steel, 0.08f).And(Foley.Open(Steel, 0.16f, 2f), at: 1.5f).And(Foley.Drawer(Brass, 0.1f, 1.35f), at: 3.5f));
        Add("rotate-keysegment", Foley.Click(Brass, 0.02f));
        // Looped because CirclesMechanismView hums it for as long as its shutters run.
        Add("rotate-lids-hiddensigns-loop", Foley.Gears(Brass, 0.1f, 3f, speed: 0.6f).Quieter(4f).Looped());
        Add("hiddensigns-reveal", Foley.Drawer(Steel, 0.24f, 0.65f));
        Add("hiddensigns-switch", Foley.Click(Brass, 0.035f).And(Foley.Tick(Steel), at: 0.3f));
        // The machine at 1.5 goes with HingeDoorView.ExpandHandle, scheduled 1.5 seconds after the
        // same moment.
        Add("hiddensigns-positionsuccess",
            Foley.Unlock(Steel).And(Foley.Chime().Quieter(4f), at: 0.4f).And(Foley.Machine(Steel, 0.07f, 0.9f), at: 1.5f));
        // Played half a second late, as the bolts start; the thud at 1 marks the end of their
        // one-second slide.
        Add("unlock-keygadget-open",
            Foley.Drawer(Steel, 0.12f, 1f).And(Foley.Thud(Iron), at: 1f).And(Foley.Open(Iron, 0.4f, 3.4f), at: 1.1f));
    }

    private void AddPress()
    {
        // Under the press of the button, which clicks too.
        Add("clickPuzzleA", Foley.Click(Brass).Quieter(3f));
        Add("slide-elements-long", Foley.Drawer(Brass, 0.08f, 0.25f).Quieter(3f));
        Add("slide-elements-short", Foley.Tick(Brass, 0.04f));
        // The chain is nested inside the machine's layer without an offset of its own, so both
        // come in at 1.4.
        Add("open-slidelids-machineriseup",
            Foley.Drawer(Iron, 0.3f, 1.3f).And(Foley.Machine(Iron, 0.35f, 3.4f).And(Foley.Chain(Iron, 0.04f, 3.3f).Quieter(5f)), at: 1.4f));
        Add("use-piggybank", Foley.Seat(Rock, 0.1f).And(Foley.Rattle(Brass, 0.025f).Quieter(3f), at: 0.65f));
        // The clang at 1.5 is the rams meeting after the default animDuration; the reset below has
        // none, since they move apart.
        Add("pull-lever-activatemachine-collision", Foley.Machine(Iron, 0.2f, 1.5f).And(Foley.Clang(Iron).Quieter(4f), at: 1.5f));
        Add("pull-lever-activatemachine-reset", Foley.Machine(Iron, 0.2f, 1.5f));
        Add("machine-reset", Foley.Machine(Iron, 0.2f, 1.5f).Quieter(2f));
        // The shatter at 2.75 matches the ram's 1.5 seconds to contact plus 1.25 of straining. The
        // rattle counts from the shatter and so starts at 2.9.
        Add("pull-lever-breakpiggybank", Foley.Gears(Iron, 0.2f, 2.7f).And(Foley.Creak(Iron, 0.15f, 1.2f), at: 1.5f)
            .And(Foley.Shatter(Crystal, 0.2f).And(Foley.Rattle(Brass, 0.025f, 1.1f, perSecond: 30f), at: 0.15f), at: 2.75f));
    }
}
