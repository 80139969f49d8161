using Customization;
using Marketplace;
using Utility;
using Velk.Game;

namespace MenuUi;

/// <summary>
/// The zombie inventory's showcase: the chosen zombie or skin with its damage, speed and health bars and its skill, and
/// the buttons that equip it or buy it outright for either currency.
/// </summary>
public sealed class InventoryZombieController : Component
{
    private const string SkillIconOption = "SkillIcon";
    private const string SkillNameOption = "SkillName";

    public ResourceGeneratingItem? ResourceGenerating;
    public CustomizationSectionManager? LeftGroupCSM;
    public CustomizationSectionManager? RightGroupCSM;
    public SceneObject? SkillParent;
    public Label? SkillName;
    public Image? SkillImage;
    public SceneObject? EquipBtn;
    public SceneObject? HardBuyBtn;
    public SceneObject? SoftBuyBtn;
    public SceneObject? UIDamageParent;
    public SceneObject? UISpeedParent;
    public SceneObject? UIHealthParent;
    public SceneEvent OnPurchaseDone = new();

    public string SkinCashID = "";
    public CustomizationBlockSimple? CustomBlock;

    /// <summary>The first product of the shown zombie, if it is sold.</summary>
    private MarketItem? ShownProduct => MarketplaceItems.GetByItemId(SkinCashID);

    public void ShowStats(string? itemId)
    {
        var parent = TotalItemsStorage.GetExtraOptionValue<string>(itemId, ExtraOption.Parent);
        var damage = TotalItemsStorage.GetExtraOptionValue<int>(parent, "DamageUi");
        var speed = TotalItemsStorage.GetExtraOptionValue<int>(parent, "SpeedUi");
        var health = TotalItemsStorage.GetExtraOptionValue<int>(parent, "HealthUi");

        // Every bar has as many marks as the damage bar.
        for (var i = 0; i < (UIDamageParent?.Children.Count ?? 0); i++)
        {
            Fill(UIDamageParent, i, i < damage);
            Fill(UISpeedParent, i, i < speed);
            Fill(UIHealthParent, i, i < health);
        }

        UpdateSkillInfo(itemId);
    }

    public void UpdateSkillInfo(string? skinID)
    {
        var icon = TotalItemsStorage.GetExtraOptionValue<string>(skinID, SkillIconOption);
        var name = TotalItemsStorage.GetExtraOptionValue<string>(skinID, SkillNameOption);
        SkillImage?.Sprite = IconsLoader.GetIcon(IconType.UIElements, icon);
        SkillName?.Text = name?.ToUpperInvariant() ?? "";
        SkillParent?.Active = icon is not null && name is not null;
    }

    /// <summary>Builds the model of the zombie shown last.</summary>
    public void GenerateCahsedSkin() => ResourceGenerating?.ForceGenerate(SkinCashID);

    public void SetCustomizationBlock(CustomizationBlockSimple block) => CustomBlock = block;

    public void Equip()
    {
        if (CustomizationMain.ItemExist(SkinCashID))
            CustomBlock?.Equip();
        EquipBtn?.Active = false;
        RefreshLists();
    }

    public void BuyForSoft() => Buy(CostType.soft);

    public void BuyForHard() => Buy(CostType.real);

    public void Buy(CostType costType)
    {
        if (ShownProduct is not { } product)
            return;

        GrenadesPeview.AskToBuy(product, costType, () => TryBuy(product, costType));
    }

    /// <summary>Pays from the balance and adds the zombie at once, or sends a player who cannot pay to the gold shop.</summary>
    public void TryBuy(MarketItem target, CostType buyCostType)
    {
        if (target.BaseItem is not { } item || GrenadesPeview.VariationFor(target, buyCostType) is not { } chosen)
            return;

        if (CurrencyMain.GetCurrency(buyCostType) < chosen.cost)
        {
            UIMain.GoToSection(InventorySwatController.GoldShop);
            return;
        }

        var section = CustomizationMain.SectionKeepingSelection(item);
        CurrencyMain.UpdateCurrency(buyCostType, CurrencyUpdateType.Add, -chosen.cost, SavePriority.NotImportant);
        var count = int.TryParse(GrenadesPeview.PackSize(target), out var granted) ? granted : 1;
        CustomizationMain.AddItem(item.id, count, section, SavePriority.NotImportant);
        RefreshInfo();
        OnPurchaseDone.Invoke();
    }

    public void TryShowBuyButtons()
    {
        if (ShownProduct is not { } product)
            return;

        SoftBuyBtn?.Active = true;
        if (product.itemVariations.Count > 0)
            HardBuyBtn?.Active = true;
    }

    public void HideBuyButtons()
    {
        SoftBuyBtn?.Active = false;
        HardBuyBtn?.Active = false;
    }

    public void RefreshInfo()
    {
        RefreshLists();
        HideBuyButtons();
        EquipBtn?.Active = true;
    }

    protected override void OnEnabled() => ShowStats(CustomizationMain.GetSelectedSkin(Sides.ZombieTeam));

    private static void Fill(SceneObject? bar, int index, bool filled)
    {
        if (bar?.Children.ElementAtOrDefault(index)?.Children is [var mark, ..])
            mark.Active = filled;
    }

    /// <summary>Builds the shown tab of both lists anew, since they are kept per tab.</summary>
    private void RefreshLists()
    {
        Rebuild(LeftGroupCSM);
        Rebuild(RightGroupCSM);
    }

    private static void Rebuild(CustomizationSectionManager? list)
    {
        if (list?.CurrentFilter is not { } tab || !list.SceneObject.ActiveInScene)
            return;

        list.CleanCashedData();
        list.SelectFilter(tab);
    }
}
