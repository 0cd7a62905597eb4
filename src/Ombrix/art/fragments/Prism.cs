namespace Cavorin.Art;

/// <summary>A fragment: a three-sided crystal in a gold mount, with a ray caught inside it that parts into its colours.</summary>
public static class Prism
{
    public const float Height = 0.1f;

    /// <summary>The radius of the round foot.</summary>
    public const float Foot = 0.024f;

    private const float Depth = 0.036f;
    private const float Reach = 0.05f;

    /// <summary>From red to violet.</summary>
    public static IReadOnlyList<Color> Spectrum { get; } =
        [new(1f, 0.04f, 0.02f), new(1f, 0.3f, 0.01f), new(1f, 0.85f, 0.03f), new(0.05f, 0.85f, 0.1f), new(0.03f, 0.35f, 1f),
            new(0.4f, 0.06f, 1f)];

    /// <summary>Where the ray parts.</summary>
    private static readonly Vector2 Parting = new(0f, 0.016f);

    /// <summary>The half-angle of the fan below it, and the height at which the fan meets the glass's lower face.</summary>
    private const float Spread = 31f, Base = 0.007f - Reach / 2f;

    private static readonly Color Sunlight = new(1f, 0.95f, 0.85f);

    /// <summary>Its colour is the light; its alpha, how much it hides of what is behind.</summary>
    private static readonly Texture Light = Texture.Shaded("Prism's light", 256, 256, uv =>
    {
        var at = (uv - new Vector2(0.5f)) * 2f * Reach - Parting;
        if (at.Y > 0f)
        {
            var core = MathF.Exp(-MathF.Pow(at.X / 0.0006f, 2f)) + 0.12f * MathF.Exp(-MathF.Pow(at.X / 0.002f, 2f));
            return (Sunlight * (core * (1f - 0.4f * at.Y / Reach))).WithAlpha(Maths.Clamp01(core));
        }
        var reach = at.Length();
        var share = (MathF.Atan2(at.X, -at.Y) * 180f / MathF.PI + Spread) / (2f * Spread);
        var edges = Maths.Clamp01(share / 0.06f) * Maths.Clamp01((1f - share) / 0.06f);
        var strike = MathF.Exp(-MathF.Pow((at.Y + Parting.Y - Base) / 0.002f, 2f));
        var glow = 0.22f + 0.3f * MathF.Exp(-reach / 0.02f) + 0.55f * strike;
        var white = MathF.Exp(-reach / 0.0025f);
        return Color.Lerp(Hue(share) * glow, Sunlight, white).WithAlpha(Maths.Clamp01(0.8f * edges + white));
    });

    public static Model Model { get; } = (Rays() + Crystal() + Mount()).Up(-0.004f) + Stand();

    private static Outline Face => Outline.Regular(3, Reach);

    public static void Build(Node node) => node.Show(Model);

    private static Model Crystal()
    {
        // One piece, so that no faces of glass lie inside it, over the light.
        var table = Face.Offset(-0.004f);
        var crystal = Solid.Loft((table, -Depth / 2f), (Face, 0.003f - Depth / 2f), (Face, Depth / 2f - 0.003f), (table, Depth / 2f));
        return crystal.In(Glass.Tinted(new(0.35f, 0.6f, 0.8f, 0.08f)) with { Emission = new(0.01f, 0.025f, 0.05f) });
    }

    /// <summary>
    /// The light in the glass, painted on a sheet through its middle: a white ray down from the top, which parts into a fan of
    /// colours that run into one another, brightest where they meet the base. It veils what is behind, so that it keeps its
    /// colours before a bright ground too.
    /// </summary>
    private static Model Rays()
    {
        var light = new Material
        {
            Name = "Ray",
            Color = Color.Black,
            ColorMap = Light,
            Emission = Color.White * 1.8f,
            EmissionMap = Light,
            Unlit = true,
            Blend = Blend.Transparent,
            TwoSided = true,
        };
        return Face.Offset(-0.0045f).Face().Mapped(2f * Reach, 2f * Reach).In(light);
    }

    /// <summary>The spectrum, with each colour running into the next.</summary>
    private static Color Hue(float share)
    {
        var place = Maths.Clamp01(share) * (Spectrum.Count - 1);
        var below = Math.Min((int)place, Spectrum.Count - 2);
        return Color.Lerp(Spectrum[below], Spectrum[below + 1], place - below);
    }

    private static Model Mount()
    {
        var corner = (Face.Offset(0.0012f) & Outline.Circle(0.011f).At(0f, Reach + 0.002f)).Plate(Depth - 0.002f);
        var claw = Symbols.Lily.Fitted(0.009f, 0.011f).Turned(180f).Emboss(0.001f).At(0f, Reach - 0.012f, -Depth / 2f);
        var wire = Face.Offset(0.0006f).Border(0.0016f).Plate(0.002f).Raised(Depth / 2f - 0.003f);
        return ((corner + claw.MirrorZ()).AroundZ(3) + wire.MirrorZ()).In(Metal.Gold);
    }

    private static Model Stand()
    {
        var stem = Profile.From(Foot, -Height / 2f).Bead(0.003f).In(0.003f).Cove(0.008f, -0.015f).Bead(0.004f).Cove(0.004f, 0.009f).Lathe();
        var scroll = Spine.Through((0.006f, -0.039f), (0.018f, -0.034f), (0.028f, -0.0365f), (0.034f, -0.031f)).Tube(0.002f, 0.0014f, 0.001f);
        return (stem + scroll.Mirror() + Solid.Box(0.05f, 0.002f, Depth - 0.006f).Up(-0.0302f)).In(Metal.Gold);
    }
}
