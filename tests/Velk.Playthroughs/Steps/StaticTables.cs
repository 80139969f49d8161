/*
 * Counts the entries of the static collections in the loaded game assemblies by reflection, keyed
 * by declaring type and field, so that snapshots taken at different moments can be compared.
 */
using System.Collections;
using System.Reflection;

namespace Velk.Playthroughs;

/// <summary>The sizes of the game's own static tables, where something that outlives its map or match would stay.</summary>
public static class StaticTables
{
    private static readonly string[] Assemblies = ["Velk.Engine", "Velk.Game", "Velk.Content", "Velk.Rooms"];

    /// <summary>How many entries each static collection holds now, by "Type.field".</summary>
    public static Dictionary<string, int> Count()
    {
        var counts = new Dictionary<string, int>();
        foreach (var field in AppDomain.CurrentDomain.GetAssemblies().Where(each => Assemblies.Contains(each.GetName().Name))
            .SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters).SelectMany(StaticFields))
        {
            // Reading a static field first runs its type's static initializer if that has not
            // happened yet.
            if (SizeOf(field.GetValue(null)) is { } size)
                counts[$"{field.DeclaringType!.FullName}.{field.Name}"] = size;
        }

        return counts;
    }

    private static IEnumerable<FieldInfo> StaticFields(Type type) =>
        type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsLiteral);

    /// <summary>
    /// A HashSet, for one, is no non-generic ICollection, so its size comes from its Count
    /// property; null and anything without a plain int Count give null and stay out of the table.
    /// </summary>
    private static int? SizeOf(object? value) => value switch
    {
        ICollection collection => collection.Count,
        null => null,
        _ => value.GetType().GetProperty("Count", typeof(int)) is { } count && count.GetIndexParameters().Length == 0
            ? (int)count.GetValue(value)!
            : null,
    };
}
