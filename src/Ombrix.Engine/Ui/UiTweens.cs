namespace Cavorin.Engine.Ui;

/// <summary>The tweens of an element. They belong to its node, whose own tweens move, turn and scale it.</summary>
public static class UiTweens
{
    extension(UiRect element)
    {
        public Tween TweenAlpha(float to, float time, Ease ease = Ease.Linear) =>
            element.Node.TweenValue(() => element.Alpha, to, time, alpha => element.Alpha = alpha, ease);

        public Tween TweenSize(Vector2 to, float time, Ease ease = Ease.Linear) =>
            element.Node.TweenVector(() => new(element.Size, 0), new(to, 0), time, size => element.Size = new(size.X, size.Y), ease);

        public void CancelTweens() => element.Node.CancelTweens();
    }
}
