namespace Cavorin;

/// <summary>The crowned king turns his back, and on it is the diamond.</summary>
public sealed class DiamondCutScene : View
{
    public required Pickable diamond;

    /// <summary>Their top speed is 0, so speeding them up winds them down.</summary>
    public required IdleRotator[] gears;

    public void StartCutScene() => Schedule(MoveKing, 0.7f);

    public void MoveKing()
    {
        ActivateGears(true);
        Schedule(DiamondRevealed, 4.5f);
    }

    public void ActivateGears(bool flag)
    {
        foreach (var gear in gears)
            gear.doIdle = flag;
    }

    public void DiamondRevealed()
    {
        foreach (var gear in gears)
            gear.SpeedUpToMax();
        diamond.SwitchOn();
    }
}
