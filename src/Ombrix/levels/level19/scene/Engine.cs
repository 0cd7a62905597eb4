/*
 * Builds the moving parts of the carriage's engine and hands out what drives them. The constructor
 * does all the work: it hangs pistons and gears on faces just outside the chassis side and lamps
 * on the nose, then keeps only the animators and rotators. Both pistons share one looping clip,
 * while each lamp has an animator of its own. The animators are created switched off, so pistons
 * and lamps stay still and dark until a holder of this object turns them on.
 */
using Cavorin.Art;

namespace Cavorin.Level19Scenery;

/// <summary>What runs once the carriage starts: pistons on the chassis, gears beside them, and the lamps on its nose.</summary>
internal sealed class Engine
{
    public Engine(Carriage carriage)
    {
        var side = carriage.Face("Engine Side", new(0.3f, 0.17f, -Carriage.ChassisHalfDepth - 0.002f), 0f);
        var clip = new Clip();
        foreach (var (i, x) in ((float[])[-0.08f, 0.08f]).Index())
        {
            side.Show(Solid.Cylinder(0.014f, 0.06f).Up(-0.03f).Turned(z: 90f).At(x - 0.03f, 0f, -0.016f), Metal.Steel);
            var rod = side.Child($"Piston {i}", new(x + 0.02f, 0f, -0.016f)).Saved()
                .Show(Solid.Cylinder(0.004f, 0.06f).Up(-0.03f).Turned(z: 90f).In(Metal.Silver) + Solid.Sphere(0.008f).At(0.03f, 0f, 0f).In(Carriage.Trim));
            // Equal and opposite moves bring a rod back to where it began, so the stroke can
            // repeat. Rod 0 goes out from 0 to 0.25 s and back by 0.5 s; rod 1 sets off at 0.25 s,
            // as rod 0 turns back.
            clip.MoveBy(rod, Axis.Right * 0.025f, at: 0.25f * i, time: 0.25f, Ease.InOutQuad)
                .MoveBy(rod, Axis.Left * 0.025f, at: 0.25f * i + 0.25f, time: 0.25f, Ease.InOutQuad);
        }
        side.Shadowless();
        EngineAnim = side.Add(new Animator(clip.Lasting(0.5f).Looping()) { IsOn = false });

        var gears = carriage.Face("Engine Gears", new(-0.03f, 0.17f, -Carriage.ChassisHalfDepth - 0.002f), 0f);
        var wheel = new Gear(Teeth: 16, Module: 0.003f);
        // The idler is derived from the wheel, so its centre and ratio below follow any change to
        // the wheel's teeth or module.
        var idler = wheel.Meshing(teeth: 10, direction: 20f);
        // Meshed gears turn opposite ways, hence the minus sign; 16 teeth driving 10 need 1.6
        // times the speed, 96 against 60, to keep step.
        Gears =
        [
            Spin(gears.Child("Engine Gear 0").Show(wheel.Wheel(Metal.Brass)), 60f),
            Spin(gears.Child("Engine Gear 1", new(idler.Centre, -0.002f)).Show(idler.Wheel(Metal.Copper)), -60f * idler.Ratio),
        ];

        var lamps = new List<Animator>();
        foreach (var (i, z) in ((float[])[-0.12f, 0.12f]).Index())
        {
            var lamp = carriage.Node.Child($"Head Lamp {i}", new(Carriage.HalfLength + 0.012f, 0.26f, z));
            // A brass lamp with a beaded rim, a domed lens behind a cross guard, and a peak over it against the weather.
            lamp.Show(Profile.From(0.016f, 0f).Up(0.004f).Out(0.004f).Up(0.014f).Bead(0.003f, 0.002f).Lathe().Turned(z: -90f), Carriage.Trim)
                .Show((Solid.Rod(new(0.027f, -0.019f, 0f), new(0.027f, 0.019f, 0f), 0.0012f) + Solid.Rod(new(0.027f, 0f, -0.019f), new(0.027f, 0f, 0.019f), 0.0012f))
                    .In(Metal.Brass)
                    + Solid.Box(0.016f, 0.0016f, 0.042f, 0.0005f).Turned(z: -12f).At(0.027f, 0.022f, 0f).In(Carriage.Plating));
            var glass = lamp.Child("Glass", new(0.021f, 0f, 0f)).Show(Coarse.Lathe(Profile.From(0.018f).Up(0.0015f).Dome(0.004f)).Turned(z: -90f), Glass.Frosted);
            var light = Lighting.Lamp(lamp, new(0.05f, 0f, 0f), Lighting.Warm, intensity: 0f, range: 0.3f);
            var renderer = glass.Get<MeshRenderer>()!;
            // One glow value drives both lens and light, so they brighten together: halfway, at
            // 0.6 s if the rise is even, the light stands at 0.4 of its full 0.8. Each closure
            // holds its own lamp's renderer and light.
            lamps.Add(lamp.Add(new Animator(new Clip()
                .Value(0f, 1f, glow => { renderer.Emissive = new Color(1.4f, 0.9f, 0.5f) * glow; light.Intensity = 0.8f * glow; }, at: 0f, time: 1.2f))
            { IsOn = false }));
        }
        Lamps = [.. lamps];
    }

    public Animator EngineAnim { get; }
    public IdleRotator[] Gears { get; }
    public Animator[] Lamps { get; }

    private static IdleRotator Spin(Node node, float speed)
    {
        node.Shadowless();
        return node.Add(new IdleRotator { rotSpeed = speed, rotAxis = Axis.Back });
    }
}
