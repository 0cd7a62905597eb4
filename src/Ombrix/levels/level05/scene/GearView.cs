/*
 * Builds the gear window in the cabinet's narrow face: a large gear with a gap, a pinion that
 * follows it, a niche behind it holding the wheel, and a stop button. Build cuts the panel,
 * furnishes the space behind it and then makes the gear, which the pinion and the GearView both
 * refer to. Only the great gear has an angle of its own; the pinion's is worked out from it.
 */
using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>The left face: a running gear with one gap in it, which passes a niche with the hand wheel once in each turn.</summary>
internal static class GearWindow
{
    private const int Notches = 12;
    private const float NicheReach = 0.042f;
    /// <summary>
    /// Depths behind the face: the gear runs at 0.008, in front of the niche at 0.024, so the wheel
    /// can be seen and reached only through the gap.
    /// </summary>
    private const float GearPlane = 0.008f, NichePlane = 0.024f;
    private static readonly Vector3 Middle = new(-0.012f, 0.012f, 0f);
    private static readonly Gear Great = new(Teeth: 50);

    public static GearView Build(Node face)
    {
        var pinion = Great.Meshing(teeth: 10, direction: 20f);
        // Drawn round the great gear's centre. The panel needs it shifted by Middle, while the
        // recess and its brass edge hang on a node already at Middle and take it as it is.
        var opening = (Outline.Circle(0.081f) + Outline.Circle(0.021f).At(pinion.Centre)).Filleted(0.006f);
        var sprays = Carving.Spray(0.032f).Turned(z: -135f).At(-0.099f, 0.099f, -Panels.FieldHeight).MirrorY();
        face.Show(Cabinet.Panel(Cabinet.NarrowFace, opening.At(Middle.XY())), sprays);

        var niche = Outline.Circle(0.0215f).At(0f, -NicheReach);
        var pointer = Outline.Polygon((-0.008f, -0.094f), (0.008f, -0.094f), (0f, -0.074f));
        var inside = face.Child("Works", Middle).Show(
            Cabinet.Recess(opening, NichePlane + 0.002f, Wood.Ebony),
            (opening.Offset(0.005f) - opening).Emboss(0.003f).Raised(Panels.FieldHeight).In(Metal.Brass),
            pointer.Extrude(0.002f).Raised(0.005f).In(Metal.Silver),
            Keys.Socket(niche, rim: 0.002f, bed: Cloth.RedVelvet).At(0f, 0f, NichePlane));

        var gear = GreatGear(inside);
        // The angle is read from the great gear each time, so the two cannot drift apart. With 10
        // teeth against 50, the pinion makes five turns to the gear's one.
        inside.Child("Pinion", new(pinion.Centre, GearPlane)).Show(pinion.Wheel(Metal.Steel)).Shadowless()
            .Geared(Axis.Back, () => pinion.Ratio * gear.currentAngle);
        var view = new GearView
        {
            gearRot = gear,
            rotSpeed = 42f,
            button = Button(face),
            wheelPickup = inside.Child("Wheel", new(0f, -NicheReach, NichePlane - 0.001f)).Show(Level05Items.WheelModel)
                .Pickup(Level05Items.Wheel).Gripped(radius: 0.024f),
        };
        return face.View("Gear", view).SeenFrom(distance: 0.56f, yaw: 5f, pitch: 6f)
            .HotSpot(new(Cabinet.NarrowFace, Cabinet.FaceHeight, 0.03f));
    }

    private static RotatorLegacy GreatGear(Node inside)
    {
        // The gap is straight down, before the niche, midway between the two notches that count.
        const float gapBearing = -90f + (GearView.GapNotch + 0.5f) * 360f / Notches;
        // A notch is 30 degrees, so the gap is drawn ahead of straight down by the turn that will
        // bring it there. If GapNotch were 3, that would be 3.5 × 30 = 105 degrees, a bearing of
        // 15. The sector runs from 0.018 to 0.066 and so clears the niche, which spans 0.0205 to
        // 0.0635 from the centre.
        var gap = Outline.Sector(0.066f, -46f, 46f, innerRadius: 0.018f).Rounded(0.006f).Turned(gapBearing);
        var chasing = (Scrollwork.Wreath(0.043f, 0.03f, lengths: 3) + Outline.Ring(0.068f, 0.067f)
            + Outline.Ring(0.0195f, 0.0187f)) - gap.Offset(0.003f);
        var web = (Great.Outline - gap).Extrude(0.004f, 0.0006f).Engraved(Metal.Brass, chasing, 0.16f, 0.16f);
        var trim = (gap.Offset(0.002f) - gap).Emboss(0.001f).In(Metal.Silver) + Panels.Medallion(0.013f, Symbols.Flower, Enamel.Crimson);
        return inside.Child("Great Gear", new(0f, 0f, GearPlane)).Show(web, trim.Raised(0.004f)).Shadowless()
            .Dial(new RotatorLegacy(), Axis.Back, Notches).Off();
    }

    private static Touchable Button(Node face)
    {
        var place = new Vector3(0.08f, -0.08f, -Panels.FieldHeight);
        face.Show(Dials.Bezel(0.014f, 0.006f).At(place));
        // The script moves the button along its local x, so the node is turned by 90 degrees about
        // y to make that the face's depth. The bezel is shown on the face itself and stays put.
        var button = face.Pinned("Stop Button", place.WithZ(-0.008f), local: new(GearView.ButtonRest, 0f, 0f), axes: new(0f, 90f, 0f));
        button.Upright().Show(Handles.Button(0.014f, Enamel.Crimson), Solid.Disc(0.0135f, 0.01f).At(0f, 0f, 0.01f).In(Metal.Steel));
        return button.Button(sound: "").Gripped(radius: 0.021f);
    }
}
