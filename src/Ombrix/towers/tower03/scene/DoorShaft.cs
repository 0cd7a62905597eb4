using Cavorin.Art;

namespace Cavorin.Tower03Scenery;

/// <summary>
/// The doors, one above another in a shaft behind an opening in the wall. The stack goes down a floor for each level done, so that
/// the next door comes to the room; its stairs then fold down from its sill. Behind the open door a corridor ends in a picture of
/// its level's box.
/// </summary>
internal sealed class DoorShaft
{
    public const float Width = 1.5f, Height = 2.9f, FloorHeight = 3.2f;

    private const float Depth = 1.6f, DoorWidth = 0.9f, DoorHeight = 1.9f, Sill = 0.632f, DoorAt = 1.35f;
    private const int Steps = 4;

    /// <summary>A step's unit: its drop of 0.631 for each step comes to a rise of 0.158 m.</summary>
    private const float StepScale = 0.25f;

    /// <summary>The emblem on each level's box.</summary>
    private static readonly Outline[] Emblems = [Symbols.Star, Symbols.Bell, Symbols.Sun, Symbols.Anchor];

    public static Outline Opening { get; } = Outline.Rect(Width, Height).At(0f, Height / 2f);

    public DoorShaft(Node bay, Material timber, Material trim)
    {
        var shaft = bay.Child("Door Shaft");
        shaft.Show(ShaftWalls());
        bay.Child("Door Case").Show(DoorCase(timber, trim));
        Stack = shaft.Child("Stack").Saved();
        var doors = new TowerDoor[4];
        var taps = new EnterDoor[4];
        var floors = new Node[4];
        var stairs = new Node[4][];
        for (var k = 0; k < 4; k++)
        {
            var floor = Stack.Child($"Floor {k + 1}", Axis.Up * (k * FloorHeight));
            if (k > 0)
                floor.Hidden();
            floors[k] = floor;
            floor.Show(FloorSlab(), Wood.DarkOak).Show(Facade(k + 1, timber, trim));
            var leaf = floor.Child("Door", new(0f, Sill + DoorHeight / 2f, DoorAt))
                .Show(Solid.Box(DoorWidth, DoorHeight, 0.05f, bevel: 0.01f), timber)
                .Show(Emblems[k].Fitted(0.32f, 0.32f).Emboss(0.005f).At(0f, 0.35f, -0.036f), Metal.Gold)
                .Show(Coarse.Sphere(0.03f).At(0.34f, -0.05f, -0.04f), Metal.Brass)
                .Show(LeafPanels(), timber).Show(Solid.Box(0.1f, 0.16f, 0.006f, bevel: 0.002f).At(0.34f, -0.05f, -0.027f), trim);
            doors[k] = leaf.Add(new TowerLoweringDoor { openAxis = Axis.Right, openDistance = DoorWidth + 0.05f });
            taps[k] = floor.Child($"Way In {k + 1}", new(0f, Sill + DoorHeight / 2f, DoorAt - 0.08f)).Button(new EnterDoor(), sound: "", once: true)
                .Gripped(new Vector3(DoorWidth, DoorHeight, 0.05f));
            var flight = floor.Child("Stairs", new(0f, Sill, 0f));
            flight.LocalScale = new(StepScale);
            stairs[k] = [.. Enumerable.Range(0, Steps).Select(i => flight.Child($"Step {i + 1}", new(0f, 0f, (DoorAt - 0.2f - 0.26f * i) / StepScale))
                .Show(Solid.Box(0.8f / StepScale, 0.05f / StepScale, 0.26f / StepScale, bevel: 0.04f), timber)
                .Show(Solid.Box(0.52f / StepScale, 0.006f / StepScale, 0.25f / StepScale, bevel: 0.004f).At(0f, 0.026f / StepScale, 0.005f / StepScale), Cloth.RedVelvet)
                .Show(Solid.Rod(new(-0.3f / StepScale, 0.03f / StepScale, -0.118f / StepScale), new(0.3f / StepScale, 0.03f / StepScale, -0.118f / StepScale), 0.007f / StepScale), Metal.Brass))];
        }
        Doors = doors;
        Taps = taps;
        Floors = floors;
        Stairs = stairs;

        Corridor = shaft.Child("Corridor", new(0f, Sill + DoorHeight / 2f, DoorAt + 0.05f));
        Corridor.Show(Tunnel(DoorWidth, DoorHeight, 1.4f).At(0f, 0f, 0.7f), timber)
            .Show(Passage(timber, trim))
            .Show(Solid.Box(0.5f, 0.006f, 1.3f, bevel: 0.002f).At(0f, -DoorHeight / 2f + 0.003f, 0.7f), Cloth.RedVelvet);
        Lighting.Lamp(Corridor, new(0f, 0.6f, 0.9f), Lighting.Warm, 1.6f, range: 2.5f);
        BoxImages = [.. Emblems.Select((emblem, k) => Corridor.Child($"Box {k + 1}", new(0f, -0.3f, 1.35f))
            .Show(Solid.Box(0.45f, 0.45f, 0.02f), Wood.Walnut)
            .Show(Panels.PictureFrame(0.45f, 0.45f, Metal.Gold).At(0f, 0f, -0.012f))
            .Show(emblem.Fitted(0.28f, 0.28f).Emboss(0.004f).At(0f, 0f, -0.012f), Glow.Amber))];
        foreach (var image in BoxImages.Skip(1))
            image.Active = false;
        Lighting.Lamp(shaft, new(0f, 2.6f, 0.5f), Lighting.Candle, 1.4f, range: 3.2f);

        View = bay.View("Doors", new View(), new(0f, 1.5f, 0f))
            .SeenFrom(distance: 2.9f, pitch: 4f)
            .SeenFrom(distance: 0.6f, pitch: 0f, at: new(0f, -0.2f, DoorAt - 0.2f))
            .HotSpot(new(Width, Height, 0.4f), new(0f, -0.05f, 0.1f))
            .Holding(taps);
    }

