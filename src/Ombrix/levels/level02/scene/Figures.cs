/*
 * Models the two figures of the chase and attaches the components that drive them. Both are
 * modelled with y up and then stood on a board whose z is up. Player gives GoPlayer a whole queen
 * and a hidden broken one made from the same pieces, with Falling and Burst supplying the loose
 * crown, sparks and dust. Enemy gives GoEnemy a single body whose mallet is swung by one animator
 * clip for each state.
 */
using Cavorin.Art;

namespace Cavorin.Level02Scenery;

/// <summary>The pieces of the chase: an ivory queen, and the black knave who is after her with a mallet. Both face +x.</summary>
internal static class Figures
{
    public const float Height = 0.054f;

    /// <summary>
    /// A quarter turn about x carries the models' y onto the board's z.
    /// </summary>
    private static readonly Vector3 Standing = new(90f, 0f, 0f);

    public static Model Queen => Model.Merge(QueenPieces);

    /// <summary>
    /// The order matters to Player, which takes the first piece as the foot that stays, the last as
    /// the crown that flies off, and all between as the figure that topples. A new piece belongs
    /// between those two unless Player changes as well.
    /// </summary>
    private static Model[] QueenPieces =>
    [
        Profile.From(0.0115f).Bead(0.003f).Up(0.001f, -0.001f).Lathe().In(Pack.Gilt),
        Profile.From(0.0108f, 0.004f).Through((0.0098f, 0.011f), (0.0086f, 0.016f)).Reeded(12, 0.14f).In(Pack.Ivory),
        Profile.From(0.0094f, 0.015f).Through((0.0076f, 0.022f), (0.003f, 0.027f)).Reeded(8, 0.16f).In(Pack.Crimson),
        (Profile.From(0.003f, 0.026f).Through((0.0048f, 0.032f), (0.0042f, 0.035f), (0.0014f, 0.037f)).Up(0.003f).Lathe()
            + Spine.Through((0f, 0.034f, 0.005f), (0.001f, 0.0285f, 0.0072f), (0.0056f, 0.028f, 0.001f)).Tube(0.0021f, 0.0014f, 0.001f)
                .MirrorZ()).In(Pack.Ivory)
            + Symbols.Heart.Scaled(0.006f).Plate(0.0016f).Turned(y: 90f).At(0.0062f, 0.031f).In(Pack.Crimson),
        Solid.Sphere(0.0042f).Up(0.0425f).In(Pack.Ivory)
            + (Solid.Sphere(0.0044f).At(-0.0014f, 0.0428f) + Solid.Sphere(0.0005f).At(0.0037f, 0.043f, 0.0015f).MirrorZ()).In(Pack.Lacquer),
        (Solid.Cone(0.0032f, 0.003f, topRadius: 0.004f).Up(0.0455f)
            + Solid.Cone(0.0014f, 0.005f).Turned(z: -15f).At(0.003f, 0.048f).Around(6)).In(Pack.Gilt),
    ];

    /// <param name="board">A frame whose z is up.</param>
    public static GoPlayer Player(Node board)
    {
        var node = board.Child("Queen Figure");
        var broken = node.Child("Pieces", euler: Standing);

        // The gilt foot stays where she stood. The blow knocks the crown off, and she topples from the foot onto the board.
        broken.Show(QueenPieces[0]);
        // A node of its own, so that the body can tip over while the foot, shown on the parent,
        // stays put.
        var figure = broken.Child("Figure").Show(Model.Merge(QueenPieces[1..^1]));
        Falling(broken, QueenPieces[^1], Axis.Up * 0.047f, mass: 1f);

        // Sparks where steel meets the crown, and a puff of ivory dust from the break.
        broken.Child("Sparks", Axis.Up * 0.04f, euler: new(-90f, 0f, 0f)).Add(Burst(18, 0.35f, 0.0016f, new(9f, 4.5f, 1.4f), 0.025f));
        broken.Child("Dust", Axis.Up * 0.012f, euler: new(-90f, 0f, 0f)).Add(Burst(26, 0.08f, 0.006f, new(0.5f, 0.44f, 0.36f), 0f));
        // The broken pieces stay hidden while she is whole, and the whole node is off as well
        // until it is activated.
        broken.Active = node.Active = false;
        // The toppleRadius equals the radius of the gilt foot, 0.0115, so the two should change
        // together.
        return node.Add(new GoPlayer
        {
            broken = broken,
            objects = [node.Child("Whole", euler: Standing).Show(Queen)],
            breakForce = 34f,
            upwardModi = 0.06f,
            restFor = 0.7f,
            toppling = figure,
            toppleRadius = 0.0115f,
            toppleAngle = 96f,
        });
    }

