/*
 * Registers the level's sounds as recipes built in code from Foley layers, each under a string
 * constant. The constructor names the sheet to the base class and then runs three methods that
 * pass the recipes to Add. Views never touch a recipe: they hand the same constants to Sounds, or
 * to Seat, so a constant is the link between a recipe and the moment it is heard. Several offsets
 * here are matched to delays and tweens in the views, so a change of timing on one side usually
 * needs one on the other.
 */
using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of the globe cabinet: brass gearing, a heavy sphere on its bearings, glass and crystal.</summary>
public sealed class Level21Sounds : SoundSheet
{
    public const string GlobeLoop = "globe-rotate-loop";
    /// <summary>
    /// MechEyeView plays this as its ring runs back, and fades it by the same name when the ring
    /// arrives or is caught again.
    /// </summary>
    public const string GlobeReverse = "globe-rotate-reverse";
    public const string UseCompass = "use-strangecompass";
    public const string CompassLightOn = "compass-lightON";
    public const string CompassLightOff = "compass-lightOFF";
    public const string CompassUnlock = "compass-unlock";
    public const string SymbolSlideOut = "symbol-slideout";
    public const string SymbolSlideIn = "symbol-slidein";
    public const string SymbolSpin = "symbol-spin";
    public const string SymbolUnlock = "symbol-unlock-doorslidedown";
    public const string CrystalLight = "handsspin-dotlight";
    public const string HandlesRetract = "handsdialretract-dooropen";
    public const string LidUnlock = "ornament-lidunlock";
    public const string LidOpen = "ornament-lidopen";
    public const string Tunnel = "tunnel-transition";
    public const string PlateOpen = "slidelatch-openlid";
    public const string DrawerOut = "slidelatch-slideboxout";
    public const string BlockerAway = "slidelatch-intoplace";
    public const string UseKey = "use-key";
    public const string PadlockUnlock = "key-unlockpadlock";
    public const string RingBand = "mechanicaldisk-rotateband";
    public const string RingMatch = "mechanicaldisk-matchbands";
    public const string RingOpen = "mechanicaldisk-open";
    public const string RingTurn = "mechanicaldisk-turn";
    public const string UseDisk = "use_mechanicaldisk";
    public const string UseEye = "use-metalsphere";
    public const string EyeAwake = "activate-metalsphere2";
    public const string BoxWakes = "box-lightup-mechanism";
    public const string InlaysGlow = "box-lightup-glow";

    public Level21Sounds() : base("Level21")
    {
        AddGlobe();
        AddLocks();
        AddBox();
    }

    private void AddGlobe()
    {
        // Both layers are given the same length of 2, so neither drops out before the loop comes
        // round.
        Add(GlobeLoop, Foley.Roll(Brass, 0.3f, 2f).Quieter(3f).And(Foley.Gears(Brass, 0.15f, 2f).Quieter(9f)).Looped());
        Add(GlobeReverse, Foley.Ratchet(Brass, 0.05f, 1f, perSecond: 14f).Quieter(4f));
        Add(UseCompass, Foley.Seat(Brass, 0.08f, 0.65f));
        Add(CompassLightOn, Foley.Tick(Crystal, 0.02f).And(Foley.Chime("A5").Quieter(10f), at: 0.02f));
        Add(CompassLightOff, Foley.Tick(Brass, 0.02f).Quieter(4f));
        Add(CompassUnlock, Foley.Chime("D5 A5 D6").And(Foley.Unlock(Brass, 0.06f), at: 0.1f));
    }

