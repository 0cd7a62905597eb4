using Cavorin.Art;

namespace Cavorin.TowerScenery;

/// <summary>What sets a door apart from its neighbours, and hints at the box behind it: the stuff of its leaf, the ground behind
/// its rays, its metal, and an inlay that is laid on each of its two lower panels, drawn about the panel's middle.</summary>
internal sealed record DoorFace(Material Leaf, Material Ground, Material Metal, Model Inlay);

/// <summary>A numbered door that sinks into the floor, the lit passage behind it, and the view from which it is entered.</summary>
internal sealed class Doorway
{
    private const float Width = 1.3f, Height = 2.6f, Depth = 1.4f;

    /// <summary>The leaf runs in a slot behind the wall.</summary>
    private const float LeafFace = 0.12f;

    private const int Steps = 5;
    private const float RunnerWidth = 0.7f;
    private const float StepRise = 0.09f, StepRun = 0.11f, StairFoot = Depth - 0.1f - Steps * StepRun, Landing = StepRise * Steps;

    /// <summary>How far the vestibule runs on past the top of the stair, to the small arch through which its haze shines.</summary>
    private const float Vestibule = 1.6f;

    /// <summary>Where the emblem hangs in the haze, from the floor.</summary>
    private const float SignHeight = Height / 2f + 0.16f, SignRadius = 0.36f;

    /// <param name="number">Counted from 1.</param>
    /// <param name="light">Of the passage.</param>
    public Doorway(Node bay, int number, int levelId, Outline emblem, Color light, DoorFace face, Rotunda style)
    {
        bay.Show(Surround(style), Plaque(number, style.Trim).At(0f, Height + 0.47f, -0.02f));
        var leaf = bay.Child($"Door {number}", new(0f, 0f, LeafFace)).Show(Leaf(emblem, face));
        Door = leaf.Add(new TowerLoweringDoor());

        var passage = bay.Child("Passage").Show(Passage(light, style.Trim));
        Lighting.Lamp(passage, new(0f, 1.5f, Depth - 0.2f), light, 2.2f, range: 4.6f);
        passage.Active = false;
        bay.Watching(() => leaf.LocalY < 0f, isOpen => passage.Active = isOpen);

        // A tap that the hub refuses, because the door is still moving, must leave the tap as it was.
        Tap = bay.Child($"Enter {number}", new(0f, Height / 2f, Depth)).Show(Veil(emblem, light))
            .Button(new EnterDoor { levelId = levelId }, sound: "")
            .Gripped(size: new(Width, Height, Depth), at: new(0f, 0f, -Depth / 2f + 0.1f));
        View = bay.View($"Door View {number}", new View { orbitingLimits = new(8f, 8f, 0f, 4f) }, at: new(0f, 1.62f, 0f))
            .SeenFrom(distance: 2.2f, pitch: 0f, at: new(0f, 0.25f, 0f), fieldOfView: 66f)
            .SeenFrom(distance: 1.1f, pitch: 0f, at: new(0f, -0.15f, Depth), fieldOfView: 60f)
            .HotSpot(new(Width + 0.3f, Height + 0.4f, 0.2f), at: new(0f, -0.1f, -0.1f))
            .Holding(Tap)
            .Barred();
    }

    /// <summary>The hole that the door needs in its bay.</summary>
    public static Outline Opening { get; } = Outline.Arch(Width, Height).At(0f, Height / 2f);

    public TowerLoweringDoor Door { get; }
    public EnterDoor Tap { get; }
    public View View { get; }

    private static Outline AboveFloor => Outline.Rect(4f, 4f).At(0f, 2f);

    /// <summary>A band that follows the arch, between two distances outside it, and ends on the floor.</summary>
    private static Outline Archivolt(float from, float to)
    {
        var tall = Outline.Arch(Width, Height + 1f).At(0f, (Height - 1f) / 2f);
        return (tall.Offset(to) - tall.Offset(from)) & AboveFloor;
    }

