/*
 * Plays hints through the running game, from the purchase in the help window to the mask coming
 * off, and checks what the player sees and pays. xUnit makes a new instance for each test, so a
 * test starts with a fresh Workbench, and Dispose ends its game. A test arranges the level, buys
 * with BuyHint or with OpenHelp and Choose, then acts; many end in AssertMaskIsOff, which lets the
 * clock run before it looks. Candidates asks the hint list directly, without a purchase.
 */
using static Cavorin.Tests.Aids.Workbench;
using Keys = Cavorin.Engine.Input.Key;

namespace Cavorin.Tests.Aids;

public sealed class HintTests : IDisposable
{
    /// <summary>
    /// A member of the class is found before the names that the usings bring in, so Key means the
    /// item's name here and the keyboard's keys go by the alias Keys.
    /// </summary>
    private const string Key = Workbench.Key;

    private readonly Workbench bench = new();

    private Vector2 Arrow => bench.Hud.hintArrow.Node.Position.XY();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void CandidatesAreWhatCanBeDoneNowInTheAuthoredOrder()
    {
        // Nothing is held yet, so the socket gives no hint; the rest follow the hintOrder values
        // set in the Workbench: 2, 3, 5 and 6.
        Assert.Equal(["Touch Key", "Touch Locket", "OpenView View Back", "Touch Button"], Candidates());

        // The gem is given before the key, yet the socket's two hints come out as Key, then Gem:
        // they follow its itemIds and not the order in the bar.
        bench.Give(Gem, Key, Locket);
        bench.KeyPickup.Kill();
        bench.LocketPickup.hintEnabled = false;
        Assert.Equal(
            ["OpenItem Locket Locket", "UseItem Socket Key", "UseItem Socket Gem", "OpenView View Back", "Touch Button"], Candidates());

        // Index 1 of the socket's itemIds is the gem, so the hint for the key, at index 0, goes.
        bench.Socket.correctItemId = 1;
        // Brings back the hint for the pickup killed above, which is why Touch Key returns to the
        // list.
        bench.KeyPickup.hintWhenDisabled = true;
        bench.Open(bench.Back);
        bench.Click(bench.Item(Locket));
        Assert.Equal(["UseItem Socket Gem", "Touch Key", "Touch Button"], Candidates());

        bench.Front.Enable(false);
        Assert.Equal(["Touch Button"], Candidates());
    }

    [Fact]
    public void AHintSwingsTheCameraRoundPointsAtThePartAndEndsWithItsUse()
    {
        // Turns the camera off the front first; otherwise the position checks below could pass
        // without any swing.
        bench.Type(Keys.Q);
        var hint = bench.BuyHint();
        Assert.Same(bench.KeyPickup, hint.component);
        Assert.Equal(2f, bench.HintPoints);
        Assert.Equal(0f, Camera.Main!.Node.Position.X, tolerance: 0.05f);
        Assert.True(Camera.Main.Node.Position.Z < 0f);
        Assert.Equal(0f, Vector2.Distance(Where(bench.KeyPickup), Arrow), tolerance: 2f);
        // BuyHint has let 1.5 s of the hint run, so the bar must be partly empty; a full one would
        // mean that the countdown stands still.
        Assert.InRange(bench.Hud.hintFrame.progressBarLeft.Fill, 0.7f, 0.9f);
        Assert.False(bench.Hud.helpBtn.isEnabled);

        bench.Open(bench.Front);
        // The key lies in this close-up, so opening it is a step on the way and must not end the
        // hint.
        Assert.True(bench.Level.maskOn);
        bench.Click(bench.KeyPickup);
        AssertMaskIsOff();
        Assert.False(bench.Hud.hintTrace.IsSet);
    }

