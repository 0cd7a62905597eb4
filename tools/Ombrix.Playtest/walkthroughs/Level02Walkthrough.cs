/*
 * Plays Level02 by working on the clubs' locks, the heart and the joker's puzzle in turn, and then
 * uses what they yield on the laser table, the laser and the sarcophagus. Play sets the order, and
 * the helpers below it do what is repeated or needs a pause, such as setting a lock's rod or
 * moving over the board.
 */
using Cavorin.Level02Scenery;

namespace Cavorin.Playtest;

/// <summary>The three branches are interleaved, so that each pickup's checkpoint finds another of them half done.</summary>
public sealed class Level02Walkthrough : Walkthrough<Level02>
{
    private static readonly Vector2[] DirectWay = [new(2, 2), new(1, 2)];

    /// <summary>A feint draws the knave down the middle, and the queen runs round him.</summary>
    private static readonly Vector2[] WinningWay =
        [new(2, 2), new(2, 3), new(3, 3), new(3, 2), new(3, 1), new(3, 0), new(2, 0), new(1, 0), new(1, 1), new(0, 1), new(0, 0)];

    protected override void Play(Level02 level)
    {
        var (knights, joker, heart, laser) = (level.knightsView, level.jokerView, level.heartPuzzle, level.laserView);
        var (firstLock, secondLock) = (level.clubSideViews[0], level.clubSideViews[1]);

        Picture("the house of cards");
        Notch(knights.knights, 1, 1, 2, 1);
        Complete(knights.cage);
        Open(level.jokerView);
        Open(level.clubsView);
        TurnRodHome(firstLock);
        Complete(firstLock.pin);
        TurnRodHome(secondLock);

        Solve(heart, () => Notch(heart.heartRotators, 0, 0));
        Complete(heart.heartBoxTop);
        Take(heart.puzzlePiece);

        Solve(level.jokerBottomPuzzle, () => MatchPairs(level.jokerBottomPuzzle));
        Complete(secondLock.pin);
        Take(level.clubsView.card);
        Tap(joker.crownButton);
        Take(joker.crown);
        Use(level.kingView.crownTarget);
        Take(level.diamondCutScene.diamond);

        Use(level.laserTablePuzzle.figureTarget);
        Solve(level.laserTablePuzzle, () =>
        {
            // This way ends in the capture, after which the board restarts; the winning way then
            // begins with the same cell, (2, 2).
            Run(level.laserTablePuzzle, DirectWay);
            Watch("the capture", pictures: 4, every: 0.35f);
            Run(level.laserTablePuzzle, WinningWay);
        });

        Inspect<Card02>(Level02Items.Card, card =>
        {
            Complete(card.handles);
            Tap(card.tool);
        });
        Use(laser.toolTarget);
        // The tool stops halfway while the diamond is put in place, and only then goes to its end.
        TurnTo(laser.laserTool, 0.5f * laser.laserTool.maxAngle);
        Use(level.spadeView.diamondTarget);
        TurnTo(laser.laserTool, laser.laserTool.maxAngle);

        var tomb = level.sarcophagusView;
        SlideTo(tomb.cap, 0.5f, until: () => !tomb.capRigidbody.IsKinematic);
        TakeFragment();
    }

    private void TurnRodHome(ClubsSideView side)
    {
        Complete(side.door);
        Notch(side.rodBlocker, 0);
    }

    private void MatchPairs(JokerBottomPuzzle pairs)
    {
        Tap(pairs, pairs.symbols[0], pairs.symbols[1]);
        Wait(0.6f);
        // Ordering by id puts symbols with the same id next to each other, so that they are tapped
        // one after the other.
        Tap(pairs, pairs.symbols.OrderBy(symbol => symbol.id));
    }

    private void Run(LaserTablePuzzle board, Vector2[] way)
    {
        foreach (var cell in way)
        {
            // Each tap needs a board at rest that has its player; for the first cell of the second
            // way this also spans the restart.
            Expect(() => board is { isMoving: false, restarting: false, player: not null });
            Tap(board.GetPoint(cell)!);
        }
    }
}
