using Cavorin.Engine.Tests.Core;

namespace Cavorin.Engine.Tests.Graphics;

public sealed class RendererTests : CoreFixture
{
    private static readonly Material Lamp = new() { Color = Color.Hex(0x808080, 0.5f), Emission = new(0.2f, 0.1f, 0f, 0.05f), Blend = Blend.Transparent };

    [Fact]
    public void EachObjectReadsItsMaterialsColoursUntilItsOwnAreSet()
    {
        var (first, second) = (Renderer("First"), Renderer("Second"));
        Assert.Equal((Lamp.Color, Lamp.Emission), (first.Color, first.Emissive));
        Assert.True(first.Emissive.A < 0.1f);

        first.Emissive = new(1f, 0.8f, 0.2f, 1f);
        first.Color = first.Color.WithAlpha(0.275f);
        Assert.Equal(0.275f, first.Color.A);
        Assert.Equal(new(1f, 0.8f, 0.2f, 1f), first.Emissive);
        Assert.Equal((Lamp.Color, Lamp.Emission), (second.Color, second.Emissive));
        Assert.Equal(first.Emissive, first.EmissionOf(first.Pieces[0].Material));
    }

    [Fact]
    public void AColourTweenStartsFromWhatItFindsWhenItsDelayEnds()
    {
        var rod = Renderer("Rod");
        var on = new Color(2f, 1.5f, 0.5f);
        rod.TweenEmissive(on, 0.5f).After(1f);
        World.Run(0.5f);
        rod.Emissive = Color.Black;
        World.Run(0.75f);
        AssertNear(Color.Lerp(Color.Black, on, 0.5f).Rgb, rod.Emissive.Rgb);
        World.Run(0.25f);
        Assert.Equal(on, rod.Emissive);

        // A blink of five passes ends on its target; the alpha alone leaves the colour be.
        rod.TweenEmissive(Color.Black, 0.05f).PingPong(5);
        rod.TweenAlpha(0f, 0.2f);
        World.Run(0.3f);
        Assert.Equal(Color.Black, rod.Emissive);
        Assert.Equal(Lamp.Color.WithAlpha(0f), rod.Color);
    }

    [Fact]
    public void AMaskedLayerIsMaskedOnlyInTheSceneThatSaysSoWhileItSaysSo()
    {
        World.Scenes.Catalogue = name => root => root.Child("Corridor").Layer = 16;
        World.Scenes.Load("Level");
        World.Scenes.Load("Hub");
        World.Step();
        var (level, hub) = (World.Scenes.Find("Level")!, World.Scenes.Find("Hub")!);
        var corridor = level.Root.Find("Corridor")!;

        // Said by a script once the scene runs, not while it is built.
        MaskedLayers.Mask(level, 16, Stencil.Through());
        Assert.Equal(Stencil.Through(), MaskedLayers.Of(corridor));
        Assert.Null(MaskedLayers.Of(hub.Root.Find("Corridor")!));
        var stars = World.Root.Child("Stars");
        stars.Layer = 16;
        Assert.Null(MaskedLayers.Of(stars));

        corridor.Layer = 0;
        Assert.Null(MaskedLayers.Of(corridor));
        MaskedLayers.Unmask(level, 16);
        corridor.Layer = 16;
        Assert.Null(MaskedLayers.Of(corridor));

        // The rules go with their scene, and hold nothing of it.
        MaskedLayers.Mask(level, 16, Stencil.Through());
        World.Scenes.Unload(level);
        World.Step();
        Assert.Null(MaskedLayers.Of(corridor));
    }

    private MeshRenderer Renderer(string name) => new Node(name).Add(new MeshRenderer(Mesh.Quad, Lamp));
}
