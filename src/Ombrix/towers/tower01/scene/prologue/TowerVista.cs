using Cavorin.Art;
using Cavorin.TowerScenery;

namespace Cavorin.Tower01Scenery;

/// <summary>The whole tower on its crag: a miniature for the first shot, far from the room and under a sky of its own.</summary>
internal sealed class TowerVista
{
    private const float StoreyHeight = 0.78f;
    private const int Storeys = 5;

    private static readonly Material Rock = Stone.Rough("Crag", new(0.05f, 0.055f, 0.06f));
    private static readonly Material Ashlar = Stone.Rough("Far wall", new(0.2f, 0.195f, 0.18f));
    private static readonly Material Lamplight = Glow.Of(new(1f, 0.5f, 0.14f), strength: 5f);
    // Napped like the cloak, so that the moon silvers the lip of every bough; the tops of the tiers are rimed a little paler than
    // the needles under them, which stay in shadow, so that each tier stands apart from the one below it.
    private static readonly Material Needles = Cloth.Velvet(new(0.006f, 0.016f, 0.013f));
    private static readonly Material Rime = Cloth.Velvet(new(0.03f, 0.048f, 0.056f));

    // Cloth, so that the moon and the lantern pick out the folds of the burglar's cloak; a grey-blue wool, light enough that its
    // folds and the cape over it still read against the dark bridge.
    private static readonly Material Cloak = Cloth.Velvet(new(0.095f, 0.09f, 0.11f));

    // The shoulder cape and the hat are of a paler wool than the coat, so that the moon finds the layers of the figure one by one.
    private static readonly Material Cape = Cloth.Velvet(new(0.16f, 0.15f, 0.17f));

    private static readonly Texture Clouds = Texture.Shaded("Night sky", 1024, 256, uv =>
    {
        var cloud = TileNoise.Ramp(0.42f, 0.8f, TileNoise.Cloud(uv, 22, 40, 4));
        return new Color(0.03f, 0.042f, 0.062f) * (cloud * TileNoise.Ramp(0.5f, 0.56f, uv.Y));
    });

    /// <summary>Where the walker holds the lantern, in the walker's own frame.</summary>
    /// <remarks>At the side, not ahead: so its light, seen from behind, runs along the flank and folds of the coat.</remarks>
    private static readonly Vector3 Lantern = new(0.07f, 0.088f, 0.006f);

    public TowerVista(Node parent)
    {
        Node = parent.Child("Vista", new(0f, 0f, 70f));
        Node.Active = false;
        Air = Node.Add(new Atmosphere
        {
            Fog = true,
            FogStart = 1.5f,
            FogColor = Outside.Haze,
            Backdrop = Outside.Haze,
            Zenith = new(0.002f, 0.004f, 0.012f),
            Sky = Clouds,
            Ambient = Lighting.Cool * 0.35f,
        });
        Node.Child("Tower").Show(Tower(), Crown().Up(Storeys * StoreyHeight), Turret().At(0.8f, 1.5f, -0.2f),
            Turret().Scaled(0.8f).At(-0.66f, 2.75f, -0.15f));
        Node.Child("Land").Show(Crag(), Bridge(), Forest());
        Node.Child("Moon", new(-2.1f, 6.3f, 5f)).Show(Moon().Scaled(2.3f));
        Wheels = [Wheel(34, new(-0.78f, 1.35f, 0.1f)), Wheel(22, new(-1.22f, 0.66f, 0.1f)), Wheel(26, new(0.62f, 3.35f, 0.15f))];
        Burglar = Node.Child("Burglar", new(-0.03f, 0f, -7.5f));
        Burglar.Child("Cloak").Show(Cloaked()).Following(Trudge);
        // The lantern itself lights the path: low and short, so that it lays a pool about the walker's feet that fades into the night,
        // catches the coat's right side, and a faint glow hangs round it in the mist.
        Lighting.Lamp(Burglar, Lantern + new Vector3(0.012f, 0.008f, 0.004f), Lighting.Candle, 4.2f, range: 0.8f);
        Burglar.Child("Lantern Glow").Show(Halo.Of(0.075f, 0.075f, new(0.2f, 0.1f, 0.035f)).At(Lantern + new Vector3(0f, 0.01f, -0.02f)));
        Lighting.Lamp(Node, new(0f, 0.35f, -1.45f), Lighting.Candle, 2.2f, range: 2f);
        Lighting.Spot(Node, "Moonlight", new(-10f, 8.5f, 3f), new(0f, 2f, 0f), Lighting.Cool, 4f, angle: 65f).CastsShadows = true;
        Node.Child("Mist", new(0f, -0.25f, -1.5f)).Add(Outside.Mist(new(12f, 0.8f, 7f), size: 2.4f, count: 50f));
    }

