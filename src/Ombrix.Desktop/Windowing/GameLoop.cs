/*
 * Runs the game until the world quits or the caller's condition holds. Each turn empties the event
 * queue and then plays one frame, unless the game is paused or the display is lost. Losing the
 * focus pauses the world, and gaining it resumes. PlayFrame and Pause share one stopwatch, which
 * times each frame from the start of the one before.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Cavorin.Desktop;

/// <summary>Frame after frame: hands the window's events to the game, runs the steps that are due, and draws.</summary>
internal sealed unsafe class GameLoop(World world, GameWindow window, Speaker? speaker)
{
    /// <summary>While the game is paused, it looks up this often for a signal to quit.</summary>
    private const int NapMilliseconds = 100;

    /// <summary>A frame that ends this near its time was held back by the display, and needs no further wait.</summary>
    private static readonly TimeSpan DisplaySlack = TimeSpan.FromMilliseconds(1.5);

    private readonly FramePacer pacer = new(world);
    private readonly InputRouter router = new(world.Input);
    private readonly Display display = world.Shared<Display>();
    private readonly Stopwatch frame = Stopwatch.StartNew();

    public void Run(Func<bool> until)
    {
        world.Step();
        while (!world.HasQuit && !until())
        {
            // With null the event stays in the queue for the poll below. The timeout lets the
            // loop's condition be asked again though nothing happens.
            if (world.IsPaused) SDL_WaitEventTimeout(null, NapMilliseconds);
            for (SDL_Event happening; SDL_PollEvent(&happening);) Handle(happening);
            if (!world.IsPaused && !DisplayLoss.Happened) PlayFrame();
        }
    }

    private void PlayFrame()
    {
        var seconds = frame.Elapsed.TotalSeconds;
        // Restarted before the work, so that the wait at the end counts from this frame's start.
        frame.Restart();
        pacer.Advance(seconds);
        window.ShowPointer(world.Cursor);
        window.Show(world);
        display.FrameDrawn(seconds);

        // At a target of 50 frames a second, a frame has 20 ms: after 14 ms it waits for 6, but
        // after 19 ms the last one is within the slack.
        var spare = TimeSpan.FromSeconds(1.0 / display.TargetFrameRate) - frame.Elapsed;
        if (spare > DisplaySlack) SDL_DelayNS((ulong)spare.TotalNanoseconds);
    }

    private void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Pause(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            // No frames are played during a pause, so a window uncovered or resized then has to be
            // redrawn here.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED when world.IsPaused:
                window.Show(world);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happening.key is { key: SDL_Keycode.SDLK_F11 } && !happening.key.repeat:
                window.ToggleFullScreen();
                break;
            default:
                if (!world.IsPaused) router.Route(happening, new Letterbox(window.Size, world.ScreenSize));
                break;
        }
    }

    private void Pause(bool paused)
    {
        // Also drops a repeated focus event, which would otherwise restart the stopwatch in
        // mid-frame.
        if (paused == world.IsPaused || world.HasQuit) return;
        world.Pause(paused);
        // The frame drawn last normally goes up with the next one, which a pause holds back.
        window.ShowWaiting();
        router.ForgetFingers();
        speaker?.Pause(paused);
        // Leaves the paused time out of the next frame's seconds.
        frame.Restart();
        Log.Info(paused ? "Paused." : "Resumed.");
    }
}
