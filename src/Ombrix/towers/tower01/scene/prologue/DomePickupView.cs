using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>A drum with the key hole, and on it the mask in a bud of six glass petals. The mask faces the door until the drum turns.</summary>
internal sealed class Dome
{
    public static readonly Vector3 KeyHole = new(0f, 0.135f, -Radius - 0.012f);

    private const float Radius = 0.2f, DrumHeight = 0.27f;
    private const float GlassRadius = 0.19f, Shoulder = 0.25f, GlassHeight = 0.47f;
    private const int Petals = 6;
    private const float Seam = 180f / Petals;
    private const float StandHeight = 0.05f, StemHeight = 0.07f, EyeHeight = StandHeight + StemHeight + 0.12f;
    private const float KeyScale = 1.25f;

    public Dome(Node table, Node views)
    {
        var turntable = table.Pinned("Drum", Vector3.Zero, axes: Frames.ZUp);
        var drum = turntable.Upright().Show(Drum());
        // Too shallow to cast a shadow that shows, and many triangles to draw again into the key light's map while the pedestal sinks.
        drum.Child("Inlay").Show(Inlay()).Shadowless();
        // Each petal swings out on a hinge at the foot of the glass. They stand half a petal round, so that the eye,
        // once the drum has turned, looks at the mask between two of them and not through one.
        var hinges = Fasteners.HingePin(0.06f, Metal.OldBrass).Turned(z: 90f).At(0f, 0.005f, -GlassRadius - 0.005f).Turned(y: Seam)
            .Around(Petals);
        var deck = drum.Child("Deck", Axis.Up * DrumHeight).Show(hinges);
        var mask = deck.Child("Mask", Axis.Up * EyeHeight, new(0f, 180f, 0f)).Show(KeeperMask.Model, Stem());
        var stand = deck.Pinned("Stand", Vector3.Zero, new(0f, 0f, DomePickupView.MiniPedestalDropped + StandHeight - 0.006f), Frames.ZUp);
        stand.Upright().Show(Stand());

        // The key's y is the way out of its hole.
        var seat = table.Pinned("Seated Key", KeyHole, axes: Frames.ZUp, scale: 0.4f);
        Key = seat.Upright().Child("Key").Show(FoldingKey.Unfolded.Up(0.022f).Scaled(KeyScale).Turned(y: 90f).Facing())
            .Hinge(new RotatorLegacy(), Axis.Back, opensTo: 90f, PartSounds.Key()).Gripped(radius: 0.06f, at: new(0f, 0f, -0.05f));

        var maskPlace = new Vector3(0f, Pedestal.Height + DrumHeight + EyeHeight, 0f);
        var (arm, pincers) = Tongs(views, grip: maskPlace.WithY(maskPlace.Y - 0.12f - StemHeight / 2f));
        var view = new DomePickupView
        {
            maskTap = mask.Button(sound: "", once: true).Gripped(new Vector3(0.22f, 0.3f, 0.1f)),
            mask = mask,
            domePieces = [.. Enumerable.Range(0, Petals).Select(index => Petal(deck, Seam + 360f * index / Petals))],
            domeBase = turntable,
            burglerKey = seat,
            armAnim = arm,
            armInner = pincers,
            miniPedestal = stand,
            eyesRend = Eyes(mask),
            activeColor = new Color(0.15f, 0.9f, 1f) * 7f,
            dofSettings = [new(1f, 0.4f), new(0.9f, 0.6f), new(1f, 0.6f)],
        };
        View = views.View("Dome", view, maskPlace)
            .SeenFrom(distance: 1.3f, pitch: 14f, at: new(0f, -0.05f, 0f))
            .SeenFrom(distance: 0.98f, yaw: 7f, pitch: 13f, at: new(0.02f, -0.03f, 0f))
            .SeenFrom(distance: 0.52f, yaw: 12f, pitch: 36f, at: new(0f, StandHeight / 2f - EyeHeight, 0f))
            .HotSpot(new(2f * Radius, GlassHeight, 2f * Radius));
    }

