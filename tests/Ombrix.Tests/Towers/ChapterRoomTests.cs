using Cavorin.Playtest;

namespace Cavorin.Tests.Towers;

/// <summary>What a walk through the first hub's room does not look at. Each test starts there with all four fragments in the bar.</summary>
public sealed class ChapterRoomTests : IDisposable
{
    private readonly Playthrough run = new("Level06", new()
    {
        Walkthroughs = _ => StandInLevel.Steps,
        Fixtures = new Dictionary<string, Action<Node>> { ["Level06"] = root => StandInLevel.Build(root, 6) },
    });

    public ChapterRoomTests()
    {
        run.Enter();
        run.Finish();
        run.GoOn();
        Player.Settle();
        Player.ResetLevel();
    }

    /// <summary>
    /// Looked up at each use, as are the two below, so after LeaveAndReturn they give the hub that
    /// is loaded then. A view kept in a local would still be the old one.
    /// </summary>
    private static Tower01 Hub => (Tower01)Level.instance;
    private static OwlWardrobePuzzle Wardrobe => Hub.owlWardrobePuzzle;
    private static PrismTableView Table => Hub.prismTableView;
    private Player Player => run.Player;

    public void Dispose() => run.Dispose();

    [Fact]
    public void ThePerchIsOnOnlyUnderADraggedItemAndNoHintLeadsBackToItOnceTheSlidersAreSet()
    {
        StartTheClock();
        Player.Open(Wardrobe);
        Player.Hand.Press(Player.PlaceInBar("Prism"));
        // The item is pressed and moved but not released, so it counts as dragged while the target
        // is checked.
        Player.Hand.GlideTo(Screen.Size / 3f);
        Assert.True(Wardrobe.owlTarget.isEnabled);
        Player.Hand.Release();
        run.Game.Run(1f);
        Assert.Equal((false, false), (Wardrobe.owlTarget.isEnabled, Wardrobe.canSkip));
        // The target is off by now, yet the hint still leads to it, because the sliders are not
        // set.
        Assert.True(IsHinted(Wardrobe.owlTarget));

        SetTheSliders();
        Assert.True(Wardrobe.isComplete);
        Assert.False(IsHinted(Wardrobe.owlTarget));

        static bool IsHinted(BaseComponent part) => Hints.GetViewHints(Wardrobe, currentView: null).Exists(hint => hint.component == part);
    }

    [Fact]
    public void TheKnightsWorksAreHeardFromHisRightDoorOnAndOnlyFromNearby()
    {
        var chest = Hub.knightInnerView;
        LowerTheShield();
        Player.Complete(chest.rotLeft);
        // The left door alone gives neither the sound nor the slider.
        Assert.Equal((false, false), (IsHeard(), chest.gearSlider.isEnabled));
        Player.Complete(chest.rotRight);
        Assert.Equal((true, true), (IsHeard(), chest.gearSlider.isEnabled));
        Player.GoBack();
        Assert.False(IsHeard());
        Player.Open(chest);
        Assert.True(IsHeard());

        bool IsHeard()
        {
            // A second for the loop to start or die away before it is asked about.
            run.Game.Run(1f);
            return Sounds.IsPlaying(KnightInnerView.GearLoop);
        }
    }

    [Fact]
    public void LeavingWhileTheShieldComesDownKeepsTheHead()
    {
        LowerTheShield();
        // Four seconds is partway through the shield's descent, so the room is left with the head
        // already used.
        run.Game.Run(4f);
        LeaveAndReturn();

        Assert.True(Inventory.instance.HaveItemOfType("AnimalHead"));
        // Either part will do: the head must have somewhere to go, at once or after the shield is
        // turned again.
        Assert.True(Hub.knightShieldView.bearTarget.isEnabled || Hub.knightShieldView.shieldRot.isEnabled);
    }

    [Fact]
    public void LeavingWhileThePaintingBurnsFindsTheTokenShownAndTheRoomAsItWas()
    {
        StartTheClock();
        Player.Use("Owl", Wardrobe.owlTarget);
        SetTheSliders();
        Player.Complete(Hub.wardrobeLeverView.lever);
        Player.Complete(Table.pinSlider);
        Player.Use("Prism", Table.prismTarget);
        Player.Settle();
        Assert.False(Table.paintingDissolved);
        // Kept to compare with the pin's place after the return, when Table is another object.
        var pin = Table.pinSlider.Node.Position;

        LowerTheShield();
        foreach (var part in (MovingPart[])[Hub.knightInnerView.rotLeft, Hub.knightInnerView.rotRight, Hub.knightInnerView.gearSlider])
            Player.Complete(part);
        run.Game.RunUntil(() => Table.paintingDissolved);
        // Two seconds into the burning the hub is still locked and the token is not yet shown,
        // which is the moment to leave.
        run.Game.Run(2f);
        Assert.Equal((true, false), (Hub.locked, Hub.tokenPickupView.tokenPickup.Node.Active));
        LeaveAndReturn();

        Assert.Equal((PrismTableView.PaintingGone, OwlWardrobePuzzle.ClueShown),
            (Table.paintingRenderer.Dissolve, Wardrobe.dissolveEffect.Dissolve));
        Assert.Equal((false, true, true), (Table.isEnabled, Table.topEffectsContainer.Active, Table.paintingEffectsContainer.Active));
        Assert.InRange(Vector3.Distance(pin, Table.pinSlider.Node.Position), 0f, 0.001f);
        // The rings may still be turning after the load, so each gets up to five seconds to fall
        // idle.
        Assert.All(Hub.activateClockCutScene.ringRotators, ring => Assert.True(run.Player.Hand.WaitFor(() => ring.doIdle, seconds: 5f)));
        Player.Tap(Hub.tokenPickupView.tokenPickup);
        Assert.True(Inventory.instance.HaveItemOfType(Items.Token));
    }

    private void StartTheClock()
    {
        var clock = Hub.victorianClockView;
        Player.Complete(clock.doorRot);
        Player.Complete(clock.middleWeight);
        Player.Use("Hourglass", clock.hourglassTarget);
        Player.Settle();
    }

    private void SetTheSliders()
    {
        // Zip pairs by position: the first slider goes to notch 2, the second to 10, then 8 and 4.
        // It ends with the shorter list, so a fifth slider would be passed over silently.
        foreach (var (slider, stop) in Wardrobe.sideSliders.Zip([2, 10, 8, 4]))
            Player.MoveToNotch(slider, stop);
    }

    private void LowerTheShield()
    {
        Player.Complete(Hub.knightShieldView.shieldRot);
        Player.Use("AnimalHead", Hub.knightShieldView.bearTarget);
    }

    private void LeaveAndReturn()
    {
        // Play has to wait until the menu is reached. The hub is then loaded anew from what was
        // saved.
        run.Game.Main.GotoMenu(UIManager.MainMenuId);
        run.Game.RunUntil(() => run.Game.IsInMainMenu);
        run.Game.Play(201);
    }
}
