using Cavorin.Art;

namespace Cavorin.TowerScenery;

/// <summary>What each hub's room has in its own way: its light, and the look back at its doors as a level is left.</summary>
internal static class HubRoom
{
    /// <summary>The room's lamps under the dome, and the air about the eye.</summary>
    public static Atmosphere Light(Node tower, float ambient, Color horizon, float key, Color? keyColor = null)
    {
        var room = Lighting.Interior(tower, Rotunda.Radius, height: 5.4f, fill: false);
        var air = room.Atmosphere;
        air.Ambient = Color.White * ambient;
        air.Surrounding = Surrounding.Studio with { Horizon = horizon };
        air.FogEnd = 17f;
        room.Key.Intensity = key;
        if (keyColor is { } color)
            room.Key.Color = color;
        (room.Key.SpotAngle, room.Key.SpotSoftness, room.Key.Range) = (126f, 0.6f, 14f);
        return air;
    }

    /// <summary>Coming back out of a door: from inside it, back out into the room while the next door makes ready.</summary>
    /// <remarks>Given a pose <paramref name="outside"/> the door, the camera goes straight out through the doorway while still facing the
    /// room, and only then turns round to the doors.</remarks>
    public static View DoorExit(Node tower, View doors, CameraPose inside, CameraPose back, Vector3 focus, CameraPose? outside = null) =>
        tower.CutScene("Door Exit", new View { checkpoint = false }, focus, timeline =>
        {
            timeline.Shot(1.5f, inside);
            if (outside is { } through)
                timeline.Shot(3.5f, from: inside, to: through).Shot(4f, from: through, to: back);
            else
                timeline.Shot(7.5f, from: inside, to: back);
        }, endsIn: doors);

    /// <summary>A woven rug with a border of lines and lozenges round a wreath, laid flat on the floor.</summary>
    public static Model Rug(float width, float depth)
    {
        var edge = Outline.Rect(width, depth);
        var pattern = Borders.Lines(edge.Offset(-0.03f), 0.02f) + edge.Offset(-0.24f).Border(0.015f)
            + Scrollwork.Corners(width - 0.54f, depth - 0.54f, 0.3f)
            + Borders.Lozenges(width - 0.3f, 0.11f).At(0f, depth / 2f - 0.17f).MirrorY() + Scrollwork.Wreath(0.27f, 0.1f)
            + Scrollwork.Rosette(0.16f);
        return edge.Face(0.004f).Inlaid(Cloth.Woven(new(0.1f, 0.012f, 0.012f)), pattern, Cloth.Woven(new(0.3f, 0.2f, 0.08f)), width, depth)
            .Flat();
    }
}
