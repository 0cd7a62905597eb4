/*
 * Builds the two speakers, each a fixed stand with a tower that rises to show a prize. Left and
 * Right choose the id, side, item and model, let the shared Build make stand, tower, button,
 * pickup and motes, and then add the metal holder for their own prize. Only the tower is moved by
 * the lift clip; everything else hangs from the stand and stays put. Heights are counted from the
 * stand's foot, with BaseHeight as the level of the velvet.
 */
using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>A round tower of speaker cloth and chrome, which rises on three posts from over a velvet stand.</summary>
internal static class Speaker
{
    private const float Radius = 0.07f;
    private const float BaseHeight = 0.06f;
    private const float Height = 0.17f;
    private const float Rise = 0.125f;
    private const int Bays = 10;
    private const float PrizeHeight = 0.056f;

    public static SideSpeakerView Left(Node room)
    {
        // Turned by half a petal, so that its stalk shows between the two lowest.
        var view = Build(room, "1", side: -1f, Level04Items.Flower, Flower.Closed.Turned(z: 30f).Turned(x: 12f));
        var stalk = Spine.Through((0f, 0f, 0.022f), (0f, 0.03f, 0.026f), (0f, 0.05f, 0.018f), (0f, 0.055f, 0.006f)).Tube(0.004f, 0.0022f);
        // The stalk goes on the stand and not on the pickup or the tower, so it neither leaves
        // with the flower nor rises with the cover.
        view.Node.Parent!.Show(stalk.Up(BaseHeight), Metal.Brass);
        return view;
    }

    public static SideSpeakerView Right(Node room)
    {
        // Build sets the pickup 0.056 above the velvet, so the model is shifted by 0.046 - 0.056 =
        // -0.01 to bring its axle down to the height of the forks.
        const float scale = 0.55f, axleHeight = 0.046f;
        var view = Build(room, "2", side: 1f, Level04Items.Drum, Drum.Whole(expanded: false).Scaled(scale).Up(axleHeight - PrizeHeight));

        // Two forks, which cradle the knobs of its axles.
        var cup = Outline.Sector(0.0068f, 195f, 345f, innerRadius: 0.0043f).Extrude(0.003f).Turned(y: 90f).Up(axleHeight);
        // The post stops 0.005 below the axle's centre, within the thickness of the cup, which
        // lies 0.0043 to 0.0068 from that centre. The two therefore join without the post reaching
        // the knob.
        var fork = cup + Solid.Cylinder(0.0022f, axleHeight - 0.005f) + Profile.From(0.005f).Up(0.002f).Ovolo(0.0015f, -0.002f).Lathe();
        view.Node.Parent!.Show(fork.At(Drum.AxleRest * scale, BaseHeight, 0f).Mirror(), Metal.Brass);
        return view;
    }

    private static SideSpeakerView Build(Node room, string id, float side, string item, Model prize)
    {
        // The sign of side mirrors both the position and the turn: -1 gives x = -0.36 and a yaw of
        // 42 degrees, 1 the opposite.
        var stand = room.Child($"Speaker {id}", new(0.36f * side, 0f, 0.17f), new(0f, -42f * side, 0f)).Show(Base());
        var tower = stand.Child("Tower", Axis.Up * BaseHeight).Show(Tower());
        // The tower's foot goes from 0.06 to 0.185 in 1.8 seconds, while the prize stays at 0.116
        // and comes into view beneath it.
        var lifting = new Clip().MoveBy(tower, Axis.Up * Rise, at: 0f, time: 1.8f, Ease.InOutCubic);
        // The lift state's name ends in the same id as speakerId, so both must come from the one
        // argument.
        var view = new SideSpeakerView
        {
            speakerId = id,
            button = Button(stand),
            pickup = stand.Child(item, Axis.Up * (BaseHeight + PrizeHeight)).Show(prize).Pickup(item).Gripped(radius: 0.05f),
            speakerAnim = stand.Add(new Animator().State(SideSpeakerView.LiftState + id, lifting)),
            musicParticles = Motes(stand),
        };
        return stand.View($"Speaker {id}", view, at: new(0f, 0.12f, -0.04f))
            .SeenFrom(distance: 0.62f, pitch: 12f)
            .SeenFrom(distance: 0.48f, pitch: 9f, at: new(0f, 0f, 0.02f))
            .HotSpot(new(0.15f, 0.26f, 0.15f), at: new(0f, 0f, 0.04f), fromAnySide: true);
    }

