namespace Cavorin.Engine.Ui;

/// <summary>A rich text printed in the scene, centred on a sheet in its node's xy plane that faces -z.</summary>
public sealed class SurfaceText : Component, ITextDisplay
{
    private const int SheetPixels = 1280;

    private readonly Vector2 sheet;
    private MeshRenderer print = null!;
    private TextStyle style;
    private string text = "";

    private SurfaceText(Vector2 sheet, TextStyle style) => (this.sheet, this.style) = (sheet, style);

    public string Text
    {
        get => text;
        set => Print(value, style);
    }

    public TextStyle Style
    {
        get => style;
        set => Print(text, value);
    }

    /// <summary>The size of the text as it is set, in metres.</summary>
    public Vector2 TextSize => TextLayout.Fit(text, style, sheet).Size;

    /// <summary>Adds a sheet of the given size; the style's size is in metres too, and its colour is the ink's.</summary>
    public static SurfaceText Create(Node parent, string name, Vector2 sheet, TextStyle style, Material? ink = null)
    {
        var node = parent.Child(name);
        var face = node.Child("Print");
        face.LocalScale = new(sheet, 1);
        var material = (ink ?? new Material { Roughness = 0.9f }) with { Blend = Blend.Transparent, Color = style.Color };
        var print = face.Add(new MeshRenderer(Mesh.Quad, material) { CastsShadow = false });
        var surface = new SurfaceText(sheet, style) { print = print };
        surface.Print("", style);
        return node.Add(surface);
    }

    private void Print(string newText, TextStyle newStyle)
    {
        (text, style) = (newText, newStyle);
        var density = SheetPixels / MathF.Max(sheet.X, sheet.Y);
        var pixels = sheet * density;
        var map = Texture.Drawn("Text", (int)pixels.X, (int)pixels.Y, canvas =>
        {
            var block = TextLayout.Fit(newText, newStyle with { Size = newStyle.Size * density }, pixels);
            canvas.Translate((pixels.X - block.Size.X) * (int)newStyle.Align / 2, (pixels.Y - block.Size.Y) / 2);
            block.Paint(canvas);
        });
        print.Material = print.Material with { ColorMap = map };
    }
}
