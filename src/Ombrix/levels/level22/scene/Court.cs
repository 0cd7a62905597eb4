using Cavorin.Art;

namespace Cavorin.Level22Scenery;

/// <summary>The lid's back half: the joker in his cage among four knights, the cage's hook and doors, his head, and his platform.</summary>
internal static class Court
{
    private const float KnightRing = 0.11f;

    /// <summary>Knights 0 and 2 face away from the cage at the start; a tap turns a knight and his neighbour on the right.</summary>
    private static readonly int[] CorrectFacing = [1, 0, 1, 0];

    public static (JokerCageView, CageUnlockView, JokerInnerView, FialItemView22) Build(Node lid)
    {
        var court = lid.Child("Court", new(0f, 0f, 0.17f));
        court.Show(Solid.Disc(0.15f, 0.008f).Turned(x: 90f).Up(0.004f), Enamel.Black).Show(Solid.Torus(0.15f, 0.003f).Up(0.008f), Level22Scene.Trim)
            .Show(CourtInlay().Face(0.0003f).Flat().Up(0.012f), Metal.Gold);

        var knights = Enumerable.Range(0, 4).Select(i => Knight(court, i)).ToArray();
        for (var i = 0; i < knights.Length; i++)
            knights[i].connectedKnights = [knights[(i + 1) % knights.Length]];

        var cageNode = court.Child("Cage", new(0f, 0.008f, 0f));
        var cage = cageNode.Sliding(new SliderCustom { progressLimitMax = JokerCageView.Stuck }, Axis.Up * 0.1f).Completing(past: 0.8f);
        // The cage stands on a fluted column that lies sunk in the box until the cage is lifted, and then carries it clear of the court
        // out of a brass collar.
        court.Show(Solid.Torus(0.031f, 0.0035f).Up(0.009f).In(Metal.OldBrass).Handled(0.4f));
        cageNode.Show(Columns.Fluted(0.024f, 0.1f, Metal.OldBrass).Up(-0.103f))
            .Show(Solid.Disc(0.06f, 0.006f).Turned(x: 90f), Metal.OldBrass)
            .Show(Roof().Up(0.11f))
            .Show(Solid.Merge(Enumerable.Range(0, 16).Where(i => i != 0)
                .Select(i => Solid.Cylinder(0.0018f, 0.11f).At(0.058f * Maths.Sin(22.5f * i), 0f, -0.058f * Maths.Cos(22.5f * i)))), Level22Scene.Trim);

        // The hook on the cage's front, and its two doors, which close the gap in the bars there.
        var hook = cageNode.Child("Hook", new(0.018f, 0.06f, -0.062f)).Show(Hasp())
            .Turning(new RotatorLegacy(), Axis.Forward, -120f, 0f, PartSounds.Key()).Completing(past: 0.8f);
        DragRotatorLegacy Door(float side) => cageNode.Child($"Cage Door {side}", new(side * 0.022f, 0.055f, -0.06f))
            .Show(DoorGrille().Extrude(0.003f, bevel: 0.0006f).At(-side * 0.011f, 0f, 0.0015f), Level22Scene.Trim)
            .Hinge(new DragRotatorLegacy(), side < 0f ? Axis.Up : Axis.Down, opensTo: -110f).Dragged(side < 0f ? Drag.Left : Drag.Right).Off();

        // The joker on his platform, his head turning on his collar; under a lid in his chest lies the crown.
        var platform = cageNode.Pinned("Joker's Platform", at: new(0f, 0.006f, 0f), local: new(0f, 0.3f, 0f), scale: 0.5f).Saved();
        var inner = platform.Child("Joker's Seat", new(0f, 0f, -0.08f)).Saved();
        var body = inner.Upright().Child("Joker", new(0f, 0f, 0.04f)).Saved().Show(JokerBody());
        var head = body.Child("Head", new(0f, 0.054f, 0f)).Show(JokerHead())
            .Turning(new DragRotatorLegacy(), Axis.Up, 0f, 160f, PartSounds.Dial()).Dragged(Drag.Right).Completing(past: 0.85f);
        var cover = body.Child("Chest Lid", new(0f, 0.035f, -0.018f)).Saved()
            .Show(Outline.Rect(0.02f, 0.016f, 0.002f).Extrude(0.003f, 0.0008f).At(0f, -0.008f, 0.0015f).In(Metal.Gold).Handled(0.4f)
                + Symbols.Diamond.Scaled(0.009f).Emboss(0.0008f).At(0f, -0.008f, -0.0015f).In(Level22Scene.Red)
                + Fasteners.Rivet(0.0009f, Metal.Gold).At(0.0075f, -0.0015f, -0.0015f).Mirror()
                + Fasteners.Rivet(0.0009f, Metal.Gold).At(0.0075f, -0.0145f, -0.0015f).Mirror());
        var crown = body.Child("Crown", new(0f, 0.028f, -0.012f)).Show(Level22Items.CrownModel.Scaled(0.6f)).Pickup(Level22Items.Crown);

        // The remote stands on its heel, its face to the front and its lamp up, and rises with the platform through the roof's open crown.
        var remote = inner.Upright().Child("Remote Control", new(0f, 0.081f, 0.04f), new(90f, 180f, 0f));
        remote.LocalScale = Vector3.One * 0.8f;
        Art.RemoteControl.Build(remote);
        var fragment = Fragment.Around(remote, "RemoteControl");

        var cageView = court.View("Joker's Cage", new JokerCageView { cageSlider = cage, knights = knights, crownPickup = crown.Node })
            .SeenFrom(distance: 0.5f, pitch: 45f, at: new(0f, 0.03f, 0f))
            .HotSpot(new(0.3f, 0.08f, 0.3f), fromAnySide: true);
        var unlock = cageNode.View("Cage Lock", new CageUnlockView { hookRot = hook, doorRotLeft = Door(-1f), doorRotRight = Door(1f) }, new(0f, 0.06f, -0.06f))
            .SeenFrom(distance: 0.32f, pitch: 20f)
            .SeenFrom(distance: 0.3f, yaw: 15f, pitch: 25f)
            .HotSpot(new(0.1f, 0.12f, 0.04f))
            .Barred();
        var joker = body.View("Joker", new JokerInnerView { crownPickup = crown, headRot = head, cover = cover }, new(0f, 0.04f, 0f))
            // From outside the cage, through its open doors, with a long lens that leaves the bars beside them out of the frame.
            .SeenFrom(distance: 0.8f, pitch: 26f, fieldOfView: 19f)
            .HotSpot(new(0.06f, 0.1f, 0.06f))
            .Barred();
        var final = court.View("Joker's Platform", new FialItemView22
        {
            finalItem = fragment.touch,
            platform = platform,
            platformInner = inner,
            jokerBody = body,
            flickerLight = court.Child("Flicker", new(0f, 0.12f, 0f)).Add(new LightFlicker()).Node,
        }, new(0f, 0.235f, 0f))
            .SeenFrom(distance: 0.3f, pitch: 16f)
            .HotSpot(new(0.12f, 0.12f, 0.12f))
            .Holding(fragment.touch)
            .Barred();
        return (cageView, unlock, joker, final);
    }

