/*
 * Moves one ram along its local x and turns its wheels to suit. PiggyPressView calls SqueezeEmpty
 * and Release as the lever moves, or SqueezePig once, which runs by itself through contact,
 * strain, Break and Release. Breaking through also reports back to the view by DisableObjects.
 */
namespace Cavorin;

/// <summary>One ram of the press, with the wheels that drive it.</summary>
public sealed class PiggyPressComponent : Component
{
    /// <summary>Set by the view.</summary>
    public PiggyPressView main = null!;

    public required Node pressHead;
    public required Node[] rotatingComponents;
    public required Vector3[] componentsRotAxis;

    /// <summary>The head's local x: open, shut on nothing, touching the piggy bank, straining, and through it.</summary>
    public float openPos, squeezePosEmpty, contactPos, squeezePos, pigletBreakPos;

    public float animDuration = 1.5f;
    public Ease squeezeEase, breakEase;
    public bool pigletSqueezed;
    public Bomb[] bombs = [];

    /// <summary>
    /// Zero until the piggy bank breaks; afterwards the ram and wheels rest 1.25 seconds before
    /// they draw back.
    /// </summary>
    private float Pause => pigletSqueezed ? 1.25f : 0f;

    public void SqueezeEmpty()
    {
        // The lever may be thrown again in mid-travel, and the old tween would pull against the
        // new one.
        pressHead.CancelTweens();
        pressHead.TweenLocalX(squeezePosEmpty, animDuration, Ease.InQuad);
        RotateComponents(1f, 360f, 1.5f);
    }

    public void SqueezePig()
    {
        // With the default duration, contact comes at 1.5 seconds and Break at 2.75.
        pressHead.TweenLocalX(contactPos, animDuration, squeezeEase)
            .Then(() => pressHead.TweenLocalX(squeezePos, 1.25f, squeezeEase).Then(Break));
        RotateComponents(1f, 720f, 4f);
    }

    public void Release()
    {
        pressHead.CancelTweens();
        pressHead.TweenLocalX(openPos, animDuration, Ease.InQuad).After(Pause);
        RotateComponents(-1f, 360f, 1.5f);
        // The check spares a second ram from starting a sound that the first already has playing.
        if (pigletSqueezed && !Sounds.IsPlaying("machine-reset"))
            Sounds.PlaySound("machine-reset", delay: Pause);
    }

    private void Break()
    {
        // Set before Release, which takes its pause from it.
        pigletSqueezed = true;
        pressHead.TweenLocalX(pigletBreakPos, 0.5f * animDuration, breakEase).OnStart(ExplodeBombs).Then(Release);
    }

    private void ExplodeBombs()
    {
        foreach (var bomb in bombs)
            bomb.Explode();
        if (bombs.Length > 0)
            main.level.Shake(1f, 1f);
        main.DisableObjects();
    }

    private void RotateComponents(float direction, float angle, float duration)
    {
        // Wheels and axes are paired by index; a wheel without an axis would not turn.
        foreach (var (wheel, axis) in rotatingComponents.Zip(componentsRotAxis))
        {
            wheel.CancelTweens();
            wheel.TweenTurn(axis * direction, angle, duration, Ease.InQuad).After(Pause);
        }
    }
}
