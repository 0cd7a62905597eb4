namespace Cavorin.Art;

/// <summary>Puts a rig's shadowed key light into a lamp that the room shows, so that the light visibly comes from its shade.</summary>
public static class KeyLamp
{
    /// <summary>Moves the key to <paramref name="from"/> and aims it at <paramref name="at"/>, both in <paramref name="space"/>'s frame.</summary>
    /// <param name="angle">The cone: a narrower one gives a smaller pool on the table and finer shadows.</param>
    /// <param name="clear">How far before the bulb, towards what it lights, the light stands, so that the lamp's own glass casts no
    /// shadow.</param>
    public static Light InLamp(this Lighting rig, Node space, Vector3 from, Vector3 at, float angle, float intensity, float range,
        float clear = 0)
    {
        var key = rig.Key;
        key.Node.Position = space.PointToWorld(from + (clear > 0 ? Vector3.Normalize(at - from) * clear : Vector3.Zero));
        key.Node.Rotation = Rotations.Looking(space.PointToWorld(at) - key.Node.Position);
        (key.SpotAngle, key.Intensity, key.Range) = (angle, intensity, range);
        return key;
    }
}
