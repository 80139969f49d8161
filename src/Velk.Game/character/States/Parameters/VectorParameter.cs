namespace Gameplay;

/// <summary>
/// A custom parameter that travels as three floats. A copy keeps its own value for an axis that has not arrived.
/// </summary>
internal sealed class VectorParameter<T>(Func<T, Vector3> read, Action<T, Vector3> write) : CustomParameterInfo
    where T : Component
{
    private T Holder => (T)currentComponent!;

    internal override void ReadInto(StatesController store)
    {
        var vector = read(Holder);
        for (var axis = VectorPoint.X; axis <= VectorPoint.Z; axis++)
            store.UpdateCustomParameter(ParameterKeys.Of(id, axis), vector[(int)axis], isRPC);
    }

    internal override void WriteFrom(StatesController store)
    {
        var vector = read(Holder);
        for (var axis = VectorPoint.X; axis <= VectorPoint.Z; axis++)
        {
            if (store.TryGetVectorValue(id, axis, out var value))
                vector[(int)axis] = value;
        }

        write(Holder, vector);
    }
}
