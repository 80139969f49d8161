namespace MultiplierSystem;

/// <summary>One group of streamed values. Keys and values must be of types that can travel.</summary>
public sealed class RealtimeSyncData
{
    public Dictionary<object, object?> containers = [];

    public void UpdateContainer(object key, object? value) => containers[key] = value;
}
