using Cavorin.Desktop.Rendering;
using SkiaSharp;

namespace Cavorin.Desktop.Tests.Rendering;

/// <summary>A small world with a camera four metres before the origin, and a way to look at what it sees.</summary>
/// <remarks>Classes of tests that use one are in <see cref="OneAtATime"/>: two contexts made and drawn into on two threads at once
/// crash the test host now and then, and the game only ever has one.</remarks>
public sealed class PictureStage : IDisposable
{
    public const string OneAtATime = "Pictures, one at a time";

    private readonly Offscreen studio;
    private readonly int height;
    private Offscreen? reference;
    private SKBitmap? picture;

    /// <param name="height">Of the picture, which is 16:9: small by default, so that the tests are quick.</param>
    public PictureStage(bool? isSoftware = null, int height = 108)
    {
        this.height = height;
        studio = new(height * 16 / 9, height, isSoftware);
        Camera = World.Root.Child("Camera", new(0f, 0f, -4f)).Add(new Camera { IsMain = true });
        World.Root.Add(new PostVolume { Bloom = 0f, Vignette = 0f });
    }

    public World World { get; } = new();

    public Camera Camera { get; }

    public FrameProfile? Profile
    {
        get => studio.Profile;
        set => studio.Profile = value;
    }

    public SKColor[] Pixels => picture!.Pixels;

    /// <summary>The shaders that the renderer has compiled and holds now.</summary>
    public int CompiledShaders => studio.CompiledShaders;

    /// <summary>Has each scene's arrival let the shaders go, however little the C heap has grown.</summary>
    public void CompileAfreshOnEachArrival() => studio.CompiledGrowth = -1;

    public static Material Flat(float red, float green, float blue) => new() { Color = new(red, green, blue), Unlit = true };

    /// <summary>Adds a square that faces the camera.</summary>
    public MeshRenderer Square(Material material, Vector3 centre = default, float size = 1f)
    {
        var node = World.Root.Child("Square", centre);
        node.LocalScale = new(size);
        return node.Add(new MeshRenderer(Mesh.Quad, material));
    }

    public void Look()
    {
        World.Step();
        picture = studio.Picture(World, frames: 1);
    }

    /// <summary>Draws one more frame, which may build on the last.</summary>
    public void LookAgain()
    {
        World.Step();
        studio.Draw(World);
        picture = studio.Read();
    }

    /// <summary>The same moment as the last picture, drawn afresh at High and at rest in a picture of its own.</summary>
    public SKColor[] AtHigh()
    {
        var quality = World.Shared<GraphicsQuality>();
        var wasHigh = quality.High;
        reference ??= new(height * 16 / 9, height);
        quality.High = true;
        using var high = reference.Picture(World);
        quality.High = wasHigh;
        return high.Pixels;
    }

    /// <summary>The colour where a point of the world is seen.</summary>
    public SKColor At(float x, float y, float z = 0f)
    {
        var index = PixelIndexAt(x, y, z);
        return picture!.GetPixel(index % picture.Width, index / picture.Width);
    }

    /// <summary>Where in <see cref="Pixels"/> a point of the world is seen.</summary>
    public int PixelIndexAt(float x, float y, float z = 0f)
    {
        var point = Camera.WorldToScreen(new(x, y, z)) * height / Screen.Height;
        return (height - 1 - (int)point.Y) * picture!.Width + (int)point.X;
    }

    /// <summary>The channels that are bright there, as in "RG"; "" for a dark place.</summary>
    public string HueAt(float x, float y, float z = 0f) =>
        At(x, y, z) is var color ? $"{(color.Red > 130 ? "R" : "")}{(color.Green > 130 ? "G" : "")}{(color.Blue > 130 ? "B" : "")}" : "";

    public void Dispose()
    {
        reference?.Dispose();
        studio.Dispose();
        World.Dispose();
    }
}
