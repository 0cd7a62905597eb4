using Cavorin.Art;

namespace Cavorin.Level03Scenery;

/// <summary>A box riveted shut, with no lock to pick. It stands on y = 0 and reaches along +z from the origin.</summary>
internal static class Strongbox
{
    public const float Length = 0.1f, Width = 0.044f, Height = 0.034f;
    public const float LidHeight = 0.013f;

    /// <summary>Where along it the straps lie.</summary>
    public static readonly float[] StrapPlaces = [0.016f, 0.084f];

    public static Model Whole => Body + Lid.Up(Height) + Model.Merge(StrapPlaces.Select(z => Strap.At(0f, Height, z)));

    public static Model Body =>
        (Solid.Tray(Width, Height, Length, wall: 0.002f).In(Metal.BluedSteel)
            + Solid.Block(Width - 0.004f, Height - 0.012f, Length - 0.004f).In(Cloth.RedVelvet)
            + Outline.Rect(Width + 0.002f, Length + 0.001f, 0.002f).Extrude(0.005f).Flat().In(Metal.Steel)
            + Emblem.At(0f, 0.019f, -Width / 2f).Turned(y: 90f).Mirror()).At(0f, 0f, Length / 2f);

    public static Model Lid =>
        (Outline.Rect(Width + 0.001f, Length, 0.002f)
            .Mould(Profile.From(0f).Up(0.005f).Ovolo(LidHeight - 0.005f, -0.008f)).In(Metal.BluedSteel)
            + Emblem.Turned(z: 90f).Raised(LidHeight)
            + Steelwork.Plate(Width - 0.004f, Length - 0.005f, 0.0006f).Replacing(Steelwork.Japanning, Cloth.RedVelvet).Turned(y: 180f)).Flat()
                .At(0f, 0f, Length / 2f);

    /// <summary>About the height of the lid's seam.</summary>
    public static Model Strap
    {
        get
        {
            var section = Outline.Rect(Width + 0.005f, 0.066f, corner: 0.009f).At(0f, LidHeight - 0.031f).Border(0.003f)
                & Outline.Rect(0.1f, 0.05f);
            return section.Plate(0.011f).In(Metal.Brass)
                + Steelwork.Rivets(2, 0f, 0.012f, radius: 0.003f).At(0f, -0.012f, -Width / 2f - 0.0025f).Turned(y: 90f).Mirror();
        }
    }

    /// <summary>Two arrows that press on a block: the way to open it, and the mark of the vise that does so.</summary>
    public static Model Emblem =>
        (Outline.Rect(0.011f, 0.013f)
            + (Outline.Polygon((0.008f, 0f), (0.016f, 0.007f), (0.016f, -0.007f)) + Outline.Rect(0.011f, 0.004f).At(0.02f, 0f)).Mirror())
            .Emboss(0.001f).In(Steelwork.Gilt);
}
