/*
 * Tests the station's puzzles one at a time on small hand-built node trees, with one nested class
 * for each mechanism. A Siding takes a builder that returns the view and its moving parts; the
 * tests then send component events, run time or reload, and read the view again through a
 * property, as a reload may have replaced it. Where a test sets angles or notch numbers directly,
 * it also calls the method that would have reacted to them. The last class plays the whole level,
 * because a lit headlight after loading depends on the real train.
 */
using static Cavorin.BaseComponent;

namespace Cavorin.Tests;

/// <summary>The station's mechanisms on bare nodes: the moments at which they jammed, completed twice or forgot their reach.</summary>
public static class Level08Tests
{
    public sealed class Clasps : IDisposable
    {
        /// <summary>
        /// The ring's 24 notches of 15 degrees make one full turn. The clasps are mirror images,
        /// the left opening up to 80 degrees and the right down to -80, so they are told apart by
        /// the sign of their range.
        /// </summary>
        private readonly Siding<FrontUnlockMechanism> siding = new(content =>
        {
            var node = content.Child("Front");
            var view = node.Add(new FrontUnlockMechanism
            {
                ringRot = Siding<View>.Dial(node, "Ring", 15f, 24),
                leftBracket = Siding<View>.Part(node, "Left clasp", new DragRotatorLegacy { axis = Axis.Forward, maxAngle = 80f, minAngle = 0f, autoComplete = true }),
                rightBracket = Siding<View>.Part(node, "Right clasp", new DragRotatorLegacy { axis = Axis.Forward, maxAngle = 0f, minAngle = -80f, autoComplete = true }),
                cover = node.Child("Cover"),
            });
            return (view, [view.ringRot, view.leftBracket, view.rightBracket]);
        });

        private FrontUnlockMechanism Front => siding.View;

        public void Dispose() => siding.Dispose();

        /// <summary>
        /// Going round by -270 ends at the same place as 90, and -90 at the same place as 270, so
        /// each clasp has two angles that free it. 105 is one notch past the left clasp's place and
        /// must free neither.
        /// </summary>
        [Theory]
        [InlineData(90f, true, false)]
        [InlineData(-270f, true, false)]
        [InlineData(270f, false, true)]
        [InlineData(-90f, false, true)]
        [InlineData(105f, false, false)]
        [InlineData(0f, false, false)]
        public void TheRingFreesEachClaspAtItsOwnNotchFromEitherWayRound(float angle, bool left, bool right)
        {
            Front.ringRot.targetAngle = angle;
            Front.ringRot.Snap();
            Assert.Equal((left, right), (Front.leftBracket.isEnabled, Front.rightBracket.isEnabled));
        }

        [Fact]
        public void AClaspLetGoAtRestGivesTheRingBackAndOneStillMovingWaitsForItsFinish()
        {
            var clasp = Front.leftBracket;
            // The clasp is switched on by hand here, so the ring does not have to be turned to its
            // notch first.
            clasp.SwitchOn();
            siding.Send(clasp, ComponentEventType.Start);
            Assert.False(Front.ringRot.isEnabled);

            // Dragged against its stop: it moved nothing, and no Finish will come.
            clasp.moved = true;
            siding.Send(clasp, ComponentEventType.Stop);
            Assert.True(Front.ringRot.isEnabled);

            siding.Send(clasp, ComponentEventType.Start);
            // With its target at 40 the clasp still has a way to go when it is let go. The ring
            // must stay off until the clasp's own Finish, or it could be turned with the clasp
            // half open.
            clasp.targetAngle = 40f;
            siding.Send(clasp, ComponentEventType.Stop);
            Assert.False(Front.ringRot.isEnabled);
            siding.Run(2f);
            Assert.True(Front.ringRot.isEnabled);
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void EitherClaspMayOpenFirstAndTheSecondOpensTheCoverAlsoAfterAReload(bool leftFirst)
        {
            // The first clasp alone must not complete the view, whichever side it is on; the count
            // around its whole motion has to be zero.
            var first = leftFirst ? Front.leftBracket : Front.rightBracket;
            Assert.Equal(0, ViewEvents.Count(Events.ViewEventType.Complete, Front, () =>
            {
                first.SwitchOn();
                first.AutoComplete();
                siding.Run(1f);
            }));

            siding.Reload();
            // Chosen from Front after the reload, so it is the restored view's clasp and not the
            // old one.
            var other = leftFirst ? Front.rightBracket : Front.leftBracket;
            Assert.Equal(1, ViewEvents.Count(Events.ViewEventType.Complete, Front, () =>
            {
                other.SwitchOn();
                other.AutoComplete();
                siding.Run(3f);
            }));
            // One flag was restored from the save and the other set afterwards; the view completes
            // only with both.
            Assert.True(Front.leftBrackenOpen && Front.rightBracketOpen);
        }
    }

