using System.Runtime.CompilerServices;

namespace Cavorin.Desktop.Rendering;

/// <summary>Finds the share of a view that must be drawn again. While the lens rests, that is only where something has changed.</summary>
/// <remarks>A graphics card draws it all more quickly than it can be asked what it drew.</remarks>
internal sealed class ChangeTracker(Device device) : IDisposable
{
    /// <summary>The frames that a place takes to become smooth once it is left alone.</summary>
    private const int FramesToSettle = 14;

    /// <summary>A thing darkens the corners around it, as a share of the picture.</summary>
    private const float OcclusionReach = 0.03f;

    private readonly ShadowReceivers receivers = new(device);
    private readonly Area[] recent = new Area[FramesToSettle];
    private Dictionary<Look, DrawItem> looks = [], formerLooks = [];
    private Lamp[] formerLamps = [];
    private int formerMood, turn;

    public Area Find(Frame frame, ReadOnlySpan<SpriteCorner> sprites)
    {
        if (!device.IsSoftware)
            return Area.Unit;
        var shot = frame.Shot;
        (looks, formerLooks) = (formerLooks, looks);
        foreach (var item in shot.Items)
            looks[Look.Of(item)] = item;

        var mood = MoodOf(frame);
        var isAllNew = frame.Age == 0 || !frame.IsAtRest || mood != formerMood;
        recent[turn++ % FramesToSettle] = isAllNew ? Area.Unit : Changes(frame, sprites);
        (formerLamps, formerMood) = ([.. shot.Lamps], mood);
        formerLooks.Clear();
        return recent.Aggregate((all, area) => all.With(area));
    }

    public void Dispose() => receivers.Dispose();

    /// <summary>A fingerprint of all that bears on the whole picture before it is graded.</summary>
    private static int MoodOf(Frame frame)
    {
        var (shot, air) = (frame.Shot, frame.Shot.Atmosphere);
        var fog = (air.Fog, air.FogColor, air.FogStart, air.FogEnd);
        var focus = frame.Targets.Detail.HasDepthOfField ? (shot.Grading.Blur, shot.Grading.FocusDistance) : default;
        return HashCode.Combine(fog, focus, air.Surrounding, air.Ambient, (air.Backdrop, air.Zenith, air.Sky), shot.Halo, shot.HasShadows);
    }

    private Area Changes(Frame frame, ReadOnlySpan<SpriteCorner> sprites)
    {
        List<DrawItem> changed = [.. looks.Where(look => !formerLooks.Remove(look.Key) || look.Value.ShowsAView).Select(look => look.Value)];
        changed.AddRange(formerLooks.Values);

        var area = default(Area);
        foreach (var item in changed)
            area = area.With(item.ShareOf(frame.WorldToClip));
        if (frame.Shot.HasShadows && changed.FindAll(item => item.CastsShadow) is [_, ..] casters)
        {
            receivers.Read(frame);
            area = area.With(receivers.Behind(casters));
        }
        foreach (var lamp in frame.Shot.Lamps.Except(formerLamps).Concat(formerLamps.Except(frame.Shot.Lamps)))
            area = area.With(Projection.Share(lamp.Reach, frame.WorldToClip).Within(LitBy(lamp, frame)));

        var cloud = Bounds.Empty;
        foreach (var corner in sprites)
            cloud = cloud.With(corner.Position);
        if (!cloud.IsEmpty)
            area = area.With(Projection.Share(cloud, frame.WorldToClip));
        return area.Grown(OcclusionReach).Within(Area.Unit);
    }

    /// <summary>Where the things are that a lamp may light: a lamp of a light layer of its own changes nothing else.</summary>
    private static Area LitBy(Lamp lamp, Frame frame)
    {
        var lit = default(Area);
        foreach (var item in frame.Shot.Items)
        {
            if ((item.Owner.LightLayers & lamp.Layers) != 0)
                lit = lit.With(item.ShareOf(frame.WorldToClip));
        }
        return lit;
    }

    /// <summary>An item in a place, with a fingerprint of how it is painted.</summary>
    private readonly record struct Look(Placement Placement, int Paint)
    {
        public static Look Of(DrawItem item)
        {
            var (owner, material) = (item.Owner, item.Material);
            var paint = HashCode.Combine(
                RuntimeHelpers.GetHashCode(material), owner.ColorOf(material), owner.EmissionOf(material),
                owner.Opacity, item.Dissolved, owner.UvOffset, owner.LightLayers, owner.CastsShadow);
            return new(item.Placement, HashCode.Combine(paint, item.Stencil, FrameOf(material.ColorMap), FrameOf(material.EmissionMap)));
        }

        // A film's screen changes with its frame.
        private static int FrameOf(Texture? map) => map is FilmTexture film ? film.Frame : -1;
    }
}
