using Cavorin.Art;
using Cavorin.TowerScenery;

namespace Cavorin.Tower01Scenery;

/// <summary>The foot of the tower at night: a portal of receding arches under a train of gears, lanterns and mist.</summary>
internal sealed class Outside
{
    private const float Facade = FloorPlan.OuterRadius + 0.1f;
    private const float NightFogStart = 2f;
    private const int Orders = 4;
    private const float OrderDepth = (Facade - FloorPlan.Radius - 0.1f) / Orders, OrderStep = 0.17f;

    private static readonly Color NightAmbient = new(0.1f, 0.15f, 0.28f);
    private static readonly Material Wall = Stone.Rough("Tower wall", new(0.12f, 0.12f, 0.115f));
    private static readonly Material Dressing = Stone.Rough("Tower dressing", new(0.2f, 0.18f, 0.15f));

    // Smoother than the walls, as feet have worn it, so that the moon lays a sheen along it.
    private static readonly Material Paving =
        Stone.Coursed("Forecourt", new(0.075f, 0.08f, 0.09f), course: 0.55f, width: 2.2f, blocks: 3) with { Roughness = 0.62f };

    public Outside(Node parent)
    {
        Node = parent.Child("Outside");
        var porch = Node.Child("Porch", new(0f, 0f, Facade), new(0f, 180f, 0f));
        porch.Child("Portal").Show(Portal(), Forecourt());
        Front = porch.Child("Front").Show(Rooms.Masonry(16f, 8.5f, Wall, Arch(Orders), course: 0.5f), Buttress().At(3.6f, 0f).Mirror(),
            Lantern().At(2.25f, 2.3f, -0.4f).Mirror());
        Front.Active = false;
        Gears = GearTrain(Front);
        foreach (var renderer in porch.Below<MeshRenderer>(includeInactive: true))
            renderer.CastsShadow = false;

        // The moon rakes the facade from high on the left, so that every course throws a shadow; the lanterns make two warm pools in it.
        PorchMoon = Lighting.Spot(porch, "Moonlight", new(-8f, 7.5f, -4.5f), new(0f, 2.5f, 0f), Moonlight, 3.2f, angle: 58f);
        PorchMoon.Range = 22f;
        foreach (var side in new[] { -1f, 1f })
            Lighting.Lamp(Front, new(2.1f * side, 2.45f, -0.8f), Lighting.Candle, 5.5f, range: 3.3f)
                .Node.Add(new LightFlicker { maxIntensityMultiplier = 1.15f });
        // A lantern hangs in the depth of the porch, so that the door, which the shot ends on, is the brightest thing in it.
        Front.Show(Lantern(hanging: true).Scaled(0.7f).At(0f, 2.72f, 1.15f));
        Lighting.Lamp(Front, new(0f, 2.82f, 1.15f), Lighting.Candle, 3.2f, range: 2.4f);
        Front.Child("Lantern Glow").Show(Halo.Of(2.2f, 2.6f, new(0.2f, 0.1f, 0.03f)).At(2.25f, 2.35f, -0.03f).Mirror());
        Night = Front.Add(new Atmosphere { Fog = true, FogStart = NightFogStart, FogColor = Haze, Backdrop = Haze, Ambient = NightAmbient });
        porch.Child("Way Back", new(0f, 2.9f, -3.5f), new(0f, 180f, 0f)).Show(WayBack());
        PorchMist = Front.Child("Mist", new(0f, 0.4f, -1.8f)).Add(Mist(new(9f, 0.8f, 2.6f), size: 2.2f, count: 26f));

        // Last, so that its sky holds while both it and the porch are shown.
        Vista = new TowerVista(Node);
    }

    public static Color Haze => new(0.035f, 0.055f, 0.09f);

    public static Color Moonlight => new(0.36f, 0.56f, 1f);

    public Node Node { get; }

    /// <summary>Reaches the hall too, as lamps shine through walls, and costs a lamp over the whole picture there.</summary>
    public Light PorchMoon { get; }

    /// <summary>The air of the porch, which holds while <see cref="Front"/> is shown.</summary>
    public Atmosphere Night { get; }

    /// <summary>What only the opening sees of the porch.</summary>
    public Node Front { get; }

    /// <summary>Lies on the forecourt, about the feet of whoever comes to the door.</summary>
    public ParticleEffect PorchMist { get; }

    public TowerVista Vista { get; }

    /// <summary>Each with its turn for a degree of the first.</summary>
    public (Node Node, float Ratio)[] Gears { get; }

