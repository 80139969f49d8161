using Customization;
using CustomDebugger;
using Marketplace;
using CommonClasses;
using UI.Messages;
using Utility;
using Velk.Game;

namespace MenuUi;

/// <summary>
/// The SWAT inventory's showcase: the weapon or skin picked in the list, its name, damage and rarity, and the buttons that
/// buy, sell or equip it.
/// </summary>
public sealed class InventorySwatController : Component
{
    public const string GoldShop = "Shop/ShopGoldSection";

    private const string PopUp = MessageManager.ConfirmationPopUp;
    private const string FirstSection = "rifle";
    private const string GrenadeSection = "grenade";
    private const string SkinKind = "skin";
    private const string DamageOption = "Damage";

    public Label? ItemName;
    public Label? ItemSkinName;
    public SceneObject? DamageBlock;
    public SceneObject? DamageBar;
    public SceneObject? Equip;
    public SceneObject? Sell;
    public SceneObject? GrenadeBuy;
    public SceneObject? BuyItem;
    public Image? ItemRawImage;
    public Image? SkinRawImage;
    public ResourceGeneratingItem? ItemObject;
    public SelectedItemsController? ItemSkinObject;
    public LightColorChanger? ItemLight;
    public ImageColorChanger? BottomGradient;
    public CustomizationGenerateFilter? Filter;
    public CustomizationUI? CustomUi;
    public Label? TextButtonBuy;

    /// <summary>Plays the change of the shown item; it ends by calling <see cref="SetCashedItemInfo"/>.</summary>
    public SceneEvent OnSelectedItemChange = new();
    public SceneEvent OnItemSold = new();

    public SectionItem? UserSelectedItemCache;
    public CustomizationBlockSimpleForSwat? selectedItemInfoCache;
    public bool itFirstOpen = true;

    /// <summary>Shows the item that is equipped in a section.</summary>
    public void UpdateCurrentItemInfo(string section)
    {
        var equipped = CustomizationMain.GetSelectedItems(section);
        var shown = (Filter?.FilterItems(equipped, section) ?? equipped).FirstOrDefault();
        if (TotalItemsStorage.GetItem(shown, checkForTemp: true) is not { } item || item.id == UserSelectedItemCache?.id)
            return;

        UserSelectedItemCache = item;
        UpdateUiInfo(item);
    }

    /// <summary>Shows the item of a list block that was clicked.</summary>
    public void UpdateCurrentItemInfoById(string id, CustomizationBlockSimpleForSwat? infoAboutItem)
    {
        if (TotalItemsStorage.GetItem(id, checkForTemp: true) is not { } item || item.id == UserSelectedItemCache?.id)
            return;

        UserSelectedItemCache = item;
        selectedItemInfoCache = infoAboutItem;
        UpdateUiInfo(item);
    }

    public void UpdateUiInfo(SectionItem item)
    {
        ItemLight?.SetRarityColor(item.rarity);
        BottomGradient?.SetRarityColor(item.rarity);
        UpdateButtonsActive(item.id, item.KindName);
        ShowDamage(item.id);
        if (!itFirstOpen)
        {
            OnSelectedItemChange.Invoke();
            return;
        }

        SetCashedItemInfo();
        itFirstOpen = false;
    }

    /// <summary>Writes the shown item's names and builds its model: a weapon alone, or a skin on the character.</summary>
    public void SetCashedItemInfo()
    {
        if (UserSelectedItemCache is not { } item)
            return;

        var words = item.displayName.Split(' ');
        ItemName?.Text = words[0].ToUpperInvariant();
        ItemSkinName?.Text = string.Join(' ', words.Skip(1)).ToUpperInvariant();
        var isSkin = item.KindName == SkinKind;
        SetVisible(SkinRawImage, isSkin);
        SetVisible(ItemRawImage, !isSkin);
        if (isSkin)
        {
            ItemLight?.SetCurrentTeamColor();
            BottomGradient?.SetCurrentTeamColor();
            ItemSkinObject?.GenerateCustomItem(SkinKind, item.id);
        }
        else
        {
            ItemObject?.ForceGenerate(item.id);
        }
    }

    public void SetDefaultInfo()
    {
        ItemName?.Text = "None";
        ItemSkinName?.Text = "";
        SetVisible(ItemRawImage, false);
        SetVisible(SkinRawImage, false);
    }

    /// <summary>Fills as many marks of the damage bar as the base weapon's damage; without one the bar hides.</summary>
    public void ShowDamage(string itemId)
    {
        var damage = TotalItemsStorage.GetExtraOptionValue<int>(ParentOf(itemId), DamageOption);
        DamageBlock?.Active = damage != 0;
        if (damage == 0 || DamageBar is null)
            return;

        for (var i = 0; i < DamageBar.Children.Count; i++)
        {
            if (DamageBar.Children[i].Children is [var mark, ..])
                mark.Active = i < damage;
        }
    }

