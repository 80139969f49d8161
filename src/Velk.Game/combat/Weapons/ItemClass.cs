namespace ShootingSystem;

/// <summary>A weapon item of the catalogue, and its parameters or those of the entry it stands for.</summary>
public sealed class ItemClass
{
    public const int NoParent = -1;

    /// <summary>The catalogue id of the weapon item.</summary>
    public string GlobalID = "";

    /// <summary>Another entry whose parameters this one uses, one level deep; -1 for its own.</summary>
    public int Parent = NoParent;

    public DataClass Data = new();
}
