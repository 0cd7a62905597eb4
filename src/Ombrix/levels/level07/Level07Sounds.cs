/*
 * Builds the level's sound sheet once, in the constructor: a looped background bed, then one
 * recipe per name. The names are the keys that the views pass to Sounds.PlaySound or to Seat, so a
 * name changed here must be changed at its callers too. Several recipes carry the same length as
 * the movement they accompany, and the two should be changed together.
 */
using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of the electric machine.</summary>
public sealed class Level07Sounds : SoundSheet
{
    public Level07Sounds() : base("Level07")
    {
        // The workshop's wiring buzzes faintly, with now and then a crackle on the line.
        AddBed(Foley.Hum(4f, 100f).And(Foley.Static(4f).Quieter(14f)).Quieter(11f).Looped());
        Add("openHatch2", Foley.Latch(Steel, 0.06f));
        Add("open-mechcontainer", Foley.Drawer(Steel, 0.05f, 0.5f));
        Add("use-battery", Foley.Seat(Brass, 0.05f));
        Add("spark", Foley.Sparks(0.6f));
        // The 1.25 matches the table's 1.25 s turn in TableActivationView.ShowPuzzle.
        Add("table-turnover", Foley.Machine(Steel, 0.18f, 1.25f));
        Add("clickPuzzleA", Foley.Latch(Brass, 0.03f));
        Add("unlockPuzzleA", Foley.Unlock(Brass));
        Add("matchPuzzleA", Foley.Chime("C5 E5 G5"));
        Add("cutscene-enter1", Foley.Machine(Steel, 0.2f, 0.75f));
        Add("tile-flip", Foley.Latch(Steel, 0.04f).Quieter(4f));
        Add("clickButtonPowered", Foley.Latch(Brass, 0.04f));
        Add("clickButtonPowerless", Foley.Refuse(Steel, 0.05f));
        Add("popButtonBack", Foley.Latch(Steel, 0.03f).Quieter(2f));
        Add("openLid", Foley.Drawer(Steel, 0.06f, 1.25f));
        Add("press-button-hiddensigns", Foley.Latch(Brass, 0.04f));
        Add("press-button-rotateelements", Foley.Machine(Brass, 0.1f, 0.5f));
        Add("pullDoor", Foley.Drawer(Steel, 0.1f, 0.6f));
        Add("pushCylinder", Foley.Drawer(Brass, 0.08f, 1f));
        Add("use-lever", Foley.Seat(Steel, 0.05f));
        Add("contactLever", Foley.Unlock(Steel));
        // The 1.5 matches the ring tweens in MechanicalEyeView.FoldRings.
        Add("eye-rings-fold", Foley.Machine(Brass, 0.12f, 1.5f));
        Add("use-startool", Foley.Seat(Brass, 0.04f));
        Add("unlockPuzzleB", Foley.Unlock(Brass));
        // Plays on the eye's ordinary rod movements, in or out on a wrong step; the right step
        // plays unlockPuzzleB instead.
        Add("matchPuzzleB", Foley.Ratchet(Brass, 0.05f, 0.4f));
        Add("globe-open", Foley.Chime("E6 B6").Quieter(3f));
        Add("popMechanicalpart", Foley.Seat(Brass, 0.03f));
        // The cover swings for 1 s, and both the sound and the swing are delayed by 1.75 s.
        Add("latches-cover-open", Foley.Machine(Steel, 0.12f, 1f));
        Add("use-latchtool", Foley.Seat(Steel, 0.04f));
        Add("slideVerticalDoor", Foley.Drawer(Steel, 0.12f, 1.25f));
        Add("stopDisk-1", Foley.Latch(Brass, 0.05f));
        Add("stopDisk-2", Foley.Latch(Brass, 0.05f));
        // The machine part enters at 0.25 s and carries 1.5, in step with the ring door's gears,
        // which wait 0.25 s and turn for 1.5 s when the puzzle was not skipped.
        Add("unlockDisc-3", Foley.Unlock(Steel).And(Foley.Machine(Brass, 0.14f, 1.5f), at: 0.25f));
        Add("use-key", Foley.Seat(Brass, 0.04f));
        Add("rotateKey", Foley.Latch(Brass, 0.05f));
        // Started 0.25 s after the key's sound, together with the cube's 1.5 s turn.
        Add("rotateCube", Foley.Machine(Brass, 0.1f, 1.5f));
        Add("insertPuzzlePiece", Foley.Seat(Steel, 0.05f));
        Add("disks-doors-open", Foley.Drawer(Steel, 0.1f, 1.25f));
        Add("matchPuzzleC", Foley.Chime("G4 C5 E5 G5"));
        Add("unlockPuzzleC", Foley.Unlock(Brass));
        Add("donut-glow", Foley.Hum(1.2f, 220f));
        Add("chain-loop", Foley.Chain(Steel, 0.04f, 8f));
        Add("chest-open", Foley.Drawer(Steel, 0.12f, 3f));
        Add("ball-open", Foley.Chime("C6 G6").And(Foley.Machine(Brass, 0.08f, 1.2f), at: 0.1f));
    }
}
