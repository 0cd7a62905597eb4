/*
 * Builds the tomb inside one face of the house and makes it ready to be opened. The constructor
 * makes a lined crypt, hidden at first, with a bier and a sarcophagus in it, then the four aces,
 * the sliding cap and the view that looks at them. The cap starts as a kinematic body with its
 * slider off; once something releases the body, a watcher ends the grinding and lets the aces be
 * touched. Bier and sarcophagus are siblings under the crypt, so whoever slides one out must move
 * the other as well. Chest and Lid are static, so that they can also be shown without a tomb, as
 * Vault does.
 */
using Cavorin.Art;

namespace Cavorin.Level02Scenery;

/// <summary>What the house was built round: a gambler's tomb on a bier that slides out, and in it the hand that he was buried with.</summary>
internal sealed class Tomb
{
    public const float ChestHeight = 0.044f;

    /// <summary>
    /// Travel is used twice, for the bier's start and for the place of the view, so that the view
    /// is centred where the tomb comes to rest.
    /// </summary>
    private const float Length = 0.16f, Width = 0.09f, BierHeight = 0.008f, Travel = 0.29f;

    public Tomb(Node face)
    {
        // In the frame of the face, z runs into the house. This point is at the foot of the wall,
        // 0.035 short of the axis of the house, and is the origin of all that is in the crypt.
        var middle = new Vector3(0f, -House.FaceHeight / 2f, House.Apothem - 0.035f);
        Crypt = face.Child("Crypt", middle).Show(Lining());
        Lighting.Lamp(Crypt, new(0f, 0.2f, -0.12f), Lighting.Candle, intensity: 1.4f, range: 0.4f);
        Crypt.Active = false;

        // The bier is pinned at the place it slides out to, where its local z reads CoverOut, and
        // is then put back by Travel. With ZOut the z axis points out of the house, so subtracting
        // moves it inwards.
        Bier = Crypt.Pinned("Bier", Axis.Back * Travel, local: new(0f, 0f, LaserShootCutScene.CoverOut), Frames.ZOut);
        Bier.LocalZ -= Travel;
        Bier.Upright().Show(BierModel());
        Sarcophagus = Crypt.Child("Sarcophagus", Axis.Up * BierHeight).Show(Chest);
        // The box is 0.001 lower than the chest and centred on it, so it ends 0.0005 below the
        // underside of the cap's own box and the two do not overlap at the start.
        Sarcophagus.Obstructing(new(Length, ChestHeight - 0.001f, Width), at: Axis.Up * (ChestHeight / 2f));
        face.Child("Plinth", new(0f, middle.Y - House.FloorHeight / 2f, House.Apothem))
            .Obstructing(new(2f * House.Apothem + 0.04f, House.FloorHeight - 0.004f, 2f * House.Apothem + 0.04f));

        // The 82 degree tilt lays the cards almost flat. They rest at 0.036, below the rim at
        // 0.044 and above the velvet, which ends at 0.025.
        var aces = Sarcophagus.Child("Bed", new(0f, ChestHeight - 0.008f, 0f), new(82f, 0f, 0f)).Child("Upright").Child("Four Aces");
        FourAces.Build(aces);
        aces.LocalScale = new(0.85f);
        var fragment = Fragment.Around(aces, "FourAces");
        fragment.finalRotation = new(0f, 180f, 0f);

        var cap = Sarcophagus.Child("Cap", Axis.Up * ChestHeight).Show(Lid);
        cap.Child("Weight").Obstructing(new(Length, 0.012f, Width), at: Axis.Up * 0.006f);
        // While the body is kinematic the slider alone moves the cap. Nothing here releases it;
        // the view is given both the body and the slider.
        var body = cap.Add(new RigidBody { IsKinematic = true, Mass = 2.6f, Friction = 0.3f });
        var grinding = PartSounds.StoneSlide();
        cap.Watching(() => !body.IsKinematic, _ =>
        {
            // Switched off in mid-drag, the slider never reports that it has stopped.
            grinding.Enable(false);
            Sounds.PlaySound(Level02Sounds.CapFalls);
            fragment.EnableTouch();
        });

        // The view is centred on the top of the chest as it stands when slid out: 0.052 above the
        // crypt floor and 0.29 in front of it. The cap's slide of 0.2 is longer than the chest,
        // 0.16, so a full slide uncovers it.
        View = face.View("Sarcophagus", new SarcophagusView
        {
            capRigidbody = body,
            cap = cap.Sliding(new Slider { reactionSize = 0.03f }, Axis.Left * 0.2f, sounds: grinding).Off(),
        }, at: middle + new Vector3(0f, BierHeight + ChestHeight, -Travel))
            .SeenFrom(distance: 0.46f, yaw: 8f, pitch: 42f, at: new(-0.01f, 0f, 0f))
            .HotSpot(new(0.22f, 0.12f, 0.16f), fromAnySide: true)
            .Holding(fragment.touch);
    }

