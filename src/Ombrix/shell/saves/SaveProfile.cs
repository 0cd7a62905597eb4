/*
 * Holds one profile in memory; nothing here writes to disk, so a change outlasts the game only
 * once SaveSystem stores the profile.
 */
namespace Cavorin;

/// <summary>One player's progress: a few variables, and the last checkpoint of every unfinished level.</summary>
public sealed class SaveProfile
{
    public bool isEmpty;
    public List<SaveSystem.LevelState> levels = [];
    /// <summary>
    /// A new profile has no table until the first SetVar; DeleteData empties the table but keeps
    /// it.
    /// </summary>
    public StateTable? data;

    public void SetVar(string key, object value)
    {
        data ??= [];
        data[key] = value;
        Log.Info($"SetVar {key} {value}");
    }

    public object? GetVar(string key) => data?[key];

    public void SaveLevel(SaveSystem.LevelState? state)
    {
        if (state is null)
            return;
        // Removing first leaves one state per level: saving level 7 twice keeps only the later
        // state, at the end of the list.
        DeleteLevel(state.levelId);
        levels.Add(state);
    }

    public SaveSystem.LevelState? GetLevelState(int levelId) => levels.Find(state => state.levelId == levelId);

    public void DeleteLevel(int levelId) => levels.RemoveAll(state => state.levelId == levelId);

    public void DeleteData() => data?.Clear();

    public void DeleteProfile()
    {
        DeleteData();
        levels.Clear();
    }

    public void Dump()
    {
        Log.Info("* Profile Data " + SaveSystem.ToJson(data));
        Log.Info("* Levels " + SaveSystem.ToJson(levels));
    }
}
