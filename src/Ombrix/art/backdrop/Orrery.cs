/*
 * Builds the menu's clock box under a given node. Base, Body and Crown return still models, made
 * of courses and ornaments repeated round the six sides. Body leaves an arched hole in each wall,
 * which Calendar, Clockwork or Door then fills from a child node of that side. Moving parts get
 * nodes of their own with a Spinner, which turns them a little on each frame. A side faces along
 * negative z before it is turned into place.
 */
namespace Cavorin.Art;

/// <summary>The box behind the main menu: a six-sided astronomical clock under an armillary sphere, quietly running.</summary>
public static class Orrery
{
    /// <summary>
    /// The 60 degrees in Build and the 30 in Crown and AtCorners are written for six sides and must
    /// change with this.
    /// </summary>
    const int Sides = 6;
    /// <summary>
    /// Measured from the axis to the middle of a flat side: with Wall at 0.165 the corners lie at
    /// 0.165 / cos 30°, about 0.19.
    /// </summary>
    const float Wall = 0.165f, BaseWall = 0.215f;
    const float BaseTop = 0.115f, Eaves = 0.385f, Roof = 0.455f, Summit = 0.56f;
    const float FaceWidth = 0.146f, FaceHeight = 0.25f, Recess = 0.03f;

    /// <summary>The share at which the smallest ornament is built, as the menu's camera sees about a pixel to the millimetre.</summary>
    const float Far = 0.1f;

    static readonly Material Case = Wood.Ebony, Trim = Wood.Burl, Lacquer = Enamel.Of(new(0.075f, 0.003f, 0.005f)), Gilt = Metal.Brass;
    /// <summary>
    /// Body cuts this outline out of the wall and the scenes lay their ground in it, so the two
    /// keep fitting.
    /// </summary>
    static readonly Outline Niche = Outline.Arch(FaceWidth - 0.022f, FaceHeight - 0.03f);

    public static Node Build(Node parent)
    {
        var box = parent.Child("Orrery").Show(Base(), Body(), Crown());
        Action<Node>[] faces = [Calendar, Clockwork, Door];
        for (int side = 0; side < Sides; side++)
        {
            var face = box.Child("Side", euler: new Vector3(0, 60 * side, 0)).Child("Face", new Vector3(0, (BaseTop + Eaves) / 2, -Wall));
            // Three scenes serve six sides: 0 and 3 get the calendar, 1 and 4 the clockwork, 2 and
            // 5 the door.
            faces[side % faces.Length](face);
        }
        // Must come before the loop below, which finds just the spinners already added.
        Armillary(box.Child("Armillary", new Vector3(0, Summit + 0.075f, 0)));

        // A shadow that never rests would be drawn afresh on every frame, with all the ornament round it.
        foreach (var spinner in box.Below<Spinner>()) spinner.Node.Get<MeshRenderer>()!.CastsShadow = false;
        return box;
    }

    static Model Base()
    {
        var front = Outline.Rect(0.19f, 0.036f);
        var drawer = front.Frame(Mouldings.Frame(0.003f, 0.003f)).In(Gilt)
            + Coarse.Of(share => Handles.Knob(0.008f * share), share: Far)
            + front.Face().Inlaid(Lacquer, Scrollwork.Running(0.182f, 0.029f), Metal.Gold, 0.19f, 0.036f);
        return AtCorners(Coarse.Foot(0.026f, 0.024f, share: Far).In(Gilt), BaseWall + 0.008f)
            + Mouldings.Plinth(0.026f, 0.016f, BaseWall).Faceted(Sides).Up(0.022f).In(Trim)
            + Profile.From(BaseWall, 0.046f).Up(0.052f).Faceted(Sides).In(Case)
            + Profile.From(BaseWall, 0.096f).Bead(0.005f).Faceted(Sides).In(Gilt)
            + Profile.From(BaseWall + 0.004f, 0.101f).Bead(0.008f).Cove(0.006f, -0.014f).Faceted(Sides).In(Trim)
            + drawer.At(0, 0.072f, -BaseWall).Around(Sides);
    }

