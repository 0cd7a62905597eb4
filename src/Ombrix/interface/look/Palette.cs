namespace Cavorin;

/// <summary>The interface's colours: near-black, brass and ivory.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x07080B);
    public static readonly Color Enamel = Color.Hex(0x0E2226);
    public static readonly Color Ivory = Color.Hex(0xF0E6D0);
    public static readonly Color Parchment = Color.Hex(0xBDB199);
    public static readonly Color Brass = Color.Hex(0xCFA85E);
    public static readonly Color Gleam = Color.Hex(0xFFE6A6);
    public static readonly Color Disabled = Color.Hex(0x5A5348);
    public static readonly Color Glow = Color.Hex(0x6FE0DA);
    public static readonly Color Warning = Color.Hex(0xD65A40);
    public static readonly Color Ink = Color.Hex(0x2A1C10);

    /// <summary>A sprite in its own colours, but not seen yet.</summary>
    public static readonly Color Unseen = Color.White with { A = 0 };
}
