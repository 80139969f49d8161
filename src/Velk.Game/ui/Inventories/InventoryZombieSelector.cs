using Customization;
using Velk.Game;

namespace MenuUi;

/// <summary>Keeps the zombie inventory's skin tab on the zombie that is worn, or on the one chosen in the list.</summary>
public sealed class InventoryZombieSelector : Component
{
    private const string DefaultZombie = "zombie_simple";

    public SectionFilterBlock? SkinSectionFilter;
    public CustomizationGenerateFilter? ZombieFilter;
    public ResourceGeneratingItem? ResourceGenerating;

    /// <summary>The worn zombie, or the plain one when none is.</summary>
    public SectionItem? GetSelectedSkinZombie()
    {
        var skins = CustomizationMain.GetSelectedItems(nameof(SectionItemType.skin));
        var worn = skins.Count == 0 ? DefaultZombie : (ZombieFilter?.FilterItems(skins, null) ?? skins).FirstOrDefault();
        return TotalItemsStorage.GetItem(worn ?? DefaultZombie, checkForTemp: true);
    }

    public void InitRightPanelSkins() => SetSkinSection(GetSelectedSkinZombie()?.id);

    public void UpdateSkins(CustomizationBlockSimple block) => SetSkinSection(block.tempInfo?.id);

    public void ResetSkin()
    {
        if (GetSelectedSkinZombie() is { } zombie)
            ResourceGenerating?.ForceGenerate(zombie.id);
    }

    private void SetSkinSection(string? zombieId)
    {
        if (zombieId is not null && SkinSectionFilter is not null)
            SkinSectionFilter.sectionID = "is_" + zombieId;
    }
}
