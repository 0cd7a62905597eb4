namespace Cavorin.Level01Scenery;

/// <summary>The two moments in which the instrument moves by itself.</summary>
internal static class CutScenes
{
    /// <summary>The level starts the motion half a second in; the camera goes round to the walls as they part.</summary>
    public static MechanismCutScene Reshaping(Node desk, Crown crown, Walls walls)
    {
        var middle = new Vector3(0f, 0.4f, 0f);
        var view = new MechanismCutScene { outerRing = crown.Node, topWall = walls.Top, bottomWall = walls.Bottom };
        return desk.CutScene("Reshaping", view, middle, timeline => timeline
            .FlyTo(1.6f, CameraPose.Around(middle, distance: 1.38f, yaw: -35f, pitch: 8f))
            .Circle(4f, degrees: -40f, zoom: 1.22f, pitchBy: 5f)
            .Sound(at: 0.5f, Level01Sounds.Reshape)
            .Sound(at: 1.1f, Level01Sounds.Walls));
    }

    /// <summary>The level starts the sphere's animator a second in. It makes no checkpoint, since a restore would find the sphere shut.</summary>
    public static View Opening(Node desk, SphereView sphere)
    {
        var middle = sphere.Node.Position + Axis.Up * (Level01.Lift + 0.045f);
        return desk.CutScene("Opening", new View { checkpoint = false }, middle, endsIn: sphere, direct: timeline => timeline
            .FlyTo(1.4f, CameraPose.Around(middle, distance: 0.8f, yaw: 50f, pitch: 30f))
            .Circle(2.6f, degrees: -45f, zoom: 0.9f, pitchBy: -6f)
            .FlyTo(1.2f, sphere.Node.Below<VirtualCamera>().Last())
            .Signal(at: 0f, () => sphere.SetCamera(1)));
    }
}
