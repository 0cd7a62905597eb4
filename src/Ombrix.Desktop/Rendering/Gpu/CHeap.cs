using System.Runtime.InteropServices;

namespace Cavorin.Desktop.Rendering;

/// <summary>The C heap, on which a software rasteriser keeps what it is given, and which keeps what it is given back.</summary>
internal static partial class CHeap
{
    // The C library's own numbers for these settings.
    private const int LeastMappedSize = -3, MostArenas = -8;

    /// <summary>A block as large as this comes from the system, and goes straight back to it when freed.</summary>
    /// <remarks>By default the C library raises the bound to each large block that is freed, so that the next textures and pictures
    /// come from the heap, where what is freed between them stays with the process. A quarter of a megabyte keeps the rasteriser's
    /// working blocks of a frame on the heap.</remarks>
    private const int Mapped = 256 * 1024;

    // Each thread that allocates would otherwise get a heap of its own, and each keeps its own freed pages.
    private const int Arenas = 2;

    private static bool isTunable = OperatingSystem.IsLinux(), hasFigures = true;

    /// <summary>Call once, before the context is made: blocks that the rasteriser takes later follow these settings.</summary>
    public static void KeepSmall()
    {
        Call(() => Mallopt(LeastMappedSize, Mapped));
        Call(() => Mallopt(MostArenas, Arenas));
    }

    /// <summary>Returns the heap's free pages to the system, where its C library knows how.</summary>
    public static void Trim() => Call(() => MallocTrim(0));

    /// <summary>The bytes that the heap has given out and not been given back, where its C library tells.</summary>
    public static long? InUse
    {
        get
        {
            if (!isTunable || !hasFigures)
                return null;
            try
            {
                return (long)MallInfo().InUse;
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                // An older C library, which tells this only in figures too small for a rasteriser's heap.
                hasFigures = false;
                return null;
            }
        }
    }

    private static int? Call(Func<int> call)
    {
        if (!isTunable)
            return null;
        try
        {
            return call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            isTunable = false;
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial Figures MallInfo();

    // The C library's own layout; of its figures only the bytes in use are read.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Figures
    {
        private readonly nuint arena, freeChunks, fastChunks, mappedChunks, mapped, mostUsed, fastFree;
        public readonly nuint InUse;
        private readonly nuint free, topmost;
    }
}
