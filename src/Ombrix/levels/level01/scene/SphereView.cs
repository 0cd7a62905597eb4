using Cavorin.Art;

namespace Cavorin.Level01Scenery;

/// <summary>The sphere of stars in its fork: a locket for the key below, and above six petals that open round the hourglass.</summary>
internal sealed class Sphere
{
    private const float Radius = 0.095f;
    private const float Height = 0.128f;
    private const float CapLatitude = 72f;
    private const float LocketRadius = 0.033f;
    private const int PetalCount = 6;
    private const float HingeUp = 0.0045f;
    private const float HingeOut = 0.003f;
    private const float CapRelease = 0.016f;

    public Sphere(Node deck, Node views, BallBlocker[] blockers)
    {
        var stand = deck.Child("Stand", new(0f, Height, 0f)).Show(Fork());
        foreach (var (i, blocker) in blockers.Index())
            Clasp(deck.Side("Clasp Hinge", -45f - 90f * i, 0.112f), blocker);

        var globe = stand.Child("Sphere").Show(Bowl());
        var petals = Enumerable.Range(0, PetalCount).Select(i => Petal(globe, 360f * i / PetalCount)).ToArray();
        var cap = globe.Child("Cap", new(0f, Radius, 0f), new(0f, 36f, 0f)).Show(Cap());
        var top = KeyHole(cap, views);

        var locket = globe.Child("Turned Over", euler: new(180f, 0f, 0f)).Child("Tilt", euler: new(30f, 0f, 0f)).Child("Locket", new(0f, 0f, -Radius));
        var fragment = Prize(globe, petals, cap, out var opening);
        Opening = stand.Add(new Animator(opening) { IsOn = false });
        View = views.View("Sphere", new SphereView
        {
            cover = Cover(locket),
            key = Key(locket),
            sphere = globe.Turning(new DragRotatorPhysics(), Axis.Right, 0f, 180f, PartSounds.Ring()).Notched(0f, 90f, 180f).StartingAt(1)
                .Dragged(Drag.Up, degreesPerPixel: 0.3f).Gripped(Radius).Hinted(order: 2).Off(),
            canOpenInnerView = false,
            innerViewCenter = stand.Child("Top", new(0f, Radius, 0f)),
            sphereTopView = top,
        }, at: new(0f, Height, 0f))
            .SeenFrom(distance: 0.56f, pitch: 33f, at: new(0f, 0.014f, 0f))
            .SeenFrom(distance: 0.6f, yaw: -12f, pitch: 17f, at: new(0f, 0.065f, 0f))
            .HotSpot(new(2.3f * Radius))
            .Holding(fragment.touch);
        top.parent = View;

        // The key is worth a hint only while its cover is open, and the cover only while the key is behind it.
        stand.Following(_ => (View.key.hintEnabled, View.cover.hintEnabled) = (View.cover.progress > 0.5f, View.key.Node.Active));
    }

    public SphereView View { get; }
    public Animator Opening { get; }

    private static Model Fork()
    {
        const float inner = Radius + 0.019f, outer = inner + 0.012f;
        var arc = Outline.Sector(outer, 175f, 365f, inner).Plate(0.008f)
            .Engraved(Metal.Brass, Dials.Ticks(120, outer - 0.002f, 0.004f, 0.0006f) + Dials.Ticks(24, outer - 0.002f, 0.008f, 0.001f), 2f * outer, 2f * outer);
        var bearing = Profile.From(0.006f, Radius - 0.002f).Up(0.012f).Out(0.006f).Bead(0.005f).Up(0.014f).Bead(0.005f).In(0.005f).Cove(0.006f, -0.004f).Lathe()
            + Coarse.Finial(0.024f).Up(Radius + 0.036f);
        var foot = Profile.From(0.04f, -Height).Up(0.002f).Cove(0.006f, -0.02f).Lathe();
        return arc + (bearing.Turned(z: 90f).Mirror() + foot).In(Metal.Brass);
    }

