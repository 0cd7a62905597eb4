namespace Cavorin;

/// <summary>Sits on the opening's arm: takes the tool box from its place, and puts it back there when the arm's clip says so.</summary>
public sealed class ToolBoxController : Component
{
    private const float PlaceTime = 0.15f;

    public required Node toolBox;

    /// <summary>The box's pose in the hand.</summary>
    public required Node boxTakenCoords;
    public required Node handParent;

    /// <summary>The box's parent when it rests.</summary>
    public required Node toolBoxParentCache;
    public Vector3 boxPosCache, boxRotCache;
    public required Node boxShadow;
    public bool disableArm;

    public void Init()
    {
        boxShadow.Active = false;
        (boxPosCache, boxRotCache) = (toolBox.LocalPosition, toolBox.LocalEuler);
        disableArm = true;
        KidnapBox();
    }

    public void KidnapBox()
    {
        toolBox.SetParent(handParent);
        (toolBox.LocalPosition, toolBox.LocalEuler) = (boxTakenCoords.LocalPosition, boxTakenCoords.LocalEuler);
    }

    public void PlaceBox()
    {
        toolBox.SetParent(toolBoxParentCache);
        toolBox.TweenLocalPosition(boxPosCache, PlaceTime, Ease.InQuad);
        toolBox.TweenLocalEuler(boxRotCache, PlaceTime, Ease.InQuad);
        Schedule(DisableArm, 2.25f);
    }

    public void DisableArm()
    {
        if (disableArm)
            Node.Active = false;
    }
}
