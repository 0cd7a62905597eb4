using SkiaSharp;

namespace Cavorin.Playtest;

/// <summary>How far a picture is from another of the same moment drawn at the high quality: its mean error, and how much of the other's
/// detail (the differences between neighbouring pixels) it keeps.</summary>
public readonly record struct Likeness(double Error, double Detail)
{
    public static Likeness Of(SKBitmap picture, SKBitmap reference)
    {
        if (picture.Width != reference.Width || picture.Height != reference.Height)
            throw new ArgumentException("The pictures differ in size.");
        var (one, other) = (picture.Pixels, reference.Pixels);
        double error = 0, detail = 0, referenceDetail = 0;
        for (var y = 0; y < picture.Height - 1; y++)
        {
            for (var x = 0; x < picture.Width - 1; x++)
            {
                var at = y * picture.Width + x;
                error += Distance(one[at], other[at]);
                detail += Distance(one[at], one[at + 1]) + Distance(one[at], one[at + picture.Width]);
                referenceDetail += Distance(other[at], other[at + 1]) + Distance(other[at], other[at + picture.Width]);
            }
        }
        return new(error / ((picture.Width - 1) * (picture.Height - 1)), detail / Math.Max(referenceDetail, 1));
    }

    public static Likeness Mean(IReadOnlyCollection<Likeness> all) =>
        all.Count == 0 ? default : new(all.Average(likeness => likeness.Error), all.Average(likeness => likeness.Detail));

    // A channel's mean difference, in its 256 steps.
    private static double Distance(SKColor a, SKColor b) =>
        (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)) / 3.0;

    public override string ToString() => $"{Error,5:0.00} steps a channel from it, {100 * Detail,4:0}% of its detail";
}
