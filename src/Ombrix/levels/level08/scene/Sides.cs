/*
 * Builds two things the player can take from: a bolted plate on the right wing with a badge, and a
 * cap on the table. The plate's parts hang on the wing's face and travel with it, while its view
 * stands on the content node, so positions must be converted between the two. Using the
 * screwdriver on the bolt's socket is tied to a clip, switched off at first, that removes the bolt
 * and turns the plate. The cap is simpler: a pickup under a view of its own, with scenery around
 * it that stays behind.
 */
using Cavorin.Art;

namespace Cavorin.Level08Scenery;

/// <summary>The right wing's bolted plate, which hides a badge, and the conductor's cap waiting on the table.</summary>
internal static class Sides
{
    /// <summary>
    /// Matches the end of the unscrewing clip, whose last step, the plate's turn, starts at 2.1 and
    /// lasts 0.5 seconds. Change both together.
    /// </summary>
    public const float UnscrewTime = 2.6f;

    public static SidePlateView SidePlate(Node content, Node wingFace, Node wing)
    {
        var spot = new Vector3(0f, -0.02f, 0f);
        wingFace.Show((Outline.Rect(0.11f, 0.07f, 0.006f) - Outline.Rect(0.1f, 0.06f, 0.004f)).Extrude(0.004f, 0.001f).At(-0.03f, spot.Y, 0f).In(Station.Trim),
            Outline.Rect(0.1f, 0.06f, 0.004f).Face(0f).At(-0.03f, spot.Y, -0.0005f).In(Station.Timber),
            Panels.Plaque("PARCELS", 0.07f, 0.014f).At(-0.03f, spot.Y + 0.05f, -0.002f));
        // An empty node that the second unfolding moves back by 0.004. Only what is put under it
        // moves along; the mount starts beside it and is handed to the view in moveToPlateObjects.
        var panel = wingFace.Child("Sliding Panel").Saved();
        var mount = wingFace.Child("Plate Mount", spot + new Vector3(0.03f, 0f, -0.004f), new(0f, -90f, 0f)).Saved();
        // The mount's yaw of -90 and this 90 cancel out, so the plate lies flat on the face. The
        // clip's final turn keeps the 90 yaw and adds a roll of 90, so the three angles belong
        // together.
        var plate = mount.Child("Plate", Vector3.Zero, new(0f, 90f, 0f)).Saved();
        // The origin is the remaining screw, not the plate's middle: the plate is drawn from x
        // -0.07 to 0.01, so that turning the node swings it about that screw.
        plate.Show(Outline.Rect(0.08f, 0.05f, 0.006f).Extrude(0.004f, 0.001f).At(-0.03f, 0f, 0.002f).In(Metal.OldBrass).Handled(new(-0.06f, 0f, 0f), 0.02f, 0.6f),
            Fasteners.Screw(0.004f).At(0f, 0f, -0.002f), Scrollwork.Corners(0.07f, 0.04f, 0.008f).Emboss(0.0008f, 0.0004f).At(-0.03f, 0f, -0.0021f).In(Metal.Gold),
            Symbols.Bell.Fitted(0.014f, 0.014f).Emboss(0.001f, 0.0004f).At(-0.03f, 0f, -0.0021f).In(Enamel.Crimson));
        var bolt = wingFace.Child("Bolt", spot + new Vector3(-0.06f, 0f, -0.006f)).Saved().Show(Fasteners.Bolt(0.005f));
        // Unlike the bolt and plate it is not Saved: the clip shows it at 0 and hides it at 2.4,
        // so it is out of sight both before and after.
        var screwdriver = wingFace.Child("Screwdriver In Bolt", spot + new Vector3(-0.06f, 0f, -0.03f)).Hidden();
        screwdriver.Show(Level08Items.ScrewdriverModel.Turned(y: 90f).Scaled(0.55f));
        // The grip of 0.018 is a little wider than the badge, whose radius is 0.022 × 0.7 =
        // 0.0154.
        var badge = wingFace.Child("Badge", spot + new Vector3(-0.03f, 0f, 0.001f)).Show(Level08Items.EngineBadge.Scaled(0.7f)).Saved()
            .Pickup(Level08Items.BadgeB).Gripped(radius: 0.018f);
        // Takes its place from the bolt, which must therefore be made first, and names the
        // screwdriver as its item.
        var target = wingFace.Target("Bolt Socket", bolt.LocalPosition, new(0.04f, 0.04f, 0.02f), Level08Items.Screwdriver);

        // The screwdriver turns the bolt out, and the plate swings aside on its other screw.
        var unscrewing = new Clip().Show(screwdriver, at: 0f).MoveBy(screwdriver, Axis.Forward * 0.022f, at: 0f, time: 0.6f)
            .TurnBy(screwdriver, Axis.Forward, 720f, at: 0.8f, time: 1.2f).TurnBy(bolt, Axis.Forward, 720f, at: 0.8f, time: 1.2f)
            .MoveBy(bolt, Axis.Back * 0.012f, at: 0.8f, time: 1.2f).MoveBy(screwdriver, Axis.Back * 0.03f, at: 2f, time: 0.4f)
            .Hide(screwdriver, at: 2.4f).Hide(bolt, at: 2.4f).TurnTo(plate, new(0f, 90f, 90f), at: 2.1f, time: 0.5f);
        var animator = wingFace.Add(new Animator(unscrewing) { IsOn = false });
        var view = new SidePlateView
        {
            screwdriverTarget = target,
            screwdriverAnim = animator,
            badgePickup = badge,
            slidingPlate = panel,
            moveToPlateObjects = [mount],
            screwdriver = screwdriver,
            bolt = bolt,
            plate = plate,
        };

        // The view and its hot-spot stand on the body and are moved out with the wing by the script.
        var at = content.PointToLocal(wingFace.PointToWorld(spot));
        // The spot is in the face's frame but the view hangs on content, hence the conversion,
        // made while the wing is still closed. The yaw of 90 faces the right wing, and the
        // hot-spot is thin along x for the same reason.
        return content.View("Side Plate View", view, at).SeenFrom(distance: 0.3f, yaw: 90f, pitch: 8f)
            .HotSpot(new(0.03f, 0.07f, 0.1f), on: content, at: at);
    }

