namespace Cavorin.Desktop.Rendering;

/// <summary>Turns a lit frame into a picture: smooth edges, depth of field, bloom and the filmic curve.</summary>
internal sealed class Finishing(Device device)
{
    public void Smooth(Frame frame)
    {
        Resolve(frame);
        device.Ended("resolve");
        if (IsDefocused(frame))
        {
            Filter("defocus", frame.Targets.Resolved, frame.Targets.Defocused, frame.Share);
            device.Ended("defocus");
        }
        if (!frame.Shot.IsOverlay && frame.RenewsBloom)
        {
            DrawBloom(frame.Targets);
            device.Ended("bloom");
        }
    }

    public void Grade(Frame frame, uint framebuffer, Viewport viewport)
    {
        var (shot, targets) = (frame.Shot, frame.Targets);

        // Where this variant reads no defocused picture or bloom, one that exists stands in, so that a view without them makes neither.
        var (defocused, bloom) = (IsDefocused(frame) ? targets.Defocused : targets.Resolved, shot.IsOverlay ? targets.Lit : targets.Bloom);
        device.Begin(framebuffer, viewport, shot.IsOverlay ? viewport.Part(frame.Share) : viewport);
        if (shot.IsOverlay)
            device.BlendOver();
        var isWhole = targets.Resolved.Whole.Size == viewport.Size;
        var shader = device.Use("grade", Variant(frame) + (isWhole ? " WHOLE_PIXELS" : ""));
        shader.Set("uPicture", targets.Resolved.Texture);
        shader.Set("uDefocused", defocused.Texture);
        shader.Set("uBloom", bloom.Texture);
        shader.Set("uGain", shot.Grading.Tint * shot.Atmosphere.Exposure);
        shader.Set("uGrading", new Vector3(shot.Grading.Bloom, shot.Grading.Vignette, shot.Grading.Saturation));
        device.Fill();
    }

    private static bool IsDefocused(Frame frame) =>
        frame.Targets.Detail.HasDepthOfField && frame.Shot is { Grading.Blur: > 0f, IsOverlay: false, Lens.IsOrthographic: false };

    private static string Variant(Frame frame) => frame.Shot.IsOverlay ? "OVERLAY" : IsDefocused(frame) ? "DEFOCUS" : "";

    private void Resolve(Frame frame)
    {
        var (shot, targets) = (frame.Shot, frame.Targets);
        device.Begin(targets.Resolved, frame.Share);
        var shader = device.Use("resolve", Variant(frame) + (frame.IsAtRest ? " AT_REST" : ""));
        frame.Describe(shader);
        shader.Set("uLit", targets.Lit.Texture);
        shader.Set("uSurfaces", targets.Surfaces.Texture);
        shader.Set("uHistory", targets.History.Texture);
        shader.Set("uSizes", new Vector4(targets.Size, targets.Resolved.Whole.Width, targets.Resolved.Whole.Height));
        shader.Set("uTexel", Vector2.One / targets.Size);
        shader.Set("uEnlargement", targets.Resolved.Whole.Height / targets.Size.Y);
        shader.Set("uJitter", frame.Jitter);
        shader.Set("uViewToHistory", shot.Lens.ToWorld * targets.FormerLens.WorldToClip);
        shader.Set("uRenewal", new Vector2(MathF.Max(0.16f, 1.6f / (targets.AgeAtRest + 1)), frame.Age == 0 ? 1f : 0f));
        shader.Set("uFocus", new Vector2(shot.Grading.FocusDistance, shot.Grading.Blur));
        device.Fill();
    }

    private void DrawBloom(ViewTargets targets)
    {
        Filter("glow", targets.Resolved, targets.Glows[0], Area.Unit, "HIGHLIGHTS");
        for (var i = 1; i < targets.Glows.Length; i++)
            Filter("glow", targets.Glows[i - 1], targets.Glows[i], Area.Unit);

        device.Begin(targets.Bloom, Area.Unit);
        var shader = device.Use("bloom");
        for (var i = 0; i < targets.Glows.Length; i++)
            shader.Set($"uGlow{i}", targets.Glows[i].Texture);
        shader.Set("uTexel", Vector2.One / targets.Bloom.Whole.Size);
        device.Fill();
    }

    private void Filter(string name, RenderTarget from, RenderTarget to, Area share, string defines = "")
    {
        device.Begin(to, share);
        var shader = device.Use(name, defines);
        shader.Set("uPicture", from.Texture);
        shader.Set("uTexel", Vector2.One / from.Whole.Size);
        device.Fill();
    }
}
