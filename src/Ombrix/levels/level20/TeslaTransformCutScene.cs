namespace Cavorin;

/// <summary>The box opens out: it reshapes itself, then its telescopic covers fold away one segment after another.</summary>
public sealed class TeslaTransformCutScene : View
{
    /// <summary>
    /// The middle generator starts 11 s after the symbols close, and the transformation's centre mechanism holds the input until the cut
    /// scene ends. A cut scene that ended sooner would save before the generator had started, and it would never start.
    /// </summary>
    public const float ShortestLength = 14f;

    public required Animator boxAnim;
    public required TelescopicCover[] covers;

    public void StartCutScene()
    {
        Sounds.PlaySound(Level20Sounds.Transformation, 1f, 0.7f);
        Schedule(TransformBox, 1.25f);
        Schedule(OpenCovers, 7.5f);
    }

    public void TransformBox() => boxAnim.IsOn = true;

    public void OpenCovers()
    {
        foreach (var cover in covers)
            cover.Open();
    }
}
