/*
 * Furnishes the compartment behind the main door and places the piggy bank in it. The fixed
 * scenery is merged into one node, while the pig has a node of its own because it can be picked
 * up. The constructor leaves that node and the view in properties, and the scene passes the node
 * on to SafeDoor.Build, so the vault has to be built before the door.
 */
using Cavorin.Art;

namespace Cavorin.Level03Scenery;

/// <summary>Behind the great door: ledgers, a few coins, and the only thing worth locking up.</summary>
internal sealed class Vault
{
    private const float Size = 0.276f, Depth = 0.114f, ShelfY = 0.03f;

    public Vault(Node face)
    {
        var floor = -Size / 2f;
        var shelf = Solid.Box(Size, 0.007f, Depth - 0.03f).At(0f, ShelfY, Depth / 2f + 0.015f).In(Wood.Mahogany)
            + Solid.Box(Size, 0.009f, 0.003f).At(0f, ShelfY, 0.03f).In(Metal.Brass);
        // A book is 0.018 thick and the next is raised by the same amount; each is 0.006 shorter
        // and turned 6 degrees further.
        var ledgers = Model.Merge(((Material[])[Leather.Green, Leather.Brown, Leather.Navy]).Select((binding, i) =>
            Props.Book(0.07f, 0.11f - 0.006f * i, 0.018f, binding).Turned(y: -90f + 6f * i).Up(0.018f * i)));
        face.Child("Vault").Show(
            Steelwork.Recess(Opening, Depth, Leather.Oxblood), shelf, Cushion().At(0f, floor + 0.008f, 0.068f),
            ledgers.At(-0.06f, ShelfY + 0.0035f, 0.073f),
            Stacks(9, 5, 12).At(0.07f, ShelfY + 0.0035f, 0.06f), Stacks(6).At(-0.105f, floor, 0.06f), Stacks(11).At(0.108f, floor, 0.07f),
            Steelwork.Gilding(Scrollwork.Crest(0.12f).At(0f, -0.022f) + Scrollwork.Corners(Size - 0.03f, Size - 0.03f, 0.05f)
                + Borders.Lines(Outline.Rect(Size - 0.014f, Size - 0.014f), 0.0014f)).At(0f, 0f, Depth - 0.001f));

        // The cushion's top is at floor + 0.016, so the trotters sink 0.001 into it instead of
        // floating.
        PiggyBank = face.Child("Piggy Bank", new(0f, floor + 0.015f + Pig.Standing, 0.068f)).Show(Pig.Model.Turned(y: 55f));
        // The hot spot's offset cancels the view's own, which centres it on the opening.
        View = face.View("Vault View", new InnerBoxView(), at: new(0f, -0.008f, 0.05f))
            .SeenFrom(distance: 0.62f, yaw: 6f, pitch: 9f)
            .HotSpot(new(Size, Size, 0.08f), at: new(0f, 0.008f, -0.05f))
            .Holding(PiggyBank.Pickup(Level03Items.PiggyBank));
    }

    public static Outline Opening => Outline.Rect(Size, Size, corner: 0.006f);

    public Node PiggyBank { get; }
    public InnerBoxView View { get; }

    private static Model Cushion()
    {
        var plan = Outline.Rect(0.13f, 0.08f, corner: 0.012f);
        var half = plan.Mould(Profile.From(0f).Ovolo(0.008f, -0.011f)).In(Cloth.BlueVelvet);
        var piping = plan.Offset(0.0015f).Border(0.003f).Plate(0.003f) + Solid.Sphere(0.0045f).At(0.064f, 0.039f).Quartered();
        return (half.MirrorZ() + piping.In(Steelwork.Gilt)).Flat();
    }

    /// <summary>
    /// Each count makes one stack, and the row is centred: three stacks stand at x = -0.023, 0 and
    /// 0.023, with odd ones 0.012 deeper. The term i * 2 % 3 runs 0, 2, 1, so coins lie slightly
    /// askew.
    /// </summary>
    private static Model Stacks(params int[] counts) => Model.Merge(counts.SelectMany((count, stack) => Enumerable.Range(0, count).Select(i =>
        Pig.Coin.At(0.023f * (stack - (counts.Length - 1) / 2f) + 0.0008f * (i * 2 % 3), Pig.CoinThickness * i, 0.012f * (stack % 2)))));
}
