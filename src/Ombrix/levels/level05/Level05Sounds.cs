/*
 * Builds the level's sounds from layered recipes and files each under the name by which views ask
 * for it, as TableDrawer does with "lift-handle". The constructor fills the sheet in three groups.
 * Several recipes are timed to movements elsewhere in the level, so a delay changed on one side
 * must be changed on the other.
 */
using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of the cuckoo clock.</summary>
public sealed class Level05Sounds : SoundSheet
{
    public const string TableOpens = "cuckoo-table-open";

    public Level05Sounds() : base("Level05")
    {
        AddCabinet();
        AddTable();
        AddClock();
    }

    private void AddCabinet()
    {
        // Quieter acts on what has been joined so far: the clockwork is lowered by 2 on its own,
        // then once more by 4 together with the gears.
        Add("gear-loop", Foley.Gears(Brass, 0.15f, 3f, speed: 0.6f).And(Foley.Clockwork(0.06f, 3f).Quieter(2f)).Quieter(4f).Looped());
        Add("gear-startstop", Foley.Press(Brass).And(Foley.Knock(Brass, 0.14f), at: 0.08f));
        Add("lever-pulldown-openiris", Foley.Latch(Brass).And(Foley.Drawer(Steel, 0.08f, 1.5f), at: 0.5f));
        Add("door-unlock", Foley.Unlock(Brass).And(Foley.Open(Timber, 0.18f, 0.4f), at: 0.45f).Louder(5f));
        Add("door-openright", Foley.Open(Timber, 0.2f, 0.5f));
        Add("door-openleft", Foley.Open(Timber, 0.24f, 0.6f));
        Add("levergears-pulldown-fail", Foley.Latch(Steel).And(Foley.Gears(Brass, 0.06f, 2f), at: 0.5f).And(Foley.Refuse(Brass), at: 1.5f));
        // The lever clicks home by itself; this is the gear that it brings into mesh.
        Add("levergears-pulldown-success", Foley.Machine(Brass, 0.09f, 1.5f));
    }

    private void AddTable()
    {
        Add("book-swipefall1", Swept(0.2f));
        Add("book-swipefall2", Swept(0.25f));
        Add("book-swipefall3", Swept(0.3f));
        Add("book-slideunlock", Foley.Click(Brass, 0.02f).And(Foley.Spring(0.025f, 0.3f), at: 0.25f));
        Add("book-pulllatch", Foley.Latch(Brass, 0.025f));
        Add("book-open", Foley.Creak(Hide, 0.12f, 0.5f).And(Foley.Rustle(0.6f)));
        Add("lift-handle", Foley.Rattle(Brass, 0.04f, 0.15f).Quieter(4f));
        Add("hiddencompartment-pullout", Foley.Drawer(Timber, 0.3f, 0.4f));
        // The machine enters at 1 second because TableDrawer.FlipSlot waits that long before it
        // turns the slot, also for 1 second.
        Add("hiddencompartment-drawer-pullout", Foley.Drawer(Timber, 0.18f, 0.4f).And(Foley.Machine(Brass, 0.05f, 1f), at: 1f));
        // One sound serves both drawers: it starts with HideInnerDrawer, and its second part
        // enters 1 second later, when HideOuterDrawer runs.
        Add("hiddencompartment-pushback", Foley.Drawer(Timber, 0.18f, 0.9f).And(Foley.Drawer(Timber, 0.3f, 1.3f), at: 1f));
        Add("use-mechanicalwheel", Foley.Seat(Brass, 0.06f));
        Add("use-handle2", Foley.Seat(Brass, 0.08f));
        Add(TableOpens, Foley.Latch(Timber, 0.12f).And(Foley.Drawer(Timber, 0.35f, 2.6f), at: 0.5f));
        // The 2 seconds of machinery match the platform's rise in
        // HiddenTableCompartment.LiftPlatform, which delays sound and movement alike by 1 second.
        Add("figure-raiseup",
            Foley.Machine(Brass, 0.07f, 2f).And(Foley.Tune(Instrument.MusicBox, "D5 F5 A5 D6 - A5 A#5 G5 A5", 0.26f), at: 0.6f));
    }

    private void AddClock()
    {
        var cuckoo = Foley.Tune(Instrument.Marimba, "F5 D5", beat: 0.3f).And(Foley.Whoosh(0.5f, 700f, 590f).Quieter(6f));
        Add("use-smallkey", Foley.Seat(Steel, 0.03f));
        Add("smallkeypullout-clockface-flip", Foley.Slide(Steel, 0.03f, 0.5f).And(Foley.Machine(Brass, 0.24f, 2f), at: 1.25f));
        Add("clockface-work-loop", Foley.Gears(Brass, 0.2f, 2f).And(Foley.Clockwork(0.05f, 2f, perSecond: 4f)).Quieter(4f).Looped());
        // The knock comes at 0.15, the hammer's default hitTime, so it falls as the swing ends; a
        // hit fades this sound out and plays the next one.
        Add("clockface-mechanism-hitfail",
            Foley.Whoosh(0.15f).And(Foley.Knock(Steel, 0.07f), at: 0.15f).And(Foley.Ratchet(Steel, 0.02f, 0.4f), at: 0.25f));
        Add("clockface-mechanism-hitsuccess",
            Foley.Click(Crystal).And(Foley.Chime("A5 D6")).And(Foley.Gears(Brass, 0.04f, 1.1f).Quieter(4f), at: 0.6f));
        Add("clockface-flip", Foley.Chime("D5 F5 A5 D6").And(Foley.Machine(Brass, 0.24f, 2f), at: 1.4f));
        Add("eyepiece-hang", Foley.Chain(Brass, 0.04f, 1.4f).And(Foley.Shimmer(2.5f).Quieter(3f), at: 0.8f));
        Add("eyepiece-zoomview", Foley.Click(Brass, 0.02f).And(Foley.Whoosh(0.5f, 300f, 900f)).And(Foley.Shimmer(0.9f).Quieter(6f)));
        Add("eyepiece-lever-turnback", Foley.Click(Brass, 0.02f).And(Foley.Whoosh(0.5f, 900f, 300f)));
        // The parts follow one another: four bell notes of 0.6 from 0.8 to 3.2, the drawer at 3.5,
        // then the cuckoo at 4.7 and again 0.95 later, at 5.65.
        Add("clockface-unlock", Foley.Unlock(Brass, 0.1f).And(Foley.Tune(Instrument.Bell, "A4 F4 G4 D4", beat: 0.6f).Quieter(3f), at: 0.8f)
            .And(Foley.Drawer(Timber, 0.08f, 1f), at: 3.5f).And(cuckoo.Times(2, every: 0.95f), at: 4.7f));
    }

    /// <summary>
    /// Size changes only the final thud, so the three falling books share the same slide and
    /// rustle.
    /// </summary>
    private static Recipe Swept(float size) => Foley.Slide(Hide, 0.08f, 0.2f).And(Foley.Rustle(0.5f)).And(Foley.Thud(Hide, size), at: 0.55f);
}
