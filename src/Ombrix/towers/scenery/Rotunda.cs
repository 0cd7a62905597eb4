using Cavorin.Art;

namespace Cavorin.TowerScenery;

/// <summary>A floor of the tower: twelve bays between columns, a marble pavement round the elevator, and a dome of stars.</summary>
/// <remarks>A bearing is in degrees from +z towards +x. Bays lie at the multiples of 30, and columns between them.</remarks>
internal sealed record Rotunda(Material Wallpaper, Material Timber, Material Trim)
{
    public const int Bays = 12;

    /// <summary>From the axis to the face of a bay.</summary>
    public const float Radius = 4.6f;

    /// <summary>The walls up to the entablature.</summary>
    public const float WallHeight = 3.7f;

    public const float OculusRadius = 2.25f, OculusHeight = 5.9f;

    /// <summary>How strongly the gas lamps' glow lies on the walls: a room lit by a lamp of its own turns them down.</summary>
    public float Lamplight { get; init; } = 1f;

    private const float Step = 360f / Bays;
    private const float SideLength = 2.47f, CornerRadius = 4.765f, ColumnRadius = 4.58f;
    private const float Springing = 4.25f, DomeRadius = 4.5f;

    public static Vector3 At(float bearing, float distance, float height = 0f) =>
        new Vector3(0f, height, distance).Rotated(Rotations.About(Axis.Up, bearing));

    /// <summary>A camera at a bearing and distance from the axis, looking at a point given the same way.</summary>
    public static CameraPose Pose(float bearing, float distance, float height, float atBearing, float atDistance, float atHeight) =>
        new(At(bearing, distance, height), At(atBearing, atDistance, atHeight), 50f);

    /// <summary>A frame on the floor at the middle of a bay's wall: x runs to the right of who faces it, and -z into the room.</summary>
    public static Node Bay(Node room, string name, float bearing) => room.Child(name, At(bearing, Radius), new(0f, bearing, 0f));

    /// <param name="openings">The holes in the bays, by bearing, in the bay's own frame.</param>
    /// <param name="lamps">Gets what glows, so that it can be put out with the lights.</param>
    public void Build(Node room, IReadOnlyDictionary<float, Outline> openings, Node lamps)
    {
        // Each bay is a node of its own, so that those behind the eye are not drawn.
        var shell = room.Child("Rotunda");
        for (var bearing = 0f; bearing < 360f; bearing += Step)
        {
            Bay(shell, "Wall", bearing)
                .Show(Rooms.Wall(SideLength, WallHeight, Wallpaper, Timber, openings.GetValueOrDefault(bearing)), Entablature());
            Bay(lamps, "Lamplight", bearing).Show(Globes.Pool(SideLength, openings.GetValueOrDefault(bearing), Lamplight).Raised(0.004f));
            shell.Child("Vault", euler: Axis.Up * bearing).Show(Vault());
            shell.Child("Column", At(bearing + Step / 2f, ColumnRadius), Axis.Up * (bearing + Step / 2f)).Show(Column());
        }
        shell.Child("Pavement").Show(Pavement());
        shell.Child("Oculus").Show(Oculus());
        Globes.Hang(shell, lamps, Trim, ColumnRadius);
        foreach (var renderer in shell.Below<MeshRenderer>())
            renderer.CastsShadow = renderer.Node.Name == "Column";
    }

    /// <summary>A point of the dome's section, from where it springs (0) to the oculus (1), a little inside it if need be.</summary>
    private static (float Radius, float Height) Section(float along, float inside = 0f)
    {
        const float Sweep = 1.15f;
        var (sin, cos) = MathF.SinCos(along * Sweep);
        return (DomeRadius - (DomeRadius - OculusRadius) * (1f - cos) / (1f - MathF.Cos(Sweep)) - inside,
            Springing + (OculusHeight - Springing) * sin / MathF.Sin(Sweep) - inside);
    }

    private static Model Pavement()
    {
        const int Spokes = 24;
        static Outline Lozenge(float from, float to) => Outline.Polygon(
            [Polar.At(from, 0f), Polar.At((from + to) / 2f, -180f / Spokes), Polar.At(to, 0f), Polar.At((from + to) / 2f, 180f / Spokes)]);
        var field = Outline.Ring(4.05f, 2.3f);
        var pale = (Lozenge(2.3f, 3.06f) + Lozenge(3.06f, 4.05f)).Offset(-0.006f, round: false).Around(Spokes);
        var bands = Outline.Ring(2.3f, Elevator.Radius + 0.01f) + Outline.Ring(4.25f, 4.05f);
        var fillets = Outline.Ring(2.315f, 2.29f) + Outline.Ring(4.06f, 4.035f) + Outline.Ring(4.26f, 4.24f);
        var margin = Outline.Regular(Bays, CornerRadius + 0.25f) - Outline.Circle(4.25f);
        var worn = Stone.Marble with { Color = new(0.3f, 0.26f, 0.2f) };
        var porphyry = Stone.RedMarble with { Color = new(0.1f, 0.02f, 0.014f) };
        return (pale.Face(0f).In(worn) + (field - pale + margin).Face(0f).In(Stone.BlackMarble) + bands.Face(0f).In(porphyry)
            + fillets.Face(0.002f).In(Metal.OldBrass)).Flat();
    }

