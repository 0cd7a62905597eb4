using Cavorin.Art;

namespace Cavorin.Level04Scenery;

/// <summary>A turntable in a well of the table, which carries the corner of a line of lamps from the stars to a speaker.</summary>
internal static class Platform
{
    /// <summary>How far to the side it lies.</summary>
    public const float Reach = 0.44f;
    public const float WellRadius = 0.064f;

    private const float Radius = WellRadius - 0.002f;
    private const float Thickness = 0.01f;
    private const float LampSpacing = 0.023f;
    private const int Notches = 18;

    public static TableRotatorView Build(Node room, int index)
    {
        var (name, side) = index == 0 ? ("Left", -1f) : ("Right", 1f);
        var well = room.Child($"{name} Well", new(Reach * side, 0f, ConsoleTable.StarLine))
            .Show(Dials.Bezel(WellRadius, 0.007f, Deco.Chrome).Flat());
        var platform = Turntable(well, out var top);

        // Each runs the way that the current does.
        var inward = -side;
        var feed = Spine.Lines((0.252f * inward, 0f), (0.086f * inward, 0f));
        var corner = Spine.Lines((0.049f * inward, 0f), (0f, 0f), (0f, 0.049f)).Rounded(0.036f);
        var onward = Spine.Through((0f, 0.086f), (0f, 0.16f), (0.012f * inward, 0.225f), (0.05f * inward, 0.285f));
        var view = new TableRotatorView
        {
            index = index,
            platformRot = platform,
            soundControllers = [platform.Node.Get<PartSounds>()!],
            topLid = Lid(well),
            lightHoses = [Hose(well, feed), Hose(top, corner), Hose(well, onward)],
        };
        return well.View($"{name} Platform", view)
            .SeenFrom(distance: 0.42f, yaw: -10f * side, pitch: 56f, at: new(0.012f * inward, 0f, 0.015f))
            .HotSpot(new(0.15f, 0.04f, 0.15f), fromAnySide: true);
    }

    /// <param name="top">Lies on the face that the flip brings up, with the table's axes when the platform is connected.</param>
    private static RotatorLegacy Turntable(Node well, out Node top)
    {
        // It turns about its own z and flips about its own y, so it lies on its face.
        const float raised = -0.034f;
        var node = well.Pinned("Platform", new(0f, -0.002f, 0f), local: Axis.Up * raised);
        node.LocalEuler = new(90f, 0f, 0f);
        var back = Outline.Circle(Radius - 0.005f).Face().In(Enamel.Black)
            + (Symbols.Star.Scaled(0.05f) + (Dials.Ticks(30, Radius - 0.008f, 0.02f, 0.003f))).Emboss(0.0015f).In(Metal.Gold);
        node.Show(Profile.From(Radius, -Thickness / 2f).Up(Thickness).Knurled(60).Facing(), Deco.Chrome).Show(back.Raised(Thickness / 2f));
        var platform = node.Dial(new RotatorLegacy { isMoveSpaceLocal = true }, Axis.Forward, Notches, PartSounds.Ring())
            .GrippedBy(Outline.Circle(Radius).Plate(0.02f));
        platform.negativeSnapAngles = [];

        var (start, connected) = (platform.snapAngles[TableRotatorView.StartNotch], platform.snapAngles[TableRotatorView.ConnectedNotch]);
        var face = node.Child("Lamp Face");
        face.LocalRotation = Quaternion.Inverse(
            node.LocalRotation * Rotations.About(Axis.Forward, start) * Rotations.About(Axis.Up, 180f)
                * Rotations.About(Axis.Forward, connected - start));
        var studs = Solid.Sphere(0.0022f).At(0f, 0f, Radius - 0.0085f).Around(Notches);
        top = face.Child("Top", Axis.Up * Thickness / 2f).Show(Outline.Circle(Radius - 0.004f).Face().Flat(), Wood.Burl)
            .Show(studs, Deco.Chrome);
        return platform;
    }

    /// <summary>It drops a little, and slides away under the table's top.</summary>
    private static Node Lid(Node well)
    {
        const float drop = 0.014f;
        var fan = Deco.Sunburst(WellRadius - 0.006f, rays: 9, degrees: 9f).MirrorY() - Outline.Circle(0.022f);
        var model = Solid.Disc(WellRadius, 0.003f).In(Deco.Lacquer)
            + (fan + Symbols.Star.Scaled(0.032f)).Emboss(0.0012f).Raised(0.003f).In(Deco.Chrome);
        return well.Pinned("Lid", Axis.Down * (drop + 0.003f), local: Axis.Up * (TableRotatorView.LidShut - drop)).Show(model.Flat()).Saved();
    }

    /// <param name="line">As seen from above.</param>
    private static LightsHose Hose(Node parent, Spine line)
    {
        var hose = parent.Child("Hose").Show(Deco.Plate(line.Stroke(0.023f), 0.002f, Enamel.Black).Flat());
        return hose.Add(new LightsHose
        {
            lights = [.. line.Steps(LampSpacing)
                .Select(step => Deco.Lamp(hose, "Lamp", new(step.Position.X, 0.003f, step.Position.Y), Solid.Sphere(0.0062f)))],
            activeColor = Deco.Lit,
            inactiveColor = Deco.Dark,
        });
    }
}
