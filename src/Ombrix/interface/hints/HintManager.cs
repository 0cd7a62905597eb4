using System.Diagnostics.CodeAnalysis;

namespace Cavorin;

/// <summary>Runs a level's hint: turns the camera to it, lights up its item and notices when the player has done it.</summary>
public class HintManager : ComponentEventReceiver
{
    private const float SkipMaskLingers = 2f;

    public Hint? activeHint;
    public Level? level;

    /// <summary>The hint bought before, and whether the active one asks for the same at the same spot: it then acts the move out.</summary>
    public Hint? lastHint;
    public bool isRepeated;

    /// <summary>Backs out only as far as the view that holds both the open view and the hinted one.</summary>
    public bool useCommonParentAlgo;

    /// <summary>The hint whose mark stays on its spot, since it ended before the player had done it.</summary>
    public Hint? trace;

    private TutorialPointer? actOut;

    /// <summary>The hint that is ending was done by the player, and leaves nothing behind.</summary>
    private bool done;

    [MemberNotNullWhen(true, nameof(level))]
    private bool LevelIsActive => level.Exists() && level.isActive;

    protected override void OnCreate()
    {
        level = Node.Get<Level>();
        Hints.OnHint += ActivateHint;
        Hints.OnHintComplete += HintComplete;
        Hints.OnPuzzleSkip += PuzzleSkipped;
        Events.OnLevelEvent += HandleLevelEvent;
        Events.OnInventoryEvent += HandleInventoryEvent;
    }

    protected override void OnDestroy()
    {
        Hints.OnHint -= ActivateHint;
        Hints.OnHintComplete -= HintComplete;
        Hints.OnPuzzleSkip -= PuzzleSkipped;
        Events.OnLevelEvent -= HandleLevelEvent;
        Events.OnInventoryEvent -= HandleInventoryEvent;
    }

    public void ActivateHint(Hint hint)
    {
        if (!LevelIsActive)
            return;
        if (activeHint is not null)
        {
            Log.Info($"There already is an active hint: {activeHint}");
            return;
        }

        EndTrace();
        activeHint = hint;
        isRepeated = lastHint is { } last && last.IsAtSameSpot(hint);
        lastHint = hint;
        if (isRepeated)
            actOut ??= Node.Child("Hint Gesture").Add(new TutorialPointer(() => activeHint is { } shown && isRepeated ? HintGestures.For(shown) : null, patience: 1f));
        hint.component?.AddListener(this);
        if (hint.view is { } view)
            BringIntoSight(level, view);
        Reschedule(TimeoutHint, Settings.instance.hintTimeout);
        Inventory.instance.ActivateItem(hint.item, true);
    }

    /// <summary>Ends the hint if it points at <paramref name="target"/>.</summary>
    public void InterruptHint(BaseComponent target) => CompleteIf(activeHint?.component == target);

    public void HintComplete()
    {
        if (activeHint is null || !LevelIsActive)
            return;
        var ended = activeHint;
        Inventory.instance.ActivateItem(activeHint.item, false);
        Unschedule(TimeoutHint);
        level.DisableMask();
        (activeHint, isRepeated) = (null, false);
        if (!done)
            LeaveTrace(ended);
        done = false;
    }

    /// <summary>Takes the mark that a hint left off its spot.</summary>
    public void EndTrace()
    {
        if (trace is null)
            return;
        trace = null;
        LevelUI.instance?.hintTrace.Hide();
    }

    /// <summary>Lets the glow of a skip die away, then takes the mask off.</summary>
    public void EndSkipMask()
    {
        if (!LevelIsActive)
            return;
        level.HideSkipBloom();
        Schedule(DisableLevelMask, SkipMaskLingers);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        CompleteIf(DoesIt(activeHint, evt));
        if (trace?.component == component && DoesIt(trace, evt))
            EndTrace();
    }

    public override void FrameStep()
    {
        if (trace is not null && !StillToDo(trace))
            EndTrace();
    }

