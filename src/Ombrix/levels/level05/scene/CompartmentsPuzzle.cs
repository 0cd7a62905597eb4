using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>The front face: an iris before a grid of pigeonholes, a slider each for row and column, and a plan.</summary>
internal static class Pigeonholes
{
    private const int Count = 5;
    private const float Pitch = 0.06f, WindowRadius = 0.04f, Travel = 0.12f;
    private const float Field = -Panels.FieldHeight;
    private static readonly Vector3 Window = new(-0.012f, 0.024f, 0f);

    /// <summary>The axes in which a script's -x points at the viewer.</summary>
    private static readonly Vector3 XIn = new(0f, -90f, 0f);

    private static readonly Outline[] Oddments =
        [Symbols.Note, Symbols.Leaf, Symbols.Fish, Symbols.Bell, Symbols.Heart, Symbols.Bird, Symbols.Anchor];

    public static CompartmentsPuzzle Build(Node face)
    {
        var sprays = Carving.Leaf(0.04f).At(-0.152f, 0.012f, Field).MirrorY() + Carving.Leaf(0.036f).At(-0.152f, 0.058f, Field).MirrorY();
        face.Show(
            Cabinet.Panel(Cabinet.WideFace, Outline.Circle(WindowRadius).At(Window.XY())),
            (Dials.Bezel(WindowRadius, 0.009f) + Scrollwork.Wreath(0.059f, 0.015f).Emboss(0.0012f).In(Metal.Brass)).At(Window.WithZ(Field)),
            Plan().At(0.118f, 0.056f, Field),
            sprays);

        var (left, leftSlot, leftKnob) = Track(face, "Row", new(-0.1f, 0.076f, Field), Axis.Down, Axis.Left, i => Dials.Roman[i + 1]);
        var (bottom, bottomSlot, bottomKnob) =
            Track(face, "Column", new(Window.X - Travel / 2f, -0.07f, Field), Axis.Right, Axis.Down, i => $"{(char)('A' + i)}");
        var (holder, disk) = Holder(face);
        var blades = Enumerable.Range(0, 6).Select(i => Blade(face, i)).ToList();
        var view = new CompartmentsPuzzle
        {
            lever = Lever(face),
            sliderLeftComponent = left,
            sliderLeftTarget = leftSlot,
            sliderLeft = leftKnob,
            sliderBottomComponent = bottom,
            sliderBottomTarget = bottomSlot,
            sliderBottom = bottomKnob,
            compartmentsHolder = holder,
            diskPickup = disk,
            coverPieces = [.. blades.Select(blade => blade.Shut)],
            coverPiecesOpenPos = [.. blades.Select(blade => blade.Open)],
        };

        // The sliders stay on for good, but are only worth a hint while they can bring the disk into the window.
        face.Following(_ =>
            left.hintEnabled = bottom.hintEnabled = view is { leftSliderPlaced: true, bottomSliderPlaced: true, diskCollected: false });
        return face.View("Pigeonholes", view)
            .SeenFrom(distance: 0.6f, yaw: 6f, pitch: 7f)
            .SeenFrom(distance: 0.5f, pitch: 3f)
            .HotSpot(new(Cabinet.WideFace, Cabinet.FaceHeight, 0.03f));
    }

    /// <summary>The clue: a grid with a cog in the disk's pigeonhole.</summary>
    private static Model Plan()
    {
        const float cell = 0.0115f, size = 0.084f;
        Vector2 Cell(int column, int row) => new((column - 1.5f) * cell, (1.5f - row) * cell);
        var lines = (Outline.Rect(0.0008f, Count * cell).Row(Count + 1, cell)
            + Outline.Rect(Count * cell, 0.0008f).Row(Count + 1, 0f, cell)).At(Cell(2, 2));
        var labels = Enumerable.Range(0, Count).Select(i =>
            Outline.Text($"{(char)('A' + i)}", 0.0065f).At(Cell(i, -1))
                + Outline.Text(Dials.Roman[i + 1], 0.0062f).Scaled(0.85f, 1f).At(Cell(-1, i)));
        var card = Outline.Rect(size, size, 0.004f);
        var cog = Symbols.Cog.Scaled(0.0105f).Emboss(0.001f).At(Cell(CompartmentsPuzzle.DiskNotch, CompartmentsPuzzle.DiskNotch), -0.002f);
        return card.Extrude(0.002f).In(Paint.Cream) + (lines + Outline.Union(labels)).Face(0.0022f).In(Paint.Ink) + cog.In(Enamel.Crimson)
            + card.Frame(Mouldings.Frame(0.004f, 0.004f)).In(Metal.Brass);
    }

