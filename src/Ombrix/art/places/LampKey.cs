namespace Cavorin.Art;

/// <summary>The key light of a rig, moved into a lamp that stands in the picture, so that the pool and the shadows come from it.</summary>
public static class LampKey
{
    /// <summary>
    /// Puts the key just before a lamp's bulb, given with the subject in the parent's space, and aims it at the subject. The cone is
    /// wide enough to take in the table round the subject, and the range lets the room beyond fall into the dark.
    /// </summary>
    public static Light ShiningFrom(this Light key, Node parent, Vector3 bulb, Vector3 subject, float angle, float range, float intensity)
    {
        key.Node.Position = parent.PointToWorld(bulb + Vector3.Normalize(subject - bulb) * 0.06f);
        key.Node.Rotation = Rotations.Looking(parent.PointToWorld(subject) - key.Node.Position);
        (key.SpotAngle, key.Range, key.Intensity) = (angle, range, intensity);
        return key;
    }
}
