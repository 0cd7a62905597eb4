using Cavorin.Art;

namespace Cavorin.Tower03Scenery;

/// <summary>
/// The stage at the lounge's far side: an upright piano that is missing its keyboard's middle, a screen between velvet curtains, and
/// a projector that comes up through a trap in the floor in front of them.
/// </summary>
internal sealed class Theatre
{
    /// <summary>Which rollers each key turns. From 0000, three presses of the first key, one of the second, four of the third and two of
    /// the fourth show the answer, and every other number can be reached too.</summary>
    public static readonly int[][] Gearing = [[0, 1], [1, 2], [2, 3], [3]];

    public const float PlinthHeight = 0.25f;

    private const float ProjectorRise = 1.1f;

    /// <summary>Dark celluloid, for the leader and what is wound on the take-up reel.</summary>
    private static readonly Material Film = Enamel.Black with { Color = new(0.05f, 0.03f, 0.015f), Roughness = 0.25f };

    public Theatre(Node tower, Material timber, Material trim)
    {
        foreach (var bearing in new[] { 180f, 210f, 240f })
            tower.Bay($"Stage {bearing}", bearing).Show(Solid.Box(2.55f, PlinthHeight, 1.5f, bevel: 0.02f).At(0f, PlinthHeight / 2f, -0.75f), Wood.DarkOak);

        // Footlights along the stage's edge, each a glowing globe on a turned foot under a brass hood, which turns its back to the room
        // and throws the light up the stage; a beaded rim finishes the hood's open edge.
        // The hood is ribbed like a shell, five ribs from its rim to a knob at its crown, over a fluted cup that holds the globe.
        var ribs = Solid.Merge(Enumerable.Range(-2, 5).Select(k => Spine.Arc(0.0615f, 0f, 88f).Tube(0.0032f).Turned(y: 90f + k * 34f)));
        var shell = Coarse.Of(share => (Profile.From(0.04f).Up(0.008f).Bead(0.004f).In(0.02f).Up(0.012f).Lathe()
            + Profile.From(0.018f, 0.02f).Through((0.024f, 0.028f), (0.032f, 0.038f)).Up(0.003f).In(0.004f).Fluted(12, 0.05f)
            + Solid.Shell(0.06f, 0.004f, 0f, 90f, 180f).Up(0.02f) + Solid.Torus(0.06f, 0.0035f).Turned(x: 90f).Up(0.02f)
            + ribs.Up(0.02f) + Solid.Sphere(0.009f).Up(0.083f))
            .In(trim), share: 0.5f);
        var globe = Coarse.Sphere(0.028f).Up(0.05f).In(Glow.Of(new(1f, 0.7f, 0.38f), 2.2f));
        foreach (var bearing in new[] { 180f, 210f, 240f })
            tower.Bay($"Footlights {bearing}", bearing).Child("Footlights", new(0f, PlinthHeight, -1.44f))
                .Show(Model.Merge(Enumerable.Range(0, 5).Select(i => (shell + globe).At((i - 2f) * 0.5f, 0f, 0f))));
        Piano = BuildPiano(tower.Bay("Piano", FloorPlan.Piano).Child("Piano", new(0f, PlinthHeight, -0.45f)), timber, trim);
        // The pianist's stool before the keys, and a music stand beside it.
        var seat = Profile.From(0.17f).Up(0.03f).Round(0.01f).Dome(0.03f).Lathe().Up(0.47f).In(Leather.Oxblood)
            + Profile.From(0.175f).Up(0.02f).Round(0.006f).In(0.02f).LatheRing().Up(0.455f).In(timber)
            + Columns.Baluster(0.04f, 0.4f).Up(0.06f).In(timber)
            + Solid.Rod(new(0f, 0.1f, 0f), new(0.2f, 0f, 0f), 0.014f).Around(3).In(timber) + Columns.Foot(0.022f, 0.03f).At(0.2f, 0f, 0f).Around(3).In(trim);
        tower.Bay("Stool", FloorPlan.Piano).Child("Stool", new(0f, PlinthHeight, -1.1f)).Show(seat);
        var stand = Columns.Baluster(0.025f, 1.05f).In(trim) + Solid.Rod(new(0f, 0.05f, 0f), new(0.22f, 0f, 0f), 0.01f).Around(3).In(trim)
            + Solid.Box(0.5f, 0.34f, 0.012f, bevel: 0.004f).Turned(x: -20f).At(0f, 1.18f, 0f).In(trim)
            + Solid.Box(0.4f, 0.28f, 0.004f).Inlaid(Paper.Cream, Score(0.4f, 0.28f), Paint.Ink, 0.4f, 0.28f).Turned(x: -20f).At(0f, 1.19f, -0.008f);
        tower.Bay("Music Stand", FloorPlan.Piano + 26f).Child("Music Stand", new(0f, PlinthHeight, -0.9f), Axis.Up * 200f).Show(stand);
        var (screen, video) = BuildScreen(tower.Bay("Screen", FloorPlan.Screen), timber, trim);
        Video = video;
        ScreenRenderer = screen;

        var trap = tower.Child("Projector Trap", FloorPlan.At(FloorPlan.Screen, FloorPlan.ProjectorDistance), Axis.Up * FloorPlan.Screen);
        trap.Show(Solid.Box(0.62f, 0.012f, 0.62f).Up(0.006f), Wood.DarkOak).Show((Outline.Rect(0.64f, 0.64f) - Outline.Rect(0.6f, 0.6f)).Extrude(0.004f).Flat().Up(0.013f), trim);
        Projector = trap.Child("Projector", Axis.Down * ProjectorRise).Hidden();
        // A lantern on a fluted iron column: the body with brass beads on its corners and a nameplate, a lathed lamp-house chimney
        // with a vented cap, a lens barrel in milled rings, and the reels on forked arms.
        Projector.Show(Columns.Fluted(0.05f, 0.95f, Metal.Iron, Metal.Brass))
            .Show(Profile.From(0.24f).Up(0.02f).Round(0.006f).In(0.03f).Ovolo(0.03f, -0.04f).Up(0.01f).In(0.1f).Lathe(), Metal.Iron)
            .Show(Solid.Cylinder(0.009f, 0.24f).At(0.13f, 0.95f, 0.21f).MirrorZ().Mirror(), Metal.Brass)
            .Show(Panels.Plaque("PICTURES", 0.14f, 0.03f).At(0f, 1.15f, 0.211f))
            .Show(Housing().At(0f, 1.07f, 0f))
            .Show(Solid.Cylinder(0.06f, 0.16f).Turned(x: 90f).At(0f, 1.08f, 0.21f), Metal.Brass)
            .Show(LensRings(), Metal.Steel)
            .Show(Louvres().At(0.136f, 1.07f, 0f) + Louvres().At(-0.136f, 1.07f, 0f), Enamel.Black)
            .Show(Screws())
            .Show(Solid.Cylinder(0.045f, 0.005f).Turned(x: 90f).At(0f, 1.08f, 0.37f), Glass.Clear)
            .Show(Arm(new(0f, 1.19f, 0.06f), new(0.03f, 1.34f, 0.16f)) + Arm(new(0f, 1.19f, -0.1f), new(0.03f, 1.34f, -0.18f)), Metal.Steel)
            .Show(Solid.Box(0.005f, 0.18f, 0.34f, bevel: 0.002f).At(0.132f, 1.07f, 0f) + Solid.Box(0.005f, 0.18f, 0.34f, bevel: 0.002f).At(-0.132f, 1.07f, 0f), trim)
            .Show(Profile.From(0.05f).Up(0.012f).In(0.006f).Up(0.07f).Out(0.016f).Round(0.004f).Up(0.012f).In(0.01f).Up(0.02f).Dome(0.03f)
                .Fluted(16, 0.05f).At(0f, 1.19f, -0.02f), Metal.Iron)
            .Show(Solid.Rod(new(-0.135f, 1.05f, 0.05f), new(-0.19f, 1.05f, 0.05f), 0.008f) + Solid.Rod(new(-0.19f, 1.05f, 0.05f), new(-0.19f, 0.97f, 0.05f), 0.006f)
                + Solid.Cylinder(0.012f, 0.05f).Turned(z: 90f).At(-0.19f, 0.97f, 0.05f), Metal.Brass);
        var feed = Projector.Child("Feed Spindle", new(0.03f, 1.34f, 0.16f), new(0f, 90f, 0f));
        var reel = feed.Pinned("Reel", at: Vector3.Zero, local: Vector3.Zero, scale: 0.1f).Hidden();
        Tower03Items.BuildFilmReel(reel.Upright());
        var feedSpin = feed.Add(Spinner());
        // The take-up reel carries the first turns of the leader round its core.
        var takeUp = Projector.Child("Take-up Reel", new(0.03f, 1.34f, -0.18f), new(0f, 90f, 0f)).Show(Tower03Items.Reel(), Metal.Steel)
            .Show(Solid.Cylinder(0.032f, 0.022f).Turned(x: 90f).At(0f, 0f, -0.011f), Film);
        var takeSpin = takeUp.Add(Spinner());
        // The leader, threaded from the gate at the lamp-house's top back to the take-up reel's hub.
        Projector.Show(Spine.Through((0.03f, 1.195f, 0.12f), (0.03f, 1.205f, 0.02f), (0.03f, 1.23f, -0.09f), (0.03f, 1.28f, -0.16f), (0.03f, 1.315f, -0.175f))
            .Sweep(Outline.Rect(0.022f, 0.0015f)), Film);
        ReelSpinners = [feedSpin, takeSpin];
        var reelTarget = Projector.Target("Reel Arm", new(0.03f, 1.34f, 0.16f), new(0.08f, 0.2f, 0.2f), Tower03Items.FilmReel);
        (Beam, BeamCore) = BuildBeam(Projector);

        ProjectorView = trap.View("Projector", new ProjectorView { reelTarget = reelTarget, reel = reel }, Axis.Up * 1.15f)
            .SeenFrom(distance: 1.1f, yaw: 70f, pitch: 12f)
            .HotSpot(new(0.5f, 0.6f, 0.7f), new(0f, 0f, 0f));
        ProjectorCutScene = tower.CutScene("Projector Rises", new ShowProjectorCutScene { projector = Projector },
            FloorPlan.At(FloorPlan.Screen, FloorPlan.ProjectorDistance, 1f), timeline => timeline
                // Low over the lounge floor, and drawing round as the projector comes up through its trap, so that the rise is seen.
                .FlyTo(2f, FloorPlan.Pose(FloorPlan.Screen - 30f, 1.05f, 1.25f, FloorPlan.Screen, FloorPlan.ProjectorDistance, 0.75f))
                .Circle(4.5f, degrees: 35f, zoom: 1.12f)
                .Animate(at: 1.5f, new Clip().MoveBy(Projector, Axis.Up * ProjectorRise, at: 0f, time: 3.5f, Ease.InOutQuad))
                .Sound(1.5f, LoungeSounds.ProjectorRises)
                .Shake(at: 5f, size: 0.3f, time: 0.5f));
        ProjectorCutScene.checkpoint = true;
    }

