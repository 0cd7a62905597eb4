/*
 * Builds an enlarged set of the inside of the house: an eight-sided room with the tomb in the
 * middle, a diamond that throws a fan of beams, and a ring of cards that drop from above. The
 * constructor makes everything once and leaves the room, the fan and the cards switched off; the
 * public nodes are there for other code to switch on and move. Room, Fan and the card slots are
 * separate branches under Node, so one can be shown without the others. The beams hang from the
 * fan and turn and vanish with it.
 */
using Cavorin.Art;

namespace Cavorin.Level02Scenery;

/// <summary>
/// The inside of the house, where eight cards stand guard round the tomb. The real one is too full of works to hold a camera, so this is a
/// set at a larger size, out of sight beneath the floor.
/// </summary>
internal sealed class Vault
{
    private const int CardCount = 8, BeamCount = 6;
    private const float Radius = 0.5f, Height = 0.5f, CardDistance = 0.25f, CardScale = 2.6f, DiamondHeight = 0.185f;

    public Vault(Node table)
    {
        Node = table.Child("Vault", new(0f, -2f, 0f));
        Room = Node.Child("Room").Show(Interior());
        Lighting.Lamp(Room, new(0f, DiamondHeight + 0.06f, 0f), new(1f, 0.25f, 0.14f), intensity: 2.2f, range: 0.9f);
        Lighting.Lamp(Room, new(0.15f, 0.42f, -0.3f), Lighting.Warm, intensity: 2.2f, range: 1.1f);
        // The beam comes in at the wall, 0.12 above the diamond, and ends at the diamond's centre,
        // which is also the origin of the fan.
        Laser.Ray(Room.Child("Main Beam"), width: 0.014f).Points = [new(-Radius, DiamondHeight + 0.12f, 0f), new(0f, DiamondHeight, 0f)];
        Smoke = Room.Child("Smoke", new(0f, 0.1f, 0f)).Add(new ParticleEffect
        {
            PlayOnWake = false,
            Additive = false,
            Rate = 6f,
            Lifetime = 3f,
            StartSize = 0.07f,
            Growth = 2.5f,
            Speed = 0.05f,
            Wander = 0.04f,
            Volume = new(0.5f, 0.02f, 0.5f),
            Color = new(0.2f, 0.08f, 0.06f, 0.22f),
        });

        Fan = Node.Child("Fan", new(0f, DiamondHeight, 0f)).Show(Level02Items.DiamondModel.Scaled(1.8f));
        // Beam hangs its node on Fan, and Card hangs its slot on Node, so both must have been
        // assigned before these lines run.
        Beams = [.. Enumerable.Range(0, BeamCount).Select(Beam)];
        Cards = [.. Enumerable.Range(0, CardCount).Select(Card)];
        // The hum follows the state of the fan, so switching the fan is enough to start or stop
        // it.
        Node.Humming(Level02Sounds.Cutting, () => Fan.Active);
        Room.Active = Fan.Active = false;
    }

    public Node Node { get; }
    public Node Room { get; }
    public Node Fan { get; }
    public LineRenderer[] Beams { get; }
    public Node[] Cards { get; }
    public ParticleEffect Smoke { get; }

    private static Model Interior()
    {
        // Side of a regular octagon whose walls stand Radius from the centre: 2 * 0.5 * tan 22.5°,
        // about 0.414. Eight such walls meet exactly, and the one post on each closes a corner.
        var width = 2f * Radius * MathF.Tan(MathF.PI / 8f);
        var wall = Outline.Rect(width, Height).Face().Tiled().Up(Height / 2f).In(Pack.Motley)
            + Solid.Cylinder(0.012f, Height).At(width / 2f, 0f).In(Pack.Gilt);
        var slot = Outline.Rect(Pack.CardWidth * CardScale + 0.008f, 0.016f, corner: 0.004f).At(0f, CardDistance);
        // A floor of veined black marble, and beyond the slots a ring of the four suits in gold.
        var suits = Outline.Union(Enumerable.Range(0, 16).Select(i =>
            Pack.Suits[i % 4].Sign.Scaled(0.038f).Turned(-22.5f * i).At(Polar.At(0.37f, 90f + 22.5f * i))));
        // The corners of the octagon are about 0.541 from the centre, so a floor of 0.55 reaches
        // under them, where one of Radius would leave gaps.
        var floor = Outline.Circle(1.1f * Radius).Face(0f).In(Stone.BlackMarble with { Color = Stone.BlackMarble.Color * 0.45f })
            + slot.Around(CardCount).Face(0.0006f).In(Paint.Void)
            + House.Gilding(slot.Border(0.003f).Around(CardCount) + Outline.Ring(0.205f, 0.201f) + Outline.Ring(0.31f, 0.305f)
                + Outline.Ring(0.425f, 0.42f) + suits, 0.002f);
        var hanger = Solid.Cylinder(0.003f, Height).Up(DiamondHeight + 0.044f).In(Pack.Gilt);
        // The lid is raised before the scaling, so it stays seated on the chest at any scale.
        return wall.At(0f, 0f, Radius).Around(8) + floor.Flat() + hanger + (Tomb.Chest + Tomb.Lid.Up(Tomb.ChestHeight)).Scaled(1.6f);
    }

    private LineRenderer Beam(int index)
    {
        // The beams are 60 degrees apart, and their tilt runs through 6, 13 and 20 degrees twice,
        // so opposite beams are tilted alike.
        var node = Fan.Child("Beam", euler: new(6f + 7f * (index % 3), 360f * index / BeamCount, 0f));
        var line = Laser.Ray(node, width: 0.006f);
        // The reach goes past the cards, 0.25 away, but stops short of the walls at 0.5.
        Laser.Aim(line, reach: 0.42f);
        return line;
    }

    /// <summary>A card falls along its own up axis, which therefore points down.</summary>
    private Node Card(int index)
    {
        const float height = Pack.CardHeight * CardScale;
        var slot = Node.Side("Slot", 360f * index / CardCount, CardDistance, height / 2f);
        // The cutscene moves an inner wall by InsideWallTravel in local units. This scale turns
        // that distance into the height of the enlarged card plus 0.01, so the same script serves
        // the larger set.
        var card = slot.Pinned("Inner Wall", Vector3.Zero, axes: new(0f, 0f, 180f),
            scale: (height + 0.01f) / LaserShootCutScene.InsideWallTravel);
        card.Upright().Show(Pack.Ace(index).Scaled(CardScale).Turned(y: 180f)).Shielding().Layer = Laser.BeamLayer;
        card.Active = false;
        // Local y grows downwards here, so a value above zero means that the card has begun to
        // drop, and the sound starts then, not on landing.
        return card.Watching(() => card.LocalY > 0f, _ => Sounds.PlaySound(Level02Sounds.CardFalls));
    }
}
