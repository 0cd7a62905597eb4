namespace Cavorin;

// Checkpoints. Each is written to the profile's file at once, so that a crash or a lost display costs only the moves made since.
public sealed partial class SaveSystem
{
    private const string LightColorKey = "color";

    // A level is captured only between its restore and its end. Outside that time a capture would replace the stored
    // state with an untouched scene, undo a reset or revive a finished level.
    private Level? recordedLevel;

    /// <summary>A checkpoint has been put into the current profile.</summary>
    public event Action<LevelState>? LevelSaved;

    /// <summary>Replaces a pending save, so that checkpoints in quick succession make one capture.</summary>
    public void SaveLevelDelayed(float delay) => Reschedule(DelayedSave, delay);

    public void SaveLevel()
    {
        if (Level.instance is not { } level)
        {
            Log.Error("!!! Could not save level! Level not found!");
            return;
        }
        if (level != recordedLevel)
            return;

        var state = new LevelState
        {
            name = $"Level{level.id}",
            saveVersion = saveVersion,
            levelId = level.id,
            data = TableOf(level),
            gameObjects = [.. level.saveObjects.Select(Capture)],
            views = [.. level.views.Where(view => view.Exists()).Select(view => new ViewState(view.id, TableOf(view)))],
            saved = true,
        };
        Inventory.instance?.SaveState(state.inventory);
        Profile.SaveLevel(state);
        TrySaveProfile();
        LevelSaved?.Invoke(state);
    }

    /// <summary>Makes the level start over when it is next loaded.</summary>
    public void SetResetState(Level level)
    {
        StopRecording();
        Profile.GetLevelState(level.id)?.reset = true;
    }

    public void DeleteLevelData(Level level)
    {
        Unschedule(DelayedSave);
        Profile.DeleteLevel(level.id);
    }

    /// <summary>Deletes the state of a level whose fragment has been taken, for good.</summary>
    public void FinishLevel(Level level)
    {
        StopRecording();
        DeleteLevelData(level);
    }

    /// <summary>Drops a pending save, and captures nothing until a level has been loaded again.</summary>
    public void StopRecording()
    {
        Unschedule(DelayedSave);
        recordedLevel = null;
    }

    private void DelayedSave() => SaveLevel();

    private static GameObjectState Capture(SaveObject? entry) => entry is { go: { } node } && node.Exists()
        ? new()
        {
            saved = true,
            active = node.Active,
            layer = node.Layer,
            position = node.Position,
            rotation = node.WorldEuler,
            scale = node.LocalScale,
            components = [.. entry.components.Where(component => component.Exists()).Select(component => Capture(component!))],
        }
        : new();

    private static ComponentState Capture(Component component)
    {
        var table = component is ISaveable saveable ? TableOf(saveable) : [];
        if (component is Light light)
            table[LightColorKey] = light.Color.Rgb;
        return new(component.GetType().Name, table);
    }

    private static StateTable TableOf(ISaveable saveable)
    {
        var table = new StateTable();
        saveable.SaveState(table);
        return table;
    }
}
