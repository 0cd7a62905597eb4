/*
 * Swings the door half a turn once the latch slider reports AutoComplete, and shakes the level
 * when that tween ends.
 */
namespace Cavorin;

/// <summary>The latched lid over the slot machine's winning pattern.</summary>
public sealed class SideLidView : View
{
    public required Slider latch;
    public required Node door;

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == latch && evt == ComponentEventType.AutoComplete)
            OpenLid();
    }

    public void OpenLid()
    {
        door.TweenTurn(Axis.Up, 180f, 1.5f, Ease.InQuad).After(0.25f).Then(() => level.Shake(0.5f, 0.5f));
        Sounds.PlaySound("latchslide-openlid");
        AnalyticsManager.TrackCustomLevelEvent("SLOT_HINT_LID_OPEN");
        // Reported at once, while the door has yet to swing; only the shake waits for the tween.
        OnAction();
    }
}
