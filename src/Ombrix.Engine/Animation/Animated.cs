namespace Cavorin.Engine.Animation;

/// <summary>A component that advances after the tweens and delayed calls of a step, and so shows in that step what they start.</summary>
public abstract class Animated : Component
{
    protected override void OnCreate() => World.Shared<Driver>();

    private protected abstract void Advance();

    private sealed class Driver
    {
        // A copy, since signals and events wake and hide others.
        private readonly List<Animated> due = [];

        public Driver() => World.Current.Hook(StepPhase.Animation, AdvanceAll);

        private void AdvanceAll()
        {
            due.AddRange(World.Current.All<Animated>());
            foreach (var animated in due)
            {
                if (animated.IsLive)
                    animated.Guarded(static self => self.Advance());
            }
            due.Clear();
        }
    }
}
