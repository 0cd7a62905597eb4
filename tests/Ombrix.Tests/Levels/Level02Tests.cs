/*
 * Drives level 2 in a headless game and checks wrong moves and checkpoints taken at awkward
 * moments. Each test starts from the level that the constructor has set going, changes puzzle
 * parts directly through House, lets game time pass with game.Run and then asserts on the views.
 * Reload saves and plays the level again, so that restored state can be checked like live state.
 * House looks up Level.instance at each use, so it follows a reload, while a local taken from it
 * earlier does not.
 */
using Cavorin.Level02Scenery;

namespace Cavorin.Tests;

/// <summary>The wrong moves and the ill-timed checkpoints, which a walkthrough never makes.</summary>
public sealed class Level02Tests : IDisposable
{
    private readonly HeadlessGame game = new();

    public Level02Tests() => game.Play(2);

    private static Level02 House => (Level02)Level.instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2, 0.3701f)]
    [InlineData(1, 0.3991f)]
    [InlineData(3, 0.3991f)]
    [InlineData(0, 0.4343f)]
    public void OneKnightOnGuardStopsTheCageAtHisHeightAlsoAfterARestore(int guard, float height)
    {
        // All knights but the one at index guard are swung aside, so the height at which the cage
        // stops depends on that one alone: 0.3701 for index 2, 0.4343 for index 0.
        foreach (var knight in House.knightsView.knights.Where((_, i) => i != guard))
        {
            knight.targetAngle = -80f;
            knight.Snap();
        }
        Reload();

        // The cage is asked to go all the way, so only the knight can hold it at the expected
        // height, and the booth must stay disabled.
        House.knightsView.cage.SetTargetProgress(1f);
        game.Run(3f);
        Assert.Equal(height, House.knightsView.cage.Node.LocalY, 0.0001f);
        Assert.False(House.jokerView.isEnabled);
    }

    [Fact]
    public void AWrongCardThatIsTappedAgainBeforeItHasGoneBackStaysOut()
    {
        var pairs = House.jokerBottomPuzzle;
        var (first, second) = (pairs.symbols[0], pairs.symbols[1]);
        pairs.UnlockSymbols();
        first.PointerDown();
        second.PointerDown();
        // After 0.22 seconds the first card has not yet gone back, so the next tap meets it on its
        // way. The full second afterwards lets both cards come to rest before they are compared.
        game.Run(0.22f);
        first.PointerDown();
        game.Run(1f);

        Assert.Equal((true, first.unlockedPosition), (first.shown, first.Node.LocalPosition));
        Assert.Equal((false, second.lockedPosition), (second.shown, second.Node.LocalPosition));
    }

    [Fact]
    public void ACheckpointWithinAnyMotionOfTheJokersBoothRestoresItsEnd()
    {
        // No time runs between the action and the save, so the checkpoint falls before the door
        // has moved, yet the restored door must stand at its end position.
        House.CagePulled();
        Reload();
        Assert.Equal((JokerView.CageDoorOpen, true), (House.jokerView.cageDoor.LocalZ, House.jokerView.openBottomPuzzle.isEnabled));

        House.jokerBottomPuzzle.SkipPuzzle();
        Reload();
        var button = House.jokerView.crownButton;
        Assert.Equal((JokerView.ButtonRisen, true, false),
            (button.Node.LocalY, button.isEnabled, House.jokerView.openBottomPuzzle.isEnabled));

        button.OnAction();
        game.Run(1.2f);
        var open = House.jokerView.jokerDoors[0].Rotation;
        Reload();
        Assert.Equal((false, true), (House.jokerView.crownButton.isEnabled, House.jokerView.crown.isEnabled));
        Assert.InRange(Rotations.Angle(open, House.jokerView.jokerDoors[0].Rotation), 0f, 0.1f);
    }

    /// <summary>
    /// The rows lie close to the limits: through the diamond, 0.25 does not hit, 0.89 hits without
    /// breaking the wall and 0.9 breaks it. Full power without the diamond hits but breaks nothing.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true, false, false)]
    [InlineData(0.89f, true, true, false)]
    [InlineData(1f, false, true, false)]
    [InlineData(0.9f, true, true, true)]
    public void OnlyAFullShotThroughTheDiamondBreaksTheWall(float power, bool diamond, bool fires, bool breaks)
    {
        if (diamond)
            House.spadeView.PlaceDiamond();
        Reload();
        House.ShowLaser();
        game.Run(9f);
        House.laserView.currentPower = power;
        House.laserView.LaserTriggered();

        // The beam is sampled 4 seconds after the trigger, and the outcome after 26, when the cut
        // scene must be over and either the tomb's cap or the laser is enabled, not both.
        game.Run(4f);
        Assert.Equal(fires, House.laserShootCutScene.laser.IsHitting);
        game.Run(22f);
        Assert.Equal((breaks, !breaks), (House.sarcophagusView.cap.isEnabled, House.laserView.isEnabled));
        Assert.False(House.isInCutScene || House.laserShootCutScene.laser.Node.Active);
    }

    [Fact]
    public void TheCrownTheDiamondAndTheRubyAreSeenOnlyOnceTheyAreDropped()
    {
        var laser = House.laserView;
        House.ShowLaser();
        game.Run(9f);
        (UseTarget Target, string Item, Node Model)[] drops =
        [
            (House.kingView.crownTarget, Level02Items.Crown, House.kingView.usedCrown),
            (House.spadeView.diamondTarget, Level02Items.Diamond, House.spadeView.diamond),
            (laser.toolTarget, Level02Items.Ruby, laser.laserTool.Node),
        ];
        // All three models are checked before the first drop, so one that was visible from the
        // start cannot pass for one that its drop has shown.
        Assert.DoesNotContain(drops, drop => drop.Model.Active);
        foreach (var drop in drops)
            drop.Target.UseDroppedItem(drop.Item);
        Assert.All(drops, drop => Assert.True(drop.Model.Active));
    }

    [Fact]
    public void ALockThatIsOpenAndOneWithItsRodAtHomeRestoreSoThatTheLastPinStillFreesTheCard()
    {
        var (first, second) = (House.clubSideViews[0], House.clubSideViews[1]);
        foreach (var side in House.clubSideViews)
        {
            side.door.targetAngle = side.door.maxAngle;
            game.Run(2f);
            side.rodBlocker.targetAngle = 0f;
            side.rodBlocker.Snap();
            game.Run(2f);
        }
        first.pin.SetTargetProgress(1f);
        game.Run(2f);
        Assert.True(first.unlocked);
        Reload();

        (first, second) = (House.clubSideViews[0], House.clubSideViews[1]);
        Assert.Equal((true, false, true), (first.unlocked, second.unlocked, second.pinUnblocked));
        // Only the second pin is pulled after the reload, so the card comes free only if the first
        // lock was restored as open.
        second.pin.SetTargetProgress(1f);
        game.Run(3f);
        Assert.True(second.unlocked);
        Assert.True(House.clubsView.card.isEnabled);
    }

    [Theory]
    [InlineData(1f)] // the crown is on its way down
    [InlineData(3f)] // the king begins to turn
    [InlineData(6f)] // his back is not yet round
    public void AGameLeftWhileTheKingIsCrownedComesBackWithTheCrownOrTheDiamondToHand(float seconds)
    {
        House.kingView.crownTarget.UseDroppedItem(Level02Items.Crown);
        game.Run(seconds);
        // Nothing is saved by the test here, so the level comes back from whatever the game itself
        // has kept by that moment.
        game.Play(2);
        game.Run(8f);
        Assert.True(House.kingView.crownTarget.isEnabled || House.diamondCutScene.diamond.isEnabled);
    }

    [Theory]
    [InlineData(5f)] // the beam reaches the diamond
    [InlineData(12f)] // the fan cuts the cards
    [InlineData(19f)] // the wall has fallen
    [InlineData(30f)] // the bier is out
    public void AGameLeftDuringTheShotThatBreaksTheWallsComesBackToTheLaserOrTheTomb(float seconds)
    {
        House.spadeView.PlaceDiamond();
        House.ShowLaser();
        game.Run(9f);
        House.laserView.toolTarget.UseDroppedItem(Level02Items.Ruby);
        game.Run(2f);
        House.laserView.currentPower = 1f;
        House.laserView.LaserTriggered();
        game.Run(seconds);

        game.Play(2);
        game.Run(12f);
        // Either the laser is usable with its tool in place or the tomb has been reached; a
        // restart that offers neither would leave the player stuck.
        Assert.True(House.laserView is { isEnabled: true, laserTool.isEnabled: true } || House.sarcophagusView.cap.isEnabled,
            $"laser {House.laserView.isEnabled}, tomb {House.sarcophagusView.isEnabled}");
    }

    private void Reload()
    {
        House.Save();
        game.Play(2);
    }
}
