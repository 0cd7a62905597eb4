/*
 * Opens a box in step with a wheel that the player has to fit first. The wheel's target leads to
 * PlaceWheel, which seats the wheel and then switches on its rotator; from there FrameStep turns
 * the wheel's angle into a share and applies it to the lid, gear and tray. The rotator's
 * AutoComplete event finally releases the badge.
 */
namespace Cavorin;

/// <summary>The ornate box on the station's side: the wheel goes in, and as it turns the lid, a gear and the tray with the badge follow it.</summary>
public sealed class OrnateBoxView : View
{
    public const float WheelEntryZ = 0.15f, FinishEasing = 3f;

    public required UseTarget wheelTarget;
    public required Pickable badgePickup;
    public required Node wheel;
    public required RotatorLegacy wheelRot;
    public required RotatorLegacy coverRot, gearRot;
    public required Node innerContainer;
    public bool boxOpen;
    public required Node containerEndPos;
    public Vector3 containerStartPos;

    private Vector3 wheelHome;

    public override void Init()
    {
        base.Init();
        wheelRot.SwitchOff();
        badgePickup.SwitchOff();
        containerStartPos = innerContainer.LocalPosition;
        wheelHome = wheel.LocalPosition;
    }

    public override void Optimize()
    {
        base.Optimize();
        wheel.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == wheelTarget)
            PlaceWheel();
        else if (component == wheelRot && evt == ComponentEventType.AutoComplete)
        {
            badgePickup.SwitchOn();
            wheelRot.easing *= FinishEasing;
            AnalyticsManager.TrackCustomLevelEvent("ORNATE_BOX_OPEN");
        }
    }

    public void PlaceWheel()
    {
        // The offset differs from home in z only: a home z of 0.05 gives 0.1 along z and nothing
        // sideways.
        Seat(wheel, wheelHome.WithZ(WheelEntryZ) - wheelHome, "insert-mechanicalwheel").Then(wheelRot.SwitchOn);
    }

    public override void FrameStep()
    {
        // A maxAngle of zero would make the share below a division by zero.
        if (boxOpen || wheelRot.maxAngle == 0f)
            return;
        // Half of the wheel's range gives 0.5, so a lid with a minAngle of -120 goes to -60 and
        // the tray stands midway between start and end.
        var share = wheelRot.currentAngle / wheelRot.maxAngle;
        coverRot.targetAngle = share * coverRot.minAngle;
        gearRot.targetAngle = share * gearRot.minAngle;
        innerContainer.LocalPosition = containerStartPos - share * (containerStartPos - containerEndPos.LocalPosition);
    }
}
