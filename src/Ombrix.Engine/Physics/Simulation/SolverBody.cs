using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Cavorin.Engine.Physics;

/// <summary>A node's stand-in within the solver, whose frame is the node's without its scale.</summary>
internal abstract class SolverBody
{
    protected SolverBody(Jitter2.World solver, Node node)
    {
        Node = node;
        Body = solver.CreateRigidBody();
        Body.Tag = this;
    }

    protected Node Node { get; }
    protected Jitter2.Dynamics.RigidBody Body { get; }

    /// <summary>The collider that names this body in a collision.</summary>
    protected abstract Collider? MainCollider { get; }

    public static Collider? ColliderOf(IDynamicTreeProxy shape) =>
        shape is HullShape hull ? hull.Convex.Collider : ColliderOf(((RigidBodyShape)shape).RigidBody!);

    public void Remove() => Body.World.Remove(Body);

    protected static Collider? ColliderOf(Jitter2.Dynamics.RigidBody body) => ((SolverBody)body.Tag!).MainCollider;

    /// <summary>From a collider's frame into this body's, in solver units.</summary>
    protected Matrix4x4 FrameOf(Collider collider) => collider.Node.LocalToWorld
        * Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation))
        * Matrix4x4.CreateScale(Dynamics.Scale);

    /// <summary>Whether two shapes differ by no more than the rounding of their frames.</summary>
    protected static bool IsSame(Bounds a, Bounds b) =>
        a == b || Vector3.Distance(a.Min, b.Min) + Vector3.Distance(a.Max, b.Max) < 0.01f * a.Size.Length();

    protected static bool HasSize(Bounds bounds) => bounds.Size.Length() > 1e-3f;

    protected void AddHull(Collider collider, Matrix4x4 frame) =>
        Body.AddShape(new HullShape(new(collider, frame)), MassInertiaUpdateMode.Preserve);

    private sealed class HullShape(ConvexShape convex) : RigidBodyShape
    {
        public ConvexShape Convex => convex;

        public override void SupportMap(in JVector direction, out JVector result) => convex.SupportMap(direction, out result);

        public override void GetCenter(out JVector point) => convex.GetCenter(out point);
    }
}
