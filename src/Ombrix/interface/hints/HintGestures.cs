namespace Cavorin;

/// <summary>
/// What a hint bought again for the same spot adds to the mark: the ghostly hand acts the move out, the right way, as the tutorial's
/// does. A part that turns or slides is moved towards the end at which it completes, or else the way that raises it. A part that a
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
        for (var at = view; at is not null; at = at.parent)
        {
            if (at.interactable is { isEnabled: true, isActivated: true, mainCollider: { } box } hotSpot && hotSpot.Node.ActiveInHierarchy)
                return hotSpot.Node.Children.FirstOrDefault(child => child.Name == Hints.MarkerName)?.Position ?? box.Node.PointToWorld(box.Center);
        }
        return null;
    }

    private static Gesture Turn(RotatorBase rotator, Vector3 spot)
    {
        var goal = MathF.Abs(rotator.maxAngle) >= MathF.Abs(rotator.minAngle) ? rotator.maxAngle : rotator.minAngle;
        var turn = Maths.Clamp(goal - rotator.targetAngle, -Sweep, Sweep);
        if (MathF.Abs(turn) < 1f)
            turn = Sweep;
        if (rotator is IStraightDrag line)
        {
            var raising = line.Raising * (rotator.reverse ? -1f : 1f);
            return Gesture.Drag(spot, Vector2.Normalize(raising) * (MathF.Sign(turn) * rotator.SenseAt(spot) * Stroke));
        }
        var pivot = rotator.Node.Position;
        return Gesture.Along(share => pivot + (spot - pivot).Rotated(Rotations.About(rotator.WorldAxis, turn * share)));
    }

    private static Gesture Slide(SliderBase slider, Vector3 spot)
    {
        var goal = slider.autoComplete ? slider.completeTargetProgress : slider.progress < 0.5f ? 1f : 0f;
        var to = slider.progress + Maths.Clamp(goal - slider.progress, -Travel, Travel);
        var track = slider.Node.Parent is { } parent ? parent.DirectionToWorld(slider.PointAt(to) - slider.PointAt(slider.progress)) : default;
        return Gesture.Drag(spot, spot + track);
    }
}
