namespace Gameplay;

/// <summary>One value of a character that is kept equal on all devices.</summary>
public abstract class CustomParameterInfo
{
    /// <summary>Unique within one controller.</summary>
    public required string id;

    /// <summary>The component that holds the value.</summary>
    public Component? currentComponent;

    /// <summary>Whether copies write what arrives back into the component.</summary>
    public bool synchronize;

    /// <summary>Sends each change at once, instead of with the stream.</summary>
    public bool isRPC;

    public static CustomParameterInfo Float<T>(string id, T component, Func<T, float> read, Action<T, float> write)
        where T : Component =>
        new NumberParameter<T>(read, write) { id = id, currentComponent = component, synchronize = true };

    public static CustomParameterInfo Int<T>(string id, T component, Func<T, int> read, Action<T, int> write)
        where T : Component =>
        Float(id, component, source => read(source), (target, value) => write(target, (int)value));

    public static CustomParameterInfo Bool<T>(string id, T component, Func<T, bool> read, Action<T, bool> write)
        where T : Component =>
        Float(id, component, source => read(source) ? 1f : 0f, (target, value) => write(target, value != 0f));

    public static CustomParameterInfo Vector<T>(string id, T component, Func<T, Vector3> read, Action<T, Vector3> write)
        where T : Component =>
        new VectorParameter<T>(read, write) { id = id, currentComponent = component, synchronize = true };

    /// <summary>Some axes of an object's place in the world.</summary>
    public static CustomParameterInfo Placement(
        string id, Transform transform, bool synchronize, params TransformElement[] elements) =>
        new TransformParameter(elements) { id = id, currentComponent = transform, synchronize = synchronize };

    /// <summary>The owner's step: stores the current value under its keys.</summary>
    internal abstract void ReadInto(StatesController store);

    /// <summary>A copy's step: applies what has arrived.</summary>
    internal abstract void WriteFrom(StatesController store);
}
