/*
 * Prepares the cut scene in which the right, left and back sides fall open while the camera
 * circles the box. Build collects the nodes that the BoxSidesCutScene needs, describes the falling
 * sides as one clip and runs it alongside the camera moves. The front is not turned; its hinge is
 * listed among the objects to disable.
 */
namespace Cavorin.Level11Scenery;

/// <summary>The box's sides fall open one after another on the clockwork, and the camera goes round to see the ladybug set out.</summary>
internal static class SidesCutScene
{
    public static BoxSidesCutScene Build(JewelBox box, Interior interior)
    {
        var mask = box.Body.Child("Sides Mask").Saved();
        var disk = box.Front.Child("Front Disk", new(0f, 0.0018f, 0f));
        var cutScene = new BoxSidesCutScene
        {
            sidesMask = mask,
            frontDisk = disk,
            moveToMaskedLayer = [],
            objectsToDisable = [box.Hinges[box.Front].Saved()],
        };
        var centre = box.Body.PointToWorld(new(0f, JewelBox.Floor + 0.08f, 0f));
        // Each fall takes 3 seconds and starts 1.5 after the one before, so neighbours overlap and
        // the last ends at 4 + 3 = 7.
        var open = new Clip()
            .TurnBy(box.Hinges[box.Right], Axis.Right, -95f, at: 1f, time: 3f, ease: Ease.OutBounce)
            .TurnBy(box.Hinges[box.Left], Axis.Right, -95f, at: 2.5f, time: 3f, ease: Ease.OutBounce)
            .TurnBy(box.Hinges[box.Back], Axis.Right, -95f, at: 4f, time: 3f, ease: Ease.OutBounce);
        // The camera moves last 1.5, 7 and ShortestLength - 8.5 seconds, which add up to
        // ShortestLength. Change one of the first two and the 8.5 must follow.
        var cut = box.Body.CutScene("Box Sides", cutScene, new(0f, JewelBox.Floor + 0.08f, 0f), timeline => timeline
            .FlyTo(1.5f, CameraPose.Around(centre, 1.1f, -60f, 30f))
            .Animate(0f, open)
            .Circle(7f, degrees: -150f, zoom: 0.85f, pitchBy: 10f)
            .Circle(BoxSidesCutScene.ShortestLength - 8.5f, degrees: 80f, zoom: 0.9f, pitchBy: 5f));
        cut.checkpoint = true;
        return cut;
    }
}
