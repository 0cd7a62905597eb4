using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>The nursery of a mountain chalet, its light, and what lies about on the table.</summary>
internal static class Nursery
{
    /// <summary>What metal reflects does not turn with the study's node.</summary>
    private static readonly Surrounding TurnedStudio =
        Surrounding.Studio with { SoftBoxes = [.. Surrounding.Studio.SoftBoxes.Select(box => box with { Yaw = box.Yaw + 180f })] };

    public static Lighting Build(Node study)
    {
        var lighting = Lighting.Rig(study, size: 1.05f, centre: new(0f, 0.3f, 0f));
        lighting.Key.SpotAngle = 36f;
        lighting.Atmosphere.Surrounding = TurnedStudio;
        Lighting.Spot(study, "Back light", new(0.9f, 1f, 1.3f), new(0f, 0.2f, 0.15f), Lighting.Warm, 2f, angle: 40f);

        Room(study);
        study.Child("Clutter").Show(
            Props.Inkwell().At(0.64f, 0f, -0.2f),
            Props.Magnifier().Turned(y: 140f).At(-0.5f, 0f, 0.26f),
            Carving.Spray(0.08f).Flat().Turned(y: 60f).At(0.44f, 0f, 0.3f));
        return lighting;
    }

    /// <summary>The warm light of a night lamp under a shade of painted paper.</summary>
    private static readonly Color NightLight = new(1f, 0.6f, 0.3f);

    /// <summary>
    /// Pine boards all round, a rag rug on the floor; behind the clock a shelf of toys under a small-paned window with checked
    /// curtains, a night lamp beside it; a child's bed on one side, a painted chest and the door on the other.
    /// </summary>
    private static void Room(Node study)
    {
        const float Size = 6.4f;
        var pine = Wood.Polished("Pine", new(0.2f, 0.1f, 0.04f));
        var check = Cloth.Woven(new(0.3f, 0.04f, 0.03f)).Patterned(Outline.Rect(0.05f, 0.1f) + Outline.Rect(0.1f, 0.05f),
            Cloth.Woven(new(0.5f, 0.42f, 0.32f)), 0.1f, 0.1f);
        Art.Room.Around(study, Size)
            .Walls((width, height) => Rooms.Boarded(width, height, pine))
            .Floor(Rooms.Floor(Size, Size, Wood.Oak) + Outline.Ellipse(1.6f, 1.1f).Face(0.004f).Flat().In(Rug))
            .Against(Side.Back, Rooms.Sash(1f, 1.3f, pine, across: 2, up: 3).Up(1.05f)
                + Rooms.Curtain(0.4f, 1.6f, check).At(0.55f, 0.95f, -0.14f).Mirror(), along: -0.4f)
            .Against(Side.Back, Shelf(pine).Up(1.1f), along: 1.3f)
            .Lamp(Side.Back, along: 0.55f, up: 1.75f, NightLight, Rooms.Sconce(NightLight, Metal.Copper), intensity: 1.3f, range: 1.7f)
            .Against(Side.Right, Bed(pine), along: 0.4f)
            .Against(Side.Left, Chest(pine), along: 0.9f)
            .Against(Side.Left, Rooms.Door(0.9f, 2f, pine), along: -1f);
    }

    private static Material Rug { get; } = Cloth.Woven(new(0.12f, 0.05f, 0.03f))
        .Patterned(Outline.Ring(0.2f, 0.16f) + Outline.Ring(0.1f, 0.07f), Cloth.Woven(new(0.05f, 0.09f, 0.12f)), 0.4f, 0.4f);

    /// <summary>A wall shelf on two brackets with a wooden horse, a drum, a ball and a stack of lettered blocks, its board at y = 0.</summary>
    private static Model Shelf(Material wood)
    {
        var board = Solid.Box(1f, 0.03f, 0.22f, bevel: 0.005f).At(0f, 0f, -0.11f);
        var bracket = Outline.Polygon((0f, 0f), (0f, -0.2f), (0.18f, 0f)).Extrude(0.025f).Turned(y: -90f).At(0.012f, -0.015f, 0f);
        var drum = Solid.Cylinder(0.07f, 0.09f).In(Enamel.Crimson)
            + (Coarse.Torus(0.07f, 0.006f).Up(0.005f) + Coarse.Torus(0.07f, 0.006f).Up(0.085f)).In(Metal.OldBrass)
            + Outline.Circle(0.066f).Face(0f).Flat().Up(0.091f).In(Paper.Cream);
        Material[] paints = [Enamel.Blue, Enamel.Ochre, Enamel.Green];
        var blocks = Model.Merge(Enumerable.Range(0, 3).Select(i => Solid.Box(0.06f, 0.06f, 0.06f, bevel: 0.004f)
            .Turned(y: 12f * i - 10f).At(0.03f * (i % 2), 0.03f + 0.06f * i, 0f).In(paints[i])));
        var ball = Coarse.Sphere(0.06f).In(Enamel.Of(new(0.4f, 0.2f, 0.01f)));
        return board.In(wood) + bracket.At(-0.4f, 0f).In(wood) + bracket.At(0.4f, 0f).In(wood)
            + drum.At(-0.3f, 0.015f, -0.1f) + blocks.At(0.05f, 0.015f, -0.1f) + ball.At(0.33f, 0.075f, -0.1f) + Horse().At(-0.05f, 0.015f, -0.09f);
    }