    private static bool DoesIt(Hint? hint, ComponentEventType evt) =>
        (hint?.hintType, evt) is (Hint.HintType.Touch, ComponentEventType.Start or ComponentEventType.Action)
            or (Hint.HintType.UseItem, ComponentEventType.Action);

    private void HandleLevelEvent(Events.LevelEventType type, Level sender, object? data)
    {
        var opened = type == Events.LevelEventType.OpenView ? data : null;
        CompleteIf(opened is not null && activeHint?.hintType == Hint.HintType.OpenView && opened == activeHint.view);
        if (opened is not null && trace?.hintType == Hint.HintType.OpenView && opened == trace.view)
            EndTrace();
    }

    private void HandleInventoryEvent(Events.InventoryEventType type, InventoryItem? item)
    {
        if (type == Events.InventoryEventType.Select && trace is { hintType: Hint.HintType.OpenItem } && trace.item == item?.type)
            EndTrace();
        if (!LevelIsActive || item is null || activeHint?.item != item.type)
            return;

        bool toOpen = activeHint.hintType == Hint.HintType.OpenItem;
        CompleteIf(type == Events.InventoryEventType.Select && toOpen);

        // Dragging the item stopped its pulse.
        if (type == Events.InventoryEventType.Drop && !(toOpen && item.item3D is { isOpen: true }))
            Inventory.instance.ActivateItem(item.type, true);
    }

    private void CompleteIf(bool doneNow)
    {
        if (!doneNow || !LevelIsActive)
            return;
        done = true;
        Hints.HintComplete();
        done = false;
    }

    /// <summary>A hint that ended undone leaves its mark on its spot, for as long as it is still to do and in view.</summary>
    private void LeaveTrace(Hint hint)
    {
        if (LevelUI.instance is not { } hud || !StillToDo(hint) || Hints.GetHintLocation(hint) is not { } spot)
            return;
        trace = hint;
        var from = hint.hintType == Hint.HintType.OpenItem ? (Vector3?)null : hint.view?.GetCameraPosition();
        hud.hintTrace.Show(spot, isUI: hint.hintType == Hint.HintType.OpenItem, from, EndTrace);
    }

    /// <summary>Whether what a hint shows is still there to be done.</summary>
    private static bool StillToDo(Hint hint) => hint.hintType switch
    {
        Hint.HintType.OpenItem => Inventory.instance.GetItemOfType(hint.item) is not null,
        Hint.HintType.OpenView => hint.view is { isEnabled: true } view && view.Exists(),
        _ => hint.component is { } part && part.Exists() && part.Node.ActiveInHierarchy && (part.isEnabled || part.hintWhenDisabled)
            && (hint.item is null || Inventory.instance.GetItemOfType(hint.item) is not null),
    };

    private void PuzzleSkipped(Puzzle puzzle) => EndSkipMask();

    private void TimeoutHint() => Hints.HintComplete();

    private void DisableLevelMask() => level?.DisableMask();

    private void BringIntoSight(Level level, View view)
    {
        if (level.currentView is { } open)
        {
            if (useCommonParentAlgo && open.Lineage().Intersect(view.Lineage()).FirstOrDefault() is { } common)
            {
                level.OpenView(common.id, cutSceneEnd: false, instant: false);
                return;
            }
            if (!useCommonParentAlgo && (open == view || open == view.parent))
                return;
            level.OpenMainCamera(instant: false, useCurrentPitch: false);
        }
        FocusHintView(level.gameCamera, view);
    }

    private static void FocusHintView(GameCamera rig, View view)
    {
        var goal = view.GetCameraPosition();
        if (rig.mode == GameCamera.CameraMode.LookAround)
        {
            rig.mainLookAtTarget = goal;
            rig.NormalizeLookAt();
            rig.TransitionToMainCamera(0.2f);
            return;
        }

        // The orbit swings about the world's upright axis, by the angle between the eye and the view's camera.
        var eye = rig.mainCamera.Node.Position;
        float swing = MathF.Atan2(goal.X * eye.Z - goal.Z * eye.X, goal.X * eye.X + goal.Z * eye.Z);
        rig.SetYaw(rig.GetYawAngle(degrees: false) + swing);
    }
}
