/*
 * Builds the side of the house with the two dials and the drawer, and sets up the HeartPuzzle view
 * that works them. The constructor does it in one pass: it cuts the drawer mouth into the wall,
 * hangs plaque, gears, drawer and casket on the face node, then hands the movable parts to the
 * view. Piece, Dial, Tray and Casket supply models and nodes for those steps. Outward is negative
 * z, so the drawer slides out that way.
 */
using Cavorin.Art;

namespace Cavorin.Level02Scenery;

/// <summary>The queen of hearts: her heart is cut across two dials, and she lies in a casket in the drawer below.</summary>
internal sealed class Heart
{
    /// <summary>
    /// At full travel 0.13 - 0.122 = 0.008 of the tray is still inside the mouth. The camera aims
    /// in the constructor are derived from this value, so they move with it.
    /// </summary>
    public const float DrawerTravel = 0.122f;

    private const float InnerRadius = 0.031f, OuterRadius = 0.056f, PlaqueRadius = 0.075f, Relief = 0.009f;
    private const float DrawerWidth = 0.104f, DrawerHeight = 0.054f, DrawerLength = 0.13f;
    private static readonly Vector3 Dials = new(0f, 0.036f, 0f);
    private static readonly Vector3 DrawerMouth = new(0f, -0.087f, 0f);

    public Heart(Node face)
    {
        // The mouth is 0.002 larger than the drawer front both ways, which leaves 0.001 free all
        // round. Its outline already holds its place on the side, so neither the wall nor the
        // recess has to be moved.
        var mouth = Outline.Rect(DrawerWidth + 0.002f, DrawerHeight + 0.002f).At(DrawerMouth.XY());
        face.Show(House.WholeSide(mouth, "Q", Symbols.Heart, Pack.Crimson), House.Recess(mouth, 0.04f, Pack.Lacquer));
        var plaque = face.Child("Plaque", Dials)
            .Show(Piece(Outline.Ring(PlaqueRadius, OuterRadius + 0.0004f)), Art.Dials.Bezel(PlaqueRadius, 0.005f, Pack.Gilt).Raised(0.004f))
            .Show(Solid.Disc(PlaqueRadius + 0.005f, 0.004f), Pack.Gilt);

        var left = new Gear(Teeth: 16, Module: 0.0016f) { Centre = new(-0.074f, -0.046f) };
        // The right-hand pair mirrors the left: the centre changes sign in x, the small wheel sits
        // at 180 - 128 = 52 degrees, and the ratio of -1 turns it the opposite way.
        var right = left with { Centre = new(0.074f, -0.046f), Ratio = -1f };
        Gears = House.Gears(face.Child("Works", new(0f, 0f, -House.CardRelief - 0.001f)), left, left.Meshing(10, 128f), right,
            right.Meshing(10, 52f));

        Drawer = face.Child("Drawer", DrawerMouth).Saved().Show(Tray());
        // The casket stands 0.004 above the drawer's lower edge, just clear of the baize that Tray
        // lays at 0.0035.
        var casket = Drawer.Child("Casket", new(0f, 0.004f - DrawerHeight / 2f, 0.05f));
        var view = new HeartPuzzle
        {
            heartRotators = [Dial(plaque, "Outer Dial", OuterRadius, InnerRadius + 0.0004f), Dial(plaque, "Inner Dial", InnerRadius, 0f)],
            heartBoxTop = Casket(casket),
            puzzlePiece = casket.Child("Queen", new(0f, 0.0245f, 0.001f))
                .Show(Figures.Queen.Up(-Figures.Height / 2f).Turned(y: 90f).Turned(x: 90f))
                .Pickup(Level02Items.Queen).Gripped(new Vector3(0.05f, 0.024f, 0.06f)).Off(),
        };
        // Zip pairs dials with starting notches by position, so the order in heartRotators
        // matters. Each dial then shows its hint only while it is away from home.
        foreach (var (dial, notch) in view.heartRotators.Zip(view.initialRotations))
            dial.StartingAt(notch).Node.Following(_ => dial.hintEnabled = !HeartPuzzle.IsHome(dial));

        // Where the casket lies with the drawer fully out, measured from the face: z is 0.05 -
        // 0.122 = -0.072. The view stands at z -0.03, so the aims below add 0.03 to cancel that.
        var opened = DrawerMouth + new Vector3(0f, 0.01f, 0.05f - DrawerTravel);
        Puzzle = face.View("Heart", view, at: new(0f, 0f, -0.03f))
            .SeenFrom(distance: 0.54f, yaw: 8f, pitch: 6f, at: new(0f, 0.005f, 0.03f))
            .SeenFrom(distance: 0.42f, yaw: 20f, pitch: 42f, at: opened + new Vector3(0f, 0.015f, 0.03f))
            .SeenFrom(distance: 0.33f, yaw: 6f, pitch: 52f, at: opened + new Vector3(0f, 0.015f, 0.03f))
            .HotSpot(new(House.FaceWidth, House.FaceHeight, 0.03f), at: new(0f, 0f, 0.01f))
            .HotSpot(new(0.16f, 0.14f, 0.14f), at: opened + new Vector3(0f, 0.02f, 0.03f));
        Puzzle.dofSettings = [new(1.05f, 1f), new(0.92f, 2f), new(0.88f, 2f)];
    }

