namespace Cavorin.Level03Scenery;

/// <summary>A riveted safe in worn black japanning and gold lining, on a workshop bench beside a vise.</summary>
public static class Level03Scene
{
    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var bench = stage.Content;
        Workshop.Build(bench);

        var safe = new Safe(bench);
        Drawer.Build(safe.Skirt);
        Toolbox.Build(safe.Left);
        BoltLid.Build(safe.Right);
        Hopper.Build(safe.Right);
        Vise.Build(bench);

        var vault = new Vault(safe.Front);
        var press = new Press(safe.Top);
        var lid = BlockLid.Build(safe.Top, press.Node);
        var level = new Level03
        {
            id = 3,
            topDoorUnlockPuzzle = lid,
            pinsPuzzle = Pins.Build(safe.Back),
            circlesMechanismView = Circles.Build(safe.Back),
            hingeDoorView = SafeDoor.Build(safe.Front, vault.PiggyBank),
            innerBoxView = vault.View,
            piggyPressView = press.View,
            revealPressCutScene = Reveal(safe.Top, lid.topDoors[0], press.Node),
        };
        Level03Items.Declare(level);
        stage.Open(
            level,
            OrbitSettings.Around(distance: 1.6f, height: 0.26f, pitch: 22f, yaw: 24f, maxPitch: 55f),
            OrbitSettings.Around(distance: 1.62f, height: 0.35f, pitch: 17f, maxPitch: 50f));
    }

    /// <summary>
    /// It must end within ten seconds of the solution, when the lid is destroyed. The press's head comes up out of the dark
    /// just as the camera looks into the well.
    /// </summary>
    private static RevealPressCutScene Reveal(Node top, Node lid, Node press)
    {
        var exchange = new Clip()
            .MoveBy(lid, Axis.Down * BlockLid.Descent, at: 0f, time: 1.3f, Ease.InQuad)
            .MoveBy(press, Axis.Up * Press.Rise, at: 1.2f, time: 3.6f, Ease.OutSine);
        return top.CutScene("Reveal", new RevealPressCutScene(), Vector3.Zero, timeline => timeline
            .FlyTo(2.2f, CameraPose.Around(top.Position, distance: 0.9f, yaw: -32f, pitch: 38f))
            .FlyTo(4.2f, CameraPose.Around(top.Position + Axis.Up * 0.06f, distance: 0.95f, yaw: 20f, pitch: 15f))
            .Animate(at: 0.6f, exchange)
            .Shake(at: 5.3f, size: 0.5f, time: 0.2f));
    }
}
