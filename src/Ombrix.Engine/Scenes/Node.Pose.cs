/*
 * The local position, rotation and scale are the source of truth, and the world matrix, world
 * rotation and inverse are caches derived from them. A change only marks the node and its
 * descendants stale. The next read of a world value goes through Fresh, which first brings the
 * ancestors up to date by reading the parent's. Setters of world values convert into the parent's
 * frame and store a local value.
 */
namespace Cavorin.Engine.Scenes;

// Where a node stands: in its parent's frame (Local...) and in the world.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Matrix4x4? worldToLocal;
    private Quaternion worldRotation;
    /// <summary>
    /// While a node is stale, so are all its descendants, because refreshing a node refreshes its
    /// ancestors first.
    /// </summary>
    private bool isStale = true;
    private int poseVersion;

    public Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }
    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, Unit(value)); }
    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }
    public Vector3 LocalEuler { get => Euler.Of(localRotation); set => LocalRotation = Euler.ToRotation(value); }
    public float LocalX { get => localPosition.X; set => LocalPosition = localPosition.WithX(value); }
    public float LocalY { get => localPosition.Y; set => LocalPosition = localPosition.WithY(value); }
    public float LocalZ { get => localPosition.Z; set => LocalPosition = localPosition.WithZ(value); }

    public Vector3 Position { get => LocalToWorld.Translation; set => LocalPosition = Parent?.PointToLocal(value) ?? value; }
    public Vector3 WorldEuler { get => Euler.Of(Rotation); set => Rotation = Euler.ToRotation(value); }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        // World rotation is the parent's times the local one, so the parent's is undone from the
        // left. The conjugate serves as the inverse because rotations are kept at unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The length in the world of each of the node's axes.</summary>
    public Vector3 WorldScale => AxisLengths(LocalToWorld);

    public Vector3 Right => DirectionToWorld(Axis.Right);
    public Vector3 Up => DirectionToWorld(Axis.Up);
    public Vector3 Forward => DirectionToWorld(Axis.Forward);

    public Matrix4x4 LocalToWorld => Fresh().localToWorld;

    /// <summary>An axis of scale 0 maps everything to 0.</summary>
    public Matrix4x4 WorldToLocal => Fresh().worldToLocal ??= (Parent?.WorldToLocal ?? Matrix4x4.Identity)
        * Matrix4x4.CreateTranslation(-localPosition)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(localRotation))
        * Matrix4x4.CreateScale(Reciprocal(localScale.X), Reciprocal(localScale.Y), Reciprocal(localScale.Z));

    /// <summary>Changes whenever the world pose has, for those who cache what depends on it.</summary>
    public int PoseVersion => Fresh().poseVersion;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Turns a direction; scale plays no part.</summary>
    public Vector3 DirectionToWorld(Vector3 local) => local.Rotated(Rotation);

    /// <inheritdoc cref="DirectionToWorld"/>
    public Vector3 DirectionToLocal(Vector3 world) => world.Rotated(Quaternion.Conjugate(Rotation));

    /// <summary>Moves by a distance in world units, along the node's own axes or the world's.</summary>
    public void Move(Vector3 offset, Space space = Space.Self) => Position += space == Space.Self ? DirectionToWorld(offset) : offset;

    public void Turn(Vector3 axis, float degrees, Space space = Space.Self)
    {
        // Multiplying on the right turns about the node's own axis, on the left about the world's.
        if (space == Space.Self)
            LocalRotation *= Rotations.About(axis, degrees);
        else
            Rotation = Rotations.About(axis, degrees) * Rotation;
    }

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Rotations.Looking(point - Position, up);

    private static float Reciprocal(float scale) => MathF.Abs(scale) > 1e-12f ? 1f / scale : 0f;

    /// <summary>
    /// A quaternion already near unit length is returned untouched, so setting the same rotation
    /// again compares equal and marks nothing stale. A zero one can't be normalised and becomes the
    /// identity.
    /// </summary>
    private static Quaternion Unit(Quaternion q) => q.LengthSquared() switch
    {
        > 0.999999f and < 1.000001f => q,
        > 0f => Quaternion.Normalize(q),
        _ => Quaternion.Identity,
    };

    private static Vector3 AxisLengths(Matrix4x4 m) =>
        new(new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length());

    /// <summary>
    /// Has to run while Parent is still the old one, since the world pose is read through it. It
    /// writes the fields directly, so the caller must call Moved afterwards.
    /// </summary>
    private void ExpressPoseIn(Node parent)
    {
        // Measured through the new parent's own axes, which makes moving there and back exact even under uneven scale.
        var rotation = Unit(Quaternion.Conjugate(parent.Rotation) * Rotation);
        // How long the parent makes each of the node's axes. Under an unrotated parent of scale
        // (2, 1, 1), a node turned 90 degrees about Z gets (1, 2, 1), so a world scale of (1, 1,
        // 1) needs a local one of (1, 0.5, 1).
        var inherited = AxisLengths(Matrix4x4.CreateFromQuaternion(rotation) * parent.LocalToWorld);
        var scale = WorldScale * new Vector3(Reciprocal(inherited.X), Reciprocal(inherited.Y), Reciprocal(inherited.Z));
        (localPosition, localRotation, localScale) = (parent.PointToLocal(Position), rotation, Vector3.CopySign(scale, localScale));
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        // Setting an equal value leaves the caches and the pose version as they are.
        if (field.Equals(value))
            return;
        field = value;
        Moved();
    }

    private void Moved()
    {
        // Stopping here is enough, as everything below is stale already. Repeated changes between
        // two reads therefore walk the tree just once.
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.Moved();
    }

    private Node Fresh()
    {
        if (!isStale)
            return this;
        // Vectors are rows here, so the leftmost matrix applies first: scale, rotation,
        // translation, then the parent's.
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldRotation = Parent is null ? localRotation : Parent.Rotation * localRotation;
        // The inverse is rebuilt only when somebody asks for it.
        worldToLocal = null;
        // Counts refreshes rather than changes: three moves between two reads raise it by one.
        poseVersion++;
        isStale = false;
        return this;
    }
}
