using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>The picture on the back of the knight's wall, and the niche behind its canvas that holds the chapter's token.</summary>
internal sealed class HiddenPainting
{
    public const float Width = 0.84f, Height = 1.1f;

    private const float Depth = 0.12f, TokenSize = 3.4f;
    private static readonly Vector3 Centre = new(0f, 1.72f, 0f);

    public HiddenPainting(TurningWall wall)
    {
        Node = wall.Rear.Child("Painting", Centre).Show(Panels.PictureFrame(Width, Height), Shrine()).Saved();
        Node.Show(Coarse.Relief(Scrollwork.Crest(0.5f).Turned(180f), 0.012f).At(0f, -Height / 2f - 0.1f, -0.002f), Metal.OldBrass);
        var canvas = Painting.Of("The tower by night", Width, Height, Nocturne.Paint) with
        {
            // The colours meet in the middle of the canvas, and set it alight there.
            Dissolve = new(Whole: 0f, Gone: PrismTableView.PaintingGone) { Kindled = Vector3.Zero, Edge = new(3f, 0.7f, 0.12f) },
        };
        Canvas = Node.Child("Canvas").Show(Outline.Rect(Width, Height).Face(0.012f).Mapped(Width, Height), canvas).Shadowless()
            .Get<MeshRenderer>()!;
        Place = wall.Bay.PointToWorld(Centre);

        var token = Node.Child("Chapter Token", new(0f, 0f, Depth - 0.04f)).Show(KeeperToken.Model.Scaled(TokenSize));
        token.Add(new ParticleEffect
        {
            Rate = 12f,
            Duration = 12f,
            Lifetime = 1.5f,
            Speed = 0.02f,
            Spread = 180f,
            Volume = new(0.24f, 0.24f, 0.08f),
            Color = Lighting.Warm * 3f,
        });
        var pickup = token.Pickup(Items.Token).Gripped(radius: 0.13f);

        // The hot-spot hangs on the token, so it is there only while that is.
        TokenView = wall.Bay.View("Token Niche", new Tower01TokenPickupView { tokenPickup = pickup }, Centre.WithZ(Depth / 2f))
            .SeenFrom(distance: 1.2f, yaw: 8f, pitch: 2f)
            .HotSpot(new(Width, Height, 0.3f), on: token);
    }

    /// <summary>The hole in the wall.</summary>
    public static Outline Niche { get; } = Outline.Rect(Width, Height).At(Centre.XY());

    public Node Node { get; }
    public MeshRenderer Canvas { get; }
    public Tower01TokenPickupView TokenView { get; }

    /// <summary>The middle of the canvas in the world, once the wall has turned.</summary>
    public Vector3 Place { get; }

    private static Model Shrine()
    {
        var hole = Outline.Rect(Width, Height);
        var ray = Outline.Polygon((-0.012f, 0.125f), (0.012f, 0.125f), (0f, 0.36f));
        var glory = ray.Around(12) + ray.Scaled(0.75f).At(0f, 0.031f).Turned(15f).Around(12);
        var corner = Coarse.Relief(Scrollwork.Corner(0.2f), 0.006f).At(Width / 2f - 0.025f, Height / 2f - 0.025f);
        var back = hole.Face().In(Cloth.BlueVelvet) + (glory.Emboss(0.006f) + corner.Quartered()).In(Metal.Brass)
            + Dials.Bezel(0.115f, 0.014f, Metal.OldBrass) + Solid.Disc(0.02f, 0.034f).In(Metal.Brass);
        return back.At(0f, 0f, Depth) + (hole.Offset(0.01f) - hole).Extrude(Depth, bevel: 0f).At(0f, 0f, Depth + 0.001f).In(Wood.Ebony);
    }
}
