/*
 * Builds the press that crushes the pig, and the prize and coins that spill from it. The whole
 * press hangs from Node, which starts hidden below the safe's top and is raised by the scene's cut
 * scene, while its view is registered on the top and stays in place. Rams, bomb, pig and target
 * are laid out round Middle. The constructor builds the bomb and the hidden spill first, then
 * hands them with the lever, rams and walls to PiggyPressView, which runs the puzzle.
 */
using Cavorin.Art;
using static Cavorin.Level03Scenery.Steelwork;

namespace Cavorin.Level03Scenery;

/// <summary>The press that rises out of the safe: a cast arch with three screw rams, which meet over an anvil.</summary>
internal sealed class Press
{
    /// <summary>
    /// The press is built 0.004 less than this below the top, so after the cut scene has moved it
    /// up by Rise its bed stands 0.004 above the top's origin.
    /// </summary>
    public const float Rise = 0.32f;

    private const float AnvilHeight = 0.012f, ArchDepth = 0.044f, RamLength = 0.088f;
    private const float PrizeScale = 0.62f;

    /// <summary>
    /// The centre of a pig that stands on the anvil, at a height of 0.012 + 0.046 = 0.058.
    /// </summary>
    private static readonly Vector3 Middle = new(0f, AnvilHeight + Pig.Standing, 0.025f);

    public Press(Node top)
    {
        // Node has to be set before the calls below, because Lever, Ram, Walls and the spill hang
        // their nodes from it.
        Node = top.Child("Press", Axis.Down * (Rise - 0.004f)).Hidden().Show(Bed(), Arch().At(0f, 0f, Middle.Z));
        var pig = Node.Pinned("Pressed Pig", Middle, local: Axis.Forward * (PiggyPressView.PigEntryZ - 0.08f), Frames.ZOut).Hidden();
        pig.Upright().Show(Pig.Model.Turned(y: 72f));
        var bomb = Node.Child("Bomb", Middle + Axis.Forward * 0.01f)
            .Add(new Bomb { Targets = [pig.Add(new Breakable { PieceCount = 14, Hollow = 0.76f })], Speed = 0.9f });

        // Prize and coins share this hidden parent, so showing one node releases them together.
        var spill = Node.Child("Spill").Hidden();
        var fragment = Prize(spill, out var landing);
        Coins(spill);
        // The contact distances follow the pig's shape as it stands here. From above, the coin in
        // its back reaches 0.034 + 0.0095 = 0.0435 over the centre, so the top ram touches at
        // 0.044. Measure them again if the pig is turned or reshaped.
        View = top.View("Press View", new PiggyPressView
        {
            finalItem = fragment.touch,
            finalItemOuter = spill,
            droppedPos = landing,
            dropTime = 0.7f,
            dropEase = Ease.OutBounce,
            piggyBank = pig,
            objectsToDisable = [pig],
            piggyBankTarget = Node.Target("Anvil", Middle, new(0.16f, 0.11f, 0.07f), Level03Items.PiggyBank),
            pressLever = Lever(),
            pressSides = [Ram(direction: 0f, contact: 0.052f, bomb), Ram(direction: 180f, contact: 0.056f),
                Ram(direction: 90f, contact: 0.044f)],
            collisionWalls = Walls(),
            coinBursts = [Node.Child("Glitter", Middle).Add(Glitter())],
        }, at: new(0f, 0.095f, -0.01f)).SeenFrom(distance: 0.58f, yaw: 8f, pitch: 17f).HotSpot(new(0.34f, 0.24f, 0.2f), at: Axis.Up * 0.02f);

        // Pulling it is of use with the pig in place, and pushing it back when the press has shut on nothing.
        Node.Following(_ => View.pressLever.hintEnabled = View.piggyBankPlaced || View.pressFolded);
    }

    public Node Node { get; }
    public PiggyPressView View { get; }

    private static Model Bed()
    {
        // The bed is 0.001 smaller all round than the well that it rises through.
        var plan = BlockLid.Well.Offset(-0.001f);
        var top = Gilding(Borders.Lines(plan.Offset(-0.006f), 0.0012f) + Scrollwork.Running(0.085f, 0.02f).At(-0.105f, -0.068f)
            + Symbols.Arrow.Turned(-90f).Fitted(0.04f, 0.009f).At(0.108f, -0.08f))
            + Handles.Slot(0.07f, 0.007f).At(0.108f, -0.062f) + Rivets(7, 0.048f).At(0f, 0.08f);
        // Bead and cove take up 0.009, and the rest is chosen so that the anvil ends exactly at
        // AnvilHeight.
        var anvil = Profile.From(0.052f).Bead(0.004f).Cove(0.005f, -0.006f).Up(AnvilHeight - 0.009f).Lathe().In(Metal.Steel)
            + Silhouette().Face().Flat().Up(AnvilHeight).In(Paint.Ink);
        return (plan.Extrude(0.02f).At(0f, 0f, 0.02f).In(Metal.Iron.Hammered()) + top).Flat() + anvil.At(0f, 0f, Middle.Z);
    }