    public HeartPuzzle Puzzle { get; }
    public Node Drawer { get; }
    public IdleRotator[] Gears { get; }

    /// <summary>So much of the picture as lies within an area. Its hearts within hearts give every ring a way up.</summary>
    private static Model Piece(Outline area)
    {
        // The sizes share one centre, as do plaque and dials, so lines cut apart by the areas join
        // again from ring to ring when both dials stand upright.
        static Outline Sized(float size) => Symbols.Heart.Scaled(size).At(0f, -0.003f);
        var lines = Sized(0.118f).Border(0.003f) + Sized(0.078f).Border(0.002f) + Sized(0.036f);
        return area.Extrude(Relief, bevel: 0.0005f).In(Pack.Lacquer) + (Sized(0.118f) & area).Face(Relief + 0.0002f).In(Pack.Crimson)
            + House.Gilding(lines & area).Raised(Relief);
    }

    private static RotatorLegacy Dial(Node plaque, string name, float radius, float hole)
    {
        // A hole of 0 means a full disc, as for the inner dial.
        var area = hole > 0f ? Outline.Ring(radius, hole) : Outline.Circle(radius);
        // The tick count follows the radius to keep the spacing alike: 0.056 gives 72 and 0.031
        // gives 40. Both divide by the 8 notches, so the milling looks the same at every stop.
        var milling = Outline.Ring(radius, radius - 0.0012f) + Art.Dials.Ticks((int)(radius * 1300f), radius, 0.003f, 0.002f);
        var node = plaque.Child(name).Show(Piece(area)).Show(milling.Extrude(0.002f, bevel: 0f).Raised(Relief), Metal.Silver);
        // A mesh collider follows the ring's real shape; a box round the outer dial would cover
        // the inner one too.
        node.Add(new MeshCollider());
        return node.Dial(new RotatorLegacy(), Axis.Forward, notches: 8).Hinted(at: new(0f, 0.75f * radius, -Relief));
    }

    private static Model Tray()
    {
        var plate = Outline.Rect(DrawerWidth, DrawerHeight);
        var front = plate.Extrude(0.006f).In(Pack.Crimson)
            + House.Gilding(plate.Offset(-0.003f).Border(0.0012f) + Scrollwork.Running(0.088f, 0.026f)).Raised(0.006f);
        var tray = Solid.Tray(DrawerWidth - 0.002f, 0.024f, DrawerLength, wall: 0.003f).In(Pack.Lacquer)
            + Scrollwork.Running(0.11f, 0.016f).Face().Raised(DrawerWidth / 2f - 0.001f).Up(0.012f).Turned(y: 90f).Mirror().In(Pack.Gilt)
            + Outline.Rect(DrawerWidth - 0.008f, DrawerLength - 0.006f).Face().Flat().Up(0.0035f).In(Pack.Baize);
        // The drawer's origin is the middle of its front, so the tray is lowered by half the
        // height and pushed back by half its length.
        return front + tray.At(0f, -DrawerHeight / 2f, DrawerLength / 2f);
    }

    private static DragRotatorLegacy Casket(Node casket)
    {
        const float size = 0.09f, height = 0.036f, hinge = 0.043f;
        var plan = Symbols.Heart.Scaled(size).Rounded(0.003f);
        var rims = plan.Offset(0.001f).Border(0.004f).Extrude(0.003f).Flat();
        casket.Show(plan.Border(0.003f).Extrude(height - 0.003f, bevel: 0f).Flat(), Pack.Crimson)
            .Show(rims + rims.Up(height - 0.003f), Pack.Gilt)
            .Show(plan.Offset(-0.002f).Extrude(0.018f, bevel: 0f).Flat(), Cloth.RedVelvet)
            .Show(Fasteners.HingePin(0.012f, Pack.Gilt).Turned(z: 90f).At(0.021f, height, hinge).Mirror());

        // The last two pieces line the underside: one is flipped in z and the other turned over,
        // so that they face the casket and show when the lid opens.
        var lid = plan.Extrude(0.004f).In(Pack.Gilt) + plan.Offset(-0.004f).Extrude(0.007f, bevel: 0.003f).In(Pack.Crimson)
            + House.Gilding(Symbols.Crown.Scaled(0.026f).At(0f, 0.002f)).Raised(0.007f)
            + Solid.Sphere(0.005f).At(0f, -0.041f, -0.005f).In(Pack.Ivory)
            + plan.Offset(-0.004f).Face().Scaled(1f, 1f, -1f).In(Pack.Ivory)
            + Outline.Text("Q", 0.022f).Face(0.0004f).Turned(x: 180f).In(Pack.Crimson);
        // The node sits on the hinge line and the model is shifted back by the same distance, so
        // the lid turns about its rear edge yet covers the heart when shut.
        return casket.Child("Lid", new(0f, height, hinge)).Show(lid.Flat().At(0f, 0f, -hinge))
            .Hinge(new DragRotatorLegacy(), Axis.Right, opensTo: 100f).Dragged(Drag.Up).Completing(past: 0.5f)
            .Hinted(at: new(0f, 0.005f, -0.07f)).Off();
    }
}
