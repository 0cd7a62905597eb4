/*
 * Builds the booth that rides on the cage, the button housing on the roof, and the two views that
 * play on them. The constructor hangs the moving parts on the cage but the views on the roof, at
 * the height the booth reaches once raised. The card table's button opens the second view by its
 * id, and that view has the first as its parent, so the first is built before it. Several parts
 * are pinned where JokerView's constants say they end up and then shifted to their starting place.
 */
using Cavorin.Art;

namespace Cavorin.Level02Scenery;

/// <summary>What rises with the cage: a fairground booth with the joker on its doors and his twelve cards below him.</summary>
internal sealed class JokerBooth
{
    private const int PairsViewId = 20;
    private const int Columns = 6;
    private const float Width = Knights.CageWidth, Height = Knights.CageRise + Knights.EavesHeight;

    /// <summary>From the cage's middle to the booth's front, which leaves the cards room to turn behind the bars.</summary>
    private const float FrontDistance = 0.06f;

    /// <summary>
    /// Both levels are measured down from the top of the cage, which is y 0 for the booth.
    /// </summary>
    private const float DoorsLevel = -0.052f, CardsLevel = -0.139f;

    /// <summary>
    /// The index is the card's place, left to right and top row first; the value is its pair. Each
    /// number from 0 to 5 must occur exactly twice: places 0 and 9, for example, both hold pair 0.
    /// </summary>
    private static readonly int[] Deal = [0, 4, 3, 1, 5, 2, 3, 2, 5, 0, 1, 4];

    private static Outline Doorway => Outline.Rect(0.108f, 0.088f);

    public JokerBooth(Node roof, Node cage)
    {
        var front = cage.Show(Sides()).Child("Booth", new(0f, 0f, -FrontDistance)).Show(Front());
        var niche = front.Child("Niche", new(0f, DoorsLevel, 0f)).Show(House.Recess(Doorway, 0.062f, Cloth.RedVelvet, lip: 0.003f));
        // ToArray builds the cards once. The list is read again for the colliders below, and a
        // lazy query would build a second set then.
        var symbols = Deal.Select((pair, place) => Card(front, pair, place)).ToArray();
        // The booth's front as seen from the roof after the cage has risen by its full height.
        var raised = new Vector3(0f, Height, -FrontDistance);
        var (button, shutters) = Button(roof.Child("Button Housing", new(0f, 0f, -0.134f)));

        View = roof.View("Joker", new JokerView
        {
            cageDoor = Portcullis(cage),
            openBottomPuzzle = front.Child("Card Table", new(0f, CardsLevel, -0.02f)).Button(new OpenView { viewId = PairsViewId }, sound: "")
                .Gripped(new Vector3(0.16f, 0.075f, 0.01f)).Unhinted().Off(),
            buttonBlockers = shutters,
            crownButton = button,
            jokerDoors = [Door(niche, side: -1f), Door(niche, side: 1f)],
            crown = Crown(niche),
        }, at: raised + Axis.Down * 0.085f)
            .SeenFrom(distance: 0.56f, yaw: 6f, pitch: 8f, at: new(0f, 0.01f, 0f))
            .SeenFrom(distance: 0.5f, yaw: -5f, pitch: 17f, at: new(0f, -0.014f, 0f))
            .HotSpot(new(0.2f, 0.19f, 0.2f), at: new(0f, 0f, FrontDistance));

        var pairs = new JokerBottomPuzzle { id = PairsViewId, symbols = symbols, parent = View };
        Pairs = roof.View("Pairs", pairs, at: raised + Axis.Up * CardsLevel)
            .SeenFrom(distance: 0.25f, pitch: 13f, at: new(0f, 0.004f, 0f));
        // The puzzle wants colliders in the same order as its symbols, and this relies on Card
        // having left one on each node.
        Pairs.objects = [.. symbols.Select(symbol => symbol.Node.Get<Collider>()!)];
    }

    public JokerView View { get; }
    public JokerBottomPuzzle Pairs { get; }

    private static Model Bars()
    {
        const float width = Width - 0.012f;
        // Nine bars and eight rings share one spacing, so each ring falls midway between two bars.
        // Everything hangs from y 0 down to -Height.
        var bars = Solid.Cylinder(0.0014f, Height, bevel: 0f).Up(-Height).Row(9, width / 9f);
        var rails = Solid.Box(width, 0.004f, 0.004f).Up(-Height / 2f).Row(3, 0f, 0.46f * Height);
        return (bars + rails + Outline.Ring(0.0075f, 0.0058f).Plate(0.002f, bevel: 0f).Up(-0.0165f).Row(8, width / 9f)).In(Pack.Gilt);
    }

