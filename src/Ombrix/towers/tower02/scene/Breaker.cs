using Cavorin.Art;

namespace Cavorin.Tower02Scenery;

/// <summary>The breaker box: a row of indicator lamps, a fuse holder, and the great lever that raises the sarcophagus.</summary>
internal sealed class Breaker
{
    public Breaker(Node bay)
    {
        var box = bay.Child("Breaker Box", new(0f, 1.3f, -0.15f))
            .Show(Solid.Box(0.7f, 0.9f, 0.3f) + Cabinet(), Enamel.Green)
            .Show(Panels.Framed(0.62f, 0.82f, Metal.OldBrass, Enamel.Black, scrolls: false).At(0f, 0f, -0.15f))
            // Each lamp in a brass bezel, the fuse's clips and the lever's slot in frames of their own.
            .Show(Dials.Bezel(0.033f, 0.014f).At(-0.21f, 0.33f, -0.152f).Row(4, 0.14f).At(0.21f, 0f, 0f)
                + Seats.Frame(Outline.Rect(0.08f, 0.18f, 0.006f), 0.016f, Metal.Brass, Enamel.Black).At(-0.15f, 0f, -0.152f)
                + Seats.Frame(Outline.Rect(0.04f, 0.5f, 0.006f), 0.016f, Metal.Brass, Enamel.Black).At(0.18f, 0f, -0.152f));
        var lamps = Enumerable.Range(0, 4).Select(i =>
        {
            // A faceted jewel lens that stands proud of its bezel, under a clear domed cover.
            var lamp = box.Child($"Indicator {i + 1}", new(-0.21f + 0.14f * i, 0.33f, -0.165f)).Show(Solid.Gem(0.026f, 12).Scaled(1f, 1f, 0.8f), Glass.Frosted);
            box.Child($"Indicator Dome {i + 1}", lamp.LocalPosition + new Vector3(0f, 0f, -0.004f))
                .Show(Solid.Shell(0.031f, 0.0015f, 0f, 90f).Turned(x: 90f), Glass.Clear);
            return lamp.Add(new BreakerLightTower02
            {
                mat = lamp.Renderer(),
                idleColor = new(2f, 0.25f, 0.1f),
                activeColor = new(0.3f, 2f, 0.5f),
                inactiveColor = FloorPlan.Dark,
            });
        }).ToArray();
        // A porcelain block with a pair of spring clips at either end, whose bent brass jaws take the fuse's caps as it is pressed in,
        // each pair on a foot screwed to the block and wired to a terminal beyond it.
        var jaw = Solid.Box(0.004f, 0.014f, 0.026f, 0.0012f).At(0f, 0f, -0.013f) + Solid.Box(0.006f, 0.014f, 0.004f, 0.0012f).At(-0.0025f, 0f, -0.027f);
        var clip = jaw.At(0.0155f, 0f, 0f).Mirror().In(Metal.Brass).Handled(0.3f)
            + Solid.Box(0.04f, 0.016f, 0.004f, 0.001f).At(0f, 0f, -0.002f).In(Metal.Brass)
            + Fasteners.Screw(0.0035f).At(0f, 0.026f, -0.004f) + Solid.Box(0.02f, 0.014f, 0.008f, 0.002f).At(0f, 0.027f, -0.002f).In(Metal.Brass);
        var holder = box.Child("Fuse Holder", new(-0.15f, 0f, -0.18f))
            .Show(Solid.Box(0.07f, 0.17f, 0.025f, bevel: 0.005f).At(0f, 0f, 0.008f).In(Enamel.White) + clip.At(0f, 0.034f, -0.005f) + clip.Turned(z: 180f).At(0f, -0.034f, -0.005f));
        var fuse = holder.Pinned("Fuse", new(0f, 0f, -0.02f)).Hidden();
        Tower02Items.BuildFuse(fuse.Upright());
        var sparks = holder.Child("Sparks", new(0f, 0f, -0.05f)).Add(new ParticleEffect
        {
            PlayOnWake = false,
            Burst = 40,
            Duration = 0.3f,
            Lifetime = 0.4f,
            Speed = 0.6f,
            Spread = 80f,
            Color = new(1.8f, 1.6f, 0.9f),
            StartSize = 0.006f,
            Gravity = Axis.Down * 1.5f,
        });
        // Screws hold the black field at its corners; beside the slot, ticks run from a ring at rest down to a bolt for power.
        box.Show(Fasteners.Screw(0.007f, Metal.Brass).At(0.25f, 0.35f, -0.153f - Panels.FieldHeight).Mirror().MirrorY()
            + (Outline.Ring(0.016f, 0.011f).At(0.245f, 0.2f) + Symbols.Bolt.Fitted(0.024f, 0.034f).At(0.245f, -0.2f)
                + Outline.Union(Enumerable.Range(0, 7).Select(k => Outline.Rect(k % 3 == 0 ? 0.024f : 0.014f, 0.003f).At(0.218f + (k % 3 == 0 ? 0.012f : 0.007f), 0.15f - 0.05f * k))))
                .Emboss(0.0012f).At(0f, 0f, -0.152f - Panels.FieldHeight).In(Metal.Gold));
        // Copper bus bars carry the supply from the fuse's clips up to the lamps and down round to the foot of the lever's slot,
        // bolted to the field at every bend; a maker's plate under the lamps says what the box is.
        var bus = Spine.Lines((-0.15f, 0.09f, 0f), (-0.15f, 0.24f, 0f), (0.21f, 0.24f, 0f)).Stroke(0.014f)
            + Spine.Lines((-0.15f, -0.09f, 0f), (-0.15f, -0.3f, 0f), (0.18f, -0.3f, 0f), (0.18f, -0.26f, 0f)).Stroke(0.014f)
            + Outline.Union(Enumerable.Range(0, 4).Select(i => Outline.Rect(0.008f, 0.05f).At(-0.21f + 0.14f * i, 0.27f)));
        var busBolts = new[] { (-0.15f, 0.24f), (0.21f, 0.24f), (-0.15f, -0.3f), (0.18f, -0.3f), (0.03f, 0.24f), (0.015f, -0.3f) };
        box.Show(bus.Extrude(0.003f, 0.001f).At(0f, 0f, -0.151f - Panels.FieldHeight).In(Metal.Copper)
            + Model.Merge(busBolts.Select(b => Fasteners.Bolt(0.006f, Metal.Brass).At(b.Item1, b.Item2, -0.154f - Panels.FieldHeight)))
            + Panels.Plaque("MAINS", 0.14f, 0.04f).At(-0.02f, 0.16f, -0.151f - Panels.FieldHeight));
        var slot = box.Child("Lever Slot", new(0.18f, 0f, -0.17f)).Show(Solid.Box(0.04f, 0.5f, 0.02f), Enamel.Black)
            // Steel guide rails either side of the slot, which the lever's carriage runs between.
            .Show(Solid.Box(0.008f, 0.49f, 0.012f, 0.002f).At(0.026f, 0f, -0.008f).Mirror().In(Metal.Steel).Handled(0.3f));
        // The breaker's own sounds throw the lever home with their latch; the part's would land on the same instant.
        var leverSounds = PartSounds.MetalSlide();
        leverSounds.autoCompleteSound = "";
        var lever = slot.Child("Lever", new(0f, 0.2f, -0.02f))
            // A steel carriage in the slot, screwed up, and an arm out to a ribbed ebony handle between two brass ferrules, rubbed bright
            // where the hand closes on it.
            .Show(Solid.Box(0.05f, 0.05f, 0.05f, 0.006f) + Solid.Rod(Vector3.Zero, new(0f, 0f, -0.15f), 0.012f), Metal.Steel)
            .Show(Fasteners.Screw(0.004f, Metal.Brass).At(0.015f, 0.015f, -0.026f).Mirror().MirrorY())
            .Show(Profile.From(0.016f, -0.062f).Through((0.021f, -0.045f), (0.018f, 0f), (0.021f, 0.045f), (0.016f, 0.062f)).Reeded(16, 0.12f)
                .In(Wood.Ebony).Handled(0.6f).Turned(z: 90f).At(0f, 0f, -0.15f))
            .Show(Coarse.Lathe(Profile.From(0.018f, -0.075f).Up(0.013f).Round(0.003f)).Turned(z: 90f).At(0f, 0f, -0.15f).Mirror().In(Metal.Brass).Handled(0.4f))
            .Sliding(new Slider(), Axis.Down * 0.4f, sounds: leverSounds).Completing().Gripped(new Vector3(0.16f, 0.08f, 0.2f), new(0f, 0f, -0.1f));

        View = box.View("Breaker", new BreakerBoxView
        {
            lever = lever,
            powerSourceTarget = holder.Target("Fuse Slot", Vector3.Zero, new(0.12f, 0.2f, 0.08f), Tower02Items.Fuse),
            powerSource = fuse,
            electroCharges = [sparks],
            blinkingIndicators = lamps,
        })
            .SeenFrom(distance: 1.9f, pitch: 5f)
            .HotSpot(new(0.7f, 0.9f, 0.3f));
        View.powerSourceTarget.hintWhenDisabled = true;
    }

    /// <summary>A plinth and a cornice, so that the box stands as a cabinet on the wall rather than a crate.</summary>
    private static Solid Cabinet()
    {
        var plan = Outline.Rect(0.7f, 0.3f);
        return plan.Mould(Mouldings.Plinth(0.06f, 0.03f)).Flat().Up(-0.45f) + plan.Mould(Mouldings.Cornice(0.06f, 0.035f)).Flat().Up(0.39f);
    }

    public BreakerBoxView View { get; }
}
