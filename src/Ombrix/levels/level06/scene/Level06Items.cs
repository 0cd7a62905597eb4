using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>What the player finds on the desk. The bar holds one of each type, so the two knobs differ.</summary>
public static class Level06Items
{
    public const string IvoryKnob = "IvoryKnob06";
    public const string JadeKnob = "JadeKnob06";
    public const string Camera = "Camera06";
    public const string Key = "Key06";
    public const float LensRadius = 0.047f;

    /// <summary>The section of a knob's peg, and so the shape of its socket.</summary>
    public static Outline KnobPeg => Outline.Regular(6, 0.0075f);

    public static Model KeyModel => Keys.Key(0.085f, Metal.Gold, bow: Symbols.Lily, cut: 5);

    /// <summary>The lens faces the viewer from the origin, and the handle points down to the right.</summary>
    public static Model Magnifier
    {
        get
        {
            var rim = Profile.From(LensRadius + 0.003f, -0.004f).Bead(0.008f, 0.002f).In(0.0035f).Down(0.008f).LatheRing().Facing();
            var ferrule = Profile.From(0.006f).Cove(0.006f, -0.003f).Bead(0.005f).Cove(0.006f, 0.003f).Up(0.005f).Lathe().In(Metal.Brass);
            var grip = Profile.From(0.0055f, 0.022f).Through((0.007f, 0.04f), (0.0095f, 0.082f), (0.006f, 0.096f)).Dome(0.005f).Reeded(10);
            return rim.In(Metal.Brass) + Solid.Sphere(LensRadius).Scaled(1f, 1f, 0.06f).In(Glass.Clear)
                + (ferrule + grip.In(Ivory.Polished)).Up(LensRadius + 0.003f).Turned(z: -132f);
        }
    }

    /// <summary>It stands on its collar, with its peg below.</summary>
    public static Model Knob(Material stone) =>
        KnobPeg.Extrude(0.014f).Flat().Up(-0.014f).In(Metal.Steel)
        + Profile.From(0.013f).Bead(0.004f).Cove(0.009f, -0.007f).Bead(0.004f).Lathe().In(Metal.Brass)
        + Profile.From(0.006f, 0.016f).Through((0.017f, 0.027f), (0.014f, 0.037f), (0f, 0.041f)).Reeded(12).In(stone)
        + Solid.Sphere(0.004f).Up(0.041f).In(Metal.Brass);

    public static void Declare(Level level)
    {
        level.DeclareItem(IvoryKnob, node => node.Show(Knob(Ivory.Polished)));
        level.DeclareItem(JadeKnob, node => node.Show(Knob(Stone.Jade)));
        level.DeclareItem(Camera, PhotoCamera.Puzzle, zoom: 0.75f);
        level.DeclareItem(Level06.Film, node => node.Show(Evidence.Film));
        level.DeclareItem(Level06.Card, node => node.Show(Evidence.Card));
        level.DeclareItem(Level06.Magnifier, node => node.Show(Magnifier));
        level.DeclareItem(Key, node => node.Show(KeyModel));
    }
}
