/*
 * Builds the turning part of the box and gives out the nodes on which other scenery is hung. The
 * constructor makes the table, the carcass and three closed sides, and leaves the front for Niche,
 * which fills it with a wall of its own. Mount then places a finished view and its hot spot under
 * two nodes of the desk, beside the turntable and not under it. The shared sizes tie the table's
 * slot, the niche and the well together.
 */
using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>The turning top on its toothed table. It is built in its right position, with its door over the slot in the deck.</summary>
internal sealed class Top
{
    public const float Half = 0.156f;
    public const float WallHeight = 0.115f;
    public const float RoofHeight = 0.152f;
    public const float WellRadius = 0.126f;
    private const float TableHeight = 0.012f;
    private const float WallWidth = 0.28f;

    /// <summary>
    /// Named by constants of BoxSideHandle06, the script that carries their contents round with the
    /// top.
    /// </summary>
    private readonly Node views, hotSpots;

    public Top(Node desk)
    {
        desk.Child("Index Mark").Show(IndexMark());
        Turntable = desk.Pinned("Top", Axis.Up * Cabinet.DeckHeight).Saved();
        // Makes local z the upright axis. It has to be set before Upright is called, since the
        // body made there is squared to the world again.
        Turntable.LocalEuler = Frames.ZUp;
        var body = Turntable.Upright().Show(Table(), Carcass());
        Front = body.Side("Top Front", 0f, Half, TableHeight + 0.008f + WallHeight / 2f);
        Roof = body.Child("Roof", Axis.Up * RoofHeight);
        // Sides 0, 1 and 2 are turned by 90, 180 and 270 degrees from the front's position, which
        // leaves the front itself open.
        foreach (var (side, emblem) in new[] { Emblems.Scales, Symbols.Eye, Emblems.Fingerprint }.Index())
            body.Show(Side(emblem).At(Front.LocalPosition).Turned(y: 90f * (side + 1)));
        views = desk.Child(BoxSideHandle06.ViewsRoot);
        hotSpots = desk.Child(BoxSideHandle06.HotSpotsRoot);
    }

    /// <summary>The middle of the well in the roof, which leaves a ledge for the lock in front of it.</summary>
    public static Vector3 Well { get; } = new(0f, 0f, 0.016f);

    public Node Turntable { get; }
    public Node Front { get; }
    public Node Roof { get; }

    public static Model Wall(Outline opening) =>
        (Outline.Rect(WallWidth, WallHeight) - opening).Extrude(0.006f).At(0f, 0f, 0.006f).In(Cabinet.Oak);

    /// <summary>The arrow head of which one is on the top and one on the cornice; it points up.</summary>
    public static Model Pointer(float size)
    {
        // The tip is at (0, 0.5), so turns are counted from pointing up. The gold base is grown
        // and the red face shrunk, which leaves a rim of 0.09 times the size.
        var head = Outline.Polygon((-0.6f, -0.5f), (0f, -0.3f), (0.6f, -0.5f), (0f, 0.5f)).Scaled(size);
        return head.Offset(0.06f * size).Extrude(0.002f).In(Metal.Gold)
            + head.Offset(-0.03f * size).Emboss(0.0012f).Raised(0.002f).In(Enamel.Crimson);
    }

    /// <summary>Makes a view that the handle's script carries round with the top.</summary>
    /// <param name="at">In the world, while the top stands right.</param>
    public T Mount<T>(string name, T view, Vector3 at, Vector3 hotSpot) where T : View
    {
        // HotSpot comes first because the next statement reads the view's interactable, which must
        // be set by then.
        views.View(name, view, at).HotSpot(hotSpot, at, on: hotSpots).Node.Saved();
        view.interactable!.Node.Saved();
        return view;
    }

    private static Model IndexMark() =>
        Pointer(0.05f).Flat().At(0f, Cabinet.DeckHeight + 0.0006f, -0.265f)
        + Pointer(0.022f).At(0f, Cabinet.DeckHeight - 0.012f, -Cabinet.Half - 0.036f);

    private static Model Table()
    {
        // Before Flat, negative y is the front. The slot covers z from -0.174 to -0.162, which
        // takes in the sliding door at -0.165 to -0.169.
        var slot = Outline.Rect(Niche.Width + 0.016f, 0.012f).At(0f, -Half - 0.012f);
        var rim = new Gear(Teeth: 116, Module: 0.004f).CoarseRim(depth: 0.01f, thickness: 0.008f);
        return (rim.In(Metal.Brass) + Outline.Circle(0.225f).Extrude(TableHeight).In(Wood.Ebony)
            + (Outline.Ring(0.22f, 0.218f).Face().In(Metal.Brass) + slot.Face().In(Paint.Void)
                + Pointer(0.036f).Turned(z: 180f).At(0f, -0.2f)).Raised(TableHeight)).Flat();
    }

    private static Model Carcass()
    {
        // The height at which the walls end, 0.135. The cornice fills the remaining 0.017 up to
        // RoofHeight.
        const float eaves = TableHeight + 0.008f + WallHeight;
        var plan = Outline.Rect(2f * Half, 2f * Half);
        var skirting = plan.Frame(Profile.From(0.005f).Up(0.004f).Cove(0.004f, -0.004f).In(0.02f)).Raised(TableHeight);
        var cornice = plan.Frame(Mouldings.Cornice(RoofHeight - eaves, 0.014f).In(0.012f)).Raised(eaves);
        // The hole is 0.016 behind the middle, which leaves a ledge of 0.046 in front and 0.014 at
        // the back. The velvet bowl below has a radius of 0.129, so its rim tucks under the roof
        // and reaches z = -0.113. The niche ends at -0.116, so a deeper niche or a wider well
        // would make them meet.
        var roof = (plan - Outline.Circle(WellRadius).At(0f, Well.Z)).Extrude(0.006f, bevel: 0f).Raised(RoofHeight - 0.0063f);
        var post = Coarse.Twisted(0.0075f, WallHeight, Metal.Brass, pitch: 13.5f).At(Half - 0.007f, eaves - WallHeight, Half - 0.007f);
        var corner = Solid.Block(0.008f, WallHeight, 0.008f).At(Half - 0.019f, eaves - WallHeight, Half - 0.019f).In(Wood.Ebony);
        return ((skirting + cornice).In(Wood.DarkOak) + roof.In(Cabinet.Oak)).Flat() + (post + corner).Around(4)
            + Solid.Shell(WellRadius + 0.003f, 0.002f, -90f, 0f).At(Well + Axis.Up * (RoofHeight - 0.004f)).In(Cabinet.Velvet);
    }

    /// <summary>
    /// Subtracting an empty outline leaves the wall whole, as these sides have no opening.
    /// </summary>
    private static Model Side(Outline emblem) =>
        Wall(Outline.Empty) + Panels.Framed(0.268f, 0.105f, Wood.DarkOak, Cabinet.Hide, scrolls: false)
        + (Panels.Medallion(0.038f, emblem, Wood.Ebony)
            + Coarse.Relief(Scrollwork.Crest(0.074f).Turned(-90f).Scaled(2.2f, 1f), 0.0016f).At(0.044f, 0f).Mirror().In(Metal.Brass))
            .Raised(Panels.FieldHeight);
}
