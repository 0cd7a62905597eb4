using System.Runtime.InteropServices;
using Cavorin.Engine.Modelling.Meshing;

namespace Cavorin.Engine.Modelling;

/// <summary>An immutable recipe for a mesh of one material; nothing is built until something needs its triangles.</summary>
public sealed partial class Solid : Placeable<Solid>
{
    readonly Action<List<Placement>, Matrix4x4> list;

    internal Solid(RecipeKey key, Func<Surface> build) : this(key, (placements, matrix) => placements.Add(new(key, build, matrix))) { }

    Solid(RecipeKey key, Action<List<Placement>, Matrix4x4> list) => (Key, this.list) = (key, list);

    public static Solid Empty { get; } = Merge();

    public RecipeKey Key { get; }

    public static Solid operator +(Solid a, Solid b) => Merge(a, b);

    public static Solid Merge(params IEnumerable<Solid> solids)
    {
        var parts = solids.ToArray();
        return new(parts.Aggregate(RecipeKey.Of(), (key, part) => key.With(part.Key)), (placements, matrix) =>
        {
            foreach (var part in parts) part.list(placements, matrix);
        });
    }

    public override Solid Transformed(Matrix4x4 matrix) => new(
        RecipeKey.Of().With(Key).With(MemoryMarshal.CreateReadOnlySpan(ref matrix.M11, 16)),
        (placements, outer) => list(placements, matrix * outer));

    /// <summary>This solid in a material.</summary>
    public Model In(Material material) => new([(this, material)]);

    /// <summary>Projects a picture of the given size, centred on the origin, along z, in place of coordinates in metres.</summary>
    public Solid Mapped(float width, float height) => Bending(RecipeKey.Of().With(width, height), mesh => mesh.Select(vertex =>
        vertex with { Uv = new Vector2(0.5f + vertex.Position.X / width, 0.5f + vertex.Position.Y / height) }));

    /// <summary>Projects coordinates in metres along z, so that a repeating pattern stands upright and lines up across pieces.</summary>
    public Solid Tiled() => Bending(RecipeKey.Of(), mesh =>
        mesh.Select(vertex => vertex with { Uv = new(vertex.Position.X, vertex.Position.Y) }));

    /// <summary>Turns the grain by a right angle; by default it runs along the longer side.</summary>
    public Solid CrossGrained() =>
        Bending(RecipeKey.Of(), mesh => mesh.Select(vertex => vertex with { Uv = new Vector2(vertex.Uv.Y, vertex.Uv.X) }));

    /// <summary>Darkens the whole surface, from 0 to 1, as the inside of a recess.</summary>
    public Solid Shaded(float darkness) =>
        Bending(RecipeKey.Of().With(darkness), mesh => mesh.Select(vertex => vertex with { Wear = float.Lerp(vertex.Wear, -1, darkness) }));

    /// <summary>Darkens the surface the more the lower it lies, from <paramref name="top"/> where it is highest to
    /// <paramref name="bottom"/> where it is lowest, each from 0 to 1: the inside of a shaft that its light reaches from above.</summary>
    public Solid Deepening(float top, float bottom) => Bending(RecipeKey.Of().With(top, bottom), mesh =>
    {
        if (mesh.Vertices.Count == 0)
            return mesh;
        var (low, high) = (mesh.Vertices.Min(vertex => vertex.Position.Y), mesh.Vertices.Max(vertex => vertex.Position.Y));
        return mesh.Select(vertex => vertex with
        {
            Wear = float.Lerp(vertex.Wear, -1, float.Lerp(bottom, top, (vertex.Position.Y - low) / MathF.Max(high - low, 1e-6f))),
        });
    });

    /// <summary>The same surface facing inwards: a sky dome, or the lining of a hole.</summary>
    public Solid InsideOut() => Bending(RecipeKey.Of(), mesh => mesh.InsideOut());

    /// <summary>Builds the mesh, or answers the one already built from an equal recipe. The name is for the error, if it fails.</summary>
    public Mesh ToMesh(string name = "A solid")
    {
        try
        {
            return Recipes.Once(Key, () => Build().ToMesh());
        }
        catch (Exception fault)
        {
            throw new ModellingException($"{name} cannot be built: {fault.GetBaseException().Message}.", fault);
        }
    }

    internal Surface Build()
    {
        var placements = new List<Placement>();
        list(placements, Matrix4x4.Identity);
        Parallel.ForEach([.. placements.DistinctBy(placement => placement.Key)], (Placement placement) => _ = placement.Surface);
        var surface = new Surface();
        foreach (var placement in placements) surface.Append(placement.Surface, placement.Matrix);
        return surface;
    }

    internal Solid Bending(RecipeKey how, Func<Surface, Surface> change) => new(how.With(Key), () => change(Build()));

    private protected override Solid Joined(IEnumerable<Solid> parts) => Merge(parts);

    private protected override Solid Reshaped(Func<Solid, Solid> change) => change(this);

    /// <summary>One use of a shape, which is built once however often it is repeated.</summary>
    readonly record struct Placement(RecipeKey Key, Func<Surface> Build, Matrix4x4 Matrix)
    {
        public Surface Surface => Recipes.Once(Key, Build);
    }
}
