namespace Cavorin.Desktop.Rendering;

/// <summary>A point of view and its projection. View space has the eye at the origin, looking along z.</summary>
/// <param name="HalfSize">Half of what is seen across and up: at a distance of 1, or anywhere if it is orthographic.</param>
internal readonly record struct Lens(Vector3 Position, Quaternion Rotation, Vector2 HalfSize, bool IsOrthographic, float Near, float Far)
{
    public Matrix4x4 ToView => Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    public Matrix4x4 ToWorld => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public Matrix4x4 WorldToClip => ToView * ViewToClip;

    public Matrix4x4 ViewToClip => Matrix4x4.Create(
        Vector4.UnitX / HalfSize.X,
        Vector4.UnitY / HalfSize.Y,
        IsOrthographic ? new(0f, 0f, 2f / (Far - Near), 0f) : new(0f, 0f, (Far + Near) / (Far - Near), 1f),
        IsOrthographic ? new(0f, 0f, (Far + Near) / (Near - Far), 1f) : new(0f, 0f, 2f * Far * Near / (Near - Far), 0f));

    /// <summary>At a distance d, what is seen is d * x + y times the size at a distance of 1.</summary>
    public Vector2 Spread => IsOrthographic ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>Whether the two pictures differ by no more than a few hundredths of a pixel.</summary>
    public bool IsCloseTo(Lens other) => DistanceTo(other) + Vector2.Distance(HalfSize, other.HalfSize) < 3e-5f;

    /// <summary>Whether it has jumped from the other, as between two shots of a cut scene, rather than moved on: by a hand's breadth,
    /// or some eleven degrees.</summary>
    public bool IsFarFrom(Lens other) => DistanceTo(other) >= 0.1f;

    // In metres, and in the length of the turn's quaternion, which is about half the angle.
    private float DistanceTo(Lens other) => Vector3.Distance(Position, other.Position) + (Rotation - other.Rotation).Length();

    public static Lens Of(Camera camera, float aspect)
    {
        var height = camera.IsOrthographic ? camera.OrthographicSize : MathF.Tan(camera.FieldOfView / 2f * Maths.ToRadians);
        return new(camera.Node.Position, camera.Node.Rotation, new(height * aspect, height), camera.IsOrthographic, camera.Near, camera.Far);
    }
}
