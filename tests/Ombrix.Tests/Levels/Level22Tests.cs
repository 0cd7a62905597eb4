/*
 * Runs level 22 in a headless game and drives it through its views' own methods, item targets and
 * component events. Most tests set a puzzle to a chosen state, let game time pass and assert
 * views, limits or the number of saves; those about restoring call Reload and fetch their views
 * again. Where a sequence ends in a save, the tests bracket the moment between two runs. One test
 * plays no time at all: it searches the laser table's chase for its shortest win and compares it
 * with the walkthrough's route.
 */
using Cavorin.Level22Scenery;

namespace Cavorin.Tests;

/// <summary>The card-suit box: the moments to quit in its sequences, its skips, and the rules of its puzzles, on the scene as built.</summary>
public sealed class Level22Tests : IDisposable
{
    private readonly HeadlessGame game = new();
    private int saves;

    /// <summary>
    /// Counting starts after the level has settled, so the counter is still 0 when a test begins.
    /// </summary>
    public Level22Tests()
    {
        game.Play(22);
        game.Run(2.5f);
        SaveSystem.Instance.LevelSaved += _ => saves++;
    }

    private static Level22 Box => (Level22)Level.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Clears the counter but does not hook it up again: the handler added in the constructor goes
    /// on counting in the reloaded level, as the tests with a second half rely on.
    /// </summary>
    private void Reload()
    {
        game.Play(22);
        game.Run(2.5f);
        saves = 0;
    }

    [Fact]
    public void TheBoxOpensWithOnlyItsFirstStepsInReach()
    {
        // The type argument is needed because the list mixes different view classes, which only
        // their base View has in common.
        Assert.All<View>([Box.finalItemView, Box.cageUnlockView, Box.jokerInnerView, Box.laserActivationView, Box.diamondsDiskView],
            view => Assert.False(view.isEnabled));
        Assert.All<View>([Box.cardsPuzzle, Box.heartsDiskView, Box.jokerCageView, Box.powerSourcePickupView, Box.clubsDiskView, Box.kingPlatformView,
            Box.spadesDiskPuzzle, Box.laserTablePuzzle], view => Assert.True(view.isEnabled));
        Assert.False(Box.laserContainer.Active);
    }

    /// <summary>
    /// Call it before the action to be watched: the list it returns is empty at first and goes on
    /// filling as Complete events arrive.
    /// </summary>
    private List<View> CountCompletes()
    {
        var completed = new List<View>();
        Events.OnViewEvent += (type, view, _) =>
        {
            if (type == Events.ViewEventType.Complete)
                completed.Add(view);
        };
        return completed;
    }

    [Fact]
    public void TheHeartAndTheDiamondSaveOnlyOnceTheirPartsAreAwake()
    {
        var hearts = Box.heartsDiskView;
        // The target is woken by hand, in place of the play that leads up to it. The save must
        // then come between 2.8 and 3.2 s after the drop.
        hearts.heartTarget.Enable(true);
        hearts.heartTarget.UseDroppedItem(Level22Items.CardHeart);
        game.Run(2.8f);
        Assert.Equal(0, saves);
        game.Run(0.4f);
        Assert.Equal(1, saves);
        Reload();
        Assert.True(Box.heartsDiskView.heart.Active);
        Assert.All([Box.heartsDiskView.doorLeft, Box.heartsDiskView.doorRight], door => Assert.True(door.isEnabled));

        var spades = Box.spadesDiskPuzzle;
        // Reload has set the counter back to 0, so this second sequence is timed on its own:
        // nothing at 2.3 s, one save by 2.7 s.
        spades.diamondTarget.UseDroppedItem(Level22Items.Diamond);
        game.Run(2.3f);
        Assert.Equal(0, saves);
        game.Run(0.4f);
        Assert.Equal(1, saves);
        Reload();
        Assert.True(Box.spadesDiskPuzzle.diamondPlaced);
        Assert.All(Box.spadesDiskPuzzle.disks, disk => Assert.True(disk.isEnabled));
    }

