using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>The clockmaker's table, with an opening for a drawer in its front and for a well behind the clock.</summary>
internal sealed class Table
{
    public const float WellWidth = 0.38f, WellDepth = 0.222f;

    private const float Width = 1.5f, Depth = 0.92f, Thickness = 0.036f;
    private const float ApronHeight = 0.15f, Overhang = 0.04f;
    private const float WellReach = 0.315f;

    public Table(Node study)
    {
        var table = study.Child("Table").Show(Top(), Frame());
        Apron = table.Side("Apron", yaw: 0f, Depth / 2f - Overhang, -Thickness - ApronHeight / 2f);
        Well = table.Side("Well", yaw: 180f, WellReach);

        // What the swept books land on.
        table.Obstructing(new(Width, 0.1f, Depth), at: new(0f, -0.05f, 0f));
        table.Child("Floor").Obstructing(new(6f, 0.2f, 6f), at: new(0f, -Tables.Height - 0.1f, 0f));
    }

    public static Material Timber { get; } = Wood.Polished("Smoked walnut", new(0.06f, 0.027f, 0.015f)) with { Coat = 0.15f };

    public Node Apron { get; }
    public Node Well { get; }

    private static Model Top()
    {
        var plan = Outline.Rect(Width, Depth, corner: 0.03f);
        var well = Outline.Rect(WellWidth, WellDepth).At(0f, WellReach);
        var boards = (plan - well).Extrude(Thickness, bevel: 0f) + plan.Frame(Profile.From(0f).Bead(Thickness, 0.012f));
        var stringing = (Borders.Lines(Borders.Cartouche(Width - 0.05f, Depth - 0.04f, 0.04f), 0.003f) - well.Offset(0.004f))
            .Face(Thickness + 0.0002f);
        var corners = Scrollwork.Corners(Width - 0.15f, Depth - 0.13f, 0.13f).Face(Thickness + 0.0002f);
        return (boards.In(Timber) + (stringing + corners).In(Carving.Lime)
            + (well.Offset(0.004f) - well).Extrude(Thickness + 0.0008f).In(Metal.OldBrass))
            .Flat().Up(-Thickness);
    }

    private static Model Frame()
    {
        const float halfWidth = Width / 2f - Overhang, halfDepth = Depth / 2f - Overhang;
        var rail = Outline.Rect(2f * halfWidth, ApronHeight);
        var panels = (Panels.Fielded(0.4f, 0.11f, Timber) + Carving.Spray(0.06f).Turned(z: 90f).At(-0.012f, 0f, -0.003f).Mirror())
            .At(0.42f, 0f).Mirror();
        var front = (rail - SecretDrawer.Opening).Extrude(0.02f).At(0f, 0f, 0.02f).In(Timber) + panels;
        var back = rail.Extrude(0.01f).At(0f, 0f, 0.01f).In(Timber) + panels;
        var side = Solid.Box(0.02f, ApronHeight, 2f * halfDepth).At(halfWidth - 0.01f, 0f)
            + Solid.Box(0.09f, ApronHeight, 0.09f).At(halfWidth - 0.035f, 0f, halfDepth - 0.035f).MirrorZ();
        var legs = Columns.Baluster(0.052f, Tables.Height - Thickness - ApronHeight)
            .At(halfWidth - 0.035f, -Tables.Height, halfDepth - 0.035f).MirrorZ();
        return (front.Raised(halfDepth) + back.Raised(halfDepth).Turned(y: 180f) + side.Mirror().In(Timber)).Up(-Thickness - ApronHeight / 2f)
            + legs.Mirror().In(Timber);
    }
}
