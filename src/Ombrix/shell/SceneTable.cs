/*
 * Maps each scene name to the method that builds the scene under a given node. StartScene installs
 * Find as the world's catalogue, and Main consults it before it covers the screen, so a name
 * missing here sends the player back to the main menu.
 */
namespace Cavorin;

/// <summary>Every scene that can be loaded, by its name. Nothing else in the shell knows a level.</summary>
public static class SceneTable
{
    /// <summary>
    /// Names are case-sensitive. Main recognises a hub by "Tower" in its name, so a hub's key must
    /// contain that word and a level's must not.
    /// </summary>
    private static readonly Dictionary<string, Action<Node>> scenes = new()
    {
        [Main.MAIN_MENU_SCENE] = MainMenuScene.Build,
        ["Level01"] = Level01Scenery.Level01Scene.Build,
        ["Level02"] = Level02Scenery.Level02Scene.Build,
        ["Level03"] = Level03Scenery.Level03Scene.Build,
        ["Level04"] = Level04Scenery.Level04Scene.Build,
        ["Level05"] = Level05Scenery.Level05Scene.Build,
        ["Level06"] = Level06Scenery.Level06Scene.Build,
        ["Level07"] = Level07Scenery.Level07Scene.Build,
        ["Level08"] = Level08Scenery.Level08Scene.Build,
        ["Level11"] = Level11Scenery.Level11Scene.Build,
        ["Level18"] = Level18Scenery.Level18Scene.Build,
        ["Level19"] = Level19Scenery.Level19Scene.Build,
        ["Level20"] = Level20Scenery.Level20Scene.Build,
        ["Level21"] = Level21Scenery.Level21Scene.Build,
        ["Level22"] = Level22Scenery.Level22Scene.Build,
        ["Tower01"] = Tower01Scenery.Tower01Scene.Build,
        ["Tower02"] = Tower02Scenery.Tower02Scene.Build,
        ["Tower03"] = Tower03Scenery.Tower03Scene.Build,
    };

    public static IEnumerable<string> Names => scenes.Keys;

    /// <summary>
    /// Returns the builder without running it, or null for an unknown name.
    /// </summary>
    public static Action<Node>? Find(string name) => scenes.GetValueOrDefault(name);
}
