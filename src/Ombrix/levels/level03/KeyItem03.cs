/*
 * Checks the key's segments after each snap and turns the item into its set form once they match a
 * row of correctCombos1. ElementMoved does the check, TransformItem locks the segments, and a skip
 * comes in at TransformItem too. Solution supplies the angles for both a skip and a key that is
 * already set. HingeDoorView reads combo1IsCorrect.
 */
namespace Cavorin;

/// <summary>The safe's key, whose four segments must be turned until their teeth line up.</summary>
public sealed class KeyItem03 : InventoryItem3D
{
    public const string Unset = "KeyItem03";
    public const string Set = "KeyItem032";

    /// <summary>The segments' notches, for each notch of the last segment.</summary>
    public static readonly int[][] correctCombos1 = [[1, 1, 1, 0], [2, 2, 2, 1], [3, 3, 3, 2], [0, 0, 0, 3]];

    /// <summary>
    /// Order matters: the last segment is the reference and selects the row, so with it at notch 1
    /// the others belong at notch 2.
    /// </summary>
    public required Rotator[] elements;
    public bool combo1IsCorrect;

    private IEnumerable<int> currentCombo => elements.Select(element => element.snapPosition);

    /// <summary>The angles at which the first three segments line up with the last.</summary>
    private IEnumerable<(Rotator Element, float Angle)> Solution =>
        elements[..^1].Zip(correctCombos1[elements[^1].snapPosition], (element, notch) => (element, element.snapAngles[notch]));

    public override void Init()
    {
        base.Init();
        keep3D = true;
        targetItem = Set;
        // A key that is already set has no further target and is posed at once.
        if (inventoryItem.type != Set)
            return;
        (skipped, targetItem, combo1IsCorrect) = (true, "", true);
        CompleteKey();
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt == ComponentEventType.Snap)
            ElementMoved();
    }

    public override void TransformItem()
    {
        base.TransformItem();
        if (skipped)
        {
            // A skip lets the segments glide to their targets, hence the longer wait below;
            // CompleteKey sets the angles outright.
            foreach (var (element, angle) in Solution)
                element.targetAngle = angle;
        }

        DisableElements();
        combo1IsCorrect = true;
        Schedule(TransformComplete, skipped ? 1.25f : 0.75f);
    }

    private void ElementMoved()
    {
        // Cleared first; TransformItem sets it again if the new position matches.
        combo1IsCorrect = false;
        foreach (var element in elements)
        {
            // Silent for a segment within 3 degrees of its target.
            if (MathF.Abs(element.targetAngle - element.currentAngle) > 3f)
                Sounds.PlaySound("rotate-keysegment");
        }

        if (correctCombos1.Any(currentCombo.SequenceEqual))
            TransformItem();
    }

    private void CompleteKey()
    {
        // With the last segment at notch 2 the row is 3, 3, 3, 2; Zip stops after three pairs, so
        // the last segment stays where it is.
        foreach (var (element, angle) in Solution)
            element.SetAngle(angle);
        DisableElements();
    }

    private void DisableElements()
    {
        foreach (var element in elements)
            element.SwitchOff();
    }
}
