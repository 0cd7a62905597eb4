using Cavorin.Art;

namespace Cavorin.Level11Scenery;

/// <summary>
/// The gem sphere: two gold halves hinged at the back, and six gems that slide up or down their meridians on the front. A gilt ring
/// is engraved where each gem must stop; a plain one where it must not.
/// </summary>
internal static class GemSphere
{
    public const float Radius = 0.03f, Tilt = 35f;
    private static readonly float[] Longitudes = [-50f, -30f, -10f, 10f, 30f, 50f];

    public static GemSphere11 Puzzle(Node node)
    {
        var combo = new GemSphere11 { gemRots = [], sphereSides = [] }.correctCombo;
        node.Show(Solid.Sphere(Radius * 0.9f).In(Metal.BluedSteel), Solid.Torus(Radius * 0.9f, 0.0015f).Turned(x: 90f).In(Metal.Gold));
        var left = node.Child("Left Half Hinge", new(0f, 0f, Radius)).Saved();
        var right = node.Child("Right Half Hinge", new(0f, 0f, Radius), new(0f, 0f, 180f)).Saved();
        left.Child("Left Half").Show(Half(), Metal.Gold).Show(Engraving(left, -1f));
        right.Child("Right Half").Show(Half(), Metal.Gold).Show(Engraving(right, 1f));

        var gems = Longitudes.Select((longitude, i) =>
        {
            var half = longitude < 0f ? left : right;
            var radial = new Vector3(Maths.Sin(longitude), 0f, -Maths.Cos(longitude));
            var axis = Vector3.Normalize(Vector3.Cross(radial, Axis.Up));
            if (Vector3.Transform(radial, Rotations.About(axis, Tilt)).Y < 0f)
                axis = -axis;
            var centre = half.PointToLocal(node.PointToWorld(Vector3.Zero));
            var localRadial = half.DirectionToLocal(node.DirectionToWorld(radial));
            var localAxis = half.DirectionToLocal(node.DirectionToWorld(axis));
            half.Show(Track(localRadial, localAxis, combo[i]).At(centre));
            var pivot = half.Child($"Gem {i + 1}", centre);
            pivot.Show(Fasteners.Jewel(0.0036f, i % 2 == 0 ? Glass.Emerald : Glass.Sapphire).Turned(x: -90f)
                .Transformed(Matrix4x4.CreateFromQuaternion(Rotations.FromTo(Axis.Back, localRadial))).At(localRadial * (Radius + 0.0008f)));
            return pivot.Turning(new DragRotatorLegacy(), localAxis, -Tilt, Tilt, PartSounds.Dial()).Notched(0f, Tilt)
                .Dragged(Drag.Up, 0.5f).Gripped(radius: 0.009f, at: localRadial * Radius);
        }).ToArray();
        return new GemSphere11 { gemRots = gems, sphereSides = [left, right] };
    }

