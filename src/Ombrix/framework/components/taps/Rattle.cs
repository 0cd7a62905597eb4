namespace Cavorin;

/// <summary>
/// The answer of a thing that will not move: it rattles a hair in its seat, about the line from the eye, with a dull click, and
/// comes back exactly to its pose. It changes nothing and saves nothing.
/// </summary>
public sealed class Rattle : Component
{
    private const float Time = 0.24f, Shakes = 3f;

    /// <summary>The largest turn of a rattle, in degrees.</summary>
    public const float Degrees = 1.2f;

    private Tween? shaking;

    /// <summary>The degrees by which the rattle has turned the node and not yet turned it back.</summary>
    private float turned;

    private Vector3 about;

    /// <summary>How many times it has rattled.</summary>
    public int Answers { get; private set; }

    /// <summary>The rattle of a node, added the first time it is asked for.</summary>
    public static Rattle Of(Node node) => node.Get<Rattle>() ?? node.Add(new Rattle());

    public void Play(float degrees = Degrees, string sound = Art.Stock.Fixed)
    {
        if (Camera.Main is not { } eye)
            return;
        Answers++;
        Sounds.PlaySound(sound);
        Settle();
        about = Node.Parent?.DirectionToLocal(eye.Node.Forward) ?? eye.Node.Forward;
        shaking = Node.TweenValue(0f, 1f, Time, share => TurnTo(degrees * (1f - share) * MathF.Sin(share * Shakes * MathF.Tau))).Then(Settle);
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
        shaking?.Cancel();
        shaking = null;
        if (turned != 0f)
            TurnTo(0f);
    }
}
