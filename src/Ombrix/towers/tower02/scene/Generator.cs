using Cavorin.Art;

namespace Cavorin.Tower02Scenery;

/// <summary>
/// The generator: a drum on an iron bed, with a screw-fastened cover over four symbol knobs, and the top gear that couples it to the
/// coils' train.
/// </summary>
internal sealed class Generator
{
    private const float PanelHeight = 0.65f, ViewHeight = 0.95f;

    public static readonly float[] KnobNotches = [0f, 60f, 120f, 180f, 240f, 300f, 360f];

    public Generator(Node bay, MechWindowView window)
    {
        var body = bay.Child("Generator", new(0f, 0f, -0.6f))
            .Show(Bed())
            .Show(Solid.Cylinder(0.33f, 0.7f).Up(-0.35f).Turned(z: 90f).At(0f, 0.65f, 0f), Enamel.Green)
            .Show(EndBells().Turned(z: 90f).At(0f, 0.65f, 0f), Metal.OldBrass)
            .Show(Bands().Turned(z: 90f).At(0f, 0.65f, 0f))
            .Shielding(new(1f, 0.75f, 0.7f), new(0f, 0.62f, 0f));
        // The top gear turns on an arbor carried by an iron A-frame standing on the bed behind the drum.
        body.Show(Solid.Rod(new(-0.42f, 0.25f, 0.2f), new(0f, 1.12f, 0.16f), 0.022f).Mirror() + Solid.Rod(new(0f, 1.12f, 0.12f), new(0f, 1.12f, 0.2f), 0.03f), Metal.Iron)
            .Show(Coarse.Lathe(Profile.From(0.05f).Up(0.015f).Round(0.005f).In(0.02f).Up(0.01f)).Turned(x: -90f).At(0f, 1.12f, 0.2f).Mirror(), Metal.Brass);
        TopGear = body.Child("Top Gear", new(0f, 1.12f, 0.1f)).Show(Parts.Cog(24, 0.02f, 0.04f))
            .Add(new IdleRotator { rotSpeed = 40f, rotAxis = Axis.Back, maxSpeedMultiplier = 3f, speedUpTimeToMax = 3f });

        // The panel faces the room at the drum's front; the view stands on it, and rises by 1.25 of its units to meet the open cover.
        var panel = body.Child("Panel", new(0f, PanelHeight, -0.36f));
        // A riveted brass frame round a black field, which the gilt symbols round each knob stand out on.
        var face = panel.Child("Face").Show(Solid.Box(0.5f, 0.32f, 0.014f, 0.003f).At(0f, 0f, 0.001f), Metal.OldBrass)
            .Show(Panels.Riveted(0.5f, 0.32f, Metal.OldBrass, Enamel.Black, border: 0.03f, pitch: 0.08f, rivets: Metal.Brass).At(0f, 0f, -0.006f));
        // Each knob's number is cast under it in the order the window's symbols are read, and the maker's plate stands over them.
        face.Show(Outline.Union(Enumerable.Range(0, 4).Select(i => Outline.Text(Dials.Roman[i + 1], 0.016f, bold: true).At(-0.18f + 0.12f * i, -0.1f)))
                .Emboss(0.0012f).At(0f, 0f, -0.0102f).In(Metal.Gold)
            + Panels.Plaque("DYNAMO", 0.13f, 0.026f).At(0f, 0.107f, -0.0102f));
        var knobs = new RotatorLegacy[4];
        for (var i = 0; i < 4; i++)
        {
            var knob = face.Child($"Knob {i + 1}", new(-0.18f + 0.12f * i, 0f, -0.02f))
                // A knurled brass knob with a raised steel pointer across its face: a round boss at the middle and an arrowhead at the
                // one end that points, so that which end reads the symbol is never in doubt.
                .Show(Profile.From(0.045f).Up(0.018f).Round(0.004f).In(0.008f).Up(0.007f).Round(0.003f).In(0.037f).Knurled(40).Turned(x: 90f), Metal.Brass)
                .Show((Outline.Rect(0.0036f, 0.03f, 0.001f).At(0f, 0.015f) + Outline.Polygon((-0.0075f, 0.028f), (0.0075f, 0.028f), (0f, 0.044f)).Rounded(0.0008f)
                        + Outline.Circle(0.0075f))
                    .Extrude(0.003f, 0.0008f).At(0f, 0f, -0.025f), Metal.Steel);
            foreach (var (symbol, k) in GeneratorMarks.Ring.Select((symbol, k) => (symbol, k)))
                face.Child($"Mark {i + 1}.{k}", knob.LocalPosition + new Vector3(0f, 0f, -0.002f))
                    .Show(symbol.Fitted(0.014f, 0.014f).At(0f, 0.058f).Turned(-60f * k).Emboss(0.001f), Metal.Gold);
            knobs[i] = knob.Dial(new RotatorLegacy(), Axis.Back).Notched(KnobNotches).StartingAt(new[] { 3, 6, 2, 5 }[i])
                .Gripped(radius: 0.05f);
        }
        // A riveted lid hung on two knuckles along its top, held shut by one screw; the screwdriver stays in it as it swings up.
        var cover = panel.Child("Cover Hinge", new(0f, 0.17f, -0.04f)).Saved()
            .Show(Fasteners.HingePin(0.08f, Metal.Brass).Turned(z: 90f).Row(2, stepX: 0.34f));
        // Its bottom edge, where the hand lifts it, is rubbed bright; a cast bolt in a ring says what lies behind it.
        var lid = cover.Child("Cover", new(0f, -0.17f, 0f))
            .Show(Solid.Box(0.52f, 0.34f, 0.012f, 0.003f).Handled(new(0f, -0.17f, -0.006f), 0.12f, 0.7f), Enamel.Green)
            .Show((Outline.Ring(0.07f, 0.058f) + Symbols.Bolt.Fitted(0.07f, 0.09f)).Emboss(0.003f).At(0f, 0.01f, -0.006f - Panels.RivetedDepth)
                .Handled(0.3f), Metal.OldBrass)
            .Show(Panels.Riveted(0.52f, 0.34f, Metal.OldBrass, Enamel.Green, border: 0.03f, pitch: 0.08f).At(0f, 0f, -0.006f))
            .Show(Fasteners.Screw(0.013f, Metal.Steel).At(0.22f, -0.14f, -0.006f - Panels.RivetedDepth))
            // Two strap hinges riveted down from the knuckles, and on its inside a riveted rim and a cross of iron bracing, which show
            // as it stands open over the knobs.
            .Show((Solid.Box(0.05f, 0.1f, 0.004f, 0.0012f).At(0.17f, 0.12f, -0.012f).Mirror().In(Metal.Brass)
                + Fasteners.Rivet(0.004f).At(0.17f, 0.09f, -0.014f).Mirror() + Fasteners.Rivet(0.004f).At(0.17f, 0.145f, -0.014f).Mirror()).Handled(0.2f))
            .Show(Panels.RivetedFrame(0.52f, 0.34f, Metal.OldBrass, border: 0.026f, pitch: 0.09f, Metal.Brass).Turned(y: 180f).At(0f, 0f, 0.006f)
                + (Solid.Rod(new(-0.21f, -0.13f, 0.011f), new(0.21f, 0.13f, 0.011f), 0.006f) + Solid.Rod(new(-0.21f, 0.13f, 0.011f), new(0.21f, -0.13f, 0.011f), 0.006f)
                    + Solid.Disc(0.024f, 0.006f).Turned(y: 180f).At(0f, 0f, 0.012f)).In(Metal.Iron)
                + Fasteners.Bolt(0.007f, Metal.Brass).Turned(y: 180f).At(0f, 0f, 0.016f));
        var screwdriver = lid.Pinned("Screwdriver", new(0.22f, -0.14f, -0.12f), scale: 0.1f).Hidden();
        Tower02Items.BuildScrewdriver(screwdriver.Upright().Child("Blade", euler: new(-90f, 0f, 0f)));
        var coil = panel.Child("Indicator", new(0.3f, 0.2f, -0.02f)).Show(Coarse.Sphere(0.025f), Glass.Frosted).Renderer();
        // The indicator's globe stands out from the drum on a brass arm, in a bezelled socket under a wire guard.
        panel.Show((Solid.Rod(new(0.3f, 0.2f, 0f), new(0.3f, 0.2f, 0.105f), 0.007f) + Solid.Disc(0.022f, 0.006f).At(0.3f, 0.2f, 0.1f)
                + Coarse.Lathe(Profile.From(0.02f).Up(0.012f).Round(0.003f).In(0.004f).Up(0.004f)).Turned(x: 90f).At(0.3f, 0.2f, 0.016f)).In(Metal.Brass).Handled(0.3f)
            + (Solid.Torus(0.028f, 0.0014f).Turned(y: 90f) + Solid.Torus(0.028f, 0.0014f).Turned(y: 90f).Turned(z: 90f).Turned(x: 90f)).At(0.3f, 0.2f, -0.02f).In(Metal.Brass));
        coil.Emissive = FloorPlan.Dark;

        // The view's own node rises to 1.25 as the cover opens, and its later cameras with it, down onto the knobs.
        Puzzle = body.View("Generator", new GeneratorActivationPuzzle
        {
            mechWindowView = window,
            screwDriverTarget = panel.Target("Screw", new(0.22f, -0.14f, -0.06f), new(0.14f, 0.14f, 0.08f), Tower02Items.Screwdriver),
            mechScrewdriver = screwdriver,
            cover = cover,
            knobs = knobs,
            activeColor = FloorPlan.Power,
            bulbCoil = coil,
        }, new(0f, ViewHeight, -0.36f))
            .SeenFrom(distance: 1.2f, pitch: 12f, at: new(0f, PanelHeight - ViewHeight, 0f))
            .SeenFrom(distance: 1.1f, pitch: 10f, at: new(0f, PanelHeight - GeneratorActivationPuzzle.RaisedView, 0f))
            .SeenFrom(distance: 0.7f, pitch: 8f, at: new(0f, PanelHeight - GeneratorActivationPuzzle.RaisedView, 0f))
            .HotSpot(new(1f, 0.8f, 0.2f), new(0f, PanelHeight - ViewHeight, 0f));
        Puzzle.screwDriverTarget.checkpoint = false;
        Puzzle.Node.Saved();
    }