    /// <summary>
    /// A hint whose time runs out before the player has done it leaves a quieter mark on its spot, which is still there long after:
    /// into the close-up, until the part is taken, or until the view is turned far from it and comes to rest there.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHintLeftUndoneLeavesItsMarkUntilThePartIsTakenOrTheViewTurnsAway(bool turnAway)
    {
        Assert.Same(bench.KeyPickup, bench.BuyHint().component);
        bench.Game.Run(Settings.instance.hintTimeout + 10f);
        AssertMaskIsOff();
        var trace = bench.Hud.hintTrace;
        Assert.True(trace.IsShown);
        Assert.Equal(0f, Vector2.Distance(Where(bench.KeyPickup), trace.Node.Position.XY()), tolerance: 2f);

        if (turnAway)
        {
            // IsSet must be down once the first turn has settled; IsShown is asked for after a
            // second one, which gives the picture 3 s more to go and must not bring it back.
            bench.Type(Keys.Q, wait: 3f);
            Assert.False(trace.IsSet);
            bench.Type(Keys.W, wait: 3f);
            Assert.False(trace.IsShown);
            return;
        }
        bench.Open(bench.Front);
        bench.Game.Run(1f);
        Assert.True(trace.IsShown);
        Assert.Equal(0f, Vector2.Distance(Where(bench.KeyPickup), trace.Node.Position.XY()), tolerance: 2f);
        bench.Click(bench.KeyPickup);
        Assert.False(trace.IsSet || trace.IsShown);
    }

    /// <summary>
    /// A hint bought again for the spot of the last one says more: the hand acts the move out there, and only then. From the room,
    /// where a press can't take the part, it taps the close-up's hot-spot first.
    /// </summary>
    [Fact]
    public void AHintBoughtAgainForTheSameSpotActsTheMoveOut()
    {
        Gesture? Acted() => bench.Game.World.All<TutorialPointer>().Select(pointer => pointer.Shown).FirstOrDefault(shown => shown is not null);

        Assert.Same(bench.KeyPickup, bench.BuyHint().component);
        bench.Game.Run(1f);
        Assert.Null(Acted());
        bench.Game.Run(Settings.instance.hintTimeout);
        Assert.Null(bench.Level.hintManager!.activeHint);

        Game.instance.currentHintPoints = 3;
        Assert.Same(bench.KeyPickup, bench.BuyHint().component);
        bench.Game.Run(1f);
        Assert.Equal(Gesture.Kinds.Click, Acted()?.Kind);
        // In the room the gesture has to start on the hot-spot's collider, which is what a press
        // there would hit; in the close-up below it starts on the key itself.
        Assert.Same(bench.Front.interactable!.mainCollider, Picker.Pick(Acted()!.Route(0f))?.Collider);

        bench.Open(bench.Front);
        bench.Game.Run(1.5f);
        Assert.Equal(0f, Vector2.Distance(Where(bench.KeyPickup), Acted()!.Route(0f)), tolerance: 2f);
        bench.Click(bench.KeyPickup);
        AssertMaskIsOff();
        bench.Game.Run(1f);
        Assert.Null(Acted());
    }

    [Fact]
    public void AnItemPulsesUntilItIsUsedEvenAfterAMiss()
    {
        bench.Give(Key);
        bench.Open(bench.Front);
        Assert.Equal(Hint.HintType.UseItem, bench.BuyHint().hintType);
        Assert.Same(bench.Front, bench.Level.currentView);
        Assert.True(bench.Item(Key).active);

        bench.Drag(Where(bench.Item(Key)), new(600f, 900f));
        Assert.True(bench.Item(Key).active && bench.Bar.activeItemBlob.Node.Active);
        bench.Drag(Where(bench.Item(Key)), Where(bench.Socket));
        AssertMaskIsOff();
    }

    [Fact]
    public void AHintAtAnItemEndsWhenItIsInspected()
    {
        bench.Front.Enable(false);
        bench.Give(Locket);
        Assert.Equal(Hint.HintType.OpenItem, bench.BuyHint().hintType);
        Assert.Equal(Where(bench.Item(Locket)), Arrow);
        bench.Click(bench.Item(Locket));
        AssertMaskIsOff();
    }