    /// <summary>
    /// A turning disk with two slots inside three fixed slots, each with a pin that can be pushed
    /// in onto the disk or stand out.
    /// </summary>
    public sealed class ColourPins : IDisposable
    {
        /// <summary>
        /// The reach of a pin that stands out. The slots themselves lie at 0.6 of it, 0.018 from
        /// the middle.
        /// </summary>
        private const float Radius = 0.03f;

        private readonly Siding<ColorsUnlockPuzzle> siding = new(content =>
        {
            var node = content.Child("Colours");
            // Four notches of 90 degrees, so every notch brings the disk's slots exactly before
            // places where fixed slots may be.
            var centre = Siding<View>.Dial(node, "Disk", 90f, 4);
            CentralRingSlot RingSlot(int i)
            {
                // The tag and the trigger collider mark this node as a disk slot; the fixed slots
                // get a trigger of the same size, and the two meet when they overlap.
                var slot = centre.Node.Child($"Disk slot {i}", Around(90f * i, Radius * 0.6f));
                slot.Tag = CentralRingSlot.Tag;
                slot.Add(new BoxCollider { Size = new(0.012f), IsTrigger = true });
                return slot.Add(new CentralRingSlot());
            }
            // The disk has slots at 0 and 90 degrees only, while the fixed slots lie at 0, 90 and
            // 180. The third fixed slot therefore begins with nothing before it.
            _ = RingSlot(0);
            _ = RingSlot(1);
            var pins = new ColoredPin[3];
            var slots = new ColoredSlot[3];
            for (var i = 0; i < 3; i++)
            {
                var at = node.Child($"Slot {i}", Around(90f * i, Radius * 0.6f));
                at.Add(new BoxCollider { Size = new(0.012f), IsTrigger = true });
                // Two stops: index 0 leaves the pin out in its slot, and index 1 pushes it in onto
                // the disk.
                var slider = Siding<View>.Part(at, $"Pin {i}", new SliderCustom { snap = true, snapPositions = [0f, 1f] });
                pins[i] = slider.Node.Add(new ColoredPin { slider = slider });
                // The current pin is also the correct one, so the puzzle is already in its solved
                // arrangement and a snap can complete it. Out lies 0.012 farther from the middle
                // than the slot, 0.03 less 0.018, and In lies on the slot itself.
                slots[i] = at.Add(new ColoredSlot
                {
                    currentPin = pins[i],
                    correctPin = pins[i],
                    slotPos = at.Child("Out", Around(90f * i, Radius) - Around(90f * i, Radius * 0.6f)),
                    diskPos = at.Child("In"),
                });
            }
            var view = node.Add(new ColorsUnlockPuzzle
            {
                diskTarget = Siding<View>.Part(node, "Disk target", new UseTarget { itemIds = ["PuzzlePiece08"] }),
                disk = node.Child("Disk model"),
                centerRot = centre,
                pins = pins,
                slots = slots,
                pinsMask = node.Child("Mask"),
                lockPins = [node.Child("Lock pin")],
                pinsUnlocked = [node.Child("Lock pin out", new(0.02f, 0f, 0f))],
                cover = node.Child("Cover"),
                puzzleContainer = node.Child("Container"),
            });
            return (view, [view.diskTarget, centre, .. pins.Select(pin => pin.slider)]);
        });

        private ColorsUnlockPuzzle Pins => siding.View;

        public void Dispose() => siding.Dispose();

        private static Vector3 Around(float degrees, float radius) =>
            new(radius * MathF.Cos(float.DegreesToRadians(degrees)), radius * MathF.Sin(float.DegreesToRadians(degrees)), 0f);