    public DomePickupView View { get; }

    /// <summary>The key in its hole.</summary>
    public RotatorLegacy Key { get; }

    private static Model Drum()
    {
        var body = Coarse.Lathe(Profile.From(Radius, 0.03f).Up(DrumHeight - 0.06f), Wood.Ebony)
            + (Coarse.Lathe(Mouldings.Plinth(0.035f, 0.018f, offset: Radius))
            + Coarse.Lathe(Mouldings.Cornice(0.035f, 0.016f, offset: Radius)).Up(DrumHeight - 0.035f))
                .In(Metal.OldBrass);
        var hole = FoldingKey.Hole.Scaled(KeyScale);
        var rose = (Solid.Disc(0.036f, 0.016f).Raised(-0.016f)
            + (Scrollwork.Rosette(0.035f, 12) - hole.Offset(0.005f)).Emboss(0.002f)).In(Metal.Brass)
            + Keys.Socket(hole, 0.003f, Metal.Silver, Paint.Void);
        var floor = Outline.Ring(GlassRadius, 0.062f).Face(0.001f).In(Cloth.Velvet(new(0.035f, 0.002f, 0.005f)))
            + Outline.Circle(0.063f).Face(0.0012f).In(Paint.Void);
        return body + rose.At(KeyHole) + floor.Flat().Up(DrumHeight);
    }

    /// <summary>The niches round the drum, with a lily in each but the key's, and the ring of ticks on its top.</summary>
    private static Model Inlay()
    {
        var arch = Outline.Arch(0.115f, 0.165f);
        var niche = arch.Face(0.001f).In(Enamel.Teal) + Coarse.Relief(arch.Offset(0.003f).Border(0.005f), 0.003f).In(Metal.Brass);
        var lily = Coarse.Relief(Symbols.Lily.Fitted(0.06f, 0.085f), 0.003f).Raised(0.001f).In(Metal.Brass);
        var niches = Enumerable.Range(0, 8).Select(i => (i == 0 ? niche : niche + lily).Wrapped(Radius).Up(KeyHole.Y).Turned(y: 45f * i));
        var ticks = Coarse.Relief(Outline.Ring(0.072f, 0.061f), 0.005f) + Coarse.Relief(Dials.Ticks(24, 0.092f, 0.016f, 0.003f), 0.002f);
        return Model.Merge(niches) + ticks.In(Metal.Brass).Flat().Up(DrumHeight);
    }

    /// <summary>A plunger that the mask's weight keeps in balance.</summary>
    private static Model Stand() =>
        Profile.From(0.056f).Up(StandHeight - 0.012f).Fluted(16).In(Stone.Marble)
        + Profile.From(0.057f, StandHeight - 0.012f).Bead(0.007f).Cove(0.005f, -0.035f).Lathe().In(Metal.Gold)
        + Solid.Torus(0.04f, 0.003f).Up(StandHeight - 0.003f).In(Enamel.Teal);

    private static Model Stem() =>
        (Profile.From(0.014f).Cove(0.01f, -0.008f).Up(StemHeight - 0.022f).Bead(0.007f).Up(0.03f).Lathe().In(Metal.Gold))
            .At(0f, StandHeight - EyeHeight, 0.018f);

    private static MeshRenderer Eyes(Node mask) => mask.Child("Eyes")
        .Show(Outline.Ellipse(0.023f, 0.012f).Face().Turned(y: -24f).At(0.033f, 0.001f, 0.017f).Mirror(), Paint.Void).Get<MeshRenderer>()!;

