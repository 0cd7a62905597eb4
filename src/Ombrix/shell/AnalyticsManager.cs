// PENDING
namespace Cavorin;

/// <summary>
/// The body is empty, so a call has no effect.
/// </summary>
public static class AnalyticsManager
{
    public static void TrackLevelInteraction(string interactionType, string interactedObject, string additionalData) { }
}
