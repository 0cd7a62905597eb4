namespace Cavorin.Art;

/// <summary>The burglar's gloved hand, which lifts the mask on its baton, twirls it round and brings it up to the eye.</summary>
public static class HandWithMask
{
    /// <summary>From the fist up to the mask's eyes.</summary>
    private const float EyeHeight = 0.205f;
    private const float StagedFieldOfView = 40f;

    /// <summary>The light layer of things that are held up before the level, which bring their own lamp.</summary>
    private const int OwnLight = 1 << 7;

    private static readonly Material Kid = Leather.Of(new(0.17f, 0.075f, 0.032f));

    private static readonly Model Hand = Glove().In(Kid) + Sleeve();

    private static readonly Model Baton =
        Profile.From(0, -0.062f).Out(0.004f).Bead(0.012f).To(0.0055f, -0.048f).Up(0.122f).Lathe().In(Wood.Ebony)
        + Profile.From(0.006f, 0.07f).Bead(0.005f).Cove(0.008f, -0.002f).Bead(0.006f).Up(0.003f, 0.003f).Lathe().In(Metal.Gold);

    /// <summary>Adds the hand, hidden, under a camera's node. The trigger "Show" plays its second and a half.</summary>
    public static Animator Build(Node camera)
    {
        var root = camera.Child("Hand With Mask");
        root.Layer = Layers.IsolateFromLevel;
        root.Active = false;
        root.Child("Lamp", euler: new(35f, 50f, 0f))
            .Add(new Light { Kind = LightKind.Directional, Color = Color.Hex(0xFFE8CC), Intensity = 0.45f, LightLayers = OwnLight });

        var hand = root.Child("Hand", new(0.2f, -0.72f, 0.72f), new(20f, 0f, -28f)).Show(Hand);
        var baton = hand.Child("Baton", euler: new(0f, 35f, 0f)).Show(Baton, KeeperMask.Model.At(0f, EyeHeight, -0.014f));
        foreach (var renderer in root.Below<MeshRenderer>(includeInactive: true))
            (renderer.LightLayers, renderer.CastsShadow) = (OwnLight, false);

        // Stretched across the line of sight, the hand looks the same through any lens.
        void FitLens(float _)
        {
            float stretch = Spread(camera.Get<Camera>()!.FieldOfView) / Spread(StagedFieldOfView);
            root.LocalScale = new(stretch, stretch, 1f);
        }

        var show = new Clip()
            .Value(0f, 1f, FitLens, at: 0f, time: 1.5f)
            .MoveTo(hand, new(0.03f, -0.135f, 0.66f), at: 0f, time: 0.6f, Ease.OutCubic)
            .TurnTo(hand, new(0f, 0f, 5f), at: 0f, time: 0.7f, Ease.OutCubic)
            .TurnBy(baton, Axis.Up, -45f, at: 0f, time: 0.7f, Ease.OutSine)
            .TurnBy(baton, Axis.Up, -170f, at: 0.65f, time: 0.5f)
            .TurnTo(hand, Vector3.Zero, at: 0.8f, time: 0.5f)
            .MoveTo(hand, new(0f, -EyeHeight, 0.06f), at: 0.9f, time: 0.65f);
        return root.Add(new Animator().State("Show", show));
    }

    private static float Spread(float fieldOfView) => MathF.Tan(fieldOfView / 2f * Maths.ToRadians);

    /// <summary>A right fist round the y axis, with the thumb towards the viewer.</summary>
    private static Solid Glove()
    {
        var fingers = Enumerable.Range(0, 4).Select(i =>
            Limb([0.0115f, 0.0105f, 0.0095f, 0.0088f, 0.008f],
                    (0.036f, 0f, -0.004f), (0.024f, 0.002f, 0.02f), (-0.004f, 0.003f, 0.023f), (-0.02f, 0f, 0.002f),
                    (-0.006f, -0.003f, -0.015f))
                .Scaled(i == 3 ? 0.86f : 1f).Up(0.03f - 0.0195f * i));
        var thumb = Limb([0.019f, 0.015f, 0.0115f, 0.0105f, 0.009f],
            (0.04f, -0.006f, -0.042f), (0.024f, 0.018f, -0.038f), (0.008f, 0.038f, -0.026f), (0.001f, 0.058f, -0.014f));
        var palm = Solid.Sphere(0.04f).Scaled(0.52f, 1.08f, 0.95f).Turned(x: -20, y: -14).At(0.037f, -0.002f, -0.02f);
        var wrist = Limb([0.027f, 0.022f, 0.024f, 0.03f], (0.042f, -0.01f, -0.034f), (0.058f, -0.03f, -0.06f), (0.08f, -0.06f, -0.088f));
        return Solid.Merge(fingers) + thumb + palm + wrist;
    }

    private static Model Sleeve()
    {
        var cuff = Profile.From(0.033f).Bead(0.004f).Up(0.04f, 0.003f).Bead(0.004f).To(0.034f, 0.05f).Up(0.3f, 0.016f).Lathe()
            .In(Cloth.Velvet(new(0.008f, 0.012f, 0.03f)));
        var trim = (Solid.Torus(0.0345f, 0.0016f).Up(0.007f) + Solid.Sphere(0.005f).At(0f, 0.024f, -0.036f).Around(5)).In(Metal.Gold);
        return (cuff + trim).Turned(Rotations.FromTo(Axis.Up, new(0.022f, -0.03f, -0.028f))).At(0.07f, -0.046f, -0.075f);
    }

    private static Solid Limb(float[] radii, params (float X, float Y, float Z)[] joints) =>
        Spine.Through(joints).Tube(radii)
        + Solid.Sphere(radii[0]).At(joints[0].X, joints[0].Y, joints[0].Z)
        + Solid.Sphere(radii[^1]).At(joints[^1].X, joints[^1].Y, joints[^1].Z);
}
