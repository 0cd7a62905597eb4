using Cavorin.Art;

namespace Cavorin.Level11Scenery;

/// <summary>
/// The top: a slot for the shield at the front of the cornice, two gilt covers over a well, and in the well the crown, whose three
/// gem disks fold out on a press of its button and back into one ring of nine settings.
/// </summary>
public static class Crown
{
    public const int Settings = 9;
    public const float Step = 360f / Settings, SettingRadius = 0.05f;
    public const float CrownRests = 0.4f;

    /// <summary>Where each disk's gems sit, in settings of the ring; they fill it only turned 0, 4 and 6 settings apart.</summary>
    private static readonly int[][] Gems = [[0, 1, 3], [0, 1, 4], [0, 1, 5]];

    /// <summary>The setting of a disk's first gem as the disk is made.</summary>
    public static int FirstGem(int disk) => Gems[disk][0];
    private static readonly Vector3[] Ejected = [new(-0.115f, 0.04f, 0f), new(0f, 0.1f, 0f), new(0.115f, 0.04f, 0f)];
    private static readonly Material[] Stones = [Glass.Ruby, Glass.Emerald, Glass.Sapphire];
    private static readonly Outline[] Signs = [Symbols.Heart, Symbols.Leaf, Symbols.Drop];
    private static readonly Material[] Enamels = [Enamel.Crimson, Enamel.Green, Enamel.Blue];

    /// <summary>The covers' frame: its x runs from the middle of the well, which lies 0.015 to the right of the box's middle.</summary>
    private static readonly Vector3 Covers = new(0.015f, 0f, 0f);

    internal static ShieldSlotView Slot(JewelBox box)
    {
        var top = box.Body;
        var slotSpot = new Vector3(0f, JewelBox.Top + 0.03f, -JewelBox.HalfDepth + 0.03f);
        // The slot is let into a gilt escutcheon in the shape of the shield that drops into it: a bevelled plate with a line chased
        // round its edge and a moulded bezel round the slot, which is lined in velvet.
        var escutcheon = Symbols.Shield.Fitted(0.09f, 0.075f);
        var slot = Outline.Rect(0.06f, 0.014f, 0.003f);
        var surface = new Vector3(slotSpot.X, slotSpot.Y + 0.0045f, slotSpot.Z);
        top.Show((escutcheon - slot.Offset(0.001f)).Extrude(0.003f, 0.0012f).Flat().At(surface).In(JewelBox.Gilt).Handled(0.25f),
            escutcheon.Offset(-0.005f).Border(0.0008f).Emboss(0.0005f).Flat().At(surface + new Vector3(0f, 0.003f, 0f)).In(JewelBox.Gilt),
            Seats.Frame(slot, 0.004f, JewelBox.Gilt, JewelBox.Gilt).Flat().At(surface + new Vector3(0f, 0.003f, 0f)).Handled(0.4f),
            slot.Face(0.0002f).Flat().At(surface).Shaded(0.55f).In(Cloth.RedVelvet),
            Fasteners.Screw(0.0016f, Metal.Steel).Flat().At(surface + new Vector3(0f, 0.003f, 0f)).At(0.032f, 0f, 0.012f).Mirror());
        var shield = top.Pinned("Seated Shield", slotSpot + new Vector3(0f, 0.012f, 0f), axes: new(90f, 0f, 0f)).Saved();
        shield.Upright().Show(Level11Items.ShieldModel.Scaled(0.9f).Turned(x: 20f));
        var target = top.Target("Shield Slot", slotSpot + new Vector3(0f, 0.02f, 0f), new(0.08f, 0.05f, 0.05f), Level11Items.Shield);

        var container = top.Pinned("Covers", Covers + new Vector3(0f, JewelBox.Top + 0.04f, 0f), local: new(0f, 0.49f, 0f)).Saved();
        Node Cover(string name, float x) =>
            container.Child(name, new(x, 0f, 0f)).Saved().Show(
                Outline.Rect(0.12f, 0.15f, 0.004f).Extrude(0.006f, 0.0015f).Flat().In(JewelBox.Burl),
                Outline.Rect(0.1f, 0.13f, 0.004f).Border(0.003f).Emboss(0.001f).Flat().Up(0.0062f).In(JewelBox.Gilt),
                Handles.Knob(0.006f, Metal.Gold).Flat().Up(0.006f));
        var left = Cover("Left Cover", 0.045f);
        var right = Cover("Right Cover", -0.075f);
        var mask = container.Child("Covers Mask").Saved().Show(Outline.Rect(0.25f, 0.16f).Border(0.004f).Extrude(0.003f).Flat().At(-0.015f, 0.002f, 0f)
            .In(JewelBox.Gilt));
        var view = new ShieldSlotView
        {
            shieldTarget = target,
            shield = shield,
            doorsContainer = container,
            doorLeft = left,
            doorRight = right,
            coversMask = mask,
        };
        return top.View("Shield Slot View", view, slotSpot + new Vector3(0f, 0.03f, 0.06f)).SeenFrom(distance: 0.5f, yaw: 0f, pitch: 38f)
            .SeenFrom(distance: 0.7f, yaw: 0f, pitch: 24f, at: new(0f, 0.06f, 0.04f)).HotSpot(new(0.12f, 0.05f, 0.08f), at: new(0f, -0.02f, -0.06f));
    }

