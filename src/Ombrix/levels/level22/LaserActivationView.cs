namespace Cavorin;

/// <summary>
/// The laser's socket. The handle turned to its fourth notch frees the sliding handle, which pushed home opens the cover; the power
/// source set inside, the cover closes on it.
/// </summary>
public sealed class LaserActivationView : Puzzle
{
    public const int FreeingNotch = 4;
    public const float HeldBack = 0.14f, TurnableUpTo = 0.15f;
    public const float Raised = 0.255f, SourceEntry = -0.19f;

    public required UseTarget powerSourceTarget;
    public required RotatorLegacy handleRot;
    public required SliderCustom slideHandle;
    public required Node slotCover;
    public required Node powerSource;

    public override void Init()
    {
        base.Init();
        powerSourceTarget.Enable(false);

        // The source is gone as it is dropped; the cut scene that it starts saves once it has ended.
        powerSourceTarget.checkpoint = false;
    }

    public override void Optimize()
    {
        base.Optimize();
        powerSource.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == handleRot && evt == ComponentEventType.Snap)
            HandleMoved();
        else if (component == slideHandle)
        {
            if (evt == ComponentEventType.AutoComplete)
                OnComplete();
            else if (evt == ComponentEventType.Snap)
                UpdateRotLimits();
        }
        else if (component == powerSourceTarget)
            PlacePowerSource();
    }

    public void HandleMoved() => slideHandle.progressLimitMax = handleRot.snapPosition == FreeingNotch ? 1f : HeldBack;

    public void UpdateRotLimits() => handleRot.Enable(slideHandle.progress <= TurnableUpTo);

    /// <summary>Once only: a skip slides the handle home, and the slider's own completion follows.</summary>
    public override void OnComplete(object? data = null)
    {
        if (isComplete)
            return;
        base.OnComplete(data);
        handleRot.Enable(false);
        Sounds.PlaySound(Level22Sounds.SocketOpens);
        Node.LocalY = Raised;
        HoldInput(1.25f);
        SetCamera(1);
        level.OpenView(id, 0.5f);
        OpenCover(true);
    }

    public void OpenCover(bool open)
    {
        slotCover.TweenTurn(Axis.Right, open ? -150f : 150f, 1f, open ? Ease.OutBack : Ease.InQuad).After(1f);
        if (open)
            Schedule(EnablePowerSourceTarget, 1.5f);
    }

    public void EnablePowerSourceTarget() => powerSourceTarget.Enable(true);

    public void PlacePowerSource()
    {
        HoldInput();
        Seat(powerSource, Vector3.UnitY * (SourceEntry - powerSource.LocalY), Level22Sounds.UsePowerSource, time: 1f).Then(PowerSourcePlaced);
    }

    public void PowerSourcePlaced()
    {
        OpenCover(false);
        OnAction();
    }

    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        HoldInput();
        (handleRot.easing, handleRot.targetAngle) = (3f, Maths.HalfTurnWithin(handleRot.targetAngle));
        slideHandle.Enable(false);
        Schedule(AutoMoveHandle, 0.5f);
    }

    public void AutoMoveHandle()
    {
        slideHandle.progress = 1f;
        slideHandle.SetPositionFromProgress(false);
        ReleaseInput();
        OnComplete();
    }

    /// <summary>The sliding handle's reach is not saved: it follows from the handle.</summary>
    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        HandleMoved();
    }
}
