namespace Cavorin;

/// <summary>One useful thing that the player could do next; the lower its score, the sooner it is suggested.</summary>
public sealed class Hint : IComparable<Hint>
{
    public enum HintType { UseItem, Touch, OpenView, OpenItem }

    public readonly HintType hintType;
    public readonly string name;
    public readonly int score;

    /// <summary>The view that holds the target, or the view to open.</summary>
    public readonly View? view;
    public readonly string? item;
    public readonly BaseComponent? component;

    private Hint(HintType hintType, string name, int score, View? view = null, string? item = null, BaseComponent? component = null) =>
        (this.hintType, this.name, this.score, this.view, this.item, this.component) = (hintType, name, score, view, item, component);

    public static Hint ToTouch(BaseComponent part, View view) => new(HintType.Touch, part.Node.Name, part.hintOrder, view, component: part);

    public static Hint ToUse(string item, UseTarget target, View view) =>
        new(HintType.UseItem, target.Node.Name, target.hintOrder, view, item, target);

    public static Hint ToOpen(Puzzle puzzle) => new(HintType.OpenView, $"View {puzzle.Node.Name}", puzzle.hintOrder, puzzle);

    public static Hint ToOpen(InventoryItem item) => new(HintType.OpenItem, item.type, item.item3dHintOrder, item: item.type);

    /// <summary>Whether it asks for the same thing at the same place as another.</summary>
    public bool IsAtSameSpot(Hint other) =>
        hintType == other.hintType && component == other.component && item == other.item && view == other.view;

    public int CompareTo(Hint? other) => other is null ? 1 : score.CompareTo(other.score);

    public override string ToString() => $"{hintType}, name: {name}, score: {score}";
}