    /// <summary>A claw that holds the sphere until its planet is gone; its lamp shows which.</summary>
    private static void Clasp(Node hinge, BallBlocker blocker)
    {
        var finger = Spine.Through((0f, 0f), (-0.012f, 0.022f), (-0.004f, 0.052f), (0.012f, 0.07f), (0.028f, 0.082f)).Stroke(0.012f, 0.008f, 0.008f, 0.004f);
        hinge.Show(Solid.Block(0.018f, 0.008f, 0.016f), Metal.Brass);
        var claw = hinge.Child("Clasp", new(0f, 0.007f, 0f)).Show((finger + Scrollwork.Rosette(0.009f)).Plate(0.006f).Turned(y: -90f), Metal.Gold);
        var lamp = claw.Child("Lamp", new(0f, 0.034f, -0.015f)).Show(Fasteners.Jewel(0.005f, Glow.Red).Shape, Glow.Red);
        claw.Watching(() => blocker is { isUnlocked: true, isBusy: false }, _ =>
        {
            lamp.Get<MeshRenderer>()!.Material = Glow.Aqua;
            claw.TweenTurn(Axis.Left, 26f, 0.7f, Ease.OutBounce);
            if (Level.instance.state == Level.LevelState.Play)
                Sounds.PlaySound(Level01Sounds.Clasp);
        });
    }

    private static Solid Stars(int count, float fromLatitude, float toLatitude, float degrees) => Solid.Merge(Enumerable.Range(0, count).Select(i =>
    {
        var latitude = float.Lerp(fromLatitude, toLatitude, (i + 0.5f) / count);
        var longitude = (Maths.Repeat(0.618f * i + 0.3f, 1f) - 0.5f) * degrees;
        return SkyPictures.Star(0.0035f + 0.0018f * (i % 3)).Face(0.0005f).OnSphere(Radius).Turned(latitude, longitude);
    }));

    /// <summary>A shell of the globe, built at half its size and enlarged: half the facets, and still round from the nearest view.</summary>
    private static Solid Shell(float radius, float thickness, float fromLatitude, float toLatitude, float degrees = 360f) =>
        Coarse.Of(share => Solid.Shell(radius * share, thickness * share, fromLatitude, toLatitude, degrees), share: 0.5f);

    private static Model Bowl()
    {
        var meridian = Spine.Arc(Radius, -90f, 0f).Tube(0.0011f).Around(PetalCount);
        var equator = Profile.From(Radius - 0.004f, -0.008f).Out(0.005f).Bead(0.002f).Up(0.004f).Bead(0.002f).In(0.005f).LatheRing();
        var floor = Outline.Ring(Radius - 0.004f, 0.039f).Face().Engraved(Metal.Gold, Borders.Guilloche(0.085f, 0.045f), 2f * Radius, 2f * Radius).Flat().Up(-0.004f);
        var hinges = Fasteners.HingePin(0.026f).Turned(z: 90f).At(0f, HingeUp, -Radius - HingeOut).Around(PetalCount);

        // One of these faces the player at either notch that hides the key hole.
        var bothWays = Symbols.Arrow.Scaled(0.013f, 0.02f).At(0f, 0.009f).MirrorY().Emboss(0.0012f).OnSphere(Radius);
        return Shell(Radius, 0.003f, -90f, 0f).In(Enamel.Midnight) + floor + hinges
            + (meridian + equator + Solid.Torus(0.04f, 0.002f).Up(-0.004f) + Stars(40, -8f, -48f, 360f)).In(Metal.Gold)
            + (bothWays.Turned(x: -64f) + bothWays.Turned(-70f, 180f)).In(Ivory.Polished);
    }

