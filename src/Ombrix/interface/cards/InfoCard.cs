namespace Cavorin;

/// <summary>One of the Keeper's cards, lying in a view: a click lifts it before the eye, and going back lays it down again.</summary>
public sealed class InfoCard : Touchable
{
    private const float LiftTime = 0.8f;
    private const float ReturnTime = 0.6f;

    /// <summary>The greatest share of the screen's height that a lifted card takes: enough for its script to be read at 720 lines.</summary>
    public const float MostOfScreen = 0.72f;

    /// <summary>What a lifted card leaves free below it, when a plaque above takes some of the screen.</summary>
    private const float FreeMargin = 0.03f;

    private const float StirTime = 0.35f, StirHeight = 0.006f;

    public required int cardId;
    public required LocalizedText text;
    public required Node topDots, bottomDots, signature;
    public required MeshRenderer paper;
    public required MeshRenderer[] shadows;
    public Quaternion initialRotation;
    public Vector3 initialPosition;
    public int originalLayer;
    public bool shown;
    public float shadowAlpha = 1f;
    private bool stirring;

    public override void Init()
    {
        base.Init();
        originalLayer = Node.Layer;
        text.SetTextId(CardArt.TextId(cardId));
        Hide(instant: true);
        Language.PostLanguageUpdate -= UpdateStyle;
        Language.PostLanguageUpdate += UpdateStyle;
        UpdateStyle();
    }

    public override void PointerDown()
    {
        if (!shown && !(isEnabled && isActivated) && Level.instance.Exists() && !Utils.IsPointerOverUIObject())
            Stir();
        base.PointerDown();
    }

    public override void OnAction()
    {
        // The plaque that asked for the card may go while it is lifted, but it comes back in the same place.
        var covered = LevelUI.instance?.infoBox.CoverFromTop ?? 0f;
        base.OnAction();
        (initialRotation, initialPosition) = (Node.Rotation, Node.Position);
        shown = true;
        UpdateStyle();
        Level.instance.ShowCard(this);
        SetIsolateLayers(true);

        // Lifted into the middle of what the plaque leaves free, and small enough to fit there.
        var rig = Level.instance.gameCamera;
        var eye = rig.GetFinalPosition();
        var forward = (rig.GetLookTarget() - eye).Normalized();
        var lens = rig.rigAnimation.final.fieldOfView;
        var distance = ReadingDistance(lens, MathF.Min(MostOfScreen, 1f - covered - FreeMargin));
        var up = (Axis.Up - forward * Vector3.Dot(Axis.Up, forward)).Normalized();
        var lowered = covered * distance * MathF.Tan(lens / 2f * Maths.ToRadians);
        Node.TweenPosition(eye + forward * distance - up * lowered, LiftTime, Ease.OutCubic);
        Node.TweenRotation(Rotations.Looking(forward), LiftTime, Ease.OutCubic);
        Sounds.PlaySound("storycard-collect");
        ToggleShadows(false);
    }

    public void Hide(bool instant)
    {
        if (!shown)
            return;
        shown = false;
        SetIsolateLayers(false);
        Node.CancelTweens();
        if (instant)
        {
            (Node.Rotation, Node.Position) = (initialRotation, initialPosition);
            UpdateShadows(1f);
            Enable(true);
        }
        else
        {
            Node.TweenPosition(initialPosition, ReturnTime, Ease.OutCubic);
            Node.TweenRotation(initialRotation, ReturnTime, Ease.OutCubic).Then(() => Enable(true));
            ToggleShadows(true);
        }
        DispatchEvent(ComponentEventType.Stop, null);
        Sounds.PlaySound("storycard-return");
    }

    /// <summary>Sets the rows of dots, or the letter's signature, close to the text, whose height depends on the language.</summary>
    public void UpdateStyle()
    {
        bool signed = signature.Active = cardId == CardArt.LetterId;
        topDots.Active = bottomDots.Active = !signed;
        float halfHeight = text.Node.Get<SurfaceText>()!.TextSize.Y / 2f;
        text.Node.LocalY = signed ? 30f : 0f;
        signature.LocalY = -halfHeight - 10f;
        topDots.LocalY = halfHeight + 25f;
        bottomDots.LocalY = -halfHeight - 25f;
    }

    public void SetIsolateLayers(bool flag) => Node.SetLayerOfTree(flag ? Layers.IsolateFromLevel : originalLayer);

    public void ToggleShadows(bool flag) => Node.TweenValue(shadowAlpha, flag ? 1f : 0f, ReturnTime, UpdateShadows);

    /// <summary>As its shadow goes the paper takes on a light of its own, so that it can be read in the darkest room.</summary>
    public void UpdateShadows(float alpha)
    {
        shadowAlpha = alpha;
        foreach (var shadow in shadows)
            shadow.Color = Color.Black.WithAlpha(alpha);
        paper.Color = paper.Material.Color * float.Lerp(0.1f, 1f, alpha);
        paper.Emissive = new Color(0.98f, 0.89f, 0.76f) * (1f - alpha);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Language.PostLanguageUpdate -= UpdateStyle;
    }

    /// <summary>
    /// A card that may not be read yet stirs in its place at a press, and whispers, so that the hand learns that it is there for later.
    /// </summary>
    public void Stir()
    {
        if (stirring)
            return;
        stirring = true;
        var rest = Node.LocalPosition;
        Node.TweenValue(0f, 1f, StirTime, lift => Node.LocalPosition = rest + Node.Parent!.DirectionToLocal(Axis.Up) * (StirHeight * Maths.Sin(180f * lift)))
            .Then(() => (Node.LocalPosition, stirring) = (rest, false));
        Sounds.PlaySound("storycard-return", volume: 0.5f, delay: 0f, pitch: 1.15f);
    }

    /// <summary>
    /// Goes by the card's size, but is never so short that the view's lens would crop the text, nor would show the card taller than
    /// <paramref name="share"/> of the screen.
    /// </summary>
    private float ReadingDistance(float fieldOfView, float share)
    {
        float diagonal = (Node.LocalBounds().Size * Node.WorldScale).Length();
        float bySize = diagonal / 1.65f * (ResolutionManager.screenRatio == ResolutionManager.RatioType.Tablet ? 0.95f : 0.75f);
        float byLens = paper.Node.WorldScale.Y / share / (2f * MathF.Tan(fieldOfView / 2f * Maths.ToRadians));
        return MathF.Max(bySize, byLens);
    }
}
