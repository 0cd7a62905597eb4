namespace Cavorin;

/// <summary>The places where an analytics service could be attached. None is: the game collects nothing.</summary>
public static class AnalyticsManager
{
    public static void Init() { }

    /// <param name="type">A milestone of a level, such as "BOOK_STACK_REMOVED".</param>
    public static void TrackCustomLevelEvent(string type) { }

    public static void TrackLevelInteraction(string interactionType, string interactedObject, string additionalData) { }

    public static void TrackInventoryEvent(string action, string itemType) { }

    public static void TrackEvent(string eventId, IReadOnlyDictionary<string, object> data) { }

    public static void OnSystemEvent(Events.SystemEventType type, object? data) { }

    public static void OnViewEvent(Events.ViewEventType type, View view, object? data) { }

    public static void OnInventoryEvent(Events.InventoryEventType type, InventoryItem? item) { }

    public static void OnHint(Hint hint) { }

    public static void OnPuzzleSkip(Puzzle puzzle) { }

    public static void OnPuzzleCompleted(string puzzleViewName, bool isSkipped) { }

    public static void OnLevelStateEvent(string levelStateEvent, int levelId) { }
}
