/*
 * Plays the full laboratory level and checks the plug, the cable and the microscope slot in it.
 * Each test gets a game of its own, one second into level 18, then calls the level's views
 * directly or drives them through a Hand and a Player. Laboratory reads the current instance at
 * each use, so after a replay it means the newly built level.
 */
using Cavorin.Level18Scenery;
using Cavorin.Playtest;

namespace Cavorin.Tests;

/// <summary>The laboratory as it is built: what a walkthrough never tries, and what a restore must bring back.</summary>
public sealed class Level18SceneTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public Level18SceneTests()
    {
        game.Play(18);
        game.Run(1f);
    }

    private static Level18 Laboratory => (Level18)Level.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePlugSpringsBackUntilTheBackLockIsOpenAndThenConnects()
    {
        var plug = Laboratory.extendablePlugView;
        plug.ShowCable();
        var slider = plug.dummySlider;
        // The unarmed pass must come first, for nothing here undoes OnComplete: the slider falls
        // back to 0, then stays at 1 once the back lock is done.
        foreach (var (arm, connects) in (ReadOnlySpan<(bool, bool)>)[(false, false), (true, true)])
        {
            if (arm)
                Laboratory.backLockMechanic.OnComplete();
            slider.DispatchEvent(BaseComponent.ComponentEventType.Start);
            slider.SetTargetProgress(1f);
            game.Run(0.5f);
            slider.DispatchEvent(BaseComponent.ComponentEventType.Stop);
            game.Run(1.5f);
            Assert.Equal(connects, plug.plugConnected);
            Assert.Equal(connects ? 1f : 0f, slider.currentProgress, 0.05f);
        }
    }

    [Fact]
    public void ACableShownBeforeACheckpointIsThereAfterIt()
    {
        Laboratory.extendablePlugView.ShowCable();
        Laboratory.Save();
        game.Play(18);
        game.Run(1f);
        Assert.True(Laboratory.extendablePlugView.cable.Active);
    }

    [Fact]
    public void ABoardDroppedOnTheStageFromTheSlotsOwnViewStaysThere()
    {
        Laboratory.pinsLockPuzzle.OnComplete();
        // Solving the pins starts a cut scene, which has to end before the player can open the
        // slot's view.
        game.RunUntil(() => !Laboratory.isInCutScene);
        Inventory.instance.CollectItem(Level18Items.BrokenBoard, showPopup: false);
        var hand = new Hand(game);
        var player = new Player(hand, remarks: []);
        player.Open(Laboratory.microscopeSlotView);

        // The entry is fetched before the drop, because afterwards the board has left the
        // inventory and a search would not find it.
        var entry = Inventory.instance.GetItemOfType(Level18Items.BrokenBoard)!;
        hand.Press(player.PlaceInBar(Level18Items.BrokenBoard));
        hand.GlideTo(Screen.Size / 2f);
        hand.Step(2);
        hand.Release();
        game.Run(1.5f);

        Assert.Same(Laboratory.microscopeSlotView.mechanismTarget, entry.useTarget);
        Assert.True(Laboratory.microscopeSlotView.mechanismPlaced);
        Assert.False(Inventory.instance.HaveItemOfType(Level18Items.BrokenBoard));
    }
}
