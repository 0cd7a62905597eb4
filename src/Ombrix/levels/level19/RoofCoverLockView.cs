/*
 * Opens the roof cover in two stages. An event from the target seats the gear, which is switched
 * on once it is in place; the player's turning then draws the rods frame by frame, and the gear's
 * AutoComplete starts the cover's swing. The view's action waits for the end of that swing.
 */
namespace Cavorin;

/// <summary>The lock of the roof cover: the unfolded gear goes in, and turning it draws the rods and lets the cover swing open.</summary>
public sealed class RoofCoverLockView : View
{
    /// <summary>The gear's local z as it appears, in front of its seat.</summary>
    public const float GearEntryZ = 0.025f;

    public required UseTarget gearTarget;
    public required RotatorLegacy gearRot;
    public required Node[] metalRods;
    public required Node roofCover;
    public List<Vector3> lockedPositions = [];
    public required Node[] unlockedPositions;

    public override void Init()
    {
        base.Init();
        gearRot.SwitchOff();
        // Recorded before FrameStep first moves the rods, as the end of their path where the turn
        // is 0.
        lockedPositions = [.. metalRods.Select(rod => rod.LocalPosition)];
    }

    public override void Optimize()
    {
        base.Optimize();
        gearRot.Node.Active = false;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == gearTarget)
            PlaceGear();
        else if (component == gearRot && evt == ComponentEventType.AutoComplete)
            OpenCover();
    }

    public override void FrameStep()
    {
        base.FrameStep();
        // Dividing by a range of 0 would give the rods invalid positions.
        if (gearRot.minAngle == 0f)
            return;
        // Both angles carry the same sign, so the share is positive: -90 of -360 gives 0.25, a
        // quarter of the way.
        var t = gearRot.currentAngle / gearRot.minAngle;
        foreach (var (index, rod) in metalRods.Index())
            rod.LocalPosition = Vector3.Lerp(lockedPositions[index], unlockedPositions[index].LocalPosition, t);
    }

    public void PlaceGear()
    {
        var gear = gearRot.Node;
        // The offset is what remains from the resting z to GearEntryZ: 0.025 less a resting 0.004
        // is 0.021.
        Seat(gear, Axis.Back * (GearEntryZ - gear.LocalZ), "use-mechanicalitem").Then(OnGearPlaced);
    }

    public void OnGearPlaced()
    {
        gearRot.SwitchOn();
        level.Save();
    }

    public void OpenCover()
    {
        level.Lock(true, true, 10f, false);
        SetCamera(1);
        level.OpenView(id, 0.75f, true);
        // With the wait of 1 second and the turn of 2, OnCoverOpen comes about 3 seconds after the
        // gear is done.
        roofCover.TweenTurn(Axis.Right, -200f, 2f, Ease.InOutQuad).After(1f).Then(OnCoverOpen);
        Sounds.PlaySound("use-mechanicalitem-unlocklidopen");
        AnalyticsManager.TrackCustomLevelEvent("CARRIAGE_ROOF_COVER_OPEN");
    }

    public void OnCoverOpen() => OnAction();
}
