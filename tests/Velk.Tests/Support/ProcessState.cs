using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Velk.Tests;

/// <summary>
/// Puts the game's static fields back as a new process has them. They are noted before the first test; a reset restores
/// each value, empties the collections that began empty, and does the same inside our own objects that they hold.
/// </summary>
internal static class ProcessState
{
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] Assemblies = ["Velk.Engine", "Velk.Rooms", "Velk.Platform", "Velk.Game", "Velk.Content"];
    private static readonly List<Action> Restorers = [];
    private static readonly HashSet<object> Noted = new(ReferenceEqualityComparer.Instance);

    public static void Reset() => Restorers.ForEach(restore => restore());

    [ModuleInitializer]
    internal static void NoteFreshState()
    {
        foreach (var type in Assemblies.Select(Assembly.Load).SelectMany(assembly => assembly.GetTypes()))
        {
            if (!type.ContainsGenericParameters && !type.Name.StartsWith('<'))
                NoteFields(type.GetFields(Own | BindingFlags.Static), null);
        }
    }

    private static void NoteFields(FieldInfo[] fields, object? owner)
    {
        foreach (var field in fields.Where(field => !field.IsLiteral && !field.IsDefined(typeof(CacheAttribute))))
        {
            var value = field.GetValue(owner);
            if (!field.IsInitOnly)
                Restorers.Add(() => field.SetValue(owner, value));
            if (value is not (null or ValueType or ISharedAsset) && Noted.Add(value))
                NoteContents(value);
        }
    }

    private static void NoteContents(object value)
    {
        if (Assemblies.Contains(value.GetType().Assembly.GetName().Name))
        {
            for (var type = value.GetType(); type is not null; type = type.BaseType)
                NoteFields(type.GetFields(Own | BindingFlags.Instance), value);
        }
        else if (value is IEnumerable items && !items.Cast<object>().Any() && value.GetType().GetMethod("Clear", []) is { } clear)
        {
            Restorers.Add(() => clear.Invoke(value, null));
        }
    }
}
