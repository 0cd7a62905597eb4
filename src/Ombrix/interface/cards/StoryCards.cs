using SkiaSharp;

namespace Cavorin;

/// <summary>Lays the Keeper's cards into scenes.</summary>
public static class StoryCards
{
    private static readonly Texture Face = Print(CardArt.Front, density: 1.6f);
    private static readonly Material Paper =
        new() { Color = Color.White * 0.55f, ColorMap = Face, EmissionMap = Face, Roughness = 0.95f, Blend = Blend.Cutout };
    private static readonly Material Reverse =
        new() { ColorMap = Print(CardArt.Back, density: 0.7f), Roughness = 0.7f, Blend = Blend.Cutout };
    private static readonly Material Ink = new() { Unlit = true };
    private static readonly Material Dots =
        Ink with { ColorMap = Print(CardArt.Dots, density: 2f), Color = Color.White * 0.5f, Blend = Blend.Transparent };
    private static readonly Material Shadow =
        Ink with { ColorMap = Texture.Drawn("Card shadow", 96, 64, DrawShadow), Color = Color.Black, Blend = Blend.Transparent };

    /// <summary>
    /// Lays a card face up on the surface at <paramref name="position"/>, its top towards +z, and makes it a part of the view.
    /// To lean it, give it a tilted parent. Keep it out of the saved objects: it could be saved while it is lifted.
    /// </summary>
    /// <param name="turn">Degrees about the upright axis.</param>
    /// <param name="width">In the parent's units; the card is two thirds as high.</param>
    public static InfoCard LayCard(this View view, int cardId, Node parent, Vector3 position, float turn = 0f, float width = 0.09f)
    {
        var node = parent.Child($"Card{cardId}", position + Axis.Up * (width * 0.008f), new(90f, turn, 0f));
        node.Add(new BoxCollider { Size = new Vector3(1.1f, 0.76f, 0.05f) * width });

        // From here on the measures are those of the stationery.
        var sheet = node.Child("Sheet");
        sheet.LocalScale = new(width / CardArt.Size.X);
        Layer(sheet, "Reverse", Reverse, CardArt.Size, depth: 1f).Node.LocalEuler = new(0f, 180f, 0f);
        var text = SurfaceText.Create(sheet, "Text", CardArt.TextArea, CardArt.Script, Ink).Node;
        var signature = SurfaceText.Create(sheet, "Signature", new(500f, 64f), CardArt.Signature, Ink).Node;
        text.LocalZ = signature.LocalZ = -2f;
        signature.Add(new LocalizedText { textId = "keeperSignature" });

        var card = node.Add(new InfoCard
        {
            cardId = cardId,
            paper = Layer(sheet, "Paper", Paper, CardArt.Size, depth: 0f),
            shadows = [Layer(sheet, "Shadow", Shadow, CardArt.Size * 1.14f, depth: 3f)],
            topDots = Layer(sheet, "TopDots", Dots, CardArt.Dots.Size, depth: -2f).Node,
            bottomDots = Layer(sheet, "BottomDots", Dots, CardArt.Dots.Size, depth: -2f).Node,
            text = text.Add(new LocalizedText()),
            signature = signature,
            destroyAfterAction = false,
            hasHint = false,
        });
        view.components.Add(card);
        return card;
    }

    /// <summary>
    /// Lays a card loose on a table at <paramref name="place"/>'s origin, as a view of its own. The view looks low across the card at
    /// <paramref name="towards"/>, a point beside it in the place's frame, so that what stands near (the box's foot, a candle) shares the
    /// frame and the card reads as left there rather than as a label on bare wood.
    /// </summary>
    /// <param name="turn">Degrees about the upright axis, of the card on its place.</param>
    /// <param name="yaw">Where the camera stands about the card; a positive yaw stands it to the left.</param>
    public static InfoCard LayLooseCard<T>(
        this Node place, T view, int cardId, float turn, float yaw, Vector3 towards, float pitch = 32f, float distance = 0.5f) where T : View
    {
        place.View("Card", view).SeenFrom(distance, yaw, pitch, at: towards)
            .HotSpot(new(0.2f, 0.04f, 0.15f), fromAnySide: true);
        return view.LayCard(cardId, place, Vector3.Zero, turn, width: 0.14f);
    }

    private static MeshRenderer Layer(Node sheet, string name, Material material, Vector2 size, float depth)
    {
        var node = sheet.Child(name, new(0f, 0f, depth));
        node.LocalScale = new(size, 1f);
        return node.Add(new MeshRenderer(Mesh.Quad, material) { CastsShadow = false });
    }

    private static Texture Print(Sprite sprite, float density)
    {
        var (width, height) = ((int)(sprite.Size.X * density), (int)(sprite.Size.Y * density));
        return Texture.Drawn("Card", width, height, canvas => sprite.Paint(canvas, SKRect.Create(width, height)));
    }

    private static void DrawShadow(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = 0xB0FFFFFF, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.6f) };

        // From afar the depth buffer can't tell the shadow from the card, so there is none under the card itself.
        canvas.ClipRect(SKRect.Create(7.5f, 5.5f, 81, 53), SKClipOperation.Difference);
        canvas.DrawRect(6, 4.5f, 84, 56, paint);
    }
}
