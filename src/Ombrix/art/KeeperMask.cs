namespace Cavorin.Art;

/// <summary>The mask that the burglar came for: a porcelain face in an enamel domino, under a crest of gilt rays.</summary>
/// <remarks>It faces -z with the origin between its eyes, and reaches 0.12 down to its chin, 0.13 up and 0.1 to either side.</remarks>
public static class KeeperMask
{
    // The outlines are drawn in millimetres.
    private const float Mm = 0.001f;
    private const float Shell = 0.003f;

    // Dark, so that from behind it reads as the hollow of a mask and not as a second face.
    private static readonly Material LiningCloth = Cloth.Velvet(new(0.011f, 0.003f, 0.004f));

    private static readonly Outline Face = Outline.Svg(
        "M0 58C34 58 62 46 69 22C75-4 71-40 58-72C48-98 24-120 0-120C-24-120-48-98-58-72C-71-40-75-4-69 22C-62 46-34 58 0 58Z", Mm);

    private static readonly Outline Eyes = Outline.Svg("M14-4C20 9 38 13 52 5C44-9 27-12 14-4Z", Mm).Mirror();

    private static readonly Outline Domino =
        Outline.Svg("M-1 14C8 30 36 40 73 28L76-8C62-14 56-30 38-28C22-27 14-14-1-12Z", Mm).Mirror() & Face;

    public static Model Model { get; } = Moulded(Visage() + Lining(), slices: 0.007f) + Moulded(Gilding() + Rims(), slices: 0f) + Crest() + Tie();

    public static void Build(Node node) => node.Show(Model);

    private static Model Visage() =>
        ((Face - Domino).Face().In(Ivory.Polished) + (Domino - Eyes).Face().In(Enamel.Teal)).Raised(Shell / 2);

    private static Model Gilding()
    {
        var lips = Outline.Svg("M0-71C4-67 9-68 21-76C12-76 6-75 0-76.5C-6-75-12-76-21-76C-9-68-4-67 0-71Z", Mm)
            + Outline.Svg("M0-77.5C6-76.5 12-77 19-77C12-88-12-88-19-77C-12-77-6-76.5 0-77.5Z", Mm);
        var brow = Pen("M9 12C18 26 40 28 58 17C64 13 62 6 57 8", 0.8f, 2.6f, 1.8f, 0.9f)
            + Pen("M18-13C28-21 44-21 54-11C59-6 65-8 63-12", 0.7f, 1.8f, 1.4f, 0.8f);
        var cheek = Pen("M62-24C60-46 44-44 42-58C41-68 52-68 52-61C52-57 47-57 47-60", 1f, 2.8f, 2f, 1.4f, 0.9f)
            + Pen("M54-41C44-42 38-36 31-40C27-43 29-49 33-47", 0.8f, 2f, 1.4f, 0.8f)
            + Pen("M43-64C40-80 36-92 24-102", 1.4f, 1.8f, 0.5f)
            + Outline.Circle(1.3f * Mm).At(20 * Mm, -105 * Mm);
        var forehead = Pen("M12 34C22 48 36 48 46 42C52 38 47 34 44 38", 0.8f, 2.4f, 1.6f, 0.9f);
        var edging = Domino.Border(2f * Mm) & Face.Offset(-2.2f * Mm);
        return ((edging + (brow + cheek + forehead).Mirror()).Emboss(0.0015f) + lips.Emboss(0.0034f)).Raised(Shell / 2).In(Metal.Gold);
    }

    private static Model Lining() => (Face - Eyes).Face(lift: Shell / 2).Turned(y: 180).In(LiningCloth);

    // They pass right through, and close the gap between the face and its lining.
    private static Model Rims() =>
        (Face.Offset(0.4f * Mm).Border(3f * Mm) + (Eyes.Offset(2f * Mm, round: true) - Eyes.Offset(-0.4f * Mm))).Plate(Shell + 0.003f).In(Metal.Gold);

    /// <summary>A silk cord from temple to temple, looped round behind where the head would be.</summary>
    private static Model Tie()
    {
        float x = 66f * Mm, y = -6f * Mm, z = (Depth(66f, -6f) - 1f) * Mm;
        var cord = Spine.Through((-x, y, z), (-0.058f, -0.01f, 0.085f), (0f, -0.012f, 0.11f), (0.058f, -0.01f, 0.085f), (x, y, z));
        var tassels = Solid.Sphere(0.0035f).At(x, y, z).Mirror();
        return cord.Tube(0.0018f).In(Cloth.Velvet(new(0.2f, 0.012f, 0.014f))) + tassels.In(Metal.Gold);
    }

