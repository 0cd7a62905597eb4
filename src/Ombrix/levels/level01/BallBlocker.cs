namespace Cavorin;

/// <summary>A gear beside the rail with a ball on top. Once the rail's gear has wound it and moved on, it throws the ball out.</summary>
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

    /// <summary>A thrown planet that has lain still this long, out of sight, is taken away, as a restore shows it.</summary>
    public const float LiesFor = 2f;

    private float stillFor;

    public override void FrameStep()
    {
        if (!inited)
            return;
        if (isUnlocked && !isBusy && blocker.Node.Active)
            PutAwayOnceUnseen();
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

    // Lying on the table among the parts, a bright marble ball looks like something to take. The player never sees it go.
    private void PutAwayOnceUnseen()
    {
        stillFor = blocker.Velocity.Length() < 0.02f ? stillFor + Clock.Delta : 0f;
        if (stillFor < LiesFor || Camera.Main is not { } eye)
            return;
        var seen = eye.WorldToScreen(blocker.Node.Position);
        if (seen.Z <= 0f || seen.X < 0f || seen.X > Screen.Width || seen.Y < 0f || seen.Y > Screen.Height)
            blocker.Node.Active = false;
    }

    /// <summary>The ball has long rolled away.</summary>
    public void RestoreUnlocked()
    {
        isUnlocked = true;
        blocker.Node.Active = false;
    }
}
