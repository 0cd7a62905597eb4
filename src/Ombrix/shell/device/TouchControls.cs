/*
 * Polls the pointer in FrameStep and fires touch events through Events: TouchStart on a press,
 * Swipe and Pinch while the pointer moves or pinches, SwipeComplete and TouchEnd on release. Init
 * must run first, since it registers the instance and sets isEnabled. Turning isEnabled off, or a
 * press over the interface, holds back only Swipe and Pinch; start and end are still sent.
 */
namespace Cavorin;

/// <summary>Turns the pointer into the touch events of the event hub.</summary>
public sealed class TouchControls : Component
{
    public enum DeltaCoordinatesType { Screen, Scaled }

    public enum ScaleType { PinchScale, PinchRatio, PinchShift }

    private static readonly WorldLocal<TouchControls> current = new();

    public bool IgnoreStartedOverGui = true;
    public bool IgnoreIsOverGui;
    public DeltaCoordinatesType DeltaCoordinates;
    public ScaleType Scale;
    public bool isEnabled;

    private bool swiping;
    /// <summary>
    /// Sampled only at the press, so a drag that begins on the interface stays ignored after it
    /// slides off.
    /// </summary>
    private bool startedOverGui;

    public static TouchControls instance => current.Value!;

    // The wheel pinches with no button held. It works wherever the pointer rests, as on the item just opened, but not through a window.
    private bool IsIgnored => Pointer.IsDown
        ? IgnoreStartedOverGui && startedOverGui || IgnoreIsOverGui && UiHit.IsPointerOver
        : Windows.instance?.currentWindow is not null;

    public void Init()
    {
        current.Value = this;
        isEnabled = true;
    }

    public override void FrameStep()
    {
        if (Pointer.WentDown)
        {
            startedOverGui = UiHit.IsPointerOver;
            Events.FireTouchEvent(Events.TouchEventType.TouchStart);
        }

        var swipes = Pointer.IsDown && Pointer.Delta != Vector2.Zero;
        var pinches = Pointer.Pinch != 1f;
        if (isEnabled && (swipes || pinches) && !IsIgnored)
        {
            if (swipes)
                Swipe(Pointer.Delta);
            if (pinches)
                Pinch(Pointer.Pinch);
        }

        if (Pointer.WentUp)
            Lift();
    }

    /// <summary>
    /// With Scaled, a drag of 100 on a screen 960 wide is sent as 200, its length at the reference
    /// width of 1920.
    /// </summary>
    private void Swipe(Vector2 delta)
    {
        swiping = true;
        var scale = DeltaCoordinates == DeltaCoordinatesType.Scaled ? ResolutionManager.resolutionMultiplier : 1f;
        Events.FireTouchEvent(Events.TouchEventType.Swipe, delta * scale);
    }

    /// <summary>
    /// A factor of 1.25 is sent as 1.25, as 0.8 for PinchRatio, or as 0.25 for PinchShift.
    /// </summary>
    private void Pinch(float factor) => Events.FireTouchEvent(Events.TouchEventType.Pinch, Scale switch
    {
        ScaleType.PinchRatio => 1f / factor,
        ScaleType.PinchShift => factor - 1f,
        _ => factor,
    });

    /// <summary>
    /// SwipeComplete goes out before TouchEnd, and only if this press sent a Swipe. The flag is
    /// then cleared, or the next plain tap would complete a swipe too.
    /// </summary>
    private void Lift()
    {
        if (swiping)
            Events.FireTouchEvent(Events.TouchEventType.SwipeComplete);
        swiping = false;
        Events.FireTouchEvent(Events.TouchEventType.TouchEnd);
    }
}