    private static Node Petal(Node globe, float yaw)
    {
        const float width = 360f / PetalCount;
        var edges = Spine.Arc(Radius, 0f, CapLatitude).Tube(0.0013f).Turned(y: 90f + width / 2f - 0.8f).Mirror();
        var rib = Spine.Arc(Radius - 0.003f, 0f, CapLatitude).Tube(0.0026f, 0.0008f).Turned(y: 90f);
        var model = Shell(Radius, 0.002f, 0f, CapLatitude, width - 1f).In(Enamel.Midnight)
            + Shell(Radius - 0.002f, 0.001f, 0f, CapLatitude, width - 1f).In(Enamel.Crimson)
            + (edges + edges.Scaled(0.97f) + rib + Stars(8, 5f, 62f, 0.6f * width)).In(Metal.Gold);
        // Hinged on the outer edge of the equator's moulding, so that the petal swings clear of it.
        // Its leaf wraps the pin and is screwed to the petal's foot.
        var leaf = Fasteners.HingeLeaf(0.022f, 0.013f).Turned(z: 90f).At(0f, 0f, HingeOut - 0.0006f);
        return globe.Side("Petal Hinge", yaw, Radius + HingeOut, HingeUp).Child("Petal").Show(model.At(0f, -HingeUp, Radius + HingeOut), leaf);
    }

    private static Model Cap()
    {
        var boss = Profile.From(0.032f, -0.006f).Bead(0.004f).In(0.003f).Up(0.005f).Lathe().In(Metal.Brass);
        var stem = Profile.From(0.0042f, -0.028f).Bead(0.0016f).Up(0.02f).Lathe().In(Metal.Brass);
        // The sun's key hole sits in a plate of blued steel, dark against the silver rays and rubbed bright round the hole by the key,
        // which goes down into shadow; a polished lip round it catches the light on its own, so that it reads as a key hole from the
        // sphere's view.
        const float hole = 0.017f;
        var keyHole = Keys.Hole(hole).At(0f, 0.002f);
        var lip = (keyHole.Offset(0.0011f, round: true) - keyHole.Offset(0.0002f)).Extrude(0.0009f, bevel: 0.0004f).In(Metal.Mirror);
        var escutcheon = Keys.Escutcheon(hole / 0.36f, Metal.BluedSteel).At(0f, 0.002f) + lip.Raised(0.0015f);
        return boss + stem + (Outline.Star(12, 0.027f, 0.018f).Emboss(0.001f).In(Metal.Silver) + escutcheon.Raised(0.001f)).Flat().Up(0.003f);
    }

    private static SphereTopView KeyHole(Node cap, Node views)
    {
        var key = cap.Pinned("Seated Key", new(0f, 0.018f, 0.002f), local: new(0f, SphereTopView.KeySeated, 0f)).Hidden()
            .Show(Level01Items.SphereKeyModel.Turned(y: 90f) + Profile.From(0.0034f, -0.0138f).Bead(0.0018f).Lathe().In(Metal.Brass));
        var view = new SphereTopView
        {
            keyTarget = cap.Target("Key Hole", Vector3.Zero, new(0.09f, 0.03f, 0.09f), Level01Items.SphereKey).Off(),
            usedKey = key.Hinge(new RotatorPhysics(), Axis.Up, opensTo: 180f, PartSounds.Key()).Gripped(radius: 0.028f, at: new(0f, 0.01f, 0f)).Hinted(order: 0).Off(),
        };
        return views.View("Sphere Top", view, at: new(0f, Height + Radius, 0f)).SeenFrom(distance: 0.28f, yaw: -22f, pitch: 36f, at: new(0f, 0.012f, 0f));
    }

