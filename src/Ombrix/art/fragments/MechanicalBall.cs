namespace Cavorin.Art;

/// <summary>
/// A fragment: a glass globe with a glowing coil at its heart, held in copper meridians between turned brass poles, girdled by a toothed
/// brass equator that little gears run round.
/// </summary>
public static class MechanicalBall
{
    public const float Radius = 0.03f;

    public static Model Model { get; } = Globe() + Heart() + Bands() + Poles() + Equator();

    public static void Build(Node node) => node.Show(Model);

    /// <summary>Clear glass with a faint blue in it, so that it takes the lamp's highlight and the coil shows through.</summary>
    private static Model Globe() => Solid.Sphere(Radius * 0.86f).In(Glass.Tinted(new(0.45f, 0.62f, 0.8f, 0.1f)));

    /// <summary>The coil that lights it, on two steel leads down the axle.</summary>
    private static Model Heart()
    {
        var coil = Spine.Helix(Radius * 0.16f, Radius * 0.5f, turns: 6f).Tube(Radius * 0.028f).Up(-Radius * 0.25f);
        var leads = Solid.Rod(new(Radius * 0.16f, -Radius * 0.25f, 0f), new(Radius * 0.05f, -Radius * 0.8f, 0f), Radius * 0.02f)
            + Solid.Rod(new(-Radius * 0.16f, Radius * 0.25f, 0f), new(-Radius * 0.05f, Radius * 0.8f, 0f), Radius * 0.02f);
        return coil.In(Glow.Of(new(0.35f, 0.65f, 1f), 3f)) + Solid.Sphere(Radius * 0.1f).In(Glow.Of(new(0.6f, 0.85f, 1f), 4f)) + leads.In(Metal.Steel);
    }

    /// <summary>Three meridians of copper strap, rounded on their edges.</summary>
    private static Model Bands()
    {
        var band = Profile.From(Radius * 0.88f, -Radius * 0.035f).Out(Radius * 0.06f).Round(Radius * 0.02f).Up(Radius * 0.07f).Round(Radius * 0.02f)
            .In(Radius * 0.06f).LatheRing().Turned(x: 90f);
        return (band + band.Turned(y: 60f) + band.Turned(y: -60f)).In(Metal.Copper).Handled(0.4f);
    }

    /// <summary>A turned brass cap at each pole, where the meridians meet, with a jewelled pivot.</summary>
    private static Model Poles()
    {
        var cap = Profile.From(Radius * 0.3f, Radius * 0.8f).Ovolo(Radius * 0.12f, -Radius * 0.06f).Bead(Radius * 0.06f).Up(Radius * 0.04f)
            .Dome(Radius * 0.1f).Lathe();
        return cap.In(Metal.Brass).Handled(0.5f).MirrorY() + Solid.Gem(Radius * 0.07f).At(0f, Radius * 1.13f, 0f).In(Glass.Ruby).MirrorY();
    }

    /// <summary>The equator: a toothed brass ring outside the glass, and six small gears that ride it on studs.</summary>
    private static Model Equator()
    {
        var crown = new Gear(Teeth: 50, Module: Radius * 0.04f);
        var ring = (crown.Outline - Outline.Circle(Radius * 0.9f)).Plate(Radius * 0.08f).Flat();
        var pinion = new Gear(Teeth: 10, Module: Radius * 0.04f);
        var gear = (pinion.Outline - Outline.Circle(pinion.Radius * 0.3f)).Plate(Radius * 0.06f).Flat().At(crown.Radius + pinion.Radius, Radius * 0.07f, 0f);
        var stud = Solid.Cylinder(pinion.Radius * 0.32f, Radius * 0.09f).At(crown.Radius + pinion.Radius, Radius * 0.03f, 0f);
        return ring.In(Metal.Brass).Handled(0.3f) + gear.Around(6).In(Metal.Gold) + stud.Around(6).In(Metal.Steel);
    }
}
