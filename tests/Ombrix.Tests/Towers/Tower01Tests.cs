using Cavorin.Playtest;

namespace Cavorin.Tests.Towers;

/// <summary>The first hub on the routes that its plain walkthrough does not take.</summary>
public static class Tower01Tests
{
    private const string Scene = "Tower01";

    private static Tower01 Hub => (Tower01)Level.instance;

    /// <summary>A player may walk off through a door between any two moves, and that saves the room as it stands.</summary>
    public class SavedBeforeEveryMove : IOnlooker
    {
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void ItIsFinishedFromEachSave(bool keepsFragments) => Trials.Resume(Scene, new()
        {
            Walkthroughs = _ => new Tower01Walkthrough { KeepsFragments = keepsFragments },
            Onlookers = [this],
        });

        /// <summary>
        /// Runs before a press of the walkthrough. It saves when the first token is placed, a view
        /// is open and the hand holds nothing, and leaves other moments alone, so the trial has
        /// those saves to resume from.
        /// </summary>
        void IOnlooker.Pressing()
        {
            if (Level.instance is Tower01 { firstTokenPlaced: true, currentView: not null } hub && Player.Hold is null)
                hub.Save();
        }
    }

    public class WithAResetAfterEveryLevel
    {
        [Fact]
        public void ItIsFinishedAndTheRideEndsInTheSecondHubWithTheChapterStored()
        {
            // The initializer adds to the walkthrough's own collection. The walk takes out each
            // number as it does that reset, so the empty collection checked below shows that none
            // was missed.
            var route = new Tower01Walkthrough { ResetsAfter = { 1, 2, 3, 4, 5, 6 } };
            using var run = new Playthrough(Scene, new() { Walkthroughs = _ => route });
            run.Enter();
            run.Finish();
            Assert.Empty(route.ResetsAfter);
            // The ride must have reached the second hub before the game quits. The profile is then
            // loaded again, so the values checked come from storage and not from the running game.
            run.Game.RunUntil(() => Level.instance is Tower02);
            run.Game.Quit();

            var saves = SaveSystem.Instance;
            saves.LoadProfile(0);
            Assert.Equal(201, saves.Profile.GetVar(SaveSystem.LAST_COMPLETED_LEVEL));
            Assert.Equal(202, saves.Profile.GetVar(SaveSystem.LAST_LEVEL_TO_LOAD));
            Assert.Equal(1, saves.GetProfileProgress(0));
            // A finished hub keeps no state of its own: only the progress values remain.
            Assert.Null(saves.Profile.GetLevelState(201));
        }
    }

    public sealed class BetweenTwoLevels : IDisposable
    {
        private readonly Playthrough run = new("Level02", new() { Walkthroughs = _ => StandInLevel.Steps, Fixtures = StandIn(2) });

        public BetweenTwoLevels()
        {
            run.Enter();
            run.Finish();
            run.GoOn();
        }

        public void Dispose() => run.Dispose();

        [Fact]
        public void ADoorThatIsTappedWhileItMovesCanStillBeEntered()
        {
            var (hub, tap) = (Hub, Hub.enterDoorComponents[2]);
            Assert.Same(hub.doorEnterViews[1], hub.currentView);
            // Waits for a moment when the tap already answers but the door is still on its way,
            // more than a metre down.
            run.Game.RunUntil(() => tap.isActivated && hub.doors[2].Node.LocalY < -1f);
            run.Player.Hand.Tap(Screen.Size / 2f);
            // Zero means that no level was chosen: the early tap in mid-screen did nothing, and
            // must not use up the button either.
            Assert.Equal(0, hub.levelToLoad);

            run.Player.Tap(tap);
            // Door indexes count from 0 and levels from 1, so door 2 leads to level 3.
            Assert.Equal(3, hub.levelToLoad);
            // A door below 0 is open, and door 2 has to be the one such door.
            Assert.Equal([2], hub.doors.Index().Where(door => door.Item.Node.LocalY < 0f).Select(door => door.Index));
        }

