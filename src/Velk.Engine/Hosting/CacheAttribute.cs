namespace Velk.Engine;

/// <summary>Marks a static field that holds nothing of one game's state, and so may last from one game in a process to the next.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CacheAttribute : Attribute;
