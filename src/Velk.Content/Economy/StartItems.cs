using Customization;
using Velk.Game;

namespace Velk.Content.Economy;

/// <summary>What every player owns. None of it can be sold, since it would be granted again.</summary>
internal static class StartItems
{
    private const string Swat = "swat";
    private const string Zombie = "zombie";

    /// <summary>Consumable counters read the inventory, so the full energy is an item too.</summary>
    private const int Energy = 100;

    public static CustomizationInitializator Create() => new()
    {
        startItems =
        [
            Equipped("swat_recruit"),
            Equipped("zombie_simple"),
            Equipped("rifle_kestrel"),
            Equipped("pistol_wasp"),
            Equipped("knife_fang"),
            Equipped("knife_claws"),
            Equipped("gloves_basic"),
            new("energy", Energy, selected: false),
        ],
        checkSections =
        [
            new(SectionItemType.skin, Swat),
            new(SectionItemType.skin, Zombie),
            new(SectionItemType.rifle, Swat),
            new(SectionItemType.pistol, Swat),
            new(SectionItemType.knife, Swat),
            new(SectionItemType.knife, Zombie),
            new(SectionItemType.gloves, Swat),
        ],
    };

    private static CustomizationInitializator.ItemContainer Equipped(string id) => new(id, 1, selected: true);
}
