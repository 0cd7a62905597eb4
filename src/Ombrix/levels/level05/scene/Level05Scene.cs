namespace Cavorin.Level05Scenery;

/// <summary>A cuckoo clock in carved limewood: a chalet on a clockwork cabinet, on a table with secrets of its own.</summary>
public static class Level05Scene
{
    public static void Build(Node root)
    {
        var stage = new Stage(root);

        // The eyepiece expects the clock to face +z. Turning the whole study lets everything in it have its front at -z.
        var study = stage.Content.Child("Study", euler: new(0f, 180f, 0f));
        study.Layer = Eyepiece.StudyLayer;
        var lighting = Nursery.Build(study);
        var table = new Table(study);
        var cabinet = new Cabinet(study);
        var chalet = Chalet.Build(study);

        var sky = new Sky(stage.Content, lighting);
        var eyepiece = Eyepiece.Build(stage.Content, sky);
        var face = new ClockFace(chalet);
        var drive = new Drive(cabinet.Back);
        var carousel = new Carousel(table.Well);
        var level = new Level05
        {
            id = 5,
            gearView = GearWindow.Build(cabinet.Left),
            compartmentsPuzzle = Pigeonholes.Build(cabinet.Front),
            bellView = Belfry.Build(cabinet.Right),
            backDoorsView = drive.View,
            hiddenTableCompartmentView = carousel.View,
            clockPuzzle = face.View,
            eyepieceView = eyepiece,
            clockDialPuzzle = Dial.Build(face, eyepiece),
            cuckooNestView = Nest.Build(chalet),
            tableCutScene = CutScenes.TableOpening(stage.Content, drive, carousel),
            eyepieceCutScene = CutScenes.Lowering(stage.Content, eyepiece, sky.Mobile),
        };
        SecretDrawer.Build(table.Apron);
        BookPile.Build(study);
        Nursery.LayCard(study, eyepiece);
        Level05Items.Declare(level);
        stage.Open(level, OrbitSettings.Around(distance: 2.35f, height: 0.305f, pitch: 11f, yaw: 198f, maxPitch: 45f));
        level.gameCamera.mainCamera.CullingMask &= ~EyepieceView.MiniatureLayers;
    }
}
