/*
 * Drives one solver body from a node and its owner, and writes the result back. BeforeStep comes
 * first: it refits the shapes, then loads pose, settings and velocity. While the bodies are awake,
 * FindImpacts follows each substep and AfterStep closes the step. The node and owner hold metres,
 * the solver scaled units, and the solver's position is that of the box's centre, not of the node.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Cavorin.Engine.Physics;

/// <summary>Carries a <see cref="RigidBody"/>'s state into the solver before each step, and out again after it.</summary>
internal sealed class LooseBody : SolverBody
{
    private const float TerminalSpeed = 50f, RestingSpeed = 0.004f, RestingSpin = 0.25f;

    private readonly RigidBody owner;
    private readonly List<(Collider Collider, Bounds Shape)> built = [], found = [];
    /// <summary>
    /// Bodies met in the current step, and those met in the step before it; a contact is news only
    /// if it is in neither.
    /// </summary>
    private readonly HashSet<Jitter2.Dynamics.RigidBody> touching = [], touched = [];

    // Of the box around all colliders, in the node's unscaled frame and in solver units. Its centre is the centre of mass.
    private Bounds box = Bounds.Around(Vector3.Zero, new(Dynamics.Scale));
    private Vector3 velocityBeforeStep;
    /// <summary>
    /// A value of -1 forces the next BeforeStep to place the body anew.
    /// </summary>
    private int poseVersion = -1;
    private float mass;

    public LooseBody(Jitter2.World solver, RigidBody owner) : base(solver, owner.Node)
    {
        this.owner = owner;
        (Body.Damping, Body.EnableCcd) = ((0f, 0f), true);
    }

    protected override Collider? MainCollider => built is [var first, ..] ? first.Collider : null;

    /// <summary>The part of the world that the body can touch in the coming step.</summary>
    public Bounds Reach => Bounds.Around((Vector3)Body.Position / Dynamics.Scale,
        new(2f * (box.Size.Length() / Dynamics.Scale + (velocityBeforeStep.Length() + 1f) * Clock.PhysicsDelta)));

    /// <summary>Answers whether the body is moving, or has been changed since the last step.</summary>
    public bool BeforeStep()
    {
        // Goes first, since a refit moves the box's centre and resets the pose version that is
        // compared next.
        FitShapes();
        var isChanged = poseVersion != Node.PoseVersion || Body.AffectedByGravity != owner.UseGravity;
        if (mass != owner.Mass)
            SetMass();
        if (poseVersion != Node.PoseVersion)
            (Body.Position, Body.Orientation) = (Node.Position * Dynamics.Scale + Node.DirectionToWorld(box.Center), Node.Rotation);
        (Body.AffectedByGravity, Body.Friction, Body.Restitution) = (owner.UseGravity, owner.Friction, owner.Bounciness);

        // The box is in solver units, so its inertia is divided by the scale squared to suit the
        // owner.
        var (velocity, spin) = owner.TakePushes(Inertia() / (Dynamics.Scale * Dynamics.Scale));
        // Drag divides, so it can slow a body but not reverse it: with 0.02 s steps, a drag of 1
        // turns 10 m/s into about 9.8.
        velocityBeforeStep = velocity.ClampLength(TerminalSpeed) / (1f + owner.Drag * Clock.PhysicsDelta);
        Body.Velocity = velocityBeforeStep * Dynamics.Scale;
        Body.AngularVelocity = spin.ClampLength(owner.MaxAngularVelocity) / (1f + owner.AngularDrag * Clock.PhysicsDelta);
        // Judged on the speeds before clamping and drag.
        return isChanged || velocity.Length() > RestingSpeed || spin.Length() > RestingSpin;
    }

    public void FindImpacts(List<(Collider Own, Collider Other, float Speed)> impacts)
    {
        foreach (var contact in Body.Contacts)
        {
            var other = contact.Body1 == Body ? contact.Body2 : contact.Body1;
            if (!touching.Add(other) || touched.Contains(other) || ColliderOf(other) is not { } collider)
                continue;
            // The solver has already altered the velocities of both by now, so the impact speed
            // comes from those loaded before the step.
            var otherVelocity = other.Tag is LooseBody loose ? loose.velocityBeforeStep : (Vector3)other.Velocity / Dynamics.Scale;
            impacts.Add((MainCollider!, collider, Vector3.Distance(velocityBeforeStep, otherVelocity)));
        }
    }

    public void AfterStep(bool fallsAsleep)
    {
        touched.Clear();
        foreach (var other in touching)
            touched.Add(other);
        touching.Clear();

        // The rotation is set before the position, whose offset from the centre of mass is turned
        // by it.
        Node.Rotation = Body.Orientation;
        Node.Position = ((Vector3)Body.Position - Node.DirectionToWorld(box.Center)) / Dynamics.Scale;
        // Remembers the body's own write, so that it is not taken for a move from outside.
        poseVersion = Node.PoseVersion;
        owner.Velocity = fallsAsleep ? Vector3.Zero : (Vector3)Body.Velocity / Dynamics.Scale;
        owner.AngularVelocity = fallsAsleep ? Vector3.Zero : Body.AngularVelocity;
    }

    private void FitShapes()
    {
        found.Clear();
        Gather(Node);
        var isSame = found.Count == built.Count;
        for (var i = 0; isSame && i < found.Count; i++)
            isSame = found[i].Collider == built[i].Collider && IsSame(found[i].Shape, built[i].Shape);
        if (isSame)
            return;

        built.Clear();
        built.AddRange(found);
        if (built.Count > 0)
            box = built.Aggregate(Bounds.Empty, (all, each) => all.With(each.Shape));
        Body.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (var (collider, _) in built)
            AddHull(collider, FrameOf(collider) * Matrix4x4.CreateTranslation(-box.Center));
        SetMass();
        poseVersion = -1;
    }

    private void Gather(Node node)
    {
        // A nested body keeps its colliders, and those below it, to itself.
        if (node != Node && node.Get<RigidBody>() is not null)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Collider { IsLive: true, IsTrigger: false } collider
                && collider.LocalBounds.Transformed(FrameOf(collider)) is var shape && HasSize(shape))
                found.Add((collider, shape));
        }
        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i]);
    }

    private void SetMass()
    {
        // Inertia reads this field, so it is set first.
        mass = owner.Mass;
        var inertia = Inertia();
        Body.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, mass);
    }

    // That of a solid box, which is near enough for anything that only has to tumble.
    private Vector3 Inertia()
    {
        // Each side counts as at least a tenth of the diagonal, so a flat box keeps some
        // thickness: 3 by 4 by 0 becomes 3 by 4 by 0.5, and a mass of 12 gives 16.25, 9.25 and 25.
        var squared = Vector3.Max(box.Size, new(0.1f * box.Size.Length()));
        squared *= squared;
        return new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y) * mass / 12f;
    }
}
