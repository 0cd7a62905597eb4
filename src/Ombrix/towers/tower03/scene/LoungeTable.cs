using Cavorin.Art;

namespace Cavorin.Tower03Scenery;

/// <summary>
/// A card table in the lounge. Its top is two leaves on pivots at their back corners, each swung aside by one of the two knobs in
/// its apron; between them is a brass button, and pressing it sends up a stand out of the table's well for the remote control.
/// </summary>
internal sealed class LoungeTable
{
    private const float Top = 0.74f;

    /// <summary>The button's unit: at rest it stands 0.2 high, pressed at 0.181.</summary>
    private const float ButtonScale = 0.1f;

    public LoungeTable(Node table, Material timber, Material trim)
    {
        table.Show(Tables.Round(0.5f, timber, height: Top - 0.02f).Up(Top - 0.02f))
            .Show(Solid.Cylinder(0.16f, 0.02f).Up(Top - 0.036f), Cloth.Baize);

        // The leaves lie flat, in a frame whose z is up: they turn about it.
        var leaves = table.Child("Leaves", Axis.Up * Top, Frames.ZUp);
        var covers = new[] { -1f, 1f }.Select((side, i) => leaves.Child(i == 0 ? "Top Cover" : "Back Cover", new(side * 0.34f, -0.25f, 0.012f)).Saved()
            .Show(Solid.Box(0.34f, 0.5f, 0.022f, bevel: 0.006f).At(-side * 0.17f, 0.25f, 0f), timber)
            // A leather field tooled in gilt, its nap rubbed bright where the hand takes the leaf by its knob.
            .Show(Solid.Box(0.28f, 0.44f, 0.004f, bevel: 0.0015f).At(-side * 0.17f, 0.25f, 0.012f).In(Leather.Green)
                .Handled(at: new(-side * 0.27f, 0.42f, 0.014f), radius: 0.14f, polish: 0.6f))
            .Show(Outline.Rect(0.25f, 0.41f, 0.006f).Border(0.002f).Emboss(0.0005f).Turned(x: 180f).At(-side * 0.17f, 0.25f, 0.014f), Metal.Gold)
            .Show((Outline.Rect(0.3f, 0.46f, 0.01f) - Outline.Rect(0.28f, 0.44f, 0.008f)).Extrude(0.005f, 0.001f).At(-side * 0.17f, 0.25f, 0.016f), trim)
            .Show(Coarse.Sphere(0.016f).At(-side * 0.27f, 0.42f, 0.02f), trim)).ToArray();

        var knobs = new[] { -1f, 1f }.Select((side, i) => table.Child($"Knob {i + 1}", new(side * 0.22f, Top, -0.4f))
            .Show(Handles.KnurledKnob(0.035f, 0.025f, trim as Material, Enamel.Midnight).Flat())
            .Turning(new RotatorLegacy(), Axis.Up, from: 0f, to: -180f).Completing().Gripped(0.05f)).ToArray();

        // Inlaid round each knob, a gilt arrow from its needle's rest half round to a stop, which is as far as the knob turns its leaf.
        var halfTurn = Symbols.ArcArrow(0.056f, 80f, -76f, 0.0045f, 0.013f, leans: 10f) + Outline.Rect(0.016f, 0.004f).At(0f, 0.056f).Turned(180f)
            + Outline.Circle(0.0045f).At(0f, 0.056f);
        table.Show(Model.Merge(new[] { -1f, 1f }.Select(side => halfTurn.Emboss(0.0005f).Flat().At(side * 0.22f, Top + 0.0002f, -0.4f).In(Metal.Gold))));

        var buttonFrame = table.Child("Button Frame", new(0f, Top - 0.02f, -0.18f));
        buttonFrame.LocalScale = new(ButtonScale);
        var button = buttonFrame.Child("Table Button", Axis.Up * 0.2f)
            .Show(Solid.Cylinder(0.3f, 0.15f) + Solid.Cylinder(0.24f, 0.08f).Up(0.15f), Metal.Brass)
            .Button(new Touchable { disableAfterAction = true, destroyAfterAction = false }, sound: "", once: true).Gripped(0.4f);

        Stand = table.Child("Stand", Axis.Up * (Top - 0.3f)).Saved();
        Stand.Show(Columns.Baluster(0.04f, 0.3f), trim)
            .Show(Solid.Box(0.2f, 0.025f, 0.26f, bevel: 0.008f).Turned(x: 20f).At(0f, 0.31f, 0.03f), timber)
            .Show(Solid.Box(0.17f, 0.006f, 0.23f, bevel: 0.002f).Turned(x: 20f).At(0f, 0.325f, 0.03f), Cloth.RedVelvet);
        var cradle = Stand.Child("Cradle", new(0f, 0.33f, 0.04f), new(20f, 0f, 0f));
        cradle.Show(RemoteBed());
        var remote = cradle.Pinned("Remote", at: Vector3.Zero, local: Vector3.Zero, axes: new(0f, 0f, 0f), scale: 0.2f).Hidden();
        Tower03Items.BuildRemote(remote.Upright());
        var buttons = new[] { (Id: TableRemoteButton.Play, Z: -0.03f, Paint: Enamel.Green), (Id: 2, Z: 0.02f, Paint: Enamel.Crimson) }
            .Select(kind =>
            {
                var press = remote.Child(kind.Id == TableRemoteButton.Play ? "Play" : "Pause", new(0f, 0.016f / 0.2f, kind.Z / 0.2f), new(90f, 0f, 0f));
                // Play carries a gilt triangle and pause two bars, so that the buttons read by their marks as well as their enamel.
                var mark = kind.Id == TableRemoteButton.Play
                    ? Outline.Polygon((-0.028f, -0.032f), (-0.028f, 0.032f), (0.034f, 0f))
                    : Outline.Rect(0.018f, 0.06f).At(-0.017f, 0f) + Outline.Rect(0.018f, 0.06f).At(0.017f, 0f);
                press.Child("Cap").Show(Solid.Cylinder(0.014f / 0.2f, 0.008f / 0.2f).Turned(x: -90f), kind.Paint)
                    .Show(mark.Emboss(0.006f).Flat().Up(0.008f / 0.2f).Turned(x: -90f), Metal.Gold);
                return press.Add(new TableRemoteButton { id = kind.Id, upPos = press.LocalZ, pressedPos = press.LocalZ + 0.02f })
                    .Gripped(0.1f);
            }).ToArray();
        var remoteTarget = cradle.Target("Remote Stand", new(0f, 0.02f, 0f), new(0.2f, 0.08f, 0.26f), Tower03Items.RemoteControl);

        var opening = new Clip().MoveBy(Stand, Axis.Up * 0.3f, at: 0f, time: 2f, Ease.InOutQuad);
        TableAnim = Stand.Add(new Animator(opening) { IsOn = false });

        Mechanism = table.View("Table", new TableMechanismView
        {
            tableButton = button,
            rotators = knobs,
            covers = covers,
        }, Axis.Up * (Top + 0.05f))
            .SeenFrom(distance: 1.5f, pitch: 44f, at: new(0f, 0f, -0.12f));
        RemoteButtons = buttons;
        RemoteTarget = remoteTarget;
        RemoteModel = remote;
    }

