namespace Cavorin;

/// <summary>The knight from head to foot, with the taps that lead to his shield and to his chest.</summary>
public sealed class MechanicalKnightView : View
{
    public required OpenView openKnightMainView;
    public required OpenView shieldViewTarget;
    public required OpenView knightInnerTarget;

    public override void Init()
    {
        base.Init();
        knightInnerTarget.SwitchOff();
    }

    public void ShieldSolved()
    {
        shieldViewTarget.SwitchOff();
        knightInnerTarget.SwitchOn();
    }

    public void WallFlipped()
    {
        openKnightMainView.SwitchOff();
        knightInnerTarget.SwitchOff();
    }
}
