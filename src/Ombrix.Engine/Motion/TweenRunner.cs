namespace Cavorin.Engine.Motion;

/// <summary>Advances a world's tweens, the oldest first, so that a later one has the last word.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public bool AnyOf(Node owner) => tweens.Exists(tween => tween.Owner == owner && tween.IsRunning);

    public void Cancel(Node owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
                tween.Cancel();
        }
    }

    public void Advance(float delta)
    {
        // Those that callbacks start wait for the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsRunning)
                    tween.Advance(delta);
            }
            catch (Exception error)
            {
                tween.Cancel();
                Log.Error($"{tween} failed.", error);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
