namespace Cavorin.Engine.Tests;

public sealed class RigidBodyTests : IDisposable
{
    private readonly World world = new();
    private readonly List<string> errors = [];

    public RigidBodyTests() => world.ErrorLogged += errors.Add;

    public void Dispose()
    {
        world.Dispose();
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData(ForceKind.Force, Space.World, 0f, 0.05f)]
    [InlineData(ForceKind.Acceleration, Space.World, 0f, 0.2f)]
    [InlineData(ForceKind.Impulse, Space.World, 0f, 2.5f)]
    [InlineData(ForceKind.Impulse, Space.Self, 2.5f, 0f)]
    [InlineData(ForceKind.VelocityChange, Space.Self, 10f, 0f)]
    public void APushActsOnceInItsOwnMeasureAndAxes(ForceKind kind, Space space, float expectedX, float expectedZ)
    {
        var body = Cube(0.01f, Vector3.Zero);
        (body.UseGravity, body.Mass, body.Node.LocalEuler) = (false, 4f, new(0f, 90f, 0f));
        body.AddForce(new(0f, 0f, 10f), kind, space);
        world.Run(1f);

        AssertNear(new(expectedX, 0f, expectedZ), body.Velocity, 1e-3f);
        AssertNear(new(expectedX, 0f, expectedZ), body.Node.Position, 1e-2f);
    }

    [Theory]
    [InlineData(ForceKind.Acceleration, 50f, 1f)]
    [InlineData(ForceKind.Impulse, 0.01f, 1.5f)]
    [InlineData(ForceKind.Impulse, 5f, 2f)]
    public void ATwistTurnsAboutItsAxisUpToTheLimit(ForceKind kind, float torque, float radiansPerSecond)
    {
        var body = Cube(0.2f, Vector3.Zero);
        (body.UseGravity, body.AngularDrag, body.MaxAngularVelocity) = (false, 0f, 2f);
        body.AddTorque(Axis.Up * torque, kind);
        world.Run(1f);

        Assert.Equal(float.RadiansToDegrees(radiansPerSecond), body.Node.LocalEuler.Y, tolerance: 1f);
    }

    [Fact]
    public void ABodyFallsOnlyWhileItIsLoose()
    {
        var holder = world.Root.Child("Holder", euler: new(30f, 40f, 0f));
        holder.LocalScale = new(3f);
        var body = holder.Child("Lid").Add(new RigidBody { IsKinematic = true });
        body.AddForce(Axis.Right, ForceKind.Impulse);
        world.Run(1f);
        Assert.Equal(Vector3.Zero, body.Node.Position);

        body.IsKinematic = false;
        world.Run(1f);
        AssertNear(new(0f, -9.81f / 2f, 0f), body.Node.Position, 0.05f);

        body.IsKinematic = true;
        var caught = body.Node.Position;
        world.Run(1f);
        Assert.Equal(caught, body.Node.Position);
    }

    [Theory]
    [InlineData(0.01f, 0.5f, false)]
    [InlineData(0.01f, 0.5f, true)]
    [InlineData(2f, 15f, false)]
    [InlineData(2f, 15f, true)]
    public void ABodyOfAnySizeLandsOnAThinFloorAndReportsIt(float size, float height, bool meshFloor)
    {
        var floor = world.Root.Child("Floor", euler: new(90f, 0f, 0f));
        floor.LocalScale = new(30f * size);
        floor.Add<Collider>(meshFloor ? new MeshCollider { Meshes = [Mesh.Quad] } : new BoxCollider { Size = new(1f, 1f, 1e-3f) });
        var body = Cube(size, new(size, height, 0f));
        var ear = body.Node.Add(new Ear());
        world.Run(4f);

        Assert.Equal(size / 2f, body.Node.Position.Y, tolerance: 0.08f * size);
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Equal("Floor", ear.Impacts[0].Name);
        Assert.InRange(ear.Impacts[0].Speed / MathF.Sqrt(2f * 9.81f * height), 0.85f, 1.05f);

        floor.Active = false;
        world.Run(1f);
        Assert.True(body.Node.Position.Y < -1f, "A sleeping body must wake when its floor is taken away.");
    }

