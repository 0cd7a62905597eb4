namespace Cavorin.Level05Scenery;

/// <summary>The two moments in which the clock acts by itself. Each outlasts its script's motion, since a checkpoint follows.</summary>
internal static class CutScenes
{
    /// <summary>The camera follows the drive from the coupling down into the table, whose lids sink and part.</summary>
    public static TableCutScene TableOpening(Node content, Drive drive, Carousel carousel)
    {
        var parting = new Clip();
        foreach (var (lid, way) in carousel.Lids.Zip([Axis.Left, Axis.Right]))
            parting.MoveBy(lid, Axis.Down * 0.005f, at: 0f, time: 0.4f)
                .MoveBy(lid, way * (Table.WellWidth / 2f + 0.003f), at: 0.5f, time: 2.6f);

        var well = carousel.View.Node.Position;
        var view = new TableCutScene { innerGears = drive.Running, outerGears = [.. drive.Driven, .. carousel.Gears] };
        return content.CutScene("Table Opening", view, well, endsIn: carousel.View, direct: timeline => timeline
            .FlyTo(2.4f, CameraPose.Around(drive.View.Node.Position, distance: 0.36f, yaw: 14f, pitch: 8f))
            .FlyTo(1.6f, CameraPose.Around(well + Axis.Up * 0.09f, distance: 0.85f, yaw: 28f, pitch: 30f))
            .Circle(2.3f, degrees: -22f, zoom: 0.9f, pitchBy: 8f)
            .FlyTo(1.3f, carousel.View.Node.Below<VirtualCamera>().First())
            .Animate(at: 3.2f, parting)
            .Sound(at: 3.2f, Level05Sounds.TableOpens));
    }

    /// <summary>The camera draws back from the dial to let the eyepiece down, and comes round behind it.</summary>
    public static EyepieceCutScene Lowering(Node content, EyepieceView eyepiece, Node mobile)
    {
        var lens = eyepiece.interactable!.Node.Position;
        var view = new EyepieceCutScene { eyepieceContainer = eyepiece.eyepieceContainer, ceilingObjectsContainer = mobile };
        return content.CutScene("Lowering", view, lens, timeline => timeline
            .FlyTo(1.8f, CameraPose.Around(Vector3.Lerp(Sky.Centre, lens, 0.55f), distance: 1.8f, yaw: 222f, pitch: 4f))
            .Circle(2f, degrees: -8f, zoom: 0.85f)
            .FlyTo(2f, CameraPose.Around(lens, distance: 0.62f, yaw: 200f, pitch: 16f)));
    }
}