    private static Model Surround(Rotunda style)
    {
        var casing = Archivolt(0f, 0.2f).Extrude(0.07f + LeafFace, 0.015f).At(0f, 0f, LeafFace - 0.05f)
            + Archivolt(0.17f, 0.25f).Extrude(0.16f, 0.025f);
        var blocks = Solid.Block(0.3f, 0.3f, 0.2f).At(Width / 2f + 0.125f, 0f, -0.09f)
            + Solid.Box(0.31f, 0.09f, 0.2f, 0.015f).At(Width / 2f + 0.125f, Height - Width / 2f, -0.09f);
        var keystone = Outline.Polygon((-0.07f, -0.03f), (0.07f, -0.03f), (0.11f, 0.28f), (-0.11f, 0.28f)).Extrude(0.2f, 0.015f).Up(Height);
        var fillet = Archivolt(0.075f, 0.1f).Emboss(0.008f).Raised(0.12f);
        var sill = Outline.Rect(Width, 0.1f).Extrude(0.006f).Flat().At(0f, 0f, -0.02f);
        return (casing + blocks.Mirror()).In(style.Timber) + (keystone + fillet + sill).In(style.Trim);
    }

    private static Model Plaque(int number, Material trim)
    {
        var plate = Outline.Ellipse(0.25f, 0.17f);
        var wings = Scrollwork.Crest(1.25f).Face(0.012f).At(0f, -0.2f);
        return plate.Extrude(0.1f).In(Enamel.Black) + (plate.Border(0.028f).Emboss(0.015f).Raised(0.1f) + wings).In(trim)
            + Outline.Text(Dials.Roman[number], 0.17f, bold: true).Extrude(0.012f).Raised(0.1f).In(Metal.Gold);
    }

    private static Model Leaf(Outline emblem, DoorFace face)
    {
        const float Boss = 1.72f;
        var field = Outline.Arch(Width - 0.26f, 1.42f).At(0f, Boss + 0.03f);
        var rays = (Outline.Polygon((0f, 0f), (-0.028f, 0.5f), (0f, 0.9f), (0.028f, 0.5f)).Around(24).At(0f, Boss) & field.Offset(-0.07f))
            + Borders.Lines(field.Offset(-0.025f), 0.012f);
        var slab = (Opening.Offset(0.05f) - field).Extrude(0.03f, 0.012f);
        var panel = new Vector3(0.28f, 0.53f, -0.03f);
        var panels = (Panels.Fielded(0.46f, 0.56f, face.Leaf).At(panel) + face.Inlay.At(panel).Raised(0.012f)).Mirror();
        var strap = Outline.Rect(Width, 0.085f).Extrude(0.008f).Raised(0.03f);
        var studs = Fasteners.Rivet(0.018f, face.Metal).Row(7, 0.18f).Raised(0.038f);
        var straps = strap.In(face.Metal) + studs;
        return slab.In(face.Leaf) + panels + straps.Up(0.93f) + straps.Up(0.13f)
            + Opening.Offset(0.05f).Face(0.004f).In(face.Ground) + rays.Face(0.008f).In(face.Metal)
            + Panels.Medallion(0.27f, emblem, Enamel.Black, face.Metal).At(0f, Boss, -0.012f);
    }

    private static Model Passage(Color light, Material trim)
    {
        var vault = Archivolt(0.04f, 0.1f).Extrude(Depth - 0.2f, bevel: 0f).At(0f, 0f, Depth).In(Stone.Granite);
        var ribs = Archivolt(-0.035f, 0.05f).Extrude(0.07f, bevel: 0f).Row(3, 0f, 0f, 0.4f).At(0f, 0f, 0.85f).In(trim);
        var floor = Outline.Rect(Width + 0.2f, Depth - 0.2f).Face(0.002f).Flat().At(0f, 0f, Depth / 2f + 0.1f).In(Stone.BlackMarble);
        var carpet = Cloth.Velvet(light * 0.12f);
        var runner = Outline.Rect(RunnerWidth, Depth - 0.25f).Face(0.008f).Flat().At(0f, 0f, Depth / 2f + 0.12f).In(carpet);
        return vault + ribs + floor + runner + Stair(trim, carpet) + Mount(trim) + Beyond(trim, carpet);
    }

