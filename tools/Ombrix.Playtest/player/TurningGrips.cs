namespace Cavorin.Playtest;

/// <summary>A hand on a rotator.</summary>
public abstract class TurningGrip(RotatorBase rotator, Hand hand) : Grip(rotator, hand)
{
    public override float Setting => rotator.targetAngle;

    protected override float Stride => 5f;

    protected override float Tolerance => 0.1f;

    protected RotatorBase Rotator => rotator;

    /// <summary>The axis in the camera's frame: x to the right, y up, z away.</summary>
    protected Vector3 SeenAxis => rotator.mainCamera.Node.DirectionToLocal(rotator.WorldAxis).Normalized();

    protected override float LimitAt(float setting) =>
        !rotator.clamp ? 0f : setting == rotator.maxAngle ? 1f : setting == rotator.minAngle ? -1f : 0f;
}

/// <summary>A hand that circles a rotator's pivot.</summary>
public sealed class CirclingGrip : TurningGrip
{
    private const float ComfortableRadius = 90f;

    private readonly Vector2 pivot;
    private readonly float radius;

    public CirclingGrip(RotatorBase rotator, Hand hand) : base(rotator, hand)
    {
        pivot = rotator.screenPoint.XY();
        var toEdges = Vector2.Min(pivot, Screen.Size - pivot);
        var room = MathF.Min(toEdges.X, toEdges.Y) - 2f;
        radius = MathF.Max(Vector2.Distance(hand.Position, pivot), ComfortableRadius);
        if (room > 30f)
            radius = MathF.Min(radius, room);

        // A positive turn looks counter-clockwise when its axis points away. The part sees to this itself; this checks that it does.
        if (!MayBeMirrored && !rotator.reverse && SeenAxis.Z * Sense < -0.3f)
            Oddity = "turns against the pointer";
    }

    protected override bool MayBeMirrored =>
        Rotator is InventoryRotator or Cavorin.Rotator { inventory: true } or RotatorLegacy { inventoryItemComponent: true };

    /// <summary>1 when circling counter-clockwise raises the angle, as the part is seen from where it was gripped.</summary>
    private float Sense => ((Rotator is RotatorPhysics) == Rotator.reverse ? 1f : -1f) * Rotator.SeenSense;

    protected override Vector2 PointerFor(float change)
    {
        var arm = Hand.Position - pivot;
        var turn = Maths.Clamp(change * Sense / Rotator.sensitivity, -45f, 45f);
        return pivot + Vectors.Polar(radius, MathF.Atan2(arm.Y, arm.X) * Maths.ToDegrees + turn);
    }
}

/// <summary>A hand that drags a rotator along a line.</summary>
public sealed class StraightGrip : TurningGrip
{
    private const float LongestStep = 40f;

    /// <summary>The pointer's travel that raises the angle by one degree.</summary>
    private readonly Vector2 perDegree;

    public StraightGrip(RotatorBase rotator, float xToY, Hand hand) : base(rotator, hand)
    {
        var line = new Vector2(1f - xToY, xToY);
        perDegree = line / line.LengthSquared() / (rotator.sensitivity * ResolutionManager.resolutionMultiplier);
        if (rotator.reverse != ((IStraightDrag)rotator).raisedLeftOrDown)
            perDegree = -perDegree;
        perDegree *= rotator.SeenSense;

        // A wheel seen face on goes either way, depending on where it is held; the part sees to this itself, and this checks it.
        // One that is reversed goes against the hand on purpose.
        var camera = rotator.mainCamera;
        if (!rotator.reverse && Picker.Pick(hand.Position) is { } hit && MathF.Abs(SeenAxis.Z) < 0.7f)
        {
            var sweep = Vector3.Cross(SeenAxis, camera.Node.DirectionToLocal(hit.Point - rotator.Node.Position)).Normalized();
            if (Vector2.Dot(sweep.XY(), perDegree.Normalized()) < -0.5f)
                Oddity = "moves against the pointer";
        }
    }

    protected override float Stride => MathF.Min(base.Stride, LongestStep / perDegree.Length());

    protected override Vector2 PointerFor(float change) => Hand.Position + perDegree * change;
}