    /// <summary>
    /// The lamp-house: a black enamelled housing with rounded ends, strapped round in brass at front and back and riveted along the
    /// straps, about its middle.
    /// </summary>
    private static Model Housing()
    {
        var body = Outline.Rect(0.42f, 0.24f, 0.07f).Plate(0.26f, 0.014f).Turned(y: 90f).In(Enamel.Black);
        var strap = (Outline.Rect(0.272f, 0.252f, 0.006f) - Outline.Rect(0.258f, 0.238f, 0.004f)).Extrude(0.022f, 0.003f);
        var rivet = Fasteners.Rivet(0.0045f, Metal.Brass);
        var rivets = Model.Merge(Enumerable.Range(0, 4).Select(i => rivet.Turned(y: -90f).At(0.136f, (i - 1.5f) * 0.055f, 0f)))
            .Mirror();
        return body + Model.Merge(new[] { -0.1f, 0.1f }.Select(z => strap.At(0f, 0f, z + 0.011f).In(Metal.Brass).Handled(0.2f) + rivets.At(0f, 0f, z)));
    }

    public PianoPuzzle Piano { get; }
    public MeshRenderer ScreenRenderer { get; }
    public VideoPlayer Video { get; }
    public Node Projector { get; }
    public IdleRotator[] ReelSpinners { get; }
    public MeshRenderer Beam { get; }
    public MeshRenderer BeamCore { get; }
    public ProjectorView ProjectorView { get; }
    public ShowProjectorCutScene ProjectorCutScene { get; }

