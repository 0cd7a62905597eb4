/*
 * Decides which views of the level can be used, and opens the next one when another reports
 * progress. Init bars four views, and HandleViewEvent lifts those bars as events come in from the
 * back doors, the clock puzzle and the dial. The eyepiece's completion opens nothing; it only lets
 * the dial be skipped.
 */
namespace Cavorin;

/// <summary>The cuckoo clock: its cabinet yields a key, its face calls down an eyepiece, and the sky in that sets the dial.</summary>
public sealed class Level05 : Level
{
    public required BackDoors backDoorsView;
    public required ClockPuzzle clockPuzzle;
    public required ClockDialPuzzle clockDialPuzzle;
    public required CuckooNest cuckooNestView;
    public required HiddenTableCompartment hiddenTableCompartmentView;
    public required BellView bellView;
    public required EyepieceView eyepieceView;
    public required CompartmentsPuzzle compartmentsPuzzle;
    public required GearView gearView;
    public required TableCutScene tableCutScene;
    public required EyepieceCutScene eyepieceCutScene;

    public override void Init()
    {
        base.Init();
        Bar(cuckooNestView, eyepieceView, clockDialPuzzle, hiddenTableCompartmentView);
    }

    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        base.HandleViewEvent(type, view, data);
        // The dial and the eyepiece count when they send Complete, the back doors and the clock
        // puzzle when they send some other type, so the flag splits the cases below.
        var isSolved = type == Events.ViewEventType.Complete;
        if (isSolved && view == clockDialPuzzle)
        {
            cuckooNestView.Enable(true);
            OpenViewAfter(cuckooNestView, 1.25f);
            cuckooNestView.ShowFinalObject();
        }
        else if (isSolved && view == eyepieceView)
        {
            clockDialPuzzle.canSkip = true;
        }
        else if (!isSolved && view == backDoorsView)
        {
            OpenViewAfter(tableCutScene, 0.35f);
            tableCutScene.StartCutScene();
            hiddenTableCompartmentView.ShowFigure();
            hiddenTableCompartmentView.Enable(true);
        }
        else if (!isSolved && view == clockPuzzle)
        {
            clockDialPuzzle.Enable(true);
            eyepieceView.Enable(true);
            OpenViewAfter(eyepieceCutScene, 0.5f);
            eyepieceCutScene.StartCutScene();
            // The cuckoo's nest is still barred from Init, and the table compartment is left out,
            // so it keeps whatever state it had.
            Bar(clockPuzzle, backDoorsView, compartmentsPuzzle, gearView, bellView);
        }
    }

    private static void Bar(params View[] barred)
    {
        foreach (var view in barred)
            view.Enable(false);
    }
}
