using Cavorin.Art;

namespace Cavorin.Level05Scenery;

/// <summary>Three ordinary books at the left end of the table, on top of one with a clasp.</summary>
internal static class BookPile
{
    private const float Thickness = 0.034f;
    private const float MatThickness = 0.0016f;

    public static void Build(Node study)
    {
        var pile = study.Child("Pile", new(-0.52f, MatThickness, -0.2f), new(0f, 24f, 0f)).Show(Mat().Up(-MatThickness));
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

    /// <summary>
    /// A tooled leather mat, faded by years of lamplight everywhere but where the locked book has lain, and on that a pressed oak
    /// leaf that was kept under it.
    /// </summary>
    private static Model Mat()
    {
        var pad = Outline.Rect(0.27f, 0.31f, 0.01f);
        var tooling = Borders.Lines(pad.Offset(-0.01f), 0.0016f) + Scrollwork.Corners(0.22f, 0.26f, 0.045f);
        var leaf = (Carving.LeafShape.Face(0f).In(Leather.Of(new(0.12f, 0.05f, 0.016f)))
                + Carving.Veins.Face(0.004f).In(Leather.Of(new(0.06f, 0.025f, 0.008f))))
            .Scaled(0.075f).Turned(z: -32f).At(0.005f, -0.04f, -(MatThickness + 0.0003f));
        return (pad.Extrude(MatThickness, bevel: 0.0008f).In(Leather.Of(new(0.034f, 0.05f, 0.032f)))
            + LockedBook.Footprint.Face(MatThickness + 0.0001f).In(Leather.Green)
            + tooling.Face(MatThickness + 0.0002f).In(Metal.OldBrass) + leaf).Flat();
    }

    private static AddForce Book(Node pile, int tier, Material binding, float turn)
    {
        var size = new Vector3(0.16f - 0.01f * tier, Thickness, 0.22f - 0.012f * tier);
        var height = LockedBook.Thickness + 0.007f + (tier + 0.5f) * (Thickness + 0.001f);
        var book = pile.Child($"Book {tier + 1}", new(-0.006f, height, 0f), new(0f, turn, 0f))
            .Show(Props.Book(size.X, size.Z, Thickness, binding).Up(-Thickness / 2f));
        book.Add(new RigidBody { IsKinematic = true });

        // A part's own collider goes off with it, and the book must still land.
        book.Child("Bulk").Obstructing(size);
        var sweep = new Vector3(-1.5f, 1.1f, 0.2f * tier - 0.3f);
        return book.Add(new AddForce { forceToAdd = sweep, torqueToAdd = new(0f, 0.008f, 0.006f), forceModeImpulse = true }).Gripped(size);
    }
}
