/*
 * Starts a headless game with the casket as level 1 and a bare level 201 to go on to, and plays it
 * through simulated input. xUnit makes a new object for each test, so each has its own game,
 * disposed at its end. The helpers are static and reach the level and the world through their
 * current instances, so after a second Start they act on the newer game.
 */
namespace Cavorin.Tests.Framework;

/// <summary>The whole game with <see cref="CasketLevel"/> in play, and a hand to play it with.</summary>
public abstract class CasketFixture : IDisposable
{
    protected CasketFixture() => Game = Start(dataFolder: null);

    protected HeadlessGame Game { get; }

    /// <summary>
    /// The cast throws while level 201 is in play; tests that go there read Level.instance or
    /// GameCamera.instance instead.
    /// </summary>
    protected static CasketLevel Casket => (CasketLevel)Level.instance;

    protected static Vector3 Eye => Casket.gameCamera.mainCamera.Node.Position;

    protected static InputQueue Input => World.Current.Input;

    public void Dispose() => Game.Dispose();

    protected static HeadlessGame Start(string? dataFolder, int screenWidth = 1920)
    {
        var game = new HeadlessGame(dataFolder, screenWidth);
        game.AddLevel(1, CasketLevel.Build);
        game.AddLevel(201, scene => new Level { id = 201 }.Equip(scene));
        game.Play(1);
        game.Run(3f);
        return game;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.005f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    protected static Vector2 OnScreen(Node node) => Casket.gameCamera.mainCamera.WorldToScreen(node.Position).XY();

    protected static void Drag(Vector2 from, Vector2 by, float thenWait = 2f)
    {
        const int Steps = 10;
        Input.MoveTo(from);
        Input.Press();
        // Counting from 0 gives the press a frame at the starting point before anything moves, so
        // the pointer is down for 11 frames. With a zero distance it stays on the spot, which
        // makes the same method a tap.
        for (int i = 0; i <= Steps; i++)
        {
            Input.MoveTo(from + by * i / Steps);
            World.Current.Step();
        }
        // The release gets a step of its own, so that it is handled even when thenWait is 0.
        Input.Release();
        World.Current.Step();
        World.Current.Run(thenWait);
    }

    protected static void Swipe(float dx, float dy) => Drag(new(960f, 900f), new(dx, dy));

    protected static void Tap(Component thing, float thenWait = 2f) => Drag(OnScreen(thing.Node), Vector2.Zero, thenWait);

    protected static void Open(View view) => Tap(view.interactable!);

    protected static void PinchBack(float thenWait = 2f)
    {
        Input.Wheel(-1f);
        World.Current.Run(thenWait);
    }
}
