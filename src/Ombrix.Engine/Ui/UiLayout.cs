namespace Cavorin.Engine.Ui;

/// <summary>An element that places its active children, at the end of each step in which it shows.</summary>
public abstract class UiLayout : UiRect
{
    private readonly List<UiRect> items = [];

    /// <summary>Where the children, taken together, stand in the rectangle.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public int ActiveCount => Gather().Count;

    /// <summary>Places the children now, for a caller that needs their positions at once.</summary>
    public void Arrange() => Arrange(Gather());

    public override void LateStep() => Arrange();

    protected abstract void Arrange(List<UiRect> children);

    /// <summary>The top left corner of a block of the given size, once it is aligned.</summary>
    protected Vector2 TopLeftOf(Vector2 block) => Area.Min + (Area.Size - block) * Alignment + block * Vector2.UnitY;

    protected static void Place(UiRect child, Vector2 centre) => child.Node.LocalPosition = new(centre - child.Area.Centre, 0);

    private List<UiRect> Gather()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Active && Node.Children[i].Get<UiRect>() is { } child)
                items.Add(child);
        }
        return items;
    }
}