    public static ParticleEffect Mist(Vector3 volume, float size, float count) => new()
    {
        Lifetime = 10f,
        Rate = count / 10f,
        StartSize = size,
        Growth = 1.4f,
        Speed = 0.03f * size,
        Spread = 180f,
        Gravity = Axis.Right * 0.012f * size,
        Volume = volume,
        Color = new(0.1f, 0.14f, 0.21f, 0.3f),
        Shape = SpriteShape.Puff,
        Additive = false,
        Prewarm = true,
    };

    /// <summary>Blends the night into the air of the room, from 0 to 1, as the camera crosses the threshold.</summary>
    public void FadeNight(Atmosphere room, float share)
    {
        Night.Ambient = Color.Lerp(NightAmbient, room.Ambient, share);
        Night.Backdrop = Night.FogColor = Color.Lerp(Haze, room.FogColor, share);
        Night.FogStart = float.Lerp(NightFogStart, room.FogStart, share);
    }

    private static Outline Arch(int order) => (FloorPlan.EntranceOpening + Outline.Rect(1.8f, 1f)).Offset(order * OrderStep);

    private static Model Portal()
    {
        var aboveGround = Outline.Rect(6f, 6f).At(0f, 3f);
        var orders = Enumerable.Range(0, Orders).Select(order =>
        {
            var (face, side) = ((Orders - 1 - order) * OrderDepth, 0.9f + order * OrderStep);
            var ring = ((Arch(order + 2) - Arch(order)) & aboveGround).Extrude(OrderDepth, 0.02f).In(Wall)
                .At(0f, 0f, face + OrderDepth + 0.01f);
            // Dressed stone seen from the door and beyond: coarse turnings.
            var roll = Coarse.Of(share => Spine.Arc((side + 0.085f) * share, 0f, 180f).Tube(0.06f * share).In(Dressing))
                .Up(2.2f);
            var shaft = Coarse.Lathe(Profile.From(0.09f).Up(0.25f).Bead(0.04f).In(0.03f).Up(1.7f).Bead(0.03f).Cove(0.14f, 0.04f).Up(0.05f),
                Dressing);
            return ring + (roll + shaft.At(side + 0.085f, 0f).Mirror()).At(0f, 0f, face - 0.05f);
        });
        var voussoir = Outline.Sector(2f, 0.6f, 11.4f, innerRadius: 1.58f).Extrude(0.1f, 0.025f);
        return Model.Merge(orders)
            + Solid.Merge(Enumerable.Range(0, 15).Select(i => voussoir.Turned(z: 12f * i).Shaded(i % 3 * 0.12f))).Up(2.2f).In(Dressing);
    }

    /// <summary>Flags of slate, flat and textured rather than raised: their joints and worn edges are in the material.</summary>
    private static Model Forecourt() =>
        Outline.Rect(11f, 10f).At(0f, 5f).Face(0f).Tiled().In(Paving).Flat().At(0f, -0.012f, Facade - FloorPlan.Radius - 10f);

