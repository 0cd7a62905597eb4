/*
 * Runs the padlocked doors as a chain of component events and timed steps. Dropping the key on its
 * target seats it and enables its rotator; the finished turn holds input and leads through
 * UnockPadlock, DropPadlock, PopDoors and DropComplete to UnlockDelayed, which gives input back.
 * From then on the player slides the doors, and the last one to finish enables the ring pickup.
 */
namespace Cavorin;

/// <summary>
/// Two small doors shut by a padlock. The key turned in it, its bars spring, it drops away, and the doors stand ajar; both slid open,
/// the ring behind them can be taken.
/// </summary>
public sealed class LockedDoorsView : View
{
    /// <summary>
    /// The local Y the key is seated at. PlaceKey passes the difference from where the key stands,
    /// so a key at 0.03 gives -0.15.
    /// </summary>
    public const float KeyEntry = -0.12f;

    /// <summary>Where the view stands while it watches the padlock fall.</summary>
    public static readonly Vector3 FallingPlace = new(0.206f, 0.23f, 0f);

    public required UseTarget keyTarget;
    public required RotatorLegacy keyRot;
    public required Pickable ringPickup;
    public required Node key;
    public required Node padlock;
    /// <summary>
    /// Paired by index with lockBrasOpen, whose nodes only supply the open pose; Zip ignores bars
    /// left over in the longer array.
    /// </summary>
    public Node[] lockBars = [];
    public Node[] lockBrasOpen = [];
    public Vector3 throwDirection, torqueDirection;
    public required Slider[] doors;

    /// <summary>Not saved: the doors are opened within one checkpoint.</summary>
    public int doorsOpen;

    public override void Init()
    {
        base.Init();
        keyRot.Enable(false);
        ringPickup.Enable(false);
        EnableDoors(false);
    }

    public override void Optimize()
    {
        base.Optimize();
        key.Active = false;
        ringPickup.Node.Active = false;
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
            // Input stays held until UnlockDelayed: 0.5 to unlock, 0.2 for the bars, 1 for the
            // fall and 1 more, about 2.7 seconds in all.
            HoldInput();
            Schedule(UnockPadlock, 0.5f);
            // Played at once although the bars move 0.5 later, because the recipe itself begins
            // with 0.45 of silence.
            Sounds.PlaySound(Level21Sounds.PadlockUnlock);
        }
        if (evt == ComponentEventType.AutoComplete && component is Slider door && doors.Contains(door))
            OnDoorOpen();
    }

    public void PlaceKey() => Seat(key, new(0f, KeyEntry - key.LocalY, 0f), Level21Sounds.UseKey).Then(OnKeyPlaced);

    public void OnKeyPlaced()
    {
        keyRot.Enable(true);
        level.Save();
    }

    public void UnockPadlock()
    {
        // The ring is shown before the doors part, but it cannot be picked up until
        // OnBothDoorsOpen.
        ringPickup.Node.Active = true;
        foreach (var (bar, open) in lockBars.Zip(lockBrasOpen))
        {
            bar.TweenLocalEuler(open.LocalEuler, 0.2f, Ease.OutQuad);
            bar.TweenLocalPosition(open.LocalPosition, 0.2f, Ease.OutQuad);
        }
        // Waits exactly as long as the bars' 0.2 tweens, so the padlock does not fall while they
        // are still springing.
        Schedule(DropPadlock, 0.2f);
        AnalyticsManager.TrackCustomLevelEvent("PADLOCK_KEY_ROTATED");
    }

    public void DropPadlock()
    {
        if (padlock.Get<BoxCollider>() is { } box)
            box.IsOn = true;
        var body = padlock.Get<RigidBody>() ?? padlock.Add(new RigidBody());
        // A kinematic body ignores forces, so this must come before the throw and the spin.
        body.IsKinematic = false;
        body.AddForce(throwDirection, ForceKind.Acceleration, Space.Self);
        body.AddTorque(torqueDirection, ForceKind.Acceleration, Space.Self);

        SetCamera(1);
        Node.LocalPosition = FallingPlace;
        level.OpenViewAfter(this, 0.5f);
        Schedule(PopDoors, 0.5f);
        Schedule(DropComplete, 1f);
    }

    public void PopDoors()
    {
        foreach (var door in doors)
            door.SetTargetProgress(0.1f);
        EnableDoors(true);
    }

    public void DropComplete() => Schedule(UnlockDelayed, 1f);

    public void UnlockDelayed() => ReleaseInput();

    public void EnableDoors(bool enable)
    {
        foreach (var door in doors)
            door.Enable(enable);
    }

    public void OnDoorOpen()
    {
        // Counts completion events rather than doors, so it relies on each door reporting
        // AutoComplete once.
        doorsOpen++;
        if (doorsOpen == doors.Length)
            OnBothDoorsOpen();
    }

    public void OnBothDoorsOpen()
    {
        ringPickup.Enable(true);
        AnalyticsManager.TrackCustomLevelEvent("PADLOCK_DOORS_OPEN");
    }

    public static void ChangeLayerRecursively(Node node) => node.SetLayerOfTree(0);
}