    /// <summary>
    /// What is chased on a half, in the sphere's frame and carried into the half's: a meridian beyond its tracks, a line round each pole,
    /// and under each gem its number in black enamel, so that the gems are told apart by more than their stones.
    /// </summary>
    private static Model Engraving(Node half, float side)
    {
        var toHalf = Matrix4x4.CreateTranslation(-half.LocalPosition) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(half.LocalRotation));
        // A line chased just proud of the shell, through the points at (latitude, longitude) in degrees along its length.
        Model Line(Func<float, (float Latitude, float Longitude)> along) => Spine.Sampled(24, t =>
        {
            var (latitude, longitude) = along(t);
            return new Vector3(Maths.Sin(longitude) * Maths.Cos(latitude), Maths.Sin(latitude), -Maths.Cos(longitude) * Maths.Cos(latitude)) * (Radius + 0.0003f);
        }).Tube(0.0004f).In(Metal.OldBrass);
        var meridian = Line(t => ((t * 2f - 1f) * 80f, side * 70f));
        var tropics = Model.Merge(new[] { -58f, 58f }.Select(latitude => Line(t => (latitude, side * (5f + t * 85f)))));
        var numbers = Model.Merge(Longitudes.Select((longitude, i) => (longitude, i)).Where(gem => MathF.Sign(gem.longitude) == side).Select(gem =>
            Outline.Text($"{gem.i + 1}", 0.0048f, bold: true).Face(0.0003f).OnSphere(Radius).Turned(x: -(Tilt + 17f)).Turned(y: -gem.longitude)
                .In(Enamel.Black)));
        return (meridian + tropics + numbers).Transformed(toHalf);
    }

    /// <summary>The left half of the shell, seen from its hinge at the back.</summary>
    private static Solid Half() => Solid.Shell(Radius, 0.0025f, -90f, 90f, 180f).Turned(y: 90f).At(0f, 0f, -Radius);

    /// <summary>
    /// A groove cut along the gem's meridian, dark in the gold between two fine lips; at the gem's stop a gilt collar lies on the shell
    /// round a little domed seat, and at the other end only a plain pewter ring, so that the stop reads by its shape and not by its
    /// tint alone.
    /// </summary>
    private static Model Track(Vector3 radial, Vector3 axis, float stop)
    {
        Vector3 At(float degrees, float lift = 0.0004f) => Vector3.Transform(radial, Rotations.About(axis, degrees)) * (Radius + lift);
        Vector3 Beside(float degrees, float side) =>
            Vector3.Normalize(At(degrees) + axis * side) * (Radius + 0.00005f);
        var groove = Spine.Sampled(12, t => At(-Tilt + 2f * Tilt * t, -0.0008f)).Tube(0.0009f).In(Paint.Void)
            + Model.Merge(new[] { -0.0015f, 0.0015f }.Select(side =>
                Spine.Sampled(12, t => Beside(-Tilt - 4f + 2f * (Tilt + 4f) * t, side)).Tube(0.00045f).In(Metal.Gold).Handled(0.6f)));
        Model Mark(float degrees, Model mark) =>
            mark.Transformed(Matrix4x4.CreateFromQuaternion(Rotations.FromTo(Axis.Up, At(degrees) / (Radius + 0.0004f)))).At(At(degrees, 0f));
        var collar = Solid.Torus(0.0036f, 0.0007f).In(Metal.Gold with { Color = new(1f, 0.62f, 0.18f) })
            + Profile.From(0.0018f).Dome(0.001f).Lathe().In(Metal.Gold).Handled(0.5f);
        return groove + Mark(stop, collar) + Mark(-stop, Solid.Torus(0.0032f, 0.00045f).In(Metal.Pewter));
    }
}

/// <summary>The gem sphere as it lies in the small box, shut, and as it turns in its socket, open.</summary>
internal static class GemSphereLook
{
    private const float Radius = GemSphere.Radius;

    public static Model Closed { get; } =
        Solid.Sphere(Radius).In(Metal.Gold) + Solid.Torus(Radius * 1.01f, 0.0015f).Turned(z: 90f).In(Metal.OldBrass)
        + Model.Merge(new[] { -50f, -30f, -10f, 10f, 30f, 50f }.Select((longitude, i) =>
            Fasteners.Jewel(0.0042f, i % 2 == 0 ? Glass.Emerald : Glass.Sapphire).Turned(x: -90f).At(0f, 0f, -Radius - 0.002f).Turned(y: -longitude)));

    public static Model Open { get; } =
        Solid.Sphere(Radius * 0.9f).In(Metal.BluedSteel) + Solid.Torus(Radius * 0.9f, 0.0015f).Turned(x: 90f).In(Metal.Gold)
        + Solid.Shell(Radius, 0.0025f, -90f, 90f, 60f).Turned(y: 150f).In(Metal.Gold)
        + Solid.Shell(Radius, 0.0025f, -90f, 90f, 60f).Turned(y: -30f).In(Metal.Gold);
}
