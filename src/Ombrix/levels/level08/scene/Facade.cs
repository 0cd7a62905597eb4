using Cavorin.Art;

namespace Cavorin.Level08Scenery;

/// <summary>The station's facade behind the front door: two sash windows, each hiding a badge's slot, and a barred double door on a lever.</summary>
internal sealed class Facade
{
    private const float Plane = 0.028f, DoorY = -0.03f;

    public Facade(Node face)
    {
        var mask = face.Child("Facade").Saved();
        mask.Show(Station.Plate(Outline.Rect(0.34f, 0.2f, 0.004f).At(0f, 0.01f), -Plane + 0.003f, Station.Livery),
            Outline.Rect(0.3f, 0.01f).At(0f, 0.1f).Extrude(0.006f, 0.001f).At(0f, 0f, Plane - 0.006f).In(Station.Trim),
            Panels.Plaque("STATION", 0.12f, 0.022f).At(0f, 0.085f, Plane - 0.006f));
        Mask = mask;
        Left = Window(face, "Left Window", 0.105f, 0, Level08Items.Badges);
        Right = Window(face, "Right Window", -0.105f, 1, Level08Items.Badges);
        Door = BuildDoor(face, out var elements);
        Elements = [.. elements, Left.Node.Parent!, Right.Node.Parent!];
        Door.facadeMask = mask;
        Door.facadeMaskedElements = Elements;
    }

    public Node Mask { get; }
    public Node[] Elements { get; }
    public FacadeWindowView Left { get; }
    public FacadeWindowView Right { get; }
    public FacadeDoorView Door { get; }

    private static FacadeWindowView Window(Node face, string name, float x, int index, string[] badges)
    {
        var spot = new Vector3(x, 0.03f, Plane - 0.004f);
        var node = face.Child(name, spot).Saved();
        // The office stands just proud of the facade's plate, whose face lies 1 mm behind this node: were it behind that face, the two
        // would fight through the glass.
        node.Show(Office(0.07f, 0.08f).At(0f, 0f, -0.0006f),
            (Outline.Rect(0.078f, 0.088f, 0.004f) - Outline.Rect(0.07f, 0.08f)).Extrude(0.006f, 0.001f).At(0f, 0f, -0.002f).In(Station.Timber),
            // The badge's seat: a hexagonal socket, the badges' own shape, on a riveted backing plate.
            Outline.Regular(6, 0.02f).Turned(30f).Extrude(0.002f, 0.0005f).At(0f, -0.018f, 0f).In(Station.Trim).Handled(0.3f),
            Keys.Socket(Outline.Regular(6, 0.0145f).Turned(30f), rim: 0.0025f, metal: Metal.Brass).At(0f, -0.018f, -0.002f),
            Fasteners.Rivet(0.0012f).At(0.016f, 0f, -0.002f).AroundZ(6).At(0f, -0.018f, 0f));
        var sash = node.Child("Sash", new(0f, -0.01f, -0.005f));
        sash.Show((Outline.Rect(0.068f, 0.06f, 0.003f) - Outline.Rect(0.028f, 0.024f).At(0.016f, 0.014f).Quartered()).Extrude(0.004f, 0.0008f).In(Station.Timber),
            Glazing(0.06f, 0.052f).At(0f, 0f, -0.001f),
            // A brass lift on the bottom rail, for the fingers that raise it.
            Handles.Pull(0.018f).At(0f, -0.027f, -0.004f));
        var window = sash.Sliding(new Slider(), Axis.Up * 0.05f, sounds: PartSounds.WoodSlide()).Completing(0.7f).Gripped(new Vector3(0.07f, 0.06f, 0.012f));
        var target = node.Target("Badge Slot", new(0f, -0.018f, -0.004f), new(0.05f, 0.05f, 0.02f), badges).Off();
        var badge = node.Pinned("Badge", new(0f, -0.018f, -0.003f), scale: 0.3f).Hidden();
        badge.Upright().Show((index == 0 ? Level08Items.StationBadge : Level08Items.EngineBadge).Scaled(0.55f));
        var view = new FacadeWindowView { badgeTarget = target, window = window, badge = badge, windowIndex = index };
        return node.View($"{name} View", view).Barred().SeenFrom(distance: 0.26f, yaw: x > 0f ? -10f : 10f, pitch: 6f).HotSpot(new(0.09f, 0.1f, 0.03f));
    }

