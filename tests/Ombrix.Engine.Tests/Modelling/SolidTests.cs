namespace Cavorin.Engine.Tests.Modelling;

public class SolidTests
{
    const float Pi = MathF.PI;

    static readonly Outline Square = Outline.Rect(0.1f, 0.1f);

    /// <summary>Solids with the volume that each must enclose, in litres.</summary>
    static readonly Dictionary<string, (Solid Solid, float Litres)> Closed = new()
    {
        ["box"] = (Solid.Box(0.1f, 0.2f, 0.3f), 6),
        ["holes and an island"] = ((Square - Outline.Ring(0.04f, 0.02f)).Extrude(0.1f, 0.001f), 1 - Pi * 0.12f),
        ["bevel wider than the stroke"] = (Outline.Rect(0.2f, 0.002f).Extrude(0.1f, 0.003f), 0.04f),
        ["mirrored"] = (Square.Extrude(0.1f).At(0.2f, 0).Mirror(), 2),
        ["sphere"] = (Solid.Sphere(0.1f), 4 * Pi / 3),
        ["part of a shell"] = (Solid.Shell(0.1f, 0.05f, 0, 90, degrees: 90), Pi / 6 * 0.875f),
        ["profile drawn downwards"] = (Profile.From(0.1f, 0.1f).Down(0.1f).Lathe(), Pi),
        ["pipe"] = (Solid.Pipe(0.1f, 0.05f, 0.1f), 0.75f * Pi),
        ["faceted"] = (Profile.From(0.05f).Up(0.1f).Faceted(4), 1),
        ["fluted"] = (Profile.From(0.1f).Up(0.1f).Fluted(12, 0.02f), 0.97f * Pi),
        ["moulding"] = (Square.Mould(Profile.From(0.05f).Up(0.1f).In(0.05f).Up(0.1f)), 5),
        ["torus"] = (Solid.Torus(0.2f, 0.05f), Pi * Pi),
        ["mitred sweep"] = (Spine.Lines((0, 0), (0.3f, 0), (0.3f, 0.3f)).Sweep(Square), 6),
        ["loft"] = (Solid.Loft((Square, 0), (Square.Scaled(2), 0.3f)), 7),
        ["wrapped"] = (Outline.Rect(0.1f * Pi, 0.1f).Extrude(0.1f, 0).Wrapped(0.1f), 1.5f * Pi),
        ["twisted"] = (Solid.Block(0.1f, 0.3f, 0.1f, 0).Twisted(10, 0.3f), 3),
    };

    public static TheoryData<string> Names => [.. Closed.Keys];

    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (solid, litres) = Closed[name];
        var mesh = solid.ToMesh();

