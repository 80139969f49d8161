namespace Utility;

/// <summary>Copies data records.</summary>
public static class Cloner
{
    /// <summary>A deep copy, which shares only the scene objects and assets that the record refers to.</summary>
    public static T Clone<T>(T item) => DeepCopy.Of(item);
}
