namespace Cavorin.Desktop.Rendering;

/// <summary>Turns a lit frame into a picture: smooth edges, depth of field, bloom and the filmic curve.</summary>
internal sealed class Finishing(Device device)
{
    private const float ShadedReach = 0.7f;

    /// <summary>Before the surfaces are drawn, a moving lens's bloom is made from the lit picture of the frame before, which the
    /// rasteriser has finished by then.</summary>
    /// <remarks>Made after the light, its chain of small pictures, each read by the next, held this thread up until the light was
    /// filled in, and then each of them in turn.</remarks>
    public void BloomAhead(Frame frame)
    {
        if (!BloomsAhead(frame))
            return;
        DrawBloom(frame.Targets, frame.Targets.Lit);
        device.Ended("bloom");
    }

    public void Smooth(Frame frame)
    {
        // Grading as it resolves, the pass reads a bloom made from the lit picture, which in motion the resolved one keeps little
        // more than; the first frame after a cut or a jump of the lens makes it from its own.
        var grading = GradesAsResolved(frame) ? frame.Targets.Grading : null;
        if (grading is not null && RenewsBloom(frame) && !BloomsAhead(frame))
        {
            DrawBloom(frame.Targets, frame.Targets.Lit);
            device.Ended("bloom");
        }
        Resolve(frame, grading);
        device.Ended("resolve");
        if (IsDefocused(frame))
        {
            Filter("defocus", frame.Targets.Resolved, frame.Targets.Defocused, frame.Share);
            device.Ended("defocus");
        }
        if (grading is null && !frame.Shot.IsOverlay && RenewsBloom(frame))
        {
            DrawBloom(frame.Targets, frame.Targets.Resolved);
            device.Ended("bloom");
        }
    }

    public void Grade(Frame frame, uint framebuffer, Viewport viewport)
    {
        var (shot, targets) = (frame.Shot, frame.Targets);
        device.Begin(framebuffer, viewport, shot.IsOverlay ? viewport.Part(frame.Share) : viewport);
        if (shot.IsOverlay)
            device.BlendOver();
        if (targets is { IsGraded: true, Grading: { } grading })
        {
            device.Use("grade", "GRADED").Set("uPicture", grading.Second.Texture);
            device.Fill();
            return;
        }

        // Where this variant reads no defocused picture or bloom, one that exists stands in, so that a view without them makes neither.
        var (defocused, bloom) = (IsDefocused(frame) ? targets.Defocused : targets.Resolved, shot.IsOverlay ? targets.Lit : targets.Bloom);
        var isWhole = targets.Resolved.Whole.Size == viewport.Size;
        var shader = device.Use("grade", Variant(frame) + (isWhole ? " WHOLE_PIXELS" : ""));
        shader.Set("uPicture", targets.Resolved.Texture);
        shader.Set("uDefocused", defocused.Texture);
        shader.Set("uBloom", bloom.Texture);
        DescribeGrading(shader, shot);
        device.Fill();
    }

    private static bool IsDefocused(Frame frame) =>
        frame.Targets.Detail.HasDepthOfField && frame.Shot is { Grading.Blur: > 0f, IsOverlay: false, Lens.IsOrthographic: false };

    // A moving lens's whole picture at the size of the shading, as Low shades it, has a fifth of the screen's pixels.
    private static bool GradesAsResolved(Frame frame) =>
        !frame.IsAtRest && frame.Share == Area.Unit && frame.Shot is { IsOverlay: false } && !IsDefocused(frame);

    // Only where the picture is graded as it is resolved: otherwise the bloom is made from the resolved picture, after it.
    private static bool BloomsAhead(Frame frame) =>
        frame.RenewsBloom && frame.Age > 0 && GradesAsResolved(frame) && frame.Targets.Grading is not null && !Jumps(frame);

    // The bloom is renewed every other frame, but at once where the lens has jumped, as between two shots of a cut scene: the
    // frame before showed another view, and its glow would hang for a frame where there is nothing bright.
    private static bool RenewsBloom(Frame frame) => frame.RenewsBloom || Jumps(frame);

    private static bool Jumps(Frame frame) => frame.Age > 0 && frame.Shot.Lens.IsFarFrom(frame.Targets.FormerLens);

    private static void DescribeGrading(Shader shader, Shot shot)
    {
        shader.Set("uGain", shot.Grading.Tint * shot.Atmosphere.Exposure);
        shader.Set("uGrading", new Vector3(shot.Grading.Bloom, shot.Grading.Vignette, shot.Grading.Saturation));
    }

    private static string Variant(Frame frame) => frame.Shot.IsOverlay ? "OVERLAY" : IsDefocused(frame) ? "DEFOCUS" : "";

    private void Resolve(Frame frame, TargetPair? grading)
    {
        var (shot, targets) = (frame.Shot, frame.Targets);
        if (grading is null)
            device.Begin(targets.Resolved, frame.Share);
        else
            device.Begin(grading.Framebuffer, grading.Whole, grading.Whole.Part(frame.Share));
        var shader = device.Use("resolve", Variant(frame) + (frame.IsAtRest ? " AT_REST" : "") + (grading is null ? "" : " GRADED"));
        targets.IsGraded = grading is not null;
        if (grading is not null)
        {
            shader.Set("uBloom", targets.Bloom.Texture);
            DescribeGrading(shader, shot);
        }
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

    private void DrawBloom(ViewTargets targets, RenderTarget picture)
    {
        // A picture at the size of the shading, as Low has while the lens moves, is averaged over a narrower reach, so that a small
        // bright thing glows about as much as at rest. Light is averaged before it is expanded, which is far from even, so the reach
        // was matched by eye and by a test rather than worked out.
        var reach = picture.Whole.Width < 4 * targets.Glows[0].Whole.Width ? ShadedReach : 1f;
        Filter("glow", picture, targets.Glows[0], Area.Unit, "HIGHLIGHTS", reach);
        for (var i = 1; i < targets.Glows.Length; i++)
            Filter("glow", targets.Glows[i - 1], targets.Glows[i], Area.Unit);

        device.Begin(targets.Bloom, Area.Unit);
        var shader = device.Use("bloom");
        for (var i = 0; i < targets.Glows.Length; i++)
            shader.Set($"uGlow{i}", targets.Glows[i].Texture);
        shader.Set("uTexel", Vector2.One / targets.Bloom.Whole.Size);
        device.Fill();
    }

    private void Filter(string name, RenderTarget from, RenderTarget to, Area share, string defines = "", float reach = 1f)
    {
        device.Begin(to, share);
        var shader = device.Use(name, defines);
        shader.Set("uPicture", from.Texture);
        shader.Set("uTexel", new Vector2(reach) / from.Whole.Size);
        device.Fill();
    }
}
