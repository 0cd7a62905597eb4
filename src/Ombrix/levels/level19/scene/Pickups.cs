using Cavorin.Art;

namespace Cavorin.Level19Scenery;

/// <summary>Where the carriage keeps its loose things: a toolbox and a crate of spares on its nose, and a bunker on its back.</summary>
internal static class Pickups
{
    public static void Build(Carriage carriage)
    {
        var nose = carriage.Face("Nose", new(Carriage.HalfLength, 0.17f, 0f), -90f);
        Box(nose, "Toolbox", new(-0.1f, 0f, 0f), Level19Items.OrnamentModel.Turned(x: -70f), Level19Items.Ornament);
        Box(nose, "Spares Crate", new(0.1f, 0f, 0f), Level19Items.ValveModel.Turned(x: -70f), Level19Items.Valve);
        var back = carriage.Face("Bunker", new(-0.3f, 0.17f, Carriage.ChassisHalfDepth), 180f);
        Box(back, "Coal Bunker", Vector3.Zero, Level19Items.WrenchModel.Turned(x: -70f, z: 70f), Level19Items.Wrench);
    }

    /// <summary>An open box on the face, with the item lying in it tilted to be seen, and a plain view of it.</summary>
    private static void Box(Node face, string name, Vector3 at, Model item, string type)
    {
        var box = face.Child(name, at);
        box.Show(Solid.Tray(0.11f, 0.03f, 0.06f, 0.004f).At(0f, -0.035f, -0.03f), Wood.DarkOak)
            .Show(Solid.Box(0.11f, 0.05f, 0.004f).At(0f, -0.02f, -0.058f), Wood.DarkOak);
        var pickup = box.Child($"{name} Item", new(0f, -0.005f, -0.03f)).Show(item).Pickup(type).Gripped(new Vector3(0.07f, 0.05f, 0.05f));
        box.View($"{name} View", new View(), new(0f, 0f, -0.03f)).Holding(pickup)
            .SeenFrom(distance: 0.32f, yaw: 0f, pitch: 35f)
            .HotSpot(new(0.12f, 0.07f, 0.07f));
    }
}
