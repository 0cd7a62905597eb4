namespace Cavorin;

/// <summary>The mechanical ladybug: it walks from point to point by itself, and tells whoever leads it when it arrives.</summary>
public sealed class LadyBugController : BaseComponent
{
    public const string WalkLoop = "bug-walk-loop2";
    public const float WingSwing = -110f;

    /// <summary>Seconds of walking for each unit of distance.</summary>
    public float moveSpeed = 8f;
    public Node[] wings = [];
    public Animator? walkAnim;

    public override void Init()
    {
        base.Init();
        StopWalkAnim();
    }

    /// <summary>Walks in a straight line to the point, at its own pace, turning and growing to match it if asked.</summary>
    public void GoToPos(Node target, float delay, bool rotateTowardsPos, bool rotateAtStart, bool scaleToSize)
    {
        var time = Vector3.Distance(Node.Position, target.Position) * moveSpeed;
        Node.TweenPosition(target.Position, time).After(delay).Then(MoveComplete);
        Reschedule(StartWalkAnim, delay);
        if (rotateTowardsPos)
            Node.TweenLocalEuler(target.LocalEuler, 0.4f).After(rotateAtStart ? delay : delay + 1f);
        if (scaleToSize)
            Node.TweenScale(target.LocalScale, time).After(delay);
    }

    public void Rotate(Vector3 direction, float angle, float duration, Ease ease) => Node.TweenTurn(direction, angle, duration, ease);

    public void StopAllAnimations() => Node.CancelTweens();

    public void OpenWings(bool open, float delay)
    {
        foreach (var wing in wings)
            wing.TweenTurn(Axis.Forward, open ? WingSwing : -WingSwing, 0.75f, Ease.OutQuad).After(delay);
    }

    public void StartWalkAnim()
    {
        if (walkAnim is not null)
            walkAnim.IsOn = true;
        Sounds.PlaySound(WalkLoop);
    }

    public void StopWalkAnim()
    {
        if (walkAnim is not null)
            walkAnim.IsOn = false;
        Sounds.StopSound(WalkLoop);
    }

    public void MoveComplete()
    {
        StopWalkAnim();
        DispatchEvent(ComponentEventType.Stop);
    }

    /// <summary>Takes the ladybug over: it hangs from <paramref name="container"/>, and only <paramref name="leader"/> hears it arrive.</summary>
    public void Follow(ComponentEventReceiver leader, Node container)
    {
        Node.SetParent(container);
        listenerScripts = [leader];
    }

    /// <summary>Puts it at a marker's local pose, which shares the frame of the ladybug's parent.</summary>
    public void PlaceAt(Node marker)
    {
        Node.LocalPosition = marker.LocalPosition;
        Node.LocalEuler = marker.LocalEuler;
    }
}