    public Node Node { get; }
    public Atmosphere Air { get; }
    public Node Burglar { get; }
    public Node[] Wheels { get; }

    private static float RadiusOf(int storey) => 0.92f - 0.085f * storey;

    private static Model Tower() => Model.Merge(Enumerable.Range(0, Storeys).Select(storey =>
    {
        var radius = RadiusOf(storey);
        var drum = Profile.From(radius).Up(StoreyHeight - 0.12f).Out(0.015f).Cove(0.07f, 0.05f).Up(0.05f).Faceted(12);
        var pier = Solid.Block(0.07f, StoreyHeight - 0.12f, 0.1f).Raised(radius * 1.035f)
            + Solid.Cone(0.035f, 0.2f).Up(StoreyHeight).Raised(radius + 0.03f);
        var courses = Profile.From(radius + 0.006f).Up(0.012f).Faceted(12).Row(3, stepY: 0.24f).Up(0.3f);
        var windows = Enumerable.Range(-3, 7).Where(bay => storey > 0 || bay != 0).Select(bay =>
            Window(isLit: RecipeKey.Of().With(storey, bay).Fraction < 0.4f).At(0f, 0.38f, -radius).Turned(y: 30f * bay));
        return ((drum + pier.Turned(y: 15f).Around(12) + courses.Shaded(0.5f)).In(Ashlar) + Model.Merge(windows)).Up(storey * StoreyHeight);
    })) + Gate().Raised(RadiusOf(0));

    private static Model Window(bool isLit)
    {
        var pane = Outline.Arch(0.095f, 0.25f);
        var bars = (Outline.Rect(0.012f, 0.25f) + Outline.Rect(0.1f, 0.012f).At(0f, 0.04f)) & pane;
        return pane.Face(0.01f).In(isLit ? Lamplight : Paint.Void) + (pane.Offset(0.022f) - pane + bars).Extrude(0.018f, 0.001f).In(Ashlar);
    }

    private static Model Gate()
    {
        var door = Outline.Arch(0.2f, 0.34f).At(0f, 0.17f);
        var gable = Outline.Polygon((-0.22f, 0f), (0.22f, 0f), (0.22f, 0.42f), (0f, 0.62f), (-0.22f, 0.42f));
        return (gable - door).Extrude(0.14f).In(Ashlar) + door.Face(0.03f).In(Wood.Oak)
            + Solid.Sphere(0.02f).At(0.16f, 0.27f, -0.16f).Mirror().In(Glow.Flame);
    }

    private static Model Crown()
    {
        const float radius = 0.44f;
        var belfry = Profile.From(radius).Up(0.62f).Cove(0.06f, 0.07f).Up(0.04f).Faceted(8).In(Ashlar);
        var hands = Outline.Stroke(0.022f, (0f, 0.17f), (0f, 0f), (-0.04f, 0.11f)) + Dials.Ticks(12, 0.2f, 0.04f, 0.014f)
            + Outline.Ring(0.24f, 0.21f);
        var clock = (Outline.Circle(0.22f).Face(0.03f).In(Glow.Of(new(1f, 0.75f, 0.4f), strength: 2.4f))
            + hands.Extrude(0.04f, 0.001f).In(Metal.Iron)).At(0f, 0.34f, -radius);
        var roof = Profile.From(radius + 0.05f, 0.72f).Through((0.47f, 0.9f), (0.28f, 1.14f), (0.1f, 1.32f), (0.04f, 1.6f), (0f, 2f))
            .Reeded(12, 0.05f);
        return belfry + clock + roof.In(Metal.Verdigris);
    }

