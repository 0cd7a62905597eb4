using Cavorin.Playtest;

namespace Cavorin.Tests.Towers;

/// <summary>The lounge, played by hand from a hub whose four levels are done and whose four fragments are in the bar.</summary>
public sealed class Tower03Tests : IDisposable
{
    private const string PianoPart = "PianoPart", FilmReel = "FilmReel", Remote = "RemoteControl", Watch = "Watch";

    private readonly HeadlessGame game = new();
    private readonly Player player;

    public Tower03Tests()
    {
        game.Boot();
        SaveSystem.Instance.SetProfileVar(SaveSystem.LAST_COMPLETED_LEVEL, 8, save: false);
        game.Play(203);
        player = new Player(new Hand(game), remarks: []);
        Bring(PianoPart, FilmReel, Remote, Watch);
    }

    private static Tower03 Hub => (Tower03)Level.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Debug()
    {
        var piano = Hub.pianoPuzzle.Node.Parent!;
        foreach (var r in piano.Below<MeshRenderer>())
            Console.WriteLine($"{r.Node.Name} active={r.Node.ActiveInHierarchy} pos={r.Node.Position} bounds={r.LocalBounds}");
    }

    private void Bring(params string[] items)
    {
        foreach (var item in items)
            Inventory.instance.CollectItem(item, showPopup: false);
        Hub.Save();
        game.Run(1f);
    }
}
