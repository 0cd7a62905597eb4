/*
 * Builds the ace of clubs: the doorway, two bolts, the two doors and the easel with the ruby card
 * behind them. The bolts follow the corner locks by themselves, while the doors and easel wait for
 * the Opening clip, which CutScenes.ClubsOpen plays. View carries the card as a pickup that starts
 * switched off.
 */
using Cavorin.Art;

namespace Cavorin.Level02Scenery;

/// <summary>The ace of clubs: a pair of doors, each barred by a bolt from the lock in the corner on its side.</summary>
internal sealed class Clubs
{
    /// <summary>
    /// Reach is half the doorway's width, and also the distance of each door's hinge from the
    /// middle.
    /// </summary>
    private const float Reach = 0.058f, Depth = 0.04f, BoltTravel = 0.046f;

    public Clubs(Node face, ClubsSideView[] locks)
    {
        face.Show(House.WholeSide(Doorway, "A", Symbols.Club, Pack.Lacquer), House.Recess(Doorway, Depth, Cloth.RedVelvet))
            .Show(House.Gilding(Scrollwork.Crest(0.1f).At(0f, 0.085f).MirrorY(), 0.002f).Raised(House.CardRelief));
        // The order of the locks matters: the first works the bolt on the left, the second the one
        // on the right.
        Bolt(face, locks[0], side: -1f);
        Bolt(face, locks[1], side: 1f);

        // Saved, like the doors, because these are the nodes that Opening moves.
        var easel = face.Child("Easel", new(0f, 0f, Depth - 0.008f)).Saved()
            .Show(Solid.Box(0.04f, 0.004f, 0.012f).Up(-0.045f)
                + Solid.Rod(new(0f, -0.045f, 0f), new(0f, -0.045f, 0.035f), 0.002f), Pack.Gilt);
        var card = easel.Child("Card");
        RubyCard.Build(card);
        View = face.View("Clubs", new ClubsView { card = card.Pickup(Level02Items.Card).Gripped(new Vector3(0.07f, 0.095f, 0.014f)).Off() })
            .SeenFrom(distance: 0.55f, yaw: -6f, pitch: 7f)
            .HotSpot(new(House.FaceWidth, House.FaceHeight, 0.03f), at: new(0f, 0f, -0.01f));

        // Door builds a leaf as well as returning it, so making this clip is what hangs the doors.
        // They turn about opposite axes and so mirror each other. The easel sets out at 1.3,
        // before they stop at 1.8.
        Opening = new Clip()
            .Sound(at: 0f, Level02Sounds.ClubDoors)
            .TurnBy(Door(face, side: -1f), Axis.Up, 97f, at: 0.4f, time: 1.4f, Ease.InOutCubic)
            .TurnBy(Door(face, side: 1f), Axis.Down, 97f, at: 0.4f, time: 1.4f, Ease.InOutCubic)
            .MoveBy(easel, Axis.Back * 0.028f, at: 1.3f, time: 1.1f);
    }

    public ClubsView View { get; }
    public Clip Opening { get; }

    private static Outline Doorway => Borders.Cartouche(2f * Reach, 0.156f, bite: 0.014f);

    private static Node Door(Node face, float side)
    {
        // The rectangle's inner edge stops 0.0002 from the middle, which leaves a seam of 0.0004
        // between the closed doors.
        var half = Doorway.Offset(-0.001f) & Outline.Rect(Reach, 0.2f).At(side * (Reach / 2f + 0.0002f), 0f);
        var club = Symbols.Club.Scaled(0.094f);
        // Both doors cut their share from the same large club, so the halves join when the doors
        // are shut.
        var front = (club & half).Extrude(0.003f, bevel: 0.0008f).In(Pack.Lacquer)
            + House.Gilding((club.Offset(0.002f) - club + half.Border(0.0012f)
                + Scrollwork.Running(0.076f, 0.016f).At(0f, 0.063f).MirrorY()) & half, 0.002f)
            + (Scrollwork.Rosette(0.013f).At(0f, 0.026f) & half).Face(0.0033f).In(Pack.Gilt);
        var inside = half.Offset(-0.004f).Face().Tiled().Scaled(1f, 1f, -1f).In(Pack.Motley);
        return face.Child("Club Door", new(side * Reach, 0f, -0.002f)).Saved()
            .Show((half.Extrude(0.003f, bevel: 0f).In(Pack.Crimson) + front.Raised(0.003f) + inside).At(-side * Reach, 0f));
    }

    /// <summary>It draws back into its barrel as the pin of its lock goes home, and the lamp there lights.</summary>
    private static void Bolt(Node face, ClubsSideView corner, float side)
    {
        var barrel = face.Child("Bolt Barrel", new(side * 0.095f, 0f, 0f))
            .Show(Solid.Box(0.052f, 0.02f, 0.018f, bevel: 0.003f).Raised(0.009f), Pack.Gilt)
            .Show(Symbols.Arrow.Turned(-side * 90f).Fitted(0.022f, 0.012f).At(side * 0.009f, 0f).Face(0.0183f), Pack.Lacquer);
        // Drawn one BoltTravel towards the middle, across the door. Sliding back by the same
        // amount centres it in the barrel.
        var bar = Solid.Box(0.05f, 0.011f, 0.005f, bevel: 0.002f).At(-side * BoltTravel, 0f, -0.0125f);
        // Progress counts only once the corner is unlocked, so a pin pressed into a shallow notch
        // does not stir the bolt.
        barrel.Child("Bolt").Show(bar, Metal.Steel)
            .Following(bolt => bolt.LocalX = side * BoltTravel * (corner.unlocked ? corner.pin.currentProgress : 0f));

        var lamp = barrel.Child("Lamp", new(-side * 0.014f, 0f, -0.018f))
            .Show(Solid.Sphere(0.0052f), Glow.Of(new(1f, 0.1f, 0.05f), strength: 0f));
        lamp.Watching(() => corner.unlocked, _ => lamp.Get<MeshRenderer>()!.Material = Glow.Amber);
    }
}
