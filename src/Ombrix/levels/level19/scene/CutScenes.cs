namespace Cavorin.Level19Scenery;

/// <summary>The moments in which the carriage moves by itself.</summary>
internal static class CutScenes
{
    /// <summary>The level opens it a second after the lever; the shells fall at 3.75 and 7.25 s and are gone at 12.25 s.</summary>
    public static RemoveShellCutScene RemoveShell(Node content, Carriage carriage, View endsIn)
    {
        var middle = new Vector3(-0.15f, 0.3f, 0f);
        var view = new RemoveShellCutScene
        {
            shellFront = carriage.ShellFront,
            shellBack = carriage.ShellBack,
            throwForce1 = new(0f, 90f, -160f),
            throwForce2 = new(0f, 90f, 160f),
            torqueForce1 = new(-30f, 0f, 10f),
            torqueForce2 = new(30f, 0f, -10f),
        };
        return content.CutScene("Shell Removal", view, middle, timeline => timeline
            .FlyTo(1.6f, CameraPose.Around(middle, distance: 1.5f, yaw: -25f, pitch: 16f))
            .Circle(3.6f, degrees: 20f, zoom: 1.05f)
            .Circle(3.6f, degrees: 140f, zoom: 1f, pitchBy: 6f)
            .Circle(2.4f, degrees: 40f, zoom: 0.95f)
            .Sound(at: 2.95f, Level19Sounds.ShellDrop)
            .Sound(at: 6.45f, Level19Sounds.ShellDrop), endsIn: endsIn);
    }

    /// <summary>A look at the engine's gauge as the steam reaches it; the first waits for the pipes' steam, the second for the gauges'.</summary>
    public static View GaugeRise(Node content, string name, Node gauge, float length)
    {
        var middle = gauge.Position;
        return content.CutScene(name, new View(), middle, timeline => timeline
            .FlyTo(1.4f, CameraPose.Around(middle, distance: 0.6f, yaw: -15f, pitch: 10f))
            .Circle(length - 1.4f, degrees: 20f, zoom: 0.7f)
            .Sound(at: length - 3f, Level19Sounds.GaugeRise));
    }

    /// <summary>
    /// The level opens it half a second after the lever; the track starts 5.5 s into its steps, and the carriage draws forward along
    /// its rails and backs onto its mark before the camera lets go of it, so it lasts until the carriage is home.
    /// </summary>
    public static CarriageStartCutScene CarriageStart(Node content, CarriageStartCutScene view)
    {
        var middle = new Vector3(0f, 0.25f, 0f);
        var last = CarriageStartCutScene.RolledBy - 0.5f - 1.5f - 3f - 2.5f + 0.4f;
        return content.CutScene("Carriage Start", view, middle, timeline => timeline
            .FlyTo(1.5f, CameraPose.Around(middle, distance: 1.3f, yaw: -35f, pitch: 10f))
            .Circle(3f, degrees: -20f, zoom: 0.9f)
            .Circle(2.5f, degrees: 30f, zoom: 1.5f, pitchBy: 4f)
            .Circle(last, degrees: 35f, zoom: 0.9f, pitchBy: 4f)
            .Sound(at: 0.1f, Level19Sounds.Start));
    }
}
