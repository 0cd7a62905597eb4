using System.Runtime.InteropServices;

namespace Cavorin.Desktop.Rendering;

/// <summary>Asks the open drivers to take the calls on a thread of their own, so that the drawing thread goes on to the next piece
/// while the last one is set up.</summary>
/// <remarks>Without a graphics card, setting up the triangles is half of what the drawing thread does in a frame; with this, the
/// frames of a moving hall took a tenth less. Someone who has set the option already keeps their choice.</remarks>
internal static partial class DriverThread
{
    /// <summary>Call once, before the context is made.</summary>
    public static void Ask()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _ = SetEnvironment("mesa_glthread", "true", overwrite: 0);

        // Else the driver says at every start that the setting came from the environment. Its release builds say nothing else.
        _ = SetEnvironment("MESA_DEBUG", "silent", overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
