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

    /// <summary>The pose that it keeps, and to which every rattle brings it back.</summary>
    private Quaternion? rest;

    /// <summary>How many presses it has answered.</summary>
    public int Answers { get; private set; }

    public override void PointerDown()
    {
        if (Level.instance is not { state: Level.LevelState.Play, locked: false, maskOn: false, isInCutScene: false }
            || Utils.IsPointerOverUIObject() || Camera.Main is not { } eye)
            return;

        Answers++;
        Sounds.PlaySound(sound);
        var home = rest ??= Node.LocalRotation;
        var about = Node.Parent?.DirectionToLocal(eye.Node.Forward) ?? eye.Node.Forward;
        Node.CancelTweens();
        Node.TweenValue(0f, 1f, Time, share =>
                Node.LocalRotation = Rotations.About(about, degrees * (1f - share) * MathF.Sin(share * Shakes * MathF.Tau)) * home)
            .Then(() => Node.LocalRotation = home);
    }

    protected override void OnSleep()
    {
        if (rest is { } home)
            Node.LocalRotation = home;
    }
}