    /// <summary>All that the open door shows from within: a painting, one-sided, so that the opening's camera passes through it.</summary>
    /// <remarks>Three ranges of hills, each paler than the one before it, with mist lying between them; firs in front, the moon
    /// silvering the left edge of every bough, and the road running out over the forecourt towards the bridge.</remarks>
    private static Model WayBack()
    {
        const float width = 8f, height = 6f, ground = -2.91f;
        var night = Painting.Of("The way back", width, height, brush =>
        {
            brush.Wash(Outline.Rect(width, height), bottom: new(0.2f, 0.29f, 0.45f), top: new(0.004f, 0.01f, 0.035f));
            // The moon stands above and to the left, beyond the frame: its light gathers in the sky on that side.
            brush.Fill(Outline.Circle(1.6f).At(-3.2f, 1.6f), new(0.16f, 0.22f, 0.36f, 0.45f), softness: 0.9f);
            for (var i = 0; i < 7; i++)
            {
                var wisp = Outline.Ellipse(0.9f + 0.8f * Dice(i, 5), 0.07f + 0.06f * Dice(i, 6)).At(-3.5f + 1.1f * i, -0.2f + 2.6f * Dice(i, 7));
                brush.Fill(wisp, new(0.12f, 0.17f, 0.27f, 0.22f + 0.2f * Dice(i, 8)), softness: 0.12f);
            }
            brush.Fill(Ridge(-1.05f, 0.45f, seed: 1), new(0.11f, 0.16f, 0.27f), softness: 0.02f);
            brush.Fill(Outline.Rect(2f * width, 0.6f).At(0f, -1.55f), new(0.17f, 0.24f, 0.36f, 0.6f), softness: 0.3f);
            // The nearer range is wooded: a fringe of small firs along its crest.
            // Joined in one go: joined one at a time, each of seventy firs would be joined to all those before it.
            var range = Outline.Union([Ridge(-1.75f, 0.3f, seed: 2), .. Enumerable.Range(0, 70).Select(i =>
            {
                var x = -4f + 8f * i / 70f + 0.08f * Dice(i, 0);
                return Fir(0.16f + 0.16f * Dice(i, 1), seed: 100 + i, tiers: 5).At(x, RidgeAt(x, -1.75f, 0.3f, seed: 2) - 0.06f);
            })]);
            brush.Fill(range, new(0.06f, 0.095f, 0.165f), softness: 0.008f);
            brush.Fill(Outline.Rect(2f * width, 0.5f).At(0f, -2.2f), new(0.15f, 0.21f, 0.32f, 0.6f), softness: 0.28f);

            // The ground, as dark as the far end of the forecourt that meets it at the foot of the picture, and the road running
            // out across it into the mist.
            brush.Wash(Outline.Rect(2f * width, 0.56f).At(0f, ground + 0.22f), bottom: new(0.012f, 0.015f, 0.026f),
                top: new(0.12f, 0.17f, 0.26f));
            var road = Outline.Polygon((-1.2f, -3f), (-0.12f, ground + 0.46f), (0.12f, ground + 0.46f), (1.2f, -3f));
            brush.Wash(road, bottom: new(0.022f, 0.026f, 0.04f), top: new(0.12f, 0.17f, 0.26f));

            // Firs by the road, the nearest darkest; each has its moonlit rim, left where the copy that is cast down and to the
            // right of it does not cover it.
            for (var i = 0; i < 24; i++)
            {
                var far = i % 3 / 2f;
                var reach = 0.55f + 0.16f * i + 0.1f * Dice(i, 3);
                var (aside, size) = (reach * (i % 2 * 2 - 1), (1.2f + 1.2f * Dice(i, 2) + 0.45f * reach) * (1f - 0.3f * far));
                var fir = Fir(size, seed: i, tiers: 9).At(aside, ground + 0.05f + 0.32f * far);
                var body = Color.Lerp(new(0.008f, 0.013f, 0.024f), new(0.085f, 0.12f, 0.19f), far);
                var rim = Color.Lerp(new(0.13f, 0.19f, 0.31f), new(0.12f, 0.165f, 0.25f), far);
                brush.Fill(fir, rim, softness: 0.003f).Fill(fir & fir.At(0.022f, -0.008f), body, softness: 0.003f);
                if (far > 0f)
                    brush.Fill(Outline.Ellipse(0.3f * size, 0.12f).At(aside, ground + 0.32f * far + 0.06f), new(0.14f, 0.2f, 0.3f, 0.5f),
                        softness: 0.1f);
            }
            // A thin mist over the roots.
            brush.Fill(Outline.Rect(2f * width, 0.16f).At(0f, ground + 0.26f), new(0.12f, 0.17f, 0.26f, 0.3f), softness: 0.12f);
        });
        return Outline.Rect(width, height).Face().Mapped(width, height).In(night with { Unlit = true });

        static float Dice(int i, int throw_) => RecipeKey.Of("Way back").With(i, throw_).Fraction;

        static float RidgeAt(float x, float level, float swell, int seed) =>
            level + swell * (0.55f * MathF.Sin(0.9f * x + seed) + 0.3f * MathF.Sin(2.3f * x + 2f * seed) + 0.15f * MathF.Sin(5.1f * x + seed));

        static Outline Ridge(float level, float swell, int seed) => Outline.Polygon(
            [new(-4.5f, -3.5f), .. Enumerable.Range(0, 91).Select(i => new Vector2(-4.5f + 0.1f * i, RidgeAt(-4.5f + 0.1f * i, level, swell, seed))),
                new(4.5f, -3.5f)]);
    }

