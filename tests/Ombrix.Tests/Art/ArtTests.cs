/*
 * Builds gears, materials, hardware and rooms with the art library and checks them by measuring
 * what comes out: the area where outlines overlap, the bytes of a painted map, the vertices of a
 * mesh, the poses of nodes. The tests share no state, and those that need a scene make and dispose
 * of their own World. Many expected numbers are derived from the sizes passed in, so the two must
 * change together.
 */
using Cavorin.Art;

namespace Cavorin.Tests.Art;

public class ArtTests
{
    [Theory]
    [InlineData(24, 11, 33)]
    [InlineData(9, 40, -100)]
    [InlineData(16, 16, 180)]
    public void GearsMeshWithoutTouchingAsTheyTurn(int driverTeeth, int drivenTeeth, float direction)
    {
        var driver = new Gear(driverTeeth) { Centre = new(0.1f, -0.2f), Angle = 7 };
        var driven = driver.Meshing(drivenTeeth, direction);
        // Turns the driver by turn and the driven gear by the matching angle from its Ratio, then
        // intersects the outlines where they stand. Dividing by the module squared takes tooth
        // size out, so 0.02 means a fiftieth of a square module.
        float Overlap(float turn, float slip) =>
            (driver.Outline.Turned(turn).At(driver.Centre) & driven.Outline.Turned(turn * driven.Ratio + slip).At(driven.Centre)).Area
            / (driver.Module * driver.Module);

        Assert.All([0f, 4f, 13f, 200f], turn => Assert.InRange(Overlap(turn, slip: 0), 0, 0.02f));
        // Half a tooth pitch of slip, 180 / 33 or about 5.5 degrees in the first row, sets tooth
        // against tooth. The large overlap proves that the gears do reach each other and the small
        // readings come from meshing.
        Assert.True(Overlap(0, slip: 180f / drivenTeeth) > 1);
    }

    [Fact]
    public void GrainHasNoSeams()
    {
        Material[] materials =
            [Wood.Walnut, Wood.Burl, Metal.Brass, Stone.Marble, Stone.Granite, Leather.Brown, Stone.Coursed("Coursed", Color.White, 0.2f, 1f, 3)];
        Assert.All(materials.Select(material => material.ColorMap!), map =>
        {
            using var painted = map.Paint();
            byte[] bytes = painted.ToArray();
            int Red(int x, int y) => bytes[4 * (y * map.Width + x)];
            double Across(int a, int b) => Enumerable.Range(0, map.Height).Average(y => Math.Abs(Red(a, y) - Red(b, y)));
            double Down(int a, int b) => Enumerable.Range(0, map.Width).Average(x => Math.Abs(Red(x, a) - Red(x, b)));

            // The last column meets the first when the map repeats, so the step between them may
            // hardly exceed the largest step between neighbours in the first 41 columns. The extra
            // 0.5 leaves room for maps that are almost even there.
            Assert.True(Across(map.Width - 1, 0) < Enumerable.Range(1, 40).Max(x => Across(x - 1, x)) + 0.5);
            Assert.True(Down(map.Height - 1, 0) < Enumerable.Range(1, 40).Max(y => Down(y - 1, y)) + 0.5);
        });
    }

