/*
 * Builds the board as a tree of nodes under the given place and hands its moving parts to a
 * ControlBoard. The constructor hangs the wheel, its sectors, the token holder and the drop target
 * on a tilted face, fills the script's arrays from them, and makes the view last, since that needs
 * the target. The model builders only return geometry, while Token, Plate and Pinion also add
 * nodes. Wheel, fork and track line up through shared constants and a few repeated numbers, so a
 * change to one has to be followed through the others.
 */
using Cavorin.Art;

namespace Cavorin.TowerScenery;

/// <summary>The control board on its stand: a geared wheel with a numbered plate for each token, and a fork on rails that feeds it.</summary>
internal sealed class Lectern
{
    /// <summary>
    /// Also the count of sectors, plates and seats. The 36 degrees in WheelModel are half of 360 /
    /// 5, and have to change with it.
    /// </summary>
    private const int Tokens = 5;
    private const float TopHeight = 1.02f, Slope = 56f, TokenScale = 1.4f;

    // On the board's face. A seat is a token's place on the wheel, and the cradle its place in the fork.
    private const float SeatDistance = 0.171f, SeatRadius = 0.046f, CradleX = 0.285f, WheelFace = 0.018f, TokenHeight = 0.024f;

    /// <summary>
    /// The pitch radius is 72 * 0.0064 / 2 = 0.2304, which the rims and rings drawn in WheelModel
    /// must stay within.
    /// </summary>
    private static readonly Gear Wheel = new(72, Module: 0.0064f) { Centre = new(-0.15f, 0f) };
    private static readonly Outline Plan = Borders.Cartouche(0.92f, 0.62f, 0.06f);

    /// <param name="place">On the floor, with its -z side towards the player.</param>
    public Lectern(Node place, Material timber)
    {
        place.Show(Stand(timber));
        var face = place.Child("Board", new(0f, TopHeight, 0f), new(90f - Slope, 0f, 0f)).Show(Desk(timber), Track());
        var wheel = face.Child("Wheel", new(Wheel.Centre, 0f)).Show(WheelModel());
        // Children of the wheel, so plates and seats turn with it. WheelStep has to agree with the
        // 360 / 5 = 72 degrees at which WheelModel spaces the seats it draws.
        var sectors = Enumerable.Range(0, Tokens).Select(k => wheel.Child($"Sector {k}", euler: new(0f, 0f, -k * ControlBoard.WheelStep)))
            .ToList();

        // The script's x runs towards the wheel, and its z out of the board.
        var seat = new Vector3(Wheel.Centre.X + SeatDistance, 0f, -TokenHeight);
        var holder = face.Pinned("Token Holder", seat, new(ControlBoard.HolderAtWheelX, 0f, ControlBoard.HolderSeatedZ), Frames.ZOut);
        // Pinned at the wheel first, so that the script's numbers hold there, then drawn back by
        // 0.285 - 0.021 = 0.264 to the cradle: less of the script's x is farther from the wheel.
        holder.LocalX -= CradleX - seat.X;
        var carriage = holder.Upright().Show(Carriage());
        var tokens = Enumerable.Range(0, Tokens).Select(k => Token(carriage, k)).ToList();

        var target = face.Target("Token Target", new(CradleX, 0f, -0.02f), new(0.24f, 0.24f, 0.06f), Items.Token);
        // The offset of 0.02 cancels the target's own -0.02, so that the cradle lies on the
        // board's face.
        target.Node.Show(Cradle().At(0f, 0f, 0.02f));
        target.disableAfterAction = false;
        // Index k means the same token in each array: sectors and tokens are both listed from 0.
        // The glows are found by the name "Halo", which Token must go on giving them.
        Board = face.Add(new ControlBoard
        {
            plates = [.. sectors.Select(Plate)],
            tokenTarget = target,
            usedTokens = [.. tokens],
            usedTokenGlows = [.. tokens.Select(token => token.Find("Halo")!.Get<MeshRenderer>()!)],
            tokenHolder = holder,
            wheel = wheel,
            tokenLock = carriage.Child("Fork").Show(Fork()),
            tokenSlots = [.. sectors.Select(sector => sector.Child("Seat", new(SeatDistance, 0f, -TokenHeight)))],
            gear1 = Pinion(face, Wheel.Meshing(18, direction: 36f), Metal.Steel),
            gear2 = Pinion(face, Wheel.Meshing(27, direction: -35f), Metal.Copper),
        });
        // Hung on the upright place and not on the tilted face, so its pitch and hot spot are not
        // turned with the board.
        View = place.View("Control Board", new View(), at: new(0f, TopHeight, 0f))
            .SeenFrom(distance: 1.3f, pitch: 26f, fieldOfView: 35f)
            .HotSpot(new(0.95f, 0.6f, 0.4f))
            .Holding(target);
    }

