/*
 * Builds the level's sounds from layered Foley recipes. The constructor lays a looped bed of wind
 * and then runs three groups, for the cards and hearts side, for the knights, joker and king, and
 * for the laser. Each constant is paired with one recipe through Add, and the views use the same
 * constant to play it. Several offsets match delays in the views, so the two need changing
 * together.
 */
using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of the card-suit box after hours: felt and ivory, old brass, and the laser's hum in the dark.</summary>
public sealed class Level22Sounds : SoundSheet
{
    /// <summary>
    /// These strings are the names that sounds are registered under, so no two may be alike.
    /// </summary>
    public const string CardUp = "card-pickup";
    public const string CardDown = "card-putinplace";
    public const string PadsSink = "pressbutton-cardsretract";
    public const string AllLights = "alllights-cardsunlockopen";
    public const string OneLight = "onelight-cardsslideout";
    public const string UseHeart = "use-heartshape";
    public const string DiskFalls = "plate-unlockopen";
    public const string DrawerDoors = "bigcylinder-open";
    public const string AceLever = "acecard-movelever";
    public const string KnightTurn = "knight-turn";
    public const string KnightsSpin = "spin-figures-three";
    public const string CageDoorsPop = "cage-pop-doors";
    public const string CageDoorOpen = "cage-dooropen";
    public const string UseCrown = "use-smallcrown";
    public const string PlateFlip = "plateflip";
    public const string SwitchTurn = "switch-turn";
    public const string PlatformPops = "cylinder-popup";
    public const string PlatformPulled = "slider-moveright";
    public const string SocketOpens = "disc-latchslidedown-openlid";
    public const string UsePowerSource = "use-powersource";
    public const string UseDiamond = "use-smalldiamond";
    public const string LaserRises = "laser-rise";
    public const string BeamLoop = "beam-loop";
    public const string MirrorLit = "beam-focusreflection";
    public const string AllMirrorsLit = "beam-focusall-cageopen";

    public Level22Sounds() : base("Level22")
    {
        // The salon after hours: only the hush of an empty room.
        AddBed(Foley.Wind(4f, 240f).Muffled(800f).Quieter(12f).Looped());
        AddCards();
        AddCourt();
        AddLaser();
    }

    private void AddCards()
    {
        Add(CardUp, Foley.Rustle(0.12f).Quieter(4f));
        // Quieter sits inside the first layer and lowers the rustle alone; the tick joined by And
        // keeps its level. The same placing decides the balance in the other recipes.
        Add(CardDown, Foley.Rustle(0.1f).Quieter(5f).And(Foley.Tick(Timber, 0.03f), at: 0.08f));
        Add(PadsSink, Foley.Press(Brass, 0.02f).And(Foley.Machine(Brass, 0.08f, 0.65f), at: 0.5f));
        Add(AllLights, Foley.Chime("D5 F5 A5 D6").And(Foley.Unlock(Brass), at: 0.9f));
        Add(OneLight, Foley.Refuse(Brass, 0.03f).And(Foley.Machine(Brass, 0.08f, 0.65f), at: 1f));
        Add(UseHeart, Foley.Seat(Crystal, 0.05f));
        // HeartsDiskView plays this in the same step that frees the disk, so the drop at 0.15 s
        // trails the unlocking.
        Add(DiskFalls, Foley.Unlock(Brass).And(Foley.Drop(Brass, 0.12f, 0.9f), at: 0.15f));
        // Played for each door that finishes opening, so it can be heard twice.
        Add(DrawerDoors, Foley.Open(Brass, 0.06f, 0.8f));
        Add(AceLever, Foley.Latch(Brass, 0.015f).Quieter(4f));
    }

    private void AddCourt()
    {
        Add(KnightTurn, Foley.Ratchet(Brass, 0.03f, 0.32f, perSecond: 20f).Quieter(3f));
        // A skip plays this once for all the knights that turn together.
        Add(KnightsSpin, Foley.Ratchet(Brass, 0.03f, 0.5f, perSecond: 30f).And(Foley.Chime("A4 D5").Quieter(6f), at: 0.3f));
        Add(CageDoorsPop, Foley.Spring(0.04f, 0.3f).And(Foley.Latch(Iron, 0.03f), at: 0.05f));
        Add(CageDoorOpen, Foley.Creak(Iron, 0.08f, 0.6f).Quieter(3f));
        Add(UseCrown, Foley.Seat(Brass, 0.04f));
        // The knock at 1.4 s falls just after the 1.35 given to the machine; a longer flip needs a
        // later knock.
        Add(PlateFlip, Foley.Machine(Brass, 0.14f, 1.35f).And(Foley.Knock(Timber, 0.1f), at: 1.4f));
        Add(SwitchTurn, Foley.Latch(Steel, 0.04f).And(Foley.Clang(Steel, 0.04f).Quieter(6f), at: 0.05f));
        Add(PlatformPops, Foley.Spring(0.04f, 0.25f).And(Foley.Slide(Brass, 0.04f, 0.2f), at: 0.02f));
        Add(PlatformPulled, Foley.Latch(Brass, 0.03f));
    }

    private void AddLaser()
    {
        // The latch offset equals the 2.2 given to the machine, so it closes the rise; change both
        // together.
        Add(LaserRises, Foley.Machine(Steel, 0.12f, 2.2f).And(Foley.Latch(Steel, 0.04f), at: 2.2f));
        // The opening layer starts at 1 s, when the cover's turn begins after its delay in
        // LaserActivationView.OpenCover.
        Add(SocketOpens, Foley.Slide(Steel, 0.05f, 0.4f).And(Foley.Open(Steel, 0.08f, 1f), at: 1f));
        // The hum comes in at 0.9 s, just before the one-second seating in PlacePowerSource is
        // done.
        Add(UsePowerSource, Foley.Seat(Steel, 0.06f, 1f).And(Foley.Hum(0.6f, 110f).Quieter(6f), at: 0.9f));
        Add(UseDiamond, Foley.Seat(Crystal, 0.03f).And(Foley.Shimmer(0.6f, "D6+A6").Quieter(6f), at: 0.5f));
        // Looped is applied last, to both layers joined, and both are given the same 2, so neither
        // runs out before the other when the loop comes round.
        Add(BeamLoop, Foley.Hum(2f, 146.8f).Quieter(8f).And(Foley.Static(2f).Quieter(12f)).Looped());
        Add(MirrorLit, Foley.Shimmer(0.4f, "A5+E6").Quieter(4f));
        Add(AllMirrorsLit, Foley.Chime("D5 A5 D6 F6").And(Foley.Unlock(Iron), at: 0.8f).And(Foley.Whine(1f, 200f, 600f).Quieter(6f)));
    }
}
