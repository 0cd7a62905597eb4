/*
 * Builds the dome closed, with the bird on a lift sunk below it, and prepares the clip that opens
 * it. The constructor makes the lift and the bird's fragment before Opening, which moves the one
 * and enables touch on the other. Nothing moves until a film plays Opening, as the Finale does.
 */
using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>The ribbed dome on top, whose halves roll down into the cabinet for the songbird to rise.</summary>
internal sealed class Dome
{
    private const float Radius = 0.07f;
    private const float Collar = 0.022f;
    private const float Rise = 0.062f;

    public Dome(Node cabinet)
    {
        // The steps up must add to Collar, 3 * 0.006 + 0.004 = 0.022, for the last one to close
        // the ring at its foot. The inner radius comes to 0.072, just clear of the dome.
        var collar = Profile.From(Radius + 0.018f).Up(0.006f).In(0.005f).Up(0.006f).In(0.005f).Up(0.006f).In(0.002f).Bead(0.004f).In(0.004f)
            .Down(Collar);
        var top = cabinet.Child("Dome", Axis.Up * Cabinet.Top).Show(collar.LatheRing(), Deco.Chrome)
            .Show(Outline.Circle(Radius + 0.003f).Face(0.003f).Flat(), Paint.Void).Show(Floor().Flat().Up(0.012f));

        // Starts at 0.034 - 0.062 = -0.028, and Rise brings it to 0.012 above the collar's rim.
        Lift = top.Child("Bird Lift", Axis.Up * (Collar + 0.012f - Rise)).Saved()
            .Show(Profile.From(0.012f, -0.034f).Up(0.016f).Cove(0.01f, 0.03f).Bead(0.006f).Lathe(), Deco.Chrome)
            .Show(Solid.Cylinder(0.039f, 0.003f).Up(-0.003f), Cloth.RedVelvet);
        var bird = Lift.Child("Songbird", Axis.Up * Songbird.Height / 2f);
        Songbird.Build(bird);
        var fragment = Fragment.Around(bird, "Songbird");

        // Both halves turn the same way about their own hinges, and the yaw of 180 makes the
        // second open to the other side. Touch comes at 3.2, as the lift stops (1 + 2.2). The
        // Finale starts this at 8.8, so it ends at 12 of the film's 13 seconds.
        Opening = new Clip()
            .Sound(at: 0f, Level04Sounds.Dome)
            .TurnBy(Half(top, yaw: 0f), Axis.Forward, 86f, at: 0f, time: 1.8f, Ease.InOutCubic)
            .TurnBy(Half(top, yaw: 180f), Axis.Forward, 86f, at: 0f, time: 1.8f, Ease.InOutCubic)
            .MoveBy(Lift, Axis.Up * Rise, at: 1f, time: 2.2f)
            .TurnBy(Lift, Axis.Up, 360f, at: 1f, time: 2.2f)
            .Event(at: 3.2f, fragment.EnableTouch);
        View = top.View("Songbird", new FinalPickup04View(), at: Axis.Up * 0.075f)
            .SeenFrom(distance: 0.42f, yaw: 8f, pitch: 24f).HotSpot(new(0.15f)).Holding(fragment.touch);
    }

    public Node Lift { get; }
    public Clip Opening { get; }
    public FinalPickup04View View { get; }

    /// <summary>The floor under the dome, between the lift's well and the slit that the halves sink into.</summary>
    private static Model Floor()
    {
        var floor = Outline.Ring(Radius - 0.005f, 0.046f);
        // The rays are clipped 0.003 inside the floor, the width of the plate's chrome edge, and
        // lie just above its field.
        return Deco.Plate(floor, 0.003f, Enamel.Crimson)
            + (Deco.Sunburst(Radius, rays: 18, degrees: 3.5f).MirrorY() & floor.Offset(-0.003f)).Face(0.0034f).In(Metal.Gold);
    }

    private static Node Half(Node top, float yaw)
    {
        var rib = Spine.Arc(Radius, 0f, 90f).Tube(0.0014f);
        // The ribs run from 91 to about 269 degrees, one degree inside each edge, so that the edge
        // ribs of the two halves do not coincide.
        var ribs = Solid.Merge(Enumerable.Range(0, 7).Select(i => rib.Turned(y: 91f + 29.67f * i)));
        return top.Child("Dome Hinge", Axis.Up * (Collar - 0.002f), new(0f, yaw, 0f)).Child("Dome Half").Saved()
            .Show(Solid.Shell(Radius, 0.002f, 0f, 90f, 180f).Turned(y: 90f), Deco.Lacquer).Show(ribs, Deco.Chrome);
    }
}
