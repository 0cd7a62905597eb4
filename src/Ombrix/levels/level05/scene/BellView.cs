using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>The right face: a bell in an arch, on a thread that sinks into the plinth, and behind the bell the star handle.</summary>
internal static class Belfry
{
    private const float Depth = 0.09f, SpindleDepth = 0.026f;
    private const float BellHeight = 0.03f, Thread = 0.085f, HandleHeight = BellHeight - 0.004f;

    private static readonly Material Frieze = Metal.Bronze with { Color = Metal.Bronze.Color * 0.3f, Roughness = 0.7f };

    public static BellView Build(Node face)
    {
        var arch = Outline.Arch(0.124f, 0.2f).At(0f, -0.002f);
        var garland = Enumerable.Range(0, 4)
            .Select(i => Carving.Leaf(0.048f).Turned(y: 8f).Turned(z: i % 2 == 0 ? -12f : 12f).At(0.089f, -0.1f + 0.04f * i, -0.004f));
        face.Show(
            Cabinet.Panel(Cabinet.NarrowFace, arch),
            Cabinet.Recess(arch, Depth, Cloth.RedVelvet),
            arch.Frame(Mouldings.Frame(0.008f, 0.008f)).In(Metal.Brass),
            (Model.Merge(garland) + Carving.Spray(0.03f).Turned(z: 135f).At(0.098f, 0.098f, -Panels.FieldHeight)).Mirror(),
            Standard().At(0f, -0.102f, SpindleDepth),
            Seat().At(0f, HandleHeight, Depth));

        // A lamp hidden in the crown of the arch pools on the velvet, and picks out the upper points of the star against it.
        Lighting.Lamp(face, new(0f, 0.08f, Depth - 0.028f), Lighting.Candle, 1.6f, range: 0.14f);

        var handle = face.Child("Star Handle", new(0f, HandleHeight, Depth)).Show(Level05Items.StarHandleModel);

        // The star's soft shadow on the velvet below it shows how far it stands out; it goes with the handle.
        handle.Child("Shadow", new(0.001f, -0.004f, -0.0004f)).Show(Painting.Decal("Star shadow", 0.09f, 0.09f, brush =>
            brush.Fill(Level05Items.Star, new(0f, 0f, 0f, 0.6f), softness: 0.007f)));
        var view = new BellView
        {
            bellRot = Bell(face),
            handlePickup = handle.Pickup(Level05Items.StarHandle).Gripped(radius: 0.034f, at: new(0f, 0f, -0.012f)),
        };
        return face.View("Bell", view).SeenFrom(distance: 0.56f, yaw: -4f, pitch: 3f)
            .HotSpot(new(Cabinet.NarrowFace, Cabinet.FaceHeight, 0.03f));
    }

    /// <summary>
    /// A small turned boss on the back of the niche, with a socket the shape of the handle's peg. The star stands clear of it on
    /// its peg, with velvet behind it, so that it reads as a thing to pull out; once it is gone, the empty socket says what it held.
    /// </summary>
    private static Model Seat()
    {
        const float boss = 0.0045f;
        var turned = Profile.From(0.014f).Up(0.0015f).Cove(0.002f, -0.003f).Up(0.001f).Round(0.0008f).To(0f, boss).Lathe().Facing();
        return turned.In(Metal.OldBrass) + Level05Items.StarSocket.Raised(boss)
            + Fasteners.Rivet(0.0016f, Metal.OldBrass).At(Polar.At(0.0115f, 90f)).AroundZ(3).Raised(0.0015f);
    }

    /// <summary>
    /// The turned brass post that the thread runs down into: a moulded foot screwed to the floor of the niche, a waisted stem and a
    /// hexagon nut on top, so that the bell plainly stands on something and sinks into it as it is turned.
    /// </summary>
    private static Model Standard()
    {
        var post = Profile.From(0.019f).Up(0.002f).Round(0.0015f).Cove(0.004f, -0.006f).Up(0.003f).Bead(0.002f)
            .To(0.0075f, 0.016f).Up(0.006f).Bead(0.0018f).Lathe();
        var nut = Profile.From(0.0105f, 0.024f).Up(0.006f).Faceted(6) + Solid.Torus(0.0105f, 0.0012f).Up(0.03f);
        var screws = Fasteners.Screw(0.0018f, Metal.OldBrass).Flat().At(0.0158f, 0.002f, 0f).Around(3);
        return post.In(Metal.Brass) + nut.In(Metal.OldBrass) + screws;
    }

    private static DragRotatorLegacy Bell(Node face)
    {
        // Its mouth is a knurled ring, the grip by which a hand would turn it.
        var body = Profile.From(0.04f, -0.035f).Out(0.005f)
            .Through((0.036f, -0.02f), (0.031f, 0.008f), (0.028f, 0.024f), (0.016f, 0.034f), (0.008f, 0.036f));
        var grip = Profile.From(0.0438f, -0.0415f).Out(0.0022f).Round(0.0008f).Up(0.0078f).Round(0.0008f).In(0.0022f).Knurled(60);
        var bands = Solid.Torus(0.0375f, 0.0012f).Up(-0.023f) + Solid.Torus(0.0303f, 0.0012f).Up(0.014f)
            + Solid.Torus(0.007f, 0.0024f).Facing().Up(0.041f);
        var spindle = Solid.Cylinder(0.005f, 0.11f) + Spine.Helix(0.0055f, 0.11f, turns: 14f).Tube(0.0018f);
        // The arrow that says which way it turns is gilt and cast in the bell, on a darkened frieze between its two bands: one long
        // stroke that runs round the front to a broad head, falling as it goes, as the bell sinks down its thread when it is turned.
        var frieze = Profile.From(0.0368f, -0.0215f).Through((0.0346f, -0.006f), (0.0318f, 0.0125f)).Lathe();
        const float fall = -7f;
        var head = Outline.Polygon((0f, 0.0085f), (0.016f, 0f), (0f, -0.0085f), (0.0035f, 0f)).Turned(fall).At(0.011f, -0.0014f);
        var stroke = Spine.Through((-0.04f, 0.0052f), (-0.012f, 0.0016f), (0.014f, -0.0018f)).Stroke(0.0022f, 0.0046f);
        var tail = Outline.Polygon((0.006f, 0f), (0f, 0f), (-0.005f, 0.0055f), (0.001f, 0.0055f)).MirrorY().Turned(fall)
            .At(-0.036f, 0.0047f);
        var arrows = (stroke + head + tail).Emboss(0.0013f, shoulder: 0.0007f).Turned(x: 8f).Wrapped(0.0335f).Up(-0.004f).Around(2);
        var bell = face.Pinned("Bell", new(0f, BellHeight, SpindleDepth), local: new(0f, 0f, BellView.Unscrewed + Thread), Frames.ZUp);
        bell.Upright().Show(body.Lathe(), Metal.Bronze).Show(bands + arrows + grip, Metal.Gold).Show(frieze, Frieze)
            .Show(spindle.Up(-0.14f), Metal.Silver);
        return bell.Hinge(new DragRotatorLegacy(), Axis.Back, opensTo: 720f, PartSounds.Ring())
            .Dragged(Drag.Right, degreesPerPixel: 1f).Completing(past: 0.8f).Gripped(radius: 0.046f);
    }
}
