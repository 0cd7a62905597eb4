using Cavorin.Art;

namespace Cavorin.Level19Scenery;

/// <summary>Where the carriage keeps its loose things: a toolbox and a crate of spares on its nose, and a bunker on its back.</summary>
internal static class Pickups
{
    public static void Build(Carriage carriage)
    {
        var nose = carriage.Face("Nose", new(Carriage.HalfLength, 0.17f, 0f), -90f);
        Box(nose, "Toolbox", new(-0.1f, 0f, 0f), Level19Items.OrnamentModel.Turned(x: -70f), Level19Items.Ornament);
        var crate = Box(nose, "Spares Crate", new(0.1f, 0f, 0f), Level19Items.ValveModel.Turned(x: -70f), Level19Items.Valve, Wood.Oak);
        // The spares go in a plain oak crate rather than a drawer: two iron bands round it, riveted, its name stencilled between them,
        // and wood wool in its bottom.
        var stencil = Outline.Text("SPARES", 0.0065f, bold: true);
        crate.Show((Solid.Box(0.006f, 0.052f, 0.003f, 0.001f).At(-0.035f, -0.02f, -0.0605f).Mirror().In(Metal.Iron)
                + Fasteners.Rivet(0.0016f, Metal.Iron).At(-0.035f, -0.002f, -0.0622f).Mirror() + Fasteners.Rivet(0.0016f, Metal.Iron).At(-0.035f, -0.038f, -0.0622f).Mirror())
            + stencil.Face(0.0003f).At(0f, -0.0395f, -0.0601f).In(Paint.Of(new(0.02f, 0.018f, 0.015f)))
            + Solid.Box(0.1f, 0.008f, 0.05f, 0.002f).Rough(0.002f, 0.004f).At(0f, -0.027f, -0.031f).In(Paint.Of(new(0.42f, 0.3f, 0.14f))));
        var back = carriage.Face("Bunker", new(-0.3f, 0.17f, Carriage.ChassisHalfDepth), 180f);
        var bunker = Box(back, "Coal Bunker", Vector3.Zero, Level19Items.WrenchModel.At(0f, 0.04f, 0f).Scaled(0.8f).Flat().Turned(y: 80f, z: 6f).Up(-0.007f), Level19Items.Wrench, Metal.Iron);
        bunker.Show(Coal() + Fasteners.Rivet(0.0025f, Metal.Steel).Row(5, 0.024f).At(0f, 0.001f, -0.061f));
    }

    /// <summary>A heap of coal lumps filling the bunker below its lip, where the spanner lies on top.</summary>
    private static Model Coal()
    {
        var coal = new Material { Name = "Coal", Color = new(0.018f, 0.018f, 0.02f), Roughness = 0.35f, Metal = 0.15f };
        var lumps = Enumerable.Range(0, 18).Select(i =>
        {
            var (x, z) = (-0.045f + 0.0185f * (i % 6), -0.044f + 0.016f * (i / 6) + 0.004f * (i % 2));
            return Solid.Gem(0.008f + 0.002f * (i * 7 % 3), 5 + i % 3).Turned(x: 37f * i, y: 53f * i).At(x, -0.024f + 0.003f * (i % 3), z);
        });
        return lumps.Aggregate((a, b) => a + b).In(coal);
    }

    /// <summary>An open box on the face, with the item lying in it tilted to be seen, and a plain view of it.</summary>
    private static Node Box(Node face, string name, Vector3 at, Model item, string type, Material? body = null)
    {
        var box = face.Child(name, at);
        box.Show(Solid.Tray(0.11f, 0.03f, 0.06f, 0.004f).At(0f, -0.035f, -0.03f), body ?? Wood.DarkOak)
            .Show(Solid.Box(0.11f, 0.05f, 0.004f).At(0f, -0.02f, -0.058f), body ?? Wood.DarkOak)
            // Brass corners and a pull on its front, worn bright where it is drawn out.
            .Show((Handles.Pull(0.04f).At(0f, -0.02f, -0.06f) + (Outline.Polygon((0f, 0f), (0.016f, 0f), (0f, 0.016f)).Extrude(0.0015f, 0.0004f)
                .At(-0.055f, -0.045f, -0.06f) + Outline.Polygon((0f, 0f), (-0.016f, 0f), (0f, 0.016f)).Extrude(0.0015f, 0.0004f).At(0.055f, -0.045f, -0.06f))
                .In(Metal.Brass)).Handled(0.6f));
        if (body is null)
            // A drawer of tools keeps them on felt, which gives the lamp something pale to fall on inside it.
            box.Show(Solid.Box(0.1f, 0.008f, 0.05f, 0.002f).At(0f, -0.027f, -0.031f), Cloth.Velvet(new(0.09f, 0.03f, 0.018f)));
        var pickup = box.Child($"{name} Item", new(0f, body is null ? 0.002f : -0.005f, -0.03f)).Show(item).Pickup(type).Gripped(new Vector3(0.07f, 0.05f, 0.05f));
        box.View($"{name} View", new View(), new(0f, 0f, -0.03f)).Holding(pickup)
            .SeenFrom(distance: 0.3f, yaw: 0f, pitch: 48f)
            .HotSpot(new(0.12f, 0.07f, 0.07f));
        return box;
    }
}
