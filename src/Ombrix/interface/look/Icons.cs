/*
 * Draws the interface's signs as sprites from vector paths. They all go through `Icon`, which puts
 * the origin in the middle of the square, so coordinates run from -32 to 32 with y downwards;
 * `Solid` is the short form for a sign that is one filled path. They are painted in plain white
 * because a tint can then give them any colour.
 */
using SkiaSharp;
using static Cavorin.Linework;

namespace Cavorin;

/// <summary>White signs, 64 units square, to be tinted.</summary>
public static class Icons
{
    public static readonly Sprite Back = Icon(canvas =>
    {
        canvas.Fill("M-23 0Q-10-5-3-17Q-4-6-8-1.8L21-1.2V1.2L-8 1.8Q-4 6-3 17Q-10 5-23 0Z", White);
        canvas.Lozenge(5, 5, White, x: 19);
    });

    public static readonly Sprite Previous = Solid("M-13 0Q2-6 11-20Q7-7-1 0Q7 7 11 20Q2 6-13 0Z");
    /// <summary>
    /// The mirror image of `Previous`, with each x negated; change both together.
    /// </summary>
    public static readonly Sprite Next = Solid("M13 0Q-2-6-11-20Q-7-7 1 0Q-7 7-11 20Q-2 6 13 0Z");

    public static readonly Sprite Menu = Icon(canvas =>
    {
        canvas.Stroke("M-7-13H18M-7 0H18M-7 13H18", 3, White);
        for (var row = -1; row <= 1; row++)
            canvas.Lozenge(4.5f, 4.5f, White, x: -16, y: row * 13);
    });

    /// <summary>The mask, which shows what to do.</summary>
    public static readonly Sprite Help = Solid(MaskOutline);

    /// <summary>
    /// The outline, then the two eyes. The right eye runs the same way round as the outline and the
    /// left one against it, so both are holes only under an even-odd fill; a winding fill would
    /// close the right one.
    /// </summary>
    public const string MaskOutline =
        "M0-8C7-14 18-14 28-17C28 2 22 13 12 13C6 13 4 6 0 6C-4 6-6 13-12 13C-22 13-28 2-28-17C-18-14-7-14 0-8Z"
        + "M6 0Q11-8 21-5Q17 5 6 0ZM-6 0Q-11-8-21-5Q-17 5-6 0Z";

    /// <summary>
    /// The arc takes the long way round, below, and leaves a gap from x -9 to 9 at the top for the
    /// upright stroke.
    /// </summary>
    public static readonly Sprite Quit = Icon(canvas => canvas.Stroke("M-9-13A17 17 0 1 0 9-13M0-21V0", 3.2f, White));

    public static readonly Sprite Reset = Icon(canvas =>
    {
        canvas.Stroke("M-12-12A17 17 0 1 1-17 3", 3.2f, White);
        canvas.Fill("M-20-4L-18-20L-5-8Z", White);
    });

    /// <summary>
    /// The large-arc flag leads the curve over the top; the small arc would leave no round head.
    /// </summary>
    public static readonly Sprite Keyhole = Solid("M-4.5 1A10.5 10.5 0 1 1 4.5 1L8 20H-8Z");

    public static readonly Sprite Key = Icon(canvas =>
    {
        // The key is drawn lying along the x axis, so the turn must come before the strokes; it
        // lifts the bit to the upper right.
        canvas.RotateDegrees(-45);
        canvas.Ring(6, 3, White, x: -23);
        canvas.Ring(5, 3, White, x: -14, y: -7);
        canvas.Ring(5, 3, White, x: -14, y: 7);
        canvas.Stroke("M-12 0H27M-3-4V4", 3.4f, White);
        canvas.Fill("M13 0H26V13H22V8H17V13H13Z", White);
    });

    /// <summary>
    /// Four quarter turns of one long point, 26 from the middle, and one short diagonal point,
    /// about 20 from it, make eight.
    /// </summary>
    public static readonly Sprite Star = Icon(canvas => canvas.Around(4, () =>
    {
        canvas.Fill("M0-26L5-5L0 0L-5-5Z", White);
        canvas.Fill("M14-14L7-2L2-7Z", White);
    }));

    public static readonly Sprite Cog = Icon(canvas =>
    {
        canvas.Ring(18, 5, White);
        canvas.Ring(5, 3, White);
        // The spokes run from 6 to 17 and so overlap the hub, which ends at 6.5, and the rim,
        // which begins at 15.5. The teeth start at 19, inside the rim's edge at 20.5, for the same
        // reason: no seams.
        canvas.Ticks(5, 6, 17, 2.6f, White);
        canvas.Around(12, () => canvas.Fill("M-3.4-19L-2-27H2L3.4-19Z", White));
    });

    private static Sprite Icon(Action<SKCanvas> paint) => Centred(64, 64, paint);

    private static Sprite Solid(string path) => Icon(canvas => canvas.Fill(path, White));
}
