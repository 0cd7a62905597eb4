/*
 * Searches the showing canvases from the foremost back, and each tree in the reverse of drawing
 * order, so the first hit is the one seen on top.
 */
namespace Cavorin.Engine.Ui;

/// <summary>Finds the element of the interface at a place on the screen.</summary>
public static class UiHit
{
    public static bool IsPointerOver => At(Pointer.Position) != null;

    /// <summary>The foremost element that catches the pointer at a screen point.</summary>
    public static UiRect? At(Vector2 point)
    {
        var canvases = UiCanvas.Showing;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Node, default, point) is { } hit)
                return hit;
        }
        return null;
    }

    private static UiRect? Search(Node node, Area parentArea, Vector2 point)
    {
        if (!node.Active)
            return null;

        var element = node.Get<UiRect>();
        var area = element?.AreaIn(parentArea) ?? default;
        // A point outside a clipping element rules out its whole subtree, even children that reach
        // beyond it.
        if (element is { IsOn: true, Clips: true } && !Covers(node, area, point))
            return null;

        // Children are drawn over their parent, later ones over earlier, so the last child is
        // asked first and the element itself last.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], area, point) is { } hit)
                return hit;
        }
        return element is { IsOn: true, CatchesPointer: true } && Covers(node, area, point) ? element : null;
    }

    /// <summary>
    /// The point is taken into the node's own space, so turned and scaled elements are tested
    /// exactly; one scaled to nothing has no inverse and covers no point.
    /// </summary>
    private static bool Covers(Node node, Area area, Vector2 point) =>
        Matrix4x4.Invert(node.LocalToWorld, out var toLocal) && area.Contains(Vector2.Transform(point, toLocal));
}
