/*
 * Builds the fixed body of the safe and offers a node for each side on which a mechanism can be
 * mounted. The constructor cuts each face plate with the openings that the mechanisms' own classes
 * declare, so plate and recess agree without measures being repeated here. It does not build the
 * mechanisms: their builders take a face node, so the safe must exist first. Frame, Plinth and
 * Cornice draw the ironwork from the same few constants, all measured from the ground up.
 */
using Cavorin.Art;
using static Cavorin.Level03Scenery.Steelwork;

namespace Cavorin.Level03Scenery;

/// <summary>The body: four plates in a riveted frame, on a wheeled plinth. The mechanisms are mounted on its faces.</summary>
internal sealed class Safe
{
    private const float Width = 0.44f;
    private const float FaceHeight = 0.4f;
    private const float Clearance = 0.03f;
    private const float PlinthTop = 0.105f;
    private const float Overhang = 0.012f;
    /// <summary>
    /// 0.53 in all: the plates end at 0.505, and the last 0.025 is the room for the cornice below
    /// the deck.
    /// </summary>
    private const float Height = PlinthTop + FaceHeight + 0.025f;

    public Safe(Node bench)
    {
        // The obstructing box is 0.32 across against the body's 0.44, so its sides lie 0.06 behind
        // the faces, while it keeps the full height.
        var body = bench.Child("Safe").Show(Plinth(), Cornice())
            .Obstructing(new(Width - 0.12f, Height, Width - 0.12f), at: Axis.Up * Height / 2f);

        // The node's origin is the middle of the plate, 0.305 above the ground, so openings and
        // linings are measured from there.
        Node Face(string name, float yaw, Outline openings, Outline lining) => body.Side(name, yaw, Width / 2f, PlinthTop + FaceHeight / 2f)
            .Show(Frame(), (Outline.Rect(Width, FaceHeight) - openings).Face(0f).In(Japanning), Gilding(lining));

        var lines = Borders.Lines(Borders.Cartouche(0.366f, 0.33f, 0.008f), 0.0016f);
        var scrolls = Scrollwork.Corners(0.346f, 0.31f, 0.06f);
        Front = Face("Front", 0f, Vault.Opening, lines);
        // The running scroll lies at y = 0.002, clear of the hopper's mouth, whose upper edge is
        // at -0.0235.
        Right = Face("Right", -90f, BoltLid.Opening + Hopper.Opening, lines + scrolls + Scrollwork.Running(0.3f, 0.018f).At(0f, 0.002f));
        Back = Face("Back", 180f, Pins.Openings, lines);
        Left = Face("Left", 90f, Outline.Empty, lines + scrolls).Show(MakersPlate().Up(0.1f));
        // Set out by Overhang so that it lies flush with the plinth's skirt rather than with the
        // faces above.
        Skirt = body.Side("Skirt", yaw: 0f, Width / 2f + Overhang, (Clearance + PlinthTop) / 2f - 0.002f);
        Top = body.Child("Top", Axis.Up * Height);
    }

    public Node Front { get; }
    public Node Right { get; }
    public Node Back { get; }
    public Node Left { get; }

    /// <summary>The front of the plinth.</summary>
    public Node Skirt { get; }

    public Node Top { get; }

    private static Model Frame()
    {
        const float strap = 0.03f, proud = 0.004f;
        // The straps reach 0.004 past the plate at both ends, as far as the neighbouring frame
        // stands proud, so that the two close the corner.
        var straps = (Outline.Rect(Width + 2f * proud, FaceHeight)
            - Outline.Rect(Width - 2f * strap + proud, FaceHeight - 2f * strap + 0.01f, 0.01f)).Extrude(proud);
        // The columns also supply the corner rivets: their ends lie at 4 * 0.0465 = 0.186, the
        // height of the rows, and one step of 0.046 beyond a row's last rivet at 0.161 is 0.207,
        // where the column stands.
        var rivets = Rivets(9, 0f, 0.0465f).At(Width / 2f - 0.013f, 0f).Mirror() + Rivets(8, 0.046f).Up(FaceHeight / 2f - 0.014f).MirrorY();
        // One post for each frame is enough, since the four turned faces bring it to the four
        // corners.
        var post = Solid.Cylinder(0.006f, FaceHeight).At(Width / 2f + 0.001f, -FaceHeight / 2f, -0.001f);
        return straps.In(Gunmetal) + rivets.Raised(proud) + post.In(Metal.OldBrass);
    }

