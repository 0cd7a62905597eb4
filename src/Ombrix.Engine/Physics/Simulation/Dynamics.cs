using Jitter2;
using Jitter2.Collision;
using World = Cavorin.Engine.Scenes.World;

namespace Cavorin.Engine.Physics;

/// <summary>Moves a world's loose bodies. The solver exists only while there is one, and knows only the colliders near them.</summary>
internal sealed class Dynamics : IBroadPhaseFilter, IDisposable
{
    /// <summary>Solver units to the metre. It is tuned for crates, and our bodies are coins.</summary>
    public const float Scale = 20f;

    private const float Gravity = 9.81f;
    private const int Substeps = 4;
    private const int StepsToFallAsleep = 15;

    private readonly World world = World.Current;
    private readonly Dictionary<RigidBody, LooseBody> bodies = [];
    private readonly Dictionary<Collider, Obstacle> obstacles = [];
    private readonly List<(Collider Own, Collider Other, float Speed)> impacts = [];
    private Jitter2.World? solver;
    private int calmSteps;

    public Dynamics() => world.Hook(StepPhase.Physics, Step);

    public void Dispose()
    {
        bodies.Clear();
        obstacles.Clear();
        solver?.Dispose();
        solver = null;
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        SolverBody.ColliderOf(a) is { } first && SolverBody.ColliderOf(b) is { } second && CollisionRules.CanMeet(first, second);

    private void Step()
    {
        FindBodies();
        if (bodies.Count == 0)
        {
            Dispose();
            return;
        }

        var reach = Bounds.Empty;
        foreach (var body in bodies.Values)
        {
            WakeIf(body.BeforeStep());
            reach = reach.With(body.Reach);
        }
        FindObstacles(reach);
        if (++calmSteps <= StepsToFallAsleep)
            Solve();
    }

    // Everything sleeps and wakes together: left to the solver, small bodies often never fell asleep.
    private void WakeIf(bool disturbed) => calmSteps = disturbed ? 0 : calmSteps;

    private void Solve()
    {
        impacts.Clear();
        for (var i = 0; i < Substeps; i++)
        {
            solver!.Step(Clock.PhysicsDelta / Substeps, multiThread: false);
            foreach (var body in bodies.Values)
                body.FindImpacts(impacts);
        }
        foreach (var body in bodies.Values)
            body.AfterStep(fallsAsleep: calmSteps == StepsToFallAsleep);
        foreach (var (own, other, speed) in impacts)
            Report(own, other, speed);
    }

    private void FindBodies()
    {
        foreach (var (owner, body) in bodies)
        {
            if (owner.IsLoose)
                continue;
            bodies.Remove(owner);
            body.Remove();
            calmSteps = 0;
        }

        var all = world.All<RigidBody>();
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].IsLoose && !bodies.ContainsKey(all[i]))
                bodies[all[i]] = new(solver ??= NewSolver(), all[i]);
        }
    }

    private void FindObstacles(Bounds reach)
    {
        foreach (var (collider, obstacle) in obstacles)
        {
            var isGone = !IsFixed(collider);
            WakeIf(isGone || obstacle.Follow());
            if (isGone && obstacles.Remove(collider))
                obstacle.Remove();
        }

        var all = world.All<Collider>();
        for (var i = 0; i < all.Count; i++)
        {
            if (obstacles.ContainsKey(all[i]) || !IsFixed(all[i]) || !all[i].WorldBounds.Overlaps(reach))
                continue;
            obstacles[all[i]] = new(solver!, all[i]);
            calmSteps = 0;
        }
    }

    private static bool IsFixed(Collider collider) =>
        collider is { IsLive: true, IsTrigger: false } && collider.Node.Above<RigidBody>() is not { IsLoose: true };

    // A loose body reports its own impacts, so only an obstacle is told on its behalf.
    private static void Report(Collider own, Collider other, float speed)
    {
        var body = own.Node.Above<RigidBody>()!;
        body.ImpactSpeed = speed;
        body.Node.Tell(other, static (component, collider) => component.CollisionEnter(collider));
        if (IsFixed(other))
            other.Node.Tell(own, static (component, collider) => component.CollisionEnter(collider));
    }

    private Jitter2.World NewSolver() => new()
    {
        Gravity = new(0f, -Gravity * Scale, 0f),
        BroadPhaseFilter = this,
        AllowDeactivation = false,
        SolverIterations = (8, 4),
        SolveMode = SolveMode.Deterministic,
        // Its default, 0.1, takes a unit for a metre: here that would sweep every coin that creeps at 5 mm/s.
        CcdVelocityThreshold = 0.1f * Scale,
    };
}