    public Node Stack { get; }
    public TowerDoor[] Doors { get; }
    public EnterDoor[] Taps { get; }
    public Node[] Floors { get; }
    public Node[][] Stairs { get; }
    public Node Corridor { get; }
    public Node[] BoxImages { get; }
    public View View { get; }

    /// <summary>Lined in brick, and as deep as the four floors go down; the floors' faces close it at the back.</summary>
    private static Model ShaftWalls()
    {
        var brick = Stone.Rough("Old brick", new(0.09f, 0.035f, 0.022f));
        var side = Rooms.Masonry(Depth, 4f * FloorHeight + 4f, brick, course: 0.12f).Turned(y: 90f);
        return side.At(-Width / 2f - 0.02f, -4f * FloorHeight, Depth / 2f) + side.Turned(y: 180f).At(Width / 2f + 0.02f, -4f * FloorHeight, Depth / 2f);
    }

    /// <summary>
    /// The case round the shaft's opening in the lounge's wall: a moulded architrave on plinth blocks, a gilt bead inside it, and a
    /// cornice over a frieze that carries a rosette, so that the doors come to the room through a doorway and not a hole.
    /// </summary>
    private static Model DoorCase(Material timber, Material trim)
    {
        var architrave = (Opening.Offset(0.14f) - Opening - Outline.Rect(Width + 0.4f, 0.3f).At(0f, -0.15f)).Extrude(0.06f, 0.014f);
        var bead = (Opening.Offset(0.03f) - Opening - Outline.Rect(Width + 0.2f, 0.1f).At(0f, -0.05f)).Emboss(0.01f, 0.005f).At(0f, 0f, -0.06f);
        var plinths = Solid.Box(0.2f, 0.34f, 0.09f, bevel: 0.015f).At(Width / 2f + 0.07f, 0.17f, -0.045f).Mirror();
        var frieze = Solid.Box(Width + 0.36f, 0.22f, 0.05f, bevel: 0.01f).At(0f, Height + 0.25f, -0.025f);
        var cornice = Outline.Rect(Width + 0.44f, 0.1f).At(0f, 0f).Extrude(0.12f, 0.03f).At(0f, Height + 0.41f, 0f);
        var rosette = Scrollwork.Rosette(0.08f).Emboss(0.008f, 0.004f).At(0f, Height + 0.25f, -0.05f)
            + Scrollwork.Running(Width - 0.3f, 0.08f).Emboss(0.004f, 0.002f).At(0f, Height + 0.25f, -0.05f);
        return (architrave + plinths + frieze + cornice).In(timber) + (bead + rosette).In(trim);
    }

    /// <summary>The boards of a floor, and its landing under the door.</summary>
    private static Solid FloorSlab() =>
        Solid.Box(Width, 0.06f, Depth).At(0f, -0.03f, Depth / 2f) + Solid.Box(Width, Sill, 0.3f).At(0f, Sill / 2f, DoorAt + 0.1f);

