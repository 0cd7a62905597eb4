namespace Cavorin;

/// <summary>A coil rod above the drum. It glows while one of its bulbs stands in its slot, the place of the first of them when built.</summary>
public sealed class DeskTeslaRod : Component
{
    public DeskTeslaPuzzle main = null!;
    public Node[] correctLights = [];
    public Vector3 referencePoint;
    public float maxOffset = 0.01f;
    public bool isActive = true;
    public required MeshRenderer coil;
    public Color activeColor, inactiveColor;

    /// <summary>Before the drum is shuffled.</summary>
    public void Init(DeskTeslaPuzzle puzzle)
    {
        main = puzzle;
        referencePoint = correctLights[0].Position;
    }

    public void UpdateState(bool instant)
    {
        foreach (var bulb in correctLights)
        {
            if (Vector3.Distance(bulb.Position, referencePoint) <= maxOffset)
            {
                Activate(instant);
                return;
            }
            Deactivate(instant);
        }
    }

    public void Activate(bool instant)
    {
        if (isActive && !instant)
            return;
        isActive = true;
        Glow(activeColor);
    }

    public void Deactivate(bool instant)
    {
        if (!isActive && !instant)
            return;
        isActive = false;
        Glow(inactiveColor);
    }

    private void Glow(Color to)
    {
        coil.Node.CancelTweens();
        coil.TweenEmissive(to, 0.15f);
    }
}
