using AdvertisingSystem;
using CommonClasses;
using Customization;
using Marketplace.Roulette;
using UI.Messages;
using Utility;
using Velk.Game;

namespace Marketplace;

/// <summary>
/// The shop screen, with its pop-ups: a product's pop-up lists its buy button and its other prices, a player short of coins
/// is offered a pack of them, and a duplicate is paid for with a notice.
/// </summary>
public sealed class TNMarketplaceUI : MarketplaceUI
{
    private const string PriceColor = "<color=\"#00FA9A\">";
    private const string ColorEnd = "</Color>";
    private const string NotEnoughMoney = "NOT ENOUGH MONEY!";
    private const string MultiPopUp = "MarketPopUpMulti";
    private const string AdIcon = "rewarded_video";
    private const int CaseDropsShown = 10;

    public override void TryBuyItem(
        MarketItem info, MarketplaceDelegate? onSuccess, MarketplaceDelegate? onFailed, object[]? messageParameters)
    {
        Log("StartBuy", info);
        GenerateMarketDisplay(info, 0f, onSuccess, onFailed, messageParameters);
    }

    /// <summary>Offers a pack of the currency that was short, and after buying it the product again.</summary>
    public override void OnFailedPurchase(MarketItem info)
    {
        if (info.costType == CostType.real || MarketplaceMain.GenerateSuitableProduct(info) is not { } pack)
            return;

        TryBuyItem(pack, _ => TryBuyItem(info, OnSucceedPurchase, null, null), null, [pack, NotEnoughMoney]);
    }

    public override void OnSucceedPurchase(MarketItem info)
    {
        if (info.BaseItem is { } item)
            ShowRewardPopUp(item, null, null, null);
    }

    public static void Log(string message, MarketItem product) => MarketplaceMain.Logging(
        message, product.id, null, product.costType == CostType.soft ? "Shop purchases" : "Inapp purchases");

    /// <summary>The pop-up of one product, with its buy button and a button for each other way to pay.</summary>
    public static void GenerateMarketDisplay(
        MarketItem info,
        float closeDisableTime,
        MarketplaceDelegate? onSuccess,
        MarketplaceDelegate? onFailed,
        object[]? messageParameters)
    {
        var buttons = new List<MessageButton> { GenerateBuyButton(info, onSuccess, onFailed, checkExisting: false) };
        foreach (var variation in info.itemVariations)
        {
            if (variation.costType == CostType.ad && AdsMain.RewardedStates != AdStates.AdIsReady)
                continue;

            var name = $"{variation.buyButtonDescription} {variation.description} {PriceColor} {variation.CalculatedCostFormated}{ColorEnd}";
            buttons.Add(new MessageButton
            {
                name = name.ToUpperInvariant(),
                icon = GenerateCostIcon(variation),
                messageDelegate = () => MarketplaceMain.TryBuyItem(variation, onSuccess, onFailed),
                isCloseButton = true,
                optionalActionMessages = DicountUIEnableAction(info),
            }.Styled(Styles.StyleType.Positive));
        }

        MessageDelegate onClose = () => Log("CanceledGODisplay", info);
        var item = info.Resolved;
        if (item.typeInfo == SectionItemType.lootbox)
        {
            var drops = RouletteLogic.GetSectionDropItemsList(item.id, CaseDropsShown);
            MessageManager.GenerateMessage(
                info.displayName, info.description, buttons, onClose, closeDisableTime, item.displayPopUpId, [drops]);
        }
        else if (messageParameters is null)
        {
            MessageManager.GenerateMessage(
                info.displayName, info.ShortDescription, info.description, buttons, onClose, closeDisableTime,
                item.displayPopUpId, [info]);
        }
        else
        {
            MessageManager.GenerateMessage(
                info.displayName, info.description, buttons, onClose, closeDisableTime, item.displayPopUpId, messageParameters);
        }
    }

