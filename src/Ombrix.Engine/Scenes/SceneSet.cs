namespace Cavorin.Engine.Scenes;

/// <summary>The scenes of a world. They come and go at the end of a step, those that go first.</summary>
public sealed class SceneSet
{
    private readonly World world;
    private readonly List<Scene> scenes = [];
    private readonly Queue<(string Name, Action<Node> Build)> pending = [];
    private Scene active;

    internal SceneSet(World world)
    {
        this.world = world;
        scenes.Add(active = new Scene(world, "Main"));
    }

    /// <summary>A scene is built and its components are created; they start in the next step. Not raised for <see cref="Start"/>.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>A scene is about to be destroyed, with all its nodes still in it; scenes go before those that are pending are built.</summary>
    public event Action<Scene>? Unloading;

    /// <summary>Building the scene of that name threw an error, which has been logged.</summary>
    public event Action<string>? LoadFailed;

    /// <summary>Answers the function that builds the scene of a name under its root, or null for an unknown name.</summary>
    public Func<string, Action<Node>?> Catalogue { get; set; } = _ => null;

    /// <summary>The scene that is there from the beginning and is never unloaded.</summary>
    public Scene Start => scenes[0];

    /// <summary>In the order of loading, the start scene first.</summary>
    public IReadOnlyList<Scene> All => scenes;

    /// <summary>Where nodes without a parent go.</summary>
    public Scene Active { get => active.OrNull() ?? Start; set => active = value; }

    /// <summary>Allocates nothing, so that it may be asked at every step.</summary>
    public Scene? Find(string name)
    {
        foreach (var scene in scenes)
        {
            if (scene.Name == name)
                return scene;
        }
        return null;
    }

    /// <summary>Adds a scene to those that are loaded; answers false, and does nothing, when the catalogue has none of that name.</summary>
    public bool Load(string name)
    {
        if (Catalogue(name) is not { } build)
            return false;
        pending.Enqueue((name, build));
        return true;
    }

    public void Unload(Scene scene)
    {
        if (scene != Start)
            world.Lifetimes.Doom(scene, 0f);
    }

    public void Unload(string name)
    {
        if (Find(name) is { } scene)
            Unload(scene);
    }

    internal IEnumerable<Component> LiveComponents() =>
        scenes.SelectMany(scene => scene.Root.Below<Component>(includeInactive: true)).Where(component => component.IsLive);

    internal void Leave(Scene scene) => scene.Guarded(leaving => Unloading?.Invoke(leaving));

    internal void Forget(Scene scene) => scenes.Remove(scene);

    internal void LoadPending()
    {
        while (pending.TryDequeue(out var request))
        {
            var scene = new Scene(world, request.Name);
            scenes.Add(scene);
            if (TryBuild(scene, request.Build))
                scene.Guarded(loaded => Loaded?.Invoke(loaded));
            else
                scene.Guarded(failed => LoadFailed?.Invoke(failed.Name));
        }
    }

    private bool TryBuild(Scene scene, Action<Node> build)
    {
        var previous = active;
        active = scene;
        try
        {
            world.Assemble(() => build(scene.Root));
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"The scene {scene} could not be built.", error);
            ((IPerishable)scene).Perish();
            return false;
        }
        finally
        {
            active = previous;
        }
    }
}
