namespace Velk.Engine;

/// <summary>Copies plain records and their lists in depth. Scene objects and assets inside them are shared.</summary>
public static class DeepCopy
{
    public static T Of<T>(T value) => (T)Cloner.CloneValue(value)!;
}
