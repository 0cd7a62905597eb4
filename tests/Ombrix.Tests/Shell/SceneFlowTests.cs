/*
 * Drives the game through its scenes and checks what is loaded, when, and what the player sees
 * meanwhile. The constructor starts a game, so each test begins from the main menu. Times are
 * those of the simulated world, which moves only when Run steps it. Record collects system events
 * with their times from the moment it is called, and Complete finishes the current level. The
 * levels are the small boxes from ShellFixture, and level 7 is left out of its catalogue.
 */
namespace Cavorin.Tests.Shell;

public sealed class SceneFlowTests : ShellFixture
{
    private readonly List<string> events = [];

    public SceneFlowTests() => Start();

    private static Transition Cover => Transition.instance;

    [Fact]
    public void ALevelIsCoveredLoadedWarmedOnceAndUncovered()
    {
        Assert.Equal("Main MainMenu", LoadedScenes);
        Record();
        Run.Play(1);
        Assert.Equal("Main Level01", LoadedScenes);
        // The cover closes in 1.25 seconds, the first load is held for about five, and uncovering
        // takes two.
        Assert.Equal(
            ["0.0 StartTransition LoadScene", "0.0 GotoLevel ", "1.3 TransitionInComplete LoadScene", "1.3 LevelInited 1",
             "6.3 TransitionOut LoadScene", "8.3 TransitionOutComplete LoadScene"],
            events);

        Run.Main.GotoMenu(UIManager.MainMenuId);
        Run.RunUntil(() => Run.IsInMainMenu);
        Assert.Equal("Main MainMenu", LoadedScenes);
        var start = Run.World.Time;
        Run.Continue();
        // The second load comes to 6.55 seconds against 8.3 for the first, since the long hold
        // happens only once.
        Assert.Equal(1.25 + 0.3 + 3 + 2, Run.World.Time - start, tolerance: 0.1);
    }

    [Fact]
    public void ANewProfileStartsInTheFirstHubAndAFinishedLevelLeadsBackThere()
    {
        Run.Continue();
        Assert.Equal((201, Main.Location.MAIN_MENU), (Current.id, Run.Main.oldLocation));

        Run.Play(2);
        Complete();
        Run.RunUntil(() => Run.IsPlaying);
        // Level 2 sends the player back to hub 201, and that hub must also be stored as the place
        // to go on from.
        Assert.Equal((201, Main.Location.GAME_LEVEL, 201), (Current.id, Run.Main.oldLocation, LastLevelToLoad));
    }

    /// <summary>
    /// Hub 202 closes a chapter and waits at the banner, while 204 leads straight into play in 205.
    /// </summary>
    [Theory]
    [InlineData(202, "Chapter II complete")]
    [InlineData(204, null)]
    public void AFinishedHubLeadsToTheNextAfterItsBanner(int hub, string? banner)
    {
        Run.Play(hub);
        Complete();
        Run.Run(20f);

        Assert.Equal(hub + 1, Current.id);
        Assert.Equal(banner, Cover.banner.Node.Active ? Cover.banner.chapterCompleteText.Text : null);
        Assert.Equal(banner is null, Run.IsPlaying);
        if (banner is null)
            return;
        Assert.IsType<ChapterCompleteMenu>(UIManager.instance.currentMenu);
        Run.Main.ContinueChapter();
        // The next hub is already loaded behind the banner, so little more than a second must be
        // enough to uncover it.
        Run.RunUntil(() => Run.IsPlaying, seconds: 1.1f);
    }

    [Fact]
    public void RestartingAHubIsNotTheEndOfAChapter()
    {
        Run.Play(202);
        Saves.SetProfileVar(SaveSystem.LAST_COMPLETED_LEVEL, 201, save: false);
        Run.Main.RestartLevel();
        // Stopping at a chapter banner would keep play from being reached here; getting to play is
        // the whole check.
        Run.RunUntil(() => Run.IsPlaying);
    }

    [Fact]
    public void TheLastHubEndsTheGameWithAnAwardThatIsKept()
    {
        Run.Play(205);
        Complete();
        Run.Run(5f);
        Assert.IsType<ChapterCompleteMenu>(UIManager.instance.currentMenu);
        Assert.Equal("Main Tower05", LoadedScenes);

        Start();
        // The new start follows without a quit, so the award must have been stored when it was
        // given. Index 11 is the only one of the twelve.
        Assert.Equal([11], Enumerable.Range(0, 12).Where(Achievements.IsAwarded));
        Achievements.ResetFinalAchievement();
        Start();
        Assert.False(Achievements.IsAwarded(11));
    }