    private static Model Sides()
    {
        var side = Bars().Raised(Width / 2f - 0.003f) + Outline.Rect(Width - 0.02f, Height).Extrude(0.002f, bevel: 0f).Tiled()
            .At(0f, -Height / 2f, 0.012f - Width / 2f).In(Pack.Motley);
        var posts = Art.Columns.Twisted(0.0045f, Height, Pack.Crimson, Pack.Gilt, pitch: 18f).At(Width / 2f, -Height, Width / 2f).Around(4);
        // Only three walls are placed; the side towards the player is left to Front and the
        // portcullis.
        return side.Turned(y: 90f) + side.Turned(y: 180f) + side.Turned(y: -90f) + posts;
    }

    private static Model Front()
    {
        var wall = (Outline.Rect(Width - 0.022f, Height).At(0f, -Height / 2f) - Doorway.At(0f, DoorsLevel)).Face(0f).Tiled();
        // The cards take up 6 * 0.0238 = 0.143 by 2 * 0.034 = 0.068, which the table exceeds by a
        // narrow margin.
        var table = Outline.Rect(0.148f, 0.074f, corner: 0.004f).At(0f, CardsLevel);
        return wall.In(Pack.Motley) + table.Extrude(0.001f).In(Pack.Baize) + House.Gilding(table.Border(0.0016f), 0.0024f);
    }

    private static Node Portcullis(Node cage)
    {
        var place = new Vector3(0f, 0f, 0.003f - Width / 2f);
        // Pinned a full height below its closed place, where LocalZ equals CageDoorOpen; adding
        // Height on the next line then starts it shut.
        var door = cage.Pinned("Portcullis", place + Axis.Down * Height, local: new(0f, 0f, JokerView.CageDoorOpen), Frames.ZUp);
        door.LocalZ += Height;
        var bars = door.Upright().Show(Bars());
        // The test is for exact equality, so the bars vanish only when LocalZ has been set to
        // CageDoorOpen itself. The watched node stays active, and so the bars return if it moves
        // again.
        return door.Watching(() => door.LocalZ == JokerView.CageDoorOpen, sunk => bars.Active = !sunk);
    }

    private static CardSymbol Card(Node front, int pair, int place)
    {
        const float scale = 0.355f, pitch = 0.0238f;
        (Outline Sign, Material Ink)[] signs = [.. Pack.Suits, (Symbols.Crown, Pack.Lacquer), (Symbols.Star, Pack.Crimson)];
        // Six columns centred on 0 run from -0.0595 to 0.0595. Place 7 is column 1 of the lower
        // row, at x -1.5 * 0.0238 = -0.0357 and y -0.156.
        var at = new Vector3((place % Columns - 2.5f) * pitch, CardsLevel + (place < Columns ? 0.017f : -0.017f), -0.004f);
        var node = front.Pinned($"Card {place}", at, axes: Frames.ZOut, scale: 0.7f);
        var symbol = node.Add(new CardSymbol { id = pair });
        // The node is scaled by 0.7, so the size is divided by 0.7 to come out as one full cell of
        // the grid.
        node.Shielding(new Vector3(pitch, 0.034f, 0.004f) / 0.7f);

        // It rides on a twisted pin, which turns it over as it comes forward.
        var mount = node.Upright().Show(Solid.Rod(new(0f, 0f, 0.0008f), new(0f, 0f, 0.02f), 0.001f), Pack.Gilt);
        // The card starts with its back outwards. Its turn depends on LocalZ alone: 90 degrees at
        // half of Travel, 180 at the end, and back again as it retreats.
        mount.Child("Card").Show(Pack.Card(signs[pair].Sign, signs[pair].Ink, signSize: 0.04f).Scaled(scale).Turned(y: 180f))
            .Geared(Axis.Up, () => 180f * node.LocalZ / CardSymbol.Travel);
        return symbol;
    }

