using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Cavorin.Desktop.Rendering;

/// <summary>Where the frames that are drawn while it is given go: each pass's time, and what the passes drew. For the developer's tools;
/// the game never has one.</summary>
/// <remarks>Each pass waits here for the context to finish its work, so that it is timed alone and the next one starts from nothing:
/// a frame drawn so takes longer as a whole than one drawn without.</remarks>
public sealed class FrameProfile
{
    private const int ProcessClock = 2, ThreadClock = 3;

    private readonly List<PassCost> passes = [];
    private readonly Dictionary<(MeshRenderer Owner, int Piece), PieceTriangles> pieces = [];
    private long lastWall, lastAllocated, shaded, shadedPixels;
    private double lastProcessor, lastAllCores;

    /// <summary>In the order in which they first ended.</summary>
    public IReadOnlyList<PassCost> Passes => passes;

    /// <summary>What each piece that was drawn drew, summed over the frames.</summary>
    public IEnumerable<PieceTriangles> Pieces => pieces.Values;

    public int Frames { get; private set; }

    /// <summary>The shots, one for each camera and for each picture of a camera's view.</summary>
    public int Shots { get; private set; }

    /// <summary>The share of the picture that was drawn again, summed over the shots.</summary>
    public double Redrawn { get; private set; }

    /// <summary>The pieces drawn in the picture, several of which may go in one draw.</summary>
    public long PiecesDrawn { get; private set; }

    /// <summary>The rasteriser's draws of pieces, in all passes: a software one takes about as long over each as over fifty small
    /// triangles.</summary>
    public long Draws { get; private set; }

    public long Triangles { get; private set; }

    /// <summary>Triangles of at most a few pixels, whose setting up costs a software rasteriser more than their filling.</summary>
    public long SmallTriangles { get; private set; }

    /// <summary>The pieces drawn that were not in the same place in the frame before.</summary>
    public long Moved { get; private set; }

    public long ShadowDraws { get; private set; }

    public long ShadowTriangles { get; private set; }

    public long Lamps { get; private set; }

    /// <summary>How many times over the lamps light the picture: each lamp costs about a floor over the tiles that it reaches.</summary>
    public double LampCover { get; private set; }

    /// <summary>How many times over the solid surfaces' pixels are shaded in the pictures drawn: where a far piece is drawn before a
    /// near one that hides it, both are.</summary>
    public double Overdraw => shadedPixels == 0 ? 0 : (double)shaded / shadedPixels;

    public void Clear()
    {
        passes.Clear();
        pieces.Clear();
        (Frames, Shots, Redrawn, PiecesDrawn, Draws, Triangles, SmallTriangles, Moved) = (0, 0, 0, 0, 0, 0, 0, 0);
        (ShadowDraws, ShadowTriangles, Lamps, LampCover, shaded, shadedPixels) = (0, 0, 0, 0, 0, 0);
    }

    /// <summary>Starts counting the pixels that pass the depth test.</summary>
    internal uint StartCounting(GL gl)
    {
        var query = gl.GenQuery();
        gl.BeginQuery(QueryTarget.SamplesPassed, query);
        return query;
    }

    /// <summary>Adds the pixels shaded since <see cref="StartCounting"/> to those of the surfaces, which cover so many.</summary>
    internal void Shaded(GL gl, uint query, long pixels)
    {
        gl.EndQuery(QueryTarget.SamplesPassed);
        gl.GetQueryObject(query, QueryObjectParameterName.Result, out long passed);
        gl.DeleteQuery(query);
        (shaded, shadedPixels) = (shaded + passed, shadedPixels + pixels);
    }

    /// <summary>A frame begins; what came before it belongs to no pass.</summary>
    internal void Begin(GL gl)
    {
        Frames++;
        gl.Finish();
        (lastWall, lastProcessor, lastAllCores) = (Stopwatch.GetTimestamp(), ProcessorMs(), ProcessorMs(ProcessClock));
        lastAllocated = GC.GetTotalAllocatedBytes(precise: true);
    }

