namespace Cavorin;

/// <summary>A cover of many segments, which fold away one after another and are carried off together.</summary>
public sealed class TelescopicCover : Component
{
    /// <summary>How fast a segment folds, in degrees a second.</summary>
    public const float FoldSpeed = 36f;
    public const float Stagger = 0.337f;

    public required Node hider;
    public required Node[] covers;
    public required int[] foldAngles;
    public Vector3 hiderFoldPos;

    public void Open()
    {
        for (var i = 0; i < covers.Length; i++)
        {
            var (angle, delay) = (foldAngles[i], i * Stagger);
            var time = angle / FoldSpeed;
            covers[i].TweenTurn(Axis.Up, -angle, time, Ease.InQuad).After(delay);
            if (i == covers.Length - 1)
                Schedule(FoldHider, delay + time + 0.35f);
        }
    }

    public void FoldHider()
    {
        foreach (var segment in covers)
            segment.SetParent(hider);
        hider.TweenLocalPosition(hiderFoldPos, 1f, Ease.InOutQuad).Then(ClearElements);
    }

    public void ClearElements()
    {
        hider.Destroy();
        Node.Destroy();
    }
}
