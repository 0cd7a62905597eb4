namespace Cavorin.Engine.Physics;

/// <summary>Cuts what a node shows into pieces that can fall.</summary>
public static class Shards
{
    /// <summary>
    /// Makes pieces that together look like the source and stand where it does; hiding the source is left to the caller. Each is a
    /// kinematic body that passes through the others, and that presses pass through.
    /// </summary>
    /// <param name="hollow">The share of the object that is empty: 0 gives solid wedges, 0.9 the potsherds of a vase.</param>
    public static IReadOnlyList<RigidBody> Cut(Node source, Node parent, int count = 12, float hollow = 0f)
    {
        var shown = source.Below<MeshRenderer>().Where(renderer => renderer.IsOn).ToList();
        var cutter = new WedgeCutter(source.WorldBounds(), count, hollow);
        var cuts = (from renderer in shown
                    from piece in renderer.Pieces
                    select (Wedges: cutter.Cut(piece.Mesh, renderer.Node.LocalToWorld), piece.Material)).ToList();

        var bodies = new List<RigidBody>();
        for (var i = 0; i < count; i++)
        {
            var parts = cuts.Where(cut => cut.Wedges[i].Count > 0).Select(cut => (cut.Wedges[i], cut.Material)).ToList();
            if (parts.Count > 0)
                bodies.Add(Piece(source, parent, parts));
        }
        foreach (var (index, body) in bodies.Index())
        {
            foreach (var other in bodies.Take(index))
                body.Ignore(other);
        }
        return bodies;
    }

    private static RigidBody Piece(Node source, Node parent, List<(List<Vertex> Corners, Material Material)> parts)
    {
        var centre = parts.SelectMany(part => part.Corners).Aggregate(Bounds.Empty, (all, corner) => all.With(corner.Position)).Center;
        var node = new Node($"Shard of {source.Name}", source.Scene.Root) { Position = centre, Layer = source.Layer };
        node.SetParent(parent);
        node.Add(new MeshRenderer(parts.Select(part => new MeshPiece(Around(centre, part.Corners), part.Material))));
        node.Add(new MeshCollider { StopsRays = false });
        return node.Add(new RigidBody { IsKinematic = true, Bounciness = 0.15f, AngularDrag = 0.5f, MaxAngularVelocity = 15f });
    }

    private static Mesh Around(Vector3 centre, List<Vertex> corners) =>
        new([.. corners.Select(corner => corner with { Position = corner.Position - centre })], [.. Enumerable.Range(0, corners.Count)]);
}