        [Fact]
        public void ThePinThatSolvesItLeavesTheDiskOffAndASecondSnapSolvesNothing()
        {
            Pins.EnablePuzzleContainer();
            // Placing the disk is what wakes the puzzle, and it takes a moment before the disk can
            // be turned.
            Pins.OnDiskPlaced();
            siding.Run(1f);
            Assert.True(Pins.centerRot.isEnabled);

            var completions = ViewEvents.Count(Events.ViewEventType.Complete, Pins, () =>
            {
                siding.Send(Pins.pins[0].slider, ComponentEventType.Start);
                siding.Send(Pins.pins[0].slider, ComponentEventType.Snap);
                siding.Run(0.5f);
                // Looked at inside the count, between the two snaps: the solved puzzle must
                // already have the disk off when the second pin snaps.
                Assert.False(Pins.centerRot.isEnabled);
                siding.Send(Pins.pins[1].slider, ComponentEventType.Snap);
                siding.Run(3f);
            });

            Assert.Equal(1, completions);
            Assert.False(Pins.centerRot.isEnabled);
        }

        [Fact]
        public void ASlotKeepsTheDiskSlotThatCameWhenTheLastOneLeavesAfterIt()
        {
            var (slot, next) = (Pins.slots[0], Pins.slots[1]);
            var disk = Pins.centerRot.Node;
            // Children 0 and 1 are the disk slots, in the order in which the builder made them.
            var (a, b) = (disk.Children[0].Get<Collider>()!, disk.Children[1].Get<Collider>()!);

            // The order is that of a disk being turned: the new disk slot enters before the old
            // one has left. The late exit of the old one must not wipe the link to the new one,
            // nor the old one's fresh link to the next slot.
            slot.TriggerEnter(b);
            next.TriggerEnter(a);
            slot.TriggerExit(a);

            Assert.Same(b.Node.Get<CentralRingSlot>(), slot.connectedRingSlot);
            Assert.Same(slot, b.Node.Get<CentralRingSlot>()!.connectedSlot);
            Assert.Same(next, a.Node.Get<CentralRingSlot>()!.connectedSlot);
        }

        [Fact]
        public void APinGoesInOnlyOntoAnEmptyDiskSlotAndRidesTheDiskToAnEmptySlot()
        {
            Pins.OnDiskPlaced();
            siding.Run(1f);
            var (first, second, third) = (Pins.slots[0], Pins.slots[1], Pins.slots[2]);
            // The first two slots face empty disk slots, so their pins may go in. The third faces
            // no disk slot, so its pin has nowhere to go.
            Assert.True(first.canMovePin && second.canMovePin);
            Assert.False(third.canMovePin);

            // The first slot's pin is pushed in and carried half way round, before the third slot, which holds a pin of its own.
            var pin = first.currentPin!;
            pin.slider.snapPosition = 1;
            // Hands the pins that are pushed in from their slots to the disk slots before them,
            // which leaves the first slot empty while its pin travels.
            Pins.ScoopUpPins();
            Assert.Null(first.currentPin);
            // Half a turn takes the disk slot from 0 to 180 degrees, before the third slot.
            Pins.centerRot.targetAngle = 180f;
            siding.Run(3f);
            Pins.OnCenterRotSnap();
            // The third slot has a disk slot before it now, but a full one, so its own pin still
            // may not move and the travelling pin stays on the disk.
            Assert.False(third.canMovePin);
            Assert.Same(pin, third.connectedRingSlot!.pin);

            // Back round, the empty first slot takes it again.
            Pins.ScoopUpPins();
            Pins.centerRot.targetAngle = 0f;
            // The disk has to be back before the snap is reported, since the slot takes the pin
            // from whatever disk slot stands before it at that moment.
            siding.Run(3f);
            Pins.OnCenterRotSnap();
            Assert.Same(pin, first.currentPin);
            Assert.True(first.canMovePin);
        }
    }

    public sealed class Pipes : IDisposable
    {
        private readonly Siding<LocomotiveFrontPuzzle> siding = new(Build);

        private LocomotiveFrontPuzzle Front => siding.View;

        public void Dispose() => siding.Dispose();

        /// <summary>
        /// Builds four disks of twelve 30-degree notches, a full turn each, and a piece with five
        /// stops: stop n lies past the first n disks. The pipes are filled in last because each
        /// needs the finished puzzle as its main. By the slice, the first disk drives the other
        /// three and the last drives none.
        /// </summary>
        private static (LocomotiveFrontPuzzle, BaseComponent[]) Build(Node content)
        {
            var node = content.Child("Front");
            var disks = Enumerable.Range(0, 4).Select(i => Siding<View>.Dial(node, $"Disk {i}", 30f, 12)).ToArray();
            foreach (var disk in disks)
                disk.clamp = false;
            var piece = Siding<View>.Part(node, "Piece", new SliderCustom { snap = true, snapPositions = [0f, 0.25f, 0.5f, 0.75f, 1f] });
            var front = node.Add(new LocomotiveFrontPuzzle
            {
                topPiece = piece,
                disks = disks,
                shufflePositions = [1, 1, 1, 1],
                disksContraints = [8, 8, 8, 8],
                firstDoorContainer = node.Child("Door 1"),
                secondDoorContainer = node.Child("Door 2"),
                door3 = node.Child("Door 3"),
                pizzaPieces1 = [],
                pizzaPieces2 = [],
                pieces2OpenPositions = [],
                puzzleContainer = node.Child("Body"),
                pipes = [],
            });
            // Each disk is geared to the ones below it.
            front.pipes = [.. disks.Select((disk, i) => node.Add(new LocomotivePipe { main = front, rot = disk, connectedPipes = disks[(i + 1)..] }))];
            return (front, [piece, .. disks]);
        }

