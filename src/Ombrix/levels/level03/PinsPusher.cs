namespace Cavorin;

/// <summary>Carries a pin as far as its knob is turned, and trips the mechanism if that is too far.</summary>
public sealed class PinsPusher : Component
{
    /// <summary>Set by <see cref="Init"/>.</summary>
    public PinsPuzzle? main;

    public required RotatorLegacy controllingRot;
    public required Node pinToPush;

    /// <summary>The local z at the knob's greatest angle.</summary>
    public float endZ;

    public Vector3 startPos;
    public float correctAngle;
    public bool trackAngle;

    public void Init(PinsPuzzle puzzle)
    {
        main = puzzle;
        startPos = Node.LocalPosition;
        pinToPush.SetParent(Node);
    }

    public override void FrameStep()
    {
        if (main is null)
            return;
        Node.LocalPosition = startPos.WithZ(float.Lerp(startPos.Z, endZ, controllingRot.currentAngle / controllingRot.maxAngle));
        if (controllingRot.isEnabled && trackAngle && controllingRot.currentAngle > correctAngle)
            main.ResetPuzzle();
    }
}