    /// <summary>
    /// The panes of a sash, seen against the lamplit office behind: the glass itself shows only where it catches the light, in a few
    /// soft streaks across each pane and a bright line along the putty, so that the room beyond is seen through it clearly.
    /// </summary>
    private static Model Glazing(float width, float height)
    {
        var streaks = Outline.Union(Enumerable.Range(0, 4).Select(i => Outline.Rect(0.0025f + 0.0015f * (i % 2), height * 0.55f)
            .Turned(-32f).At(new Vector2(((i % 2) - 0.5f) * width * 0.5f + 0.004f, ((i / 2) - 0.5f) * height * 0.5f))))
            & Outline.Rect(width, height);
        var putty = Outline.Rect(width, height).Border(0.0009f);
        return streaks.Face(0f).In(Glow.Of(new(0.55f, 0.5f, 0.42f), 0.35f) with { Name = "Pane Sheen" })
            + putty.Face(0.0002f).In(Metal.OldSilver);
    }

    /// <summary>
    /// What shows through an opening in the facade: the booking office behind it by lamplight, a panelled wall under a shelf of ticket
    /// racks, a lamp's glow high in one corner, painted and lit of its own so that no opening is a black hole.
    /// </summary>
    private static Model Office(float width, float height)
    {
        var painting = Painting.Of($"Booking Office {width}", width, height, brush =>
        {
            var (w, h) = (width / 2f, height / 2f);
            brush.Wash(Outline.Rect(width, height), new(0.12f, 0.05f, 0.02f), new(0.42f, 0.24f, 0.1f))
                .Fill(Outline.Rect(width, 0.35f * height).At(0f, -0.325f * height), new(0.16f, 0.07f, 0.03f))
                .Fill(Outline.Rect(width, 0.008f).At(0f, -0.15f * height), new(0.3f, 0.15f, 0.05f))
                .Fill(Outline.Rect(0.8f * width, 0.006f).At(0f, 0.12f * height), new(0.22f, 0.1f, 0.04f));
            for (var i = 0; i < 6; i++)
                brush.Fill(Outline.Rect(0.09f * width, 0.12f * height).At((-0.32f + 0.13f * i) * width, 0.2f * height), new(0.08f, 0.035f, 0.015f))
                    .Fill(Outline.Rect(0.07f * width, 0.03f * height).At((-0.32f + 0.13f * i) * width, 0.16f * height), new(0.75f, 0.68f, 0.5f));
            brush.Fill(Outline.Circle(0.3f * width).At(0.3f * w, 0.75f * h), new(1f, 0.72f, 0.35f), softness: 0.2f * width)
                .Fill(Outline.Circle(0.05f * width).At(0.3f * w, 0.75f * h), new(1f, 0.92f, 0.7f));
        });
        // It is lit by its own lamp, so the shadows that fall across the facade do not reach it.
        return Outline.Rect(width, height).Face().Mapped(width, height).In(painting with { Unlit = true, Color = Color.White * 0.8f });
    }