    private static Model Plinth()
    {
        var plan = Outline.Rect(Width, Width, corner: 0.008f);
        var foot = Profile.From(Overhang + 0.006f).Bead(0.007f).In(0.006f).Up(0.002f);
        var shoulder = Profile.From(Overhang).Out(0.002f).Bead(0.004f).Cove(0.006f, -0.009f);
        var ironwork = plan.Mould(foot).Flat().Up(Clearance - 0.004f) + plan.Mould(shoulder).Flat().Up(PlinthTop - 0.008f);
        var skirt = plan.Offset(Overhang).Extrude(PlinthTop - Clearance - 0.006f).Flat().Up(Clearance);

        var band = Gilding(Borders.Lines(Outline.Rect(0.43f, 0.05f), 0.001f) + Scrollwork.Running(0.36f, 0.034f));
        // The front has two small panels in place of the long band, leaving about 0.25 free
        // between them.
        var besideDrawer = Gilding((Scrollwork.Rosette(0.014f) + Borders.Lines(Outline.Rect(0.09f, 0.05f), 0.001f)).At(0.17f, 0f).Mirror());
        // Each band is laid out on the front and then turned by a quarter for each side; side 0 is
        // the front.
        var bands = Model.Merge(Enumerable.Range(0, 4)
            .Select(side => (side == 0 ? besideDrawer : band).At(0f, 0.066f, -Width / 2f - Overhang).Turned(y: 90f * side)));

        var wheel = (Outline.Ring(0.026f, 0.02f) + Outline.Rect(0.042f, 0.005f).Around(3)).Plate(0.012f).In(Gunmetal)
            + Fasteners.Bolt(0.007f).Raised(0.006f);
        // Mirrored both ways, one wheel becomes four. Its centre is as high as its radius, 0.026,
        // so it stands on the ground at y = 0. The quarter turn below carries wheels and axles
        // round to the left and right sides.
        var wheels = wheel.At(0.175f, 0.026f, -Width / 2f - Overhang - 0.016f).Mirror().MirrorZ()
            + Solid.Rod(new(0.175f, 0.024f, -0.25f), new(0.175f, 0.024f, 0.25f), 0.005f).Mirror().In(Gunmetal);
        return ironwork.In(Gunmetal) + skirt.In(Japanning) + bands + wheels.Turned(y: 90f);
    }

    private static Model Cornice()
    {
        var plan = Outline.Rect(Width, Width, corner: 0.008f);
        var rim = Profile.From(0.005f).Bead(0.004f).Cove(0.009f, 0.009f).Up(0.008f).Ovolo(0.006f, -0.006f).In(0.022f).Down(0.003f);
        var lining = Borders.Lines(Borders.Cartouche(0.396f, 0.396f, 0.01f), 0.0016f)
            + Scrollwork.Running(0.22f, 0.034f).At(0f, 0.138f).MirrorY()
            + Scrollwork.Corners(0.374f, 0.374f, 0.06f);
        // The deck is drawn upright with the well cut out, and laid flat only below; the shaft is
        // drawn with it so that both turn together.
        var deck = (plan - BlockLid.Well).Face(0f).In(Japanning) + Gilding(lining) + Shaft(BlockLid.Well, BlockLid.WellDepth + 0.002f, Gunmetal)
            + Fasteners.Bolt(0.007f).At(0.216f, 0.216f, -0.002f).Quartered();
        return plan.Frame(rim).Flat().Up(PlinthTop + FaceHeight).In(Gunmetal) + (deck.Flat() + Hoistway()).Up(Height);
    }

    /// <summary>The racks in the walls of the well, on which the lid sinks and the press rises.</summary>
    private static Model Hoistway()
    {
        // The depth comes from BlockLid, but the wall distances below, 0.1 and 0.17, are written
        // out, so a well of another size needs them changed as well.
        const float depth = BlockLid.WellDepth;
        var teeth = Outline.Rect(0.012f, 0.003f).Row(12, 0f, 0.006f) + Outline.Rect(0.003f, depth).At(0.0105f, 0f).Mirror();
        var rack = Outline.Rect(0.018f, depth).Face(0.0003f).In(Paint.Void) + Gilding(teeth).Raised(0.0002f);
        var back = rack.Row(2, 0.24f) + Gilding(Scrollwork.Running(0.18f, 0.03f)).Raised(0.0002f) + Rivets(2, 0.3f).Scaled(1f, 1f, 0.3f);
        // Around gives the front and back walls, and the mirrored quarter turn the two side walls.
        // Strips centred on their own middle are lowered by half the depth, so that they hang from
        // just under the deck.
        return (back.At(0f, 0f, 0.1f).Around(2) + rack.Row(2, 0.1f).At(0f, 0f, 0.17f).Turned(y: 90f).Mirror()).Up(-depth / 2f - 0.002f);
    }

    private static Model MakersPlate()
    {
        var oval = Outline.Ellipse(0.05f, 0.034f);
        return oval.Extrude(0.002f).In(Enamel.Black)
            + (oval.Offset(0.003f).Border(0.005f).Emboss(0.004f) + Symbols.Tower.Scaled(0.044f).Emboss(0.002f).Raised(0.002f)).In(Metal.Brass)
            + Gilding(Scrollwork.Running(0.07f, 0.022f).At(0.092f, -0.012f).Mirror());
    }
}
