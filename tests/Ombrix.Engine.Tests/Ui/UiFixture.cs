/*
 * Gives each test its own world and canvas, with helpers that collect the drawn quads and build
 * expected areas from their edges.
 */
namespace Cavorin.Engine.Tests.Ui;

/// <summary>A world with one empty canvas, 1920 x 1080.</summary>
public abstract class UiFixture : IDisposable
{
    protected UiFixture()
    {
        // A logged error fails the test, even if no assertion looks for it.
        World.ErrorLogged += Assert.Fail;
        Canvas = UiCanvas.Create(World.Root, "Canvas", order: 0);
    }

    protected World World { get; } = new();
    protected UiCanvas Canvas { get; }

    public void Dispose() => World.Dispose();

    protected static UiQuad[] Draw(float pixelsPerUnit = 1)
    {
        var list = new UiDrawList();
        list.Collect(pixelsPerUnit);
        return list.Quads.ToArray();
    }

    protected static Area Between(float left, float bottom, float right, float top) => new(new(left, bottom), new(right, top));
}