    private static Node Petal(Node deck, float yaw)
    {
        const float half = Seam - 0.7f;
        static Vector3 OnGlass(float degrees, float share)
        {
            var bend = 88f * Maths.InverseLerp(0.25f, 1f, share);
            var height = Shoulder * MathF.Min(4f * share, 1f) + (GlassHeight - Shoulder) * Maths.Sin(bend);
            return new Vector3(Maths.Sin(degrees), 0f, -Maths.Cos(degrees)) * GlassRadius * Maths.Cos(bend) + Axis.Up * height;
        }

        var pane = Solid.Sheet(RecipeKey.Of(), 6, 16, (u, v) => OnGlass(half * (2f * u - 1f), v)).In(Glass.Clear with { TwoSided = true });
        var ribs = Spine.Sampled(10, share => OnGlass(half, share)).Tube(0.0028f).Mirror();
        var foot = Profile.From(GlassRadius - 0.003f).Out(0.007f).Up(0.012f).Bead(0.005f).In(0.007f).LatheRing(2f * half);
        // Cast on the outside, with a flat back that the far petals show through the glass. The crest is symmetrical, so turning
        // its face round is enough to make that back.
        var crest = Coarse.Of(share =>
        {
            var outline = Scrollwork.Crest(0.13f * share);
            return outline.Emboss(0.002f * share) + outline.Face(0f).Turned(y: 180f);
        }).Wrapped(GlassRadius + 0.001f).Up(0.016f);
        var cap = Profile.From(0.045f, GlassHeight - 0.008f).Cove(0.02f, -0.033f).Bead(0.018f, 0.008f).Up(0.035f, -0.011f).Lathe(2f * half);

        // It opens about its own z, which lies along the drum's edge.
        var petal = deck.Side("Petal Hinge", yaw, GlassRadius).Pinned("Petal", Vector3.Zero, axes: new(0f, 90f, 0f));
        var body = petal.Upright().Show((pane + (ribs + foot + cap).In(Metal.Brass)).At(0f, 0f, GlassRadius));
        // Its shadow would be lost in the foot's, and it would be drawn again into the key light's map as the pedestal sinks.
        body.Child("Crest").Show(crest.At(0f, 0f, GlassRadius), Metal.Brass).Shadowless();
        return petal;
    }

    /// <summary>The burglar keeps a wary distance: the tongs creep in between two petals, show off the prize, and whisk it away.</summary>
    private static (Animator Arm, Node Pincers) Tongs(Node parent, Vector3 grip)
    {
        const float folded = 0.3f;
        // From behind and to the right, in the gap between the two petals there.
        var hand = new Vector3(0.98f, grip.Y + 0.03f, -0.59f);
        var toStem = grip.WithZ(-0.018f) - hand;
        var arm = parent.Pinned("Burglar's Tongs", hand, DomePickupView.ArmPosition, Euler.Of(Rotations.Looking(toStem)));
        var wrist = arm.Child("Wrist");
        var tongs = new LazyTongs(wrist, crosses: 11, link: 0.11f, Metal.Iron, Metal.Brass);
        var (reach, grasp) = (toStem.Length(), DomePickupView.GripTime);
        var clip = new Clip()
            .Sound(at: 0f, PrologueSounds.Tongs)
            .Value(folded, reach - 0.2f, tongs.Reach, at: 0f, time: 1.3f, Ease.OutCubic)
            .Value(0f, 1f, tongs.Gape, at: 0.9f, time: 0.5f)
            .Value(reach - 0.2f, reach, tongs.Reach, at: 1.6f, time: 1.1f)
            .Value(1f, 0f, tongs.Gape, at: grasp - 0.25f, time: 0.2f, Ease.InQuad)
            .TurnBy(wrist, Axis.Right, -3.2f, at: grasp + 0.1f, time: 0.6f)
            .TurnBy(wrist, Axis.Up, -8f, at: grasp + 0.4f, time: 1f)
            .Value(reach, reach - 0.2f, tongs.Reach, at: grasp + 0.4f, time: 1f)
            .Value(reach - 0.2f, folded, tongs.Reach, at: DomePickupView.DropTime - 1.1f, time: 1f, Ease.InCubic)
            .Sound(at: DomePickupView.DropTime + 0.2f, PrologueSounds.Trigger);
        return (arm.Add(new Animator().State(DomePickupView.GrabState, clip)), tongs.Head);
    }
}
