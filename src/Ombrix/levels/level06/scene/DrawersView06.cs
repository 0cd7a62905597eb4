/*
 * Builds the front of the cabinet: the opening with its runners, four drawers, the hint board
 * behind them, and the DrawersView06 that receives them all. Build has to run before Fallen, which
 * takes the card drawer from the finished view and fixes the card under it. Places are worked out
 * in the face's axes and converted into the drawers' frame, where y points outwards. Drawer 0 is
 * the special one: it is turned round, has no notes, and gets no RigidBody here.
 */
using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>The front: four shallow drawers of case notes before the hint board. The top one has a card pinned under it.</summary>
internal static class Drawers
{
    public const float Width = 0.35f, Height = 0.28f;
    private const float CompartmentDepth = 0.2f;
    private const float Depth = 0.1f;
    /// <summary>
    /// The height of one drawer's place. The number four is also built into the row of runners, the
    /// 1.5 in Drawer and the count of Labels, so all of them change together.
    /// </summary>
    private const float Pitch = Height / 4f;
    private const float BodyHeight = 0.046f;

    /// <summary>Where the middle of the card drawer comes to lie on the desk, from the middle of the front.</summary>
    private static readonly Vector3 Landing = new(-0.1f, Pitch / 2f - Cabinet.Middle, -0.27f);

    private static readonly string[] Labels = ["A – F", "G – L", "M – R", "S – Z"];

    public static DrawersView06 Build(Node face)
    {
        var opening = Outline.Rect(Width, Height);
        var rail = Solid.Box(Cabinet.WallWidth, 0.008f, 0.02f).At(0f, 0.154f, -0.008f);
        // The top of a runner is at -0.0205 + 0.002 = -0.0185 from the middle of its drawer, just
        // under the tray's bottom at -0.018.
        var runners = Solid.Box(0.005f, 0.004f, Depth).At(Width / 2f - 0.0025f, -0.0205f, Depth / 2f + 0.012f).Row(4, stepY: Pitch);
        face.Show(Cabinet.Wall(opening), Cabinet.Recess(opening, CompartmentDepth, Wood.DarkOak))
            .Show(rail.MirrorY() + runners.Mirror()
                + Borders.Laurel(0.28f, 0.016f).Turned(90f).Emboss(0.001f).At(0.203f, 0f).Mirror(), Metal.Brass);

        // In the drawers' frame y points out of the cabinet and z up.
        var frame = face.Child("Drawers", new(0f, 0f, DrawersView06.DrawerOut - Depth / 2f - 0.02f), Frames.ZUp);
        Touchable[] drawers = [.. Labels.Index().Select(label => Drawer(face, frame, label.Index, label.Item))];
        var board = new HintBoard(face);
        var view = new DrawersView06
        {
            drawers = drawers,
            drawerWithCard = drawers[0].Node,
            hintDrawerFallCoords = frame.Child("Landing", frame.PointToLocal(face.PointToWorld(Landing))),
            hintDrawerForce = new(0.1f, 1.45f, 0.4f),
            hintDrawerTorque = new(-0.001f, 0.002f, 0.012f),
            board = board.Node,
            boardSlider = board.Slider,
            hintCard = board.Card,
            hintFilm = board.Film,
            hintPhoto = board.Photo,
            hintPaper = board.Paper,
            cardTarget = board.Target(Level06.Card),
            filmTarget = board.Target(Level06.Film),
        };
        // Both targets start off, so their hints depend on hintWhenDisabled, which follows
        // isBoardAutocompleted.
        face.Watching(() => view.isBoardAutocompleted,
            isOut => view.cardTarget.hintWhenDisabled = view.filmTarget.hintWhenDisabled = isOut);

        // The third of the camera places looks at z = -Reach, where the board stands when it is
        // fully out.
        return face.Pinned("Drawers View", Vector3.Zero, local: Axis.Up * DrawersView06.RaisedViewHeight).Add(view)
            .SeenFrom(distance: 1f, yaw: 6f, pitch: 14f, at: new(0f, -0.02f, 0f))
            .SeenFrom(distance: 1.08f, yaw: 4f, pitch: 27f, at: new(0f, -0.085f, -0.08f))
            .SeenFrom(distance: 0.58f, pitch: 5f, at: new(0f, 0f, -HintBoard.Reach))
            .HotSpot(new(0.4f, 0.3f, 0.14f)).Barred();
    }

