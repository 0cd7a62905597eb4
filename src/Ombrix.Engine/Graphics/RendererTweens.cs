namespace Cavorin.Engine.Graphics;

/// <summary>The tweens of one object's own colours. Each belongs to the renderer's node, and reads its start when its delay ends.</summary>
/// <code>
/// rod.TweenEmissive(activeColor, 0.15f);
/// shadow.TweenAlpha(0f, 0.25f).After(0.35f);
/// </code>
public static class RendererTweens
{
    extension(MeshRenderer renderer)
    {
        /// <summary>Tweens <see cref="MeshRenderer.Emissive"/>, its alpha too.</summary>
        public Tween TweenEmissive(Color to, float time, Ease ease = Ease.Linear) =>
            Tween(renderer, () => renderer.Emissive, to, time, ease, color => renderer.Emissive = color);

        /// <summary>Tweens <see cref="MeshRenderer.Color"/>, its alpha too: a blended material fades with it.</summary>
        public Tween TweenColor(Color to, float time, Ease ease = Ease.Linear) =>
            Tween(renderer, () => renderer.Color, to, time, ease, color => renderer.Color = color);

        /// <summary>Tweens the alpha of <see cref="MeshRenderer.Color"/> alone.</summary>
        public Tween TweenAlpha(float to, float time, Ease ease = Ease.Linear) =>
            new(renderer.Node, time, ease, () =>
            {
                var from = renderer.Color.A;
                return t => renderer.Color = renderer.Color.WithAlpha(t == 1f ? to : float.Lerp(from, to, t));
            });

        public Tween TweenOpacity(float to, float time, Ease ease = Ease.Linear) =>
            renderer.Node.TweenValue(() => renderer.Opacity, to, time, opacity => renderer.Opacity = opacity, ease);
    }

    private static Tween Tween(MeshRenderer renderer, Func<Color> read, Color to, float time, Ease ease, Action<Color> write) =>
        new(renderer.Node, time, ease, () =>
        {
            var from = read();
            return t => write(t == 1f ? to : Color.Lerp(from, to, t));
        });
}
