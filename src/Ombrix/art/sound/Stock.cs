/*
 * Pairs a public id with a recipe for each general sound, so that callers name a constant instead
 * of spelling out a string. The constructor makes one Add for each constant, and a new sound needs
 * both halves. Ids ending in "-loop" belong to recipes that finish with Looped, for motion of no
 * fixed length; the others play through once. Inside the class a bare name such as Tick or Latch
 * means the id, which is why the recipes are written with the Foley prefix.
 */
using static Cavorin.Art.Matter;

namespace Cavorin.Art;

/// <summary>General mechanism sounds that any scene may play without declaring them.</summary>
public sealed class Stock : SoundSheet
{
    /// <summary>
    /// Constants are copied into the code that uses them at build time, so another assembly that
    /// refers to one must be rebuilt when its text changes.
    /// </summary>
    public const string Tick = "stock-tick";
    public const string Click = "stock-click";
    public const string HeavyClick = "stock-click-heavy";
    public const string Button = "stock-button";
    public const string Switch = "stock-switch";
    public const string Latch = "stock-latch";
    public const string Unlock = "stock-unlock";
    public const string Locked = "stock-locked";

    /// <summary>A held part that comes up against the end of its range.</summary>
    public const string Stop = "stock-stop";

    /// <summary>A press on a part that is fixed fast: it rattles a hair in its seat.</summary>
    public const string Fixed = "stock-fixed";
    public const string Spring = "stock-spring";
    public const string Ratchet = "stock-ratchet";
    public const string Seat = "stock-seat";
    public const string Solved = "stock-solved";

    public const string WoodTouch = "stock-wood-touch";
    public const string WoodKnock = "stock-wood-knock";
    public const string WoodThud = "stock-wood-thud";
    public const string MetalTouch = "stock-metal-touch";
    public const string MetalKnock = "stock-metal-knock";
    public const string MetalThud = "stock-metal-thud";
    public const string StoneKnock = "stock-stone-knock";
    public const string StoneThud = "stock-stone-thud";
    public const string GlassTink = "stock-glass-tink";
    public const string Paper = "stock-paper";

    /// <summary>
    /// These run for a set time and finish with a stop or a lock of their own, so a movement shown
    /// with them has to take about as long.
    /// </summary>
    public const string WoodSlide = "stock-wood-slide";
    public const string MetalSlide = "stock-metal-slide";
    public const string StoneSlide = "stock-stone-slide";
    public const string LidOpen = "stock-lid-open";
    public const string LidShut = "stock-lid-shut";
    public const string HatchOpen = "stock-hatch-open";
    public const string Mechanism = "stock-mechanism";
    public const string HeavyMechanism = "stock-mechanism-heavy";

    /// <summary>
    /// These carry no closing knock, because the moment the motion ends is not known beforehand.
    /// Stop or a thud can supply it.
    /// </summary>
    public const string WoodSlideLoop = "stock-wood-slide-loop";
    public const string MetalSlideLoop = "stock-metal-slide-loop";
    public const string StoneSlideLoop = "stock-stone-slide-loop";
    public const string HingeLoop = "stock-hinge-loop";
    public const string DialLoop = "stock-dial-loop";
    public const string RatchetLoop = "stock-ratchet-loop";
    public const string RingLoop = "stock-ring-loop";
    public const string RollLoop = "stock-roll-loop";
    public const string GearsLoop = "stock-gears-loop";
    public const string HeavyGearsLoop = "stock-gears-heavy-loop";
    public const string ChainLoop = "stock-chain-loop";
    public const string ClockworkLoop = "stock-clockwork-loop";

