namespace Cavorin.Playtest;

/// <summary>The order in which the game's scenes are played.</summary>
public static class Route
{
    public static IReadOnlyList<Levels.Chapter> Chapters { get; } = new Levels().chapters;

    private static readonly List<int> ByCompletion = [.. Chapters.SelectMany(IdsOf)];

    /// <summary>A hub is completed after the levels behind its doors.</summary>
    public static IEnumerable<int> IdsOf(Levels.Chapter chapter) =>
        chapter.levels.Select(level => level.levelId).Append(chapter.towerLevelId);

    /// <summary>The level id of a scene; null for the main menu.</summary>
    public static int? IdOf(string scene) =>
        scene.StartsWith("Level") ? int.Parse(scene["Level".Length..])
        : scene.StartsWith("Tower") ? 200 + int.Parse(scene["Tower".Length..])
        : null;

    public static bool HasCompleted(int levelId) =>
        ByCompletion.IndexOf(SaveSystem.Instance.GetProfileVar<int>(SaveSystem.LAST_COMPLETED_LEVEL)) >= ByCompletion.IndexOf(levelId);
}
