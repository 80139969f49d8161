/*
 * Works out from a component type's overrides and ordering attributes which recurring calls it
 * takes and at what rank. Component's constructor asks Of, which keeps one result per type;
 * ranking looks up the types named in the attributes through Of again, so these must not lead back
 * to the same type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velk.Engine;

/// <summary>What the schedule needs to know of a component type, worked out once.</summary>
internal sealed class ComponentKind
{
    [Cache]
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();
    private static readonly Callback[] Recurring = [Callback.PhysicsStep, Callback.Update, Callback.Animate, Callback.LateUpdate];

    private ComponentKind(Type type)
    {
        Phases = [.. Recurring.Where(phase => Overrides(type, "On" + phase))];
        Rank = RankOf(type);
    }

    /// <summary>The recurring calls that the type has a use for.</summary>
    public Callback[] Phases { get; }

    /// <summary>Lower ranks are called first.</summary>
    public int Rank { get; }

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new ComponentKind(type));

    /// <summary>
    /// The name is built from the enum member, Update giving OnUpdate, so the two must be renamed
    /// together.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    private static int RankOf(Type type)
    {
        // A missing bound is null and makes the comparison false. After rank 0 and before rank 5
        // gives the bounds 1 and 4, and the rank 4; after 0 and before 1 gives 1 and 0, which
        // throws.
        var earliest = type.GetCustomAttributes<UpdatesAfterAttribute>().Max(after => (int?)Of(after.Other).Rank + 1);
        var latest = type.GetCustomAttributes<UpdatesBeforeAttribute>().Min(before => (int?)Of(before.Other).Rank - 1);
        if (earliest > latest)
            throw new InvalidOperationException($"{type.Name} cannot update between two types that have no room between them.");

        return latest ?? earliest ?? 0;
    }
}
