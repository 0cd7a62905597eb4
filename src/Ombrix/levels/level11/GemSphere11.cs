/*
 * Compares the gem rotators with a fixed combination each time one snaps, and opens the shell when
 * all of them match. An item that is already of the solved type takes a shorter path in Init,
 * which sets the gems to their answers and turns the sides with no tween. Otherwise CheckComplete
 * leads to TransformItem, which switches the gems off, opens the shell and schedules
 * TransformComplete.
 */
namespace Cavorin;

/// <summary>The gem sphere in the inspector: six gems turned to their engraved tilts open its shell.</summary>
public sealed class GemSphere11 : InventoryItem3D
{
    public const string Solved = "GemSphere112";

    public required DragRotatorLegacy[] gemRots;
    public required Node[] sphereSides;
    public float[] correctCombo = [-35f, -35f, 35f, 35f, -35f, 35f];

    public override void Init()
    {
        base.Init();
        keep3D = true;
        targetItem = Solved;
        // A null inventoryItem also returns here, and so counts as unsolved.
        if (inventoryItem?.type != Solved)
            return;

        skipped = true;
        targetItem = "";
        foreach (var (i, gem) in gemRots.Index())
        {
            gem.SwitchOff();
            gem.SetRotation(correctCombo[i]);
        }
        OpenSphere(instant: true);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (evt != ComponentEventType.Snap)
            return;

        CheckComplete();
        if (component is MovingPart { moved: true })
            Sounds.PlaySound("ornate-buttonslide");
    }

    public void CheckComplete()
    {
        // The match is exact and by index: 34.9 fails against 35, and gemRots must follow the
        // order of correctCombo.
        if (gemRots.Index().All(pair => pair.Item.targetAngle == correctCombo[pair.Index]))
            TransformItem();
    }

    public override void TransformItem()
    {
        base.TransformItem();
        Lock(true, 5f);
        foreach (var gem in gemRots)
            gem.SwitchOff();
        OpenSphere(instant: false);
        if (skipped)
        {
            foreach (var (i, gem) in gemRots.Index())
                gem.targetAngle = correctCombo[i];
        }
        // The sides wait 1 second and turn for 1, so they have been still for a quarter second by
        // then.
        Schedule(TransformComplete, 2.25f);
    }

    public void OpenSphere(bool instant)
    {
        foreach (var side in sphereSides)
        {
            if (instant)
                side.Turn(Axis.Up, -90f);
            else
                side.TweenTurn(Axis.Up, -90f, 1f, Ease.InQuad).After(1f);
        }
        if (!instant)
            Sounds.PlaySound("ornate-unlockopen", delay: 1f);
    }
}
