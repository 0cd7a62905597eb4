using Cavorin.Art;

namespace Cavorin.Level11Scenery;

/// <summary>
/// A lady's dressing room at dusk: damask paper, a long pier glass behind the dressing table, scent bottles on a sideboard, palms in
/// brass pots, a candle sconce by the glass, and the silk-shaded lamp on the table that lights the box.
/// </summary>
internal static class DressingRoom
{
    private const float Size = 4.8f;

    /// <summary>Where the table lamp stands, at the front left of the box, and the height of its bulb under the shade.</summary>
    private static readonly Vector3 LampAt = new(-0.57f, 0f, -0.3f);
    private const float BulbHeight = 0.56f;

    public static void Build(Node table)
    {
        var lighting = Lighting.Rig(table, size: 0.75f, centre: new(0f, 0.3f, 0f));
        table.Child("Dressing Table").Show(Tables.Desk(1.3f, 0.8f, Wood.Mahogany, Cloth.RedVelvet));
        table.Child("Table Lamp", LampAt).Show(TableLamp());

        // The lamp is the key: it throws the box's shadow back across the velvet, and the room beyond its pool falls into the dark.
        lighting.InLamp(table, LampAt + new Vector3(0f, BulbHeight, 0f), new(0f, 0.28f, 0f), angle: 86f, intensity: 3.6f, range: 2.6f,
            clear: 0.07f);
        lighting.Fill.Intensity *= 0.5f;
        table.Child("Trinkets").Show(
            Props.Bottle(0.12f, Glass.Tinted(new(0.6f, 0.25f, 0.4f))).At(-0.5f, 0f, 0.22f),
            Props.Bottle(0.09f, Glass.Tinted(new(0.3f, 0.5f, 0.6f))).At(-0.42f, 0f, 0.28f),
            Comb().Turned(y: 20f).At(0.48f, 0.001f, -0.25f),
            Solid.Cylinder(0.05f, 0.025f).At(0.5f, 0f, 0.22f).In(Ivory.Pearl) + Solid.Cylinder(0.052f, 0.004f).At(0.5f, 0.025f, 0.22f).In(Metal.Gold));
        Room.Around(table, Size)
            .Walls((width, height) => Rooms.Wall(width, height, Rooms.Wallpaper(new(0.05f, 0.014f, 0.02f)), Wood.Mahogany))
            .Floor(Rooms.Floor(Size, Size, Wood.Oak))
            .Against(Side.Back, PierGlass(1f, 1.45f).Up(1.76f))
            .Lamp(Side.Back, along: 0.75f, up: 1.65f, Lighting.Candle, Rooms.Sconce(Lighting.Candle))
            .Against(Side.Left, Rooms.Sideboard(1.1f, 0.85f, 0.45f, Wood.Mahogany) + Perfumes().At(0f, 0.85f, -0.2f), along: 0.4f)
            .Against(Side.Right, Rooms.Window(1.2f, 2.3f, Wood.Mahogany).Up(0.6f) + Rooms.Curtain(0.55f, 2.9f, Cloth.RedVelvet).At(0.75f, 0.05f, -0.16f).Mirror())
            .Standing(Palm(), x: -1.4f, z: 1.5f)
            .Standing(Palm(), x: 1.5f, z: 1.4f, turn: 40f);
        var card = table.Child("Card Place", new(0.34f, 0f, -0.3f), new(0f, -15f, 0f));
        card.LayLooseCard(new View(), cardId: 5, turn: 8f, yaw: 20f, towards: new(-0.1f, 0.05f, 0.08f));
    }

    /// <summary>
    /// A lady's table lamp: a gilt foot turned in beads and coves, a fluted column, and a pleated silk shade, lit from within, with a
    /// gilt rim at either edge and a fringe of amber beads below.
    /// </summary>
    private static Model TableLamp()
    {
        var foot = Profile.From(0.07f).Up(0.007f).Cove(0.012f, -0.025f).Bead(0.005f).Through((0.026f, 0.045f), (0.018f, 0.062f)).Bead(0.007f)
            .Up(0.004f).In(0.006f).Lathe();
        var column = Columns.Fluted(0.011f, 0.3f, Wood.Ebony, JewelBox.Gilt).Up(0.07f);
        var urn = Profile.From(0.013f, 0.37f).Ovolo(0.025f, 0.018f).Cove(0.016f, -0.014f).Bead(0.005f).Up(0.03f, -0.008f).Lathe();
        const float bottom = BulbHeight - 0.06f, top = BulbHeight + 0.05f;
        var shade = Profile.From(0.105f, bottom).Through((0.092f, bottom + 0.045f), (0.06f, top - 0.006f), (0.05f, top)).Reeded(28, 0.04f);
        var silk = Cloth.Woven(new(0.6f, 0.3f, 0.12f)) with { Emission = new(1.1f, 0.42f, 0.11f) };
        var rims = Solid.Torus(0.105f, 0.0028f).Up(bottom) + Solid.Torus(0.05f, 0.0025f).Up(top);
        var beads = Model.Merge(Enumerable.Range(0, 30).Select(i =>
            (Solid.Sphere(0.0038f).Up(bottom - 0.012f).In(Glass.Amber) + Solid.Cylinder(0.0007f, 0.009f).Up(bottom - 0.009f).In(JewelBox.Gilt))
                .At(0.104f, 0f, 0f).Turned(y: 12f * i)));
        return foot.In(JewelBox.Gilt).Handled(0.4f) + column + urn.In(JewelBox.Gilt)
            + shade.In(silk)
            + rims.In(JewelBox.Gilt) + beads + Solid.Rod(new(0f, BulbHeight, 0f), new(0f, top, 0f), 0.002f).In(JewelBox.Gilt);
    }