    /// <summary>A fir's outline, standing on the origin: a bare foot of trunk, then tiers of boughs that droop to ragged tips, each
    /// shorter than the one below, up to a thin leader.</summary>
    private static Outline Fir(float height, int seed, int tiers)
    {
        var (trunk, foot) = (0.018f * height, 0.07f * height);
        List<Vector2> Side(float sign)
        {
            var points = new List<Vector2> { new(sign * trunk, 0f), new(sign * trunk, foot) };
            for (var tier = 0; tier < tiers; tier++)
            {
                float Dice(int throw_) => RecipeKey.Of("Fir").With(seed, tier, sign, throw_).Fraction;
                var share = (float)tier / tiers;
                var (low, step) = (foot + (height * 0.88f - foot) * MathF.Pow(share, 0.9f), (height * 0.88f - foot) / tiers);
                var reach = height * 0.24f * MathF.Pow(1f - share, 1.05f) * (0.8f + 0.4f * Dice(0));
                var droop = step * (0.35f + 0.3f * Dice(1));
                points.Add(new(sign * 0.22f * reach, low + 0.25f * step));
                points.Add(new(sign * 0.62f * reach, low - 0.15f * droop + 0.1f * step * Dice(2)));
                points.Add(new(sign * (0.5f + 0.1f * Dice(3)) * reach, low + 0.2f * step));
                points.Add(new(sign * reach, low - droop));
                points.Add(new(sign * (0.8f + 0.1f * Dice(4)) * reach, low - 0.4f * droop + 0.2f * step));
                points.Add(new(sign * 0.4f * reach, low + 0.55f * step));
            }
            points.Add(new(sign * 0.012f * height, 0.93f * height));
            return points;
        }
        var right = Side(1f);
        right.Reverse();
        return Outline.Polygon([.. Side(-1f), new Vector2(0f, height), .. right]);
    }

    private static Model Buttress() =>
        (Solid.Block(0.9f, 3f, 1.4f, 0.04f) + Solid.Block(1.04f, 0.2f, 1.56f, 0.06f).Up(3f) + Solid.Block(0.75f, 7.5f, 0.9f, 0.04f)
        + Solid.Block(1.06f, 0.6f, 1.56f, 0.06f)).In(Wall);

    /// <summary>On a bracket from the wall behind it (+z), or hanging from a chain.</summary>
    private static Model Lantern(bool hanging = false) =>
        (Profile.From(0.07f).Up(0.34f, 0.05f).Faceted(6)).In(Glow.Of(new(1f, 0.46f, 0.12f), strength: 2.6f))
        + (Profile.From(0.16f, 0.34f).Cove(0.16f, -0.14f).Bead(0.05f).Faceted(6) + Profile.From(0f, -0.14f).Cove(0.14f, 0.09f).Faceted(6)
            + Solid.Rod(new(0.083f, 0f, 0f), new(0.142f, 0.34f, 0f), 0.011f).Around(6)
            + (hanging ? Solid.Torus(0.035f, 0.008f).Turned(x: 90f).Up(0.56f) + Solid.Rod(new(0f, 0.59f, 0f), new(0f, 1.1f, 0f), 0.007f)
                : Spine.Through((0f, 0.52f, 0f), (0f, 0.68f, 0.08f), (0f, 0.66f, 0.28f), (0f, 0.4f, 0.4f)).Tube(0.016f))).In(Metal.Iron);

    private static (Node, float)[] GearTrain(Node front)
    {
        var great = new Gear(Teeth: 30, Module: 0.055f) { Centre = new(0f, 5.15f) };
        var (left, right) = (great.Meshing(16, direction: 200f), great.Meshing(20, direction: -14f));
        Gear[] train = [great, left, right, left.Meshing(22, direction: 140f), right.Meshing(12, direction: 50f)];

        // An iron bridge, bolted to the wall, carries the arbors: the wheels hang on something.
        (Gear From, Gear To)[] pairs = [(great, left), (great, right), (left, train[3]), (right, train[4])];
        static (float, float) At(Gear gear) => (gear.Centre.X, gear.Centre.Y);
        var bridge = Outline.Union(pairs.Select(pair => Outline.Stroke(0.3f, At(pair.From), At(pair.To))))
            + Outline.Union(train.Select(gear => Outline.Circle(0.24f).At(gear.Centre)));
        var bolt = Solid.Sphere(0.035f).Scaled(1f, 1f, 0.5f);
        var bolts = Solid.Merge(train.Select(gear => bolt.At(gear.Centre - new Vector2(0f, 0.18f), -0.09f)));
        var arbors = Solid.Merge(train.Select(gear => Solid.Disc(0.045f, 0.04f).At(gear.Centre, -0.085f)));
        front.Child("Bridge").Show(bridge.Extrude(0.03f, 0.01f).Raised(0.06f) + bolts + arbors, Metal.Bronze);
        return [.. train.Select((gear, index) =>
            (front.Child("Gear", new(gear.Centre, -0.12f))
                .Show(gear.Wheel(index % 2 == 0 ? Metal.OldBrass : Metal.Copper, thickness: 0.1f)), gear.Ratio))];
    }
}
