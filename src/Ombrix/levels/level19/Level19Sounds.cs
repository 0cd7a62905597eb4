/*
 * Builds the level's sounds in its constructor and registers each under the name by which the
 * views play it. Most are layered from Foley pieces, with "at" placing a layer in time. Several of
 * those times follow delays in the views' animations, so a change on one side needs a look at the
 * other.
 */
using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of the steam carriage: iron and steam, copper pipes, and a crane's clatter.</summary>
public sealed class Level19Sounds : SoundSheet
{
    /// <summary>
    /// Constants let a player of the sound share the key with its Add call. A name written as a
    /// literal below must be changed wherever it is played as well.
    /// </summary>
    public const string CraneButton = "crane-button";
    public const string Start = "carriage-start";
    public const string ShellDrop = "carriage-shell-drop";
    public const string GaugeRise = "engine-gauge-rise";

    public Level19Sounds() : base("Level19")
    {
        // Somewhere in the shed an engine is kept in steam: a soft, steady hiss.
        AddBed(Foley.Steam(4f).Muffled(2200f).Quieter(10f).Looped());
        Add(TrackController.MotionLoop, Foley.Chain(Iron, 0.3f, 2f).And(Foley.Steam(2f).Quieter(8f)).Quieter(4f).Looped());
        Add("crane-pickup-success", Foley.Machine(Steel, 0.08f, 0.35f).And(Foley.Latch(Steel, 0.03f), at: 0.36f));
        Add("crane-putinplace", Foley.Seat(Brass, 0.05f, 0.4f));
        Add("crane-pickup-fail", Foley.Machine(Steel, 0.08f, 0.2f).And(Foley.Clang(Iron, 0.1f), at: 0.19f).And(Foley.Sparks(0.3f).Quieter(4f), at: 0.19f));
        Add("crane-unlockdraweropen", Foley.Gears(Brass, 0.06f, 2.5f).And(Foley.Drawer(Brass, 0.08f, 2.5f), at: 1f).And(Foley.Chime("D5 A5").Quieter(5f), at: 3.3f));
        Add(CraneButton, Foley.Press(Steel, 0.02f));
        Add("puzzle2-button-press", Foley.Press(Brass, 0.015f).And(Foley.Slide(Brass, 0.03f, 0.4f).Quieter(3f), at: 0.02f));
        Add("puzzle2-button-pressunlockpressure", Foley.Chime("A4 D5 F5").Quieter(3f).And(Foley.Fire(3f).Quieter(4f), at: 1f));
        Add("manometer-steam", Foley.Steam(0.6f).Quieter(8f));
        Add("manometer-allthreemax-steam", Foley.Steam(2.5f).Quieter(2f).And(Foley.Chime("D5 A5 D6").Quieter(6f), at: 0.2f));
        // The creak's 1 s is the length of the lever's turn in LeverUnlockPuzzle.LiftLever, and
        // the latch falls at its end.
        Add("pull-lever2-exactposition", Foley.Creak(Steel, 0.06f, 1f).And(Foley.Latch(Steel, 0.04f), at: 1f));
        Add("lever2-reset", Foley.Slide(Steel, 0.04f, 0.3f).And(Foley.Knock(Steel, 0.03f), at: 0.3f));
        Add("puzzle1-unlock-wallsfall", Foley.Spring(0.05f, 0.4f).And(Foley.Unlock(Iron, 0.1f), at: 0.1f));
        // LeverUnlockPuzzle.SkipPuzzle stops this sound after the same 0.75 s.
        Add("puzzle1-disc-rotate", Foley.Ratchet(Brass, 0.03f, 0.75f));
        // Despite its name this goes with success: LeverUnlockPuzzle plays it when a skip drives
        // the handle to its end.
        Add("lever2-pulldown-false", Foley.Slide(Steel, 0.04f, 0.6f).And(Foley.Latch(Steel, 0.04f), at: 0.6f));
        Add("use-mechanicalitem", Foley.Seat(Brass, 0.06f, 0.65f));
        Add("use-mechanicalitem-unlocklidopen", Foley.Unlock(Iron, 0.1f).Then(Foley.Open(Iron, 0.25f, 2f), after: 0.8f));
        Add("train-door-pullhookunlock", Foley.Unlock(Steel, 0.05f));
        Add("train-door-slide", Foley.Slide(Iron, 0.2f, 0.8f).And(Foley.Knock(Iron, 0.15f), at: 0.8f));
        Add("train-crane-moveup", Foley.Machine(Iron, 0.35f, 1.25f));
        Add("use-wrench", Foley.Seat(Steel, 0.05f, 0.5f));
        Add("drop-wrench", Foley.Unlock(Steel, 0.03f).Then(Foley.Drop(Steel, 0.08f, 1f), after: 0.05f));
        Add("puzzle2-door-open", Foley.Open(Iron, 0.15f, 0.8f));
        Add("use-valve", Foley.Seat(Brass, 0.05f, 0.65f));
        // Carries a rush of steam, so ExtendablePipeView plays it only if steam was leaking when
        // the pipes met.
        Add("pipes-connect-startflow", Foley.Latch(Brass, 0.05f).And(Foley.Steam(1.5f).Quieter(3f), at: 0.1f));
        // Looped, so it runs until ExtendablePipeView fades it out under the same constant.
        Add(ExtendablePipeView.LeakLoop, Foley.Steam(2f).Quieter(6f).Looped());
        Add("lever1-pulldown-success", Foley.Latch(Iron, 0.08f).And(Foley.Steam(1f).Quieter(4f), at: 0.1f));
        Add("lever1-pulldown-false", Foley.Refuse(Iron, 0.08f));
        // The knock at 0.35 s meets the moment EngineLeverView arms the lever again.
        Add("lever1-reset", Foley.Creak(Iron, 0.06f, 0.35f).And(Foley.Knock(Iron, 0.06f), at: 0.35f));
        // The slide follows the ratchet by 1.5 s, the gap in GearItem19.DoTransform between the
        // teeth at 1.25 s and the handles at 2.75 s.
        Add("mechanicalitem-pinsout", Foley.Ratchet(Brass, 0.02f, 0.7f, perSecond: 12f).And(Foley.Slide(Brass, 0.03f, 0.5f), at: 1.5f));
        // The gears sound from the start and the machine from 2.4 s, close to
        // CarriageStartCutScene, where the gears turn at once and the engine starts at 2.5 s.
        Add(Start, Foley.Steam(2f).Quieter(3f).And(Foley.Machine(Iron, 0.4f, 3f), at: 2.4f).And(Foley.Gears(Iron, 0.2f, 2f).Quieter(3f), at: 0f));
        Add(ShellDrop, Foley.Drop(Iron, 0.4f, 1.5f));
        Add(GaugeRise, Foley.Steam(3f).Quieter(6f));
    }
}
