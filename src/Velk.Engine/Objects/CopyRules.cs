namespace Velk.Engine;

/// <summary>Marks a component's private field as a setting, which a copy takes over like a public one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks a field as run-time state, which a copy starts without.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Marks a type whose instances, such as meshes, sounds and tables, are shared by copies instead of being copied.</summary>
public interface ISharedAsset;
