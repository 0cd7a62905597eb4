using Cavorin.Art;

namespace Cavorin.Tower01Scenery;

/// <summary>What the stand sets off: the door slams and bolts itself, the pedestal sinks, and a light comes up on the far wall.</summary>
internal sealed class Trap
{
    private const float AtTheDoor = 0.4f, Slamming = 0.9f, Shut = 1.6f;
    private const float AtThePedestal = 3.7f, Sinking = 3.9f, Sunk = 7f, LookingUp = 7.7f, End = 10.5f;
    private const float Depth = 1.85f;

    /// <param name="porchMoon">Shut out by the door as it slams: nothing outside is seen again.</param>
    public Trap(Node parent, Entrance entrance, Pedestal pedestal, Dome dome, ToolBox box, TokenShelf shelf, Light porchMoon)
    {
        var door = FloorPlan.At(FloorPlan.Entrance, FloorPlan.Radius, height: 1.5f);
        DoorCamera = VirtualCamera.Create(parent, new(new(0.45f, 1.35f, 0.75f), door, FieldOfView: 50f), "Trapped Camera");
        var doorLight = Lighting.Lamp(parent, door + new Vector3(-0.7f, 1f, -1.5f), Lighting.Warm, 2.6f, range: 5f).Node;
        doorLight.Active = false;
        var overWell = new CameraPose(new(0.7f, 1.95f, 2.3f), new(0f, 0.95f, 0f), FieldOfView: 50f);
        var atWell = overWell with { Eye = new(0.45f, 1.85f, 1.9f), Target = new(0f, 0.15f, 0f) };
        var standing = overWell with { Eye = FloorPlan.Eye, Target = shelf.View.Node.Position };
        var steam = parent.Child("Steam").Add(Steam());
        // Down in the well the room's lamps hardly reach: a gleam kindles in the glass as it goes, which lights the stand in it,
        // the brass of the petals from within, the table's top round the drum and the stone walls as they pass. Short, as it
        // costs wherever it reaches.
        var gleam = Lighting.Lamp(pedestal.Node, Axis.Up * (Pedestal.Height + 0.42f), Lighting.Warm, intensity: 0f, range: 1.15f);
        gleam.Node.Active = false;
        CameraPose TooLate(float share) => DoorCamera.Pose with { Eye = Vector3.Lerp(DoorCamera.Pose.Eye, door, 0.3f * share) };

        // No checkpoint: the tutorial could not go on from one.
        View = parent.CutScene("Trapped", new TrappedCutScene { checkpoint = false }, door, timeline => timeline
            .Hold(AtTheDoor)
            .Shot(AtThePedestal - AtTheDoor, TooLate, ease: Ease.OutCubic)
            .Shot(LookingUp - AtThePedestal, overWell, atWell)
            .Shot(End - LookingUp, atWell, standing)
            .Animate(at: 0f, new Clip()
                .Value(Entrance.OpenAngle, 0f, entrance.Swing, Slamming, Shut - Slamming, Ease.InCubic)
                .Value(porchMoon.Intensity, 0f, glow => porchMoon.Intensity = glow, Slamming, Shut - Slamming, Ease.InCubic)
                .MoveBy(pedestal.Node, Axis.Down * Depth, Sinking, Sunk - Sinking, Ease.InSine)
                .Show(gleam.Node, Sinking)
                .Value(0f, 3f, glow => gleam.Intensity = glow, Sinking, time: 2f))
            .Show(AtTheDoor, doorLight).Hide(AtThePedestal, doorLight)
            .Sound(Slamming, PrologueSounds.Slam)
            .Shake(Shut, size: 1f)
            .Signal(AtThePedestal - 1f, () => FoldUp(dome, box))
            .Sound(Sinking, PrologueSounds.Sink)
            .Shake(Sinking, size: 0.4f, time: Sunk - Sinking)
            .Signal(Sinking, steam.Play)
            .Signal(Sinking + Descent(Pedestal.PlinthHeight), () => pedestal.Plinth.Shadowless())
            .Hide(Sunk, pedestal.Node)
            .Signal(LookingUp + 0.6f, shelf.Reveal)
            .Sound(LookingUp + 0.6f, PrologueSounds.Shelf));
    }

    public TrappedCutScene View { get; }

    // How long the pedestal takes to sink so far, as it sinks.
    private static float Descent(float depth) => (Sunk - Sinking) * MathF.Acos(1f - depth / Depth) * 2f / MathF.PI;

    public VirtualCamera DoorCamera { get; }

    // Few puffs, each a little thicker: in the dark room a haze of many thin ones costs twice as much and looks the same. They
    // come as it starts to sink, and have cleared by the time it settles, so that the last look down the well is a clear one.
    private static ParticleEffect Steam() => new()
    {
        PlayOnWake = false,
        Duration = 1.5f,
        Rate = 10f,
        Lifetime = 1.5f,
        StartSize = 0.42f,
        Growth = 2.6f,
        Speed = 0.45f,
        Drag = 0.6f,
        Volume = new(1.6f * FloorPlan.WellRadius, 0f, 1.6f * FloorPlan.WellRadius),
        Color = new(0.45f, 0.38f, 0.3f, 0.26f),
        Shape = SpriteShape.Puff,
        Additive = false,
    };

    /// <summary>The open petals would not pass through the well.</summary>
    private static void FoldUp(Dome dome, ToolBox box)
    {
        foreach (var petal in dome.View.domePieces)
            petal.TweenLocalRotation(Quaternion.Identity, 2.4f, Ease.InOutSine);
        box.View.coverRot.targetAngle = 0f;
    }
}
