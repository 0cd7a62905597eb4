/*
 * Checks what canvas elements become when drawn: the position, tint, clip and texture of their
 * quads. Each test builds elements on the fixture's canvas and inspects the result of Draw,
 * sometimes stepping the world or changing an element between two draws.
 */
namespace Cavorin.Engine.Tests.Ui;

public sealed class UiDrawingTests : UiFixture
{
    [Fact]
    public void Groups_fade_masks_clip_and_a_fill_crops_without_squeezing()
    {
        var group = Canvas.Panel("Group").Sized(100, 100).Faded(0.5f).Clipping();
        var bar = group.Image("Bar", new Sprite(200, 20, _ => { })).Faded(0.5f);
        (bar.Fill, bar.FillFrom) = (0.75f, Anchor.Right);
        group.Image("Outside", Color.White).Sized(20, 20).At(200, 0);
        group.Image("Invisible", Color.White).Filling().Faded(0);

        // Only the bar yields a quad: Outside lies beyond the group's clip and Invisible has an
        // alpha of 0. The bar's own alpha is 0.5 * 0.5 = 0.25. Centred, it spans 860 to 1060, and
        // a fill of 0.75 from the right keeps 910 to 1060, with u starting at 0.25.
        var quad = Assert.Single(Draw());
        Assert.Equal(0.25f, quad.Tint.A);
        Assert.Equal(Between(910, 490, 1010, 590), quad.Clip);
        Assert.Equal(Between(910, 530, 1060, 550), new Area(quad.BottomLeft, quad.TopRight));
        Assert.Equal(Between(0.25f, 0, 1, 1), quad.Uv);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_has_no_seams()
    {
        Canvas.Image("Frame", new Sprite(64, 64, _ => { }) { Border = new(16) }).Sized(500, 200);

        var sizes = Draw().Select(quad => quad.TopRight - quad.BottomLeft).ToArray();
        Assert.Equal(4, sizes.Count(size => size == new Vector2(16)));
        // The areas add up to exactly 500 * 200, so the slices neither overlap nor leave gaps.
        Assert.Equal(500 * 200, sizes.Sum(size => size.X * size.Y));
    }

    [Fact]
    public void A_sprite_is_made_for_the_windows_pixels_and_not_anew_in_each_frame_of_a_tween()
    {
        var image = Canvas.Image("Icon", new Sprite(100, 50, _ => { }));
        Assert.Equal(200, Draw(pixelsPerUnit: 2)[0].Texture!.Width);

        image.Node.TweenScale(new(1.2f), time: 0.5f);
        var textures = new List<Texture>();
        for (var frame = 0; frame < 60; frame++)
        {
            World.Step();
            textures.Add(Draw(pixelsPerUnit: 2)[0].Texture!);
        }
        // The texture may be remade a few times as the icon grows, but not per frame. The last is
        // exact: 100 * 1.2 * 2 = 240 pixels.
        Assert.InRange(textures.Distinct().Count(), 2, 5);
        Assert.Equal(240, textures[^1].Width);
    }

    [Fact]
    public void A_text_is_painted_within_its_quad_and_follows_a_change()
    {
        var text = Canvas.Text("Text", new(60) { Italic = true }, "fjord Ångström");
        var texture = Draw()[0].Texture!;
        using var painted = texture.Paint();
        // Takes every fourth byte, the alpha, and cuts the run into rows of the texture's width.
        var alpha = painted.ToArray().Where((_, index) => index % 4 == 3).Chunk(texture.Width).ToArray();

        Assert.Contains(alpha, row => row.Contains((byte)255));
        // A clear rim on all four sides shows that no slanted or accented glyph is cut off.
        Assert.All(alpha[0].Concat(alpha[^1]).Concat(alpha.SelectMany(row => new[] { row[0], row[^1] })), edge => Assert.Equal(0, edge));
        text.Text = "I";
        Assert.True(Draw()[0].Texture!.Width < texture.Width);
    }
}
