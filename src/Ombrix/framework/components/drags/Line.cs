namespace Cavorin;

/// <summary>One straight groove of a <see cref="DragObject"/>, between the first two objects below it.</summary>
public class Line : Component
{
    public Node p0 = null!;
    public Node p1 = null!;

    /// <summary>The two ends in world space, as of the last <see cref="UpdateLinePoints"/>.</summary>
    public readonly Vector3[] points = new Vector3[2];

    /// <summary>The groove passes within reach of the part.</summary>
    public bool active;
    public bool isBlocked;

    public void Init()
    {
        p0 = Node.Children[0];
        p1 = p0.Children.Count > 0 ? p0.Children[0] : Node.Children[1];
        UpdateLinePoints();
    }

    public void UpdateLinePoints() => (points[0], points[1]) = (p0.Position, p1.Position);

    /// <summary>The point of the groove that is nearest to <paramref name="point"/>.</summary>
    public Vector3 GetPoint(Vector3 point)
    {
        var along = points[1] - points[0];
        var share = along == Vector3.Zero ? 0f : Vector3.Dot(point - points[0], along) / along.LengthSquared();
        return share >= 1f ? points[1] : points[0] + along * MathF.Max(share, 0f);
    }
}
