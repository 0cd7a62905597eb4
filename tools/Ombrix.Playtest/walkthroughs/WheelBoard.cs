namespace Cavorin.Playtest;

/// <summary>The wagon's board as a search: each press moves every wheel one step that way where the place is free.</summary>
public static class WheelBoard
{
    /// <summary>The presses, as button directions, that bring a wheel onto every goal from where the wheels stand; empty if none do.</summary>
    public static IReadOnlyList<int> Solve(WagonDoorPuzzle board)
    {
        var start = board.wheels.Select(wheel => wheel.currentPos).ToArray();
        return Walkthrough.ShortestPresses(start, 4, Press, state => board.completePositions.All(goal => state.Contains(goal)),
            place => place.Node.Name) ?? [];
    }

    /// <summary>One press: as many passes as there are wheels, and no wheel moves twice.</summary>
    public static WagonWheelPosition[] Press(WagonWheelPosition[] state, int direction)
    {
        var at = state.ToArray();
        var moved = new bool[at.Length];
        for (var pass = 0; pass < at.Length; pass++)
        {
            for (var i = 0; i < at.Length; i++)
            {
                if (moved[i])
                    continue;
                var next = WagonDoorWheel.Next(at[i], direction);
                if (next is not null && !at.Contains(next))
                    (at[i], moved[i]) = (next, true);
            }
        }
        return at;
    }
}
