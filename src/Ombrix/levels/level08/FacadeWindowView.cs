/*
 * Leads from an opened window to a seated badge. The target stays off until the slider reports
 * AutoComplete; using it then seats the badge and calls OnAction. Input is held from PlaceBadge on
 * and is not released here.
 */
namespace Cavorin;

/// <summary>A window of the station's facade: slid open, it shows the slot that takes a badge.</summary>
public sealed class FacadeWindowView : View
{
    public const float BadgeEntryY = -0.075f;

    public required UseTarget badgeTarget;
    public required Slider window;
    public required Node badge;
    public int windowIndex;

    private Vector3 badgeHome;

    public override void Init()
    {
        base.Init();
        badgeTarget.SwitchOff();
        // The resting place must be read before the badge is moved, as PlaceBadge measures its
        // entry offset from it.
        badgeHome = badge.LocalPosition;
    }

    public override void Optimize()
    {
        base.Optimize();
        badge.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == window)
        {
            if (evt == ComponentEventType.Stop && window.moved && window.isEnabled)
                Sounds.PlaySound("window-move");
            else if (evt == ComponentEventType.AutoComplete)
            {
                badgeTarget.SwitchOn();
                Sounds.PlaySound("window-open");
                AnalyticsManager.TrackCustomLevelEvent(windowIndex == 0 ? "FACADE_WINDOW1_OPEN" : "FACADE_WINDOW2_OPEN");
            }
        }
        else if (component == badgeTarget)
            PlaceBadge();
    }

    public void PlaceBadge()
    {
        HoldInput();
        // The offset has only a y part, BadgeEntryY less the home y, and OnAction waits until the
        // badge is seated.
        Seat(badge, badgeHome.WithY(BadgeEntryY) - badgeHome, "insert-badge").Then(() => OnAction());
    }
}
