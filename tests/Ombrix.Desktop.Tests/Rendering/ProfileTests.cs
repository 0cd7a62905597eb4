using Cavorin.Desktop.Rendering;

namespace Cavorin.Desktop.Tests.Rendering;

[Collection(PictureStage.OneAtATime)]
public sealed class ProfileTests
{
    // Each pass waits for the context as it ends; a hook that changed a state, or ended a pass before its work, would show in the
    // picture, and one in the wrong place would count a pass or a piece twice.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AProfiledFrameIsAsAnyOtherAndEachPassAndPieceIsCountedOnce(bool high)
    {
        using var stage = new PictureStage(isSoftware: true);
        stage.World.Shared<GraphicsQuality>().High = high;
        stage.Square(new() { Roughness = 1f }, size: 6f);
        stage.Square(new(), new(-1.5f, 0f, -1f), size: 0.6f);
        stage.Square(new() { Color = new(0.2f, 0.5f, 1f, 0.5f), Blend = Blend.Transparent }, new(1f, 0.5f, -1.5f), size: 0.8f);
        var key = stage.World.Root.Child("Key", new(-10f, 0f, -10f));
        key.LookAt(default);
        key.Add(new Light { Kind = LightKind.Spot, CastsShadows = true, Range = 40f, Intensity = 2f, SpotAngle = 40f });
        stage.World.Root.Child("Lamp", new(1f, 1f, -1f)).Add(new Light { Range = 3f });

        var profile = new FrameProfile();
        stage.Profile = profile;
        stage.Look();
        var profiled = stage.Pixels;
        stage.Profile = null;
        stage.Look();

        Assert.Equal(profiled, stage.Pixels);
        // The two solid squares share a shader and its maps, so that without a graphics card they go in one draw; the glass has its own.
        Assert.True(profile is { Frames: 1, Shots: 1, PiecesDrawn: 3, Lamps: 2, ShadowDraws: > 0 } && profile.Draws == 2 + profile.ShadowDraws,
            $"{profile.Frames} frames, {profile.Shots} shots, {profile.PiecesDrawn} pieces in {profile.Draws} draws, {profile.Lamps} lamps, "
            + $"{profile.ShadowDraws} in the shadow map");
        Assert.Equal(3, profile.Pieces.Count(piece => piece.Main > 0));
        string[] once = ["staging", "changes", "shadow map", "sieve", "surfaces", "occlusion", "lamps", "blended", "resolve", "grade", "upkeep"];
        Assert.Equal(once.Select(_ => 1), once.Select(name => profile.Passes.SingleOrDefault(pass => pass.Name == name)?.Count ?? 0));
    }

    // The near square hides most of the far one. Whichever of their two shaders it has, it is drawn first, so that the far one's
    // hidden pixels are not shaded: a third of them show around the near one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANearPieceIsDrawnBeforeAFarOneOfAnotherShader(bool isNearUnlit)
    {
        Material unlit = PictureStage.Flat(1f, 0.5f, 0.2f), lit = new() { Roughness = 1f };
        var near = Shaded(isNearUnlit ? unlit : lit, null);
        var far = Shaded(null, isNearUnlit ? lit : unlit);
        var both = Shaded(isNearUnlit ? unlit : lit, isNearUnlit ? lit : unlit);

        Assert.True(both < near + 0.5 * far, $"{both} shaded with both, {near} with the near one alone, {far} with the far one");

        static double Shaded(Material? near, Material? far)
        {
            // The far one comes first in the scene, and so its shader is the first to be made.
            using var stage = new PictureStage(isSoftware: true);
            if (far is not null)
                stage.Square(far, new(0f, 0f, 1f), size: 4f);
            if (near is not null)
                stage.Square(near, new(0f, 0f, -1f), size: 2f);
            var profile = new FrameProfile();
            stage.Profile = profile;
            stage.Look();
            return profile.Overdraw;
        }
    }
}
