namespace Cavorin;

/// <summary>
/// A box that stops presses only while the orbit is shown: round a body whose close-ups reach inside it, so that from the orbit a
/// press on the body never lands on what lies beyond it, while in a close-up the parts in its recesses still take theirs.
/// </summary>
public sealed class OrbitShield : Component
{
    public required BoxCollider box;

    /// <summary>Whether the body is still shut; once it opens on what it holds, the box stops nothing.</summary>
    public Func<bool> shut = static () => true;

    public override void FrameStep() => box.IsOn = Level.instance is not { currentView: not null } && shut();
}
