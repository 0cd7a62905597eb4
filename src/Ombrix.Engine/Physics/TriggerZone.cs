namespace Cavorin.Engine.Physics;

/// <summary>
/// Keeps the colliders of one tag that are inside the triggers of its node. One that is hidden, destroyed or switched off leaves it,
/// and one that is shown again comes back, so that nothing is counted twice.
/// <code>
/// var bulb = node.Add(new TriggerZone { Tag = "collisionElement" });
/// var matching = bulb.Inside.Count(pipe => pipe.Node.Get&lt;MovingPipe&gt;()?.correctPos == id);
/// </code>
/// </summary>
public sealed class TriggerZone : Component
{
    private readonly List<Collider> inside = [];

    /// <summary>The tag of the colliders that count; empty counts every one.</summary>
    public string Tag { get; set; } = "";

    /// <summary>In the order in which they came.</summary>
    public IReadOnlyList<Collider> Inside => inside;

    public event Action<Collider>? Entered, Left;

    public bool Holds(Node node)
    {
        foreach (var collider in inside)
        {
            if (collider.Node == node)
                return true;
        }
        return false;
    }

    public override void TriggerEnter(Collider other)
    {
        if ((Tag == "" || other.Node.Tag == Tag) && !inside.Contains(other))
        {
            inside.Add(other);
            Entered?.Invoke(other);
        }
    }

    public override void TriggerExit(Collider other)
    {
        if (inside.Remove(other))
            Left?.Invoke(other);
    }
}
