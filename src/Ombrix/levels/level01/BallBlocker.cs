namespace Cavorin;

/// <summary>
/// A gear beside the rail with a ball on top. Once the rail's gear has wound it and moved on, it throws the ball out, and the ball
/// comes down into its dish on the table.
/// </summary>
public sealed class BallBlocker : Component
{
    public const float BallRisen = 0.4218f;

    public required RigidBody blocker;
    public RailView railView = null!;
    public float rangeThreshold = 0.065f;
    public bool isUnlocked;
    public bool isBusy;
    public float gearRotation;
    public bool inited;

    /// <summary>The sign of the rail's speed when the gears last meshed; 0 before they have.</summary>
    public int direction;

    public void Init(RailView main)
    {
        railView = main;
        inited = true;
    }

    public bool IsInRange() => Vector3.Distance(railView.middleGear.Position, Node.Position) < rangeThreshold;

    /// <summary>Where the thrown ball comes to rest, in the world: in its dish, just where it comes down.</summary>
    public Vector3 dish;

    /// <summary>How high above its resting place a falling ball is taken into the dish.</summary>
    public const float Catch = 0.03f;

    /// <summary>How long it takes to settle there.</summary>
    public const float Settling = 0.45f;

    /// <summary>Whether the ball has been caught and lies in its dish, or is on the way there.</summary>
    public bool IsInDish { get; private set; }

    public override void FrameStep()
    {
        if (!inited)
            return;
        if (isUnlocked && !isBusy && !IsInDish && blocker.Velocity.Y < 0f && blocker.Node.Position.Y < dish.Y + Catch)
            Settle();
        if (!isBusy && IsInRange())
        {
            direction = railView.angleSpeed >= 0f ? 1 : -1;
            gearRotation += railView.angleSpeed * 0.2f;
            Node.LocalEuler = new(90f, 0f, 90f - gearRotation);
        }
        else if (!isUnlocked && direction < 0)
        {
            Unlock();
        }
    }

    public void Unlock()
    {
        isUnlocked = isBusy = true;
        railView.UnlockStart();
        Sounds.PlaySound(Level01Sounds.Planet);
        blocker.Node.TweenLocalY(BallRisen, 1f, Ease.InCubic).Then(ThrowBlocker);
        blocker.Node.TweenTurn(Axis.Up, -360f, 1f, Ease.InOutCubic);
        Node.TweenTurn(Axis.Forward, 540f, 1.5f, Ease.OutQuad);
    }

    public void ThrowBlocker()
    {
        blocker.IsKinematic = false;
        blocker.AddForce(new(0f, 30f, 10f), ForceKind.Force, Space.Self);
        isBusy = false;
    }

    // Left to roll, a bright marble ball would wander about the table among the parts and look like something to take.
    private void Settle()
    {
        IsInDish = true;
        blocker.IsKinematic = true;
        var from = blocker.Node.Position;
        blocker.Node.TweenValue(0f, 1f, Settling, share => blocker.Node.Position = Vector3.Lerp(from, dish, share), Ease.OutCubic);
        Sounds.PlaySound(Art.Stock.StoneKnock, volume: 0.6f);
    }

    /// <summary>The ball has long come to rest in its dish.</summary>
    public void RestoreUnlocked()
    {
        (isUnlocked, IsInDish) = (true, true);
        blocker.IsKinematic = true;
        blocker.Node.Position = dish;
    }
}
