/*
 * Registers the level's sounds under the names by which views ask for them, through
 * Sounds.PlaySound or as an argument to Seat. The constructor does all the work: it adds one
 * looped bed for the room, then a named sound for each effect, composed from Foley pieces. The
 * names are plain strings, so renaming an entry means changing its callers too.
 */
using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of the jewel box and its ladybug.</summary>
public sealed class Level11Sounds : SoundSheet
{
    public Level11Sounds() : base("Level11")
    {
        // The dressing room is still and warm: a low murmur of air and a stove that settles now and then.
        AddBed(Foley.Wind(4f, 180f).And(Foley.Fire(4f).Muffled(1200f).Quieter(10f)).Quieter(12f).Looped());
        // LegMechanismView.OnComplete plays this once for the pair of rings, not once per ring.
        Add("turnring-once-click", Foley.Latch(Brass, 0.03f));
        // The 0.75 matches the travel time of the ring covers in LegMechanismView.OpenCovers,
        // where sound and tweens share a delay of 0.5; change them together.
        Add("rings-slideopen", Foley.Drawer(Brass, 0.04f, 0.75f));
        Add("lever-slide", Foley.Slide(Brass, 0.04f, 0.4f).Then(Foley.Latch(Brass, 0.03f), after: 0.35f));
        Add("drawer-unlock", Foley.Unlock(Brass, 0.04f));
        Add("drawer-open", Foley.Drawer(Timber, 0.1f, 0.6f));
        Add("crossbar-slide-once", Foley.Latch(Brass, 0.04f));
        Add("halflid-open", Foley.Open(Brass, 0.06f, 0.6f));
        // Heard twice in a solved mechanism, since TrickyMechanismView plays it as each half door
        // finishes sliding.
        Add("halfdoor-slideopen", Foley.Drawer(Brass, 0.05f, 0.5f));
        Add("use-key", Foley.Seat(Brass, 0.03f, 0.65f));
        Add("rotatekey-boxunlock", Foley.Unlock(Brass, 0.03f));
        Add("boxlid-open", Foley.Open(Timber, 0.08f, 0.8f));
        Add("ornate-buttonslide", Foley.Click(Brass, 0.02f));
        Add("ornate-unlockopen", Foley.Unlock(Brass, 0.03f).And(Foley.Chime("A5 D6").Quieter(6f), at: 0.3f));
        Add("halfroundlid-leverslide", Foley.Slide(Brass, 0.03f, 0.5f));
        Add("iris-open", Foley.Machine(Brass, 0.06f, 1.25f));
        Add("use-tool", Foley.Seat(Brass, 0.04f, 0.65f));
        Add("spin-tool-unlockflower", Foley.Clockwork(0.06f, 1.2f).Then(Foley.Unlock(Brass, 0.05f), after: 1f));
        Add("knobslide-stopclick", Foley.Click(Brass, 0.02f));
        Add("knobdoor-open", Foley.Open(Brass, 0.04f, 1.5f));
        Add("flower-replacedstop", Foley.Click(Brass, 0.03f).Quieter(3f));
        Add("flower-unlockflip", Foley.Unlock(Brass, 0.08f).And(Foley.Chime("D5 F5 A5").Quieter(4f), at: 0.2f));
        Add("use-smallshield", Foley.Seat(Brass, 0.04f, 0.65f));
        Add("3discs-pressbutton", Foley.Press(Brass, 0.02f));
        Add("3discs-out", Foley.Slide(Brass, 0.05f, 0.3f));
        Add("3discs-in", Foley.Slide(Brass, 0.05f, 0.3f).Then(Foley.Knock(Brass, 0.04f), after: 0.28f));
        Add("3discs-unlock-flip", Foley.Unlock(Brass, 0.06f).And(Foley.Chime("A4 D5 F5 A5").Quieter(3f), at: 0.3f));
        Add("use_mechanicalladybug", Foley.Seat(Brass, 0.04f, 0.65f));
        // This name must equal Level11.Ambience. The sound is looped, so it lasts until
        // StopLadyBugMusicLoop fades it out.
        Add("use_mechanicalladybug-ambient", Foley.Clockwork(0.08f, 4f).Quieter(8f).Looped());
        Add("bug-walk-loop2", Foley.Clockwork(0.02f, 2f).Quieter(6f).Looped());
        Add("4levers-popout", Foley.Latch(Brass, 0.03f).Times(2, 0.12f));
        Add("4leversvertical-retract", Foley.Slide(Brass, 0.03f, 0.3f));
        // PressPlate delays this by 0.35, the same as the plate's tween, so the press is heard as
        // the plate starts to sink.
        Add("bug-activate-buttonweight", Foley.Press(Brass, 0.03f));
        Add("bug-activate-buttonweightfinal", Foley.Press(Brass, 0.04f));
        Add("lever-moveup", Foley.Machine(Brass, 0.08f, 1.25f));
        Add("sides-open", Foley.Machine(Timber, 0.3f, 4f).Then(Foley.Gears(Brass, 0.15f, 6f), after: 2f));
        Add("elevator-lower", Foley.Machine(Brass, 0.1f, 2.5f));
        Add("compartment-open", Foley.Open(Brass, 0.05f, 0.75f));
    }
}
