namespace ShootingSystem.Scriptables;

/// <summary>The weapons: an entry's position in <see cref="Items"/> is its inner index.</summary>
public sealed class ss_Parameters : ISharedAsset
{
    public const string Path = "ShootingSystem/ParametersAsset";

    public List<ItemClass> Items = [];
}
