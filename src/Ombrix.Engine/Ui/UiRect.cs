namespace Cavorin.Engine.Ui;

/// <summary>An element of the interface: a rectangle around its node, which hangs from anchors in its parent's.</summary>
/// <remarks>A node's world position is its place on the screen, so it moves, turns, scales and tweens like any other.</remarks>
public class UiRect : Component
{
    private Vector2 size;

    /// <summary>The size; along an axis on which the anchors lie apart, what is added to the distance between them.</summary>
    public Vector2 Size
    {
        get => size;
        set => Reshape(AnchorMin, AnchorMax, Pivot, value);
    }

    public Vector2 AnchorMin { get; private set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; private set; } = Anchor.Centre;

    /// <summary>Where in the rectangle the node is.</summary>
    public Vector2 Pivot { get; private set; } = Anchor.Centre;

    /// <summary>Fades this element and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Makes this a mask: what lies below it is neither seen nor hit outside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether the pointer stops here, however transparent the element is.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The rectangle in the node's own axes.</summary>
    public Area Area => AreaIn(ParentArea);

    public float Width => Area.Size.X;
    public float Height => Area.Size.Y;
    public Area ScreenArea => Area.Transformed(Node.LocalToWorld);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(Node.LocalX, Node.LocalY) - AnchorIn(ParentArea);
        set => Node.LocalPosition = new(AnchorIn(ParentArea) + value, 0);
    }

    private Area ParentArea => Node.Parent?.Get<UiRect>()?.Area ?? default;

    /// <summary>Hangs the element from other anchors, at the same offset.</summary>
    public void SetAnchors(Vector2 min, Vector2 max, Vector2 pivot)
    {
        var offset = AnchoredPosition;
        Reshape(min, max, pivot, size);
        AnchoredPosition = offset;
    }

    /// <summary>Adds what the element itself shows; the elements below it are drawn afterwards.</summary>
    internal virtual void Draw(UiDrawList list, Area area)
    {
    }

    internal Area AreaIn(Area parent)
    {
        var extent = parent.Size * (AnchorMax - AnchorMin) + size;
        return new(-Pivot * extent, (Vector2.One - Pivot) * extent);
    }

    private Vector2 AnchorIn(Area parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void Reshape(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 newSize)
    {
        var before = Area;
        (AnchorMin, AnchorMax, Pivot, size) = (anchorMin, anchorMax, pivot, newSize);
        CarryChildren(before, Area);
    }

    private void CarryChildren(Area before, Area after)
    {
        if (before == after)
            return;

        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Get<UiRect>() is not { } child)
                continue;
            child.Node.LocalPosition += new Vector3(child.AnchorIn(after) - child.AnchorIn(before), 0);
            child.CarryChildren(child.AreaIn(before), child.AreaIn(after));
        }
    }
}
