/*
 * Plays level 18 from the side cabinet to the mechanical arm, then takes the fragment. Play
 * follows the chain of unlocked mechanisms, and the puzzles in it are solved in two ways. Slides
 * is a fixed list that holds only for the board's first layout, while SwapPlates models the plates
 * as they lie and searches for the shortest run of presses. SetMagnet and Slide turn stored
 * targets into drags and take the puzzle's own state as proof that each step worked.
 */
using Cavorin.Level18Scenery;

namespace Cavorin.Playtest;

public sealed class Level18Walkthrough : Walkthrough<Level18>
{
    /// <summary>The slides that mend the board from its first layout: each block's index and the tile it goes to.</summary>
    private static readonly (int Block, int X, int Y)[] Slides =
    [
        (2, 2, 4), (16, 1, 1), (16, 0, 1), (4, 2, 1), (0, 3, 1), (10, 1, 2), (2, 1, 4), (12, 4, 6), (7, 2, 5), (15, 6, 5), (7, 3, 5),
        (2, 1, 5), (15, 7, 5), (7, 4, 5), (15, 7, 4), (7, 5, 5), (5, 7, 0), (13, 6, 0), (0, 4, 1), (13, 6, 2), (0, 7, 1), (12, 4, 4),
        (8, 3, 6), (7, 5, 6), (7, 6, 6), (8, 4, 6), (9, 6, 7), (14, 4, 7), (11, 3, 6), (2, 1, 6), (2, 0, 6),
    ];

    protected override void Play(Level18 level)
    {
        Picture("the laboratory");
        var openCase = Part<SideCabinet2>();
        Complete(openCase.doorRot);
        Take(openCase.glassesPickup);
        Take(openCase.screwdriverPickup);
        Inspect<Glasses18>(Level18Items.Glasses, glasses => Complete(glasses.lensRot));

        Notch(level.sigilView.rot, FrontSigilView.OpenNotch);
        Tap(level.sigilView.hiddenBtn);
        SwapPlates(level.pinsLockPuzzle);

        Notch(level.hiddenMechanicView.diskRot, HiddenLegMechanicView.FreeNotch);
        Complete(level.hiddenMechanicView.pullLatch);
        var cabinet = level.sideCabinet1View;
        Complete(cabinet.doorRot);
        Tap(cabinet.correctBottle);
        Complete(cabinet.flipSwitch);

        var inner = level.electricPanelInnerView;
        Complete(inner.hiddenCompartmentSlider);
        Tap(inner.flipSwitchTap);
        Solve(inner, () =>
        {
            // The answers are taken in index order because SetMagnet judges each stage by the
            // running count of points found.
            for (var stage = 0; stage < ElectricPanels.Answers.Length; stage++)
                SetMagnet(inner, stage);
        });
        Complete(level.electricPanelView.lever);

        var back = level.backLockMechanic;
        Solve(back, () =>
        {
            // Each bracket is finished together with the handle of the same index, and the pin is
            // pulled only after the last pair.
            for (var i = 0; i < back.brackets.Length; i++)
                Complete(back.brackets[i], back.lockHandles[i]);
            Complete(back.lockPin);
        });
        Complete(level.extendablePlugView.dummySlider);

        var arm = level.mechArmPuzzle;
        Use(arm.screwdriverTarget1);
        Use(arm.screwdriverTarget2);
        Complete(arm.coverRot);
        Take(arm.mechanismBroken);

        var lens = level.microscopeLensView;
        Use(lens.lensTarget);
        Use(level.microscopeSlotView.mechanismTarget);
        Complete(lens.lensRot);
        Solve(lens, () =>
        {
            // The order can't be changed: blocks come back several times to make room for others.
            // Block 16 goes to (1, 1) and straight on to (0, 1).
            foreach (var (block, x, y) in Slides)
                Slide(lens, lens.blocks[block], new(x, y));
        });
        Take(level.microscopeSlotView.boardPickup);
        Use(arm.fixedMechanismTarget);
        // The switches are tapped only once the arm reports that its fingers can move.
        Step("let the board settle", () => arm.canMoveFingers, () => Wait(1f));
        Solve(arm, () =>
        {
            // Picks the switches at indexes 0, 2, 4 and so on; the odd ones stay untouched.
            foreach (var armSwitch in arm.switches.Where((_, i) => i % 2 == 0))
                Tap(armSwitch);
        });
        TakeFragment();
    }

