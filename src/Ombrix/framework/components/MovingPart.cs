namespace Cavorin;

/// <summary>What rotators and sliders share: a progress, notches, completing by themselves and a reaction to a tap.</summary>
public abstract class MovingPart : BaseComponent
{
    /// <summary>How far along its range the part is heading, from 0 to 1.</summary>
    public float progress;

    /// <summary>How far along its range the part is seen.</summary>
    public float currentProgress;

    /// <summary>Move to the nearest notch when let go.</summary>
    public bool snap;

    /// <summary>The index of the last notch chosen.</summary>
    public int snapPosition;

    /// <summary>Run on to the end once past <see cref="autoCompleteThreshold"/>. Completing clears it; set it again to re-arm.</summary>
    public bool autoComplete;
    public float autoCompleteThreshold = 0.6f;
    public float completeTargetProgress = 1f;

    /// <summary>Stir when tapped, to show which way the part moves.</summary>
    public bool reactOnTap = true;
    public float reactionSize;
    public float reactionSpeed = 0.2f;
    public bool isReacting;

    public bool dragging;

    /// <summary>The present or last press moved the part, so it was not a tap.</summary>
    public bool moved;

    /// <summary>Where the part's origin was on the screen at the press, and how far from the camera.</summary>
    public Vector3 screenPoint;

    /// <summary>
    /// A part of an open view that would move but now cannot: switched off while its view is open, and at rest. A press on it is
    /// answered with a rattle.
    /// </summary>
    public bool IsStuck => !isEnabled && isActivated && !inventory && collider.Exists() && Node.ActiveInHierarchy && !dragging
        && !isReacting && MathF.Abs(progress - currentProgress) < 1e-3f;

    /// <summary><see cref="snap"/> and <see cref="autoComplete"/> as one choice.</summary>
    public SnapType snapType
    {
        get => autoComplete ? SnapType.AutoComplete : snap ? SnapType.Snap : SnapType.None;
        set => (autoComplete, snap) = (value == SnapType.AutoComplete, value == SnapType.Snap);
    }

    protected bool MayReact => doUpdate && reactOnTap && Settings.instance.tapReact;

    protected bool ShouldComplete => autoComplete && progress >= autoCompleteThreshold;

    /// <summary>Sends the part to the nearest notch without a release.</summary>
    public abstract void DoManualSnap();

    public abstract void AutoComplete();

    /// <summary>Gives up the pointer and ends the drag; false when the part was not being dragged.</summary>
    protected bool EndDrag()
    {
        YieldPointer();
        if (!dragging)
            return false;
        dragging = false;
        return true;
    }

    /// <summary>Lets go as the player would, so that a drag that outlives its view does not work the part unseen.</summary>
    public override void Release()
    {
        if (dragging)
            PointerUp();
        else
            YieldPointer();
    }

    public override void OnEnabled(bool flag)
    {
        if (!flag)
            dragging = false;
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["snapPosition"] = snapPosition;
        SaveSnapType(state);
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        snapPosition = state.GetInt("snapPosition");
        LoadSnapType(state);
    }

    protected virtual void SaveSnapType(StateTable state) => state["snapType"] = (int)snapType;

    protected virtual void LoadSnapType(StateTable state)
    {
        // A part that both snaps and completes is stored as one that completes, and must not lose its notches to that.
        var saved = (SnapType)state.GetInt("snapType");
        if (saved != snapType)
            snapType = saved;
    }

    /// <summary>The index of the first of the nearest notches, or -1 when none is nearer than <paramref name="within"/>.</summary>
    protected static int Nearest(float[] notches, Func<float, float> distanceTo, float within = float.PositiveInfinity)
    {
        var nearest = -1;
        for (var i = 0; i < notches.Length; i++)
        {
            var distance = distanceTo(notches[i]);
            if (distance < within)
                (nearest, within) = (i, distance);
        }

        return nearest;
    }

    protected void SwitchOffCompleted()
    {
        SwitchOff();
        DispatchEvent(ComponentEventType.AutoComplete);
    }
}
