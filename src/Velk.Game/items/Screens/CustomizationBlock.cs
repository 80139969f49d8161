using AdvertisingSystem;
using Helpers;
using Velk.Game;

namespace Customization;

/// <summary>
/// An inventory block with a lock, an equipped mark, a count, a timed item's time left, and a dropdown of what can be done:
/// inspect, equip, sell, open a case or buy more of it.
/// </summary>
public sealed class CustomizationBlock : CustomizationBlockBase
{
    private const string MoreCasesSection = "customization/shop/cases";

    public SceneObject? lockIcon;
    public SceneObject? selectedIcon;
    public SceneObject? temporaryInfoObject;
    public Label? temporaryTimeLeftField;
    public bool checkSimilarEquiped;
    public SceneObject? ammountFieldObject;
    public Label? ammountField;
    public CustomizationDropDown? dropdown;

    private bool isEquipped;

    public override void GenerateUI(object? info)
    {
        base.GenerateUI(info);
        if (info is not SectionItem item)
            return;

        var count = CustomizationMain.ItemCount(item.id);
        var owned = count > 0;
        lockIcon?.Active = !owned;
        ammountFieldObject?.Active = owned && count > 1;
        ammountField?.Text = $"{count}";
        temporaryInfoObject?.Active = owned && item.TemporaryItem;
        isEquipped = IsEquipped(item, []);
        BuildOptions(item, owned);
    }

    public override void Refresh(object? info)
    {
        if (tempInfo is not { } item || info is not List<string> selected)
            return;

        isEquipped = IsEquipped(item, selected);
        selectedIcon?.Active = isEquipped;
        BuildOptions(item, CustomizationMain.ItemExist(item.id));
    }

    protected override void OnUpdate()
    {
        if (tempInfo is not { TemporaryItem: true } item || temporaryTimeLeftField is null)
            return;

        var left = CustomizationMain.TemporaryTimeLeft(item.id);
        if (left.TotalHours > 0)
            temporaryTimeLeftField.Text = ServerTimePinger.GenerateDisplayTime(left);
    }

    private bool IsEquipped(SectionItem item, List<string> selected) =>
        selected.Contains(item.id)
        || CustomizationMain.IsSelected(item.id)
        || (checkSimilarEquiped && item.similarItems.Exists(CustomizationMain.IsSelected));

    private void BuildOptions(SectionItem item, bool owned)
    {
        options = [];
        if (!owned)
        {
            options.Add(new OptionInfo("Inspect", null, Inspect));
        }
        else if (item.typeInfo == SectionItemType.lootbox)
        {
            options.Add(new OptionInfo("Open", null, () => CustomizationUI.OpenCase(item.id)));
            options.Add(new OptionInfo("Buy more", null, () => UIMain.GoToSection(MoreCasesSection)));
        }
        else
        {
            options.Add(new OptionInfo("Inspect", null, Inspect));

            // The list and the dropdown must stay in step, so the choice that the block knows about is offered here.
            if (!isEquipped && item.renderOptions.Count > 0)
                options.Add(new OptionInfo("Equip", null, Equip));
            if (item.TemporaryItem && NativeAds.GenerateAdd(PermanentId(item)) is { } offer)
                options.Add(new OptionInfo("Buy", null, () => BuyToKeep(item, offer)));
            else if (!item.TemporaryItem && item.sellCost > 0)
                options.Add(new OptionInfo("Sell", null, () => CustomizationUI.SellItem(item)));
        }

        if (dropdown is null)
            return;

        dropdown.SelectActive = false;
        dropdown.Hide();
        dropdown.Options = [.. options.Select(option => new DropdownOption(option.displayName, option.image))];
    }

    private static string PermanentId(SectionItem item) => item.id.Replace(TotalItemsStorage.TemporarySuffix, "");

    /// <summary>Offers the item for keeps; once it is bought, the lent copy gives way to it.</summary>
    private static void BuyToKeep(SectionItem lent, AddInfo offer) => NativeAds.ShowAdd(offer, 0f, bought =>
    {
        if (bought)
            CustomizationMain.RemoveAndSelectAnother(lent);
    });
}
