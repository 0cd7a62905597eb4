/*
 * Takes the tool into the desk, then reads its rotation as power. InsertTool lowers it and
 * ToolInserted makes it turnable; each update moves the gauge, and letting go reports a weak or
 * full shot through OnAction. An active tool node is the mark that the tool has been inserted, and
 * PostLoadState relies on it.
 */
namespace Cavorin;

/// <summary>The laser's desk: the ruby is turned up to a power, and fires when it is let go.</summary>
public sealed class LaserView : View
{
    /// <summary>
    /// Sent as the payload of OnAction to tell the two kinds of shot apart.
    /// </summary>
    public const int WeakShot = 1, FullShot = 2;
    public const float LeastPower = 0.25f, FullPower = 0.9f;
    public const float ToolSeated = 0.0355f, HandleSwing = -50f;

    public required UseTarget toolTarget;
    public required RotatorLegacy laserTool;
    public required Node powerGauge;
    public required Node[] toolHandles;
    public required Node toolSlot;

    public float currentPower;

    /// <summary>Degrees clockwise from the middle of the gauge.</summary>
    public static float NeedleAngle(float power) => Maths.Clamp01(power) * 70f - 35f;

    public override void Init()
    {
        base.Init();
        UpdateLaserPower();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == toolTarget)
            InsertTool();
        else if (component == laserTool && evt == ComponentEventType.Update)
            UpdateLaserPower();
        else if (component == laserTool && evt == ComponentEventType.Stop)
            LaserTriggered();
    }

    public void LaserShown()
    {
        toolTarget.SwitchOn();
        SetInteractableCollider(1);
    }

    public void InsertTool()
    {
        laserTool.Node.Active = true;
        laserTool.Node.TweenLocalY(ToolSeated, 0.8f, Ease.OutQuad).After(0.1f).Then(ToolInserted);
    }

    public void ToolInserted()
    {
        foreach (var handle in toolHandles)
            handle.TweenTurn(Axis.Forward, HandleSwing, 0.8f, Ease.OutBack).After(0.1f);
        laserTool.SwitchOn();
        // From here on the slot turns along with the tool.
        toolSlot.SetParent(laserTool.Node);
    }

    public void UpdateLaserPower()
    {
        currentPower = laserTool.currentProgress;
        // The needle runs from -35 degrees at no power through 0 at half to 35 at full.
        powerGauge.LocalEuler = new(0f, NeedleAngle(currentPower), 0f);
    }

    public void LaserTriggered()
    {
        // Letting go at exactly 0.25 fires nothing, while exactly 0.9 is already a full shot.
        if (currentPower > LeastPower)
            OnAction(currentPower >= FullPower ? FullShot : WeakShot);
    }

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);
        SetInteractableCollider(isEnabled ? 1 : 0);
        if (!laserTool.Node.Active)
            return;
        laserTool.Node.LocalY = ToolSeated;
        // The slot must be turned to the tool's restored angle before ToolInserted makes it a
        // child; afterwards it would only keep whatever offset it had.
        toolSlot.Turn(Axis.Up, laserTool.currentAngle);
        ToolInserted();
        // Progress may differ from what Init saw, so power and needle are read again.
        UpdateLaserPower();
    }
}