        [Fact]
        public void TurningTheTopDiskBeforeThePieceHasGoneInHoldsNothingAndTurnsTheGearedDisks()
        {
            var (top, below) = (Front.disks[0], Front.disks[1]);
            // The lower disk is clamped beforehand, to show that a clamp left on it does not keep
            // it from following the disk above.
            below.clamp = true;
            Front.EnablePuzzle(true);
            // Start, Update and Stop follow the order of a drag, with the angle changed after
            // Start so that there is a turn of 30 degrees to pass on.
            top.DispatchEvent(ComponentEventType.Start);
            top.targetAngle += 30f;
            top.DispatchEvent(ComponentEventType.Update);
            top.DispatchEvent(ComponentEventType.Stop);

            // The disks begin at notch 1, as shufflePositions says, so one step of 30 degrees
            // takes the geared disk to notch 2.
            Assert.Equal(below.snapAngles[1] + 30f, below.targetAngle);
            Assert.Equal(2, below.snapPosition);
            Assert.All(Front.disks, disk => Assert.True(disk.isEnabled));
        }

        /// <summary>
        /// A disk is open at notch 0 and also at 12, which is the same place after a full turn.
        /// With 0, 0, 3, 5 the run ends at the third disk, so the reach is stop 2, or 0.5. With 1
        /// at the top the run never begins, and the three open disks below count for nothing.
        /// </summary>
        [Theory]
        [InlineData(new[] { 0, 0, 3, 5 }, 2)]
        [InlineData(new[] { 12, 0, 0, 12 }, 4)]
        [InlineData(new[] { 1, 0, 0, 0 }, 0)]
        public void ThePieceMaySlideDownPastTheRunOfOpenDisksFromTheTop(int[] steps, int reach)
        {
            // Only the notch numbers are set, so the limits must follow from those and not from
            // the angles.
            foreach (var (i, disk) in Front.disks.Index())
                disk.snapPosition = steps[i];
            Front.UpdateLimits();
            Assert.Equal(Front.topPiece.snapPositions[reach], Front.topPiece.progressLimitMax);
        }

        [Fact]
        public void AfterAReloadThePieceReachesAsFarAsTheRestoredDisksLetIt()
        {
            // The angle and the notch are both brought to zero, so the disks are really open when
            // the state is saved.
            foreach (var disk in Front.disks.Take(2))
            {
                disk.targetAngle = 0f;
                disk.snapPosition = 0;
            }
            siding.Run(2f);
            siding.Reload();
            // The two restored open disks give a reach of stop 2, which has to be worked out again
            // on loading, before anyone turns a disk.
            Assert.Equal(Front.topPiece.snapPositions[2], Front.topPiece.progressLimitMax);
        }

        [Fact]
        public void ADiskThePieceHasPassedIsHeldWithinItsPlayAndOneBelowTurnsFreely()
        {
            // At stop 1 the piece has gone past the first disk alone.
            Front.topPiece.snapPosition = 1;
            Front.UpdateDisks();
            var (passed, below) = (Front.disks[0], Front.disks[2]);
            Assert.True(passed.clamp);
            // The play is the 8 degrees from disksContraints on either side of where the disk
            // stands; more would let a disk cut into the piece lying in it.
            Assert.Equal((passed.targetAngle - 8f, passed.targetAngle + 8f), (passed.minAngle, passed.maxAngle));
            Assert.False(below.clamp);
        }
    }

