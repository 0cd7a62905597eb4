/*
 * Takes the menu walkthrough into the first level and back out to the main menu. VisitLevel starts
 * from the main menu, goes through the info card, notes, hint, item and skip in turn, and ends
 * once the menu's buttons work again, which lets the caller go straight on to the settings.
 */
using Cavorin.Level01Scenery;
using static Cavorin.Windows.WindowType;

namespace Cavorin.Playtest;

// The screens that only a level has, shown in the first one.
public sealed partial class MainMenuWalkthrough
{
    private void VisitLevel()
    {
        Click("Play");
        // The cast below needs a live level, so nothing is read from the instance until its state
        // is Play.
        Step("wait for the level", () => Level.instance is { state: Level.LevelState.Play }, Player.AwaitLevel);
        var level = (Level01)Level.instance;

        Read(Part<InfoCard>("Card0"));
        ReadNotes();
        TakeHint();
        UseItem(level.columnMechanismView, level.ringMechanismView);
        Skip(level.ringMechanismView);

        Click("MenuButton", "ResetLevel");
        Look(CONFIRMATION);
        // The reset is only shown and declined, so the level keeps its progress.
        Click("No");
        Step("close the windows", () => !Player.IsWindowOpen, Player.CloseWindows);
        Click("MenuButton", "MainMenu");
        Expect(() => UIManager.instance.mainMenu.buttonsEnabled && !Transition.instance.active);
    }

    private void ReadNotes()
    {
        Open("MenuButton", OPTIONS);
        Open("Notes", NOTES);
        Click("Next");
        Picture("a card not yet found");
        Click("Previous");
        // Next and Previous cancel out, taking the index from 0 to 1 and back; the card's front
        // must be active as well.
        Expect(() => Stack.notes.currentCard == 0 && Stack.notes.infoCards[0].front.Active);
        Click("Windows/Back");
        Look(OPTIONS);
        Leave(() => Click("Windows/Back"));
    }

    private void TakeHint()
    {
        Open("HelpButton", HELP);
        Click("ShowHint");
        Expect(() => Level.instance.canCancelMask);
        Picture("a hint");
        Press(Key.Escape);
        Expect(() => !Level.instance.maskOn);
    }

    private void UseItem(ColumnMechanismView hatch, RingMechanismView rings)
    {
        Complete(hatch.hook, hatch.door, hatch.gear, hatch.button);
        Take(rings.handleItem);
        Picture("a found item");
        Inspect<PuzzleHandle01>(Level01Items.FoldedHandle, handle => Complete(handle.rotator));
        Use(rings.handleTarget);
    }

    private void Skip(Puzzle puzzle)
    {
        Open(puzzle);
        // Success is judged by the puzzle being complete, not by the purchase itself.
        Step("buy a skip", () => puzzle.isComplete, Player.Skip);
    }
}