        /// <summary>Back from a level, the fragment in the bar must not sit over another door's emblem, as if it were that door's.</summary>
        [Fact]
        public void EachDoorViewLeavesTheOtherDoorsEmblemsClearOfTheBar()
        {
            run.Player.Settle();
            // Single also checks that exactly one item is held. Its area is grown by 8 as a
            // margin.
            var held = Assert.Single(Inventory.instance.Held).Node.Get<UiRect>()!.ScreenArea.Grown(8f);
            foreach (var view in Hub.doorEnterViews)
            {
                view.Enable(true);
                Hub.OpenView(view.id, cutSceneEnd: false, instant: true);
                run.Game.Run(1.5f);
                // A door that shares the view's parent is the view's own, and its emblem may lie
                // anywhere.
                foreach (var door in Hub.doors.Select(door => door.Node).Where(door => door.Parent != view.Node.Parent))
                {
                    // The emblem on its dark field, in the middle of the rays.
                    var middle = door.PointToWorld(new(0f, 1.72f, -0.012f));
                    // Eight points on a circle of radius 0.23 about the middle, 45 degrees apart:
                    // k = 0 lies to the door's right and k = 2 a quarter turn on.
                    var rim = Enumerable.Range(0, 8).Select(k => middle + Vector3.Transform(door.Right * 0.23f,
                        Quaternion.CreateFromAxisAngle(door.Forward, MathF.Tau * k / 8f)));
                    // A point behind the camera would still project to some place on the screen,
                    // so those with Z of 0 or less are dropped.
                    var seen = rim.Prepend(middle).Select(Camera.Main!.WorldToScreen).Where(point => point.Z > 0f).Select(point => point.XY());
                    Assert.False(seen.Any(held.Contains), $"{door.Name} in {view.Node.Name}");
                }
            }
        }

        [Fact]
        public void AResetHandsBackOnlyRealFragmentsAndLeavesTheNightOutside()
        {
            run.Player.ResetLevel();

            Assert.Equal(["Hourglass"], Inventory.instance.Held.Select(item => item.type));
            Assert.Equal((false, false, true), (Hub.outsideEnvironment.Active, Hub.pedestalContainer.Active, Hub.roomLights[0].Active));
            Assert.Equal((17f, GameCamera.CameraMode.LookAround), (Hub.atmosphere.FogEnd, Hub.gameCamera.mode));
        }

        [Fact]
        public void TheBoardTurnsToTheNextPlateAndSeatsTheTokenThere()
        {
            run.Player.Settle();
            var board = Hub.controlBoard!;
            Assert.Equal([true, false], board.plates.Take(2).Select(IsLitAndOpen));

            // The board's link to the hub is cleared before the token goes in, so the board is
            // watched working by itself.
            board.tower = null;
            board.tokenTarget.UseDroppedItem(Items.Token);
            run.Game.Run(5.8f);
            // The two checks bracket the moment: at 5.8 seconds the second token is not yet on the
            // wheel, at 6.1 it is. A change to the timing of the board's animation has to be
            // matched here.
            Assert.NotSame(board.wheel, board.usedTokens[1].Parent);
            run.Game.Run(0.3f);
            Assert.Same(board.wheel, board.usedTokens[1].Parent);

            run.Game.Run(8f);
            // Both tokens must lie within a millimetre of their slots, the first one too, although
            // the wheel has turned with it.
            Assert.All([0, 1], k => Assert.InRange(Vector3.Distance(board.usedTokens[k].Position, board.tokenSlots[k].Position), 0f,
                0.001f));
            Assert.Equal([false, true], board.plates.Take(2).Select(IsLitAndOpen));
            Assert.Equal([0f, 1f], board.usedTokenGlows.Take(2).Select(glow => glow.Color.A));
            Assert.Equal((board.tokenHolderStartPos, true), (board.tokenHolder.LocalPosition, Hub.locked));

            // Both comparisons are exact, so a plate that is still fading or moving counts as
            // neither lit nor open.
            static bool IsLitAndOpen(ControlBoardPlate plate) =>
                plate.letters[0].Emissive == plate.onColor && plate.plate.LocalPosition == plate.plateOpenPosition;
        }

        private static Dictionary<string, Action<Node>> StandIn(int levelId) =>
            new() { [Game.GetLevelSceneName(levelId)] = root => StandInLevel.Build(root, levelId) };
    }
}