    private static Model Crest()
    {
        var plume = Outline.Svg("M0 0C13 30 13 62 0 100C-13 62-13 30 0 0Z", Mm);
        var feather = plume.Plate(0.002f).In(Metal.Gold) + plume.Offset(-2.2f * Mm).Plate(0.003f).In(Enamel.Teal)
            + Solid.Rod(Vector3.Zero, new(0, 0.088f, 0), 0.0019f).In(Metal.Gold);
        var ray = (Outline.Svg("M-3 0L0 92L3 0Z", Mm).Plate(0.002f) + Solid.Sphere(0.0024f).Up(0.092f)).In(Metal.Gold);
        var sunbeam = plume.Scaled(0.8f, 0.8f).Plate(0.002f).In(Metal.Gold) + ray;

        // Each stands on the brow's edge, and leans further out and back the nearer it is to a temple.
        Model Planted(Model piece, float step)
        {
            float x = 10.5f * step, y = 56f - 0.00009f * MathF.Abs(x * x * x);
            return piece.Up(-0.008f).Scaled(0.78f - 0.006f * step * step).Turned(y: -5f * step, z: -11f * step)
                .At(x * Mm, y * Mm, (Depth(x, y) + 5f) * Mm);
        }

        var fan = Model.Merge(Enumerable.Range(-6, 13).Select(i => Planted(i % 2 == 0 ? feather : sunbeam.At(0, 0, 0.003f), i)));
        var circlet = Spine.Sampled(24, t =>
        {
            float x = float.Lerp(-67f, 67f, t), y = 57f - 0.00009f * MathF.Abs(x * x * x);
            return new Vector3(x, y, Depth(x, y)) * Mm;
        });
        var pearls = Solid.Merge(circlet.Points.Select(point => Solid.Sphere(0.0027f).At(point).Raised(0.0035f)));

        var wheel = (Outline.Circle(0.016f) + Outline.Rect(0.004f, 0.005f, 0.0008f).At(0, 0.017f).Around(16)).Plate(0.004f)
            + Solid.Torus(0.0105f, 0.0016f).Facing().Raised(0.002f);
        var jewel = wheel.In(Metal.Gold) + Solid.Gem(0.0095f).Raised(0.003f).In(Glow.Of(new(0.02f, 0.55f, 0.6f), strength: 0.7f));
        return fan + circlet.Tube(0.0036f).In(Metal.Gold) + pearls.In(Ivory.Pearl) + jewel.Turned(x: 12).At(0, 0.051f, -0.002f);
    }

    private static Outline Pen(string path, params float[] widths) => Spine.Svg(path, Mm).Stroke([.. widths.Select(width => width * Mm)]);

    // The broad faces are sliced finely enough to take the nose and the cheeks. The trim is made of short edges already, and follows
    // the head as it is: sliced too, it had twice the triangles.
    private static Model Moulded(Model flat, float slices) =>
        flat.Deformed(RecipeKey.Of(nameof(KeeperMask)), new(slices, slices, 0f),
            point => point + Axis.Forward * Depth(point.X / Mm, point.Y / Mm) * Mm);

    /// <summary>How far behind the brow the face lies: the curve of a head, less what stands out from it.</summary>
    private static float Depth(float x, float y)
    {
        float across = x * x / (72f * 72f), upright = (y + 15f) / (y > -15f ? 75f : 105f);
        float head = across * (28f + 18f * across) + upright * upright * (y > -15f ? 11f : 20f);

        float down = Maths.Clamp01((8f - y) / 52f);
        float nose = (2f + 19f * down) * Bell(x, 6.5f + 4f * down) * Bell(MathF.Min(y + 43f, 0f), 8f) * Bell(MathF.Max(y - 8f, 0f), 14f);
        float side = MathF.Abs(x);
        float nostrils = 7f * Bell(side - 12f, 6f) * Bell(y + 46f, 6f);
        float sockets = 6f * Bell(side - 30f, 17f) * Bell(y, 12f);
        float cheeks = 6f * Bell(side - 42f, 19f) * Bell(y + 34f, 20f);
        float mouth = 7f * Bell(x, 22f) * Bell(y + 75f, 14f);
        float chin = 8f * Bell(x, 18f) * Bell(y + 105f, 12f);
        return head + sockets - nose - nostrils - cheeks - mouth - chin;
    }

    private static float Bell(float distance, float width) => MathF.Exp(-distance * distance / (width * width));
}