    private static Model Turret() =>
        Profile.From(0.02f, -0.4f).Cove(0.4f, 0.18f).Up(0.75f).Out(0.04f).Up(0.06f).Lathe().In(Ashlar)
        + Profile.From(0.26f, 0.81f).Through((0.12f, 1.1f), (0f, 1.65f)).Lathe().In(Metal.Verdigris)
        + Window(isLit: true).At(0f, 0.42f, -0.195f);

    private static Model Moon()
    {
        const float size = 2.2f;
        var face = Painting.Of("Moon", size, size, brush =>
        {
            brush.Fill(Outline.Circle(0.72f), new(0.3f, 0.4f, 0.6f, 0.3f), softness: 0.14f).Fill(Outline.Circle(0.6f), new(0.85f, 0.9f, 1f));
            for (var i = 0; i < 46; i++)
            {
                float Dice(int throws) => RecipeKey.Of().With(i, throws).Fraction;
                var sea = Outline.Circle(0.025f + 0.13f * Dice(0) * Dice(1))
                    .At(Polar.At(0.47f * MathF.Sqrt(Dice(2)), 360f * Dice(3) * Dice(4) + 40f));
                brush.Fill(sea, new(0.16f, 0.21f, 0.33f, 0.3f), softness: 0.018f);
            }
        });
        return Outline.Rect(size, size).Face().Mapped(size, size)
            .In(face with { Unlit = true, Blend = Blend.Transparent, Color = new(2.2f, 2.2f, 2.2f) });
    }

    private static Model Crag() =>
        (Profile.From(3.2f, -3.5f).Through((2.1f, -1.8f), (1.55f, -0.6f), (1.3f, -0.08f)).Lathe().Rough(0.22f, 0.55f)
            + Peak(4.5f, 5f, 1).Rough(0.6f, 1.6f).At(7.5f, -3f, 6f) + Peak(5f, 4.6f, 2).Rough(0.6f, 1.6f).At(-8f, -3f, 5.5f)
            + Ridge(1f) + Ridge(-1f)).In(Rock);

    /// <summary>Lesser peaks that break the great ones' outline into a range, on the right (1) or the left (-1), in three rows that
    /// stand ever further into the fog, so that each ridge is paler than the one before it.</summary>
    private static Solid Ridge(float side)
    {
        (float Across, float Away, float Radius, float Height)[] peaks =
            [(4.4f, 3.4f, 1.8f, 2.7f), (6f, 6.2f, 2.6f, 3.5f), (8.4f, 9.2f, 3.2f, 4.3f), (11.4f, 5.6f, 2.4f, 3.4f)];
        return Solid.Merge(peaks.Index().Select(peak =>
            Peak(peak.Item.Radius, peak.Item.Height, peak.Index + (side > 0 ? 3 : 7)).Rough(0.45f, 1.1f)
                .At(side * peak.Item.Across, -3f, peak.Item.Away + 0.5f * side)));
    }

    /// <summary>A peak of a few broad faces, that take the moon or turn from it, rising steeply from a shoulder to its top.</summary>
    private static Solid Peak(float radius, float height, int seed)
    {
        float Dice(int throw_) => RecipeKey.Of("Peak").With(seed, throw_).Fraction;
        return Profile.From(radius).Through((radius * (0.42f + 0.13f * Dice(0)), height * (0.3f + 0.12f * Dice(1))),
                (radius * 0.14f, height * 0.8f)).To(0f, height).Faceted(5 + seed % 3)
            .Turned(y: 360f * Dice(2));
    }

