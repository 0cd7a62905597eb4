using Cavorin.Art;

namespace Cavorin.Level22Scenery;

/// <summary>The moments in which the box moves by itself: the laser rising, the laser waking, and the joker's last bow.</summary>
internal static class CutScenes
{
    /// <summary>The laser comes up out of the back over the spades, to its place above them.</summary>
    public static RevealLaserCutScene RevealLaser(Node desk, Node back, Node laser)
    {
        var focus = back.Position + Axis.Up * 0.17f;
        return desk.CutScene("Laser Rises", new RevealLaserCutScene(), focus, timeline => timeline
            .FlyTo(1.5f, CameraPose.Around(focus, distance: 0.6f, yaw: 225f, pitch: 16f))
            .Circle(2.5f, degrees: -30f, zoom: 0.85f)
            .Animate(0.6f, new Clip().Value(-Spades.LaserRise, 0f, y => laser.LocalY = y, at: 0f, time: 2.2f, Ease.OutQuad))
            .Sound(at: 0.6f, Level22Sounds.LaserRises));
    }

    /// <summary>It lasts past the lenses, so that its checkpoint finds the spades lit.</summary>
    public static LaserActivateCutScene LaserWakes(Node desk, Node back, Spades.Laser laser)
    {
        var focus = back.Position + Axis.Up * 0.12f;
        return desk.CutScene("Laser Wakes", new LaserActivateCutScene
        {
            coilRenderer = laser.Coil,
            activeColor = new(2.4f, 0.5f, 0.2f),
            lenses = laser.Lenses,
            foldedPositions = laser.Folded,
        }, focus, timeline => timeline
            .FlyTo(1.5f, CameraPose.Around(focus, distance: 0.7f, yaw: 170f, pitch: 15f))
            .Circle(LaserActivateCutScene.ShortestLength - 1.5f, degrees: 20f, zoom: 0.85f)
            .Sound(at: 2f, Level22Sounds.UsePowerSource));
    }

    public static RevealToken22CutScene RevealToken(Node desk, Node lid, SliderCustom cage)
    {
        var focus = lid.Position + new Vector3(0f, 0.08f, 0.17f);
        var lights = new[] { -1f, 1f }.SelectMany(x => new[] { -1f, 1f }.Select(z => lid.Child($"Corner Light {x} {z}",
            new(x * Level22Scene.Width / 2f, Level22Scene.LidFace + Level22Scene.FinialHeight + 0.006f, z * Level22Scene.Depth / 2f))
            .Show(Solid.Sphere(0.0085f), Glass.Ruby with { Emission = Color.Black })
            .Add(new EmissiveObject22 { activeColor = new(2.5f, 0.4f, 0.2f) }))).ToArray();
        return desk.CutScene("Joker Bows", new RevealToken22CutScene { sideLights = lights, cageSlider = cage }, focus, timeline => timeline
            .FlyTo(1.2f, CameraPose.Around(focus, distance: 0.62f, yaw: 20f, pitch: 28f))
            .Circle(RevealToken22CutScene.ShortestLength - 1.2f, degrees: -40f, zoom: 0.9f, pitchBy: -6f));
    }
}
