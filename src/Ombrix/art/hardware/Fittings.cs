namespace Cavorin.Art;

/// <summary>
/// The small brass hardware of a working face, sitting on z = 0 and facing the viewer: a thrown toggle, a keeper that holds a leaf,
/// a pointer that reads off a scale. Each is bevelled, screwed or knurled, and rubbed bright where the fingers go, so that no moving
/// part is a bare block.
/// </summary>
public static class Fittings
{
    /// <summary>
    /// A toggle that stands along +y from its pivot at the origin: a lathed stem with a knurled tip, rising from a domed boss in a
    /// screwed bezel. Show <see cref="ToggleBase"/> on the fixed plate and this on the part that turns.
    /// </summary>
    public static Model Toggle(float length, Material? metal = null, Material? tip = null)
    {
        var stem = Profile.From(0.075f).Up(0.08f).Bead(0.06f, 0.02f).Up(0.55f, -0.03f).Scaled(length).Lathe();
        var knob = Profile.From(0.05f, 0.66f).Out(0.06f).Up(0.24f).Round(0.03f).In(0.11f).Scaled(length).Knurled(20);
        var cap = Profile.From(0.11f, 0.9f).Dome(0.05f).Scaled(length).Lathe();
        var boss = Profile.From(0.16f).Up(0.04f).Dome(0.1f).Scaled(length).Lathe().Facing();
        return (stem + cap).Raised(0.1f * length).In(metal ?? Metal.Brass)
            + knob.Raised(0.1f * length).Handled(0.6f).In(tip ?? metal ?? Metal.Brass)
            + boss.Handled(0.35f).In(metal ?? Metal.Brass);
    }

    /// <summary>The fixed rose round a <see cref="Toggle"/> of the same length: a bevelled disc in a bezel, held by three screws.</summary>
    public static Model ToggleBase(float length, Material? metal = null)
    {
        var screw = Fasteners.Screw(0.045f * length, metal).Raised(0.05f * length);
        return Outline.Circle(0.36f * length).Extrude(0.05f * length, 0.015f * length).In(metal ?? Metal.Brass)
            + Dials.Bezel(0.2f * length, 0.04f * length, metal).Raised(0.05f * length)
            + Outline.Circle(0.17f * length).Face(0.052f * length).In(Paint.Void)
            + Model.Merge(Enumerable.Range(0, 3).Select(i => screw.At(Polar.At(0.28f * length, 90f + 120f * i))));
    }

    /// <summary>A keeper that holds a leaf flat, reaching along +x from its two screws: a bevelled strap with a lip over the leaf.</summary>
    public static Model Clip(float reach, float width, Material? metal = null)
    {
        float thickness = 0.14f * width;
        var strap = Outline.Rect(reach, width, 0.3f * width).At(reach / 2f, 0f);
        var lip = Outline.Rect(0.28f * reach, 0.7f * width, 0.2f * width).At(0.84f * reach, 0f);
        var screw = Fasteners.Screw(0.18f * width, metal).Raised(thickness);
        return strap.Extrude(thickness, 0.3f * thickness).In(metal ?? Metal.Brass)
            + lip.Emboss(0.6f * thickness, 0.4f * thickness).Raised(thickness).Handled(0.6f).In(metal ?? Metal.Brass)
            + (screw.At(0.18f * reach, 0.2f * width) + screw.At(0.46f * reach, -0.18f * width, 0f));
    }

    /// <summary>A pointer along +y from a screwed boss at the origin, to lie on a dial or ring and name its reading.</summary>
    public static Model Pointer(float length, Material? metal = null)
    {
        var blade = Outline.Polygon((0f, length), (-0.07f * length, 0.75f * length), (-0.04f * length, 0f), (0.04f * length, 0f),
            (0.07f * length, 0.75f * length));
        float thickness = 0.035f * length;
        return (blade.Emboss(thickness, 0.6f * thickness) + Outline.Circle(0.11f * length).Extrude(thickness, 0.4f * thickness)).In(metal ?? Metal.Brass)
            + Fasteners.Screw(0.06f * length, metal).Raised(thickness);
    }
}
