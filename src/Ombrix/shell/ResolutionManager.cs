// PENDING
namespace Cavorin;

public static class ResolutionManager
{
    /// <summary>
    /// A 1920-wide screen gives 1, a 3840-wide one 0.5.
    /// </summary>
    public static float resolutionMultiplier => 1920f / Screen.Width;
}