    private Model Entablature()
    {
        var frieze = Outline.Rect(SideLength, 0.34f).Face(0.06f)
            .Inlaid(Paint.Of(new(0.05f, 0.008f, 0.008f)), Scrollwork.Running(1.9f, 0.24f), Metal.Gold, SideLength, 0.34f);
        var cornice = Solid.Box(SideLength, 0.09f, 0.4f, 0.02f).Up(0.43f) + Solid.Box(SideLength, 0.09f, 0.62f, 0.03f).Up(0.515f);
        var dentils = Outline.Rect(0.06f, 0.06f).Row(19, 0.125f).Extrude(0.13f, bevel: 0f).Up(0.355f);
        return (frieze.Up(0.17f) + (cornice + dentils).In(Timber)).Up(WallHeight);
    }

    private Model Column()
    {
        const float Pedestal = 1.05f;
        var plan = Outline.Rect(0.36f, 0.36f);
        var pedestal = plan.Mould(Mouldings.Plinth(0.18f, 0.04f)).Flat() + Solid.Block(0.36f, Pedestal - 0.04f, 0.36f)
            + Solid.Block(0.44f, 0.06f, 0.44f).Up(Pedestal - 0.06f);
        var shaft = Profile.From(0.125f).Through((0.127f, 0.7f), (0.105f, 2.2f)).Lathe().Up(Pedestal + 0.12f);
        var foot = Coarse.Lathe(Profile.From(0.18f).Bead(0.05f).Cove(0.035f, -0.035f).Bead(0.035f).In(0.03f)).Up(Pedestal);
        var capital = Profile.From(0.11f).Bead(0.03f).Cove(0.22f, 0.08f).Bead(0.04f).Reeded(12).Up(WallHeight - 0.35f);
        var impost = Solid.Block(0.44f, 0.06f, 0.44f).Up(WallHeight - 0.06f) + Solid.Block(0.32f, 0.42f, 0.32f).Up(WallHeight)
            + Solid.Block(0.5f, 0.17f, 0.56f).Up(WallHeight + 0.4f);
        var panel = Panels.Fielded(0.24f, 0.62f, Timber).At(0f, 0.58f, -0.18f);
        var boss = Scrollwork.Rosette(0.1f).Face(0.003f).At(0f, WallHeight + 0.2f, -0.16f);
        return (pedestal + impost).In(Timber) + panel + shaft.In(Stone.GreenMarble) + (foot + capital + boss).In(Trim);
    }

    /// <summary>A twelfth of the dome, about the +z axis, with the rib at its right.</summary>
    private Model Vault()
    {
        var web = Solid.Sheet(RecipeKey.Of("Vault"), 4, 10, (u, v) => At((u - 0.5f) * Step, Section(v).Radius, Section(v).Height));
        var rib = Spine.Sampled(10, v => At(Step / 2f, Section(v).Radius, Section(v).Height));
        (float Across, float Along, float Size)[] sky =
        [
            (0f, 0.3f, 0.42f), (-8f, 0.14f, 0.16f), (8.5f, 0.2f, 0.2f), (-8f, 0.46f, 0.2f), (7f, 0.5f, 0.14f), (0f, 0.62f, 0.24f),
            (-7f, 0.76f, 0.13f), (6f, 0.8f, 0.17f),
        ];
        var stars = sky.Select(star =>
        {
            var (here, above) = (Section(star.Along, 0.02f), Section(star.Along + 0.02f, 0.02f));
            var lean = MathF.Atan2(here.Radius - above.Radius, above.Height - here.Height) * Maths.ToDegrees;
            return Outline.Star(8, star.Size / 2f, star.Size / 5.5f).Face(0f).Turned(x: -lean).At(0f, here.Height, here.Radius)
                .Turned(y: star.Across);
        });
        var gilt = Metal.Gold with { Emission = new(0.16f, 0.1f, 0.03f) };
        return web.In(Paint.Of(new(0.012f, 0.026f, 0.075f)) with { TwoSided = true }) + rib.Tube(0.1f, 0.07f).In(Timber)
            + Solid.Merge(stars).In(gilt);
    }

    private Model Oculus() =>
        Profile.From(OculusRadius).Out(0.1f).Ogee(0.14f, 0.22f).Up(0.22f).In(0.32f).LatheRing().Up(OculusHeight - 0.24f).In(Timber)
        + Solid.Torus(OculusRadius, 0.045f).Up(OculusHeight - 0.23f).In(Trim);
}