    private static PianoPuzzle BuildPiano(Node piano, Material timber, Material trim)
    {
        const float Keys = 0.78f, Front = -0.32f;
        piano.Show(Case(timber, trim, Keys, Front))
            .Show(Whites().At(-0.48f, Keys + 0.01f, Front - 0.09f) + Whites().At(0.48f, Keys + 0.01f, Front - 0.09f), Ivory.Polished)
            .Show(Sharps().At(-0.48f, Keys + 0.025f, Front - 0.12f) + Sharps().At(0.48f, Keys + 0.025f, Front - 0.12f), Wood.Ebony)
            .Show(Fascia(timber, trim).At(0f, 1.17f, Front + 0.005f))
            .Show(PianoLamp(trim).At(0f, 1.34f, Front + 0.04f));
        foreach (var side in new[] { -1f, 1f })
            Props.Candle(piano.Child("Sconce", new(side * 0.62f, 1.1f, Front - 0.06f)).Show(Rooms.Sconce(Lighting.Candle, trim)), new(0f, 0.12f, -0.05f), wax: 0.1f,
                givesLight: false);
        // The lamp over the music desk lights the fascia, the rollers and the keys, and little beyond the piano.
        Lighting.Spot(piano, "Piano Lamp", new(0f, 1.44f, Front - 0.13f), new(0f, 1.02f, Front - 0.02f), Lighting.Warm, 1.6f, angle: 75f, reach: 1.8f);

        // The gap where the part goes: a brass-bound well lined in velvet.
        var seat = piano.Child("Part Seat", new(0f, Keys + 0.06f, Front - 0.02f));
        seat.Show((Outline.Rect(0.33f, 0.15f, 0.012f) - Outline.Rect(0.3f, 0.12f, 0.006f)).Extrude(0.05f, 0.004f).At(0f, 0f, 0.05f), trim)
            .Show(Solid.Box(0.3f, 0.12f, 0.008f).At(0f, 0f, 0.04f), Cloth.RedVelvet)
            .Show(Solid.Box(0.3f, 0.12f, 0.04f).At(0f, 0f, 0.025f).InsideOut().Shaded(0.4f), timber);
        var part = seat.Pinned("Piano Part", at: Vector3.Zero, local: Vector3.Zero, scale: 0.2f).Hidden();
        var body = part.Upright();
        body.Show(Tower03Items.PianoRail(), Wood.Ebony).Show(Tower03Items.PianoCounters());
        var keys = Gearing.Select((rings, i) =>
        {
            var key = body.Child($"Key {i + 1}", new(Tower03Items.KeyX(i), -0.03f, -0.025f)).Show(Tower03Items.PianoKey(), Ivory.Polished);
            return key.Add(new PianoPuzzleKey { connectedRings = rings, soundId = LoungeSounds.KeyNotes[i] }).Gripped(new Vector3(0.05f, 0.03f, 0.09f), new(0f, 0f, -0.045f));
        }).ToArray();
        var target = seat.Target("Part Slot", Vector3.Zero, new(0.32f, 0.16f, 0.1f), Tower03Items.PianoPart);

        // The rollers behind a window over the part, each a drum of ten digits.
        var window = piano.Child("Rollers", new(0f, 1.17f, Front - 0.01f));
        var panes = Enumerable.Range(0, 4).Select(i => Outline.Rect(0.06f, 0.034f, 0.005f).At((i - 1.5f) * 0.1f, 0f)).Aggregate((a, b) => a + b);
        window.Show((Outline.Rect(0.46f, 0.13f, 0.01f).Offset(0.015f) - Outline.Rect(0.46f, 0.13f, 0.01f)).Extrude(0.012f).At(0f, 0f, -0.014f), trim)
            .Show((Outline.Rect(0.46f, 0.13f) - panes).Extrude(0.004f, 0.001f).At(0f, 0f, -0.006f), timber)
            .Show((panes.Offset(0.004f) - panes).Emboss(0.002f).At(0f, 0f, -0.01f), trim);
        var rollers = Enumerable.Range(0, 4).Select(i =>
        {
            var axle = window.Child($"Roller {i + 1}", new((i - 1.5f) * 0.1f, 0f, 0.04f));
            axle.Show(Drum(), Ivory.Bone).Show(Digits(), Enamel.Black);
            var rot = axle.Add(new RotatorLegacy { axis = Axis.Right, minAngle = -100000f, maxAngle = 100000f, hasHint = false, easing = 8f });
            return axle.Add(new PianoPuzzleRoller { attachedRot = rot.Loose().Off(), correctPos = Tower03Items.PianoAnswer[i] - '0' });
        }).ToArray();

        var gears = new[] { (-0.6f, 0.08f, 18), (-0.6f, -0.07f, 12), (0.6f, 0.02f, 16) }.Select((g, i) => piano
            .Child($"Gear {i + 1}", new(g.Item1, 1.17f + g.Item2, Front - 0.02f), new(0f, 180f, 0f))
            .Show(new Gear(g.Item3, 0.006f).Outline.Extrude(0.012f, 0.001f), Metal.Brass)).ToArray();

        return piano.View("Piano", new PianoPuzzle
        {
            pianoItemTarget = target,
            pianoItem = part,
            keys = keys,
            rollers = rollers,
            decorativeGears = gears,
        }, new(0f, 1f, Front))
            .SeenFrom(distance: 1.4f, pitch: 10f)
            .SeenFrom(distance: 0.9f, pitch: 16f, at: new(0f, -0.02f, 0f))
            .Holding(keys);
    }

