namespace Cavorin;

/// <summary>Now and then sweeps the image of its node, a glint of light, across an ornament.</summary>
public sealed class ImageShine : Component
{
    public float time = 1;

    /// <summary>The shortest and the longest pause between two sweeps.</summary>
    public Vector2 repeatInterval = new(1, 4);

    public Ease easing = Ease.Linear;
    public Vector2 endPos;

    private Vector3 startPos;

    protected override void OnCreate() => startPos = Node.LocalPosition;

    protected override void OnWake() => Shine();

    protected override void OnSleep()
    {
        Node.CancelTweens();
        Unschedule(Shine);
    }

    private void Shine()
    {
        var image = Node.Get<UiImage>()!;
        Node.LocalPosition = startPos;
        image.Alpha = 0;
        image.TweenAlpha(1, 0.25f * time);
        image.TweenAlpha(0, 0.2f * time).After(0.6f * time);
        Node.TweenLocalPosition(new(endPos, 0), time, easing).Then(ShineComplete);
    }

    private void ShineComplete() => Schedule(Shine, Chance.Range(repeatInterval.X, repeatInterval.Y));
}
