/*
 * Connects the level's views, which do not call each other. HandleViewEvent turns the completion
 * or Action of one view into the enabling of the next: lid to press, door to inner box, and
 * circles to the door's skip. The inner box and the press start disabled and wait for those
 * events.
 */
namespace Cavorin;

/// <summary>The safe: its compartments lead to the key, its door to a piggy bank, and its lid to the press that breaks that.</summary>
public sealed class Level03 : Level
{
    public const int PressOrbit = 1;

    public required HingeDoorView hingeDoorView;
    public required InnerBoxView innerBoxView;
    public required PinsPuzzle pinsPuzzle;
    public required TopDoorUnlockPuzzle topDoorUnlockPuzzle;
    public required PiggyPressView piggyPressView;
    public required CirclesMechanismView circlesMechanismView;
    public required RevealPressCutScene revealPressCutScene;

    public override void Init()
    {
        base.Init();
        innerBoxView.Enable(false);
        piggyPressView.Enable(false);
    }

    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        base.HandleViewEvent(type, view, data);
        if (view == topDoorUnlockPuzzle && type == Events.ViewEventType.Complete)
        {
            // The press takes over from the lid at once, while its cutscene opens 1.5 seconds
            // later.
            topDoorUnlockPuzzle.Enable(false);
            piggyPressView.Enable(true);
            OpenViewAfter(revealPressCutScene, 1.5f);
            SetCameraOrbit(PressOrbit, instant: true, GameCamera.CameraMode.Explore);
        }
        else if (view == hingeDoorView && type == Events.ViewEventType.Action)
        {
            // The Action comes from DoorOpen, when the door has finished turning.
            hingeDoorView.Enable(false);
            innerBoxView.Enable(true);
            OpenView(innerBoxView);
        }
        else if (view == circlesMechanismView && type == Events.ViewEventType.Action)
        {
            // Set before UpdateSkip, which reads it and allows the skip if the symbols are already
            // uncovered.
            hingeDoorView.hintSeen = true;
            hingeDoorView.UpdateSkip();
        }
    }
}
