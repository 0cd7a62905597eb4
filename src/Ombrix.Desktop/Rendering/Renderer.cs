using Silk.NET.OpenGL;
using Texture = Cavorin.Engine.Graphics.Texture;

namespace Cavorin.Desktop.Rendering;

/// <summary>Draws a world's cameras and interface with OpenGL 3.3. Use it only on the thread whose context is current.</summary>
public sealed class Renderer : IDisposable
{
    // Whatever is shown is asked for in every frame, so a sweep frees only what has been hidden, such as the scenery of a part of the
    // game that is over; without a graphics card its copies take the process's own memory.
    private const int FramesBetweenSweeps = 150;

    private readonly Device device;
    private readonly MeshStore meshes;
    private readonly TextureStore textures;
    private readonly Stage stage;
    private readonly Pipeline pipeline;
    private readonly InterfacePass interfacePass;
    private readonly Handover handover;
    private readonly Cache<(object Viewer, Vector2 Size, Detail Detail), ViewTargets> views = new();
    private readonly Cache<Texture, RenderTarget> drawnTextures = new();
    private readonly FilmFrames films;
    private readonly HashSet<Texture> freshTextures = [];
    private readonly Action? makeCurrent;
    private World? watched;
    private int sceneSignature, framesToSweep;
    private bool isCut, isLittered;
    private Detail? detail;
    private long? heapAfterCompiling;

    /// <param name="isSoftware">Whether to draw as suits a software rasteriser; by default the context tells.</param>
    /// <param name="makeCurrent">Makes the context current, where the world may step while another one is.</param>
    public Renderer(GL gl, bool? isSoftware = null, Action? makeCurrent = null)
    {
        this.makeCurrent = makeCurrent;
        device = new(gl, isSoftware);
        meshes = new(device);
        films = new(device);
        textures = new(device, DrawnTexture);
        stage = new(meshes, textures);
        pipeline = new(device, meshes, textures);
        interfacePass = new(device, textures);
        handover = new(device);
    }

    /// <inheritdoc cref="Device.Profile"/>
    public FrameProfile? Profile
    {
        get => device.Profile;
        set => device.Profile = value;
    }

    /// <summary>Draws into a viewport of a framebuffer, which needs no depth or stencil, and blackens the rest of it.</summary>
    /// <param name="present">Puts the frame before on the screen; it is called once, before anything is written into the framebuffer,
    /// and as soon as the first camera's surfaces are on their way, so that the rasteriser finishes that frame while this one is set up.
    /// The frame that this call draws is put up by the next one.</param>
    public void Draw(World world, Viewport viewport, uint framebuffer = 0, Action? present = null)
    {
        if (viewport.IsEmpty)
            return;
        device.Profile?.Begin(device.Gl);
        Watch(world);
        var signature = world.Scenes.All.Aggregate(0, HashCode.Combine);
        var isNewScene = signature != sceneSignature;
        sceneSignature = signature;
        isCut |= isNewScene;

        // Between two scenes there is nothing to draw; what they have in common must outlast that.
        var isArrival = isNewScene && world.All<MeshRenderer>().Count > 0;
        if (isArrival)
        {
            Sweep();
            ClearLitter();
            CompileAfresh();
        }
        freshTextures.Clear();
        UseDetail(Detail.Of(world));
        interfacePass.Collect(world, viewport);
        stage.Collect(world, isNewScene);
        if (isArrival)
            ClearLitter();
        device.Ended("staging");

        // A new scene's first frame waits only for the textures in sight, and those must not share the processor with the rest.
        if (isNewScene)
            stage.PrepareTextures(InSight(world));
        handover.Begin(present, framebuffer, viewport, isBare: viewport.Corner != Vector2.Zero || world.All<Camera>().Count == 0);
        DrawCameras(world, framebuffer, viewport);
        interfacePass.DrawBelow(long.MaxValue, framebuffer, viewport, handover);
        handover.Writing();

        // The last pass goes to the rasteriser now, rather than once the next frame begins.
        device.Gl.Flush();
        device.Ended("interface");
        if (isNewScene)
            stage.PrepareTextures(stage.Items);
        if (isArrival || (stage.Items.Count > 0 && --framesToSweep <= 0))
        {
            // What was hidden for good, such as the scenery of a part of the game that is over, leaves litter of its own: its clusters.
            if (Sweep() && !isArrival)
                ClearLitter();
        }
        views.Sweep();
        isCut = false;
        isLittered |= isArrival;
        if (isLittered && !textures.IsPainting)
        {
            ClearLitter();
            isLittered = false;
        }
        device.Ended("upkeep");
    }