    static Model Body()
    {
        // The width, about 0.19, is the side of a hexagon with its flats at Wall, so neighbouring
        // panels meet at the corners. Sunk by its own thickness, the panel keeps its front at
        // Wall.
        var front = (Outline.Rect(2 * Wall * MathF.Tan(MathF.PI / Sides), Eaves - BaseTop) - Niche).Extrude(Recess, bevel: 0)
            .Raised(-Recess);
        var spandrel = Coarse.Of(share => Scrollwork.Corner(0.056f * share).Face(), share: Far)
            .At(FaceWidth / 2 + 0.002f, FaceHeight / 2 + 0.004f).Mirror();
        // Every length in here carries the share; one left out would alter the proportions
        // whenever the share changes.
        var frame = Coarse.Of(share => Niche.Scaled(share).Frame(Mouldings.Frame(0.007f * share, 0.005f * share)));
        var face = front.In(Case) + (frame + spandrel).In(Gilt);
        var frieze = Outline.Rect(0.222f, 0.016f).Face().Inlaid(Lacquer, Borders.Fret(0.21f, 0.011f), Metal.Gold, 0.222f, 0.016f);
        return face.At(0, (BaseTop + Eaves) / 2, -Wall).Around(Sides)
            + AtCorners(Coarse.Column(0.0115f, Eaves - BaseTop, Ivory.Bone).Up(BaseTop), Wall + 0.04f)
            + Profile.From(Wall + 0.034f, Eaves).Bead(0.005f).Up(0.034f).Faceted(Sides).In(Case)
            + frieze.At(0, Eaves + 0.017f, -Wall - 0.034f).Around(Sides)
            + Mouldings.Dentils(0.23f, 0.008f).At(0, Eaves + 0.034f, -Wall - 0.034f).Around(Sides).In(Gilt)
            + Mouldings.Cornice(Roof - Eaves - 0.038f, 0.024f, Wall + 0.034f).Faceted(Sides).Up(Eaves + 0.038f).In(Trim);
    }

    static Model Crown()
    {
        (float X, float Y)[] sweep = [(0.165f, Roof), (0.148f, Roof + 0.04f), (0.085f, Roof + 0.07f), (0.04f, Summit - 0.008f)];
        var stars = Lacquer.Patterned(Symbols.Compass.Scaled(0.009f).Row(2, 0.016f, 0.016f), Metal.Gold, 0.032f, 0.032f);
        // The sweep holds distances to the flats, but the ribs climb the corners, which lie
        // farther out: 0.165 becomes about 0.19.
        var ridge = Spine.Through([.. sweep.Select(point => (0f, point.Y, -point.X / MathF.Cos(MathF.PI / Sides)))]);
        // The ribs bend gently and are a few pixels wide: every other point of the curve is enough.
        var line = new Spine(ridge.Points.Where((_, i) => i % 2 == 0));
        var rib = Coarse.Of(share => new Spine(line.Points.Select(point => point * share)).Tube(0.005f * share, 0.003f * share));
        var neck = Coarse.Lathe(Profile.From(0.052f, Summit - 0.014f).Bead(0.01f).Cove(0.016f, -0.04f).Bead(0.008f));
        var crest = Coarse.Relief(Scrollwork.Crest(0.17f), 0.0024f, share: Far).MirrorZ().At(0, Roof, -Wall - 0.035f);
        return Profile.From(sweep[0].X, sweep[0].Y).Through(sweep[1..]).Faceted(Sides).In(stars)
            + (rib.Turned(y: 30).Around(Sides) + neck + crest.Around(Sides)).In(Gilt)
            + AtCorners(Coarse.Finial(0.065f, share: Far).Up(Roof).In(Gilt), Wall + 0.06f);
    }

    static void Calendar(Node face)
    {
        const float Radius = 0.054f, Above = 0.045f;
        var scrolls = Scrollwork.Crest(0.112f).Turned(180).At(0, -0.02f)
            + Scrollwork.Corner(0.052f).Scaled(1, -1).At(0.057f, -0.105f).Mirror();
        face.Show(Field(Niche), Coarse.Relief(scrolls, 0.0018f).Raised(-0.004f).In(Gilt),
            Dials.Face(Radius, Dials.Roman).At(0, Above, 0.002f));
        face.Show(Fasteners.Jewel(0.008f, Glass.Amber).At(0, -0.08f, 0.004f));
        // The model's own turn sets the starting time, and the node turns on from there. At 0.1
        // degrees a second this hand takes an hour to go round; the longer one, twelve times as
        // fast, takes five minutes.
        Turning(face, new(0, Above, -0.001f), Dials.Hand(0.6f * Radius).Turned(z: 55), -0.1f);
        Turning(face, new(0, Above, -0.003f), Dials.Hand(0.88f * Radius).Turned(z: -60), -1.2f);
    }

