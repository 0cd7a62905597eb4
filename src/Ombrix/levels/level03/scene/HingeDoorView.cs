/*
 * Builds the safe's main door and the puzzle on it. Build fixes the hinge knuckles and bolt
 * keepers to the body, then hangs a door front from a pinned hinge; bolts, disc, knob, key and
 * drums are placed on that front and so swing with it. Their nodes and components are collected in
 * one HingeDoorView, which is registered on the face and not on the moving door. The Drums table
 * ties drums, pockets, windows, numerals and answers together by index and direction, and the
 * public methods read the same table for the clues.
 */
using Cavorin.Art;
using static Cavorin.Level03Scenery.Steelwork;

namespace Cavorin.Level03Scenery;

/// <summary>The great door: a handle round the key hole, and a disc whose four windows the key brings over the symbol drums.</summary>
internal static class SafeDoor
{
    private const float Size = 0.306f, Thickness = 0.022f;
    /// <summary>
    /// A drum's half diagonal is 0.0212, less than WindowRadius, so its whole square face shows
    /// through a window. The window's far edge, 0.084 + 0.0235 = 0.1075, stays inside DiscRadius.
    /// </summary>
    private const float DiscRadius = 0.116f, DrumReach = 0.084f, DrumSize = 0.03f, WindowRadius = 0.0235f;
    private const float HubRadius = 0.036f, HubHeight = 0.034f;

    private static readonly string[] Numerals = ["I", "II", "III", "IV"];
    /// <summary>
    /// Start and Correct in Drums are indexes into this array. Drum gives sign i a turn of i
    /// quarters, so a fifth sign would land on top of the first.
    /// </summary>
    private static readonly Outline[] Faces = [Symbols.Anchor, Symbols.Crown, Symbols.Bell, Symbols.Star];

    /// <summary>Each drum's direction from the hub, the face that it starts on, and the right one.</summary>
    private static readonly (float Direction, int Start, int Correct)[] Drums = [(135f, 0, 2), (45f, 2, 1), (225f, 1, 3), (315f, 3, 0)];

    /// <summary>
    /// The pivot is 0.008 beyond the door's right edge, at x = 0.153 + 0.008 = 0.161, and level
    /// with its outer face. Build shifts the door front left by the same x, which centres it on the
    /// safe again.
    /// </summary>
    private static readonly Vector3 Hinge = new(Size / 2f + 0.008f, 0f, -Thickness);

    /// <summary>
    /// Drum 0 has Correct 2, so it gives the bell. An index outside 0 to 3 throws.
    /// </summary>
    public static Outline Answer(int drum) => Faces[Drums[drum].Correct];

    public static float DirectionOf(int drum) => Drums[drum].Direction;

    /// <summary>A drum's numeral, which stands beside it and beside its clue.</summary>
    public static Model Badge(int drum) =>
        Outline.Circle(0.016f).Extrude(0.001f).In(Paint.Cream) + Dials.Bezel(0.016f, 0.0025f)
        + Outline.Text(Numerals[drum], 0.013f).Face().Raised(0.001f).In(Paint.Ink);

    public static HingeDoorView Build(Node face, Node piggyBank)
    {
        face.Show(Jamb());
        var hinge = face.Pinned("Safe Door", Hinge, axes: Frames.ZUp).Saved();
        var front = hinge.Upright().Child("Door Front", Axis.Left * Hinge.X).Show(Slab(), Lining());

        // The spacing of 0.095 is repeated for the keepers in Jamb; change both together, or the
        // bolts no longer meet them.
        var bolts = front.Pinned("Bolts", new(-Size / 2f, 0f, Thickness / 2f), local: Axis.Right * (HingeDoorView.BoltsDrawnX - 0.026f))
            .Saved()
            .Show(Solid.Cylinder(0.0075f, 0.04f).Up(-0.01f).Turned(z: 90f).Row(3, stepY: 0.095f), Metal.Silver);
        var disc = front.Pinned("Symbols Lid", Axis.Back * 0.003f, axes: YIn).Saved();
        // Disc is modelled in its open position, so it is turned back by LidTurn here. The windows
        // then start beside the drums and come over them when the node turns by that angle.
        disc.Upright().Show(Disc().Turned(z: -HingeDoorView.LidTurn));

        // The knob comes before the key, which ends up hanging from it, because they are restored in this order.
        var (knob, expansion) = Handle(front);
        var key = front.Pinned("Seated Key", Axis.Back * HubHeight, local: Axis.Up * (HingeDoorView.KeyEntryY + 0.07f), YIn).Hidden();
        // The target takes the key in its set state, so the seated copy is drawn set as well.
        // Lowering it by BitLength, 0.054, puts the top of the bit at the node's origin on the
        // hub's face: the bit is sunk in the door, and neck and bow stand out.
        var view = new HingeDoorView
        {
            keyTarget = front.Target("Key Hole", Axis.Back * HubHeight, new(0.11f, 0.11f, 0.02f), KeyItem03.Set),
            key = key,
            keyRot = key.Upright().Child("Key").Show(SafeKey.Whole(isSet: true).Up(-SafeKey.BitLength).Facing().Turned(z: -90f))
                .Hinge(new RotatorLegacy(), Axis.Back, opensTo: 180f, PartSounds.Key()).Gripped(radius: 0.04f, at: Axis.Back * 0.025f),
            symbolsLid = disc,
            symbolHolders = [.. Drums.Select((_, i) => Drum(front, i))],
            usedSafeKnob = knob,
            handleAnim = expansion,
            safeLockCylnders = bolts,
            hingeDoor = hinge,
            piggyBank = piggyBank,
        };
        return face.View("Safe Door View", view, at: Axis.Back * 0.04f)
            .SeenFrom(distance: 0.6f, yaw: 15f, pitch: 7f)
            .SeenFrom(distance: 0.56f, yaw: 18f, pitch: 10f)
            .SeenFrom(distance: 1.05f, yaw: 24f, pitch: 12f, at: new(0.05f, 0f, -0.04f))
            .HotSpot(new(0.36f, 0.33f, 0.06f));
    }

