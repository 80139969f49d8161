namespace Gameplay.LootSystem;

/// <summary>Whether one pickup of the map is still there, as the room shares it.</summary>
public sealed class ItemInfo
{
    /// <summary>The pickup's <see cref="LootItem.UniqId"/>.</summary>
    public int id;
    public bool isActive;

    internal ItemInfo Copy() => (ItemInfo)MemberwiseClone();
}