    /// <summary>An upright's case: fielded panels, a lid with a moulded edge, cheeks round the keyboard, lathed legs and brass pedals.</summary>
    private static Model Case(Material timber, Material trim, float keys, float front)
    {
        var body = Solid.Box(1.5f, 1.3f, 0.6f, bevel: 0.02f).At(0f, 0.65f, 0f);
        var lid = Solid.Box(1.56f, 0.04f, 0.64f, bevel: 0.012f).At(0f, 1.32f, 0f);
        var panel = Outline.Rect(0.58f, 0.42f, 0.03f);
        var fielded = (panel.Plate(0.012f, 0.006f).At(-0.34f, 0.38f, front - 0.006f) + panel.Plate(0.012f, 0.006f).At(0.34f, 0.38f, front - 0.006f));
        var beads = ((panel.Offset(0.012f) - panel).Emboss(0.003f).At(-0.34f, 0.38f) + (panel.Offset(0.012f) - panel).Emboss(0.003f).At(0.34f, 0.38f))
            .At(0f, 0f, front - 0.014f);
        var bed = Solid.Box(1.46f, 0.06f, 0.3f, bevel: 0.01f).At(0f, keys - 0.03f, front - 0.05f);
        var cheeks = Solid.Box(0.05f, 0.16f, 0.32f, bevel: 0.012f).At(-0.72f, keys + 0.02f, front - 0.06f)
            + Solid.Box(0.05f, 0.16f, 0.32f, bevel: 0.012f).At(0.72f, keys + 0.02f, front - 0.06f);
        var legs = Columns.Baluster(0.035f, keys - 0.06f).At(-0.68f, 0f, front - 0.17f) + Columns.Baluster(0.035f, keys - 0.06f).At(0.68f, 0f, front - 0.17f);
        var desk = Solid.Box(0.7f, 0.2f, 0.015f, bevel: 0.004f).Turned(x: -12f).At(0f, 1.42f, front + 0.1f);
        var pedals = Solid.Box(0.04f, 0.015f, 0.12f, bevel: 0.005f).At(-0.06f, 0.06f, front - 0.05f)
            + Solid.Box(0.04f, 0.015f, 0.12f, bevel: 0.005f).At(0.06f, 0.06f, front - 0.05f);
        return (body + lid + fielded + bed + cheeks + legs + desk).In(timber) + (beads + pedals).In(trim);
    }

