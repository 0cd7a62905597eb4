using Cavorin.Art;

namespace Cavorin.Level21Scenery;

/// <summary>
/// A cartographer's cabinet in walnut and brass under a turning globe. Its left side hides a plate and a drawer, its right a padlocked
/// niche, its back a mask box and a mechanical eye, and its front two geared disks over a turning door, through which a corridor runs
/// into a statue room within.
/// </summary>
public static class Level21Scene
{
    public const float Width = 0.5f, Height = 0.34f, Depth = 0.44f, Centre = 0.25f;

    /// <summary>The round mouth in the front board behind the turning door, and the board's thickness: the corridor's length.</summary>
    internal const float MouthRadius = 0.08f, FrontBoard = 0.025f;

    /// <summary>The top of the cabinet, on which the globe stands.</summary>
    public const float Top = Centre + Height / 2f;

    internal static readonly Material Body = Wood.Walnut;
    internal static readonly Material Trim = Metal.Brass;
    internal static readonly Color Lit = new(1f, 0.62f, 0.22f);
    internal static readonly Color Dim = new(0.02f, 0.012f, 0.004f);

    public static void Build(Node root)
    {
        var stage = new Stage(root);
        var desk = stage.Content;
        CartographersLibrary.Build(desk, Centre);
        Cabinet(desk);

        var left = desk.Side("Left", yaw: 90f, distance: Width / 2f, height: Centre);
        var right = desk.Side("Right", yaw: -90f, distance: Width / 2f, height: Centre);
        var front = desk.Side("Front", yaw: 0f, distance: Depth / 2f, height: Centre);
        var back = desk.Side("Back", yaw: 180f, distance: Depth / 2f, height: Centre);

        var sidePlate = SidePlate.Build(left);
        var drawer = SidePlate.Drawer(desk, left);
        var padlock = Padlock.Build(desk, right);
        var maskBox = EyeWorks.MaskBox(back);
        var mechEye = EyeWorks.MechanicalEye(back);
        var disks = FrontWorks.Disks(front);
        var (door, symbols, statue, ornament) = FrontWorks.Door(front, desk);
        var globe = Globe.Build(desk);
        Globe.Hint(desk);
        var lightUp = FrontWorks.LightUp(desk, disks);

        var level = new Level21
        {
            id = 21,
            sidePlateMechanism = sidePlate,
            popupDrawerView = drawer,
            mechEyeView = mechEye,
            maskBoxView = maskBox,
            rotatingDoorView = door,
            statueView = statue,
            ornamentBlockersView = ornament,
            symbolsLockPuzzle = symbols,
            disksMatchPuzzle = disks,
            globeNavigationPuzzle = globe,
            boxLightUpCutScene = lightUp,
        };
        Level21Items.Declare(level);
        stage.Open(level, OrbitSettings.Around(distance: 1.5f, height: Centre + 0.05f, pitch: 15f, yaw: -25f, maxPitch: 55f));
    }