    private void AddLocks()
    {
        // The tick enters at 0.18, just before the 0.2 slide is over, so it is heard as the symbol
        // reaching its stop. SymbolSlideIn has the same shape but ends on a latch.
        Add(SymbolSlideOut, Foley.Slide(Brass, 0.03f, 0.2f).And(Foley.Tick(Brass, 0.02f), at: 0.18f));
        Add(SymbolSlideIn, Foley.Slide(Brass, 0.03f, 0.2f).And(Foley.Latch(Brass, 0.02f), at: 0.18f));
        Add(SymbolSpin, Foley.Ratchet(Brass, 0.08f, 0.35f, perSecond: 20f).And(Foley.Click(Brass, 0.05f), at: 0.33f));
        // Then places the machine after the unlock has ended, with a 0.3 gap, whereas And counts
        // its offset from the start of the sound.
        Add(SymbolUnlock, Foley.Unlock(Brass, 0.1f).Then(Foley.Machine(Iron, 0.3f, 2f), after: 0.3f));
        Add(CrystalLight, Foley.Shimmer(0.6f, "A5+E6").Quieter(4f));
        // The slide lasts 1 and the door starts at 1.5, which leaves half a second of quiet
        // between the handles and the opening.
        Add(HandlesRetract, Foley.Slide(Brass, 0.05f, 1f).And(Foley.Open(Timber, 0.2f, 1.5f), at: 1.5f));
        Add(LidUnlock, Foley.Latch(Brass, 0.05f).And(Foley.Spring(0.04f, 0.2f), at: 0.03f));
        Add(LidOpen, Foley.Open(Brass, 0.08f, 0.5f));
        Add(Tunnel, Foley.Whoosh(1.2f).Quieter(6f).And(Foley.Wind(1.5f).Quieter(12f)));
    }

    private void AddBox()
    {
        // The holder's own latch is heard as it gives; this is the plate swinging.
        Add(PlateOpen, Foley.Open(Brass, 0.2f, 1.25f).After(0.25f));
        // The length of 1.5 equals the drawer's travel time in PopupDrawerView.OpenDrawer; change
        // them together.
        Add(DrawerOut, Foley.Drawer(Timber, 0.25f, 1.5f));
        // The blocker's own latch is heard as it arrives; this is the lid behind it coming loose.
        Add(BlockerAway, Foley.Rattle(Brass, 0.04f, 0.25f).Quieter(4f).After(0.1f));
        // The key's own turn ends in the lock's click; this is the shackle springing.
        Add(PadlockUnlock, Foley.Spring(0.03f, 0.25f).After(0.45f));
        Add(RingBand, Foley.Ratchet(Brass, 0.04f, 0.2f, perSecond: 30f).And(Foley.Tick(Brass, 0.03f), at: 0.19f));
        Add(RingMatch, Foley.Chime("D5 F5 A5").Quieter(2f));
        // The click falls at 1, exactly where the slide ends; RingTurn places its latch the same
        // way at 0.75.
        Add(RingOpen, Foley.Slide(Brass, 0.05f, 1f).And(Foley.Click(Brass, 0.04f), at: 1f));
        Add(RingTurn, Foley.Ratchet(Brass, 0.04f, 0.75f, perSecond: 16f).And(Foley.Latch(Brass, 0.03f), at: 0.75f));
        Add(UseDisk, Foley.Seat(Brass, 0.06f, 0.65f));
        Add(UseEye, Foley.Seat(Steel, 0.05f, 0.65f));
        Add(BoxWakes, Foley.Machine(Brass, 0.3f, 4f).Quieter(3f).And(Foley.Clockwork(0.08f, 4f).Quieter(8f), at: 0.2f));
        Add(InlaysGlow, Foley.Shimmer(1.2f, "D6+A6+D7").Quieter(4f).And(Foley.Hum(1.2f, 146.8f).Quieter(10f)));
        // The shimmer runs from 0.4 to 1.9, inside the 2 of the whine, and MechEyeView raises this
        // sound's group volume over the same 2 seconds.
        Add(EyeAwake, Foley.Whine(2f, 120f, 480f).Quieter(6f).And(Foley.Shimmer(1.5f, "D6+A6").Quieter(6f), at: 0.4f));
    }
}
