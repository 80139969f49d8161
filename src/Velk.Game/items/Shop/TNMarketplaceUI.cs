using UI.Messages;
using Utility;
using Velk.Game;

namespace Marketplace;

/// <summary>The shop screen, with its pop-ups.</summary>
public sealed class TNMarketplaceUI : MarketplaceUI
{
    /// <summary>Pays for a duplicate and, unless it is a case, says so.</summary>
    public static void GenerateDublicateMarketDisplay(SectionItem info, float closeDisableTime)
    {
        MainVelkManager.SellItem(info, SavePriority.NotImportant);
        if (info.typeInfo == SectionItemType.lootbox)
            return;

        var take = new MessageButton { name = "TAKE", isCloseButton = true };
        MessageManager.GenerateMessage(
            "DUBLICATE ", $"+{info.sellCost} Z-IVURI", [take], () => { }, closeDisableTime, "ConfirmationPopUp2D", [info]);
    }
}
