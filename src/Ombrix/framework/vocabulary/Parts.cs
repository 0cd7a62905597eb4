namespace Cavorin;

/// <summary>What can be said of any part once it is on its node. Each answers the part, so they chain.</summary>
public static class Parts
{
    /// <summary>Starts the part switched off, until a script switches it on.</summary>
    public static T Off<T>(this T part) where T : BaseComponent
    {
        part.isEnabled = false;
        return part;
    }

    /// <summary>Takes presses on this box, in the part's own frame, in place of the box round all that it shows.</summary>
    public static T Gripped<T>(this T part, Vector3 size, Vector3 at = default) where T : BaseComponent
    {
        part.Node.Shielding(size, at);
        return part;
    }

    /// <summary>Takes presses on a ball, which stays the same however the part turns.</summary>
    public static T Gripped<T>(this T part, float radius, Vector3 at = default) where T : BaseComponent
    {
        part.Node.Add(new SphereCollider { Radius = radius, Center = at });
        return part;
    }

    /// <param name="order">Of all that can be done next, a hint shows the lowest.</param>
    /// <param name="at">Where the arrow points, in the part's own frame, if not at its origin.</param>
    public static T Hinted<T>(this T part, int order = 1, Vector3? at = null) where T : BaseComponent
    {
        part.hintOrder = order;
        if (at is { } point)
            part.Node.Child(Hints.MarkerName, point);
        return part;
    }

    /// <summary>For a toy or a decoy, which no hint should point at.</summary>
    public static T Unhinted<T>(this T part) where T : BaseComponent
    {
        part.hasHint = false;
        return part;
    }

    /// <summary>Sends the part's events to a script that is neither a view nor the level, or that has no field for it.</summary>
    public static T HeardBy<T>(this T part, ComponentEventReceiver listener) where T : BaseComponent
    {
        part.AddListener(listener);
        return part;
    }

    /// <summary>Declares that the part belongs to no view, and works from everywhere. No hint points at such a part.</summary>
    public static T Loose<T>(this T part) where T : BaseComponent
    {
        part.Node.Add(new LoosePart(part));
        return part;
    }

    /// <summary>Lets a moving part run on to its end, and switch itself off, once it is past a share of its way.</summary>
    public static T Completing<T>(this T part, float past = 0.6f) where T : MovingPart
    {
        part.autoComplete = true;
        part.autoCompleteThreshold = past;
        return part;
    }
}