    public TableMechanismView Mechanism { get; }
    /// <summary>
    /// The bed the remote lies in, in the cradle's frame: a gilt bezel cut to the case's outline round a darker velvet well, with the
    /// two buttons' rings and marks stitched where they will come, so that the stand says what it is for.
    /// </summary>
    private static Model RemoteBed()
    {
        var outline = Outline.Rect(0.074f, RemoteControl.Length + 0.004f, 0.009f);
        var rings = Outline.Ring(0.016f, 0.0135f).At(0f, RemoteControl.PlayZ) + Outline.Ring(0.016f, 0.0135f).At(0f, RemoteControl.PauseZ);
        var marks = Outline.Polygon((-0.005f, -0.004f), (0.005f, -0.004f), (0f, 0.005f)).At(0f, RemoteControl.PlayZ)
            + Outline.Rect(0.009f, 0.0025f).At(0f, RemoteControl.PauseZ - 0.0025f) + Outline.Rect(0.009f, 0.0025f).At(0f, RemoteControl.PauseZ + 0.0025f);
        return (outline.Offset(0.006f) - outline).Extrude(0.006f, 0.0018f).Flat().Up(-0.006f).In(Metal.Gold).Handled(0.3f)
            + outline.Face(0.0003f).Flat().Up(-0.0055f).Shaded(0.5f).In(Cloth.RedVelvet)
            + (rings + marks).Face(0.0004f).Flat().Up(-0.0055f).In(Metal.OldBrass);
    }

    public Node Stand { get; }
    public Animator TableAnim { get; }
    public TableRemoteButton[] RemoteButtons { get; }
    public UseTarget RemoteTarget { get; }
    public Node RemoteModel { get; }
}
