/*
 * Copies object trees in two passes and loose values in one. Clone first builds a tree of fresh
 * components, entering each object and component in a map from original to copy. It then fills the
 * components' fields through CopyValue, which consults that map, so a reference into the tree
 * lands on the copy and one out of it stays. The map lasts for one run, while the field lists by
 * type are kept. CloneValue starts with an empty map, so the entities it meets are shared.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velk.Engine;

/// <summary>
/// Copies a tree of scene objects. A component's copy takes over its settings (public fields, public properties without a
/// hidden setter, and fields marked as authored) and starts afresh in all else. Lists and our own plain records are copied
/// in depth; assets and foreign objects are shared.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Cache]
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = new();

    /// <summary>
    /// Compares by reference, so two equal records stay two in the copy, and one that is referenced
    /// twice stays one.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static SceneObject Clone(SceneObject root)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(root);
        // Waits until the whole tree has its blanks, because a field may refer to a component that
        // comes later in it.
        foreach (var original in cloner.originals)
            cloner.CopyFields(original, cloner.copies[original]);

        // The fields were written behind the transforms' backs.
        copy.Transform.OnParentChanged();
        return copy;
    }

    public static object? CloneValue(object? value) => new Cloner().CopyValue(value);

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name, Blank(original.Transform)) { Layer = original.Layer, Active = original.Active };
        copies[original] = copy;
        // The transform comes first and was already added by the constructor.
        foreach (var component in original.Components.Skip(1))
            copy.Add(Blank(component));
        foreach (var child in original.Children)
            CopyTree(child).Attach(copy, null);

        return copy;
    }

    private T Blank<T>(T original) where T : Component
    {
        // The constructor runs here, so fields that are not copied keep the values it gives them.
        var blank = (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        copies[original] = blank;
        originals.Add(original);
        return blank;
    }

    private object CopyFields(object original, object copy)
    {
        foreach (var field in CopiedFields.GetOrAdd(original.GetType(), FindCopiedFields))
            field.SetValue(copy, CopyValue(field.GetValue(original)));

        return copy;
    }

    private object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        // Must precede the switch, which would hand back the tree's own entities uncopied. It also
        // ends the recursion where records refer to each other in a circle.
        if (copies.TryGetValue(value, out var known))
            return known;

        return value switch
        {
            Entity or ISharedAsset or string or Enum => value,
            Delegate call => Rebind(call),
            Array array => CopyArray(array),
            IList list when IsOfKind(list, typeof(List<>)) => CopyList(list),
            IDictionary map when IsOfKind(map, typeof(Dictionary<,>)) => CopyMap(map),
            _ when value is ITuple || IsOurs(value.GetType()) => CopyFields(value, Remember(value, Uninitialized(value))),
            _ => value,
        };
    }

    /// <summary>
    /// A handler on a component of the tree moves to that component's copy. One that is static, has
    /// several targets, or is bound to a closure or an outside entity is kept as it is.
    /// </summary>
    private Delegate Rebind(Delegate call) =>
        call.HasSingleTarget && call.Target is Entity target && copies.TryGetValue(target, out var copy)
            ? Delegate.CreateDelegate(call.GetType(), copy, call.Method)
            : call;

    private Array CopyArray(Array array)
    {
        var copy = Remember(array, (Array)array.Clone());
        // An array of more than one dimension skips this loop and keeps the shallow clone's
        // elements.
        for (var i = 0; array.Rank == 1 && i < array.Length; i++)
            copy.SetValue(CopyValue(array.GetValue(i)), i);

        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = Remember(list, (IList)Activator.CreateInstance(list.GetType())!);
        foreach (var item in list)
            copy.Add(CopyValue(item));

        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = Remember(map, (IDictionary)Activator.CreateInstance(map.GetType())!);
        foreach (DictionaryEntry entry in map)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));

        return copy;
    }

    /// <summary>
    /// Called before the contents are copied, so that a reference back to the original finds the
    /// copy.
    /// </summary>
    private T Remember<T>(object original, T copy) where T : notnull
    {
        copies[original] = copy;
        return copy;
    }

    /// <summary>
    /// Runs no constructor, so a record needs no parameterless one; a field marked as not copied is
    /// left at its type's default.
    /// </summary>
    private static object Uninitialized(object like) => RuntimeHelpers.GetUninitializedObject(like.GetType());

    private static bool IsOfKind(object value, Type generic) =>
        value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == generic;

    private static bool IsOurs(Type type) => type.Assembly.FullName!.StartsWith("Velk.", StringComparison.Ordinal);

    private static FieldInfo[] FindCopiedFields(Type type)
    {
        var isComponent = type.IsSubclassOf(typeof(Component));
        List<FieldInfo> fields = [];
        // Reflection leaves a base class's private fields out of a derived type's, so each level
        // is asked in turn. Stopping at Entity lets the copy keep its own instance id and
        // destroyed flag.
        for (var level = type; level is not null && level != typeof(Entity); level = level.BaseType)
            fields.AddRange(level.GetFields(OwnMembers).Where(field => !isComponent || IsSetting(field)));

        return [.. fields.Where(field => !field.IsDefined(typeof(NotCopiedAttribute)))];
    }

    private static bool IsSetting(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)))
            return true;

        // An auto-property is judged by its accessors, found through the name of its hidden field.
        // IsRunning has a private setter and is left out, while a public property with only a
        // getter is copied.
        var property = field.DeclaringType!.GetProperties(OwnMembers)
            .FirstOrDefault(property => field.Name == $"<{property.Name}>k__BackingField");
        return property is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
    }
}
