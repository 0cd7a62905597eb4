using Cavorin.Art;

namespace Cavorin.Level18Scenery;

/// <summary>
/// The body of the machine: a brass-bound walnut cabinet on four turned legs, a glass case at each end, and a dome on top.
/// Its faces are the frames that the mechanisms are built on.
/// </summary>
internal sealed class Machine
{
    public const float Width = 0.5f;
    public const float Depth = 0.32f;
    public const float Bottom = 0.12f;
    public const float Top = 0.42f;
    public const float Middle = (Bottom + Top) / 2f;
    public const float CaseWidth = 0.17f;
    public const float CaseHeight = 0.26f;
    public const float CaseDepth = 0.24f;

    /// <summary>The round well in the front, behind the sigil.</summary>
    public const float WellRadius = 0.074f;

    /// <summary>The middle of the hand's opening in the back, along the world's x.</summary>
    private const float HandOpening = 0.04f;

    public Machine(Node desk)
    {
        Node = desk.Child("Machine").Show(Body(), Legs(), Cornice());
        // From the orbit the body hides the card on the desk behind it; its box stands just inside the faces, behind their hot-spots.
        Node.ShieldingInOrbit(new(Width - 0.02f, Top - Bottom, Depth - 0.02f), at: new(0f, Middle, 0f));
        Front = Node.Side("Front", yaw: 0f, Depth / 2f, Middle);
        Back = Node.Side("Back", yaw: 180f, Depth / 2f, Middle);
        LeftCase = Node.Side("Left Case", yaw: 90f, Width / 2f + CaseWidth, Bottom + CaseHeight / 2f);
        RightCase = Node.Side("Right Case", yaw: -90f, Width / 2f + CaseWidth, Bottom + CaseHeight / 2f);
        LeftCase.Show(Case());
        RightCase.Show(Case());
    }

    public Node Node { get; }
    public Node Front { get; }
    public Node Back { get; }

    /// <summary>The faces of the two glass cases, seen from outside; the case stands behind them, towards +z.</summary>
    public Node LeftCase { get; }
    public Node RightCase { get; }

    /// <summary>
    /// A core with a slab before and behind it: the front slab has a round well for the plate lock, the back one an opening for
    /// the hand.
    /// </summary>
    private static Model Body()
    {
        const float height = Top - Bottom, slab = 0.06f, back = 0.12f;
        var core = Solid.Box(Width, height, Depth - slab - back).At(0f, Middle, (slab - back) / 2f).In(Wood.Walnut);
        var outline = Outline.Rect(Width, height, 0.004f);
        var front = (outline - Outline.Circle(WellRadius).At(0f, 0.02f)).Extrude(slab, 0.004f).At(0f, Middle, -Depth / 2f + slab).In(Wood.Walnut);
        var rear = (outline - Outline.Rect(0.2f, 0.24f, 0.004f).At(HandOpening, 0.01f)).Extrude(back, 0.004f).At(0f, Middle, Depth / 2f).In(Wood.Walnut);
        var bands = (Solid.Box(Width + 0.008f, 0.012f, Depth + 0.008f, bevel: 0.002f).Up(Bottom + 0.012f)
            + Solid.Box(Width + 0.008f, 0.012f, Depth + 0.008f, bevel: 0.002f).Up(Top - 0.016f)).In(Metal.Brass);
        var plinth = Solid.Box(Width + 2f * CaseWidth + 0.02f, 0.02f, Depth + 0.02f, bevel: 0.004f).Up(Bottom - 0.01f).In(Wood.DarkOak);
        return core + front + rear + bands + plinth;
    }

    private static Model Legs()
    {
        var leg = Profile.From(0.018f).Up(0.01f).Bead(0.008f).Cove(0.04f, -0.008f).Up(0.03f).Bead(0.01f).Up(0.022f);
        var one = Coarse.Lathe(leg, Wood.Walnut);
        var half = new Vector2(Width / 2f + CaseWidth - 0.03f, Depth / 2f - 0.02f);
        return Model.Merge([one.At(half.X, 0f, half.Y), one.At(-half.X, 0f, half.Y), one.At(half.X, 0f, -half.Y), one.At(-half.X, 0f, -half.Y)]);
    }

    private static Model Cornice()
    {
        var rim = Profile.From(0.2f).Up(0.006f).Cove(0.012f, -0.03f).Up(0.004f);
        return Coarse.Lathe(rim, Wood.Walnut).Up(Top) + Coarse.Torus(0.17f, 0.004f).Up(Top + 0.022f).In(Metal.Brass);
    }

    /// <summary>The case's frame and glass, seen from its face; its floor and roof come with it.</summary>
    private static Model Case()
    {
        var (w, h, d) = (CaseDepth, CaseHeight, CaseWidth);
        var frame = (Outline.Rect(w, h) - Outline.Rect(w - 0.02f, h - 0.02f)).Extrude(0.01f, 0.002f).In(Metal.OldBrass);
        var floor = Solid.Box(w, 0.012f, d, bevel: 0.002f).At(0f, -h / 2f + 0.006f, d / 2f).In(Wood.Walnut);
        var roof = Solid.Box(w + 0.01f, 0.014f, d + 0.01f, bevel: 0.003f).At(0f, h / 2f + 0.007f, d / 2f).In(Wood.Walnut);
        var posts = Solid.Box(0.012f, h, 0.012f).At(w / 2f - 0.006f, 0f, d - 0.006f).Mirror().In(Metal.OldBrass);
        var sides = Solid.Box(0.004f, h - 0.02f, d - 0.02f).At(w / 2f - 0.004f, 0f, d / 2f).Mirror().In(Glass.Clear);
        return frame + floor + roof + posts + sides;
    }
}