    public ControlBoard Board { get; }
    public View View { get; }

    private static Model Stand(Material timber)
    {
        // Below the board, and out of its view: coarse turnings.
        var leg = Coarse.Foot(0.085f, 0.07f).In(Metal.OldBrass)
            + Coarse.Of(share => Columns.Baluster(0.062f * share, (TopHeight - 0.08f) * share).In(timber)).Up(0.07f);
        var stretcher = Solid.Rod(new(-0.3f, 0.2f, 0f), new(0.3f, 0.2f, 0f), 0.018f).In(timber);
        var conduit = Coarse.Of(share =>
                Solid.Cylinder(0.03f * share, (TopHeight - 0.02f) * share) + Solid.Cylinder(0.055f * share, 0.03f * share))
            + Coarse.Torus(0.032f, 0.01f).Row(3, 0f, 0.26f).Up(0.46f);
        // The leg is mirrored to x = -0.3, and the stretcher's ends repeat that 0.3: move them
        // together.
        return leg.At(0.3f, 0f, 0.05f).Mirror() + (stretcher + conduit.In(Metal.OldBrass)).At(0f, 0f, 0.05f);
    }

    private static Model Desk(Material timber)
    {
        // The body rises 0.09 from z = 0.092 and so ends at 0.002, just behind the leather at 0,
        // where the two would otherwise share a plane and flicker.
        var body = Plan.Offset(0.03f).Extrude(0.09f, 0.008f).At(0f, 0f, 0.092f) + Plan.Frame(Mouldings.Frame(0.04f, 0.022f));
        var gilding = Borders.Lines(Plan.Offset(-0.012f), 0.0025f) + Outline.Ring(0.252f, 0.249f).At(Wheel.Centre)
            + Scrollwork.Crest(0.2f).At(0.3f, 0.1f).MirrorY() + Scrollwork.Corner(0.1f).Scaled(-1f, 1f).At(-0.405f, 0.262f).MirrorY();
        return body.In(timber) + Plan.Face(0f).Inlaid(Leather.Green with { Roughness = 0.9f }, gilding, Metal.Gold, 0.92f, 0.62f);
    }

    private static Model Track()
    {
        // The carriage's shoes sit 0.092 beyond the token, so their middle runs from 0.021 + 0.092
        // = 0.113 at the wheel to 0.285 + 0.092 = 0.377 at the cradle, within the rails.
        const float From = 0.1f, To = 0.44f;
        var rails = Solid.Rod(new(From, 0.066f, -0.012f), new(To, 0.066f, -0.012f), 0.0045f).MirrorY();
        var chair = Solid.Box(0.014f, 0.02f, 0.02f).At(0f, 0.066f, -0.01f).MirrorY();
        var bed = Outline.Rect(To - From, 0.15f, 0.008f).At((From + To) / 2f, 0f).Extrude(0.002f);
        var arrows = Outline.Stroke(0.004f, (0.008f, 0.016f), (-0.008f, 0f), (0.008f, -0.016f)).Row(3, 0.026f).At(0.17f, 0f).Emboss(0.001f)
            .Raised(0.002f);
        return rails.In(Metal.Steel) + bed.In(Enamel.Black) + (chair.At(From, 0f) + chair.At(To, 0f) + arrows).In(Metal.Brass);
    }

