using Cavorin.Art;

namespace Cavorin.Level01Scenery;

/// <summary>The body: four faces between fluted pillars, on a round plinth. Two faces hold mechanisms, two only pictures of the sky.</summary>
internal sealed class Column
{
    public const float FaceWidth = 0.23f;
    public const float FaceHeight = 0.27f;
    public const float Top = PlinthHeight + FaceHeight + CorniceHeight;

    private const float PlinthHeight = 0.07f;
    private const float CorniceHeight = 0.025f;
    private const float ToFace = 0.165f;
    private const float FaceMiddle = PlinthHeight + FaceHeight / 2f;

    public Column(Node desk)
    {
        var body = desk.Child("Column").Show(Plinth(), Corner().Turned(y: 45f).Around(4), Cornice().Up(PlinthHeight + FaceHeight));
        // From the orbit the column hides the card on the far side of the table; its box stands just inside the faces, behind their
        // hot-spots.
        body.ShieldingInOrbit(new(2f * ToFace - 0.02f, Top, 2f * ToFace - 0.02f), at: new(0f, Top / 2f, 0f));
        Front = body.Side("Front", yaw: 0f, ToFace, FaceMiddle);
        Right = body.Side("Right", yaw: -90f, ToFace, FaceMiddle);
        // The pictures of the sky look like dials, and are set fast in their panels: a press only rattles them.
        body.Side("Back", yaw: 180f, ToFace, FaceMiddle).Show(Panel())
            .Child("Planisphere").Show(SkyPictures.Planisphere(0.078f).Raised(Panels.FieldHeight)).Fixed();
        body.Side("Left", yaw: 90f, ToFace, FaceMiddle).Show(Panel())
            .Child("Phases").Show(SkyPictures.Phases(0.08f).Raised(Panels.FieldHeight)).Fixed();
    }

    /// <summary>Figured velvet, for whatever holds a thing to be found.</summary>
    public static Material Lining => Cloth.RedVelvet.Patterned(Borders.Damask(0.022f), Paint.Ink, 0.022f, 0.022f);

    public Node Front { get; }
    public Node Right { get; }

    public static Model Panel(Outline? opening = null, bool scrolls = true) =>
        Panels.Framed(FaceWidth, FaceHeight, Wood.Walnut, Enamel.Midnight, opening: opening, scrolls: scrolls, coarse: true);

    /// <summary>The walls behind an opening in a face.</summary>
    public static Model Recess(Outline opening, float depth) =>
        (opening.Offset(0.004f) - opening).Extrude(depth, bevel: 0f).Shaded(0.3f).At(0f, 0f, depth).In(Wood.Ebony);

    private static Model Plinth()
    {
        var steps = Profile.From(0.285f).Up(0.008f).Bead(0.012f, 0.005f).In(0.006f).Cove(0.014f, -0.014f).Up(0.022f).Out(0.004f).Bead(0.008f).In(0.012f).Up(0.006f);
        // A quarter's key pattern is inlaid in its band rather than cut out of brass: from the orbit it is only a few pixels high.
        const float quarter = MathF.Tau * 0.265f / 4f, band = 0.013f;
        var fret = Outline.Rect(quarter, band).Face(0.0006f).Inlaid(Wood.Walnut, Borders.Fret(quarter, band), Metal.Brass, quarter, band)
            .Wrapped(0.265f).Up(0.045f).Around(4);
        var scale = Dials.Ticks(120, 0.254f, 0.006f, 0.0008f) + Dials.Ticks(24, 0.254f, 0.012f, 0.0014f) + Outline.Ring(0.2555f, 0.254f);
        return Coarse.Lathe(steps, Wood.Walnut) + fret
            + (scale.Face().Flat().Up(PlinthHeight) + Coarse.Torus(0.279f, 0.0018f).Up(0.021f)).In(Metal.Brass);
    }

    private static Model Corner()
    {
        var post = Solid.Block(0.074f, FaceHeight, 0.012f).At(0f, 0f, -0.193f).In(Wood.Burl);
        return (post + Coarse.Column(0.012f, FaceHeight, Wood.Ebony).At(0f, 0f, -0.219f)).Up(PlinthHeight);
    }

    private static Model Cornice()
    {
        var pearls = Mouldings.Pearls(Spine.Lines((-0.19f, 0f), (0.19f, 0f)), 0.003f).Wrapped(0.2425f).Up(0.017f).Around(4);
        var rim = Profile.From(0.236f).Up(0.004f).Cove(0.009f, 0.006f).Up(0.008f).Ovolo(0.004f, -0.004f);
        var well = Outline.Ring(0.112f, 0.1f).Extrude(0.003f) + Outline.Ring(0.226f, 0.223f).Face();
        var wallSlot = Keys.Socket(Outline.Rect(0.196f, 0.008f), rim: 0.003f, bed: Paint.Void).At(0f, 0.006f - ToFace).Flat().Turned(y: -90f);
        return wallSlot.Up(CorniceHeight) + Coarse.Lathe(rim, Wood.Walnut) + (pearls + well.Flat().Up(CorniceHeight)).In(Metal.Brass)
            + Outline.Circle(0.1f).Face().Flat().Up(CorniceHeight).In(Paint.Void);
    }
}
