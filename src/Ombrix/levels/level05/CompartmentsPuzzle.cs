/*
 * Uses two sliders to shift a holder along two axes until the disk stands in the window. Each
 * slider must first be dropped on its target and seated, and the lever must open the cover; these
 * steps may come in either order. Snap events re-examine both the offer of a skip and the pickup,
 * which is switched on only with both sliders at DiskNotch and the cover open. The placed, opened
 * and collected flags are saved, and the checks are derived from them and from the sliders.
 */
namespace Cavorin;

/// <summary>Pigeonholes behind an iris, moved past its window by two sliders.</summary>
/// <remarks>Finding the disk does not mark the puzzle complete: only a skip does.</remarks>
public sealed class CompartmentsPuzzle : Puzzle
{
    public const int DiskNotch = 3;

    /// <summary>The holder's local z at the end of the left slider, and its local y at the end of the bottom one.</summary>
    public const float HolderEnd = -0.3104f;

    public required UseTarget sliderLeftTarget;
    public required UseTarget sliderBottomTarget;
    public required DragRotator lever;
    public required Pickable diskPickup;
    public required Node[] coverPieces;
    public required Node[] coverPiecesOpenPos;
    public required Node compartmentsHolder;
    public required Node sliderLeft;
    public required Node sliderBottom;
    public required Slider sliderLeftComponent;
    public required Slider sliderBottomComponent;

    public float startVerticalPos, verticalDistance;
    public float startHorizontalPos, horizontalDistance;
    public bool diskCollected, leftSliderPlaced, bottomSliderPlaced, coverRemoved;

    private Slider[] Sliders => [sliderLeftComponent, sliderBottomComponent];
    private bool DiskIsInWindow => Sliders.All(slider => slider.snapPosition == DiskNotch);

    public override void Init()
    {
        base.Init();
        canSkip = false;
        SetInitialState();
        objectsToDisable.AddRange([sliderLeft, sliderBottom]);
    }

