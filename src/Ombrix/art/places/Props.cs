namespace Cavorin.Art;

/// <summary>Things to leave on a table, life-sized and standing on the origin.</summary>
public static class Props
{
    static readonly Material[] Bindings = [Leather.Oxblood, Leather.Green, Leather.Brown, Leather.Navy, Leather.Tan];
    static readonly Model Flame = Profile.From(0).Through((0.005f, 0.009f), (0.003f, 0.022f), (0, 0.034f)).Lathe().In(Glow.Flame);

    /// <summary>Brass that the picture lamp catches, so that the frame reads in the darkest room.</summary>
    static readonly Material LitGilt = Metal.Brass with { Emission = Metal.Brass.Color * 0.08f };

    /// <summary>A tooled book lying on its back, its spine to the left.</summary>
    public static Model Book(float width = 0.15f, float length = 0.22f, float thickness = 0.035f, Material? binding = null)
    {
        const float Board = 0.003f;
        var section = Outline.Rect(width, thickness) + Outline.Ellipse(0.25f * thickness, thickness / 2).At(-width / 2, 0);
        var block = section.Offset(-Board);
        var cover = (section - block - Outline.Rect(width, thickness - 2 * Board).At(width / 2, 0)).Plate(length, 0.001f);
        var band = (section.Offset(0.0008f) & Outline.Rect(thickness, 2 * thickness).At(-(width + thickness) / 2 + 0.002f, 0))
            .Plate(0.004f).Row(4, stepZ: 0.22f * length);
        var tooling = Borders.Lines(Outline.Rect(0.84f * width, 0.88f * length), 0.0015f) + Scrollwork.Crest(0.55f * width).MirrorY();
        return (cover.In(binding ?? Leather.Oxblood) + block.Plate(length - 2 * Board, 0).In(Paper.Parchment) + band.In(Metal.OldBrass))
            .Up(thickness / 2)
            + tooling.Face().Flat().Up(thickness).In(Metal.Brass);
    }

    /// <summary>An untidy pile of books.</summary>
    public static Model Books(int count = 3) => Model.Merge(Enumerable.Range(0, count).Select(i =>
        Book(0.17f - 0.012f * i, 0.25f - 0.016f * i, 0.036f, Bindings[i % Bindings.Length]).Turned(y: i * 37 % 29 - 14).Up(0.0365f * i)));

    /// <summary>The backs of a row of books along x, cheap enough to fill a wall.</summary>
    public static Model Spines(float length, int seed = 0)
    {
        var books = new List<Model>();
        var dice = RecipeKey.Of().With(seed);
        for (float x = -length / 2; x < length / 2 - 0.07f; dice = dice.With(x))
        {
            float width = 0.035f + 0.03f * dice.Fraction, height = 0.2f + 0.09f * dice.With(1).Fraction;
            var back = Outline.Polygon((-0.48f, -0.2f), (0, -0.27f), (0.48f, -0.2f), (0.48f, 1), (-0.48f, 1)).Extrude(1, bevel: 0).Flat()
                .Scaled(width, height, 0.08f);
            var gilt = Outline.Rect(0.8f, 0.025f).Row(2, 0, 0.6f).Face().Scaled(width, height, 1).At(0, height / 2, -0.022f);
            books.Add((back.In(Bindings[(int)(dice.With(2).Fraction * Bindings.Length)]) + gilt.In(Metal.OldBrass)).At(x + width / 2, 0));
            x += width;
        }
        return Model.Merge(books);
    }

    /// <summary>A burning candle in a brass stick, with the light that it gives.</summary>
    public static Node Candle(Node parent, Vector3 position, float wax = 0.11f, bool givesLight = true)
    {
        var stick = Profile.From(0.05f).Bead(0.007f, 0.002f).In(0.004f).Cove(0.022f, -0.036f).Bead(0.012f)
            .Through((0.007f, 0.055f), (0.015f, 0.1f), (0.007f, 0.125f))
            .Bead(0.008f).Ovolo(0.014f, 0.009f).Up(0.016f).Cove(0.005f, 0.012f).Up(0.002f);
        var taper = Profile.From(0.011f, stick.End.Y).Up(wax).Round(0.002f).Up(-0.004f, -0.006f).Lathe()
            + Spine.Through((0.009f, wax - 0.002f), (0.011f, 0.85f * wax), (0.0105f, 0.6f * wax)).Tube(0.003f, 0.002f, 0.003f)
            .Up(stick.End.Y).Turned(y: 120);
        float wick = stick.End.Y + wax;
        var candle = parent.Child("Candle", position).Show(Coarse.Lathe(stick).In(Metal.Brass), taper.In(Ivory.Wax));
        var flame = candle.Child("Flame", new Vector3(0, wick, 0)).Show(Flame);
        flame.Get<MeshRenderer>()!.CastsShadow = false;
        if (givesLight) Lighting.Lamp(flame, new Vector3(0, 0.03f, 0), Lighting.Candle, 1.8f, 0.55f);
        return candle;
    }

