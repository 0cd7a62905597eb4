/*
 * Fixes size, colour and spacing of text once for widgets and windows; a caller that needs a
 * variant derives it using `with`, as FramedButton does from Button at size 40, keeping the other
 * settings.
 */
namespace Cavorin;

/// <summary>The few ways in which the interface sets text.</summary>
public static class TypeStyles
{
    public static readonly TextStyle Title = new(68) { Color = Palette.Gleam, SmallCaps = true, Tracking = 0.12f };
    public static readonly TextStyle Heading = new(42) { Color = Palette.Brass, SmallCaps = true, Tracking = 0.1f };
    public static readonly TextStyle Button = new(46) { Color = Palette.Ivory, SmallCaps = true, Tracking = 0.07f };
    public static readonly TextStyle Body = new(40) { Color = Palette.Ivory, LineHeight = 1.3f };
    public static readonly TextStyle Caption = new(32) { Color = Palette.Parchment, Italic = true, LineHeight = 1.15f };
}
