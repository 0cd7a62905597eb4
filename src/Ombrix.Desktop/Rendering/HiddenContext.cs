/*
 * Makes a hidden SDL window with an OpenGL 3.3 core context, and loads the functions behind Gl
 * through SDL. The order in the constructor matters: the environment and the video driver's hint
 * come before SDL's video starts, the attributes before the window, and the window before the
 * context. A thread that switches between contexts calls MakeCurrent before it uses Gl.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Cavorin.Desktop.Rendering;

/// <summary>An OpenGL context that needs no display, current on the thread that made it.</summary>
internal sealed unsafe class HiddenContext : IDisposable
{
    // SDL's video calls must not overlap.
    private static readonly Lock Gate = new();

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    public HiddenContext(int width, int height)
    {
        lock (Gate)
        {
            CHeap.KeepSmall();
            DriverThread.Ask();
            if (OperatingSystem.IsLinux())
                SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            // A second context finds the video already started; Dispose leaves it running, so that
            // ending one context does not stop it for another.
            Require(SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO));
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            window = SDL_CreateWindow("Ombrix", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            Require(window is not null);
            context = SDL_GL_CreateContext(window);
            Require(context is not null);
            // Swaps need not wait for a screen's refresh.
            SDL_GL_SetSwapInterval(0);
            Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        }
    }

    public GL Gl { get; }

    public void MakeCurrent()
    {
        lock (Gate)
            Require(SDL_GL_MakeCurrent(window, context));
    }

    /// <summary>Ends a frame as a window would, and waits until it is drawn.</summary>
    public void SwapAndFinish()
    {
        SDL_GL_SwapWindow(window);
        // Blocks until the commands given so far are carried out, so time measured around this
        // method includes the drawing.
        Gl.Finish();
    }

    public void Dispose()
    {
        lock (Gate)
        {
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
        }
    }

    private static void Require(bool succeeded)
    {
        // SDL keeps its latest error message for the calling thread, so it is read before another
        // call can replace it.
        if (!succeeded)
            throw new InvalidOperationException($"Pictures need OpenGL 3.3: {SDL_GetError()}");
    }
}
