namespace Cavorin;

/// <summary>A toggle of the hand's switchboard; each throw opens or folds the fingers that it is wired to.</summary>
public sealed class ArmSwitch : BaseComponent
{
    public const float On = 35f;
    public const float Off = -35f;
    public const float Rest = -30f;

    public MechanicalArmPuzzle main = null!;
    public bool isOn;
    public float toggleTime = 0.25f;
    public required ArmFinger[] connectedFingers;

    public void Init(MechanicalArmPuzzle puzzle) => main = puzzle;

    public override void PointerDown()
    {
        if (!CanInteract())
            return;

        currentComponent = this;
        if (main.canMoveFingers)
            ToggleSwitch();
        else
            DenyToggle();
    }

    public void ToggleSwitch()
    {
        if (isOn)
            TurnOff();
        else
            TurnOn();
    }

    public void TurnOn()
    {
        isOn = true;
        Throw(On, Ease.InQuad).Then(ToggleConnectedFingers);
        Sounds.PlaySound(Level18Sounds.SwitchOn);
    }

    public void TurnOff()
    {
        isOn = false;
        Throw(Off, Ease.InQuad).Then(ToggleConnectedFingers);
        Sounds.PlaySound(Level18Sounds.SwitchOff);
    }

    /// <summary>Without the mended board the switch only swings and springs back.</summary>
    public void DenyToggle()
    {
        SwitchOff();
        Throw(On, Ease.Linear).Then(DenyEnd);
        Sounds.PlaySound(Level18Sounds.SwitchDenied);
    }

    public void DenyEnd()
    {
        SwitchOn();
        Throw(Rest, Ease.Linear);
    }

    /// <summary>The hand is judged once the throw has moved its fingers: judged before, it would miss the last throw's effect.</summary>
    public void ToggleConnectedFingers()
    {
        foreach (var finger in connectedFingers)
            finger.ToggleFinger();
        main.OnSwitchToggle();
    }

    private Tween Throw(float angle, Ease ease)
    {
        Node.CancelTweens();
        return Node.TweenLocalEuler(Node.LocalEuler.WithX(angle), toggleTime, ease);
    }
}
