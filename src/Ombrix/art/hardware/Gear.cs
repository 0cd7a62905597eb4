namespace Cavorin.Art;

/// <summary>A spur gear in the plane of an outline. Gears of one module (diameter per tooth, in metres) mesh with each other.</summary>
public sealed record Gear(int Teeth, float Module = 0.003f)
{
    public Vector2 Centre { get; init; }

    /// <summary>The direction of its first tooth, which makes it mesh with its driver.</summary>
    public float Angle { get; init; }

    /// <summary>How far it turns for each degree of the first gear of its train.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>The radius at which it rolls on its neighbours; its teeth reach one module further.</summary>
    public float Radius => Teeth * Module / 2;

    /// <summary>The inside of a wheel's rim, where its spokes start.</summary>
    public float RimRadius => Radius - 1.2f * Module - MathF.Max(1.1f * Module, 0.09f * Radius);

    /// <summary>The toothed disc about the origin, turned to its angle.</summary>
    public Outline Outline => Outline.FromRings(RecipeKey.Of(nameof(Gear)).With(Teeth, Module), () =>
        [Enumerable.Range(0, Teeth).SelectMany(Tooth)]).Turned(Angle);

    /// <summary>A bar along x with teeth on top, whose pitch line is y = 0: a gear rolls on it with its centre one radius above.</summary>
    public static Outline Rack(float length, float module = 0.003f, float back = 0.008f)
    {
        float pitch = MathF.PI * module;
        var tooth = Outline.Polygon((-0.36f * pitch, -1.3f * module), (0.36f * pitch, -1.3f * module), (0.12f * pitch, module),
            (-0.12f * pitch, module));
        return tooth.Row((int)(length / pitch), pitch) + Outline.Rect(length, back).At(0, -1.2f * module - back / 2);
    }

    /// <summary>The gear that this one drives, lying in a direction from it.</summary>
    public Gear Meshing(int teeth, float direction)
    {
        float teethPast = (direction - Angle) * Teeth / 360;
        return new(teeth, Module)
        {
            Centre = Centre + Polar.At(Radius + teeth * Module / 2, direction),
            Angle = direction + 180 - (0.5f - teethPast) * 360 / teeth,
            Ratio = -Ratio * Teeth / teeth,
        };
    }

    /// <summary>A gear on the same axle.</summary>
    public Gear Coaxial(int teeth) => this with { Teeth = teeth };

    /// <summary>A clockmaker's wheel about the origin, with curved spokes where there is room for them, a hub and a steel arbor.</summary>
    public Model Wheel(Material metal, float thickness = 0.004f, int spokes = 5)
    {
        float inner = RimRadius, hub = MathF.Max(0.22f * Radius, 1.5f * Module);
        var web = Outline;
        if (spokes > 0 && inner > 2 * hub)
        {
            var spoke = Spine.Through((0, 0), (0.5f * inner, 0.11f * inner), (1.05f * inner, 0))
                .Stroke(0.22f * inner, 0.12f * inner, 0.11f * inner);
            web -= (Outline.Ring(inner, 1.3f * hub) - spoke.Around(spokes)).Rounded(0.05f * inner);
        }
        var collet = Profile.From(hub, thickness).Up(0.2f * hub).In(0.25f * hub).Cove(0.25f * hub, -0.2f * hub);
        return (web.Extrude(thickness, 0.32f * Module) + collet.Lathe().Facing()).In(metal)
            + Fasteners.Screw(0.48f * hub, Metal.BluedSteel).Raised(collet.End.Y);
    }

    /// <summary>The same wheel for what is seen from a metre or more, at about half the triangles.</summary>
    public Model CoarseWheel(Material metal, float thickness = 0.004f, int spokes = 5) =>
        Coarse.Of(share => Shrunk(share).Wheel(metal, thickness * share, spokes));

    /// <summary>
    /// A plain toothed ring about the origin, reaching a depth inside the pitch circle, for what is seen from a metre or more. It rises
    /// from z = 0 as an extrusion does; as a plate it is centred there and bevelled on both faces.
    /// </summary>
    /// <param name="bars">
    /// How many bars cross the middle, spread evenly (an even number makes as many spokes), how wide they are, and how far inside the
    /// pitch circle they end: less than the depth, so that the ring holds them.
    /// </param>
    public Solid CoarseRim(
        float depth, float thickness, float bevel = 0f, bool plate = false, (int Count, float Width, float Inset) bars = default) =>
        Coarse.Of(share =>
        {
            var gear = Shrunk(share);
            var web = gear.Outline - Outline.Circle(gear.Radius - depth * share);
            if (bars.Count > 0) web += Outline.Rect(2f * gear.Radius - 2f * (bars.Inset * share), bars.Width * share).Around(bars.Count);
            return plate ? web.Plate(thickness * share, bevel * share) : web.Extrude(thickness * share, bevel * share);
        });

    Gear Shrunk(float share) => this with { Module = Module * share };

    IEnumerable<Vector2> Tooth(int index)
    {
        // Half the tooth's width at each height, both in modules: near enough to an involute, with a little backlash.
        (float Height, float Half)[] flank = [(-1.2f, Teeth < 14 ? 0.66f : 0.9f), (0, 0.72f), (0.95f, 0.3f)];
        return flank.Select(point => (point.Height, Half: -point.Half)).Concat(Enumerable.Reverse(flank)).Select(point =>
        {
            float radius = Radius + point.Height * Module;
            return Polar.At(radius, 360f * index / Teeth + float.RadiansToDegrees(point.Half * Module / radius));
        });
    }
}
