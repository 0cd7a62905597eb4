namespace Cavorin.Engine.Motion;

/// <summary>A world's pending calls, in the order in which they fall due.</summary>
internal sealed class DelayedCalls(World world)
{
    private readonly List<Call> calls = [];
    private long count;

    public void Add(Component scheduler, Action method, float delay)
    {
        var call = new Call(OwnerOf(method, scheduler), method, world.Time + MathF.Max(delay, 0f), count++);
        var index = calls.Count;
        while (index > 0 && calls[index - 1].Due > call.Due + 1e-5)
            index--;
        calls.Insert(index, call);
    }

    /// <summary>Cancels the calls of one method, or with null all of an owner's.</summary>
    public void Cancel(Component scheduler, Action? method)
    {
        for (var i = calls.Count - 1; i >= 0; i--)
        {
            if (Matches(calls[i], scheduler, method))
                calls.RemoveAt(i);
        }
    }

    public bool IsPending(Component scheduler, Action method)
    {
        foreach (var call in calls)
        {
            if (Matches(call, scheduler, method))
                return true;
        }
        return false;
    }

    public void RunDue()
    {
        // What these calls schedule in turn waits for the next step, even without a delay.
        var firstNewcomer = count;
        while (calls is [var call, ..] && world.HasReached(call.Due) && call.Number < firstNewcomer)
        {
            calls.RemoveAt(0);
            if (call.Owner.Exists())
                call.Guarded(static due => due.Method());
        }
    }

    // A component's method belongs to that component whoever schedules it; anything else, to the scheduler.
    private static Component OwnerOf(Action? method, Component scheduler) => method?.Target as Component ?? scheduler;

    private static bool Matches(Call call, Component scheduler, Action? method) =>
        call.Owner == OwnerOf(method, scheduler) && (method is null || call.Method == method);

    private sealed record Call(Component Owner, Action Method, double Due, long Number)
    {
        public override string ToString() => $"{Method.Method.Name} of {Owner}";
    }
}