    public Stock()
    {
        Add(Tick, Foley.Tick(Brass));
        Add(Click, Foley.Click(Brass));
        // The knock of the wood comes 0.025 s after the iron, the same delay that Press uses for
        // its own timber knock.
        Add(HeavyClick, Foley.Click(Iron, 0.06f).And(Foley.Knock(Timber, 0.2f).Quieter(2f), at: 0.025f));
        // Press already holds the return of the button, a tick at 0.15 s, so one play covers both
        // down and up.
        Add(Button, Foley.Press(Brass));
        Add(Switch, Foley.Click(Steel, 0.025f).And(Foley.Spring(0.02f, 0.15f).Quieter(8f), at: 0.025f));
        Add(Latch, Foley.Latch(Brass));
        Add(Unlock, Foley.Unlock(Brass));
        Add(Locked, Foley.Refuse(Brass));
        // Muffled comes last and so dulls knock and click together. In Fixed, below, it sits
        // inside the And and reaches the click alone.
        Add(Stop, Foley.Knock(Timber, 0.1f).And(Foley.Click(Iron, 0.04f).Quieter(6f), at: 0.004f).Muffled(2400f));
        Add(Fixed, Foley.Rattle(Brass, 0.02f, 0.12f, perSecond: 30f).Quieter(4f).And(Foley.Click(Timber, 0.05f).Muffled(1800f), at: 0.09f));
        Add(Spring, Foley.Spring());
        Add(Ratchet, Foley.Ratchet(Steel));
        Add(Seat, Foley.Seat(Brass));
        // Unlock brings in its spring and thud at 0.36 s, and the chime follows them at 0.4 s. A
        // slower Unlock would need a later chime.
        Add(Solved, Foley.Unlock(Brass).And(Foley.Chime().Quieter(3f), at: 0.4f));

        Add(WoodTouch, Foley.Tick(Timber, 0.07f).Quieter(2f));
        Add(WoodKnock, Foley.Knock(Timber));
        Add(WoodThud, Foley.Thud(Timber));
        Add(MetalTouch, Foley.Tick(Brass, 0.05f).Quieter(3f));
        Add(MetalKnock, Foley.Knock(Brass, 0.09f).Quieter(2f));
        Add(MetalThud, Foley.Thud(Iron));
        Add(StoneKnock, Foley.Knock(Rock));
        Add(StoneThud, Foley.Thud(Rock, 0.6f));
        Add(GlassTink, Foley.Clang(Crystal, 0.06f).Quieter(6f));
        Add(Paper, Foley.Rustle());

        // Drawer strikes its stop 0.03 s before the run is over: here at 0.57 s, for the metal
        // slide at 0.42 s and for the stone one at 1.17 s.
        Add(WoodSlide, Foley.Drawer(Timber));
        Add(MetalSlide, Foley.Drawer(Brass, 0.1f, 0.45f));
        Add(StoneSlide, Foley.Drawer(Rock, 0.5f, 1.2f));
        Add(LidOpen, Foley.Open(Timber));
        // The lid swings for 0.5 s before the thud, so this has to start with the movement and not
        // at the moment of contact.
        Add(LidShut, Foley.Shut(Timber));
        Add(HatchOpen, Foley.Open(Brass, 0.14f, 0.7f));
        Add(Mechanism, Foley.Machine(Brass, 0.09f, 1.4f));
        // Machine lets more rumble through as the size grows: it is lowered by 12 - 20 * 0.35 = 5
        // here, against 10.2 for the brass mechanism of size 0.09.
        Add(HeavyMechanism, Foley.Machine(Iron, 0.35f, 3f));

        Add(WoodSlideLoop, Foley.Slide(Timber, 0.2f, 2f).Looped());
        Add(MetalSlideLoop, Foley.Slide(Brass, 0.1f, 2f).Quieter(3f).Looped());
        // Layers of one loop are given the same length, so that none falls silent before the
        // repeat. Change both numbers together.
        Add(StoneSlideLoop, Foley.Slide(Rock, 0.4f, 2f).And(Foley.Rumble(2f).Quieter(7f)).Looped());
        Add(HingeLoop, Foley.Creak(Timber, 0.25f, 2.5f).Quieter(3f).And(Foley.Slide(Brass, 0.15f, 2.5f).Quieter(10f)).Looped());
        // Twenty clicks a second for 2 s make 40, a whole number, so the loop does not cut a
        // click's interval short. The same holds for the 26 of the ratchet loop.
        Add(DialLoop, Foley.Ratchet(Brass, 0.02f, 2f, perSecond: 20f).Quieter(4f).And(Foley.Slide(Brass, 0.08f, 2f).Quieter(11f)).Looped());
        Add(RatchetLoop, Foley.Ratchet(Steel, 0.05f, 2f, perSecond: 13f).Looped());
        Add(RingLoop, Foley.Roll(Brass, 0.05f, 2f).Quieter(2f).And(Foley.Slide(Brass, 0.2f, 2f).Quieter(5f)).Looped());
        Add(RollLoop, Foley.Roll(Steel, 0.03f, 2f).Looped());
        Add(GearsLoop, Foley.Gears(Brass, 0.08f, 2f).Quieter(1f).Looped());
        Add(HeavyGearsLoop, Foley.Gears(Iron, 0.35f, 3f).And(Foley.Rumble(3f).Quieter(6f)).Looped());
        Add(ChainLoop, Foley.Chain(Iron, 0.04f, 2f).Looped());
        Add(ClockworkLoop, Foley.Clockwork(length: 4f).Looped());
    }
}
