/*
 * Links a Draggable to the slots, keeping the card's currentSlot and that slot's currentCard in
 * step. Init claims the nearest slot and records the parent to which CardSlot later returns the
 * card. Start, Update and Stop events from the draggable then lift the card, turn it towards the
 * nearest slot and lay it down. The puzzle is told of each start and stop, so that its button is
 * off during a drag.
 */
namespace Cavorin;

/// <summary>A playing card, lifted off the box while it is dragged and laid in the nearest free slot when it is let go.</summary>
public sealed class DraggableCard : ComponentEventReceiver
{
    public const float Lifted = 0.03f, Lying = 0.012f;

    public CardsPuzzle main = null!;
    public required Draggable attachedDraggable;
    public CardSlot? currentSlot;
    public CardSlot[] cardSlots = [];
    public Node? parentCache;
    public float smoothTime = 0.3f;

    public void Init(CardSlot[] slots)
    {
        cardSlots = slots;
        currentSlot = GetNearestSlot();
        currentSlot?.currentCard = this;
        parentCache = Node.Parent;
    }

    /// <summary>Of equal distances the first slot wins.</summary>
    public CardSlot? GetNearestSlot()
    {
        // With no slots the result stays null, which the callers allow for.
        var (nearest, best) = ((CardSlot?)null, float.MaxValue);
        foreach (var slot in cardSlots)
        {
            var distance = Vector3.Distance(slot.Node.Position, Node.Position);
            if (distance < best)
                (nearest, best) = (slot, distance);
        }
        return nearest;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component != attachedDraggable)
            return;
        if (evt == ComponentEventType.Stop)
            DropCard();
        else if (evt == ComponentEventType.Start)
            PickupCard();
        else if (evt == ComponentEventType.Update && attachedDraggable.dragging)
            RotateTowardsNearestSlot();
    }

    public void PickupCard()
    {
        main.CardDragStart();
        Raise(Lifted);
        Sounds.PlaySound(Level22Sounds.CardUp);
    }

    public void DropCard()
    {
        main.CardDragStop();
        Raise(Lying);
        var nearest = GetNearestSlot();
        // The nearest slot is sought among taken ones too. If it is taken, currentSlot stays as it
        // was and the card goes back there.
        if (nearest is { currentCard: null })
        {
            currentSlot?.currentCard = null;
            nearest.currentCard = this;
            currentSlot = nearest;
        }

        if (currentSlot is { } slot)
        {
            attachedDraggable.targetPosition = slot.Node.LocalPosition;
            TurnTowards(slot, 1f);
        }
        Sounds.PlaySound(Level22Sounds.CardDown);
    }

    public void RotateTowardsNearestSlot()
    {
        // Each update closes 0.3 of the remaining angle: from 0 towards 90 the card turns to 27,
        // then to 45.9.
        if (GetNearestSlot() is { } slot)
            TurnTowards(slot, Maths.Clamp01(smoothTime));
    }

    private void TurnTowards(CardSlot slot, float share)
    {
        var z = Node.LocalEuler.Z;
        Node.LocalEuler = new(0f, 0f, z + share * ShortestTurn(z, slot.Node.LocalEuler.Z));
    }

    /// <summary>
    /// Equal minimum and maximum pin the card to one height while it is dragged.
    /// </summary>
    private void Raise(float z) => (attachedDraggable.restrictionsMin.Z, attachedDraggable.restrictionsMax.Z) = (z, z);

    /// <summary>The signed turn from one angle to another, in -180 to 180.</summary>
    public static float ShortestTurn(float from, float to)
    {
        // Wraps the difference into 0 to 360 first: from 350 to 10 it is -340, which becomes 20.
        // From 10 to 350 it is 340, which the next line makes -20.
        var turn = Maths.Clamp(to - from - 360f * MathF.Floor((to - from) / 360f), 0f, 360f);
        return turn > 180f ? turn - 360f : turn;
    }
}