    [Fact]
    public void AHeapOfCoinsComesToRest()
    {
        Floor();
        var coins = Enumerable.Range(0, 40).Select(i =>
        {
            var coin = world.Root.Child("Coin", new(Chance.Range(-0.03f, 0.03f), 0.05f + 0.03f * i, Chance.Range(-0.03f, 0.03f)));
            coin.LocalEuler = Chance.Direction() * 90f;
            coin.Add(new BoxCollider { Size = new(0.024f, 0.003f, 0.024f) });
            return coin.Add(new RigidBody { Mass = 0.01f });
        }).ToList();
        world.Run(5f);

        Assert.All(coins, coin => Assert.InRange(coin.Node.Position.Y, 0f, 0.1f));
        Assert.All(coins, coin => Assert.Equal(Vector3.Zero, coin.Velocity));
    }

    [Theory]
    [InlineData("", 0.15f)]
    [InlineData("bodies", 0.05f)]
    [InlineData("layers", 0.05f)]
    [InlineData("trigger", 0.05f)]
    public void WhatIsIgnoredIsFallenThrough(string rule, float restingHeight)
    {
        Floor();
        var (lower, upper) = (Cube(0.1f, new(0f, 0.05f, 0f)), Cube(0.1f, new(0f, 0.2f, 0f)));
        (lower.Node.Layer, upper.Node.Layer) = (30, 31);
        if (rule == "bodies")
            lower.Ignore(upper);
        if (rule == "layers")
            CollisionRules.IgnoreLayers(31, 30);
        if (rule == "trigger")
            lower.IsKinematic = lower.Node.Get<Collider>()!.IsTrigger = true;
        world.Run(2f);

        Assert.Equal(restingHeight, upper.Node.Position.Y, tolerance: 0.005f);
    }

    [Fact]
    public void AColliderMovedByItsNodeCarriesASleepingBody()
    {
        var floor = Floor();
        var body = Cube(0.05f, new(0f, 0.025f, 0f));
        world.Run(3f);
        floor.TweenLocalY(floor.LocalY + 0.3f, 1f, Ease.InOutQuad);
        world.Run(2f);

        Assert.Equal(0.325f, body.Node.Position.Y, tolerance: 0.005f);
    }

    [Theory]
    [InlineData(6f)]
    [InlineData(12f)]
    [InlineData(40f)]
    public void AShotArrowPassesWhatItsLayerIgnoresCrossesATriggerAndSticksInAThinShield(float speed)
    {
        var bow = world.Root.Child("Bow", new(0f, 1f, 0f), new(0f, 90f, 0f));
        var arrow = bow.Child("Arrow").Add(new BoxCollider { Size = new(0.004f, 0.004f, 0.06f) }).Node;
        var body = arrow.Add(new RigidBody { IsKinematic = true });
        var flight = arrow.Add(new Arrow());
        var zone = world.Root.Child("Zone", new(1f, 1f, 0f)).Add(new BoxCollider { Size = new(0.08f, 0.6f, 0.6f), IsTrigger = true }).Node;
        var zoneEar = zone.Add(new Ear());
        var pieces = world.Root.Child("Pieces", new(1.5f, 1f, 0f)).Add(new BoxCollider { Size = new(0.2f) }).Node;
        var shield = world.Root.Child("Shield", new(2f, 1f, 0f)).Add(new BoxCollider { Size = new(0.002f, 2f, 2f) }).Node;
        (arrow.Layer, pieces.Layer, shield.Tag) = (8, 31, "Player");
        CollisionRules.IgnoreLayers(31, 8);
        world.Run(0.5f);
        Assert.Equal(new Vector3(0f, 1f, 0f), arrow.Position);

        body.IsKinematic = false;
        body.AddForce(new(0f, 0f, speed / Clock.PhysicsDelta), ForceKind.Acceleration, Space.Self);
        arrow.SetParent(null);
        world.Run(4f / speed + 0.2f);

        Assert.Equal(["Shield"], flight.Impacts.Select(impact => impact.Name));
        Assert.Equal(["Arrow"], zoneEar.Entered);
        Assert.InRange(arrow.Position.X, 1.94f, 2f);
        var stuck = arrow.Position;
        world.Run(1f);
        Assert.Equal(stuck, arrow.Position);
    }

