/*
 * Measures the screen in Init and keeps its size and shape in a State shared through the current
 * world. The static properties read that State, so before Init they give 1920 by 1080 and HD. Init
 * stores the size first, because the ratio is worked out from currentResolution.
 */
namespace Cavorin;

/// <summary>The shape and width of the screen, as they were at start.</summary>
public static class ResolutionManager
{
    public enum RatioType { Ipad, Tablet, HD, Wide }

    public const float defaultReferenceWidth = 1920f;
    public const float defaultReferenceHeight = 1080f;

    public static RatioType screenRatio => Measured.Ratio;
    public static Vector2 currentResolution => Measured.Resolution;

    /// <summary>Makes the length of a drag independent of the screen's width.</summary>
    public static float resolutionMultiplier => defaultReferenceWidth / currentResolution.X;

    private static State Measured => World.Current.Shared<State>();

    public static void Init()
    {
        Measured.Resolution = new(Screen.Width, Screen.Height);
        Measured.Ratio = Classify(currentResolution.X / currentResolution.Y);
    }

    public static float GetRatioMultiplier() => currentResolution.X / defaultReferenceWidth;

    /// <summary>
    /// A 2400 by 1080 screen gives 2.22 and Wide, 1920 by 1080 gives 1.78 and HD, and 1024 by 768
    /// gives 1.33 and falls through to Tablet.
    /// </summary>
    public static RatioType Classify(float ratio) => ratio switch
    {
        > 1.8f => RatioType.Wide,
        >= 1.7f or (>= 1.35f and <= 1.4f) => RatioType.HD,
        _ => RatioType.Tablet,
    };

    private sealed class State
    {
        public RatioType Ratio = RatioType.HD;
        public Vector2 Resolution = new(defaultReferenceWidth, defaultReferenceHeight);
    }
}
