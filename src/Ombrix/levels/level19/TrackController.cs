namespace Cavorin;

/// <summary>The carriage's chain track: every piece moves one place on every quarter second, for as long as the carriage runs.</summary>
public sealed class TrackController : Component
{
    public const float StepTime = 0.25f;

    /// <summary>The chain is laid sixteen places on from the way it is built.</summary>
    public const int StartSteps = 16;

    public const string MotionLoop = "train-motion-afterdoorsopen-loop";

    public required Node[] trackPieces;
    public List<Vector3> trackPositions = [];
    public List<Vector3> trackRotations = [];
    public int currentStep;
    public IdleRotator[] wheels = [];
    public IdleRotator[] carriageGears = [];

    public bool IsRunning => IsScheduled(DoTrackStep);

    public void GetPositionsCache()
    {
        foreach (var piece in trackPieces)
        {
            trackPositions.Add(piece.LocalPosition);
            trackRotations.Add(piece.LocalEuler);
        }
    }

    public void SetInitialState()
    {
        // Each step lays the pieces afresh from the cached places, so only the last of the steps needs laying.
        currentStep += StartSteps - 1;
        foreach (var (index, piece) in trackPieces.Index())
        {
            var place = PlaceOf(index);
            piece.LocalPosition = trackPositions[place];
            piece.LocalEuler = trackRotations[place];
        }
        currentStep++;
    }

    public void StartTrack()
    {
        foreach (var rotator in wheels.Concat(carriageGears))
            rotator.SpeedUpToMax(0f);
        DoTrackStep();
        Sounds.PlaySound(MotionLoop, 1f, 6f, 1f);
    }

    public void DoTrackStep()
    {
        foreach (var (index, piece) in trackPieces.Index())
        {
            var place = PlaceOf(index);
            piece.CancelTweens();
            piece.TweenLocalPosition(trackPositions[place], StepTime);
            piece.TweenLocalEuler(trackRotations[place], StepTime);
        }
        currentStep++;
        Schedule(DoTrackStep, StepTime);
    }

    public void StopTrack()
    {
        Unschedule(DoTrackStep);
        foreach (var piece in trackPieces)
            piece.CancelTweens();
    }

    /// <summary>Where piece <paramref name="index"/> goes at the current step: the place after the one that it stands for.</summary>
    public int PlaceOf(int index)
    {
        var count = trackPieces.Length;
        var place = (index + currentStep) % count;
        return place == count - 1 ? 0 : place + 1;
    }

    protected override void OnDestroy()
    {
        if (Sounds.Instance.Exists())
            Sounds.StopSound(MotionLoop);
    }
}