    /// <summary>An oil lamp with a glowing globe, and the light that it gives.</summary>
    public static Node Lamp(Node parent, Vector3 position, bool givesLight = true)
    {
        var foot = Mouldings.Plinth(0.035f, 0.055f, offset: 0.018f).Through((0.012f, 0.06f), (0.022f, 0.11f), (0.012f, 0.15f)).Bead(0.012f);
        var font = Profile.From(0.012f, 0.16f).Ovolo(0.045f, 0.05f).Ovolo(0.025f, -0.04f).Reeded(16);
        var burner = Profile.From(0.024f, 0.225f).Bead(0.01f).Cove(0.025f, 0.016f).Up(0.006f);
        var globe = Profile.From(0.035f, 0.265f).Through((0.078f, 0.33f), (0.04f, 0.395f)).Cove(0.02f, 0.008f);
        var lamp = parent.Child("Lamp", position)
            .Show((foot.Lathe() + font + burner.Lathe()).In(Metal.Brass),
            globe.Lathe().In(Glass.Frosted with { Emission = new(1.5f, 0.7f, 0.2f) }), Flame.Scaled(2.2f).Up(0.275f));
        if (givesLight) Lighting.Lamp(lamp, new Vector3(0, 0.33f, 0), Lighting.Candle, 1.2f, 1.5f);
        return lamp;
    }

    /// <summary>A written sheet, a little curled.</summary>
    public static Model Letter(string text, float width = 0.15f, float length = 0.2f) =>
        Drawing(Outline.Text(text, 0.01f, bold: false), width, length);

    /// <summary>A curled sheet with a design in ink, scaled to fill it.</summary>
    public static Model Drawing(Outline design, float width = 0.15f, float length = 0.2f) => Outline.Rect(width, length).Face(0.001f)
        .Inlaid(Paper.Cream, design.Fitted(0.8f * width, 0.8f * length), Paint.Ink, width, length).Bent(-4 * width).Flat();

    /// <summary>An ink pot with a quill in it.</summary>
    public static Model Inkwell()
    {
        var pot = Profile.From(0.028f).Up(0.028f).Up(0.012f, -0.015f).Faceted(8);
        var collar = Profile.From(0.014f, 0.04f).Bead(0.005f).Up(0.005f).In(0.004f).Down(0.01f).LatheRing();
        var vane = Outline.Svg("M0 6 Q-1.8 13 2.6 21 Q3.2 16 2.2 13.6 L1.6 13.2 L2 12.6 Q1.4 8 0 6 Z", 0.01f).Plate(0.0008f);
        var quill = vane + Spine.Through((0, 0), (0.002f, 0.08f), (0.024f, 0.2f)).Tube(0.0018f, 0.0006f);
        return pot.In(Enamel.Midnight) + collar.In(Metal.Brass) + quill.Turned(z: -18).At(-0.004f, 0.02f).In(Ivory.Polished);
    }

    public static Model Bottle(float height = 0.2f, Material? glass = null) =>
        Profile.From(0.18f).Round(0.03f).Up(0.52f).Ogee(0.2f, -0.125f).Up(0.18f).Bead(0.04f).Scaled(height).Lathe()
            .In(glass ?? Glass.Bottle)
        + Solid.Cone(0.04f * height, 0.12f * height, 0.05f * height).Up(0.88f * height).In(Paper.Cork);

    /// <summary>A reading glass lying on its side.</summary>
    public static Model Magnifier() =>
        (Solid.Pipe(0.042f, 0.038f, 0.009f).In(Metal.Brass) + Solid.Sphere(0.039f).Scaled(1, 0.1f, 1).Up(0.005f).In(Glass.Clear))
        + Columns.Baluster(0.008f, 0.11f).Turned(z: 90).At(0.15f, 0.007f).In(Ivory.Polished);

    /// <summary>
    /// A framed evening landscape, a river winding through hills to a tower, to hang on a wall at z = 0, under its own brass
    /// picture lamp.
    /// </summary>
    /// <param name="lit">The share of its colours that the canvas gives off, as though under its lamp: across a room it must glow to read.</param>
    /// <param name="tone">The canvas's share of the room's light that it gives back (see <see cref="Painting.Canvas"/>). Where the
    /// room's own lamps reach it, behind a box, less of both keeps its pale sky on the wall and leaves the box the brightest thing.</param>
    public static Model Landscape(float width, float height, float lit = 0.18f, float tone = 1f)
    {
        var canvas = Painting.Canvas("Evening", width, height, brush => EveningLandscape.Paint(brush, width, height), lit, tone, varnish: 0.6f);
        // The frame's gilt glows under the lamp too, unless the room's light is left to show the picture.
        return Panels.PictureFrame(width, height, tone < 1f ? Metal.Brass : LitGilt) + canvas.Raised(0.004f)
            + PictureLamp(0.5f * width, height / 2f, clear: 0.08f * MathF.Min(width, height));
    }

    /// <summary>A brass hood on two arms from the top of the frame, lit along its underside, over a picture's top edge.</summary>
    /// <param name="clear">How far the frame stands out from the wall, which the hood must clear.</param>
    static Model PictureLamp(float length, float top, float clear)
    {
        float radius = 0.045f * length + 0.004f, reach = clear + radius + 0.012f;
        var hood = Solid.Cylinder(radius, length / 2f).Turned(z: 90f).Mirror()
            + Solid.Disc(1.12f * radius, 0.004f).Turned(y: 90f).At(length / 2f, 0f, 0f).Mirror();
        var arm = Spine.Through((0f, -0.6f * radius, 0.4f * reach), (0f, 0.6f * radius, -0.1f * reach), (0f, 0.2f * radius, -0.6f * reach))
            .Tube(0.16f * radius);
        var glow = Solid.Box(0.94f * length, 0.1f * radius, 0.8f * radius).At(0f, -radius, 0.15f * radius);
        return ((hood + arm.At(0.3f * length, 0f, 0f).Mirror()).In(Metal.Brass) + glow.In(Glow.White)).At(0f, top + 0.6f * radius, -reach);
    }
}
