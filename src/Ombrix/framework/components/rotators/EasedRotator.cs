namespace Cavorin;

/// <summary>A rotator without weight: it eases to its target, and after a restore it is there at once.</summary>
public abstract class EasedRotator : RotatorBase, IPostLoadable
{
    /// <summary>While set, presses are refused and Finish and completion wait.</summary>
    public bool isBusy;

    private float loadAngleDiff;

    public override void OnEnabled(bool flag)
    {
        base.OnEnabled(flag);
        if (!flag && snap)
            Snap();
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        loadAngleDiff = targetAngle - currentAngle;
        currentAngle = targetAngle;
        UpdateProgress();
    }

    /// <summary>The object was restored to the pose that it showed; this turns it by what was still to come.</summary>
    public virtual void PostLoad()
    {
        if (loadAngleDiff != 0f)
            Node.Turn(axis, loadAngleDiff, Space.Self);
        loadAngleDiff = 0f;
    }

    protected void UpdateProgress()
    {
        progress = ProgressAt(targetAngle);
        currentProgress = ProgressAt(currentAngle);
    }

    protected void JumpTo(float angle)
    {
        Node.Turn(axis, angle - currentAngle, Space.Self);
        targetAngle = currentAngle = angle;
        UpdateProgress();
    }

    /// <summary>The level's camera is off while the inspector is open.</summary>
    protected void UseCameraInView() => mainCamera = Level.instance.inventoryOpened ? Inventory3D.instance.camera : Camera.Main!;
}