    /// <summary>
    /// What is let into the court's ebony: a chequered ring round its edge and, before each knight, a gilt shield on the side where
    /// his own shield belongs, between him and the cage that he guards.
    /// </summary>
    private static Outline CourtInlay()
    {
        var chequer = Outline.Union(Enumerable.Range(0, 24).Select(i => Outline.Sector(0.142f, 15f * i, 15f * i + 7.5f, innerRadius: 0.132f)));
        var shields = Outline.Union(Enumerable.Range(0, 4).Select(i =>
        {
            var bearing = 90f * i + 45f;
            var at = new Vector2(Maths.Sin(bearing), -Maths.Cos(bearing)) * (KnightRing - 0.03f);
            return (Symbols.Shield.Scaled(0.02f) - Symbols.Spade.Scaled(0.008f).At(0f, 0.001f)).Turned(bearing + 180f).At(at);
        }));
        return chequer + Outline.Ring(0.129f, 0.1275f) + shields;
    }

    /// <summary>The hasp that holds the cage's doors: a gilt strap from its pivot rivet down to a curled hook, rubbed where it is lifted.</summary>
    private static Model Hasp()
    {
        var strap = Outline.Stroke(0.0045f, (0f, 0f), (0f, -0.017f), (-0.003f, -0.022f), (-0.007f, -0.021f)) + Outline.Circle(0.0042f);
        return strap.Extrude(0.0025f, 0.0007f).At(0f, 0f, 0.0012f).In(Metal.Gold).Handled(at: new(0f, -0.02f, 0f), radius: 0.006f, polish: 0.6f)
            + Fasteners.Rivet(0.0022f, Level22Scene.Trim).Raised(0.0013f);
    }

    /// <summary>A barred leaf of the cage's door, as open as the cage: a frame, a bar up its middle and a rail across.</summary>
    private static Outline DoorGrille() =>
        Outline.Rect(0.022f, 0.1f, 0.001f).Border(0.0025f) + Outline.Rect(0.0022f, 0.1f) + Outline.Rect(0.022f, 0.003f).At(0f, 0.015f);

    /// <summary>
    /// The cage's roof, open so that the joker can be seen from above: a rim, eight spokes and an open crown in the middle, wide enough
    /// for what the platform lifts at the end, with a little finial over each spoke.
    /// </summary>
    private static Model Roof()
    {
        var spokes = Outline.Union(Enumerable.Range(0, 8).Select(i => Outline.Rect(0.034f, 0.003f).At(0.037f, 0f).Turned(45f * i)));
        var metal = Outline.Ring(0.06f, 0.052f) + spokes + Outline.Ring(0.024f, 0.019f);
        return metal.Extrude(0.006f, bevel: 0.0012f).Flat().In(Metal.OldBrass).Handled(0.3f)
            + Columns.Finial(0.012f).Up(0.006f).At(0.0215f, 0f, 0f).Around(4).In(Metal.OldBrass);
    }

