using Marketplace;
using UI.Messages;
using Utility;
using Velk.Game;

namespace Customization;

/// <summary>The window that shows one item as a turning model, with its name, its words and its rarity's colour.</summary>
public sealed class CustomizationInspector : InfoPopUP
{
    public ItemRotater? itemRotater;

    public override void UpdateFunctionality(object?[] infos)
    {
        switch (infos.ElementAtOrDefault(0))
        {
            case SectionItem item:
                Tint(TotalItemsStorage.RarityColors.ElementAtOrDefault(item.rarity));
                ShowLater(item);
                break;
            case MarketItem { BaseItem: { } item }:
                ShowLater(item);
                break;
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (itemRotater is { target: null } && CustomizationIspectorModel.Instance is { } model)
            InspectorTargets.Aim(itemRotater, model, SceneObject);
    }

    private void Tint(Color color)
    {
        rarityField?.Color = color;
        topLineRarity?.Color = color;
        bottomLineRarity?.Color = color;
    }

    /// <summary>The model's generator may be made in the same frame, so it is asked at the end of it.</summary>
    private void ShowLater(SectionItem item) => StartRoutine(InspectorTargets.AtEndOfFrame(() =>
    {
        if (item.renderOptions.Count > 0)
            CustomizationIspectorModel.Instance?.UpdateUI(item.typeInfo, item.id);
    }));
}
