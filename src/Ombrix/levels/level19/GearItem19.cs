/*
 * Serves both forms of the gear, told apart by the type of its inventory item. Init folds the
 * teeth and remembers their spread places; an item that is already Unfolded is then spread at once
 * with its rotator off. Otherwise the rotator's AutoComplete calls TransformItem, which animates
 * the same DoTransform and schedules TransformComplete.
 */
namespace Cavorin;

/// <summary>The folded gear from the ornament's compartment: turned to the end in the hand, it spreads its teeth and handles.</summary>
public sealed class GearItem19 : InventoryItem3D
{
    public const string Unfolded = "Gear19";
    /// <summary>
    /// Must outlast the animation in DoTransform, whose handles finish at 2.75 + 0.5 = 3.25 s.
    /// </summary>
    public const float TransformTime = 4f;

    public required RotatorLegacy rot;
    public required Node gearContainer;
    public required Node[] gearTeeth;
    public required Node[] foldedPositions;
    public List<Vector3> startPosCache = [];
    public required Node[] handles1;
    public required float[] endX1;
    public required Node[] handles2;
    public required float[] endX2;
    public Vector3 startRotCache;

    public override void Init()
    {
        base.Init();
        SetInitialState();
        startRotCache = gearContainer.LocalEuler;
        targetItem = Unfolded;
        keep3D = true;
        if (inventoryItem?.type != Unfolded)
            return;
        rot.SwitchOff();
        rot.autoComplete = false;
        rot.SetRotation(rot.minAngle);
        DoTransform(instant: true);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == rot && evt == ComponentEventType.AutoComplete)
            TransformItem();
    }

    public void SetInitialState()
    {
        foreach (var (index, tooth) in gearTeeth.Index())
        {
            // The spread place is cached before the tooth is folded; the other way round,
            // DoTransform would send each tooth to where it already is.
            startPosCache.Add(tooth.LocalPosition);
            tooth.LocalPosition = foldedPositions[index].LocalPosition;
        }
    }

    public override void TransformItem()
    {
        base.TransformItem();
        rot.SwitchOff();
        DoTransform(instant: false);
        Sounds.PlaySound("mechanicalitem-pinsout", 1f, 1.25f, 1f);
        Schedule(TransformComplete, TransformTime);
    }

    public void DoTransform(bool instant)
    {
        // An instant change zeroes the delays as well as the durations, so the stagger below
        // disappears too.
        float Time(float seconds) => instant ? 0f : seconds;
        gearContainer.TweenLocalEuler(startRotCache, Time(0.5f)).After(Time(0.25f));
        // The teeth come out one after another, 0.08 s apart: the first starts at 1.25 s, the
        // sixth at 1.65 s.
        foreach (var (index, tooth) in gearTeeth.Index())
            tooth.TweenLocalPosition(startPosCache[index], Time(0.08f)).After(Time(1.25f + 0.08f * index));
        foreach (var (index, handle) in handles1.Index())
            handle.TweenLocalX(-endX1[index], Time(0.5f)).After(Time(2.75f));
        foreach (var (index, handle) in handles2.Index())
            handle.TweenLocalX(endX2[index], Time(0.5f)).After(Time(2.75f));
    }
}
