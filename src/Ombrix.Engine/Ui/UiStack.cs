namespace Cavorin.Engine.Ui;

/// <summary>Lines its children up at their own sizes, as a row from the left or a column from the top.</summary>
public sealed class UiStack : UiLayout
{
    public bool Vertical { get; set; }
    public float Spacing { get; set; }

    protected override void Arrange(List<UiRect> children)
    {
        var along = Vertical ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        var block = -Spacing * along;
        foreach (var child in children)
            block = Vector2.Max(block, child.Area.Size) * across + (block + child.Area.Size + new Vector2(Spacing)) * along;

        var corner = TopLeftOf(block);
        var travelled = Vector2.Zero;
        foreach (var child in children)
        {
            var fromCorner = travelled + (child.Area.Size * along + block * across) / 2;
            Place(child, corner + fromCorner * new Vector2(1, -1));
            travelled += (child.Area.Size + new Vector2(Spacing)) * along;
        }
    }
}
