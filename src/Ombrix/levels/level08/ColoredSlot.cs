namespace Cavorin;

/// <summary>An outer slot round the disk: it holds one pin, and lets it slide only while the disk slot that it faces can take it.</summary>
public sealed class ColoredSlot : Component
{
    public ColoredPin? currentPin;
    public required ColoredPin correctPin;
    public CentralRingSlot? connectedRingSlot;
    public required Node slotPos, diskPos;
    public bool canMovePin;

    /// <summary>The pin's local z angle when a skip puts it home.</summary>
    public float skipAngleZ;

    public bool IsSolved => currentPin == correctPin && currentPin.IsOut;

    public void Init()
    {
        if (currentPin is not { } pin)
            return;
        pin.currentSlot = this;
        pin.Node.SetParent(Node);
        pin.Node.LocalPosition = slotPos.LocalPosition;
        pin.SetSliderBounds(slotPos, diskPos);
        pin.Enable(false);
    }

    public override void TriggerEnter(Collider other)
    {
        if (other.Node.Tag != CentralRingSlot.Tag || other.Node.Get<CentralRingSlot>() is not { } ringSlot)
            return;
        connectedRingSlot = ringSlot;
        ringSlot.connectedSlot = this;
    }

    // The disk slot that comes next may enter before the last one has left: only the one that leaves is forgotten.
    public override void TriggerExit(Collider other)
    {
        if (other.Node.Tag != CentralRingSlot.Tag || other.Node.Get<CentralRingSlot>() is not { } ringSlot)
            return;
        if (ringSlot.connectedSlot == this)
            ringSlot.connectedSlot = null;
        if (connectedRingSlot == ringSlot)
            connectedRingSlot = null;
    }

    public void UpdateInteractions()
    {
        if (connectedRingSlot is not { } ringSlot)
            canMovePin = false;
        else if (currentPin is not null && ringSlot.pin is null)
            canMovePin = true;
        else if (currentPin is null && ringSlot.pin is { } arriving)
        {
            canMovePin = true;
            currentPin = arriving;
            arriving.currentSlot = this;
            arriving.Node.SetParent(Node);
            ringSlot.pin = null;
        }
        else if (currentPin is not null && ringSlot.pin is not null)
            canMovePin = false;

        if (currentPin is { } pin)
        {
            pin.SetSliderBounds(slotPos, diskPos);
            pin.Enable(canMovePin);
        }
    }

    /// <summary>The disk takes the pin that stands pushed in on it.</summary>
    public void OnPinCollected()
    {
        if (currentPin is not { } pin || connectedRingSlot is not { } ringSlot)
            return;
        pin.currentSlot = null;
        pin.Freeze();
        ringSlot.pin = pin;
        currentPin = null;
    }

    public void Skip()
    {
        currentPin = correctPin;
        correctPin.currentSlot = this;
        correctPin.Freeze();
        correctPin.Node.SetParent(Node);
        correctPin.Node.LocalPosition = slotPos.LocalPosition;
        var euler = correctPin.Node.LocalEuler;
        correctPin.Node.LocalEuler = euler.WithZ(skipAngleZ);
    }
}
