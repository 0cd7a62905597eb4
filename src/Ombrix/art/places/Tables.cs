namespace Cavorin.Art;

/// <summary>Tables whose top surface is y = 0, so that a box stands on the origin and the floor lies below.</summary>
public static class Tables
{
    public const float Height = 0.76f;

    const float Thickness = 0.036f;

    /// <summary>A pedestal table with a ring of brass inlay.</summary>
    /// <param name="coarse">For a table only ever seen across a room, built at the share of its size that <see cref="Coarse"/>
    /// picks.</param>
    /// <param name="share">The share for a coarse table, smaller for one that stays further off.</param>
    public static Model Round(float radius = 0.7f, Material? wood = null, float height = Height, bool coarse = false,
        float share = Coarse.Share)
    {
        wood ??= Wood.Walnut;
        return coarse
            ? Coarse.Of(part => Turned(radius * part, wood, height * part, part), share)
            : Turned(radius, wood, height, scale: 1);
    }

    /// <param name="scale">Of all the lengths that do not follow from the radius and the height.</param>
    static Model Turned(float radius, Material wood, float height, float scale)
    {
        float thickness = Thickness * scale, foot = 0.12f * scale, apronDepth = 0.07f * scale;
        var stem = Columns.Baluster(0.16f * radius, height - thickness - foot).Up(foot - height);
        var plinth = Mouldings.Plinth(foot, 0.3f * radius, offset: 0.16f * radius).Lathe().Up(-height);
        var apron = Solid.Cylinder(0.9f * radius, apronDepth).Up(-thickness - apronDepth);
        var inlay = Outline.Ring(0.93f * radius, 0.925f * radius) + Outline.Ring(0.86f * radius, 0.857f * radius)
            + Outline.Star(4, 0.018f * radius, 0.006f * radius).At(0, 0.893f * radius).Around(48);
        return (Mouldings.Edge(thickness, radius).Lathe().Up(-thickness) + apron + stem + plinth).In(wood)
            + inlay.Face().Flat().In(Metal.OldBrass);
    }

    /// <summary>A writing table on turned legs with drawers in its apron; a lining is let into the top, with a gilt border.</summary>
    public static Model Desk(float width = 1.6f, float depth = 1f, Material? wood = null, Material? lining = null, float height = Height)
    {
        const float Apron = 0.12f, Overhang = 0.05f;
        wood ??= Wood.Walnut;
        var top = Outline.Rect(width, depth, corner: 0.04f).Mould(Mouldings.Edge(Thickness)).Flat().Up(-Thickness);
        var apron = Solid.Box(width - 2 * Overhang, Apron, depth - 2 * Overhang).Up(-Thickness - Apron / 2);
        var leg = Columns.Baluster(0.048f, height - Thickness - Apron).At(width / 2 - 2 * Overhang, -height, depth / 2 - 2 * Overhang);
        var drawer = Panels.Fielded(0.27f * width, 0.8f * Apron, wood) + Handles.Knob(0.014f, Metal.OldBrass);
        var desk = (top + apron + leg.Mirror().MirrorZ()).In(wood)
            + drawer.Row(3, 0.29f * width).At(0, -Thickness - Apron / 2, Overhang - depth / 2);
        if (lining is null) return desk;

        var field = Borders.Cartouche(width - 0.2f, depth - 0.2f, 0.04f);
        var gilding = Borders.Lines(field.Offset(-0.012f), 0.003f)
            + Scrollwork.Rosette(0.025f).At(width / 2 - 0.18f, depth / 2 - 0.18f).Quartered();
        return desk + (field.Face().In(lining) + gilding.Face(0.0005f).In(Metal.OldBrass)).Flat();
    }

    /// <summary>A square stone pedestal.</summary>
    public static Model Pedestal(float width, float height, Material? stone = null)
    {
        float ends = 0.2f * width, side = 0.76f * width;
        var shaft = Outline.Rect(side, side);
        var body = shaft.Mould(Mouldings.Plinth(ends, 0.14f * width)) + shaft.Extrude(height - ends)
            + shaft.Mould(Mouldings.Cornice(ends, 0.14f * width)).Raised(height - ends);
        return body.Flat().Up(-height).In(stone ?? Stone.Marble)
            + Panels.Fielded(0.8f * side, height - 2.6f * ends, stone ?? Stone.Marble).At(0, -height / 2, -side / 2).Around(4);
    }
}
