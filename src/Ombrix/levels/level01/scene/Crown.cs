/*
 * Builds the part of the instrument that rises, as one node with deck, posts and lantern wheels
 * beneath it, so that moving the node carries them all. It starts on top of the column with its
 * local y at Lowered, and Rise measures how far it has gone from there.
 */
using Cavorin.Art;

namespace Cavorin.Level01Scenery;

/// <summary>The deck that carries rail and sphere. It rises out of the column on four posts, round a lantern of turning wheels.</summary>
internal sealed class Crown
{
    public const float Radius = 0.226f;
    public const float Thickness = 0.04f;

    private const float Lowered = RingMechanismView.RingRest - Level01.Lift;
    private const float Reach = RingMechanismView.RingLifted - Lowered;

    public Crown(Node desk)
    {
        Node = desk.Pinned("Crown", new(0f, Column.Top, 0f), local: new(0f, Lowered, 0f));
        Deck = Node.Child("Deck", new(0f, Thickness, 0f));
        var inlay = Outline.Ring(0.128f, 0.126f) + Outline.Star(16, 0.12f, 0.045f) + Outline.Ring(0.218f, 0.2168f);
        Node.Show(Coarse.Lathe(Profile.From(Radius + 0.006f).Bead(0.007f, 0.003f).In(0.008f).Up(Thickness - 0.0075f), Wood.Walnut));
        Deck.Show(Outline.Circle(Radius - 0.004f).Face().Inlaid(Enamel.Midnight, inlay, Metal.Gold, 2f * Radius, 2f * Radius).Flat());

        // Shortened by the share that brings them just down to the column when the crown is at rest.
        const float shortened = Level01.Lift / Reach;
        // The posts are modelled Reach long and scaled by Lift / Reach, so they start out Lift
        // long. The scale acts on all three axes, so the post's radius and its 0.17 distance from
        // the centre are divided by it beforehand and come out at their true size.
        Columns = Node.Pinned("Posts", Vector3.Zero, axes: Frames.ZUp);
        Columns.LocalScale = new(shortened);
        var post = Coarse.Twisted(0.008f / shortened, Reach, Metal.Brass, Metal.Brass, pitch: 14f).Turned(x: 180f);
        Columns.Upright().Show(post.At(0f, 0f, -0.17f / shortened).Turned(y: 45f).Around(4));
        Lantern();
    }

    public Node Node { get; }
    public Node Deck { get; }
    public Node Columns { get; }

    private float Rise => Node.LocalY - Lowered;

    private void Lantern()
    {
        var cage = Solid.Cylinder(0.0022f, 0.2f).At(0f, 0f, -0.04f).Around(12) + Solid.Torus(0.04f, 0.003f).Up(0.135f).Row(2, stepY: 0.05f);
        Node.Child("Lantern", new(0f, -0.2f, 0f)).Show(Solid.Cylinder(0.03f, 0.2f), Glow.Amber).Show(cage, Metal.Brass);

        (int Teeth, float Drop, Material Metal, float Speed)[] wheels =
            [(46, 0.03f, Metal.Brass, 1f), (34, 0.066f, Metal.Copper, -1.5f), (46, 0.104f, Metal.Brass, 1.2f), (38, 0.15f, Metal.Copper, -1f)];
        foreach (var (teeth, drop, metal, speed) in wheels)
        {
            var wheel = new Gear(teeth, Module: 0.004f)
                .CoarseRim(depth: 0.016f, thickness: 0.009f, bevel: 0.001f, plate: true, bars: (6, Width: 0.008f, Inset: 0.01f));
            // The turn depends on Rise and not on time, so the wheels stand still when the crown
            // does and run back if it sinks. At a rise of 0.1 the first gets 1 * 1500 * 0.1 = 150
            // and the second -225, against it.
            Node.Child("Lantern Wheel", new(0f, -drop, 0f)).Show(wheel.Flat(), metal).Geared(Axis.Up, () => speed * 1500f * Rise);
        }
    }
}
