using Cavorin.Playtest;

namespace Cavorin.Tests.Playtest;

/// <summary>Every scene's walkthrough in every mode. Each mode is a class of its own, so that they run side by side.</summary>
public static class WalkthroughTests
{
    public static TheoryData<string> Scenes => [.. Walkthrough.Scenes];

    public static TheoryData<string> Levels => [.. Walkthrough.Scenes.Where(scene => Route.IdOf(scene) is not null)];

    public abstract class Mode(Func<string, List<string>> trial)
    {
        [Theory]
        [MemberData(nameof(Levels), MemberType = typeof(WalkthroughTests))]
        public void Finishes(string scene) => trial(scene);
    }

    /// <summary>The mix that a player hears, less its reverberation: no sounds pile up past the limiter's ceiling.</summary>
    public class Heard() : Mode(scene =>
    {
        var remarks = Trials.Walk(scene, new() { Onlookers = [new Recorder(reverberates: false)] });
        Assert.DoesNotContain(remarks, remark => remark.StartsWith("The mix would peak"));
        return remarks;
    });

    public class FromEveryCheckpoint() : Mode(scene => Trials.Resume(scene, new()));

    public class WithSkips() : Mode(scene => Trials.Walk(scene, new() { Skips = true }));

    public class WithHints() : Mode(scene => Trials.Walk(scene, new() { Hints = true }));

    public class AfterAMonkey() : Mode(scene => Trials.Monkey(scene, new(), seconds: 30f));

    public class AsAWhole
    {
        /// <summary>At 16:10 the cameras stand further back than in the other modes.</summary>
        [Theory]
        [MemberData(nameof(Scenes), MemberType = typeof(WalkthroughTests))]
        public void ARestlessHandFinishes(string scene) => Trials.Walk(scene, new() { Seed = 1, ScreenWidth = 1728 });

        [Fact]
        public void TheMenusOutlastAMonkey() => Trials.Monkey(Main.MAIN_MENU_SCENE, new(), seconds: 30f);

        [Fact]
        public void TheGameIsPlayedFromANewProfileWithRestarts() => Trials.WholeGame(new() { Restarts = true });
    }
}
