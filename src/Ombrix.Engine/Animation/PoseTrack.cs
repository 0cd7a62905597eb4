/*
 * Captures a node's local pose on construction, then collects timed changes to it. Each write
 * recomputes the pose from that start rather than from the node's current one, so times may be
 * sampled in any order. Position and scale changes add up, while turns multiply in the order they
 * were added.
 */
namespace Cavorin.Engine.Animation;

/// <summary>A node's starting pose and the changes laid over it. Position, rotation or scale without a change is left alone.</summary>
internal sealed class PoseTrack(Node node) : ITrack
{
    private readonly Vector3 position = node.LocalPosition, scale = node.LocalScale;
    private readonly Quaternion rotation = node.LocalRotation;
    private readonly List<(Vector3 Change, Beat Beat)> moves = [], growths = [];
    private readonly List<(Vector3 Axis, float Radians, Beat Beat)> turns = [];

    /// <summary>
    /// The huge time lies past the end of the beats, so each change counts in full.
    /// </summary>
    public Vector3 FinalPosition => Sum(position, moves, float.MaxValue);

    public Vector3 FinalScale => Sum(scale, growths, float.MaxValue);

    public void Move(Vector3 offset, Beat beat) => moves.Add((offset, beat));

    public void Grow(Vector3 change, Beat beat) => growths.Add((change, beat));

    public void Turn(Vector3 axis, float degrees, Beat beat) => turns.Add((Vector3.Normalize(axis), float.DegreesToRadians(degrees), beat));

    public void TurnTo(Quaternion goal, Beat beat)
    {
        // The remaining turn is measured from where the turns added so far end, so later additions
        // don't alter it.
        var change = Quaternion.Inverse(RotationAt(float.MaxValue)) * goal;
        // A quaternion and its negative are the same rotation; a W of at least 0 picks the turn of
        // at most 180 degrees, so 240 becomes 120 the other way.
        if (change.W < 0f)
            change = -change;
        var axis = new Vector3(change.X, change.Y, change.Z);
        float sine = axis.Length();
        // With no turn left the axis has no length, and any unit axis serves.
        turns.Add((sine > 0f ? axis / sine : Vector3.UnitY, 2f * MathF.Atan2(sine, change.W), beat));
    }

    public void Write(float time)
    {
        if (!node.Exists())
            return;
        if (moves.Count > 0)
            node.LocalPosition = Sum(position, moves, time);
        if (turns.Count > 0)
            node.LocalRotation = RotationAt(time);
        if (growths.Count > 0)
            node.LocalScale = Sum(scale, growths, time);
    }

    private static Vector3 Sum(Vector3 start, List<(Vector3 Change, Beat Beat)> changes, float time)
    {
        foreach (var (change, beat) in changes)
            start += change * beat.ProgressAt(time);
        return start;
    }

    private Quaternion RotationAt(float time)
    {
        var result = rotation;
        // Multiplying on the right turns about the node's own axes, as already turned by the
        // entries before.
        foreach (var (axis, radians, beat) in turns)
            result *= Quaternion.CreateFromAxisAngle(axis, radians * beat.ProgressAt(time));
        return result;
    }
}