    /// <summary>The close-up of the card drawer where it lies upside down.</summary>
    public static View Fallen(Node face, DrawersView06 drawers)
    {
        // The first child is the upright node that Drawer makes before anything else, so the card
        // can be placed in the same axes as the drawer's model. Another child added ahead of it
        // would break this.
        var body = drawers.drawerWithCard.Children[0];
        // y is 0.035 - 0.046 - 0.0075 = -0.0185, which is 0.0005 below the tray's bottom, and the
        // turn by -90° lays the card flat against it. With the drawer upside down, the card is on
        // top.
        var card = body.Child("Card", new(0.03f, Pitch / 2f - BodyHeight - 0.0075f, 0.004f), new(-90f, 8f, 0f))
            .Show(Evidence.Card).Pickup(Level06.Card)
            .Gripped(new Vector3(0.12f, 0.085f, 0.01f));
        // Landing is 0.225 below the middle of the front, which is 0.26 above the desk. The
        // drawer's middle thus lies 0.035 up, half a pitch, so that it rests on the desk.
        return face.View("Fallen Drawer", new View(), Landing + Axis.Up * 0.02f)
            .SeenFrom(distance: 0.52f, yaw: 24f, pitch: 38f).HotSpot(new(Width, 0.07f, 0.14f), fromAnySide: true)
            .Holding(card).Within(drawers).Barred();
    }

    private static Touchable Drawer(Node face, Node frame, int index, string label)
    {
        // Counts down from the top: y is 0.105, 0.035, -0.035 and -0.105 for the indices 0 to 3.
        // The depth leaves the drawer's front 0.004 behind the face of the wall.
        var middle = new Vector3(0f, (1.5f - index) * Pitch, Depth / 2f + 0.004f);

        // The script leaves the card drawer at Euler (0, 180, 0), which is half a turn about x from here.
        var drawer = frame.Child($"Drawer {index + 1}", frame.PointToLocal(face.PointToWorld(middle)), new(0f, 0f, index == 0 ? 180f : 0f));
        drawer.Upright().Show(Body(label, isEmpty: index == 0));
        drawer.Add(new BoxCollider { Size = new(Width - 0.004f, Depth, Pitch - 0.002f), IsTrigger = true });
        // Kinematic bodies are not moved by forces, so these three stay under the control of code.
        if (index > 0)
            drawer.Add(new RigidBody { IsKinematic = true });
        return drawer.Button(sound: "").Hinted(order: 2);
    }

    private static Model Body(string label, bool isEmpty)
    {
        // The underside of the tray, -0.018 from the drawer's middle. The tray is 0.046 high and
        // so ends at 0.028, 0.007 below the top of the drawer's place. The card in Fallen uses the
        // same sum, so change both together.
        const float floor = Pitch / 2f - BodyHeight - 0.007f;
        var face = Outline.Rect(Width - 0.003f, Pitch - 0.002f);
        var ticket = Outline.Rect(0.062f, 0.026f);
        var holder = ticket.Extrude(0.0008f).In(Paper.Cream) + ticket.Frame(Mouldings.Frame(0.0035f, 0.003f)).In(Metal.Brass)
            + Outline.Text(label, 0.0115f).Face(0.0011f).In(Paint.Ink);
        var front = face.Plate(0.008f).In(Cabinet.Oak)
            + (face.Offset(-0.005f).Border(0.002f).Face().In(Wood.Ebony) + holder + Handles.Knob(0.011f).At(0.105f, 0f).Mirror())
            .Raised(0.004f);
        var notes = Solid.Block(0.1f, BodyHeight - 0.008f, 0.0012f, bevel: 0f).Turned(x: 14f).Row(3, 0.108f)
            .Row(6, stepZ: 0.012f).In(Paper.Cream);
        var batten = Solid.Block(0.014f, 0.003f, Depth - 0.012f).At(Width / 2f - 0.02f, -0.003f).In(Wood.DarkOak)
            + Fasteners.Screw(0.003f).Turned(x: -90f).At(Width / 2f - 0.02f, -0.003f).Row(2, stepZ: 0.06f);
        var dovetails = Outline.Polygon((0f, 0.003f), (-0.008f, 0.005f), (-0.008f, -0.005f), (0f, -0.003f)).Row(3, 0f, 0.014f).Face()
            .At(Width / 2f - 0.005f, BodyHeight / 2f).Mirror().Raised(Depth / 2f - 0.004f).Turned(y: 180f).In(Wood.DarkOak);
        var tray = Solid.Tray(Width - 0.008f, BodyHeight, Depth - 0.008f, 0.004f).In(Wood.Oak) + batten.Mirror() + dovetails;
        // The front's plate is 0.008 thick and centred, so raising it by Depth / 2 - 0.004 brings
        // its outer surface to exactly half the depth.
        return front.Raised(Depth / 2f - 0.004f)
            + (tray + (isEmpty ? Model.Empty : notes.Up(0.004f))).At(0f, floor, 0.003f);
    }
}
