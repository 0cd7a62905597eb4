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
    /// <summary>The largest turn of the rattle, in degrees, about the line from the eye.</summary>
    public float degrees = Rattle.Degrees;

    public string sound = Art.Stock.Fixed;

    /// <summary>How many presses it has answered.</summary>
    public int Answers => Node.Get<Rattle>()?.Answers ?? 0;

    public override void PointerDown()
    {
        if (Level.instance is { } level && level.AnswersStuckParts && !Utils.IsPointerOverUIObject())
            Rattle.Of(Node).Play(degrees, sound);
    }
}
