namespace Cavorin.Level18Scenery;

/// <summary>The three moments in which the machine moves by itself.</summary>
internal static class CutScenes
{
    /// <summary>How far the hatches over the hand lift: to level, an awning over the recess that the machine hides from the front.</summary>
    private const float HatchLift = 90f;

    /// <summary>The script starts the gears, covers and lift as the level opens it; the last motion ends 6.5 s in.</summary>
    public static MicroscopeRevealCutScene Microscope(Node desk, Microscope microscope, Dome dome, View endsIn)
    {
        var middle = new Vector3(0f, 0.5f, 0f);
        var view = new MicroscopeRevealCutScene
        {
            microscope = microscope.Body,
            microscopeParts = [microscope.Objective, microscope.Mirror],
            partsEndPos = [-0.012f, -0.016f],
            gears = dome.Gears,
            smallGears = dome.SmallGears,
            domeCovers = dome.Covers,
        };
        return desk.CutScene("Microscope Rises", view, middle, timeline => timeline
            .FlyTo(1.5f, CameraPose.Around(new(0f, 0.4f, -0.1f), distance: 1f, yaw: 10f, pitch: 12f))
            .Circle(3f, degrees: -15f, zoom: 0.9f, pitchBy: 4f)
            .Circle(4f, degrees: 25f, zoom: 0.75f, pitchBy: 10f)
            .Sound(at: 0.25f, Level18Sounds.GearsRun)
            .Sound(at: 3.85f, Level18Sounds.DomeOpens)
            .Sound(at: 4.5f, Level18Sounds.MicroscopeLifts), endsIn: endsIn);
    }

    /// <summary>The back wall's hatches lift open on the hand.</summary>
    public static ShowMechanicalArmCutScene Arm(Node desk, MechanicalArm arm, View endsIn)
    {
        var middle = arm.Recess.Position;
        var opening = new Clip()
            .TurnBy(arm.Doors[0], Axis.Right, HatchLift, at: 0f, time: 1.6f)
            .TurnBy(arm.Doors[1], Axis.Right, HatchLift, at: 0.15f, time: 1.6f);
        return desk.CutScene("Hand Revealed", new ShowMechanicalArmCutScene(), middle, timeline => timeline
            .FlyTo(1.4f, CameraPose.Around(middle, distance: 0.8f, yaw: 180f + 20f, pitch: 14f))
            .Circle(2.6f, degrees: -25f, zoom: 0.8f, pitchBy: -4f)
            .Animate(at: 1f, opening), endsIn: endsIn);
    }

    /// <summary>
    /// The panel turns back into the machine and the door closes, then the camera goes round to the back as the cable comes out of
    /// its niche, 8 s after the lever; it ends after that, and after the case's own last step.
    /// </summary>
    public static ElectricPlugRevealCutScene Plug(Node desk, Node caseFace, ExtendablePlugView plug, View endsIn)
    {
        var panel = caseFace.Position;
        var niche = plug.Node.Position;
        return desk.CutScene("Cable Revealed", new ElectricPlugRevealCutScene(), panel, timeline => timeline
            .FlyTo(1.5f, CameraPose.Around(panel, distance: 0.8f, yaw: 90f + 10f, pitch: 10f))
            .Circle(5f, degrees: 10f, zoom: 0.9f)
            .FlyTo(2.5f, CameraPose.Around(niche, distance: 0.6f, yaw: 180f - 30f, pitch: 12f))
            .Circle(1.5f, degrees: 8f, zoom: 0.9f), endsIn: endsIn);
    }
}
