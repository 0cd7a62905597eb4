namespace Cavorin;

/// <summary>A part that moves along a straight track in its parent's space, following the pointer on a plane that faces the camera.</summary>
public abstract class SliderBase : MovingPart
{
    public Vector3 startPosition;
    public Vector3 endPosition;
    public Vector3 targetPosition;

    /// <summary>The notches, as progress.</summary>
    public float[] snapPositions = [];

    /// <summary>Spread <see cref="splitParts"/> notches evenly over the track, in place of <see cref="snapPositions"/>.</summary>
    public bool splitSnap;
    public int splitParts = 2;

    /// <summary>The change of progress that tells a drag from a tap, and the gap at which a motion is heard.</summary>
    public float progressThreshold = 0.01f;
    public float startProgress;
    public bool soundIsUpdating;

    /// <summary>Where the last tap's nudge set out from, and the point that it went to.</summary>
    public Vector3 tapStartPosition;
    public Vector3 tapEndPosition;

    /// <summary>From the start of the track to its end. After moving either, call <see cref="UpdateDirection"/>.</summary>
    public Vector3 direction;
    public float distance;

    /// <summary>From the pointer to the part's origin, as it was gripped.</summary>
    public Vector3 offset;

    protected Vector3 velocity;

    /// <summary>The share of its track that a part gives back from a stop that it knocks against, and the most, in its parent's units.</summary>
    private const float Give = 0.04f, GiveMost = 0.004f;

    private readonly StopFeel stops = new(arrive: 0.005f, leave: 2.5f * Give, push: 0.08f);

    protected SliderBase() => reactionSize = 0.1f;

    /// <summary>How many times the part has knocked against a stop.</summary>
    public int StopKnocks => stops.Knocks;

    /// <summary>The progress at which the part is stopped, at either end.</summary>
    protected virtual float LowStop => 0f;

    protected virtual float HighStop => 1f;

    public override void Init()
    {
        base.Init();
        targetPosition = Node.LocalPosition;
        UpdateDirection();
        if (splitSnap)
            snapPositions = [.. Enumerable.Range(0, splitParts).Select(i => i / MathF.Max(splitParts - 1, 1))];
    }

    public virtual void ReInit() => Init();

    public void UpdateDirection()
    {
        direction = endPosition - startPosition;
        distance = direction.Length();
    }

    public Vector3 PointAt(float trackProgress) => startPosition + (endPosition - startPosition) * trackProgress;

    protected float ProgressAt(Vector3 point) => distance > 0f ? Vector3.Distance(startPosition, point) / distance : 0f;

    protected void TakePointer()
    {
        currentComponent = this;
        dragging = true;
        moved = false;
        startProgress = progress;
        screenPoint = mainCamera.WorldToScreen(Node.Position);
        offset = Node.LocalPosition - PointerInParent(screenPoint);
        stops.Take(currentProgress - LowStop, HighStop - currentProgress);
    }

    /// <summary>A held part that comes up against a stop, or that the hand, at <paramref name="asked"/>, pushes on past it, knocks.</summary>
    protected void FeelStops(Vector3 asked)
    {
        if (!dragging || distance <= 0f)
            return;
        var share = Vector3.Dot(asked - startPosition, direction) / (distance * distance);
        var past = share < LowStop ? share - LowStop : share > HighStop ? share - HighStop : 0f;
        if (stops.Follow(currentProgress - LowStop, HighStop - currentProgress, past) is var end and not 0)
            GiveBack(-end * MathF.Min(Give, GiveMost / distance));
    }

    /// <summary>Moves the part as it is seen by a share of its track, off the stop that it knocked against; it then follows its target back.</summary>
    protected virtual void GiveBack(float share)
    {
        Node.LocalPosition += direction * share;
        velocity = Vector3.Zero;
    }

    /// <summary>Where the pointer would have the part, on the track's line but possibly past its ends.</summary>
    protected Vector3 PointerOnTrack() => startPosition + (PointerInParent(screenPoint) + offset - startPosition).Along(direction);

    protected bool IsBeforeStart(Vector3 point) => IsPast(startPosition, endPosition, point);

    protected bool IsPastEnd(Vector3 point) => IsPast(endPosition, startPosition, point);

    protected void NoteTravel()
    {
        if (MathF.Abs(progress - startProgress) > progressThreshold)
        {
            startProgress = progress;
            moved = true;
        }
    }

    protected void ReportGap() =>
        ReportMotion(ref soundIsUpdating, MathF.Abs(progress - currentProgress), progressThreshold, progressThreshold / 2f);

    /// <summary>Chooses the notch nearest to the progress; false when there are none.</summary>
    protected bool ChooseNotch()
    {
        var nearest = Nearest(snapPositions, notch => MathF.Abs(notch - progress), within: 2f);
        if (nearest >= 0)
            snapPosition = nearest;
        return nearest >= 0;
    }

    protected void JumpToTarget()
    {
        if (!this.Exists())
            return;

        Node.LocalPosition = targetPosition;
        velocity = Vector3.Zero;
    }

    /// <summary>Nudges the part towards the middle of its track and back, while its own motion waits.</summary>
    protected void Nudge(Action ended, Action? stepped = null)
    {
        tapStartPosition = Node.LocalPosition;
        tapEndPosition = PointAt(Maths.Clamp01(progress > 0.5f ? progress - reactionSize : progress + reactionSize));
        React(Ease.OutCubic, Ease.InCubic, ended, share =>
        {
            Node.LocalPosition = Vector3.Lerp(tapStartPosition, tapEndPosition, share);
            stepped?.Invoke();
        });
    }

    /// <summary>Runs <paramref name="pose"/> from 0 to 1 and back, while the part's own motion waits.</summary>
    protected void React(Ease outwards, Ease back, Action ended, Action<float> pose)
    {
        doUpdate = false;
        isReacting = true;
        Node.TweenValue(0f, 1f, reactionSpeed, pose, outwards).Then(() => Node.TweenValue(1f, 0f, reactionSpeed, pose, back).Then(() =>
        {
            doUpdate = true;
            ended();
        }));
    }

    protected void CancelReaction()
    {
        Node.CancelTweens();
        doUpdate = true;
        isReacting = false;
    }

    private bool IsPast(Vector3 end, Vector3 otherEnd, Vector3 point)
    {
        var fromOther = Vector3.Distance(point, otherEnd);
        return fromOther > distance && Vector3.Distance(point, end) < fromOther;
    }
}
