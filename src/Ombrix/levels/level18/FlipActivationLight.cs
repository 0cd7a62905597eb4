namespace Cavorin;

/// <summary>A stage's lamp on the inner panel: it lies face down until its stage is solved, then flips up and blinks.</summary>
public sealed class FlipActivationLight : Component
{
    public required ElectricPanelInnerView main;
    public required MeshRenderer lightRenderer;
    public bool lightIsActive;
    public Color activeColor;
    public Color inactiveColor;

    private Quaternion faceUp = Quaternion.Identity;

    public void Init()
    {
        faceUp = Node.LocalRotation;
        Deactivate();
    }

    public void Deactivate()
    {
        Node.LocalRotation = faceUp * Rotations.About(Axis.Forward, 180f);
        lightRenderer.Emissive = inactiveColor;
    }

    public void Activate()
    {
        Node.TweenTurn(Axis.Forward, -180f, 0.75f, Ease.InQuad).After(0.5f);
        Sounds.PlaySound(Level18Sounds.LightFlip, delay: 0.75f);
        TurnLightOn();
    }

    public void TurnLightOn()
    {
        if (lightIsActive)
            return;

        lightIsActive = true;
        lightRenderer.Node.CancelTweens();
        lightRenderer.Node.TweenColor(inactiveColor, activeColor, 0.15f, glow => lightRenderer.Emissive = glow)
            .After(2f).PingPong(3).Then(LightActivationComplete);
        Sounds.PlaySound(Level18Sounds.StageLamp, delay: 1.75f);
    }

    public void LightActivationComplete() => main.LightActivationFinish();

    /// <summary>Face up and lit at once, as a restore finds it.</summary>
    public void SetLightOn()
    {
        lightIsActive = true;
        Node.CancelTweens();
        Node.LocalRotation = faceUp;
        lightRenderer.Emissive = activeColor;
    }

    public void DoSkip()
    {
        if (!lightIsActive)
            Activate();
    }
}
