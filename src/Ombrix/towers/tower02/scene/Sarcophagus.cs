using Cavorin.Art;

namespace Cavorin.Tower02Scenery;

/// <summary>
/// The sarcophagus, sunk in a pit under two floor slabs until the lever raises it. On its lid two half lids cover the token's slot.
/// </summary>
internal sealed class Sarcophagus
{
    private const float Sunk = -1.4f, Length = 1.8f, Width = 0.7f, Height = 0.75f;

    public Sarcophagus(Node tower)
    {
        var place = tower.Child("Sarcophagus Place", FloorPlan.At(FloorPlan.Sarcophagus, 3.2f), Axis.Up * FloorPlan.Sarcophagus);
        var slabs = place.Child("Slabs").Saved().Show(Solid.Box(Width + 0.1f, 0.02f, Length + 0.1f).Up(0.01f), Stone.BlackMarble)
            .Shielding(new(Width + 0.1f, 0.05f, Length + 0.1f));
        var body = place.Child("Sarcophagus", Axis.Up * Sunk).Saved()
            .Show(Solid.Box(Width, Height, Length, bevel: 0.02f).Up(Height / 2f) + Body(), Stone.BlackMarble)
            .Show(Cover(), Stone.BlackMarble)
            .Show(LidInlay() + Flanks(), Metal.Gold);

        var slot = body.Child("Slot", new(0f, Height + 0.05f, 0f));
        // The lids lie in a moulded gilt frame let into the top, and carry the tower's sun engraved across the two of them.
        slot.Show(Seats.Frame(Outline.Rect(0.24f, 0.26f, 0.004f), 0.022f, Metal.Gold, Metal.Gold).Flat());
        DragRotatorLegacy Lid(string name, float side)
        {
            var plate = Outline.Rect(0.118f, 0.258f, 0.004f);
            var design = (plate.Offset(-0.008f).Border(0.0025f) + (Symbols.Sun.Fitted(0.16f, 0.16f) & Outline.Rect(0.118f, 0.26f).At(side * 0.059f, 0f))
                .At(-side * 0.06f, 0f)) - Outline.Rect(0.004f, 0.3f).At(side * 0.059f, 0f);
            var lid = plate.Extrude(0.014f, 0.003f).Engraved(Metal.Brass, design, 0.13f, 0.27f)
                + Handles.Knob(0.009f).Facing().At(-side * 0.045f, 0f, -0.014f);
            var hinge = slot.Child(name, new(side * 0.12f, 0.01f, 0f))
                .Show(lid.Flat().Up(-0.007f).At(-side * 0.06f, 0f, 0f));
            return hinge.Hinge(new DragRotatorLegacy(), Axis.Back, opensTo: side * 110f).Dragged(side > 0 ? Drag.Right : Drag.Left)
                .Gripped(new Vector3(0.12f, 0.05f, 0.26f), new(-side * 0.06f, 0f, 0f));
        }
        var left = Lid("Left Lid", -1f);
        var right = Lid("Right Lid", 1f);
        var token = slot.Child("Chapter Token", new(0f, -0.005f, 0f), new(-90f, 0f, 0f)).Hidden()
            .Show(KeeperToken.Model.Scaled(2.5f));
        var pickup = token.Pickup(Items.Token).Gripped(radius: 0.08f);

        ClosedView = body.View("Sarcophagus View", new Tower02SarcophagusView(), new(0f, Height, 0f))
            .SeenFrom(distance: 1.6f, pitch: 35f)
            .HotSpot(new(Width, Height, Length), new(0f, -Height / 2f, 0f));
        TokenView = body.View("Token Slot", new Tower02TokenPickupView
        {
            tokenPickup = pickup,
            tokenDoorLeft = left,
            tokenDoorRight = right,
        }, new(0f, Height, 0f))
            .SeenFrom(distance: 0.8f, pitch: 60f)
            .HotSpot(new(Width, 0.2f, Length));
        TokenView.Holding(pickup);

        RevealCutScene = tower.CutScene("Sarcophagus Rises", new SarcophagusRevealCutScene(), place.Position + Axis.Up * 0.6f, timeline => timeline
            .FlyTo(2f, FloorPlan.Pose(FloorPlan.Sarcophagus, 1f, 2f, FloorPlan.Sarcophagus, 3.2f, 0.2f))
            .Shot(9f, FloorPlan.Pose(FloorPlan.Sarcophagus, 1f, 2f, FloorPlan.Sarcophagus, 3.2f, 0.2f),
                FloorPlan.Pose(FloorPlan.Sarcophagus - 25f, 1.4f, 1.9f, FloorPlan.Sarcophagus, 3.2f, 0.7f))
            .Animate(at: 1f, new Clip().Hide(slabs, at: 0.5f).MoveTo(body, Vector3.Zero, at: 1f, time: 7f))
            .Sound(at: 1f, MachineRoomSounds.SarcophagusRises)
            .Shake(at: 1.5f, size: 0.5f, time: 1f)
            .Shake(at: 8f, size: 0.8f, time: 0.8f), endsIn: TokenView);
    }

    /// <summary>A plinth and a cornice round the black marble chest, so that it reads as a tomb rather than a block.</summary>
    private static Solid Body()
    {
        var plan = Outline.Rect(Width, Length);
        return plan.Mould(Mouldings.Plinth(0.1f, 0.05f)).Flat() + plan.Mould(Mouldings.Cornice(0.08f, 0.035f)).Flat().Up(Height - 0.08f);
    }

    /// <summary>The lid: a slab of marble over a moulded edge, proud of the chest all round.</summary>
    private static Solid Cover() => Outline.Rect(Width + 0.04f, Length + 0.04f, 0.01f).Mould(Mouldings.Cornice(0.05f, 0.02f)).Flat().Up(Height);

    /// <summary>
    /// What is cut into the lid's top round the token's slot: a gilt border with scrolled corners, and a laurel down each side, raised
    /// from the marble as a founder would cast it.
    /// </summary>
    private static Solid LidInlay()
    {
        var (width, length) = (Width - 0.02f, Length - 0.02f);
        var field = Outline.Rect(width - 0.06f, length - 0.06f, 0.01f);
        var design = field.Border(0.012f) + field.Offset(-0.03f).Border(0.005f) + Scrollwork.Corners(width - 0.2f, length - 0.2f, 0.12f)
            + Borders.Laurel(length - 0.62f, 0.07f).Turned(90f).At(-width / 2f + 0.12f, 0f).Mirror();
        return design.Emboss(0.004f, 0.002f).Flat().Up(Height + 0.05f);
    }

    /// <summary>A gilt frame on each long side of the chest, round a field of the marble, with a boss at its middle.</summary>
    private static Solid Flanks()
    {
        var frame = Outline.Rect(Length - 0.34f, Height - 0.3f, 0.02f).Border(0.02f) + Scrollwork.Rosette(0.06f);
        var side = frame.Emboss(0.006f, 0.002f).At(0f, 0.1f + (Height - 0.18f) / 2f, -Width / 2f);
        return side.Turned(y: 90f) + side.Turned(y: -90f);
    }

    public Tower02SarcophagusView ClosedView { get; }
    public Tower02TokenPickupView TokenView { get; }
    public SarcophagusRevealCutScene RevealCutScene { get; }
}