    public sealed class SideLever : IDisposable
    {
        private readonly Siding<LocomotiveSidePuzzle> siding = new(content =>
        {
            var node = content.Child("Side");
            // The 13 stops run from 0 to 360 in steps of 30, both ends included, and the list for
            // negative turns holds the same sizes without a sign.
            var barrels = Enumerable.Range(0, 3).Select(i => Siding<View>.Part(node, $"Barrel {i}", new DragRotatorLegacy
            {
                axis = Axis.Forward,
                snap = true,
                clamp = false,
                snapAngles = [.. Enumerable.Range(0, 13).Select(k => 30f * k)],
                negativeSnapAngles = [.. Enumerable.Range(0, 13).Select(k => 30f * k)],
            })).ToArray();
            var lever = Siding<View>.Part(node, "Lever", new SliderCustom { snap = true, snapPositions = [0f, 0.25f, 0.5f, 0.75f, 1f] });
            // The forward limits are indexed by how many barrels in a row are open: none gives
            // 0.05, one gives 0.3 and two give 0.55.
            var view = node.Add(new LocomotiveSidePuzzle
            {
                lever = lever,
                barrelRots = barrels,
                forwardLimits = [0.05f, 0.3f, 0.55f, 0.8f, 1f],
                backwardLimits = [0f, 0.2f, 0.45f, 0.7f, 0.95f],
            });
            return (view, [lever, .. barrels]);
        });

        private LocomotiveSidePuzzle Side => siding.View;

        public void Dispose() => siding.Dispose();

        /// <summary>
        /// 150 is five steps of 30 up and -210 is seven down, and the two are the same place a full
        /// turn apart. Their mirror images, -150 and 210, are another place and stay shut.
        /// </summary>
        [Theory]
        [InlineData(150f, true)]
        [InlineData(-210f, true)]
        [InlineData(-150f, false)]
        [InlineData(210f, false)]
        public void ABarrelIsOpenAtTheFifthStepAboveZeroAndTheSeventhBelow(float angle, bool open)
        {
            var barrel = Side.barrelRots[0];
            barrel.targetAngle = angle;
            barrel.Snap();
            Assert.Equal(open, Side.barrelsAlligned[0]);
            // Opening the first barrel moves the lever's limit one entry on, from 0.05 to 0.3; a
            // shut one leaves it at the first entry.
            Assert.Equal(open ? Side.forwardLimits[1] : Side.forwardLimits[0], Side.lever.progressLimitMax);
        }

        [Fact]
        public void TheLeverKeepsItsReachAcrossOpenBarrelsAfterAReloadAndHoldsTheBarrelItStandsIn()
        {
            // The first two barrels are opened by real snaps, then given time to arrive, so that
            // the save holds them at rest.
            foreach (var barrel in Side.barrelRots.Take(2))
            {
                barrel.targetAngle = 150f;
                barrel.Snap();
            }
            siding.Run(3f);
            siding.Reload();
            // Two open barrels give 0.55, and the limit has to be found again from the restored
            // barrels without a new snap.
            Assert.Equal(Side.forwardLimits[2], Side.lever.progressLimitMax);

            Side.lever.snapPosition = 2;
            siding.Send(Side.lever, ComponentEventType.Snap);
            // At stop 2 the lever stands in the second barrel, so that one must not turn while its
            // neighbours still may.
            Assert.Equal([true, false, true], Side.barrelRots.Select(barrel => barrel.isEnabled));
        }
    }

    public sealed class WagonBoard : IDisposable
    {
        private readonly Siding<WagonDoorPuzzle> siding = new(content =>
        {
            var node = content.Child("Wagon");
            var board = node.Child("Board");
            // A row of four places from right to left, joined in a line; the wheels stand on the first two.
            var places = Enumerable.Range(0, 4).Select(i => board.Child($"Place {i}", new(0.01f * i, 0f, 0f)).Add(new WagonWheelPosition())).ToArray();
            // Neighbours are the places whose index differs by one: place 1 joins 0 and 2, while
            // an end place joins one other.
            foreach (var (i, place) in places.Index())
                place.connectedPositions = [.. places.Where((_, k) => Math.Abs(k - i) == 1)];
            // The wheel behind comes first, so that it finds its way blocked in the first pass.
            WagonDoorWheel Wheel(string name, int at) => board.Child(name, places[at].Node.LocalPosition).Add(new WagonDoorWheel { currentPos = places[at] });
            WagonDoorWheel[] wheels = [Wheel("Wheel behind", 0), Wheel("Wheel ahead", 1)];
            // Who stands where is kept on both sides, by the wheel and by its place. Both have to
            // agree, or a wheel would find its way blocked by nobody.
            foreach (var wheel in wheels)
                wheel.currentPos.currentWheel = wheel;
            var buttons = Enumerable.Range(0, 4).Select(i => Siding<View>.Part(node, $"Button {i}", new WagonDoorButton { id = i })).ToArray();
            // The wheels start on places 0 and 1 and must reach 2 and 3, so two presses along the
            // row solve this board.
            var view = node.Add(new WagonDoorPuzzle
            {
                finalToken = Siding<View>.Part(node, "Token", new Touchable()),
                wagonDoor = node.Child("Door"),
                entireWagon = node,
                wheels = wheels,
                controlButtons = buttons,
                resetButton = Siding<View>.Part(node, "Reset", new WagonResetButton()),
                completePositions = [places[2], places[3]],
                startPositions = [places[0], places[1]],
                backgroundDisks = [node.Child("Disk")],
            });
            return (view, [view.finalToken, view.resetButton, .. buttons]);
        });