    private static Model Bridge()
    {
        const float length = 8.75f, span = 0.875f;
        var arches = Outline.Rect(length, 3f).At(0f, -1.5f) - Outline.Arch(span - 0.2f, 3f).Row(10, span).At(0f, -1.68f);
        // A coping with a rounded edge, and over each pier a cap that overhangs it and weathers to a point.
        var pier = Profile.From(0.034f).Up(0.085f).Out(0.009f).Round(0.003f).Up(0.012f).Round(0.004f)
            .Through((0.022f, 0.112f), (0.004f, 0.13f)).Faceted(4).Turned(y: 45f);
        var parapet = Solid.Block(0.035f, 0.06f, length, bevel: 0.009f) + pier.Row(11, stepZ: span);
        return (arches.Plate(0.44f, 0.005f).Turned(y: 90f) + parapet.At(0.2f, 0f).Mirror()).At(0f, 0f, -0.9f - length / 2f).In(Ashlar);
    }

    private static Model Forest()
    {
        // Three trees, planted by turns, so that no two neighbours share an outline.
        var pines = Enumerable.Range(0, 3).Select(Pine).ToArray();
        Solid Stand(Func<(Solid Under, Solid Over), Solid> part) => Solid.Merge(Enumerable.Range(0, 30).Select(i =>
        {
            var (lean, size) = (RecipeKey.Of().With(i).Fraction, 0.9f + 0.9f * RecipeKey.Of().With(i, i).Fraction);
            var reach = 1.7f + 2.6f * lean;
            return part(pines[i % pines.Length]).Turned(y: 360f * lean).Scaled(size)
                .At(FloorPlan.At(i % 2 == 0 ? 45f + 3.4f * i : -45f - 3.4f * i, reach, 0.1f - 0.62f * reach));
        }));
        return Stand(pine => pine.Under).In(Needles) + Stand(pine => pine.Over).In(Rime);
    }

    /// <summary>Seven shallow tiers of boughs, each a ring of seven of very different lengths, that droop at their tips under the
    /// weight of the needles, with the trunk showing in the gaps between them, up to a thin leader: against the fog the outline is
    /// broken and ragged, not a cone.</summary>
    /// <remarks>Each tier swells to a lip and tucks in below it, so that the moon runs along its top and shadow gathers under it.</remarks>
    private static (Solid Under, Solid Over) Pine(int kind)
    {
        const int Tiers = 8, Boughs = 7, Shaded = 2;
        const float Step = 0.17f;
        var (under, over) = (new List<Solid>(), new List<Solid>());
        for (var tier = 0; tier < Tiers; tier++)
        {
            float Dice(int throw_) => RecipeKey.Of("Bough").With(kind, tier, throw_).Fraction;
            // Deep notches between the boughs, and boughs of very different reach, so that no tier's edge is a circle.
            var tips = Enumerable.Range(0, 2 * Boughs).Select(corner =>
            {
                var bearing = 180f * corner / Boughs + (corner % 2 == 0 ? 22f * (Dice(corner) - 0.5f) : 0f);
                return Polar.At(corner % 2 == 0 ? 0.3f * (0.6f + 0.8f * Dice(corner + 20)) : 0.1f, bearing);
            });
            var skirt = Outline.Polygon(tips);
            var isLeader = tier == Tiers - 1;
            // The tiers crowd closer towards the top. Each leans a little, and stands a little off the trunk's line, as boughs do
            // that have grown round a neighbour.
            var size = (isLeader ? 0.2f : 1f - 0.115f * tier) * (0.85f + 0.3f * Dice(40));
            var (lean, off) = (new Vector3(14f * (Dice(43) - 0.5f), 360f * Dice(41), 14f * (Dice(44) - 0.5f)), 0.04f * (Dice(45) - 0.5f));
            Solid Placed(Solid part) =>
                part.Scaled(size, 1.1f, size).Turned(lean.X, lean.Y, lean.Z).At(off, Step * (tier - 0.035f * tier * tier) + 0.02f * Dice(42), -off);
            // Only the lower tiers' undersides are ever seen, between the boughs, from the bridge that looks down on them.
            if (tier < Shaded)
                under.Add(Placed(Solid.Loft((skirt.Scaled(0.4f), -0.035f), (skirt, -0.01f)).Flat()));
            // A shallow shelf of boughs, not a cone; the last is the leader, thin and upright.
            over.Add(Placed(Solid.Loft((skirt, -0.01f), isLeader ? (skirt.Scaled(0.05f), 0.17f) : (skirt.Scaled(0.15f), 0.05f)).Flat()));
        }
        var trunk = Profile.From(0.03f, -0.1f).To(0.012f, 0.8f * Step * Tiers).Faceted(5);
        return (Solid.Merge([.. under, trunk]).Shaded(0.7f).Deformed(RecipeKey.Of("Pine"), Vector3.Zero, Sag),
            Solid.Merge(over).Deformed(RecipeKey.Of("Pine"), Vector3.Zero, Sag));

        // The longer a bough, the lower its tip hangs; each tier reaches further on one side than the other, as a tree grows
        // towards its light.
        static Vector3 Sag(Vector3 point)
        {
            var (reach, bearing) = (MathF.Sqrt(point.X * point.X + point.Z * point.Z) / 0.3f, MathF.Atan2(point.Z, point.X));
            var spread = 1f + 0.12f * MathF.Sin(2f * bearing + 7f * point.Y);
            return new(point.X * spread, point.Y - 0.12f * reach * reach, point.Z * spread);
        }
    }

