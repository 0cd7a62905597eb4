using Cavorin.Art;

namespace Cavorin.Level20Scenery;

/// <summary>Where the cabinet stands: on a workbench in the hall of a power station, for now a papered room with one warm lamp.</summary>
internal static class GeneratingHall
{
    public static void Build(Node desk, float centre)
    {
        Lighting.Rig(desk, size: 0.9f, centre: new(0f, centre, 0f));
        Rooms.Study(desk, Rooms.GreenPaper, Wood.DarkOak, size: 6f);
        desk.Child("Bench").Show(Tables.Desk(1.8f, 1.1f, Wood.DarkOak));
        Props.Lamp(desk, new(-0.7f, 0f, 0.3f));
    }
}
