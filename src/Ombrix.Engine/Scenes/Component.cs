namespace Cavorin.Engine.Scenes;

/// <summary>Behaviour or data carried by a node, and called by the world as things happen to it.</summary>
public abstract class Component : IPerishable
{
    private bool isOn = true;
    private bool isCreated;
    private bool isStarted;

    public Node Node { get; private set; } = null!;
    public World World => Node.World;
    public bool IsDestroyed { get; private set; }

    /// <summary>Created, switched on and on an active node.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The component's own switch; while it is off, only delayed calls and tweens go on.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            Refresh();
        }
    }

    /// <summary>Held back until whatever is being assembled is complete.</summary>
    internal bool IsWaiting { get; set; }

    /// <summary>Calls a method after a delay, never within this call. Scheduling it twice calls it twice.</summary>
    public void Schedule(Action method, float delay) => World.DelayedCalls.Add(this, method, delay);

    /// <summary>Cancels every pending call of a method.</summary>
    public void Unschedule(Action method) => World.DelayedCalls.Cancel(this, method);

    /// <summary>Schedules a method in place of its pending calls.</summary>
    public void Reschedule(Action method, float delay)
    {
        Unschedule(method);
        Schedule(method, delay);
    }

    public void UnscheduleAll() => World.DelayedCalls.Cancel(this, null);

    public bool IsScheduled(Action method) => World.DelayedCalls.IsPending(this, method);

    /// <summary>Removes this component alone, at the end of the step. <see cref="Node.Destroy"/> removes the whole object.</summary>
    public void DestroyComponent(float delay = 0f) => World.Lifetimes.Doom(this, delay);

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Once, when the node is first active and its scene is fully built.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, before the first <see cref="FrameStep"/>.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each time that the component becomes live.</summary>
    protected virtual void OnWake() { }

    /// <summary>Each time that the component ceases to be live.</summary>
    protected virtual void OnSleep() { }

    /// <summary>Once, if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    public virtual void FrameStep() { }

    /// <summary>After every frame step, tween, delayed call and animation.</summary>
    public virtual void LateStep() { }

    /// <summary>Every <see cref="Clock.PhysicsDelta"/> seconds.</summary>
    public virtual void PhysicsStep() { }

    /// <summary>The pointer went down on a collider of this node.</summary>
    public virtual void PointerDown() { }

    /// <summary>Each later step of that press.</summary>
    public virtual void PointerDrag() { }

    /// <summary>That press ended, wherever the pointer is now.</summary>
    public virtual void PointerUp() { }

    /// <summary>
    /// Whether a press on this node would be taken now. The pointer shows a hand over it, and in reach of it
    /// (<see cref="Pointer.Reach"/>) a press that just misses is drawn to it. Asked often: keep it cheap and free of effects.
    /// </summary>
    public virtual bool TakesPress => false;

    /// <summary>The look of the pointer while this component holds the press that it took; null while it holds none.</summary>
    public virtual CursorKind? HeldCursor => null;

    public virtual void TriggerEnter(Collider other) { }

    public virtual void TriggerExit(Collider other) { }

    public virtual void CollisionEnter(Collider other) { }

    public virtual void OnPause(bool paused) { }

    public virtual void OnQuit() { }

    void IPerishable.Perish()
    {
        if (IsDestroyed)
            return;
        IsOn = false;
        if (isCreated)
            this.Guarded(static self => self.OnDestroy());
        IsDestroyed = true;
        Node.Remove(this);
    }

    internal void AttachTo(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"{this} can't be added to {node} as well.");
        Node = node;
        World.Lifetimes.Admit(this);
    }

    internal Component DetachedCopy()
    {
        var copy = (Component)MemberwiseClone();
        (copy.Node, copy.isCreated, copy.isStarted, copy.IsLive) = (null!, false, false, false);
        return copy;
    }

    internal void Refresh()
    {
        if (Node is null || IsWaiting || IsDestroyed)
            return;
        if (!isCreated && Node.ActiveInHierarchy)
        {
            isCreated = true;
            this.Guarded(static self => self.OnCreate());
        }
        if (IsLive == (isOn && Node.ActiveInHierarchy))
            return;
        IsLive = !IsLive;
        World.Roster.Update(this);
        if (IsLive && !isStarted)
            World.Lifetimes.AwaitStart(this);
        this.Guarded(IsLive ? static self => self.OnWake() : static self => self.OnSleep());
    }

    /// <summary>Answers whether the component started just now.</summary>
    internal bool TryStart()
    {
        if (isStarted || !IsLive)
            return false;
        isStarted = true;
        this.Guarded(static self => self.OnStart());
        return true;
    }
}
