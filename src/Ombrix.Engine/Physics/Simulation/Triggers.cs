namespace Cavorin.Engine.Physics;

/// <summary>Tells triggers and the colliders that meet them of each other, once a step after the scripts and the tweens have moved
/// things, so that what a tween left overlapping is known to the delayed calls of the step in which it ends. It joins a world with
/// the world's first trigger.</summary>
internal sealed class Triggers
{
    private readonly World world = World.Current;
    private readonly List<Collider> triggers = [], changed = [];
    private readonly List<Meeting> meetings = [], ended = [], begun = [];

    public Triggers() => world.Hook(StepPhase.Moved, Step);

    public void Watch(Collider trigger)
    {
        if (!triggers.Contains(trigger))
            triggers.Add(trigger);
    }

    private void Step()
    {
        triggers.RemoveAll(static trigger => !trigger.IsLive || !trigger.IsTrigger);
        if (triggers.Count == 0 && meetings.Count == 0)
            return;

        FindChanged();
        FindEnded();
        FindBegun();
        foreach (var meeting in ended)
            meeting.Tell(static (component, other) => component.TriggerExit(other));
        foreach (var meeting in begun)
            meeting.Tell(static (component, other) => component.TriggerEnter(other));
    }

    // Only pairs of which one side has changed are tested, so a scene at rest costs one look at each collider.
    private void FindChanged()
    {
        changed.Clear();
        var colliders = world.All<Collider>();
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].Sighting.Update(colliders[i]))
                changed.Add(colliders[i]);
        }
    }

    private void FindEnded()
    {
        ended.Clear();
        foreach (var meeting in meetings)
        {
            var (a, b) = (meeting.A, meeting.B);
            if (meeting.WasInterrupted || (a.Sighting.HasChanged || b.Sighting.HasChanged) && !Meet(a, b))
                ended.Add(meeting);
        }
        foreach (var meeting in ended)
            meetings.Remove(meeting);
    }

    private void FindBegun()
    {
        begun.Clear();
        foreach (var trigger in triggers)
        {
            var candidates = trigger.Sighting.HasChanged ? world.All<Collider>() : changed;
            for (var i = 0; i < candidates.Count; i++)
            {
                var other = candidates[i];
                if (!trigger.Sighting.Bounds.Overlaps(other.Sighting.Bounds) || AreMeeting(trigger, other) || !Meet(trigger, other))
                    continue;
                meetings.Add(new(trigger, other, trigger.Wakings + other.Wakings));
                begun.Add(meetings[^1]);
            }
        }
    }

    private bool AreMeeting(Collider a, Collider b)
    {
        foreach (var meeting in meetings)
        {
            if (meeting.A == a && meeting.B == b || meeting.A == b && meeting.B == a)
                return true;
        }
        return false;
    }

    private static bool Meet(Collider a, Collider b) => (a.IsTrigger || b.IsTrigger)
        && a.Sighting.Bounds.Overlaps(b.Sighting.Bounds)
        && CollisionRules.CanMeet(a, b)
        && (a.IsTrigger ? Overlaps.Test(a, b) : Overlaps.Test(b, a));

    private sealed record Meeting(Collider A, Collider B, int Wakings)
    {
        /// <summary>One of the two has been hidden, even if it was shown again within the same step.</summary>
        public bool WasInterrupted => !A.IsLive || !B.IsLive || A.Wakings + B.Wakings != Wakings;

        public void Tell(Action<Component, Collider> message)
        {
            A.Node.Tell(B, message);
            B.Node.Tell(A, message);
        }
    }
}
