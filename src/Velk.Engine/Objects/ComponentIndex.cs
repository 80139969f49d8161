namespace Velk.Engine;

/// <summary>The components of the loaded scenes by type, so that finding one is no scan.</summary>
internal static class ComponentIndex
{
    private static readonly Dictionary<Type, LinkedList<Component>> ByExactType = [];
    private static readonly Dictionary<Type, List<LinkedList<Component>>> ByAskedType = [];

    public static void Add(Component component)
    {
        if (component is Transform || component.IndexNode is not null)
            return;

        if (!ByExactType.TryGetValue(component.GetType(), out var list))
        {
            ByExactType[component.GetType()] = list = [];
            ByAskedType.Clear();
        }

        component.IndexNode = list.AddLast(component);
    }

    public static void Remove(Component component)
    {
        component.IndexNode?.List?.Remove(component.IndexNode);
        component.IndexNode = null;
    }

    /// <summary>One list for each type that is, derives from or implements the asked one.</summary>
    public static List<LinkedList<Component>> ListsOf(Type asked)
    {
        if (!ByAskedType.TryGetValue(asked, out var lists))
            ByAskedType[asked] = lists = Gather(asked);

        return lists;
    }

    private static List<LinkedList<Component>> Gather(Type asked) =>
        [.. ByExactType.Where(pair => asked.IsAssignableFrom(pair.Key)).Select(pair => pair.Value)];
}
