/*
 * Checks what is laid over an open view: the mask for hints and skips, the cards and the
 * inspector. The constructor opens the front view, so each test starts there with the stud active.
 * The tests stage one of these, interfere by a step back, a solved puzzle or a scene change, and
 * then look at the flags, volume weights and extra cameras that must be given back.
 */
namespace Cavorin.Tests.Framework;

/// <summary>The mask, the cards and the inspector, as the level stages them.</summary>
public sealed class PresentationTests : CasketFixture
{
    public PresentationTests() => Open(Casket.front);

    private static GameCamera Rig => Casket.gameCamera;

    [Fact]
    public void AHintCanBeCancelledOnlyOnceItShows()
    {
        Hints.UpdateHintsList();
        Casket.ActivateMask(isSkipPuzzle: false);
        Assert.True(Rig.handWithMask!.Active && Rig.levelIsolateCamera.IsLive);
        Game.RunUntil(() => Casket.hintManager!.activeHint is not null);
        Game.Run(0.2f);
        // The hint is chosen but does not show yet, so this step back has no effect, and the mask
        // is still on a second later.
        Casket.GoBack();
        Game.Run(1f);
        Assert.True(Casket is { maskOn: true, hintVolume.Weight: 1f });
        Assert.False(Rig.handWithMask.Active || Rig.levelIsolateCamera.IsLive);

        // Now the hint shows and takes the step back for itself; the view under it stays open.
        PinchBack();
        Assert.True(Casket is { maskOn: false, hintVolume.Weight: 0f, hintManager.activeHint: null });
        Assert.Same(Casket.front, Casket.currentView);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 3f)]
    public void ASkipEndsItsMaskAndCostsNothingIfThePuzzleWasSolvedMeanwhile(bool solvedMeanwhile, float pointsLeft)
    {
        Casket.ActivateMask(isSkipPuzzle: true);
        if (solvedMeanwhile)
            Tap(Casket.stud, thenWait: 0f);
        // Stops at the moment of full bloom, when the skip has been charged or dropped: 1 point is
        // left after a skip that counted, 3 if the stud had solved the puzzle first.
        Game.RunUntil(() => Casket.hintVolume!.Bloom == 240f);
        // The full name is needed because Game alone means the fixture's property.
        Assert.Equal(pointsLeft, Cavorin.Game.instance.currentHintPoints, 0.1f);

        Game.Run(5f);
        Assert.True(Casket is { maskOn: false, animatingMask: false, front.isComplete: true, hintVolume: { Bloom: 0f, Weight: 0f } });
        // Leaving the view also proves that the mask has left no lock behind.
        PinchBack();
        Assert.Null(Casket.currentView);
    }

    [Fact]
    public void TheMaskDoesNotSwallowASceneChange()
    {
        Casket.ActivateMask(isSkipPuzzle: false);
        Game.Run(1f);
        Game.Main.GotoLevel(201);
        // The wait is the check: it ends only when level 201 is in play.
        Game.RunUntil(() => Game.IsPlaying && Level.instance.id == 201);
    }

    [Fact]
    public void ACardIsDrawnOverTheLevelAndTakesTheFirstStepBack()
    {
        var card = Casket.front.LayCard(0, Casket.content, new(-0.15f, 0.1f, -0.35f));
        card.Init();
        Tap(card);
        Assert.True(Casket.isolatingLevel && Rig.levelIsolateCamera.IsLive);
        // No tolerance, because the card's camera draws over the main picture and any offset would
        // shift the card against the level.
        AssertNear(Eye, Rig.levelIsolateCamera.Node.Position, 0f);

        PinchBack(thenWait: 0.5f);
        Assert.True(Casket is { isolatingLevel: false, shownCard: null, locked: true, front.isOpened: true });
        Assert.False(Rig.levelIsolateCamera.IsLive);
    }

    [Fact]
    public void TheInspectorSuspendsTheViewAndDoesNotOutlastTheLevel()
    {
        var token = Inventory.instance.CollectItem(Items.Token, openOnCollect: true)!;
        // The inspector is open, so the tap does not get through to the stud and the puzzle stays
        // unsolved.
        Tap(Casket.stud);
        Assert.True(Casket is { inventoryOpened: true, front.isComplete: false, realDofVolume.Weight: 0f });
        PinchBack();
        Assert.True(Casket is { inventoryOpened: false, front.isOpened: true, stud.isActivated: true, realDofVolume.Weight: 1f });

        // Opens the inspector again, so that the level is left while its camera is live.
        token.Select();
        Game.Main.GotoMenu(0);
        Game.RunUntil(() => Game.IsInMainMenu);
        Assert.False(Inventory3D.instance.camera.IsLive);
    }
}