    /// <summary>The face of a floor round its door, with the door's number over it.</summary>
    private static Model Facade(int number, Material timber, Material trim)
    {
        var face = Outline.Rect(Width, FloorHeight).At(0f, FloorHeight / 2f) - Outline.Rect(DoorWidth, DoorHeight).At(0f, Sill + DoorHeight / 2f);
        var plaque = Outline.Circle(0.13f).At(0f, Sill + DoorHeight + 0.25f);
        var numeral = Outline.Text(Utils.ToRomanNumber(number), 0.12f).At(0f, Sill + DoorHeight + 0.25f);
        var door = Outline.Rect(DoorWidth, DoorHeight).At(0f, Sill + DoorHeight / 2f);
        var architrave = (door.Offset(0.09f) - door).Extrude(0.03f, 0.008f).At(0f, 0f, DoorAt - 0.05f);
        var bead = (door.Offset(0.025f) - door).Emboss(0.004f).At(0f, 0f, DoorAt - 0.08f);
        var head = Solid.Box(DoorWidth + 0.3f, 0.07f, 0.09f, bevel: 0.015f).At(0f, Sill + DoorHeight + 0.12f, DoorAt - 0.09f);
        var dado = Solid.Box(Width, 0.05f, 0.03f, bevel: 0.008f).At(0f, Sill + 0.9f, DoorAt - 0.065f);
        return (face.Extrude(0.05f).At(0f, 0f, DoorAt - 0.05f) + architrave + head + dado).In(timber)
            + (plaque.Extrude(0.02f).At(0f, 0f, DoorAt - 0.09f) + bead).In(trim)
            + numeral.Emboss(0.004f).At(0f, 0f, DoorAt - 0.1f).In(Enamel.Black);
    }

    /// <summary>The door's fielded panels on its face towards the room: a wide one that carries the emblem, and a pair below.</summary>
    private static Solid LeafPanels()
    {
        var low = Outline.Rect(0.3f, 0.5f, 0.02f).Plate(0.01f, 0.005f);
        return Outline.Rect(0.7f, 0.72f, 0.02f).Plate(0.01f, 0.005f).At(0f, 0.33f, -0.025f) + low.At(-0.2f, -0.55f, -0.025f) + low.At(0.2f, -0.55f, -0.025f);
    }

    /// <summary>
    /// The passage behind a door, dressed as a little hall: fielded panels along both walls under a dado rail, and a lantern hung from
    /// the ceiling over the runner, whose light the passage's lamp gives.
    /// </summary>
    private static Model Passage(Material timber, Material trim)
    {
        const float Side = DoorWidth / 2f - 0.002f;
        var panels = Model.Merge(new[] { 0.4f, 1.0f }.SelectMany(z => new[] { -1f, 1f }.Select(side =>
            (Panels.Fielded(0.5f, 0.8f, timber).At(0f, 0.28f, 0f) + Panels.Fielded(0.5f, 0.6f, timber).At(0f, -0.55f, 0f))
                .Turned(y: side * -90f).At(side * Side, 0f, z))));
        var dado = Solid.Box(0.02f, 0.035f, 1.35f, bevel: 0.006f).At(-Side, -0.17f, 0.7f).Mirror().In(timber);
        var gallery = Coarse.Lathe(Profile.From(0.05f).Up(0.01f).In(0.03f).Up(0.05f).Bead(0.01f)).In(trim);
        var lantern = gallery.Up(-0.02f) + Coarse.Sphere(0.055f).Up(-0.07f).In(Glow.Of(new(1f, 0.72f, 0.45f), 2.2f))
            + Solid.Rod(new(0f, -0.02f, 0f), new(0f, 0.13f, 0f), 0.004f).In(trim);
        return panels + dado + lantern.At(0f, DoorHeight / 2f - 0.13f, 0.85f);
    }

    private static Solid Tunnel(float width, float height, float depth, float wall = 0.05f) =>
        Solid.Box(wall, height + 2f * wall, depth).At(-(width + wall) / 2f, 0f, 0f) + Solid.Box(wall, height + 2f * wall, depth).At((width + wall) / 2f, 0f, 0f)
        + Solid.Box(width, wall, depth).At(0f, -(height + wall) / 2f, 0f) + Solid.Box(width, wall, depth).At(0f, (height + wall) / 2f, 0f)
        + Solid.Box(width, height, wall).At(0f, 0f, depth / 2f);
}
