/*
 * Leads the slot machine from its buttons to the winning spin. Each press turns cubes and calls
 * CheckComplete; once all are correct, OnComplete locks the buttons, holds the input and uncovers
 * the handle, and PopHandle hands the input back. Pulling the handle through starts SpinSlot, and
 * every column reports to OnColumnStop, where the last one triggers OnAction and the handle's
 * retreat. SkipPuzzle joins this path at OnComplete.
 */
namespace Cavorin;

/// <summary>The slot machine: buttons turn groups of cubes until they show a pattern, which frees the handle for one winning spin.</summary>
public sealed class SlotPuzzle : Puzzle
{
    public static readonly Vector3 HandleCoverOpen = new(-0.1177f, -0.0168f, -0.1838f);

    /// <summary>The share of its swing at which the freed handle waits.</summary>
    private const float HandleReady = 0.4f;

    public required DragRotatorLegacy handleRot;
    public required Node handleCover;
    public required SlotColumn[] columns;
    public required SlotPuzzleCube[] cubes;
    public required SlotPuzzleButton[] buttons;
    public required Node drawerToHide;

    /// <summary>The columns that have stopped.</summary>
    public int correctColumns;
    public Vector3 handleCoverStartPos;

    public override void Init()
    {
        base.Init();
        // Read before ShowHandle moves the cover, since DisableAndHideHandle sends it back here.
        handleCoverStartPos = handleCover.LocalPosition;
        InitElements();
        handleRot.SwitchOff();
        canSkip = false;
        objectsToDisable.Add(drawerToHide);
    }

    public void InitElements()
    {
        foreach (var button in buttons)
            button.Init(this);
        foreach (var cube in cubes)
            cube.Init();
        foreach (var column in columns)
            column.Init(this);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == handleRot && evt == ComponentEventType.AutoComplete)
            SpinSlot();
    }

    public void CheckComplete()
    {
        // A cube updates isCorrect as soon as Rotate is called, not when its turn ends, so the
        // check is valid within the same press.
        if (cubes.All(cube => cube.isCorrect))
            OnComplete();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        foreach (var button in buttons)
            button.SwitchOff();
        HoldInput();
        drawerToHide.Active = true;
        // The wait outlasts the cubes' last turn: 0.4 seconds within 0.5 after a press, 0.5
        // seconds within 1 after a skip.
        Schedule(ShowHandle, skipped ? 1f : 0.5f);
        Sounds.PlaySound("pressbutton-win-openlever", delay: 0.5f);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        // TurnTo changes only the look, not currentPos or isCorrect, so completion is called
        // directly below instead of through CheckComplete.
        foreach (var cube in cubes)
            cube.TurnTo(cube.correctPos, 0.5f);
        Sounds.PlaySound("pressbutton-changesymbols");
        OnComplete();
    }

    public void ShowHandle()
    {
        FlyToCamera(1);
        handleCover.TweenLocalPosition(HandleCoverOpen, 1.5f, Ease.InQuad).After(0.25f).Then(PopHandle);
        Sounds.PlaySound("open-lever", delay: 0.85f);
    }

    public void PopHandle()
    {
        ResetLever();
        handleRot.SwitchOn();
        ReleaseInput();
    }

    public void SpinSlot()
    {
        HoldInput();
        foreach (var column in columns)
            column.Spin(0f);
        // The lever returns to its waiting angle while the reels still run: 20 steps of 0.105
        // seconds take about 2.1.
        Schedule(ResetLever, 0.25f);
        Sounds.PlaySound("pullgamelever-matchsymbols");
    }

    /// <summary>
    /// With a maxAngle of 90, for example, the lever waits at 36.
    /// </summary>
    public void ResetLever() => handleRot.targetAngle = HandleReady * handleRot.maxAngle;

    public void OnColumnStop()
    {
        level.Shake(0.5f, 0.5f);
        // Counts one stop per column: with three columns the first two only shake the level, and
        // the third goes on.
        if (++correctColumns != columns.Length)
            return;
        OnAction();
        Schedule(DisableAndHideHandle, 2f);
    }

    public void DisableAndHideHandle()
    {
        handleRot.targetAngle = 0f;
        handleCover.TweenLocalPosition(handleCoverStartPos, 1.5f, Ease.InQuad).After(0.5f);
    }

    // The cubes are not saved, and the first checkpoint after the win follows the spin.
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (!isComplete)
            return;
        // Show sets the pose at once, without a tween, and leaves currentPos and isCorrect as they
        // were.
        foreach (var cube in cubes)
            cube.Show(SlotPuzzleCube.WinningFace);
    }
}
