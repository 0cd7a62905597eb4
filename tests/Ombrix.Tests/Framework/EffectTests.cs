/*
 * Runs single effects in a bare world, without a level. A test puts a component on a node, plays
 * some time and compares the result with the values it was given. The recurring rule is that an
 * effect gives back what it changed: the spinner its own speed, and slow motion the clock's scale.
 */
namespace Cavorin.Tests.Framework;

public sealed class EffectTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ASpinnerSpeedsUpOnceWindsDownAndKeepsItsOwnSpeed()
    {
        var spinner = new Node("Gear").Add(new IdleRotator { rotSpeed = 30f, maxSpeedMultiplier = 3f });
        spinner.StopIdle();
        spinner.SpeedUpToMax(delay: 0.5f);
        world.Run(2f);
        // A second call at full speed must start from the spinner's own speed again: 30 × 3 = 90,
        // not 90 × 3 = 270.
        spinner.SpeedUpToMax();
        world.Run(2f);
        Assert.Equal((true, 90f), (spinner.doIdle, spinner.rotSpeed));

        spinner.StopOverTime(2f);
        world.Run(2.1f);
        Assert.Equal((false, 30f), (spinner.doIdle, spinner.rotSpeed));
    }

    [Fact]
    public void ASpinnerPutAtFullSpeedBeforeItStartsStillRestsAtItsOwnSpeed()
    {
        var spinner = new Node("Coil").Add(new IdleRotator { rotSpeed = 20f, maxSpeedMultiplier = 8f });
        // No world step runs in this test, so the component has to know its own speed before its
        // first frame. Calling twice shows that the factor is applied once: 20 × 8 = 160.
        spinner.RunFlatOut();
        spinner.RunFlatOut();
        Assert.Equal((true, 160f), (spinner.doIdle, spinner.rotSpeed));
        spinner.StopIdle();
        Assert.Equal((false, 20f), (spinner.doIdle, spinner.rotSpeed));
    }

    [Fact]
    public void AHoverAndAFlameKeepToTheirRanges()
    {
        var node = world.Root.Child("Lantern", Axis.Up);
        var light = node.Add(new Light { Intensity = 2f });
        node.Add(new Hover { hoverAmount = new(0f, 0.1f, 0f) });
        node.Add(new LightFlicker());
        List<float> heights = [], intensities = [];
        for (int i = 0; i < 1200; i++)
        {
            world.Step();
            heights.Add(node.LocalY);
            intensities.Add(light.Intensity);
        }
        Assert.Equal(0.9f, heights.Min(), 0.001f);
        Assert.Equal(1.1f, heights.Max(), 0.001f);
        // Each extreme has two bounds: the outer one must not be passed, and the inner one shows
        // that the flame really swings, from about 0.8 to 1.5 times its intensity of 2.
        Assert.InRange(intensities.Min(), 1.6f, 1.8f);
        Assert.InRange(intensities.Max(), 2.8f, 3f);
    }

    [Fact]
    public void SlowMotionRunsOneAtATimeAndEndsWithItsScene()
    {
        var effect = new Node("Effect").Add(new SlowMotionEffect());
        effect.StartSlowMotion(1f, targetTimescale: 0.5f);
        // Ignored, because the first effect is still running; the scale stays at 0.5.
        effect.StartSlowMotion(1f, targetTimescale: 0.1f);
        world.Run(1f);
        Assert.Equal(0.5f, Clock.Scale);
        world.Run(2f);
        Assert.Equal(1f, Clock.Scale);

        effect.StartSlowMotion(1f, targetTimescale: 0.5f);
        world.Run(1f);
        // The scale belongs to the clock and not to the node, so it has to be reset when the node
        // goes, or the slow motion would outlast its scene.
        effect.Node.Destroy();
        world.Step();
        Assert.Equal(1f, Clock.Scale);
    }
}
