/*
 * Registers the music box's items with the level, pairing each id with the model that draws it;
 * the pickups in the locker and speakers use the same ids.
 */
namespace Cavorin.Level04Scenery;

/// <summary>What the player finds in the music box.</summary>
public static class Level04Items
{
    public const string Antenna = "Antenna04";
    public const string Flower = "Flower04";
    public const string Drum = "Drum04";

    public static void Declare(Level level)
    {
        // The constant Antenna hides the class of that name in here, so the class needs its
        // namespace in front.
        level.DeclareItem(Antenna, node => node.Show(Level04Scenery.Antenna.Collapsed), upright: new(0f, 0f, -30f));
        level.DeclareItem(Flower, node => node.Show(Level04Scenery.Flower.Closed));
        level.DeclareItem(Drum, Level04Scenery.Drum.Item, zoom: 1.2f);
        level.DeclareItem(Drum04.Expanded, Level04Scenery.Drum.Item, zoom: 1.2f, picture: node =>
            node.Show(Level04Scenery.Drum.Whole(expanded: true)));
    }
}
