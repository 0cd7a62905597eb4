/*
 * Maps saved state onto the records described in SaveFileClasses and passes the finished tree to
 * NrbfWriter for encoding. Write picks the root by type; a profile then descends through its
 * levels into objects, views and components, with Table, Vector and List building the shared
 * shapes. Values go to With by position, so the argument order here is the member order in the
 * file.
 */
using Classes = Cavorin.SaveFileClasses;

namespace Cavorin;

/// <summary>Turns the general table or a profile into the bytes of its file.</summary>
public static class SaveFileWriter
{
    /// <summary>
    /// Needs a non-null argument, which SaveSystem checks first. A type other than these two
    /// throws, and SaveSystem logs that as a failed write.
    /// </summary>
    public static byte[] Write(object data) => NrbfWriter.Write(data switch
    {
        StateTable table => Table(table),
        SaveProfile profile => Profile(profile),
        _ => throw new ArgumentException($"No save file holds a {data.GetType().Name}."),
    }, Classes.Library);

    private static NrbfObject Profile(SaveProfile profile) => Classes.Profile.With(
        profile.isEmpty,
        List(Classes.LevelStates, Classes.LevelState, profile.levels.Select(Level)),
        profile.data is null ? null : Table(profile.data));

    private static NrbfObject Level(SaveSystem.LevelState state) => Classes.LevelState.With(
        state.name, state.saveVersion, state.levelId, state.saved, state.reset, Table(state.data), Table(state.inventory),
        List(Classes.ObjectStates, Classes.ObjectState, state.gameObjects.Select(Object)),
        List(Classes.ViewStates, Classes.ViewState, state.views.Select(View)));

    /// <summary>
    /// The order of the components must be kept, because a restore hands tables to components of
    /// one class in that order.
    /// </summary>
    private static NrbfObject Object(SaveSystem.GameObjectState state) => Classes.ObjectState.With(
        state.name, state.saved, state.active, state.layer, Vector(state.position), Vector(state.rotation), Vector(state.scale),
        List(Classes.ComponentStates, Classes.ComponentState, state.components.Select(Component)));

    private static NrbfObject Component(SaveSystem.ComponentState state) => Classes.ComponentState.With(state.type, Table(state.data));

    private static NrbfObject View(SaveSystem.ViewState state) => Classes.ViewState.With(state.id, Table(state.data));

    private static NrbfObject Vector(SaveSystem.SerializableVector3 vector) => Classes.Vector.With(vector.x, vector.y, vector.z);

    private static NrbfObject List(NrbfClass list, NrbfClass item, IEnumerable<NrbfObject> records)
    {
        var items = records.ToArray();
        // The count goes in twice: two views give an array of two, then 2 and 2.
        return list.With(new NrbfArray(item.Type, items), items.Length, items.Length);
    }

    private static NrbfObject Table(StateTable table)
    {
        // The runtime's hashtable is rebuilt with this many buckets, and wants a prime number of them.
        const float LoadFactor = 0.72f;
        const int Buckets = 3;
        // Vectors become records of their own; other values, null included, pass through. The nth
        // value stays beside the nth key, as both come from the same unchanged table.
        var values = table.Select(entry => entry.Value is SaveSystem.SerializableVector3 vector ? Vector(vector) : entry.Value);
        return Classes.Table.With(LoadFactor, table.Count, null, null, Buckets,
            new NrbfArray(NrbfType.Object, [.. table.Keys]), new NrbfArray(NrbfType.Object, [.. values]));
    }
}