    [Theory]
    [InlineData("missing", false)]
    [InlineData("missing", true)]
    [InlineData("broken", false)]
    public void ASceneThatCannotBeLoadedLeadsToAMainMenuThatWorks(string fault, bool fromLevel)
    {
        // Level 3 is in the catalogue but throws while it is built, whereas level 7 cannot be
        // found at all.
        Run.AddLevel(3, _ => throw new InvalidOperationException());
        // A missing scene must be logged without counting as an error, so only the broken one
        // relaxes the check.
        Run.FailsOnError = fault != "broken";
        if (fromLevel)
            Run.Play(1);
        // Disabled beforehand, so that the check below fails unless the menu is made usable again.
        UIManager.instance.currentMenu!.EnableButtons(false);
        Run.Main.GotoLevel(fault == "broken" ? 3 : 7);
        Run.Run(6f);

        Assert.True(Run.IsInMainMenu);
        Assert.Equal("Main MainMenu", LoadedScenes);
        Assert.True(Assert.IsType<MainMenu>(UIManager.instance.currentMenu).buttonsEnabled);
        Assert.Contains(Logged, line => line.Contains(fault == "broken" ? "Level03" : "Level07"));
    }

    [Fact]
    public void ATransitionDuringAnotherCoversAtOnceAndTheBackKeyWaits()
    {
        Cover.StartTransition(Transition.TransitionType.InGame);
        Run.World.Input.Press(Key.Escape);
        Run.Step(5);
        Assert.Null(Windows.instance.currentWindow);

        Record();
        Cover.StartTransition(Transition.TransitionType.Hint);
        // The running cover is finished at once, so completion is heard even before the start of
        // the new transition.
        Assert.Equal(["0.0 TransitionInComplete Hint", "0.0 StartTransition Hint"], events);
        Assert.Equal(1f, Cover.transitionProgress);
    }

    [Fact]
    public void ACoverTakesItsColoursSettingAndItsOwnDurationsEachWay()
    {
        Run.RunUntil(() => !Cover.active);
        Cover.StartTransition(Transition.TransitionType.InGame, Transition.TransitionColor.White, speed: 0.3f);
        Assert.Equal((Color.White, 0.3f), (Cover.transitionImage.Color, Cover.transitionInSpeed));
        Run.Run(0.32f);
        Assert.Equal(1f, Cover.transitionProgress);

        // A speed of 0 stands for the default of one second: still active after 0.9, done after
        // 1.02.
        Cover.TransitionOut(speed: 0f);
        Run.Run(0.9f);
        Assert.Equal((1f, true), (Cover.transitionOutSpeed, Cover.active));
        Run.Run(0.12f);
        Assert.False(Cover.active);

        // Neither the white colour nor the 0.3 seconds may carry over to a transition that names
        // none.
        Cover.StartTransition(Transition.TransitionType.InGame);
        Assert.Equal((Transition.TransitionColor.Black, Color.Black, 1f), (Cover.transitionColor, Cover.transitionImage.Color, Cover.transitionInSpeed));
    }

    [Fact]
    public void HintPointsAreChargedAndComeBackOnlyBetweenHints()
    {
        var game = Game.instance;
        game.ItemSolved();
        game.OnHint(null!);
        game.OnHint(null!);
        // Two seconds pass with the hint still open, and no point may return in that time.
        Run.Run(2f);
        Assert.Equal(0f, game.currentHintPoints);

        // A point comes back in a minute and a half, so that three bars are worth a few minutes of play and not a few seconds.
        game.OnHintComplte();
        Run.Run(60f);
        // One point takes 90 seconds, so 60 give two thirds of a point, a share of 0.22 of the
        // three. After 135 seconds it is 1.5 points, or half, and after 270 all three are back and
        // the timer stops.
        Assert.Equal(2f / 3f / 3f, game.hintPointsProgress, tolerance: 0.01f);
        Run.Run(75f);
        Assert.Equal(0.5f, game.hintPointsProgress, tolerance: 0.01f);
        Run.Run(135f);
        Assert.Equal((3f, false), (game.currentHintPoints, game.hintTimerRunning));

        game.OnHint(null!);
        game.OnHintComplte();
        Run.Run(89f);
        Assert.True(game.currentHintPoints < 3f);
        Run.Run(1.5f);
        Assert.Equal(3f, game.currentHintPoints);
    }

    [Fact]
    public void EveryLevelStandsBehindExactlyOneDoorAndEveryCardHasAPlace()
    {
        var doors = Levels.instance.chapters.SelectMany(chapter => chapter.levels).ToList();
        Assert.Equal(Enumerable.Range(1, 22), doors.Select(door => door.levelId).Order());
        Assert.Equal([1, 5, 6, 7, 18, 11, 8, 17, 15, 12], doors.Where(door => door.hasCard).Select(door => door.levelId));
        // Hubs and ordinary levels both map to their chapter, and an unknown id such as 99 gives
        // 0.
        Assert.Equal([1, 4, 5, 5, 0], ((int[])[201, 10, 12, 205, 99]).Select(Game.instance.GetLevelChapter));
    }

    private void Complete()
    {
        Current.LevelComplete(delay: 0f);
        // The completion is handled while frames run, so callers would otherwise look too early.
        Run.Step(2);
    }

    private void Record()
    {
        var start = Run.World.Time;
        // The added 0.01 lifts times that lie on a rounding edge: 1.25 becomes 1.26 and prints as
        // 1.3, even if the frames add up to slightly less. The invariant format keeps the decimal
        // point on machines with other cultures.
        Events.OnSystemEvent += (type, data) => events.Add(FormattableString.Invariant($"{Run.World.Time - start + 0.01:0.0} {type} {data}"));
    }
}
