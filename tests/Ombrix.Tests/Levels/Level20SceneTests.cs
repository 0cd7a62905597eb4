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

    /// <summary>
    /// The symbols' data: none starts on its mark, and no slot where a symbol can come to rest, on the disc or on a rail, lies as near to
    /// another's mark as its tolerance, in any turn of the disc.
    /// </summary>
    [Fact]
    public void TheSymbolsCountOnlyOnTheirOwnMarks()
    {
        game.Play(20);
        game.Run(3f);
        var puzzle = ((Level20)Level.instance).electricSymbolsPuzzle;
        puzzle.GetActiveSymbols();
        puzzle.CheckComplete();
        Assert.False(puzzle.isComplete);
        Assert.DoesNotContain(puzzle.symbols, ElectricSymbolsPuzzle.IsInPlace);

        var disc = puzzle.centerRot.Node;
        var rail = puzzle.sideHolders[0];
        var slots = puzzle.symbols[0].slider.snapPositions;
        var reaches = slots.Select(share => MathF.Abs(rail.limitsX[0] + (rail.limitsX[1] - rail.limitsX[0]) * share)).ToArray();
        var lines = puzzle.symbols.Select(symbol => symbol.correctSymbol.LocalPosition).ToArray();
        foreach (var symbol in puzzle.symbols)
        {
            var tolerance = symbol.isInnerSymbol ? ElectricSymbolsPuzzle.InnerTolerance : ElectricSymbolsPuzzle.OuterTolerance;
            var mark = symbol.correctSymbol.Position;
            foreach (var line in lines)
            {
                var way = Vector3.Normalize(line with { Z = 0f });
                foreach (var reach in reaches)
                {
                    var place = disc.PointToWorld(way * reach + Vector3.UnitZ * line.Z);
                    if (Vector3.Distance(place, mark) > 0.001f)
                        Assert.True(Vector3.Distance(place, mark) > tolerance, $"{symbol.Node.Name} would count {Vector3.Distance(place, mark):0.000} from its mark.");
                }
            }
        }
    }
}
