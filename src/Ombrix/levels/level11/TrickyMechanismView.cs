/*
 * Runs a puzzle in three pairs: crossbars, half lids, half doors. Init switches off all but the
 * crossbars, and ReceiveComponentEvent passes each AutoComplete on: a crossbar frees its own lid,
 * the second lid frees both doors, and the second door completes the puzzle and frees the key.
 * coversOpen and doorsOpen count the finished parts and are saved, so a half-solved puzzle
 * continues after a load. Level11 calls AutoCloseCovers when the ladybug phase begins.
 */
namespace Cavorin;

/// <summary>Two crossbars each free a half lid; the two opened lids free two half doors, and behind the doors lies a key.</summary>
public sealed class TrickyMechanismView : Puzzle
{
    public required Node mechanismContainer;
    public Node? topElement;
    public required Slider topSlidrer, bottomSlider;
    public required DragRotatorLegacy topCover, bottomCover;
    public required Slider leftDoor, rightDoor;
    public required Node doorsMask;
    public int coversOpen;
    public int doorsOpen;
    public required Pickable keyPickup;

    public override void Init()
    {
        base.Init();
        foreach (var part in new BaseComponent[] { topCover, bottomCover, leftDoor, rightDoor, keyPickup })
            part.SwitchOff();
    }

    /// <summary>The lids and crossbars go home as the box sides open.</summary>
    public void AutoCloseCovers()
    {
        // Angle 0 and progress 0 are the closed ends; AutoOpenCovers and AutoOpenSliders drive the
        // same parts to minAngle and 1.
        topCover.targetAngle = bottomCover.targetAngle = 0f;
        topSlidrer.SetTargetProgress(0f);
        bottomSlider.SetTargetProgress(0f);
    }

    public void ShowMechanism() => mechanismContainer.TweenLocalZ(0f, 2.5f, Ease.InOutQuad).After(1f);

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        // Only a finished movement counts; other events from the sliders and lids must not reach
        // the counters.
        if (evt != ComponentEventType.AutoComplete)
            return;

        if (component == topSlidrer || component == bottomSlider)
        {
            (component == topSlidrer ? topCover : bottomCover).SwitchOn();
            Sounds.PlaySound("crossbar-slide-once");
        }
        else if (component == topCover || component == bottomCover)
        {
            ((DragRotatorLegacy)component).easing *= 2f;
            // The comparison uses the count before it is raised: the first lid sees 0 and leaves
            // 1, the second sees 1 and frees the doors. Either lid may come first.
            if (coversOpen++ == 1)
                EnableFinalDoors();
            Sounds.PlaySound("halflid-open");
        }
        else if (component == leftDoor || component == rightDoor)
        {
            if (doorsOpen++ == 1)
                OnComplete();
            Sounds.PlaySound("halfdoor-slideopen");
        }
    }

    public void EnableFinalDoors()
    {
        leftDoor.SwitchOn();
        rightDoor.SwitchOn();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        keyPickup.SwitchOn();
        // The wait lets the doors finish sliding before they vanish; on a skip they only start at
        // 0.75 seconds.
        Schedule(HideObjects, 3f);
    }

    public void HideObjects()
    {
        doorsMask.Active = false;
        leftDoor.Node.Active = rightDoor.Node.Active = false;
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        // The steps are staggered in the order a player would follow, so the crossbars begin to
        // move before the lids, and the lids before the doors.
        Schedule(AutoOpenSliders, 0.25f);
        Schedule(AutoOpenCovers, 0.5f);
        Schedule(AutoOpenDoors, 0.75f);
        OnComplete();
    }

    public void AutoOpenSliders()
    {
        topSlidrer.SetTargetProgress(1f);
        bottomSlider.SetTargetProgress(1f);
    }

    public void AutoOpenCovers()
    {
        foreach (var cover in new[] { topCover, bottomCover })
        {
            cover.easing = 12f;
            cover.targetAngle = cover.minAngle;
        }
    }

    public void AutoOpenDoors()
    {
        leftDoor.SetTargetProgress(1f);
        rightDoor.SetTargetProgress(1f);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["coversOpen"] = coversOpen;
        state["doorsOpen"] = doorsOpen;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        doorsOpen = state.GetInt("doorsOpen");
        coversOpen = state.GetInt("coversOpen");
    }

    public override void PostLoadState(StateTable state)
    {
        // A load does not repeat the delayed HideObjects of OnComplete, so a solved puzzle hides
        // its doors and mask here at once.
        if (isComplete)
            HideObjects();
    }
}
