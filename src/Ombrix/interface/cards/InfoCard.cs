namespace Cavorin;

/// <summary>One of the Keeper's cards, lying in a view: a click lifts it before the eye, and going back lays it down again.</summary>
public sealed class InfoCard : Touchable
{
    private const float LiftTime = 0.8f;
    private const float ReturnTime = 0.6f;

    /// <summary>The greatest share of the screen's height that a lifted card takes.</summary>
    private const float MostOfScreen = 0.66f;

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

    public override void OnAction()
    {
        base.OnAction();
        (initialRotation, initialPosition) = (Node.Rotation, Node.Position);
        shown = true;
        UpdateStyle();
        Level.instance.ShowCard(this);
        SetIsolateLayers(true);

        var rig = Level.instance.gameCamera;
        var eye = rig.GetFinalPosition();
        var forward = (rig.GetLookTarget() - eye).Normalized();
        Node.TweenPosition(eye + forward * ReadingDistance(rig.rigAnimation.final.fieldOfView), LiftTime, Ease.OutCubic);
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

    /// <summary>Goes by the card's size, but is never so short that the view's lens would crop the text.</summary>
    private float ReadingDistance(float fieldOfView)
    {
        float diagonal = (Node.LocalBounds().Size * Node.WorldScale).Length();
        float bySize = diagonal / 1.65f * (ResolutionManager.screenRatio == ResolutionManager.RatioType.Tablet ? 0.95f : 0.75f);
        float byLens = paper.Node.WorldScale.Y / MostOfScreen / (2f * MathF.Tan(fieldOfView / 2f * Maths.ToRadians));
        return MathF.Max(bySize, byLens);
    }
}