    private static DragRotatorPhysics Cover(Node locket)
    {
        const float rim = 0.012f;
        var wall = Profile.From(LocketRadius + 0.003f, -0.008f).Up(0.008f + rim - 0.002f).Bead(0.002f).In(0.004f).Down(0.008f + rim).LatheRing();
        locket.Show(wall.Facing(), Metal.Brass).Show(Solid.Disc(LocketRadius, 0.002f).Shaded(0.3f), Column.Lining);

        var lid = Solid.Disc(LocketRadius + 0.003f, 0.002f).In(Metal.Brass) + Panels.Medallion(LocketRadius, Symbols.Key, Enamel.Crimson).Raised(0.002f)
            + Scrollwork.Rosette(0.8f * LocketRadius).Emboss(0.001f).Turned(y: 180f).In(Metal.Gold)
            + Solid.Sphere(0.004f).At(0f, LocketRadius + 0.005f, -0.002f).In(Ivory.Polished);

        // Gravity lowers the angle only while the arm hangs on the other side than at the start, a quarter turn of the sphere ago.
        var cover = new DragRotatorPhysics { leverArmDirection = new(0f, -0.57f, -0.82f), mass = 1.5f, keepColliderActive = true };
        locket.Child("Cover", new(0f, -LocketRadius - 0.004f, -rim)).Show(lid.Up(LocketRadius + 0.004f), Fasteners.HingePin(0.02f).Turned(z: 90f))
            .Hinge(cover, Axis.Right, opensTo: -125f).Dragged(Drag.Up, degreesPerPixel: 0.5f).Completing(past: 0.45f).Hinted(at: new(0f, LocketRadius, 0f)).Off();
        cover.snapType = SnapType.None;
        return cover;
    }

    private static Pickable Key(Node locket) =>
        locket.Child("Sphere Key", new(0f, 0f, -0.005f)).Show(Level01Items.SphereKeyModel.Turned(z: 50f))
            .Pickup(Level01Items.SphereKey).Gripped(new Vector3(0.056f, 0.056f, 0.01f)).Off();

    private static Fragment Prize(Node globe, Node[] petals, Node cap, out Clip opening)
    {
        const float rise = 0.058f;
        var lift = globe.Child("Lift", new(0f, -0.036f, 0f))
            .Show(Profile.From(0.014f, -0.05f).Up(0.035f).Bead(0.004f).Cove(0.007f, 0.021f).Bead(0.004f).Lathe(), Metal.Brass)
            .Show(Spine.Lines((0.034f, 0f), (0.034f, 0.113f), (0f, 0.128f)).Rounded(0.012f).Tube(0.0018f).Mirror(), Metal.Brass)
            // The plate at its foot comes up into the floor's opening and closes it.
            .Show(Profile.From(0.0372f, -0.0295f).Up(0.0025f).Round(0.0008f).To(0f, -0.027f).Lathe(), Metal.Gold);
        cap.SetParent(lift);
        var hourglass = lift.Child("Hourglass", new(0f, Hourglass.Height / 2f, 0f));
        Hourglass.Build(hourglass);
        var fragment = Fragment.Around(hourglass, "Hourglass");
        var glow = Lighting.Lamp(globe, new(0f, 0.06f, -0.08f), Lighting.Warm, intensity: 0f, range: 0.5f);

        // The key lets the cap up on its stem first, so that the tops of the petals, which it holds shut, swing out from under it.
        opening = new Clip()
            .Sound(at: 0f, Level01Sounds.Bloom)
            .MoveBy(cap, Axis.Up * CapRelease, at: 0f, time: 0.35f, Ease.OutCubic)
            .TurnBy(cap, Axis.Up, -60f, at: 0f, time: 0.35f, Ease.OutCubic)
            .Show(glow.Node, at: 0.01f).Value(0f, 1.1f, intensity => glow.Intensity = intensity, at: 0.2f, time: 2f)
            .MoveBy(lift, Axis.Up * rise, at: 1.6f, time: 2.2f)
            .TurnBy(lift, Axis.Up, 360f, at: 1.6f, time: 2.2f)
            .Event(at: 3.8f, fragment.EnableTouch);
        glow.Node.Active = false;
        foreach (var (i, petal) in petals.Index())
            opening.TurnBy(petal, Axis.Left, 8f, at: 0.22f, time: 0.3f, Ease.OutBack).TurnBy(petal, Axis.Left, 88f, at: 0.6f + 0.12f * i, time: 1.6f, Ease.InOutCubic);
        return fragment;
    }
}
