namespace Cavorin.Tests.Menus;

/// <summary>A game with empty hubs and levels, whose menus are worked by pointer and keys.</summary>
public abstract class MenuFixture : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ombrix-");

    protected HeadlessGame Game { get; private set; } = null!;
    protected string DataFolder => folder.FullName;

    protected static Windows.WindowType OpenWindow => Windows.instance.currentWindowType;
    protected static Menu Front => Windows.instance.currentWindow ?? UIManager.instance.currentMenu!;

    public void Dispose()
    {
        Game?.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>Starts the game, or starts it again from the files of the last one, and waits for the main menu.</summary>
    protected void Start(int screenWidth = 1920, string systemLanguage = "English")
    {
        Game?.Dispose();
        Game = new HeadlessGame(DataFolder, screenWidth, platform: new() { SystemLanguage = systemLanguage });
        Game.AddScene(Main.MAIN_MENU_SCENE, _ => { });
        foreach (var id in (int[])[1, 201, 202, 203, 205])
            Game.AddLevel(id, scene => new Level { id = id }.Equip(scene));
        Game.Boot();
        Game.Run(1);
    }

    /// <summary>Clicks an element of the foremost menu by its path of names, and waits.</summary>
    protected void Click(string path, float wait = 1) => Click(Find(path).Get<UiRect>()!.ScreenArea.Centre, wait);

    protected void Click(Vector2 point, float wait = 1)
    {
        Game.World.Input.MoveTo(point);
        Game.World.Input.Press();
        Game.World.Input.Release();
        Game.Step(2);
        Game.Run(wait);
    }

    protected void Escape(float wait = 1)
    {
        Game.World.Input.Press(Key.Escape);
        Game.World.Input.Release(Key.Escape);
        Game.Step(2);
        Game.Run(wait);
    }

    protected static string TextOf(string path) => Find(path).Below<UiText>().First().Text;

    private static Node Find(string path) => path.Split('/').Aggregate(Front.Node, (node, name) => node.Find(name)!);
}
