/*
 * Chains the level's views by answering Action events from three of them. The column leads to the
 * reshaping cut scene, whose TransformLevel enables the ring mechanism; the rail hands over to the
 * sphere, and the sphere's top to the opening animation. Loading uses the saved camera orbit to
 * tell whether the reshaping has happened.
 */
namespace Cavorin;

/// <summary>The column and the sphere: a hatch raises the crown, two rings yield its key, and its planets let the sphere go.</summary>
public sealed class Level01 : Level
{
    public const int RaisedOrbit = 1;
    public const float Lift = 0.1308f;

    public required ColumnMechanismView columnMechanismView;
    public required MechanismCutScene mechanismCutScene;
    public required RingMechanismView ringMechanismView;
    public required RailView railView;
    public required SphereView sphereView;
    public required SphereTopView sphereTopView;
    public required View openSphereCutScene;
    public required Animator sphereAnimator;
    public required Node[] objectsToLift;

    public override void HandleViewEvent(Events.ViewEventType type, View view, object? data)
    {
        base.HandleViewEvent(type, view, data);
        if (type != Events.ViewEventType.Action)
            return;

        if (view == columnMechanismView)
        {
            // The view is due at 1 and the reshaping at 1.5, which leaves the camera 0.5 before
            // the walls start to move.
            OpenViewAfter(mechanismCutScene, 1f);
            Schedule(TransformLevel, 1.5f);
        }
        else if (view == railView)
        {
            railView.Enable(false);
            sphereView.EnableSphere(true);
            OpenViewAfter(sphereView, 0.5f);
        }
        else if (view == sphereTopView)
        {
            sphereView.EnableSphere(false);
            OpenViewAfter(openSphereCutScene, 0.5f);
            Schedule(OpenSphere, 1.5f);
        }
    }

    public void TransformLevel()
    {
        SetCameraOrbit(RaisedOrbit, instant: true, GameCamera.CameraMode.Explore);
        mechanismCutScene.TransformLevel();
        ringMechanismView.RailLifted();
        TranslateViews();
        ringMechanismView.Enable(true);
    }

    public void TranslateViews()
    {
        // The move is relative, so a second call would raise the same nodes by another 0.1308.
        foreach (var lifted in objectsToLift)
            lifted.Move(Axis.Up * Lift);
    }

    public void OpenSphere() => sphereAnimator.IsOn = true;

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        // Without this flag the ring view's LiftRail returns at once, and the ring would no longer
        // rise when that view opens.
        if (orbitId == RaisedOrbit)
            ringMechanismView.RailLifted();
    }
}
