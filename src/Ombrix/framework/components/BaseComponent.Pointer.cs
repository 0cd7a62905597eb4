namespace Cavorin;

public partial class BaseComponent
{
    /// <summary>Which of an object's own axes is its face.</summary>
    public enum DirectionVector
    {
        X,
        Y,
        Z,
    }

    /// <summary>Accept presses only while <see cref="IsFacingCamera"/> holds.</summary>
    public bool restrictInteractArea;
    public float angleTolerance = 90f;

    /// <summary>The part is on an item in the inspector, and minds which way its <see cref="face"/> is turned.</summary>
    public bool inventory;
    public DirectionVector face = DirectionVector.X;
    public float angleLimit;

    /// <summary>Whether the face must be further from the inspector's camera than <see cref="angleLimit"/>, or nearer.</summary>
    public bool biggerThan = true;

    /// <summary>The one part that owns the pointer. While there is one, a drag turns neither the camera nor the inspected item.</summary>
    public static BaseComponent? currentComponent
    {
        get => Owner.Part.Exists() ? Owner.Part : null;
        set => Owner.Part = value;
    }

    /// <summary>The owner is forgotten at the end of this frame, so that the last movement of a drag is not taken for a swipe.</summary>
    public static bool doReset
    {
        get => Owner.Leaving;
        set => Owner.Leaving = value;
    }

    private static PointerOwner Owner => World.Current.Shared<PointerOwner>();

    protected float FaceAngleToInspector
    {
        get
        {
            var faceAxis = face switch { DirectionVector.X => Node.Right, DirectionVector.Y => Node.Up, _ => Node.Forward };
            return Vectors.Angle(faceAxis, Inventory3D.instance.camera.Node.Position - Node.Position);
        }
    }

    /// <summary>Ends the press in progress, if there is one.</summary>
    public static void ReleaseCurrent() => currentComponent?.Release();

    /// <summary>Forgets the owner of the pointer at once, without telling it.</summary>
    public static void ResetComponent()
    {
        currentComponent = null;
        doReset = false;
    }

    public virtual bool CanInteract() =>
        isEnabled && isActivated && Level.instance.Exists() && !Utils.IsPointerOverUIObject() && Transition.instance is not { active: true };

    public bool IsFacingCamera()
    {
        if (!restrictInteractArea)
            return true;

        var forward = mainCamera.Node.Forward;
        var backward = Node.Parent is { } parent ? parent.DirectionToLocal(-forward) : -forward;
        return Vectors.Angle(backward, forward) < angleTolerance;
    }

    /// <summary>Whether the item in the inspector is turned so that this part can be reached.</summary>
    public bool CheckDirection() => biggerThan ? FaceAngleToInspector > angleLimit : FaceAngleToInspector < angleLimit;

    /// <summary>The gate of a press, less the interface, which the pointer asks about before the scene.</summary>
    public override bool TakesPress =>
        isEnabled && isActivated && mainCamera is not null && IsFacingCamera() && (!inventory || CheckDirection())
        && Level.instance.Exists() && Transition.instance is not { active: true };

    /// <summary>A part that follows the hand shows it gripped; a tap keeps the open hand.</summary>
    public override CursorKind? HeldCursor => currentComponent == this ? CursorKind.Grip : null;

    public override void PointerDown() => currentComponent = this;

    public override void PointerUp() => YieldPointer();

    /// <summary>Ends the press as if the player had let go.</summary>
    public virtual void Release() => PointerUp();

    protected bool CanInteractOnItem() => (!inventory || CheckDirection()) && CanInteract();

    /// <summary>The gate of the parts that have weight, which a screen transition does not stop.</summary>
    protected bool CanGrab() => isEnabled && isActivated && !Utils.IsPointerOverUIObject() && IsFacingCamera();

    protected void YieldPointer()
    {
        if (currentComponent == this)
            doReset = true;
    }

    private sealed class PointerOwner
    {
        public BaseComponent? Part;
        public bool Leaving;

        public PointerOwner() => World.Current.Hook(StepPhase.Cameras, () =>
        {
            if (Leaving)
                ResetComponent();
        });
    }
}
