namespace Cavorin.Engine.Motion;

/// <summary>Moves along a path in world space, evenly by its length.</summary>
public static class PathTweens
{
    extension(Node node)
    {
        /// <summary>Carries the node from the path's start to exactly its end, turned to look along it if <paramref name="facing"/>.</summary>
        /// <code>bulb.TweenAlong(SplinePath.Steered(swapPath), 0.2f);</code>
        public Tween TweenAlong(SplinePath path, float time, Ease ease = Ease.Linear, bool facing = false) =>
            new(node, time, ease, () => t =>
            {
                var share = Maths.Clamp01(t);
                node.Position = t >= 1f ? path.End : path.PointAt(share);
                if (facing)
                    node.Rotation = Rotations.Looking(path.DirectionAt(share));
            });
    }
}