    /// <summary>A traveller seen from behind: a greatcoat in folds under a shoulder cape, a hat, a satchel and a lantern.</summary>
    private static Model Cloaked()
    {
        var coat = Profile.From(0.052f).Bead(0.006f).Through((0.041f, 0.09f), (0.034f, 0.15f), (0.014f, 0.176f)).Reeded(9, 0.14f);
        var cape = Profile.From(0.045f, 0.112f).Bead(0.005f).Through((0.038f, 0.146f), (0.017f, 0.174f)).Reeded(11, 0.08f);
        var hat = Profile.From(0.036f, 0.193f).Bead(0.004f).To(0.018f, 0.199f).Up(0.022f).Round(0.004f).To(0f, 0.222f).Lathe();
        var arm = Spine.Through((0.026f, 0.158f, 0f), (0.052f, 0.136f, 0.004f), (0.07f, 0.124f, 0.006f)).Tube(0.009f, 0.006f);
        var satchel = Solid.Box(0.032f, 0.03f, 0.014f, bevel: 0.004f).Turned(y: -12f).At(-0.036f, 0.092f, -0.03f);
        var strap = Spine.Through((-0.04f, 0.105f, -0.036f), (-0.012f, 0.14f, -0.046f), (0.022f, 0.168f, -0.022f)).Tube(0.0022f);
        var frame = Profile.From(0.0085f).Up(0.003f).Faceted(6) + Solid.Torus(0.0045f, 0.0012f).Turned(y: 90f).Up(0.029f)
            + Profile.From(0.0088f, 0.017f).Cove(0.005f, -0.005f).To(0f, 0.025f).Faceted(6);
        var flame = Glow.Of(new(1f, 0.5f, 0.16f), strength: 3f);
        var lantern = frame.In(Metal.Iron) + Profile.From(0.0068f, 0.003f).Up(0.014f).Faceted(6).In(flame);
        return (coat + Solid.Sphere(0.018f).Up(0.187f) + arm).In(Cloak) + (cape + Solid.Torus(0.016f, 0.0045f).Up(0.175f) + hat).In(Cape)
            + (satchel + strap + Solid.Torus(0.0185f, 0.0018f).Up(0.203f)).In(Leather.Brown) + lantern.At(Lantern + Axis.Down * 0.004f);
    }

    private static void Trudge(Node figure)
    {
        var stride = MathF.Sin(5.2f * Clock.Time);
        (figure.LocalY, figure.LocalEuler) = (0.003f * MathF.Abs(stride), new(4f, 5f * stride, 2f * stride));
    }

    private Node Wheel(int teeth, Vector3 at) =>
        Node.Child("Wheel", at).Show(new Gear(teeth, Module: 0.03f).Wheel(Metal.OldBrass, thickness: 0.06f));
}