    /// <summary>One buy button for each product, or an equip button for one that is owned, in the pop-up of a group.</summary>
    public static void GenerateMultiMarketDisplay(
        List<MarketItem> products, float closeDisableTime, MarketItem? groupItem, Action? onClose)
    {
        var shop = Instance;
        var buttons = products.ConvertAll(product => GenerateBuyButton(
            product, shop is null ? null : shop.OnSucceedPurchase, shop is null ? null : shop.OnFailedPurchase, checkExisting: true));
        var items = products.Select(product => product.BaseItem).OfType<SectionItem>().ToList();
        MessageManager.GenerateMessage(
            groupItem?.displayName ?? "",
            groupItem?.description ?? "",
            buttons,
            onClose is null ? null : () => onClose(),
            closeDisableTime,
            MultiPopUp,
            [items, groupItem]);
    }

    public static MessageButton GenerateBuyButton(
        MarketItem info, MarketplaceDelegate? onSuccess, MarketplaceDelegate? onFailed, bool checkExisting)
    {
        if (checkExisting && CustomizationMain.ItemExist(info.itemId))
        {
            return new MessageButton
            {
                name = $"{PriceColor}Equip{ColorEnd}",
                isCloseButton = true,
                messageDelegate = () => CustomizationMain.EquipItem(info.Resolved),
            }.Styled(Styles.StyleType.Positive);
        }

        return new MessageButton
        {
            name = info.IsFree
                ? info.buyButtonDescription.ToUpperInvariant()
                : $"{info.buyButtonDescription.ToUpperInvariant()} {PriceColor}{info.CalculatedCostFormated}{ColorEnd}",
            icon = info.IsFree ? null : GenerateCostIcon(info),
            isCloseButton = true,
            messageDelegate = () => MarketplaceMain.TryBuyItem(info, onSuccess, onFailed),
            optionalActionMessages = DicountUIEnableAction(info),
        }.Styled(Styles.StyleType.Positive);
    }

    public static Sprite? GenerateCostIcon(MarketItem info)
    {
        if (info.costType == CostType.ad)
            return IconsLoader.GetIcon(IconType.MarketItem, AdIcon);

        return TotalItemsStorage.GetItem(info.costType.ToString()) is { } currency
            ? IconsLoader.GetIcon(currency.iconType, currency.iconName)
            : null;
    }

    /// <summary>Has a discount badge on the button show the product's discount.</summary>
    public static List<ButtonActionMessage>? DicountUIEnableAction(MarketItem? marketItem) => marketItem is null
        ? null
        : [new ButtonActionMessage { methodName = nameof(DiscountUI.TryGenerate), value = marketItem, options = ButtonActionOptions.Optional }];

    /// <summary>Puts a reward to use: a grenade is equipped at once. No window is shown.</summary>
    public static void ShowRewardPopUp(SectionItem info, string? text, string? dispName, List<MessageButton>? optionalButtons)
    {
        if (info.typeInfo == SectionItemType.grenade)
            CustomizationMain.EquipItem(info);
    }

    /// <summary>
    /// Pays for a duplicate and, unless it is a case, says so. Taking the money opens the case chosen in the cases screen
    /// again; where no case is chosen, it only closes the notice.
    /// </summary>
    public static void GenerateDublicateMarketDisplay(SectionItem info, float closeDisableTime)
    {
        MainVelkManager.SellItem(info, SavePriority.NotImportant);
        if (info.typeInfo == SectionItemType.lootbox)
            return;

        var take = MessageButton.Closing("TAKE", OpenChosenCase).Styled(Styles.StyleType.Neutral);
        MessageManager.GenerateMessage(
            "DUBLICATE ", $"+{info.sellCost} Z-IVURI", [take], () => { }, closeDisableTime, MessageManager.ConfirmationPopUp, [info]);
    }

    private static void OpenChosenCase() =>
        Choose_Object_From_Group.FindHolder()?.Selected.OrNull()?.OpenCase();
}
