using Cavorin.Playtest;

namespace Cavorin.Desktop.Tests.Hosting;

/// <summary>Plays the start of a game without a window, to learn where to press, and leaves a profile that has seen the opening.</summary>
internal sealed class Rehearsal
{
    /// <summary>A drag that opens the latch, and the lid too.</summary>
    public static readonly Vector2 Lift = new(0f, 400f);

    public Rehearsal(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        using var game = new HeadlessGame(dataFolder);
        var player = new Player(new Hand(game), remarks: []);
        game.Boot();
        Quality.instance.SetManualQuality(Quality.QualityType.Low);
        game.Run(2f);
        PlayButton = Player.PlaceOf("Play")!.Value;

        game.Continue();
        var hub = (Tower01)Level.instance;
        player.Settle();
        player.Tap(hub.tutorialBoxView.interactable!);
        ToolBox = player.Hand.Position;
        Latch = player.Reach(hub.tutorial.latch);
        player.Hand.Drag(Latch, Latch + Lift);
        game.RunUntil(() => hub.tutorial.boxLid.isEnabled);
        Lid = player.Reach(hub.tutorial.boxLid);
        game.Quit();
    }

    public Vector2 PlayButton { get; }
    public Vector2 ToolBox { get; }
    public Vector2 Latch { get; }
    public Vector2 Lid { get; }
}
