/*
 * Drives the two spinning shutters from one button. CircleButton03 raises Action as it is let go,
 * and StartMechanism then either sets the shutters going or reverses them. The first press also
 * reports the clue as seen, which Level03 passes on to the safe's door.
 */
namespace Cavorin;

/// <summary>The clue to the safe's symbols: two shutters that show them as they spin.</summary>
public sealed class CirclesMechanismView : View
{
    private const string Loop = "rotate-lids-hiddensigns-loop";

    public required CircleButton03 circleButton;
    public required IdleRotator topCircleIdleRotator, bottomCircleIdleRotator;
    public bool isMechanismActivated;
    public bool hintSeen;

    public override void Init()
    {
        base.Init();
        Node.Humming(Loop, () => isOpened && isMechanismActivated, fade: 0.75f);
    }

    public override void ReceiveComponentEvent(BaseComponent component, ComponentEventType evt, object? value)
    {
        base.ReceiveComponentEvent(component, evt, value);
        if (component == circleButton && evt == ComponentEventType.Action)
            StartMechanism();
    }

    private void StartMechanism()
    {
        // The slide and StartIdle belong to the first press; later ones flip the sign of each
        // speed, so 30 becomes -30 and the next press restores it.
        if (isMechanismActivated)
        {
            topCircleIdleRotator.rotSpeed *= -1f;
            bottomCircleIdleRotator.rotSpeed *= -1f;
        }
        else
        {
            isMechanismActivated = true;
            topCircleIdleRotator.Node.TweenLocalX(0.005f, 0.35f).Then(topCircleIdleRotator.StartIdle);
            bottomCircleIdleRotator.Node.TweenLocalX(0.0075f, 0.5f).After(0.25f).Then(bottomCircleIdleRotator.StartIdle);
        }

        if (!hintSeen)
        {
            hintSeen = true;
            circleButton.hintEnabled = false;
            // Level03 answers this Action by setting the door's hintSeen.
            OnAction();
            AnalyticsManager.TrackCustomLevelEvent("SAFE_DOOR_HINT_SEEN");
        }

        Sounds.PlaySound("press-button-hiddensigns");
    }
}
