/*
 * Lets the scripted player work with items: open one in the inspector, drag one onto a target in
 * the level, or turn one until a part of it can be touched. Inspect and Use both get the item's
 * spot from PlaceInBar, which waits until the bar is free, and ReachOnItem opens the item through
 * Inspect before it looks for the part. All input goes through the hand, and each stage is checked
 * before the next, with a message that says what stood in the way.
 */
namespace Cavorin.Playtest;

// The inventory bar and the inspector.
public sealed partial class Player
{
    public static bool Holds(string item) => Inventory.instance.HaveItemOfType(item);

    /// <summary>Opens an item in the inspector, and answers its model.</summary>
    public InventoryItem3D Inspect(string item)
    {
        Settle();
        // An item that is already open is not tapped again.
        if (!Level.inventoryOpened || Inventory3D.instance.item?.type != item)
        {
            if (Level.shownCard is not null)
                GoBack();
            hand.Tap(PlaceInBar(item));
            Await(() => Inventory3D.instance.item?.type == item, 1f, () => $"a tap on {item} in the bar did not open the inspector");
            hand.Wait(0.6f);
        }

        return Inventory3D.instance.item!.item3D ?? throw new PlayFailure($"{item} has no model");
    }

    /// <summary>Drags an item out of the bar and drops it on a target.</summary>
    public void Use(string item, UseTarget target)
    {
        Require(target.itemIds.Contains(item), () => $"{NameOf(target)} takes {string.Join(" or ", target.itemIds)}, not {item}");
        // Asked once, before the drag: the target is switched on during it, and the same question
        // would then be answered with no.
        var wakes = WakesOnDrag(target);
        if (wakes)
            Open(ViewsOf(target)[0]);
        // The target is reached first, as that may move the view; the place in the bar is then
        // read last. For a sleeping target the middle of the screen is only a first stop.
        var (to, from) = (wakes ? Screen.Size / 2f : Reach(target), PlaceInBar(item));
        var entry = Inventory.instance.GetItemOfType(item)!;
        hand.Press(from);
        Require(entry.isDragging, () => $"{item} can't be dragged out of the bar");
        if (wakes)
            to = AimWhileDragging(target, lifted: to);
        // The offset is taken off so that pointer plus offset lands on the target: for 500,300 and
        // an offset of 0,40 the pointer goes to 500,260.
        hand.GlideTo(to - entry.dragOffset);
        hand.Step(2);
        hand.Release();
        Require(entry.useTarget == target, () => $"{item} flew back from {NameOf(target)} into the bar");
    }

    public Vector2 PlaceInBar(string item)
    {
        var entry = Inventory.instance.GetItemOfType(item) ?? throw new PlayFailure($"{item} is not in the bar");
        // Worked out anew at each call, because the entry may still be sliding while the wait
        // below runs.
        Vector2 Place() => entry.Node.Position.XY();
        bool IsUncovered() => UiHit.At(Place())?.Node.IsWithin(entry.Node) == true;

        // The other entries slide for a moment when one comes or goes.
        hand.Wait(0.15f);
        Await(() => Hold is null && Inventory.instance.isEnabled && entry.canDrag && IsUncovered(), LongestWait, () => IsUncovered()
            ? "the inventory bar stays disabled"
            : $"{item} in the bar is {(UiHit.At(Place()) is { } cover ? $"under {cover.Node}" : "not shown")}");
        return Place();
    }

    /// <summary>A target that its view switches on only while an item is dragged is known by its being hinted at while off.</summary>
    private static bool WakesOnDrag(BaseComponent part) => part is UseTarget { isEnabled: false, hintWhenDisabled: true, hintEnabled: true };

    private Vector2 AimWhileDragging(UseTarget target, Vector2 lifted)
    {
        // Expects the item to be held already. It must leave the bar first, since the target can
        // be sighted only once the drag has switched it on.
        hand.GlideTo(lifted);
        Await(() => IsReady(target), LongestWait, () => $"{NameOf(target)} stays switched off while an item is dragged");
        var sight = SightOf(target);
        Require(sight.IsClear, () => $"{NameOf(target)} {sight.Obstacle}, seen from {Whereabouts}");
        return sight.Point;
    }

    /// <summary>Turns the item over until the part shows.</summary>
    private Vector2 ReachOnItem(BaseComponent part, InventoryItem3D model)
    {
        Inspect(model.inventoryItem.type);
        Await(() => IsReady(part), LongestWait, () => WhyUnavailable(part) ?? $"{NameOf(part)} is not among its item's components");
        Settle();

        Sight LookAtRest()
        {
            // The model eases towards its target rotation, so a sight taken earlier would belong
            // to a pose it is about to leave.
            hand.WaitFor(() => model.rotation == model.targetRotation, LongestFlight);
            var facesAway = part is { inventory: true } and not Rotator && !part.CheckDirection();
            return facesAway ? Sight.Blocked("fails its face test") : SightOf(part);
        }

        var first = LookAtRest();
        var sight = first.IsClear ? first : LookingAround(() =>
        {
            // Swipe length for one degree, the inverse of the inspector's turning speed: at a
            // speed of 0.5 and a multiplier of 1, 90 degrees take 180.
            var perDegree = 1f / (Settings.instance.inventorySpeed * ResolutionManager.resolutionMultiplier);
            var yaw = model.targetRotation.X;
            foreach (var tilt in new[] { model.targetRotation.Y, 40f, -40f, 85f, -85f })
            {
                foreach (var turn in new[] { 0f, 45f, -45f, -90f, 90f, 135f, 180f, -135f })
                {
                    // Measured from the present target rotation, so errors don't add up over the
                    // poses. Sideways the sign is reversed: from 10 to 55 degrees the swipe is
                    // worth -45.
                    Swipe(new Vector2(model.targetRotation.X - (yaw + turn), tilt - model.targetRotation.Y) * perDegree);
                    if (LookAtRest() is { IsClear: true } found)
                        return found;
                }
            }

            // The first sight is handed back, so that the failure names what was in the way before
            // any turning.
            return first;
        });
        Require(sight.IsClear, () => $"{NameOf(part)} {sight.Obstacle}, however {model.inventoryItem.type} is turned");
        return sight.Point;
    }
}
