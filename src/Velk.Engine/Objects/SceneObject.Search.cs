namespace Velk.Engine;

public sealed partial class SceneObject
{
    /// <summary>Its first component of that class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, where a missing component is a mistake in the content.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first on itself or, going up, on an ancestor.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first on itself or, depth first, on a descendant.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Active)
                found = children[i].GetBelow<T>(includeInactive);
        }

        return found;
    }

    /// <summary>All on itself and its descendants, depth first.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        GetAllBelow(found, includeInactive);
        return found;
    }

    /// <summary>Appends all on itself and its descendants to a list of the caller's.</summary>
    public void GetAllBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.GetAllBelow(found, includeInactive);
        }
    }

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public SceneObject? FindBelow(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindBelow(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>True for the object itself and for its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
