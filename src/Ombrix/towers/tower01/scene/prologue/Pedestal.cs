using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>The round table on a marble stem that stands in the well, under the only lamp of the dark room.</summary>
internal sealed class Pedestal
{
    public const float Height = 0.92f;

    /// <summary>How far the pedestal sinks before the top of its plinth is below the floor.</summary>
    public const float PlinthHeight = 0.2f;
    private const float Radius = 0.53f, Apron = Radius - 0.04f;

    private readonly Light key;

    public Pedestal(Node parent)
    {
        Node = parent.Child("Pedestal").Show(Stem(), Table());
        Plinth = Node.Child("Plinth").Show(Foot());
        // They lie in the shadow of the top, or are too flat to cast one that shows, and would be drawn again into the key light's
        // map on every frame that the pedestal sinks.
        Node.Child("Fittings").Show(Fittings()).Shadowless();
        Top = Node.Child("Table Top", Axis.Up * Height);

        var subject = new Vector3(0f, 1.15f, 0f);
        Lights = parent.Child("Pedestal Lights");
        key = Lighting.Spot(Lights, "Key light", new(0.7f, 3.4f, 1.7f), subject, Lighting.Warm, 3.6f, angle: 42f);
        (key.CastsShadows, key.SpotSoftness) = (true, 0.8f);
        // The lock light fades out not far past the box, so that it costs little on the floor beyond; it is as bright on the box as ever.
        Lighting.Spot(Lights, "Lock light", new(-0.9f, 2.3f, -2f), subject, Lighting.Warm, 3.9f, angle: 34f).Range = 5f;
    }

    /// <summary>All that sinks.</summary>
    public Node Node { get; }

    public Node Top { get; }

    /// <summary>The black marble foot, which all but fills the well: once it is down in it, its shadow falls where nothing sees it.</summary>
    public Node Plinth { get; }

    public Node Lights { get; }

    /// <summary>Shows the lamp's cone for a while, and dust in it. For ever, they would keep the picture from coming to rest.</summary>
    public Clip Gleam(float seconds)
    {
        var shaft = key.Node.Child("Shaft of Light");
        shaft.Active = false;
        var beam = shaft.Add(new LightBeam { Length = 4.6f, StartWidth = 0.25f, EndWidth = 2.6f, Color = Lighting.Warm });
        var dust = Lights.Child("Dust", new(0f, 1.7f, 0.2f)).Add(new ParticleEffect
        {
            PlayOnWake = false,
            Duration = seconds - 3f,
            Rate = 25f,
            Lifetime = 5f,
            StartSize = 0.006f,
            Speed = 0.012f,
            Spread = 180f,
            Volume = new(1.2f, 1.4f, 1.2f),
            Wander = 0.06f,
            Color = Lighting.Warm * 0.6f,
        });
        return new Clip().Show(shaft, at: 0f).Hide(shaft, seconds).Event(at: 0f, dust.Play)
            .Value(0.26f, 0f, intensity => beam.Intensity = intensity, at: 0f, seconds);
    }

    // Seen from a metre and more, and drawn twice a frame while it sinks through the key light: coarse turnings throughout.
    private static Model Foot() =>
        Coarse.Lathe(Profile.From(0.585f, -0.1f).Up(0.13f).In(0.06f).Up(0.04f).In(0.04f).Ogee(0.1f, -0.15f).Bead(0.03f).In(0.06f),
            Stone.BlackMarble);

    private static Model Stem() =>
        Coarse.Of(share => Profile.From(0.26f, 0.2f).Up(0.4f, -0.02f).Scaled(share).Fluted(20).In(Stone.Marble))
        + (Coarse.Torus(0.275f, 0.018f).Up(0.215f) + Coarse.Torus(0.26f, 0.018f).Up(0.59f)).In(Metal.OldBrass);

    private static Model Table()
    {
        var frieze = Leather.Of(new(0.004f, 0.02f, 0.024f))
            .Patterned(Scrollwork.Running(0.37f, 0.07f), Metal.Brass, MathF.Tau * Apron / 8f, 0.1f);
        var band = Outline.Rect(MathF.Tau * Apron, 0.09f).Face(0.002f).Tiled().Wrapped(Apron).Up(0.812f);
        var slab = Coarse.Lathe(Mouldings.Edge(0.045f, offset: Radius), Wood.Walnut).Up(Height - 0.045f);
        return Coarse.Lathe(Profile.From(Apron, 0.75f).Up(0.125f), Wood.Walnut) + slab + band.In(frieze)
            + Outline.Circle(Radius - 0.02f).Face(0.0004f).Flat().Up(Height).In(Leather.Of(new(0.05f, 0.006f, 0.007f)));
    }

    /// <summary>The bowl under the top, the beads round its apron and the inlay on it.</summary>
    private static Model Fittings()
    {
        var bowl = Coarse.Of(share => Profile.From(0.26f, 0.6f).Ovolo(0.15f, 0.21f).Scaled(share).Reeded(24, 0.04f).In(Wood.Walnut));
        var beads = Coarse.Torus(Apron + 0.003f, 0.008f).Row(2, stepY: 0.105f).Up(0.812f);
        var inlay = Outline.Ring(Radius - 0.018f, Radius - 0.022f) + Outline.Ring(0.285f, 0.282f)
            + Dials.Ticks(120, Radius - 0.026f, 0.012f, 0.0016f);
        return bowl + (beads + inlay.Face(0.0009f).Flat().Up(Height)).In(Metal.OldBrass);
    }
}
