namespace Velk.Engine;

/// <summary>Copies an object by one of its components.</summary>
public static class ComponentCopies
{
    /// <summary>Instantiates the component's object, and answers the copy's counterpart of the component.</summary>
    public static T Instantiate<T>(this T original, SceneObject? parent = null) where T : Component =>
        original.SceneObject.Instantiate(parent).GetAll<T>()[original.SceneObject.GetAll<T>().IndexOf(original)];
}