    // As a scene arrives, once the rasteriser's copies of the shaders have piled up since the first arrival or the last time, the
    // shaders are let go, to be compiled again as the new scene asks for them while the cover is still down.
    private void CompileAfresh()
    {
        if (!device.IsSoftware || CHeap.InUse is not { } inUse || inUse <= (heapAfterCompiling ??= inUse) + CompiledGrowth)
            return;
        device.LetGo();
        device.ForgetShaders();
        CHeap.Trim();
        heapAfterCompiling = CHeap.InUse;
    }

    /// <summary>Says that the next frame does not follow from the last, so nothing of that one may linger in it.</summary>
    public void Cut() => isCut = true;

    /// <summary>How far the C heap may grow from one compiling of the shaders before a scene's arrival compiles them afresh.</summary>
    /// <remarks>Without a graphics card the rasteriser compiles a shader again for each set of states and maps that it is drawn with,
    /// and keeps each such copy for as long as the shader lives: over a hub and its levels they come to tens of megabytes.</remarks>
    internal long CompiledGrowth { get; set; } = 32L << 20;

    /// <summary>The shaders compiled now.</summary>
    internal int CompiledShaders => device.CompiledShaders;

    public void Dispose()
    {
        Watch(null);
        foreach (var part in (IDisposable[])[drawnTextures, films, views, interfacePass, pipeline, textures, meshes, device])
            part.Dispose();
    }

