namespace Cavorin;

/// <summary>Derives something from the state of the puzzle in every step. What is derived needs no event, and no saving.</summary>
public sealed class Linkage(Action follow) : Component
{
    public override void LateStep() => follow();
}

/// <summary>Ways to make scenery follow the puzzle.</summary>
public static class Linkages
{
    public static Node Following(this Node node, Action<Node> follow)
    {
        node.Add(new Linkage(() => follow(node)));
        return node;
    }

    /// <summary>Keeps the node turned from its present rotation by an angle, as a gear is by its neighbour.</summary>
    public static Node Geared(this Node node, Vector3 axis, Func<float> degrees)
    {
        var rest = node.LocalRotation;
        return node.Following(geared => geared.LocalRotation = rest * Rotations.About(axis, degrees()));
    }

    /// <summary>Acts whenever a value changes, a restore included. It counts as its type's default at first, such as false.</summary>
    public static Node Watching<T>(this Node node, Func<T> value, Action<T> changed)
    {
        T held = default!;
        return node.Following(_ =>
        {
            var now = value();
            if (!EqualityComparer<T>.Default.Equals(now, held))
                changed(held = now);
        });
    }

    /// <summary>Plays a looping sound for as long as a condition holds, and lets it die away when the condition fails or the scene goes.</summary>
    public static Node Humming(this Node node, string loop, Func<bool> condition, float fade = 0.25f, float volume = 1f)
    {
        node.Add(new Hum(loop, condition, fade, volume));
        return node;
    }

    private sealed class Hum(string loop, Func<bool> condition, float fade, float volume) : Component
    {
        private bool holds;

        public override void LateStep()
        {
            if (condition() == holds)
                return;
            holds = !holds;
            if (holds)
                Sounds.PlaySound(loop, volume);
            else
                Sounds.FadeOutSound(loop, fade);
        }

        protected override void OnDestroy()
        {
            if (holds)
                Sounds.FadeOutSound(loop, fade);
        }
    }
}
