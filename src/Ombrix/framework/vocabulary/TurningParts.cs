namespace Cavorin;

/// <summary>The way that the hand goes on the screen.</summary>
public enum Drag { Right, Left, Up, Down }

/// <summary>
/// Builders for what turns, of any rotator family. The node's origin is the pivot and it has no rotation of its own: tilt its parent.
/// A positive angle is clockwise seen from the tip of the axis.
/// </summary>
public static class TurningParts
{
    /// <summary>A part that turns between two angles and stays where it is left. The other builders start from this one.</summary>
    public static T Turning<T>(this Node node, T part, Vector3 axis, float from, float to, PartSounds? sounds = null) where T : RotatorBase
    {
        part.axis = axis;
        (part.minAngle, part.maxAngle) = (MathF.Min(from, to), MathF.Max(from, to));

        // A careful hand with a mouse turns a part by far less than a degree in a step, and that is still no tap.
        part.reactionThreshold = 0.01f;
        part.reactionSize = MathF.CopySign(MathF.Min(6f, (part.maxAngle - part.minAngle) / 8f), from + to);
        node.Add(part);
        node.Add(sounds ?? PartSounds.Lever());
        return part;
    }

    /// <summary>A lid, door, latch or key: it turns from 0 to an angle of either sign, and completes by itself on the way.</summary>
    public static T Hinge<T>(this Node node, T part, Vector3 axis, float opensTo, PartSounds? sounds = null) where T : RotatorBase
    {
        if (part is RotatorPhysics && opensTo < 0f)
            part.completeTargetProgress = 0f;
        return node.Turning(part, axis, 0f, opensTo, sounds ?? PartSounds.Hinge()).Completing();
    }

    /// <summary>A wheel or crank that turns without end, and comes to rest on evenly spread notches if it has any.</summary>
    public static T Dial<T>(this Node node, T part, Vector3 axis, int notches = 0, PartSounds? sounds = null) where T : RotatorBase
    {
        node.Turning(part, axis, part.minAngle, part.maxAngle, sounds ?? PartSounds.Dial()).clamp = false;
        if (notches == 0)
            return part;

        // The legacy search does not wrap: it needs 360 as a notch of its own, so compare its snap position modulo the count.
        var count = part is RotatorLegacy ? notches + 1 : notches;
        part.Notched([.. Enumerable.Range(0, count).Select(i => i * 360f / notches)]);
        (part as RotatorLegacy)?.negativeSnapAngles = [.. part.snapAngles.Select(angle => 360f - angle)];
        return part;
    }

    public static T Notched<T>(this T part, params float[] angles) where T : RotatorBase
    {
        part.snap = true;
        part.snapAngles = angles;
        return part;
    }

    /// <summary>Starts the part, and its node, at one of its notches.</summary>
    public static T StartingAt<T>(this T part, int notch) where T : RotatorBase
    {
        part.snapPosition = notch;
        part.currentAngle = part.targetAngle = part.snapAngles[notch];
        part.Node.LocalRotation = Rotations.About(part.axis, part.currentAngle);
        return part;
    }

    /// <summary>Says which way a straight drag goes to raise the part's angle, and how far it turns it.</summary>
    public static T Dragged<T>(this T part, Drag way, float degreesPerPixel = 0.25f) where T : RotatorBase, IStraightDrag
    {
        part.xToY = way is Drag.Up or Drag.Down ? 1f : 0f;
        part.raisedLeftOrDown = way is Drag.Left or Drag.Down;
        part.sensitivity = degreesPerPixel;
        return part;
    }
}
