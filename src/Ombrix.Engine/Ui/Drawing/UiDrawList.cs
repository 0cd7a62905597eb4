using System.Runtime.InteropServices;

namespace Cavorin.Engine.Ui;

/// <summary>Turns the current world's canvases into quads for a renderer, which keeps one list and collects it for each frame.</summary>
public sealed class UiDrawList
{
    private const float FaintestAlpha = 1 / 255f;

    private readonly List<UiQuad> quads = [];
    private float pixelsPerUnit;

    // What holds for the element that is being drawn.
    private Matrix4x4 toScreen;
    private Area clip;
    private float alpha;
    private int order;

    /// <summary>The hindmost first.</summary>
    public ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(quads);

    internal Vector2 PixelsPerLocalUnit =>
        new Vector2(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length()) * pixelsPerUnit;

    /// <summary>Gathers the quads, with sprites and texts made sharp for so many of the window's pixels to a screen unit.</summary>
    public void Collect(float pixelsPerUnit)
    {
        this.pixelsPerUnit = pixelsPerUnit;
        quads.Clear();
        foreach (var canvas in UiCanvas.Showing)
        {
            order = canvas.Order;
            Visit(canvas.Node, default, canvas.ScreenArea, groupAlpha: 1);
        }
    }

    /// <summary>Adds the part of a textured rectangle that lies in <paramref name="shown"/>.</summary>
    internal void Add(Texture? texture, Area area, Area uv, Area shown, Color color, float dissolve)
    {
        var part = area.Within(shown);
        var tint = color with { A = color.A * alpha };
        if (part.IsEmpty || tint.A < FaintestAlpha || part.Transformed(toScreen).Within(clip).IsEmpty)
            return;

        uv = uv.Part(new((part.Min - area.Min) / area.Size, (part.Max - area.Min) / area.Size));
        Vector2 bottomLeft = Vector2.Transform(part.Min, toScreen), topRight = Vector2.Transform(part.Max, toScreen);
        var topLeft = Vector2.Transform(new Vector2(part.Min.X, part.Max.Y), toScreen);
        var bottomRight = Vector2.Transform(new Vector2(part.Max.X, part.Min.Y), toScreen);
        if (topLeft.X == bottomLeft.X && topLeft.Y == topRight.Y)
        {
            // On whole pixels, letters and hairlines stay crisp.
            var size = Snap(topRight - bottomLeft);
            bottomLeft = Snap(bottomLeft);
            topRight = Snap(topRight);
            if (texture != null && uv == Area.Unit)
                topRight = bottomLeft + size;
            (topLeft, bottomRight) = (new(bottomLeft.X, topRight.Y), new(topRight.X, bottomLeft.Y));
        }
        quads.Add(new(texture, bottomLeft, topLeft, topRight, bottomRight, uv, tint, clip, dissolve, order));
    }

    private Vector2 Snap(Vector2 point) => Vector2.Round(point * pixelsPerUnit) / pixelsPerUnit;

    private void Visit(Node node, Area parentArea, Area visible, float groupAlpha)
    {
        var element = node.Get<UiRect>();
        groupAlpha *= element?.Alpha ?? 1;
        if (!node.Active || groupAlpha < FaintestAlpha)
            return;

        var area = element?.AreaIn(parentArea) ?? default;
        if (element is { IsOn: true })
        {
            (toScreen, clip, alpha) = (node.LocalToWorld, visible, MathF.Min(groupAlpha, 1));
            if (!area.IsEmpty && PixelsPerLocalUnit is { X: > 0, Y: > 0 })
                element.Draw(this, area);
            if (element.Clips)
                visible = visible.Within(area.Transformed(toScreen));
        }

        for (var i = 0; i < node.Children.Count && !visible.IsEmpty; i++)
            Visit(node.Children[i], area, visible, groupAlpha);
    }
}
