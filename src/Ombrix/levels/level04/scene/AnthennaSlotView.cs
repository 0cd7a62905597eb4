/*
 * Models a telescopic antenna and builds its socket on the cabinet, returning the view that joins
 * the two. Collapsed merges the three sections into one rigid model, while Socket shows the same
 * sections on nested nodes, so that the Extend clip can draw them apart.
 */
using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>The telescopic antenna, standing on its plug, and its socket on the cabinet's shoulder.</summary>
internal static class Antenna
{
    private const float Section = 0.052f;

    public static Model Collapsed => Sleeve + Middle + Tip;

    /// <summary>
    /// Shapes both the antenna's foot and the hole in the socket, so a change here keeps them
    /// matched.
    /// </summary>
    private static Outline Plug => Outline.Regular(6, 0.0075f);

    private static Model Sleeve =>
        Plug.Extrude(0.012f).Flat().Up(-0.012f).In(Metal.Brass)
        + Profile.From(0.011f).Bead(0.005f).In(0.002f).Bead(0.005f).In(0.002f).Bead(0.005f).Lathe().In(Ivory.Polished)
        + Tube(0.005f, 0.07f);

    /// <summary>
    /// Thinner than the sleeve but 0.005 taller, as the tip is to this one, so each section peeps
    /// out when collapsed.
    /// </summary>
    private static Model Middle => Tube(0.0036f, 0.075f);

    /// <summary>
    /// The ring's centre line dips to 0.094 - 0.0135 = 0.0805, so its wire overlaps the tube's top
    /// at 0.08.
    /// </summary>
    private static Model Tip =>
        Tube(0.0022f, 0.08f) + (Spine.Circle(0.0135f).Tube(0.0015f).In(Deco.Chrome)
            + Symbols.Bolt.Scaled(0.026f).Plate(0.002f).In(Metal.Gold)).Up(0.094f);

    public static AnthennaSlotView Socket(Node cabinet)
    {
        var spark = Symbols.Bolt.Scaled(0.013f).Emboss(0.0008f).Wrapped(0.019f).Up(-0.013f).Turned(y: -60f);
        var socket = cabinet.Child("Antenna Socket", Cabinet.Shoulder.WithZ(-0.075f))
            .Show(Cabinet.Holder, Solid.Cylinder(0.0145f, 0.001f).In(Ivory.Polished), spark.In(Enamel.Crimson))
            .Show(Keys.Socket(Plug, rim: 0.0025f, bed: Paint.Void).Flat().Up(0.001f));

        var antenna = socket.Pinned("Antenna", new(0f, 0.003f, 0f)).Show(Sleeve).Saved();
        var middle = antenna.Child("Middle").Show(Middle);
        // The tip is a child of the middle and rides up with it, then adds its own move: 0.052 +
        // 0.052 = 0.104 in all.
        var extension = new Clip()
            .MoveBy(middle, Axis.Up * Section, at: 0f, time: 0.6f)
            .MoveBy(middle.Child("Tip").Show(Tip), Axis.Up * Section, at: 0.6f, time: 0.6f, Ease.OutBack)
            .Sound(at: 0.3f, Level04Sounds.RadioOn);
        antenna.Add(new Animator().State(AnthennaSlotView.Extend, extension));

        var view = new AnthennaSlotView
        {
            anthenna = antenna,
            anthennaTarget = socket.Target("Socket", Vector3.Zero, new(0.08f, 0.07f, 0.08f), Level04Items.Antenna),
        };
        return socket.View("Antenna", view)
            .SeenFrom(distance: 0.55f, yaw: -38f, pitch: 26f, at: new(0f, 0.075f, 0f))
            .HotSpot(new(0.09f, 0.09f, 0.09f), at: new(0f, 0.02f, 0f), fromAnySide: true);
    }

    /// <summary>
    /// The wall starts at 0.012 and stops 0.003 short of the top to leave room for the bead, so top
    /// must exceed 0.015.
    /// </summary>
    private static Model Tube(float radius, float top) =>
        Profile.From(radius, 0.012f).To(radius, top - 0.003f).Bead(0.003f, 0.001f).Lathe().In(Deco.Chrome);
}
