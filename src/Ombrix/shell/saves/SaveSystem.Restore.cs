namespace Cavorin;

// Putting a freshly built level back as it stood at its last checkpoint.
public sealed partial class SaveSystem
{
    /// <summary>Never throws: a step that fails is logged and skipped, so that the level can always report itself loaded.</summary>
    public void LoadLevel(Level level)
    {
        if (Profile.GetLevelState(level.id) is not { saved: true } state)
            Log.Info($"Save state not found for level {level.id}");
        else if (state.reset || state.saveVersion != saveVersion)
            Attempt($"Error resetting level {level.id}", () => LoadResetLevel(level, state));
        else
            Restore(level, state);
        recordedLevel = level;
    }

    private void LoadResetLevel(Level level, LevelState state)
    {
        if (level is Tower hub)
        {
            hub.resetData = new StateTable(state.data);
            hub.toReset = true;
            hub.OnReset();
            Log.Info("!!! Tower RESET!");
        }
        else
        {
            DeleteLevelData(level);
            Log.Info("!!! Level RESET!");
        }
    }

    private static void Restore(Level level, LevelState state)
    {
        var views = (from saved in state.views
                     let view = level.views.FirstOrDefault(view => view.Exists() && view.id == saved.id)
                     where view is not null
                     select (view, saved.data)).ToList();
        var postLoadables = new List<Component>();

        Attempt($"Error loading level {level.id}", () => level.LoadState(state.data));
        foreach (var (view, data) in views)
            Attempt($"Error loading view {view.Node.Name}", () => view.LoadState(data));
        foreach (var (entry, saved) in level.saveObjects.Zip(state.gameObjects))
        {
            if (entry is { go: { } node } && node.Exists())
                Attempt($"Error loading object {node.Name}", () => Restore(entry, node, saved, postLoadables));
        }
        Attempt("Error loading inventory", () => Inventory.instance?.LoadState(state.inventory));

        foreach (var component in postLoadables)
            Attempt($"Error post load component {component.Node.Name}", ((IPostLoadable)component).PostLoad);
        foreach (var (view, data) in views)
            Attempt($"Error post load view {view.Node.Name}", () => view.PostLoadState(data));
        Log.Info($"SaveSystem Loaded level: {level.id}");
    }

    // The placeholder of a destroyed object is applied like any other state. It is all zeros, so the rebuilt object is switched off.
    private static void Restore(SaveObject entry, Node node, GameObjectState saved, List<Component> postLoadables)
    {
        node.Position = saved.position;
        node.WorldEuler = saved.rotation;
        node.LocalScale = saved.scale;
        node.Layer = saved.layer;
        node.Active = saved.active;

        // Matched in the order of their capture, so that two components of one class each get their own table.
        var unmatched = entry.components.Union(node.Components).Where(component => component.Exists()).ToList();
        foreach (var (type, data) in saved.components)
        {
            var component = unmatched.Find(each => each!.GetType().Name == type);
            unmatched.Remove(component);
            if (component is IPostLoadable)
                postLoadables.Add(component);
            Attempt($"Error loading component {node.Name}", () => Restore(component, data));
        }
    }

    private static void Restore(Component? component, StateTable data)
    {
        (component as ISaveable)?.LoadState(data);
        if (component is Light light && data.GetVector(LightColorKey) is var color)
            light.Color = new Color(color.X, color.Y, color.Z, 1f);
    }

    private static void Attempt(string failure, Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Error(failure, error);
        }
    }
}
