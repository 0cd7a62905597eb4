/*
 * Builds the sounds of the prologue out of layered Foley pieces and registers each under a
 * constant, by which the views play it. Within a recipe, And lays one piece over another, at the
 * given second if there is one. Several of these times follow animations in the views, so the two
 * must be changed together.
 */
using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of the opening, the tool box, the dome and the trap.</summary>
public sealed class PrologueSounds : SoundSheet
{
    public const string Night = "opening-night";
    public const string Bell = "opening-bell";
    public const string Unbolt = "opening-unbolt";
    public const string Doors = "opening-doors";
    public const string Reveal = "opening-reveal";
    public const string Arm = "opening-arm";
    public const string Unlatch = "briefcase-unlock";
    public const string OpenLid = "briefcase-openlid";
    public const string UnfoldKey = "tutorialkey-unfold";
    public const string LowerLock = "dome-unlock";
    /// <summary>
    /// Played by OpenDome with a delay of 1 s, so a time in its recipe is one second later on the
    /// view's clock.
    /// </summary>
    public const string TurnDome = "rotate-predestal";
    public const string TakeMask = "take-mask";
    public const string Tongs = "take-mask-tongs";
    public const string Trigger = "trap-trigger";
    public const string Slam = "trap-slam";
    public const string Sink = "trap-sink";
    public const string Shelf = "trap-shelf";

    public PrologueSounds() : base("Tower01")
    {
        // Quieter stands inside the argument of And here, so it lowers the drone and leaves the
        // wind as it is; the recipes below use the same nesting.
        Add(Night, Foley.Wind(12f, 300f).And(Foley.Drone("D2+A2+F3", 12f).Quieter(2f)));
        Add(Bell, Foley.Tune(Instrument.Bell, "D4 A3 D3", beat: 1.3f).In(Acoustics.Hall));
        Add(Unbolt, Foley.Machine(Iron, 0.3f, 2f).And(Foley.Unlock(Iron, 0.14f), at: 1.5f));
        // In is called on the finished mix, so the hall covers both the doors and the rumble.
        Add(Doors, Foley.Open(Timber, 0.9f, 2.8f).And(Foley.Rumble(2.8f).Quieter(4f)).In(Acoustics.Hall));
        Add(Reveal, Foley.Tune(Instrument.MusicBox, "A4 D5 F5 E5 - A5 - F5 D5", beat: 0.45f).And(Foley.Drone("D3+A3+F4", 6f).Quieter(3f)));
        // The ratchet runs out at 2.1 s, just before the knock at 2.2 s; the second, quieter
        // ratchet starts after the latch.
        Add(Arm, Foley.Ratchet(Brass, 0.05f, 2.1f, perSecond: 13f).And(Foley.Knock(Timber, 0.25f), at: 2.2f)
            .And(Foley.Latch(Brass), at: 2.45f).And(Foley.Ratchet(Brass, 0.05f, 1.5f, perSecond: 20f).Quieter(3f), at: 2.8f));
        Add(Unlatch, Foley.Latch(Brass, 0.04f).And(Foley.Drop(Brass, 0.03f, 0.4f).Quieter(4f), at: 0.35f)
            .And(Foley.Spring(0.06f).Quieter(3f), at: 1.2f));
        Add(OpenLid, Foley.Open(Timber, 0.25f, 0.6f).And(Foley.Chime("A5 D6").Quieter(6f), at: 0.4f));
        Add(UnfoldKey, Foley.Clockwork(0.02f, 1f, perSecond: 9f).And(Foley.Ratchet(Brass, 0.02f, 0.9f), at: 1f)
            .And(Foley.Drawer(Steel, 0.04f, 1f), at: 1.5f).And(Foley.Latch(Steel, 0.025f), at: 2.95f)
            .And(Foley.Chime().Quieter(4f), at: 3.1f));
        // The wait of 1 s and the length of 1.5 s are those of the tween in
        // DomeLockView.LowerLock.
        Add(LowerLock, Foley.Machine(Brass, 0.16f, 1.5f).After(1f));
        // The gears enter at 1.5 s, which is 2.5 s on the view's clock, just when the base stops
        // and the petals begin to lean.
        Add(TurnDome, Foley.Machine(Brass, 0.25f, 1.5f).And(Foley.Gears(Brass, 0.06f, 1.5f), at: 1.5f)
            .And(Foley.Clang(Crystal, 0.25f).Quieter(6f), at: 3f).And(Foley.Shimmer(2.5f).Quieter(3f), at: 1.8f));
        // Seven thuds from 0.8 s, 0.8 s apart, put the last at 5.6 s, ahead of the shimmer at 6.1
        // s. The glass note is nested with the shimmer, so both start together.
        Add(TakeMask, Foley.Drone("D2+A2+D#3", 9f).And(Foley.Thud(Hide, 0.5f).Quieter(3f).Times(7, every: 0.8f), at: 0.8f)
            .And(Foley.Shimmer(1.4f).And(Foley.Note(Instrument.Glass, "D5+G#5")), at: 6.1f));
        // The click at 3.05 s sits just ahead of DomePickupView.GripTime, 3.1 s, counted from the
        // start of the arm's clip.
        Add(Tongs, Foley.Creak(Steel, 0.06f, 2.4f).Quieter(5f).And(Foley.Click(Steel), at: 3.05f)
            .And(Foley.Slide(Steel, 0.06f, 1f).Quieter(4f), at: 5.3f));
        Add(Trigger, Foley.Latch(Iron, 0.14f).And(Foley.Thud(Iron, 0.3f), at: 0.15f)
            .And(Foley.Clockwork(0.15f, 1.5f, perSecond: 7f), at: 0.4f));
        // The boom comes at 0.7 s, as the door's closing ends.
        Add(Slam, Foley.Shut(Timber, 0.9f, 0.7f).And(Foley.Boom(2.2f), at: 0.7f)
            .And(Foley.Machine(Iron, 0.3f, 0.8f), at: 1.4f).In(Acoustics.Hall));
        Add(Sink, Foley.Machine(Rock, 0.6f, 3.2f).And(Foley.Chain(Iron, 0.06f, 3.2f).Quieter(4f)).And(Foley.Shut(Iron, 0.5f, 0.7f), at: 3.1f));
        Add(Shelf, Foley.Drone("D3+A3+E4", 3.5f).And(Foley.Chime("D5 A5 E6").Quieter(3f), at: 0.3f));
    }
}