    private static void Falling(Node broken, Model model, Vector3 middle, float mass)
    {
        // The model is moved back by as much as its node is moved out, so it looks unmoved, but
        // the body's origin now lies in the crown rather than at the queen's foot.
        var piece = broken.Child("Piece", middle).Show(model.At(-middle));
        piece.Add(new BoxCollider { StopsRays = false });
        // Kinematic at first, so the crown holds its place until the break releases it.
        piece.Add(new RigidBody { IsKinematic = true, Mass = mass, Friction = 0.9f, Bounciness = 0.1f, AngularDrag = 0.5f });
    }

    /// <summary>
    /// The streak chooses between two kinds of particle. Above zero they are sparks: short-lived,
    /// additive, without drag and falling fast. At zero they are dust, which lives longer, swells
    /// to 2.5, is slowed by drag and fades out. With a rate of 0, the burst is the only source.
    /// </summary>
    private static ParticleEffect Burst(int count, float speed, float size, Color color, float streak) => new()
    {
        Rate = 0f,
        Burst = count,
        Duration = 0.1f,
        Lifetime = streak > 0f ? 0.35f : 0.9f,
        StartSize = size,
        Growth = streak > 0f ? 1f : 2.5f,
        Speed = speed,
        Spread = 80f,
        Streak = streak,
        Drag = streak > 0f ? 0f : 3f,
        Gravity = Axis.Down * (streak > 0f ? 1.2f : 0.02f),
        Color = color,
        EndColor = streak > 0f ? new(3f, 0.3f, 0.05f) : color.WithAlpha(0f),
        Additive = streak > 0f,
    };

    /// <inheritdoc cref="Player"/>
    public static GoEnemy Enemy(Node board)
    {
        var node = board.Child("Knave");
        var coat = Profile.From(0.0105f, 0.004f).Through((0.007f, 0.012f), (0.0062f, 0.02f), (0.009f, 0.031f), (0.003f, 0.036f)).Lathe();
        var helmet = Profile.From(0.0052f, 0.035f).Up(0.007f).Cove(0.007f, -0.0045f).Lathe()
            + Solid.Sphere(0.004f).At(0f, 0.032f, 0.008f).MirrorZ();
        var visor = Solid.Box(0.004f, 0.0013f, 0.007f).At(0.0036f, 0.0405f);
        var plume = Spine.Through((0f, 0.048f), (-0.003f, 0.053f), (-0.009f, 0.05f), (-0.011f, 0.044f))
            .Tube(0.0008f, 0.002f, 0.0016f, 0.0004f);
        var trim = Profile.From(0.0125f).Bead(0.003f).Up(0.001f, -0.001f).Lathe() + Solid.Torus(0.0064f, 0.001f).Up(0.018f)
            + Symbols.Spade.Scaled(0.008f).Plate(0.002f).Turned(y: 90f).At(0.008f, 0.027f);
        // The standing turn is on the body, so the mallet, as its child, is also placed with y up.
        var body = node.Child("Body", euler: Standing)
            .Show(coat.In(Pack.Lacquer), helmet.In(Metal.BluedSteel), visor.In(Glow.Red), plume.In(Pack.Crimson), trim.In(Pack.Gilt));

        var mallet = body.Child("Mallet", new(0.002f, 0.03f, -0.0115f)).Show(Solid.Cylinder(0.0011f, 0.036f).Up(-0.006f), Pack.Gilt)
            .Show(Profile.From(0.004f).Up(0.004f).Bead(0.003f).Lathe().MirrorY().Turned(z: 90f).Up(0.031f), Metal.Steel);
        // Only the angle about z changes. The alert swing ends at 32, where the crushing blow
        // begins, so the mallet does not jump from one to the other.
        Clip Swing(float from, float to, float time, Ease ease) =>
            new Clip().Value(from, to, angle => mallet.LocalEuler = new(0f, -18f, angle), at: 0f, time, ease);
        // Starts from wherever the mallet is now, so it can follow either swing without a jump.
        // Each call works on the result of the last, so it closes in faster than the share alone
        // suggests, and a share of 1 lands exactly at rest.
        void Shoulder(float share) => mallet.LocalRotation = Quaternion.Slerp(mallet.LocalRotation, Quaternion.Identity, share);
        var animator = new Animator()
            .State(GoEnemy.AlertState, Swing(10f, 32f, 0.35f, Ease.OutBack))
            .State(GoEnemy.CrushState, Swing(32f, -95f, 0.3f, Ease.InBack))
            .State(GoEnemy.IdleState, new Clip().Value(0f, 1f, Shoulder, at: 0f, time: 0.8f));
        return node.Add(new GoEnemy { isEnemy = true, animator = node.Add(animator) });
    }
}
