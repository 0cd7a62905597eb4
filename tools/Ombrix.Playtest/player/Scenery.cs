namespace Cavorin.Playtest;

/// <summary>Holds a collider against what is drawn, since presses go through walls and land on empty air alike.</summary>
public static class Scenery
{
    /// <summary>Shares of a collider's size by which a surface may lie in front of it or behind it, and still count as its own.</summary>
    private const float FrontSlack = 0.1f;
    private const float BackSlack = 0.5f;

    /// <summary>Null when a person would see the part, or the surface that it lies on, at a screen point.</summary>
    public static string? WhyUnseen(Collider collider, Camera camera, Vector2 point, bool mustBeDrawn)
    {
        var ray = camera.ScreenRay(point);
        var entry = collider.Hit(ray) ?? 0f;
        var size = (collider.LocalBounds.Size * collider.Node.WorldScale).Length();
        var farthest = mustBeDrawn ? entry + size * (1f + BackSlack) : entry;
        var isDrawn = !mustBeDrawn;
        foreach (var renderer in World.Current.All<MeshRenderer>())
        {
            if (!IsSeenBy(camera, renderer))
                continue;

            var localRay = ray.Transformed(renderer.Node.WorldToLocal);
            foreach (var piece in renderer.Pieces)
            {
                var mayHide = !renderer.Node.IsWithin(collider.Node) && IsOpaque(renderer, piece.Material);
                var limit = !isDrawn ? farthest : mayHide ? entry - size * FrontSlack : 0f;
                if (Hit(piece, localRay, limit) is not { } distance)
                    continue;

                var isInFront = distance < entry - size * FrontSlack;
                if (isInFront && mayHide)
                    return $"is hidden behind {renderer.Node}, which is drawn but has no collider";
                isDrawn |= !isInFront || renderer.Node.IsWithin(collider.Node);
            }
        }

        return isDrawn ? null : "has nothing drawn where its collider is";
    }

    private static bool IsSeenBy(Camera camera, MeshRenderer renderer) =>
        (camera.CullingMask & 1 << renderer.Node.Layer) != 0 && renderer.Opacity > 0f && renderer.Node.LocalToWorld.GetDeterminant() != 0f;

    private static bool IsOpaque(MeshRenderer renderer, Material material) =>
        material is { Blend: Blend.Opaque } && material.Stencil == default && renderer is { Opacity: >= 1f, Dissolve: 0f };

    private static float? Hit(MeshPiece piece, Ray ray, float limit)
    {
        if (limit <= 0f || !piece.Mesh.Bounds.IsHitBy(ray, out var entry) || entry > limit)
            return null;

        float? nearest = null;
        var vertices = piece.Mesh.Vertices;
        var indices = piece.Mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            if (ray.HitTriangle(a, b, c) is { } distance && distance < (nearest ?? limit)
                && (piece.Material.TwoSided || Vector3.Dot(Vector3.Cross(b - a, c - a), ray.Direction) < 0f))
            {
                nearest = distance;
            }
        }

        return nearest;
    }
}
