namespace Cavorin;

/// <summary>The place on the map that the globe's mark belongs to.</summary>
public sealed class GlobePuzzleHintView : View
{
    public bool hintSeen;

    public override void Open()
    {
        base.Open();
        if (hintSeen)
            return;
        hintSeen = true;
        AnalyticsManager.TrackCustomLevelEvent("GLOBLE_PUZZLE_HINT_SEEN");
    }
}
