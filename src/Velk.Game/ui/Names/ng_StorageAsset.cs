namespace NameGenerator.ScriptableObjects;

/// <summary>The name of the names' table. The table itself is <see cref="ng_Storage"/>, so it holds nothing.</summary>
public sealed class ng_StorageAsset;
