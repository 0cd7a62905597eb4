namespace Cavorin;

/// <summary>The tool box's toggle latch: lifting its lever frees a loop, which falls over as the lever sinks back.</summary>
public sealed class TutorialBoxHinge : View
{
    public const float UnhookProgress = 0.75f;

    /// <summary>The loop's angle when it hangs down from the lever at rest, and the most that the lever adds to that.</summary>
    private const float Hanging = 180f, LeverSwing = 60f;

    public required DragRotatorLegacy hingeRot;
    public required Node hingeInner;
    public float unhookAngle = LeverSwing;
    public float innerAngle;
    public Vector3 startRotInner;
    public bool hingeUnhooked;
    public bool doAngleAdjust;

    public override void Init()
    {
        base.Init();
        startRotInner = hingeInner.LocalEuler;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component != hingeRot)
            return;

        OnHingeMoved();
        if (!hingeUnhooked && hingeRot.currentProgress > UnhookProgress)
            HingeUnlocked();
    }

    public void OnHingeMoved()
    {
        if (!hingeUnhooked)
        {
            innerAngle = startRotInner.X + hingeRot.currentProgress * unhookAngle;
            hingeInner.LocalEuler = startRotInner.WithX(innerAngle);
        }
        if (doAngleAdjust)
            hingeInner.LocalEuler = startRotInner.WithX(MathF.Min(MathF.Abs(hingeRot.currentAngle), LeverSwing) + Hanging);
    }

    public void HingeUnlocked()
    {
        hingeRot.SwitchOff();
        hingeUnhooked = true;
        ResetHinge();
        Sounds.PlaySound(PrologueSounds.Unlatch);
    }

    public void ResetHinge()
    {
        Node.TweenValue(hingeRot.currentAngle, 0f, 1.75f, angle => hingeRot.targetAngle = angle, Ease.OutQuad).After(0.1f);
        hingeInner.TweenTurn(Axis.Right, Hanging + LeverSwing - innerAngle, 0.5f, Ease.OutQuad);
        Schedule(InitAngleAdjust, 0.35f);
    }

    public void InitAngleAdjust()
    {
        hingeInner.CancelTweens();
        doAngleAdjust = true;
        OnAction();
    }
}
