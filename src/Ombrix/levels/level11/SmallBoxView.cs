/*
 * Opens a locked box in a fixed chain, each part switched on by the one before it. Init switches
 * off the key's rotator, the lid and the pickup; placing the key enables its turn, the finished
 * turn leads to OnKeyRotated, and the finished lid enables the pickup.
 */
namespace Cavorin;

/// <summary>The small box on the side: the key turns in its lock, the lid springs ajar, and the gem sphere lies inside.</summary>
public sealed class SmallBoxView : View
{
    public const float AjarShare = 0.15f;
    public static readonly Vector3 KeyEntry = new(0.1178f, -0.0484f, 0.0258f);

    public required DragRotatorLegacy coverRot;
    public required UseTarget keyTarget;
    public required RotatorLegacy keyRot;
    public required Pickable spherePickup;
    public required Node key;

    public override void Init()
    {
        base.Init();
        key.Active = false;
        keyRot.SwitchOff();
        coverRot.SwitchOff();
        spherePickup.SwitchOff();
    }

    public override void Optimize()
    {
        base.Optimize();
        spherePickup.Node.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == keyTarget)
        {
            PlaceKey();
        }
        else if (component == keyRot && evt == ComponentEventType.AutoComplete)
        {
            // The hold of 0.75 outlasts the 0.25 wait for OnKeyRotated, so the lid is already
            // springing ajar when the player regains control.
            HoldInput(0.75f);
            FlyToCamera(1, 0.15f);
            keyRot.easing *= 2f;
            Sounds.PlaySound("rotatekey-boxunlock");
            AnalyticsManager.TrackCustomLevelEvent("SMALL_SIDE_BOX_UNLOCKED");
            Schedule(OnKeyRotated, 0.25f);
        }
        else if (component == coverRot && evt == ComponentEventType.AutoComplete)
        {
            Sounds.PlaySound("boxlid-open");
            EnableRingPickup();
            AnalyticsManager.TrackCustomLevelEvent("SMALL_SIDE_BOX_LID_OPEN");
        }
    }

    public void PlaceKey()
    {
        // Seat is given an offset from the key's resting place, not a position, hence the
        // subtraction.
        Seat(key, KeyEntry - key.LocalPosition, "use-key").Then(keyRot.SwitchOn);
    }

    public void OnKeyRotated()
    {
        // Optimize hid the sphere while the box was shut; it must show before the lid gives a view
        // inside.
        spherePickup.Node.Active = true;
        // With a minAngle of -100 the lid would spring to -15, and the player opens the rest.
        coverRot.targetAngle = AjarShare * coverRot.minAngle;
        coverRot.SwitchOn();
    }

    public void EnableRingPickup() => spherePickup.SwitchOn();
}
