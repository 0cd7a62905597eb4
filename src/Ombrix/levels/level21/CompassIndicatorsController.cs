namespace Cavorin;

/// <summary>
/// The six lamps round the compass, which tell how near the globe's mark is to its place: they light from the far end as it closes in,
/// and the last of them (index 0) lighting solves the globe.
/// </summary>
public sealed class CompassIndicatorsController : Component
{
    public const int Dark = -1, Lit = 1;

    public GlobeNavigationPuzzle main = null!;
    public required MeshRenderer[] indicators;
    public int[] indicatorStates = [];
    public List<MeshRenderer> materials = [];

    /// <summary>Below about 1.8 even a perfect turn leaves the last lamp dark.</summary>
    public float maxDistance = 2.55f;
    public Color activeColor = Color.White;
    public Color inactiveColor = Color.Black;
    public int currentIndicator;
    public bool isActive;

    public void Init()
    {
        materials = [.. indicators];
        indicatorStates = [.. indicators.Select(_ => Dark)];
    }

    /// <summary>The index from which the lamps are lit at this distance: halves go to the even neighbour.</summary>
    public int IndicatorAt(float distance) =>
        (int)MathF.Round((distance + 0.15f) / maxDistance * indicators.Length, MidpointRounding.ToEven);

    public void UpdateProgress(float distance)
    {
        if (!isActive)
            return;
        currentIndicator = IndicatorAt(distance);
        UpdateIndicators();
    }

    public void UpdateIndicators()
    {
        for (var i = 0; i < indicatorStates.Length; i++)
        {
            if (i < currentIndicator && indicatorStates[i] != Dark)
                DeactivateIndicator(i);
            else if (i >= currentIndicator && indicatorStates[i] != Lit)
                ActivateIndicator(i);
        }
    }

    public void ActivateIndicator(int index)
    {
        indicatorStates[index] = Lit;
        Glow(index, activeColor);
        if (index == 0)
            main.CorrectPosFound();
        Sounds.PlaySound(Level21Sounds.CompassLightOn);
    }

    public void DeactivateIndicator(int index)
    {
        indicatorStates[index] = Dark;
        Glow(index, inactiveColor);
        Sounds.PlaySound(Level21Sounds.CompassLightOff);
    }

    private void Glow(int index, Color color)
    {
        var lamp = materials[index];
        lamp.Node.CancelTweens();
        lamp.Node.TweenColor(lamp.Emissive, color, 0.35f, glow => (lamp.Emissive, lamp.Color) = (glow, glow), Ease.InQuad);
    }

    public void Activate(bool flag) => isActive = flag;
}
