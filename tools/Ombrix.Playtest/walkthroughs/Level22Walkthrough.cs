using Cavorin.Level22Scenery;

namespace Cavorin.Playtest;

/// <summary>The branches are interleaved, so that each pickup's checkpoint finds another of them half done.</summary>
public sealed class Level22Walkthrough : Walkthrough<Level22>
{
    /// <summary>
    /// The short ways all lose: the pawn feints back to its start, runs up the left edge and out along the top to draw the knave after it,
    /// then doubles back and cuts across the diagonal under his nose into the crowned corner.
    /// </summary>
    public static readonly Vector2[] ChaseRoute =
    [
        new(0, 2), new(0, 3), new(0, 2), new(0, 1), new(0, 0), new(1, 0), new(0, 0), new(0, 1), new(1, 1), new(2, 0), new(3, 0),
    ];

    /// <summary>Each card in turn into the slot that the last one left free: ace, queen, jack, king.</summary>
    private static readonly (string Card, int Slot)[] CardMoves = [("A", 3), ("Q", 1), ("J", 0), ("K", 2)];

    protected override void Play(Level22 level)
    {
        var (cards, hearts, cage, unlock, joker) = (level.cardsPuzzle, level.heartsDiskView, level.jokerCageView, level.cageUnlockView, level.jokerInnerView);
        var (king, power, socket, spades) = (level.kingPlatformView, level.powerSourcePickupView, level.laserActivationView, level.spadesDiskPuzzle);

        Picture("the card-suit box");
        Solve(cage, () => Tap(cage.knights[0], cage.knights[1]), until: () => cage.AllKnightsRight);
        Complete(power.switchRot);

        Solve(cards, () =>
        {
            foreach (var (rank, slot) in CardMoves)
            {
                var card = cards.cards.First(card => card.Node.Name == $"Card {rank}");
                DragTo(card.attachedDraggable, cards.slots[slot].Node.Position);
            }
            Tap(cards.button);
        });
        Take(level.clubsDiskView.cardPickup);
        Complete(cage.cageSlider);
        Complete(unlock.hookRot);
        Complete(unlock.doorRotLeft, unlock.doorRotRight);

        Inspect<AceCard22>(Level22Items.AceCard, card =>
        {
            Complete(card.rot1, card.rot2);
            Tap(card.heartPickup);
        });
        Complete(joker.headRot);
        Take(joker.crownPickup);

        Solve(hearts, () =>
        {
            Complete(hearts.sliderLeft, hearts.sliderRight);
            foreach (var pin in new[] { hearts.pinLeft, hearts.pinRight })
                DragTo(pin, [.. pin.lines.Select(line => line.p1.Position)]);
        });
        Use(hearts.heartTarget);
        // The doors swing as one: the other follows the one that is pulled.
        Complete(hearts.doorLeft);
        Take(hearts.figurePickup);

        Use(king.crownTarget);
        Complete(king.kingSlider);
        Take(level.diamondsDiskView.diamondPickup);

        Use(level.laserTablePuzzle.figureTarget);
        Solve(level.laserTablePuzzle, () =>
        {
            foreach (var cell in ChaseRoute)
            {
                Expect(() => level.laserTablePuzzle is { isMoving: false, restarting: false, player: not null });
                Tap(level.laserTablePuzzle.GetPoint(cell)!);
            }
        });

        Complete(power.platform);
        Take(power.powerSourcePickup);
        Solve(socket, () =>
        {
            Notch(socket.handleRot, LaserActivationView.FreeingNotch);
            Complete(socket.slideHandle);
        });
        Use(socket.powerSourceTarget);

        Use(spades.diamondTarget);
        Solve(spades, () =>
        {
            foreach (var (disk, angle) in spades.disks.Zip(SpadesDiskPuzzle.SolvingAngles))
                TurnTo(disk, angle);
        });
        TakeFragment();
    }
}