    /// <summary>Finds the shortest run of presses from the plates as they lie, and presses it.</summary>
    private void SwapPlates(PinsLockPuzzle plates) => Solve(plates, () => Until(() => plates.isComplete, () =>
    {
        foreach (var hub in Presses(plates))
            Tap(plates.swapButtons[hub]);
    }));

    /// <summary>
    /// Returns hub indexes in the order to press them. The list is empty when the plates are
    /// already home, and also when the search finds no way.
    /// </summary>
    private static List<int> Presses(PinsLockPuzzle plates)
    {
        var homes = plates.positionsCache;
        // Takes the nearest home, so small errors in a plate's position or a rotated offset do not
        // matter.
        int HomeOf(Vector3 at) => Enumerable.Range(0, homes.Count).MinBy(i => Vector3.DistanceSquared(homes[i], at));

        // Where each hub sends the plate on each home.
        var moves = plates.swapControllers.Select(hub => Enumerable.Range(0, homes.Count).Select(i =>
        {
            // A home within reach of the hub passes its plate to the home 120 degrees further
            // round, so three presses of one hub bring its plates back. The factor 1.2 leaves some
            // slack in the distance, and a home out of reach maps to itself.
            var offset = homes[i] - hub.Node.LocalPosition;
            return offset.Length() < PlateLock.Reach * 1.2f ? HomeOf(hub.Node.LocalPosition + offset.Rotated(Rotations.About(Axis.Up, 120f))) : i;
        }).ToArray()).ToArray();

        // The array is indexed by home and holds plate numbers: plate 2 lying on home 0 makes
        // start[0] equal 2. The goal is therefore each entry equal to its index.
        var start = new int[homes.Count];
        foreach (var (plate, i) in plates.picturePlates.Select((plate, i) => (plate, i)))
            start[HomeOf(plate.LocalPosition)] = i;
        return ShortestPresses(start, moves.Length, (state, hub) =>
        {
            // A new array keeps the searched state unchanged. With moves [1, 2, 0], state [2, 0,
            // 1] becomes [1, 2, 0].
            var next = new int[state.Length];
            for (var home = 0; home < state.Length; home++)
                next[moves[hub][home]] = state[home];
            return next;
        }, state => state.Index().All(home => home.Item == home.Index)) ?? [];
    }

    /// <summary>
    /// Stage 0 is done once one point is found. The answer gives X and Y in the frame of the
    /// magnet's parent, and Z stays as it is. After the drag the count gets up to 8 seconds to
    /// rise.
    /// </summary>
    private void SetMagnet(ElectricPanelInnerView inner, int stage) => Step($"set the magnet for stage {stage + 1}", () => inner.pointsFound > stage, () =>
    {
        var answer = ElectricPanels.Answers[stage];
        var frame = inner.magnetDrag.Node.Parent!;
        DragTo(inner.magnetDrag, frame.PointToWorld(new(answer.X, answer.Y, inner.magnetDrag.Node.LocalPosition.Z)));
        Hand.WaitFor(() => inner.pointsFound > stage || inner.isComplete, seconds: 8f);
    });

    private void Slide(MicroscopeLensView lens, LampBlock block, Vector2 tile) => Step($"slide {block.Node.Name} to {tile}", () => block.tile == tile, () =>
    {
        Player.Open(lens);
        // Screen positions are read below, so the camera must have finished its zoom first.
        Hand.Wait(Settings.instance.viewZoomTime);
        var camera = Camera.Main!;
        var sight = Sight.Of(block.Node.Get<Collider>(), Hand);
        var from = camera.WorldToScreen(block.Node.Position).XY();
        var to = camera.WorldToScreen(block.Node.Parent!.PointToWorld(lens.GetTilePosition(tile))).XY();
        Hand.Press(sight.Point);
        // The drag adds the block's screen travel to the point that was grabbed, not to its
        // centre. If the block goes from 400 to 500 and was grabbed at 410, the pointer ends at
        // 510.
        Hand.GlideTo(sight.Point + (to - from));
        Hand.Wait(0.4f);
        Hand.Release();
        Hand.Wait(0.3f);
    });
}