    /// <summary>A page of music: four systems of five lines, each with a clef's mark, bar lines and a run of notes on stems.</summary>
    private static Outline Score(float width, float height)
    {
        var random = new Random(3);
        var page = new List<Outline>();
        for (var system = 0; system < 4; system++)
        {
            var top = height / 2f - 0.05f - system * 0.06f;
            for (var line = 0; line < 5; line++)
                page.Add(Outline.Rect(width - 0.05f, 0.0008f).At(0f, top - line * 0.006f));
            page.Add(Symbols.Note.Fitted(0.014f, 0.03f).At(-width / 2f + 0.04f, top - 0.012f));
            foreach (var bar in new[] { -0.06f, 0.05f, 0.16f })
                page.Add(Outline.Rect(0.0008f, 0.024f).At(bar, top - 0.012f));
            for (var note = 0; note < 14; note++)
            {
                var x = -width / 2f + 0.065f + note * 0.022f;
                var y = top - 0.003f * random.Next(0, 9);
                page.Add(Outline.Ellipse(0.0032f, 0.0024f).Turned(-20f).At(x, y) + Outline.Rect(0.0007f, 0.016f).At(x + 0.003f, y + 0.008f));
            }
        }
        return Outline.Union(page) + Outline.Text("NOCTURNE", 0.009f).At(0f, height / 2f - 0.022f);
    }