    /// <summary>A pass has been handed to the context: waits for it, and adds what it took since the pass before to its name.</summary>
    /// <remarks>The processor time is this thread's up to the wait, so it is what setting the pass up took; that of all cores runs to
    /// the wait's end, so it holds the rasteriser's filling too, and whatever else the process did meanwhile.</remarks>
    internal void Ended(GL gl, string pass)
    {
        var processor = ProcessorMs();
        gl.Finish();
        var (wall, allCores) = (Stopwatch.GetTimestamp(), ProcessorMs(ProcessClock));
        var cost = passes.Find(known => known.Name == pass);
        if (cost is null)
            passes.Add(cost = new(pass));
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        cost.Add(Stopwatch.GetElapsedTime(lastWall, wall).TotalMilliseconds, processor - lastProcessor, allCores - lastAllCores, allocated - lastAllocated);
        (lastWall, lastProcessor, lastAllCores, lastAllocated) = (wall, ProcessorMs(), ProcessorMs(ProcessClock), allocated);
    }

    internal void Shot(Area share)
    {
        Shots++;
        Redrawn += share.Size.X * share.Size.Y;
    }

    /// <summary>Counts a draw of one or more pieces.</summary>
    internal void Drew() => Draws++;

    /// <summary>Counts what a pass draws of its items, once their triangles are chosen.</summary>
    internal void Drew(List<DrawItem> items, bool isShadow)
    {
        foreach (var item in items)
        {
            var triangles = item.Triangles.Count / 3;
            if (triangles == 0)
                continue;
            var key = (item.Owner, item.Piece);
            if (!pieces.TryGetValue(key, out var piece))
                pieces[key] = piece = new(NameOf(item), item.Mesh.Source.Indices.Length / 3);
            if (isShadow)
            {
                (ShadowDraws, ShadowTriangles, piece.Shadow) = (ShadowDraws + 1, ShadowTriangles + triangles, piece.Shadow + triangles);
                continue;
            }
            (PiecesDrawn, Triangles, piece.Main) = (PiecesDrawn + 1, Triangles + triangles, piece.Main + triangles);
            SmallTriangles += item.BroadTriangles == int.MaxValue ? 0 : triangles - Math.Min(item.BroadTriangles, triangles);
            Moved += item.Moved ? 1 : 0;
        }
    }

    internal void Lit(int lamps, double cover) => (Lamps, LampCover) = (Lamps + lamps, LampCover + cover);

    private static string NameOf(DrawItem item) =>
        item.Owner.Pieces.Count > 1 ? $"{item.Owner.Node.Path} #{item.Piece} {item.Material.Name}".TrimEnd() : item.Owner.Node.Path;

    /// <summary>The calling thread's processor time so far, where the system tells it; otherwise not a number.</summary>
    public static double ThreadProcessorMs() => ProcessorMs();

    // This thread's own, or the whole process's, where the system tells it.
    private static double ProcessorMs(int clock = ThreadClock) =>
        OperatingSystem.IsLinux() && clock_gettime(clock, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : double.NaN;

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds, Nanoseconds;
    }
}

/// <summary>What one pass took, summed over the frames: by the clock, of the drawing thread's processor time, and of all cores'.</summary>
public sealed class PassCost(string name)
{
    public string Name { get; } = name;

    public double WallMs { get; private set; }

    public double ProcessorMs { get; private set; }

    public double AllCoresMs { get; private set; }

    /// <summary>What all threads allocated meanwhile.</summary>
    public long Bytes { get; private set; }

    /// <summary>How many times it ended.</summary>
    public int Count { get; private set; }

    internal void Add(double wallMs, double processorMs, double allCoresMs, long bytes) =>
        (WallMs, ProcessorMs, AllCoresMs, Bytes, Count) = (WallMs + wallMs, ProcessorMs + processorMs, AllCoresMs + allCoresMs, Bytes + bytes, Count + 1);
}

/// <summary>The triangles that one piece drew, summed over the frames: in the picture and in the key light's shadow map.</summary>
public sealed class PieceTriangles(string name, int ofMesh)
{
    public string Name { get; } = name;

    /// <summary>The triangles of its mesh.</summary>
    public int OfMesh { get; } = ofMesh;

    public long Main { get; internal set; }

    public long Shadow { get; internal set; }
}
