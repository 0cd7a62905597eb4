namespace Cavorin;

/// <summary>The scene that is never unloaded: the managers, the interface and the screen's cover.</summary>
public static class StartScene
{
    /// <summary>The one way into the game, for every host. The game starts with the world's next step.</summary>
    public static Main Launch(World world, GameOptions options) => world.Assemble(() =>
    {
        world.Scenes.Catalogue = SceneTable.Find;
        Achievements.Service = new GamesService(options.DataFolder);

        // The interface takes its sizes from these two while it is built.
        ResolutionManager.Init();
        options.Settings.Init();

        var managers = world.Root.Child("Managers");
        return managers.Add(new Main
        {
            debug = options.Debug,
            platform = options.Platform,
            settings = options.Settings,
            sounds = managers.Add(new Sounds()),
            touch = managers.Add(new TouchControls()),
            game = managers.Add(new Game()),
            saveSystem = managers.Add(new SaveSystem(options.DataFolder)),
            quality = managers.Add(new Quality()),
            promo = managers.Add(new Promo()),
            appRating = managers.Add(new AppRating()),
            ui = UIManager.Create(world.Root),
            transition = TransitionLayout.Build(world.Root),
        });
    });
}
