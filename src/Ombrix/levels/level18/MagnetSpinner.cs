namespace Cavorin;

/// <summary>A needle of the inner panel that swings to follow the magnet; its lamp lights while it reads the stage's angle.</summary>
public sealed class MagnetSpinner : Component
{
    public required ElectricPanelInnerView main;
    public required Node pointerArrow;
    public required Node followTarget;
    public required MeshRenderer activationLight;
    public Color activeColor;
    public Color inactiveColor;
    public Vector3 startRot;

    /// <summary>The needle wakes up by this many degrees.</summary>
    public float activationAngle = 90f;
    public float rotOffset = 90f;

    /// <summary>For each stage, the reading in degrees that lights the lamp.</summary>
    public float[] correctAngles = [];
    public float tolerance = 3f;
    public bool isActivated;
    public bool lightIsActive = true;

    /// <summary>Points at the magnet, not away from it.</summary>
    public bool isReversed;
    public bool printDebug;
    public int currentLevel;

    public void Init()
    {
        TurnLightOff(instant: true, 0f);
        startRot = pointerArrow.LocalEuler;
    }

    public void Activate() =>
        pointerArrow.TweenTurn(Axis.Right, activationAngle, 1.25f, Ease.OutBack).Then(ActivationComplete);

    public void ActivationComplete() => isActivated = true;

    public override void FrameStep()
    {
        if (!isActivated)
            return;

        var d = isReversed ? followTarget.Position - pointerArrow.Position : pointerArrow.Position - followTarget.Position;
        pointerArrow.LocalEuler = new(Reading(d) + rotOffset, startRot.Y, startRot.Z);
        UpdateLightStatus();
    }

    /// <summary>The pitch of a look along <paramref name="direction"/>, from 0 to 360: 0 level, up to 90 looking straight down.</summary>
    public static float Reading(Vector3 direction)
    {
        if (direction.LengthSquared() == 0f)
            return 0f;
        var pitch = float.RadiansToDegrees(MathF.Asin(Maths.Clamp(-Vector3.Normalize(direction).Y, -1f, 1f)));
        return pitch < 0f ? pitch + 360f : pitch;
    }

    public void UpdateLightStatus()
    {
        if (!main.gamePlayActive)
            return;

        var (x, c) = (Maths.Wrap360(pointerArrow.LocalEuler.X), correctAngles[currentLevel]);
        var lit = MathF.Abs(x - c) < tolerance;
        if (printDebug)
            Log.Info($"{c} {x}  {(lit ? "True" : "False")}");
        if (lit)
            TurnLightOn(instant: false, 0f);
        else
            TurnLightOff(instant: false, 0f);
    }

    public void TurnLightOn(bool instant, float delay)
    {
        if (lightIsActive)
            return;

        lightIsActive = true;
        activationLight.Node.CancelTweens();
        activationLight.Node.TweenColor(inactiveColor, activeColor, instant ? 0f : 0.15f, glow => activationLight.Emissive = glow).After(delay);
        // Several needles often settle in one moment, and their lamps would add up.
        Sounds.PlaySound(Level18Sounds.NeedleLamp, volume: 0.4f);
    }

    public void TurnLightOff(bool instant, float delay)
    {
        if (!lightIsActive)
            return;

        lightIsActive = false;
        activationLight.Node.CancelTweens();
        activationLight.Node.TweenColor(activationLight.Emissive, inactiveColor, instant ? 0f : 0.15f, glow => activationLight.Emissive = glow)
            .After(delay);
    }

    public void SetLightOn() => activationLight.Emissive = activeColor;

    public void GoToNextLevel()
    {
        currentLevel++;
        TurnLightOff(instant: false, 0f);
    }

    public void OnPuzzleComplete() => isActivated = false;

    public void DoSkip() => TurnLightOn(instant: false, 0f);
}