    private static Outline AtDrums(Outline shape) => Outline.Union(Drums.Select(drum => shape.At(Polar.At(DrumReach, drum.Direction))));

    /// <summary>What stays on the body: the hinges' knuckles, and the keepers of the bolts.</summary>
    private static Model Jamb()
    {
        var knuckle = (Solid.Cylinder(0.0095f, 0.03f) + Solid.Torus(0.0095f, 0.0015f).Up(0.012f)
            + Columns.Finial(0.022f).Up(0.03f)).MirrorY().At(Hinge).In(Metal.Brass)
            + Solid.Box(0.018f, 0.026f, Thickness).At(Hinge.X + 0.004f, 0f, -Thickness / 2f).In(Gunmetal);
        var keeper = Solid.Box(0.017f, 0.03f, Thickness, bevel: 0.004f).Raised(Thickness / 2f).In(Metal.OldBrass)
            + Fasteners.Rivet(0.0042f, Metal.Steel).Raised(Thickness);
        // One knuckle is lifted and mirrored into two hinges at y = 0.09 and -0.09. The keepers
        // are centred 0.021 to the left of the door's free edge, where the bolts come out.
        return knuckle.Up(0.09f).MirrorY() + keeper.At(-Size / 2f - 0.021f, 0f).Row(3, stepY: 0.095f);
    }

    private static Model Slab()
    {
        var plan = Outline.Rect(Size, Size, corner: 0.012f);
        var pockets = AtDrums(Outline.Rect(DrumSize + 0.002f, DrumSize + 0.004f));
        var edge = plan.Border(0.013f).Extrude(0.003f).In(Gunmetal)
            + Rivets(7, 0.042f, radius: 0.0035f).At(0f, Size / 2f - 0.0065f, -0.003f).AroundZ(4);
        // The gilt rosettes are LidTurn short of the drums, where the disc's windows stand at
        // first, so the closed disc shows an ornament in each window instead of a symbol.
        var lining = Borders.Lines(Borders.Cartouche(Size - 0.036f, Size - 0.036f, 0.012f), 0.0013f)
            + Outline.Union(Drums.Select(drum => Scrollwork.Rosette(0.013f).At(Polar.At(DrumReach, drum.Direction - HingeDoorView.LidTurn))));
        // At 0.139 from the hub a badge of radius 0.016 begins at 0.123, clear of the disc's rim
        // at 0.118.
        var numerals = Model.Merge(Drums.Select((drum, i) => Badge(i).At(Polar.At(0.139f, drum.Direction))));
        return (plan - pockets).Extrude(Thickness).At(0f, 0f, Thickness).In(Japanning)
            + pockets.Face().At(0f, 0f, Thickness - 0.001f).In(Paint.Void)
            + (AtDrums(Outline.Circle(WindowRadius + 0.005f)) - pockets).Face(0.0005f).In(Metal.OldBrass)
            + edge + Gilding(lining) + numerals;
    }

