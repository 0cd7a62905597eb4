namespace Cavorin;

/// <summary>Lets an object bob and rock about its rest pose.</summary>
public class Hover : Component
{
    private const float Negligible = 1e-10f;

    public bool doHover = true;

    /// <summary>The largest offset of the local position.</summary>
    public Vector3 hoverAmount;

    /// <summary>The largest offset of the local rotation, as Euler angles.</summary>
    public Vector3 rotateAmount;

    /// <summary>Radians a second.</summary>
    public float hoverSpeed = 1.2f;

    public float rotateSpeedMultiplier = 1f;
    public Vector3 initialPosition;
    public Quaternion initialRotation = Quaternion.Identity;
    public float positionTimePassed, rotationTimePassed;

    /// <summary>Hovers about the present pose.</summary>
    public void StartHover()
    {
        doHover = true;
        (initialPosition, initialRotation) = (Node.LocalPosition, Node.LocalRotation);
    }

    public void StopHover()
    {
        doHover = false;
        positionTimePassed = rotationTimePassed = 0f;
    }

    public override void FrameStep()
    {
        if (!doHover)
            return;
        positionTimePassed += Clock.Delta;
        rotationTimePassed += Clock.Delta;
        float rocking = MathF.Sin(rotationTimePassed * hoverSpeed * rotateSpeedMultiplier);
        if (hoverAmount.LengthSquared() >= Negligible)
            Node.LocalPosition = initialPosition + hoverAmount * MathF.Sin(positionTimePassed * hoverSpeed);
        if (rotateAmount.LengthSquared() >= Negligible)
            Node.LocalRotation = initialRotation * Euler.ToRotation(rotateAmount * rocking);
    }

    protected override void OnCreate()
    {
        if (!doHover)
            return;

        // So that neighbours do not move in step.
        (positionTimePassed, rotationTimePassed) = (Chance.Value, Chance.Value);
        StartHover();
    }
}
