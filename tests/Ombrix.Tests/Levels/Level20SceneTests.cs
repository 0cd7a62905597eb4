namespace Cavorin.Tests;

/// <summary>The laboratory as it is built: it opens, checks itself, and its flow answers its own parts.</summary>
public sealed class Level20SceneTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLaboratoryOpensAndStandsStill()
    {
        game.Play(20);
        game.Run(5f);
        var lab = (Level20)Level.instance;
        Assert.Equal(lab.frontRotatorsPuzzle.shufflePositions, lab.frontRotatorsPuzzle.rotators.Select(dial => dial.snapPosition));
        Assert.False(lab.electricSymbolsPuzzle.isEnabled);
        Assert.False(lab.portalController.robot.Active);
    }
}
