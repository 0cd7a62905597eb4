/*
 * Plays a scene through Trials.Walk with an onlooker that waits for the walkthrough to come to the
 * named view, then draws runs of frames there and gathers figures. ViewProfiler fills lists of
 * costs and a FrameProfile, which Print turns into per-frame tables. ViewComparer draws each
 * moment twice, at Low and at High in separate Offscreens, and keeps a Likeness of each pair. Both
 * onlookers act on the first arrival at the view, and their results are read after the walk has
 * returned. A view that wasn't reached, or a PlayFailure, gives exit code 1.
 */
using System.CommandLine;
using Cavorin.Desktop.Rendering;
using SkiaSharp;

namespace Cavorin.Playtest;

/// <summary>Shows where the frames of one view go: pass by pass, and piece by piece.</summary>
public sealed class ProfileCommand : Command
{
    /// <summary>
    /// Both Offscreens of a comparison take this one size, because Likeness.Of throws when two
    /// pictures differ in size.
    /// </summary>
    private const int Width = 1280, Height = 720, MostPieces = 30;

    private readonly Argument<string> scene = new("SCENE");
    private readonly Argument<string> view = new("VIEW") { Description = "As the bench names it: orbit, inspector, a view's or a cut scene's name." };
    private readonly Option<int> frames = new("--frames") { Description = "Of each run.", DefaultValueFactory = _ => 20 };
    private readonly Option<bool> high = new("--high") { Description = "At the high quality." };
    private readonly Option<string?> save = new("--save")
    {
        HelpName = "FILE",
        Description = "Writes the last frame as a PNG file; with --against-high, the middle frame in motion at Low, the same moment at High (FILE's name with -high) and Low at rest (with -rest).",
    };
    private readonly Option<bool> againstHigh = new("--against-high")
    {
        Description = "Holds Low's frames, in motion and then at rest, against the same moments drawn at High, and times nothing.",
    };

