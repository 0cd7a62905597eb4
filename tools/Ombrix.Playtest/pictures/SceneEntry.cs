namespace Cavorin.Playtest;

/// <summary>Takes a game without a window to a scene by its name.</summary>
public static class SceneEntry
{
    /// <summary>The level or hub that a scene is, or none for the main menu.</summary>
    public static int? LevelId(string scene) => new Levels().chapters
        .SelectMany(chapter => chapter.levels.Select(level => level.levelId).Append(chapter.towerLevelId))
        .Cast<int?>()
        .FirstOrDefault(id => Game.GetLevelSceneName(id!.Value) == scene);

    /// <summary>Runs until the scene is uncovered.</summary>
    public static void Enter(this HeadlessGame game, string scene)
    {
        if (LevelId(scene) is { } id)
            game.Play(id);
        else
            game.Boot();
    }
}