    [Fact]
    public void AHintAtAnotherPuzzleLeavesTheViewAndEndsWhenThatIsOpened()
    {
        bench.Back.hintOrder = 0;
        bench.Open(bench.Front);
        Assert.Equal(Hint.HintType.OpenView, bench.BuyHint().hintType);
        Assert.Null(bench.Level.currentView);

        // Clicked without the key presses that Open uses, because the hint has already turned the
        // camera to the puzzle.
        bench.Click(bench.Back.interactable!);
        Assert.Same(bench.Back, bench.Level.currentView);
        AssertMaskIsOff();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnIgnoredHintEndsOnEscapeOrAfterItsTime(bool escape)
    {
        bench.Open(bench.Front);
        bench.BuyHint();
        if (escape)
            bench.Type(Keys.Escape);
        else
            bench.Game.Run(9f);
        AssertMaskIsOff();
        // Escape is spent on the hint and must not close the close-up as well.
        Assert.Same(bench.Front, bench.Level.currentView);
    }

    /// <summary>
    /// The first two targets lie ahead but far to the side, the last two behind the camera. A point
    /// behind projects mirrored, so 0.1 to the right would come out on the left; the arrow must go
    /// by the true side, 1920 being the right edge and 0 the left.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 1920f)]
    [InlineData(-2f, 1f, 0f)]
    [InlineData(0.1f, -1f, 1920f)]
    [InlineData(-0.1f, -1f, 0f)]
    public void TheArrowWaitsAtTheEdgeBeyondWhichItsTargetLies(float right, float ahead, float edge)
    {
        var arrow = bench.Hud.hintArrow;
        arrow.Show(Camera.Main!.Node.Child("Target", new(right, 0.1f, ahead)), isUI: false);
        Assert.Equal(new Vector2(edge, 540f), Arrow);
        Assert.True(arrow is { pointer.Node.Active: true, mark.Node.Active: false });
    }

    [Fact]
    public void ASpotInSightIsMarkedWithoutAnArrowThatCouldBeTakenForAWay()
    {
        var arrow = bench.Hud.hintArrow;
        arrow.Show(Camera.Main!.Node.Child("Target", new(-2f, 0.1f, 1f)), isUI: false);
        arrow.target!.LocalPosition = new(0f, 0.1f, 1f);
        bench.Game.Run(0.1f);
        Assert.Equal(960f, Arrow.X, tolerance: 0.5f);
        Assert.True(arrow is { pointer.Node.Active: false, mark.Node.Active: true });
    }

    [Fact]
    public void AMarkerTakesTheArrowAndStaysWhereItWasPut()
    {
        var marker = bench.KeyPickup.Node.Child(Hints.MarkerName, new(0f, 0.05f, 0f));
        marker.Add(new HintLocationUpdater());
        var place = marker.Position;
        // The marker is a child of the part and would be carried along by 0.1; the updater has to
        // put it back on the Update event, which is sent by hand here.
        bench.KeyPickup.Node.LocalX += 0.1f;
        bench.KeyPickup.DispatchEvent(ComponentEventType.Update, null);

        Assert.Same(marker, Hints.GetHintLocation(Hint.ToTouch(bench.KeyPickup, bench.Front)));
        Assert.Equal(0f, Vector3.Distance(place, marker.Position), tolerance: 1e-5f);
    }

    [Fact]
    public void APuzzleOffersOnlyASkipWhichSolvesIt()
    {
        bench.Open(bench.Back);
        Assert.True(bench.OpenHelp() is { showHint.isEnabled: false, skipPuzzle.isEnabled: true, skipPuzzleText.textId: "skipPuzzle" });
        bench.Choose(HelpWindow.SKIP_PUZZLE, wait: 6f);

        Assert.True(bench.Back is { skipped: true, isComplete: true });
        // A skip costs two of the three points.
        Assert.Equal(1f, bench.HintPoints);
        AssertMaskIsOff();
    }

    [Fact]
    public void APurchaseEmptiesItsBarsBeforeTheWindowHasClosedAndTheGameHasCharged()
    {
        var help = bench.OpenHelp();
        bench.Choose(HelpWindow.SHOW_HINT, wait: 0.05f);
        // The charge comes later than the click, so the points are still three here while the
        // third bar is about to empty.
        Assert.Equal(3f, bench.HintPoints);
        bench.Game.Run(0.3f);
        Assert.Equal([1f, 1f, 0f], help.bars.Select(bar => MathF.Round(bar.Fill, 3)));
    }

    /// <summary>The hint is greyed in an open puzzle and over an unsolved object in the hands, and the window says why.</summary>
    [Theory]
    [InlineData(false, "hintOnlySkip")]
    [InlineData(true, "hintOnlySolve")]
    public void AGreyedHintSaysWhy(bool inspecting, string line)
    {
        Assert.Equal("helpAbout", bench.OpenHelp().about.textId);
        bench.Type(Keys.Escape);
        bench.Game.Run(1f);
        if (inspecting)
        {
            bench.Give(Locket);
            bench.Click(bench.Item(Locket));
        }
        else
        {
            bench.Open(bench.Back);
        }
        Assert.True(bench.OpenHelp() is { showHint.isEnabled: false } help && help.about.textId == line);
    }

    [Fact]
    public void APuzzleSolvedWhileTheHandRisesCostsNothingAndFreezesNothing()
    {
        bench.Open(bench.Back);
        bench.OpenHelp();
        // Choose waits just 0.1 s, so the button is pressed while the skip is still on its way.
        // The player's own solution then wins: skipped stays false and no points go.
        bench.Choose(HelpWindow.SKIP_PUZZLE);
        bench.Click(bench.Button, wait: 6f);

        Assert.True(bench.Back is { skipped: false, isComplete: true });
        Assert.Equal(3f, bench.HintPoints);
        AssertMaskIsOff();
        Assert.Equal(0f, bench.Level.hintVolume!.Bloom);
        bench.Type(Keys.Escape);
        Assert.Null(bench.Level.currentView);
    }

    [Fact]
    public void AMaskWithNoHintLeftComesOffFreeOfCharge()
    {
        bench.OpenHelp();
        bench.Choose(HelpWindow.SHOW_HINT);
        // Empties the list between the purchase and the moment when the hint is due, so there is
        // nothing to point at when the mask is on.
        Hints.availableHints.Clear();
        bench.Game.Run(3f);

        Assert.Equal(3f, bench.HintPoints);
        AssertMaskIsOff();
    }

    [Fact]
    public void AnInspectedItemsSolutionIsSoldOnce()
    {
        bench.Give(Locket);
        bench.Click(bench.Item(Locket));
        Assert.Equal("solveObject", bench.OpenHelp().skipPuzzleText.textId);
        bench.Choose(HelpWindow.SKIP_PUZZLE, wait: 2f);
        Assert.Equal([Gem], bench.Held);
        Assert.Equal(1f, bench.HintPoints);

        // The gem has no second solution to sell. Lack of points is not what greys the button: in
        // the next test it is pressed with too few.
        bench.Click(bench.Item(Gem));
        Assert.False(bench.OpenHelp().skipPuzzle.isEnabled);
    }

    [Fact]
    public void WithTooFewPointsTheNeededBarsBlinkAndNothingIsSold()
    {
        Game.instance.currentHintPoints = 1.5f;
        bench.Open(bench.Back);
        var help = bench.OpenHelp();
        Assert.Equal([1f, 0.5f, 0f], help.bars.Select(bar => MathF.Round(bar.Fill, 3)));
        Assert.Equal([false, true, false], help.sliders.Select(spark => spark.Node.Active));
        Assert.Equal("helpWaiting", help.about.textId);

        bench.Choose(HelpWindow.SKIP_PUZZLE, wait: 0.05f);
        // The skip's price is two points, so the first two bars turn red, including the one that
        // is full.
        Assert.Equal([true, true, false], help.redBars.Select(bar => bar.Color.A > 0f));
        bench.Game.Run(1f);
        Assert.All(help.redBars, bar => Assert.Equal(0f, bar.Color.A));
        Assert.Same(help, Windows.instance.currentWindow);
        Assert.False(bench.Level.maskOn);
    }

    [Fact]
    public void TheOptionsOpenOverARunningHintButNotWhileTheHandRises()
    {
        bench.OpenHelp();
        bench.Choose(HelpWindow.SHOW_HINT);
        bench.Click(bench.Hud.menuBtn);
        Assert.Null(Windows.instance.currentWindow);

        bench.Game.Run(3f);
        bench.Click(bench.Hud.menuBtn, wait: 1f);
        Assert.IsType<OptionsWindow>(Windows.instance.currentWindow);
        Assert.False(UiHit.At(Where(bench.Hud.menuBtn))!.Node.IsWithin(bench.Hud.Node));
    }

    private static string[] Candidates()
    {
        Hints.UpdateHintsList();
        return [.. Hints.availableHints.Select(hint => $"{hint.hintType} {hint.name} {hint.item}".TrimEnd())];
    }

    private void AssertMaskIsOff()
    {
        // The mask fades out, and the weight below must be exactly 0. Callers should count on this
        // half second having passed in the game.
        bench.Game.Run(0.5f);
        Assert.True(bench.Level is { maskOn: false, animatingMask: false, hintManager.activeHint: null, hintVolume.Weight: 0f });
        Assert.True(bench.Hud is { hintArrow.Node.Active: false, hintFrame.Node.Active: false, helpBtn.isEnabled: true });
        Assert.False(bench.Bar.activeItemBlob.Node.Active);
    }
}