    [Fact]
    public void TheCrownAndThePowerSourceLeaveTheirCheckpointsToTheEndOfWhatTheyStart()
    {
        var king = Box.kingPlatformView;
        king.crownTarget.UseDroppedItem(Level22Items.Crown);
        game.Run(4f);
        Assert.Equal(0, saves);
        game.Run(0.5f);
        Assert.Equal((1, true), (saves, king.kingSlider.isEnabled));
        Reload();
        Assert.True(Box.kingPlatformView.kingSlider.isEnabled);

        var socket = Box.laserActivationView;
        // The socket's view is disabled when the box opens, so the view and its target are both
        // enabled by hand before the drop. Three seconds on, the sequence must still not have
        // saved.
        socket.Enable(true);
        socket.powerSourceTarget.Enable(true);
        socket.powerSourceTarget.UseDroppedItem(Level22Items.PowerSource);
        game.Run(3f);
        Assert.Equal(0, saves);
    }

    [Fact]
    public void ASkippedSpadesPuzzleCompletesOnce()
    {
        var spades = Box.spadesDiskPuzzle;
        spades.diamondTarget.UseDroppedItem(Level22Items.Diamond);
        spades.ActivatePuzzle();
        game.Run(3f);
        Assert.Equal((true, false), (spades.canSkip, spades.isComplete));
        // Before the skip every ray is lit but falls short of its mirror, so the check after it
        // shows a real change. The text gives the ray's length and target if this fails.
        Assert.All(spades.rayRenderers, ray => Assert.True(ray.active && !ray.ReachesMirror, $"{ray.currentLength} {ray.currentTarget}"));
        var completed = CountCompletes();
        spades.SkipPuzzle();
        game.Run(2f);
        Assert.Equal([spades], completed);
        Assert.All(spades.rayRenderers, ray => Assert.True(ray.ReachesMirror));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    [InlineData(-45f)]
    [InlineData(270f)]
    [InlineData(-315f)]
    public void ASkippedSocketTurnsItsHandleToTheFreeingNotchAndCompletesOnce(float handle)
    {
        var socket = Box.laserActivationView;
        socket.Enable(true);
        // Target and current angle are set together, so the handle is at rest there and not still
        // turning when the skip begins.
        socket.handleRot.targetAngle = socket.handleRot.currentAngle = handle;
        var completed = CountCompletes();
        var cover = socket.slotCover.LocalRotation;
        socket.SkipPuzzle();
        // Whole turns and direction do not matter: -180 and 540 both pass, as either leaves the
        // handle half a turn round.
        Assert.Equal(180f, MathF.Abs(socket.handleRot.targetAngle) % 360f, 0.01f);
        game.Run(4f);
        Assert.Equal([socket], completed);
        // The cover's turn relative to its start; its angle is 2 x acos(|W|), so 150 degrees means
        // |W| is about 0.259. Min keeps a W rounded to just over 1 from giving NaN.
        var turned = Quaternion.Inverse(cover) * socket.slotCover.LocalRotation;
        Assert.Equal(150f, float.RadiansToDegrees(2f * MathF.Acos(MathF.Min(1f, MathF.Abs(turned.W)))), 0.5f);
    }

    [Fact]
    public void TheSocketsBoltIsFreeAfterARestoreWhenTheHandleStandsRight()
    {
        var socket = Box.laserActivationView;
        Assert.Equal(LaserActivationView.HeldBack, socket.slideHandle.progressLimitMax);
        socket.handleRot.snapPosition = LaserActivationView.FreeingNotch;
        socket.handleRot.DispatchEvent(ComponentEventType.Snap, LaserActivationView.FreeingNotch);
        Assert.Equal(1f, socket.slideHandle.progressLimitMax);
        // The save is made with the handle at the freeing notch, so the restored bolt must have
        // its full travel without a new Snap event.
        Box.Save();
        Reload();
        Assert.Equal(1f, Box.laserActivationView.slideHandle.progressLimitMax);
    }

    [Fact]
    public void TheChaseCanBeWonAndTheWalkedRouteWinsIt()
    {
        var board = Box.laserTablePuzzle;
        GoPoint At(Vector2 cell) => board.GetPoint(cell)!;
        IEnumerable<GoPoint> StepsFrom(GoPoint from) =>
            board.points.Where(to => board.IsConnectionValid(from.gridPos, to.gridPos, GoConnection.PlayerOnly));
        var (spawn, home, goal) = (At(board.playerSpawnPosition), At(board.enemySpawnPosition), At(board.goalPosition));

        // Every state the pawn can bring about with the knave's answer to each step, and the step that first led there.
        var start = (Pawn: spawn, Knave: home);
        // Serves both as the set of states already seen and as the way back. The start has no
        // predecessor; TryAdd keeps the first, and so the shortest, way to each state.
        var cameFrom = new Dictionary<(GoPoint Pawn, GoPoint Knave), (GoPoint, GoPoint)?> { [start] = null };
        for (var open = new Queue<(GoPoint Pawn, GoPoint Knave)>([start]); open.TryDequeue(out var state);)
        {
            if (state.Pawn == goal)
                continue;
            foreach (var step in StepsFrom(state.Pawn).Where(step => step != state.Knave))
            {
                // Index 0 of the path is where the knave stands, so 1 is its next step. At the
                // goal no answer matters, and home is filled in so that all wins become one state.
                var answer = step == goal ? home : board.FindPathToPlayer(state.Knave, step)![1];
                // An answer equal to the pawn's step means that the pawn is caught, so that state
                // is dropped and the search does not go on from it.
                if (answer != step && cameFrom.TryAdd((step, answer), state))
                    open.Enqueue((step, answer));
            }
        }
        var won = cameFrom.Keys.Where(state => state.Pawn == goal).ToList();
        Assert.NotEmpty(won);
        var route = new List<Vector2>();
        // Walks back from the win to the start, putting each cell at the front, so the route reads
        // forwards and leaves out the spawn cell.
        for ((GoPoint Pawn, GoPoint Knave)? state = won[0]; state is { } at && at != start; state = cameFrom[at])
            route.Insert(0, at.Pawn.gridPos);
        Assert.Equal(Cavorin.Playtest.Level22Walkthrough.ChaseRoute, route);

        // The quickest win takes a detour: a run straight for the corner is caught.
        var straight = Math.Abs(goal.gridPos.X - spawn.gridPos.X) + Math.Abs(goal.gridPos.Y - spawn.gridPos.Y);
        Assert.True(route.Count >= straight + 4, $"the chase is won in {route.Count} steps");
    }

    [Fact]
    public void ACardDroppedOnATakenSlotGoesBackAndAWrongPressHandsEveryCardBack()
    {
        var cards = Box.cardsPuzzle;
        var (ace, taken) = (cards.cards[0], cards.slots[0]);
        var home = ace.currentSlot!;
        // Dropped 4 mm off the middle of another card's slot, near enough to aim at it. The ace
        // must keep its own slot and head back there.
        ace.Node.LocalPosition = taken.Node.LocalPosition + new Vector3(0.004f, 0f, 0f);
        ace.DropCard();
        Assert.Equal((home, home.Node.LocalPosition), (ace.currentSlot, ace.attachedDraggable.targetPosition));

        cards.OnButtonPress();
        game.Run(1.3f);
        Assert.All(cards.padSlots, slot => Assert.True(slot.isFolded));
        Assert.All(cards.cards, card => Assert.False(card.attachedDraggable.isEnabled));
        // While folded, each card hangs on its slot's metal pad and so moves with it. A slot
        // without a card falls back to comparing the pad with itself.
        Assert.All(cards.padSlots, slot => Assert.Equal(slot.metalPad, slot.currentCard?.Node.Parent ?? slot.metalPad));
        game.Run(4f);
        Assert.False(cards.isComplete);
        Assert.All(cards.padSlots, slot => Assert.Equal(slot.extendedPos, slot.metalPad!.LocalY, 0.0001f));
        Assert.All(cards.cards, card => Assert.True(card.attachedDraggable is { IsOn: true, isEnabled: true }));
        Assert.True(cards.button.isEnabled);
    }

    /// <summary>
    /// Seconds until the view moves on, checked to 0.1 s either way: 1 s when the cards are solved,
    /// 2.5 s when they are skipped.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2.5f)]
    public void TheClubsDiskOpensLaterAfterASkippedCardsPuzzleAndOffersItsCardWhileTurning(bool skip, float opensAfter)
    {
        var cards = Box.cardsPuzzle;
        if (skip)
            cards.SkipPuzzle();
        else
        {
            foreach (var slot in cards.padSlots)
                slot.isCorrect = true;
            cards.CheckComplete();
        }
        game.Run(opensAfter - 0.1f);
        Assert.NotEqual(Box.clubsDiskView, Box.currentView);
        game.Run(0.2f);
        Assert.Equal(Box.clubsDiskView, Box.currentView);
        // Two seconds on, the card can already be taken while the disk's tween is still running;
        // the pickup does not wait for the turn to end.
        game.Run(1.25f + 0.75f);
        Assert.True(Box.clubsDiskView.cardPickup.isEnabled);
        Assert.True(Box.clubsDiskView.disk.IsTweening);
    }

    [Fact]
    public void ASidesLastGrooveOpensWithItsSliderAndStaysOpenAfterARestore()
    {
        var hearts = Box.heartsDiskView;
        Assert.All([hearts.pinLeft, hearts.pinRight], pin => Assert.True(pin.lines[HeartsDiskView.LastTrack].isBlocked));
        // Finishing the left slider frees only the left pin's last groove. The right one stays
        // blocked, and the restore must keep that difference between the sides.
        hearts.sliderLeft.DispatchEvent(ComponentEventType.AutoComplete);
        Assert.False(hearts.pinLeft.lines[HeartsDiskView.LastTrack].isBlocked);
        Box.Save();
        Reload();
        hearts = Box.heartsDiskView;
        Assert.Equal((false, true), (hearts.pinLeft.lines[HeartsDiskView.LastTrack].isBlocked, hearts.pinRight.lines[HeartsDiskView.LastTrack].isBlocked));
    }

    [Fact]
    public void RestoredKnightsThatAllFaceTheCageLetItOut()
    {
        var cage = Box.jokerCageView;
        Assert.Equal(JokerCageView.Stuck, cage.cageSlider.progressLimitMax);
        // One Rotate is enough for each knight that faces wrongly. No time passes before the save,
        // so the slider's full travel after Reload has to follow from the restored knights.
        foreach (var knight in cage.knights.Where(knight => !knight.isCorrect))
            knight.Rotate();
        Box.Save();
        Reload();
        Assert.Equal(1f, Box.jokerCageView.cageSlider.progressLimitMax);
    }

    [Fact]
    public void ARestoredLaserRebuildsItsBeamInSilence()
    {
        Box.spadesDiskPuzzle.ActivatePuzzle();
        Box.Save();
        Reload();
        var spades = Box.spadesDiskPuzzle;
        Assert.True(spades.laserRay.active);
        Assert.False(Sounds.IsPlaying(Level22Sounds.BeamLoop));
    }

    [Fact]
    public void TheJokersLastBowSavesWithTheRemoteControlUpAndTheJokerGone()
    {
        // Completing the spades directly starts the ending. Just before PickupAt the item is still
        // asleep.
        Box.spadesDiskPuzzle.OnComplete();
        game.Run(FialItemView22.PickupAt - 0.1f);
        Assert.False(Box.finalItemView.finalItem.isEnabled);
        // Stops at the first save, so the next assertion shows the state at the very moment that
        // gets saved; 10 s is the limit if no save comes.
        game.RunUntil(() => saves > 0, 10f);
        Assert.True(Box.finalItemView.finalItem.isEnabled);
        Reload();
        var final = Box.finalItemView;
        Assert.Equal((true, true, false), (final.isEnabled, final.finalItem.isEnabled, final.jokerBody!.Active));
    }
}
