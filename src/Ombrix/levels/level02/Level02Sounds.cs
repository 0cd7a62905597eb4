/*
 * Gives each sound of the level a key and a recipe layered from Foley pieces. The constructor
 * passes every constant to Add once, and scene code such as CutScenes and Clubs plays the sounds
 * by those constants, so a new sound needs both a constant and an Add. Several lengths and offsets
 * repeat the timing of the movement they accompany, and must be changed along with it.
 */
using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of the house of cards.</summary>
public sealed class Level02Sounds : SoundSheet
{
    public const string Portcullis = "cards-portcullis";
    public const string Flip = "cards-flip";
    public const string Pair = "cards-pair";
    public const string Shutters = "cards-shutters";
    public const string Joker = "cards-joker";
    public const string Coronation = "cards-coronation";
    public const string KingTurns = "cards-king-turns";
    public const string Heartbeat = "cards-heartbeat";
    public const string HeartDrawer = "cards-heart-drawer";
    public const string ClubDoors = "cards-club-doors";
    public const string RubyFreed = "cards-ruby-freed";
    public const string SeatRuby = "cards-seat-ruby";
    public const string SeatDiamond = "cards-seat-diamond";
    public const string BoardParts = "cards-board-parts";
    public const string LaserLift = "cards-laser-lift";
    public const string Charge = "cards-charge";
    public const string Beam = "cards-beam-loop";
    public const string Cutting = "cards-cutting-loop";
    public const string CardFalls = "cards-card-falls";
    public const string Collapse = "cards-collapse";
    public const string Bier = "cards-bier";
    public const string CapFalls = "cards-cap-falls";

    public Level02Sounds() : base("Level02")
    {
        // After comes last and so delays the whole mix: the machine starts at 0.75 and the chain
        // at 0.75 + 0.3 = 1.05.
        Add(Portcullis, Foley.Machine(Iron, 0.16f, 4f).And(Foley.Chain(Brass, 0.02f, 3.6f).Quieter(5f), at: 0.3f).After(0.75f));
        Add(Flip, Foley.Rustle(0.12f).And(Foley.Tick(Timber, 0.03f), at: 0.08f));
        Add(Pair, Foley.Chime("A5 D6").Quieter(5f).After(0.15f));
        // Here After comes before And, so it delays only the drawers, to 0.5 and 0.8; the spring
        // keeps its own 2.1.
        Add(Shutters, Foley.Drawer(Brass, 0.06f, 0.7f).Times(2, every: 0.3f).After(0.5f).And(Foley.Spring(0.03f), at: 2.1f));
        Add(Joker, Foley.Press(Brass).And(Foley.Open(Timber, 0.1f, 0.4f), at: 0.15f)
            .And(Foley.Tune(Instrument.MusicBox, "A6 F6 A6 F6 D6", beat: 0.1f).Quieter(5f), at: 0.2f));
        Add(Coronation, Foley.Seat(Brass, 0.05f, 0.8f).And(Foley.Ratchet(Brass, 0.02f, 1f).Quieter(3f), at: 0.85f));
        // The 4.5 matches the turn in CutScenes.Coronation, which starts at 0.3 and takes 4.2.
        Add(KingTurns, Foley.Machine(Brass, 0.14f, 4.5f).And(Foley.Shimmer().Quieter(2f), at: 3.4f));
        // The inner Times makes a double beat and the outer repeats it, giving thuds at 0, 0.24,
        // 0.9 and 1.14.
        Add(Heartbeat, Foley.Thud(Hide, 0.3f).Times(2, every: 0.24f).Times(2, every: 0.9f));
        Add(HeartDrawer, Foley.Machine(Brass, 0.08f, 3f).And(Foley.Slide(Timber, 0.15f, 2.8f).Quieter(4f)));
        // The doors in Clubs.Opening also start at 0.4 and take 1.4, so the chime at 1.8 sounds as
        // they stop.
        Add(ClubDoors, Foley.Unlock(Steel).And(Foley.Open(Timber, 0.14f, 1.4f), at: 0.4f).And(Foley.Chime("A5 D6").Quieter(5f), at: 1.8f));
        Add(RubyFreed, Foley.Spring(0.02f, 0.4f).And(Foley.Shimmer(0.9f).Quieter(3f)));
        Add(SeatRuby, Foley.Seat(Brass, 0.05f, 0.9f).And(Foley.Latch(Steel, 0.02f), at: 1.1f));
        Add(SeatDiamond, Foley.Seat(Crystal, 0.04f, 1.1f));
        Add(BoardParts, Foley.Latch(Iron, 0.08f).And(Foley.Drawer(Timber, 0.3f, 1.8f), at: 0.2f));
        Add(LaserLift, Foley.Machine(Iron, 0.25f, 3f));
        Add(Charge, Foley.Whine(2.9f, 90f, 700f).And(Foley.Gears(Steel, 0.04f, 2.9f, speed: 2f).Quieter(5f))
            .And(Foley.Boom(1f).Quieter(5f), at: 2.9f));
        // Looped is applied last, so both layers repeat as one; they are equally long and reach
        // the seam together.
        Add(Beam, Foley.Hum(2f, 147f).And(Foley.Sparks(2f).Quieter(6f)).Looped());
        Add(Cutting, Foley.Fire(3f).And(Foley.Sparks(3f).Quieter(2f)).Looped());
        Add(CardFalls, Foley.Whoosh(0.35f, 900f, 300f).Quieter(4f).Then(Foley.Thud(Timber, 0.3f)));
        // The creak lasts 1.3 and gives way to the shatter. CutScenes.Collapse starts this at 9.5
        // and shakes the camera at 10.9, between the shatter at 10.8 and the boom at 10.95.
        Add(Collapse, Foley.Creak(Timber, 0.3f, 1.3f).And(Foley.Shatter(Timber, 0.25f, 1.4f), at: 1.3f)
            .And(Foley.Boom().Quieter(4f), at: 1.45f));
        Add(Bier, Foley.Drawer(Rock, 0.25f, 3f).And(Foley.Drone("D3+A3+F4", 3.5f).Quieter(3f)));
        Add(CapFalls, Foley.Drop(Rock, 0.15f).After(0.25f).And(Foley.Shimmer().Quieter(2f), at: 0.3f));
    }
}