    /// <summary>A cast-iron bed on four feet, with a riveted apron and two saddles that cradle the drum.</summary>
    private static Model Bed()
    {
        var saddle = (Outline.Rect(0.56f, 0.2f).At(0f, 0.1f) - Outline.Circle(0.335f).At(0f, 0.4f)).Extrude(0.08f, bevel: 0.008f)
            .Turned(y: 90f).At(0.04f, 0.25f, 0f);
        return (Solid.Box(1.2f, 0.19f, 0.7f, 0.012f).Up(0.155f) + Solid.Box(1.14f, 0.025f, 0.64f, 0.008f).Up(0.262f)
                + saddle.At(-0.3f, 0f, 0f) + saddle.At(0.3f, 0f, 0f)).In(Metal.Iron)
            + Coarse.Foot(0.05f, 0.06f).At(0.54f, 0f, 0.3f).Mirror().MirrorZ().In(Metal.Iron)
            + Panels.Riveted(1.08f, 0.13f, Metal.Iron, Metal.Iron, border: 0.018f, pitch: 0.09f, rivets: Metal.Brass).At(0f, 0.155f, -0.351f)
            + Panels.Riveted(0.62f, 0.13f, Metal.Iron, Metal.Iron, border: 0.018f, pitch: 0.09f, rivets: Metal.Brass).Turned(y: 90f).At(0.601f, 0.155f, 0f)
                .Mirror();
    }

    /// <summary>The drum's ends, lathed along y: a rolled rim, a cove into a domed boss and the bearing's cap.</summary>
    private static Solid EndBells() =>
        Coarse.Lathe(Profile.From(0.345f).Up(0.02f).Round(0.006f).In(0.02f).Cove(0.05f, -0.1f).Up(0.012f).In(0.06f).Dome(0.05f).Up(0.03f).In(0.05f).Up(0.02f))
            .Up(0.35f).MirrorY();

    /// <summary>Two riveted brass bands clamped round the drum.</summary>
    private static Model Bands()
    {
        var band = Coarse.Lathe(Profile.From(0.33f).Out(0.014f).Round(0.003f).Up(0.045f).Round(0.003f).In(0.014f), Metal.Brass)
            + Fasteners.Rivet(0.0055f, Metal.Brass).At(0f, 0.0225f, -0.344f).Around(14);
        return band.Up(-0.2225f) + band.Up(0.1775f);
    }

    public GeneratorActivationPuzzle Puzzle { get; }
    public IdleRotator TopGear { get; }
}
