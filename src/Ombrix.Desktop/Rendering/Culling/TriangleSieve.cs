using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cavorin.Desktop.Rendering;

/// <summary>Finds, on all cores, the triangles that can show in a picture: facing it, touching a pixel's centre, and not covered.</summary>
/// <remarks>A software rasteriser sets every triangle up on one thread, and of an ornate box about one in ten shows.</remarks>
internal sealed class TriangleSieve : IDisposable
{
    // Rasterisers round corners to 1/256 of a pixel, so a triangle may reach a little further than it seems to.
    private const float Rounding = 1f / 128f;
    private const float SmallestOccluder = 4f, SmallestBroadTriangle = 40f;
    private const int MostPixelsTested = 12, BatchesPerTurn = 8;

    /// <summary>An item that may cover this share of the picture is sifted before the rest.</summary>
    private const float LargeShare = 1f / 64f;

    private readonly Crew crew = new("Sieve");
    private readonly List<Batch> batches = [];
    private readonly List<DrawItem> smaller = [];
    private readonly List<Occluder>[] occluders = [.. Enumerable.Range(0, Crew.Size).Select(_ => new List<Occluder>())];
    private readonly OcclusionBuffer occlusion;
    private readonly Shelf[] shelves = [.. Enumerable.Range(0, Crew.Size).Select(_ => new Shelf())];
    private int[] kept = [];
    private Matrix4x4 worldToClip;
    private Viewport viewport, clip;
    private bool hidesCovered;

    public TriangleSieve() => occlusion = new(crew);

    /// <summary>Answers the indices of all the items, and tells each item which are its own.</summary>
    /// <remarks>
    /// What is large in the picture is sifted first, so that the clusters that it covers whole, such as the ornament behind a wall, can be
    /// passed over without a look at their triangles.
    /// </remarks>
    public ReadOnlySpan<int> Sift(List<DrawItem> items, Matrix4x4 worldToClip, Viewport viewport, Viewport clip, bool hidesCovered)
    {
        (this.worldToClip, this.viewport, this.clip, this.hidesCovered) = (worldToClip, viewport, clip.Within(viewport), hidesCovered);
        var large = Divide(items);
        foreach (var list in occluders)
            list.Clear();
        if (!hidesCovered)
        {
            ForEachBatch(0, batches.Count, FindCandidates);
            return Gather();
        }
        ForEachBatch(0, large, FindCandidates);
        occlusion.Draw(viewport, this.clip, occluders);
        foreach (var list in occluders)
            list.Clear();
        ForEachBatch(large, batches.Count, FindUncovered);
        if (occluders.Any(list => list.Count > 0))
            occlusion.Draw(viewport, this.clip, occluders, over: true);
        ForEachBatch(0, batches.Count, DropCovered);
        return Gather();
    }

    // The batches of large items come first; answers how many they are.
    private int Divide(List<DrawItem> items)
    {
        smaller.Clear();
        foreach (var item in items)
        {
            if (IsLarge(item))
                Add(item);
            else
                smaller.Add(item);
        }
        var large = batches.Count;
        foreach (var item in smaller)
            Add(item);
        foreach (var shelf in shelves)
            shelf.Empty();
        return large;
    }

    private void Add(DrawItem item)
    {
        (item.Triangles, item.BroadTriangles) = (default, 0);
        for (var cluster = 0; cluster < item.Mesh.Clusters!.Clusters.Length; cluster++)
            batches.Add(new() { Item = item, Cluster = cluster });
    }

    private bool IsLarge(DrawItem item)
    {
        var share = item.ShareOf(worldToClip);
        return share.Size.X * share.Size.Y >= LargeShare;
    }

    /// <summary>Frees the room for a scene's triangles and the occlusion buffer until the next picture, and lets go of its items.</summary>
    public void LetGo()
    {
        for (var worker = 0; worker < shelves.Length; worker++)
            (shelves[worker], occluders[worker]) = (new(), []);
        smaller.Clear();
        batches.Clear();
        batches.TrimExcess();
        kept = [];
        occlusion.LetGo();
    }

    /// <summary>Holds the indices that the last <see cref="Sift"/> answered, and more room after them.</summary>
    public int[] Kept => kept;

    /// <summary>Its workers, who may do other work between sifts.</summary>
    public Crew Crew => crew;

    public void Dispose() => crew.Dispose();