    public SarcophagusView View { get; }

    /// <summary>All that is inside the house; hidden until its wall is about to fall.</summary>
    public Node Crypt { get; }
    public Node Bier { get; }
    public Node Sarcophagus { get; }

    public static Model Chest
    {
        get
        {
            var walls = Plan.Offset(-0.004f).Border(0.005f).Extrude(ChestHeight, bevel: 0f).Flat().In(Stone.BlackMarble);
            // The upper band starts at 0.0412 and is 0.003 high, so it stands 0.0002 above the
            // marble and the gilt shows on the rim.
            var mouldings = Plan.Offset(-0.004f).Mould(Mouldings.Plinth(0.01f, 0.007f)).Flat()
                + Plan.Offset(-0.002f).Border(0.008f).Extrude(0.003f).Flat().Up(ChestHeight - 0.0028f);
            var niche = Outline.Arch(0.024f, 0.027f).Face().In(Pack.Ivory) + House.Gilding(Outline.Arch(0.026f, 0.029f).Border(0.0014f));
            // The niches are centred at x = ±0.0155 and ±0.0465. Their z of -0.041 is the half
            // width less the 0.004 by which the walls are drawn in, so they lie on the face of the
            // wall; the 0.004 must match in both places.
            var arcade = Model.Merge(Pack.Suits.Select((suit, i) =>
                (niche + suit.Sign.Scaled(0.014f).Face(0.0005f).In(suit.Ink)).At(0.031f * (i - 1.5f), 0.025f, 0.004f - Width / 2f)));
            // Around(2) copies the arcade to the back. The velvet fills the chest up to 0.025,
            // which leaves a bed 0.019 deep.
            return walls + mouldings.In(Pack.Gilt) + arcade.Around(2)
                + Plan.Offset(-0.008f).Extrude(ChestHeight - 0.019f).Flat().In(Cloth.RedVelvet);
        }
    }