    /// <summary>The white keys of a stretch of keyboard, each a bevelled slip with a hair's gap to the next.</summary>
    private static Solid Whites() => Enumerable.Range(0, 9)
        .Select(i => Solid.Box(0.057f, 0.02f, 0.16f, bevel: 0.003f).At((i - 4f) * 0.06f, 0f, 0f)).Aggregate((a, b) => a + b);

    /// <summary>
    /// The board over the keys: a walnut field carrying a plate of old brass in a gilt fillet, with scrolled corners, a lyre to either
    /// side of the rollers' window and a screw at each corner.
    /// </summary>
    private static Model Fascia(Material timber, Material trim)
    {
        var lyre = Symbols.Note.Fitted(0.05f, 0.07f);
        return Solid.Box(0.9f, 0.34f, 0.02f, bevel: 0.006f).In(timber)
            + Outline.Rect(0.82f, 0.28f, 0.014f).Plate(0.006f).At(0f, 0f, -0.013f).In(Metal.OldBrass).Handled(0.2f)
            + (Outline.Rect(0.8f, 0.26f, 0.012f).Border(0.004f) + Scrollwork.Corners(0.74f, 0.2f, 0.05f) + lyre.At(-0.32f, 0f) + lyre.At(0.32f, 0f))
                .Emboss(0.0016f).At(0f, 0f, -0.016f).In(trim).Handled(0.4f)
            + Model.Merge(new[] { (-0.39f, -0.12f), (-0.39f, 0.12f), (0.39f, -0.12f), (0.39f, 0.12f) }
                .Select(at => Fasteners.Screw(0.006f, Metal.Steel).At(at.Item1, at.Item2, -0.016f)));
    }

    /// <summary>A brass hood on two arms over the music desk, its underside aglow.</summary>
    private static Model PianoLamp(Material trim)
    {
        var hood = Solid.Shell(0.04f, 0.003f, -90f, 90f, 180f).Turned(z: 90f).Scaled(5f, 1f, 1f);
        var arms = Solid.Rod(new(0.16f, 0f, 0f), new(0.16f, 0.11f, -0.12f), 0.005f) + Solid.Rod(new(-0.16f, 0f, 0f), new(-0.16f, 0.11f, -0.12f), 0.005f);
        return (hood.At(0f, 0.12f, -0.17f) + arms + Solid.Cylinder(0.02f, 0.012f).At(0.16f, 0f, 0f).Mirror()).In(trim)
            + Solid.Cylinder(0.008f, 0.36f).Turned(z: 90f).At(0.18f, 0.11f, -0.17f).In(Glow.Of(new(1f, 0.72f, 0.42f), 3f));
    }

    /// <summary>The black keys of a stretch of keyboard, in twos and threes.</summary>
    private static Solid Sharps() => Enumerable.Range(0, 9).Where(i => i % 7 is not 2 and not 6)
        .Select(i => Solid.Box(0.012f, 0.012f, 0.09f).At((i - 4f) * 0.06f + 0.03f, 0f, 0f)).Aggregate((a, b) => a + b);

