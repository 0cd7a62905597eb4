/*
 * Builds the level's sounds from Foley parts and registers them by name when the sheet is
 * constructed. The names are the link to the views, which pass the same strings to
 * Sounds.PlaySound, so a name must be changed in both places. The offsets given as "at" are
 * seconds from the start of a sound, and many of them follow the tweens and schedules of the view
 * that plays it; a change of timing there needs one here.
 */
using Cavorin.Art;
using static Cavorin.Art.Matter;

namespace Cavorin;

/// <summary>The sounds of the investigator's desk.</summary>
public sealed class Level06Sounds : SoundSheet
{
    /// <summary>The glass is set down on the print, and its brass rim hushes over the paper as it is pushed about.</summary>
    public const string LensTouch = "magnifier-touch", LensSlide = "magnifier-slide-loop";

    public Level06Sounds() : base("Level06")
    {
        AddCabinet();
        AddEvidence();
        AddLocks();
    }

    private void AddCabinet()
    {
        Add("lever-push-rotatebox", Foley.Latch(Iron, 0.09f).And(Foley.Machine(Brass, 0.24f, 1.5f), at: 0.5f));
        Add("lever-push-rotatebox2", Foley.Latch(Iron, 0.09f));
        Add("lever-push-rotatebox-fail", Foley.Ratchet(Brass, 0.08f, 0.3f).Quieter(3f).And(Foley.Refuse(Iron, 0.2f), at: 0.33f));
        // The chime comes at 0.65 s, when the door's tween reaches the slot.
        Add("door-slidedown", Foley.Drawer(Brass, 0.16f, 0.65f).And(Foley.Chime("A5 D6").Quieter(6f), at: 0.65f));
        // The parts at 2 s fall together with the rings' cover: OpenDiskPuzzle runs after 0.5 s,
        // and the stoppers and cover wait another 1.5 s.
        Add("lever-slideright-unlocklidopen", Foley.Unlock(Brass)
            .And(Foley.Drawer(Steel, 0.05f, 0.75f).Quieter(3f), at: 2f).And(Foley.Machine(Brass, 0.14f, 1.5f), at: 2f));
        Add("use-knob", Foley.Seat(Brass, 0.045f));
        Add("door-slideside", Foley.Drawer(Timber, 0.34f, 1f));
        for (var drawer = 1; drawer <= 4; drawer++)
        {
            // The size grows with the number, from 0.185 for drawer 1 to 0.26 for drawer 4.
            var size = 0.16f + 0.025f * drawer;
            // Drawer 1 lands later than the others, at 0.6 s instead of 0.35 s.
            Add($"pull-drawer{drawer}-fall", Foley.Slide(Timber, size, 0.15f).And(Foley.Rustle(0.6f), at: 0.1f)
                .And(Foley.Drop(Timber, size).Louder(3f), at: drawer == 1 ? 0.6f : 0.35f));
        }
    }

    private void AddEvidence()
    {
        Add("open-cameraback", Foley.Click(Steel, 0.015f).Then(Foley.Creak(Hide, 0.08f, 0.6f).Quieter(3f)));
        Add("use-film", Foley.Rustle(0.3f).And(Foley.Tick(Timber, 0.04f), at: 0.2f));
        Add("pickup-film-board", Foley.Rustle(0.18f).Quieter(2f));
        Add("place-film-board", Foley.Rustle(0.15f).Quieter(3f).And(Foley.Click(Brass, 0.015f), at: 0.12f));
        Add("desklamp-switch", Foley.Click(Steel, 0.025f).And(Foley.Hum(0.5f, 110f).Quieter(4f), at: 0.04f));
        // The knock at 1.75 s meets the end of the stamp's turn, which waits 0.75 s and takes 1 s.
        Add("stamp-hit-fallback", Foley.Thud(Hide, 0.14f).After(0.08f).And(Foley.Spring(0.04f).Quieter(4f), at: 0.55f)
            .And(Foley.Knock(Iron, 0.12f), at: 1.75f));
        // The note sounds just before the glide ends at 1 s, when the combination is shown.
        Add("use-magnifier", Foley.Whoosh(0.8f).Quieter(4f).And(Foley.Note(Instrument.Glass, "A5").Quieter(8f), at: 0.95f));
        Add(LensTouch, Foley.Tick(Crystal, 0.03f).And(Foley.Tick(Brass, 0.02f).Quieter(5f), at: 0.01f));
        Add(LensSlide, Foley.Rustle(2.4f).Quieter(6f).And(Foley.Slide(Brass, 0.04f, 2.4f).Quieter(9f)).Looped());
    }

    private void AddLocks()
    {
        Add("rotate-ring-startstop", Foley.Press(Brass, 0.03f));
        // A looped sound runs until it is stopped, which SideDoorPuzzle06 does when no ring spins.
        Add("rotate-ring-loop", Foley.Gears(Brass, 0.05f, 2f).Quieter(9f).Looped());
        Add("rotate-ring-position", Foley.Click(Steel, 0.03f).And(Foley.Note(Instrument.MusicBox, "D6").Quieter(7f), at: 0.05f));
        Add("latch-slide", Foley.Drawer(Steel, 0.07f, 0.5f));
        // The machine starts at 0.25 s, together with the cover's swing back.
        Add("unlock-rings-open", Foley.Unlock(Brass).And(Foley.Machine(Timber, 0.2f, 1.5f), at: 0.25f));
        // The safe door opens at 1 s and the plate starts to move at 2 s, after two waits of half
        // a second.
        Add("unlock-numbers-opendrawer", Foley.Unlock(Iron, 0.1f)
            .And(Foley.Open(Iron, 0.25f, 1.2f), at: 1f).And(Foley.Drawer(Steel, 0.14f, 1f).Quieter(2f), at: 2f));
        Add("slide-leftbar-snap", Foley.Drawer(Brass, 0.18f, 0.55f).And(Foley.Latch(Steel), at: 0.75f));
        Add("slide-rightbar-snapopen", Foley.Drawer(Brass, 0.18f, 0.55f).And(Foley.Latch(Steel), at: 0.75f)
            .And(Foley.Shut(Brass, 0.2f, 0.5f), at: 1f));
        Add("dial-rotate", Foley.Press(Brass, 0.02f).And(Foley.Ratchet(Brass, 0.025f, 0.2f, perSecond: 22f).Quieter(3f)));
        // The gears start with the wheel at 0.3 s, and the click falls just before the letters
        // reach their disks at 1.1 s.
        Add("pressbutton-rotation-swap", Foley.Press(Brass).And(Foley.Gears(Brass, 0.06f, 0.5f), at: 0.3f)
            .And(Foley.Click(Brass, 0.02f).Quieter(2f), at: 1.08f));
        Add("mechanism-flip", Foley.Machine(Brass, 0.2f, 1.5f).And(Foley.Shimmer(2f).Quieter(3f), at: 0.7f));
    }
}
