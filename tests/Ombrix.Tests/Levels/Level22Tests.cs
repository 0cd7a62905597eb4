namespace Cavorin.Tests;

/// <summary>The card-suit box: the moments to quit in its sequences, its skips, and the rules of its puzzles, on the scene as built.</summary>
public sealed class Level22Tests : IDisposable
{
    private readonly HeadlessGame game = new();
    private int saves;

    public Level22Tests()
    {
        game.Play(22);
        game.Run(2.5f);
        SaveSystem.Instance.LevelSaved += _ => saves++;
    }

    private static Level22 Box => (Level22)Level.instance;

    public void Dispose() => game.Dispose();

    private void Reload()
    {
        game.Play(22);
        game.Run(2.5f);
        saves = 0;
    }

    [Fact]
    public void TheBoxOpensWithOnlyItsFirstStepsInReach()
    {
        Assert.All<View>([Box.finalItemView, Box.cageUnlockView, Box.jokerInnerView, Box.laserActivationView, Box.diamondsDiskView],
            view => Assert.False(view.isEnabled));
        Assert.All<View>([Box.cardsPuzzle, Box.heartsDiskView, Box.jokerCageView, Box.powerSourcePickupView, Box.clubsDiskView, Box.kingPlatformView,
            Box.spadesDiskPuzzle, Box.laserTablePuzzle], view => Assert.True(view.isEnabled));
        Assert.False(Box.laserContainer.Active);
    }
}