    /// <summary>A tall glass in a carved gilt frame, its top arched.</summary>
    private static Model PierGlass(float width, float height)
    {
        var opening = Outline.Arch(width, height);
        return opening.Frame(Mouldings.Frame(0.08f, 0.05f)).In(Metal.Gold) + opening.Face(0.01f).Mapped(width, height).In(Reflection(width, height))
            + Scrollwork.Crest(0.5f).Emboss(0.01f, 0.004f).At(0f, height / 2f + 0.05f, -0.03f).In(Metal.Gold);
    }

    /// <summary>
    /// What the old glass gives back of the dim room: the dark paper and panelling behind the eye, the window's cold light on one side,
    /// the sconce's glow on the other, and the silvering gone grey and spotted round its edge.
    /// </summary>
    private static Material Reflection(float width, float height)
    {
        var picture = Painting.Of("Pier Glass", width, height, brush => brush
            .Wash(Outline.Rect(width, height), new(0.05f, 0.03f, 0.022f), new(0.02f, 0.014f, 0.012f))
            .Fill(Outline.Rect(width, 0.55f * height).At(0f, -0.36f * height), new(0.07f, 0.035f, 0.02f), softness: 0.04f)
            .Fill(Outline.Rect(0.18f * width, 0.5f * height).At(-0.36f * width, 0.12f * height), new(0.1f, 0.12f, 0.15f), softness: 0.06f)
            .Fill(Outline.Circle(0.11f).At(0.33f * width, 0.16f * height), new(0.75f, 0.42f, 0.16f), softness: 0.1f)
            .Fill(Outline.Circle(0.03f).At(0.33f * width, 0.16f * height), new(1f, 0.78f, 0.45f), softness: 0.02f)
            .Fill(Outline.Rect(width, height).Border(0.05f), new(0.16f, 0.15f, 0.13f), softness: 0.05f)
            .Fill(Outline.Union(Enumerable.Range(0, 14).Select(i => Outline.Circle(0.008f + 0.004f * (i % 3))
                .At(Polar.At(0.5f * width - 0.03f, 23f * i) * new Vector2(1f, height / width)))), new(0.22f, 0.2f, 0.17f), softness: 0.01f));
        return picture with { Metal = 0.5f, Roughness = 0.1f, Coat = 1f, EmissionMap = picture.ColorMap, Emission = Color.White * 0.35f };
    }

    private static Model Comb() =>
        (Outline.Rect(0.12f, 0.012f, 0.003f).At(0f, 0.012f) + Outline.Rect(0.002f, 0.02f).Row(20, 0.006f).At(-0.057f, 0f)).Extrude(0.003f).Flat()
            .In(Ivory.Bone);

    private static Model Perfumes() =>
        Model.Merge(Enumerable.Range(0, 4).Select(i => Props.Bottle(0.1f + 0.03f * (i % 2), Glass.Tinted(new(0.5f + 0.1f * i, 0.3f, 0.5f - 0.1f * i)))
            .At(-0.3f + 0.2f * i, 0f, 0f)));

    /// <summary>A kentia palm in a brass pot: fronds arching out from the crown, each a midrib with narrow leaflets folded along it.</summary>
    private static Model Palm()
    {
        var pot = Coarse.Lathe(Profile.From(0.14f).Up(0.02f).Out(0.03f).Up(0.3f, 0.05f).Bead(0.03f, 0.02f)).In(Metal.Brass);
        var midrib = Spine.Through((0f, 0.35f, 0f), (0.2f, 1.1f, 0f), (0.55f, 1.35f, 0f), (0.8f, 1.2f, 0f));
        var leaf = Enamel.Green with { Color = new(0.05f, 0.16f, 0.06f), Roughness = 0.6f };
        var leaflet = Outline.Polygon((0f, -0.008f), (0.1f, -0.014f), (0.24f, 0f), (0.1f, 0.014f), (0f, 0.008f)).Plate(0.002f);
        var leaflets = midrib.Steps(0.045f).Skip(6).SelectMany((step, i) =>
        {
            var across = Vector3.Normalize(Vector3.Cross(step.Heading, Axis.Back));
            var spread = 1f - 0.5f * i / 20f;
            return new[] { 1f, -1f }.Select(side =>
            {
                // Each leaflet leaves the midrib forwards and out, and droops a little at its tip.
                var along = Vector3.Normalize(step.Heading * 0.5f + Axis.Back * side * 0.85f - across * 0.35f);
                var turn = Rotations.FromTo(Axis.Right, along);
                return leaflet.Scaled(spread, 1f, 1f).Transformed(Matrix4x4.CreateFromQuaternion(turn)).At(step.Position);
            });
        });
        var one = midrib.Tube(0.012f, 0.008f, 0.004f).In(Wood.Weathered) + Solid.Merge(leaflets).In(leaf);
        return pot + Model.Merge(Enumerable.Range(0, 7).Select(i => one.Turned(y: 360f / 7f * i, z: i % 2 == 0 ? 0f : 8f)));
    }
}
