using Cavorin.Art;

namespace Cavorin.Level06Scenery;

/// <summary>The platter in the roof: four numbered disks of letters round the swapper, and the prism on its underside.</summary>
internal static class Letters
{
    /// <summary>The letter of each disk, in the order of their numbers.</summary>
    public const string Answer = "CLUE";

    private const float DiskRadius = 0.0375f, DiskOrbit = 0.083f;
    private const float TileRadius = 0.0108f, TileOrbit = 0.0245f;
    private const float WheelRadius = 0.044f, WheelOrbit = 0.031f;
    private const float Surface = 0.004f, TileHeight = 0.0078f, Lip = 0.0016f;

    /// <summary>No letter occurs twice, and none of the answer starts on its own disk.</summary>
    private static readonly string[] Disks = ["AHRNKW", "TBUDEP", "MGSYFZ", "OXCQJL"];

    /// <summary>The enamel of each disk's band and of its button, so that the four are told apart at a glance.</summary>
    /// <remarks>
    /// The fourth is a vermilion: any teal or green sinks into the leather round it and is taken for one of the lit reading rings,
    /// and the orange stands apart from the crimson of the exchange button by its lightness.
    /// </remarks>
    private static readonly Material[] Colours = [Enamel.Blue, Enamel.Ochre, Enamel.Plum, Enamel.Of(new(0.42f, 0.07f, 0.012f))];

    public static LettersPuzzle Build(Top top, DrawersView06 drawers, LampSwitchView06 lamp)
    {
        // On the platter z points up and y at the viewer.
        var platter = top.Roof.Pinned("Platter", Top.Well + Axis.Down * 0.003f, axes: Frames.ZUp).Saved();
        platter.Show(FaceUp(Platter()), Underside());
        Node[] disks = [.. Disks.Select((letters, i) => Disk(platter, i, letters))];
        LettersDiskButton[] buttons = [.. disks.Select((disk, i) => Button(platter, disk, i))];
        var stand = platter.Child("Prism Stand", Axis.Back * (Surface + 0.012f + Prism.Height / 2f), new(-90f, 0f, 0f));

        var view = new LettersPuzzle
        {
            diskButtons = buttons,
            lettersSwapper = Swapper(platter, buttons),
            centerBtn = platter.Child("Exchange Button", Axis.Forward * 0.008f).Show(FaceUp(ExchangeButton()))
                .Button(sound: "").Gripped(radius: 0.03f).Unhinted().Unsaved(),
            finalItem = Prize(stand).touch,
            puzzleContainer = platter,
            drawersView = drawers,
            lampSwitchView = lamp,
        };
        platter.Watching(() => view.isComplete, shown => stand.Active = shown);
        stand.Hidden();
        return top.Mount("Letters", view, platter.Position, hotSpot: new(0.3f, 0.06f, 0.3f))
            .SeenFrom(distance: 0.5f, yaw: 10f, pitch: 57f)
            .SeenFrom(distance: 0.56f, yaw: 24f, pitch: 27f, at: Axis.Up * 0.04f);
    }

    private static Model FaceUp(Model drawn) => drawn.Turned(x: 180f);

    private static Vector3 OnPlatter(Vector2 drawn, float height) => new(drawn.X, -drawn.Y, height);

    private static Vector2 Towards(int disk) => Vector2.Normalize(Emblems.Corner(disk));

    private static Model Platter()
    {
        var plan = Outline.Circle(Top.WellRadius - 0.001f);
        var ornament = Scrollwork.Crest(0.05f).At(0f, 0.1f).Around(4) + plan.Border(0.004f);

        // The reading position of each disk: a ring, under which the tiles pass, lit in the colour of the letters the lamp shows.
        var gate = Outline.Ring(TileRadius + 0.0034f, TileRadius - 0.0002f).Extrude(0.0015f).In(Glow.Of(new(0.25f, 1f, 0.7f), 1.8f));

        // The arrows join the reading positions, one to the next, so that the four are read as one word and in order round.
        var reading = DiskOrbit - TileOrbit;
        var arrow = Symbols.ArcArrow(reading, from: 107f, to: 74f, width: 0.0026f, head: 0.0066f);
        return plan.Plate(2f * Surface).In(Cabinet.Hide) + (ornament + arrow.Around(4)).Emboss(0.0012f).Raised(Surface).In(Metal.Brass)
            + gate.At(Towards(0) * (DiskOrbit - TileOrbit), -TileHeight - 0.003f).AroundZ(4);
    }

    private static Model Underside()
    {
        var rays = Outline.Star(24, 0.112f, 0.06f) - Outline.Circle(0.05f) + Outline.Ring(Top.WellRadius - 0.001f, Top.WellRadius - 0.006f);
        return (Outline.Circle(Top.WellRadius - 0.004f).Face().In(Cabinet.Velvet) + rays.Emboss(0.0014f).In(Metal.Brass)
            + Mouldings.Plinth(0.012f, 0.016f, offset: 0.028f).Lathe().Facing().In(Wood.Ebony)).Raised(Surface);
    }

