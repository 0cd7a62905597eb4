using System.Diagnostics;

namespace Cavorin.Playtest;

/// <summary>The most memory that the process has held, which Linux lets a process set back to what it holds now.</summary>
public static class PeakMemory
{
    public static double Megabytes => Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);

    /// <summary>Sets the peak back to the present, and answers whether it could.</summary>
    public static bool Reset()
    {
        try
        {
            File.WriteAllText("/proc/self/clear_refs", "5");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
