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
        var panel = lab.fusesPanelView;

        // The side views go out with the sides as the box grows, and their parts and cameras with them.
        var before = panel.cameras[0].Pose.Target - panel.fuseTarget.Node.Position;
        lab.AdjustSideViewsPositions();
        Assert.Equal(Level20.FusesPanelX, panel.fuseTarget.Node.Position.X, 0.02f);
        Assert.True(Vector3.Distance(before, panel.cameras[0].Pose.Target - panel.fuseTarget.Node.Position) < 0.001f);
    }
}
