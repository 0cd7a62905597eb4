namespace Cavorin.Tests;

/// <summary>The wrong moves, which a walkthrough never makes.</summary>
public sealed class Level01Tests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly Level01 level;

    public Level01Tests()
    {
        game.Play(1);
        level = (Level01)Level.instance;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, -1, 1, 79f)]
    [InlineData(1, 1, 1, 82f)]
    [InlineData(0, 2, 1, 180f)]
    [InlineData(0, 4, 1, 355f)]
    [InlineData(0, 4, 1, -90f)]
    [InlineData(1, 1, 4, 90f, -90f)]
    [InlineData(2, 2, 4, 90f, -90f, 90f)]
    public void TheCrankDrivesARingForEachDirectionAndOnlyTheRightPositionsMoveTheKnobs(int stages, int outer, int inner, params float[] turns)
    {
        var rings = level.ringMechanismView;
        rings.handleRotator.Node.Active = true;
        foreach (var turn in turns)
        {
            rings.handleRotator.targetAngle += turn;
            game.Run(2f);
            rings.HandleReleased();
            game.Run(2f);
        }

        Assert.Equal((stages, outer, inner), (rings.knobIndex, rings.ringRotators[0].snapPosition, rings.ringRotators[1].snapPosition));
        Assert.Equal(stages == 2, rings.isComplete);
    }

    [Fact]
    public void OnlyDrivingOnPastABallThrowsItAndAllLandOnTheTable()
    {
        var rail = level.railView;
        level.TransformLevel();
        game.Run(5f);
        rail.KeyInserted();

        DriveUntil(32f, () => rail.railAngle < 5f);
        Assert.True(rail.blockers[0].IsInRange());
        DriveUntil(-32f, () => rail.railAngle == RailView.StartAngle);
        Assert.Equal(0, rail.unlockedBlockers);

        DriveUntil(32f, () => !rail.isEnabled);
        game.Run(8f);
        Assert.All(rail.blockers, thrown => Assert.InRange(thrown.blocker.Node.Position.Y, 0f, 0.03f));

        void DriveUntil(float lever, Func<bool> arrived)
        {
            rail.railRotator.targetAngle = lever;
            game.RunUntil(arrived);
        }
    }
}
