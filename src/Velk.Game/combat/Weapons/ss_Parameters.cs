namespace ShootingSystem.Scriptables;

/// <summary>The weapons: an entry's position in <see cref="Items"/> is its inner index.</summary>
public sealed class ss_Parameters : ISharedAsset
{
    public const string Path = "ShootingSystem/ParametersAsset";

    /// <summary>What shots can hit.</summary>
    public LayerMask ShootTargetLayers = LayerMask.RayDefault;

    public List<ItemClass> Items = [];

    public List<HitVFXClass> HitVFX = [];
}

/// <summary>The bus key raised where a firearm hits a surface of that physic material.</summary>
public sealed class HitVFXClass
{
    public string Material = "";
    public string Event = "";
}
