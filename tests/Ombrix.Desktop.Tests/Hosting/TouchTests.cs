/*
 * Feeds SDL finger events through an InputRouter into a World and checks the Pointer that results:
 * the first finger steers it, a second one only changes Pinch. The world steps once after each
 * event, so the asserts see the state right after it.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Cavorin.Desktop.Tests.Hosting;

public sealed class TouchTests : IDisposable
{
    /// <summary>A square window, so there is a bar above the picture and one below.</summary>
    private static readonly Letterbox Picture = new(Window: new Vector2(960f, 960f), Screen: new Vector2(1920f, 1080f));

    private readonly World world = new();
    private readonly InputRouter router;

    public TouchTests() => router = new InputRouter(world.Input);

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheFirstFingerIsThePointerAndASecondOnlyPinches()
    {
        Touch(SDL_EVENT_FINGER_DOWN, finger: 7, 0.25f, 0.5f);
        // The picture starts 210 pixels down and is shown at half size: 480 - 210 = 270 pixels
        // below its top, hence 540 units up from the bottom.
        Assert.Equal((true, new Vector2(480f, 540f)), (Pointer.WentDown, Pointer.Position));

        Touch(SDL_EVENT_FINGER_DOWN, finger: 3, 0.75f, 0.5f);
        Touch(SDL_EVENT_FINGER_MOTION, finger: 3, 0.5f, 0.5f);
        // The fingers' distance went from 0.5 to 0.25, hence a pinch of 0.5.
        Assert.Equal((0.5f, new Vector2(480f, 540f)), (Pointer.Pinch, Pointer.Position));

        Touch(SDL_EVENT_FINGER_UP, finger: 3, 0.5f, 0.5f);
        Touch(SDL_EVENT_FINGER_MOTION, finger: 7, 0.25f, 0.25f);
        Assert.Equal((true, 1f, new Vector2(480f, 1020f)), (Pointer.IsDown, Pointer.Pinch, Pointer.Position));

        Touch(SDL_EVENT_FINGER_CANCELED, finger: 7, 0.25f, 0.25f);
        Assert.True(Pointer.WentUp);
    }

    private void Touch(SDL_EventType type, ulong finger, float x, float y)
    {
        router.Route(new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y } }, Picture);
        world.Step();
    }
}
