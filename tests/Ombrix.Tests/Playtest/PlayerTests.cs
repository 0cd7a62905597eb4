/*
 * Runs the scripted player over two fixtures, the level Level01 and the hub Tower01, and checks
 * that it finishes them in each mode and names what is wrong with a spoilt one. With supplies the
 * scenes and their steps, and its optional action spoils Level01 before play. A sound walk is
 * judged by its remarks or by the steps that StepLog notes, a spoilt one by the message of the
 * PlayFailure it throws.
 */
using Cavorin.Playtest;

namespace Cavorin.Tests.Playtest;

/// <summary>The scripted player must finish a sound scene in every mode, and must name the fault of a spoilt one.</summary>
public class PlayerTests
{
    /// <summary>
    /// Each key is both the name of a test case and the text that the failure must contain; its
    /// value does the damage. A new fault needs only an entry here, as FaultNames hands the keys to
    /// AFaultIsNamed.
    /// </summary>
    private static readonly Dictionary<string, Action<Cabinet>> Faults = new()
    {
        ["Latch is behind the collider of Level01/Content/Front Side/Pane"] = level =>
            Side(level).Child("Pane", new(0f, 0f, -0.03f)).Shielding(new(0.4f, 0.4f, 0.01f)),
        ["Latch is hidden behind Level01/Content/Front Side/Flap"] = level =>
            Cabinet.Block(Side(level), "Flap", new(-0.1f, 0.1f, -0.06f), new(0.2f, 0.2f, 0.01f)),
        ["Latch is under the interface (Main/Interface/Canvas/LevelUI/MenuButton)"] = level =>
        {
            // The menu button is scaled to 5 and the latch to 0.5 and moved, so that the button
            // covers the latch on the screen.
            LevelUI.instance.menuBtn.Node.LocalScale = new(5f);
            (level.front.latch.Node.LocalPosition, level.front.latch.Node.LocalScale) = (new(-0.36f, 0.14f, -0.01f), new(0.5f));
        },
        ["Latch is too small to press"] = level => level.front.latch.Node.LocalScale = new(0.15f),
        ["Latch is off screen"] = level => level.front.latch.Node.LocalY = 1f,
        ["Latch has nothing drawn where its collider is"] = level => level.front.latch.Gripped(new Vector3(0.03f), at: new(-0.13f, 0f, 0f)),
        ["Latch does not complete: it gets to a progress of 0.5"] = level => ((RotatorBase)level.front.latch).minAngle = -90f,
        ["step 1 (complete Latch): Latch is switched off"] = level => level.front.latch.Off(),
        ["Rule stops at 0.5, short of 0.75"] = level => ((SliderCustom)level.safe.dials[2]).progressLimitMax = 0.5f,
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    /// <summary>
    /// The list of remarks must be empty, so a walk that finishes but has something to remark fails
    /// as well.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AnyHandFinishesTheLevel(int seed) => Assert.Empty(Trials.Walk("Level01", With() with { Seed = seed }));

    [Fact]
    public void SkipsLeaveOutTheStepsOfPuzzles()
    {
        var steps = new StepLog();
        Trials.Walk("Level01", With() with { Skips = true, Onlookers = [steps] });
        // On a list, Contains wants the whole text of a step, whereas the check below searches
        // inside each step for the puzzles' parts.
        Assert.Contains("use Fuse on Socket", steps.Pressed);
        Assert.DoesNotContain(steps.Pressed, step => step.Contains("Stud") || step.Contains("Rule"));
    }

    [Fact]
    public void ItFinishesFromEveryCheckpointAndFindsTheOneThatIsADeadEnd()
    {
        Assert.Contains("Finished from each of 3 checkpoints.", Trials.Resume("Level01", With()));

        // Making the socket a checkpoint raises the count from 3 to 4. The second is then a dead
        // end: play resumed from it still has to use the fuse, which is no longer in the bar.
        var failure = Assert.Throws<PlayFailure>(() =>
            Trials.Resume("Level01", With(level => (level.safe.socket.checkpoint, level.safe.wakeDelay) = (true, 2f))));
        Assert.StartsWith("From checkpoint 2 of 4", failure.Message);
        Assert.Contains("(use Fuse on Socket): Fuse is not in the bar", failure.Message);
    }

    [Fact]
    public void AHintAtAToyIsFoundOut()
    {
        // The unspoilt level must pass with hints on, so that the failure below can be laid to the
        // toy.
        Trials.Walk("Level01", With() with { Hints = true });

        var spoilt = With(level =>
            level.front.Holding(Cabinet.Block(Side(level), "Toy", new(0f, 0f, -0.01f), new(0.03f)).Button().Hinted(order: -1)));
        Assert.Contains("Touch, name: Toy", Assert.Throws<PlayFailure>(() => Trials.Walk("Level01", spoilt with { Hints = true })).Message);
    }

    [Fact]
    public void TheMonkeyFindsALockThatSticks()
    {
        // The unspoilt level must last 60 s without a failure. The spoilt one must throw within 90
        // s, so the test relies on the monkey reaching the escape in that time.
        Trials.Monkey("Level01", With(), seconds: 60f);

        var spoilt = With(level => level.jamsOnEscape = true);
        var failure = Assert.Throws<PlayFailure>(() => Trials.Monkey("Level01", spoilt, seconds: 90f));
        Assert.Contains("still held by the level's lock", failure.Message);
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void AFaultIsNamed(string message) =>
        Assert.Contains(message, Assert.Throws<PlayFailure>(() => Trials.Walk("Level01", With(Faults[message]))).Message);

    /// <summary>
    /// The part sees for itself that the hand goes the other way, so a walk that finishes it has nothing to remark; nor has one
    /// that finishes a part that goes against the hand on purpose.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APartSetUpTheWrongWayRoundStillGoesWithTheHand(bool reverse) => Assert.Empty(Trials.Walk("Level01", With(level =>
    {
        ((IStraightDrag)level.front.drum).raisedLeftOrDown = true;
        ((RotatorBase)level.front.drum).reverse = reverse;
    })));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWholeGameLeadsThroughTheHubIntoItsLevels(bool restarts)
    {
        var steps = new StepLog();
        Trials.WholeGame(With() with { Restarts = restarts, Onlookers = [steps] });
        // One log serves all launches and is never cleared, so Launches counts the restarts as
        // well and the last entry of Pressed belongs to the last launch.
        Assert.Equal(restarts ? 3 : 1, steps.Launches);
        Assert.Contains("complete Latch", steps.Pressed);
        // The bell comes on only after both levels are completed, so a tap on it as the last step
        // shows that the hub was played to its end.
        Assert.Equal("tap Bell Plate", steps.Pressed[^1]);
    }

    /// <summary>
    /// Landing saves whenever it starts, and its steps need it with no level, one level and both
    /// levels completed, which accounts for the three checkpoints.
    /// </summary>
    [Fact]
    public void AHubIsTriedWithStandInsForItsLevels() =>
        Assert.Contains("Finished from each of 3 checkpoints.", Trials.Resume("Tower01", With()));

    private static Node Side(Cabinet level) => level.front.Node.Parent!;

    private static PlayOptions With(Action<Cabinet>? fault = null) => new()
    {
        Fixtures = new Dictionary<string, Action<Node>> { ["Level01"] = Cabinet.Scene(fault), ["Tower01"] = Landing.Build },
        Walkthroughs = scene => scene switch { "Level01" => new Cabinet.Steps(), "Tower01" => new Landing.Steps(), _ => null },
    };

    private sealed class StepLog : IOnlooker
    {
        /// <summary>
        /// Null until Launched has been called, which must therefore come before the first
        /// Pressing. Each launch replaces it, so that the step is read from the playthrough now
        /// running.
        /// </summary>
        private Playthrough run = null!;

        public List<string> Pressed { get; } = [];

        public int Launches { get; private set; }

        public void Launched(Playthrough playthrough) => (run, Launches) = (playthrough, Launches + 1);

        /// <summary>
        /// The step is read at the moment of the press; a press outside any step is noted as an
        /// empty text, which keeps one entry for each press.
        /// </summary>
        public void Pressing() => Pressed.Add(run.Step?.What ?? "");
    }
}