    private static Model Base()
    {
        // The posts reach 0.02 further than the rise, so their tips are still inside the tower
        // when it is up. They stand within its radius and are hidden while it is down.
        var posts = Solid.Cylinder(0.0028f, Rise + 0.02f).At(0f, BaseHeight, Radius - 0.008f).Around(3);
        var cushion = Profile.From(Radius - 0.014f, BaseHeight).Ovolo(0.01f, -0.014f).Lathe();
        return Profile.From(Radius + 0.014f).Up(0.008f).Ovolo(0.004f, -0.006f).Lathe().In(Wood.Ebony)
            + Solid.Cylinder(Radius + 0.005f, BaseHeight).In(Wood.Burl) + cushion.In(Cloth.RedVelvet)
            + (posts + Solid.Torus(Radius + 0.005f, 0.0022f).Row(2, stepY: 0.044f).Up(0.036f)).In(Deco.Chrome);
    }

    private static Model Tower()
    {
        var ribs = Solid.Block(0.005f, Height, 0.005f).At(0f, 0f, Radius).Around(Bays);
        // Used twice: once at the foot, and once 0.012 below the top, just under the cap.
        var hoop = Profile.From(Radius + 0.004f).Bead(0.004f).In(0.001f).Bead(0.004f).In(0.001f).Bead(0.004f).Lathe();
        var cap = Profile.From(Radius + 0.005f, Height).Ovolo(0.012f, -0.014f).In(0.006f).Ovolo(0.011f, -0.014f).In(0.006f)
            .Ovolo(0.01f, -0.016f).Lathe();
        var badge = Panels.Medallion(0.024f, Deco.Lyre, Deco.Lacquer, Deco.Chrome).Wrapped(Radius + 0.003f).Up(0.55f * Height);
        return Solid.Cylinder(Radius, Height).In(Deco.SpeakerCloth) + ribs.In(Wood.Ebony) + Fret() + cap.In(Wood.Burl) + badge
            + (hoop + hoop.Up(Height - 0.012f) + Profile.From(0.016f, Height + 0.032f).Bead(0.004f).Dome(0.012f).Lathe()).In(Deco.Chrome);
    }

    /// <summary>An arch and a fan of fretwork between each pair of ribs.</summary>
    private static Model Fret()
    {
        // The arc length of one bay, about 0.044. The flat fretwork is cut to this width and bent
        // round the tower, then turned by 18 degrees, half a bay, because the ribs stand at the
        // bay edges.
        const float bay = MathF.Tau * Radius / Bays;
        var spandrel = Outline.Rect(bay, 0.026f).At(0f, Height - 0.025f) - Outline.Circle(0.018f).At(0f, Height - 0.038f);
        var fan = (Deco.Sunburst(0.019f, rays: 5, degrees: 17f) + Outline.Sector(0.007f, 0f, 180f)).Scaled(1f, 1.9f).At(0f, 0.011f);
        return (spandrel + fan).Extrude(0.0016f, bevel: 0f).Wrapped(Radius).Turned(y: 180f / Bays).Around(Bays).In(Wood.Mahogany);
    }

    /// <summary>It glows while it can be pressed.</summary>
    private static Touchable Button(Node stand)
    {
        // The base has a radius of 0.075, so at 0.078 the mount stands 0.003 proud of it, midway
        // between the two chrome hoops.
        var mount = stand.Child("Button Mount", new(0f, 0.036f, -Radius - 0.008f))
            .Show(Dials.Bezel(0.0125f, 0.004f, Deco.Chrome), Solid.Disc(0.016f, 0.01f).Raised(-0.01f).In(Deco.Chrome));
        var lamp = Deco.Lamp(mount, "Speaker Button", Vector3.Zero, Handles.Button(0.0125f).Shape);
        var button = lamp.Node.Button(sound: "", once: true).Gripped(radius: 0.022f);

        // The script switches it on as the first lamp is lit, seconds before the last.
        mount.Watching(() => button.isEnabled, isOn => lamp.Relight(isOn ? Deco.Lit : Deco.Dark, 0.3f).After(isOn ? 3.6f : 0.3f));
        return button;
    }

    private static Node Motes(Node stand)
    {
        // The motes start just above the velvet, in a square 0.11 wide that fits under the tower.
        // At 12 a second and 2.6 seconds of life, about 31 are in the air at once.
        var motes = stand.Child("Motes", Axis.Up * (BaseHeight + 0.01f)).Saved();
        motes.Add(new ParticleEffect
        {
            Rate = 12f,
            Duration = 8f,
            Lifetime = 2.6f,
            StartSize = 0.005f,
            Speed = 0.045f,
            Spread = 35f,
            Wander = 0.01f,
            Volume = new(0.11f, 0f, 0.11f),
            Color = Deco.Lit,
        });
        return motes;
    }
}