    internal static CrownPuzzle Build(JewelBox box)
    {
        var container = box.Body.Child("Crown", new(0f, CrownRests, 0f)).Saved();
        var crownBody = container.Child("Crown Body");
        crownBody.Show(Band());
        var face = container.Child("Crown Face", new(0f, 0f, -0.012f), Frames.ZOut);
        face.Show(Dials.Ticks(Settings, SettingRadius + 0.011f, 0.004f, 0.002f).Face(0f).At(0f, 0f, -0.0005f).In(JewelBox.Gilt),
            Model.Merge(Enumerable.Range(0, Settings).Select(i =>
                Solid.Torus(0.006f, 0.0012f).Turned(x: 90f).At(new Vector3(Polar.At(SettingRadius, 90f - Step * i), 0.004f)).In(Metal.OldBrass))),
            Solid.Disc(0.065f, 0.004f).At(0f, 0f, -0.002f).In(Enamel.Midnight),
            Borders.Guilloche(0.04f, 0.012f).Face(0f).Turned(y: 180f).At(0f, 0f, 0.0003f).In(JewelBox.Gilt),
            Symbols.Crown.Fitted(0.022f, 0.018f).Emboss(0.0015f).Turned(y: 180f).At(0f, 0f, 0.0002f).In(JewelBox.Gilt));
        var slots = Enumerable.Range(0, Settings).Select(i => face.Child($"Setting {i + 1}", new Vector3(Polar.At(SettingRadius, 90f - Step * i), 0.008f)))
            .ToArray();
        var gems = new List<Node>();
        var disks = Enumerable.Range(0, 3).Select(d =>
        {
            var node = face.Child($"Disk {d + 1}", Ejected[d] + new Vector3(0f, 0f, 0.006f + 0.003f * d));
            // Every setting of the ring shows: a stone where the disk has one, an empty collet where it has none, so that the three
            // rings can be seen to fill the crown's nine between them.
            node.Show(Outline.Ring(SettingRadius + 0.006f, SettingRadius - 0.006f).Extrude(0.002f, 0.0005f).In(JewelBox.Gilt),
                Dials.Ticks(Settings, SettingRadius + 0.0055f, 0.0025f, 0.0008f).Face(0f).Turned(y: 180f).At(0f, 0f, 0.0003f).In(Metal.OldBrass));
            var ring = node.Child($"Disk {d + 1} Gems");
            ring.Show(Model.Merge(Enumerable.Range(0, Settings).Where(g => !Gems[d].Contains(g)).Select(g =>
                Solid.Torus(0.0042f, 0.0009f).Turned(x: 90f).At(new Vector3(Polar.At(SettingRadius, 90f - Step * g), 0.0008f)).In(Metal.OldBrass))));
            foreach (var g in Gems[d])
            {
                var gem = ring.Child($"Disk {d + 1} Gem {g + 1}", new Vector3(Polar.At(SettingRadius, 90f - Step * g), 0.002f));
                gem.Show(Fasteners.Jewel(0.0055f, Stones[d]).Turned(y: 180f));
                gems.Add(gem);
            }
            var button = node.Child($"Disk {d + 1} Button", new(0f, 0f, 0.003f));
            // Each disk's hub carries a sign of its own, so that the three are told apart by shape as well as by their stones.
            button.Show(Solid.Disc(0.012f, 0.004f).In(Metal.Gold), Signs[d].Fitted(0.014f, 0.014f).Face(0.0021f).In(Enamels[d]));
            var disk = node.Add(new CrownPuzzleDisk { button = button, gemsRing = ring }).Gripped(radius: SettingRadius + 0.004f);
            // Each disk swings out on a gilt arm from the crown's hub, behind its face, and draws the arm in as it folds home.
            var arm = face.Child($"Disk {d + 1} Arm", new(0f, 0f, -0.009f));
            arm.Show(Solid.Box(0.008f, 1f, 0.003f).At(0f, 0.5f, 0f).In(JewelBox.Gilt));
            arm.Following(reach =>
            {
                var to = node.LocalPosition with { Z = 0f };
                reach.LocalScale = new(1f, MathF.Max(to.Length(), 0.0001f), 1f);
                reach.LocalRotation = Rotations.About(Axis.Forward, MathF.Atan2(-to.X, to.Y) * 180f / MathF.PI);
            });
            return disk;
        }).ToArray();
        var buttonNode = face.Pinned("Crown Button", new(0f, -0.062f, 0.004f), local: new(0f, 0f, CrownPuzzle.ButtonRestZ));
        buttonNode.Show(Solid.Disc(0.008f, 0.006f).In(Glass.Ruby), Outline.Ring(0.011f, 0.008f).Extrude(0.004f).In(JewelBox.Gilt));
        var button = buttonNode.Button(sound: "", once: false).Gripped(radius: 0.014f);

        // The ladybug's seat is let into the velvet cap on the back of the crown, which comes to face the player once the crown has turned over.
        var seat = container.Child("Ladybug Seat", new(0f, 0f, 0.0285f));
        seat.Show(LadyBugSeat().Turned(x: 180f));
        var bug = seat.Child("Seated Ladybug", new(0f, 0f, 0.003f), new(0f, 0f, 180f)).Saved();
        bug.Show(LadyBugModel.Body + LadyBugModel.Legs + LadyBugModel.Wing + LadyBugModel.Wing.Scaled(-1f, 1f, 1f));
        var target = container.Target("Ladybug Target", seat.LocalPosition + new Vector3(0f, 0f, 0.02f), new(0.07f, 0.07f, 0.05f), Level11Items.LadyBug);

        var crown = new CrownPuzzle
        {
            bugTarget = target,
            bugItem = bug,
            mainButton = button,
            disks = disks,
            slotPositions = slots,
            allGems = [.. gems],
            puzzleContainer = container,
        };
        return box.Body.View("Crown View", crown, new(0f, CrownPuzzle.LiftedY + 0.03f, 0f)).SeenFrom(distance: 0.46f, yaw: 0f, pitch: 8f)
            .HotSpot(new(0.3f, 0.2f, 0.1f)).Barred();
    }

