using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Cavorin.Engine.Physics;

/// <summary>A collider that is moved only through its node: bodies land on it, and it pushes them when it moves.</summary>
internal sealed class Obstacle : SolverBody
{
    private readonly Collider collider;
    private Bounds shape = Bounds.Empty;
    private int poseVersion;

    public Obstacle(Jitter2.World solver, Collider collider) : base(solver, collider.Node)
    {
        this.collider = collider;
        // The solver takes the larger friction of a pair, and that is to be the loose body's.
        (Body.MotionType, Body.Friction, Body.Damping) = (MotionType.Static, 0f, (0f, 0f));
        (Body.Position, Body.Orientation) = (Node.Position * Dynamics.Scale, Node.Rotation);
        poseVersion = Node.PoseVersion;
        FitShape();
    }

    protected override Collider MainCollider => collider;

    /// <summary>Sets the speeds at which the body reaches its node within the coming step, and answers whether it has moved.</summary>
    public bool Follow()
    {
        FitShape();
        if (poseVersion == Node.PoseVersion)
        {
            if (Body.MotionType != MotionType.Static)
                (Body.MotionType, Body.Position, Body.Orientation) = (MotionType.Static, Node.Position * Dynamics.Scale, Node.Rotation);
            return false;
        }

        poseVersion = Node.PoseVersion;
        var turn = Node.Rotation * Quaternion.Conjugate(Body.Orientation);
        Body.MotionType = MotionType.Kinematic;
        Body.Velocity = (Node.Position * Dynamics.Scale - (Vector3)Body.Position) / Clock.PhysicsDelta;
        Body.AngularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * float.CopySign(2f, turn.W) / Clock.PhysicsDelta;
        return true;
    }

    private void FitShape()
    {
        var frame = FrameOf(collider);
        var current = collider.LocalBounds.Transformed(frame);
        if (IsSame(current, shape))
            return;

        shape = current;
        Body.ClearShapes(MassInertiaUpdateMode.Preserve);
        if (!HasSize(shape))
            return;
        if (collider is not MeshCollider triangles)
            AddHull(collider, frame);
        else
            Body.AddShapes(triangles.Meshes.SelectMany(mesh => Triangles(mesh, frame)), MassInertiaUpdateMode.Preserve);
    }

    private static IEnumerable<RigidBodyShape> Triangles(Mesh mesh, Matrix4x4 frame)
    {
        var corners = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => (JVector)Vector3.Transform(vertex.Position, frame));
        return TriangleShape.CreateAllShapes(new TriangleMesh(corners, mesh.Indices, ignoreDegenerated: true));
    }
}