    private static (Slider Slider, UseTarget Slot, Node Knob) Track(Node face, string name, Vector3 start, Vector3 along, Vector3 aside,
        Func<int, string> label)
    {
        var labels = Enumerable.Range(0, Count)
            .Select(i => Outline.Text(label(i), 0.011f).At((start + along * Travel * i / (Count - 1) + aside * 0.024f).XY()));
        face.Show(Handles.Slot(Travel, 0.008f).Turned(z: along == Axis.Down ? 90f : 0f).At(start + along * Travel / 2f))
            .Show(Outline.Union(labels).Face(Panels.FieldHeight + 0.0003f), Paint.Cream);

        var carriage = face.Child($"{name} Slider", start)
            .Show(Solid.Disc(0.013f, 0.004f).In(Metal.Silver), Keys.Socket(Level05Items.AcornPeg, rim: 0.002f, bed: Paint.Void).Raised(0.004f));
        var slot = face.Target($"{name} Slot", start, new(0.07f, 0.07f, 0.03f), Level05Items.AmberAcorn, Level05Items.IvoryAcorn);

        // Any drag switches both slots on again, so a filled one has to go.
        (slot.destroyAfterAction, slot.hintWhenDisabled) = (true, true);

        var knob = carriage.Pinned($"{name} Knob", new(0f, 0f, -0.005f), axes: XIn).Saved();
        var body = knob.Upright();
        foreach (var (item, nut) in new[] { (Level05Items.AmberAcorn, Glass.Amber), (Level05Items.IvoryAcorn, Ivory.Polished) })
        {
            var acorn = body.Child(item).Show(Level05Items.Acorn(nut)).Hidden();
            body.Watching(() => slot.usedItem == item && !slot.Node.Active, _ => acorn.Active = true);
        }
        // The key light grazes this face: what stands out of it would cast streaks across the numerals, where the occlusion in its
        // corners says enough.
        carriage.Shadowless();
        return (carriage.Sliding(new Slider(), along * Travel, Count).Gripped(radius: 0.022f, at: new(0f, 0f, -0.012f)), slot, knob);
    }

    private static (Node Holder, Pickable Disk) Holder(Node face)
    {
        // The script draws it along -z for the rows and along -y for the columns: upwards, and to the left.
        var holder = face.Pinned("Holder", Window.WithZ(0.007f), axes: new(90f, 90f, 0f),
            scale: (Count - 1) * Pitch / -CompartmentsPuzzle.HolderEnd);
        var grid = holder.Upright();
        var box = Outline.Rect(Pitch, Pitch);
        var walls = box.Border(0.003f).Extrude(0.018f).In(Carving.Lime) + box.Face().In(Cloth.RedVelvet);
        Pickable? disk = null;
        for (var i = 0; i < Count * Count; i++)
        {
            var (row, column) = Math.DivRem(i, Count);
            var cell = grid.Child("Pigeonhole", new(column * Pitch, -row * Pitch, 0.018f));
            var shown = cell.Child("Walls").Show(walls);
            if (row == CompartmentsPuzzle.DiskNotch && column == CompartmentsPuzzle.DiskNotch)
                disk = shown.Child("Disk").Show(Level05Items.DiskModel.Scaled(0.78f)).Pickup(Level05Items.Disk).Gripped(radius: 0.03f).Off();
            else if (i % 3 != 2)
                shown.Show(Oddments[i % Oddments.Length].Scaled(0.026f).Emboss(0.002f), Carving.Stained);

            // The whole grid would not fit into the cabinet.
            cell.Following(_ => shown.Active = Vector2.Distance(face.PointToLocal(cell.Position).XY(), Window.XY()) < 1.4f * Pitch);
        }
        face.Show(Outline.Circle(1.5f * WindowRadius).Face().At(Window.WithZ(0.028f)), Paint.Void);

        // The face shades the pigeonhole behind its window; a little lamp under the rim lets its contents show. Whatever faces
        // the viewer on the face itself is turned away from it.
        Lighting.Lamp(face, Window + new Vector3(0f, 0.6f * WindowRadius, 0.008f), Lighting.Warm, 0.18f, range: 0.08f);
        return (holder, disk!);
    }

    private static (Node Shut, Node Open) Blade(Node face, int index)
    {
        var blade = Outline.Sector(WindowRadius + 0.004f, 60f, 120f);
        var mount = face.Child("Iris", Window.WithZ(0.005f), new(0f, 0f, 60f * index));
        var model = blade.Extrude(0.002f, 0.0008f).In(Metal.Copper) + Carving.Leaf(0.03f, Metal.Gold).At(0f, 0.008f, -0.002f);
        return (mount.Child("Blade").Show(model), mount.Child("Open", new(0f, WindowRadius + 0.004f, 0f)));
    }

    private static DragRotator Lever(Node face)
    {
        var place = new Vector3(0.118f, -0.048f, Field);
        face.Show((Outline.Rect(0.034f, 0.08f, 0.016f).Extrude(0.002f).In(Metal.OldBrass)
            + Handles.Slot(0.04f, 0.008f).Turned(z: 90f).Raised(0.002f)).At(place));
        var arm = Solid.Cylinder(0.003f, 0.05f).In(Metal.Steel) + Solid.Sphere(0.0095f).Up(0.054f).In(Enamel.Crimson);
        return face.Child("Iris Lever", place.WithZ(0.016f)).Show(arm.Facing().Turned(x: 38f)).Shadowless()
            .Hinge(new DragRotator(), Axis.Left, opensTo: 76f, PartSounds.Lever()).Dragged(Drag.Down, degreesPerPixel: 0.35f)
            .Gripped(radius: 0.026f, at: new(0f, 0.03f, -0.038f)).Hinted(at: new(0f, 0.033f, -0.042f));
    }
}