    public void UpdateButtonsActive(string currentItemId, string currentSection)
    {
        var item = TotalItemsStorage.GetItem(currentItemId, checkForTemp: true);
        var owned = CustomizationMain.ItemCount(currentItemId);
        var selected = CustomizationMain.GetSelectedItems();
        var equipped = selected.Contains(currentItemId);
        var skinEquipped = selected.Exists(id => ParentOf(id) == currentItemId);
        var isGrenade = currentSection == GrenadeSection;
        var product = MarketplaceItems.GetProduct(currentItemId);

        Sell?.Active = owned > 0 && item?.sellCost > 0 && !equipped && !skinEquipped;
        BuyItem?.Active = owned <= 0 && !isGrenade && product is not null;
        if (product is not null)
            TextButtonBuy?.Text = $"{product.cost}";
        Equip?.Active = !equipped && owned > 0 && CustomizationMain.ItemCount(ParentOf(currentItemId)) > 0;
        GrenadeBuy?.Active = owned <= 0 && isGrenade;
    }

    public void SellItem()
    {
        if (UserSelectedItemCache is not { } item)
            return;

        List<MessageButton> buttons =
        [
            MessageButton.Closing("YES", () => Sold(item)).Styled(Styles.StyleType.Positive),
            MessageButton.Closing("NO").Styled(Styles.StyleType.Neutral),
        ];
        var message = $"COST: <color=yellow>{item.sellCost}</color> Z-IVURI";
        MessageManager.GenerateMessage("DO YOU WANT TO SELL IT?", message, buttons, null, 0f, PopUp, null);
    }

    public void EquipItem()
    {
        if (UserSelectedItemCache is not { } item)
            return;

        if (CustomizationMain.ItemExist(item.id))
            CustomizationMain.EquipItem(item);
        UpdateButtonsActive(item.id, FirstSection);
    }

    /// <summary>
    /// Asks before buying the shown item. A price that the product's own currency cannot pay opens the gold shop as well.
    /// </summary>
    public void TryBuyItem()
    {
        if (UserSelectedItemCache is not { } item || MarketplaceItems.GetProduct(item.id) is not { } product)
            return;

        var currency = product.costType == CostType.soft ? "Z-IVURI" : "VOZO";
        var message = $"COST: <COLOR=\"#00FA9A\">{product.cost} {currency}</COLOR> ";
        List<MessageButton> buttons =
        [
            MessageButton.Closing("YES", () => Buy(item, product)).Styled(Styles.StyleType.Positive),
            MessageButton.Closing("NO").Styled(Styles.StyleType.Neutral),
        ];
        var header = $"DO YOU WANT TO BUY {product.displayName.ToUpperInvariant()}?";
        MessageManager.GenerateMessage(header, message, buttons, null, 0f, PopUp, null);
    }

    protected override void OnEnabled()
    {
        UpdateCurrentItemInfo(FirstSection);
        itFirstOpen = false;
    }

    protected override void OnDisabled() => itFirstOpen = true;

    private static string? ParentOf(string? itemId) => TotalItemsStorage.GetExtraOptionValue<string>(itemId, ExtraOption.Parent);

    private static void SetVisible(Image? image, bool visible) => image?.SceneObject.Active = visible;

    private void Sold(SectionItem item)
    {
        CustomUi?.SelectWeapon(item.KindName);
        if (CustomizationMain.ItemExist(item.id))
        {
            CurrencyMain.UpdateCurrency(CostType.soft, CurrencyUpdateType.Add, item.sellCost, SavePriority.NotImportant);
            CustomizationMain.RemoveItem(item.id, 1);
            UpdateCurrentItemInfo(item.KindName);
        }

        OnItemSold.Invoke();

        // The buttons of the item shown now, which is the equipped one once the sold one is gone.
        UpdateButtonsActive(UserSelectedItemCache?.id ?? item.id, FirstSection);
    }

    private void Buy(SectionItem item, MarketItem product)
    {
        // The price is checked in the currency that the product is paid in, so a premium price the player can pay
        // does not send them to the gold shop.
        if (CurrencyMain.GetCurrency(product.costType) < product.CalculatedCost)
            UIMain.GoToSection(GoldShop);

        MarketplaceMain.TryBuyItem(product, _ => Bought(item.id), null);
    }

    private void Bought(string id)
    {
        UpdateCurrentItemInfoById(id, selectedItemInfoCache);
        UpdateButtonsActive(id, FirstSection);
        if (selectedItemInfoCache.OrNull() is { } block)
            block.CheckType();
        else
            Debugger.Error("cache is empty");
    }
}