    /// <summary>A pig seen from the side: what the press is for.</summary>
    private static Outline Silhouette() =>
        (Outline.Ellipse(0.021f, 0.015f) + Outline.Rect(0.012f, 0.009f, 0.001f).At(-0.022f, -0.001f)
            + Outline.Rect(0.006f, 0.014f).At(0.01f, -0.013f).Mirror()
            + Outline.Polygon((-0.016f, 0.008f), (-0.016f, 0.02f), (-0.006f, 0.013f)) + Outline.Ring(0.004f, 0.0022f).At(0.023f, 0.006f))
        - Outline.Circle(0.0016f).At(-0.014f, 0.004f);

    private static Model Arch()
    {
        var outside = Outline.Rect(0.244f, 0.36f, corner: 0.05f);
        // The intersection keeps what lies between y = 0 and 0.2, which cuts the frame down to an
        // arch 0.18 high with legs 0.032 wide, centred at x = 0.106 on either side. Walls repeats
        // these numbers.
        var shape = (outside - Outline.Rect(0.18f, 0.28f, corner: 0.03f)) & Outline.Rect(0.3f, 0.2f).At(0f, 0.1f);
        var face = Gilding(shape.Offset(-0.004f).Border(0.0012f) + Scrollwork.Running(0.05f, 0.018f).At(0.058f, 0.16f).Mirror())
            + Rivets(4, 0f, 0.03f).At(0.106f, 0.075f).Mirror()
            + Panels.Medallion(0.023f, Silhouette().Fitted(1f, 1f), Enamel.Crimson).Up(0.16f);
        var foot = Outline.Rect(0.034f, ArchDepth + 0.002f, 0.003f).Mould(Mouldings.Plinth(0.014f, 0.007f)).Flat().At(0.106f, 0f).Mirror();
        return shape.Plate(ArchDepth, 0.004f).In(Japanning) + face.Raised(ArchDepth / 2f).Around(2) + foot.In(Metal.Brass);
    }

    private static ParticleEffect Glitter() => new()
    {
        PlayOnWake = false,
        Rate = 0f,
        Burst = 60,
        Duration = 0.1f,
        Lifetime = 0.9f,
        StartSize = 0.005f,
        Speed = 0.55f,
        Spread = 100f,
        Gravity = Axis.Down * 1.2f,
        Color = new(2.4f, 1.6f, 0.5f),
    };

    /// <summary>The head starts in the pig's place, and falls to where the fragment belongs.</summary>
    private static Fragment Prize(Node spill, out Node landing)
    {
        // The height shrinks with the model: 0.05 * 0.62 = 0.031.
        var place = new Vector3(0f, 0.05f * PrizeScale, -0.06f);
        var head = spill.Child("Animal Head", place);
        AnimalHead.Build(head);
        head.LocalScale = new(PrizeScale);
        var fragment = Fragment.Around(head, "AnimalHead");
        var grip = fragment.touch.Node;
        landing = grip.Parent!.Child("Landing");
        // Subtracting place turns a spot on the anvil into an offset from the resting place: (0,
        // 0.012, 0.085). The head thus has 0.012 to fall and 0.085 to come forward to the landing,
        // which sits at the parent's origin.
        grip.LocalPosition = Middle.WithY(AnvilHeight + place.Y) - place;
        grip.LocalEuler = new(0f, 25f, 0f);
        return fragment;
    }

    private static void Coins(Node spill)
    {
        // The collision box is a flat square of side 0.016, a little less than the coin's diameter
        // of 0.019.
        var size = new Vector3(1.7f * Pig.CoinRadius).WithY(Pig.CoinThickness);
        for (var i = 0; i < 14; i++)
        {
            // Steps of 137.5 degrees, the golden angle, spread the coins round the centre without
            // lining them up.
            var outwards = Polar.At(1f, 137.5f * i);
            // The heights run from 0.03 below the middle to 0.035 above it, so the lowest coin, at
            // 0.028, still starts over the anvil.
            var coin = spill.Child("Coin", Middle + new Vector3(0.022f * outwards.X, 0.005f * (i - 6), 0.022f * outwards.Y)).Show(Pig.Coin);
            coin.Obstructing(size, at: Axis.Up * size.Y / 2f).Add(new RigidBody
            {
                Velocity = new(0.3f * outwards.X, 0.5f, 0.32f * outwards.Y - 0.1f),
                AngularVelocity = new(6f * outwards.Y, 0f, 6f * outwards.X),
            });
        }
    }