    /// <summary>The stepped back of the door, with the wheels of its lock on show.</summary>
    private static Model Lining()
    {
        var plug = Outline.Rect(0.268f, 0.268f, corner: 0.008f)
            .Mould(Profile.From(0.016f).Up(0.001f).In(0.016f).Up(0.007f).In(0.008f).Up(0.008f));
        var wheel = new Gear(Teeth: 30, Module: 0.003f);
        // With a module of 0.003 the wheel's pitch radius is 0.045 and a pinion's is 0.021, so
        // they mesh with their centres 0.066 apart.
        var pinions = Model.Merge(Enumerable.Range(0, 4).Select(i => wheel.Meshing(14, 45f + 90f * i))
            .Select(pinion => pinion.Wheel(Metal.Steel).At(pinion.Centre)));
        var works = Plate(0.236f, 0.236f, 0.001f, scrolls: 0.05f) + (wheel.Wheel(Metal.Brass) + pinions).Raised(0.002f);
        // The plug's steps rise 0.001 + 0.007 + 0.008 = 0.016, which is where the works are laid.
        // It is modelled facing the viewer, then turned round and moved to the door's back plane.
        return (plug.In(Metal.Steel) + works.Raised(0.016f)).Turned(y: 180f).At(0f, 0f, Thickness);
    }

    /// <summary>As it stands when it is open.</summary>
    private static Model Disc()
    {
        var windows = AtDrums(Outline.Circle(WindowRadius));
        var chasing = Borders.Guilloche(0.058f, 0.04f, waves: 16) + Dials.Ticks(100, DiscRadius - 0.004f, 0.003f, 0.0006f)
            + Scrollwork.Crest(0.062f).At(0f, 0.072f).Around(4);
        return (Outline.Circle(DiscRadius) - windows).Extrude(0.003f).Inlaid(Enamel.Black, chasing, Gilt, 2f * DiscRadius, 2f * DiscRadius)
            + (Outline.Ring(DiscRadius + 0.002f, DiscRadius - 0.003f) + (windows.Offset(0.003f) - windows)).Extrude(0.005f).In(Metal.Brass);
    }

    private static SymbolsHolder03 Drum(Node front, int index)
    {
        var (direction, start, correct) = Drums[index];
        var signs = Solid.Merge(Faces.Select((sign, i) => sign.Scaled(0.023f).Face().Raised(DrumSize / 2f).Turned(x: -90f * i)));
        // The drum's centre lies 0.013 behind the door's face, so its front stands 0.002 proud,
        // just under the disc that starts at 0.003. Raising the drum further would make the disc
        // cut through it.
        var drum = front.Pinned($"Drum {Numerals[index]}", new(Polar.At(DrumReach, direction), DrumSize / 2f - 0.002f), axes: XOut);
        drum.Upright().Show(Solid.Box(DrumSize, DrumSize, DrumSize, bevel: 0.002f), Paint.Cream).Show(signs, Paint.Ink);
        return drum.Add(new SymbolsHolder03 { currentPos = start, correctPos = correct }).Gripped(radius: 0.028f).Hinted(order: 3);
    }

    private static (RotatorLegacy, Animator) Handle(Node front)
    {
        var hub = Profile.From(HubRadius + 0.003f, 0.006f).Bead(0.004f).In(0.003f).Up(0.016f).Bead(0.003f).Cove(0.005f, -0.012f).Lathe()
            .Facing().In(Metal.Brass)
            + Keys.Socket(Outline.Circle(0.0072f) + Outline.Rect(0.0045f, 0.019f).At(0f, -0.0095f), rim: 0.0025f, Metal.Silver, Paint.Void)
                .Raised(HubHeight + 0.0003f);
        var field = Outline.Circle(0.0235f).Face().In(Enamel.Black) + Gilding(CurvedArrow(0.017f, 130f, 0.0016f)).Raised(0.0002f);
        var knob = front.Child("Safe Handle").Show(hub, field.Raised(HubHeight));

        var spoke = Profile.From(0.0045f).Up(0.034f).Bead(0.003f).Lathe().In(Metal.Silver) + Solid.Sphere(0.0085f).Up(0.043f).In(Metal.Brass);
        var expand = new Clip();
        // Each guide is turned a further quarter, so the same upward move sends its spoke
        // outwards. The starts are 0.12 apart and the last spoke stops at 0.36 + 0.55 = 0.91
        // seconds, with its foot at 0.034, still inside the hub's radius.
        for (var i = 0; i < 4; i++)
            expand.MoveBy(knob.Child("Guide", Axis.Back * 0.019f, new(0f, 0f, 90f * i)).Child("Spoke").Show(spoke),
                Axis.Up * 0.034f, at: 0.12f * i, time: 0.55f, Ease.OutBack);
        return (knob.Hinge(new RotatorLegacy(), Axis.Back, opensTo: 180f, PartSounds.Crank())
            .Gripped(new Vector3(0.17f, 0.17f, 0.03f), at: Axis.Back * 0.02f),
            knob.Add(new Animator().State(HingeDoorView.HandleExpand, expand)));
    }
}
