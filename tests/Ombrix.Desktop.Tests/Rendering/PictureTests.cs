using SkiaSharp;
using static Cavorin.Desktop.Tests.Rendering.PictureStage;

namespace Cavorin.Desktop.Tests.Rendering;

[Collection(PictureStage.OneAtATime)]
public sealed class PictureTests
{
    // Red at the top left, green at the top right, blue below.
    private static readonly Texture Flag = Texture.Drawn("Flag", 16, 16, canvas =>
    {
        canvas.Clear(SKColors.Blue);
        canvas.DrawRect(0, 0, 8, 8, new SKPaint { Color = SKColors.Red });
        canvas.DrawRect(8, 0, 8, 8, new SKPaint { Color = SKColors.Lime });
    });

    [Fact]
    public void PicturesOnSurfacesAreUprightAndFacesShowOnlyFromOutside()
    {
        using var stage = new PictureStage();
        stage.Square(Flat(1, 1, 1) with { ColorMap = Flag });
        stage.Square(Flat(1, 0, 0), new(-1.8f, 0.7f, 0f)).Node.LocalEuler = new(0f, 180f, 0f);
        stage.Square(Flat(1, 0, 0) with { TwoSided = true }, new(-1.8f, -0.7f, 0f)).Node.LocalEuler = new(0f, 180f, 0f);
        stage.Square(Flat(0, 1, 0), new(1.8f, 0f, 0f)).Node.LocalScale = new(-1f, 1f, 1f);
        stage.Look();

        Assert.Equal(["R", "G", "B"], [stage.HueAt(-0.25f, 0.25f), stage.HueAt(0.25f, 0.25f), stage.HueAt(0f, -0.25f)]);
        Assert.Equal(["", "R", "G"], [stage.HueAt(-1.8f, 0.7f), stage.HueAt(-1.8f, -0.7f), stage.HueAt(1.8f, 0f)]);
    }

    [Fact]
    public void FromAfarATextureShowsTheMeanOfItsTexels()
    {
        // Stripes a texel wide, on a texture of a shape that halves to a row and a column of one texel; the grey ones are kept in
        // one channel, and so are their smaller copies.
        var stripes = Stripes("Stripes", SKColors.Red, SKColors.Blue);
        using var stage = new PictureStage();
        stage.Square(Flat(1, 1, 1) with { ColorMap = stripes }, size: 0.25f);
        stage.Square(Flat(1, 1, 1) with { ColorMap = stripes }, new(1.5f, 0f, 0f), size: 0.1f);
        var greyStripes = Stripes("Grey stripes", SKColors.White, SKColors.Black);
        stage.Square(Flat(1, 1, 1) with { ColorMap = greyStripes }, new(-1.5f, 0f, 0f), size: 0.1f);
        stage.Look();

        foreach (var x in (float[])[0f, 1.5f])
            Assert.True(stage.At(x, 0f) is { Red: > 50 and < 220, Blue: > 50 and < 220, Green: < 30 }, $"{stage.At(x, 0f)} at {x}");
        var grey = stage.At(-1.5f, 0f);
        Assert.True(grey is { Red: > 50 and < 220 } && grey.Red == grey.Green && grey.Red == grey.Blue, $"{grey}");

        static Texture Stripes(string name, SKColor odd, SKColor even) => Texture.Drawn(name, 48, 12, canvas =>
        {
            canvas.Clear(even);
            for (var x = 0; x < 48; x += 2)
                canvas.DrawRect(x, 0, 1, 12, new SKPaint { Color = odd });
        });
    }

    [Theory]
    [InlineData(LightKind.Spot, true)]
    [InlineData(LightKind.Directional, false)]
    public void AKeptShadowFollowsWhatCastsIt(LightKind kind, bool high)
    {
        using var stage = new PictureStage();
        stage.World.Shared<GraphicsQuality>().High = high;
        stage.Square(new() { Roughness = 1f }, size: 6f);
        var caster = stage.Square(new(), new(-1.5f, 0f, -1f), size: 0.6f).Node;
        var lamp = stage.World.Root.Child("Lamp", new(-10f, 0f, -10f));
        lamp.LookAt(default);
        lamp.Add(new Light { Kind = kind, CastsShadows = true, Range = 40f, Intensity = 2f, SpotAngle = 40f });
        bool[] Shadows() => [.. new[] { -0.5f, 1.5f }.Select(x => stage.At(x, 0f).Green < stage.At(x, 1f).Green * 0.75f)];

        stage.Look();
        Assert.Equal([true, false], Shadows());
        caster.LocalX = 0.4f;
        stage.Look();
        Assert.Equal([false, true], Shadows());
        caster.Active = false;
        stage.Look();
        Assert.Equal([false, false], Shadows());
    }

    [Fact]
    public void AShadowThatStaysIsKeptAsAnotherMovesBesideIt()
    {
        // The patch about the one that moves is drawn again from the layer of those that stand still.
        using var stage = new PictureStage();
        stage.Square(new() { Roughness = 1f }, size: 6f);
        var mover = stage.Square(new(), new(-1.5f, 0f, -1f), size: 0.6f).Node;
        stage.Square(new(), new(-0.6f, -0.45f, -2f), size: 0.5f);
        var lamp = stage.World.Root.Child("Lamp", new(-10f, 0f, -10f));
        lamp.LookAt(default);
        lamp.Add(new Light { Kind = LightKind.Spot, CastsShadows = true, Range = 40f, Intensity = 2f, SpotAngle = 40f });
        bool Kept() => stage.At(1.6f, -0.55f).Green < stage.At(0.9f, -0.55f).Green * 0.75f;

        stage.Look();
        Assert.True(Kept());
        foreach (var x in (float[])[-0.5f, 0.4f])
        {
            mover.LocalX = x;
            stage.Look();
            Assert.True(Kept());
        }
    }

