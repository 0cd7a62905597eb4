/*
 * Holds the ids and models of the level's items, and registers them. Declare gives the level a
 * builder for each id, which fills a node when it is called. Models are computed anew at each
 * read, and DiamondSetting is kept apart so that a socket can be cut to the same outline.
 */
using Cavorin.Art;

namespace Cavorin.Level02Scenery;

/// <summary>What the player wins from the house of cards.</summary>
public static class Level02Items
{
    public const string Crown = "Crown02";
    public const string Diamond = "Diamond02";
    public const string Queen = "Queen02";
    public const string Card = "Card02";
    /// <summary>
    /// Takes its id from the card puzzle, so the two can't drift apart.
    /// </summary>
    public const string Ruby = Card02.Successor;

    /// <summary>It stands on its band.</summary>
    internal static Model CrownModel
    {
        get
        {
            const float radius = 0.0165f;
            // Rises 0.009 in all, steps in by 0.002 and comes down 0.009, which closes the ring's
            // section at height 0.
            var band = Profile.From(radius).Bead(0.002f).Up(0.005f).Bead(0.002f).In(0.002f).Down(0.009f).LatheRing();
            var point = Outline.Svg("M-6.6 0 H6.6 Q1.5 3 .6 13 H-.6 Q-1.5 3 -6.6 0 Z", 0.001f).Plate(0.0012f).Turned(x: -14f).Up(0.008f)
                .Wrapped(radius - 0.0006f);
            // The points lean outwards by 14 degrees, which puts their tips near this height and
            // radius, inside the pearls.
            var pearls = Solid.Sphere(0.0021f).At(0f, 0.022f, -radius - 0.0028f).Around(8);
            var cap = Profile.From(radius - 0.002f, 0.004f).Up(0.005f).Dome(0.012f).Reeded(8);
            var top = Solid.Sphere(0.0028f).Up(0.0225f) + Symbols.Diamond.Scaled(0.009f).Plate(0.0015f).Up(0.029f);
            return (band + point.Around(8) + top).In(Pack.Gilt) + pearls.In(Ivory.Pearl) + cap.In(Cloth.RedVelvet)
                + Solid.Gem(0.0024f, sides: 6).At(0f, 0.0045f, -radius - 0.0003f).Around(8).In(Glass.Ruby);
        }
    }

    /// <summary>The diamond's setting, and so the shape of its socket.</summary>
    internal static Outline DiamondSetting => Symbols.Diamond.Scaled(0.05f).Offset(0.001f, round: true);

    internal static Model DiamondModel =>
        DiamondSetting.Plate(0.003f).In(Pack.Gilt)
        + (Solid.Gem(0.012f, sides: 10).Raised(0.002f) + Solid.Gem(0.003f, sides: 6).At(0f, 0.016f, -0.0018f).MirrorY()).MirrorZ()
            .In(Glass.Diamond with { Emission = new(0.22f, 0.28f, 0.36f) });

    public static void Declare(Level level)
    {
        level.DeclareItem(Crown, node => node.Show(CrownModel));
        level.DeclareItem(Diamond, node => node.Show(DiamondModel));
        level.DeclareItem(Queen, node => node.Show(Figures.Queen.Turned(y: 90f)));
        level.DeclareItem(Card, RubyCard.Puzzle, zoom: 0.9f);
        // The braces discard the handles that Ruby returns, which the laser's desk keeps.
        level.DeclareItem(Ruby, node => { RubyCard.Ruby(node); });
    }
}
