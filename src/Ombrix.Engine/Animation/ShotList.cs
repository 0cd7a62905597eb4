namespace Cavorin.Engine.Animation;

/// <summary>A timeline's camera shots, one after the other, each blending in from where the one before ended.</summary>
internal sealed class ShotList
{
    private readonly List<(Beat Motion, Beat Blend, Func<float, CameraPose> PoseAt)> shots = [];

    public bool IsEmpty => shots.Count == 0;

    public float End => IsEmpty ? 0f : shots[^1].Motion.End;

    /// <summary>The pose that the first shot blends in from.</summary>
    public CameraPose Before { get; set; }

    public CameraPose Opening => shots[0].PoseAt(0f);

    public void Add(float seconds, float blend, Ease ease, Func<float, CameraPose> poseAt) =>
        shots.Add((new(End, seconds, ease), new(End, MathF.Min(blend, seconds), Ease.InOutSine), poseAt));

    /// <summary>The pose in which the shots so far end, for one that goes on from there.</summary>
    public Func<CameraPose> Ending()
    {
        int next = shots.Count;
        return () => PoseBefore(next);
    }

    public CameraPose PoseAt(float time)
    {
        int index = 0;
        while (index < shots.Count - 1 && time >= shots[index].Motion.End)
            index++;
        var (motion, blend, poseAt) = shots[index];
        return CameraPose.Swung(PoseBefore(index), poseAt(motion.ProgressAt(time)), blend.ProgressAt(time));
    }

    private CameraPose PoseBefore(int index) => index == 0 ? Before : shots[index - 1].PoseAt(1f);
}
