/*
 * Builds the level's sounds from layered Foley recipes and registers each under a constant, by
 * which the views and items play it. The offsets of later layers follow the delays of the
 * animations they accompany, so the two must be changed together.
 */
using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of the column and the sphere.</summary>
public sealed class Level01Sounds : SoundSheet
{
    public const string Reshape = "orrery-reshape";
    public const string Walls = "orrery-walls";
    public const string Knobs = "orrery-knobs";
    public const string Container = "orrery-container";
    public const string Unfold = "orrery-unfold";
    public const string Rail = "orrery-rail-loop";
    public const string Planet = "orrery-planet";
    public const string Clasp = "orrery-clasp";
    public const string Bloom = "orrery-bloom";

    public Level01Sounds() : base("Level01")
    {
        Add(Reshape, Foley.Machine(Iron, 0.3f, 4f).And(Foley.Gears(Brass, 0.08f, 3.8f).Quieter(4f), at: 0.1f));
        Add(Walls, Foley.Drawer(Brass, 0.2f, 3.2f).Quieter(3f));
        // The drawer enters at 0.3, the delay after which MoveKnobs sets the knobs sliding.
        Add(Knobs, Foley.Latch(Brass).And(Foley.Drawer(Steel, 0.06f, 1f), at: 0.3f));
        // The chime at 4.2 falls together with EnableItem, which PullUpContainer schedules for
        // 4.2.
        Add(Container, Foley.Ratchet(Brass, 0.04f, 4.6f, perSecond: 11f).And(Foley.Chime("A5 D6").Quieter(4f), at: 4.2f));
        Add(Unfold, Foley.Ratchet(Steel, 0.02f, 0.8f).And(Foley.Drawer(Brass, 0.04f, 0.8f), at: 1f));
        Add(Rail, Foley.Roll(Brass, 0.06f, 2f).And(Foley.Gears(Brass, 0.05f, 2f)).Quieter(3f).Looped());
        // The spring sounds at 1, when the ball's rise of length 1 ends and ThrowBlocker runs.
        Add(Planet, Foley.Ratchet(Brass, 0.025f, 0.9f, perSecond: 24f).And(Foley.Spring(0.04f), at: 1f).And(Foley.Drop(Timber, 0.1f), at: 1.55f));
        Add(Clasp, Foley.Latch(Brass, 0.08f));
        Add(Bloom, Foley.Machine(Brass, 0.1f, 2.6f).And(Foley.Shimmer(3f).Quieter(2f), at: 1.2f));
    }
}
