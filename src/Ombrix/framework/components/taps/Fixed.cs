namespace Cavorin;

/// <summary>
/// Something that looks as if it might move, and is fast: a press rattles it a hair in its seat with a dull click, so that the player
/// learns that it holds nothing, rather than that the press went unheard. It changes nothing and saves nothing, and it is no part of a
/// view: it answers from wherever it is pressed.
/// </summary>
/// <remarks>
/// The pointer keeps the arrow over it, because the hand promises that a thing moves; and a press that just misses a real part is
/// still drawn to that part, not to this.
/// </remarks>
public sealed class Fixed : Component
{
    private const float Time = 0.24f, Shakes = 3f;

    /// <summary>The largest turn of the rattle, in degrees, about the line from the eye.</summary>
    public float degrees = 1.2f;

    public string sound = Art.Stock.Fixed;

    private Tween? rattle;

    /// <summary>The degrees by which the rattle has turned the node and not yet turned it back.</summary>
    private float turned;

    private Vector3 about;

    /// <summary>How many presses it has answered.</summary>
    public int Answers { get; private set; }

    public override void PointerDown()
    {
        if (Level.instance is not { state: Level.LevelState.Play, locked: false, maskOn: false, isInCutScene: false }
            || Utils.IsPointerOverUIObject() || Camera.Main is not { } eye)
            return;

        Answers++;
        Sounds.PlaySound(sound);
        Settle();
        about = Node.Parent?.DirectionToLocal(eye.Node.Forward) ?? eye.Node.Forward;
        rattle = Node.TweenValue(0f, 1f, Time, share => TurnTo(degrees * (1f - share) * MathF.Sin(share * Shakes * MathF.Tau))).Then(Settle);
    }

    protected override void OnSleep() => Settle();

    /// <summary>
    /// Turns by what the rattle adds to the pose, and not to a pose of its own, so that whatever else moves the node keeps its say and
    /// the rattle leaves nothing behind.
    /// </summary>
    private void TurnTo(float angle)
    {
        Node.LocalRotation = Rotations.About(about, angle - turned) * Node.LocalRotation;
        turned = angle;
    }

    private void Settle()
    {
        rattle?.Cancel();
        rattle = null;
        if (turned != 0f)
            TurnTo(0f);
    }
}