    /// <summary>The bed that the token is dropped on, toothed like the token and bearing its tower.</summary>
    private static Model Cradle()
    {
        var toothed = KeeperToken.Rim.Scaled(TokenScale);
        // As high as the wheel's face, so that a token lies level at both ends of its way. The
        // layers above it step up by less than a millimetre, to keep their faces apart.
        return Solid.Disc(SeatRadius, WheelFace).In(Metal.OldBrass) + toothed.Face(WheelFace + 0.0004f).In(Paint.Ink)
            + (Symbols.Tower.Scaled(0.045f) + toothed.Border(0.0016f)).Face(WheelFace + 0.001f).In(Glow.Of(new(1f, 0.48f, 0.1f), 1.6f));
    }

    private static Model Carriage()
    {
        // The short arm spans x from 0.046 to 0.086, and so overlaps both the fork's band, 0.047
        // to 0.06, and the bridge, which starts at 0.077.
        var bridge = Solid.Box(0.03f, 0.16f, 0.016f, 0.003f).At(0.092f, 0f, 0.002f) + Solid.Box(0.04f, 0.022f, 0.008f).At(0.066f, 0f);
        var shoes = Solid.Box(0.044f, 0.02f, 0.036f, 0.003f).At(0.092f, 0.066f, 0.012f).MirrorY();
        return (bridge + shoes).In(Metal.Brass) + Fasteners.Screw(0.006f, Metal.Steel).Row(3, 0f, 0.045f).At(0.092f, 0f, -0.006f);
    }

    /// <summary>Open towards the wheel, so that it can draw back from a seated token.</summary>
    private static Model Fork() =>
        (Outline.Sector(0.06f, -95f, 95f, 0.047f) + Outline.Circle(0.009f).At(-0.004f, 0.055f).MirrorY()).Plate(0.009f).In(Metal.BluedSteel);

    private static Model WheelModel()
    {
        var seat = Outline.Circle(SeatRadius).At(SeatDistance, 0f);
        var between = Scrollwork.Rosette(0.026f).At(0.172f, 0f) + Outline.Rect(0.1f, 0.003f).At(0.085f, 0f);
        // Turned by half a step, so that the rosettes fall between the seats.
        var chasing = between.Turned(36f).Around(Tokens) + Outline.Ring(0.2125f, 0.211f) + Outline.Ring(0.128f, 0.1265f);
        var disc = Outline.Circle(0.219f).Face(WheelFace).Inlaid(Leather.Navy with { Roughness = 0.9f }, chasing, Metal.Gold, 0.44f, 0.44f);
        var rims = Coarse.Relief(seat.Border(0.004f).Around(Tokens), 0.003f) + Coarse.Relief(Outline.Ring(0.222f, 0.216f), 0.003f);

        // Each seat is cut to the token's toothed edge, so that an empty one says what it waits for.
        var print = KeeperToken.Rim.Scaled(0.9f * TokenScale);
        // The print's scale is 0.9 * 1.4 = 1.26 against the token's 1.4, so a seated token covers
        // it.
        var mark = (print.Border(0.002f) + Symbols.Tower.Scaled(0.03f)).At(SeatDistance, 0f).Around(Tokens);
        var seats = seat.Around(Tokens).Face(WheelFace + 0.0005f).In(Leather.Navy)
            + print.At(SeatDistance, 0f).Around(Tokens).Face(WheelFace + 0.0008f).In(Paint.Ink)
            + mark.Emboss(0.0008f).Raised(WheelFace + 0.0008f).In(Metal.OldBrass);
        // The gear's body spans 0.003 to 0.017: clear of the board below, and just under the disc
        // at 0.018.
        return (Wheel.Outline.Extrude(WheelFace - 0.004f).Raised(0.003f) + rims.Raised(WheelFace)).In(Metal.Brass) + disc
            + seats + Fasteners.Jewel(0.02f, Glass.Amber).Raised(WheelFace);
    }