    /// <summary>A reel's arm from the body to its spindle: a fork of two rods on a collar, and a boss where the spindle goes.</summary>
    private static Solid Arm(Vector3 foot, Vector3 spindle) =>
        Solid.Rod(foot + new Vector3(0.02f, 0f, 0f), spindle, 0.008f) + Solid.Rod(foot - new Vector3(0.02f, 0f, 0f), spindle, 0.008f)
        + Solid.Cylinder(0.02f, 0.016f).At(foot) + Solid.Cylinder(0.016f, 0.03f).Turned(z: 90f).At(spindle + new Vector3(0.015f, 0f, 0f));

    /// <summary>Milled rings along the lens barrel, for the focus and the stop: each a band of fine teeth.</summary>
    private static Solid LensRings() => new[] { 0.23f, 0.29f, 0.34f }
        .Select(z => new Gear(60, 0.0022f).Outline.Extrude(0.014f, 0.001f).At(0f, 1.08f, z + 0.007f))
        .Aggregate((a, b) => a + b);

    /// <summary>Vents cut across a side plate to let the lamp's heat out.</summary>
    private static Solid Louvres() => Solid.Box(0.006f, 0.008f, 0.2f, bevel: 0.002f).Row(5, stepY: 0.024f).At(0f, -0.048f, 0f);

    /// <summary>The screws at the corners of both side plates.</summary>
    private static Model Screws() => Model.Merge(new[] { -1f, 1f }.SelectMany(side => new[] { (-0.07f, -0.15f), (-0.07f, 0.15f), (0.07f, -0.15f), (0.07f, 0.15f) }
        .Select(at => Fasteners.Screw(0.008f, Metal.Steel).Turned(y: side * -90f).At(side * 0.135f, 1.07f + at.Item1, at.Item2))));

    /// <summary>A reel's spindle, which the film sets turning.</summary>
    private static IdleRotator Spinner() => new() { rotSpeed = 60f, rotAxis = Axis.Forward, maxSpeedMultiplier = 3f, speedUpTimeToMax = 0.6f };

    /// <summary>A drum about x, its digit 0 facing -z.</summary>
    private static Solid Drum() => Solid.Cylinder(0.04f, 0.07f).Turned(z: 90f).At(0.035f, 0f, 0f);

    /// <summary>The ten digits round a drum, 36 degrees apart: digit d stands where turning the drum by -36 d degrees brings the front.</summary>
    private static Solid Digits() => Enumerable.Range(0, 10)
        .Select(d => Outline.Text(d.ToString(), 0.022f).Emboss(0.002f).At(0f, 0f, -0.041f).Turned(x: PianoPuzzleRoller.DigitAngle * d))
        .Aggregate((a, b) => a + b);

    private static (MeshRenderer Screen, VideoPlayer Video) BuildScreen(Node bay, Material timber, Material trim)
    {
        const float Width = 1.7f, Tall = 1.1f, Middle = 1.95f;
        bay.Child("Screen Frame", new(0f, Middle, -0.06f))
            .Show((Outline.Rect(Width + 0.16f, Tall + 0.16f) - Outline.Rect(Width, Tall)).Extrude(0.05f, 0.01f), trim)
            .Show(Solid.Box(Width, Tall, 0.01f).At(0f, 0f, 0.02f), Cloth.Linen);
        foreach (var side in new[] { -1f, 1f })
            bay.Child("Curtain", new(side * (Width / 2f + 0.35f), PlinthHeight, -0.22f)).Show(Rooms.Curtain(0.7f, 2.75f, Cloth.RedVelvet));
        bay.Child("Proscenium", new(0f, PlinthHeight, -0.3f)).Show(Proscenium(timber, trim));

        var film = ClueFilm.Build();
        var surface = bay.Child("Film", new(0f, Middle, -0.052f));
        surface.LocalScale = new(Width, Tall, 1f);
        var video = surface.Add(new VideoPlayer(film));
        var renderer = surface.Add(new MeshRenderer(Mesh.Quad, new Material
        {
            Name = "Film",
            ColorMap = video.Texture,
            Unlit = true,
            Blend = Blend.Transparent,
            Color = new(1.4f, 1.3f, 1.15f),
        })
        { CastsShadow = false, Opacity = 0.92f });
        surface.Hidden();
        return (renderer, video);
    }

