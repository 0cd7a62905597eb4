namespace Cavorin;

/// <summary>The box's sides open on its clockwork, and the front side goes once they stand open.</summary>
public sealed class BoxSidesCutScene : View
{
    public const int MaskedLayer = 16;

    /// <summary>When the front goes, after the cut scene was set going.</summary>
    public const float FrontGoes = 17f;

    /// <summary>It opens this long after it is set going, and must outlast the front side and the ladybug's arrival.</summary>
    public const float OpensAfter = 2.5f;

    /// <summary>The shortest the cut scene may last, so that the checkpoint after it holds what it sets going.</summary>
    public const float ShortestLength = FrontGoes - OpensAfter + 0.5f;

    public required Node sidesMask;
    public required Node frontDisk;
    public Node[] moveToMaskedLayer = [];

    public override void Init()
    {
        base.Init();
        sidesMask.Active = false;
    }

    /// <summary>Its objects are the front side, which stays until the sides are open.</summary>
    public override void Optimize() { }

    public void StartCutScene()
    {
        frontDisk.LocalPosition = new(0f, 0.0018f, 0f);
        sidesMask.Active = true;
        MoveObjectsToMaskedLayer();
        Schedule(DisableFrontSide, FrontGoes);
    }

    public void MoveObjectsToMaskedLayer()
    {
        foreach (var part in moveToMaskedLayer)
            part.SetLayerOfTree(MaskedLayer);
    }

    public void DisableFrontSide()
    {
        foreach (var part in objectsToDisable)
            part.Active = false;
    }
}
