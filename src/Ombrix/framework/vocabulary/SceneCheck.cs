/*
 * Runs once a scene is wired: Stage.Open calls Faults after it has numbered the views, handed out
 * the parts and listed what to save, and throws if any message comes back. Each helper yields
 * messages and changes nothing, so one run reports the faults of the whole scene together. The
 * checks rely on that wiring, since they read the level's views, their ids and their components.
 */
namespace Cavorin;

/// <summary>Finds the mistakes in a scene that would otherwise show only in play, if at all.</summary>
internal static class SceneCheck
{
    /// <summary>Beyond this, with the orbit in a view added, a camera would look straight down and lose its bearing.</summary>
    private const float SteepestPitch = 81f;

    public static IEnumerable<string> Faults(Level level) =>
        [.. UnsetReferences(level), .. level.views.SelectMany(view => ViewFaults(view, level)), .. PartFaults(level), .. ItemFaults(level)];

    /// <summary>
    /// The level script is appended because it need not lie below the content. A null inside a
    /// required array counts as unset, but an empty array passes.
    /// </summary>
    private static IEnumerable<string> UnsetReferences(Level level) =>
        from script in level.content.Below<Component>(includeInactive: true).Append(level)
        from name in ScriptFields.UnsetIn(script)
        select $"{script} lacks its {name}.";

    private static IEnumerable<string> ViewFaults(View view, Level level)
    {
        var cameras = view.Node.Below<VirtualCamera>().ToList();
        if (cameras.Count == 0)
            yield return $"{view} has no camera.";
        // Exactly 81 degrees passes, and a view without cameras gets only the message above.
        if (!view.isCutScene && cameras.Any(camera => camera.Pose.Pitch > SteepestPitch))
            yield return $"{view} looks down more steeply than {SteepestPitch} degrees.";
        if (view.Node.Parent?.Above<View>() is { } outer)
            yield return $"{view} lies below {outer}, which would take its cameras.";
        if (view.isCutScene && view.Duration <= 0f)
            yield return $"{view} is a cut scene without a timeline.";
        // Numbering fills only ids that are 0, so ids 0, 2, 2 become 1, 2, 2, and both views with
        // 2 are reported.
        if (level.views.Any(other => other != view && other.id == view.id))
            yield return $"{view} shares its id with another view.";
    }

    private static IEnumerable<string> PartFaults(Level level)
    {
        foreach (var part in level.content.Below<BaseComponent>(includeInactive: true))
        {
            // Loose parts are exempt, as Stage never hands them to a view through its fields.
            if (part.Node.Get<LoosePart>() is null && !level.views.Any(view => view.components.Contains(part)))
                yield return $"{part} is in no view.";
            if (part is SliderBase slider && slider.startPosition == slider.endPosition)
                yield return $"{part} has no track.";
            if (part is RotatorBase rotator && rotator.axis == Vector3.Zero)
                yield return $"{part} has no axis.";
        }
    }

    private static IEnumerable<string> ItemFaults(Level level)
    {
        var declared = Items.TypesOf(level.id).Append(Items.Token).ToList();
        // A target gives one pair for each item it takes, so each unknown item is named
        // separately.
        var uses = level.content.Below<Pickable>(includeInactive: true).Select(pickup => (User: (Component)pickup, Type: pickup.itemId))
            .Concat(level.content.Below<UseTarget>(includeInactive: true).SelectMany(target => target.itemIds, (target, type) => ((Component)target, type)));
        foreach (var (user, type) in uses.Where(use => !declared.Contains(use.Item2)))
            yield return $"{user} names the item {type}, which has no model.";

        var fragments = level.content.Below<Fragment>(includeInactive: true).Select(fragment => fragment.itemType);
        // Nothing removes duplicates: a type that is both declared and used by a fragment is
        // reported twice.
        foreach (var type in declared.Concat(fragments).Where(type => Language.GetText(type) == Language.NULL_TEXT))
            yield return $"The item {type} has no text.";
    }
}