    private void ForEachBatch(int first, int end, BatchAction action)
    {
        var turns = (end - first + BatchesPerTurn - 1) / BatchesPerTurn;
        crew.Run(turns, (turn, worker) =>
        {
            var rest = CollectionsMarshal.AsSpan(batches)[(first + turn * BatchesPerTurn)..end];
            foreach (ref var batch in rest[..Math.Min(BatchesPerTurn, rest.Length)])
                action(ref batch, worker);
        });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindUncovered(ref Batch batch, int worker)
    {
        var toClip = batch.Item.ToWorld * worldToClip;
        if (!IsCovered(batch.Item.Mesh.Clusters!.Clusters[batch.Cluster].Bounds, toClip))
            FindCandidates(ref batch, worker);
    }

    // Whether what has been drawn into the occlusion buffer lies in front of all of a box.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsCovered(Bounds box, in Matrix4x4 toClip)
    {
        Vector4 origin = Vector4.Transform(box.Min, toClip), x = toClip.X * box.Size.X, y = toClip.Y * box.Size.Y, z = toClip.Z * box.Size.Z;
        Vector3 min = new(float.PositiveInfinity), max = -min;
        foreach (var corner in (ReadOnlySpan<Vector4>)[default, x, y, x + y, z, z + x, z + y, z + x + y])
        {
            var point = origin + corner;
            if (point.W <= 1e-6f || point.Z < -point.W)
                return false;
            var projected = point.AsVector3() / point.W;
            (min, max) = (Vector3.MinNative(min, projected), Vector3.MaxNative(max, projected));
        }
        var (half, firstPixel, lastPixel) = (viewport.Size / 2f, clip.Corner, clip.Corner + clip.Size - Vector2.One);
        var low = Vector2.MaxNative(Vector2.Round(min.AsVector2() * half + half - new Vector2(1.5f)), firstPixel);
        var high = Vector2.MinNative(Vector2.Round(max.AsVector2() * half + half + new Vector2(1.5f)), lastPixel);
        return low.X <= high.X && low.Y <= high.Y && occlusion.Hides((int)low.X, (int)low.Y, (int)high.X, (int)high.Y, min.Z);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindCandidates(ref Batch batch, int worker)
    {
        var (item, mesh) = (batch.Item, batch.Item.Mesh.Clusters!);
        var cluster = mesh.Clusters[batch.Cluster];
        var toClip = item.ToWorld * worldToClip;
        if (!viewport.Part(Projection.Share(cluster.Bounds, toClip)).Overlaps(clip))
            return;

        Span<Vector4> points = stackalloc Vector4[ClusteredMesh.MostVertices];
        Project(mesh.Positions.AsSpan(cluster.FirstVertex, cluster.VertexCount), toClip, points);

        var facing = item.Material.TwoSided ? 0f : item.IsMirrored ? -1f : 1f;
        var covering = hidesCovered && item.Covers ? occluders[worker] : null;
        Vector2 firstPixel = clip.Corner, lastPixel = clip.Corner + clip.Size - Vector2.One;
        var (candidates, found) = shelves[worker].Take(cluster.Indices.Count / 3);
        (batch.Candidates, batch.FirstCandidate) = (candidates, found);
        for (int index = cluster.Indices.First, end = index + cluster.Indices.Count; index < end; index += 3)
        {
            Vector4 a = points[mesh.Corners[index]], b = points[mesh.Corners[index + 1]], c = points[mesh.Corners[index + 2]];
            Vector4 min = Vector4.MinNative(a, Vector4.MinNative(b, c)), max = Vector4.MaxNative(a, Vector4.MaxNative(b, c));
            if (min.W == 0f)
            {
                if (max.W > 0f)
                    (candidates[found++], batch.Broad) = (new(index, 0, 0, 0, 0, float.NegativeInfinity), batch.Broad + 1);
                continue;
            }
            var twiceArea = (c.X - a.X) * (b.Y - a.Y) - (b.X - a.X) * (c.Y - a.Y);
            if (twiceArea * facing < -Rounding * (max.X - min.X + max.Y - min.Y))
                continue;
            var low = Vector2.MaxNative(Vector2.Round(min.AsVector2() - new Vector2(Rounding)), firstPixel);
            var high = Vector2.MinNative(Vector2.Round(max.AsVector2() + new Vector2(Rounding - 1f)), lastPixel);
            if (low.X > high.X || low.Y > high.Y)
                continue;
            var isTiny = (high.X - low.X + 1f) * (high.Y - low.Y + 1f) <= MostPixelsTested;
            if (isTiny && !TouchesPixel(a, twiceArea < 0f ? c : b, twiceArea < 0f ? b : c, low, high))
                continue;
            candidates[found++] = new(index, (short)low.X, (short)low.Y, (short)high.X, (short)high.Y, min.Z);
            batch.Broad += MathF.Abs(twiceArea) > 2f * SmallestBroadTriangle ? 1 : 0;
            if (covering is not null && (facing == 0f ? MathF.Abs(twiceArea) : twiceArea * facing) > 2f * SmallestOccluder)
                covering.Add(Occluder.Of(a.AsVector3(), b.AsVector3(), c.AsVector3()));
        }
        batch.Count = found - batch.FirstCandidate;
        shelves[worker].Keep(batch.Count);
    }

    // To pixels and depth, with w = 1; all zero for a point before the near plane.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Project(ReadOnlySpan<Vector3> positions, Matrix4x4 toClip, Span<Vector4> points)
    {
        Vector4 scale = new(viewport.Size / 2f, 1f, 0f), offset = new(viewport.Size / 2f, 0f, 1f);
        for (var i = 0; i < positions.Length; i++)
        {
            var point = Vector4.Transform(positions[i], toClip);
            points[i] = point.Z < -point.W ? default : point / point.W * scale + offset;
        }
    }

    // For a clockwise triangle. Its three edges are tested at once, one in each lane.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool TouchesPixel(Vector4 a, Vector4 b, Vector4 c, Vector2 low, Vector2 high)
    {
        Vector3 xs = new(a.X, b.X, c.X), ys = new(a.Y, b.Y, c.Y);
        Vector3 runs = new Vector3(b.X, c.X, a.X) - xs, rises = new Vector3(b.Y, c.Y, a.Y) - ys;
        var slack = (Vector3.Abs(runs) + Vector3.Abs(rises) + Vector3.One) * -Rounding;
        for (var y = low.Y + 0.5f; y < high.Y + 1f; y++)
        {
            for (var x = low.X + 0.5f; x < high.X + 1f; x++)
            {
                if (Vector3.GreaterThanOrEqualAll((new Vector3(x) - xs) * rises - (new Vector3(y) - ys) * runs, slack))
                    return true;
            }
        }
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DropCovered(ref Batch batch, int worker)
    {
        var own = batch.Candidates.AsSpan(batch.FirstCandidate, batch.Count);
        batch.Count = 0;
        foreach (var candidate in own)
        {
            if (!occlusion.Hides(candidate.Left, candidate.Bottom, candidate.Right, candidate.Top, candidate.Depth))
                own[batch.Count++] = candidate;
        }
    }

    // The indices are copied on all cores: a room seen whole keeps a hundred thousand of them.
    private ReadOnlySpan<int> Gather()
    {
        var count = 0;
        foreach (ref var batch in CollectionsMarshal.AsSpan(batches))
        {
            var first = batch.Cluster == 0 ? count : batch.Item.Triangles.First;
            batch.FirstKept = count;
            count += batch.Count * 3;
            batch.Item.Triangles = new(first, count - first);
            batch.Item.BroadTriangles += batch.Broad;
        }

        // Of an ornate box about one triangle in ten shows, so the kept ones get room of their own rather than room for all.
        if (kept.Length < count)
            kept = new int[count * 5 / 4];
        ForEachBatch(0, batches.Count, CopyKept);
        batches.Clear();
        return kept.AsSpan(0, count);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CopyKept(ref Batch batch, int worker)
    {
        var indices = batch.Item.Mesh.Source.Indices;
        var to = kept.AsSpan(batch.FirstKept, batch.Count * 3);
        var corner = 0;
        foreach (var candidate in batch.Candidates.AsSpan(batch.FirstCandidate, batch.Count))
        {
            to[corner++] = indices[candidate.Index];
            to[corner++] = indices[candidate.Index + 1];
            to[corner++] = indices[candidate.Index + 2];
        }
    }

    private delegate void BatchAction(ref Batch batch, int worker);

    private readonly record struct Candidate(int Index, short Left, short Bottom, short Right, short Top, float Depth);

    private struct Batch
    {
        public DrawItem Item;
        public Candidate[] Candidates;
        public int Cluster, FirstCandidate, Count, Broad, FirstKept;
    }

    /// <summary>One worker's room for candidates, in pages, so that it holds what a frame finds rather than room for every triangle.</summary>
    private sealed class Shelf
    {
        private const int PageSize = 8192;

        private readonly List<Candidate[]> pages = [];
        private int page, used;

        /// <summary>Room for as many as a cluster has triangles, and where in it they go.</summary>
        public (Candidate[] Page, int First) Take(int most)
        {
            if (page < pages.Count && used + most > PageSize)
                (page, used) = (page + 1, 0);
            if (page == pages.Count)
                pages.Add(new Candidate[PageSize]);
            return (pages[page], used);
        }

        public void Keep(int count) => used += count;

        public void Empty() => (page, used) = (0, 0);
    }
}
