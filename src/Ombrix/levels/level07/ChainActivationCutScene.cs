/*
 * Plays a fixed sequence of timed steps once StartCutScene is called: ring and lamp, chain, chest
 * cover, then the ball. The first four steps are scheduled together, and the last two are chained,
 * ShowMechBall scheduling OpenMechBall and that one StopChain. Only the activated flag is saved
 * here.
 */
namespace Cavorin;

/// <summary>The machine's last act: a ring and a lamp light, the chain runs, a chest opens and the mechanical ball rises and opens.</summary>
public sealed class ChainActivationCutScene : View
{
    public const float BallRisen = 0.495f;

    public required ChainController chainController;
    public required Node chestCover;
    public required Node mechBall;
    public required Animator mechBallAnimator;
    public Color activeColor, inactiveColor, lightActiveColor;
    public required MeshRenderer glowingDonut;
    public required Light chainLight;
    public bool activated;

    /// <summary>From <see cref="StartCutScene"/> to the chain's stop.</summary>
    public const float Length = 11.1f;

    /// <summary>
    /// Counted from this call, the ball starts at 6.5, opens at 6.5 + 2.6 = 9.1, and the chain
    /// stops at 9.1 + 2 = 11.1. Length holds that sum as a plain number, so change it along with
    /// any of these delays.
    /// </summary>
    public void StartCutScene()
    {
        ShowObjectsToDisable(true);
        activated = true;
        Schedule(ActivateDonut, 2.5f);
        Schedule(StartChain, 3f);
        Schedule(OpenChestCover, 6f);
        Schedule(ShowMechBall, 6.5f);
    }

    public void ActivateDonut()
    {
        glowingDonut.Node.TweenColor(inactiveColor, activeColor, 0.75f, glow => glowingDonut.Emissive = glow, Ease.OutQuad);
        // The lamp fades from whatever colour it has now, while the ring starts from
        // inactiveColor.
        var from = chainLight.Color;
        chainLight.Node.TweenColor(from, lightActiveColor, 0.75f, colour => chainLight.Color = colour, Ease.OutQuad);
        Sounds.PlaySound("donut-glow");
    }

    public void StartChain()
    {
        chainController.StartChain();
        Sounds.PlaySound("chain-loop");
    }

    public void OpenChestCover()
    {
        chestCover.TweenTurn(Axis.Right, -180f, 3f, Ease.InQuad);
        Sounds.PlaySound("chest-open");
    }

    public void ShowMechBall()
    {
        mechBall.TweenLocalY(BallRisen, 4f, Ease.InOutQuad);
        mechBall.TweenTurn(Axis.Forward, -360f, 4f, Ease.InOutQuad);
        // The ball opens while still rising: its climb lasts 4 seconds and this comes after 2.6.
        Schedule(OpenMechBall, 2.6f);
    }

    public void OpenMechBall()
    {
        mechBallAnimator.IsOn = true;
        Sounds.PlaySound("ball-open");
        Schedule(StopChain, 2f);
    }

    public void StopChain()
    {
        chainController.StopChain();
        Sounds.FadeOutSound("chain-loop", 0.5f);
    }

    public override void SaveState(StateTable state)
    {
        base.SaveState(state);
        state["activated"] = activated;
    }

    public override void LoadState(StateTable state)
    {
        base.LoadState(state);
        activated = state.GetBool("activated");
        // A restore sets the ring's final glow directly and does not run the timed steps again.
        if (activated)
            glowingDonut.Emissive = activeColor;
    }
}
