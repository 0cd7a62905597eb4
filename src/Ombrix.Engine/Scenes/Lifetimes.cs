/*
 * A component is admitted when it is attached, and is refreshed at once unless an assembly is
 * under way. Once first live it queues for its start, after which it joins the call lists of the
 * callbacks that it overrides. Doomed things wait with their due time until DestroyDoomed finds it
 * reached, and then leave those lists.
 */
namespace Cavorin.Engine.Scenes;

/// <summary>Sees components through creation and start, and everything through destruction.</summary>
internal sealed class Lifetimes(World world)
{
    private readonly List<Component> assembled = [];
    private readonly Queue<Component> unstarted = [];
    private readonly List<(IPerishable Thing, double Due)> doomed = [];
    private int assemblyDepth;

    public CallList FrameSteps { get; } = new(nameof(Component.FrameStep), static component => component.FrameStep());
    public CallList LateSteps { get; } = new(nameof(Component.LateStep), static component => component.LateStep());
    public CallList PhysicsSteps { get; } = new(nameof(Component.PhysicsStep), static component => component.PhysicsStep());

    public void Admit(Component component)
    {
        component.IsWaiting = assemblyDepth > 0;
        if (component.IsWaiting)
            assembled.Add(component);
        component.Refresh();
    }

    public T Assemble<T>(Func<T> build)
    {
        T result;
        // Marks where this build's components begin, so that a failing nested build discards its
        // own and not those of the outer one.
        var first = assembled.Count;
        assemblyDepth++;
        try
        {
            result = build();
        }
        catch
        {
            // What is half wired never comes to life.
            assembled.RemoveRange(first, assembled.Count - first);
            throw;
        }
        finally
        {
            assemblyDepth--;
        }
        if (assemblyDepth == 0)
            ReleaseAssembled();
        return result;
    }

    public void AwaitStart(Component component) => unstarted.Enqueue(component);

    public void StartNewcomers()
    {
        // Components that go live during another's start join the queue and are started in this
        // same pass. One that fell asleep first is dropped here, and queues again when it next
        // wakes.
        while (unstarted.TryDequeue(out var component))
        {
            if (!component.TryStart())
                continue;
            FrameSteps.Offer(component);
            LateSteps.Offer(component);
            PhysicsSteps.Offer(component);
        }
    }

    public void Doom(IPerishable thing, float delay) => doomed.Add((thing, world.Time + delay));

    public void DestroyDoomed()
    {
        var count = doomed.Count;
        var kept = 0;
        // The count is read anew each time, as perishing may doom more. Entries not yet due slide
        // forward: of due, later, due, the second moves to slot 0 and the last two are cut.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (world.HasReached(doomed[i].Due))
                doomed[i].Thing.Perish();
            else
                doomed[kept++] = doomed[i];
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
        if (kept == count)
            return;
        FrameSteps.DropDestroyed();
        LateSteps.DropDestroyed();
        PhysicsSteps.DropDestroyed();
    }

    private void ReleaseAssembled()
    {
        var complete = assembled.ToArray();
        assembled.Clear();
        // All are released before any is refreshed, because one's callback may activate another,
        // whose refresh would be ignored while it waits.
        foreach (var component in complete)
            component.IsWaiting = false;
        foreach (var component in complete)
            component.Refresh();
    }
}
