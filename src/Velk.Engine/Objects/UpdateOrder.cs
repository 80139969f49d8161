namespace Velk.Engine;

/// <summary>Asks that components of this type are called before those of another.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class UpdatesBeforeAttribute(Type other) : Attribute
{
    public Type Other { get; } = other;
}

/// <summary>Asks that components of this type are called after those of another.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class UpdatesAfterAttribute(Type other) : Attribute
{
    public Type Other { get; } = other;
}