    /// <summary>A carved horse on a little platform with wheels, as a child pulls along, standing on the origin.</summary>
    private static Model Horse()
    {
        var body = Outline.Blob((-0.06f, 0.06f), (0.04f, 0.06f), (0.07f, 0.11f), (0.085f, 0.1f), (0.06f, 0.05f), (0.04f, 0.04f),
            (0.045f, 0.01f), (0.03f, 0.01f), (0.02f, 0.035f), (-0.04f, 0.035f), (-0.045f, 0.01f), (-0.06f, 0.01f)).Plate(0.03f);
        var cart = Solid.Box(0.14f, 0.01f, 0.05f).Up(0.012f);
        var wheels = Solid.Disc(0.012f, 0.006f).Turned(y: 90f).At(0.05f, 0.012f, 0.028f).Mirror().MirrorZ();
        return (body.Up(0.012f) + cart).In(Wood.Maple) + wheels.In(Enamel.Crimson);
    }

    /// <summary>A child's bed against a wall, its head at the wall: turned posts, a board at each end, a quilt.</summary>
    private static Model Bed(Material wood)
    {
        const float Width = 0.8f, Length = 1.5f, Deck = 0.42f;
        var post = Coarse.Of(share => Columns.Baluster(0.03f * share, 0.75f * share).In(wood));
        var posts = post.At(Width / 2, 0f, -0.03f).Mirror() + post.Scaled(1f, 0.75f, 1f).At(Width / 2, 0f, -Length + 0.03f).Mirror();
        var ends = Solid.Box(Width, 0.32f, 0.03f).At(0f, 0.52f, -0.03f) + Solid.Box(Width, 0.2f, 0.03f).At(0f, 0.42f, -Length + 0.03f)
            + Solid.Box(0.04f, 0.12f, Length).At(Width / 2 - 0.02f, 0.3f, -Length / 2).Mirror();
        var quilt = Solid.Box(Width - 0.02f, 0.12f, Length - 0.2f, bevel: 0.04f).At(0f, Deck, -Length / 2 - 0.08f);
        var pillow = Solid.Box(0.5f, 0.1f, 0.28f, bevel: 0.04f).At(0f, Deck + 0.1f, -0.22f);
        return posts + ends.In(wood) + quilt.In(Rug) + pillow.In(Cloth.Linen);
    }

    /// <summary>A low chest with painted flowers on its front, its back at z = 0.</summary>
    private static Model Chest(Material wood)
    {
        var front = Outline.Rect(0.9f, 0.4f);
        var flowers = (Symbols.Flower.Scaled(0.09f).Row(3, 0.28f) + Borders.Lines(front.Offset(-0.03f), 0.006f)) & front;
        return Solid.Box(0.9f, 0.4f, 0.45f, bevel: 0.01f).At(0f, 0.24f, -0.225f).In(wood)
            + Solid.Box(0.94f, 0.04f, 0.49f, bevel: 0.01f).At(0f, 0.46f, -0.225f).In(wood)
            + flowers.Face(0f).At(0f, 0.24f, -0.451f).In(Enamel.Crimson);
    }

    /// <summary>It lies at the bearing at which the eyepiece takes itself to be in the way. Its view looks low across it at the
    /// foot of the cabinet, so that it reads as left there by the clock.</summary>
    public static void LayCard(Node study, EyepieceView eyepiece)
    {
        var place = study.Child("Card Place", new(0.36f, 0f, -0.32f), new(0f, -42f, 0f));
        place.LayLooseCard(new InfoCardCustomView { eyepieceView = eyepiece }, cardId: 1, turn: 8f, yaw: 29f, towards: new(0.03f, 0.02f, 0.07f));
    }
}
