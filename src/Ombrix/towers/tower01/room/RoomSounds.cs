/*
 * Composes the first hub's sounds in code by layering Foley pieces, and registers each under a
 * name. The constructor runs four private methods, one for each piece of furniture, and they hand
 * the names and sounds to Add. The name is the link to the views: VictorianClockView and
 * WardrobeLeverView play theirs by the same literal strings, so a name changed here must change
 * there as well.
 */
using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of the first hub's clock, wardrobe, knight and prism table.</summary>
public sealed class RoomSounds : SoundSheet
{
    public const string ClockStarts = "clock-starts";
    public const string WardrobeRises = "wardrobe-rises";
    public const string TableRolls = "prismtable-rolls";
    public const string GuardLowered = "knight-lowers-guard";
    public const string WallTurns = "knight-wall-turns";

    public RoomSounds() : base("Tower01")
    {
        AddClock();
        AddWardrobe();
        AddKnight();
        AddTable();
    }

    private void AddClock()
    {
        Add("open-clockdoor", Foley.Open(Timber, 0.4f, 0.8f).And(Foley.Rattle(Crystal, 0.2f, 0.3f).Quieter(10f), at: 0.7f));
        // The offsets follow VictorianClockView.LiftPendulum: the chain starts at 1 and lasts 2.5
        // like the weight's return, and the machine starts at 1.5 and lasts 3 like the pendulum's
        // rise. Retime them together.
        Add("clockmechanism-pulldown", Foley.Latch(Iron, 0.08f)
            .And(Foley.Chain(Brass, 0.035f, 2.5f), at: 1f).And(Foley.Machine(Brass, 0.1f, 3f).Quieter(3f), at: 1.5f));
        Add("use-clockmechanismpart", Foley.Seat(Brass, 0.1f).And(Foley.Clang(Crystal, 0.08f).Quieter(9f), at: 0.65f));
        // Each Quieter sits inside the argument of And, so it softens its own layer and leaves the
        // ratchet at full strength.
        Add(ClockStarts, Foley.Ratchet(Brass, 0.04f, 1.9f)
            .And(Foley.Tune(Instrument.Bell, "A4 F4 G4 C4 - D4+D3", 0.75f).Quieter(2f), at: 1.6f)
            .And(Foley.Chain(Brass, 0.035f, 5f).Quieter(6f), at: 2.5f).And(Foley.Clockwork(0.14f, 8f).Quieter(3f), at: 2f));
    }

    private void AddWardrobe()
    {
        // The rumble is joined to the machine before both are added to the drawer, so the one
        // offset of 1 delays the pair.
        Add(WardrobeRises, Foley.Drawer(Timber, 0.8f, 1.3f).And(Foley.Machine(Iron, 0.45f, 4f).And(Foley.Rumble(4f).Quieter(3f)), at: 1f));
        Add("use-owlfigure", Foley.Seat(Brass, 0.12f).And(Foley.Shimmer(1.8f).Quieter(2f), at: 0.7f));
        Add("owllever-horizontalslider-stop", Foley.Click(Brass, 0.04f));
        Add("owllever-horizontalslider-start", Foley.Tick(Crystal, 0.08f));
        Add("woodendoor-open", Foley.Drawer(Timber, 0.2f, 1.5f));
        Add("leverpulldown-standsslide", Foley.Unlock(Iron, 0.1f));
    }

    private void AddKnight()
    {
        Add("use-animalhead", Foley.Seat(Brass, 0.14f).And(Foley.Ratchet(Steel, 0.06f, 2f).Quieter(3f), at: 1.65f));
        Add(GuardLowered, Foley.Machine(Steel, 0.25f, 1.6f).And(Foley.Creak(Iron, 0.3f, 1.3f).Quieter(4f)));
        Add("armorlid-open", Foley.Open(Steel, 0.25f, 0.6f));
        Add("armorlid-close", Foley.Shut(Steel, 0.25f, 0.9f));
        Add("armorgear-moveleverleft", Foley.Latch(Steel, 0.06f).And(Foley.Gears(Brass, 0.1f, 2.4f), at: 0.1f));
        // Both layers last 3, so neither leaves a gap before the loop comes round. The name
        // belongs to KnightInnerView.
        Add(KnightInnerView.GearLoop, Foley.Gears(Brass, 0.1f, 3f).And(Foley.Clockwork(0.08f, 3f)).Louder(3f).Looped());
        Add(WallTurns, Foley.Machine(Iron, 0.5f, 4.4f).And(Foley.Slide(Rock, 0.8f, 4.2f).Quieter(3f), at: 0.2f));
    }

    private void AddTable()
    {
        // The table rolls from 1.2 to 4.2, and the lid starts to shut at 3.5, while it is still
        // moving.
        Add(TableRolls, Foley.Open(Timber, 0.4f, 1.4f).And(Foley.Roll(Brass, 0.1f, 3f), at: 1.2f)
            .And(Foley.Shut(Timber, 0.4f, 1.3f).Quieter(3f), at: 3.5f));
        Add("standslider-moveleft", Foley.Latch(Brass, 0.06f)
            .And(Foley.Roll(Brass, 0.1f, 2f), at: 1f).And(Foley.Knock(Timber, 0.3f), at: 3f)
            .And(Foley.Machine(Brass, 0.08f, 1.5f), at: 3.5f));
        Add("use-crystal", Foley.Seat(Crystal, 0.1f).And(Foley.Note(Instrument.Glass, "D6").Quieter(6f), at: 0.65f));
        // The drone lasts 7.5 and the chime enters at 7.2, so the last layer begins before the
        // first has died away.
        Add("dissolve-painting", Foley.Drone("D3+A3+F4", 7.5f)
            .And(Foley.Shimmer(3f), at: 2f).And(Foley.Fire(3.5f), at: 4f).And(Foley.Chime("D5 A5 D6").Quieter(2f), at: 7.2f));
    }
}
