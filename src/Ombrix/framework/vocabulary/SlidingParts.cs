namespace Cavorin;

/// <summary>Builders for what slides, of any slider family.</summary>
public static class SlidingParts
{
    /// <summary>A part that slides from where its node stands, by up to <paramref name="travel"/> in its parent's frame.</summary>
    /// <param name="notches">Spread evenly from end to end; with none it stays where it is left.</param>
    public static T Sliding<T>(this Node node, T part, Vector3 travel, int notches = 0, PartSounds? sounds = null) where T : SliderBase
    {
        part.startPosition = node.LocalPosition;
        part.endPosition = node.LocalPosition + travel;
        node.Add(part);
        node.Add(sounds ?? PartSounds.MetalSlide());
        return notches == 0 ? part : part.Notched([.. Enumerable.Range(0, notches).Select(i => i / (notches - 1f))]);
    }

    /// <summary>A wooden drawer or panel that runs on to its end by itself.</summary>
    public static T Drawer<T>(this Node node, T part, Vector3 travel) where T : SliderBase =>
        node.Sliding(part, travel, sounds: PartSounds.WoodSlide()).Completing();

    /// <param name="shares">Of the whole travel.</param>
    public static T Notched<T>(this T part, params float[] shares) where T : SliderBase
    {
        part.snap = true;
        part.snapPositions = shares;
        return part;
    }

    /// <summary>Starts the part, and its node, at one of its notches.</summary>
    public static T StartingAt<T>(this T part, int notch) where T : SliderBase
    {
        part.snapPosition = notch;
        part.currentProgress = part.progress = part.snapPositions[notch];
        part.Node.LocalPosition = part.PointAt(part.progress);
        return part;
    }
}
