using Cavorin.Art;

namespace Cavorin.TowerScenery;

/// <summary>The middle of a hub's floor, which grows a railing and rides up through the dome.</summary>
/// <remarks>It never leaves the origin: on a ride the tower sinks past it.</remarks>
internal sealed class Elevator
{
    public const float Radius = 2f;

    private const float RailHeight = 0.98f;
    private const int Leaves = 12;

    /// <summary>The lantern's glass, lit; and the glow that the shaft takes on far above, from the lit storey over it.</summary>
    private static readonly Color Flame = new(3f, 1.5f, 0.55f), Above = new(0.1f, 0.052f, 0.018f);

    private readonly Node tower;

    /// <param name="tower">Carries all that stays behind.</param>
    /// <param name="wellRadius">Of a hole in the middle of the floor, which the hub fills; 0 for none.</param>
    public Elevator(Node content, Node tower, float wellRadius = 0f)
    {
        this.tower = tower;
        Cabin = content.Child("Elevator").Show(Floor(wellRadius));
        Cabin.Get<MeshRenderer>()!.CastsShadow = false;
        Scroller = Shaft.Build(tower);
        Preparations = [RaiseRailing(), OpenIris()];
    }

    public Node Cabin { get; }
    public MidFloorScroller Scroller { get; }

    /// <summary>Switched off; they make the way ready in the seconds before a ride.</summary>
    public Animator[] Preparations { get; }

    /// <summary>The room comes down the shaft to meet the cabin, and the camera looks round it from the rail: up the shaft, then
    /// down to the room's level.</summary>
    public View Arrival(CameraPose up, CameraPose level, Vector3 focus)
    {
        const float Length = 9f, RideHeight = 9f;
        return Cabin.CutScene("Arrival", new View { checkpoint = false }, focus, timeline => timeline
            .Shot(4f, up)
            .Shot(Length - 4f, from: up, to: level)
            .Animate(at: 0f, new Clip().Value(1f, 0f, share => tower.LocalY = RideHeight * share, at: 0f, time: Length - 2f, Ease.OutQuad))
            .Shake(at: Length - 2f, size: 0.6f, time: 0.8f));
    }

    /// <summary>The ride up: a last look over the board at the room as it sinks, then up into the shaft, and up at the lit floor
    /// above as it comes down to meet the cabin.</summary>
    /// <param name="air">The room's, which is still about the cabin in the shaft: it darkens there, so that the lamps light the way.</param>
    public View Departure(float boardBearing, Atmosphere air)
    {
        const float Duration = 17f, Lens = 56f;
        var eye = Rotunda.At(boardBearing + 180f, 1.3f, 1.65f);
        var farewell = new CameraPose(eye, Rotunda.At(boardBearing, 2f, 1.15f), Lens);
        // Up past the lamp standard at the far side of the railing, at the wall that it lights; then up at the landing's well.
        var upwards = new CameraPose(eye, Rotunda.At(boardBearing + 16f, 2.4f, 3.7f), Lens);
        var arriving = new CameraPose(eye, Rotunda.At(boardBearing + 10f, 1f, 4.6f), Lens);
        const float Start = 5f, Speed = 25f / (Duration - 6f);
        var climb = new Clip()
            .MoveBy(tower, Axis.Down * Start, at: 1.5f, time: 4.5f, Ease.InQuad)
            .MoveBy(tower, Axis.Down * Speed * (Duration - 6f), at: 6f, time: Duration - 6f, Ease.Linear);
        // Where the tower has sunk to when the camera has come to rest on the landing's well, which is then that far overhead.
        const float Rest = 11f, Overhead = 6.3f;
        var landing = Shaft.Landing(tower, Start + Speed * (Rest - 6f) + Overhead, well: Radius + 0.15f);
        var (stand, lantern, flame) = LampStandard(boardBearing + 21f);
        // The room's air is read as the lamp comes up, not as the scene is built: the hub's own lamps have changed it since.
        Color? daylight = null;
        var haze = air.FogColor;
        return Cabin.CutScene("Ride Up", new View { checkpoint = false }, farewell.Target, timeline => timeline
            .FlyTo(2.4f, farewell)
            .Hold(1.6f)
            .Shot(5f, from: farewell, to: upwards)
            .Shot(Rest - 9f, from: upwards, to: arriving)
            .Animate(at: 0f, climb)
            .Animate(at: 7.5f, new Clip().Show(landing, at: 0f))
            // It rises through the rim once the board's view has gone, where it would stand in the way.
            .Animate(at: 0.6f, new Clip().Show(stand, at: 0f)
                .MoveTo(stand, stand.LocalPosition.WithY(0f), at: 0f, time: 2.4f, Ease.OutCubic))
            .Animate(at: 3.5f, new Clip().Show(lantern.Node, at: 0f)
                .Value(0f, 1f, glow => (lantern.Intensity, flame.Emissive) = (6f * glow, Flame * glow), at: 0f, time: 2.5f)
                .Value(1f, 0.12f, share => air.Ambient = (daylight ??= air.Ambient) * share, at: 1f, time: 4f)
                // The storey above is lit: far up the shaft the dark gives way to its glow.
                .Value(0f, 1f, share => air.FogColor = Color.Lerp(haze, Above, share), at: 2.5f, time: 5f))
            .Shake(at: 1.5f, size: 0.7f, time: 1f)
            .Signal(at: 1.2f, () => ((Tower)Level.instance).StartElevatorLoop()));
    }

