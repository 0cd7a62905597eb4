using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Cavorin.Desktop;

/// <summary>Notices that the X display has taken the window away, or cut the game off, where the display library would otherwise end
/// the program on the spot with a message of its own. The game then ends as if its window had been closed.</summary>
internal static unsafe partial class DisplayLoss
{
    private const string Library = "libX11.so.6";

    // The codes of an error about a window, or a surface drawn to, that no longer exists; and where the code lies in the error's record.
    private const byte NoSuchWindow = 3, NoSuchDrawable = 9;
    private const int ErrorCodeOffset = 32;

    private static volatile bool happened;

    // What handled the display's errors before: the window library, which passes over some of them and ends the program on others.
    private static delegate* unmanaged[Cdecl]<nint, nint, int> previousHandler;

    /// <summary>Nothing should be asked of the display any more.</summary>
    public static bool Happened => happened;

    public static void Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        try
        {
            previousHandler = (delegate* unmanaged[Cdecl]<nint, nint, int>)SetErrorHandler(&OnError);
            _ = SetConnectionErrorHandler(&OnConnectionError);
            if (display != IntPtr.Zero)
                SetConnectionErrorExitHandler(display, &OnConnectionErrorExit, null);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A display library older than 2020 still ends the game as it sees fit.
        }
    }

    // A window that was destroyed under the game. Any other error goes where it went before.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, nint error)
    {
        if (*(byte*)(error + ErrorCodeOffset) is NoSuchWindow or NoSuchDrawable)
        {
            happened = true;
            return 0;
        }
        return previousHandler is null ? 0 : previousHandler(display, error);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionError(nint display)
    {
        happened = true;
        return 0;
    }

    // The library goes on from here, with the display locked to this thread for good, so that other threads cannot use what is left
    // of the connection. But the driver's own thread has to end before the program can, and every call now fails at once.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnConnectionErrorExit(nint display, void* data)
    {
        happened = true;
        UnlockDisplay(display);
    }

    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(Library, EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetConnectionErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [LibraryImport(Library, EntryPoint = "XUnlockDisplay")]
    private static partial void UnlockDisplay(nint display);

    [LibraryImport(Library, EntryPoint = "XSetIOErrorExitHandler")]
    private static partial void SetConnectionErrorExitHandler(nint display, delegate* unmanaged[Cdecl]<nint, void*, void> handler, void* data);
}