    [Theory]
    [InlineData("stays")]
    [InlineData("stops casting")]
    [InlineData("burns away")]
    [InlineData("goes")]
    public void AShadowGoesWithWhatStopsCastingItThoughNothingMoves(string change)
    {
        using var stage = new PictureStage();
        stage.Square(new() { Roughness = 1f }, size: 6f);
        var caster = stage.Square(new(), new(-1.5f, 0f, -1f), size: 0.6f);
        var lamp = stage.World.Root.Child("Lamp", new(-10f, 0f, -10f));
        lamp.LookAt(default);
        lamp.Add(new Light { Kind = LightKind.Spot, CastsShadows = true, Range = 40f, Intensity = 2f, SpotAngle = 40f });
        bool Shadowed()
        {
            for (var frame = 0; frame < 3; frame++)
                stage.LookAgain();
            return stage.At(-0.5f, 0f).Green < stage.At(-0.5f, 1f).Green * 0.75f;
        }

        Assert.True(Shadowed());
        (caster.CastsShadow, caster.Dissolve) = (change != "stops casting", change == "burns away" ? 0.6f : 0f);
        caster.Node.Active = change != "goes";
        Assert.Equal(change == "stays", Shadowed());
    }

    [Fact]
    public void APictureIsGradedAlikeWhileTheLensMovesAndAtRest()
    {
        // Tinted, paler, darker in the corners, and with a glow beside a bright square: at Low a moving lens's picture is graded
        // as it is resolved, at the size of its shading, and at rest afterwards. The picture is as large as the square's glow needs: in
        // the smallest, the square is a few pixels of the shading across, and its glow in motion hangs on where those pixels fall.
        using var stage = new PictureStage(height: 360);
        stage.World.Shared<GraphicsQuality>().High = false;
        stage.World.Root.Add(new PostVolume { Priority = 1, Bloom = 3f, Vignette = 0.8f, Tint = new(1f, 0.75f, 0.5f), Saturation = 0.4f });
        stage.Square(Flat(0.2f, 0.6f, 0.9f), size: 1.4f);
        stage.Square(Flat(0.8f, 0.3f, 0.1f), new(-2.6f, 1.2f, 0f), size: 0.6f);
        stage.Square(new() { Color = Color.White, Emission = new(12f, 10f, 8f), Unlit = true }, new(2f, -0.6f, 0f), size: 0.3f);
        Vector3[] points = [default, new(-2.6f, 1.2f, 0f), new(2f, -0.3f, 0f), new(1.7f, -0.6f, 0f), new(-2f, -1.2f, 0f)];

        var eye = stage.Camera.Node;
        for (var frame = 0; frame < 5; frame++)
        {
            eye.LocalX += 0.002f;
            stage.LookAgain();
        }
        var moving = points.Select(point => stage.At(point.X, point.Y)).ToArray();
        for (var frame = 0; frame < 12; frame++)
            stage.LookAgain();
        var resting = points.Select(point => stage.At(point.X, point.Y)).ToArray();

        Assert.True(resting[2].Red > resting[4].Red + 40, $"no glow: {resting[2]}");
        for (var i = 0; i < points.Length; i++)
        {
            var (a, b) = (moving[i], resting[i]);
            Assert.True(Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) <= 12,
                $"at {points[i]}: {a} moving, {b} at rest");
        }
    }

    [Fact]
    public void AMovingLensAtLowKeepsMostOfTheContrastOfFineStripes()
    {
        // Low shades a moving view at less than half the picture's size: each stripe is narrower than one of the shading's pixels, and
        // scaling that up alone leaves about half of their contrast.
        using var stage = new PictureStage(height: 360);
        stage.World.Shared<GraphicsQuality>().High = false;
        var stripes = Texture.Drawn("Fine stripes", 128, 4, canvas =>
        {
            canvas.Clear(SKColors.Black);
            for (var x = 0; x < 128; x += 2)
                canvas.DrawRect(x, 0, 1, 4, new SKPaint { Color = SKColors.White });
        });
        stage.Square(Flat(1, 1, 1) with { ColorMap = stripes }, size: 3.4f);
        var eye = stage.Camera.Node;
        for (var frame = 0; frame < 6; frame++)
        {
            eye.LocalX += 0.004f;
            stage.LookAgain();
        }
        var moving = Contrast();
        for (var frame = 0; frame < 20; frame++)
            stage.LookAgain();
        var resting = Contrast();
        Assert.True(moving > 0.75 * resting, $"{moving:0.0} moving, {resting:0.0} at rest");

        // The mean difference between neighbouring pixels along a row across the stripes.
        double Contrast()
        {
            var (row, pixels) = (stage.PixelIndexAt(-1f, 0f), stage.Pixels);
            return Enumerable.Range(row, stage.PixelIndexAt(1f, 0f) - row).Average(at => Math.Abs(pixels[at].Green - pixels[at + 1].Green));
        }
    }

    [Fact]
    public void AMovingLensThatJumpsTakesNoGlowFromTheViewBefore()
    {
        // In motion the bloom is renewed every other frame, and made from the lit picture of the frame before: after a jump, that
        // showed another view, and the glow of a bright square would hang where the lens now sees only a dark wall.
        using var stage = new PictureStage(height: 360);
        stage.World.Shared<GraphicsQuality>().High = false;
        stage.World.Root.Add(new PostVolume { Priority = 1, Bloom = 3f });
        stage.Square(Flat(0.05f, 0.05f, 0.05f), size: 9f);
        stage.Square(new() { Color = Color.White, Emission = new(12f, 10f, 8f), Unlit = true }, new(0f, 0f, -0.01f), size: 0.3f);
        var eye = stage.Camera.Node;
        for (var frame = 0; frame < 6; frame++)
        {
            eye.LocalX += 0.002f;
            stage.LookAgain();
        }
        eye.LocalX += 2f;
        stage.LookAgain();
        var jumped = stage.At(2f, 0f);
        for (var frame = 0; frame < 16; frame++)
            stage.LookAgain();
        var resting = stage.At(2f, 0f);
        Assert.True(jumped.Red <= resting.Red + 12, $"{jumped} after the jump, {resting} at rest");
    }

    [Fact]
    public void EachFrameOfAMovingLensAtLowIsCloseToHighsAtTheSameMoment()
    {
        // A floor checkered finer than the shading's pixels, with a block that darkens it about its foot, held frame by frame against
        // the same moment drawn at High. A picture shifted by up to half a pixel of the shading from one frame to the next, and blurred
        // back into place, came out 4.1 to 5.0 steps off; one that looks at the middle of its pixels, 3.4 to 3.6.
        using var stage = new PictureStage(height: 180);
        stage.World.Shared<GraphicsQuality>().High = false;
        var checks = Texture.Drawn("Fine checks", 128, 128, canvas =>
        {
            canvas.Clear(SKColors.Wheat);
            for (var y = 0; y < 128; y++)
            {
                for (var x = y % 2; x < 128; x += 2)
                    canvas.DrawRect(x, y, 1, 1, new SKPaint { Color = SKColors.SaddleBrown });
            }
        });
        stage.Square(new() { Roughness = 1f, ColorMap = checks }, size: 8f);
        stage.World.Root.Child("Block", new(0f, 0f, -0.15f)).Show(Solid.Box(1f, 1f, 0.3f), new Material { Roughness = 1f });
        stage.World.Root.Add(new Atmosphere { Ambient = Color.White });
        var eye = stage.Camera.Node;
        eye.LocalZ = -3f;
        var differences = new List<double>();
        for (var frame = 0; frame < 12; frame++)
        {
            eye.LocalX = 0.03f * frame;
            stage.LookAgain();
            if (frame >= 4)
                differences.Add(MeanDifference(stage.Pixels, stage.AtHigh()));
        }
        Assert.True(differences.Max() < 3.9, string.Join(", ", differences.Select(difference => $"{difference:0.00}")));

        // In steps of a channel.
        static double MeanDifference(SKColor[] one, SKColor[] other) => one.Zip(other).Average(pair =>
            (Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Green - pair.Second.Green) + Math.Abs(pair.First.Blue - pair.Second.Blue)) / 3.0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OcclusionStaysOnItsSurfacesWhileTheLensMoves(bool high)
    {
        using var stage = new PictureStage();
        stage.World.Shared<GraphicsQuality>().High = high;
        stage.Square(new() { Roughness = 1f }, size: 8f);
        stage.World.Root.Child("Block", new(0f, 0f, -0.15f)).Show(Solid.Box(1f, 1f, 0.3f), new Material { Roughness = 1f });
        stage.World.Root.Add(new Atmosphere { Ambient = Color.White });
        var eye = stage.Camera.Node;

        // Each frame the picture slides by more than the width of the darkening along the block's foot. In every frame that
        // darkening hugs the block, and the plane a little further off stays bright: also in those between the occlusion's turns,
        // which look it up where the plane was. The plane lies 3 m off, where the code that tells surfaces apart is not its
        // largest, as it is at 4 m and at any doubling of that.
        var (beside, open) = (0.56f, 1.3f);
        var seen = new List<(float Beside, float Open)>();
        eye.LocalZ = -3f;
        for (var frame = 0; frame < 10; frame++)
        {
            eye.LocalX = 0.25f * frame;
            stage.LookAgain();
            if (frame >= 4)
                seen.Add((stage.At(beside, 0f).Green, stage.At(open, 0f).Green));
        }
        Assert.All(seen, pair => Assert.True(pair.Beside < pair.Open * 0.85f, $"{pair}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APartDarkensTheFaceItStandsOnButNothingRoundWhatStandsOff(bool high)
    {
        // Ambient light alone, so that only the occlusion tells one place of the plane from another. A block stands on it, or
        // hangs 1.5 m before it, where its outline reaches some 0.9 m out across the plane.
        (byte Beside, byte Outside, byte Open) Seen(float standsOff)
        {
            using var stage = new PictureStage();
            stage.World.Shared<GraphicsQuality>().High = high;
            stage.Square(new() { Roughness = 1f }, size: 8f);
            stage.World.Root.Child("Block", new(0f, 0f, -0.15f - standsOff)).Show(Solid.Box(1f, 1f, 0.3f), new Material { Roughness = 1f });
            stage.World.Root.Add(new Atmosphere { Ambient = Color.White });
            stage.Look();
            return (stage.At(0.56f, 0f).Green, stage.At(1.05f, 0f).Green, stage.At(2.5f, 0f).Green);
        }

        var (standing, apart) = (Seen(0f), Seen(1.5f));
        Assert.True(standing.Beside < standing.Open * 0.85f, $"{standing}");
        Assert.True(apart.Outside > apart.Open * 0.96f, $"{apart}");
        Assert.True(Math.Abs(apart.Open - standing.Open) < 4, $"{apart.Open} and {standing.Open}");
    }

    [Fact]
    public void HandsRubAKitBoxBrighterRoundTheEdgesOfItsFacesThanInTheirMiddle()
    {
        // A box of 10 by 10 cm seen face on, and made fifteen times as large, so that the band in which its face is rubbed spans
        // pixels: from its bevel, 4.5 cm in, another 11 cm inwards. Ambient light alone, which is the same over the whole face.
        using var stage = new PictureStage();
        var box = stage.World.Root.Child("Box");
        box.LocalScale = new(15f);
        box.Show(Solid.Box(0.1f, 0.1f, 0.02f), new Material { Color = new(0.2f, 0.2f, 0.2f), Roughness = 1f });
        stage.World.Root.Add(new Atmosphere { Ambient = Color.White });
        stage.Look();

        var (rubbed, middle) = (stage.At(0.69f, 0f, -0.15f).Green, stage.At(0f, 0f, -0.15f).Green);
        Assert.True(rubbed > middle + 15, $"{rubbed} by the edge, {middle} in the middle");
        Assert.Equal(middle, stage.At(0.3f, 0.3f, -0.15f).Green, 2f);
    }

    [Theory]
    [InlineData("move", false)]
    [InlineData("move", true)]
    [InlineData("hide", false)]
    [InlineData("tint", true)]
    [InlineData("lamp", false)]
    [InlineData("layered lamp", false)]
    [InlineData("fog", false)]
    public void APictureThatIsKeptWhileTheCameraRestsMissesNoChange(string change, bool high)
    {
        using var stage = new PictureStage();
        stage.World.Shared<GraphicsQuality>().High = high;
        var ground = stage.Square(new() { Roughness = 1f }, size: 6f);
        var caster = stage.Square(new(), new(-1.2f, 0.5f, -1f), size: 0.4f);
        var lamp = stage.World.Root.Child("Lamp", new(-10f, 5f, -10f));
        lamp.LookAt(default);
        var light = lamp.Add(new Light { Kind = LightKind.Spot, CastsShadows = true, Range = 40f, Intensity = 2f, SpotAngle = 40f });
        var air = stage.World.Root.Add(new Atmosphere { FogStart = 0f, FogEnd = 5f });

        // A lamp that keeps to a layer of its own changes only what is on that layer.
        if (change == "layered lamp")
            (ground.LightLayers, light.LightLayers, air.Ambient) = (128, 128, Color.Black);
        var before = Settled();

        caster.Node.LocalX += change == "move" ? 0.5f : 0f;
        caster.Node.Active = change != "hide";
        caster.Color = change == "tint" ? Color.Black : Color.White;
        light.Intensity = change switch { "lamp" => 0f, "layered lamp" => 0.1f, _ => 2f };
        air.Fog = change == "fog";
        var kept = Settled();
        stage.Look();
        var fresh = Settled();

        Assert.True(Differing(before, fresh) > 100);
        Assert.InRange(Differing(kept, fresh), 0, Differing(before, fresh) / 20);

        SKColor[] Settled()
        {
            for (var frame = 0; frame < 20; frame++)
                stage.LookAgain();
            return stage.Pixels;
        }

        static int Differing(SKColor[] a, SKColor[] b) => a.Zip(b).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 45);
    }

    [Fact]
    public void APieceThatStandsStillIsKeptButOneThatChangesIsDrawnAsItNowIs()
    {
        using var stage = new PictureStage();
        var holder = stage.World.Root.Child("Holder");
        var square = holder.Child("Square").Add(new MeshRenderer(Mesh.Quad, Flat(1, 0, 0)));
        var blue = Flat(0, 0, 1);
        var steps = new (string Change, Action Make, string Left, string Right)[]
        {
            ("still", () => { }, "R", ""),
            ("its holder moves", () => holder.LocalX = 1f, "", "R"),
            ("another material", () => square.Material = blue, "", "B"),
            ("faded out", () => square.Opacity = 0f, "", ""),
            ("faded in", () => square.Opacity = 1f, "", "B"),
            ("burnt away", () => (square.Material, square.Dissolve) = (blue with { Dissolve = new(Whole: 0f, Gone: 0.3f) }, 0.3f), "", ""),
            ("back, and moved", () => (square.Dissolve, holder.LocalX) = (0f, 0f), "B", ""),
        };
        stage.Look();
        foreach (var (change, make, left, right) in steps)
        {
            make();
            for (var frame = 0; frame < 3; frame++)
                stage.LookAgain();
            Assert.Equal((change, left, right), (change, stage.HueAt(0f, 0f), stage.HueAt(1f, 0f)));
        }
    }

    [Fact]
    public void TheSurroundingsLightGathersInItsPoolAndDiesAwayBeyond()
    {
        (int Inside, int Outside) Seen(LightPool? pool)
        {
            using var stage = new PictureStage();
            stage.Square(new() { Roughness = 1f }, size: 8f);
            stage.World.Root.Child("Air", new(1f, 0f, 0f)).Add(new Atmosphere { Pool = pool });
            stage.Look();
            return (stage.At(1f, 0f).Green, stage.At(-2f, 0f).Green);
        }

        // The pool is centred in its atmosphere's node.
        var (even, pooled) = (Seen(null), Seen(new LightPool(Vector3.Zero, Radius: 0.6f, Reach: 1f, Left: 0.1f)));
        Assert.True(even.Inside > 40 && Math.Abs(even.Inside - even.Outside) < 12, $"{even} with no pool");
        Assert.True(Math.Abs(even.Inside - pooled.Inside) < 6, $"{pooled} in the pool, {even} with none");
        Assert.True(pooled.Outside < even.Outside * 0.35f, $"{pooled} beyond the pool, {even} with none");
    }

    [Fact]
    public void LampsKeepToTheirLayersAndReliefTiltsTowardsThem()
    {
        using var stage = new PictureStage();
        var chalk = new Material { Roughness = 1f };
        var ridge = Texture.Surface("Ridge", 32, 32, uv => new(1f - MathF.Abs(2f * uv.Y - 1f)));
        stage.Square(chalk, new(-1.5f, 0f, 0f)).LightLayers = 128;
        stage.Square(chalk, new(1.5f, 0f, 0f));
        stage.Square(chalk with { SurfaceMap = ridge, Relief = 0.3f }).LightLayers = 128;
        stage.World.Root.Add(new Atmosphere { Ambient = Color.Black });
        stage.World.Root.Child("Above", new(0f, 3f, -2f)).Add(new Light { LightLayers = 128, Range = 100f });
        stage.Look();

        Assert.True(stage.At(-1.5f, 0f).Green > 130 && stage.At(1.5f, 0f).Green < 20);
        Assert.True(stage.At(0f, 0.25f).Green > stage.At(0f, -0.25f).Green + 40);
    }

    [Fact]
    public void AnObjectsOwnValuesChangeItAlone()
    {
        using var stage = new PictureStage();
        var red = Flat(1, 0, 0);
        var squares = Enumerable.Range(-2, 5).Select(x => stage.Square(red, new(x, 0f, 0f), size: 0.9f)).ToList();
        squares[0].Color = new(0f, 0f, 1f);
        squares[1].Emissive = new(0f, 1f, 0f);
        squares[2].Opacity = 0.5f;
        squares[3].Material = red with { Dissolve = new(Whole: 0f, Gone: 0.3f) };
        squares[3].Dissolve = 0.3f;
        stage.Look();

        Assert.Equal(["B", "RG", "", "R"], new[] { -2f, -1f, 1f, 2f }.Select(x => stage.HueAt(x, 0f)));
        Assert.InRange(stage.At(0f, 0f).Red, 60, stage.At(2f, 0f).Red - 30);
    }

    [Fact]
    public void EachOfManyPiecesOfOneShaderKeepsItsOwnColour()
    {
        // More pieces than one table of the surface shader holds, in three colours by turns, each a few pixels wide.
        using var stage = new PictureStage();
        stage.World.Shared<GraphicsQuality>().High = true;
        string[] hues = ["R", "G", "B"];
        var places = new List<(Vector2 Place, string Hue)>();
        for (var piece = 0; piece < 300; piece++)
        {
            var place = new Vector2((piece % 25 - 12) * 0.2f, (piece / 25 - 5.5f) * 0.22f);
            var hue = hues[piece % 3];
            stage.Square(Flat(hue == "R" ? 1 : 0, hue == "G" ? 1 : 0, hue == "B" ? 1 : 0), new(place, 0f), size: 0.15f);
            places.Add((place, hue));
        }
        stage.Look();

        Assert.Equal(places.Select(p => p.Hue), places.Select(p => stage.HueAt(p.Place.X, p.Place.Y)));
    }

    [Fact]
    public void PiecesDrawnTogetherWithoutAGraphicsCardLookAsTheyDoOneByOne()
    {
        // Two windows, each with its own id, and the pieces seen through them at growing depth, so that the nearer of one window's
        // pieces and the farther of the other's fall together; and a lit piece whose mesh is worn more than fully, as sums of
        // wear are, with a material that wears it by half.
        var (placed, alone) = (Draw(isSoftware: true), Draw(isSoftware: false));
        Assert.Equal(["R", "G", "B"], placed.Hues);
        Assert.Equal(alone.Hues, placed.Hues);
        Assert.InRange(placed.Worn.Red - alone.Worn.Red, -3, 3);

        static (string[] Hues, SKColor Worn) Draw(bool isSoftware)
        {
            using var stage = new PictureStage(isSoftware);
            stage.Square(new() { Stencil = Stencil.Window(1) }, new(-1f, 0f, -1f), size: 1.6f);
            stage.Square(new() { Stencil = Stencil.Window(2) }, new(1f, 0f, -1f), size: 1.6f);
            stage.Square(Flat(1, 0, 0) with { Stencil = Stencil.Through(1) }, new(-1f, 0.4f, 0f), size: 0.6f);
            stage.Square(Flat(0, 1, 0) with { Stencil = Stencil.Through(2) }, new(1f, 0f, 0.3f), size: 0.6f);
            stage.Square(Flat(0, 0, 1) with { Stencil = Stencil.Through(1) }, new(-1f, -0.4f, 0.6f), size: 0.6f);
            var worn = new Mesh([.. Mesh.Quad.Vertices.ToArray().Select(vertex => vertex with { Wear = 1.8f })], Mesh.Quad.Indices.ToArray());
            var wornNode = stage.World.Root.Child("Worn", new(0f, 1.2f, 0f));
            wornNode.LocalScale = new(0.5f);
            wornNode.Add(new MeshRenderer(worn, new Material { Color = new(0.3f, 0.3f, 0.3f), Roughness = 1f, Wear = 0.5f }));
            stage.World.Root.Child("Lamp", new(0f, 1.2f, -1f)).Add(new Light { Range = 5f, Intensity = 2f });
            stage.Look();
            return ([stage.HueAt(-1f, 0.4f), stage.HueAt(1f, 0f, 0.3f), stage.HueAt(-1f, -0.4f, 0.6f)], stage.At(0f, 1.2f));
        }
    }

    [Fact]
    public void AFireBurnsAwayFromWhereItWasKindled()
    {
        using var stage = new PictureStage();
        foreach (var side in new[] { -1f, 1f })
        {
            var kindled = Flat(1, 0, 0) with { Dissolve = new(Whole: 0f, Gone: 1f) { Kindled = new(side / 2f, 0f, 0f) } };
            stage.Square(kindled, new(0.9f * side, 0f, 0f), size: 1.6f).Dissolve = 0.35f;
        }
        stage.Look();

        // Each square is gone at its outer edge, where it was set alight, and still whole at its inner one.
        Assert.Equal(["", "R", "R", ""], new[] { -1.54f, -0.23f, 0.23f, 1.54f }.Select(x => stage.HueAt(x, 0f)));
    }

    [Fact]
    public void AWindowShowsWhatIsOtherwiseHiddenAndAnOverlayCameraComesOnTop()
    {
        using var stage = new PictureStage();
        stage.Square(Flat(1, 0, 0) with { Stencil = Stencil.Through() }, size: 3f);
        stage.Square(new() { Stencil = Stencil.Window() }, new(0f, 0f, -1f));
        stage.Square(Flat(0, 0, 1), new(2f, 0f, 0f));
        stage.Square(Flat(0, 1, 0), new(2.5f, 0f, 1f), size: 0.5f).Node.Layer = 3;
        stage.Camera.CullingMask = 1;
        stage.Camera.Node.Add(new Camera { Order = 1, CullingMask = 1 << 3 });
        stage.Look();

        Assert.Equal(["R", "", "G", "B"], [stage.HueAt(0f, 0f), stage.HueAt(-1.1f, 0f), stage.HueAt(2f, 0f), stage.HueAt(2f, 0.38f)]);
    }

    [Fact]
    public void AGreyPictureShowsInEveryChannelAndIsClearWhereItWasPaintedSo()
    {
        // Each is kept in fewer channels than a coloured picture: the opaque one in one, the other with its alpha in two. Their rows
        // are of an odd number of bytes, which the context reads as they lie only if it is told to.
        var grey = Texture.Drawn("Grey", 15, 15, canvas => canvas.Clear(SKColors.White));
        var halfClear = Texture.Drawn("Half clear", 15, 15, canvas => canvas.DrawRect(0, 0, 7, 15, new SKPaint { Color = SKColors.White }));
        using var stage = new PictureStage();
        stage.Square(Flat(1, 1, 1) with { ColorMap = grey }, new(-1.5f, 0f, 0f));
        stage.Square(Flat(1, 1, 1) with { ColorMap = halfClear, Blend = Blend.Transparent });
        stage.Square(Flat(1, 0, 0), new(0f, 0f, 0.01f));
        stage.Look();

        Assert.Equal(["RGB", "RGB", "R"], [stage.HueAt(-1.5f, 0f), stage.HueAt(-0.25f, 0f), stage.HueAt(0.25f, 0f)]);
    }

    [Fact]
    public void PortraitsAndCamerasDrawIntoTextures()
    {
        using var stage = new PictureStage();
        var subject = stage.Square(Flat(1, 1, 1) with { ColorMap = Flag }, new(50f, 0f, 0f), size: 0.01f).Node;
        subject.Active = false;
        var portrait = new Portrait(subject, size: 32) { Pose = new(0f, 60f, 0f) };
        stage.Square(Flat(1, 1, 1) with { ColorMap = portrait, Blend = Blend.Transparent }, size: 2f);
        stage.Square(Flat(1, 1, 0), new(0f, 0f, 0.01f), size: 2f);
        var spy = stage.World.Root.Child("Spy", new(0f, 20f, -1f)).Add(new Camera { IsOn = false });
        stage.Square(Flat(1, 1, 1) with { ColorMap = Flag }, new(0f, 20f, 0f));
        stage.Square(Flat(1, 1, 1) with { ColorMap = new RenderTexture(spy, 32, 32) }, new(2f, 0f, 0f));
        stage.Look();

        Assert.Equal(["R", "G", "B", "RG"], [stage.HueAt(-0.25f, 0.5f), stage.HueAt(0.25f, 0.5f), stage.HueAt(0f, -0.5f), stage.HueAt(0.8f, 0f)]);
        Assert.Equal(["R", "B"], [stage.HueAt(1.75f, 0.25f), stage.HueAt(2f, -0.25f)]);
    }

    [Fact]
    public void NothingLingersOfWhatIsGone()
    {
        using var stage = new PictureStage();
        var square = stage.Square(Flat(1, 1, 1));
        var sparks = stage.World.Root.Child("Sparks", new(2f, 0f, 0f)).Add(new ParticleEffect { StartSize = 1f, Speed = 0f, Color = new(0f, 5f, 0f) });
        stage.World.Run(1f);
        stage.Look();
        Assert.Equal("RGB", stage.HueAt(0f, 0f));
        Assert.Contains("G", stage.HueAt(2f, 0f));

        square.Node.LocalX = -2f;
        sparks.Stop();
        stage.World.Run(2f);
        stage.LookAgain();
        Assert.Equal(["RGB", "", ""], [stage.HueAt(-2f, 0f), stage.HueAt(0f, 0f), stage.HueAt(2f, 0f)]);

        stage.Camera.IsOn = false;
        stage.LookAgain();
        Assert.All(stage.Pixels, pixel => Assert.Equal(SKColors.Black, pixel));
    }

    [Theory]
    [InlineData("taken", false)]
    [InlineData("taken", true)]
    [InlineData("slides past", false)]
    [InlineData("slides past", true)]
    public void NoTraceIsLeftWhereSomethingWasWhileTheCameraRests(string change, bool high)
    {
        // On a grained ground, whose own differences from pixel to pixel hide a faint past best; a pale key on it, as in a velvet bed.
        var grain = Texture.Shaded("Grain", 64, 64, uv =>
        {
            var speck = (MathF.Sin(uv.X * 517f) * MathF.Sin(uv.Y * 391f) + MathF.Sin((uv.X + uv.Y) * 233f)) * 0.25f + 0.5f;
            return new(0.15f + 0.25f * speck, 0.12f + 0.2f * speck, 0.3f + 0.2f * speck);
        });
        using var stage = new PictureStage();
        stage.World.Shared<GraphicsQuality>().High = high;
        stage.Square(Flat(1, 1, 1) with { ColorMap = grain }, size: 6f);
        var key = stage.Square(Flat(1, 0.95f, 0.8f), new(-1.2f, 0f, -0.1f), size: 0.5f).Node;
        Settle();

        if (change == "taken")
            key.Active = false;
        else
        {
            for (var step = 0; step < 24; step++)
            {
                key.LocalX += 0.1f;
                stage.LookAgain();
            }
            key.Active = false;
        }
        var kept = Settle();
        stage.Look();
        var fresh = Settle();

        // Where the key was, and where it went by.
        var worst = 0;
        for (var x = -1.4f; x <= 1.4f; x += 0.05f)
        {
            for (var y = -0.2f; y <= 0.2f; y += 0.1f)
            {
                var (a, b) = (kept[Index(x, y)], fresh[Index(x, y)]);
                worst = Math.Max(worst, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
            }
        }
        Assert.InRange(worst, 0, 10);

        SKColor[] Settle()
        {
            for (var frame = 0; frame < 30; frame++)
                stage.LookAgain();
            return stage.Pixels;
        }

        int Index(float x, float y) => stage.PixelIndexAt(x, y);
    }

    [Fact]
    public void AScenesCopiesGoWithItBeforeTheNextIsBuiltAndTheRestStillShows()
    {
        using var stage = new PictureStage();
        var flag = Flat(1, 1, 1) with { ColorMap = Flag };
        stage.Square(flag, new(1.8f, 0f, 0f));

        // A faint lamp that casts shadows, whose map must let go of the scene's casters too.
        var lamp = stage.World.Root.Child("Lamp", new(-10f, 0f, -10f));
        lamp.LookAt(default);
        lamp.Add(new Light { Kind = LightKind.Spot, CastsShadows = true, Range = 40f, Intensity = 0.05f, SpotAngle = 40f });
        var (own, hidden, speck) = (new WeakReference<Mesh?>(null), new WeakReference<Mesh?>(null), new WeakReference<Mesh?>(null));
        Node? lid = null;

        // What has never been shown has no copies to free, and is not built to find that out.
        var isSpareBuilt = false;
        var spare = new MeshPiece(() =>
        {
            isSpareBuilt = true;
            return Mesh.Quad;
        }, Flat(1, 1, 1));
        stage.World.Root.Child("Spare").Add(new MeshRenderer([spare])).Node.Active = false;
        stage.World.Scenes.Catalogue = name => name == "Room" ? Room : null;
        stage.World.Scenes.Load("Room");
        stage.Look();
        Assert.Equal(["RGB", "G", "G", "RGB"], [stage.HueAt(-1.8f, 0f), stage.HueAt(0.25f, 0.25f), stage.HueAt(2.05f, 0.25f), stage.HueAt(0f, -1.2f)]);

        // A part that was drawn and is hidden by the time its scene goes is let go of all the same.
        lid!.Active = false;
        stage.LookAgain();
        Assert.Equal("", stage.HueAt(0f, -1.2f));

        // Nothing is drawn in between: the scene's own meshes are let go of as it goes.
        stage.World.Scenes.Unload("Room");
        stage.World.Step();
        lid = null;
        GC.Collect();
        Assert.False(own.TryGetTarget(out _));
        Assert.False(hidden.TryGetTarget(out _));
        Assert.False(speck.TryGetTarget(out _));
        Assert.False(isSpareBuilt);

        stage.Look();
        Assert.Equal(["", "", "G", "B"], [stage.HueAt(-1.8f, 0f), stage.HueAt(0.25f, 0.25f), stage.HueAt(2.05f, 0.25f), stage.HueAt(1.8f, -0.25f)]);

        void Room(Node root)
        {
            var mesh = new Mesh(Mesh.Quad.Vertices.ToArray(), Mesh.Quad.Indices.ToArray());
            own.SetTarget(mesh);
            root.Child("Own", new(-1.8f, 0f, 0f)).Add(new MeshRenderer(mesh, Flat(1, 1, 1)));
            root.Child("Shared", new(0f, 0f, 0f)).Add(new MeshRenderer(Mesh.Quad, flag));
            var lidMesh = new Mesh(Mesh.Quad.Vertices.ToArray(), Mesh.Quad.Indices.ToArray());
            hidden.SetTarget(lidMesh);
            lid = root.Child("Lid", new(0f, -1.2f, 0f));
            lid.Add(new MeshRenderer(lidMesh, Flat(1, 1, 1)));

            // Small in the picture, it is sifted after what is large, in a list of its own.
            var speckMesh = new Mesh(Mesh.Quad.Vertices.ToArray(), Mesh.Quad.Indices.ToArray());
            speck.SetTarget(speckMesh);
            root.Child("Speck", new(-1.8f, 1.2f, 0f)).Add(new MeshRenderer(speckMesh, Flat(1, 1, 1))).Node.LocalScale = new(0.05f);
        }
    }

    [Fact]
    public void ShadersLetGoAsASceneArrivesAreCompiledAgainAndDrawAsBefore()
    {
        using var stage = new PictureStage(isSoftware: true);
        stage.CompileAfreshOnEachArrival();
        stage.World.Scenes.Catalogue = name => name == "Lit" ? Lit : root => root.Child("Plain").Add(new MeshRenderer(Mesh.Quad, Flat(0, 1, 0)));
        stage.World.Scenes.Load("Lit");
        stage.Look();
        var (lit, litShaders) = (stage.Pixels, stage.CompiledShaders);

        stage.World.Scenes.Unload("Lit");
        stage.World.Scenes.Load("Plain");
        stage.Look();
        Assert.Equal("G", stage.HueAt(0f, 0f));
        Assert.InRange(stage.CompiledShaders, 1, litShaders - 1);

        stage.World.Scenes.Unload("Plain");
        stage.World.Scenes.Load("Lit");
        stage.Look();
        Assert.Equal(lit, stage.Pixels);

        // A flag in a lamp's light, with its shadow on a wall behind it.
        static void Lit(Node root)
        {
            root.Child("Flag").Add(new MeshRenderer(Mesh.Quad, new Material { Color = Color.White, ColorMap = Flag }));
            var wall = root.Child("Wall", new(0f, 0f, 1f));
            wall.LocalScale = new(6f);
            wall.Add(new MeshRenderer(Mesh.Quad, new Material { Color = new(0.6f, 0.6f, 0.6f) }));
            var lamp = root.Child("Lamp", new(-1f, 1f, -4f));
            lamp.LookAt(default);
            lamp.Add(new Light { Kind = LightKind.Spot, CastsShadows = true, Range = 20f, Intensity = 3f, SpotAngle = 50f });
        }
    }

    [Fact]
    public void AScenesMeshesAreMadeOnAnotherThreadAsItArrivesAndOnlyOnce()
    {
        using var stage = new PictureStage();
        stage.Look();
        var (makers, made) = (new List<int>(), (Mesh?)null);
        Mesh Make()
        {
            lock (makers)
                makers.Add(Environment.CurrentManagedThreadId);
            return new Mesh(Mesh.Quad.Vertices.ToArray(), Mesh.Quad.Indices.ToArray());
        }
        var piece = new MeshPiece(() => made ??= Make(), Flat(0, 1, 0));
        stage.World.Scenes.Catalogue = name => root => root.Child("Part").Add(new MeshRenderer([piece]));
        stage.World.Scenes.Load("Room");
        stage.World.Step();

        Assert.True(SpinWait.SpinUntil(() => made is not null, TimeSpan.FromSeconds(5)));
        stage.Look();
        Assert.Equal("G", stage.HueAt(0f, 0f));
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(makers));
    }

    [Fact]
    public void ALaserIsDrawnAsFarAsItsHit()
    {
        using var stage = new PictureStage();
        var gun = stage.World.Root.Child("Gun", new(-2f, 0f, 0f), euler: new(0f, 90f, 0f));
        var line = gun.Add(new LineRenderer { Width = 0.4f, StartColor = new(2f, 0f, 0f), EndColor = new(2f, 0f, 0f) });
        var laser = gun.Add(new LaserBeam { Line = line, MaxLength = 4f });
        var obstacle = stage.World.Root.Child("Obstacle").Add(new BoxCollider { Size = Vector3.One });
        stage.Look();
        Assert.Equal((true, "R", ""), (laser.IsHitting, stage.HueAt(-1f, 0f), stage.HueAt(1f, 0f)));

        obstacle.IsOn = false;
        stage.Look();
        Assert.Equal((false, "R", ""), (laser.IsHitting, stage.HueAt(1f, 0f), stage.HueAt(2.3f, 0f)));
    }

    [Fact]
    public void SiftingTrianglesChangesNoPixel()
    {
        var differing = Draw(sifted: true).Zip(Draw(sifted: false)).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 8);
        Assert.Equal(0, differing);

        static SKColor[] Draw(bool sifted)
        {
            using var stage = new PictureStage(isSoftware: sifted);
            var dice = new Random(1);
            Vector3 Anywhere(float reach) => (new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) * 2f - Vector3.One) * reach;
            for (var i = 0; i < 1500; i++)
            {
                var material = Flat(0, dice.NextSingle(), 0) with { TwoSided = i % 5 == 0 };
                var node = stage.Square(material, Anywhere(2f), size: i % 50 == 0 ? 2f : dice.NextSingle() * 0.15f).Node;
                node.LocalEuler = Anywhere(180f);
                node.LocalScale *= new Vector3(i % 3 == 0 ? -1f : 1f, 1f, 1f);
            }

            // A floor that reaches behind the eye.
            stage.Square(Flat(0, 1, 0), new(0f, -1f, 0f), size: 20f).Node.LocalEuler = new(90f, 0f, 0f);
            stage.Look();
            Assert.True(stage.Pixels.Distinct().Count() > 100);
            return stage.Pixels;
        }
    }
}
