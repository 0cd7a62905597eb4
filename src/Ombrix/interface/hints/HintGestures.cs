namespace Cavorin;

/// <summary>
/// What a hint bought again for the same spot adds to the mark: the ghostly hand acts the move out, the right way, as the tutorial's
/// does. A part that turns or slides is moved towards the end at which it completes, or else back from it. A part that a
/// press can't take from where the player stands is not acted out there: the hand taps the way into its close-up first.
/// </summary>
public static class HintGestures
{
    /// <summary>The hand's travel along a straight drag, in screen units.</summary>
    private const float Stroke = 170f;

    /// <summary>Of a turn or a slide, the most that is acted out: degrees, and a share of the track.</summary>
    private const float Sweep = 60f, Travel = 0.5f;

    public static Gesture? For(Hint hint)
    {
        // The inspector's model is turned by the hand itself; the mark does there.
        if (Level.instance is not { inventoryOpened: false } || Hints.GetHintLocation(hint) is not { } mark)
            return null;
        var spot = mark.Position;
        if (hint is { hintType: Hint.HintType.Touch, component: { } part } && !(part.isEnabled && part.isActivated))
            return WayIn(hint.view) is { } door ? Gesture.Click(door) : null;
        return hint.hintType switch
        {
            Hint.HintType.UseItem => Gesture.DragItem(hint.item!, spot),
            Hint.HintType.OpenItem => Gesture.ClickItem(hint.item!),
            Hint.HintType.Touch when hint.component is RotatorBase rotator => Turn(rotator, spot),
            Hint.HintType.Touch when hint.component is SliderBase slider => Slide(slider, spot),
            _ => Gesture.Click(spot),
        };
    }

    /// <summary>The hot-spot of the view, or of the nearest view round it, that a tap can take now.</summary>
    private static Vector3? WayIn(View? view)
    {
        foreach (var at in view?.Lineage() ?? [])
        {
            if (at.interactable is { isEnabled: true, isActivated: true, mainCollider: { } box } hotSpot && hotSpot.Node.ActiveInHierarchy)
                return Hints.Marker(hotSpot.Node)?.Position ?? box.Node.PointToWorld(box.Center);
        }
        return null;
    }

    /// <summary>
    /// The degrees that the hand turns a part by: towards the end at which it completes, or, where it already stands there, back
    /// towards the other end, since a drag against its stop would show a move that does nothing.
    /// </summary>
    public static float ActedTurn(RotatorBase rotator)
    {
        var (goal, other) = MathF.Abs(rotator.maxAngle) >= MathF.Abs(rotator.minAngle)
            ? (rotator.maxAngle, rotator.minAngle)
            : (rotator.minAngle, rotator.maxAngle);
        foreach (var end in (ReadOnlySpan<float>)[goal, other])
        {
            var turn = Maths.Clamp(end - rotator.targetAngle, -Sweep, Sweep);
            if (MathF.Abs(turn) >= 1f)
                return turn;
        }
        return Sweep;
    }

    private static Gesture Turn(RotatorBase rotator, Vector3 spot)
    {
        var turn = ActedTurn(rotator);
        if (rotator is IStraightDrag line)
        {
            var raising = line.Raising * (rotator.reverse ? -1f : 1f);
            return Gesture.Drag(spot, Vector2.Normalize(raising) * (MathF.Sign(turn) * rotator.SenseAt(spot) * Stroke));
        }
        var pivot = rotator.Node.Position;
        var rim = OffTheAxis(rotator, spot);
        return Gesture.Along(share => pivot + (rim - pivot).Rotated(Rotations.About(rotator.WorldAxis, turn * share)));
    }

    /// <summary>
    /// Where the hand takes hold of a turning part: the mark itself, unless it lies on the axis, where a turn would keep the hand still
    /// and read as a click; then a point out towards the rim of what it grips, on the side towards the top of the screen.
    /// </summary>
    private static Vector3 OffTheAxis(RotatorBase rotator, Vector3 spot)
    {
        var pivot = rotator.Node.Position;
        var axis = Vector3.Normalize(rotator.WorldAxis);
        var across = spot - pivot - axis * Vector3.Dot(spot - pivot, axis);
        var size = rotator.Node.Get<Collider>()?.WorldBounds.Size ?? default;
        // The grip's narrowest width across the axis; its thickness along the axis says nothing of how far out the hand can take hold.
        var widths = new[] { (Vector3.UnitX, size.X), (Vector3.UnitY, size.Y), (Vector3.UnitZ, size.Z) }
            .Where(side => MathF.Abs(Vector3.Dot(side.Item1, axis)) < 0.7f).Select(side => side.Item2).DefaultIfEmpty(0f);
        var reach = 0.35f * widths.Min();
        if (reach <= 0f || across.Length() >= 0.5f * reach)
            return spot;

        var eye = Level.instance.gameCamera.mainCamera.Node;
        foreach (var way in new[] { eye.DirectionToWorld(Vector3.UnitY), eye.DirectionToWorld(Vector3.UnitX) })
        {
            var flat = way - axis * Vector3.Dot(way, axis);
            if (flat.Length() > 0.3f)
                return spot + Vector3.Normalize(flat) * reach;
        }
        return spot;
    }

    private static Gesture Slide(SliderBase slider, Vector3 spot)
    {
        var goal = slider.autoComplete ? slider.completeTargetProgress : slider.progress < 0.5f ? 1f : 0f;
        var to = slider.progress + Maths.Clamp(goal - slider.progress, -Travel, Travel);
        var track = slider.Node.Parent is { } parent ? parent.DirectionToWorld(slider.PointAt(to) - slider.PointAt(slider.progress)) : default;
        return Gesture.Drag(spot, spot + track);
    }
}
