using Customization;
using UI.Messages;
using Utility;
using Velk.Game;

namespace Marketplace;

/// <summary>The shop screen, with its pop-ups.</summary>
public sealed class TNMarketplaceUI : MarketplaceUI
{
    /// <summary>Puts a reward to use: a grenade is equipped at once. No window is shown.</summary>
    public static void ShowRewardPopUp(SectionItem info, string? text, string? dispName, List<MessageButton>? optionalButtons)
    {
        if (info.typeInfo == SectionItemType.grenade)
            CustomizationMain.EquipItem(info);
    }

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
