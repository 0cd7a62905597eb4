/*
 * Checks that the debug keys and panel work on a Workbench made with debug: true and do nothing on
 * an ordinary one. Keys are either typed or, for F, held down across steps, and the effects are
 * read from the held items, the active hint, the view and the clock's scale.
 */
namespace Cavorin.Tests.Aids;

public sealed class DebugAidTests
{
    [Fact]
    public void APlayerMeetsNeitherTheKeysNorThePanel()
    {
        using var bench = new Workbench();
        foreach (var key in (Key[])[Key.Digit1, Key.Space, Key.B, Key.M, Key.R])
            bench.Type(key, wait: 0.1f);
        // F acts while it is held, so it is pressed without a release and the world stepped before
        // the scale is read.
        bench.Game.World.Input.Press(Key.F);
        bench.Game.Step(2);

        Assert.Empty(bench.Held);
        Assert.Equal(1f, Clock.Scale);
        Assert.True(bench.Game.IsPlaying && bench.Level.hintManager!.activeHint is null);
        Assert.Null(bench.Hud.Node.Find("DebugButton"));
    }

    [Fact]
    public void TheKeysCollectSolveSkipAndHurry()
    {
        using var bench = new Workbench(debug: true);
        bench.Type(Key.Digit2);
        bench.Click(bench.Item(Workbench.Locket));
        bench.Type(Key.Space, wait: 2f);
        // Space acts on what is open at the time: here the inspected locket, which leaves the gem.
        // Further down it brings up a hint when no view is open, and skips the back view once that
        // is.
        Assert.Equal([Workbench.Gem], bench.Held);
        bench.Type(Key.X);
        Assert.Empty(bench.Held);

        bench.Type(Key.Space);
        Assert.NotNull(bench.Level.hintManager!.activeHint);
        bench.Type(Key.Z);
        Assert.Null(bench.Level.hintManager.activeHint);

        bench.Open(bench.Back);
        bench.Type(Key.Space);
        Assert.True(bench.Back.skipped);

        bench.Game.World.Input.Press(Key.F);
        bench.Game.Step(2);
        // Time runs six times as fast for as long as F is down, and returns to 1 after the
        // release.
        Assert.Equal(6f, Clock.Scale);
        bench.Game.World.Input.Release(Key.F);
        bench.Game.Step(2);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void ThePanelTakesClicksOnlyOnceItIsUnfolded()
    {
        using var bench = new Workbench(debug: true);
        var panel = bench.Hud.debugPanel!;
        // The panel is still folded, so a click where the toggle lies must change nothing. The
        // same click works after DebugButton has unfolded it.
        bench.Click(panel.fastForwardToggle);
        Assert.Equal(1f, Clock.Scale);

        bench.Click(panel.Node.Find("DebugButton")!.Get<UiButton>()!);
        bench.Click(panel.fastForwardToggle);
        Assert.Equal(6f, Clock.Scale);
        bench.Click(panel.Node.Find("DebugLevelSelect")!.Get<UiButton>()!);
        Assert.IsType<LevelSelectWindow>(Windows.instance.currentWindow);
    }
}
