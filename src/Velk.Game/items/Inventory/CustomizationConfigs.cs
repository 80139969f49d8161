using Velk.Game;
using static Velk.Game.SectionItemType;

namespace Customization;

/// <summary>Fixed rules of the inventory.</summary>
public static class CustomizationConfigs
{
    /// <summary>The kinds whose grants raise a badge.</summary>
    public static IReadOnlyList<SectionItemType> FullInfoSections => [rifle, gloves, pistol, knife, armor, grenade, skin, kit];
}
