/*
 * Drives the folding of the handle from its rotator's events. Each Update poses the leaves by
 * progress; AutoComplete only sets a flag, and the Finish that comes after it calls TransformItem,
 * which swings out the inner arms and schedules TransformComplete. Init must run first, as the
 * leaves are posed relative to the rotations it records.
 */
namespace Cavorin;

/// <summary>The crank's handle, found folded like a bud: turning its barrel opens the leaves, and the arms swing out.</summary>
public sealed class PuzzleHandle01 : InventoryItem3D
{
    public const float SideSwing = 45f;
    public const float InnerSideSwing = -30f;
    public static readonly Vector3 InnerSideSpread = new(0f, 90f, 0f);

    public required RotatorPhysics rotator;
    public required Node[] sides;
    public required Node[] innerSides;

    public Quaternion[] startRotations = [];
    public bool updateSides;
    public bool rotatorComplete;

    public override void Init()
    {
        base.Init();
        startRotations = [.. sides.Select(side => side.LocalRotation)];
        // Set only once startRotations is filled, since UpdateSides indexes that array for every
        // side.
        updateSides = true;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component != rotator)
            return;

        if (evt == ComponentEventType.Update && updateSides)
            UpdateSides(rotator.progress);
        else if (evt == ComponentEventType.AutoComplete)
            rotatorComplete = true;
        else if (evt == ComponentEventType.Finish && rotatorComplete)
            TransformItem();
    }

    public void UpdateSides(float progress)
    {
        // Each pose is computed from the start rotation, so repeated updates don't add up. At
        // progress 0.5 the first two sides stand at -22.5 degrees and the rest at 22.5.
        for (var i = 0; i < sides.Length; i++)
            sides[i].LocalRotation = startRotations[i] * Rotations.About(Axis.Right, Maths.Clamp01(progress) * (i < 2 ? -SideSwing : SideSwing));
    }

    public override void TransformItem()
    {
        base.TransformItem();
        if (currentState == 0)
            SpreadKey();
    }

    public void SpreadKey()
    {
        // Cleared first, so that a late Update from the rotator can't pull the leaves back from
        // fully open.
        updateSides = false;
        UpdateSides(1f);
        foreach (var side in innerSides)
        {
            side.TweenLocalEuler(InnerSideSpread, 0.8f, Ease.InOutCubic).After(0.2f);
            side.TweenTurn(Axis.Right, InnerSideSwing, 0.8f, Ease.InOutCubic).After(1f);
        }
        Sounds.PlaySound(Level01Sounds.Unfold);
        // The spread runs from 0.2 to 1 and the swing from 1 to 1.8, so completion coincides with
        // the end of both.
        Schedule(TransformComplete, 1.8f);
    }
}