    /// <summary>A gilt hoop round the settings with three fleurons on top, and a velvet cap behind.</summary>
    private static Model Band()
    {
        var hoop = Outline.Ring(0.07f, 0.063f).Plate(0.008f).At(0f, 0f, 0.004f).In(JewelBox.Gilt);
        var fleuron = Symbols.Lily.Fitted(0.03f, 0.036f).Emboss(0.003f, 0.001f);
        var crest = (fleuron.At(0f, 0.086f, 0f) + fleuron.Scaled(0.8f).Turned(z: 35f).At(-0.045f, 0.07f, 0f).Mirror()).In(JewelBox.Gilt);
        var pearls = Mouldings.Pearls(Spine.Arc(0.0665f, 200f, 340f), 0.0028f).At(0f, 0f, -0.001f).In(Ivory.Pearl);
        return hoop + crest + pearls + Solid.Sphere(0.064f).Scaled(1f, 1f, 0.3f).At(0f, 0f, 0.012f).In(Cloth.RedVelvet);
    }
    /// <summary>
    /// The velvet seat with the ladybug's own shape let into it, head and six leg notches, lipped in gilt and ringed with seven
    /// engraved spots, so that it says what it waits for. It rises from z = 0 towards -z, the head towards +y.
    /// </summary>
    private static Model LadyBugSeat()
    {
        var body = Outline.Ellipse(LadyBugModel.Half + 0.0008f, LadyBugModel.Length / 2f + 0.0005f)
            + Outline.Circle(0.0068f).At(0f, 0.0155f)
            + Outline.Union(new[] { -0.007f, 0f, 0.007f }.Select(y => Outline.Rect(0.029f, 0.0022f, 0.001f).At(0f, y)));
        var spots = Outline.Union(Enumerable.Range(0, 7).Select(i => Outline.Circle(0.0019f).At(Polar.At(0.0245f, 90f + 360f / 7f * i))));
        return (Outline.Circle(0.03f) - body).Extrude(0.004f, bevel: 0.0008f).In(Cloth.RedVelvet)
            + body.Face(0.0004f).In(Paint.Void)
            + body.Offset(0.0016f).Border(0.0012f).Emboss(0.0009f).Raised(0.004f).In(JewelBox.Gilt).Handled(0.5f)
            + spots.Emboss(0.0008f).Raised(0.004f).In(Enamel.Black)
            + spots.Offset(0.0009f).Border(0.0006f).Emboss(0.0007f).Raised(0.004f).In(JewelBox.Gilt)
            + Outline.Ring(0.032f, 0.029f).Extrude(0.0048f).In(JewelBox.Gilt);
    }
}