        // Only a closed surface encloses the same volume whichever point it is measured from.
        Assert.InRange(Litres(mesh, Vector3.Zero) / litres, 0.94f, 1.06f);
        Assert.InRange(Litres(mesh, new Vector3(3, -5, 7)) / Litres(mesh, Vector3.Zero), 0.99f, 1.01f);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
    }

    [Fact]
    public void ExtrusionsRiseTowardsTheViewerAndLieFlatUpwards()
    {
        var corner = Outline.Polygon((0, 0), (0.1f, 0), (0.1f, 0.2f), (0, 0.2f)).Extrude(0.05f);

        Assert.True(Vector3.Distance(new(0.05f, 0.1f, -0.025f), Middle(corner)) < 1e-4f);
        Assert.True(Vector3.Distance(new(0.05f, 0.025f, 0.1f), Middle(corner.Flat())) < 1e-4f);
        Assert.True(Vector3.Distance(Middle(corner), Middle(corner.Flat().Facing())) < 1e-4f);

        static Vector3 Middle(Solid solid) => (solid.ToMesh().Bounds.Min + solid.ToMesh().Bounds.Max) / 2;
    }

    [Fact]
    public void TextIsUprightUnmirroredAndKeepsItsHoles()
    {
        var letter = Outline.Text("L", 0.1f);
        float AreaIn(float x, float y) => (letter & Square.At(x * 0.05f, y * 0.05f)).Area;

        Assert.True(AreaIn(-1, 1) > 2 * AreaIn(1, 1) && AreaIn(1, -1) > 2 * AreaIn(1, 1));
        Assert.Equal(0.1f, letter.Extent.Max.Y - letter.Extent.Min.Y, 0.005f);
        Assert.Equal(3, Outline.Text("B", 0.1f).Rings.Count);
    }

    [Fact]
    public void AShaftDarkensDownwardsOverTheWearOfItsEdges()
    {
        // Grime is wear below zero. The pipe stands from 0 to 2, and its edges are worn.
        var pipe = Solid.Pipe(0.5f, 0.4f, 2f);
        var (plain, deep) = (pipe.ToMesh().Vertices.ToArray(), pipe.Deepening(top: 0.2f, bottom: 1f).ToMesh().Vertices.ToArray());
        Assert.Equal(plain.Select(vertex => vertex.Position), deep.Select(vertex => vertex.Position));

        var (top, bottom) = (plain.Select((vertex, i) => (vertex, i)).Where(at => at.vertex.Position.Y > 1.999f).ToList(),
            deep.Where(vertex => vertex.Position.Y < 0.001f).ToList());
        Assert.Contains(top, at => at.vertex.Wear > 0f);
        Assert.All(top, at => Assert.Equal(float.Lerp(at.vertex.Wear, -1f, 0.2f), deep[at.i].Wear, 2));
        Assert.All(bottom, vertex => Assert.Equal(-1f, vertex.Wear, 3));
    }

    [Fact]
    public void HandsRubBrighterWhatTheyReachTheEdgesMostAndLeaveTheGrimeInCrevices()
    {
        // The pipe's top edges are worn, and it darkens to grime at its foot.
        var pipe = Solid.Pipe(0.5f, 0.4f, 2f).Deepening(top: 0f, bottom: 1f);
        var grip = new Vector3(0.5f, 2f, 0f);
        var plain = pipe.ToMesh().Vertices.ToArray();
        var (held, touched) = (pipe.Handled(0.5f).ToMesh().Vertices.ToArray(), pipe.Handled(grip, radius: 0.3f).ToMesh().Vertices.ToArray());
        Assert.Equal(plain.Select(vertex => vertex.Position), held.Select(vertex => vertex.Position));
        Assert.Contains(plain, vertex => vertex.Wear < 0f);
        Assert.Contains(plain, vertex => vertex.Wear > 0f && Vector3.Distance(vertex.Position, grip) < 0.1f);

        foreach (var (before, all, near) in plain.Zip(held, touched))
        {
            if (before.Wear < 0f || Vector3.Distance(before.Position, grip) >= 0.3f)
                Assert.Equal(before.Wear, near.Wear);
            else
                Assert.True(near.Wear > before.Wear || before.Wear >= 1f, $"{before.Wear} to {near.Wear} at {before.Position}");
            if (before.Wear < 0f)
                Assert.Equal(before.Wear, all.Wear);
            else
                Assert.True(all.Wear > before.Wear || before.Wear >= 1f);
        }

        // What was the more worn stays so: the edges, where the hand meets the most, gleam the most.
        var ranked = plain.Zip(held).Where(pair => pair.First.Wear >= 0f).OrderBy(pair => pair.First.Wear).Select(pair => pair.Second.Wear);
        Assert.Equal(ranked.Order(), ranked);
    }

    [Fact]
    public void AKitBoxIsBevelledAndItsFacesAreRubbedBrightAtTheEdgesAndDullWithin()
    {
        // The front face of a plain box, 10 by 6 cm and 2 cm deep, lies at z = -1 cm; a point's distance in from its edge.
        var front = Solid.Box(0.1f, 0.06f, 0.02f).ToMesh().Vertices.ToArray()
            .Where(vertex => vertex.Normal.Z < -0.999f && vertex.Position.Z < -0.00999f).ToArray();
        static float Inwards(Vertex vertex) => MathF.Min(0.05f - MathF.Abs(vertex.Position.X), 0.03f - MathF.Abs(vertex.Position.Y));
        var (worn, dull) = (front.Where(vertex => vertex.Wear > 0.5f).ToArray(), front.Where(vertex => vertex.Wear == 0f).ToArray());

        // The bevel rounds every edge: the sides stop a millimetre or more short of the faces, which begin as far in from the sides.
        var sides = Solid.Box(0.1f, 0.06f, 0.02f).ToMesh().Vertices.ToArray().Where(vertex => MathF.Abs(vertex.Normal.Z) < 0.001f);
        Assert.All(sides, vertex => Assert.True(MathF.Abs(vertex.Position.Z) < 0.009f, $"{vertex.Position}"));
        Assert.NotEmpty(worn);
        Assert.All(worn, vertex => Assert.InRange(Inwards(vertex), 0.001f, 0.006f));
        // The rubbing fades over a band of a few millimetres, within which the face is not worn at all.
        Assert.NotEmpty(dull);
        Assert.All(dull, vertex => Assert.True(Inwards(vertex) > Inwards(worn[0]) + 0.0019f, $"{vertex.Position}"));
    }

    [Fact]
    public void ADegenerateOutlineNamesItsObject()
    {
        _ = new World();
        var lid = new Node("Lid").Show((Outline.Circle(0.01f) - Square).Extrude(0.01f), new Material());

        var fault = Assert.Throws<ModellingException>(() => lid.Get<MeshRenderer>()!.Pieces[0].Mesh);

        Assert.Contains("Lid", fault.Message);
    }

    [Fact]
    public void EqualRecipesAreBuiltOnceAndOnlyWhenNeeded()
    {
        int traces = 0;
        MeshRenderer Load(float depth)
        {
            _ = new World();
            var outline = Outline.Deferred(RecipeKey.Of(), () => Outline.Circle(0.01f * Interlocked.Increment(ref traces)));
            return new Node("Knob").Show(outline.Extrude(depth), new Material())
                .Show(Solid.Sphere(0.01f), new Material()).Get<MeshRenderer>()!;
        }
        MeshRenderer[] loads = [Load(0.01f), Load(0.01f), Load(0.01f), Load(0.02f)];
        Assert.Equal(0, traces);

        var meshes = loads.AsParallel().AsOrdered().Select(renderer => renderer.Pieces.Single().Mesh).ToArray();

        Assert.Equal(1, traces);
        Assert.Same(meshes[0], meshes[2]);
        Assert.NotSame(meshes[0], meshes[3]);
    }

    static float Litres(Mesh mesh, Vector3 origin)
    {
        double volume = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]].Position, mesh.Vertices[mesh.Indices[i + 1]].Position,
                mesh.Vertices[mesh.Indices[i + 2]].Position);
            volume += Vector3.Dot(a - origin, Vector3.Cross(b - a, c - a)) / 6.0;
        }
        return (float)volume * 1000;
    }
}
