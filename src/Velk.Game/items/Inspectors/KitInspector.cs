using Velk.Game;

namespace Customization;

/// <summary>The kits of a group side by side, any of which can be put on.</summary>
public sealed class KitInspector : CustomizationInspectorMulti
{
    public List<SectionItem> kits = [];

    /// <param name="infos">The catalogue item whose id the kits list among their sections.</param>
    public override void UpdateFunctionality(object?[] infos)
    {
        if (infos.ElementAtOrDefault(0) is not SectionItem group)
            return;

        kits = TotalItemsStorage.GetFilteredItems(item => item.belongedSection.Contains(group.id));
        base.UpdateFunctionality([kits]);
    }

    public void EquipKit(int i)
    {
        if (i >= 0 && i < kits.Count)
            CustomizationMain.EquipKit(kits[i], true);
    }
}