    /// <summary>The carcass: a walnut case on a moulded plinth, with brass corners and a cornice for the globe to stand on.</summary>
    private static void Cabinet(Node desk)
    {
        var bottom = Centre - Height / 2f;
        var cabinet = desk.Child("Cabinet", new(0f, bottom, 0f));
        // The carcass is hollow: its front is a thick board with a round mouth behind the turning door, through which the corridor
        // runs into the statue room, and the rest a case open towards it.
        var doorY = Centre + FrontWorks.DoorY - bottom;
        cabinet.Show((Outline.Rect(Width, Height) - Outline.Circle(MouthRadius).At(0f, doorY - Height / 2f)).Extrude(FrontBoard, 0.004f)
                .At(0f, Height / 2f, -Depth / 2f + FrontBoard), Body)
            .Show(Solid.Tray(Width, Depth - FrontBoard, Height, 0.02f).Turned(x: -90f).At(0f, Height / 2f, Depth / 2f), Body)
            .Show(Solid.Block(Width + 0.03f, 0.03f, Depth + 0.03f, bevel: 0.006f).At(0f, -0.03f, 0f), Wood.Ebony)
            .Show(Solid.Block(Width + 0.05f, 0.05f, Depth + 0.05f, bevel: 0.008f).At(0f, -bottom, 0f).Scaled(1f, bottom / 0.05f - 0.6f, 1f), Wood.Ebony)
            .Show(Outline.Rect(Width, Depth, 0.004f).Mould(Mouldings.Cornice(0.022f, 0.014f)).Flat().Up(Height - 0.004f), Wood.Ebony)
            .Show(TopField().Up(Height + 0.018f));
        foreach (var (x, z) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
            cabinet.Show(Solid.Box(0.022f, Height + 0.004f, 0.022f, bevel: 0.003f).At(x * Width / 2f, Height / 2f, z * Depth / 2f), Trim);
        cabinet.Show(Gallery().Up(Height + 0.018f));

        // Each face is framed by an ebony moulding with a gilt line inside it, on which the mechanisms are laid.
        foreach (var (name, yaw, across) in new[] { ("Front", 0f, Width), ("Back", 180f, Width), ("Left", 90f, Depth), ("Right", -90f, Depth) })
        {
            var distance = yaw is 0f or 180f ? Depth / 2f : Width / 2f;
            desk.Side($"{name} Moulding", yaw, distance, Centre).Show(FaceFrame(across - 0.024f, Height - 0.02f));
        }
    }

    /// <summary>
    /// The top within the cornice: a rosewood field inlaid in gilt with a line round its edge, a rose of the winds under the globe with a
    /// ring of thirty-two rhumbs round it, and a scroll in each corner.
    /// </summary>
    private static Model TopField()
    {
        float width = Width - 0.02f, depth = Depth - 0.02f;
        var design = Outline.Rect(width - 0.02f, depth - 0.02f).Border(0.0016f)
            + Outline.Rect(width - 0.032f, depth - 0.032f).Border(0.0008f)
            + Scrollwork.Corners(width - 0.07f, depth - 0.07f, 0.05f)
            + Symbols.Compass.Scaled(0.15f)
            + Dials.Ticks(32, 0.175f, 0.012f, 0.0012f) + Outline.Ring(0.178f, 0.1765f) + Outline.Ring(0.163f, 0.1622f);
        return Outline.Rect(width, depth, 0.003f).Extrude(0.003f, 0.001f).Inlaid(Wood.Rosewood, design, Metal.Gold, width, depth).Flat().Up(-0.002f);
    }

    /// <summary>
    /// A pierced brass gallery round the top, as on a library table: a fret between a foot and a rail, on each edge, with a turned
    /// post and ball at each corner.
    /// </summary>
    private static Model Gallery()
    {
        const float Rise = 0.026f, Inset = 0.012f;
        Model Edge(float length) =>
            Borders.Fret(length, Rise - 0.008f).Extrude(0.0016f, 0.0005f).At(0f, Rise / 2f, 0.0008f).In(Trim)
            + Solid.Box(length, 0.004f, 0.005f, bevel: 0.0012f).At(0f, Rise - 0.002f, 0f).In(Trim).Handled(0.4f)
            + Solid.Box(length, 0.004f, 0.005f, bevel: 0.0012f).At(0f, 0.002f, 0f).In(Trim);
        float across = Width - 2f * Inset, deep = Depth - 2f * Inset;
        var post = Profile.From(0.005f, 0f).Up(0.004f).In(0.0015f).Up(Rise - 0.006f).Out(0.0015f).Up(0.002f).Lathe()
            + Solid.Sphere(0.0055f).Up(Rise + 0.004f);
        return Edge(across).At(0f, 0f, -deep / 2f) + Edge(across).Turned(y: 180f).At(0f, 0f, deep / 2f)
            + Edge(deep).Turned(y: 90f).At(-across / 2f, 0f, 0f) + Edge(deep).Turned(y: -90f).At(across / 2f, 0f, 0f)
            + post.At(across / 2f, 0f, deep / 2f).Mirror().MirrorZ().In(Trim).Handled(0.5f);
    }

    /// <summary>A moulded frame round a face, with a gilt line and a rivet at each corner.</summary>
    private static Model FaceFrame(float width, float height)
    {
        var frame = (Outline.Rect(width, height) - Outline.Rect(width - 0.028f, height - 0.028f)).Extrude(0.005f, 0.0018f).At(0f, 0f, -0.005f);
        var line = (Outline.Rect(width - 0.036f, height - 0.036f) - Outline.Rect(width - 0.04f, height - 0.04f)).Extrude(0.0008f).At(0f, 0f, -0.0008f);
        var rivets = Fasteners.Rivet(0.0025f, Metal.Gold).At(width / 2f - 0.007f, height / 2f - 0.007f, -0.005f).Quartered();
        return frame.In(Wood.Ebony) + line.In(Metal.Gold) + rivets;
    }

    /// <summary>A plate of brass on a face, a little proud of it.</summary>
    internal static Model Plate(float width, float height, Material? metal = null) =>
        Solid.Box(width, height, 0.004f, bevel: 0.0012f).At(0f, 0f, -0.002f).In(metal ?? Trim)
        + Solid.Box(width - 0.01f, height - 0.01f, 0.002f).At(0f, 0f, -0.0045f).In(Metal.OldBrass);

    /// <summary>A lamp of glass that glows when lit; its renderer is the first of the node's.</summary>
    internal static MeshRenderer Lamp(Node parent, string name, Vector3 at, float radius = 0.005f)
    {
        var lamp = parent.Child(name, at).Show(Solid.Sphere(radius), Glass.Frosted with { Emission = Color.Black });
        lamp.Get<MeshRenderer>()!.Emissive = Dim;
        return lamp.Get<MeshRenderer>()!;
    }
}
