namespace Cavorin;

/// <summary>The cabinet's clockwork drives the wheels in the table for a while, and runs down.</summary>
public sealed class TableCutScene : View
{
    public required IdleRotator[] outerGears;
    public required IdleRotator[] innerGears;

    public void StartCutScene()
    {
        Schedule(StartOuterGears, 2f);
        Schedule(StopAllGears, 7.5f);
    }

    public void StartOuterGears()
    {
        foreach (var gear in outerGears)
        {
            gear.StartIdle();
            gear.SpeedUpToMax();
        }
        Sounds.PlaySound("gearswork-loop");
    }

    public void StopAllGears()
    {
        foreach (var gear in outerGears.Concat(innerGears))
            gear.StopIdle();
        Sounds.FadeOutSound("gearswork-loop", 0.35f);
    }
}