    // Before a scene's copies are made and after its meshes, and when a scene goes, while the cover is down; once its textures are
    // painted, soon after it appears; and when a sweep has freed the meshes of what was hidden, a few times in a level.
    private static void ClearLitter()
    {
        Recipes.Forget();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Follows the scenes of a world, as drawing it does too: makes the meshes of one as it arrives, and frees what it showed as
    /// it goes.</summary>
    public void Watch(World? world)
    {
        if (world == watched)
            return;
        if (watched is not null)
        {
            watched.Scenes.Loaded -= Foresee;
            watched.Scenes.Unloading -= Release;
        }
        if ((watched = world) is not null)
        {
            watched.Scenes.Loaded += Foresee;
            watched.Scenes.Unloading += Release;
        }
    }

    // Its textures wait for its first frame: painted beside the meshes, their litter would come on top of the meshes' and raise the peak
    // of memory.
    private void Foresee(Scene arriving) => meshes.Foresee(
        arriving.Root.World.All<MeshRenderer>().Where(renderer => renderer.Node.Scene == arriving).SelectMany(renderer => renderer.Pieces));

    // Without a graphics card the copies take the process's own memory, which the next scene, built in the same step, needs.
    // What another scene shows too is kept; the pictures of views are made afresh for the next scene anyway.
    private void Release(Scene leaving)
    {
        makeCurrent?.Invoke();
        // A part that is hidden now may well have been drawn before, so its copies are freed with the rest of its scene.
        // Only what has been staged has copies; asking any other piece for its mesh would build it.
        var pieces = stage.Staged.Where(renderer => renderer.Exists())
            .ToLookup(renderer => renderer.Node.Scene == leaving, renderer => renderer.Pieces);
        var keptMeshes = pieces[false].SelectMany(kept => kept).Select(piece => piece.Mesh).ToHashSet();
        var keptMaps = pieces[false].SelectMany(kept => kept).SelectMany(piece => Maps(piece.Material)).ToHashSet();
        foreach (var piece in pieces[true].SelectMany(gone => gone))
        {
            if (!keptMeshes.Contains(piece.Mesh))
                meshes.Release(piece.Mesh);
            foreach (var map in Maps(piece.Material).Where(map => !keptMaps.Contains(map)))
            {
                textures.Release(map);
                drawnTextures.Release(map);
                films.Release(map);
            }
        }
        stage.Forget();

        // The working pictures and buffers too: the next scene makes them afresh, and its building needs the memory.
        views.Dispose();
        meshes.LetGo();
        pipeline.ResizeShadowMap(1);
        detail = null;
        device.LetGo();
        ClearLitter();
        CHeap.Trim();
    }

    private static Texture[] Maps(Material material) =>
        [.. new[] { material.ColorMap, material.SurfaceMap, material.EmissionMap }.OfType<Texture>()];

    private void UseDetail(Detail wanted)
    {
        if (wanted == detail)
            return;
        var isChange = detail is not null;
        detail = wanted;
        views.Dispose();

        // The rasteriser frees the old pictures only once it has drawn the frames that use them: without waiting for it, both
        // details' pictures would be held at once.
        if (isChange)
        {
            pipeline.ResizeShadowMap(1);
            device.LetGo();
        }
        pipeline.ResizeShadowMap(wanted.ShadowMapSize);

        // The pictures of the other detail were large, and the C heap would keep their pages for whatever comes next. The sieve's
        // room is made afresh for the new size, and the collected heap would otherwise keep the old one's pages as well.
        if (isChange)
        {
            meshes.LetGo();
            ClearLitter();
        }
        CHeap.Trim();
    }

    // The first camera covers the viewport, so only a letterbox or a lack of cameras leaves anything to blacken.
    private void DrawCameras(World world, uint framebuffer, Viewport viewport)
    {
        var layer = 0;
        foreach (var camera in world.All<Camera>().OrderBy(camera => camera.Order))
        {
            var isOverlay = layer > 0 && camera.Node.Get<Showcase>() is null;
            var targets = TargetsFor(layer++, viewport.Size, isOverlay ? Detail.High : Detail.Of(world));
            if (targets.Age > 0 && interfacePass.HidesCamera(camera.Order))
                continue;
            interfacePass.DrawBelow(camera.Order, framebuffer, viewport, handover);
            device.Ended("interface");
            pipeline.Draw(Shot.Of(camera, world.ScreenSize.X / world.ScreenSize.Y, stage, isOverlay), targets, framebuffer, viewport, handover);
        }
    }

    // What the cameras see, and the fretwork through whose holes the key light shines.
    private List<DrawItem> InSight(World world)
    {
        var (aspect, seen) = (world.ScreenSize.X / world.ScreenSize.Y, new List<DrawItem>());
        foreach (var camera in world.All<Camera>())
        {
            var shot = Shot.Of(camera, aspect, stage, isOverlay: false);
            seen.AddRange(shot.Items.Where(item => Sees(shot.Lens, item)
                || (shot.HasShadows && item is { CastsShadow: true, Material.Blend: Blend.Cutout } && Sees(shot.Lamps[0].Lens, item))));
        }
        return seen;

        static bool Sees(Lens lens, DrawItem item) => !item.ShareOf(lens.WorldToClip).IsEmpty;
    }

    private ViewTargets TargetsFor(object viewer, Vector2 size, Detail detail)
    {
        if (!views.TryGet((viewer, size, detail), out var targets))
            targets = views.Add((viewer, size, detail), new(device, (int)size.X, (int)size.Y, detail));
        if (isCut)
            targets.Age = 0;
        return targets;
    }

    private GpuTexture? DrawnTexture(Texture texture) => texture switch
    {
        Portrait portrait => (drawnTextures.TryGet(portrait, out var drawn) ? drawn : DrawPortrait(portrait)).Texture,
        RenderTexture view => DrawView(view).Texture,
        FilmTexture film => films.Show(film),
        _ => null,
    };

    // At twice the size, so that its first mipmap has smooth edges.
    private RenderTarget DrawPortrait(Portrait portrait)
    {
        var target = drawnTextures.Add(portrait, new(device, portrait.Width * 2, portrait.Height * 2, TexelFormat.Bytes));
        device.Begin(target, Area.Unit);
        device.Gl.ClearBuffer(GLEnum.Color, 0, [0f, 0f, 0f, 0f]);
        var targets = TargetsFor(typeof(Portrait), target.Whole.Size, Detail.High);
        targets.Age = 0;
        pipeline.Draw(Shot.Of(portrait, stage), targets, target.Framebuffer, target.Whole);
        target.Texture.WithMipmaps();
        return target;
    }

    private RenderTarget DrawView(RenderTexture view)
    {
        if (!drawnTextures.TryGet(view, out var target))
            target = drawnTextures.Add(view, new(device, view.Width, view.Height, TexelFormat.Bytes));
        if (freshTextures.Add(view) && view.Camera.Exists())
        {
            var shot = Shot.Of(view.Camera, (float)view.Width / view.Height, stage, isOverlay: false);
            shot.Items.RemoveAll(item => item.ShowsAView);
            pipeline.Draw(shot, TargetsFor(view, target.Whole.Size, Detail.High), target.Framebuffer, target.Whole);
        }
        return target;
    }

    // Answers whether meshes were freed. The interface's texts and pictures come and go all the time; a mesh goes only with a part of
    // the scene that has been hidden for a while.
    private bool Sweep()
    {
        framesToSweep = FramesBetweenSweeps;
        textures.Sweep();
        pipeline.Sweep();
        drawnTextures.Sweep();
        films.Sweep();
        return meshes.Sweep();
    }
}
