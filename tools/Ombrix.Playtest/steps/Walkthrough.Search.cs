namespace Cavorin.Playtest;

public abstract partial class Walkthrough
{
    /// <summary>
    /// The shortest run of presses that takes a puzzle of buttons from where it stands to a solved state, found breadth first, the
    /// lower buttons tried first; null when no run solves it.
    /// </summary>
    /// <param name="press">The state after a button, by its index, is pressed in another.</param>
    protected static List<int>? ShortestPresses(int[] start, int buttons, Func<int[], int, int[]> press, Func<int[], bool> solved)
    {
        var routes = new Dictionary<string, List<int>> { [string.Join(',', start)] = [] };
        var queue = new Queue<int[]>([start]);
        while (queue.TryDequeue(out var state))
        {
            var route = routes[string.Join(',', state)];
            if (solved(state))
                return route;
            for (var button = 0; button < buttons; button++)
            {
                var next = press(state, button);
                if (routes.TryAdd(string.Join(',', next), [.. route, button]))
                    queue.Enqueue(next);
            }
        }
        return null;
    }
}