    public ProfileCommand() : base("profile", "Plays a scene to the first gesture in a view, and times its frames, each pass alone.")
    {
        Add(scene.AcceptOnlyFromAmong([.. Walkthrough.Scenes]));
        Add(view);
        // A run of zero frames would leave Timed empty, which Profile reports as a view that was
        // never reached, and the sums per frame would divide by zero.
        frames.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1)
                given.AddError("--frames must be at least 1.");
        });
        foreach (var option in (Option[])[frames, high, save, againstHigh])
            Add(option);
        // This rule needs two options at once, so it sits on the command and not on either option.
        Validators.Add(given =>
        {
            if (given.GetValue(high) && given.GetValue(againstHigh))
                given.AddError("--against-high measures Low, so it goes without --high.");
        });
        // The returned number is the exit code. A PlayFailure becomes a one-line message and 1;
        // exceptions of other types pass through.
        SetAction(given =>
        {
            try
            {
                var (name, viewName, count) = (given.GetValue(scene)!, given.GetValue(view)!, given.GetValue(frames));
                return given.GetValue(againstHigh)
                    ? Compare(name, viewName, count, given.GetValue(save))
                    : Profile(name, viewName, count, given.GetValue(high), given.GetValue(save));
            }
            catch (PlayFailure failure)
            {
                Console.Error.WriteLine($"FAILED: {failure.Message}");
                return 1;
            }
        });
    }

    private static int Profile(string scene, string view, int frames, bool high, string? save)
    {
        using var studio = new Offscreen(Width, Height);
        var profiler = new ViewProfiler(scene, view, studio, frames, high) { SavePath = save };
        Trials.Walk(scene, new() { Onlookers = [profiler], IsPatient = true });
        // Timed gets its entries in Reached's runs, so an empty list stands for a view that didn't
        // come up. Seen then offers the names that would have matched.
        if (profiler.Timed.Count == 0)
        {
            Console.Error.WriteLine($"{scene} has no view {view} that the walkthrough comes to; it comes to {string.Join(", ", profiler.Seen)}.");
            return 1;
        }
        Print($"{scene}, {view}, {(high ? "High" : "Low")}", profiler);
        return 0;
    }

    private static int Compare(string scene, string view, int frames, string? save)
    {
        using var studio = new Offscreen(Width, Height);
        using var reference = new Offscreen(Width, Height);
        var comparer = new ViewComparer(scene, view, studio, reference, frames) { SavePath = save };
        Trials.Walk(scene, new() { Onlookers = [comparer], IsPatient = true });
        // AtRest is set by the last of the comparer's runs, after the moving frames, so it serves
        // as the sign that the view was reached and measured.
        if (comparer.AtRest is not { } atRest)
        {
            Console.Error.WriteLine($"{scene} has no view {view} that the walkthrough comes to; it comes to {string.Join(", ", comparer.Seen)}.");
            return 1;
        }
        Console.WriteLine($"{scene}, {view}: Low against High, over {comparer.Moving.Count} frames from the first gesture, then at rest");
        Console.WriteLine($"  as played  {Likeness.Mean(comparer.Moving)}");
        Console.WriteLine($"  at rest    {atRest}");
        return 0;
    }

    private static void Print(string title, ViewProfiler profiler)
    {
        var (plain, timed, profile) = (Cost.Median(profiler.Plain), Cost.Median(profiler.Timed), profiler.Profile);
        // The profile holds totals over the timed run, so nearly all that is printed from it goes
        // through here: 50 ms over 20 frames shows as 2.5.
        double PerFrame(double total) => total / profile.Frames;
        Console.WriteLine($"{title}: {profiler.Plain.Count} frames from the first gesture, then {profiler.Timed.Count} with each pass timed alone");
        Console.WriteLine($"  as played     {plain.Wall,7:0.0} ms  {plain.Processor,6:0} processor ms of all cores, {plain.Thread:0.0} of the drawing thread's (median frame)");
        Console.WriteLine($"  passes timed  {timed.Wall,7:0.0} ms  {timed.Processor,6:0}");
        Console.WriteLine($"  as played, a frame allocated {profiler.Litter.Bytes / 1024.0:0.#} KB, and the collector ran {profiler.Litter.Collections} times");
        Console.WriteLine();

        Console.WriteLine("pass                 ms   processor ms   all cores   times   KB allocated");
        foreach (var pass in profile.Passes.OrderByDescending(pass => pass.WallMs))
            Console.WriteLine($"{pass.Name,-15} {PerFrame(pass.WallMs),7:0.00} {PerFrame(pass.ProcessorMs),14:0.00} {PerFrame(pass.AllCoresMs),11:0.0} {PerFrame(pass.Count),7:0.#} {PerFrame(pass.Bytes) / 1024,14:0.#}");
        Console.WriteLine($"{"(all)",-15} {PerFrame(profile.Passes.Sum(pass => pass.WallMs)),7:0.00} {PerFrame(profile.Passes.Sum(pass => pass.ProcessorMs)),14:0.00} {PerFrame(profile.Passes.Sum(pass => pass.AllCoresMs)),11:0.0}");
        Console.WriteLine("  the processor ms are the drawing thread's, up to the end of each pass's setting up; all cores' run to its end,");
        Console.WriteLine("  the rasteriser's filling among them");
        Console.WriteLine();

        // Redrawn is a sum of shares, one for a whole picture: 10 over 20 frames prints as 50%.
        // Overdraw is printed as it stands, without dividing by the frames.
        Console.WriteLine($"a frame: {PerFrame(profile.Shots):0.#} shots, {100 * PerFrame(profile.Redrawn):0}% of the picture drawn again, "
            + $"{PerFrame(profile.Lamps):0.#} lamps lighting it {PerFrame(profile.LampCover):0.0} times over, its surfaces shaded "
            + $"{profile.Overdraw:0.00} times over");
        Console.WriteLine($"  picture     {PerFrame(profile.PiecesDrawn),6:0} pieces {PerFrame(profile.Triangles),8:0} triangles, "
            + $"{PerFrame(profile.SmallTriangles):0} of them small; {PerFrame(profile.Moved):0} pieces moved");
        Console.WriteLine($"  shadow map  {PerFrame(profile.ShadowDraws),6:0} pieces {PerFrame(profile.ShadowTriangles),8:0} triangles");
        Console.WriteLine($"  in {PerFrame(profile.Draws):0} draws in all, those of the shadow map, the blended pieces and the windows among them");
        Console.WriteLine();

        // Ranked by both counts together, so a piece that draws little in the picture but much in
        // the shadow map can still make the list.
        var most = profile.Pieces.OrderByDescending(piece => piece.Main + piece.Shadow).Take(MostPieces).ToList();
        // Aggregate without a seed throws on an empty sequence, so an empty name stands in when
        // there are no pieces. Otherwise the folder shrinks with each name until it is a prefix of
        // them all, which lets the loop below cut it off by length.
        var under = most.Select(piece => piece.Name).DefaultIfEmpty("").Aggregate(SharedFolder);
        Console.WriteLine($"the {most.Count} pieces that draw the most triangles, a frame, under {under}");
        Console.WriteLine("   picture   shadow     mesh  piece");
        foreach (var piece in most)
            Console.WriteLine($"{PerFrame(piece.Main),10:0} {PerFrame(piece.Shadow),8:0} {piece.OfMesh,8}  {piece.Name[under.Length..]}");
    }

    // The nodes above both paths, with the last stroke.
    private static string SharedFolder(string one, string other)
    {
        // For "Room/Desk/Lamp" and "Room/Desk/Leg" the first 11 characters agree; the last stroke
        // among them is at index 9, so the result is "Room/Desk/". With no stroke, LastIndexOf
        // gives -1 and the result is empty. Math.Max keeps the starting index from falling below
        // zero when nothing agrees.
        var shared = one.AsSpan().CommonPrefixLength(other);
        return one[..(one.LastIndexOf('/', Math.Max(shared - 1, 0)) + 1)];
    }

    /// <summary>At the first gesture in a view, draws a run of frames as the game does, and then one with each pass timed.</summary>
    private sealed class ViewProfiler(string scene, string view, Offscreen studio, int frames, bool high) : ViewRuns(scene)
    {
        /// <summary>
        /// The walkthrough can come to the same view more than once; this keeps the measurements to
        /// its first arrival.
        /// </summary>
        private bool isDone;

        /// <summary>Of the frames as played: the bytes allocated by a frame, and the collections over them all.</summary>
        public (long Bytes, int Collections) Litter { get; private set; }

        /// <summary>
        /// One object for the whole timed run, so its figures add up over the frames and have to be
        /// divided by Frames.
        /// </summary>
        public FrameProfile Profile { get; } = new();

        public string? SavePath { get; init; }

        public List<Cost> Plain { get; } = [];

        public List<Cost> Timed { get; } = [];

        /// <summary>The views that the walkthrough came to.</summary>
        public SortedSet<string> Seen { get; } = [];

        protected override void Reached(string reached)
        {
            // Noted before the early return, so that the error message can name the views that
            // didn't match as well.
            Seen.Add(reached);
            if (isDone || reached != view)
                return;
            isDone = true;
            // The costs of these first draws are dropped, so that warming up enters neither the
            // medians nor the count of allocations.
            SettleOnceMoving(() => Draw());
            Repeat(1, () => Draw());
            var (allocated, collections) = (0L, 0);
            Repeat(frames, () =>
            {
                // The baseline is taken right before the first counted draw, and the difference
                // right after the last. Both counters are the whole process's, so work between the
                // draws counts too. A growth of 409,600 bytes over 20 frames gives 20,480 a frame,
                // printed as 20 KB; the collections stay a total for the run.
                if (Plain.Count == 0)
                    (allocated, collections) = (GC.GetTotalAllocatedBytes(precise: true), GC.CollectionCount(0));
                Plain.Add(Draw());
                if (Plain.Count == frames)
                    Litter = ((GC.GetTotalAllocatedBytes(precise: true) - allocated) / frames, GC.CollectionCount(0) - collections);
            });
            Repeat(frames, () =>
            {
                // Attached from the timed run on, so the plain frames before it are drawn without
                // the cost of timing each pass.
                studio.Profile = Profile;
                Timed.Add(Draw());
            });
            // Nothing is drawn here: the profile is detached, and the picture read back is the one
            // that the studio drew last.
            Repeat(1, () =>
            {
                studio.Profile = null;
                if (SavePath is { } path)
                {
                    using var picture = studio.Read();
                    Offscreen.Save(picture, path);
                }
            });
        }

        /// <summary>
        /// Sets the quality before each draw, because it is shared through the world and may have
        /// been changed since the last one.
        /// </summary>
        private Cost Draw()
        {
            World.Shared<GraphicsQuality>().High = high;
            return Cost.Of(() => studio.Draw(World));
        }
    }

    /// <summary>At the first gesture in a view, draws a run of frames at Low as the game does, and after each the same moment at High
    /// in a picture of its own, and then both at rest.</summary>
    private sealed class ViewComparer(string scene, string view, Offscreen studio, Offscreen reference, int frames) : ViewRuns(scene)
    {
        private bool isDone;

        public List<Likeness> Moving { get; } = [];

        public Likeness? AtRest { get; private set; }

        public SortedSet<string> Seen { get; } = [];

        public string? SavePath { get; init; }

        protected override void Reached(string reached)
        {
            Seen.Add(reached);
            if (isDone || reached != view)
                return;
            isDone = true;
            SettleOnceMoving(DrawLow);
            Repeat(frames, () =>
            {
                DrawLow();
                studio.PutUpWaiting();
                using var low = studio.Read();
                // Moving.Count is read before this frame is added, so it is the frame's index: of
                // 20 frames the one at index 10 is saved, and of a single frame that one, as 1 / 2
                // is 0.
                Moving.Add(AgainstHigh(low, Moving.Count == frames / 2 ? SavePath : null));
            });
            Repeat(1, () =>
            {
                World.Shared<GraphicsQuality>().High = false;
                using var low = studio.Picture(World);
                if (SavePath is not null)
                    Offscreen.Save(low, Beside(SavePath, "-rest"));
                // Called without a path, because the picture at rest is already saved above and
                // its High counterpart isn't written.
                AtRest = AgainstHigh(low);
            });
        }

        private void DrawLow()
        {
            World.Shared<GraphicsQuality>().High = false;
            studio.Draw(World);
        }

        /// <summary>
        /// Draws the world as it stands into the reference Offscreen, so the studio's own run of
        /// Low frames isn't disturbed, and then sets the quality back to Low for the frames that
        /// follow. The caller still owns low and disposes of it.
        /// </summary>
        private Likeness AgainstHigh(SKBitmap low, string? savePath = null)
        {
            World.Shared<GraphicsQuality>().High = true;
            using var high = reference.Picture(World);
            World.Shared<GraphicsQuality>().High = false;
            if (savePath is not null)
            {
                Offscreen.Save(low, savePath);
                Offscreen.Save(high, Beside(savePath, "-high"));
            }
            return Likeness.Of(low, high);
        }

        /// <summary>
        /// Puts the suffix before the extension: "out/view.png" with "-high" becomes
        /// "out/view-high.png".
        /// </summary>
        private static string Beside(string path, string suffix) => Path.ChangeExtension(path, null) + suffix + Path.GetExtension(path);
    }
}
