namespace Cavorin.Playtest;

/// <summary>Takes a game without a window to a scene by its name.</summary>
public static class SceneEntry
{
    /// <summary>Loads the scene afresh, and runs until it is uncovered.</summary>
    public static void Enter(this HeadlessGame game, string scene)
    {
        if (Route.IdOf(scene) is { } id)
        {
            game.Play(id);
            return;
        }
        if (game.World.Steps > 0)
            game.Main.GotoMenu(UIManager.MainMenuId);
        game.Boot();
    }
}
