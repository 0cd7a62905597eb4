using Cavorin.Art;

namespace Cavorin.Tower02Scenery;

/// <summary>The generator's clue: the marks round each of its knobs, and the ones that the monitors show.</summary>
public static class GeneratorMarks
{
    /// <summary>The marks round each knob, one at each notch going clockwise from the top.</summary>
    public static Outline[] Ring { get; } = [Symbols.Sun, Symbols.Crown, Symbols.Star, Symbols.Eye, Symbols.Moon, Symbols.Anchor];

    /// <summary>What the monitors show, one for each knob in order: the mark of its ring that it must point at.</summary>
    public static Outline[] Monitors { get; } = [.. new[] { 1, 3, 5, 4 }.Select(notch => Ring[notch])];
}
