namespace Gameplay;

/// <summary>A custom parameter that travels as one float, under its id.</summary>
internal sealed class NumberParameter<T>(Func<T, float> read, Action<T, float> write) : CustomParameterInfo where T : Component
{
    internal override void ReadInto(StatesController store) => store.UpdateCustomParameter(id, read((T)currentComponent!), isRPC);

    internal override void WriteFrom(StatesController store)
    {
        if (store.TryGetFloatValue(id, out var value))
            write((T)currentComponent!, value);
    }
}
