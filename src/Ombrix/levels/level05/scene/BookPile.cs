/*
 * Builds the pile under one turned node: the locked book lies at the bottom as a pickup, and Book
 * stacks three loose ones over it. Build hands them to the BookStack view from the top down, so
 * that array order follows the tiers.
 */
using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>Three ordinary books at the left end of the table, on top of one with a clasp.</summary>
internal static class BookPile
{
    private const float Thickness = 0.034f;

    public static void Build(Node study)
    {
        var pile = study.Child("Pile", new(-0.52f, 0f, -0.2f), new(0f, 24f, 0f));
        var locked = pile.Child("Locked Book", new(0f, LockedBook.Thickness / 2f, 0f));
        LockedBook.Shut(locked.Child("Lying", euler: new(90f, 0f, 0f)));
        var view = new BookStack
        {
            bookPickup = locked.Pickup(Level05Items.Book),
            booksToThrow =
            [
                Book(pile, tier: 2, Leather.Navy, turn: -14f),
                Book(pile, tier: 1, Leather.Tan, turn: 9f).Off(),
                Book(pile, tier: 0, Leather.Green, turn: -4f).Off(),
            ],
        };
        pile.View("Books", view, new(0f, 0.055f, 0f)).SeenFrom(distance: 0.68f, yaw: -14f, pitch: 36f)
            .HotSpot(new(0.22f, 0.16f, 0.26f), fromAnySide: true);
    }

    private static AddForce Book(Node pile, int tier, Material binding, float turn)
    {
        var size = new Vector3(0.16f - 0.01f * tier, Thickness, 0.22f - 0.012f * tier);
        // Books lie 0.035 apart but are 0.034 thick, which leaves 1 mm between neighbours. Tier 0
        // has its centre 0.0175 above the 0.007 clearance over the locked book, tier 2 at 0.0875.
        var height = LockedBook.Thickness + 0.007f + (tier + 0.5f) * (Thickness + 0.001f);
        var book = pile.Child($"Book {tier + 1}", new(-0.006f, height, 0f), new(0f, turn, 0f))
            .Show(Props.Book(size.X, size.Z, Thickness, binding).Up(-Thickness / 2f));
        // Kinematic, so the book rests in place without being simulated.
        book.Add(new RigidBody { IsKinematic = true });

        // A part's own collider goes off with it, and the book must still land.
        book.Child("Bulk").Obstructing(size);
        // The sideways push fans out by tier: z is -0.3, -0.1 and 0.1 from the bottom up.
        var sweep = new Vector3(-1.5f, 1.1f, 0.2f * tier - 0.3f);
        return book.Add(new AddForce { forceToAdd = sweep, torqueToAdd = new(0f, 0.008f, 0.006f), forceModeImpulse = true }).Gripped(size);
    }
}
