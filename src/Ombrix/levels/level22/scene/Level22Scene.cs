using Cavorin.Art;

namespace Cavorin.Level22Scenery;

/// <summary>
/// A card-suit box in ebony and old silver, a suit disk on each side: the clubs and their cards in front, the hearts on the right, the
/// diamonds and the king on the left, the spades and the laser at the back; on the lid the chase board and the joker caged among knights.
/// </summary>
public static class Level22Scene
{
    public const float Width = 0.8f, Height = 0.4f, Depth = 0.8f, Plinth = 0.06f;
    public const float Centre = Plinth + Height / 2f, Top = Plinth + Height;

    /// <summary>The layer of what stops the laser's rays: no camera draws it, so presses pass it by.</summary>
    public const int BeamLayer = 23;

    internal static readonly Material Body = Wood.Ebony;
    internal static readonly Material Trim = Metal.Silver;
    internal static readonly Material Felt = CardSalon.Felt;

    /// <summary>The box's red: a deep cinnabar lacquer, rubbed soft, not a glossy paint.</summary>
    internal static readonly Material Red = Enamel.Crimson with { Color = new(0.07f, 0.007f, 0.008f), Roughness = 0.5f, Coat = 0.35f, Metal = 0.1f };

    /// <summary>How high the finial at each corner of the lid stands; its ruby lamp sits on its tip.</summary>
    public const float FinialHeight = 0.071f;

    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var desk = stage.Content;
        CardSalon.Build(desk);
        desk.Child("Box").Show(Carcass()).Show(Corners()).Show(Gallery());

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
        stage.Open(level, OrbitSettings.Around(distance: 2.3f, height: Centre, pitch: 18f, maxPitch: 60f));
        level.gameCamera.mainCamera.CullingMask &= ~(1 << BeamLayer);
    }

    /// <summary>How far the lid's baize stands above <see cref="Top"/>: what sits on the lid is let into it.</summary>
    public const float LidFace = 0.006f;

    /// <summary>
    /// The ebony body on a moulded brass plinth, under a cornice and a lid with a baize field: each face is bordered by a silver
    /// fillet and a band of lozenges above the plinth, so that the suit plates stand in a frame and not on a bare board.
    /// </summary>
    private static Model Carcass()
    {
        var plan = Outline.Rect(Width, Depth, 0.004f);
        var lid = Outline.Rect(Width + 0.03f, Depth + 0.03f, 0.008f);
        var field = Outline.Rect(Width - 0.07f, Depth - 0.07f, 0.02f);
        var body = Solid.Box(Width, Height, Depth, bevel: 0.004f).Up(Centre).In(Body)
            + plan.Mould(Mouldings.Plinth(Plinth, 0.02f)).Flat().In(Metal.OldBrass)
            + plan.Mould(Mouldings.Cornice(0.028f, 0.012f)).Flat().Up(Top - 0.028f).In(Body)
            + lid.Extrude(0.012f, bevel: 0.003f).Flat().Up(Top + LidFace - 0.012f).In(Body)
            + field.Face(0.0004f).Flat().Up(Top + LidFace).In(Felt)
            + field.Offset(0.004f).Border(0.003f).Emboss(0.0012f).Flat().Up(Top + LidFace).In(Trim).Handled(0.4f);
        Model Face(float width) =>
            Outline.Rect(width - 0.05f, Height - 0.05f, 0.01f).Border(0.0025f).Emboss(0.001f).In(Trim)
            + Borders.Lozenges(width - 0.06f, 0.012f).Emboss(0.0012f).At(0f, -Height / 2f + 0.011f, 0f).In(Metal.OldBrass)
            + Pips(width / 2f - 0.05f, Height / 2f - 0.05f).Emboss(0.0015f, 0.0008f).In(Metal.OldBrass).Handled(0.3f);
        // The four suits in the corners of every face, as on a card's back.
        Outline Pips(float x, float y) => Symbols.Spade.Scaled(0.022f).At(-x, y) + Symbols.Heart.Scaled(0.022f).At(x, y)
            + Symbols.Diamond.Scaled(0.022f).At(-x, -y) + Symbols.Club.Scaled(0.022f).At(x, -y);
        return body
            + Face(Width).At(0f, Centre, -Depth / 2f) + Face(Width).At(0f, Centre, -Depth / 2f).Turned(y: 180f)
            + Face(Depth).At(0f, Centre, -Width / 2f).Turned(y: 90f) + Face(Depth).At(0f, Centre, -Width / 2f).Turned(y: 270f);
    }

    /// <summary>
    /// A turned post at each corner, its rings rubbed bright where the hands that carry the box hold it, on a gadrooned bun foot that
    /// stands proud of the plinth, and crowned on the lid by an urn finial that holds a ruby lamp.
    /// </summary>
    private static Model Corners()
    {
        var post = Profile.From(0.022f, Plinth).Up(0.012f).In(0.006f).Bead(0.004f).Up(Height - 0.05f, -0.002f).Bead(0.004f).Out(0.006f).Up(0.012f).Lathe();
        var foot = Columns.Foot(0.036f, Plinth * 0.8f);
        var finial = Profile.From(0.024f).Up(0.006f).Cove(0.012f, -0.01f).Bead(0.005f).Up(0.016f, -0.004f).Bead(0.004f)
            .Through((0.016f, 0.05f), (0.018f, 0.058f), (0.01f, 0.066f)).Up(0.003f).Out(0.003f).Up(0.002f).Reeded(12, 0.08f);
        var corner = post.At(Width / 2f, 0f, Depth / 2f) + foot.At(Width / 2f + 0.008f, 0f, Depth / 2f + 0.008f)
            + finial.Up(Top + LidFace).At(Width / 2f, 0f, Depth / 2f);
        return corner.Mirror().MirrorZ().In(Metal.OldBrass).Handled(0.35f);
    }

    /// <summary>
    /// A low pierced gallery of gilt lozenges round the lid's edge, between the finials, as on a card box that keeps its chips from
    /// sliding off: it gives the box an outline of its own against the room.
    /// </summary>
    private static Model Gallery()
    {
        const float High = 0.018f;
        Model Rail(float length) =>
            (Borders.Lozenges(length, High - 0.006f) + Outline.Rect(length, 0.0025f).At(0f, (High - 0.0025f) / 2f).MirrorY())
                .Extrude(0.0025f, bevel: 0.0006f).At(0f, High / 2f, 0.00125f).In(Metal.Gold).Handled(0.3f)
            + Solid.Cylinder(0.0026f, 0.003f).Up(High).Row(5, length / 4f).At(-length / 2f, 0f, 0f).In(Metal.OldBrass);
        var along = Width - 0.05f;
        var at = Top + LidFace;
        return Rail(along).At(0f, at, -Depth / 2f - 0.004f) + Rail(along).At(0f, at, -Depth / 2f - 0.004f).Turned(y: 180f)
            + Rail(along).At(0f, at, -Width / 2f - 0.004f).Turned(y: 90f) + Rail(along).At(0f, at, -Width / 2f - 0.004f).Turned(y: 270f);
    }

    /// <summary>A field on a face in a moulded silver frame, its inner edge rubbed bright by the hands that work the plate.</summary>
    internal static Node Plate(Node face, string name, Vector2 at, float width, float height, Material? field = null) =>
        face.Child(name, new(at.X, at.Y, 0f))
            .Show(Solid.Box(width, height, 0.006f).At(0f, 0f, -0.003f), field ?? Felt)
            .Show(Outline.Rect(width, height).Frame(Mouldings.Frame(0.008f, 0.009f)).In(Trim).Handled(0.3f));
}
