namespace Cavorin.Tests;

/// <summary>The laboratory as it is built: what a walkthrough never tries, and what a restore must bring back.</summary>
public sealed class Level18SceneTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public Level18SceneTests()
    {
        game.Play(18);
        game.Run(1f);
    }

    private static Level18 Laboratory => (Level18)Level.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePlugSpringsBackUntilTheBackLockIsOpenAndThenConnects()
    {
        var plug = Laboratory.extendablePlugView;
        plug.ShowCable();
        var slider = plug.dummySlider;
        foreach (var (arm, connects) in (ReadOnlySpan<(bool, bool)>)[(false, false), (true, true)])
        {
            if (arm)
                Laboratory.backLockMechanic.OnComplete();
            slider.DispatchEvent(BaseComponent.ComponentEventType.Start);
            slider.SetTargetProgress(1f);
            game.Run(0.5f);
            slider.DispatchEvent(BaseComponent.ComponentEventType.Stop);
            game.Run(1.5f);
            Assert.Equal(connects, plug.plugConnected);
            Assert.Equal(connects ? 1f : 0f, slider.currentProgress, 0.05f);
        }
    }

    [Fact]
    public void ACableShownBeforeACheckpointIsThereAfterIt()
    {
        Laboratory.extendablePlugView.ShowCable();
        Laboratory.Save();
        game.Play(18);
        game.Run(1f);
        Assert.True(Laboratory.extendablePlugView.cable.Active);
    }
}
