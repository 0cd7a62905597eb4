using Cavorin.Art;
using Cavorin.TowerScenery;

namespace Cavorin.Tower01Scenery;

/// <summary>The Keeper's entrance hall, with all that is no puzzle: its walls, its six doors, its furniture and its light.</summary>
internal sealed class Hall
{
    /// <summary>What hangs over each door's level, and the colour of its passage.</summary>
    private static readonly (Outline Emblem, Color Light)[] Signs =
    [
        (Symbols.Hourglass, new(1f, 0.55f, 0.16f)), (Symbols.Cog, new(0.15f, 0.7f, 0.8f)), (Symbols.Shield, new(1f, 0.2f, 0.1f)),
        (Symbols.Key, new(0.25f, 0.8f, 0.3f)), (Symbols.Moon, new(0.25f, 0.4f, 1f)), (Symbols.Sun, new(0.7f, 0.3f, 1f)),
    ];

    public Hall(Node tower)
    {
        var lighting = Lighting.Interior(tower, FloorPlan.Radius, height: 5.4f);
        Air = lighting.Atmosphere;
        Air.FogEnd = 17f;
        Lights = tower.Child("Room Lights");
        foreach (var light in new[] { lighting.Key, lighting.Fill })
            light.Node.SetParent(Lights);
        (lighting.Key.SpotAngle, lighting.Key.Intensity, lighting.Key.Range) = (140f, 2.6f, 14f);
        (lighting.Fill.Color, lighting.Fill.Node.LocalY) = (Lighting.Warm, 3.3f);

        // The moon stays when the lamps are out.
        lighting.Rim.Node.LocalPosition = FloorPlan.At(FloorPlan.Window, 3.7f, 2.4f);
        lighting.Rim.Range = 5f;

        var style = new Rotunda(FloorPlan.Wallpaper, FloorPlan.Timber, FloorPlan.Trim);
        var openings = FloorPlan.Doors.ToDictionary(bearing => bearing, _ => Doorway.Opening);
        openings[FloorPlan.Entrance] = FloorPlan.EntranceOpening;
        openings[FloorPlan.Knight] = FloorPlan.KnightOpening;
        openings[FloorPlan.Fireplace] = Fireside.Opening;
        style.Build(tower, openings, Lights);

        Doorways = [.. FloorPlan.Doors.Select((bearing, i) =>
            new Doorway(tower.Bay($"Doorway {i + 1}", bearing), number: i + 1, levelId: i + 1, Signs[i].Emblem, Signs[i].Light, style))];
        Fireside.Build(tower.Bay("Fireside", FloorPlan.Fireplace), Lights.Bay("Fire", FloorPlan.Fireplace));
        Lookout.Build(tower.Bay("Lookout", FloorPlan.Window));
    }

    public Atmosphere Air { get; }

    /// <summary>Every lamp and flame; they are out while the burglar breaks in.</summary>
    public Node Lights { get; }

    public Doorway[] Doorways { get; }
}