    private static Node Door(Node niche, float side)
    {
        var reach = Doorway.Extent.Max.X;
        // The strip is taller than the doorway, so it cuts only the width, from the middle to the
        // hinge edge at 0.054.
        var half = Doorway.Offset(-0.0006f) & Outline.Rect(reach, 0.1f).At(side * reach / 2f, 0f);

        // Both doors turn the same way about their own z, so the right one hangs with that axis upside down.
        var door = niche.Pinned("Joker Door", new(side * reach, 0f, -0.002f), axes: side * -Frames.ZUp);
        var inside = half.Offset(-0.004f).Face().Tiled().Scaled(1f, 1f, -1f).In(Pack.Motley);
        // The node stands on the hinge edge, so the leaf is moved back by the same distance and
        // its inner edge meets the other door at the middle.
        door.Upright().Show((half.Extrude(0.003f, bevel: 0f).In(Pack.Lacquer) + Jester.Half(side).Raised(0.003f) + inside)
            .At(-side * reach, 0f));
        return door;
    }

    private static Pickable Crown(Node niche)
    {
        // The pedestal starts 0.024 below the seat, and -0.02 - 0.024 = -0.044 is the doorway's
        // lower edge, so it stands on the niche floor.
        var seat = new Vector3(0f, -0.02f, 0.03f);
        niche.Show(Profile.From(0.02f, -0.024f).Cove(0.008f, -0.008f).Cove(0.007f, 0.012f).Lathe().At(seat), Pack.Gilt)
            .Show(Solid.Box(0.05f, 0.01f, 0.05f, bevel: 0.005f).At(seat + Axis.Down * 0.005f), Cloth.BlueVelvet);
        return niche.Child("Crown", seat).Show(Level02Items.CrownModel).Pickup(Level02Items.Crown)
            .Gripped(radius: 0.032f, at: new(0f, 0.014f, 0f)).Off();
    }

    private static (Touchable Button, Node[] Shutters) Button(Node housing)
    {
        const float radius = 0.0125f, height = 0.013f, travel = 0.016f;
        var plan = Outline.Rect(0.08f, 0.04f, corner: 0.006f);
        var rails = Solid.Box(0.072f, 0.003f, 0.002f).At(0f, height + 0.001f, 0.0165f).MirrorZ();
        housing.Show((plan - Outline.Circle(radius + 0.0005f)).Extrude(height).Flat(), Pack.Lacquer)
            .Show(plan.Offset(0.002f).Border(0.003f).Extrude(0.004f).Flat() + rails, Pack.Gilt);

        var cap = Profile.From(radius, -0.014f).Up(0.014f).Lathe().In(Pack.Gilt)
            + Solid.Cylinder(radius - 0.0015f, 0.0006f).In(Glow.Of(new(1f, 0.05f, 0.03f), 0.7f))
            + Symbols.Crown.Scaled(0.014f).Emboss(0.001f).Flat().Up(0.0006f).In(Pack.Gilt);
        var button = housing.Pinned("Crown Button", new(0f, height + 0.009f, 0f), local: new(0f, JokerView.ButtonRisen, 0f)).Show(cap);
        // Pinned at its risen height, then lowered: the top goes from 0.022 to 0.011, which is
        // 0.002 below the housing's surface at 0.013 and lets the shutters pass over it.
        button.LocalY -= 0.011f;

        Node Shutter(float side)
        {
            // Each leaf covers 0.016 on its own side of the middle. Cutting one crown by both
            // leaves gives each its half, and the halves meet when shut.
            var leaf = Outline.Rect(0.016f, 0.031f).At(side * 0.008f, 0f);
            var shutter = housing.Pinned("Shutter", new(side * travel, height, 0f), local: new(0f, 0f, JokerView.BlockerAside),
                axes: new(0f, -side * 90f, 0f));
            // Local z points towards the middle on both sides, so adding the travel closes the
            // leaf from its pinned open place. Open, it starts 0.016 from the middle, clear of the
            // 0.0125 button.
            shutter.LocalZ += travel;
            shutter.Upright().Show(leaf.Extrude(0.002f).Flat(), Metal.Silver)
                .Show((Symbols.Crown.Scaled(0.02f) & leaf).Face(0.0023f).Flat(), Pack.Crimson);
            return shutter;
        }
        return (button.Button(Level02Sounds.Joker, once: true).Gripped(radius: 0.02f).Off(), [Shutter(-1f), Shutter(1f)]);
    }
}
