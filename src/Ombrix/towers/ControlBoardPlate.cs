/*
 * Moves one cover between its closed and open pose and fades its letters. Init records the closed
 * pose and the full glow from the node as built, so it must run before Open or LightUp. Opening
 * leaves the letters to a separate LightUp call, while closing dims them itself.
 */
namespace Cavorin;

/// <summary>One lettered cover on the control board's wheel, which lights up and rises on two pairs of legs.</summary>
public class ControlBoardPlate : Component
{
    public static readonly Vector3 UsualOpenPosition = new(0.0294f, -0.0058f, 0.091f);

    public required Node lowerLegs, upperLegs, plate;
    public required MeshRenderer[] letters;
    public Color offColor = Color.Black;

    /// <summary>The glow that the letters are built with.</summary>
    public Color onColor;

    public float lowerLegsClosedRotation, upperLegsClosedRotation;
    public Vector3 plateClosedPosition;
    public float lowerLegsOpenRotation = 45f, upperLegsOpenRotation = -30f;
    public Vector3 plateOpenPosition = UsualOpenPosition;

    public void Init()
    {
        (lowerLegsClosedRotation, upperLegsClosedRotation) = (lowerLegs.LocalEuler.Y, upperLegs.LocalEuler.Y);
        plateClosedPosition = plate.LocalPosition;
        // Read before UpdateLetters(0f) below overwrites it with offColor.
        onColor = letters[0].Emissive;
        UpdateLetters(0f);
    }

    public void Open(bool open, bool instant, float delay)
    {
        Swing(lowerLegs, open ? lowerLegsOpenRotation : lowerLegsClosedRotation);
        Swing(upperLegs, open ? upperLegsOpenRotation : upperLegsClosedRotation);
        var position = open ? plateOpenPosition : plateClosedPosition;
        plate.CancelTweens();
        if (instant)
            plate.LocalPosition = position;
        else
            plate.TweenLocalPosition(position, 1f, Ease.OutQuad).After(delay);
        // This fade keeps its own half-second delay, even for an instant close.
        if (!open)
            LightUp(on: false, instant: false, delay: 0.5f);

        void Swing(Node legs, float angle)
        {
            // Drops a move still waiting or under way, which would otherwise pull the legs from
            // their new angle.
            legs.CancelTweens();
            if (instant)
                legs.LocalEuler = Axis.Up * angle;
            else
                legs.TweenLocalEuler(Axis.Up * angle, 1f, Ease.OutQuad).After(delay);
        }
    }

    public void LightUp(bool on, bool instant, float delay)
    {
        var progress = on ? 1f : 0f;
        if (instant)
            UpdateLetters(progress);
        else
            Node.TweenValue(1f - progress, progress, 0.5f, UpdateLetters).After(delay);
    }

    public void UpdateLetters(float progress)
    {
        foreach (var letter in letters)
            letter.Emissive = Color.Lerp(offColor, onColor, Maths.Clamp01(progress));
    }
}