    /// <summary>The joker in motley, half crimson and half black, in an ivory ruff; his chest lid lies on the crimson half.</summary>
    private static Model JokerBody()
    {
        var coat = Profile.From(0.021f).Up(0.003f).Bead(0.003f).Through((0.016f, 0.014f), (0.018f, 0.03f), (0.017f, 0.044f), (0.009f, 0.05f));
        var ruff = Profile.From(0.008f, 0.047f).To(0.024f, 0.05f).Up(0.004f).To(0.008f, 0.057f).Fluted(18);
        var buttons = Solid.Sphere(0.0018f).At(0f, 0.012f, -0.0165f).Row(3, 0f, 0.011f, 0f);
        // His arms hang from the ruff, one sleeve of each colour, with ivory hands and a bell at each cuff.
        Solid Arm(float side) => Spine.Through((side * 0.016f, 0.045f, 0f), (side * 0.022f, 0.036f, -0.003f), (side * 0.021f, 0.025f, -0.009f))
            .Tube(0.0042f, 0.0036f, 0.003f);
        Vector3 Hand(float side) => new(side * 0.021f, 0.023f, -0.0105f);
        return coat.Lathe(180f).In(Level22Scene.Red) + coat.Lathe(180f).Turned(y: 180f).In(Enamel.Black)
            + ruff.In(Ivory.Polished) + buttons.Turned(y: 60f).In(Metal.Gold)
            + Arm(1f).In(Enamel.Black) + Arm(-1f).In(Level22Scene.Red)
            + (Solid.Sphere(0.0034f).At(Hand(1f)) + Solid.Sphere(0.0034f).At(Hand(-1f))).In(Ivory.Polished)
            + (Solid.Sphere(0.0018f).At(0.021f, 0.027f, -0.012f) + Solid.Sphere(0.0018f).At(-0.021f, 0.027f, -0.012f)).In(Metal.Gold);
    }

    /// <summary>The joker's painted face under a two-horned cap with a bell on each horn.</summary>
    private static Model JokerHead()
    {
        var horn = Solid.Cone(0.008f, 0.016f).Turned(z: 40f).At(-0.006f, 0.022f, 0f);
        var bell = Solid.Sphere(0.0026f).At(-0.0165f, 0.0345f, 0f);
        var eyes = Solid.Sphere(0.0017f).At(-0.0045f, 0.014f, -0.0115f).Mirror();
        return Solid.Sphere(0.013f).Up(0.012f).In(Ivory.Polished)
            + horn.In(Level22Scene.Red) + horn.Turned(y: 180f).In(Enamel.Black)
            + bell.Mirror().In(Metal.Gold) + eyes.In(Enamel.Black)
            + Solid.Sphere(0.0025f).At(0f, 0.011f, -0.013f).In(Glass.Ruby);
    }

    /// <summary>A chessman's horse's head looking along +x, standing on the origin: his muzzle shows which way a knight faces.</summary>
    private static Solid HorseHead() =>
        Outline.Blob((-0.5f, 0f), (0.25f, 0f), (0.2f, 0.3f), (0.55f, 0.45f), (0.75f, 0.5f), (0.7f, 0.68f), (0.3f, 0.85f), (0.2f, 1.05f),
            (0.05f, 0.9f), (-0.3f, 0.75f), (-0.5f, 0.35f)).Scaled(0.018f).Plate(0.007f);

    /// <summary>A knight on a turntable, his shield towards the cage when he faces it.</summary>
    private static RotatingKnight Knight(Node court, int i)
    {
        var bearing = 90f * i + 45f;
        var outwards = new Vector3(Maths.Sin(bearing), 0f, -Maths.Cos(bearing));
        var knight = court.Pinned($"Knight {i}", at: outwards * KnightRing + Axis.Up * 0.008f, axes: Frames.ZUp);
        var towards = CorrectFacing[i] == 0 ? -outwards : outwards;
        var body = Profile.From(0.01f, 0.006f).Bead(0.003f).Through((0.006f, 0.014f), (0.0055f, 0.026f), (0.008f, 0.031f)).Up(0.003f).Lathe();
        var shield = Symbols.Shield.Scaled(0.022f).Plate(0.003f);
        var turn = -bearing + (CorrectFacing[i] == 0 ? 180f : 0f);
        knight.Upright().Show(Solid.Cylinder(0.015f, 0.006f), Metal.OldBrass)
            .Show(body, Enamel.Black)
            .Show(HorseHead().Turned(y: turn + 90f).Up(0.031f).In(Metal.Silver).Handled(0.4f))
            .Show((shield.In(Metal.Silver) + Symbols.Spade.Scaled(0.009f).Emboss(0.0008f).At(0f, 0.001f, 0f).In(Enamel.Black))
                .Turned(y: turn).At(towards * 0.012f + Axis.Up * 0.022f));
        return knight.Add(new RotatingKnight { correctPos = CorrectFacing[i], isCorrect = CorrectFacing[i] == 0 });
    }
}