    /// <summary>The effigy lies with his head to the right; the arrows beside him show which way the lid goes.</summary>
    public static Model Lid
    {
        get
        {
            // Height of the slab. The cove takes what the bead leaves of it, and the border and
            // the effigy are lifted by it, so they follow if it changes.
            const float top = 0.011f;
            var slab = Plan.Offset(-0.006f).Mould(Profile.From(0.007f).Bead(0.004f).Cove(top - 0.004f, -0.006f)).Flat().In(Stone.BlackMarble);
            var border = Plan.Offset(-0.007f).Border(0.0015f)
                + Symbols.Arrow.Turned(90f).Fitted(0.016f, 0.009f).At(0f, 0.029f).Row(3, 0.03f).MirrorY();
            // Cut as from stone: flat facets and a few sharp folds, the hands crossed on the hilt, the feet on a cushion.
            var gown = Profile.From(0.014f, -0.05f).Through((0.015f, -0.02f), (0.016f, 0.005f), (0.019f, 0.022f), (0.005f, 0.034f))
                .Faceted(8).Scaled(1f, 1f, 0.6f);
            // Three folds, for i = -1, 0 and 1, which lean further apart towards the hem.
            var folds = Solid.Merge(Enumerable.Range(-1, 3).Select(i =>
                Solid.Box(0.0018f, 0.05f, 0.003f, bevel: 0.0005f).Turned(z: -5f * i).At(0.0088f * i, -0.026f, -0.0092f)));
            var arms = Solid.Box(0.005f, 0.016f, 0.0045f, bevel: 0.0015f).At(0.0168f, 0.018f, -0.0055f)
                + Solid.Box(0.0044f, 0.018f, 0.0038f, bevel: 0.0015f).Turned(z: 58f).At(0.009f, 0.0095f, -0.0098f);
            var hands = Solid.Box(0.008f, 0.0065f, 0.0045f, bevel: 0.0015f).At(0f, 0.0075f, -0.0125f);
            var head = Solid.Sphere(0.0088f).Scaled(0.9f, 1.1f, 1f).Up(0.041f)
                + Solid.Sphere(0.0018f).Scaled(1f, 1.6f, 1f).At(0f, 0.04f, -0.0088f)
                + Solid.Box(0.0095f, 0.009f, 0.005f, bevel: 0.002f).Turned(x: -18f).At(0f, 0.0315f, -0.0065f);
            var feet = Solid.Box(0.0055f, 0.005f, 0.008f, bevel: 0.0018f).At(0.0042f, -0.0525f, -0.006f).Mirror();
            var eyes = Spine.Arc(0.002f, 200f, 340f).Tube(0.0004f).At(0.0033f, 0.044f, -0.0079f).Mirror();
            var sword = Symbols.Sword.Turned(180f).Scaled(0.06f).Extrude(0.003f).At(0f, -0.014f, -0.0085f).In(Pack.Gilt);
            var cushions = Solid.Box(0.032f, 0.026f, 0.008f, bevel: 0.004f).At(0f, 0.045f, 0.004f)
                + Solid.Box(0.03f, 0.009f, 0.011f, bevel: 0.003f).At(0f, -0.06f, 0.001f);
            var effigy = (gown + folds + arms.Mirror() + hands + head + feet).In(Stone.Marble) + eyes.In(Pack.Lacquer) + sword
                + Level02Items.CrownModel.Scaled(0.46f).Up(0.0465f) + cushions.In(Pack.Crimson);
            // The effigy is modelled standing, with its face towards -z. The turn about z brings
            // the head to the right, and only then does Flat lay it on its back; the other order
            // would not leave it lying along the lid.
            return slab + House.Gilding(border).Flat().Up(top) + effigy.Turned(z: -90f).Flat().Up(top + 0.004f);
        }
    }

    /// <summary>
    /// The turned square cuts the corners off the rectangle. Its points are at 0.08 * √2, about
    /// 0.113, so a corner at (0.08, 0.045), whose sum is 0.125, loses about 0.012 along both edges
    /// and leaves an elongated octagon.
    /// </summary>
    private static Outline Plan => Outline.Rect(Length, Width) & Outline.Rect(0.16f, 0.16f).Turned(45f);

    private static Model BierModel()
    {
        var plan = Outline.Rect(0.19f, 0.12f, corner: 0.01f);
        // The runners reach 0.215 behind the centre of the bier, at the same x = ±0.06 as the
        // rails in Lining. Slid out by 0.29 they end at z = -0.075 in the crypt, still on the
        // rails, which begin at -0.144.
        var runners = Solid.Block(0.012f, 0.005f, 0.17f).At(0.06f, 0.0005f, 0.13f).Mirror();
        return plan.Extrude(BierHeight).Flat().In(Pack.Crimson)
            + (plan.Offset(0.002f).Border(0.004f).Extrude(BierHeight + 0.001f).Flat() + runners).In(Pack.Gilt);
    }

    private static Model Lining()
    {
        const float halfWidth = 0.108f, depth = 0.1f, ahead = 0.144f;
        var plan = Outline.Rect(2f * halfWidth, depth + ahead).At(0f, (depth - ahead) / 2f);
        // The strip taken away along the front edge leaves the lining open there, so that the bier
        // can pass.
        var walls = (plan.Border(0.002f) - Outline.Rect(0.3f, 0.02f).At(0f, -ahead)).Extrude(House.FaceHeight, bevel: 0f).Flat();
        var back = Outline.Rect(2f * halfWidth, House.FaceHeight).Face().Tiled().At(0f, House.FaceHeight / 2f, depth - 0.003f);
        var floor = plan.Face(0.0004f).Tiled().Flat();
        var rails = Solid.Block(0.02f, 0.0016f, depth + ahead).At(0.06f, 0f, (depth - ahead) / 2f).Mirror();
        // The medallion stands 0.001 in front of the back panel, which is itself just in front of
        // the velvet wall.
        return walls.In(Cloth.RedVelvet) + (back + floor).In(Pack.Motley) + rails.In(Metal.OldBrass)
            + Panels.Medallion(0.04f, Symbols.Spade, Pack.Lacquer, Pack.Gilt).At(0f, 0.15f, depth - 0.004f);
    }
}
