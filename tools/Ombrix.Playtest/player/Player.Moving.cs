namespace Cavorin.Playtest;

// Rotators and sliders. A rotator's setting is its angle and a slider's its progress.
public sealed partial class Player
{
    private const int MostGrips = 6;

    /// <summary>Drags a part to a setting, holds it until it has caught up, and lets go.</summary>
    /// <param name="goal">Read once the part is held.</param>
    /// <param name="until">Let go when this holds, and not before: the part is kept at its goal meanwhile.</param>
    public void Move(MovingPart part, Func<float> goal, Func<bool>? until = null)
    {
        float? setting = null;
        for (var grips = 1; ; grips++)
        {
            Grab(part);
            var grip = Grip.On(part, hand);
            setting ??= goal();
            var hasArrived = grip.Pull(setting.Value, () => until?.Invoke() == true);
            if (grip.Oddity is { } oddity)
                Remark($"{NameOf(part)} {oddity}.");

            var stoppedAt = grip.Setting;
            if (hasArrived && until is not null)
                Await(until, 3f * LongestWait, () => $"{NameOf(part)} was held at {setting:0.##} in vain");
            else if (hasArrived)
                hand.WaitFor(() => !part.dragging || grip.HasCaughtUp, LongestFlight);
            hand.Release();
            if (hasArrived)
                break;

            Require(grip.RanOutOfScreen, () => $"{NameOf(part)} stops at {stoppedAt:0.##}, short of {setting:0.##}");
            Require(grips < MostGrips, () => $"{NameOf(part)} only gets to {stoppedAt:0.##} of {setting:0.##} before the screen ends");
        }
    }

    public void MoveToNotch(MovingPart part, int notch)
    {
        var notches = Notches.Of(part);
        Require(notch >= 0 && notch < notches.Count, () => $"{NameOf(part)} has no notch {notch}");
        Move(part, () => notches.AimFor(notch) ?? throw new PlayFailure($"notch {notch} of {NameOf(part)} lies outside its limits"));
        Await(() => part.snapPosition == notch || !part.isEnabled, 1f,
            () => $"{NameOf(part)} snapped to notch {part.snapPosition}, not {notch}");
        WaitForRest(part);
    }

    /// <summary>Pulls a part towards its end until it completes by itself.</summary>
    public void Complete(MovingPart part)
    {
        var wasArmed = false;
        bool HasCompleted() => !part.isEnabled || ((wasArmed |= part.autoComplete) && !part.autoComplete);

        HasCompleted();
        var end = part is RotatorBase rotator ? (-rotator.minAngle > rotator.maxAngle ? rotator.minAngle : rotator.maxAngle) : 1f;
        Require(MathF.Abs(end) < 3600f, () => $"{NameOf(part)} has no limit to complete at");
        Move(part, () => end);
        Await(HasCompleted, LongestFlight, () => wasArmed
            ? $"{NameOf(part)} does not complete: it gets to a progress of {part.progress:0.##} and needs {part.autoCompleteThreshold}"
            : $"{NameOf(part)} is not set to complete by itself");
        WaitForRest(part);
    }

    public void WaitForRest(MovingPart part)
    {
        hand.WaitFor(() => !part.Exists() || !part.IsLive || !part.doUpdate || Grip.IsAtRest(part), LongestFlight);
        hand.Step(2);
    }

    /// <summary>Drags a part for as long as there is a way left to go, given in screen units.</summary>
    public void Steer(BaseComponent part, Func<Vector2> wayLeft)
    {
        Grab(part);
        Follow(part, wayLeft);
        hand.Wait(0.5f);
        hand.Release();
    }

    /// <summary>Drags a part's origin through world points: the corners of its grooves, or wherever it is to be carried.</summary>
    public void DragThrough(BaseComponent part, IEnumerable<Vector3> points)
    {
        Grab(part);
        var camera = Sight.CameraFor(part.Node);
        var gripOffset = hand.Position - camera.WorldToScreen(part.Node.Position).XY();
        foreach (var point in points)
        {
            Vector2 Goal() => camera.WorldToScreen(point).XY();
            Func<Vector2> reached = part switch
            {
                DragObject pin => () => camera.WorldToScreen(pin.targetPosition).XY(),
                Draggable free => () => camera.WorldToScreen(part.Node.Parent!.PointToWorld(free.targetPosition)).XY(),
                _ => () => hand.Position - gripOffset,
            };
            Follow(part, () => Goal() - reached());
            hand.Wait(0.4f);
        }

        hand.Wait(0.2f);
        hand.Release();
    }

    private void Follow(BaseComponent part, Func<Vector2> wayLeft)
    {
        for (var steps = 0; part.isEnabled && BaseComponent.currentComponent == part && wayLeft() is var way && way.Length() > 1f; steps++)
        {
            Require(steps < 3000, () => $"{NameOf(part)} stops {way.Length():0} screen units short of where it is dragged");
            hand.MoveTo(hand.Position + way.Normalized() * MathF.Min(way.Length(), 12f * hand.Pace));
        }
    }
}
