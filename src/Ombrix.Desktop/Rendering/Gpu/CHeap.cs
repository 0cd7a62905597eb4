using System.Runtime.InteropServices;

namespace Cavorin.Desktop.Rendering;

/// <summary>The C heap, on which a software rasteriser keeps what it is given, and which keeps what it is given back.</summary>
internal static partial class CHeap
{
    private static bool isTrimmable = OperatingSystem.IsLinux();

    /// <summary>Returns the heap's free pages to the system, where its C library knows how.</summary>
    public static void Trim()
    {
        if (!isTrimmable)
            return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            isTrimmable = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
