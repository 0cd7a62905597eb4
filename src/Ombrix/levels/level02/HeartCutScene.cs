/*
 * Chains two delays: the gears start 3 s after StartCutScene, and 3 s later DrawerPulled sends
 * them towards their top speed.
 */
namespace Cavorin;

/// <summary>The mended heart drives its drawer out.</summary>
public sealed class HeartCutScene : View
{
    /// <inheritdoc cref="DiamondCutScene.gears"/>
    public required IdleRotator[] gears;

    public void StartCutScene() => Schedule(PullOutDrawer, 3f);

    public void PullOutDrawer()
    {
        foreach (var gear in gears)
            gear.StartIdle();
        Schedule(DrawerPulled, 3f);
    }

    public void DrawerPulled()
    {
        foreach (var gear in gears)
            gear.SpeedUpToMax();
    }
}
