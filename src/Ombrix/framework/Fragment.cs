namespace Cavorin;

/// <summary>A level's prize: the first tap lifts it before the eye and records the level as done, the second takes it and leaves.</summary>
public class Fragment : Prize
{
    private const float ShownDistance = 0.25f, ShownDiagonal = 0.16f, LiftTime = 1.5f;

    /// <summary>Off until the level script switches it on. The model lies below it.</summary>
    public required Touchable touch;

    public required Hover itemHover;
    public required IdleRotator itemIdleRotator;
    public required Light itemLight;
    public required Node fragmentContainer;

    /// <summary>The container's local Euler angles while it is shown; at 0, the model's +z side faces the player.</summary>
    public Vector3 finalRotation;

    public float scale = 1f;

    /// <summary>The text id of its name.</summary>
    public string itemType = "";

    public bool firstTouch = true;

    protected override Light Lamp => itemLight;

    protected override Node Lit => touch.Node;

    /// <summary>Builds a fragment round a model where it stands. The model's origin should be its middle: it turns about that.</summary>
    public static Fragment Around(Node model, string itemType)
    {
        var root = model.Parent!.Child("Fragment", model.LocalPosition);
        var container = root.Child("Container");
        var grip = container.Child(model.Name);
        var floating = grip.Child("Floating");
        model.SetParent(floating);
        float diagonal = grip.LocalBounds().Size.Length();
        grip.Add(new SphereCollider { Radius = diagonal / 2f });

        var lamp = root.Child("Lamp", new Vector3(0.5f, 0.7f, 1f) * diagonal);
        lamp.Active = false;
        var fragment = root.Add(new Fragment
        {
            touch = grip.Add(new Touchable { isEnabled = false, destroyAfterAction = false }),
            itemHover = floating.Add(new Hover { hoverAmount = Axis.Up * diagonal * 0.02f }),
            itemIdleRotator = floating.Add(new IdleRotator { rotSpeed = 20f, maxSpeedMultiplier = 2f, speedUpTimeToMax = LiftTime }),
            itemLight = lamp.Add(new Light { Color = Color.Hex(0xFFE9C8), Range = 2f, LightLayers = LightLayerMask }),
            fragmentContainer = container,
            itemType = itemType,

            // Through the usual lens this leaves room for the popup's lines above and below.
            scale = 0.65f,
        });
        fragment.touch.AddListener(fragment);
        return fragment;
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        if (component != touch || evt != ComponentEventType.Action)
            return;
        if (firstTouch)
        {
            firstTouch = false;
            BringForward();
        }
        else
        {
            FinishLevel();
        }
    }

    public void BringForward()
    {
        var level = Level.instance;
        level.FragmentCollected();
        Node.SetParent(level.content);
        UpdateLayers();
        Sounds.PlaySound("fragmentcollected");

        var (eye, ahead) = Outlook();
        var facing = Rotations.Looking(-ahead);
        float diagonal = MeasureAsShown(facing);
        FadeShadow();
        Schedule(ShowCollectUI, 1.125f);

        if (diagonal > 0f)
            Node.TweenScale(Node.LocalScale * ShownDiagonal * scale / diagonal, LiftTime, Ease.InOutQuad);
        Node.TweenPosition(eye + ahead * ShownDistance, LiftTime, Ease.InOutQuad);
        Node.TweenRotation(facing, LiftTime, Ease.InOutQuad);
        fragmentContainer.TweenLocalEuler(finalRotation, LiftTime, Ease.InOutQuad);
        itemIdleRotator.SpeedUpToMax();

        RaiseLight();
        Schedule(EnableTouch, 2f);
        Schedule(FinishLevel, 10f);
    }

    public void FinishLevel()
    {
        Unschedule(FinishLevel);
        Level.instance.Lock(true, autoUnlock: false);
        Schedule(CloseCollectUI, 1f);
        AnimateCollect();
        Sounds.PlaySound("elevator-blackscreenOPEN");
    }

    /// <summary>Flies the model into the lens.</summary>
    public void AnimateCollect()
    {
        touch.Node.SetParent(Level.instance.gameCamera.mainCamera.Node);
        touch.Node.TweenLocalPosition(Vector3.Zero, 2.35f, Ease.InBack);
        Schedule(CloseCollectUI, 1.3f);
        Schedule(ExitLevel, 0.8f);
    }

    public void DebugCollect()
    {
        touch.SwitchOff();
        firstTouch = false;
        BringForward();
        Reschedule(FinishLevel, 4f);
    }

    public void ShowCollectUI() => LevelUI.instance.fragmentCollected.Open(itemType);

    public void CloseCollectUI() => LevelUI.instance.fragmentCollected.Close();

    public void ExitLevel() => Level.instance.LevelComplete(0.5f);

    public void EnableTouch() => touch.SwitchOn();

    /// <summary>The tap works whether or not a view lists it.</summary>
    protected override void OnStart()
    {
        if (touch.collider is null)
            touch.Init();
    }

    private float MeasureAsShown(Quaternion facing)
    {
        var resting = Node.LocalRotation;
        fragmentContainer.LocalEuler = finalRotation;
        Node.Rotation = facing;
        float diagonal = Node.WorldBounds(exceptTag: ShadowTag).Size.Length();
        fragmentContainer.LocalRotation = Quaternion.Identity;
        Node.LocalRotation = resting;
        return diagonal;
    }
}