    // Turned quickly, the pin may sink into a wall of twice its radius, but not through it.
    [Theory]
    [InlineData(8f, 0.021f)]
    [InlineData(3f, 0.021f)]
    [InlineData(1.5f, 0.024f)]
    public void APinHeldInItsPlaneRollsRoundATurningMazeWithoutEverLeavingIt(float seconds, float reach)
    {
        var ring = world.Root.Child("Ring", new(0f, 1f, 0f));
        foreach (var (x, y, width, height) in new[] { (0f, -0.022f, 0.047f, 0.004f), (0f, 0.022f, 0.047f, 0.004f),
            (-0.022f, 0f, 0.004f, 0.047f), (0.022f, 0f, 0.004f, 0.047f), (0.008f, -0.01f, 0.024f, 0.003f) })
        {
            ring.Child("Wall", new(x, y, 0f)).Add(new BoxCollider { Size = new(width, height, 0.01f) });
        }
        var pin = ring.Child("Pin", new(-0.012f, 0.01f, 0f)).Add(new SphereCollider { Radius = 0.002f }).Node;
        pin.Add(new RigidBody { Mass = 0.005f });
        pin.Add(new Pinned());
        var ear = pin.Add(new Ear());
        pin.SetParent(null);
        ring.TweenTurn(Axis.Forward, 720f, seconds);

        var visited = Bounds.Empty;
        for (var step = 0; step < Clock.StepsIn(seconds + 1f); step++)
        {
            world.Step();
            var inside = ring.PointToLocal(pin.Position);
            visited = visited.With(inside);
            Assert.True(MathF.Max(MathF.Abs(inside.X), MathF.Abs(inside.Y)) < reach && MathF.Abs(inside.Z) < 1e-3f, $"At {step} the pin is at {inside}.");
        }
        Assert.True(visited.Size.X > 0.03f && visited.Size.Y > 0.03f, $"The pin went no further than {visited}.");
        Assert.Contains(ear.Impacts, impact => impact.Speed > 0.05f);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.9f, 0.271f)]
    public void ABombLeavesClosedPiecesThatFlyLandAndVanish(float hollow, float shareOfVolume)
    {
        Floor();
        var vase = world.Root.Child("Vase", new(0f, 0.1f, 0f), new(0f, 30f, 0f));
        vase.Show(Solid.Box(0.2f, 0.2f, 0.2f), new Material());
        var whole = Volume(vase);
        var breakable = vase.Add(new Breakable { Hollow = hollow });
        vase.Add(new Bomb { Targets = [breakable], Speed = 1f }).Explode();

        Assert.False(vase.Active);
        Assert.Equal(12, breakable.Pieces.Count);
        Assert.Equal(shareOfVolume, breakable.Pieces.Sum(piece => Volume(piece.Node)) / whole, tolerance: 0.01f);
        Assert.True(Rays.Cast(new(Axis.Up, -Axis.Up), out var hit) && hit.Collider.Node.Name == "Floor");

        world.Run(3.5f);
        Assert.All(breakable.Pieces, piece => Assert.InRange(piece.Node.Position.Y, 0f, 0.1f));
        Assert.Contains(breakable.Pieces, piece => piece.Node.Position.Length() > 0.25f);
        world.Run(1.5f);
        Assert.DoesNotContain(breakable.Pieces, piece => piece.Exists());
    }

    // Measured from a point far outside, so that a hole or a face turned inside out shows.
    private static float Volume(Node node) => node.Get<MeshRenderer>()!.Pieces.Select(piece => piece.Mesh).Sum(mesh => mesh.Indices.ToArray()
        .Select(index => mesh.Vertices[index].Position + Vector3.One).Chunk(3).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6f));

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, found {actual}.");

    private Node Floor() => world.Root.Child("Floor", new(0f, -0.01f, 0f)).Add(new BoxCollider { Size = new(6f, 0.02f, 6f) }).Node;

    private RigidBody Cube(float size, Vector3 position) =>
        world.Root.Child("Cube", position).Add(new BoxCollider { Size = new(size) }).Node.Add(new RigidBody());

    private class Ear : Component
    {
        public List<(string Name, float Speed)> Impacts { get; } = [];

        public List<string> Entered { get; } = [];

        public override void CollisionEnter(Collider other) => Impacts.Add((other.Node.Name, Node.Above<RigidBody>()?.ImpactSpeed ?? 0f));

        public override void TriggerEnter(Collider other) => Entered.Add(other.Node.Name);
    }

    // Keeps its body in the plane in which it started, as a maze between two panes of glass would.
    private sealed class Pinned : Component
    {
        private float? depth;

        public override void PhysicsStep() => Node.Position = Node.Position.WithZ(depth ??= Node.Position.Z);
    }

    // Sticks where it strikes the shield.
    private sealed class Arrow : Ear
    {
        public override void CollisionEnter(Collider other)
        {
            base.CollisionEnter(other);
            if (other.Node.Tag == "Player")
                Node.Get<RigidBody>()!.IsKinematic = true;
        }
    }
}
