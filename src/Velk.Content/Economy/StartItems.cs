using Customization;
using Velk.Game;

namespace Velk.Content.Economy;

/// <summary>What every player owns. None of it can be sold, since it would be granted again.</summary>
internal static class StartItems
{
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
            new(SectionItemType.skin, Sides.Swat),
            new(SectionItemType.skin, Sides.Zombie),
            new(SectionItemType.rifle, Sides.Swat),
            new(SectionItemType.pistol, Sides.Swat),
            new(SectionItemType.knife, Sides.Swat),
            new(SectionItemType.knife, Sides.Zombie),
            new(SectionItemType.gloves, Sides.Swat),
        ],
    };

    private static CustomizationInitializator.ItemContainer Equipped(string id) => new(id, 1, selected: true);
}
