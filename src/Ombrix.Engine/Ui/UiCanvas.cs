namespace Cavorin.Engine.Ui;

/// <summary>The root of an interface, as large as the screen. Its elements are drawn in sibling order, parents first.</summary>
public sealed class UiCanvas : UiRect
{
    /// <summary>A canvas is drawn after the cameras and canvases of a lower order, and after the cameras of the same.</summary>
    public int Order { get; private init; }

    /// <summary>The canvases that are showing, the hindmost first.</summary>
    internal static List<UiCanvas> Showing => World.Current.Shared<UiPointer>().Canvases;

    public static UiCanvas Create(Node parent, string name, int order)
    {
        var screen = Screen.Size;
        var node = parent.Child(name);
        node.Position = new(screen / 2, 0);
        return node.Add(new UiCanvas { Order = order }).Sized(screen.X, screen.Y);
    }

    protected override void OnWake() => Showing.Insert(Showing.Count(other => other.Order <= Order), this);

    protected override void OnSleep() => Showing.Remove(this);
}
