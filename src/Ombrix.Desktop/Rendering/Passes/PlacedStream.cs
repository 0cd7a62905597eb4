using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>The sifted triangles of a picture's solid pieces, their corners placed in the view, in the order in which they are drawn.</summary>
/// <remarks>A software rasteriser spends as long on each draw as on some fifty small triangles. With its corners placed, and each
/// one saying which row of the table is its piece's, the pieces that share a shader, its maps and a stencil go in one draw.</remarks>
internal sealed unsafe class PlacedStream(GL gl, Crew crew) : IDisposable
{
    // A piece's indices are placed in spans of about this many, so that one large piece does not keep the crew waiting.
    private const int IndicesPerTask = 3 * 1024;

    // The rasteriser draws a frame while the next is set up, and room that it still reads from cannot be written into without a
    // wait: each picture takes the oldest of three.
    private const int Rooms = 3;

    private readonly VertexArray<Corner>[] rooms =
        [.. Enumerable.Range(0, Rooms).Select(_ => new VertexArray<Corner>(gl, [3, new(3, IsShort: true), new(1, IsShort: true), 2, 1], [0, 1, 3, 2, 4]))];
    private int room;
    private readonly List<Span> spans = [];
    private readonly List<Seen> seen = [];
    private int[] chosen = [];
    private Corner* corners;
    private int* indices;

    /// <summary>Places the chosen triangles of some pieces, one after another, and answers where each piece's indices begin.</summary>
    /// <param name="chosen">The sieve's indices, among which each piece's <see cref="DrawItem.Triangles"/> lie.</param>
    /// <param name="rows">Each piece's row in the table of the run that draws it.</param>
    public void Place(IReadOnlyList<DrawItem> items, IReadOnlyList<int> rows, int[] chosen, Matrix4x4 worldToView, Span<int> starts)
    {
        this.chosen = chosen;
        spans.Clear();
        var (total, cornerTotal) = (0, 0);
        for (var i = 0; i < items.Count; i++)
        {
            starts[i] = total;
            var placing = new Placing(items[i], rows[i], worldToView);
            for (var from = 0; from < items[i].Triangles.Count; from += IndicesPerTask)
            {
                // A span has no more corners than indices, nor than its mesh has.
                var count = Math.Min(IndicesPerTask, items[i].Triangles.Count - from);
                spans.Add(new(placing, from, count, total + from, cornerTotal));
                cornerTotal += Math.Min(count, items[i].Mesh.Source.Vertices.Length);
            }
            total += items[i].Triangles.Count;
        }
        while (seen.Count < Crew.Size)
            seen.Add(new());

        room = (room + 1) % Rooms;
        var (vertices, indices) = rooms[room].Map(cornerTotal, total);
        corners = (Corner*)vertices;
        this.indices = (int*)indices;
        try
        {
            crew.Run(spans.Count, (task, worker) => PlaceSpan(spans[task], seen[worker]));
        }
        finally
        {
            rooms[room].Unmap();
            corners = null;
            this.indices = null;

            // What a scene showed must be free to go with it.
            spans.Clear();
            this.chosen = [];
        }
    }

    /// <summary>Draws some of the indices that the last <see cref="Place"/> wrote.</summary>
    public void Draw(int first, int count) => rooms[room].Draw(new(first, count));

    /// <summary>Frees the room of the scene that goes: the next one makes it afresh, sized for what it shows.</summary>
    public void LetGo()
    {
        seen.Clear();
        foreach (var array in rooms)
            array.Empty();
    }

    public void Dispose()
    {
        foreach (var array in rooms)
            array.Dispose();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PlaceSpan(Span span, Seen seen)
    {
        var placing = span.Placing;
        var item = placing.Item;
        var vertices = item.Mesh.Source.Vertices;
        var mark = seen.Begin(vertices.Length);
        var (from, next) = (item.Triangles.First + span.From, span.CornersAt);
        for (var k = 0; k < span.Count; k++)
        {
            // A mirrored piece's triangles wind the other way round; so that all are culled alike, two corners change places.
            var corner = placing.IsMirrored && k % 3 != 0 ? k + (k % 3 == 1 ? 1 : -1) : k;
            var v = chosen[from + corner];
            ref var known = ref seen.At(v);
            if (known.Mark != mark)
            {
                known = (mark, next);
                corners[next++] = placing.Corner(vertices[v]);
            }
            indices[span.At + k] = known.At;
        }
    }

    /// <param name="At">Where its indices go in the stream.</param>
    /// <param name="CornersAt">Where its corners go.</param>
    private readonly record struct Span(Placing Placing, int From, int Count, int At, int CornersAt);

    /// <summary>What a piece's corners are placed by.</summary>
    private sealed class Placing(DrawItem item, int row, Matrix4x4 worldToView)
    {
        private readonly Matrix4x4 toView = item.ToWorld * worldToView;
        private readonly Matrix4x4 normalToView = SurfacePainter.NormalMatrix(item.ToWorld * worldToView);
        private readonly Vector4 mapping = SurfacePainter.Mapping(item);
        private readonly float wear = item.Material.Wear;

        public DrawItem Item => item;
        public bool IsMirrored => item.IsMirrored;

        public Corner Corner(in Vertex vertex)
        {
            // The mesh's own wear is kept between -1 and 1, as in the context's copy of it, before the material scales it.
            var normal = Vector3.TransformNormal(vertex.Normal, normalToView);
            return new(Vector3.Transform(vertex.Position, toView), normal / MathF.Max(normal.Length(), 1e-12f),
                Math.Clamp(Math.Clamp(vertex.Wear, -1f, 1f) * wear, -1f, 1f), vertex.Uv * new Vector2(mapping.X, mapping.Y) + new Vector2(mapping.Z, mapping.W), row);
        }
    }

    /// <summary>One worker's record of the corners of a span that it has placed, and where.</summary>
    private sealed class Seen
    {
        private (int Mark, int At)[] corners = [];
        private int mark;

        public int Begin(int vertices)
        {
            if (corners.Length < vertices)
                (corners, mark) = (new (int, int)[vertices], 0);
            else if (mark == int.MaxValue)
            {
                Array.Clear(corners);
                mark = 0;
            }
            return ++mark;
        }

        public ref (int Mark, int At) At(int vertex) => ref corners[vertex];
    }

    [StructLayout(LayoutKind.Sequential, Pack = 2)]
    private readonly struct Corner(Vector3 position, Vector3 normal, float wear, Vector2 uv, int row)
    {
        private readonly Vector3 position = position;
        private readonly short normalX = GpuMesh.Short(normal.X), normalY = GpuMesh.Short(normal.Y), normalZ = GpuMesh.Short(normal.Z),
            wear = GpuMesh.Short(wear);
        private readonly Vector2 uv = uv;
        private readonly float row = row;
    }
}
