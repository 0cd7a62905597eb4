/*
 * Builds tweens from a start function, which captures the starting state and hands back the
 * function that writes each step. Most methods pass a reader, a writer and a mixing function to
 * Between, which makes that pair. TweenTurn makes its own, because it scales an angle instead of
 * mixing two ends. As the start is read late, a tween sets out from wherever the node is by then,
 * not from where it was when the tween was created.
 */
namespace Cavorin.Engine.Motion;

/// <summary>The tweens of a node. Each reads its start value when its delay ends, and writes only what it names.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public bool IsTweening => node.World.Tweens.AnyOf(node);

        public void CancelTweens() => node.World.Tweens.Cancel(node);

        // The fixed start is wrapped as a reader, so it takes the same path as a start that is
        // read late.
        public Tween TweenValue(float from, float to, float time, Action<float> write, Ease ease = Ease.Linear) =>
            node.TweenValue(() => from, to, time, write, ease);

        public Tween TweenValue(Func<float> read, float to, float time, Action<float> write, Ease ease = Ease.Linear) =>
            Between(node, read, to, time, write, ease, float.Lerp);

        public Tween TweenVector(Func<Vector3> read, Vector3 to, float time, Action<Vector3> write, Ease ease = Ease.Linear) =>
            Between(node, read, to, time, write, ease, Vector3.Lerp);

        public Tween TweenColor(Color from, Color to, float time, Action<Color> write, Ease ease = Ease.Linear) =>
            Between(node, () => from, to, time, write, ease, Color.Lerp);

        public Tween TweenPosition(Vector3 to, float time, Ease ease = Ease.Linear) =>
            node.TweenVector(() => node.Position, to, time, value => node.Position = value, ease);

        public Tween TweenLocalPosition(Vector3 to, float time, Ease ease = Ease.Linear) =>
            node.TweenVector(() => node.LocalPosition, to, time, value => node.LocalPosition = value, ease);

        public Tween TweenLocalX(float to, float time, Ease ease = Ease.Linear) =>
            node.TweenValue(() => node.LocalX, to, time, x => node.LocalX = x, ease);

        public Tween TweenLocalY(float to, float time, Ease ease = Ease.Linear) =>
            node.TweenValue(() => node.LocalY, to, time, y => node.LocalY = y, ease);

        public Tween TweenLocalZ(float to, float time, Ease ease = Ease.Linear) =>
            node.TweenValue(() => node.LocalZ, to, time, z => node.LocalZ = z, ease);

        public Tween TweenScale(Vector3 to, float time, Ease ease = Ease.Linear) =>
            node.TweenVector(() => node.LocalScale, to, time, value => node.LocalScale = value, ease);

        // Each write reads the whole scale afresh and replaces one axis, so a tween of another
        // axis can run alongside without being undone.
        public Tween TweenScaleY(float to, float time, Ease ease = Ease.Linear) =>
            node.TweenValue(() => node.LocalScale.Y, to, time, y => node.LocalScale = node.LocalScale.WithY(y), ease);

        public Tween TweenScaleZ(float to, float time, Ease ease = Ease.Linear) =>
            node.TweenValue(() => node.LocalScale.Z, to, time, z => node.LocalScale = node.LocalScale.WithZ(z), ease);

        /// <summary>Turns to a world rotation, the short way.</summary>
        public Tween TweenRotation(Quaternion to, float time, Ease ease = Ease.Linear) =>
            Between(node, () => node.Rotation, to, time, value => node.Rotation = value, ease, Quaternion.Slerp);

        /// <summary>Turns to a local rotation, the short way.</summary>
        public Tween TweenLocalRotation(Quaternion to, float time, Ease ease = Ease.Linear) =>
            Between(node, () => node.LocalRotation, to, time, value => node.LocalRotation = value, ease, Quaternion.Slerp);

        /// <summary>Turns to local Euler angles, the short way.</summary>
        public Tween TweenLocalEuler(Vector3 to, float time, Ease ease = Ease.Linear) =>
            node.TweenLocalRotation(Euler.ToRotation(to), time, ease);

        /// <summary>Turns by any angle, several times round if need be, about one of the node's own axes or the world's.</summary>
        public Tween TweenTurn(Vector3 axis, float degrees, float time, Ease ease = Ease.Linear, Space space = Space.Self) =>
            new(node, time, ease, () =>
            {
                // Every step is worked out from this one start, so neither rounding errors nor the
                // turns themselves pile up from step to step.
                var start = node.LocalRotation;
                // The turn is multiplied on the right of the start rotation, which takes an axis
                // in the node's own frame, so a world axis is converted once, before the node
                // begins to turn.
                var ownAxis = space == Space.Self ? axis : node.DirectionToLocal(axis);
                // Scaling the angle keeps whole turns: 720 degrees at t = 0.25 is half a turn,
                // whereas mixing the start and end rotations would show no movement.
                return t => node.LocalRotation = start * Rotations.About(ownAxis, degrees * t);
            });
    }

    private static Tween Between<T>(Node owner, Func<T> read, T to, float time, Action<T> write, Ease ease, Func<T, T, float, T> mix) =>
        new(owner, time, ease, () =>
        {
            var from = read();
            // At exactly 1 the target itself is written, since mixing could miss it by rounding; a
            // t beyond 1, from a curve that overshoots, still goes through the mix.
            return t => write(t == 1f ? to : mix(from, to, t));
        });
}