    /// <summary>The arch round the screen: a timber frame whose opening is lined with a gilt bead, on plinths, with a cartouche at its
    /// crown and a pelmet of the curtains' velvet across its head.</summary>
    private static Model Proscenium(Material timber, Material trim)
    {
        const float Outer = 2.72f, Tall = 3.05f, Opening = 2.3f, Rise = 2.8f;
        var opening = Outline.Arch(Opening, Rise).At(0f, Rise / 2f);
        var frame = (Outline.Rect(Outer, Tall).At(0f, Tall / 2f) - opening).Extrude(0.07f, 0.012f);
        var bead = (opening.Offset(0.035f) - opening).Extrude(0.025f, 0.008f).At(0f, 0f, -0.07f);
        var plinths = Solid.Box(0.26f, 0.32f, 0.12f, bevel: 0.015f).At(-(Outer - 0.22f) / 2f, 0.16f, -0.03f)
            + Solid.Box(0.26f, 0.32f, 0.12f, bevel: 0.015f).At((Outer - 0.22f) / 2f, 0.16f, -0.03f);
        var cornice = Solid.Box(Outer + 0.12f, 0.08f, 0.14f, bevel: 0.02f).At(0f, Tall + 0.04f, -0.03f);
        var cartouche = Scrollwork.Rosette(0.12f).Face(0.01f).At(0f, Rise + 0.08f, -0.075f);
        var frieze = Scrollwork.Running(Outer - 0.5f, 0.09f).Face(0.004f).At(0f, Tall - 0.1f, -0.072f);
        var pelmet = Rooms.Curtain(Opening * 0.42f, 0.32f, Cloth.RedVelvet);
        return (frame + plinths + cornice).In(timber) + (bead + cartouche + frieze).In(trim)
            + pelmet.Up(Rise - 0.55f).At(-0.3f, 0f, 0.05f) + pelmet.Scaled(-1f, 1f, 1f).Up(Rise - 0.55f).At(0.3f, 0f, 0.05f);
    }

    /// <summary>The light from the lens to the screen, a faint cone with a brighter core.</summary>
    private static (MeshRenderer Outside, MeshRenderer Inside) BuildBeam(Node projector)
    {
        var reach = FloorPlan.ProjectorDistance - 0.2f;
        var beam = projector.Child("Beam", new(0f, 1.08f, 0.37f), new(0f, 0f, 0f));
        var aim = beam.Child("Aim");
        aim.LocalRotation = Rotations.FromTo(Axis.Up, Vector3.Normalize(new Vector3(0f, 1.95f - 1.08f, reach + 0.1f)));
        var length = new Vector2(reach + 0.1f, 1.95f - 1.08f).Length();
        var outside = aim.Child("Outside").Show(Solid.Cone(0.04f, length, 0.75f), Glow.Of(new(1f, 0.85f, 0.6f), 1f) with { Blend = Blend.Additive, TwoSided = true })
            .Get<MeshRenderer>()!;
        var inside = aim.Child("Inside").Show(Solid.Cone(0.02f, length, 0.35f), Glow.Of(new(1f, 0.9f, 0.7f), 1f) with { Blend = Blend.Additive, TwoSided = true })
            .Get<MeshRenderer>()!;
        // Dust caught in the light: specks scattered through the cone, brighter near the lens, shown and put out with the beam.
        var random = new Random(7);
        var specks = Enumerable.Range(0, 48).Select(_ =>
        {
            var along = MathF.Pow(random.NextSingle(), 0.8f);
            var (turn, off) = (random.NextSingle() * MathF.Tau, MathF.Sqrt(random.NextSingle()) * (0.04f + 0.6f * along));
            return Coarse.Sphere(0.003f + 0.004f * random.NextSingle()).At(MathF.Cos(turn) * off, along * length * 0.95f, MathF.Sin(turn) * off);
        }).Aggregate((a, b) => a + b);
        outside.Node.Child("Dust").Show(specks, Glow.Of(new(1f, 0.88f, 0.7f), 0.5f) with { Blend = Blend.Additive })
            .Get<MeshRenderer>()!.CastsShadow = false;
        (outside.Opacity, inside.Opacity, outside.CastsShadow, inside.CastsShadow) = (0.08f, 0.12f, false, false);
        return (outside, inside);
    }
}
