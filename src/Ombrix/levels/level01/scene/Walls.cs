/*
 * Builds a shutter panel twice and pins the copies above and below the opening of the ring
 * mechanism. Both start one Travel from the open heights that MechanismCutScene defines, the top
 * one below its height and the bottom one above.
 */
using Cavorin.Art;

namespace Cavorin.Level01Scenery;

/// <summary>The two shutters over the ring mechanism, which share one sun. One rises behind the crown, the other sinks into the plinth.</summary>
internal sealed class Walls
{
    private const float Height = Rings.OpeningHeight / 2f;
    private const float Travel = Height + 0.002f;
    private const float Inset = 0.007f;

    public Walls(Node face)
    {
        Top = face.Pinned("Top Wall", new(0f, 0f, Inset), local: new(0f, 0f, MechanismCutScene.TopWallOpen - Travel), Frames.ZUp).Saved();
        Top.Upright().Show(Half());
        Bottom = face.Pinned("Bottom Wall", new(0f, 0f, Inset), local: new(0f, MechanismCutScene.BottomWallOpen + Travel, 0f)).Saved();
        Bottom.Show(Half().Turned(z: 180f));
    }

    public Node Top { get; }
    public Node Bottom { get; }

    private static Model Half()
    {
        // The rays and discs are centred on the origin, beside the panel's inner edge, so
        // intersecting them with the wall keeps about half a sun. The copy turned by 180 degrees
        // supplies the other half.
        var wall = Outline.Rect(Rings.OpeningWidth + 0.004f, Height + 0.002f).At(0f, Height / 2f + 0.0013f);
        var rays = (Outline.Star(16, 0.078f, 0.034f) & wall) - Outline.Circle(0.032f);
        var corners = Scrollwork.Corner(0.05f).At(Rings.OpeningWidth / 2f - 0.008f, Height - 0.008f).Mirror();
        return wall.Extrude(0.003f).In(Wood.Burl)
            + (rays + corners + wall.Border(0.0025f)).Emboss(0.0016f).Raised(0.003f).In(Metal.Brass)
            + (Outline.Circle(0.03f) & wall).Emboss(0.003f).Raised(0.003f).In(Enamel.Midnight)
            + (SkyPictures.Star(0.022f) & wall).Emboss(0.001f).Raised(0.006f).In(Metal.Gold);
    }
}