    private Slider Lever()
    {
        var model = Profile.From(0.009f).Up(0.003f).Cove(0.006f, -0.0055f).Up(0.024f).Lathe().In(Metal.Silver)
            + Solid.Sphere(0.011f).Up(0.04f).In(Enamel.Crimson);
        // The lever slides from x = 0.073 to 0.143. The slot in Bed is 0.07 long and centred at
        // 0.108 to match, so move them together.
        return Node.Child("Press Lever", new(0.073f, 0.001f, -0.062f)).Show(model)
            .Sliding(new Slider(), Axis.Right * 0.07f, notches: 2).Gripped(new Vector3(0.036f, 0.056f, 0.03f), at: Axis.Up * 0.028f)
            .Hinted(at: Axis.Up * 0.04f);
    }

    /// <summary>Its x axis points away from the pig. Only the first side may hold the bomb: the others would find the pig gone.</summary>
    private PiggyPressComponent Ram(float direction, float contact, params Bomb[] bombs)
    {
        const float open = 0.076f, through = 0.035f;
        var isTop = direction == 90f;
        // The turned frame lets the three rams share one set of distances, measured outwards from
        // the pig's centre.
        var frame = Node.Child("Ram", Middle, new(0f, 0f, direction));
        var platen = Profile.From(0.025f).Up(0.005f).Cove(0.008f, -0.015f).Lathe().In(Metal.Steel)
            + Solid.Torus(0.025f, 0.0015f).Up(0.004f).In(Metal.Brass)
            + (Solid.Cylinder(0.006f, RamLength)
                + Spine.Helix(0.006f, RamLength - 0.016f, turns: 12f).Tube(0.0014f).Up(0.014f)).In(Metal.Silver);
        var weights = (Solid.Rod(new(-0.07f, 0.012f, 0f), new(0.07f, 0.012f, 0f), 0.004f)
            + Solid.Sphere(0.015f).At(0.07f, 0.012f).Mirror()).In(Metal.Brass);
        var wheel = new Gear(Teeth: isTop ? 18 : 26, Module: 0.003f).Wheel(Metal.Brass, thickness: 0.008f).Flat()
            + Solid.Pipe(0.012f, 0.007f, 0.018f).In(Metal.Brass);
        // The head's positions must keep falling from open to break. For the first ram they are
        // 0.076, 0.052, 0.048 and 0.035, and with nothing in the press it goes on to 0.03.
        return frame.Add(new PiggyPressComponent
        {
            pressHead = frame.Child("Head", Axis.Right * open).Show(platen.Turned(z: -90f)),
            rotatingComponents = [frame.Child("Wheel", Axis.Right * 0.123f).Show((isTop ? wheel + weights : wheel).Turned(z: -90f))],
            componentsRotAxis = [Axis.Right],
            openPos = open,
            squeezePosEmpty = through - 0.005f,
            contactPos = contact,
            squeezePos = contact - 0.004f,
            pigletBreakPos = through,
            squeezeEase = Ease.InOutSine,
            breakEase = Ease.OutExpo,
            bombs = bombs,
        });
    }

    /// <summary>What the shards and the coins land on.</summary>
    private Node Walls()
    {
        var walls = Node.Child("Collision Walls");
        void Add(Vector3 size, Vector3 at) => walls.Child("Wall", at).Obstructing(size);
        Add(new(0.34f, 0.04f, 0.2f), Axis.Down * 0.02f);
        // This wider floor has its top at -0.004, level with the safe's top once the press is up;
        // the one before it ends at 0, the surface of the bed.
        Add(new(0.46f, 0.04f, 0.46f), Axis.Down * 0.024f);
        Add(new(0.075f, AnvilHeight, 0.075f), Middle.WithY(AnvilHeight / 2f));
        // This wall and the next stand in for the legs of the arch, with the same width, depth and
        // height.
        Add(new(0.032f, 0.18f, ArchDepth), new(-0.106f, 0.09f, Middle.Z));
        Add(new(0.032f, 0.18f, ArchDepth), new(0.106f, 0.09f, Middle.Z));
        return walls;
    }
}
