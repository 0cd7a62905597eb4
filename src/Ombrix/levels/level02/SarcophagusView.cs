namespace Cavorin;

/// <summary>The little tomb from the heart of the box. Its cap need only be pushed until it topples.</summary>
public sealed class SarcophagusView : View
{
    public const float TopplesAt = 0.4f;

    public required RigidBody capRigidbody;
    public required Slider cap;

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);

        // The cap can report twice in the step in which it goes, and must be pushed only once.
        if (component == cap && cap.currentProgress >= TopplesAt && capRigidbody.IsKinematic)
            OpenSarcophagus();
    }

    public void SarcophagusRevealed() => Schedule(EnableCap, 6f);

    public void EnableCap() => cap.SwitchOn();

    public void OpenSarcophagus()
    {
        cap.Enable(false, keepUpdating: false);
        capRigidbody.IsKinematic = false;
        capRigidbody.AddForce(new(-110f, 0f, 0f), ForceKind.Force, Space.Self);
    }
}
