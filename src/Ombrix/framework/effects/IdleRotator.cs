namespace Cavorin;

/// <summary>Spins an object about one of its own axes; it can speed up and wind down.</summary>
public class IdleRotator : Component, ISaveable
{
    /// <summary>Degrees a second.</summary>
    public float rotSpeed;

    public float maxSpeedMultiplier = 1f;
    public float speedUpTimeToMax = 1f;
    public Vector3 rotAxis = Axis.Up;
    public bool doIdle;

    /// <summary>It has been sped up, and ignores further speed-ups until it is wound down.</summary>
    public bool isMaxedOut;

    /// <summary>The speed at the start, which it has again after every stop.</summary>
    public float rotSpeedCache;

    private bool hasCache;

    public void StartIdle() => doIdle = true;

    public void StopIdle()
    {
        CacheSpeed();
        doIdle = false;
        rotSpeed = rotSpeedCache;
    }

    public void UpdateRotationSpeed(float value)
    {
        CacheSpeed();
        rotSpeed = value;
    }

    public void SpeedUpToMax(float delay = 0f)
    {
        if (isMaxedOut)
            return;
        if (!doIdle)
            Schedule(StartIdle, delay);
        isMaxedOut = true;
        Node.CancelTweens();
        Node.TweenValue(rotSpeed, rotSpeed * maxSpeedMultiplier, speedUpTimeToMax, UpdateRotationSpeed, Ease.InQuad).After(delay);
    }

    /// <summary>Runs at once at full speed, as a restore finds a spinner that had been sped up.</summary>
    public void RunFlatOut()
    {
        if (isMaxedOut)
            return;
        CacheSpeed();
        rotSpeed *= maxSpeedMultiplier;
        isMaxedOut = doIdle = true;
    }

    public void StopOverTime(float duration, Ease ease = Ease.InQuad)
    {
        isMaxedOut = false;
        Node.CancelTweens();
        Node.TweenValue(rotSpeed, 0f, duration, UpdateRotationSpeed, ease).Then(StopIdle);
    }

    public void SaveState(StateTable state) => state["doIdle"] = doIdle;

    public void LoadState(StateTable state) => doIdle = state.GetBool("doIdle");

    public override void FrameStep()
    {
        if (doIdle)
            Node.Turn(rotAxis, rotSpeed * Clock.Delta);
    }

    protected override void OnStart() => CacheSpeed();

    /// <summary>Also before the start: a spinner that is stopped while still hidden must not lose its speed.</summary>
    private void CacheSpeed()
    {
        if (!hasCache)
            (rotSpeedCache, hasCache) = (rotSpeed, true);
    }
}
