namespace Cavorin.Playtest;

/// <summary>Takes a game without a window to a scene by its name.</summary>
public static class SceneEntry
{
    /// <summary>Loads the scene afresh, and runs until it is uncovered.</summary>
    public static void Enter(this HeadlessGame game, string scene)
    {
        // Straight from one hub to another, the game would stop at the end of a chapter.
        var levelId = Route.IdOf(scene);
        if (levelId is null || Game.IsTowerLevel(levelId.Value))
        {
            if (game.World.Steps > 0)
                game.Main.GotoMenu(UIManager.MainMenuId);
            game.Boot();
        }
        if (levelId is not null)
            game.Play(levelId.Value);
    }
}
