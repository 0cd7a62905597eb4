namespace Cavorin;

/// <summary>The crane inside the carriage: pressed while the gap in the running track is under it, it reaches down for a gear.</summary>
public sealed class ArmTimingPuzzle : Puzzle
{
    /// <summary>The closing board's world x at which it meets the arm, with the clamp shut and open.</summary>
    public const float HitWithClampShut = -0.32f, HitWithClampOpen = -0.375f;

    public required Touchable finalPickup;
    public required Touchable armButton;
    public required ArmController armController;
    public required GapController gapController;
    public required Node[] activatorRails;
    public bool gapIsOpen;
    public required Node trackClosingBoard;

    public override void Init()
    {
        base.Init();
        finalPickup.SwitchOff();
        armController.main = this;
        armController.Init();
    }

    public override void Optimize()
    {
        base.Optimize();
        finalPickup.Node.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == armButton)
            OnButtonPress();
    }

    public void EnableInteractions(bool flag) => armButton.Enable(flag, true, 0f);

    public void UpdateGapStatus(Node rail) => gapIsOpen = rail == activatorRails[0];

    public void Shake() => level.Shake(0.5f, 0.25f, true);

    public void OnArmMoveComplete() => EnableInteractions(true);

    public void HitArm() => armController.HitArm();

    public void OnAllGearsCollected() { }

    public override void PhysicsStep()
    {
        if (!armController.armIsInHole)
            return;
        var reach = armController.isFolded ? HitWithClampShut : HitWithClampOpen;
        if (trackClosingBoard.Position.X >= reach)
            armController.HitArm();
    }

    public override void OnComplete(object? data = null)
    {
        base.OnComplete(data);
        armButton.SwitchOff();
        finalPickup.SwitchOn();
    }

    /// <summary>A bought solution switches the button off and cancels the arm's pending steps, so that nothing pulls a placed gear out again.</summary>
    public override void SkipPuzzle()
    {
        base.SkipPuzzle();
        EnableInteractions(false);
        armButton.Node.CancelTweens();
        armController.Skip();
    }

    private void OnButtonPress()
    {
        EnableInteractions(false);
        var button = armButton.Node;
        button.TweenLocalY(0.072f, 0.15f).PingPong(2);
        button.TweenScale(button.LocalScale * 0.85f, 0.15f).PingPong(2);
        if (gapIsOpen)
            armController.GoDown("down");
        else
            armController.HitTrack();
    }
}
