using Cavorin.Art;

namespace Cavorin.Level22Scenery;

/// <summary>
/// A card-suit box in ebony and old silver, a suit disk on each side: the clubs and their cards in front, the hearts on the right, the
/// diamonds and the king on the left, the spades and the laser at the back; on the lid the chase board and the joker caged among knights.
/// </summary>
/// <remarks>The first draft of the box: plain shapes on each face, placed where the scripts want them.</remarks>
public static class Level22Scene
{
    public const float Width = 0.8f, Height = 0.4f, Depth = 0.8f, Plinth = 0.06f;
    public const float Centre = Plinth + Height / 2f, Top = Plinth + Height;

    /// <summary>The layer of what stops the laser's rays: no camera draws it, so presses pass it by.</summary>
    public const int BeamLayer = 23;

    internal static readonly Material Body = Wood.Ebony;
    internal static readonly Material Trim = Metal.Silver;
    internal static readonly Material Felt = Cloth.Baize;

    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var desk = stage.Content;
        CardSalon.Build(desk);
        desk.Child("Box").Show(Solid.Block(Width, Height, Depth).Up(Plinth), Body)
            .Show(Solid.Block(Width + 0.04f, Plinth, Depth + 0.04f), Metal.OldBrass)
            .Show(Solid.Block(Width + 0.02f, 0.012f, Depth + 0.02f).Up(Top - 0.006f), Metal.OldBrass)
            .Show(Corners());

        var front = desk.Side("Front", yaw: 0f, distance: Depth / 2f, height: Centre);
        var right = desk.Side("Right", yaw: -90f, distance: Width / 2f, height: Centre);
        var left = desk.Side("Left", yaw: 90f, distance: Width / 2f, height: Centre);
        var back = desk.Side("Back", yaw: 180f, distance: Depth / 2f, height: Centre);
        var lid = desk.Child("Lid", new(0f, Top, 0f));

        var cards = Faces.Cards(front);
        var clubs = Faces.Clubs(front);
        var hearts = Faces.Hearts(right);
        var king = Faces.King(left);
        var diamonds = Faces.Diamonds(left);
        var power = Faces.PowerSource(left);
        var chase = ChaseBoard.Build(lid, new(0f, 0f, -0.2f));
        var (cage, unlock, joker, final) = Court.Build(lid);
        var (spades, socket, laser) = Spades.Build(back);

        var level = new Level22
        {
            id = 22,
            jokerCageView = cage,
            cageUnlockView = unlock,
            jokerInnerView = joker,
            kingPlatformView = king,
            diamondsDiskView = diamonds,
            clubsDiskView = clubs,
            heartsDiskView = hearts,
            powerSourcePickupView = power,
            laserActivationView = socket,
            finalItemView = final,
            cardsPuzzle = cards,
            laserTablePuzzle = chase,
            spadesDiskPuzzle = spades,
            revealLaserCutScene = CutScenes.RevealLaser(desk, back, laser.Container),
            laserActivateCutScene = CutScenes.LaserWakes(desk, back, laser),
            revealTokenCutScene = CutScenes.RevealToken(desk, lid, cage.cageSlider),
            laserContainer = laser.Container,
        };
        Level22Items.Declare(level);
        stage.Open(level, OrbitSettings.Around(distance: 2.1f, height: Centre, pitch: 18f, maxPitch: 60f));
        level.gameCamera.mainCamera.CullingMask &= ~(1 << BeamLayer);
    }

    /// <summary>A turned post at each corner, ringed where the hands that carry the box would hold it.</summary>
    private static Model Corners()
    {
        var post = Profile.From(0.022f, Plinth).Up(0.012f).In(0.006f).Bead(0.004f).Up(Height - 0.05f, -0.002f).Bead(0.004f).Out(0.006f).Up(0.012f).Lathe();
        return post.At(Width / 2f, 0f, Depth / 2f).Mirror().MirrorZ().In(Metal.OldBrass);
    }

    /// <summary>A plate of silver-edged ebony on a face.</summary>
    internal static Node Plate(Node face, string name, Vector2 at, float width, float height, Material? field = null) =>
        face.Child(name, new(at.X, at.Y, 0f))
            .Show(Solid.Box(width, height, 0.006f).At(0f, 0f, -0.003f), field ?? Felt)
            .Show(Outline.Rect(width, height).Border(0.004f).Extrude(0.008f, bevel: 0.001f).Turned(y: 180f), Trim);
}
