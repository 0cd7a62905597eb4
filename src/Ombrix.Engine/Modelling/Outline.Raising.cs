using Cavorin.Engine.Modelling.Meshing;

namespace Cavorin.Engine.Modelling;

// The ways in which an outline becomes a solid. Each starts at z = 0 and rises towards -z.
public sealed partial class Outline
{
    /// <summary>A slab with a rounded front edge. The bevel suits the size unless given, and narrows where the outline does.</summary>
    public Solid Extrude(float depth, float? bevel = null) =>
        new(RecipeKey.Of().With(Key).With(depth, bevel ?? -1), () => Extrusion.Slab(this, depth, bevel, bothSides: false));

    /// <summary>A slab bevelled on both faces and centred on z = 0, for things seen from all sides.</summary>
    public Solid Plate(float thickness, float? bevel = null) =>
        new Solid(RecipeKey.Of().With(Key).With(thickness, bevel ?? -1), () => Extrusion.Slab(this, thickness, bevel, bothSides: true))
            .At(0, 0, thickness / 2);

    /// <summary>Cast ornament that swells from the surface behind it, over a shoulder of the given width. It has no back.</summary>
    public Solid Emboss(float height, float? shoulder = null) =>
        new(RecipeKey.Of().With(Key).With(height, shoulder ?? -1), () => Extrusion.Relief(this, height, shoulder ?? height * 1.5f));

    /// <summary>One flat face just proud of z = 0: an inlay, a painted mark, a sheet of paper.</summary>
    public Solid Face(float lift = 0.0002f) => new Solid(RecipeKey.Of().With(Key), () => Extrusion.Face(this)).At(0, 0, -lift);

    /// <summary>A slab with a design sunk into its front.</summary>
    public Solid Carve(float depth, Outline design, float cut, float? bevel = null) =>
        Extrude(depth - cut, bevel: 0) + (this - design).Extrude(cut, bevel).At(0, 0, cut - depth);

    /// <summary>
    /// A block whose sides follow a profile, mitred at the corners; the profile's x is the distance outside this outline.
    /// </summary>
    public Solid Mould(Profile profile) =>
        new(RecipeKey.Of().With(Key).With(profile.Key), () => Extrusion.Moulding(this, profile, filled: true));

    /// <summary>
    /// A profile run round the edge with nothing in the middle: a picture frame or a bezel. Draw it from outside to inside.
    /// </summary>
    public Solid Frame(Profile profile) =>
        new(RecipeKey.Of().With(Key).With(profile.Key), () => Extrusion.Moulding(this, profile, filled: false));
}