    /// <summary>
    /// The vaulted vestibule at the top of the stair, which runs on under its ribs to a smaller arch, so that the way on
    /// recedes into the light rather than ending on a lit wall.
    /// </summary>
    private static Model Beyond(Material trim, Material carpet)
    {
        var vault = Archivolt(0.04f, 0.1f).Extrude(Vestibule + 0.1f, bevel: 0f).At(0f, 0f, Depth + Vestibule + 0.1f).In(Stone.Granite);
        var ribs = Archivolt(-0.035f, 0.05f).Extrude(0.07f, bevel: 0f).Row(3, 0f, 0f, 0.5f).At(0f, 0f, Depth + 0.45f).In(trim);
        var floor = Solid.Block(Width + 0.2f, Landing, Vestibule, 0.01f).At(0f, 0f, Depth + Vestibule / 2f).In(Stone.BlackMarble);
        var runner = Outline.Rect(RunnerWidth, Vestibule).Face(0.006f).Flat().At(0f, Landing, Depth + Vestibule / 2f).In(carpet);
        var far = Outline.Arch(0.62f, 1.5f).At(0f, Landing + 0.75f);
        var end = (Opening.Offset(0.12f) - far).Extrude(0.1f, 0.01f).At(0f, 0f, Depth + Vestibule + 0.1f).In(Stone.Granite)
            + (far.Offset(0.06f) - far).Extrude(0.04f, 0.01f).At(0f, 0f, Depth + Vestibule).In(trim);
        return vault + ribs + floor + runner + end;
    }

    /// <summary>Steps that climb into the haze, so that the doorway reads as a way on and not as a lit wall.</summary>
    private static Model Stair(Material trim, Material carpet)
    {
        var nosing = Solid.Rod(new(-Width / 2f, 0f, 0f), new(Width / 2f, 0f, 0f), 0.012f);
        var stone = Enumerable.Range(1, Steps)
            .Select(i => Solid.Block(Width + 0.08f, StepRise * i, StepRun, 0.01f).At(0f, 0f, Front(i) + StepRun / 2f));
        var edges = Enumerable.Range(1, Steps).Select(i => nosing.At(0f, StepRise * i, Front(i) + 0.012f));

        // The runner climbs with the steps, over each riser and tread.
        var (tread, riser) = (Outline.Rect(RunnerWidth, StepRun).Face(0.006f).Flat(), Outline.Rect(RunnerWidth, StepRise).Face(0.006f));
        var runner = Enumerable.Range(1, Steps).Select(i => tread.At(0f, StepRise * i, Front(i) + StepRun / 2f)
            + riser.At(0f, StepRise * (i - 0.5f), Front(i) - 0.001f));
        return Solid.Merge(stone).In(Stone.Granite) + Solid.Merge(edges).In(trim) + Solid.Merge(runner).In(carpet);

        static float Front(int step) => StairFoot + StepRun * (step - 1);
    }

    /// <summary>A dark disc on a post at the top of the stair, on which the level's emblem glows.</summary>
    private static Model Mount(Material trim)
    {
        var disc = Solid.Disc(SignRadius, 0.03f, 0.008f).At(0f, SignHeight, Depth - 0.04f).In(Enamel.Black)
            + Outline.Ring(SignRadius + 0.025f, SignRadius - 0.005f).Extrude(0.045f, 0.01f).At(0f, SignHeight, Depth - 0.03f).In(trim);
        var post = Solid.Cylinder(0.03f, SignHeight - SignRadius - Landing, 0.008f).At(0f, Landing, Depth - 0.09f)
            + Solid.Cylinder(0.08f, 0.04f, 0.01f).At(0f, Landing, Depth - 0.09f);
        return disc + post.In(trim);
    }

    /// <summary>The haze at the passage's end, with the level's emblem hanging in it.</summary>
    private static Model Veil(Outline emblem, Color light)
    {
        var haze = Texture.Shaded("Door haze", 128, 256, uv =>
        {
            var away = ((uv - new Vector2(0.5f, 0.7f)) * new Vector2(1f, 1.2f)).Length();
            return Color.White * ((0.04f + MathF.Exp(-9f * away * away)) * (0.6f + 0.36f * TileNoise.Cloud(uv, 3, 5, 4)));
        });
        var mist = new Material { Name = "Haze", Color = Color.Black, Emission = light * 1.3f, EmissionMap = haze, Unlit = true };
        // In front of its mount, which stands just before the haze.
        var sign = (emblem.Scaled(0.42f) + Outline.Ring(0.33f, 0.32f)).At(0f, SignHeight - Height / 2f).Face(0.03f).Raised(0.06f);
        var shine = new Material { Name = "Sign", Color = Color.Black, Emission = Color.Lerp(light, Color.White, 0.4f) * 4f, Unlit = true };
        // The haze shines through the far arch at the vestibule's end, well behind the sign.
        var beyond = Outline.Rect(Width + 0.1f, Height + 0.1f).Face(0f).Mapped(Width + 0.1f, Height + 0.1f).At(0f, 0f, Vestibule + 0.12f);
        return beyond.In(mist) + sign.In(shine);
    }
}