    private static Node Disk(Node platter, int index, string letters)
    {
        var beds = Outline.Circle(TileRadius + 0.0004f).At(-Towards(index) * TileOrbit).Around(letters.Length);
        var disk = platter.Child($"Disk {index + 1}", OnPlatter(Towards(index) * DiskOrbit, 0f)).Show(FaceUp(
            Outline.Circle(DiskRadius - 0.0008f).Extrude(TileHeight - 0.0004f).In(Wood.Ebony) + beds.Face(TileHeight - 0.0002f).In(Paint.Void)
            + Outline.Ring(DiskRadius + 0.0006f, DiskRadius - 0.001f).Extrude(TileHeight - Lip).In(Colours[index])
            + Outline.Ring(DiskRadius + 0.001f, DiskRadius - 0.001f).Extrude(Lip).Raised(TileHeight - Lip).In(Metal.Brass)));
        foreach (var (i, letter) in letters.Index())
        {
            var place = Vector2.Transform(-Towards(index) * TileOrbit,
                Matrix3x2.CreateRotation(float.DegreesToRadians(LettersDiskButton.Step * i)));
            disk.Child($"{letter}", OnPlatter(place, TileHeight)).Show(FaceUp(
                Solid.Disc(TileRadius, 0.0025f).In(Ivory.Polished) + Outline.Text($"{letter}", 0.0115f).Face(0.0027f).In(Paint.Ink)));
        }
        return disk;
    }

    private static LettersDiskButton Button(Node platter, Node disk, int index) => platter
        .Child($"Disk Button {index + 1}", disk.LocalPosition.WithZ(LettersDiskButton.Pressed + 0.003f))
        .Show(FaceUp(Solid.Disc(0.0118f, 0.006f, bevel: 0.002f).At(0f, 0f, 0.002f).In(Colours[index])
            + Emblems.Numeral(index, 0.0095f).Face(0.0043f).In(Ivory.Polished)
            + Outline.Ring(0.0125f, 0.0113f).Extrude(0.003f).In(Metal.Gold)))
        .Add(new LettersDiskButton { lettersDisk = disk, letters = [.. disk.Children], correctLetter = platter.Find($"{Answer[index]}")! })
        .Gripped(new Vector3(0.07f, 0.07f, 0.006f)).Unhinted().Unsaved();

    /// <summary>
    /// It looks the same after every quarter turn, so its jump back to the start can't be seen. Its beds are sunk and lined, the
    /// size of a tile, as seats for the tiles that it carries across, and the arrows between them say which way it carries them: on
    /// round to the next disk, as the platter's arrows read.
    /// </summary>
    private static LettersSwapper Swapper(Node platter, LettersDiskButton[] buttons)
    {
        var beds = Outline.Circle(TileRadius + 0.0004f).At(Towards(0) * WheelOrbit).Around(4);
        var fittings = (beds.Offset(0.0014f) - beds) + Outline.Ring(0.0195f, 0.017f)
            + Symbols.ArcArrow(WheelOrbit, from: 101f, to: 80f, width: 0.0022f, head: 0.0046f).Around(4);
        // Their lining is dark, so that the empty seats are not taken for buttons beside the crimson one.
        var wheel = platter.Child("Swapper").Show(FaceUp(
            (Outline.Circle(WheelRadius - 0.002f) - beds).Extrude(TileHeight - 0.0004f).In(Wood.Ebony)
            + beds.Face(TileHeight - 0.0016f).In(Leather.Black) + fittings.Emboss(0.0008f).Raised(TileHeight - 0.0004f).In(Metal.Brass)));
        var teeth = new Gear(Teeth: 48, Module: 0.0018f).Outline.Extrude(TileHeight - 0.002f, bevel: 0f).In(Metal.Steel);
        return wheel.Add(new LettersSwapper
        {
            diskBtns = buttons,
            swapPositions = [.. buttons.Select((_, i) => wheel.Child("Bed", OnPlatter(Towards(i) * WheelOrbit, TileHeight)))],
            backgroundGears = [platter.Child("Swapper Gear").Show(FaceUp(teeth))],
        });
    }

    private static Model ExchangeButton()
    {
        var arrow = Symbols.ArcArrow(0.0095f, from: 215f, to: 90f, width: 0.0022f, head: 0.0048f);
        return Solid.Disc(0.017f, 0.008f, bevel: 0.0025f).At(0f, 0f, 0.002f).In(Enamel.Crimson)
            + arrow.Around(2).Face(0.0063f).In(Ivory.Polished);
    }

    private static Fragment Prize(Node stand)
    {
        var prism = stand.Child("Prism");
        Prism.Build(prism);
        return Fragment.Around(prism, "Prism");
    }
}