    /// <summary>A lantern on a brass standard at the rail, that rides up with the floor: its light runs up the wall close by,
    /// so that the wheels there catch it on the flanks of their teeth and rims as they sink past, and the stone falls away into
    /// the dark.</summary>
    private (Node Stand, Light Lamp, MeshRenderer Flame) LampStandard(float bearing)
    {
        const float Top = 2.15f, Glass = 0.3f;
        var stand = Cabin.Child("Lamp Standard", Rotunda.At(bearing, Radius - 0.045f, -Top - 0.6f), Axis.Up * bearing);
        stand.Active = false;
        var post = Coarse.Lathe(Profile.From(0.026f, RailHeight).Up(Top - RailHeight - 0.09f).Bead(0.016f).Cove(0.05f, 0.07f)
            .Up(0.012f));
        var cap = Profile.From(0.11f, Top + Glass).Up(0.015f).Cove(0.05f, -0.06f)
            .Through((0.025f, Top + Glass + 0.1f), (0f, Top + Glass + 0.17f));
        var bars = Solid.Rod(new(0.092f, Top, 0f), new(0.092f, Top + Glass, 0f), 0.008f).Around(6);
        stand.Show(post + Coarse.Lathe(cap) + bars, Metal.Brass);
        var chimney = Profile.From(0.05f, Top).Through((0.085f, Top + 0.1f), (0.075f, Top + 0.22f), (0.055f, Top + Glass));
        var flame = stand.Child("Flame").Show(Coarse.Lathe(chimney), Globes.Lit).Get<MeshRenderer>()!;
        (flame.CastsShadow, flame.Emissive) = (false, Color.Black);
        var lamp = Lighting.Lamp(stand, Axis.Up * (Top + 0.15f), Lighting.Warm, intensity: 0f, range: 2.8f);
        lamp.Node.Active = false;
        return (stand, lamp, flame);
    }

    private static Model Floor(float wellRadius)
    {
        var disc = wellRadius > 0f ? Outline.Ring(Radius, wellRadius) : Outline.Circle(Radius);
        Outline Points(float reach, float waist) => Outline.Polygon((0f, 0f), (waist, 0.62f), (0f, reach)).Around(8);
        var (major, minor) = (Points(1.62f, 0.24f) & disc, (Points(1.3f, 0.17f).Turned(22.5f) - Points(1.62f, 0.24f).Mirror()) & disc);
        var light = major + minor;
        var brass = Outline.Ring(Radius, Radius - 0.09f) + Outline.Ring(1.68f, 1.665f) + Dials.Ticks(96, 1.83f, 0.08f, 0.012f)
            + Dials.Ticks(24, 1.83f, 0.15f, 0.022f) + Outline.Ring(1.84f, 1.825f);
        var marquetry = disc.Face(0f).In(Wood.Walnut) + light.Face(0.0015f).In(Wood.Cherry)
            + light.Scaled(-1f, 1f).Face(0.0015f).In(Wood.Ebony);
        return (marquetry + brass.Face(0.002f).In(Metal.OldBrass)).Flat()
            + Solid.Pipe(Radius, Radius - 0.05f, 0.3f).Up(-0.301f).In(Metal.Iron);
    }

    private Animator RaiseRailing()
    {
        const float Ring = Radius - 0.045f;
        var post = Solid.Cylinder(0.02f, RailHeight) + Coarse.Sphere(0.042f).Up(RailHeight + 0.04f);
        var bars = Solid.Rod(new(0f, 0.1f, Ring), new(0f, RailHeight, Ring), 0.007f).Around(60);
        var rings = Coarse.Of(share => Outline.Ring(0.092f * share, 0.078f * share).Extrude(0.012f * share, bevel: 0f))
            .At(0f, RailHeight - 0.11f, Ring).Turned(y: 3f).Around(60);
        var hoops = Solid.Torus(Ring, 0.011f).Up(0.1f) + Solid.Torus(Ring, 0.009f).Up(RailHeight - 0.2f);
        var railing = Cabin.Child("Railing", Axis.Down * (RailHeight + 0.12f))
            .Show(bars + rings + hoops, Metal.Iron)
            .Show(post.At(0f, 0f, Ring).Around(12) + Solid.Torus(Ring, 0.026f).Up(RailHeight), Metal.Brass);
        railing.Active = false;
        var rising = new Clip().Show(railing, at: 1.2f).MoveTo(railing, Vector3.Zero, at: 1.2f, time: 2.2f)
            .Sound(at: 1.2f, Stock.HeavyMechanism);
        return Cabin.Child("Railing Drive").Add(new Animator(rising) { IsOn = false });
    }

    /// <summary>The sun that closes the oculus parts into its rays.</summary>
    private Animator OpenIris()
    {
        const float Half = 180f / Leaves, Reach = Rotunda.OculusRadius + 0.1f;
        var iris = tower.Child("Iris", Axis.Up * (Rotunda.OculusHeight + 0.02f), new(-90f, 0f, 0f));
        var ray = Outline.Sector(0.55f, -Half, Half)
            + Outline.Polygon([Polar.At(0.62f, -Half + 2f), Polar.At(2.05f, 0f), Polar.At(0.62f, Half - 2f)]);
        var leaf = Outline.Sector(Reach, -Half, Half).Face(0f).In(Enamel.Midnight)
            + ray.Emboss(0.02f).In(Metal.Gold with { Emission = new(0.16f, 0.1f, 0.03f) });
        var parting = new Clip().Sound(at: 2.5f, "stagedoor-open");
        for (var i = 0; i < Leaves; i++)
        {
            var node = iris.Child("Guide", euler: new(0f, 0f, 2f * Half * i)).Child("Leaf").Show(leaf);
            node.Get<MeshRenderer>()!.CastsShadow = false;
            parting.MoveBy(node, Axis.Right * Reach, at: 2.5f, time: 3.5f);
        }
        return iris.Add(new Animator(parting) { IsOn = false });
    }
}
