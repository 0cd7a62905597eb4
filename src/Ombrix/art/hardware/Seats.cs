namespace Cavorin.Art;

/// <summary>
/// Beds for fitted parts, so that nothing floats on a face: a bevelled frame round the part, and the grime that gathers where
/// a part meets what it stands on. Drawn like an outline, rising from z = 0 towards the viewer.
/// </summary>
public static class Seats
{
    /// <summary>Lies this far proud of the face it darkens, so that the two never flicker.</summary>
    public const float Lift = 0.0002f;

    /// <summary>
    /// The base's own surface darkened round a foot, the most right against it, fading out over the spread: where a part sits on
    /// a plate, a knob on a face, a box on a shelf.
    /// </summary>
    public static Model Shadow(Outline foot, float spread, Material ground)
    {
        var near = foot.Offset(0.45f * spread, round: true);
        var far = foot.Offset(spread, round: true);
        return ((near - foot).Face(Lift).Shaded(0.95f) + (far - near).Face(Lift).Shaded(0.5f)).In(ground);
    }

    /// <summary>
    /// A moulded frame round a part's outline, with a gap of the given width between them, and the ground darkened in that gap:
    /// a plate let into a roof, a dial into a panel. The part goes on at the origin; the frame stands rim * 0.6 proud.
    /// </summary>
    public static Model Frame(Outline part, float rim, Material frame, Material ground, float gap = 0.001f)
    {
        var opening = part.Offset(gap, round: true);
        return opening.Frame(Mouldings.Frame(rim, 0.6f * rim)).In(frame) + Shadow(part, gap + 0.5f * rim, ground);
    }
}
