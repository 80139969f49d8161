using CustomDebugger;
using Customization;

namespace Marketplace.Roulette;

/// <summary>
/// Opens the purchase of the case that was chosen when it started, so it belongs in the window that shows that case. A case
/// that is had already would come as a duplicate, charged for nothing: its button is for a player who has none.
/// </summary>
public sealed class TryBuyCase : Component
{
    private const string ShopName = "MarketplaceUI";

    public MarketplaceUI? MkPlace;
    public Choose_Object_From_Group? ChoosedCaseWithInfo;
    public CustomizationBlockSimple? CustomBlock;

    public void TryBuy()
    {
        if (CustomBlock is not { tempInfo: { } item } block || MkPlace is null)
            return;

        MarketplaceUI.TryPurchase(block);
        Debugger.Log($"[TryBuyCase] {item.id}");
        Debugger.Log($"[TryBuyCase] owned {CustomizationMain.ItemCount(item.id)}");
    }

    protected override void OnStarted()
    {
        ChoosedCaseWithInfo ??= Choose_Object_From_Group.FindHolder();
        MkPlace ??= Scenes.FindObject(ShopName)?.Get<MarketplaceUI>();
        CustomBlock = ChoosedCaseWithInfo?.Selected;
    }
}