    public void SetInitialState()
    {
        // The sliders wait for PlaceSlider, and the targets for HandleInventoryEvent to see a drag
        // begin.
        foreach (var part in new BaseComponent[] { sliderLeftComponent, sliderBottomComponent, sliderLeftTarget, sliderBottomTarget })
            part.SwitchOff();
        (startVerticalPos, startHorizontalPos) = (compartmentsHolder.LocalZ, compartmentsHolder.LocalY);
        // The travel is measured so that full progress lands on HolderEnd. From a start of 0.1 the
        // distance is 0.4104, and 0.1 - 0.4104 gives -0.3104. This holds for a start above
        // HolderEnd, since FrameStep always subtracts.
        verticalDistance = MathF.Abs(startVerticalPos - HolderEnd);
        horizontalDistance = MathF.Abs(startHorizontalPos - HolderEnd);
        // OnDestroy must take this handler off again, or the event would go on calling a destroyed
        // puzzle.
        Events.OnInventoryEvent += HandleInventoryEvent;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == sliderLeftTarget)
        {
            // Set before PlaceSlider, which ends in UpdateSkip and reads the flag there.
            leftSliderPlaced = true;
            PlaceSlider(sliderLeftTarget, sliderLeft, sliderLeftComponent);
        }
        else if (component == sliderBottomTarget)
        {
            bottomSliderPlaced = true;
            PlaceSlider(sliderBottomTarget, sliderBottom, sliderBottomComponent);
        }
        else if (component == lever && evt == ComponentEventType.AutoComplete)
        {
            OpenCover();
        }
        else if (component == diskPickup)
        {
            (diskCollected, canSkip) = (true, false);
        }
        else if (evt == ComponentEventType.Snap)
        {
            UpdateSkip();
            UpdatePickup();
        }
    }

    /// <summary>The slots take drops only while something is being dragged.</summary>
    public void HandleInventoryEvent(Events.InventoryEventType type, InventoryItem? item)
    {
        // Other inventory events leave the targets as they are; of these three, StartDrag switches
        // them on and the other two off.
        if (type is not (Events.InventoryEventType.StartDrag or Events.InventoryEventType.Deselect or Events.InventoryEventType.Drop))
            return;
        foreach (var slot in new[] { sliderLeftTarget, sliderBottomTarget })
            slot.OrNull()?.Switch(on: type == Events.InventoryEventType.StartDrag);
    }

    public override void FrameStep()
    {
        // An axis without its slider is left alone. The position is computed afresh from the start
        // each frame, so no error builds up.
        if (leftSliderPlaced)
            compartmentsHolder.LocalZ = startVerticalPos - sliderLeftComponent.currentProgress * verticalDistance;
        if (bottomSliderPlaced)
            compartmentsHolder.LocalY = startHorizontalPos - sliderBottomComponent.currentProgress * horizontalDistance;
    }

    public void OpenCover()
    {
        HoldInput(1.5f);
        FlyToCamera(1, delay: 0.25f);
        foreach (var (piece, open) in coverPieces.Zip(coverPiecesOpenPos))
        {
            // The pieces slide from 0.5 s to 2 s and are destroyed at 3 s, after the movement is
            // over.
            piece.TweenLocalPosition(open.LocalPosition, 1.5f, Ease.InQuad).After(0.5f);
            piece.Destroy(3f);
        }
        // Set while the pieces are still moving, because UpdateSkip just below and the delayed
        // UpdatePickup both depend on it.
        coverRemoved = true;
        UpdateSkip();
        Sounds.PlaySound("lever-pulldown-openiris");
        AnalyticsManager.TrackCustomLevelEvent("COMPARTMENTS_PUZZLE_REVEALED");
        Schedule(UpdatePickup, 1f);
    }

    public void UpdateSkip()
    {
        // Until all three parts are in place canSkip keeps its value, which Init sets to false.
        // After that the offer is withdrawn whenever the disk is in the window, and returns if a
        // slider is moved off again before the disk is taken.
        if (coverRemoved && leftSliderPlaced && bottomSliderPlaced)
            canSkip = !diskCollected && !DiskIsInWindow;
    }

    public void UpdatePickup()
    {
        if (!diskCollected)
            diskPickup.OrNull()?.Switch(on: DiskIsInWindow && coverRemoved);
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        foreach (var slider in Sliders)
        {
            (slider.snapPosition, slider.inertiaSmoothing) = (DiskNotch, 0.5f);
            // Sends the slider to the progress value of the disk's notch. The pickup is looked at
            // again after 1.25 s, which leaves time for the movement.
            slider.SetTargetProgress(slider.snapPositions[DiskNotch]);
            slider.SwitchOff();
        }
        Schedule(UpdatePickup, 1.25f);
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        OnComplete();
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["coverRemoved"] = coverRemoved;
        state["leftSliderPlaced"] = leftSliderPlaced;
        state["bottomSliderPlaced"] = bottomSliderPlaced;
        state["diskCollected"] = diskCollected;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        coverRemoved = state.GetBool("coverRemoved");
        leftSliderPlaced = state.GetBool("leftSliderPlaced");
        bottomSliderPlaced = state.GetBool("bottomSliderPlaced");
        diskCollected = state.GetBool("diskCollected");
    }

    // The offer of a skip depends on the sliders, which are restored after the views.
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        if (!isComplete)
            UpdateSkip();
        // An opened cover is not animated again after a load; its pieces are removed at once.
        if (!coverRemoved)
            return;
        foreach (var piece in coverPieces)
            piece.Destroy();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Events.OnInventoryEvent -= HandleInventoryEvent;
    }

    private void PlaceSlider(UseTarget slot, Node handle, Slider slider)
    {
        slot.hintEnabled = false;
        // The offset brings the handle to local x -0.024 from wherever it is. The slider is
        // switched on and the game saved only when it is seated.
        Seat(handle, Axis.Right * (-0.024f - handle.LocalX), "use-handle", 0.55f, Ease.OutQuad).Then(() =>
        {
            slider.SwitchOn();
            level.Save();
        });
        UpdateSkip();
    }
}