    static void Clockwork(Node face)
    {
        // Each gear is placed from the one it meshes with, so moving this one moves the train. The
        // pinion of 14 and its wheel run in a nearer plane.
        var great = new Gear(36, 0.0024f) { Centre = new(-0.012f, -0.06f) };
        var second = great.Meshing(20, 58);
        var third = second.Meshing(28, 116);
        var fourth = third.Meshing(12, 66);
        var wheel = great.Coaxial(14).Meshing(30, 100);
        face.Show(Niche.Face().Raised(0.002f - Recess)
            .Inlaid(Lacquer, Borders.Guilloche(0.11f, 0.02f, 14), Metal.Bronze, FaceWidth, FaceHeight));
        (Gear Gear, Material Metal, float Z)[] train =
        [
            (great, Gilt, 0.018f), (second, Metal.Steel, 0.018f), (third, Metal.Copper, 0.018f), (fourth, Gilt, 0.018f),
            (great.Coaxial(14), Metal.Steel, 0.008f), (wheel, Metal.Gold, 0.008f),
        ];
        // One speed times each gear's Ratio keeps the teeth in step. The steel disc is the arbor,
        // reaching to the back of the recess: 0.012 long at depth 0.018, 0.022 at depth 0.008.
        foreach (var (gear, metal, z) in train)
            Turning(face, new(gear.Centre, z),
                gear.Wheel(metal, 0.003f) + Solid.Disc(0.003f, Recess - z).Raised(z - Recess).In(Metal.Steel), 5 * gear.Ratio);
    }

    static void Door(Node face)
    {
        var rays = Outline.Polygon((0, 0), (-0.0028f, 0.036f), (0, 0.054f), (0.0028f, 0.036f)).Around(12)
            + Outline.Polygon((0, 0), (-0.002f, 0.03f), (0, 0.042f), (0.002f, 0.03f)).Turned(15).Around(12);
        var scrolls = rays.At(0, 0.047f) + Scrollwork.Corner(0.055f).Scaled(1, -1).At(0.057f, -0.105f).Mirror();
        var ornament = Coarse.Relief(scrolls, 0.0018f).In(Gilt)
            + Panels.Medallion(0.024f, Symbols.Moon, Lacquer, Metal.Silver).At(0, 0.047f, -0.002f)
            + Coarse.Of(share => Keys.Escutcheon(0.058f * share)).At(0, -0.04f);
        // Sunk by the same 0.004 as Field, so that the ornament sits on the lacquer.
        face.Show(Field(Niche), ornament.Raised(-0.004f));
    }

    static void Armillary(Node sphere)
    {
        Solid Hoop(float radius, float width) => Solid.Pipe(radius, radius - 0.0025f, width).Up(-width / 2);
        sphere.Show(Outline.Ring(0.068f, 0.061f).Plate(0.004f).In(Gilt), Coarse.Finial(0.035f).Up(0.066f).In(Gilt),
            Coarse.Sphere(0.022f).In(Glow.Of(new(1f, 0.36f, 0.05f), 4)));
        var zodiac = Hoop(0.057f, 0.013f).In(Gilt) + Borders.Lozenges(MathF.Tau * 0.057f, 0.007f).Face().Wrapped(0.057f).In(Lacquer);
        var rings = zodiac.Turned(z: 23)
            + (Hoop(0.054f, 0.004f).Turned(x: 90, y: 60) + Hoop(0.054f, 0.004f).Turned(z: 113)).In(Metal.Copper)
            + Solid.Sphere(0.006f).At(0.04f, 0).In(Ivory.Pearl) + Solid.Rod(new(0, -0.062f, 0), new(0, 0.062f, 0), 0.0016f).In(Metal.Steel);
        // A separate node, so that the outer ring, the finial and the glowing ball stay still. One
        // turn takes about 51 seconds.
        sphere.Child("Rings").Show(rings).Add(new Spinner(Vector3.UnitY, 7));
        Lighting.Lamp(sphere, Vector3.Zero, Lighting.Candle, 1.4f, 0.15f);
    }

    static Model Field(Outline shape) => shape.Face().Raised(-0.004f).In(Lacquer);

    /// <summary>
    /// Moves the model out over a flat side, then turns it by half of a side's 60 degrees to reach
    /// a corner.
    /// </summary>
    static Model AtCorners(Model model, float radius) => model.Raised(radius).Turned(y: 30).Around(Sides);

    /// <summary>
    /// The node stands at the wheel's centre, so that the wheel turns about its own middle. Build
    /// expects a renderer on it, which Show provides.
    /// </summary>
    static void Turning(Node face, Vector3 position, Model model, float speed) =>
        face.Child("Wheel", position).Show(model).Add(new Spinner(Vector3.UnitZ, speed));
}