        private WagonDoorPuzzle Board => siding.View;

        public void Dispose() => siding.Dispose();

        /// <summary>
        /// Reads where the wheels stand from the last character of their places' names, so "Place
        /// 2" gives 2. It works for one-digit places only.
        /// </summary>
        private int[] Places => [.. Board.wheels.Select(wheel => int.Parse(wheel.currentPos.Node.Name[^1..]))];

        [Fact]
        public void APressMovesEachWheelOneStepAndABlockedWheelFollowsTheOneAheadOfIt()
        {
            // The wheel on place 0 is blocked by the one on place 1 until that has moved on. Both
            // must be one step farther after the same press, so a blocked wheel has to be tried
            // again.
            Board.OnButtonPress(0);
            siding.Run(0.5f);
            Assert.Equal([1, 2], Places);
            Assert.True(Board.controlButtons[0].isEnabled);

            // The second press brings both wheels home, and Complete must be raised once, not once
            // for each wheel.
            Assert.Equal(1, ViewEvents.Count(Events.ViewEventType.Complete, Board, () =>
            {
                Board.OnButtonPress(0);
                siding.Run(0.5f);
            }));
            Assert.Equal([2, 3], Places);
        }

        [Fact]
        public void APressThatMovesNoWheelTurnsNothingAndGivesTheButtonsBack()
        {
            var disk = Board.backgroundDisks[0];
            // Direction 3 leads to no other place on this straight row, so neither wheel can go.
            Board.OnButtonPress(3);
            // Even a fruitless press bars the buttons at first. With no wheel arriving to give
            // them back, their return within half a second must come another way.
            Assert.False(Board.controlButtons[0].isEnabled);
            siding.Run(0.5f);
            Assert.Equal([0, 1], Places);
            Assert.Equal(Quaternion.Identity, disk.LocalRotation);
            Assert.True(Board.controlButtons[0].isEnabled);
        }

        [Fact]
        public void AResetPutsEveryWheelBackAndMarksEveryStartPlaceAsHeld()
        {
            // After one press the wheel behind stands on place 1, which is the other wheel's
            // start. A reset that cleared old places while filling new ones could wipe that entry,
            // which is what the check on the start places looks for.
            Board.OnButtonPress(0);
            siding.Run(0.5f);
            Board.ResetPuzzle();
            // No time is run after the reset, so the places must be right as soon as it returns.
            Assert.Equal([0, 1], Places);
            Assert.All(Board.startPositions.Index(), pair => Assert.Same(Board.wheels[pair.Index], pair.Item.currentWheel));
            // Place 2 was held before the reset and must be given up, or it would block a wheel
            // that comes back to it.
            Assert.Null(Board.completePositions[0].currentWheel);
        }
    }

    /// <summary>The whole station, played and reloaded.</summary>
    public sealed class Loop : IDisposable
    {
        private readonly HeadlessGame game = new();

        public void Dispose() => game.Dispose();

        [Fact]
        public void TheParkedEngineStillHasItsHeadlightLitAfterAReload()
        {
            // This class starts the game itself inside the test, and boots it before the level is
            // played.
            game.Boot();
            game.Play(8);
            ((Level08)Level.instance).trainController.arrivedToEnd = true;
            // The flag set above is saved at once, which gives a parked train without playing the
            // long loop.
            Level.instance.Save();

            game.Play(8);
            // Taken after the second Play, so it is the loaded train, whose lamp has to be lit
            // from the saved flag alone.
            var train = ((Level08)Level.instance).trainController;
            var headlight = train.headlight;
            // The lamp is read after two seconds and not straight away, so it must also stay lit
            // once the level is running.
            game.Run(2f);
            Assert.Equal(train.activeColor, headlight.Emissive);
        }
    }
}
