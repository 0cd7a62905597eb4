namespace Cavorin;

/// <summary>The laser wakes: its coil glows, then its lenses fold out, and the beam is ready for the spades.</summary>
public sealed class LaserActivateCutScene : View
{
    public const float CoilAt = 2f, LensesAt = 3.5f, LensTime = 0.5f;

    /// <summary>It ends a second after the lenses are out, so its checkpoint follows the laser's activation.</summary>
    public const float ShortestLength = LensesAt + LensTime + 0.5f;

    public required MeshRenderer coilRenderer;
    public MeshRenderer coilMat = null!;
    public Color activeColor = Color.White;
    public required Node[] lenses;
    public required Node[] foldedPositions;
    public List<Vector3> expandedPositions = [];

    public override void Init()
    {
        base.Init();
        coilMat = coilRenderer;
        coilMat.Color = coilMat.Emissive;
        expandedPositions = [.. lenses.Select(lens => lens.LocalPosition)];
        foreach (var (lens, folded) in lenses.Zip(foldedPositions))
            lens.LocalPosition = folded.LocalPosition;
    }

    public void StartCutScene()
    {
        Schedule(ActivateCoil, CoilAt);
        Schedule(ExpandLenses, LensesAt);
    }

    public void ActivateCoil()
    {
        coilMat.Node.CancelTweens();
        coilMat.TweenEmissive(activeColor, 1f);
    }

    public void ExpandLenses()
    {
        foreach (var (lens, expanded) in lenses.Zip(expandedPositions))
            lens.TweenLocalPosition(expanded, LensTime);
        Schedule(LaserActivated, LensTime);
    }

    public void LaserActivated() => OnAction();
}