    /// <summary>
    /// To stay in mesh, a pinion must turn against the wheel and 72 / 18 = 4 or 72 / 27 = 2.67
    /// times as far.
    /// </summary>
    private static Node Pinion(Node face, Gear gear, Material metal) =>
        face.Child("Pinion", new(gear.Centre, -0.006f)).Show(gear.Wheel(metal, thickness: 0.01f));

    /// <summary>Waits hidden above the fork. The script's unit is a centimetre here.</summary>
    private static Node Token(Node carriage, int index)
    {
        var token = carriage.Pinned($"Token {index}", Vector3.Zero, ControlBoard.TokenInHolder, Frames.ZOut, scale: 0.01f);
        var body = token.Upright().Show(KeeperToken.Model.Scaled(TokenScale));
        // The script's z runs out of the board, so 16 units at a scale of 0.01 lift the token 0.16
        // above its place in the holder.
        token.LocalZ += 16f;
        token.Active = false;
        body.Child("Halo", new(0f, 0f, 0.002f)).Show(Halo.Of(0.17f, 0.17f, new(1.5f, 0.7f, 0.18f)));
        return token;
    }

    private static ControlBoardPlate Plate(Node sector, int index)
    {
        const float Rise = 0.032f, Middle = 0.082f;
        // Drawn about the wheel's centre, then shifted by -Middle, so that the plate's node can
        // sit in the middle of its own shape.
        var shape = Outline.Sector(0.121f, -32f, 32f, 0.04f).Rounded(0.004f).At(-Middle, 0f);
        sector.Show(shape.Offset(-0.004f).At(Middle, 0f).Face(WheelFace + 0.0006f), Glow.Amber);

        // Pinned at its open height, 0.018 + 0.032 = 0.05 out from the board, where the script's
        // open position holds; taking Rise off again starts it closed, flat on the wheel's face.
        var plate = sector.Pinned("Plate", new(Middle, 0f, -WheelFace - Rise), ControlBoardPlate.UsualOpenPosition, Frames.ZOut);
        plate.LocalZ -= Rise;
        var body = plate.Upright()
            .Show(shape.Extrude(0.007f), Enamel.Black)
            .Show(shape.Border(0.003f).Emboss(0.002f).Raised(0.007f), Metal.Brass);
        var numeral = Outline.Text(Utils.ToRomanNumber(index + 1), 0.036f, bold: true).At(0.004f, 0f).Extrude(0.002f).Raised(0.007f);
        var letters = body.Child("Numeral").Show(numeral, Metal.OldBrass with { Emission = new(4f, 2f, 0.5f) });

        // Each node stands at its pivot, so turning it swings the far end. The pairs reach
        // opposite ways at different widths, 0.027 and 0.019, and so pass each other; folded, they
        // lie within the closed plate's thickness.
        Node Legs(string name, float pivot, float reach, float apart) => sector.Child(name, new(pivot, 0f, -WheelFace - 0.003f))
            .Show(Solid.Rod(new(0f, apart, 0f), new(reach, apart, 0f), 0.002f).MirrorY(), Metal.Steel);
        return sector.Add(new ControlBoardPlate
        {
            lowerLegs = Legs("Lower Legs", pivot: 0.062f, reach: 0.045f, apart: 0.027f),
            upperLegs = Legs("Upper Legs", pivot: 0.113f, reach: -0.062f, apart: 0.019f),
            plate = plate,
            letters = [letters.Get<MeshRenderer>()!],
        });
    }
}
