namespace Cavorin.Playtest;

public abstract partial class Walkthrough
{
    /// <summary>
    /// The shortest run of presses that takes a puzzle of buttons from where it stands to a solved state, found breadth first, the
    /// lower buttons tried first; null when no run solves it.
    /// </summary>
    /// <param name="press">The state after a button, by its index, is pressed in another.</param>
    /// <param name="name">What tells one place of a state from another; by default, the place as written.</param>
    protected internal static List<int>? ShortestPresses<T>(T[] start, int buttons, Func<T[], int, T[]> press, Func<T[], bool> solved,
        Func<T, string>? name = null)
    {
        string Key(T[] state) => name is null ? string.Join(',', state) : string.Join(',', state.Select(name));

        var routes = new Dictionary<string, List<int>> { [Key(start)] = [] };
        var queue = new Queue<T[]>([start]);
        while (queue.TryDequeue(out var state))
        {
            var route = routes[Key(state)];
            if (solved(state))
                return route;
            for (var button = 0; button < buttons; button++)
            {
                var next = press(state, button);
                if (routes.TryAdd(Key(next), [.. route, button]))
                    queue.Enqueue(next);
            }
        }
        return null;
    }
}
