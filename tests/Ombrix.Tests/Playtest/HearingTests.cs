/*
 * Walks the Level01 fixture with a Recorder as onlooker, then checks the remarks that the walk
 * returns and the figures that the recorder keeps for each scene. Every test gets its options from
 * With, which pairs the Cabinet scene with that level's own steps. The action given to With alters
 * the level to bring about, or take away, the remark or failure under test.
 */
using Cavorin.Art;
using Cavorin.Playtest;

namespace Cavorin.Tests.Playtest;

/// <summary>A walk that is recorded hears what a player would: which actions make no sound, how loud the mix gets, what outlives its scene.</summary>
public class HearingTests
{
    [Fact]
    public void TheActionsThatAreNotHeardAreNamed()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("ombrix-heard-").FullName, "walk.wav");
        List<string> remarks;
        var recorder = new Recorder(path);
        // The recorder is disposed before the WAV file is opened below, while its Scenes are still
        // read afterwards.
        using (recorder)
            remarks = Trials.Walk("Level01", With() with { Onlookers = [recorder] });

        // One step of the game's clock is one step's worth of samples.
        using (var file = new NAudio.Wave.WaveFileReader(path))
            Assert.Equal(recorder.Scenes.Sum(scene => scene.Seconds), file.TotalTime.TotalSeconds, 0.01);
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        // Exactly these two remarks are accepted, in this order, so a further silent action in the
        // fixture fails the test too.
        Assert.Collection(
            remarks,
            remark => Assert.StartsWith("Nothing is heard after a drag in drag Pin, in Maze (Level01 at", remark),
            remark => Assert.StartsWith("Nothing is heard after the cut scene Opening (Level01 at", remark));
        var level = Assert.Single(recorder.Scenes, scene => scene.Scene == "Level01");
        Assert.Equal(2, level.Silent.Count);
        Assert.InRange(level.Actions, 10, 30);

        // Once the pin has a sound its remark must go, which shows that the silence was what
        // caused it.
        var sounded = With(level => level.maze.pin.Node.Add(PartSounds.StoneSlide()));
        Assert.DoesNotContain(Trials.Walk("Level01", sounded with { Onlookers = [new Recorder()] }), remark => remark.Contains("Pin"));
    }

    [Fact]
    public void SoundsThatPileUpAreNamedWhileTheLimiterKeepsThePeakDown()
    {
        var recorder = new Recorder();
        var remarks = Trials.Walk("Level01", With(level => level.fanfare = [Stock.Solved, Stock.Solved, Stock.Unlock]) with { Onlookers = [recorder] });

        Assert.Contains(remarks, remark => remark.StartsWith("The mix would peak at") && remark.Contains("stock-solved (-3)"));
        var level = Assert.Single(recorder.Scenes, scene => scene.Scene == "Level01");
        Assert.InRange(level.Peak, Signal.Gain(-20f), Signal.Gain(-1f));
        // The sum passes 1 before the limiter while Peak stays within Signal.Gain(-1f); only both
        // checks together show that the limiter held the mix down.
        Assert.True(level.BeforeLimiter > 1f);
    }

    [Fact]
    public void MusicThatOutlivesItsSceneFailsTheWalk()
    {
        // The unaltered level must pass first, so that the failure below can only come from the
        // music started by the fault.
        Trials.Walk("Level01", With());

        var failure = Assert.Throws<PlayFailure>(() => Trials.Walk("Level01", With(_ => Sounds.Instance.StartMainMusic())));
        Assert.Contains("The song \"Sound/Menu/waltz\" still plays 3 s after the scene Level01 was loaded", failure.Message);
    }

    private static PlayOptions With(Action<Cabinet>? fault = null) => new()
    {
        Fixtures = new Dictionary<string, Action<Node>> { ["Level01"] = Cabinet.Scene(fault) },
        Walkthroughs = scene => scene == "Level01" ? new Cabinet.Steps() : null,
    };
}
