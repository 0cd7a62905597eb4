/*
 * Disturbs a cut scene before or during its run and checks that control comes back. The
 * constructor books it with a delay of 1 s and lets half of that pass, so every test begins with
 * the level locked, the front view still current and 0.5 s to go. Each test then interferes in its
 * own way and ends in AssertFreeIn, some with further checks after it.
 */
namespace Cavorin.Tests.Framework;

/// <summary>However a cut scene goes astray, the player gets the game back.</summary>
public sealed class CutSceneTests : CasketFixture
{
    public CutSceneTests()
    {
        Open(Casket.front);
        // The puzzle is not solved here, so the target view has to be enabled by hand.
        Casket.inside.Enable(true);
        Casket.OpenViewAfter(Casket.opening, 1f);
        Game.Run(0.5f);
        Assert.True(Casket is { locked: true, isInCutScene: true, stud.isActivated: false });
    }

    [Fact]
    public void OneThatIsDisabledMeanwhileGivesTheViewBack()
    {
        Casket.opening.Enable(false);
        Game.Run(1f);
        Assert.True(Casket.stud.isActivated);
        AssertFreeIn(Casket.front);
    }

    [Fact]
    public void OneThatIsReplacedLetsTheOtherViewOpen()
    {
        // The new delay counts from this call. The first booking would have run out after 0.5 s,
        // yet front is still current at 0.9 s and detail opens by 1.1 s.
        Casket.OpenViewAfter(Casket.detail, 1f);
        Game.Run(0.9f);
        Assert.Same(Casket.front, Casket.currentView);
        Game.Run(0.2f);
        AssertFreeIn(Casket.detail);
    }

    [Fact]
    public void AReturnToTheOrbitTakesNeitherItsCameraNorItsEndNorItsMotion()
    {
        // The last 0.5 s of the delay pass within this second, so the scene has played for 0.5 s
        // when the return is called.
        Game.Run(1f);
        Casket.OpenMainCamera();
        Game.Run(1f);
        Assert.NotNull(Casket.gameCamera.blender.Override);
        Game.Run(CasketLevel.CutSceneLength);
        Assert.Equal(["Opening Action"], Casket.Heard);
        Assert.Equal(80f, Casket.lid.LocalEuler.X, 0.01f);
        AssertFreeIn(Casket.inside);
    }

    [Fact]
    public void ADisabledTargetViewEndsItInTheOrbit()
    {
        Casket.inside.Enable(false);
        Game.Run(CasketLevel.CutSceneLength + 3f);
        AssertFreeIn(null);
        Open(Casket.front);
        Assert.Same(Casket.front, Casket.currentView);
    }

    [Fact]
    public void NothingInterruptsItAndAShakeLeavesNoTremorBehind()
    {
        Casket.Shake(1f, 0.5f);
        Game.Run(1f);
        Casket.OpenView(Casket.detail);
        PinchBack(thenWait: 0.1f);
        Assert.Same(Casket.opening, Casket.currentView);

        // By now 5.1 s have passed and the scene ended at about 3.5 s. A tremor that was left over
        // would move the gaze during the next 0.4 s.
        Game.Run(CasketLevel.CutSceneLength + 1f);
        var gaze = Casket.gameCamera.mainCamera.Node.Forward;
        Game.Run(0.4f);
        AssertNear(gaze, Casket.gameCamera.mainCamera.Node.Forward, 1e-5f);
        AssertFreeIn(Casket.inside);
    }

    [Fact]
    public void ASceneThatIsLeftInTheMiddleOfOneDoesNotPassItsHoldOn()
    {
        Game.Run(1f);
        Game.Play(1);
        AssertFreeIn(null);
    }

    /// <summary>
    /// Null stands for the orbit. An override left in the blender would keep the shot's camera in
    /// charge even though the level is unlocked.
    /// </summary>
    private static void AssertFreeIn(View? view)
    {
        Assert.Same(view, Casket.currentView);
        Assert.False(Casket.locked || Casket.isInCutScene);
        Assert.True(LevelUI.instance.buttonsEnabled);
        Assert.Null(Casket.gameCamera.blender.Override);
    }
}
