/*
 * Builds the right side of the cabinet: a panel with the slot machine's pattern on it, a hinged
 * lid over that and a sliding bolt above. Build shows the fixed parts and passes the lid and bolt
 * to a SideLidView as door and latch. Lid, hinge and pattern are all placed from Middle, while the
 * bolt has a height of its own that must still meet the lid's tab.
 */
using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>The right side: a bolted lid that falls open on the slot machine's winning pattern.</summary>
internal static class SideLid
{
    private const float Thickness = 0.006f;
    private const float LidHeight = 0.116f;
    private static readonly Vector3 Middle = new(0f, 0.046f, 0f);

    private static Outline Lid => Outline.Rect(0.146f, LidHeight, 0.008f);

    public static SideLidView Build(Node side)
    {
        var vent = Outline.Rect(0.13f, 0.09f, 0.008f);
        var grille = Deco.Plate(vent, 0.0005f, Deco.SpeakerCloth)
            + (Deco.Sunburst(0.14f, 7, 7f).At(0f, -0.045f) & vent).Extrude(0.001f).In(Wood.Mahogany);
        var panel = side.Child("Lid Panel", new(0f, 0f, -Thickness))
            .Show(Deco.Plate(Cabinet.SidePanel, Thickness).Raised(-Thickness), Pattern().At(Middle), grille.At(0f, -0.076f));
        return panel.View("Side Lid", new SideLidView { door = Door(panel), latch = Bolt(panel) }, at: new(0f, 0.015f, 0f))
            .SeenFrom(distance: 0.54f, yaw: 12f, pitch: 8f)
            .HotSpot(new(0.17f, 0.28f, 0.03f), at: new(0f, -0.015f, 0f));
    }

    /// <summary>
    /// Faces come from SlotSymbols.Pattern and their places from the cell index, so the clue
    /// changes with that table. The red plate is a little smaller than the lid, which hides it when
    /// shut.
    /// </summary>
    private static Model Pattern() =>
        Deco.Plate(Lid.Offset(-0.003f), 0.001f, Enamel.Crimson) + Model.Merge(SlotSymbols.Pattern.Select((face, cell) =>
            (Outline.Rect(0.031f, 0.031f, 0.003f).Extrude(0.002f).In(Ivory.Polished) + SlotSymbols.Emblem(face, 0.023f).Raised(0.002f))
            .At(SlotSymbols.Place(cell) * new Vector2(0.042f, 0.0335f))));

    private static Node Door(Node panel)
    {
        // Half a lid below Middle, at y = -0.012; the model is raised by that half, so the lid
        // turns about its lower edge.
        var hinge = Middle + new Vector3(0f, -LidHeight / 2f, -0.006f);
        var rim = Lid.Offset(-0.004f).Border(0.002f);
        var outside = rim + Deco.Lyre.Scaled(0.08f) + Outline.Rect(0.024f, 0.002f).Row(3, 0f, 0.007f).At(0.05f, 0f).Mirror();
        var inside = rim + SlotSymbols.Jackpot(0.014f).At(0f, 0.024f)
            + Symbols.Star.Scaled(0.022f).Row(3, 0.034f).At(0f, -0.01f);
        // The brass tab stands above the lid's edge at x = -0.028 to -0.016, where the bolt
        // crosses it.
        var model = Lid.Plate(0.005f).In(Wood.Burl) + Solid.Box(0.012f, 0.02f, 0.003f).At(-0.022f, LidHeight / 2f + 0.008f).In(Metal.Brass)
            + outside.Emboss(0.0012f).Raised(0.0025f).In(Deco.Chrome) + inside.Emboss(0.0008f).Raised(0.0025f).Turned(x: 180f).In(Metal.Gold);
        panel.Show(Fasteners.HingePin(0.03f, Deco.Chrome).Turned(z: 90f).At(hinge.WithX(0.04f)).Mirror());
        var door = panel.Pinned("Lid", hinge, axes: new(0f, 0f, 90f)).Saved();
        door.Upright().Show(model.Up(LidHeight / 2f));
        return door;
    }

    private static Slider Bolt(Node panel)
    {
        const float height = 0.119f;
        // The slot is centred on x = 0.02, the middle of the bolt's travel from 0 to 0.04. The bar
        // starts over x = -0.033 to 0.017, across the tab, and ends over 0.007 to 0.057, clear of
        // it.
        panel.Show(Handles.Slot(0.066f, 0.006f, Deco.Chrome).At(0.02f, height));
        var model = Solid.Box(0.05f, 0.011f, 0.003f).At(-0.008f, 0f, -0.0095f).In(Deco.Chrome) + Solid.Disc(0.003f, 0.01f).In(Metal.Steel)
            + Handles.Grip(0.026f, 0.016f, Ivory.Polished).Raised(0.011f);
        return panel.Child("Bolt", new(0f, height, 0f)).Show(model).Sliding(new Slider(), Axis.Right * 0.04f).Completing()
            .Gripped(new Vector3(0.055f, 0.03f, 0.03f));
    }
}
