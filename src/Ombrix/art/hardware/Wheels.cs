namespace Cavorin.Art;

/// <summary>Wheels that run on rails, their axle on z and their outer face towards the viewer, rising from z = 0.</summary>
public static class Wheels
{
    /// <summary>
    /// A cast wheel of an engine or a wagon: tapered spokes from a bossed hub to the rim, a steel tyre with its flange behind, and,
    /// on a driving wheel, a counterweight between the spokes opposite the crank pin, which stands at half the radius below the hub.
    /// </summary>
    /// <param name="width">Of the tyre, along the axle; the spokes and rim stand back from its face.</param>
    public static Model Spoked(float radius, int spokes, Material casting, Material? tyre = null, float width = 0f, bool driving = false)
    {
        if (width <= 0f)
            width = 0.22f * radius;
        float rimOut = 0.84f * radius, rimIn = 0.74f * radius, hub = 0.2f * radius;
        var spoke = Outline.Polygon((-0.055f * radius, 0.9f * hub), (0.055f * radius, 0.9f * hub), (0.035f * radius, rimIn + 0.01f * radius),
            (-0.035f * radius, rimIn + 0.01f * radius));
        var web = Outline.Ring(rimOut, rimIn) + spoke.Around(spokes) + Outline.Circle(hub);
        if (driving)
            web += Outline.Sector(rimIn + 0.005f * radius, 55f, 125f, innerRadius: 0.42f * radius);
        var cast = web.Extrude(0.6f * width, bevel: 0.05f * radius).At(0f, 0f, 0.1f * width);
        var boss = Profile.From(hub).Up(0.1f * width).Cove(0.25f * width, -0.3f * hub).Dome(0.12f * width).Lathe().Facing();
        var steel = tyre ?? Metal.Steel;
        var rim = Outline.Ring(radius, rimOut - 0.01f * radius).Extrude(width, bevel: 0.04f * radius).Handled(0.5f)
            + Outline.Ring(1.1f * radius, 0.95f * radius).Extrude(0.25f * width, bevel: 0.03f * radius).At(0f, 0f, 0.25f * width);
        var model = (cast + boss).In(casting) + rim.In(steel);
        if (driving)
            model += Profile.From(0.08f * radius).Up(0.5f * width).Round(0.02f * radius).Dome(0.04f * radius).Lathe().Facing()
                .At(0f, -0.5f * radius, 0.05f * width).In(steel);
        return model;
    }
}