    public static ConductorHatView Hat(Node content)
    {
        var spot = new Vector3(-0.42f, 0f, -0.12f);
        var node = content.Child("Conductor Cap", spot);
        // The cap was left on the day's timetable, beside a ticket nipper and two card tickets; they stay when it is taken.
        var timetable = Outline.Text("DEPARTURES", 0.007f).At(0f, 0.05f)
            + Outline.Union(Enumerable.Range(0, 7).Select(i => Outline.Rect(0.07f, 0.0018f).At(-0.012f, 0.03f - 0.011f * i)
                + Outline.Rect(0.016f, 0.0018f).At(0.04f, 0.03f - 0.011f * i)))
            + Outline.Rect(0.11f, 0.13f).Border(0.0015f);
        // The ink is lifted by 0.0009, the card's thickness, to lie on top of it and not inside.
        var ticket = Outline.Rect(0.03f, 0.014f, 0.001f).Extrude(0.0009f, 0.0002f).Flat().In(Paper.Parchment with { Color = new(0.5f, 0.42f, 0.24f) })
            + (Outline.Text("No 8", 0.0045f) + Outline.Rect(0.026f, 0.01f, 0.001f).Border(0.0005f)).Face(0.0002f).Flat().Up(0.0009f).In(Paint.Ink);
        var nipper = Solid.Rod(new(0f, 0.004f, 0f), new(0.05f, 0.005f, 0.012f), 0.0025f) + Solid.Rod(new(0f, 0.004f, 0f), new(0.05f, 0.005f, -0.004f), 0.0025f)
            + Solid.Cylinder(0.0045f, 0.008f);
        // The two tickets overlap, so the second starts at 0.0018, just above the first one's top
        // at 0.0008 + 0.0009 = 0.0017.
        node.Show(Props.Drawing(timetable, 0.12f, 0.15f).Turned(y: 14f).Up(0.0008f)
            + ticket.Turned(y: -20f).At(0.07f, 0.0008f, -0.05f) + ticket.Turned(y: 12f).At(0.078f, 0.0018f, -0.038f)
            + nipper.In(Metal.Steel).Handled(0.4f).Turned(y: 150f).At(-0.06f, 0f, -0.07f));
        // A child of its own, so that taking it leaves the papers on the parent node. The id must
        // stay the one declared with HatPuzzle, because that is where the disk is found.
        var hat = node.Child("Cap", new(0f, 0f, 0f), new(0f, 30f, 0f)).Show(Level08Items.HatModel).Saved()
            .Pickup(Level08Items.Hat).Gripped(new Vector3(0.08f, 0.04f, 0.08f), at: new(0f, 0.015f, 0f));
        return node.View("Conductor Cap View", new ConductorHatView { hatPickup = hat }).SeenFrom(distance: 0.2f, yaw: 20f, pitch: 30f, at: new(0f, 0.018f, 0f))
            .HotSpot(new(0.1f, 0.06f, 0.1f), at: new(0f, 0.02f, 0f));
    }
}
