/*
 * Runs the box's two scene changes as timed steps. StartFirstTransform schedules the door and then
 * each side wall, while StartSecondTransform waits two seconds before PlayTransformAnim shows the
 * tracks and train and switches the animator on. The hidden tracks are shared: Optimize turns them
 * off and the second change turns them on, so Optimize must not run after it.
 */
namespace Cavorin;

/// <summary>Unfolds the box twice: first the front door drops and the side walls slide out, then it becomes a railway with its train.</summary>
public sealed class TransformationsController : Component
{
    public const float DoorDown = 0.185f, RightWallOut = -0.357f, LeftWallOut = 0.353f;

    public required Node frontDoor;
    public required Node[] doorElementsToHide;
    /// <summary>
    /// Side 1 is the left wall and side 2 the right.
    /// </summary>
    public required Node buildingSide1, buildingSide2;
    public required Node entireTrain;
    public required Node[] hiddenTracks;
    public required Animator levelAnim;
    public Node[] elementsToHide2 = [];

    public void Init() { }

    public void Optimize() => EnableHiddenTracks(false);

    public void EnableHiddenTracks(bool flag)
    {
        foreach (var track in hiddenTracks)
            track.Active = flag;
    }

    public void StartFirstTransform()
    {
        // The door starts at 1.5 s and turns for 2 s, so it lands at 3.5 s, a second before the
        // right wall moves.
        Schedule(OpenFrontDoor, 1.5f);
        Schedule(ShowRightSide, 4.5f);
        Schedule(ShowLeftSide, 6.5f);
    }

    public void OpenFrontDoor()
    {
        frontDoor.TweenTurn(Axis.Right, 100f, 2f, Ease.InQuad).Then(HideFrontElements);
        frontDoor.TweenLocalZ(DoorDown, 2f, Ease.InQuad);
        // The one-second delay makes the squash end together with the turn.
        frontDoor.TweenScaleZ(0.91f, 1f).After(1f);
        Sounds.PlaySound("disc3-door-open");
    }

    public void HideFrontElements()
    {
        Level.instance.Shake(0.5f, 0.5f, vibrate: true);
        foreach (var element in doorElementsToHide)
            element.Active = false;
    }

    public void ShowRightSide()
    {
        buildingSide2.TweenLocalX(RightWallOut, 1f, Ease.OutQuad);
        Sounds.PlaySound("sidewall-open");
    }

    public void ShowLeftSide()
    {
        buildingSide1.TweenLocalX(LeftWallOut, 1f, Ease.OutQuad);
        Sounds.PlaySound("sidewall-open");
    }

    public void StartSecondTransform() => Schedule(PlayTransformAnim, 2f);

    public void PlayTransformAnim()
    {
        EnableHiddenTracks(true);
        levelAnim.IsOn = true;
        entireTrain.Active = true;
    }

    public void HideElementsAfterSecondTransform()
    {
        foreach (var element in elementsToHide2)
            element.Active = false;
    }
}
