using Cavorin.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Cavorin.Desktop;

/// <summary>The window and its OpenGL context, in which a world is shown at the display's real resolution.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private readonly PointerLooks looks;
    private readonly TaskCompletionSource shown = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private bool isWaiting;
    private (int Width, int Height) shownSize;
    private Renderer? renderer;

    public GameWindow(LaunchOptions options)
    {
        CHeap.KeepSmall();
        DriverThread.Ask();
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow("Ombrix", options.Width, options.Height, flags);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null) throw new StartupException($"Ombrix needs OpenGL 3.3, which this computer does not offer ({Reason}).");

        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(window, 160, 90);
        if (options.FullScreen) ToggleFullScreen();
        SDL_SyncWindow(window);
        DisplayLoss.Watch(window);
        looks = new PointerLooks(window);
        ScreenWidth = (int)MathF.Round(Screen.Height * Size.X / Size.Y);
    }

    /// <summary>The width of the game's screen, which the window's shape at the start decides for good.</summary>
    public int ScreenWidth { get; }

    /// <summary>Ends once the first frame is on the screen.</summary>
    public Task FirstShown => shown.Task;

    public string GraphicsDescription => $"{gl.GetStringS(StringName.Renderer)}, OpenGL {gl.GetStringS(StringName.Version)}";

    /// <summary>In the units of the mouse, which on a high-density display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    private static string? Reason => SDL_GetError()?.ReplaceLineEndings(" ").TrimEnd('.', ' ');

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Gives the pointer the look that the game asks for, over what a press would take or while it holds something.</summary>
    public void ShowPointer(CursorKind look) => looks.Show(look);

    /// <summary>Begins to make the meshes of each scene of the world as soon as it arrives, ahead of its first frame.</summary>
    /// <remarks>A scene is built or let go of in a step, which takes a while: the frame that waits goes up before it.</remarks>
    public void Follow(World world)
    {
        (renderer ??= new Renderer(gl)).Watch(world);
        world.Scenes.Loaded += _ => ShowWaiting();
        world.Scenes.Unloading += _ => ShowWaiting();
    }

    public void Show(World world)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var picture = new Letterbox(new Vector2(width, height), world.ScreenSize);
        var viewport = new Viewport((int)picture.Corner.X, (int)picture.Corner.Y, (int)picture.Size.X, (int)picture.Size.Y);

        // A frame of another size than the window's would go up stretched.
        if ((width, height) != shownSize)
            ShowWaiting();
        shownSize = (width, height);
        if (viewport.IsEmpty)
            return;
        renderer ??= new Renderer(gl);
        renderer.Draw(world, viewport, 0, ShowWaiting);
        isWaiting = true;

        // The next frame puts this one up, but the first one goes up at once, and so does one drawn while the game is paused.
        if (!shown.Task.IsCompleted || world.IsPaused)
            ShowWaiting();
    }

    /// <summary>Puts up the frame that was drawn last, if the next one has not.</summary>
    public void ShowWaiting()
    {
        if (!isWaiting)
            return;
        isWaiting = false;
        if (!shown.Task.IsCompleted)
            LaunchProfile.FirstFrameDrawn();
        SDL_GL_SwapWindow(window);
        shown.TrySetResult();
    }

    public void Dispose()
    {
        // What the display has let go of cannot be given back to it, and the game is about to end.
        if (DisplayLoss.Happened)
            return;
        renderer?.Dispose();
        looks.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Ombrix", (string?)null, "ombrix");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // With no display SDL may fall back on a driver that shows nothing, which is of use only to someone who asked for it.
        var started = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!started || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER))))
            throw new StartupException("Ombrix found no display to open its window on.");
    }
}