    private static FacadeDoorView BuildDoor(Node face, out Node[] elements)
    {
        var node = face.Child("Facade Door", new(0f, DoorY, Plane - 0.004f)).Saved();
        node.Show(Office(0.09f, 0.11f).At(0f, 0f, 0.0022f),
            (Outline.Arch(0.104f, 0.12f) - Outline.Arch(0.09f, 0.11f)).Extrude(0.008f, 0.001f).At(0f, -0.055f, -0.004f).In(Station.Trim));
        Node Wing(string name, float side)
        {
            var hinge = node.Child(name, new(side * 0.045f, 0f, -0.003f)).Saved();
            hinge.Show(Panels.Fielded(0.044f, 0.108f, Station.Timber).At(-side * 0.022f, 0f, 0f), Handles.Knob(0.004f).At(-side * 0.038f, 0f, -0.003f));
            return hinge;
        }

        var left = Wing("Door Left", 1f);
        var right = Wing("Door Right", -1f);
        var lever = node.Child("Lever", new(0f, -0.02f, 0.0f));
        lever.Show(Handles.Lever(0.04f, Metal.Steel, Enamel.Crimson).Facing());
        // The lever turns in a bossed bracket on a riveted back plate, down a slot marked with the way it goes.
        var back = Outline.Rect(0.026f, 0.06f, 0.006f).At(0f, -0.018f);
        var slot = Outline.Rect(0.006f, 0.036f, 0.003f).At(0f, -0.024f);
        node.Show((back - slot).Extrude(0.003f, 0.0008f).At(0f, -0.02f, -0.0005f).In(Metal.OldBrass).Handled(0.3f),
            slot.Face(0.0001f).At(0f, -0.02f, -0.0004f).In(Paint.Void),
            Fasteners.Rivet(0.0015f, Metal.OldBrass).At(0.0095f, 0.0065f, 0f).Mirror().At(0f, -0.02f, -0.0035f),
            Fasteners.Rivet(0.0015f, Metal.OldBrass).At(0.0095f, -0.0425f, 0f).Mirror().At(0f, -0.02f, -0.0035f),
            Symbols.Arrow.Scaled(0.008f).Turned(180f).Emboss(0.0006f).At(0.0085f, -0.048f, -0.0035f).In(Metal.Gold),
            Profile.From(0.0075f).Up(0.002f).Bead(0.003f).In(0.002f).Up(0.002f).Lathe().Facing().At(0f, -0.02f, -0.0035f).In(Metal.OldBrass).Handled(0.4f));
        var leverRot = lever.Hinge(new DragRotatorLegacy(), Axis.Right, opensTo: 70f).Dragged(Drag.Down, 0.4f).Gripped(new Vector3(0.02f, 0.05f, 0.02f), at: new(0f, 0.02f, 0f));

        // The bars fall into the plinth by their script's 0.27, which is a tenth of a metre here.
        var bars = Enumerable.Range(0, 4).Select(i =>
        {
            var x = -0.033f + 0.022f * i;
            var bar = node.Pinned($"Bar {i}", new(x, 0f, -0.012f), axes: Frames.ZUp, scale: 0.1f / 0.27f).Saved();
            bar.Upright().Show(Solid.Cylinder(0.0032f, 0.116f).Up(-0.058f).In(Metal.Iron), Columns.Finial(0.01f).Up(0.058f).In(Metal.Iron));
            return bar;
        }).ToArray();
        // The bars run through an iron keeper, bolted at each end to a bracket on the door's frame.
        node.Show(Solid.Box(0.1f, 0.006f, 0.008f, bevel: 0.001f).At(0f, 0.04f, -0.012f).In(Metal.Iron),
            (Solid.Box(0.01f, 0.016f, 0.012f, bevel: 0.0012f).At(0.051f, 0.04f, -0.01f).In(Metal.Iron)
                + Fasteners.Bolt(0.0022f, Metal.Iron).At(0.051f, 0.044f, -0.016f) + Fasteners.Bolt(0.0022f, Metal.Iron).At(0.051f, 0.036f, -0.016f)).Mirror().Handled(0.2f));

        elements = [node];
        var view = new FacadeDoorView
        {
            leverRot = leverRot,
            doorLeft = left,
            doorRight = right,
            metalBars = bars,
            facadeMask = null!,
            facadeMaskedElements = [],
        };
        return node.View("Facade Door View", view).Barred().SeenFrom(distance: 0.3f, yaw: 0f, pitch: 6f).HotSpot(new(0.11f, 0.13f, 0.03f));
    }
}
