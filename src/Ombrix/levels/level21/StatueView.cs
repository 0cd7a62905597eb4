namespace Cavorin;

/// <summary>
/// The statue room at the end of the corridor. Flying in from the door, a mask of the corridor rides before the camera so that the box
/// does not show through; it is put back as the camera comes out.
/// </summary>
public sealed class StatueView : View
{
    /// <summary>Along the world's z from the mask's place: nearer than this the camera takes the mask, and further back it leaves it.</summary>
    public const float GrabAt = -0.28f, ReturnAt = -0.022f;

    /// <summary>How far before the camera the mask rides.</summary>
    public const float MaskAhead = 0.035f;

    public required RotatingDoorView doorView;
    public required Node corridorMask;
    public Node? maskParentCache;
    public Vector3 maskPosCache, maskRotCache;
    public bool shouldGrabMask, shouldReturnMask, maskGrabbed;
    public Node? gameCameraTransform;
    public required OrnamentBlockersView ornamentBockersView;
    public BaseComponent[] statueComponents = [];

    public override void Init()
    {
        base.Init();
        maskParentCache = corridorMask.Parent;
        maskPosCache = corridorMask.Position;
        maskRotCache = corridorMask.WorldEuler;
        gameCameraTransform = level.gameCamera?.mainCamera.Node;
        EnableComponentHints(false);
    }

    /// <summary>The room and the ornament are entered only through the door, never from the orbit.</summary>
    public void ShutHotSpots()
    {
        interactable?.Enable(false);
        ornamentBockersView.interactable?.Enable(false);
    }

    public void EnableComponentHints(bool enable)
    {
        foreach (var part in statueComponents)
            part.hintEnabled = enable;
        ornamentBockersView.canSkip = enable;
    }

    public override void Open()
    {
        base.Open();
        if (level.previousView == doorView)
        {
            HoldInput();
            Sounds.PlaySound(Level21Sounds.Tunnel);
        }
        shouldGrabMask = true;
        EnableComponentHints(true);
    }

    public override void Close()
    {
        base.Close();
        Unschedule(UnlockDelayed);
        level.HoldInput(0.5f);
        shouldReturnMask = true;
        EnableComponentHints(false);
    }

    public override void FrameStep()
    {
        if (gameCameraTransform is null)
            return;
        var dz = gameCameraTransform.Position.Z - maskPosCache.Z;
        if (shouldGrabMask && dz > GrabAt)
            GrabMask();
        if (dz < ReturnAt && shouldReturnMask)
            ReturnMask();
    }

    public void GrabMask()
    {
        shouldGrabMask = false;
        maskGrabbed = true;
        corridorMask.SetParent(gameCameraTransform);
        corridorMask.LocalPosition = new(0f, 0f, MaskAhead);
        Schedule(UnlockDelayed, 0.5f);
    }

    public void ReturnMask()
    {
        shouldReturnMask = false;
        maskGrabbed = false;
        corridorMask.SetParent(maskParentCache);
        corridorMask.Position = maskPosCache;
        corridorMask.WorldEuler = maskRotCache;
    }

    public void UnlockDelayed() => ReleaseInput();

    public override void PostLoadState(StateTable state)
    {
        base.PostLoadState(state);

        // The restored views switched their hot-spots on again.
        ShutHotSpots();
    }
}
