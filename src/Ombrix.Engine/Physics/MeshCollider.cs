namespace Cavorin.Engine.Physics;

/// <summary>Triangles, hit from either side. One that is given no meshes takes those that its own node shows.</summary>
/// <remarks>As a trigger, or on a loose body, it counts as the convex hull of its triangles.</remarks>
public sealed class MeshCollider : Collider
{
    private Bounds? bounds;
    private HullPoints? hull;

    public IReadOnlyList<Mesh> Meshes
    {
        get => field ??= [.. Node.Components.OfType<MeshRenderer>().SelectMany(shown => shown.Pieces).Select(piece => piece.Mesh)];
        set => (field, bounds, hull) = (value, null, null);
    }

    public override Bounds LocalBounds => bounds ??= Meshes.Aggregate(Bounds.Empty, (all, mesh) => all.With(mesh.Bounds));

    internal override Vector3 InnerPoint => Hull.Mean;

    private HullPoints Hull => hull ??= new([.. Meshes.SelectMany(ConvexHull.Of)]);

    internal override Vector3 Farthest(Vector3 direction) => Hull.Farthest(direction);

    protected override float? HitLocal(Ray ray)
    {
        var nearest = float.PositiveInfinity;
        foreach (var mesh in Meshes)
        {
            if (!mesh.Bounds.IsHitBy(ray, out _))
                continue;
            var vertices = mesh.Vertices;
            var indices = mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                if (ray.HitTriangle(vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position) is { } hit)
                    nearest = MathF.Min(nearest, hit);
            }
        }
        return float.IsFinite(nearest) ? nearest : null;
    }
}
