namespace Cavorin;

/// <summary>Base of every part of a box that the player can touch.</summary>
public partial class BaseComponent : Component, ISaveable
{
    public string componentId = "";

    /// <summary>The level script's switch: the part takes input.</summary>
    public bool isEnabled = true;

    /// <summary>The view's switch: the part's view is open.</summary>
    public bool isActivated = true;

    /// <summary>The part moves towards its target, whether it takes input or not.</summary>
    public bool doUpdate = true;
    public bool keepColliderActive;

    public bool hasHint = true;
    public bool hintEnabled = true;
    public bool hintWhenDisabled;

    /// <summary>Of all that the player could do next, a hint shows the part with the lowest order.</summary>
    public int hintOrder = 1;

    public Collider? collider;

    /// <summary>The camera through which the pointer is read: the level's, or the inspector's for a part of an item.</summary>
    public Camera mainCamera = null!;

    public virtual void Init()
    {
        collider = Node.Get<Collider>() ?? Node.Add(new BoxCollider());
        UpdateCollider();
        if (componentId.Length == 0)
            componentId = Node.Name;
        mainCamera = Camera.Main!;
    }

    public void UpdateCollider()
    {
        if (collider.Exists())
            collider.IsOn = keepColliderActive || (isActivated && isEnabled);
    }

    public void SwitchOn() => Enable(true);

    /// <summary>Stops input. A motion under way runs to its end.</summary>
    public void SwitchOff() => Enable(false);

    public void Switch(bool on) => Enable(on);

    /// <param name="delay">Seconds before the collider follows. Input follows at once.</param>
    public void Enable(bool flag, bool keepUpdating = true, float delay = 0f)
    {
        isEnabled = flag;
        doUpdate = keepUpdating;
        Reschedule(UpdateCollider, delay);
        OnEnabled(isEnabled);
    }

    public void Activate(bool flag)
    {
        isActivated = flag;
        UpdateCollider();
    }

    public virtual void OnEnabled(bool flag)
    {
    }

    /// <summary>Puts the part at its target at once, in the families that can.</summary>
    public virtual void Finish()
    {
    }

    /// <summary>Takes the part out of the scene for good.</summary>
    public virtual void Kill()
    {
        SwitchOff();
        Node.Active = false;
    }

    public virtual void SaveState(StateTable state)
    {
        state["isEnabled"] = isEnabled;
        state["hintEnabled"] = hintEnabled;
        state["doUpdate"] = doUpdate;
    }

    public virtual void LoadState(StateTable state)
    {
        isEnabled = state.GetBool("isEnabled");
        hintEnabled = state.GetBool("hintEnabled");
        doUpdate = state.GetBool("doUpdate");
        Enable(isEnabled, doUpdate);
    }

    /// <summary>Tells the listeners when a motion becomes audible and when it dies down; between the two limits nothing changes.</summary>
    protected void ReportMotion(ref bool sounding, float amount, float startsAbove, float stopsAt)
    {
        if (!sounding && amount > startsAbove)
        {
            sounding = true;
            DispatchEvent(ComponentEventType.StartDragging);
        }
        else if (sounding && amount <= stopsAt)
        {
            sounding = false;
            DispatchEvent(ComponentEventType.StopDragging);
        }
    }

    /// <summary>The pointer as a world point, as far from the camera as <paramref name="screenPoint"/> is.</summary>
    protected Vector3 PointerInWorld(Vector3 screenPoint) => mainCamera.ScreenToWorld(Pointer.Position, screenPoint.Z);

    protected Vector3 PointerInParent(Vector3 screenPoint) =>
        Node.Parent?.PointToLocal(PointerInWorld(screenPoint)) ?? PointerInWorld(screenPoint);
}
