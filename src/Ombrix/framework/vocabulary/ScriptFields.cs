using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cavorin;

/// <summary>Reads what a script's public fields refer to, so that a scene need not say the same thing twice.</summary>
internal static class ScriptFields
{
    /// <summary>The parts in the script's fields, alone or in arrays and lists.</summary>
    public static IEnumerable<BaseComponent> PartsNamedBy(Component script) =>
        script.GetType().GetFields().Where(field => !field.IsStatic).SelectMany(field => Values(field, script)).OfType<BaseComponent>();

    /// <summary>The names of the required fields that are null or hold a null.</summary>
    public static IEnumerable<string> UnsetIn(Component script) => script.GetType().GetFields()
        .Where(field => field.IsDefined(typeof(RequiredMemberAttribute)) && Values(field, script).Contains(null))
        .Select(field => field.Name);

    private static IEnumerable<object?> Values(FieldInfo field, Component script) => field.GetValue(script) switch
    {
        IList list => list.Cast<object?>(),
        var value => [value],
    };
}
