namespace Cavorin.Engine.Physics;

/// <summary>A box. One that is given no size takes the bounds of what its node shows.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3? size;

    public Vector3 Center { get; set; }
    public Vector3 Size { get => size ?? Vector3.Zero; set => size = value; }

    public override Bounds LocalBounds => Bounds.Around(Center, Size);

    internal override Vector3 Farthest(Vector3 direction) => Center + Vector3.CopySign(Size / 2f, direction);

    protected override void OnCreate()
    {
        if (size is not null)
            return;
        var shown = Node.LocalBounds();
        (Center, Size) = (shown.Center, shown.Size);
    }

    protected override float? HitLocal(Ray ray) => LocalBounds.IsHitBy(ray, out var entry) && entry >= 0f ? entry : null;
}
