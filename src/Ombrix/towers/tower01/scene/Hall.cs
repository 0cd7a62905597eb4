using Cavorin.Art;
using Cavorin.TowerScenery;

namespace Cavorin.Tower01Scenery;

/// <summary>The Keeper's entrance hall, with all that is no puzzle: its walls, its six doors, its furniture and its light.</summary>
internal sealed class Hall
{
    /// <summary>The emblem of the box behind each door, and the colour of its passage.</summary>
    private static readonly (Outline Emblem, Color Light)[] Signs =
    [
        (Symbols.Hourglass, new(1f, 0.55f, 0.16f)), (Symbols.Spade, new(1f, 0.2f, 0.1f)), (Symbols.Key, new(0.25f, 0.8f, 0.3f)),
        (Symbols.Note, new(0.15f, 0.7f, 0.8f)), (Symbols.Bird, new(0.25f, 0.4f, 1f)), (Symbols.Eye, new(0.7f, 0.3f, 1f)),
    ];

    public Hall(Node tower)
    {
        Lights = tower.Child("Room Lights");
        Air = Light(tower, Lights);

        var style = new Rotunda(FloorPlan.Wallpaper, FloorPlan.Timber, FloorPlan.Trim);
        var openings = FloorPlan.Doors.ToDictionary(bearing => bearing, _ => Doorway.Opening);
        openings[FloorPlan.Entrance] = FloorPlan.EntranceOpening;
        openings[FloorPlan.Knight] = FloorPlan.KnightOpening;
        openings[FloorPlan.Fireplace] = Fireside.Opening;
        style.Build(tower, openings, Lights);

        Doorways = [.. FloorPlan.Doors.Select((bearing, i) =>
            new Doorway(tower.Bay($"Doorway {i + 1}", bearing), number: i + 1, levelId: i + 1, Signs[i].Emblem, Signs[i].Light,
                DoorFaces.All[i], style))];
        Fireside.Build(tower.Bay("Fireside", FloorPlan.Fireplace), Lights.Bay("Fire", FloorPlan.Fireplace));
        Lookout.Build(tower.Bay("Lookout", FloorPlan.Window));
    }

    public Atmosphere Air { get; }

    /// <summary>Every lamp and flame; they are out while the burglar breaks in.</summary>
    public Node Lights { get; }

    public Doorway[] Doorways { get; }

    private static Atmosphere Light(Node tower, Node lamps)
    {
        const float KeyStrength = 2.9f;
        // The warm fill is in the air, rather than in a lamp that would cost as much as the key: enough that the panelling reads
        // across the room, while the pools round the lamps stay brighter. Its horizon lights the walls face on, as a low lamp
        // would, and not the dome.
        var room = Lighting.Interior(tower, FloorPlan.Radius, height: 5.4f, fill: false);
        var (key, moon, air) = (room.Key, room.Side, room.Atmosphere);
        // The key falls on the floor and the foot of the walls and fades up them, so that the walls darken towards the dome
        // and the lamps on the columns make their own pools.
        (key.SpotAngle, key.SpotSoftness, key.Range) = (126f, 0.6f, 14f);
        Color unlit = Color.White * 0.7f, lit = new(0.95f, 0.9f, 0.83f);
        air.Ambient = unlit;
        air.Surrounding = Surrounding.Studio with { Horizon = new(0.3f, 0.24f, 0.17f) };
        // The gilding of each door still wants a lamp to shine in: a small one before it, that reaches no further than the door.
        const float DoorLampStrength = 0.8f;
        var doorLamps = FloorPlan.Doors
            .Select(bearing => Lighting.Lamp(lamps, FloorPlan.At(bearing, 3.5f, 1.7f), Lighting.Warm, DoorLampStrength, range: 2f))
            .ToArray();
        // The moon through the window reaches the board before it, and no further.
        (moon.Node.LocalPosition, moon.Range, moon.Intensity) = (FloorPlan.At(FloorPlan.Window, 3.7f, 2.4f), 3.6f, 0.7f);
        key.Node.SetParent(lamps);
        air.FogEnd = 17f;

        // Gas takes a moment to come up.
        tower.Watching(() => lamps.Active, _ =>
        {
            Turn(0f);
            lamps.TweenValue(0f, 1f, 1.6f, Turn, Ease.InOutQuad);
        });
        return air;

        void Turn(float up)
        {
            (key.Intensity, air.Ambient) = (KeyStrength * up, Color.Lerp(unlit, lit, lamps.Active ? up : 0f));
            foreach (var lamp in doorLamps)
                lamp.Intensity = DoorLampStrength * up;
        }
    }
}
