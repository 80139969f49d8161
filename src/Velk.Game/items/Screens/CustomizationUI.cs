using CommonClasses;
using CommonClasses.Events;
using Marketplace;
using Marketplace.Roulette;
using UI.Messages;
using Utility;
using Velk.Game;

namespace Customization;

/// <summary>
/// The hub of the inventory screens: it tells them when what is owned or equipped has changed. Its own slots, if it has any,
/// dress a character in what is equipped, with only the weapon last chosen in hand.
/// </summary>
public sealed class CustomizationUI : SelectedItemsController
{
    private const double MinRefreshIntervalSeconds = 0.1;
    private const string InspectorPopUp = "CustomizationInspector";
    private const string SellPopUp = "MarketPopUp";
    private const string CasePanel = "CaseOpenPanel";

    private static CustomizationUI? _instance;
    private static double? lastRefreshTime;
    private static TNRouleteUI? _openPanel;

    public BoolEventGroup onRefresh = new();

    public static CustomizationUI? Instance => _instance = _instance.OrNull() ?? Scenes.Find<CustomizationUI>();

    public static bool RefreshAllowed =>
        lastRefreshTime is not { } last || GameTime.UnscaledNow - last > MinRefreshIntervalSeconds;

    public static void Refresh(bool important)
    {
        if (!RefreshAllowed)
            return;

        if (Instance is { } hub)
        {
            hub.UpdateSelected();
            hub.onRefresh.Invoke(important);
        }

        foreach (var display in Scenes.FindAll<ItemsInfoDisplay>())
            display.Refresh();
        lastRefreshTime = GameTime.UnscaledNow;
    }

    /// <summary>The case panel, made on first use under the message canvas.</summary>
    public static TNRouleteUI? OpenPanel
    {
        get
        {
            if (_openPanel.IsAlive())
                return _openPanel;

            return _openPanel = UIPanelLoader.Load(CasePanel)?.Get<TNRouleteUI>();
        }
    }

    /// <summary>Opens the case panel for a case; a drop refreshes what shows the inventory.</summary>
    public static void OpenCase(string id)
    {
        if (OpenPanel is not { } panel)
            return;

        panel.SceneObject.Active = true;
        panel.Initialize(id, () => OpenCase(id), _ => Refresh(true));
    }

    /// <summary>Shows an item in the inspector's window.</summary>
    public static void InspectItem(SectionItem item) => InspectItem(item, GenerateInspectButtons(item), false);

    public static void InspectItem(SectionItem item, List<MessageButton> messageButtons, bool Spinned) =>
        MessageManager.GenerateMessage(
            item.displayName, item.description, messageButtons, static () => { }, 0f, InspectorPopUp, [item]);

    public static List<MessageButton> GenerateInspectButtons(SectionItem item) => [];

    /// <summary>Asks before selling an item back for its price.</summary>
    public static void SellItem(SectionItem item)
    {
        List<MessageButton> buttons =
        [
            MessageButton.Closing("Close").Styled(Styles.StyleType.Neutral),
            new MessageButton
            {
                name = $"Sell {item.sellCost}",
                icon = IconsLoader.GetIcon(IconType.MarketItem, "soft"),
                isCloseButton = true,
                messageDelegate = () => ItemSold(item),
            }.Styled(Styles.StyleType.Positive),
        ];
        MessageManager.GenerateMessage("Confirm", $"Sell {item.displayName}?", buttons, static () => { }, 0f, SellPopUp, [item]);
    }

    /// <summary>Pays for an item and takes it away. An item that is no longer owned, sold twice over, pays nothing.</summary>
    public static void ItemSold(SectionItem item)
    {
        if (!CustomizationMain.ItemExist(item.id))
            return;

        CurrencyMain.UpdateCurrency(CostType.soft, CurrencyUpdateType.Add, item.sellCost, SavePriority.NotImportant);
        CustomizationMain.RemoveAndSelectAnother(item);
    }

    /// <summary>Shows what is equipped, the weapon slots of all but the last chosen group empty.</summary>
    public void UpdateSelected()
    {
        foreach (var slot in myItems)
        {
            if (slot.groupId == CustomizationWeaponManager.LastGlobalWeapon)
                slot.Activate();
            else
                slot.Deactivate();
        }

        Generate();
    }

    public void CloseDropdown() => CustomizationDropDown.CloseLast();

    public void SelectWeapon(string weapon)
    {
        CustomizationWeaponManager.LastGlobalWeapon = weapon;
        Refresh(false);
    }
}