    [Fact]
    public void AnInlayLandsWhereItsOutlineIs()
    {
        // On a face 0.1 by 0.05 this centre lies at u = 0.5 + 0.03 / 0.1 = 0.8 and v = 0.5 + 0.01
        // / 0.05 = 0.7, which is where ink is expected below.
        var mark = Outline.Circle(0.01f).At(0.03f, 0.01f);
        var (solid, material) = Outline.Rect(0.1f, 0.05f).Face().Inlaid(Paper.White, mark, Paint.Ink, 0.1f, 0.05f).Pieces.Single();
        var map = material.ColorMap!;
        using var painted = map.Paint();
        var bytes = painted.ToArray();
        // v grows upwards while the map's rows run down, hence 1 - v. Keep u below 1 and v above
        // 0, or the index leaves its row or the map.
        int RedAt(float u, float v) => bytes[4 * ((int)((1 - v) * map.Height) * map.Width + (int)(u * map.Width))];

        var topRight = solid.ToMesh().Vertices.ToArray().MaxBy(vertex => vertex.Position.X + vertex.Position.Y);
        Assert.True(Vector2.Distance(Vector2.One, topRight.Uv) < 0.001f);
        Assert.True(RedAt(0.8f, 0.7f) < 60 && RedAt(0.2f, 0.7f) > 200 && RedAt(0.8f, 0.3f) > 200);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1f)]
    [InlineData(12f)]
    public void HardwareAndOrnamentBuildAtAnySize(float scale)
    {
        float size = 0.03f * scale;
        var model = Model.Merge(
            new Gear(30, size / 15).Wheel(Metal.Brass), Fasteners.Bolt(size / 5), Fasteners.Hinge(size, size),
            Fasteners.Jewel(size / 3, Glass.Ruby),
            Fasteners.Chain(Spine.Arc(size, 0, 90), size / 3), Handles.Knob(size), Handles.KnurledKnob(size, size / 2), Handles.Crank(size),
            Handles.Lever(size), Handles.Grip(size, size / 2), Handles.Pull(2 * size), Handles.Wheel(size), Keys.Key(3 * size),
            Keys.Escutcheon(size), Dials.Face(size, Dials.Roman), Dials.Hand(size), Panels.Plaque("Ombrix", 3 * size, size),
            Panels.Framed(8 * size, 6 * size, Wood.Walnut, Enamel.Teal, opening: Outline.Circle(size)),
            Columns.Twisted(size / 3, 5 * size, Wood.Ebony),
                Model.Merge(Symbols.Dozen.Select(symbol => Panels.Medallion(size, symbol, Enamel.Teal))));

        var mesh = model.Shape.ToMesh();

        // The condition is negated as a whole because a comparison with NaN is false: a broken
        // position or normal is then caught too, where testing for the opposite bounds would miss
        // it. The 8 by 6 panel reaches 5 sizes from centre to corner, within the limit of 6.
        Assert.DoesNotContain(mesh.Vertices.ToArray(), vertex => !(vertex.Position.Length() < 6 * size && vertex.Normal.Length() > 0.99f));
    }

    [Theory]
    [InlineData(0f, 90f, 0f)]
    [InlineData(90f, 0f, 0f)]
    [InlineData(215f, 90f, 0f)]
    [InlineData(20f, 100f, 30f)]
    [InlineData(150f, 50f, 25f)]
    public void AnArcArrowsHeadSitsOnTheEndOfItsArcAndPointsOnRoundOrLeansIn(float from, float to, float leans)
    {
        var arrow = Symbols.ArcArrow(1f, from, to, width: 0.05f, head: 0.2f, leans);
        // The tangent at the arc's end, in the direction of travel, turned on towards the centre
        // by leans: 20 to 100 leaning 30 points along 100 + 90 + 30 = 220, and 90 to 0 points
        // along -90.
        var pointing = Polar.At(1f, to + (to > from ? 90f + leans : -90f - leans));
        var tip = Polar.At(1f, to) + 0.2f * pointing;
        bool Covers(Vector2 point) => (arrow & Outline.Circle(0.005f).At(point)).Area > 0;

        Assert.True(Covers(tip - 0.02f * pointing));
        Assert.False(Covers(tip + 0.02f * pointing));
        Assert.True(Covers(Polar.At(1f, (from + to) / 2f)) && Covers(Polar.At(1f, from)));
        Assert.False(Covers(Polar.At(1f, (from + to) / 2f + 180f)));
    }

    [Fact]
    public void ARoomStandsEachWallApartFacingTheTableAndHangsItsLampsInTheirFixtures()
    {
        using var world = new World();
        var table = world.Root.Child("Table", new(1f, Tables.Height, 0f));
        // Given to the left side before Walls is called, and it must survive that call: the width
        // check below expects 1 there and 4 elsewhere.
        var door = Outline.Rect(1f, 2f).Face().Up(1f).In(Paint.Red);
        var room = Room.Around(table, size: 4f)
            .Wall(Side.Left, door)
            .Walls((width, height) => Outline.Rect(width, height).Face().Up(height / 2).In(Paint.Cream))
            .Floor(Rooms.Floor(4f, 4f, Wood.Oak));

        // Back is behind the box as the orbit first sees it from -z, and the others follow round the table.
        Vector3[] faces = [new(1f, 0f, 2f), new(3f, 0f, 0f), new(1f, 0f, -2f), new(-1f, 0f, 0f)];
        // Zip pairs by position, so faces has to follow the order in which Side yields its values.
        foreach (var (side, at) in Enum.GetValues<Side>().Zip(faces))
        {
            var face = room.Node.Find($"{side} wall")!.Find("Face")!;
            Assert.True(Vector3.Distance(at, face.Position) < 1e-4f, $"{side} at {face.Position}");
            // The face's local -Z must look at the table's foot, 2 away. The dot product is 2
            // times the cosine of the error, so 0.99 allows about 8 degrees.
            Assert.True(Vector3.Dot(face.PointToWorld(-Vector3.UnitZ) - face.Position, new Vector3(1f, 0f, 0f) - at) > 0.99f * 2f);
            Assert.Equal(side == Side.Left ? 1f : 4f, face.Get<MeshRenderer>()!.LocalBounds.Size.X, 0.01f);
        }
        Assert.Equal(0f, room.Node.Position.Y, 1e-5f);
        Assert.All(room.Node.Below<MeshRenderer>(), renderer => Assert.False(renderer.CastsShadow));

        // A fixture is built round its light at the wall's foot, and the room raises both to where the lamp hangs.
        var lit = Room.Around(world.Root.Child("Other"), size: 4f)
            .Lamp(Side.Right, along: 0.5f, up: 1.8f, Color.White, Rooms.Sconce(Color.White), @out: 0.19f);
        var fixture = lit.Node.Find("Right wall")!.Find("Face")!;
        var light = fixture.Find("Lamp")!;
        Assert.NotNull(light.Get<Light>());
        var (bounds, centre) = (fixture.Get<MeshRenderer>()!.LocalBounds, light.LocalPosition);
        Assert.True(centre.X > bounds.Min.X && centre.X < bounds.Max.X && centre.Y > bounds.Min.Y && centre.Y < bounds.Max.Y
            && centre.Z > bounds.Min.Z && centre.Z < bounds.Max.Z, $"the light at {centre}, the fixture in {bounds}");
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(1.7f)]
    [InlineData(1.2f)]
    public void ASpotOfShortReachLightsItsTargetAsBrightlyAndEndsSoonAfter(float reach)
    {
        using var world = new World();
        var (from, target) = (new Vector3(0f, 2f, -1f), new Vector3(0f, 0f, 0.5f));
        var spot = Lighting.Spot(world.Root, "Spot", from, target, Color.White, intensity: 2f, reach: reach);
        // The points are sqrt(4 + 2.25) = 2.5 apart. With reach 4 the range is 10 and fade 0.75,
        // so 2 * 0.5625 = 1.125 arrives; with reach 1.2 the range is 3 and fade 1/6, so the
        // intensity must be 40.5 for the same light.
        float distance = Vector3.Distance(from, target), fade = 1f - distance / spot.Range;

        // As the lamps fade: the square of what is left of the range.
        Assert.Equal(2f * (1f - 1f / 4f) * (1f - 1f / 4f), spot.Intensity * fade * fade, 1e-4f);
        Assert.Equal(reach * distance, spot.Range, 1e-4f);
    }

    [Fact]
    public void CoarseShapesKeepTheGrainOfWoodAndStoneAtTrueSizeAndLetMetalGrowIt()
    {
        var profile = Profile.From(0.05f).Up(0.3f);
        // How many repeats of its map the grain runs up the side, for a walnut map.
        static float Repeats(Model model, Material of)
        {
            // Matched by name, because a coarse shape may carry its material with a different
            // UvScale, and that scale is part of what is measured. Single throws unless exactly
            // one piece matches.
            var (solid, material) = model.Pieces.Single(piece => piece.Material.Name == of.Name);
            var heights = solid.ToMesh().Vertices.ToArray().Select(vertex => vertex.Uv.Y * material.UvScale.Y).ToArray();
            return (heights.Max() - heights.Min()) * Wood.Walnut.UvScale.Y / of.UvScale.Y;
        }

        float fine = Repeats(profile.Lathe().In(Wood.Walnut), Wood.Walnut);
        Assert.Equal(fine, Repeats(Coarse.Lathe(profile, Wood.Walnut), Wood.Walnut), 0.02f * fine);
        var halved = Coarse.Of(share => profile.Scaled(share).Lathe().In(Stone.Marble), share: 0.5f);
        Assert.Equal(fine, Repeats(halved, Stone.Marble), 0.02f * fine);
        // Metal is not compensated for the smaller shape, so fewer repeats cover it: the count
        // drops to Coarse.Share of the fine one.
        Assert.Equal(fine * Coarse.Share, Repeats(Coarse.Lathe(profile, Metal.Brass), Metal.Brass), 0.02f * fine);

        var column = Coarse.Column(0.02f, 0.4f, Wood.Ebony);
        Assert.Contains(column.Pieces, piece => piece.Material == Metal.Brass);
        Assert.DoesNotContain(column.Pieces, piece => piece.Material == Wood.Ebony);
    }

    [Fact]
    public void ACoarseRimIsTheGearsToothedEdgeRaisedOrCentred()
    {
        var gear = new Gear(40, 0.004f);
        var ring = gear.CoarseRim(depth: 0.012f, thickness: 0.006f).ToMesh();
        var plate = gear.CoarseRim(depth: 0.012f, thickness: 0.006f, bevel: 0.001f, plate: true, bars: (4, Width: 0.008f, Inset: 0.01f))
            .ToMesh();
        static float Across(Vertex vertex) => new Vector2(vertex.Position.X, vertex.Position.Y).Length();

        Assert.Equal(gear.Radius + 0.95f * gear.Module, ring.Bounds.Max.X, 0.0005f);
        // Without plate the rim lies wholly behind z = 0, from -0.006; with plate, half of the
        // thickness lies on either side.
        Assert.Equal([-0.006f, 0f, -0.003f, 0.003f], [ring.Bounds.Min.Z, ring.Bounds.Max.Z, plate.Bounds.Min.Z, plate.Bounds.Max.Z],
            (a, b) => MathF.Abs(a - b) < 1e-5f);
        Assert.DoesNotContain(ring.Vertices.ToArray(), vertex => Across(vertex) < gear.Radius - 0.0121f);
        Assert.Contains(plate.Vertices.ToArray(), vertex => Across(vertex) < 0.01f);
    }
}
